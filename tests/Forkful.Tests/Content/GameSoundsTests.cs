/*
 * Renders the game's sounds at 44100 samples a second and measures them, to keep their loudness in
 * order: each role in its band, the win on top, losses and sounds played together below it, throws
 * and the opponent's bite under the player's bites. Most loudness checks are made twice, full
 * range and with a cutoff that models a phone speaker, since a sound can be fine on one and lost
 * on the other. Further tests check lengths, peaks, when voices start, and names.
 */
using Forkful.Engine.Audio;
using Forkful.Game.Content.Audio;

namespace Forkful.Tests.Content;

public sealed class GameSoundsTests
{
    private const int Rate = 44100;

    /// <summary>
    /// ToDictionary throws on a repeated name, so a duplicate already fails while this is built.
    /// </summary>
    private static readonly Dictionary<string, (SoundClip Clip, SoundRole Role)> ByName =
        GameSounds.Roles.ToDictionary(r => r.Clip.Name, r => r);

    // The band each role is heard in (loudest 100 ms, LUFS): full range, and on the phone model that plays nothing below 500 Hz.
    public static TheoryData<SoundRole, float, float, float, float> Bands => new()
    {
        { SoundRole.Ui, -27f, -20f, -28f, -20f },
        { SoundRole.Gameplay, -25f, -15f, -26f, -15f },
        { SoundRole.Reward, -17f, -11f, -18f, -11f },
        { SoundRole.Loss, -19f, -14f, -21f, -14f },
        { SoundRole.Music, -32f, -25f, -38f, -25f },
    };

    /// <summary>
    /// Music gives no case here, so the length and peak limits do not hold for it.
    /// </summary>
    public static TheoryData<string> ShortSounds => [.. ByName.Values.Where(r => r.Role != SoundRole.Music).Select(r => r.Clip.Name)];

    [Theory]
    [MemberData(nameof(Bands))]
    public void Every_sound_of_a_role_is_heard_in_its_band_full_range_and_on_a_phone(SoundRole role, float fullLow, float fullHigh, float phoneLow, float phoneHigh)
    {
        var sounds = GameSounds.Roles.Where(r => r.Role == role).ToList();
        Assert.NotEmpty(sounds);
        // Assert.All goes through the whole list and reports each sound that fails, not just the
        // first.
        Assert.All(sounds, r =>
        {
            var samples = SoundSynth.Render(r.Clip, Rate);
            var full = Loudness.Momentary(samples, Rate);
            var phone = Loudness.Momentary(samples, Rate, Loudness.PhoneCutoff);
            Assert.True(full >= fullLow && full <= fullHigh, $"{r.Clip.Name}: {full:0.0} LUFS full range, outside {fullLow}..{fullHigh}");
            Assert.True(phone >= phoneLow && phone <= phoneHigh, $"{r.Clip.Name}: {phone:0.0} LUFS on a phone, outside {phoneLow}..{phoneHigh}");
        });
    }

    [Theory]
    [MemberData(nameof(ShortSounds))]
    public void Every_sound_is_short_and_stays_clear_of_the_synth_s_own_limiter(string name)
    {
        var clip = ByName[name].Clip;
        var peak = Loudness.Peak(SoundSynth.Render(clip, Rate));

        Assert.InRange(clip.Duration, 0.02f, 1.2f);

        // The synth bends peaks above 0.8; a recipe that gets there would sound squashed.
        Assert.InRange(peak, 0.1f, 0.76f);
    }

    [Fact]
    public void The_win_is_the_loudest_moment_and_a_loss_sits_two_units_under_it_yet_plays_on_a_phone()
    {
        var win = Measure(GameSounds.Complete);
        // The win is skipped, as it could not be 1 LU louder than itself. With a win at -12 LUFS,
        // other sounds may reach -13 and a loss -14.
        foreach (var (clip, role) in GameSounds.Roles.Where(r => r.Clip != GameSounds.Complete))
        {
            var other = Measure(clip);
            Assert.True(win.Full >= other.Full + 1f, $"{clip.Name} ({other.Full:0.0}) is within 1 LU of the win ({win.Full:0.0})");
            Assert.True(win.Phone >= other.Phone + 1f, $"{clip.Name} on a phone ({other.Phone:0.0}) is within 1 LU of the win ({win.Phone:0.0})");
            if (role == SoundRole.Loss)
            {
                Assert.True(other.Full <= win.Full - 2f, $"{clip.Name} is less than 2 LU under the win");
                // An absolute floor: the margins above would also be met by a loss that is silent
                // on a phone.
                Assert.True(other.Phone >= -21f, $"{clip.Name} is all but silent on a phone");
            }
        }
    }

