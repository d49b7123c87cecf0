namespace Forkful.Engine;

/// <summary>Opens nothing and remembers what it was asked to open (scripted runs and tests).</summary>
public sealed class RecordingWebOpener : IWebOpener
{
    private readonly List<string> _opened = [];

    /// <summary>The addresses accepted, in order.</summary>
    public IReadOnlyList<string> Opened => _opened;

    /// <inheritdoc />
    public bool Open(string address)
    {
        if (!WebAddress.IsSafe(address, out var uri))
        {
            return false;
        }

        _opened.Add(uri!.AbsoluteUri);
        return true;
    }
}
