using System.Numerics;
using Forkful.Engine;
using Forkful.Engine.Rendering;
using Forkful.Game.Content.Art;
using Forkful.Game.Level;
using Forkful.Game.Player;
using static Forkful.Game.Content.SceneKit;

namespace Forkful.Game.Content;

/// <summary>The skin table "_Skins": the hands and forks the players wear, and the tables of their pictures for the shop and the wheel.</summary>
internal static class SkinContent
{
    /// <summary>The names of the hand templates, hand skin n at n − 1; a worn hand is named after its template with "(Clone)".</summary>
    public static readonly string[] HandNames = ["hand_blue", "hand_chef", "hand_knit", "hand_monster", "hand_knight", "hand_gold"];

    private const float HandWidth = SkinArt.HandWidth / ArtKit.UnitsPerWorld;
    private const float HandHeight = SkinArt.HandHeight / ArtKit.UnitsPerWorld;

    public static void Build(World world)
    {
        var skins = world.CreateObject(ObjectNames.Skins).AddComponent<SkinCollection>();
        var hands = new GameObject?[SkinArt.Hands.Length];
        for (var i = 0; i < hands.Length; i++)
        {
            hands[i] = HandTemplate(world, HandNames[i], SkinArt.Hands[i]);
        }

        skins.HandSkin = hands;
        skins.VilkaSkin = [.. SkinArt.Forks];
    }

    /// <summary>Puts the skins' picture tables on an object of the shop or the wheel.</summary>
    public static CollectionItems AddPictures(GameObject obj)
    {
        var items = obj.AddComponent<CollectionItems>();
        items.Hands = [.. SkinArt.HandPictures];
        items.Vilki = [.. SkinArt.ForkPictures];
        return items;
    }

    // The root is the pivot it is put on ("point"); the picture under it hangs the fist round the fork's handle,
    // so a copy turned 180° about z reaches down from the top.
    private static GameObject HandTemplate(World world, string name, Sprite picture)
    {
        var hand = world.CreateTemplate(name);
        Sprite(world, "hand picture", hand.Transform, picture, new Vector3(0f, PlayerContent.HandCentreY, PlayerContent.HandZ), new Vector2(HandWidth, HandHeight));
        return hand;
    }
}
