namespace Forkful.Cli;

/// <summary>What the icon command writes: a PNG file of the application's icon, so many pixels square.</summary>
internal sealed record IconRequest(string Path, int Size);
