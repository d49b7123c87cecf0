using RaylibColor = Raylib_cs.Color;

namespace Forkful.Hosting;

/// <summary>Colours as the host hands them to Raylib.</summary>
internal static class HostColors
{
    /// <summary>The letterbox bars: a dark warm brown that frames the game's warm palette.</summary>
    public static readonly RaylibColor Bars = new(34, 24, 20, 255);

    /// <summary>The title on the splash shown while the game loads: a warm orange on the bars.</summary>
    public static readonly RaylibColor SplashTitle = new(240, 120, 50, 255);

    /// <summary>An engine colour (0–1 channels, straight alpha) as 8-bit channels.</summary>
    public static RaylibColor ToRaylib(Engine.Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    /// <summary>The same colour, fully opaque.</summary>
    public static RaylibColor Opaque(Engine.Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), (byte)255);

    private static byte ToByte(float v) => (byte)MathF.Round(Math.Clamp(float.IsNaN(v) ? 0f : v, 0f, 1f) * 255f);
}
