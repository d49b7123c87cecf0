using Forkful.Engine;
using Forkful.Game.Level;
using Forkful.Game.Motion;
using Forkful.Tests.Level;

namespace Forkful.Tests.Menus;

public class PurchaseTests
{
    [Theory]
    [InlineData(15, 3, 0, 5)]
    [InlineData(40, 0, 25, 2)]
    [InlineData(14, 3, 14, 3)]
    [InlineData(0, 0, 0, 0)]
    public void A_tablet_pack_costs_fifteen_gems_and_the_counts_on_screen_follow(int gems, int tablets, int gemsAfter, int tabletsAfter)
    {
        var game = new GameWorld(p =>
        {
            p.SetInt(PrefKeys.Gem, gems);
            p.SetInt(PrefKeys.Tablets, tablets);
        });

        game.TapOn(ObjectNames.BuyTablets);

        var prefs = game.World.Prefs;
        Assert.Equal(gemsAfter, prefs.GetInt(PrefKeys.Gem));
        Assert.Equal(tabletsAfter, prefs.GetInt(PrefKeys.Tablets));
        Assert.Equal(Show(gemsAfter), game.Text(ObjectNames.GemLabel));

        // Mended: the tablet count used to stay stale until the next scene load.
        Assert.Equal(Show(tabletsAfter), game.Text(ObjectNames.TabletsLabel));
        Assert.Equal(gems < 15, GemPulses(game));
        Assert.NotNull(game.World.Find(ObjectNames.BuyTablets)!.GetComponent<ScaleDownPong>());
    }

    // Every button dips with the press pulse of the tap (to 80 % of its size); the two purchases add one of their own,
    // so they dip to 80 % of that, 64 %, growing back at one unit a second for each pulse, and land on their size.
    [Theory]
    [InlineData(ObjectNames.BuyTablets, 0.64f)]
    [InlineData(ObjectNames.BuyNoAds, 0.64f)]
    [InlineData(ObjectNames.TabletVideo, 0.8f)]
    public void A_purchase_button_dips_under_two_press_pulses_and_others_under_one(string button, float dip)
    {
        var game = new GameWorld();
        var size = game.World.Find(button)!.Transform.LocalScale.X;

        game.TapOn(button);
        game.Frames(1, 0.001f);

        var pulses = dip < 0.7f ? 2 : 1;
        Assert.Equal(size * dip + (pulses * 0.001f), game.World.Find(button)!.Transform.LocalScale.X, 4);
        game.Seconds(1f);
        Assert.Equal(size, game.World.Find(button)!.Transform.LocalScale.X);
    }

    [Theory]
    [InlineData(2000, 0, 0, 1)]
    [InlineData(2500, 0, 500, 1)]
    [InlineData(1999, 0, 1999, 0)]
    [InlineData(5000, 1, 5000, 1)]
    [InlineData(100, 1, 100, 1)]
    public void Switching_ads_off_costs_two_thousand_gems_once(int gems, int noAds, int gemsAfter, int noAdsAfter)
    {
        var game = new GameWorld(p =>
        {
            p.SetInt(PrefKeys.Gem, gems);
            p.SetInt(PrefKeys.NoAds, noAds);
        });

        game.TapOn(ObjectNames.BuyNoAds);

        var prefs = game.World.Prefs;
        Assert.Equal(gemsAfter, prefs.GetInt(PrefKeys.Gem));
        Assert.Equal(noAdsAfter, prefs.GetInt(PrefKeys.NoAds));
        Assert.Equal(Show(gemsAfter), game.Text(ObjectNames.GemLabel));

        // Mended: with ads already off a second purchase is refused like one without the gems.
        var bought = gemsAfter != gems;
        Assert.Equal(!bought, GemPulses(game));
    }

    [Fact]
    public void Buying_no_ads_then_tapping_again_takes_the_gems_only_once()
    {
        var game = new GameWorld(p => p.SetInt(PrefKeys.Gem, 4100));

        game.TapOn(ObjectNames.BuyNoAds);
        game.Seconds(1f);
        game.TapOn(ObjectNames.BuyNoAds);

        Assert.Equal(2100, game.World.Prefs.GetInt(PrefKeys.Gem));
        Assert.Equal("2100", game.Text(ObjectNames.GemLabel));
        Assert.Equal(1, game.World.Prefs.GetInt(PrefKeys.NoAds));
        Assert.True(GemPulses(game));
    }

    private static bool GemPulses(GameWorld game) => game.World.Find(ObjectNames.GemIcon)!.GetComponent<ScaleUpPong>() is not null;

    private static string Show(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
