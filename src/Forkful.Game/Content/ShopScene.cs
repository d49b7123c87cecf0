using System.Globalization;
using System.Numerics;
using Forkful.Engine;
using Forkful.Engine.Rendering;
using Forkful.Game.Content.Art;
using Forkful.Game.Content.Audio;
using Forkful.Game.Level;
using Forkful.Game.Menus;
using static Forkful.Game.Content.SceneKit;

namespace Forkful.Game.Content;

/// <summary>
/// The scene "Shop", laid out for a phone held upright: the home button, title and gem count at the top, an
/// awning, the tab bar, and the shelf with the tab panel "VKLADKI" whose three pages lie side by side 100
/// units apart (hands, forks, extras). Every skin there is has an item: hands named by their number, forks by
/// 100 plus theirs.
/// </summary>
internal static class ShopScene
{
    /// <summary>The price of skin n is element n − 1; skins past the end cost the last price.</summary>
    public static readonly int[] Prices = [0, 100, 200, 350, 500, 800];

    private const float TabY = 2.75f;
    private const float ShelfY = -1.2f;
    private const float CardWidth = 2.25f;
    private const float CardHeight = 2.125f;
    private const float PictureSize = 1.45f;

    // The picture sits above the card's middle, so the price tag has room across the card's foot.
    private const float PictureRise = 0.15f;

    // The stats card's rows run between x ±StatsEdge; counts get the big room, "2/6" and the like the small one.
    private const float StatsEdge = 2.0f;
    private const float BigValue = 1.5f;
    private const float SmallValue = 0.6f;

    private static readonly Color Wall = Color.FromHex("#ffe2bd");

    public static void Build(World world)
    {
        var camera = world.CreateObject(ObjectNames.MainCamera);
        camera.Tag = Tags.MainCamera;
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>().Background = Wall;
        SkinContent.AddPictures(camera);
        camera.AddComponent<AudioSource>().Clip = GameSounds.Click;
        camera.AddComponent<menu_buy>();

        for (var i = -2; i <= 2; i++)
        {
            Sprite(world, "wall stripe", null, ShopArt.WallStripe, new Vector3(i * 1.2f, 0f, 50f), new Vector2(0.75f, 10.5f));
        }

        BuildTop(world);
        BuildTabs(world);
        Sprite(world, "shelf", null, ShopArt.Shelf, new Vector3(0f, ShelfY, 5f), new Vector2(5.5f, 7.25f));

        var panel = Node(world, MenuNames.Tabs, null, Vector3.Zero).Transform;
        var hands = Node(world, "page hands", panel, Vector3.Zero).Transform;
        var forks = Node(world, "page forks", panel, new Vector3(-100f, 0f, 0f)).Transform;
        var extras = Node(world, "page extras", panel, new Vector3(-200f, 0f, 0f)).Transform;
        BuildItems(world, hands, item_buy.Hand, SkinArt.HandPictures.Length - 1, 0);
        BuildItems(world, forks, item_buy.Vilka, SkinArt.ForkPictures.Length - 1, item_buy.ForkItemOffset);
        BuildExtras(world, extras);
        SceneSounds.BuildShop(world);
    }

    private static void BuildTop(World world)
    {
        var home = Sprite(world, MenuNames.Home, null, ShopArt.Home, new Vector3(-2.2f, 4.45f, -1f), new Vector2(0.85f, 0.85f));
        home.Tag = Tags.ButtonOther;
        home.AddComponent<CircleCollider>().Radius = 0.42f;
        // The title hangs on a sign over the awning, below the home button and the gem count.
        var sign = Sprite(world, "shop sign", null, UiArt.PanelWide, new Vector3(0f, 3.72f, 0.5f), new Vector2(3.3f, 0.72f));
        MenuLabels.Fixed(world, "t_shop_title", sign.Transform, "SHOP", "МАГАЗИН", new Vector2(0f, 0.02f), 0.5f, Color.White).Color = Color.FromHex("#c8401e");

        GemCounter(world, null, new Vector3(CounterX, CounterY, -1f));

        Sprite(world, "awning", null, ShopArt.Awning, new Vector3(0f, 3.72f, 1f), new Vector2(5.7f, 1.01f));
    }

