using System.Numerics;
using Forkful.Engine;
using Forkful.Game.Content.Art;
using Forkful.Game.Level;
using Forkful.Game.Plate;
using static Forkful.Game.Content.SceneKit;

namespace Forkful.Game.Content;

/// <summary>The feedback of play: the score pop-up, the praise text, the gem fly-in with its reward labels, and the five-level strip.</summary>
internal static class FeedbackContent
{
    // The reward badge on the first screen, over the level card's top right corner, where the results card covers it whole.
    private static readonly Vector2 BadgeAt = new(1.3f, 0.42f);
    private const float BadgeTilt = 6f;
    private const float BadgeGemX = -0.33f;

    // The praise rests over the top of the plate, under the level header; it enters from the right.
    private const float PraiseY = 1.95f;
    private const float PraiseStartX = 5.2f;
    private const float PraiseZ = -4f;

    // The strip fills the gap between the level header and the logo of the first screen.
    private const float StripY = 2.12f;
    private const float CellSpacing = 0.95f;
    private const float CellSize = 0.54f;

    private static readonly Color[] PraiseColors =
    [
        Color.FromHex("#ffd23a"),
        Color.FromHex("#ff7ab8"),
        Color.FromHex("#8cf55a"),
        Color.FromHex("#5ee0ff"),
        Color.FromHex("#ffa040"),
    ];

    public static void Build(World world, Transform canvas, LevelMain controller)
    {
        BuildScoreUp(world);
        var praise = BuildPraise(world);
        foreach (var food in controller.Food)
        {
            var scorer = food?.GetComponent<OnFood>();
            if (scorer is not null)
            {
                scorer.GreatText = praise;
            }
        }

        var firstScreen = world.Find(ObjectNames.FirstScreen)?.Transform ?? canvas;
        var gemStart = BuildRewardBadge(world, firstScreen);
        controller.gem_plus = BuildGemPlus(world, gemStart);
        BuildStrip(world, firstScreen);
    }

    // A scene object the scorer copies for every piece; it waits far right of the view.
    private static void BuildScoreUp(World world)
    {
        var label = Label(world, ObjectNames.ScoreUp, null, "+5", new Vector2(100f, -4.5f), 0.72f, Color.White, TextAlignment.Center, z: 0f);
        label.Order = 50;
    }

    private static GameObject BuildPraise(World world)
    {
        var root = world.CreateTemplate("GreatText");
        root.Transform.LocalPosition = new Vector3(PraiseStartX, PraiseY, PraiseZ);
        var slider = world.CreateObject("praise", root.Transform);
        Sprite(world, "praise ribbon", slider.Transform, FeedbackArt.PraiseRibbon, Vector3.Zero, new Vector2(5.3f, 1.46f));
        Sprite(world, "praise star left", slider.Transform, UiArt.Star, new Vector3(-2.25f, 0.42f, -0.03f), new Vector2(0.5f, 0.5f));
        Sprite(world, "praise star right", slider.Transform, UiArt.Star, new Vector3(2.25f, 0.42f, -0.03f), new Vector2(0.42f, 0.42f));

        const float size = 0.5f;
        var shadow = Label(world, "GTsdw", slider.Transform, "", new Vector2(size * 0.06f, 0.05f - (size * 0.08f)), size, new Color(0.1f, 0.04f, 0.02f, 0.8f), TextAlignment.Center, z: -0.01f);
        var text = Label(world, "GT", slider.Transform, "", new Vector2(0f, 0.05f), size, PraiseColors[0], TextAlignment.Center, z: -0.02f);

        // The run's multiplier rises off the ribbon and has faded out as the praise goes, two seconds on.
        var multiplier = Label(world, "t_praise_multiplier", slider.Transform, "×3", new Vector2(2.05f, 0.95f), 0.4f, Color.FromHex("#9c3812"), TextAlignment.Center, z: -0.02f);
        multiplier.GameObject.AddComponent<TextUp>();

        var great = slider.AddComponent<GreatText>();
        great.GT = text.GameObject;
        great.GTsdw = shadow.GameObject;
        great.TextsEng = ["GREAT!", "YUMMY!", "AWESOME!", "DELICIOUS!", "WOW!", "TASTY!"];
        great.TextsRus = ["ОТЛИЧНО!", "ВКУСНО!", "ПОТРЯСАЮЩЕ!", "ОБЪЕДЕНИЕ!", "ВАУ!", "АППЕТИТНО!"];
        great.Colors = PraiseColors;
        return root;
    }

