namespace Forkful.Reference;

/// <summary>
/// What the game bakes and draws, counted from its host on a 1280×1024 screen: the textures it bakes on entering
/// the scene "game" (the scene "start" shows nothing), and the draw list of one frame in a level (50 sprites, two
/// radial fills and 41 labels, the median of a level in play), in the game's draw order, in pixels of a 540×960 view.
/// Items placed far off the table are the game's hidden menus: the game draws them too, clipped away.
/// </summary>
internal static class GameFrame
{
    /// <summary>The baked textures' sizes in pixels, one per sprite of the game's first scene and its templates.</summary>
    public static readonly (int Width, int Height)[] TextureSizes =
    [
        (128, 256), // skin-hand-1-blue-sleeve
        (128, 256), // skin-hand-2-chef
        (128, 256), // skin-hand-3-knitted
        (128, 256), // skin-hand-4-monster
        (128, 256), // skin-hand-5-gauntlet
        (128, 256), // skin-hand-6-golden-glove
        (128, 128), // food-apple
        (128, 128), // food-cheeseburger
        (128, 128), // food-pizza
        (128, 128), // food-sushi
        (128, 128), // food-strawberry
        (128, 128), // food-donut
        (128, 128), // food-carrot
        (128, 128), // food-banana
        (128, 128), // food-cupcake
        (128, 128), // food-drumstick
        (128, 128), // food-watermelon
        (128, 128), // food-water-glass
        (128, 128), // food-mouldy-cheese
        (128, 128), // food-fish-bones
        (128, 128), // food-poison
        (128, 128), // food-toadstool
        (128, 128), // food-old-boot
        (128, 128), // food-bomb
        (128, 128), // food-tin-can
        (128, 128), // food-rotten-apple
        (128, 128), // food-toxic-slime
        (128, 128), // hazard-cockroach
        (129, 169), // hazard-cleaver
        (551, 551), // plate
        (820, 820), // eff-sunburst
        (96, 96), // ui-star
        (615, 192), // eff-banner
        (90, 90), // eff-sparkle
        (308, 308), // eff-splat
        (295, 295), // eff-alarm-clock
        (680, 187), // fb-praise-ribbon
        (128, 128), // ui-gem
        (122, 122), // fb-gem-glow
        (64, 224), // skin-fork-1-steel
        (730, 1306), // tablecloth
        (730, 193), // table edge
        (128, 128), // ui-tablet
        (160, 160), // ui-level-badge
        (512, 64), // ui-bar-frame
        (506, 36), // ui-bar-fill
        (192, 192), // ui-ring-back
        (192, 192), // ui-ring
        (160, 128), // ui-crown
        (192, 192), // ui-boss-gauge-back
        (192, 192), // ui-boss-gauge-fill
        (589, 148), // ui-panel-wide
        (553, 474), // ui-panel
        (192, 192), // ui-trophy
        (192, 192), // ui-tutorial-hand
        (160, 160), // menu-sound-on
        (160, 160), // menu-info
        (160, 160), // menu-shop
        (160, 160), // menu-buy-noads
        (160, 160), // menu-daily-gift
        (160, 160), // menu-gem-video
        (160, 160), // menu-buy-tablets
        (160, 160), // menu-tablet-video
        (160, 160), // menu-skip-level
        (64, 64), // menu-stud
        (256, 104), // fb-reward-pill
        (512, 48), // fb-strip-track
        (480, 26), // fb-strip-fill
        (128, 128), // fb-strip-cell
    ];

