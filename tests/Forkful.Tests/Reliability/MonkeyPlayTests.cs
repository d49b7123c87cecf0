using System.Numerics;
using Forkful.Ads;
using Forkful.Engine;
using Forkful.Game.Level;
using Forkful.Hosting;
using Forkful.Script;

namespace Forkful.Tests.Reliability;

public class MonkeyPlayTests
{
    private static readonly float[] FrameTimes = [0f, 0.0001f, 1f / 60f, 1f / 60f, 1f / 30f, 0.5f];
    private static readonly string[] Tappable = [Tags.Button, Tags.ButtonOther, Tags.Secret, Tags.Eat, Tags.EatBad];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_taps_and_frame_times_through_every_scene_break_no_rule(int seed)
    {
        using var session = GameSession.Start(new SessionOptions { Seed = seed, SimulatedClock = true, Ads = AdSimulation.Scripted });
        var world = session.World;
        IAdsControl ads = session.Ads!;
        var random = new Random(seed);
        var scenes = new HashSet<string>();
        var mostObjects = 0;

        for (var frame = 0; frame < 6000; frame++)
        {
            var dt = FrameTimes[random.Next(FrameTimes.Length)];
            if (ads.HoldsGame)
            {
                // A player watches or closes a full-screen ad, as the script commands do.
                _ = random.Next(2) == 0 ? ads.Finish() : ads.Close();
            }

            // The first scene has no camera to aim through.
            if (random.Next(4) == 0 && world.MainCamera is { } camera)
            {
                world.Input.Press(camera.WorldToScreen(TapTarget(world, camera, random), world.Input.ViewSize));
            }

            ads.Advance(dt);
            if (ads.HoldsGame)
            {
                world.Input.CancelPress();
            }
            else
            {
                world.Frame(dt);
            }

            scenes.Add(world.SceneName);
            mostObjects = Math.Max(mostObjects, world.SceneObjects.Count);
            var prefs = world.Prefs;
            Assert.True(prefs.GetInt(PrefKeys.Gem) >= 0, $"gems below 0 at frame {frame}");
            Assert.True(prefs.GetInt(PrefKeys.Tablets) >= 0, $"tablets below 0 at frame {frame}");
            if (world.SceneName == SceneNames.Game && frame > 2)
            {
                Assert.True(prefs.GetInt(PrefKeys.Level) >= 1, $"level below 1 at frame {frame}");
                Assert.Equal(1, prefs.GetInt(PrefKeys.HandOwned(prefs.GetInt(PrefKeys.CurHand))));
                Assert.Equal(1, prefs.GetInt(PrefKeys.ForkOwned(prefs.GetInt(PrefKeys.CurVilka))));
            }
        }

        Assert.Contains(SceneNames.Game, scenes);
        Assert.Contains(SceneNames.Shop, scenes);
        Assert.Contains(SceneNames.Wheel, scenes);
        Assert.InRange(mostObjects, 1, 2000);
    }

    // Anywhere in the view, or, more often, something a player would aim at: a button or a piece of food.
    private static Vector3 TapTarget(World world, Camera view, Random random)
    {
        var camera = view.Transform.Position;
        if (random.Next(3) > 0)
        {
            var targets = world.SceneObjects.Where(o => Array.IndexOf(Tappable, o.Tag) >= 0 && o.Exists()).ToList();
            if (targets.Count > 0)
            {
                return targets[random.Next(targets.Count)].Transform.Position;
            }
        }

        return new Vector3(camera.X + ((float)random.NextDouble() * 5.6f) - 2.8f, camera.Y + ((float)random.NextDouble() * 10f) - 5f, 0f);
    }
}
