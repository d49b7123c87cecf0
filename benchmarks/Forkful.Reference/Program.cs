using System.Globalization;
using Raylib_cs;

namespace Forkful.Reference;

/// <summary>
/// The bare program the game is measured against: Raylib alone opens the game's window, loads the game's font,
/// bakes as many textures of the same sizes and draws a level's frame, with no engine and no game behind it.
/// <c>--frames N</c> quits after N frames; <c>--unpaced</c> sets the window up as a scripted run of the game does
/// (no vertical sync hint, no frame-rate target), so frames run as fast as they can be drawn.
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
                Console.Error.WriteLine("usage: forkful-reference [--frames N] [--unpaced]");
                return 2;
            }
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint | (unpaced ? 0 : ConfigFlags.VSyncHint));
        Raylib.InitWindow(Width, Height, "Forkful");
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("forkful-reference: cannot open a window");
            return 1;
        }

        Raylib.SetWindowMinSize(Width / 4, Height / 4);
        if (!unpaced)
        {
            Raylib.SetTargetFPS(FramesPerSecond);
        }

        Rlgl.DisableBackfaceCulling();
        var font = ReferenceFont.Load();
        var textures = ReferenceTextures.Bake(GameFrame.TextureSizes);
        var painter = new FramePainter(font, textures);
        var shown = 0;
        while ((frames is not { } limit || shown < limit) && !Raylib.WindowShouldClose())
        {
            Raylib.BeginDrawing();
            painter.Draw(shown, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
            Raylib.EndDrawing();
            shown++;
        }

        foreach (var texture in textures)
        {
            Raylib.UnloadTexture(texture);
        }

        if (font.Texture.Id != Raylib.GetFontDefault().Texture.Id)
        {
            Raylib.UnloadFont(font);
        }

        Raylib.CloseWindow();
        return 0;
    }
}
