using System.Numerics;
using Forkful.Engine;
using Forkful.Game.Level;
using Forkful.Game.Player;
using Forkful.Tests.Level;

namespace Forkful.Tests.Player;

/// <summary>
/// The real scene with level 1 started and its first plate at rest, a journal of the messages throws send
/// (GotEat on the camera, GetScore on the pieces one watches), and the player's parts at hand.
/// </summary>
internal sealed class ThrowTable
{
    public ThrowTable()
    {
        Game = new GameWorld();
        Game.TapTable();
        Game.PlateAtRest();
        World.MainCamera!.GameObject.AddComponent<ThrowRecorder>().Journal = Journal;
        Rest = Point.Position;
    }

    public GameWorld Game { get; }

    public World World => Game.World;

    public List<Received> Journal { get; } = [];

    public GameObject Player => World.Find(ObjectNames.Player1)!;

    public Transform Point => Player.Transform.Find(ObjectNames.Point)!;

    /// <summary>Where the fork rests between throws, taken before any throw.</summary>
    public Vector3 Rest { get; }

    public Vector3 ReturnPoint => EndPoint(ObjectNames.M1);

    public Vector3 Mouth => EndPoint(ObjectNames.M2);

    public vilka? Flight => vilka.FlyingOn(Point.GameObject);

    /// <summary>The good pieces on the plate, each watched for the GetScore it receives.</summary>
    public List<GameObject> WatchedPieces()
    {
        var holder = World.Find(ObjectNames.HolderInPlay)!.Transform;
        var pieces = new List<GameObject>();
        for (var i = 0; i < holder.ChildCount; i++)
        {
            var piece = holder.GetChild(i).GameObject;
            piece.AddComponent<ThrowRecorder>().Journal = Journal;
            pieces.Add(piece);
        }

        return pieces;
    }

    public void Tap(GameObject piece) => Tap(piece.Transform.Position);

    public void Tap(Vector3 at) => Game.Tap(at.X, at.Y);

    /// <summary>Runs frames until no flight is under way on the fork, calling back after each; at most five seconds.</summary>
    public void UntilAtRest(Transform point, Action? afterEachFrame = null)
    {
        for (var i = 0; i < 300; i++)
        {
            if (vilka.FlyingOn(point.GameObject) is null)
            {
                return;
            }

            Game.Frames(1);
            afterEachFrame?.Invoke();
        }

        throw new InvalidOperationException("the fork never came back");
    }

    public void UntilAtRest(Action? afterEachFrame = null) => UntilAtRest(Point, afterEachFrame);

    /// <summary>Runs a flight to its end, noting in turn each end point it flew to: the first is where it was aimed.</summary>
    public List<Vector3> Follow(vilka flight, Action? afterEachFrame = null)
    {
        var legs = new List<Vector3> { flight.endMarker };
        UntilAtRest(flight.Transform, () =>
        {
            if (flight.endMarker != legs[^1])
            {
                legs.Add(flight.endMarker);
            }

            afterEachFrame?.Invoke();
        });
        return legs;
    }

    /// <summary>A child of the player as an end point of a flight: its world x and y, z = 0.</summary>
    public Vector3 EndPoint(string child) => Player.Transform.Find(child)!.Position with { Z = 0f };

    public List<Received> Messages(string message) => Journal.FindAll(r => r.Message == message);

    /// <summary>An opponent made like the human player: "point", "emptyhit", "m1" and "m2" under an <see cref="OnPlayer"/>; its set-up has run.</summary>
    public GameObject AddOpponent(Vector3 rest)
    {
        var opponent = World.CreateObject(ObjectNames.Opponent);
        opponent.Transform.Position = rest;
        foreach (var name in new[] { ObjectNames.Point, ObjectNames.EmptyHit, ObjectNames.M1 })
        {
            World.CreateObject(name, opponent.Transform);
        }

        World.CreateObject(ObjectNames.M2, opponent.Transform).Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        opponent.AddComponent<OnPlayer>();
        Game.Frames(1);
        return opponent;
    }

    /// <summary>The fork's local z angle as a signed angle, −180 to 180.</summary>
    public static float Tilt(Transform fork)
    {
        var z = fork.LocalEulerAngles.Z;
        return z > 180f ? z - 360f : z;
    }
}
