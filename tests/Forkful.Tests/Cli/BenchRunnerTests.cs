/*
 * Runs a short real bench of three levels with seed 1 and checks its report. The count of levels
 * is compared exactly, while the other figures are checked by label and order alone, since speed
 * depends on the machine.
 */
using Forkful.Bench;
using Forkful.Cli;

namespace Forkful.Tests.Cli;

public class BenchRunnerTests
{
    [Fact]
    public void The_bench_plays_the_levels_it_is_asked_for_and_prints_its_figures()
    {
        var output = new StringWriter();
        var code = new BenchRunner(output).Run(new BenchRequest(3, 1));

        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(0, code);
        Assert.Equal("levels played: 3 of 3", lines[0]);
        Assert.StartsWith("frames per second: ", lines[1], StringComparison.Ordinal);
        Assert.StartsWith("simulated seconds: ", lines[2], StringComparison.Ordinal);
        Assert.StartsWith("bytes allocated per frame: ", lines[3], StringComparison.Ordinal);
    }
}
