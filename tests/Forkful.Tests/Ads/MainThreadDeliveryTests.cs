using Forkful.Engine;

namespace Forkful.Tests.Ads;

public class MainThreadDeliveryTests
{
    [Fact]
    public void A_reward_raised_on_another_thread_reaches_the_game_on_the_main_thread_at_the_next_frame()
    {
        var service = new FakeAdService();
        var world = new World(new WorldOptions { Ads = service });
        var seen = new List<(int Thread, long Frame)>();
        // Subscribes through world.Ads and not on the service itself, whose event would call the
        // handler directly on the raising thread.
        world.Ads.RewardedVideo.Rewarded += () => seen.Add((Environment.CurrentManagedThreadId, world.Time.FrameCount));
        world.Frame(1f / 60f);

        var other = new Thread(service.RaiseReward);
        other.Start();
        // Join makes sure the reward has been raised, so the empty list below means it is queued,
        // not merely late.
        other.Join();
        Assert.Empty(seen);

        world.Frame(1f / 60f);
        world.Frame(1f / 60f);

        // It runs before the frame's clock moves on: the game sees it before anything of that frame.
        Assert.Equal([(Environment.CurrentManagedThreadId, 1L)], seen);
    }

    [Fact]
    public void Work_posted_while_the_queue_is_drained_waits_for_the_next_frame()
    {
        var world = new World();
        var ran = new List<string>();
        // If the drain ran until the queue was empty, "second" would appear in the first frame,
        // and work that posts itself again would never let a frame end.
        world.MainThread.Post(() =>
        {
            ran.Add("first");
            world.MainThread.Post(() => ran.Add("second"));
        });

        world.Frame(1f / 60f);
        Assert.Equal(["first"], ran);
        world.Frame(1f / 60f);
        Assert.Equal(["first", "second"], ran);
    }

    [Fact]
    public void A_world_given_no_service_takes_every_request_and_never_has_an_ad()
    {
        var ads = new World().Ads;
        ads.Initialize("any");
        ads.CreateBanner("b").Load();
        var interstitial = ads.CreateInterstitial("i");
        interstitial.Load();
        ads.RewardedVideo.Load("r");

        Assert.False(interstitial.IsLoaded);
        Assert.False(ads.RewardedVideo.IsLoaded);
    }
}
