using System.Numerics;
using Forkful.Ads;
using Forkful.Analytics;
using Forkful.Engine;
using Forkful.Game.Menus;
using Raylib_cs;

namespace Forkful.Hosting;

/// <summary>
/// The desktop window: a resizable portrait window with the 9:16 view letterboxed into it, anti-aliased
/// drawing of the world, the system font, synthesised sounds, and the mouse as the pointer (with the quick
/// clicks the window's own state misses recovered from the X server's raw events).
/// The banner has its own strip under the view; while a full-screen ad is in view the game is held (no frames
/// run) and the mouse goes to the ad's close button. Losing the focus or being minimised pauses; Esc goes back
/// (<see cref="HoldState"/>); closing the window saves and quits at once; F11 toggles full screen.
/// </summary>
internal sealed class RaylibHost : IFrameView
{
    /// <summary>The window's title.</summary>
    public const string Title = "Forkful";

    private const int FramesPerSecond = 60;
    private const int EscapeKey = (int)KeyboardKey.Escape;
    private const int FullScreenKey = (int)KeyboardKey.F11;

    private readonly World _world;
    private readonly bool _interactive;
    private readonly SpriteTextures _textures;
    private readonly HostFont _font;
    private readonly SoundBank _sounds;
    private readonly WorldPainter _painter;
    private readonly AdSimulator? _ads;
    private readonly AnalyticsReporter? _analytics;
    private readonly AdOverlay _overlay;
    private readonly HoldOverlay _holdOverlay;
    private readonly HoldState _hold;
    private readonly TapRecovery _taps = new();
    private readonly XRawPresses? _rawPresses;
    private readonly int[] _keys = new int[KeyQueue.Capacity];
    private Vector2? _quickClick;
    private bool _bannerRoomChecked;
    private string? _preparedScene;
    private long _soundsPlayedFor;
    private bool _disposed;

    private RaylibHost(World world, bool interactive, int largestViewHeight, AdSimulator? ads, AnalyticsReporter? analytics)
    {
        _world = world;
        _interactive = interactive;
        _ads = ads;
        _analytics = analytics;
        _textures = new SpriteTextures();
        _font = HostFont.Load(world.Device.Log);
        _sounds = SoundBank.Open(world.Device.Log);
        _painter = new WorldPainter(_textures, _font, largestViewHeight);
        _overlay = new AdOverlay(_font);
        _holdOverlay = new HoldOverlay(_font, HoldTexts.For(world.Device.Language));
        _hold = new HoldState(pauseWhenAway: world.Settings.PauseWhenAway != "off");
        _rawPresses = interactive ? XRawPresses.TryOpen(world.Device.Log) : null;
    }

    /// <summary>True once the player has asked the window to close (Esc or the close button).</summary>
    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>
    /// Plays the game in a window until it is closed, or for <paramref name="frames"/> frames, then saves the last
    /// frame as PNG if <paramref name="screenshotPath"/> is given. The session is saved on every way out.
    /// Returns 0, or 1 if the screenshot could not be written (or no window could be opened).
    /// </summary>
    public static int Play(SessionOptions options, int? frames, string? screenshotPath)
    {
        using var session = GameSession.Start(options);
        RaylibHost host;
        try
        {
            host = Open(session.World, interactive: true, session.Ads, session.Analytics);
        }
        catch (InvalidOperationException e)
        {
            Console.Error.WriteLine($"forkful: {e.Message}");
            return 1;
        }

        using (host)
        {
            return host.Run(frames, screenshotPath) ? 0 : 1;
        }
    }

    /// <summary>
    /// Opens a window for a scripted run: the caller steps the world and calls <see cref="Present"/> after each
    /// frame. The window only shows the world; the script alone gives it input, so a run can be replayed.
    /// </summary>
    public static RaylibHost OpenView(World world) => Open(world, interactive: false, null, null);

    /// <summary>Opens a window for a scripted session, drawing its simulated ads over the game.</summary>
    public static RaylibHost OpenView(GameSession session) => Open(session.World, interactive: false, session.Ads, null);

