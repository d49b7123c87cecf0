/*
 * Checks that motion and visibility of placed objects work inside whole running scenes, not on
 * components alone. Each test opens a world, finds objects by name, steps frames or seconds, then
 * compares transforms. The game scene comes from a new GameWorld, other scenes from
 * MenuSteps.Open.
 */
using System.Numerics;
using Forkful.Engine;
using Forkful.Game.Level;
using Forkful.Game.Plate;
using Forkful.Tests.Level;
using Forkful.Tests.Menus;

namespace Forkful.Tests.Content;

public sealed class PlacedMotionTests
{
    [Theory]
    [InlineData(SceneNames.Game, ObjectNames.GemVideo)]
    [InlineData(SceneNames.Game, ObjectNames.TabletVideo)]
    [InlineData(SceneNames.Shop, ObjectNames.GemVideo)]
    [InlineData(SceneNames.Shop, ObjectNames.TabletVideo)]
    public void A_video_button_wears_its_mark_only_while_the_ad_mailbox_has_its_video_mark_set(string scene, string button)
    {
        var game = scene == SceneNames.Game ? new GameWorld() : MenuSteps.Open(scene);
        var mark = game.World.Find(button)!.Transform.Find("video mark")!;
        var mailbox = game.World.Find(ObjectNames.NotDestruct)!.Transform;
        // A local x of 1000 is the mark's hidden place, checked first so that the move in is a
        // real change.
        Assert.Equal(1000f, mark.LocalPosition.X);

        // Only the mailbox's z changes: 1 brings the mark in within one frame, 0 sends it back
        // out.
        mailbox.Position = mailbox.Position with { Z = 1f };
        game.Frames(1);
        Assert.InRange(mark.LocalPosition.X, 0f, 0.5f);

        mailbox.Position = mailbox.Position with { Z = 0f };
        game.Frames(1);
        Assert.Equal(1000f, mark.LocalPosition.X);
    }

    [Theory]
    [InlineData(SceneNames.Game, "tutorial hand")]
    [InlineData(SceneNames.Game, ObjectNames.Korona)]
    [InlineData(SceneNames.Wheel, "prize flare")]
    public void Placed_swings_and_flares_keep_their_objects_turning(string scene, string name)
    {
        var game = scene == SceneNames.Game ? new GameWorld() : MenuSteps.Open(scene);
        var obj = game.World.Find(name)!.Transform;
        var before = obj.EulerAngles.Z;
        // Neighbouring samples are compared, not first with last, since a swing may come back to
        // its starting angle.
        game.Seconds(0.3f);
        var mid = obj.EulerAngles.Z;
        game.Seconds(0.3f);
        Assert.NotEqual(before, mid);
        Assert.NotEqual(mid, obj.EulerAngles.Z);
    }

    [Fact]
    public void The_praise_s_multiplier_rises_and_has_faded_by_the_time_the_praise_goes()
    {
        var game = new GameWorld();
        var template = game.Controller.Food[0]!.GetComponent<OnFood>()!.GreatText!;
        var praise = game.World.Instantiate(template, template.Transform.Position, Quaternion.Identity);
        var multiplier = praise.Transform.Find("praise")!.Find("t_praise_multiplier")!;
        var label = multiplier.GameObject.GetComponent<TextLabel>()!;
        var start = multiplier.LocalPosition.Y;

        game.Seconds(1f);
        // After one second the label is about 0.8 higher and half transparent.
        Assert.InRange(multiplier.LocalPosition.Y - start, 0.78f, 0.82f);
        Assert.InRange(label.Color.A, 0.48f, 0.52f);

        // At 2.1 seconds in total the whole praise object is gone.
        game.Seconds(1.1f);
        Assert.False(praise.Exists());
    }
}
