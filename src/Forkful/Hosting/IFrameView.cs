namespace Forkful.Hosting;

/// <summary>A window that shows the world's current frame (scripted runs with --window).</summary>
internal interface IFrameView : IDisposable
{
    /// <summary>Draws the world's current state to the window and handles window events.</summary>
    void Present();

    /// <summary>Saves the last presented frame as a PNG file; returns why it could not be written, or null when it was.</summary>
    string? SaveScreenshot(string path);
}
