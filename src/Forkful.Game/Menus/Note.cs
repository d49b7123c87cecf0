using System.Numerics;
using Forkful.Engine;
using Forkful.Game.Content.Art;
using Forkful.Game.Level;
using Forkful.Game.Motion;

namespace Forkful.Game.Menus;

/// <summary>
/// A short line of feedback where a tap would otherwise seem to do nothing ("not enough gems", a page that
/// cannot be opened): shown in the player's language beside what was tapped, it drifts up a little, fades and
/// removes itself. A new note takes the place of one still showing.
/// </summary>
public sealed class Note : Component
{
    /// <summary>The note's object name, one at a time.</summary>
    public const string ObjectName = "note";

    /// <summary>How long a note shows.</summary>
    public const float Seconds = 2f;

    /// <summary>The note's text size in world units.</summary>
    public const float TextSize = 0.3f;

    // Feedback draws over everything of the screen it sits on.
    private const int DrawOrder = 100;
    private const float Rise = 0.15f;
    private const float Gap = 0.1f;
    private const float FadeSeconds = 0.5f;

    private float age;

    /// <summary>
    /// Shows a note at a world point, in Russian on a Russian device and in English on all others; a
    /// <paramref name="room"/> above 0 is the widest it may be drawn (the host shrinks a longer text into it).
    /// </summary>
    public static GameObject Show(World world, Vector2 at, TextAlignment alignment, string english, string russian, float room = 0f)
    {
        if (world.Find(ObjectName) is { } shown)
        {
            world.Destroy(shown);
        }

        var obj = world.CreateObject(ObjectName);
        obj.Transform.Position = new Vector3(at, -3f);
        var label = obj.AddComponent<TextLabel>();
        label.Text = world.Device.Language == "Russian" ? russian : english;
        label.FontSize = TextSize;
        label.Color = ArtPalette.Ink;
        label.Alignment = alignment;
        label.MaxWidth = room;
        label.Order = DrawOrder;
        obj.AddComponent<Note>();
        world.Destroy(obj, Seconds);
        return obj;
    }

    /// <summary>"Not enough gems", by the gem count whose icon pulses.</summary>
    public static void NotEnoughGems(World world) => ByGemCount(world, "not enough gems", "не хватает кристаллов");

    /// <summary>The maker's page could not be opened: said on the same free line as the other notes of the screen.</summary>
    public static void PageNotOpened(World world) => ByGemCount(world, "The page could not be opened", "Страница не открылась");

    /// <summary>
    /// A note by the gem count, right-aligned so it stays on the screen: under the count, clear of the score below, or
    /// in the shop, whose awning hangs right under the count, on the count's own line between the home button and
    /// the count's digits.
    /// </summary>
    private static void ByGemCount(World world, string english, string russian)
    {
        var gem = world.Find(ObjectNames.GemIcon);
        var count = world.Find(ObjectNames.GemLabel);
        var home = world.Find(MenuNames.Home);
        if (gem is not null && count?.GetComponent<TextLabel>() is { } digits && home is not null)
        {
            // Clear of the digits' room even at the height of the gem's pulse, which grows the count about the icon.
            var icon = gem.Transform.Position.X;
            var right = icon - (ScaleUpPong.Peak * (icon - (count.Transform.Position.X - digits.MaxWidth))) - Gap;
            var left = home.Transform.Position.X + (home.GetComponent<CircleCollider>()?.Radius ?? 0f) + Gap;
            Show(world, new Vector2(right, gem.Transform.Position.Y), TextAlignment.Right, english, russian, right - left);
            return;
        }

        if (gem is null)
        {
            Show(world, new Vector2(2.7f, 3.9f), TextAlignment.Right, english, russian);
            return;
        }

        // Under the count, ending left of the icon at its pulse; the tablet count mirrors the gem count on the left.
        var half = (gem.GetComponent<SpriteRenderer>()?.Size.X ?? 0f) * gem.Transform.LossyScale.X / 2f;
        var end = gem.Transform.Position.X - (ScaleUpPong.Peak * half) - Gap;
        Show(world, new Vector2(end, gem.Transform.Position.Y - 0.5f), TextAlignment.Right, english, russian, 2f * end);
    }

    protected override void Update()
    {
        age += World.Time.DeltaTime;
        Transform.SetLocalY(Transform.LocalPosition.Y + (Rise * World.Time.DeltaTime));
        var label = GameObject.GetComponent<TextLabel>();
        if (label is not null)
        {
            label.Color = label.Color with { A = Math.Clamp((Seconds - age) / FadeSeconds, 0f, 1f) };
        }
    }
}
