using System.Numerics;
using Forkful.Engine;
using Forkful.Game.Bridges;
using Forkful.Game.Content;
using Forkful.Game.Level;
using Forkful.Tests.Level;

namespace Forkful.Tests.Bridges;

/// <summary>
/// The game from its first scene with an ad service of the test's choice and the ids of <see cref="Ids"/>;
/// no frame has run when it is made. The ad mailbox and the game side's private fields are at hand.
/// </summary>
internal sealed class BridgeWorld
{
    public const float Dt = GameWorld.Dt;

    public static readonly AppSettings Ids = new()
    {
        MakerPage = "https://example.com/forkful",
        AdAppId = "forkful-sim-1234567890123456~0000000001",
        AdBannerUnitId = "forkful-sim-1234567890123456/0000000011",
        AdInterstitialUnitId = "forkful-sim-1234567890123456/0000000012",
        AdRewardedUnitId = "forkful-sim-1234567890123456/0000000013",
    };

    public BridgeWorld(IAdService ads, Action<Prefs>? presets = null, AppSettings? settings = null)
    {
        Log = new GameLog();
        var device = new Device("English", new SimulatedClock(new DateTime(2026, 3, 7, 12, 0, 0, DateTimeKind.Local)), null, Log);
        World = new World(new WorldOptions { Seed = 1, Device = device, Ads = ads, Settings = settings ?? Ids });
        presets?.Invoke(World.Prefs);
        GameContent.Register(World);
        World.LoadFirstScene(GameContent.FirstScene);
    }

    public World World { get; }

    public GameLog Log { get; }

    public GameObject Mailbox => World.Find(ObjectNames.NotDestruct)!;

    /// <summary>The ad mailbox's world position.</summary>
    public Vector3 Box => Mailbox.Transform.Position;

    public ADS_Billing Billing => Mailbox.GetComponent<ADS_Billing>()!;

    public float Timer => Billing.Timer;

    public string Target => Billing.Target;

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            World.Frame(Dt);
        }
    }

    /// <summary>Frames up to this many seconds after the start (the first frame included).</summary>
    public void RunUntil(float seconds) => Frames((int)MathF.Round(seconds / Dt) - (int)World.Time.FrameCount);

    public void Send(string message) => Mailbox.BroadcastMessage(message);

    public void Send(string message, string argument) => Mailbox.BroadcastMessage(message, argument);

    /// <summary>A tap on the empty table: between levels it starts one, which asks for an interstitial.</summary>
    public void TapTable()
    {
        World.Input.Press(World.MainCamera!.WorldToScreen(new Vector3(0f, -4.6f, 0f), World.Input.ViewSize));
        World.Frame(Dt);
    }

    public int Prefs(string key) => World.Prefs.GetInt(key);

    public string Text(string name) => World.Find(name)!.GetComponent<TextLabel>()!.Text;
}