    /// <summary>The frame's draw list, far to near.</summary>
    public static readonly DrawItem[] Items =
    [
        DrawItem.Sprite(40, 547, 979, 0, 0.0f, 0.0f, new(255, 255, 255, 255)),
        DrawItem.Sprite(41, 547, 144, 0, 0.0f, -4.35f, new(255, 255, 255, 255)),
        DrawItem.Label("242", 86, 0.04f, 3.69f, Alignment.Center),
        DrawItem.Sprite(29, 413, 413, 0, -19.2f, 0.15f, new(255, 255, 255, 255)),
        DrawItem.Sprite(29, 413, 413, 0, 0.0f, 0.15f, new(255, 255, 255, 255)),
        DrawItem.Label("+5", 69, 100.0f, -4.5f, Alignment.Center),
        DrawItem.Label("+7", 69, 0.0f, -1.4f, Alignment.Center),
        DrawItem.Label("+5", 69, 0.0f, -3.05f, Alignment.Center),
        DrawItem.Label("+7", 69, 0.0f, -3.38f, Alignment.Center),
        DrawItem.Label("+6", 69, 0.0f, -3.73f, Alignment.Center),
        DrawItem.Label("+5", 78, 0.0f, -4.1f, Alignment.Center),
        DrawItem.Label("+8", 69, 0.0f, -4.5f, Alignment.Center),
        DrawItem.Label("242", 86, 0.0f, 3.75f, Alignment.Center),
        DrawItem.Sprite(7, 77, 77, 92, 0.5f, 1.69f, new(255, 255, 255, 255)),
        DrawItem.Sprite(8, 77, 77, 215, -1.31f, -0.8f, new(255, 255, 255, 255)),
        DrawItem.Sprite(9, 77, 77, 67, 0.0f, -0.67f, new(255, 255, 255, 255)),
        DrawItem.Sprite(18, 77, 77, 331, -19.91f, 0.56f, new(255, 255, 255, 255)),
        DrawItem.Sprite(42, 58, 58, 0, -2.05f, 4.45f, new(255, 255, 255, 255)),
        DrawItem.Sprite(37, 58, 58, 0, 1.3f, 4.45f, new(255, 255, 255, 255)),
        DrawItem.Sprite(43, 77, 77, 0, -2.1f, 2.95f, new(255, 122, 61, 255)),
        DrawItem.Sprite(43, 77, 77, 0, 2.1f, 2.95f, new(76, 76, 76, 255)),
        DrawItem.Sprite(44, 307, 38, 0, 0.0f, 2.95f, new(255, 255, 255, 255)),
        DrawItem.Sprite(46, 115, 115, 0, 2.0f, -3.25f, new(255, 255, 255, 255)),
        DrawItem.Sprite(49, 115, 115, 0, 2.0f, 96.75f, new(255, 255, 255, 255)),
        DrawItem.Sprite(51, 250, 53, 0, 1.4f, 97.6f, new(255, 255, 255, 255)),
        DrawItem.Label("0", 40, -1.6f, 4.45f, Alignment.Left),
        DrawItem.Label("24", 40, 1.75f, 4.45f, Alignment.Left),
        DrawItem.Label("3", 35, -2.1f, 2.95f, Alignment.Center),
        DrawItem.Sprite(45, 75, 27, 0, -1.11f, 2.95f, new(255, 255, 255, 255)),
        DrawItem.Pie(47, 115, 115, 0.844f, 2.0f, -3.25f),
        DrawItem.Pie(50, 115, 115, 0.0f, 2.0f, 96.75f),
        DrawItem.Sprite(48, 40, 33, 0, 0.37f, 97.62f, new(255, 255, 255, 255)),
        DrawItem.Label("4", 35, 2.1f, 2.95f, Alignment.Center),
        DrawItem.Sprite(39, 48, 168, 34, 0.37f, -4.86f, new(255, 255, 255, 255)),
        DrawItem.Sprite(0, 96, 192, 34, 0.95f, -5.72f, new(255, 255, 255, 255)),
        DrawItem.Sprite(48, 72, 48, 0, 102.1f, 3.45f, new(255, 255, 255, 255)),
        DrawItem.Label("242", 40, 0.47f, 997.07f, Alignment.Center),
        DrawItem.Sprite(51, 442, 110, 0, 0.0f, 1000.3f, new(255, 122, 61, 255)),
        DrawItem.Sprite(52, 346, 202, 0, 0.0f, 998.55f, new(255, 255, 255, 255)),
        DrawItem.Label("TAP TO PLAY", 40, 0.02f, 996.22f, Alignment.Center),
        DrawItem.Label("LEVEL", 31, 0.0f, 999.1f, Alignment.Center),
        DrawItem.Label("3", 77, 0.0f, 998.5f, Alignment.Center),
        DrawItem.Label("0", 29, 0.25f, 997.85f, Alignment.Left),
        DrawItem.Label("BEST", 29, 0.1f, 997.85f, Alignment.Right),
        DrawItem.Label("SCORE", 29, -0.15f, 997.1f, Alignment.Right),
        DrawItem.Label("242", 40, 0.45f, 997.1f, Alignment.Center),
        DrawItem.Label("TAP TO PLAY", 40, 0.0f, 996.25f, Alignment.Center),
        DrawItem.Label("Forkful", 72, 0.04f, 1000.28f, Alignment.Center),
        DrawItem.Label("Forkful", 72, 0.0f, 1000.33f, Alignment.Center),
        DrawItem.Sprite(66, 384, 21, 0, 100.0f, 1001.12f, new(255, 255, 255, 255)),
        DrawItem.Sprite(67, 182, 12, 0, 99.05f, 1001.12f, new(255, 255, 255, 255)),
        DrawItem.Sprite(68, 52, 52, 0, 98.1f, 1001.12f, new(255, 178, 76, 255)),
        DrawItem.Sprite(68, 52, 52, 0, 99.05f, 1001.12f, new(255, 178, 76, 255)),
        DrawItem.Sprite(68, 53, 53, 0, 100.0f, 1001.12f, new(230, 76, 64, 255)),
        DrawItem.Sprite(68, 52, 52, 0, 100.95f, 1001.12f, new(76, 76, 76, 255)),
        DrawItem.Sprite(68, 52, 52, 0, 101.9f, 1001.12f, new(76, 76, 76, 255)),
        DrawItem.Label("1", 25, 98.1f, 1001.13f, Alignment.Center),
        DrawItem.Label("2", 25, 99.05f, 1001.13f, Alignment.Center),
        DrawItem.Label("4", 25, 100.95f, 1001.13f, Alignment.Center),
        DrawItem.Label("5", 25, 101.9f, 1001.13f, Alignment.Center),
        DrawItem.Label("3", 26, 100.0f, 1001.13f, Alignment.Center),
        DrawItem.Sprite(55, 77, 77, 0, -2.3f, 998.8f, new(255, 255, 255, 255)),
        DrawItem.Sprite(56, 77, 77, 0, -2.3f, 997.95f, new(255, 255, 255, 255)),
        DrawItem.Sprite(57, 77, 77, 0, -2.3f, 997.1f, new(255, 255, 255, 255)),
        DrawItem.Sprite(58, 77, 77, 0, -2.3f, 996.25f, new(255, 255, 255, 255)),
        DrawItem.Sprite(59, 77, 77, 0, 2.3f, 998.8f, new(255, 255, 255, 255)),
        DrawItem.Sprite(60, 77, 77, 0, -97.7f, 998.8f, new(255, 255, 255, 255)),
        DrawItem.Sprite(61, 77, 77, 0, 2.3f, 997.95f, new(255, 255, 255, 255)),
        DrawItem.Sprite(62, 77, 77, 0, 2.3f, 997.1f, new(255, 255, 255, 255)),
        DrawItem.Sprite(63, 77, 77, 0, 2.3f, 996.25f, new(255, 255, 255, 255)),
        DrawItem.Sprite(64, 19, 19, 0, -1.56f, 997.72f, new(255, 255, 255, 255)),
        DrawItem.Sprite(64, 19, 19, 0, 1.56f, 997.72f, new(255, 255, 255, 255)),
        DrawItem.Label("+2", 25, 2.44f, 997.83f, Alignment.Center),
        DrawItem.Label("+2", 25, 2.43f, 997.85f, Alignment.Center),
        DrawItem.Sprite(51, 69, 23, 0, -2.3f, 995.89f, new(255, 255, 255, 255)),
        DrawItem.Sprite(51, 58, 23, 0, 2.3f, 997.59f, new(255, 255, 255, 255)),
        DrawItem.Sprite(37, 16, 16, 0, -2.54f, 995.9f, new(255, 255, 255, 255)),
        DrawItem.Sprite(37, 16, 16, 0, 2.12f, 997.6f, new(255, 255, 255, 255)),
        DrawItem.Label("2000", 16, -2.22f, 995.89f, Alignment.Center),
        DrawItem.Label("15", 16, 2.38f, 997.59f, Alignment.Center),
        DrawItem.Sprite(65, 134, 53, 6, 1.5f, 999.47f, new(255, 255, 255, 255)),
        DrawItem.Sprite(37, 38, 38, 6, 1.07f, 999.44f, new(255, 255, 255, 255)),
        DrawItem.Label("15", 36, 1.54f, 999.45f, Alignment.Left),
        DrawItem.Label("+", 36, 1.52f, 999.48f, Alignment.Right),
        DrawItem.Label("15", 36, 1.52f, 999.48f, Alignment.Left),
        DrawItem.Sprite(54, 86, 86, 0, 999.2f, -1.5f, new(255, 255, 255, 255)),
        DrawItem.Label("Tap the tasty food!", 33, 999.67f, -2.37f, Alignment.Center),
        DrawItem.Label("Tap the tasty food!", 33, 999.65f, -2.35f, Alignment.Center),
        DrawItem.Sprite(52, 365, 355, 0, 100.0f, 0.3f, new(255, 255, 255, 255)),
        DrawItem.Sprite(53, 115, 115, 0, 100.0f, 1.35f, new(255, 255, 255, 255)),
        DrawItem.Label("LEVEL 1", 53, 100.0f, 0.35f, Alignment.Center),
        DrawItem.Label("SCORE: 0", 38, 100.0f, -0.4f, Alignment.Center),
        DrawItem.Label("BEST SCORE: 0", 31, 100.0f, -1.0f, Alignment.Center),
    ];
}
