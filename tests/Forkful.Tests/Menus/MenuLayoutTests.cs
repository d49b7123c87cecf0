/*
 * Checks that the first screen's buttons can be reached by a finger: each is tagged, hangs under
 * the first screen, is what a ray at its centre hits, and stays in view clear of the others.
 * Positions and collider radii are read from the running scene, so moving or resizing a button is
 * tested as a player would meet it.
 */
using System.Numerics;
using Forkful.Engine;
using Forkful.Game.Level;
using Forkful.Game.Menus;
using Forkful.Tests.Level;

namespace Forkful.Tests.Menus;

public class MenuLayoutTests
{
    private static readonly string[] Actions =
    [
        ObjectNames.Info, ObjectNames.BuyTablets, ObjectNames.BuyNoAds, ObjectNames.DailyGift, ObjectNames.Reset,
        ObjectNames.LevelPick, ObjectNames.TabletVideo, ObjectNames.GemVideo, ObjectNames.SkipLevel,
    ];

    [Fact]
    public void Every_menu_button_is_a_tappable_button_of_the_first_screen_that_no_other_covers()
    {
        var game = new GameWorld();
        var buttons = Actions.Select(n => game.World.Find(n)!).ToList();
        Assert.All(buttons, b => Assert.NotNull(b.GetComponent<all_buttons>()));
        // The sound and shop buttons are found by their component and join the nine named ones,
        // eleven in all.
        buttons.Add(game.World.SceneObjects.Single(o => o.GetComponent<sound_on_off>() is not null));
        buttons.Add(game.World.SceneObjects.Single(o => o.GetComponent<b_shop>() is not null));
        var screen = game.World.Find(ObjectNames.FirstScreen)!.Transform;

        foreach (var button in buttons)
        {
            Assert.Equal(Tags.Button, button.Tag);
            Assert.True(IsUnder(button.Transform, screen), $"{button.Name} is not on the first screen");
            // Another collider in front of the button's centre would be returned in its place and
            // fail the check.
            var hit = game.World.Physics.RaycastPoint(button.Transform.Position);
            Assert.Same(button, hit.GameObject);
        }

        // In view (x ±2.8, above the banner at the bottom), and apart from one another.
        var shown = buttons.Where(b => MathF.Abs(b.Transform.Position.X) < 50f).ToList();
        // The daily gift and the gem video take turns in one place, so one of the two is parked
        // far to the side and ten of the eleven remain.
        Assert.Equal(buttons.Count - 1, shown.Count);
        foreach (var button in shown)
        {
            var at = button.Transform.Position;
            var r = Radius(button);
            Assert.InRange(MathF.Abs(at.X) + r, 0f, 2.8f);
            Assert.InRange(at.Y - r, -4.4f, 5f);
            foreach (var other in shown.Where(o => o != button))
            {
                // Two circles are apart when their centres are further from each other than the
                // sum of their radii; depth is left out.
                var apart = Vector2.Distance(new Vector2(at.X, at.Y), new Vector2(other.Transform.Position.X, other.Transform.Position.Y));
                Assert.True(apart > r + Radius(other), $"{button.Name} overlaps {other.Name}");
            }
        }
    }

    [Fact]
    public void The_buttons_leave_with_the_first_screen_when_a_level_starts()
    {
        var game = new GameWorld();

        game.TapTable();

        Assert.True(game.Position(ObjectNames.BuyTablets).Y > 900f);
        var hit = game.World.Physics.RaycastPoint(new Vector3(2.3f, -1.05f, 0f));
        Assert.NotEqual(Tags.Button, hit.Tag);
    }

    private static float Radius(GameObject button) => button.GetComponent<CircleCollider>()!.Radius;

    /// <summary>
    /// The walk starts at the parent, so a transform is not under itself, and it ends with false
    /// once the root has been passed.
    /// </summary>
    private static bool IsUnder(Transform child, Transform parent)
    {
        for (var t = child.Parent; t is not null; t = t.Parent)
        {
            if (t == parent)
            {
                return true;
            }
        }

        return false;
    }
}
