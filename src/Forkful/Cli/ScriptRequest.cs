using Forkful.Hosting;

namespace Forkful.Cli;

/// <summary>What <c>forkful script</c> was asked to do.</summary>
/// <param name="Session">How the game session is set up.</param>
/// <param name="ScriptPath">The file of commands; null reads standard input.</param>
/// <param name="Window">True to show the frames in a window (and allow <c>shot</c>).</param>
internal sealed record ScriptRequest(SessionOptions Session, string? ScriptPath, bool Window);
