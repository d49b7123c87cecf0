namespace Forkful.Engine;

/// <summary>Opens a web page in the user's browser.</summary>
public interface IWebOpener
{
    /// <summary>Opens the page; false (with a log line) when the address is not an http or https address or nothing could open it.</summary>
    bool Open(string address);
}
