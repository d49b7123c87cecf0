using System.Numerics;
using Raylib_cs;
using RaylibColor = Raylib_cs.Color;

namespace Forkful.Hosting;

/// <summary>
/// Draws the host's own screens over the game: the "PAUSED" overlay and the question before quitting, with its
/// "Quit" and "Play on" buttons. Laid out in fractions of the view's width, so it scales with the window.
/// </summary>
internal sealed class HoldOverlay(HostFont font, HoldTexts texts)
{
    private static readonly RaylibColor Shade = new(20, 14, 12, 190);
    private static readonly RaylibColor Card = new(255, 244, 228, 255);
    private static readonly RaylibColor CardEdge = new(222, 150, 92, 255);
    private static readonly RaylibColor Ink = new(74, 44, 30, 255);
    private static readonly RaylibColor SoftInk = new(140, 100, 80, 255);
    private static readonly RaylibColor QuitBack = new(214, 84, 64, 255);
    private static readonly RaylibColor StayBack = new(88, 178, 96, 255);
    private static readonly RaylibColor Light = new(255, 250, 240, 255);

    /// <summary>The question's "Quit" button, in window pixels.</summary>
    public static Rectangle QuitButton(ViewRect view) => Button(view, 0);

    /// <summary>The question's "Play on" button, in window pixels.</summary>
    public static Rectangle StayButton(ViewRect view) => Button(view, 1);

    /// <summary>Draws what the game is held for; call after the world and the ads, inside the frame.</summary>
    public void Draw(Hold hold, ViewRect view, int windowWidth, int windowHeight)
    {
        if (hold == Hold.None || view.IsEmpty)
        {
            return;
        }

        Raylib.DrawRectangle(0, 0, windowWidth, windowHeight, Shade);
        var u = view.Width / 100f;
        var centreX = view.X + (view.Width / 2f);
        if (hold == Hold.Paused)
        {
            Centred(texts.Paused, new Vector2(centreX, view.Y + (view.Height * 0.42f)), 15 * u, Light, 90 * u);
            Centred(texts.GoOn, new Vector2(centreX, view.Y + (view.Height * 0.52f)), 5.2f * u, Light, 90 * u);
            return;
        }

        var card = new Rectangle(view.X + (8 * u), view.Y + (view.Height * 0.32f), 84 * u, view.Height * 0.3f);
        Raylib.DrawRectangleRounded(card, 0.18f, 12, CardEdge);
        var inner = new Rectangle(card.X + u, card.Y + u, card.Width - (2 * u), card.Height - (2 * u));
        Raylib.DrawRectangleRounded(inner, 0.18f, 12, Card);
        Centred(texts.QuitQuestion, new Vector2(centreX, card.Y + (card.Height * 0.2f)), 8 * u, Ink, 76 * u);
        Centred(texts.Saved, new Vector2(centreX, card.Y + (card.Height * 0.38f)), 4.8f * u, SoftInk, 76 * u);
        DrawButton(QuitButton(view), texts.Quit, QuitBack, u);
        DrawButton(StayButton(view), texts.Stay, StayBack, u);
        Centred(texts.EscQuits, new Vector2(centreX, card.Y + (card.Height * 0.88f)), 4f * u, SoftInk, 76 * u);
    }

    private static Rectangle Button(ViewRect view, int index)
    {
        var u = view.Width / 100f;
        var top = view.Y + (view.Height * 0.32f) + (view.Height * 0.3f * 0.52f);
        return new Rectangle(view.X + ((14 + (index * 38)) * u), top, 34 * u, 13 * u);
    }

    private void DrawButton(Rectangle button, string text, RaylibColor back, float u)
    {
        Raylib.DrawRectangleRounded(button, 0.45f, 10, back);
        Centred(text, new Vector2(button.X + (button.Width / 2f), button.Y + (button.Height / 2f)), 6.4f * u, Light, button.Width * 0.9f);
    }

    // Centred on a point, and made smaller where a language's words would run past the view's sides.
    private void Centred(string text, Vector2 centre, float size, RaylibColor color, float maxWidth)
    {
        var measured = Raylib.MeasureTextEx(font.Font, text, size, size * font.SpacingPerSize);
        if (measured.X > maxWidth && measured.X > 0f)
        {
            size *= maxWidth / measured.X;
            measured = Raylib.MeasureTextEx(font.Font, text, size, size * font.SpacingPerSize);
        }

        Raylib.DrawTextEx(font.Font, text, centre - (measured / 2f), size, size * font.SpacingPerSize, color);
    }
}
