using System.Numerics;
using Forkful.Engine;
using Forkful.Game.Level;

namespace Forkful.Game.Player;

/// <summary>
/// One throw of a player's hand and fork, on the player's "point": out to the target, on to the lifting
/// point "m2" carrying the food (which is scored there), back to the return point "m1", then gone.
/// </summary>
#pragma warning disable CS8981 // The fork flight keeps the game's own name for it.
public sealed class vilka : Component
#pragma warning restore CS8981
{
    private const float Approach = 18f;
    private const float ArriveWithin = 0.3f;

    /// <summary>The world point the current step flies to.</summary>
    public Vector3 endMarker;

    // The object each move starts from: the fork itself once the flight has begun.
    private GameObject? startMarker;

    private float speed;

    /// <summary>The target: a food piece, or the player's "emptyhit" marker.</summary>
    public GameObject? go;

    // 0 until ToTarget; 1 out, 2 carrying, 3 back.
    private int step;

    /// <summary>The flight's step (0 before it flies, 1 out, 2 carrying, 3 back), for tests.</summary>
    internal int Step => step;
    private int player;
    private Vector2 m1;
    private Vector2 m2;

    // Removal waits for the end of the frame; until then this flight must neither move the fork nor answer.
    private bool removed;

    /// <summary>True while this flight is under way: from its attaching until it ends or is cut short, even before its removal takes effect.</summary>
    public bool Flying => !removed && Exists();

    /// <summary>The flight under way on a player's "point", or null when the fork is at rest.</summary>
    public static vilka? FlyingOn(GameObject point)
    {
        var components = point.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is vilka { Flying: true } flight)
            {
                return flight;
            }
        }

        return null;
    }

    /// <summary>Starts the throw at a target, from wherever the fork is; the target's place now is where the fork flies.</summary>
    public void ToTarget(GameObject g)
    {
        if (removed)
        {
            return;
        }

        step = 1;
        go = g;
        startMarker = GameObject;
        endMarker = g.Transform.Position;
    }

    /// <summary>Ends the flight at once: it stops moving and answering now and is removed at the end of the frame.</summary>
    public void Remove()
    {
        removed = true;
        Enabled = false;
        World.Destroy(this);
    }

    protected override void Start()
    {
        speed = Approach;
        var parent = Transform.Parent;
        if (parent is null)
        {
            return;
        }

        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i);
            var at = child.Position;
            if (child.GameObject.Name == ObjectNames.M1)
            {
                m1 = new Vector2(at.X, at.Y);
            }
            else if (child.GameObject.Name == ObjectNames.M2)
            {
                m2 = new Vector2(at.X, at.Y);
            }
        }

        player = parent.GameObject.Name == ObjectNames.Player1 ? 1 : 0;
    }

    // A removed flight is disabled at once, so no update runs for it.
    protected override void Update()
    {
        var dt = World.Time.DeltaTime;

        // The steps run in order, so a step that ends hands over to the next within the frame.
        if (step == 1)
        {
            var tilt = Tilt() - (100f * dt);
            SetTilt(tilt > -100f && tilt < -30f ? -30f : tilt);
            if (Move(dt))
            {
                if (go is null || !go.Exists() || go.Name == ObjectNames.EmptyHit)
                {
                    ToStep(3, m1);
                }
                else
                {
                    ToStep(2, m2);
                    go.Transform.SetParent(Transform);
                }
            }
        }

        if (step == 2)
        {
            var tilt = Tilt() + (300f * dt);
            SetTilt(tilt > 50f && tilt < 100f ? 50f : tilt);
            if (Move(dt))
            {
                ToStep(3, m1);
                if (go is not null && go.Exists() && go.Name != ObjectNames.EmptyHit)
                {
                    go.BroadcastMessage(Messages.GetScore, player);
                    World.MainCamera?.GameObject.BroadcastMessage(Messages.GotEat);
                }
            }
        }

        if (step == 3)
        {
            var tilt = Tilt();
            if (tilt > 0f)
            {
                tilt += 120f * dt;
            }

            SetTilt(tilt > -50f && tilt < 0f ? 0f : tilt);
            if (Move(dt))
            {
                SetTilt(0f);
                Remove();
            }
        }
    }

    private void ToStep(int next, Vector2 to)
    {
        step = next;
        endMarker = new Vector3(to.X, to.Y, 0f);
    }

    // Covers the fraction speed × dt (at most all) of the way left; arrived when strictly closer than 0.3.
    private bool Move(float dt)
    {
        // Only flights begun by ToTarget move, so the start is set.
        var to = GameMath.Lerp(startMarker!.Transform.Position, endMarker, speed * dt);
        startMarker.Transform.Position = to;
        return GameMath.Distance(to, endMarker) < ArriveWithin;
    }

    // The local z angle as a signed angle: the engine reads 0 to 360, and above 180 stands for that minus 360.
    private float Tilt()
    {
        var z = Transform.LocalEulerAngles.Z;
        return z > 180f ? z - 360f : z;
    }

    private void SetTilt(float z) => Transform.LocalEulerAngles = Transform.LocalEulerAngles with { Z = z };
}
