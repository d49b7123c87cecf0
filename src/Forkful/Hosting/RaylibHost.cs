using System.Numerics;
using Forkful.Ads;
using Forkful.Engine;
using Forkful.Game.Bridges;
using Forkful.Game.Content;
using Forkful.Game.Level;
using Forkful.Game.Menus;
using Raylib_cs;

namespace Forkful.Hosting;

/// <summary>
/// The desktop window: a resizable portrait window with the 9:16 view letterboxed into it, the world drawn
/// from sprites baked with soft edges, the system font, synthesised sounds, and the mouse as the pointer (with
/// the quick clicks the window's own state misses recovered from the X server's raw events).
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

    // "1" holds a scripted window to the play's pace.
    private const string PacedVariable = "FORKFUL_PACED";
    private const string QuitLine = "quit by the player: saving and quitting";

    // The scenes a player moves between, baked ahead once the first frame is up.
    private static readonly string[] PlayedScenes = [SceneNames.Game, SceneNames.Shop, SceneNames.Wheel];

    private readonly GameSession _session;
    private readonly World _world;
    private readonly bool _interactive;
    private readonly SpriteTextures _textures;
    private readonly HostFont _font;
    private readonly SoundBank _sounds;
    private readonly WorldPainter _painter;
    private readonly AdOverlay _overlay;
    private readonly HoldOverlay _holdOverlay;
    private readonly HoldState _hold;
    private readonly TapRecovery _taps = new();
    private readonly XRawPresses? _rawPresses;
    private readonly int[] _keys = new int[KeyQueue.Capacity];
    private Vector2? _quickClick;
    private bool _bannerRoomChecked;
    private readonly FrameJournal? _journal = FrameJournal.FromEnvironment();
    private int _preparedSceneLoads = -1;
    private readonly int _largestViewHeight;
    private bool _disposed;

    private RaylibHost(GameSession session, bool interactive, SpriteTextures textures, int largestViewHeight, Task<(string? Path, GlyphAtlas? Atlas)> font)
    {
        _session = session;
        _world = session.World;
        _interactive = interactive;
        _textures = textures;
        _largestViewHeight = largestViewHeight;
        _font = HostFont.Load(font, _world.Device.Log);
        _sounds = SoundBank.Open(_world.Device.Log);
        _painter = new WorldPainter(_textures, _font, largestViewHeight);
        _overlay = new AdOverlay(_font);
        _holdOverlay = new HoldOverlay(_font, HoldTexts.For(_world.Device.Language));
        _hold = new HoldState(pauseWhenAway: _world.Settings.PauseWhenAway != "off");
        _rawPresses = interactive ? XRawPresses.TryOpen(_world.Device.Log) : null;
        session.Sounds = _sounds;
    }

    /// <summary>True once the player has asked the window to close (its close button).</summary>
    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>
    /// Plays the game in a window until it is closed (or a stop signal comes), or for <paramref name="frames"/> frames, then saves the last
    /// frame as PNG if <paramref name="screenshotPath"/> is given. The session is saved on every way out.
    /// Returns 0, or 1 if the screenshot could not be written (or no window could be opened).
    /// </summary>
    public static int Play(SessionOptions options, int? frames, string? screenshotPath, StopSignals? signals = null)
    {
        using var session = GameSession.Start(options);
        RaylibHost host;
        try
        {
            host = Open(session, interactive: true);
        }
        catch (InvalidOperationException e)
        {
            Console.Error.WriteLine($"forkful: {e.Message}");
            return 1;
        }

        using (host)
        {
            var code = host.Run(frames, screenshotPath, signals?.Token ?? default) ? 0 : 1;
            if (signals?.LogLine is { } line)
            {
                session.World.Device.Log.Write(line);
            }

            return code;
        }
    }

    /// <summary>
    /// Opens a window for a scripted session, drawing its simulated ads over the game: the caller steps the
    /// session and calls <see cref="Present"/> after each frame. The window only shows the world and plays its
    /// sounds; the script alone gives it input, so a run can be replayed.
    /// </summary>
    public static RaylibHost OpenView(GameSession session) => Open(session, interactive: false);

    /// <summary>Draws the world and handles window events.</summary>
    public void Present()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        Show(Layout(), null);
    }

    /// <summary>Saves the frame last presented (the world's current state) as a PNG file; returns why it could not be written, or null.</summary>
    public string? SaveScreenshot(string path)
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
        _journal?.Write();
        _session.Sounds = null;
        _rawPresses?.Dispose();
        _textures.Dispose();
        _font.Dispose();
        _sounds.Dispose();
        Raylib.CloseWindow();
    }

    private static RaylibHost Open(GameSession session, bool interactive)
    {
        using var display = DisplayProbe.Connect();
        RaylibLog.Install(session.World.Device.Log);
        AlsaLog.Install(session.World.Device.Log);

        // The letters are drawn while the window opens; only their upload waits for it. So are the sprites, first those
        // the first screen shows, when the screen's size is known: they are baked for the largest view it can show.
        var font = HostFont.StartDrawing();
        var (width, height) = ScreenLayout.DefaultWindow(banner: false);
        var textures = new SpriteTextures();
        int? screenViewHeight = display?.ScreenSize is { } screen ? Math.Max(height, ViewRect.Letterbox(screen.Width, screen.Height).Height) : null;
        if (screenViewHeight is { } early)
        {
            textures.PrefetchAll(() => SpriteCatalog.Collect(PlayedScenes, GameContent.Register, early));
        }

        // A scripted run steps as fast as its script asks, so only play is held to the display's pace, unless the
        // environment asks for it (benchmarks/run.sh measures scripted play as a player gets it).
        var paced = interactive || Environment.GetEnvironmentVariable(PacedVariable) == "1";
        var pacing = paced ? ConfigFlags.VSyncHint : 0;
        // No multisampling: the sprites are baked with soft edges and the labels are textured, so it changed only a few
        // dozen pixels of a frame (PSNR 47-57 dB) while doubling the frame's cost under a software GL
        // (benchmarks/README.md).
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | pacing);
        Raylib.InitWindow(width, height, Title);
        if (!Raylib.IsWindowReady())
        {
            textures.Dispose();
            throw new InvalidOperationException("cannot open a window (is a display available?)");
        }

        // Esc goes back (the host decides where); only the window's close button quits at once.
        Raylib.SetExitKey(KeyboardKey.Null);
        AppIcon.SetOnWindow();
        Raylib.SetWindowMinSize(width / 4, height / 4);
        if (paced)
        {
            Raylib.SetTargetFPS(FramesPerSecond);
        }

        // Flips (negative scales) reverse a shape's winding; in 2D nothing needs culling.
        Rlgl.DisableBackfaceCulling();
        ShowSplash();

        // Sprites are baked for the largest view this screen can show, so full screen stays crisp.
        var monitor = Raylib.GetCurrentMonitor();
        var largest = screenViewHeight ?? Math.Max(height, ViewRect.Letterbox(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor)).Height);
        RaylibHost? host = null;
        try
        {
            host = new RaylibHost(session, interactive, textures, largest, font);
            host.PrepareScene();
            return host;
        }
        catch
        {
            if (host is null)
            {
                textures.Dispose();
                Raylib.CloseWindow();
            }
            else
            {
                host.Dispose();
            }

            throw;
        }
    }

    /// <summary>
    /// Something on screen the moment the window is there: the view's frame and the title in the built-in font, shown
    /// while the font, the sounds and the first screen's sprites are made (a few tenths of a second).
    /// </summary>
    private static void ShowSplash()
    {
        const int size = 40;
        var view = ViewRect.Letterbox(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Raylib.BeginDrawing();
        Raylib.ClearBackground(HostColors.Bars);
        if (!view.IsEmpty)
        {
            var width = Raylib.MeasureText(Title, size);
            Raylib.DrawText(Title, view.X + ((view.Width - width) / 2), view.Y + ((view.Height - size) / 2), size, HostColors.SplashTitle);
        }

        Raylib.EndDrawing();
    }

    /// <summary>The play loop; false when the screenshot could not be written.</summary>
    private bool Run(int? frames, string? screenshotPath, CancellationToken stop)
    {
        var shown = 0;
        while (frames is not { } limit || shown < limit)
        {
            // The window's close button and a stop signal save and quit at once, whatever is in view. A signal
            // is logged by whoever registered it; the player's own ways out are logged here, so a closed run is
            // told apart from a crash.
            if (stop.IsCancellationRequested)
            {
                break;
            }

            if (Raylib.WindowShouldClose())
            {
                _world.Device.Log.Write("window closed: saving and quitting");
                break;
            }

            if (HandleKeys() == HoldAction.Quit)
            {
                _world.Device.Log.Write(QuitLine);
                break;
            }

            var layout = Layout();
            var wasRunning = _hold.Runs;
            _hold.Observe(Raylib.IsWindowFocused(), Raylib.IsWindowMinimized());
            var press = NextPress();
            if (!_hold.Runs)
            {
                // The overlay has the mouse: the click that goes on (or quits) is not the game's.
                var onQuit = press is { } at && Raylib.CheckCollisionPointRec(at, HoldOverlay.QuitButton(layout.View));
                if (press is not null && _hold.Press(onQuit) == HoldAction.Quit)
                {
                    _world.Device.Log.Write(QuitLine);
                    break;
                }
            }
            else if (_session.Held)
            {
                // While the game is held the mouse is the ad's.
                CloseAdOnClick(press, layout.View);
            }
            else
            {
                ForwardInput(press, layout.View);
            }

            if (wasRunning && !_hold.Runs)
            {
                _sounds.StopAll();
            }

            _session.Paused = !_hold.Runs;
            var loads = _world.SceneLoads;
            _session.Step(Raylib.GetFrameTime());

            shown++;
            var last = frames is { } n && shown >= n;
            if (last && screenshotPath is not null)
            {
                return Show(layout, screenshotPath) is null;
            }

            if (_world.SceneLoads != loads && !last)
            {
                // A scene built at the end of this frame has not started yet (its numbers, pictures and parked
                // panels are set in Start, next frame): keep the last frame on screen and only take the input.
                Raylib.PollInputEvents();
                continue;
            }

            Show(layout, null);
        }

        // Closed early (or asked for no frames): the world has not moved since it was last shown, so drawing it again gives that frame.
        return screenshotPath is null || Show(Layout(), screenshotPath) is null;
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
                case EscapeKey when _session.Held && _hold.Runs:
                    // Back on a full-screen ad is its close button, once that works (a video's after its delay).
                    if (_session.Ads is { Screen.CloseIn: <= 0f } ads)
                    {
                        ads.Close();
                    }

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
        var strip = _session.Ads is { Screen.BannerStrip: true };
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
        if (press is { } at && !view.IsEmpty && _session.Ads is { Screen.CloseIn: <= 0f } ads
            && Raylib.CheckCollisionPointRec(at, AdOverlay.CloseButton(view)))
        {
            ads.Close();
        }
    }

    /// <summary>Draws one frame to the window, saving it as PNG first when a path is given; returns why saving failed, or null.</summary>
    private string? Show(ScreenLayout layout, string? screenshotPath)
    {
        PrepareScene();
        _painter.Prepare(_world);
        Raylib.BeginDrawing();
        _painter.Draw(_world, layout.View);
        if (_session.Ads is { } ads)
        {
            var screen = ads.Screen;
            var reward = screen.InView == FullScreenAd.Rewarded
                ? RewardText.For(_world.Find(ObjectNames.NotDestruct)?.GetComponent<ADS_Billing>()?.Target ?? "", _world.Device.Language)
                : null;
            _overlay.Draw(screen, layout, Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), reward);
        }

        _holdOverlay.Draw(_hold.Hold, layout.View, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

        string? problem = null;
        if (screenshotPath is not null)
        {
            // Read the frame back before it is swapped away: after the swap the back buffer's content is undefined.
            Rlgl.DrawRenderBatchActive();
            problem = ScreenCapture.SavePng(screenshotPath);
            if (problem is not null)
            {
                _world.Device.Log.Warn($"the screenshot {screenshotPath} could not be written: {problem}");
                if (_interactive)
                {
                    Console.Error.WriteLine($"forkful: the screenshot {screenshotPath} could not be written: {problem}");
                }
            }
        }

        Raylib.EndDrawing();
        _journal?.Record(_world.SceneName, _world.SceneLoads, _textures.BakedInFrames, _textures.UploadedAhead);
        // Once the first frame is up (if the window opened without the screen's size known), the rest is baked behind it.
        var height = _largestViewHeight;
        _textures.PrefetchAll(() => SpriteCatalog.Collect(PlayedScenes, GameContent.Register, height));

        return problem;
    }

    /// <summary>Synthesises the clips of a scene's sources and templates on every scene load (a reload too, as the painter counts them), so no first play stalls a frame.</summary>
    private void PrepareScene()
    {
        if (_preparedSceneLoads == _world.SceneLoads)
        {
            return;
        }

        _preparedSceneLoads = _world.SceneLoads;
        _sounds.PrepareScene(_world);
    }
}
