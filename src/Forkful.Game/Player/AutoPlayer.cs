using System.Numerics;
using Forkful.Engine;
using Forkful.Game.Level;
using Forkful.Game.Menus;
using Forkful.Game.Plate;

namespace Forkful.Game.Player;

/// <summary>
/// Automatic play on a persistent object, so it lives across scene loads. It plays like an honest
/// player, through pointer presses only: between levels it taps the table to start one (on the prize
/// wheel, to spin, stop and go on; in the shop, the home button); during a level, whenever the fork is at rest, it taps the first good piece in view on
/// the plate in play. It counts the levels that end, won or lost, whether it is switched on or not.
/// </summary>
public sealed class AutoPlayer : Component, IAutoplay
{
    /// <summary>The name of the object that carries it.</summary>
    public const string ObjectName = "autoplay";

    // Between levels a tap waits this long, so the win or the results can be seen, and is repeated this often
    // (a tap during the defeat countdown is ignored by the game).
    private const float PauseBetweenLevels = 1f;

    // A spot on the table's edge, clear of the plate and of every button.
    private static readonly Vector3 Table = new(0f, -4.6f, 0f);

    private bool wasPlaying;
    private float idle;

    /// <inheritdoc />
    public bool On { get; set; }

    /// <inheritdoc />
    public int LevelsPlayed { get; private set; }

    /// <summary>Puts automatic play on a new persistent object of the world, switched off.</summary>
    public static AutoPlayer Attach(World world)
    {
        var holder = world.CreateObject(ObjectName);
        world.DontDestroyOnLoad(holder);
        return holder.AddComponent<AutoPlayer>();
    }

    protected override void Update()
    {
        var playing = LevelInPlay();
        if (wasPlaying && !playing)
        {
            LevelsPlayed++;
        }

        wasPlaying = playing;

        // A press made last frame is being handled in this one; the fork leaves only once it is.
        var camera = World.MainCamera;
        if (!On || camera is null || World.Input.Down)
        {
            return;
        }

        if (playing)
        {
            idle = 0f;
            if (ForkAtRest() && FirstGoodPieceInView(camera) is { } piece)
            {
                Press(camera, piece.Transform.Position);
            }

            return;
        }

        idle += World.Time.DeltaTime;
        if (idle >= PauseBetweenLevels)
        {
            idle = 0f;

            // A skin prize sends the player to the shop; from there the home button leads back to the table.
            var home = World.SceneName == SceneNames.Shop ? World.Find(MenuNames.Home) : null;
            Press(camera, home?.Transform.Position ?? Table);
        }
    }

    // The level timer runs exactly while a level is played; on other scenes there is none.
    private bool LevelInPlay() => World.MainCamera?.GameObject.GetComponent<TapFinger>() is { Enabled: true };

    private bool ForkAtRest()
    {
        var point = World.Find(ObjectNames.Player1)?.Transform.Find(ObjectNames.Point);
        return point is not null && vilka.FlyingOn(point.GameObject) is null;
    }

    // The first good piece still on the plate whose middle is on screen and not covered by anything nearer.
    private GameObject? FirstGoodPieceInView(Camera camera)
    {
        var holder = World.Find(ObjectNames.HolderInPlay)?.Transform;
        if (holder is null)
        {
            return null;
        }

        var view = World.Input.ViewSize;
        for (var i = 0; i < holder.ChildCount; i++)
        {
            var piece = holder.GetChild(i).GameObject;
            var at = piece.Transform.Position;
            var screen = camera.WorldToScreen(at, view);
            if (piece.Tag == Tags.Eat && piece.Exists()
                && screen.X >= 0f && screen.Y >= 0f && screen.X <= view.X && screen.Y <= view.Y
                && World.Physics.RaycastPoint(at).GameObject == piece)
            {
                return piece;
            }
        }

        return null;
    }

    private void Press(Camera camera, Vector3 at) => World.Input.Press(camera.WorldToScreen(at, World.Input.ViewSize));
}
