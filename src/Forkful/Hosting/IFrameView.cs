namespace Forkful.Hosting;

/// <summary>A window that shows the world's current frame (scripted runs with --window).</summary>
internal interface IFrameView : IDisposable
{
    /// <summary>Draws the world's current state to the window and handles window events.</summary>
    void Present();

    /// <summary>Saves the last presented frame as a PNG file; false when it could not be written.</summary>
    bool SaveScreenshot(string path);
}
