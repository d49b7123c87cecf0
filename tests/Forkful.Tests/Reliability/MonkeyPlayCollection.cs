namespace Forkful.Tests.Reliability;

/// <summary>Keeps the monkey runs apart from every other test, which would share their process's heap.</summary>
[CollectionDefinition(nameof(MonkeyPlayTests), DisableParallelization = true)]
public sealed class MonkeyPlayCollection;
