using Forkful.Hosting;

namespace Forkful.Cli;

/// <summary>What <c>forkful [play]</c> was asked to do.</summary>
/// <param name="Session">How the game session is set up.</param>
/// <param name="Frames">Quit after this many frames; null plays until the window closes.</param>
/// <param name="ScreenshotPath">Where to save the last frame as PNG, or null.</param>
internal sealed record PlayRequest(SessionOptions Session, int? Frames, string? ScreenshotPath);
