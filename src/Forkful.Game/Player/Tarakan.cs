using System.Numerics;
using Forkful.Engine;

namespace Forkful.Game.Player;

/// <summary>
/// A cockroach that scurries from one random point to the next, turning to face where it runs and slowing
/// as it nears each. Its target, <see cref="tarPoint"/>, is handed to the cockroach's parent on the first
/// frame, so the run follows whatever carries that parent (a plate sliding in, turning or leaving).
/// </summary>
public sealed class Tarakan : Component
{
    private const float RadiansToDegrees = 57.29578f;
    private const float Turn = 15f;
    private const float Run = 2f;
    private const float ArriveWithin = 0.2f;
    private const float TargetZ = -1.1f;

    // The first target lies in a band right of the origin, where a plate starts its slide in.
    private const float FirstMinX = 7.5f;
    private const float FirstMaxX = 9.5f;
    private const float FirstHalfHeight = 1.5f;

    // Every later target lies in the square of this half-width about the origin.
    private const float HalfWidth = 1.6f;

    private GameObject? startMarker;
    private GameObject? endMarker;
    private int ft;

    /// <summary>The marker the cockroach runs towards, set by the scene's author.</summary>
    public GameObject? tarPoint;

    protected override void Start()
    {
        if (tarPoint is not null)
        {
            var x = World.Random.Range(FirstMinX, FirstMaxX);
            var y = World.Random.Range(-FirstHalfHeight, FirstHalfHeight);
            tarPoint.Transform.Position = new Vector3(x, y, TargetZ);
        }

        startMarker = GameObject;
        endMarker = tarPoint;
    }

    protected override void Update()
    {
        if (endMarker is null || !endMarker.Exists() || startMarker is null)
        {
            return;
        }

        var target = endMarker.Transform;
        if (ft == 0)
        {
            target.SetParent(Transform.Parent);
            ft = 1;
        }

        var dt = World.Time.DeltaTime;
        var own = startMarker.Transform;
        var to = target.Position;
        var from = own.Position;
        var heading = MathF.Atan2(to.Y - from.Y, to.X - from.X) * RadiansToDegrees;
        own.Rotation = GameMath.Slerp(own.Rotation, GameMath.Euler(0f, 0f, heading), Turn * dt);
        own.Position = GameMath.Lerp(from, to, Run * dt);
        if (GameMath.Distance(own.Position, to) < ArriveWithin)
        {
            var x = World.Random.Range(-HalfWidth, HalfWidth);
            var y = World.Random.Range(-HalfWidth, HalfWidth);
            target.Position = new Vector3(x, y, TargetZ);
        }
    }
}
