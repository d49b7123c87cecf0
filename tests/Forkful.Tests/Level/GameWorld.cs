using System.Numerics;
using Forkful.Engine;
using Forkful.Engine.Audio;
using Forkful.Game.Content;
using Forkful.Game.Level;
using Forkful.Game.Plate;

namespace Forkful.Tests.Level;

/// <summary>The real scene "game" in a headless world, with steps a player takes.</summary>
internal sealed class GameWorld
{
    public const float Dt = 1f / 60f;

    public GameWorld(Action<Prefs>? presets = null, int seed = 1, DateTime? now = null, string language = "English")
    {
        Clock = new SimulatedClock(now ?? new DateTime(2026, 3, 7, 12, 0, 0, DateTimeKind.Local));
        Log = new GameLog();
        World = new World(new WorldOptions { Seed = seed, Device = new Device(language, Clock, null, Log) });
        presets?.Invoke(World.Prefs);
        GameContent.Register(World);
        World.LoadFirstScene(GameContent.FirstScene);
        Frames(2);
        Assert.Equal(SceneNames.Game, World.SceneName);
    }

    public World World { get; }

    public SimulatedClock Clock { get; }

    public GameLog Log { get; }

    public LevelMain Controller => World.MainCamera!.GameObject.GetComponent<LevelMain>()!;

    public TapFinger Timer => World.MainCamera!.GameObject.GetComponent<TapFinger>()!;

    public void Frames(int count, float dt = Dt)
    {
        for (var i = 0; i < count; i++)
        {
            Frame(dt);
        }
    }

    /// <summary>Runs one frame and notes the sounds it started.</summary>
    public void Frame(float dt)
    {
        World.Frame(dt);
        foreach (var name in SoundsThisFrame())
        {
            Heard.Add((World.Time.Time, name));
        }
    }

    /// <summary>Every sound started so far, by the name of its sound object, with the time it started.</summary>
    public List<(double Time, string Sound)> Heard { get; } = [];

    /// <summary>The names of the sound objects whose clips the last frame started.</summary>
    public string[] SoundsThisFrame() => [.. World.Audio.PlayedThisFrame.Select(p => SoundName(p.Clip))];

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / Dt));

    /// <summary>A tap at a world point; the frame that sees it runs.</summary>
    public void Tap(float x, float y)
    {
        var camera = World.MainCamera!;
        World.Input.Press(camera.WorldToScreen(new Vector3(x, y, 0f), World.Input.ViewSize));
        Frame(Dt);
    }

    /// <summary>A tap on the empty table, well away from any button.</summary>
    public void TapTable() => Tap(0f, -4.6f);

    public string Text(string name) => World.Find(name)!.GetComponent<TextLabel>()!.Text;

    public Vector3 LocalPosition(string name) => World.Find(name)!.Transform.LocalPosition;

    public Vector3 Position(string name) => World.Find(name)!.Transform.Position;

    /// <summary>Runs frames until the plate in play has come to rest, at most five seconds.</summary>
    public Tarelka PlateAtRest()
    {
        for (var i = 0; i < 300; i++)
        {
            var plate = CurrentPlate();
            if (plate is not null && plate.side == 1)
            {
                return plate;
            }

            Frame(Dt);
        }

        throw new InvalidOperationException("no plate came to rest");
    }

    public Tarelka? CurrentPlate()
    {
        var plates = World.Find(ObjectNames.ForTarelok)!.Transform;
        for (var i = plates.ChildCount - 1; i >= 0; i--)
        {
            var plate = plates.GetChild(i).GameObject.GetComponent<Tarelka>();
            if (plate is not null && plate.side < 2 && plate.GameObject.Exists())
            {
                return plate;
            }
        }

        return null;
    }

    /// <summary>What a fork does to the plate: every good piece leaves the holder in play.</summary>
    public void TakeAllGoodFood()
    {
        var holder = World.Find(ObjectNames.HolderInPlay)!.Transform;
        while (holder.ChildCount > 0)
        {
            holder.GetChild(0).SetParent(null);
        }
    }

    /// <summary>Plays the stage in play to its end by taking its good food, then waits for the next plate or the end.</summary>
    public void ClearStage()
    {
        PlateAtRest();
        TakeAllGoodFood();
        Frames(3);
    }

    private string SoundName(SoundClip clip)
    {
        foreach (var obj in World.SceneObjects)
        {
            if (obj.GetComponent<AudioSource>()?.Clip == clip)
            {
                return obj.Name;
            }
        }

        return clip.Name;
    }
}
