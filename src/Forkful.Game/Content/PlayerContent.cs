using System.Numerics;
using Forkful.Engine;
using Forkful.Game.Content.Art;
using Forkful.Game.Level;
using Forkful.Game.Player;
using static Forkful.Game.Content.SceneKit;

namespace Forkful.Game.Content;

/// <summary>
/// The human player at the bottom of the table, and the collider behind everything that turns a tap on the table
/// into an empty throw. The player's hand is the chosen skin's, put under "point" when the player is dressed.
/// </summary>
internal static class PlayerContent
{
    /// <summary>World y of the player object: the bottom centre of the table.</summary>
    public const float PlayerY = -4.2f;

    /// <summary>World y of the fork's tips at rest, just above the table's edge; the return point "m1" is here too.</summary>
    public const float RestY = -3.05f;

    /// <summary>World y of the lifting point "m2": the player's mouth, at the bottom edge of the view.</summary>
    public const float MouthY = -5f;

    // The flying hand is drawn in front of plates (z 0) and food (z −0.5), behind the first screen (z −2);
    // "point" itself drifts between the food's z and 0 as it flies, and these offsets ride on it.

    /// <summary>Local z of the fork picture under "point".</summary>
    public const float ForkZ = -1.2f;

    /// <summary>Local z of a hand's picture under "point": in front of the fork, so the fist covers the handle.</summary>
    public const float HandZ = -1.3f;

    /// <summary>World width of a fork picture.</summary>
    public const float ForkWidth = SkinArt.ForkWidth / ArtKit.UnitsPerWorld;

    /// <summary>World height of a fork picture.</summary>
    public const float ForkHeight = SkinArt.ForkHeight / ArtKit.UnitsPerWorld;

    // The fork's tips sit just above the pivot, so a carried piece is skewered at its middle;
    // the fist grips the handle below the fork's neck.
    private const float TipsAbovePivot = 0.1f;
    private const float FistTopBelowPivot = 0.85f;

    /// <summary>Local y under "point" of the fork picture's centre, for an upright fork.</summary>
    public const float ForkCentreY = TipsAbovePivot + (SkinArt.ForkTipY / ArtKit.UnitsPerWorld) - (ForkHeight / 2f);

    /// <summary>Local y under a hand template's root (the pivot) of its picture's centre, for an upright hand.</summary>
    public const float HandCentreY = -FistTopBelowPivot - (((SkinArt.HandHeight / 2f) - SkinArt.FistTopY) / ArtKit.UnitsPerWorld);

    public static void Build(World world, Transform canvas)
    {
        // Far behind everything (the tablecloth is at z 40): a tap on the bare table hits this, untagged.
        var backdrop = Node(world, "table hit", canvas, new Vector3(0f, 0f, 45f));
        backdrop.AddComponent<BoxCollider>().Size = new Vector2(12f, 12f);

        var player = Node(world, ObjectNames.Player1, null, new Vector3(0f, PlayerY, 0f));
        var point = Node(world, ObjectNames.Point, player.Transform, new Vector3(0f, RestY - PlayerY, 0f));

        // Starts with the steel fork; dressing the player swaps in the chosen fork's picture.
        Sprite(world, ObjectNames.SkinVilka, point.Transform, HandArt.Fork, new Vector3(0f, ForkCentreY, ForkZ), new Vector2(ForkWidth, ForkHeight));

        Node(world, ObjectNames.EmptyHit, player.Transform, Vector3.Zero);
        Node(world, ObjectNames.M1, player.Transform, new Vector3(0f, RestY - PlayerY, 0f));
        Node(world, ObjectNames.M2, player.Transform, new Vector3(0f, MouthY - PlayerY, 0f));
        player.AddComponent<OnPlayer>();
    }
}
