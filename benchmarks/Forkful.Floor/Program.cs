using System.Globalization;
using Raylib_cs;

namespace Forkful.Floor;

/// <summary>
/// The floor the game's window is measured against: an empty Raylib-cs window opened with the game's flags
/// (540×960, resizable, no multisampling, vsync hint and 60 fps unless <c>--unpaced</c>), cleared every frame and
/// nothing else. <c>--frames N</c> quits after N frames.
/// </summary>
internal static class Program
{
    private const int Width = 540;
    private const int Height = 960;
    private const int FramesPerSecond = 60;

    private static int Main(string[] args)
    {
        int? frames = null;
        var unpaced = false;
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] == "--frames" && i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out var n))
            {
                frames = n;
                i++;
            }
            else if (args[i] == "--unpaced")
            {
                unpaced = true;
            }
            else
            {
                Console.Error.WriteLine("usage: forkful-floor [--frames N] [--unpaced]");
                return 2;
            }
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | (unpaced ? 0 : ConfigFlags.VSyncHint));
        Raylib.InitWindow(Width, Height, "Forkful");
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("forkful-floor: cannot open a window");
            return 1;
        }

        Raylib.SetWindowMinSize(Width / 4, Height / 4);
        if (!unpaced)
        {
            Raylib.SetTargetFPS(FramesPerSecond);
        }

        Rlgl.DisableBackfaceCulling();
        var shown = 0;
        while ((frames is not { } limit || shown < limit) && !Raylib.WindowShouldClose())
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Color(34, 24, 20, 255));
            Raylib.EndDrawing();
            shown++;
        }

        Raylib.CloseWindow();
        return 0;
    }
}
