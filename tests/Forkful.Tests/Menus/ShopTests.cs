/*
 * Plays the skin shop through taps and reads the outcome from saved keys, labels, colours and
 * positions. Most tests open the scene with MenuSteps.Open, seed the saved keys they need, tap
 * objects by name and compare. Hands are named from 1 and forks from 101, but the saved choice is
 * the plain number, so wearing 103 stores 3. The helpers at the end reach an item's price, frame
 * and tag, and Snapshot turns the watched keys into one string, so that "nothing changed" is a
 * single comparison. AddItem builds items the scene itself does not offer, for the edge cases.
 */
using Forkful.Engine;
using Forkful.Game.Content.Art;
using Forkful.Game.Level;
using Forkful.Game.Menus;
using Forkful.Game.Motion;
using Forkful.Tests.Level;

namespace Forkful.Tests.Menus;

public sealed class ShopTests
{
    /// <summary>
    /// The keys a refused or repeated tap must leave alone: the gem and tablet balances, the worn
    /// hand and fork, and the owned flags of skins 1 to 4 of both kinds.
    /// </summary>
    private static readonly string[] Watched = ["Gem", "CurHand", "CurVilka", "Tablets", "hh1", "hh2", "hh3", "hh4", "vh1", "vh2", "vh3", "vh4"];

    [Fact]
    public void Every_skin_is_on_sale_under_its_number_with_its_picture_and_price_and_the_first_ones_are_worn()
    {
        var game = MenuSteps.Open(SceneNames.Shop);

        // Counting starts at 1 because an item's name is its index in the picture table, and entry
        // 0 is not checked as something on sale.
        for (var n = 1; n < SkinArt.HandPictures.Length; n++)
        {
            AssertItem(game, n.ToString(), SkinArt.HandPictures[n], "hand", worn: n == 1);
        }

        for (var n = 1; n < SkinArt.ForkPictures.Length; n++)
        {
            // Forks sit 100 higher in name only: item 103 shows ForkPictures[3].
            AssertItem(game, (100 + n).ToString(), SkinArt.ForkPictures[n], "vilka", worn: n == 1);
        }

        static void AssertItem(GameWorld game, string name, Forkful.Engine.Rendering.Sprite picture, string type, bool worn)
        {
            var obj = game.World.Find(name)!;
            var item = obj.GetComponent<item_buy>()!;
            Assert.Equal("button", obj.Tag);
            Assert.Equal(type, item.type);
            Assert.Same(picture, obj.GetComponent<SpriteRenderer>()!.Sprite);
            Assert.Equal(item.price.ToString(), item.t_price!.GetComponent<TextLabel>()!.Text);
            Assert.Equal(worn ? item_buy.InUse : item_buy.NotInUse, item.ramka!.GetComponent<SpriteRenderer>()!.Color);

            // Skin 1 of each kind is owned from the start: no price tag; every other one shows its tag in the item.
            var tagY = item.ramkaPrice!.Transform.Position.Y;
            // An owned item's tag is parked at exactly OwnedTagY, hence the equality; a tag still
            // in use hangs below the middle of its item.
            Assert.True(worn ? tagY == item_buy.OwnedTagY : tagY < obj.Transform.Position.Y, $"{name}: price tag at y {tagY}");
            Assert.True(worn || item.price > 0, $"{name} is free");
        }
    }

    // Skin n costs 0, 100, 200, 350, 500, 800 gems for n = 1 to 6, hands and forks alike.
    [Theory]
    [InlineData("1", 0)]
    [InlineData("2", 100)]
    [InlineData("3", 200)]
    [InlineData("4", 350)]
    [InlineData("5", 500)]
    [InlineData("6", 800)]
    [InlineData("101", 0)]
    [InlineData("102", 100)]
    [InlineData("104", 350)]
    [InlineData("106", 800)]
    public void Each_skin_has_its_price(string name, int price) => Assert.Equal(price, PriceOf(name));

