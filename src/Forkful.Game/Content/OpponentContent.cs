using System.Numerics;
using Forkful.Engine;
using Forkful.Game.Content.Art;
using Forkful.Game.Level;
using Forkful.Game.Plate;
using Forkful.Game.Player;
using static Forkful.Game.Content.SceneKit;

namespace Forkful.Game.Content;

/// <summary>The opponent of boss levels, across the table from the player, and the hazards of later levels.</summary>
internal static class OpponentContent
{
    /// <summary>World x of the opponent: right of the run score, where the gem counter stood before a boss level parked it.</summary>
    public const float OpponentX = 1.45f;

    /// <summary>World y of the opponent object: beyond the top edge, as the player sits beyond the bottom one.</summary>
    public const float OpponentY = 4.2f;

    /// <summary>World y of the fork's pivot at rest; the tips hang just below it, clear of the plate's rim at 2.3.</summary>
    public const float RestY = 3.1f;

    /// <summary>World y of the lifting point "m2": the opponent's mouth, at the top edge of the view.</summary>
    public const float MouthY = 5f;

    // The names an opponent may bear; one is drawn for each boss level.
    private static readonly string[] Names =
    [
        "Chef Pierre", "Granny Rose", "Big Tony", "Sous-chef Mia", "Uncle Boris", "Aunt Marge",
        "Captain Crumb", "Lady Truffle", "Baker Ben", "Mister Munch", "Cousin Lou", "Madame Brie",
    ];

    // Hazards sit nearer the camera than food, so a tap where one covers a piece hits the hazard.
    private const float CleaverZ = -0.7f;
    private const float CockroachZ = -0.5f;
    private const float RunnerZ = -0.6f;

    // The cleaver swings about 25° either way and its rate runs down over a third of a second, so its
    // ends lie near ±50° and a swing there and back takes about two seconds.
    private const float CleaverTurn = 25f;
    private const float CleaverSpeed = 150f;
    private const float CleaverSpeedImp = 3f;

    public static void Build(World world, LevelMain controller)
    {
        var opponent = world.CreateTemplate("Player2");
        opponent.Transform.LocalPosition = new Vector3(OpponentX, OpponentY, 0f);

        // The player's fork turned half round about "point", tips down at the plate; dressing the opponent puts
        // a hand turned likewise under "point" and may swap the fork's picture.
        var point = Node(world, ObjectNames.Point, opponent.Transform, new Vector3(0f, RestY - OpponentY, 0f));
        var fork = Sprite(world, ObjectNames.SkinVilka2, point.Transform, HandArt.Fork, new Vector3(0f, -PlayerContent.ForkCentreY, PlayerContent.ForkZ), new Vector2(PlayerContent.ForkWidth, PlayerContent.ForkHeight));
        fork.Transform.LocalRotation = GameMath.Euler(0f, 0f, 180f);

        Node(world, ObjectNames.EmptyHit, opponent.Transform, Vector3.Zero);
        Node(world, ObjectNames.M1, opponent.Transform, new Vector3(0f, RestY - OpponentY, 0f));
        Node(world, ObjectNames.M2, opponent.Transform, new Vector3(0f, MouthY - OpponentY, 0f));
        opponent.AddComponent<OnPlayer>();
        opponent.AddComponent<Bot>().BotName = [.. Names];
        controller.Player2 = opponent;
    }

    /// <summary>
    /// A cockroach for the bad half of the food table: a holder laid on the plate like any piece, and under it
    /// the runner, tagged "EatBad", that scurries over the plate and is thrown at and eaten like bad food.
    /// </summary>
    public static GameObject Cockroach(World world, string name)
    {
        var holder = world.CreateTemplate(name);
        holder.Tag = Tags.EatBad;
        holder.Transform.LocalPosition = new Vector3(0f, 0f, CockroachZ);

        var runner = Sprite(world, name, holder.Transform, HazardArt.Cockroach, new Vector3(0f, 0f, RunnerZ - CockroachZ), new Vector2(1f, 1f));
        runner.Tag = Tags.EatBad;
        runner.AddComponent<CircleCollider>().Radius = 0.32f;
        runner.AddComponent<OnFood>();

        // The runner hands its target to the holder on its first frame, so the run stays on the plate.
        var target = Node(world, "tarPoint", runner.Transform, Vector3.Zero);
        runner.AddComponent<Tarakan>().tarPoint = target;
        return holder;
    }

    /// <summary>A cleaver for the bad half of the food table, tagged "EatBad": it swings over the pieces beside its place.</summary>
    public static GameObject Cleaver(World world, string name)
    {
        var cleaver = world.CreateTemplate(name);
        cleaver.Tag = Tags.EatBad;
        cleaver.Transform.LocalPosition = new Vector3(0f, 0f, CleaverZ);

        // The object is the pivot; the picture hangs below it, and only the blade takes taps.
        const float unit = ArtKit.UnitsPerWorld;
        var below = ((HazardArt.CleaverHeight / 2f) - HazardArt.CleaverPivotY) / unit;
        Sprite(world, name + " picture", cleaver.Transform, HazardArt.Cleaver, new Vector3(0f, -below, 0f), new Vector2(HazardArt.CleaverWidth / unit, HazardArt.CleaverHeight / unit));
        var blade = cleaver.AddComponent<BoxCollider>();
        blade.Size = new Vector2(HazardArt.BladeWidth / unit, (HazardArt.BladeBottom - HazardArt.BladeTop) / unit);
        blade.Offset = new Vector2(0f, -((HazardArt.BladeTop + HazardArt.BladeBottom) / 2f - HazardArt.CleaverPivotY) / unit);
        cleaver.AddComponent<OnFood>();

        var swing = cleaver.AddComponent<Axe>();
        swing.maxRot = CleaverTurn;
        swing.speed = CleaverSpeed;
        swing.speedImp = CleaverSpeedImp;
        return cleaver;
    }
}
