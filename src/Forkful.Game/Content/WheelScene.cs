using System.Numerics;
using Forkful.Engine;
using Forkful.Engine.Rendering;
using Forkful.Game.Content.Art;
using Forkful.Game.Content.Audio;
using Forkful.Game.Level;
using Forkful.Game.Menus;
using Forkful.Game.Motion;
using static Forkful.Game.Content.SceneKit;

namespace Forkful.Game.Content;

/// <summary>
/// The scene "ruletka", laid out for a phone held upright: the wheel under its pointer in the upper view, the
/// hints below it, and the prize strip around y −7.5, where the camera scrolls after the stop. The gem count
/// rides with the camera, so it is in view from the first tap to the last.
/// </summary>
internal static class WheelScene
{
    /// <summary>The wheel's centre.</summary>
    public const float WheelY = 0.55f;

    /// <summary>The wheel's diameter in world units.</summary>
    public const float WheelDiameter = WheelArt.WheelSize / ArtKit.UnitsPerWorld;

    /// <summary>The centre of the prize pictures.</summary>
    public const float PrizeY = -6.9f;

    /// <summary>The wheel's turning rate, in <see cref="RotateZ"/> units of 300° a second.</summary>
    public const float SpinSpeed = 1.2f;

    private const float IconRadius = 1.55f;
    private const float NumberRadius = 0.95f;
    private const float CaptionY = -1.75f;

    private static readonly Color Background = Color.FromHex("#ffd59e");
    // Deep enough to read on the peach background.
    private static readonly Color Orange = Color.FromHex("#c8401e");
    private static readonly Color HintInk = Color.FromHex("#a8361a");

    public static void Build(World world)
    {
        var camera = world.CreateObject(ObjectNames.MainCamera);
        camera.Tag = Tags.MainCamera;
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>().Background = Background;

        // The gem count hangs under the camera (9 in front of it puts it at world z −1), so it scrolls down with the view.
        GemCounter(world, camera.Transform, new Vector3(CounterX, CounterY, 9f));

        BuildDecor(world);
        var wheel = BuildWheel(world);
        BuildHints(world);
        BuildPrizes(world);
        SceneSounds.BuildWheel(world);

        var ruletka = camera.AddComponent<Ruletka>();
        ruletka.ruletka = wheel;
        ruletka.FaceTurn = WheelArt.FaceTurn;
    }

    private static void BuildDecor(World world)
    {
        Turning(Sprite(world, "wheel rays", null, WheelArt.Rays, new Vector3(0f, WheelY, 20f), new Vector2(7.6f, 7.6f)), 0.05f);
        Turning(Sprite(world, "prize rays", null, WheelArt.Rays, new Vector3(0f, PrizeY, 20f), new Vector2(6.2f, 6.2f)), 0.05f);

        // Two flares tumble by the prize, whichever it is.
        foreach (var (x, y, size) in new[] { (1.35f, PrizeY + 1.05f, 0.7f), (-1.45f, PrizeY - 0.55f, 0.5f) })
        {
            Sprite(world, "prize flare", null, UiArt.Star, new Vector3(x, y, 10f), new Vector2(size, size)).AddComponent<RotateFlareHolder>();
        }
        var bits = new (float X, float Y, float Turn)[]
        {
            (-2.25f, 2.9f, 10f), (2.3f, 2.1f, -30f), (-2.35f, -1.3f, 60f), (2.25f, -1.9f, 140f),
            (-2.1f, -5.1f, -20f), (2.2f, -5.6f, 80f), (-2.25f, -9.3f, 200f), (2.15f, -11.2f, 30f),
        };
        foreach (var (x, y, turn) in bits)
        {
            var confetti = Sprite(world, "confetti", null, WheelArt.Confetti, new Vector3(x, y, 30f), new Vector2(0.9f, 0.9f));
            confetti.Transform.LocalEulerAngles = new Vector3(0f, 0f, turn);
        }

        // Over the pointer, under the gem count's row.
        MenuLabels.Fixed(world, "t_wheel_title", null, "LUCKY WHEEL", "КОЛЕСО УДАЧИ", new Vector2(0f, 3.85f), 0.44f, Orange);
    }