    /// <summary>
    /// The last column is the code a tap leaves in the mailbox, 1 for a hand and 2 for a fork. The
    /// column before it names the skin worn at the start, whose frame has to go back to the unused
    /// colour.
    /// </summary>
    [Theory]
    [InlineData("3", "CurHand", "hh3", "1", 1)]
    [InlineData("103", "CurVilka", "vh3", "101", 2)]
    public void Buying_with_exactly_the_price_wears_the_skin_and_leaves_no_gems(string name, string current, string owned, string previous, int code)
    {
        // The price of skin 3 of either kind. Starting with exactly this much proves that a
        // balance equal to the price is enough.
        const int price = 200;
        var game = MenuSteps.Open(SceneNames.Shop, p => p.SetInt("Gem", price));
        // The counter may already have run while the shop opened, so the test asks only whether
        // the tap raised it.
        var sounds = game.World.Audio.PlayCount;

        game.TapOn(name);

        var prefs = game.World.Prefs;
        Assert.Equal(code, game.MailboxY());
        Assert.Equal(0, prefs.GetInt("Gem"));
        Assert.Equal("0", game.Text("t_gem"));
        Assert.Equal(1, prefs.GetInt(owned));
        // Both rows expect 3, since a fork is saved without the 100 in its name.
        Assert.Equal(3, prefs.GetInt(current));
        Assert.Equal(item_buy.InUse, FrameOf(game, name));
        Assert.Equal(item_buy.NotInUse, FrameOf(game, previous));
        Assert.Equal(item_buy.OwnedTagY, TagOf(game, name).Transform.Position.Y);
        Assert.True(game.Has<ScaleUpPong>("gem"));
        Assert.True(game.Has<ScaleDownPong>(name));
        Assert.True(game.World.Audio.PlayCount > sounds);
    }

    /// <summary>
    /// The mirror of the test above: 199 gems against a price of 200.
    /// </summary>
    [Theory]
    [InlineData("3", "1", 1)]
    [InlineData("103", "101", 2)]
    public void One_gem_short_changes_no_saved_key_and_pulses_the_price_tag_and_gem_but_still_posts_the_code(string name, string worn, int code)
    {
        const int price = 200;
        var game = MenuSteps.Open(SceneNames.Shop, p => p.SetInt("Gem", price - 1));
        var before = Snapshot(game);
        // Read before the tap, because a refused item keeps its tag where it was, while a bought
        // one has it moved to OwnedTagY.
        var tagY = TagOf(game, name).Transform.Position.Y;

        game.TapOn(name);

        // The code is posted for a refusal too, so the mailbox tells which kind was tapped and not
        // whether anything was bought.
        Assert.Equal(code, game.MailboxY());
        Assert.Equal(before, Snapshot(game));
        Assert.NotNull(TagOf(game, name).GetComponent<ScaleUpPong>());
        Assert.True(game.Has<ScaleUpPong>("gem"));
        Assert.Equal(tagY, TagOf(game, name).Transform.Position.Y);
        Assert.Equal(item_buy.InUse, FrameOf(game, worn));
        Assert.Equal(item_buy.NotInUse, FrameOf(game, name));
        Assert.Equal((price - 1).ToString(), game.Text("t_gem"));
    }

