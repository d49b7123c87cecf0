using System.Numerics;
using Forkful.Engine;
using Forkful.Engine.Rendering;
using Forkful.Game.Content.Art;
using Forkful.Game.Content.Audio;
using Forkful.Game.Content.Effects;
using Forkful.Game.Level;
using Forkful.Game.Motion;
using Forkful.Game.Plate;
using static Forkful.Game.Content.SceneKit;

namespace Forkful.Game.Content;

/// <summary>
/// The scene "game", laid out for a phone held upright (x from −2.8 to 2.8, y from −5 to 5):
/// counters at the top, the level header under them, the plate in the middle, the timer ring
/// bottom right; the first screen and the results card over the middle when no level is played.
/// </summary>
internal static class GameScene
{
    // Orange deep enough for white text on it, and to read on the cream cards; the run score in a darker one still,
    // to stand out from every table colour.
    private static readonly Color DeepOrange = Color.FromHex("#c9461a");
    private static readonly Color ScoreInk = Color.FromHex("#9c3812");
    private static readonly Color LossRed = Color.FromHex("#c4262e");
    private static readonly Color PlayerBlue = Color.FromHex("#1f5fbf");

    private const float ScoreRoom = 1.6f;
    // A level number stays on its badge even at the full height of its pulse.
    private const float BadgeRoom = 0.5f;
    private const float ResultsRoom = 3.3f;

    private static readonly Color[] LevelColors =
    [
        Color.FromHex("#ffd59e"),
        Color.FromHex("#bfe8d4"),
        Color.FromHex("#c9defa"),
        Color.FromHex("#f7c6d0"),
        Color.FromHex("#fff0a8"),
        Color.FromHex("#dccdf5"),
    ];

    public static void Build(World world)
    {
        var camera = world.CreateObject(ObjectNames.MainCamera);
        camera.Tag = Tags.MainCamera;
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>().Background = LevelColors[0];

        var canvas = Node(world, ObjectNames.Canvas, null, Vector3.Zero);
        Sprite(world, "tablecloth", canvas.Transform, TableClothArt.Cloth, new Vector3(0f, 0f, 40f), new Vector2(5.7f, 10.2f));
        Sprite(world, "table edge", canvas.Transform, TableClothArt.Edge, new Vector3(0f, -4.35f, 30f), new Vector2(5.7f, 1.5f));

        BuildCounters(world, canvas.Transform);
        BuildLevelHeader(world, canvas.Transform);
        BuildTimer(world, canvas.Transform);
        BuildBoss(world, canvas.Transform);
        BuildFirstScreen(world);
        BuildResults(world);
        BuildTutorial(world);
        SceneSounds.BuildGame(world);
        Node(world, ObjectNames.ForTarelok, null, Vector3.Zero);
        PlayerContent.Build(world, canvas.Transform);
        SkinContent.Build(world);
        MenuContent.Build(world, canvas.Transform);

        var controller = camera.AddComponent<LevelMain>();
        controller.LevelColor = LevelColors;
        controller.Food = FoodTable.Build(world);
        controller.levelFood = new GameObject?[18];
        controller.tarelka = PlateTemplate.Build(world);
        controller.EffLevelComplete = EffectTemplates.LevelComplete(world);
        controller.eff_bue = EffectTemplates.Bue(world);
        controller.eff_timeout = EffectTemplates.Timeout(world);
        FeedbackContent.Build(world, canvas.Transform, controller);
        OpponentContent.Build(world, controller);
        camera.AddComponent<TapFinger>();
    }

    private static void BuildCounters(World world, Transform canvas)
    {
        TabletCounter(world, canvas, new Vector3(-CounterX, CounterY, -1f));
        GemCounter(world, canvas, new Vector3(CounterX, CounterY, -1f));

        // Under the counters, between the level badges; a long score is drawn smaller rather than wider.
        ShadowedPair(world, ObjectNames.Score, ObjectNames.ScoreShadow, canvas, "0", new Vector2(0f, 3.5f), 0.72f, ScoreInk, ScoreRoom);
    }

    private static void BuildLevelHeader(World world, Transform canvas)
    {
        var header = Node(world, "level header", canvas, new Vector3(0f, 2.95f, -1f));
        var current = Sprite(world, "c1", header.Transform, UiArt.LevelBadge, new Vector3(-2.1f, 0f, 0f), new Vector2(0.8f, 0.8f));
        current.GetComponent<SpriteRenderer>()!.Color = DeepOrange;
        Label(world, ObjectNames.CurLevel, current.Transform, "1", new Vector2(0f, 0f), 0.36f, Color.White).MaxWidth = BadgeRoom;
        var next = Sprite(world, ObjectNames.C2, header.Transform, UiArt.LevelBadge, new Vector3(2.1f, 0f, 0f), new Vector2(0.8f, 0.8f));
        next.GetComponent<SpriteRenderer>()!.Color = new Color(0.3f, 0.3f, 0.3f, 1f);
        Label(world, ObjectNames.NextLevel, next.Transform, "2", new Vector2(0f, 0f), 0.36f, Color.White, TextAlignment.Center, z: -0.02f).MaxWidth = BadgeRoom;

        // The bar is parked to the right until a level starts; its fill grows from the left end.
        var bar = Sprite(world, ObjectNames.LevelBar, header.Transform, UiArt.BarFrame, new Vector3(100f, 0f, 0f), new Vector2(3.2f, 0.4f));
        var anchor = Node(world, "progress anchor", bar.Transform, new Vector3(-1.5f, 0f, -0.01f));
        var progress = Node(world, ObjectNames.Progress, anchor.Transform, Vector3.Zero);
        progress.Transform.LocalScale = new Vector3(0.01f, 1f, 1f);
        Sprite(world, "progress fill", progress.Transform, UiArt.BarFill, new Vector3(1.5f, 0f, 0f), new Vector2(3.0f, 0.28f));
    }

