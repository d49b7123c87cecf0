namespace Forkful.Engine;

/// <summary>The save cannot be used at all: another running game holds it, or a special file stands in its place.</summary>
public sealed class SaveRefusedException(string message) : Exception(message);