    // The wheel, its pointer and stand; each sector carries its icon and, for counted prizes, its number,
    // turned so that they read from the rim.
    private static GameObject BuildWheel(World world)
    {
        Sprite(world, "wheel stand", null, WheelArt.Stand, new Vector3(0f, WheelY - 2.05f, 1f), new Vector2(2.5f, 2.0f));
        var wheel = Sprite(world, "wheel", null, WheelArt.Wheel, new Vector3(0f, WheelY, 0f), new Vector2(WheelDiameter, WheelDiameter));
        var spin = wheel.AddComponent<RotateZ>();
        spin.speed = SpinSpeed;
        spin.Enabled = false;

        for (var k = 0; k < WheelArt.Sectors.Count; k++)
        {
            var sector = WheelArt.Sectors[k];
            var angle = WheelArt.MiddleAngle(k);
            var outward = new Vector2(MathF.Cos(angle * MathF.PI / 180f), MathF.Sin(angle * MathF.PI / 180f));
            var turn = new Vector3(0f, 0f, angle - 90f);
            var icon = Sprite(world, "sector icon", wheel.Transform, Icon(sector), new Vector3(outward.X * IconRadius, outward.Y * IconRadius, -0.01f), new Vector2(0.72f, 0.72f));
            icon.Transform.LocalEulerAngles = turn;
            if (sector.Amount > 0)
            {
                var text = "+" + sector.Amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
                var number = FixedLabel(world, "t_sector", wheel.Transform, text, new Vector2(outward.X * NumberRadius, outward.Y * NumberRadius), 0.4f, Color.White);
                number.Transform.LocalEulerAngles = turn;
            }
        }

        Sprite(world, "wheel pointer", null, WheelArt.Pointer, new Vector3(0f, WheelY + 2.45f, -0.5f), new Vector2(0.72f, 0.96f));
        return wheel;
    }

    private static Sprite Icon(WheelSector sector) => sector.Key switch
    {
        PrefKeys.Gem => UiArt.Gem,
        PrefKeys.Tablets => UiArt.Tablet,
        PrefKeys.CurHand => WheelArt.HandIcon,
        _ => WheelArt.ForkIcon,
    };

    private static void BuildHints(World world)
    {
        var tap = MenuLabels.Fixed(world, MenuNames.TapHint, null, "TAP TO SPIN", "КРУТИ КОЛЕСО!", new Vector2(0f, -2.95f), 0.46f, HintInk);
        tap.GameObject.AddComponent<ScaleZButton>();
        MenuLabels.Fixed(world, MenuNames.StopHint, null, "TAP TO STOP", "ОСТАНОВИ!", new Vector2(100f, -2.95f), 0.46f, HintInk);
        MenuLabels.Fixed(world, MenuNames.Congrats, null, "CONGRATULATIONS!", "ПОЗДРАВЛЯЕМ!", new Vector2(100f, -4.4f), 0.5f, Color.FromHex("#c4262e"));
    }

    // The strip's pictures lie 100 apart to the left, so the strip's world x 0, 100, 200 or 300 brings one into view.
    private static void BuildPrizes(World world)
    {
        var strip = Node(world, MenuNames.Prize, null, new Vector3(0f, PrizeY, 0f)).Transform;

        // The gem prize says how many; the tablet prize shows the tablets owned now.
        Sprite(world, "prize gems", strip, WheelArt.GemPile, Vector3.Zero, new Vector2(2.6f, 2.6f));
        Count(world, strip, "gem count", UiArt.Gem, MenuNames.GemPrize, 0f);

        SkinPicture(world, MenuNames.HandPrize, strip, -100f);
        MenuLabels.Fixed(world, "t_prize_hand", strip, "NEW HAND!", "НОВАЯ РУКА!", new Vector2(-100f, CaptionY), 0.55f, Orange);

        SkinPicture(world, MenuNames.ForkPrize, strip, -200f);
        MenuLabels.Fixed(world, "t_prize_fork", strip, "NEW FORK!", "НОВАЯ ВИЛКА!", new Vector2(-200f, CaptionY), 0.55f, Orange);

        Sprite(world, "prize tablets", strip, WheelArt.TabletJar, new Vector3(-300f, 0f, 0f), new Vector2(2.6f, 2.6f));
        Count(world, strip, "tablet count", UiArt.Tablet, ObjectNames.TabletsLabel, -300f);

        var go = MenuLabels.Fixed(world, "t_tap_go_on", null, "TAP TO GO ON", "ПРОДОЛЖИТЬ", new Vector2(0f, -10.2f), 0.42f, Ink);
        go.GameObject.AddComponent<ScaleZButton>();
    }

    // An icon and a number under a prize picture; a long number is drawn smaller to stay in view.
    private static void Count(World world, Transform strip, string name, Sprite icon, string label, float x)
    {
        var count = Node(world, name, strip, new Vector3(x, CaptionY, 0f));
        Sprite(world, name + " icon", count.Transform, icon, new Vector3(-0.45f, 0f, 0f), new Vector2(0.7f, 0.7f));
        Label(world, label, count.Transform, "0", new Vector2(0.05f, 0f), 0.6f, Ink, TextAlignment.Left).MaxWidth = 1.5f;
    }

    // A skin picture the wheel fills in when it awards a skin; it carries the skins' picture tables.
    private static void SkinPicture(World world, string name, Transform strip, float x)
    {
        var picture = Node(world, name, strip, new Vector3(x, 0f, 0f));
        picture.AddComponent<SpriteRenderer>().Size = new Vector2(2.4f, 2.4f);
        SkinContent.AddPictures(picture);
    }

    private static void Turning(GameObject obj, float speed) => obj.AddComponent<RotateZ>().speed = speed;
}