    private static void BuildTabs(World world)
    {
        var tabs = new (string Name, Sprite Icon, string Eng, string Rus, float X)[]
        {
            (MenuNames.TabHands, ShopArt.HandTabIcon, "HANDS", "РУКИ", -1.8f),
            (MenuNames.TabForks, ShopArt.ForkTabIcon, "FORKS", "ВИЛКИ", 0f),
            (MenuNames.TabOther, ShopArt.MoreTabIcon, "MORE", "ЕЩЁ", 1.8f),
        };
        foreach (var (name, icon, eng, rus, x) in tabs)
        {
            var tab = Sprite(world, name, null, ShopArt.Tab, new Vector3(x, TabY, 0f), new Vector2(1.72f, 0.75f));
            tab.Tag = Tags.ButtonOther;
            tab.AddComponent<BoxCollider>().Size = new Vector2(1.7f, 0.72f);
            tab.GetComponent<SpriteRenderer>()!.Color = name == MenuNames.TabHands ? menu_buy.ActiveTab : menu_buy.InactiveTab;
            Sprite(world, "tab icon", tab.Transform, icon, new Vector3(-0.52f, 0.03f, -0.01f), new Vector2(0.52f, 0.52f));
            MenuLabels.Plain(world, "t_tab", tab.Transform, eng, rus, new Vector2(0.2f, 0.02f), 0.27f, Ink).Transform.LocalPosition += new Vector3(0f, 0f, -0.01f);
        }
    }

    private static void BuildItems(World world, Transform page, string type, int count, int offset)
    {
        for (var n = 1; n <= count; n++)
        {
            Item(world, page, type, n, offset, ItemPlace(n, count));
        }
    }

    /// <summary>
    /// Where item n of <paramref name="count"/> sits on its page, and its scale: two columns, as many rows as the
    /// skins need, filling the shelf from the top; more than three rows are shrunk to fit the shelf.
    /// </summary>
    internal static (Vector2 Position, float Scale) ItemPlace(int n, int count)
    {
        const float top = 1.15f;
        var rows = Math.Max(1, (count + 1) / 2);
        var pitch = Math.Min(2.15f, 6.45f / rows);
        var scale = Math.Min(1f, pitch / 2.15f);
        var x = (n - 1) % 2 == 0 ? -1.3f : 1.3f;
        var y = top - (((n - 1) / 2) * pitch);
        return (new Vector2(x, y + (PictureRise * scale)), scale);
    }

    private static void Item(World world, Transform page, string type, int skin, int offset, (Vector2 Position, float Scale) place)
    {
        var name = (offset + skin).ToString(CultureInfo.InvariantCulture);
        // The item's own picture is the skin's, put on by its item_buy before the first frame.
        var item = Node(world, name, page, new Vector3(place.Position, 0f));
        item.Transform.LocalScale = new Vector3(place.Scale);
        item.AddComponent<SpriteRenderer>().Size = new Vector2(PictureSize, PictureSize);
        item.Tag = Tags.Button;
        var hit = item.AddComponent<BoxCollider>();
        hit.Size = new Vector2(CardWidth - 0.05f, CardHeight - 0.05f);
        hit.Offset = new Vector2(0f, -PictureRise);

        Sprite(world, "card", item.Transform, ShopArt.ItemCard, new Vector3(0f, -PictureRise, 0.05f), new Vector2(CardWidth, CardHeight));
        var frame = Sprite(world, "frame", item.Transform, ShopArt.Frame, new Vector3(0f, -PictureRise, -0.02f), new Vector2(CardWidth, CardHeight));
        frame.GetComponent<SpriteRenderer>()!.Color = item_buy.NotInUse;

        var tag = Sprite(world, "price", item.Transform, ShopArt.PriceTag, new Vector3(0f, -0.95f, -0.04f), new Vector2(1.375f, 0.5f));
        Sprite(world, "price gem", tag.Transform, UiArt.Gem, new Vector3(-0.42f, 0.02f, -0.01f), new Vector2(0.36f, 0.36f));
        var price = Label(world, "t_price", tag.Transform, "0", new Vector2(0.14f, 0.01f), 0.3f, Ink, TextAlignment.Center, z: -0.02f);

        var buy = item.AddComponent<item_buy>();
        buy.type = type;
        buy.price = Prices[Math.Min(skin, Prices.Length) - 1];
        buy.t_price = price.GameObject;
        buy.ramka = frame;
        buy.ramkaPrice = tag;
    }

    private static void BuildExtras(World world, Transform page)
    {
        BuildStats(world, page);
        var offers = new (string Name, Sprite Icon, string Eng, string Rus, int Price)[]
        {
            (ObjectNames.BuyTablets, MenuArt.BuyTablets, all_buttons.TabletPack + " tablets", all_buttons.TabletPack + " таблетки", all_buttons.TabletPrice),
            (ObjectNames.TabletVideo, MenuArt.TabletVideo, "1 tablet for a video", "1 таблетка за видео", 0),
            (ObjectNames.GemVideo, MenuArt.GemVideo, "7 gems for a video", "7 кристаллов за видео", 0),
            (ObjectNames.BuyNoAds, MenuArt.BuyNoAds, "No more ads", "Без рекламы", all_buttons.NoAdsPrice),
        };
        for (var i = 0; i < offers.Length; i++)
        {
            var (name, icon, eng, rus, price) = offers[i];
            Offer(world, page, name, icon, eng, rus, price, -0.8f - (i * 0.95f));
        }
    }