    private static void BuildTimer(World world, Transform canvas)
    {
        var group = Node(world, ObjectNames.TimerCircleAll, canvas, new Vector3(2.0f, -3.25f, -1f));
        var ring = Node(world, ObjectNames.TimeCircle, group.Transform, Vector3.Zero);
        Sprite(world, "ring back", ring.Transform, UiArt.RingBack, Vector3.Zero, new Vector2(1.2f, 1.2f));
        var fill = Node(world, ObjectNames.ImgCircle, ring.Transform, new Vector3(0f, 0f, -0.01f));
        var image = fill.AddComponent<FilledImage>();
        image.Sprite = UiArt.Ring;
        image.Size = new Vector2(1.2f, 1.2f);
    }

    private static void BuildBoss(World world, Transform canvas)
    {
        // The crown sits on the next level's badge: the next level is a boss level.
        var crown = Node(world, "crown holder", canvas, new Vector3(2.1f, 3.45f, -1.5f));
        Sprite(world, ObjectNames.Korona, crown.Transform, UiArt.Crown, new Vector3(100f, 0f, 0f), new Vector2(0.75f, 0.5f)).AddComponent<RotateZ_pingpong>().angle = 10f;

        // The gauge takes the timer ring's place: the rival's share in red, named above it, and the player's in blue, named below.
        // All hang under "boss_help", whose pivot is the gauge's centre, so its appear pulse swells them in place;
        // the name card stands far enough in that the pulse keeps it in view.
        var hint = Node(world, "boss holder", canvas, new Vector3(2.0f, -3.25f, -1f));
        var help = Node(world, ObjectNames.BossHelp, hint.Transform, new Vector3(0f, 100f, 0f));
        var circle = Node(world, ObjectNames.BossCircle, help.Transform, Vector3.Zero);
        Sprite(world, "boss gauge back", circle.Transform, UiArt.BossGaugeBack, Vector3.Zero, new Vector2(1.2f, 1.2f));
        var gauge = Node(world, ObjectNames.ImgCircleBoss, circle.Transform, new Vector3(0f, 0f, -0.01f));
        var image = gauge.AddComponent<FilledImage>();
        image.Sprite = UiArt.BossGaugeFill;
        image.Size = new Vector2(1.2f, 1.2f);
        image.FillAmount = 0.5f;
        var card = Sprite(world, "boss name card", help.Transform, UiArt.PanelWide, new Vector3(-0.9f, 0.85f, 0f), new Vector2(2.6f, 0.55f));
        Sprite(world, "boss name crown", card.Transform, UiArt.Crown, new Vector3(-1.03f, 0.02f, -0.01f), new Vector2(0.42f, 0.34f));
        Label(world, ObjectNames.BotName, card.Transform, "", new Vector2(0.22f, 0.01f), 0.27f, LossRed).MaxWidth = 1.85f;
        var you = Sprite(world, "boss you card", help.Transform, UiArt.PanelWide, new Vector3(0f, -0.72f, 0f), new Vector2(0.95f, 0.42f));
        Label(world, "t_boss_you", you.Transform, "YOU", new Vector2(0f, 0.01f), 0.26f, PlayerBlue).Translated("ТЫ");

        // The first boss level's hint takes the stage bar's place, which boss levels do without, left of the rival's fork.
        var first = Node(world, ObjectNames.BossFirstHint, canvas, new Vector3(100f, 2.95f, -1f));
        var note = Sprite(world, "boss hint card", first.Transform, UiArt.PanelWide, new Vector3(-0.3f, 0f, 0f), new Vector2(2.8f, 0.46f));
        Label(world, "t_boss_hint", note.Transform, "Eat more than your rival!", new Vector2(0f, 0.01f), 0.2f, Ink).Translated("Съешь больше соперника!");
    }

