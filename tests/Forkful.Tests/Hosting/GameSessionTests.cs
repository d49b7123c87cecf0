/*
 * Checks that a session stops the world while a full-screen ad shows or the player has paused, and
 * picks up again cleanly. Each test puts a session around a bridge world and an ad simulator, with
 * a component that starts a sound and counts presses on every update. Step answers whether a frame
 * ran; the frame count, the clock and the sounds handed to the speaker confirm it.
 */
using System.Numerics;
using Forkful.Ads;
using Forkful.Engine;
using Forkful.Engine.Audio;
using Forkful.Game.Level;
using Forkful.Hosting;
using Forkful.Tests.Bridges;

namespace Forkful.Tests.Hosting;

public class GameSessionTests
{
    private const float Dt = 1f / 60f;

    [Fact]
    public void A_full_screen_ad_holds_the_frame_drops_the_press_and_plays_nothing_until_it_is_gone()
    {
        // A scripted ad stays up until the test calls Finish, so the length of the hold is under
        // the test's control.
        var ads = new AdSimulator(new GameLog(), scripted: true, seed: 1);
        var game = new BridgeWorld(ads);
        var session = GameSession.Around(game.World, ads);
        var speaker = new SpeakerLog();
        session.Sounds = speaker;
        var beeper = game.World.CreateObject("beeper");
        game.World.DontDestroyOnLoad(beeper);
        beeper.AddComponent<AudioSource>().Clip = new SoundClip("beep", s => s.Tone(Waveform.Sine, 440, 0.05f));
        var tapWatch = beeper.AddComponent<Beeper>();

        Assert.True(session.Step(Dt));
        Assert.True(session.Step(Dt));
        // One entry for each frame that ran, each with the single sound the beeper started.
        Assert.Equal([1, 1], speaker.SoundsPerPlay);

        game.Send(Messages.ShowADSReward, "Gem");
        // The frame in which the ad is asked for still runs and plays, making the third entry; the
        // hold shows from here on.
        Assert.True(session.Step(Dt));
        Assert.True(session.Held);
        var frame = game.World.Time.FrameCount;
        var time = game.World.Time.Time;

        // Pressed while held: the next frame that runs must not see it, or a tap meant for the ad
        // would reach the game.
        game.World.Input.Press(Vector2.Zero);
        Assert.False(session.Step(Dt));
        Assert.False(session.Step(0.5f));

        Assert.Equal(frame, game.World.Time.FrameCount);
        Assert.Equal(time, game.World.Time.Time);
        Assert.Equal(3, speaker.SoundsPerPlay.Count);

        Assert.True(ads.Finish());
        Assert.True(session.Step(Dt));
        Assert.False(session.Held);
        // Just one frame is added, so the 0.5 seconds passed in during the hold are not caught up.
        Assert.Equal(frame + 1, game.World.Time.FrameCount);
        Assert.Equal(4, speaker.SoundsPerPlay.Count);
        Assert.Equal(0, tapWatch.Presses);
    }

    [Fact]
    public void A_paused_session_steps_nothing_not_even_the_ads_time_and_drops_the_press_that_goes_on()
    {
        using var ads = new AdSimulator(new GameLog(), scripted: false, seed: 1);
        var game = new BridgeWorld(ads);
        var session = GameSession.Around(game.World, ads);
        var watch = game.World.CreateObject("watch");
        watch.AddComponent<AudioSource>().Clip = new SoundClip("beep", s => s.Tone(Waveform.Sine, 440, 0.05f));
        var tapWatch = watch.AddComponent<Beeper>();
        session.Step(Dt);
        var frame = game.World.Time.FrameCount;
        // Taken before the pause and checked below to be "loading"; an ad that had already settled
        // would stay the same with or without the pause.
        var loading = ads.State["interstitial"];

        session.Paused = true;
        game.World.Input.Press(Vector2.Zero);
        // 600 steps of 1/60 make ten seconds in which the ad's loading must not move on.
        for (var i = 0; i < 600; i++)
        {
            Assert.False(session.Step(Dt));
        }

        Assert.Equal(frame, game.World.Time.FrameCount);
        Assert.Equal("loading", loading);
        Assert.Equal(loading, ads.State["interstitial"]);

        session.Paused = false;
        Assert.True(session.Step(Dt));
        Assert.Equal(frame + 1, game.World.Time.FrameCount);
        Assert.Equal(0, tapWatch.Presses);
    }

    /// <summary>
    /// Keeps the number of sounds the mixer played at each call, so its length also tells how often
    /// the session reached the speaker.
    /// </summary>
    private sealed class SpeakerLog : ISoundOutput
    {
        public List<int> SoundsPerPlay { get; } = [];

        public void Play(AudioMixer mixer) => SoundsPerPlay.Add(mixer.PlayedThisFrame.Count);
    }

    private sealed class Beeper : Component
    {
        public int Presses { get; private set; }

        /// <summary>
        /// Input.Down is read only in frames that run, so a press dropped by the session leaves the
        /// count at zero.
        /// </summary>
        protected internal override void Update()
        {
            GameObject.GetComponent<AudioSource>()!.Play();
            if (World.Input.Down)
            {
                Presses++;
            }
        }
    }
}
