/*
 * Checks that a flying gem pays its reward exactly once, whether it arrives at the counter or is
 * removed before that. The games start from a saved count of 120 with a reward label of 9, so 129
 * stands for a single payment. Tests make a gem from the controller's template, step frames or
 * destroy it, and compare the saved count with the label. AssertPaidOnce runs the game on, so it
 * belongs at the end of a test.
 */
using System.Numerics;
using Forkful.Engine;
using Forkful.Game.Level;
using Forkful.Game.Motion;
using Forkful.Tests.Level;

namespace Forkful.Tests.Plate;

public class GemFlyInTests
{
    private static readonly Vector3 Counter = new(2.3f, 4.5f, 0f);

    private static GameWorld WithReward()
    {
        // The count is saved before the scene starts, because the counter's label is filled from
        // it; the assert below confirms that.
        var game = new GameWorld(p => p.SetInt(PrefKeys.Gem, 120));
        // The reward is read from this label's text, so it has to be set before a gem can pay.
        game.World.SetLabel(ObjectNames.GemPlus, "9");
        Assert.Equal("120", game.Text(ObjectNames.GemLabel));
        return game;
    }

    private static void AssertPaidOnce(GameWorld game)
    {
        Assert.Equal(129, game.World.Prefs.GetInt(PrefKeys.Gem));
        Assert.Equal("129", game.Text(ObjectNames.GemLabel));
        // Three more seconds give a second payment time to show.
        game.Seconds(3f);
        Assert.Equal(129, game.World.Prefs.GetInt(PrefKeys.Gem));
        Assert.Equal("129", game.Text(ObjectNames.GemLabel));
    }

    [Fact]
    public void The_gem_flies_to_the_counter_slowing_down_and_pays_the_reward_when_it_arrives()
    {
        var game = WithReward();
        var template = game.Controller.gem_plus!;
        var gem = game.World.InstantiateInPlace(template)!;
        var start = gem.Transform.Position;
        Assert.True(Vector3.Distance(start, Counter) > 3f, "it starts by the reward, far from the counter");

        game.Frames(1);
        // A frame covers 2 × dt of the distance that is left, a thirtieth at 60 frames a second.
        // The gem therefore slows down and would never quite reach the counter, which is why
        // arrival is a matter of distance.
        var step = 2f * GameWorld.Dt;
        Assert.Equal(Vector3.Distance(start, Counter) * (1f - step), Vector3.Distance(gem.Transform.Position, Counter), 3);
        Assert.Equal(120, game.World.Prefs.GetInt(PrefKeys.Gem));
        Assert.Equal("120", game.Text(ObjectNames.GemLabel));

        // The limit of 600 frames ends the loop if the gem never arrives. As long as the gem
        // exists the count must stay at 120, so payment and removal fall in the same frame.
        for (var i = 0; i < 600 && gem.Exists(); i++)
        {
            game.Frames(1);
            if (gem.Exists())
            {
                Assert.Equal(120, game.World.Prefs.GetInt(PrefKeys.Gem));
            }
        }

        Assert.False(gem.Exists());
        // Arrival also leaves a pulse on the gem icon.
        Assert.NotNull(game.World.Find(ObjectNames.GemIcon)!.GetComponent<ScaleUpPong>());
        AssertPaidOnce(game);
    }

    [Fact]
    public void A_gem_exactly_0_3_from_the_counter_has_not_arrived()
    {
        // Half the way in a quarter-second frame: from 0.6 in front of the counter to exactly 0.3.
        var game = WithReward();
        var gem = game.World.InstantiateInPlace(game.Controller.gem_plus!)!;
        gem.Transform.Position = Counter with { Z = 0.6f };

        game.Frames(1, 0.25f);
        // Arrival takes a distance strictly below 0.3. The next frame halves it to 0.15, and the
        // gem pays.
        Assert.Equal(0.3f, Vector3.Distance(gem.Transform.Position, Counter));
        Assert.True(gem.Exists());
        Assert.Equal(120, game.World.Prefs.GetInt(PrefKeys.Gem));

        game.Frames(1, 0.25f);
        Assert.False(gem.Exists());
        AssertPaidOnce(game);
    }

    [Fact]
    public void A_gem_made_within_reach_of_the_counter_pays_in_its_first_frame()
    {
        var game = WithReward();
        // The gem starts 0.25 below the counter, already inside the 0.3 reach.
        var gem = game.World.Instantiate(game.Controller.gem_plus!, Counter - new Vector3(0f, 0.25f, 0f), Quaternion.Identity);
        game.Frames(1);

        Assert.False(gem.Exists());
        AssertPaidOnce(game);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void A_gem_removed_before_it_arrives_pays_on_its_removal_once(int framesFirst)
    {
        var game = WithReward();
        var gem = game.World.InstantiateInPlace(game.Controller.gem_plus)!;
        // With 0 the gem is destroyed before its first frame, with 5 in mid-flight. It must not
        // have paid in either case.
        game.Frames(framesFirst);
        Assert.Equal(120, game.World.Prefs.GetInt(PrefKeys.Gem));

        game.World.Destroy(gem);
        game.Frames(1);

        Assert.False(gem.Exists());
        AssertPaidOnce(game);
    }

    [Fact]
    public void With_the_counter_gone_the_gem_pays_into_the_saved_count_and_the_counter_stays_the_base_otherwise()
    {
        var game = WithReward();
        // The label now says 130 while the saved count is 120, so a result of 139 shows that the
        // label is the base.
        game.World.SetLabel(ObjectNames.GemLabel, "130");
        game.World.Destroy(game.World.InstantiateInPlace(game.Controller.gem_plus)!);
        game.Frames(1);
        Assert.Equal(139, game.World.Prefs.GetInt(PrefKeys.Gem));

        // Without the label the base is the saved count: 139 + 9 = 148. The frame after this lets
        // the label go before the next gem is made.
        game.World.Destroy(game.World.Find(ObjectNames.GemLabel)!);
        game.Frames(1);
        game.World.Destroy(game.World.InstantiateInPlace(game.Controller.gem_plus)!);
        game.Frames(1);
        Assert.Equal(148, game.World.Prefs.GetInt(PrefKeys.Gem));
    }

    [Fact]
    public void The_reward_of_a_fifth_level_is_paid_though_the_prize_wheel_opens_at_once()
    {
        var game = new GameWorld(p =>
        {
            p.SetInt(PrefKeys.Level, 5);
            p.SetInt(PrefKeys.CurScore, 100);
            p.SetInt(PrefKeys.Gem, 120);
        });
        game.TapTable();
        game.Controller.FinishLevel();
        Assert.Equal("9", game.Text(ObjectNames.GemPlus));
        // One frame is too short for the flight, so the payment has to come from the gem's removal
        // with its scene.
        game.Frames(1);

        Assert.Equal(SceneNames.Wheel, game.World.SceneName);
        Assert.Equal(129, game.World.Prefs.GetInt(PrefKeys.Gem));

        game.World.LoadScene(SceneNames.Game);
        // Back in the game scene the label is filled from the saved count, and no gem may pay a
        // second time.
        game.Frames(2);
        Assert.Equal("129", game.Text(ObjectNames.GemLabel));
        Assert.Equal(129, game.World.Prefs.GetInt(PrefKeys.Gem));
    }
}