    // The labels "t_gempl" and "t_gempl_sdw" on a pill by the level card; returns where the fly-in's gem starts.
    private static Vector3 BuildRewardBadge(World world, Transform firstScreen)
    {
        var badge = Node(world, "reward badge", firstScreen, new Vector3(100f, BadgeAt.Y, -0.3f));
        badge.Transform.LocalEulerAngles = new Vector3(0f, 0f, BadgeTilt);
        Sprite(world, "reward pill", badge.Transform, FeedbackArt.RewardPill, Vector3.Zero, new Vector2(1.1f, 0.48f));
        Sprite(world, "reward gem", badge.Transform, UiArt.Gem, new Vector3(BadgeGemX, 0.02f, -0.02f), new Vector2(0.34f, 0.34f));
        var plus = Label(world, "t_gempl_plus", badge.Transform, "+", new Vector2(0.08f, 0.01f), 0.32f, Ink, TextAlignment.Right, z: -0.03f);
        plus.Order = 1;
        var shadow = Label(world, ObjectNames.GemPlusShadow, badge.Transform, "", new Vector2(0.1f, -0.02f), 0.32f, LabelShadow, TextAlignment.Left, z: -0.025f);
        shadow.Order = -1;
        var reward = Label(world, ObjectNames.GemPlus, badge.Transform, "", new Vector2(0.08f, 0.01f), 0.32f, Ink, TextAlignment.Left, z: -0.03f);
        reward.Order = 1;

        var keeper = badge.AddComponent<RewardBadge>();
        keeper.Reward = reward;
        keeper.HomeX = BadgeAt.X;

        // Where the badge's gem sits once the first screen is back at the origin, in front of everything on the way up.
        var tilt = BadgeTilt * MathF.PI / 180f;
        return new Vector3(BadgeAt.X + (BadgeGemX * MathF.Cos(tilt)), BadgeAt.Y + (BadgeGemX * MathF.Sin(tilt)), -6f);
    }

    private static GameObject BuildGemPlus(World world, Vector3 start)
    {
        var gem = world.CreateTemplate("gem_plus");
        gem.Transform.LocalPosition = start;
        var glow = world.CreateObject("gem_plus glow", gem.Transform);
        glow.Transform.LocalPosition = new Vector3(0f, 0f, 0.01f);
        var halo = glow.AddComponent<SpriteRenderer>();
        halo.Sprite = FeedbackArt.GemGlow;
        halo.Size = new Vector2(0.95f, 0.95f);
        var icon = gem.AddComponent<SpriteRenderer>();
        icon.Sprite = UiArt.Gem;
        icon.Size = new Vector2(0.5f, 0.5f);
        icon.Order = 1;
        gem.AddComponent<Gem_Plus>();
        return gem;
    }

    private static void BuildStrip(World world, Transform firstScreen)
    {
        var strip = Node(world, ObjectNames.LevelBar5, firstScreen, new Vector3(0f, StripY, -0.1f));
        var first = -2f * CellSpacing;
        Sprite(world, "strip track", strip.Transform, FeedbackArt.StripTrack, Vector3.Zero, new Vector2((4f * CellSpacing) + 0.2f, 0.22f));

        // The bar's length is its pivot's x scale; the pivot sits on the first cell, the picture runs right of it.
        var length = 4f * CellSpacing;
        var bar = Node(world, "strip bar", strip.Transform, new Vector3(first, 0f, -0.01f));
        bar.Transform.LocalScale = new Vector3(0f, 1f, 1f);
        Sprite(world, "strip bar fill", bar.Transform, FeedbackArt.StripFill, new Vector3(length / 2f, 0f, 0f), new Vector2(length, 0.13f));

        var cells = new GameObject?[6];
        var labels = new GameObject?[6];
        cells[0] = bar;
        for (var k = 1; k <= 5; k++)
        {
            var cell = Sprite(world, "strip cell " + k, strip.Transform, FeedbackArt.StripCell, new Vector3(first + ((k - 1) * CellSpacing), 0f, -0.02f), new Vector2(CellSize, CellSize));
            cell.GetComponent<SpriteRenderer>()!.Color = new Color(0.3f, 0.3f, 0.3f, 1f);
            cells[k] = cell;

            // The number sits on a light face inside the cell, so it reads whatever colour the cell takes.
            Sprite(world, "strip cell face", cell.Transform, FeedbackArt.StripCell, new Vector3(0f, 0f, -0.005f), new Vector2(CellSize * 0.62f, CellSize * 0.62f));
            var number = Label(world, "t_strip" + k, cell.Transform, k.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(0f, 0.01f), 0.22f, Ink);
            number.MaxWidth = CellSize - 0.08f;
            labels[k] = number.GameObject;
        }

        var component = strip.AddComponent<LevelBar5>();
        component.l = cells;
        component.lt = labels;
    }
}
