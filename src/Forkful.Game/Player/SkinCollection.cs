using System.Numerics;
using Forkful.Engine;
using Forkful.Engine.Rendering;
using Forkful.Game.Level;

namespace Forkful.Game.Player;

/// <summary>
/// The skin table on "_Skins": dresses a player's throwing hand when its tap handler starts. The human player
/// wears the saved choice; the boss-level opponent wears a random hand and fork, never the last of either.
/// </summary>
public sealed class SkinCollection : Component
{
    /// <summary>One hand template per hand skin: hand skin n is element n − 1.</summary>
    public GameObject?[] HandSkin = [];

    /// <summary>One fork picture per fork skin: fork skin n is element n; element 0 is never chosen by the player and may be drawn for the opponent.</summary>
    public Sprite?[] VilkaSkin = [];

    /// <summary>Dresses a player: 1 (or any number but 0) the human "Player1" with the saved skins, 0 the opponent "Player2(Clone)" with random ones.</summary>
    public void PlayerSkin(int pl)
    {
        var prefs = World.Prefs;
        var hand = prefs.GetInt(PrefKeys.CurHand);
        string owner;
        string forkName;
        int handIndex;
        int forkIndex;
        if (pl != 0)
        {
            owner = ObjectNames.Player1;
            forkName = ObjectNames.SkinVilka;
            handIndex = Worn(hand, HandSkin.Length) - 1;
            forkIndex = Worn(prefs.GetInt(PrefKeys.CurVilka), VilkaSkin.Length - 1);
        }
        else
        {
            // The last of each table is the player's alone; the two draws are independent of each other.
            owner = ObjectNames.Opponent;
            forkName = ObjectNames.SkinVilka2;
            handIndex = World.Random.Range(0, HandSkin.Length - 1);
            forkIndex = World.Random.Range(0, VilkaSkin.Length - 1);
        }

        var fork = forkIndex < VilkaSkin.Length ? VilkaSkin[forkIndex] : null;
        var forkRenderer = World.Find(forkName)?.GetComponent<SpriteRenderer>();
        if (fork is not null && forkRenderer is not null)
        {
            forkRenderer.Sprite = fork;
        }

        var holder = World.Find(owner)?.Transform.Find(ObjectNames.Point);
        var template = handIndex < HandSkin.Length ? HandSkin[handIndex] : null;
        if (holder is null || template is null)
        {
            return;
        }

        var copy = World.InstantiateInPlace(template)!.Transform;
        copy.SetParent(holder, worldPositionStays: true);
        copy.LocalPosition = Vector3.Zero;
        if (pl == 0)
        {
            // Across the table the hand reaches down from the top.
            copy.LocalEulerAngles = copy.LocalEulerAngles with { Z = 180f };
        }
    }

    // A saved number outside the table (0, negative, or beyond it) is one no shop or wheel writes: skin 1 is worn.
    private static int Worn(int number, int highest) => number >= 1 && number <= highest ? number : 1;
}
