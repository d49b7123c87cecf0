using BenchmarkDotNet.Running;

namespace Forkful.Benchmarks;

/// <summary>Runs the benchmarks picked on the command line (e.g. --filter '*').</summary>
internal static class Program
{
    private static void Main(string[] args) => BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
}
