using Forkful.Engine.Rendering;

namespace Forkful.Tests.Content;

/// <summary>
/// Every picture of the art classes as reviewed: baked and compared with its PNG under Snapshots/art/CLASS/NAME.png,
/// so a shape moved, recoloured or lost fails here and shows where.
/// </summary>
public sealed class ArtSnapshotTests
{
    private const string Kind = "art";

    // One pixel per unit shows a one-unit detail of a 128-unit food picture (an eye, a shine); the large pictures are
    // scaled so their longest side stays within this many pixels, which keeps the checked-in files small...
    private const int LongestSide = 192;

    // ...but never below this many pixels per unit, where the faint grain lines of the table (1.6 or 2.4 units wide)
    // still tell apart.
    private const float LeastResolution = 0.4f;

    public static TheoryData<string> SpriteKeys => [.. ContentSprites.All.Keys];

    [Theory]
    [MemberData(nameof(SpriteKeys))]
    public void Every_picture_looks_as_reviewed(string key)
    {
        var sprite = ContentSprites.All[key];
        var pixels = sprite.Rasterize(Resolution(sprite), out var width, out var height);

        PictureSnapshot.Check(Kind, FileOf(key, sprite), pixels, width, height);
    }

    [Fact]
    public void Every_snapshot_belongs_to_a_picture()
    {
        var stale = SnapshotFolder.Stale(Kind, ContentSprites.All.Select(p => FileOf(p.Key, p.Value)));

        Assert.True(stale.Count == 0, $"No picture is baked for these snapshots any more (the update run deletes them) in {SnapshotFolder.Source(Kind)}: {string.Join(", ", stale)}");
    }

    /// <summary>Pixels per unit for a picture: a pure function of its canvas size, so the same picture always bakes alike.</summary>
    private static float Resolution(Sprite sprite) => MathF.Min(1f, MathF.Max(LeastResolution, LongestSide / (float)Math.Max(sprite.Width, sprite.Height)));

    private static string FileOf(string key, Sprite sprite) => $"{key[..key.IndexOf('.', StringComparison.Ordinal)]}/{sprite.Name.Replace(' ', '-')}.png";
}
