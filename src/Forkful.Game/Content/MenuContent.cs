using System.Numerics;
using Forkful.Engine;
using Forkful.Engine.Rendering;
using Forkful.Game.Bridges;
using Forkful.Game.Content.Art;
using Forkful.Game.Level;
using Forkful.Game.Menus;
using static Forkful.Game.Content.SceneKit;

namespace Forkful.Game.Content;

/// <summary>
/// The menu buttons of the scene "game" and the daily-gift slot, in two columns either side of the level card
/// on the first screen (so they leave with it while a level is played); the tester's two studs sit in the
/// card's bottom corners.
/// </summary>
internal static class MenuContent
{
    // The columns clear the logo and the reward badge above and the player's hand below.
    private const float ColumnX = 2.3f;
    private const float ButtonSize = 0.8f;
    private const float HitRadius = 0.36f;
    private const float TagY = -0.36f;

    // Inside the level card's rounded bottom corners (the card spans x ±1.8, y −1.5 to 0.6).
    private const float StudX = 1.56f;
    private const float StudY = -1.28f;

    private static readonly float[] Rows = [-0.2f, -1.05f, -1.9f, -2.75f];

    public static void Build(World world, Transform canvas)
    {
        var screen = world.Find(ObjectNames.FirstScreen)?.Transform ?? canvas;
        var menu = Node(world, "menu", screen, new Vector3(0f, 0f, -0.2f)).Transform;

        var sound = Button(world, "sound_on-off", menu, MenuArt.SoundOn, new Vector2(-ColumnX, Rows[0]));
        sound.AddComponent<sound_on_off>().spr = [MenuArt.SoundOn, MenuArt.SoundOff];

        // The music switch, smaller, sits over the sound switch, between it and the logo.
        var music = Button(world, "music_on-off", menu, MenuArt.MusicOff, new Vector2(-ColumnX, Rows[0] + 0.75f), size: 0.55f, radius: 0.26f);
        music.AddComponent<music_on_off>().spr = [MenuArt.MusicOn, MenuArt.MusicOff];
        Action(world, ObjectNames.Info, menu, MenuArt.Info, new Vector2(-ColumnX, Rows[1]));
        Button(world, "b_shop", menu, MenuArt.Shop, new Vector2(-ColumnX, Rows[2])).AddComponent<b_shop>();
        var noAds = Action(world, ObjectNames.BuyNoAds, menu, MenuArt.BuyNoAds, new Vector2(-ColumnX, Rows[3]));
        PriceTag(world, noAds.Transform, all_buttons.NoAdsPrice, 0.72f);

        // The slot shows its gift at local x −100 and its video offer at 0.
        var slot = Node(world, "daily slot", menu, new Vector3(ColumnX, Rows[0], 0f)).Transform;
        var giftOrVideo = Node(world, ObjectNames.DailyGiftOrVideo, slot, Vector3.Zero).Transform;
        Action(world, ObjectNames.DailyGift, giftOrVideo, MenuArt.DailyGift, new Vector2(100f, 0f));
        VideoMark(world, Action(world, ObjectNames.GemVideo, giftOrVideo, MenuArt.GemVideo, new Vector2(0f, 0f)).Transform);

        var tablets = Action(world, ObjectNames.BuyTablets, menu, MenuArt.BuyTablets, new Vector2(ColumnX, Rows[1]));
        FixedLabel(world, "t_tablet_pack", tablets.Transform, "+" + all_buttons.TabletPack, new Vector2(0.13f, -0.1f), 0.26f, Ink).Order = 1;
        PriceTag(world, tablets.Transform, all_buttons.TabletPrice, 0.6f);
        VideoMark(world, Action(world, ObjectNames.TabletVideo, menu, MenuArt.TabletVideo, new Vector2(ColumnX, Rows[2])).Transform);
        Action(world, ObjectNames.SkipLevel, menu, MenuArt.SkipLevel, new Vector2(ColumnX, Rows[3]));

        // The tester's buttons: faint studs, small but still easy to hit.
        Action(world, ObjectNames.Reset, menu, MenuArt.Stud, new Vector2(-StudX, StudY), size: 0.2f, radius: 0.2f);
        Action(world, ObjectNames.LevelPick, menu, MenuArt.Stud, new Vector2(StudX, StudY), size: 0.2f, radius: 0.2f);
    }

    private static GameObject Action(World world, string name, Transform parent, Sprite sprite, Vector2 position, float size = ButtonSize, float radius = HitRadius)
    {
        var button = Button(world, name, parent, sprite, position, size, radius);
        button.AddComponent<all_buttons>();
        return button;
    }

    private static GameObject Button(World world, string name, Transform parent, Sprite sprite, Vector2 position, float size = ButtonSize, float radius = HitRadius)
    {
        var button = Sprite(world, name, parent, sprite, new Vector3(position, 0f), new Vector2(size, size));
        button.Tag = Tags.Button;
        button.AddComponent<CircleCollider>().Radius = radius;
        return button;
    }

    /// <summary>The mark on a video button's top corner, in view while the ad mailbox's video mark is set.</summary>
    public static void VideoMark(World world, Transform button)
    {
        var mark = Sprite(world, "video mark", button, MenuArt.VideoMark, new Vector3(0.28f, 0.28f, -0.03f), new Vector2(0.3f, 0.3f), order: 3);
        mark.AddComponent<RewardedCheck>();
    }

    // A cream tag across the button's foot with the gem price.
    private static void PriceTag(World world, Transform button, int price, float width)
    {
        var tag = Sprite(world, "price", button, UiArt.PanelWide, new Vector3(0f, TagY, -0.02f), new Vector2(width, 0.24f));
        tag.GetComponent<SpriteRenderer>()!.Order = 2;
        var gem = Sprite(world, "price gem", tag.Transform, UiArt.Gem, new Vector3(-(width / 2f) + 0.12f, 0.01f, -0.01f), new Vector2(0.17f, 0.17f));
        gem.GetComponent<SpriteRenderer>()!.Order = 3;
        var text = price.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var label = Label(world, "t_price", tag.Transform, text, new Vector2(0.08f, 0.0f), 0.17f, Ink);
        label.Order = 3;
        label.Transform.LocalPosition += new Vector3(0f, 0f, -0.01f);
    }
}
