namespace Forkful.Tests.Engine;

/// <summary>A shared record of what happened, in order (a class, so copies of a component share it).</summary>
internal sealed class Journal
{
    public List<string> Lines { get; } = [];

    public void Add(string line) => Lines.Add(line);

    public void Clear() => Lines.Clear();
}