    // Sounds the game starts in one frame are heard as one moment: the alarm or the "yuck" with a loss, the till,
    // the till and the click of a purchase, the new skin and the click, the wheel's knock with its prize. None may rival the win.
    [Theory]
    [InlineData(2f, "bue", "timeout")]
    [InlineData(2f, "bue", "yuck")]
    [InlineData(1f, "purchase", "click")]
    [InlineData(1f, "skin-unlocked", "click")]
    [InlineData(1f, "wheel-stop", "prize-sting")]
    [InlineData(1f, "wheel-stop", "skin-unlocked")]
    public void A_moment_of_sounds_started_together_stays_under_the_win(float under, params string[] names)
    {
        var parts = names.Select(n => SoundSynth.Render(ByName[n].Clip, Rate)).ToList();
        // As long as the longest sound; shorter ones end early and add nothing after that.
        var mix = new float[parts.Max(p => p.Length)];
        foreach (var part in parts)
        {
            for (var i = 0; i < part.Length; i++)
            {
                // A plain sum with the sounds all starting at sample 0 and no clipping, so the mix
                // may go beyond 1.
                mix[i] += part[i];
            }
        }

        var win = Measure(GameSounds.Complete);
        var full = Loudness.Momentary(mix, Rate);
        var phone = Loudness.Momentary(mix, Rate, Loudness.PhoneCutoff);
        // The margin comes from the case: with a win at -12 LUFS, a margin of 2 asks for -14 or
        // less.
        Assert.True(full <= win.Full - under, $"{string.Join(" + ", names)}: {full:0.0} LUFS, the win {win.Full:0.0}");
        Assert.True(phone <= win.Phone - under, $"{string.Join(" + ", names)} on a phone: {phone:0.0} LUFS, the win {win.Phone:0.0}");
    }

    [Fact]
    public void Throws_sit_under_every_bite_and_the_opponent_s_bite_under_the_player_s()
    {
        SoundClip[] bites = [GameSounds.Food1, GameSounds.Food2, GameSounds.Food3];
        // The quietest of the three sets the limit, so the margins hold against each bite. If it
        // is at -18 LUFS, a throw may reach -22 and the opponent's bite -21.
        var quietestBite = bites.Min(b => Measure(b).Full);

        Assert.True(Measure(GameSounds.Throw).Full <= quietestBite - 4f);
        Assert.True(Measure(GameSounds.RivalBite).Full <= quietestBite - 3f);
        Assert.True(Measure(GameSounds.RivalBite).Phone <= bites.Min(b => Measure(b).Phone) - 3f);
    }

    [Fact]
    public void The_third_bite_sparkles_at_once_and_is_over_before_the_next_of_three_a_second()
    {
        var samples = SoundSynth.Render(GameSounds.Food3, Rate);

        // The sparkle is the bell notes above 1 kHz: they start early, and their energy is there in the first 100 ms.
        var sparkle = GameSounds.Food3.Voices.Where(v => v.Wave == Waveform.Sine && v.Frequency > 1000f).Min(v => v.Start);
        // Starting by 0.08 s leaves the first bell note at least 20 ms inside the 0.1 s window
        // measured below.
        Assert.InRange(sparkle, 0f, 0.08f);
        Assert.True(GameSounds.Food3.Duration <= 1f / 3f, $"food3 lasts {GameSounds.Food3.Duration:0.00} s");
        // Only the first 0.1 s is passed in, with a cutoff of 2000 Hz in place of the phone's, so
        // the low part of the bite cannot make up for a missing sparkle.
        Assert.True(Loudness.Momentary(samples.AsSpan(0, SoundSynth.SampleCount(0.1f, Rate)), Rate, 2000f) > -30f);
    }

    [Fact]
    public void The_tablet_rattle_starts_once_the_yuck_has_said_its_part()
    {
        var rattle = GameSounds.Tablets.Voices.Min(v => v.Start);

        // For a yuck of 0.4 s, the first rattle voice must start between 0.3 and 0.45 s.
        Assert.InRange(rattle, GameSounds.Yuck.Duration * 0.75f, GameSounds.Yuck.Duration + 0.05f);
    }

    [Fact]
    public void Sound_names_are_unique()
    {
        Assert.Equal(GameSounds.Roles.Count, ByName.Count);
    }

    /// <summary>
    /// Renders anew on each call and takes both loudness figures from the same samples.
    /// </summary>
    private static (float Full, float Phone) Measure(SoundClip clip)
    {
        var samples = SoundSynth.Render(clip, Rate);
        return (Loudness.Momentary(samples, Rate), Loudness.Momentary(samples, Rate, Loudness.PhoneCutoff));
    }
}
