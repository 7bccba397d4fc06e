/*
 * Builds a matching top, shorts and sneakers from one pattern and a few colours. The constructor
 * does all the work: it stores the colours, has Sheet.Paint call a painting method for the front
 * and back panel of each garment, then makes the icons from the finished textures. The painting
 * methods draw in millimetres with y as minus the height, and each lays the cloth first because
 * that covers the whole panel.
 */
using static Quindle.Art.Paints;

namespace Quindle.Art;

/// <summary>A top, a pair of shorts or a pair of sneakers: the texture that a figure wears, and a still of it.</summary>
public sealed record Garment(string Name, Texture Texture, Texture Icon);

/// <summary>A pattern and its colours, and the three garments made from them. Keep one in a static field.</summary>
public sealed class Livery
{
    readonly Pattern pattern;
    readonly Color ink, side, trim;
    readonly string number;

    /// <param name="main">The cloth.</param>
    /// <param name="ink">The pattern on it.</param>
    /// <param name="side">Side panels, and the outline of the number.</param>
    /// <param name="trim">Hems, lettering, wristbands and soles.</param>
    public Livery(string name, Pattern pattern, Color main, Color ink, Color side, Color trim, string number,
        string lettering = "QUINDLE")
    {
        (Name, Main, Lettering, this.pattern, this.ink, this.side, this.trim, this.number) =
            (name, main, lettering, pattern, ink, side, trim, number);
        // Must follow the order of Trimming, whose values pick the swatch. Sheet.Paint repeats the
        // last colour in the slots that are left, so those take the main one.
        Color[] swatches = [Palette.White, trim, side, Palette.Gold, main];
        // The painting methods read the fields, so these must be set before any sheet is painted.
        var top = Sheet.Top.Paint($"{name} top", PaintTop, swatches);
        var shorts = Sheet.Shorts.Paint($"{name} shorts", PaintShorts, swatches);
        var sneakers = Sheet.Sneaker.Paint($"{name} sneakers", PaintSneaker, swatches);
        Top = new(name, top, WardrobeIcons.OfTop(top));
        Shorts = new(name, shorts, WardrobeIcons.OfShorts(shorts));
        Sneakers = new(name, sneakers, WardrobeIcons.OfSneakers(sneakers));
    }

    public string Name { get; }

    public Color Main { get; }

    public Garment Top { get; }

    public Garment Shorts { get; }

    public Garment Sneakers { get; }

    string Lettering { get; }

    void PaintCloth(SKCanvas canvas, float x, float y, float scale)
    {
        using var placed = canvas.Placed(x, y, scale: scale);
        // The fade is measured after scaling: it runs 240 units either way from the placed centre,
        // which is 192 mm on shorts at a scale of 0.8.
        canvas.DrawPaint(Fade(Main.Lighter(0.08f), Main.Darker(0.06f), -Sheet.Top.Span * 400, Sheet.Top.Span * 400));
        pattern(canvas, ink);
    }

    void PaintTop(SKCanvas canvas, bool isBack)
    {
        PaintCloth(canvas, 0, -1070, 1);
        OnBothSides(canvas, () =>
        {
            PaintPanel(canvas, "M164 -1130 L156 -1000 L186 -770 H310 V-1130Z");
            canvas.DrawOval(250, -1250, 112, 184, Fill(trim));
        });
        // The larger oval goes first, so 10 mm of it remains as a border round the second.
        canvas.DrawOval(0, -1350, 122, 139, Fill(side));
        canvas.DrawOval(0, -1350, 112, 129, Fill(trim));
        canvas.DrawLettering(Lettering, new(0, isBack ? -1168 : -1150), 46, Fill(trim),
            pattern == Patterns.Plain ? null : (Color?)side);
        // Numbers of more than one character shrink to fit: on the front 215 becomes 172.
        using var digits = Fonts.Outline(number, (isBack ? 235 : 215) * (number.Length > 1 ? 0.8f : 1));
        digits.Offset(0, -1005);
        canvas.DrawGrown(digits, Fill(side), 17);
        canvas.DrawGrown(digits, Fill(trim), 6);
    }

    void PaintShorts(SKCanvas canvas, bool isBack)
    {
        PaintCloth(canvas, 0, -700, 0.8f);
        OnBothSides(canvas, () => PaintPanel(canvas, "M160 -900 L172 -760 L208 -490 H310 V-900Z"));
        // The trim starts 12 mm lower than this, which leaves a stripe of the side colour above
        // the hem.
        canvas.DrawRect(-300, -558, 600, 150, Fill(side));
        canvas.DrawRect(-300, -546, 600, 150, Fill(trim));
        canvas.DrawRect(-300, -1000, 600, 175, Fill(trim));
    }

    void PaintSneaker(SKCanvas canvas, bool isBack)
    {
        PaintCloth(canvas, 50, -150, 0.56f);
        canvas.DrawCircle(0, -135, 27, Fill(side));
        canvas.DrawCircle(0, -135, 21, Fill(trim));
    }

    void PaintPanel(SKCanvas canvas, string outline)
    {
        canvas.DrawPath(Path(outline), Fill(side));
        canvas.DrawPath(Path(outline), Line(trim, 10));
    }

    /// <summary>
    /// The second flip undoes the first, so the canvas ends up as it was without being saved. The
    /// action must leave the transform as it found it.
    /// </summary>
    static void OnBothSides(SKCanvas canvas, Action paint)
    {
        for (var half = 0; half < 2; half++)
        {
            paint();
            canvas.Scale(-1, 1);
        }
    }
}
