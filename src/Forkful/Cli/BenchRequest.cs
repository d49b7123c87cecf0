namespace Forkful.Cli;

/// <summary>What <c>forkful bench</c> was asked to do.</summary>
/// <param name="Levels">How many levels to play.</param>
/// <param name="Seed">The random seed, so runs compare.</param>
internal sealed record BenchRequest(int Levels, int Seed);
