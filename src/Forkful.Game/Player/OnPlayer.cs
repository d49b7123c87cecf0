using System.Numerics;
using Forkful.Engine;
using Forkful.Game.Level;

namespace Forkful.Game.Player;

/// <summary>
/// Turns a request to throw into a fork flight on the player's "point", for the human player (a tap,
/// relayed as <c>Tap</c>) and the boss-level opponent (<c>BotDo</c>). A human tap cuts a flight short
/// and scores its food at once; the opponent never interrupts its own throw.
/// </summary>
public sealed class OnPlayer : Component
{
    private GameObject? emptyhit;
    private GameObject? point;
    private Vector3 StartPos;
    private Quaternion StartRot;
    private int player;

    protected override void Start()
    {
        if (GameObject.Name == ObjectNames.Player1)
        {
            player = 1;
        }

        World.Send(ObjectNames.Skins, Messages.PlayerSkin, player);
        var t = Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i).GameObject;
            if (child.Name == ObjectNames.EmptyHit)
            {
                emptyhit = child;
            }
            else if (child.Name == ObjectNames.Point)
            {
                point = child;
            }
        }

        if (point is not null)
        {
            StartPos = point.Transform.Position;
            StartRot = point.Transform.Rotation;
        }
    }

    /// <summary>A human tap: ends a throw in progress (scoring its target), then throws at the food hit or, for anything else hit, at the touched point.</summary>
    public void Tap(RaycastHit hit)
    {
        if (point is null)
        {
            return;
        }

        var flight = vilka.FlyingOn(point);
        if (flight is not null)
        {
            // The marker of an empty throw has no scorer, so only food comes of this; no GotEat for a cut-short throw.
            if (flight.go is not null && flight.go.Exists())
            {
                flight.go.BroadcastMessage(Messages.GetScore, player);
            }

            flight.Remove();
        }

        ToRest();
        if (!hit.Hit)
        {
            return;
        }

        if (IsFood(hit.GameObject))
        {
            // A throw at food answers the tap at once with a soft swish of its own; the bite comes when the fork gets there.
            World.PlaySound(ObjectNames.SoundThrow);
            Throw(hit.GameObject);
            return;
        }

        World.PlaySound(ObjectNames.SoundVilka);
        if (emptyhit is not null)
        {
            emptyhit.Transform.Position = new Vector3(hit.Point.X, hit.Point.Y, 0f);
            Throw(emptyhit);
        }
    }

    /// <summary>The opponent's throw at the object it names: food is thrown at, anything else sends the fork to the marker where it stands.</summary>
    public void BotDo(GameObject go)
    {
        if (point is null || vilka.FlyingOn(point) is not null)
        {
            return;
        }

        ToRest();
        Throw(IsFood(go) ? go : emptyhit);
    }

    private static bool IsFood(GameObject? obj) => obj is not null && (obj.Tag == Tags.Eat || obj.Tag == Tags.EatBad);

    private void ToRest()
    {
        point!.Transform.Position = StartPos;
        point.Transform.Rotation = StartRot;
    }

    private void Throw(GameObject? target)
    {
        if (target is null)
        {
            return;
        }

        point!.AddComponent<vilka>();
        point.BroadcastMessage(Messages.ToTarget, target);
    }
}
