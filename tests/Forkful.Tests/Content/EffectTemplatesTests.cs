/*
 * Plays the three effect templates in an empty world and follows a copy through its life: small at
 * the start, clearly visible at 0.4 s, nearly clear at 95% of its duration and gone just after it.
 * Run moves the world clock on, and two recursive helpers gather the renderers and animators of
 * the copy's tree.
 */
using System.Numerics;
using Forkful.Engine;
using Forkful.Game.Content.Effects;
using Forkful.Tests.Engine;

namespace Forkful.Tests.Content;

public sealed class EffectTemplatesTests
{
    /// <summary>
    /// Keyed by the name each template must carry; a new effect is tested once it is added here.
    /// </summary>
    private static readonly Dictionary<string, Func<World, GameObject>> Templates = new()
    {
        [EffectTemplates.LevelCompleteName] = EffectTemplates.LevelComplete,
        [EffectTemplates.BueName] = EffectTemplates.Bue,
        [EffectTemplates.TimeoutName] = EffectTemplates.Timeout,
    };

    public static TheoryData<string> Names => [.. Templates.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_copy_opens_small_in_front_of_the_table_fades_and_removes_itself(string name)
    {
        var world = Worlds.Empty();
        var template = Templates[name](world);
        Assert.Equal(name, template.Name);

        var copy = world.Instantiate(template, template.Transform.Position, Quaternion.Identity);
        // Listed now, while the tree is whole, so the same renderers can be asked about after the
        // copy has removed itself.
        var renderers = RenderersUnder(copy.Transform).ToList();
        Assert.NotEmpty(renderers);
        Assert.All(renderers, r => Assert.True(r.Transform.Position.Z <= -2.5f, $"{r.GameObject.Name} at z {r.Transform.Position.Z}"));

        // The opening state is in place before the first frame is drawn: nothing flashes at full size.
        foreach (var animator in AnimatorsUnder(copy.Transform).Where(a => a.PopFrom < 1f))
        {
            Assert.True(animator.Transform.LocalScale.X < 1f, $"{animator.GameObject.Name} starts at full size");
        }

        var duration = copy.GetComponent<EffectAnimator>()!.Duration;
        Run(world, 0.4f);
        Assert.True(copy.Exists());
        Assert.Contains(renderers, r => r.Exists() && r.Color.A > 0.5f);

        // Run takes a clock time, not a span. The shortest duration the other test allows, 0.8 s,
        // gives 0.76 s here, still past the 0.4 s already played.
        Run(world, duration * 0.95f);
        Assert.True(copy.Exists());
        // A part may be gone before the whole copy is, so only those still there are asked for
        // their colour.
        Assert.All(renderers.Where(r => r.Exists()), r => Assert.True(r.Color.A < 0.35f, $"{r.GameObject.Name} still at alpha {r.Color.A}"));

        Run(world, duration + 0.1f);
        Assert.False(copy.Exists());
        Assert.All(renderers, r => Assert.False(r.Exists()));
        // Only the copy goes; the template must stay for further copies.
        Assert.True(template.Exists());
    }

    [Fact]
    public void The_effects_are_over_within_a_little_more_than_a_second()
    {
        var world = Worlds.Empty();
        foreach (var make in Templates.Values)
        {
            Assert.InRange(make(world).GetComponent<EffectAnimator>()!.Duration, 0.8f, 1.3f);
        }
    }

    /// <summary>
    /// Steps whole frames until the clock reaches the given time, so it can end slightly past it,
    /// and does nothing if that time has already come.
    /// </summary>
    private static void Run(World world, float untilSeconds)
    {
        while (world.Time.Time < untilSeconds)
        {
            world.Frame(Worlds.Dt);
        }
    }

    /// <summary>
    /// Depth first: the node's own renderers, then those of each child in order.
    /// </summary>
    private static IEnumerable<Renderer> RenderersUnder(Transform node)
    {
        foreach (var component in node.GameObject.Components.OfType<Renderer>())
        {
            yield return component;
        }

        for (var i = 0; i < node.ChildCount; i++)
        {
            foreach (var r in RenderersUnder(node.GetChild(i)))
            {
                yield return r;
            }
        }
    }

    private static IEnumerable<EffectAnimator> AnimatorsUnder(Transform node)
    {
        foreach (var component in node.GameObject.Components.OfType<EffectAnimator>())
        {
            yield return component;
        }

        for (var i = 0; i < node.ChildCount; i++)
        {
            foreach (var a in AnimatorsUnder(node.GetChild(i)))
            {
                yield return a;
            }
        }
    }
}