    private static void BuildFirstScreen(World world)
    {
        var screen = Node(world, ObjectNames.FirstScreen, null, new Vector3(0f, 0f, -2f));

        // Narrower than the results card, which hides it whole.
        Sprite(world, "logo", screen.Transform, UiArt.PanelWide, new Vector3(0f, 1.3f, 0f), new Vector2(3.7f, 1.15f)).GetComponent<SpriteRenderer>()!.Color = DeepOrange;
        FixedLabel(world, "t_logo", screen.Transform, "Forkful", new Vector2(0f, 1.33f), 0.75f, Color.White).Translated("Forkful").Transform.LocalPosition += new Vector3(0f, 0f, -0.02f);
        var card = Sprite(world, "level card", screen.Transform, UiArt.Panel, new Vector3(0f, -0.45f, 0f), new Vector2(3.6f, 2.1f));
        Label(world, "t_level_caption", card.Transform, "LEVEL", new Vector2(0f, 0.55f), 0.32f, Ink).Translated("УРОВЕНЬ");
        Label(world, ObjectNames.CurLevels, card.Transform, "1", new Vector2(0f, -0.05f), 0.8f, DeepOrange).MaxWidth = 3.1f;

        // The caption and the number meet in the middle; the number keeps clear of the tester's stud in the corner.
        Label(world, ObjectNames.BestScore, card.Transform, "0", new Vector2(0.08f, -0.7f), 0.3f, Ink, TextAlignment.Left).MaxWidth = 1.2f;
        Label(world, "t_best_caption", card.Transform, "BEST", new Vector2(-0.08f, -0.7f), 0.3f, Ink, TextAlignment.Right).Translated("РЕКОРД");
        var run = Node(world, "run score", screen.Transform, new Vector3(0f, -1.9f, 0f));
        Label(world, "t_score_caption", run.Transform, "SCORE", new Vector2(-0.1f, 0f), 0.3f, Ink, TextAlignment.Right).Translated("СЧЁТ");
        ShadowedPair(world, ObjectNames.Score2, ObjectNames.ScoreShadow2, run.Transform, "0", new Vector2(0.1f, 0f), 0.42f, ScoreInk, 1.6f, TextAlignment.Left);

        // Above the player's fork at rest.
        FixedLabel(world, "t_tap_to_play", screen.Transform, "TAP TO PLAY", new Vector2(0f, -2.5f), 0.4f, Ink).Translated("НАЖМИ И ИГРАЙ");
    }

    // The card says what was lost and why, over the first screen's logo and level card, between the menu columns.
    private static void BuildResults(World world)
    {
        var results = Node(world, ObjectNames.PreLevelInfo, null, new Vector3(100f, 0f, -3f));
        var card = Sprite(world, "results card", results.Transform, UiArt.Panel, new Vector3(0f, 0.3f, 0f), new Vector2(3.8f, 3.7f));
        Loss(world, card.Transform, ObjectNames.LostTime, EffectArt.AlarmClock, "Time is up!", "Время вышло!");
        Loss(world, card.Transform, ObjectNames.LostFood, FoodArt.Bad[0], "Bad food, no tablet!", "Плохая еда, нет таблетки!");
        Loss(world, card.Transform, ObjectNames.LostRival, UiArt.Crown, "Your rival ate more!", "Соперник съел больше!");
        Label(world, ObjectNames.LevelLabel, card.Transform, "LEVEL 1", new Vector2(0f, -0.35f), 0.5f, DeepOrange).MaxWidth = ResultsRoom;
        Label(world, ObjectNames.ScoreNow, card.Transform, "SCORE: 0", new Vector2(0f, -0.95f), 0.36f, Ink).MaxWidth = ResultsRoom;
        Label(world, ObjectNames.ScoreBest, card.Transform, "BEST SCORE: 0", new Vector2(0f, -1.45f), 0.3f, Ink).MaxWidth = ResultsRoom;
    }

    // One reason for a loss, with its picture; the level controller brings the one that happened to local x 0.
    private static void Loss(World world, Transform card, string name, Sprite picture, string eng, string rus)
    {
        var face = Node(world, name, card, new Vector3(100f, 0f, -0.01f));
        Sprite(world, name + " picture", face.Transform, picture, new Vector3(0f, 1.0f, 0f), new Vector2(1.2f, 1.2f));
        Label(world, "t_" + name, face.Transform, eng, new Vector2(0f, 0.22f), 0.26f, LossRed).Translated(rus);
    }

    // A hint beside the plate, not at it: the food may lie anywhere on the plate.
    private static void BuildTutorial(World world)
    {
        var tutorial = Node(world, ObjectNames.Tutorial, null, new Vector3(999f, -1.2f, -2.5f));
        var hint = Node(world, "tutorial hint", tutorial.Transform, new Vector3(0.65f, -1.15f, 0f));
        var hand = Sprite(world, "tutorial hand", hint.Transform, UiArt.TutorialHand, new Vector3(-2.05f, 0.05f, 0f), new Vector2(0.55f, 0.55f));
        var wave = hand.AddComponent<RotateZ_pingpong>();
        wave.angle = 12f;
        wave.speed = 45f;
        FixedLabel(world, "t_tutorial", hint.Transform, "Tap the tasty food!", new Vector2(0.25f, 0f), 0.32f, Ink).Translated("Жми на вкусную еду!");
    }
}
