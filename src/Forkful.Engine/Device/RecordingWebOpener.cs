namespace Forkful.Engine;

/// <summary>Opens nothing and remembers what it was asked to open (scripted runs and tests).</summary>
public sealed class RecordingWebOpener : IWebOpener
{
    // A scripted run may go on for days; only the latest addresses matter to anyone reading them.
    private const int Keep = 100;

    private readonly List<string> _opened = [];

    /// <summary>The latest addresses accepted (at most a hundred), in order.</summary>
    public IReadOnlyList<string> Opened => _opened;

    /// <inheritdoc />
    public bool Open(string address)
    {
        if (!WebAddress.IsSafe(address, out var uri))
        {
            return false;
        }

        if (_opened.Count == Keep)
        {
            _opened.RemoveAt(0);
        }

        _opened.Add(uri!.AbsoluteUri);
        return true;
    }
}