    [Fact]
    public void An_owned_skin_is_worn_for_nothing_and_tapping_the_worn_one_keeps_it()
    {
        // Fork 4 is marked as owned and costs 350, so with 50 gems it can be worn only through
        // ownership, never by paying.
        var game = MenuSteps.Open(SceneNames.Shop, p =>
        {
            p.SetInt("Gem", 50);
            p.SetInt("vh4", 1);
        });

        game.TapOn("104");
        Assert.Equal(2, game.MailboxY());
        Assert.Equal(4, game.World.Prefs.GetInt("CurVilka"));
        Assert.Equal(50, game.World.Prefs.GetInt("Gem"));
        // The gem pulses both when it pays and when it refuses, so a still gem shows that neither
        // path was taken.
        Assert.False(game.Has<ScaleUpPong>("gem"));
        Assert.Equal(item_buy.InUse, FrameOf(game, "104"));
        Assert.Equal(item_buy.NotInUse, FrameOf(game, "101"));

        // These frames give the pulse of the first tap time to play out before the same item is
        // tapped again.
        game.Frames(90);
        var before = Snapshot(game);
        game.TapOn("104");
        Assert.Equal(before, Snapshot(game));
        Assert.Equal(item_buy.InUse, FrameOf(game, "104"));

        // A hand tap between fork taps leaves the mailbox on the hand code, and the fork choice alone.
        game.Frames(90);
        game.TapOn("1");
        Assert.Equal(1, game.MailboxY());
        Assert.Equal(4, game.World.Prefs.GetInt("CurVilka"));
        Assert.Equal(item_buy.InUse, FrameOf(game, "1"));
    }

    [Fact]
    public void Coming_back_to_the_shop_shows_what_was_bought_and_worn()
    {
        // Hand 2 costs 100 and fork 5 costs 500, so both can be paid and 400 gems should remain.
        var game = MenuSteps.Open(SceneNames.Shop, p => p.SetInt("Gem", 1000));
        game.TapOn("2");
        game.Frames(90);
        // The fork page has to be opened first: until then item 105 lies far outside the view,
        // where no tap reaches it.
        game.TapOn("b_objects");
        game.TapOn("105");
        game.Frames(90);
        game.TapOn("b_home");
        game.Frames(2);
        Assert.Equal(SceneNames.Game, game.World.SceneName);
        // Read back instead of written as a number, because the point here is that both scenes
        // show the same saved balance.
        var left = game.World.Prefs.GetInt("Gem");
        Assert.Equal(left.ToString(), game.Text("t_gem"));

        // Back through the game's own shop button.
        game.TapOn("b_shop");
        game.Frames(2);

        Assert.Equal(SceneNames.Shop, game.World.SceneName);
        Assert.Equal(left.ToString(), game.Text("t_gem"));
        // The shop was left on the fork page but opens again on the hands page, whose panel
        // position is 0.
        Assert.Equal(0f, game.Position("VKLADKI").X);
        // Owned after the trip: the two starting skins and the two just bought. Their tags must be
        // parked again from the saved keys alone, since the scene was loaded anew.
        foreach (var name in new[] { "1", "2", "101", "105" })
        {
            Assert.Equal(item_buy.OwnedTagY, TagOf(game, name).Transform.Position.Y);
        }

        foreach (var name in new[] { "3", "102", "106" })
        {
            Assert.NotEqual(item_buy.OwnedTagY, TagOf(game, name).Transform.Position.Y);
        }

        Assert.Equal(item_buy.InUse, FrameOf(game, "2"));
        Assert.Equal(item_buy.InUse, FrameOf(game, "105"));
        Assert.Equal(item_buy.NotInUse, FrameOf(game, "1"));
        Assert.Equal(item_buy.NotInUse, FrameOf(game, "101"));
    }

