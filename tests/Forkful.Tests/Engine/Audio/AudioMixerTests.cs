/*
 * Exercises the sound bookkeeping of a running world: which clips count as played in a frame, at
 * what volume and pitch, and from which random stream the variation comes. Tests build a seeded
 * world through Sources, call Play on its audio sources, then read world.Audio. PlayedThisFrame
 * has to be read before World.Frame, because stepping the frame leaves it empty.
 */
using Forkful.Engine;
using Forkful.Engine.Audio;

namespace Forkful.Tests.Engine.Audio;

public sealed class AudioMixerTests
{
    private static readonly SoundClip Ping = new("ping", s => s.Tone(Waveform.Sine, 880, 0.1f));
    private static readonly SoundClip Pong = new("pong", s => s.Tone(Waveform.Sine, 440, 0.1f));

    /// <summary>
    /// The scene callback fills the two locals, so WithScene must have run it by the time it
    /// returns; otherwise the tuple would carry nulls.
    /// </summary>
    private static (World World, AudioSource Ping, AudioSource Pong) Sources(int seed = 1)
    {
        AudioSource? ping = null, pong = null;
        var world = Worlds.WithScene(
            w =>
            {
                ping = w.CreateObject("ping").AddComponent<AudioSource>();
                ping.Clip = Ping;
                pong = w.CreateObject("pong").AddComponent<AudioSource>();
                pong.Clip = Pong;
                pong.Volume = 0.5f;
            },
            seed);
        return (world, ping!, pong!);
    }

    [Fact]
    public void The_same_clip_started_twice_in_a_frame_plays_once_at_the_louder_volume_and_again_next_frame()
    {
        var (world, ping, pong) = Sources();
        var quiet = world.CreateObject("quiet ping").AddComponent<AudioSource>();
        quiet.Clip = Ping;
        quiet.Volume = 0.1f;

        quiet.Play();
        ping.Play();
        pong.Play();
        ping.Play();

        // Four starts give two entries, in the order the clips were first heard: the quiet source
        // opened the Ping entry and the later, louder one raised it.
        Assert.Equal([Ping, Pong], world.Audio.PlayedThisFrame.Select(p => p.Clip));
        // A start at 0.1 could reach about 0.12 even with +1.5 dB of variation, so a value above
        // 0.8 must come from the louder source.
        Assert.True(world.Audio.PlayedThisFrame[0].Volume > 0.8f);
        Assert.Equal(2, world.Audio.PlayCount);

        world.Frame(Worlds.Dt);
        Assert.Empty(world.Audio.PlayedThisFrame);
        ping.Play();
        Assert.Single(world.Audio.PlayedThisFrame);
    }

    [Fact]
    public void Every_start_varies_a_little_in_pitch_and_volume_and_a_replay_with_the_seed_varies_alike()
    {
        List<PlayedSound> Run(int seed)
        {
            var (world, _, pong) = Sources(seed);
            var heard = new List<PlayedSound>();
            for (var i = 0; i < 200; i++)
            {
                pong.Play();
                heard.Add(world.Audio.PlayedThisFrame[0]);
                world.Frame(Worlds.Dt);
            }

            return heard;
        }

        var first = Run(7);
        var pitches = first.Select(p => p.Pitch).ToList();
        // Dividing by the source's own volume of 0.5 leaves the variation alone, in decibels.
        var gains = first.Select(p => 20f * MathF.Log10(p.Volume / 0.5f)).ToList();

        Assert.Equal(first, Run(7));
        Assert.NotEqual(first, Run(8));
        Assert.All(pitches, p => Assert.InRange(p, 0.96f, 1.04f));
        Assert.All(gains, g => Assert.InRange(g, -1.5f, 1.5f));

        // Spread over the range, not stuck near the middle.
        Assert.True(pitches.Max() - pitches.Min() > 0.06f);
        Assert.True(gains.Max() - gains.Min() > 2.4f);
    }

    [Fact]
    public void Sounds_do_not_move_the_world_s_own_random_draws()
    {
        var (quiet, _, _) = Sources(5);
        var (noisy, ping, _) = Sources(5);

        for (var i = 0; i < 10; i++)
        {
            ping.Play();
            noisy.Frame(Worlds.Dt);
            quiet.Frame(Worlds.Dt);
        }

        // If playing a sound took even one number from the world's generator, the noisy world
        // would be ahead and its next draw would differ.
        Assert.Equal(quiet.Random.NextUInt(), noisy.Random.NextUInt());
    }
}
