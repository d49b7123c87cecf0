using System.Numerics;
using Forkful.Engine;
using Forkful.Engine.Rendering;
using static Forkful.Game.Content.Art.ArtKit;

namespace Forkful.Game.Content.Art;

/// <summary>
/// The hand and fork skins: the pictures worn in play, on one hand canvas and one fork canvas each so that
/// any fork sits in any fist, and their square pictures for the shop and the prize wheel.
/// </summary>
public static class SkinArt
{
    /// <summary>Canvas width of every fork: 0.5 world units.</summary>
    public const int ForkWidth = 64;

    /// <summary>Canvas height of every fork: 1.75 world units.</summary>
    public const int ForkHeight = 224;

    /// <summary>Canvas width of every hand: 1 world unit.</summary>
    public const int HandWidth = 128;

    /// <summary>Canvas height of every hand: 2 world units.</summary>
    public const int HandHeight = 256;

    /// <summary>Canvas y of every fork's tips, measured from the top of its canvas.</summary>
    public const float ForkTipY = 6f;

    /// <summary>Canvas y of the top of every fist, measured from the top of its canvas.</summary>
    public const float FistTopY = 10f;

    /// <summary>Canvas side of the shop and wheel pictures.</summary>
    public const int PictureSize = 192;

    /// <summary>The hands worn in play: hand skin n is element n − 1.</summary>
    public static Sprite[] Hands { get; } =
    [
        Hand("1-blue-sleeve", HandSkinDrawings.BlueSleeve),
        Hand("2-chef", HandSkinDrawings.ChefSleeve),
        Hand("3-knitted", HandSkinDrawings.KnittedSleeve),
        Hand("4-monster", HandSkinDrawings.MonsterHand),
        Hand("5-gauntlet", HandSkinDrawings.KnightGauntlet),
        Hand("6-golden-glove", HandSkinDrawings.GoldenGlove),
    ];

    /// <summary>The forks worn in play: fork skin n is element n; element 0, the rusty one, only the opponent wears.</summary>
    public static Sprite[] Forks { get; } =
    [
        Fork("0-rusty", ForkSkinDrawings.Rusty),
        Fork("1-steel", ForkSkinDrawings.Steel4),
        Fork("2-wooden", ForkSkinDrawings.Wooden),
        Fork("3-party", ForkSkinDrawings.Party),
        Fork("4-spork", ForkSkinDrawings.Spork),
        Fork("5-trident", ForkSkinDrawings.Trident),
        Fork("6-golden", ForkSkinDrawings.Golden),
    ];

    /// <summary>The shop and wheel pictures of the hands: hand skin n is element n; element 0, no skin, is an empty stand with a question mark.</summary>
    public static Sprite[] HandPictures { get; } =
    [
        new("skin-hand-picture-0", PictureSize, PictureSize, Empty),
        HandPicture(1, HandSkinDrawings.BlueSleeve),
        HandPicture(2, HandSkinDrawings.ChefSleeve),
        HandPicture(3, HandSkinDrawings.KnittedSleeve),
        HandPicture(4, HandSkinDrawings.MonsterHand),
        HandPicture(5, HandSkinDrawings.KnightGauntlet),
        HandPicture(6, HandSkinDrawings.GoldenGlove),
    ];

    /// <summary>The shop and wheel pictures of the forks: fork skin n is element n; element 0, no skin, is an empty stand with a question mark.</summary>
    public static Sprite[] ForkPictures { get; } =
    [
        new("skin-fork-picture-0", PictureSize, PictureSize, Empty),
        ForkPicture(1, ForkSkinDrawings.Steel4),
        ForkPicture(2, ForkSkinDrawings.Wooden),
        ForkPicture(3, ForkSkinDrawings.Party),
        ForkPicture(4, ForkSkinDrawings.Spork),
        ForkPicture(5, ForkSkinDrawings.Trident),
        ForkPicture(6, ForkSkinDrawings.Golden),
    ];

    // How the worn picture is laid on a picture's stand: scaled to fit, and leaning so it reads as an object on show.
    private const float HandScale = 0.62f;
    private const float HandTurn = 15f;
    private const float ForkScale = 0.8f;
    private const float ForkTurn = 35f;
    private const float Middle = PictureSize / 2f;

    private static Sprite Hand(string name, Action<SpriteCanvas> recipe) => new("skin-hand-" + name, HandWidth, HandHeight, recipe);

    private static Sprite Fork(string name, Action<SpriteCanvas> recipe) => new("skin-fork-" + name, ForkWidth, ForkHeight, recipe);

    private static Sprite HandPicture(int number, Action<SpriteCanvas> recipe) =>
        new("skin-hand-picture-" + number, PictureSize, PictureSize, c => OnStand(c, recipe, HandWidth, HandHeight, HandScale, HandTurn));

    private static Sprite ForkPicture(int number, Action<SpriteCanvas> recipe) =>
        new("skin-fork-picture-" + number, PictureSize, PictureSize, c => OnStand(c, recipe, ForkWidth, ForkHeight, ForkScale, ForkTurn));

    /// <summary>A round cream stand, and the worn picture over it.</summary>
    private static void OnStand(SpriteCanvas c, Action<SpriteCanvas> recipe, float width, float height, float scale, float turn)
    {
        Stand(c);
        c.PushTransform(Middle, Middle, turn, scale);
        c.PushTransform(-width / 2f, -height / 2f);
        recipe(c);
        c.PopTransform();
        c.PopTransform();
    }

    /// <summary>No skin: the bare stand with a pale question mark in a dashed ring.</summary>
    private static void Empty(SpriteCanvas c)
    {
        Stand(c);
        var pale = Color.FromHex("#d9c6a8");
        for (var a = 0f; a < 360f; a += 30f)
        {
            c.Arc(Middle, Middle, 60, 5, a, 16, pale, roundCaps: true);
        }

        c.Arc(Middle, Middle - 16, 18, 10, 180, 225, pale, roundCaps: true);
        c.Curve(new Vector2(Middle + 12.7f, Middle - 3.3f), new Vector2(Middle, Middle + 2), new Vector2(Middle, Middle + 14), 10, pale);
        c.Circle(Middle, Middle + 32, 6.5f, pale);
    }

    private static void Stand(SpriteCanvas c)
    {
        c.Circle(Middle + 3, Middle + 6, 78, Paint.Solid(ArtPalette.Shadow).WithSoftness(6));
        c.Circle(Middle, Middle, 78, Paint.Radial(Color.FromHex("#fffaf0"), ArtPalette.CreamDark, 0.45f, 0.4f, 0.65f).WithOutline(5, Color.FromHex("#e6c79c"), OutlinePlacement.Inside));
        Shine(c, Middle - 36, Middle - 44, 18, 8, -35, 0.7f);
    }
}
