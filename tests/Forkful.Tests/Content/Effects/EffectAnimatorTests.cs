/*
 * Checks edge cases of EffectAnimator on a single sprite: no length, no drift or shake, no pull,
 * no pop. Play makes a copy with the settings of the case, then the tests step the world by whole
 * frames and compare the copy's state with values worked out by hand.
 */
using System.Numerics;
using Forkful.Engine;
using Forkful.Game.Content.Effects;
using Forkful.Tests.Engine;

namespace Forkful.Tests.Content.Effects;

public sealed class EffectAnimatorTests
{
    // Frames of 1/64 s add up to the sample times exactly.
    private const float Dt = 1f / 64f;

    [Fact]
    public void An_effect_of_no_length_shows_its_end_at_once_and_goes_in_its_first_frame()
    {
        var (world, copy) = Play(a => a.Duration = 0f);
        // Asked before any frame has run, so the end state must be set when the copy is made.
        Assert.Equal(0f, copy.GetComponent<SpriteRenderer>()!.Color.A);

        world.Frame(Dt);
        Assert.False(copy.Exists());
    }

    [Fact]
    public void An_effect_that_neither_drifts_nor_shakes_leaves_its_place_to_whoever_moves_it()
    {
        var (world, copy) = Play(a => a.Spin = 0f);
        world.Frame(Dt);
        // Moved from outside after the first frame; an animator that wrote the position each frame
        // would undo this.
        copy.Transform.LocalPosition = new Vector3(2f, 3f, 0f);

        Run(world, 8);
        Assert.Equal(new Vector3(2f, 3f, 0f), copy.Transform.LocalPosition);
    }

    [Fact]
    public void A_drift_without_pull_runs_straight_at_its_speed()
    {
        var (world, copy) = Play(a => a.Velocity = new Vector2(2f, 0f));

        // 32 frames of 1/64 s are 0.5 s, which at 2 units a second makes 1 unit.
        Run(world, 32);
        Assert.Equal(new Vector3(1f, 0f, 0f), copy.Transform.LocalPosition);
    }

    [Fact]
    public void An_effect_without_a_pop_still_swells_to_its_end_scale()
    {
        var (world, copy) = Play(a => a.EndScale = 2f);

        // Halfway through the one second, the scale is halfway from 1 to 2.
        Run(world, 32);
        Assert.Equal(1.5f, copy.Transform.LocalScale.X, 5);
    }

    // A one-second effect on a sprite at the origin, copied from a template set up by the case.
    private static (World World, GameObject Copy) Play(Action<EffectAnimator> setUp)
    {
        var world = Worlds.Empty();
        var template = world.CreateTemplate("effect");
        template.AddComponent<SpriteRenderer>();
        // Set up before copying, so the copy starts with these values.
        setUp(template.AddComponent<EffectAnimator>());
        return (world, world.Instantiate(template, Vector3.Zero, Quaternion.Identity));
    }

    private static void Run(World world, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            world.Frame(Dt);
        }
    }
}
