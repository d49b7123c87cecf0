using System.Reflection;
using Forkful.Engine.Audio;
using Forkful.Game.Content.Audio;

namespace Forkful.Tests.Content;

/// <summary>
/// Every sound of the game as reviewed: rendered at the game's rate and compared by its fingerprint with
/// Snapshots/sounds/NAME.txt, so a pitch, an envelope, a filter or a layer changed fails here.
/// </summary>
public sealed class SoundSnapshotTests
{
    private const string Kind = "sounds";
    private const int Rate = 44100;

    // Every clip the recipes offer, found by reflection so a new sound is pinned without being listed here.
    private static readonly Dictionary<string, SoundClip> Clips = typeof(GameSounds)
        .GetProperties(BindingFlags.Public | BindingFlags.Static)
        .Where(p => p.PropertyType == typeof(SoundClip))
        .Select(p => (SoundClip)p.GetValue(null)!)
        .ToDictionary(c => c.Name, StringComparer.Ordinal);

    public static TheoryData<string> SoundNames => [.. Clips.Keys];

    [Theory]
    [MemberData(nameof(SoundNames))]
    public void Every_sound_sounds_as_reviewed(string name)
    {
        var print = SoundFingerprint.Of(SoundSynth.Render(Clips[name], Rate));
        var file = name + ".txt";
        var reviewed = Path.Combine(SnapshotFolder.Source(Kind), file);
        if (SnapshotFolder.Updating)
        {
            Directory.CreateDirectory(SnapshotFolder.Source(Kind));
            File.WriteAllText(reviewed, print.ToText(name, Rate));
            return;
        }

        Assert.True(File.Exists(reviewed), $"{Kind}/{file} has no snapshot yet: {SnapshotFolder.UpdateHint}.");
        if (print.Difference(SoundFingerprint.Parse(File.ReadAllText(reviewed)), Rate) is { } difference)
        {
            var made = Path.Combine(SnapshotFolder.Output(Kind), file);
            Directory.CreateDirectory(SnapshotFolder.Output(Kind));
            File.WriteAllText(made, print.ToText(name, Rate));
            Assert.Fail($"The sound {name}: {difference}. The new fingerprint is at {made} (diff it with {reviewed}; " +
                $"scripts/render-sounds.sh renders the sound to listen to). If the change is meant, {SnapshotFolder.UpdateHint}.");
        }
    }

    [Fact]
    public void Every_sound_snapshot_belongs_to_a_sound()
    {
        var stale = SnapshotFolder.Stale(Kind, Clips.Keys.Select(n => n + ".txt"));

        Assert.True(stale.Count == 0, $"No sound is rendered for these snapshots any more (the update run deletes them) in {SnapshotFolder.Source(Kind)}: {string.Join(", ", stale)}");
    }
}
