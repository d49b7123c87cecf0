/*
 * Builds a tiny scene on a device set to Russian and checks how far a label's translation reaches
 * among its children.
 */
using System.Numerics;
using Forkful.Engine;
using Forkful.Game.Content;
using Forkful.Game.Menus;

namespace Forkful.Tests.Content;

public sealed class SceneKitTests
{
    [Fact]
    public void A_translated_label_takes_its_shadow_along_and_no_other_child()
    {
        var clock = new SimulatedClock(new DateTime(2026, 3, 7, 12, 0, 0, DateTimeKind.Local));
        var world = new World(new WorldOptions { Device = new Device("Russian", clock, null, new GameLog()) });
        TextLabel? label = null;
        TextLabel? other = null;
        world.RegisterScene("test", w =>
        {
            label = SceneKit.FixedLabel(w, "t_you", null, "YOU", Vector2.Zero, 0.3f, Color.White);
            other = SceneKit.Label(w, "t_other", label.Transform, "x", Vector2.Zero, 0.2f, Color.White);
            // A child without any TextLabel is there to show that translating copes with one.
            w.CreateObject("no label", label.Transform);
            label.Translated("ТЫ");
        });
        world.LoadFirstScene("test");

        Assert.Equal("ТЫ", label!.Text);
        // The shadow is found by the label's name plus " shadow".
        Assert.Equal("ТЫ", world.Find("t_you shadow")!.GetComponent<TextLabel>()!.Text);
        Assert.Equal("x", other!.Text);
        // Unchanged text alone could hide a Translate component that had been added, so its
        // absence is checked too.
        Assert.Null(other.GameObject.GetComponent<Translate>());
    }
}