    /// <summary>
    /// Each page lies 100 units from the next, and the panel moves by that much to bring one into
    /// view.
    /// </summary>
    [Theory]
    [InlineData("b_hands", 0f, "2")]
    [InlineData("b_objects", 100f, "102")]
    [InlineData("b_other", 200f, "stats")]
    public void A_tab_brings_its_page_into_view_and_alone_takes_the_active_colour(string tab, float panelX, string onPage)
    {
        var game = MenuSteps.Open(SceneNames.Shop);
        // Starting from the fork page makes the b_hands row a real move, since the shop opens on
        // the hands page. The b_objects row then taps the tab that is already active.
        game.TapOn("b_objects");
        var sounds = game.World.Audio.PlayCount;

        game.TapOn(tab);

        Assert.Equal(panelX, game.Position("VKLADKI").X);
        Assert.True(game.World.Audio.PlayCount > sounds);
        // Tabs sound like other buttons but do not dip.
        Assert.False(game.Has<ScaleDownPong>(tab));
        foreach (var other in new[] { "b_hands", "b_objects", "b_other" })
        {
            Assert.Equal(other == tab ? menu_buy.ActiveTab : menu_buy.InactiveTab, game.SpriteColor(other));
        }

        // What the page holds is in view and answers taps; the other pages are far off.
        Assert.InRange(game.Position(onPage).X, -2.8f, 2.8f);
        foreach (var elsewhere in new[] { "2", "102", "stats" }.Where(n => n != onPage))
        {
            // Fifty separates the two cases clearly: an item in view is within 2.8 of the middle,
            // while the nearest other page is about 100 away.
            Assert.True(Math.Abs(game.Position(elsewhere).X) > 50f, elsewhere);
        }
    }

    [Fact]
    public void A_tap_on_nothing_or_on_an_untagged_object_does_nothing()
    {
        // With 5000 gems any skin could be paid for, so an unchanged balance cannot be put down to
        // a refusal.
        var game = MenuSteps.Open(SceneNames.Shop, p => p.SetInt("Gem", 5000));
        var before = Snapshot(game);
        var sounds = game.World.Audio.PlayCount;

        // First a point with nothing under it, then an object that exists but is no button.
        game.Tap(0f, 4.45f);
        game.TapOn("shelf");
        game.Frames(2);

        Assert.Equal(before, Snapshot(game));
        Assert.Equal(sounds, game.World.Audio.PlayCount);
        Assert.Equal(0f, game.Position("VKLADKI").X);
        Assert.Equal(SceneNames.Shop, game.World.SceneName);
    }

    // Counts of 1 (the first skins are owned from the start) are written like any other.
    [Theory]
    [InlineData(1, "1", "5")]
    [InlineData(5, "5", "1")]
    public void The_stats_card_shows_counts_of_one(int level, string levelText, string wheelText)
    {
        var game = MenuSteps.Open(SceneNames.Shop, p =>
        {
            p.SetInt("Level", level);
            p.SetInt("BestScore", 1);
            p.SetInt("Tablets", 1);
        });
        game.TapOn("b_other");

        Assert.Equal([levelText, "1", "1"], new[] { game.Text("t_stat_level"), game.Text("t_stat_best"), game.Text("t_tablets") });
        // Hands and forks read as owned out of six. The wheel figure counts down within each five
        // levels: 5 at level 1, 1 at level 5, and 4 at level 7 in the next test, which fits 5 -
        // (level - 1) % 5.
        Assert.Equal(["1/6", "1/6", wheelText], new[] { game.Text("t_stat_hands"), game.Text("t_stat_forks"), game.Text("t_stat_wheel") });
    }

