/*
 * Records four frames into a journal, writes it to a temporary folder and reads the lines back to
 * see that each one holds only changes.
 */
using Forkful.Hosting;

namespace Forkful.Tests.Hosting;

public sealed class FrameJournalTests
{
    [Fact]
    public void Each_frame_lists_only_what_changed_since_the_frame_before()
    {
        var folder = Directory.CreateTempSubdirectory("forkful-journal-");
        try
        {
            var path = Path.Combine(folder.FullName, "frames.txt");
            var journal = new FrameJournal(path);

            // The counts are running totals, so baked going from 31 to 33 must come out as
            // baked=2.
            journal.Record("game", sceneLoads: 2, baked: 31, uploaded: 0);
            journal.Record("game", sceneLoads: 2, baked: 31, uploaded: 8);
            journal.Record("game", sceneLoads: 2, baked: 31, uploaded: 8);
            journal.Record("Shop", sceneLoads: 3, baked: 33, uploaded: 8);
            journal.Write();

            // Drops the heading line, then each line's first three words and those starting with
            // "gc", which this test does not check.
            var events = File.ReadAllLines(path).Skip(1)
                .Select(line => string.Join(' ', line.Split(' ').Skip(3).Where(word => !word.StartsWith("gc", StringComparison.Ordinal))))
                .ToArray();
            Assert.Equal(["scene=game baked=31", "uploaded=8", "", "scene=Shop baked=2"], events);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