    // The whole strip takes the tap and the shop's press pulse; the button on it, named for its action, does it.
    private static void Offer(World world, Transform page, string action, Sprite icon, string eng, string rus, int price, float y)
    {
        var strip = Sprite(world, "offer " + action, page, ShopArt.OfferStrip, new Vector3(0f, y, 0f), new Vector2(4.8f, 0.84f));
        strip.Tag = Tags.Button;
        strip.AddComponent<BoxCollider>().Size = new Vector2(4.75f, 0.8f);
        var button = Sprite(world, action, strip.Transform, icon, new Vector3(-1.95f, 0.01f, -0.01f), new Vector2(0.68f, 0.68f));
        button.AddComponent<all_buttons>();
        if (action is ObjectNames.TabletVideo or ObjectNames.GemVideo)
        {
            MenuContent.VideoMark(world, button.Transform);
        }

        MenuLabels.Plain(world, "t_offer", strip.Transform, eng, rus, new Vector2(-1.45f, 0.02f), 0.3f, Ink, TextAlignment.Left).Transform.LocalPosition += new Vector3(0f, 0f, -0.01f);
        if (price > 0)
        {
            Sprite(world, "offer gem", strip.Transform, UiArt.Gem, new Vector3(1.15f, 0.01f, -0.01f), new Vector2(0.4f, 0.4f));
            Label(world, "t_offer_price", strip.Transform, price.ToString(CultureInfo.InvariantCulture), new Vector2(1.42f, 0.02f), 0.32f, Color.FromHex("#e0512e"), TextAlignment.Left, z: -0.02f);
        }
    }

    private static void BuildStats(World world, Transform page)
    {
        var card = Sprite(world, "stats", page, ShopArt.StatsCard, new Vector3(0f, 1.0f, 0f), new Vector2(4.8f, 2.52f));
        card.Tag = Tags.Secret;
        card.AddComponent<BoxCollider>().Size = new Vector2(4.75f, 2.45f);
        Sprite(world, "stats flip", card.Transform, ShopArt.FlipHint, new Vector3(2.0f, 0.87f, -0.02f), new Vector2(0.4f, 0.4f));

        var front = Node(world, "stats front", card.Transform, new Vector3(0f, 0f, -0.01f)).Transform;
        var back = Node(world, "stats back", card.Transform, new Vector3(0f, shop_stats.ParkedY, -0.01f)).Transform;
        MenuLabels.Plain(world, "t_stats_title", front, "YOUR PROGRESS", "ТВОИ УСПЕХИ", new Vector2(0f, 0.87f), 0.34f, Color.White);
        MenuLabels.Plain(world, "t_stats_title", back, "YOUR COLLECTION", "ТВОЯ КОЛЛЕКЦИЯ", new Vector2(0f, 0.87f), 0.34f, Color.White);

        var stats = card.AddComponent<shop_stats>();
        stats.front = front.GameObject;
        stats.back = back.GameObject;
        stats.t_level = StatRow(world, front, "LEVEL", "УРОВЕНЬ", "t_stat_level", 0, BigValue);
        stats.t_best = StatRow(world, front, "BEST SCORE", "РЕКОРД", "t_stat_best", 1, BigValue);
        stats.t_tablets = StatRow(world, front, "TABLETS", "ТАБЛЕТКИ", ObjectNames.TabletsLabel, 2, BigValue);
        stats.t_hands = StatRow(world, back, "HANDS", "РУКИ", "t_stat_hands", 0, SmallValue);
        stats.t_forks = StatRow(world, back, "FORKS", "ВИЛКИ", "t_stat_forks", 1, SmallValue);
        stats.t_wheel = StatRow(world, back, "LEVELS TO THE WHEEL", "УРОВНЕЙ ДО КОЛЕСА", "t_stat_wheel", 2, SmallValue);
    }

    // A caption at the left and its value at the right of one row, sharing the card's width between them.
    private static GameObject StatRow(World world, Transform face, string eng, string rus, string valueName, int row, float valueRoom)
    {
        var y = 0.37f - (row * 0.53f);
        MenuLabels.Plain(world, "t_stat_caption", face, eng, rus, new Vector2(-StatsEdge, y), 0.28f, Ink, TextAlignment.Left).MaxWidth = (2f * StatsEdge) - valueRoom - 0.15f;
        var value = Label(world, valueName, face, "0", new Vector2(StatsEdge, y), 0.34f, Color.FromHex("#c8401e"), TextAlignment.Right);
        value.MaxWidth = valueRoom;
        return value.GameObject;
    }
}
