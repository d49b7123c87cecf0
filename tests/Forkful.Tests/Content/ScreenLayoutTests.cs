/*
 * Each theory opens one screen state in one language through ScreenStates, measures it as a
 * ScreenLayout and checks what the layout shows. The first two measure with pulses at their
 * largest, for position, overlap and fit; the third measures the screen at rest, for contrast.
 * Faults are gathered in a StringBuilder and asserted empty only at the end, so one run names
 * every fault of that screen.
 */
using System.Text;
using Forkful.Engine;
using Forkful.Game.Menus;

namespace Forkful.Tests.Content;

public sealed class ScreenLayoutTests
{
    /// <summary>
    /// In world units: the view is 10 units high, so at 960 px a unit is 96 px and 0.23 units are
    /// about 22 px. It is compared with the mapped box, so parents' scales and any shrinking into
    /// MaxWidth count.
    /// </summary>
    private const float LargeText = 0.23f;

    public static TheoryData<string, string> States => ScreenStates.All();

    [Theory]
    [MemberData(nameof(States))]
    public void Every_label_button_and_counter_lies_inside_the_view_and_clear_of_the_others(string state, string language)
    {
        var layout = ScreenLayout.Of(ScreenStates.Open(state, language).World);
        var faults = new StringBuilder();
        var shown = layout.Shown;
        foreach (var e in shown)
        {
            if (!layout.View.Contains(e.Box))
            {
                faults.AppendLine($"{e} leaves the view {layout.View}");
            }
        }

        for (var i = 0; i < shown.Count; i++)
        {
            // Starting at i + 1 tests each pair once and no element against itself.
            for (var j = i + 1; j < shown.Count; j++)
            {
                if (shown[i].Shape.Overlaps(shown[j].Shape) && !ScreenLayout.Related(shown[i].Object, shown[j].Object))
                {
                    faults.AppendLine($"{shown[i]} overlaps {shown[j]}");
                }
            }
        }

        // Nothing drawn over a label hides part of it (a picture that hides it whole takes it off the screen).
        foreach (var e in shown.Where(e => e.Kind == ElementKind.Label))
        {
            foreach (var p in layout.Pictures)
            {
                // The layout has already dropped labels that an unrelated picture above 0.9 alpha
                // covers whole. One at 0.7 alpha does not drop them, so it is reported here even
                // when it covers the whole label.
                if (p.DrawnOver(e) && p.Renderer.Color.A > 0.5f && p.Shape.Overlaps(e.Shape) && !ScreenLayout.Related(p.Object, e.Object))
                {
                    faults.AppendLine($"{e} is partly covered by {p}");
                }
            }
        }

        Assert.True(faults.Length == 0, $"{state}, {language}:\n{faults}");
    }

    [Theory]
    [MemberData(nameof(States))]
    public void Every_label_fits_its_room_in_the_host_s_font_and_fixed_texts_at_full_size(string state, string language)
    {
        var layout = ScreenLayout.Of(ScreenStates.Open(state, language).World);
        var faults = new StringBuilder();
        var everything = layout.Shown.Concat(layout.Pictures).ToList();
        foreach (var e in layout.Shown.Where(e => e.Kind == ElementKind.Label))
        {
            var label = (TextLabel)e.Renderer;
            // FirstOrDefault gives '\0' when the font covers every character, so anything else is
            // the first missing one.
            if (label.Text.FirstOrDefault(c => !ScreenLayout.Font.Covers(c)) is var missing && missing != default)
            {
                faults.AppendLine($"{e}: the font has no '{missing}'");
            }

            // Measured before shrinking, because the box in e is already squeezed into MaxWidth
            // and would not show it. Only labels with a Translate component must fit unshrunk;
            // others may shrink.
            var natural = ScreenLayout.Font.Width(label.Text, label.FontSize);
            if (e.Object.GetComponent<Translate>() is not null && label.MaxWidth > 0f && natural > label.MaxWidth)
            {
                faults.AppendLine(FormattableString.Invariant($"{e}: a fixed text {natural:0.00} wide is squeezed into {label.MaxWidth:0.00}"));
            }

            // A label on a card or a button (its nearest drawn ancestor) stays on it.
            var backdrop = DrawnUnder(everything, label.Transform);
            var anchor = label.Transform.Position;
            // Four equal corners turn the anchor into a point-sized quad. A label anchored outside
            // its backdrop is not held to it.
            if (backdrop is not null && backdrop.Shape.Contains(new Quad([new(anchor.X, anchor.Y), new(anchor.X, anchor.Y), new(anchor.X, anchor.Y), new(anchor.X, anchor.Y)], 0f)) && !backdrop.Shape.Contains(e.Shape))
            {
                faults.AppendLine($"{e} spills over its backdrop {backdrop}");
            }
        }

        Assert.True(faults.Length == 0, $"{state}, {language}:\n{faults}");
    }

    [Theory]
    [MemberData(nameof(States))]
    public void Every_label_stands_out_from_the_pixels_drawn_behind_it(string state, string language)
    {
        // With pulses counted, a label 0.16 high would measure 0.24 and wrongly pass as large
        // text.
        var layout = ScreenLayout.AtRest(ScreenStates.Open(state, language).World);
        var faults = new StringBuilder();
        foreach (var e in layout.Shown.Where(e => e.Kind == ElementKind.Label))
        {
            var label = (TextLabel)e.Renderer;
            var behind = Backdrop.Behind(layout, e);
            var contrast = Backdrop.Contrast(Backdrop.Ink(label.Color, behind), behind);

            // Bold text from about 18.7 px to the em at 960 px high (a line of 0.23 units) counts as large.
            var needed = e.Box.Height >= LargeText ? 3f : 4.5f;
            if (contrast < needed)
            {
                faults.AppendLine(FormattableString.Invariant($"{e}: {contrast:0.00}:1 against {behind}, needs {needed}:1"));
            }
        }

        Assert.True(faults.Length == 0, $"{state}, {language}:\n{faults}");
    }

    /// <summary>
    /// Climbs from the parent, so a label is never its own backdrop, and skips ancestors that have
    /// no element in the list. A counter icon ends the search with null, even if a card lies
    /// further up.
    /// </summary>
    private static Element? DrawnUnder(List<Element> drawn, Transform label)
    {
        for (var t = label.Parent; t is not null; t = t.Parent)
        {
            if (drawn.FirstOrDefault(b => b.Object == t.GameObject) is { } found)
            {
                return found.Kind == ElementKind.Icon ? null : found;
            }
        }

        return null;
    }
}