    [Fact]
    public void The_secret_stats_card_flips_quietly_and_its_numbers_follow_the_saved_keys()
    {
        var game = MenuSteps.Open(SceneNames.Shop, p =>
        {
            p.SetInt("Level", 7);
            p.SetInt("BestScore", 420);
            p.SetInt("Tablets", 3);
            p.SetInt("hh2", 1);
            p.SetInt("hh5", 1);
        });
        game.TapOn("b_other");
        Assert.Equal("Secret", game.World.Find("stats")!.Tag);
        Assert.Equal(["7", "420", "3"], new[] { game.Text("t_stat_level"), game.Text("t_stat_best"), game.Text("t_tablets") });
        // Three hands are the starting one plus hh2 and hh5; no fork key was seeded, so only the
        // starting fork counts.
        Assert.Equal(["3/6", "1/6", "4"], new[] { game.Text("t_stat_hands"), game.Text("t_stat_forks"), game.Text("t_stat_wheel") });
        // Taken after the tab tap, which makes a sound of its own; from here on the card must stay
        // silent.
        var sounds = game.World.Audio.PlayCount;

        game.TapOn("stats");

        // Narrowing, the front still up until the edge.
        game.Frames(2);
        // Both faces exist all the time. The one at local height 0 is showing and the other waits
        // at ParkedY, so the two heights together tell which side is up.
        Assert.Equal(0f, game.LocalPosition("stats front").Y);
        Assert.Equal(shop_stats.ParkedY, game.LocalPosition("stats back").Y);
        Assert.InRange(game.World.Find("stats")!.Transform.LocalScale.X, 0.5f, 0.95f);
        // The two frames above already used part of the flip, so this wait surely runs past its
        // end.
        game.Seconds(shop_stats.FlipTime + 0.05f);

        Assert.Equal(sounds, game.World.Audio.PlayCount);
        Assert.False(game.Has<ScaleDownPong>("stats"));
        Assert.Equal(0f, game.LocalPosition("stats back").Y);
        Assert.Equal(shop_stats.ParkedY, game.LocalPosition("stats front").Y);
        Assert.Equal(game.World.Find("stats")!.Transform.LocalScale, new System.Numerics.Vector3(1f));

        // The key is written directly, with no purchase, to show that the open card follows the
        // saved value within a frame.
        game.World.Prefs.SetInt("vh3", 1);
        game.Frames(1);
        Assert.Equal("2/6", game.Text("t_stat_forks"));

        // The card narrows to an edge half-way, where a second tap is ignored, and widens again with the front up.
        game.TapOn("stats");
        game.Seconds(shop_stats.FlipTime / 2f);
        Assert.InRange(game.World.Find("stats")!.Transform.LocalScale.X, 0f, 0.15f);
        game.TapOn("stats");
        // The two waits add up to FlipTime plus 0.05 s. Had the tap at the edge begun a new flip,
        // the card would still be narrow here or have the wrong face up.
        game.Seconds(shop_stats.FlipTime / 2f + 0.05f);
        Assert.Equal(0f, game.LocalPosition("stats front").Y);
        Assert.Equal(shop_stats.ParkedY, game.LocalPosition("stats back").Y);
        Assert.Equal(1f, game.World.Find("stats")!.Transform.LocalScale.X);
    }

    [Fact]
    public void A_flip_is_over_on_the_frame_that_reaches_0_3_seconds_and_the_next_tap_flips_the_card_again()
    {
        var game = MenuSteps.Open(SceneNames.Shop);
        game.TapOn("b_other");
        var card = game.World.Find("stats")!;

        // Two frames of 0.15 s end exactly on the flip's 0.3 s.
        card.GetComponent<shop_stats>()!.ActionButton();
        game.Frames(2, 0.15f);
        Assert.Equal(1f, card.Transform.LocalScale.X);
        Assert.Equal(0f, game.LocalPosition("stats back").Y);

        game.TapOn("stats");
        // A card that still counted itself as flipping would ignore this tap and stay at full
        // width.
        Assert.InRange(card.Transform.LocalScale.X, 0.5f, 0.95f);
    }

    [Fact]
    public void An_item_of_no_known_type_shows_nothing_and_a_tap_on_it_does_nothing()
    {
        var game = MenuSteps.Open(SceneNames.Shop, p => p.SetInt("Gem", 5000));
        // The type is neither hand nor fork, while the name 4 is a valid skin number. A mix-up
        // with hands would therefore show as a write to hh4, and 5000 gems easily cover the price
        // of 40.
        var item = AddItem(game, "4", "hat", withPicture: true);
        var picture = item.GameObject.GetComponent<SpriteRenderer>()!.Sprite;
        // Remembered instead of assumed, so the test holds whatever code opening the shop leaves
        // there.
        var mailbox = game.MailboxY();
        game.Frames(1);

        item.ActionButton();
        game.Frames(1);

        Assert.Equal("?", item.t_price!.GetComponent<TextLabel>()!.Text);
        Assert.Same(picture, item.GameObject.GetComponent<SpriteRenderer>()!.Sprite);
        Assert.Equal(5000, game.World.Prefs.GetInt("Gem"));
        Assert.Equal(0, game.World.Prefs.GetInt("hh4"));
        Assert.Equal(mailbox, game.MailboxY());
    }

