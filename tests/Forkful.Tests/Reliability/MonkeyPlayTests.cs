using System.Numerics;
using Forkful.Ads;
using Forkful.Engine;
using Forkful.Game.Level;
using Forkful.Game.Player;
using Forkful.Hosting;
using Forkful.Script;
using Xunit.Abstractions;

namespace Forkful.Tests.Reliability;

/// <summary>
/// Random taps and frame times through every scene. The suite runs a short version; scripts/monkey.sh
/// runs the long one by setting FORKFUL_MONKEY_FRAMES and, to replay a failure, FORKFUL_MONKEY_SEEDS.
/// It runs alone, so the live memory it samples is its own.
/// </summary>
[Collection(nameof(MonkeyPlayTests))]
public class MonkeyPlayTests(ITestOutputHelper output)
{
    private static readonly float[] FrameTimes = [0f, 0.0001f, 1f / 60f, 1f / 60f, 1f / 30f, 0.5f];
    private static readonly string[] Tappable = [Tags.Button, Tags.ButtonOther, Tags.Secret, Tags.Eat, Tags.EatBad];

    // Live managed memory may differ this much between two scenes or two moments of play without piling up.
    private const long MemorySlack = 1024 * 1024;

    // The most components one object may carry: the main camera has about a dozen, and the gem icon takes a
    // pulse for every gem that flies in (up to about 50 at once in these runs).
    private const int MostComponentsOnAnObject = 100;

    // A component switched off waits for a later frame to be switched on or removed; no object keeps many.
    private const int MostDisabledOnAnObject = 4;

    private static readonly int Frames = int.TryParse(Environment.GetEnvironmentVariable("FORKFUL_MONKEY_FRAMES"), out var frames) && frames > 0 ? frames : 6000;

    public static TheoryData<int> Seeds()
    {
        var given = Environment.GetEnvironmentVariable("FORKFUL_MONKEY_SEEDS");
        var seeds = string.IsNullOrWhiteSpace(given) ? [1, 2, 3] : given.Split(',').Select(int.Parse);
        var data = new TheoryData<int>();
        foreach (var seed in seeds)
        {
            data.Add(seed);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Random_taps_and_frame_times_through_every_scene_break_no_rule(int seed)
    {
        using var session = GameSession.Start(new SessionOptions { Seed = seed, SimulatedClock = true, Ads = AdSimulation.Scripted });
        var world = session.World;
        IAdsControl ads = session.Ads!;
        var autoplay = AutoPlayer.Attach(world);
        var random = new Random(seed);
        var scenes = new HashSet<string>();
        var mostObjects = 0;
        var mostComponents = 0;
        var mostDisabled = 0;
        var taps = 0L;
        long settledMemory = 0;
        long mostMemory = 0;
        var samples = new List<string>();
        var sampleEvery = Math.Max(Frames / 20, 1);

        for (var frame = 0; frame < Frames; frame++)
        {
            var where = $"seed {seed}, frame {frame}";
            var dt = FrameTimes[random.Next(FrameTimes.Length)];
            if (ads.HoldsGame)
            {
                // A player watches or closes a full-screen ad, as the script commands do.
                _ = random.Next(2) == 0 ? ads.Finish() : ads.Close();
            }

            // Stretches of good play now and then carry the run through many levels, bosses and prizes.
            if (random.Next(1500) == 0)
            {
                autoplay.On = !autoplay.On;
            }

            // Ads come and go, as on a flaky connection.
            if (random.Next(700) == 0)
            {
                ads.SetLoaded(random.Next(2) == 0);
            }

            // The first scene has no camera to aim through.
            if (random.Next(autoplay.On ? 40 : 4) == 0 && world.MainCamera is { } camera)
            {
                world.Input.Press(camera.WorldToScreen(TapTarget(world, camera, random), world.Input.ViewSize));
                taps++;
            }

            session.Step(dt);

            scenes.Add(world.SceneName);
            mostObjects = Math.Max(mostObjects, world.SceneObjects.Count + world.Templates.Count);
            var onOne = MostOnOneObject(world);
            mostComponents = Math.Max(mostComponents, onOne.Components);
            mostDisabled = Math.Max(mostDisabled, onOne.Disabled);
            var prefs = world.Prefs;
            Assert.True(prefs.GetInt(PrefKeys.Gem) >= 0, $"gems below 0 at {where}");
            Assert.True(prefs.GetInt(PrefKeys.Tablets) >= 0, $"tablets below 0 at {where}");
            if (world.SceneName == SceneNames.Game && frame > 2)
            {
                Assert.True(prefs.GetInt(PrefKeys.Level) >= 1, $"level below 1 at {where}");
                Assert.True(prefs.GetInt(PrefKeys.HandOwned(prefs.GetInt(PrefKeys.CurHand))) == 1, $"current hand not owned at {where}");
                Assert.True(prefs.GetInt(PrefKeys.ForkOwned(prefs.GetInt(PrefKeys.CurVilka))) == 1, $"current fork not owned at {where}");
            }

            Assert.True(mostObjects <= 2000, $"{mostObjects} objects at {where}");
            // Behaviours that finish (a fork's flight switches itself off) must leave their object, not pile up on it.
            Assert.True(mostComponents <= MostComponentsOnAnObject, $"{mostComponents} components on one object at {where}");
            Assert.True(mostDisabled <= MostDisabledOnAnObject, $"{mostDisabled} switched-off components on one object at {where}");
            if ((frame + 1) % sampleEvery == 0)
            {
                // The first sample is taken once every scene's caches have been filled at least once.
                var memory = GC.GetTotalMemory(forceFullCollection: true);
                mostMemory = Math.Max(mostMemory, memory);
                samples.Add($"{memory / 1e6:0.0}");
                if (frame + 1 == sampleEvery * 2)
                {
                    settledMemory = memory;
                }
                else if (settledMemory > 0)
                {
                    Assert.True(memory <= settledMemory + MemorySlack, $"live memory grew from {settledMemory:N0} to {memory:N0} bytes by {where}");
                }
            }
        }

        output.WriteLine($"seed {seed}: {Frames:N0} frames, {taps:N0} taps, level {world.Prefs.GetInt(PrefKeys.Level)}, " +
            $"{autoplay.LevelsPlayed:N0} levels ended, most objects {mostObjects}, most components on one object {mostComponents} ({mostDisabled} switched off), live memory {settledMemory:N0} settled, {mostMemory:N0} at most, " +
            $"working set {Environment.WorkingSet:N0} bytes at the end; live MB through the run: {string.Join(' ', samples)}");
        Assert.Contains(SceneNames.Game, scenes);
        Assert.Contains(SceneNames.Shop, scenes);
        Assert.Contains(SceneNames.Wheel, scenes);
        Assert.InRange(mostObjects, 1, 2000);
    }

    // The most components, and the most switched-off ones, that any one object carries.
    private static (int Components, int Disabled) MostOnOneObject(World world)
    {
        var most = (Components: 0, Disabled: 0);
        var objects = world.SceneObjects;
        for (var i = 0; i < objects.Count; i++)
        {
            var components = objects[i].Components;
            var disabled = 0;
            for (var j = 0; j < components.Count; j++)
            {
                if (!components[j].Enabled)
                {
                    disabled++;
                }
            }

            most = (Math.Max(most.Components, components.Count), Math.Max(most.Disabled, disabled));
        }

        return most;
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