    /// <summary>Plays the sounds the last frame started (once, however often it is shown), draws the world and handles window events.</summary>
    public void Present()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        PlayNewSounds();
        Show(Layout(), null);
    }

    /// <summary>Saves the frame last presented (the world's current state) as a PNG file; false when it could not be written.</summary>
    public bool SaveScreenshot(string path)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        return Show(Layout(), path);
    }

    /// <summary>Unloads textures, sounds and the font, then closes the audio device and the window.</summary>
    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        _rawPresses?.Dispose();
        _textures.Dispose();
        _font.Dispose();
        _sounds.Dispose();
        Raylib.CloseWindow();
    }

    private static RaylibHost Open(World world, bool interactive, AdSimulator? ads, AnalyticsReporter? analytics)
    {
        if (DisplayProbe.WhyNoDisplay() is { } problem)
        {
            throw new InvalidOperationException($"cannot open a window ({problem})");
        }

        RaylibLog.Install();

        // A scripted run steps as fast as its script asks, so only play is held to the display's pace.
        var pacing = interactive ? ConfigFlags.VSyncHint : 0;
        // Without a multisampled surface the display gives the closest one it has, so the hint cannot fail the window.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint | pacing);
        var (width, height) = ScreenLayout.DefaultWindow(banner: false);
        Raylib.InitWindow(width, height, Title);
        if (!Raylib.IsWindowReady())
        {
            throw new InvalidOperationException("cannot open a window (is a display available?)");
        }

        // Esc goes back (the host decides where); only the window's close button quits at once.
        Raylib.SetExitKey(KeyboardKey.Null);
        AppIcon.SetOnWindow();
        Raylib.SetWindowMinSize(width / 4, height / 4);
        if (interactive)
        {
            Raylib.SetTargetFPS(FramesPerSecond);
        }

        // Flips (negative scales) reverse a shape's winding; in 2D nothing needs culling.
        Rlgl.DisableBackfaceCulling();

        // Sprites are baked for the largest view this screen can show, so full screen stays crisp.
        var monitor = Raylib.GetCurrentMonitor();
        var largest = ViewRect.Letterbox(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        RaylibHost? host = null;
        try
        {
            host = new RaylibHost(world, interactive, Math.Max(height, largest.Height), ads, analytics);
            host.PrepareScene();
            return host;
        }
        catch
        {
            if (host is null)
            {
                Raylib.CloseWindow();
            }
            else
            {
                host.Dispose();
            }

            throw;
        }
    }

    /// <summary>The play loop; false when the screenshot could not be written.</summary>
    private bool Run(int? frames, string? screenshotPath)
    {
        var shown = 0;
        while (frames is not { } limit || shown < limit)
        {
            // The window's close button saves and quits at once, whatever is in view.
            if (Raylib.WindowShouldClose() || HandleKeys() == HoldAction.Quit)
            {
                break;
            }

            var layout = Layout();
            var dt = Raylib.GetFrameTime();
            var wasRunning = _hold.Runs;
            _hold.Observe(Raylib.IsWindowFocused(), Raylib.IsWindowMinimized());
            var press = NextPress();
            if (!_hold.Runs)
            {
                var onQuit = press is { } at && Raylib.CheckCollisionPointRec(at, HoldOverlay.QuitButton(layout.View));
                if (press is not null && _hold.Press(onQuit) == HoldAction.Quit)
                {
                    break;
                }
            }
            else
            {
                _ads?.Advance(dt);
                if (_ads is { HoldsGame: true })
                {
                    // As on a phone, a full-screen ad holds the game: no frame runs, and the mouse is the ad's.
                    CloseAdOnClick(press, layout.View);
                }
                else
                {
                    ForwardInput(press, layout.View);
                    _world.Frame(dt);
                    PlayNewSounds();
                    _analytics?.Observe(_world);
                }
            }

            if (wasRunning && !_hold.Runs)
            {
                _sounds.StopAll();
            }

            shown++;
            var last = frames is { } n && shown >= n;
            if (last && screenshotPath is not null)
            {
                return Show(layout, screenshotPath);
            }

            Show(layout, null);
        }

        // Closed early (or asked for no frames): the world has not moved since it was last shown, so drawing it again gives that frame.
        return screenshotPath is null || Show(Layout(), screenshotPath);
    }

    /// <summary>The keys pressed since the last frame: F11, Esc (back), and any other key for the overlays.</summary>
    private HoldAction HandleKeys()
    {
        var count = KeyQueue.Drain(Raylib.GetKeyPressed, _keys);
        var action = HoldAction.None;
        for (var i = 0; i < count && action == HoldAction.None; i++)
        {
            switch (_keys[i])
            {
                case FullScreenKey:
                    // Borderless full screen keeps the desktop's resolution, and the view is letterboxed into it.
                    Raylib.ToggleBorderlessWindowed();
                    break;
                case EscapeKey when _ads is { HoldsGame: true } && _hold.Runs:
                    // A full-screen ad is left by its own close button.
                    break;
                case EscapeKey:
                    action = _hold.Back(BackKey.Where(_world));
                    if (action == HoldAction.GoBack)
                    {
                        BackKey.GoBack(_world);
                        action = HoldAction.None;
                    }

                    break;
                default:
                    if (!_hold.Runs)
                    {
                        _hold.Key();
                    }

                    break;
            }
        }

        return action;
    }

    /// <summary>
    /// The press of this frame in window pixels: the one the window shows, else a quick click it missed (found
    /// from the X server's raw events a frame or two late), else none.
    /// </summary>
    private Vector2? NextPress()
    {
        if (!_interactive)
        {
            return null;
        }

        var shown = Raylib.IsMouseButtonPressed(MouseButton.Left);
        var reported = _rawPresses is null
            ? default
            : _rawPresses.Read(Raylib.IsWindowFocused(), Raylib.GetWindowPosition(), PixelsPerScreenUnit());
        if (_taps.Frame(reported, shown, Raylib.IsMouseButtonDown(MouseButton.Left)) is { } quick && OnWindow(quick))
        {
            _quickClick = quick;
        }

        if (shown)
        {
            return Raylib.GetMousePosition();
        }

        var recovered = _quickClick;
        _quickClick = null;
        return recovered;
    }

    private static Vector2 PixelsPerScreenUnit()
    {
        var width = Math.Max(1, Raylib.GetScreenWidth());
        var height = Math.Max(1, Raylib.GetScreenHeight());
        return new Vector2(Raylib.GetRenderWidth() / (float)width, Raylib.GetRenderHeight() / (float)height);
    }

    private static bool OnWindow(Vector2 point) =>
        point.X >= 0f && point.Y >= 0f && point.X < Raylib.GetRenderWidth() && point.Y < Raylib.GetRenderHeight();

    /// <summary>The view and the banner's strip in the window; the first time a banner is wanted, a default-sized window grows by the strip.</summary>
    private ScreenLayout Layout()
    {
        var strip = _ads is { Screen.BannerStrip: true };
        if (strip && !_bannerRoomChecked)
        {
            _bannerRoomChecked = true;
            var (width, height) = ScreenLayout.DefaultWindow(banner: false);
            if (Raylib.GetScreenWidth() == width && Raylib.GetScreenHeight() == height && !Raylib.IsWindowFullscreen())
            {
                var (grownWidth, grownHeight) = ScreenLayout.DefaultWindow(banner: true);
                Raylib.SetWindowSize(grownWidth, grownHeight);
            }
        }

        return ScreenLayout.Of(Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), strip);
    }

    private void ForwardInput(Vector2? press, ViewRect view)
    {
        if (!_interactive || view.IsEmpty)
        {
            return;
        }

        _world.Input.ViewSize = view.Size;

        // A touch screen reaches the window as the left mouse button.
        var mouse = Raylib.GetMousePosition();
        if (view.Contains(mouse))
        {
            _world.Input.Move(view.ToView(mouse));
        }

        if (press is { } at && view.Contains(at))
        {
            var point = view.ToView(at);
            _world.Input.Move(point);
            _world.Input.Press(point);
        }
    }

    private void CloseAdOnClick(Vector2? press, ViewRect view)
    {
        if (press is { } at && !view.IsEmpty && _ads!.Screen.CloseIn <= 0f
            && Raylib.CheckCollisionPointRec(at, AdOverlay.CloseButton(view)))
        {
            _ads.Close();
        }
    }

    // A held frame starts no sounds: what the last frame started must not play again.
    private void PlayNewSounds()
    {
        if (_soundsPlayedFor != _world.Time.FrameCount)
        {
            _soundsPlayedFor = _world.Time.FrameCount;
            _sounds.Play(_world.Audio);
        }
    }

    /// <summary>Draws one frame to the window, saving it as PNG first when a path is given; false when saving failed.</summary>
    private bool Show(ScreenLayout layout, string? screenshotPath)
    {
        PrepareScene();
        _painter.Prepare(_world);
        Raylib.BeginDrawing();
        _painter.Draw(_world, layout.View);
        if (_ads is not null)
        {
            _overlay.Draw(_ads.Screen, layout, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        }

        _holdOverlay.Draw(_hold.Hold, layout.View, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

        var saved = true;
        if (screenshotPath is not null)
        {
            // Read the frame back before it is swapped away: after the swap the back buffer's content is undefined.
            Rlgl.DrawRenderBatchActive();
            if (ScreenCapture.SavePng(screenshotPath) is { } problem)
            {
                _world.Device.Log.Warn($"the screenshot {screenshotPath} could not be written: {problem}");
                if (_interactive)
                {
                    Console.Error.WriteLine($"forkful: the screenshot {screenshotPath} could not be written: {problem}");
                }

                saved = false;
            }
        }

        Raylib.EndDrawing();
        return saved;
    }

    /// <summary>Synthesises the clips of a scene's sources when the scene changes, so no first play stalls a frame.</summary>
    private void PrepareScene()
    {
        if (_preparedScene == _world.SceneName)
        {
            return;
        }

        _preparedScene = _world.SceneName;
        var objects = _world.SceneObjects;
        for (var i = 0; i < objects.Count; i++)
        {
            var components = objects[i].Components;
            for (var j = 0; j < components.Count; j++)
            {
                if (components[j] is AudioSource { Clip: { } clip })
                {
                    _sounds.Prepare(clip);
                }
            }
        }
    }
}