    // An item whose number lies past the picture table, or one with no picture of its own, keeps what it shows.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_item_with_no_picture_to_take_keeps_what_it_shows_and_still_shows_its_price(bool pastTheTable)
    {
        var game = MenuSteps.Open(SceneNames.Shop);
        var hands = game.World.MainCamera!.GameObject.GetComponent<Forkful.Game.Player.CollectionItems>()!.Hands;
        // The first case is named after the table's length, one past its last index. The second
        // has a valid number, 2, but no SpriteRenderer to put the picture on.
        var item = AddItem(game, pastTheTable ? hands.Length.ToString() : "2", item_buy.Hand, withPicture: pastTheTable);
        // Null when the item has no renderer; the check below then compares null with null, and
        // what counts is that the frame ran without throwing and the price was still written.
        var picture = item.GameObject.GetComponent<SpriteRenderer>()?.Sprite;

        game.Frames(1);

        Assert.Equal("40", item.t_price!.GetComponent<TextLabel>()!.Text);
        Assert.Same(picture, item.GameObject.GetComponent<SpriteRenderer>()?.Sprite);
    }

    // An item made at run time, as an editor would lay one out: its own picture and a price label reading "?".
    private static item_buy AddItem(GameWorld game, string name, string type, bool withPicture)
    {
        var obj = game.World.CreateObject(name);
        if (withPicture)
        {
            obj.AddComponent<SpriteRenderer>().Sprite = SkinArt.HandPictures[1];
        }

        var label = game.World.CreateObject("price of " + name).AddComponent<TextLabel>();
        label.Text = "?";
        // The component is attached before its type, price and label are filled in, so callers
        // step a frame before they look at what the item shows. No frame object (ramka) is given.
        var item = obj.AddComponent<item_buy>();
        item.type = type;
        item.price = 40;
        item.t_price = label.GameObject;
        item.ramkaPrice = game.World.CreateObject("tag of " + name);
        return item;
    }

    [Fact]
    public void The_tablet_offer_on_the_extras_page_buys_a_pack_and_the_counts_show_it()
    {
        // Exactly one pack's price. A pack holds two tablets, so 1 becomes 3.
        var game = MenuSteps.Open(SceneNames.Shop, p =>
        {
            p.SetInt("Gem", 15);
            p.SetInt("Tablets", 1);
        });
        game.TapOn("b_other");

        game.TapOn("offer buy_tablets");
        game.Frames(1);

        Assert.Equal(0, game.World.Prefs.GetInt("Gem"));
        Assert.Equal(3, game.World.Prefs.GetInt("Tablets"));
        Assert.Equal("0", game.Text("t_gem"));
        Assert.Equal("3", game.Text("t_tablets"));
    }

    /// <summary>
    /// Opens a fresh shop for each price, so no earlier purchase can affect the answer.
    /// </summary>
    private static int PriceOf(string name)
    {
        var game = MenuSteps.Open(SceneNames.Shop);
        return game.World.Find(name)!.GetComponent<item_buy>()!.price;
    }

    private static Color FrameOf(GameWorld game, string name) =>
        game.World.Find(name)!.GetComponent<item_buy>()!.ramka!.GetComponent<SpriteRenderer>()!.Color;

    private static GameObject TagOf(GameWorld game, string name) => game.World.Find(name)!.GetComponent<item_buy>()!.ramkaPrice!;

    /// <summary>
    /// Keys come out in the fixed order of Watched, as in "Gem=199,CurHand=1,...", so two snapshots
    /// are equal just when all the watched values are.
    /// </summary>
    private static string Snapshot(GameWorld game) => string.Join(",", Watched.Select(k => k + "=" + game.World.Prefs.GetInt(k)));
}
