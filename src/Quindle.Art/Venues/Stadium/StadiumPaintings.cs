/*
 * Paints the textures that a look of the stadium puts on its meshes, mostly in the colours of its
 * theme. Floor draws in the court's world units on a canvas that CourtFloor.Painted has set up,
 * and covers just one quarter, as the mesh mirrors it. The others work in pixels and have to fit
 * how the Bowl maps them: banners by cell, adverts repeated along a strip, the screen as a whole.
 */
namespace Quindle.Art;

/// <summary>The stadium's floor, adverts and banners.</summary>
static class StadiumPaintings
{
    /// <summary>
    /// Has to match the number of colours below, since it sets the texture's width and the Bowl's
    /// choice of cell.
    /// </summary>
    public const int BannerCount = 3;

    const float PlankWidth = 0.8f;

    public static readonly Texture Banners = new("Banners", 128 * BannerCount, 224, canvas =>
    {
        foreach (var (index, color) in ((Color[])[0xFF4F70, 0x25B0FF, 0xFFB81F]).Index())
        {
            // Moves the origin to the cell's middle, 100 down. The cloth then covers x from 6 to
            // 122 in its 128, which keeps neighbours from bleeding into each other.
            using var cell = canvas.Placed(index * 128 + 64, 100);
            canvas.DrawPath(Paints.Path("M-58 -100H58V80L0 118L-58 80Z"), Paints.Fade(color.Darker(0.25f), color, -100, 20));
            canvas.DrawPath(Paints.Path("M-46 -100V72L0 103L46 72V-100"), Paints.Line(Palette.White.WithAlpha(0.8f), 5));
            canvas.DrawGrown(Paints.Star(32, 16), Paints.Fill(Palette.White), 3);
        }
    });

    /// <summary>
    /// Strips use this texture many times over, hence Repeats. Both ends have to fit together: the
    /// second colour meets the first in a straight edge there, and the top and bottom borders run
    /// through.
    /// </summary>
    public static Texture Adverts(StadiumTheme theme) => new("Adverts", 1024, 176, canvas =>
    {
        const float Slant = 0.16f;
        var (first, second) = theme.Boards;
        canvas.DrawPaint(Paints.Fade(first.Lighter(0.1f), first.Darker(0.2f), 0, 176));
        canvas.DrawPath(Paints.Path("M560 0H1024V176H510Z"), Paints.Fade(second.Lighter(0.1f), second.Darker(0.2f), 0, 176));
        canvas.DrawLettering("QUINDLE", new(265, 88), 86, Paints.Fill(Palette.Frost), slant: Slant);
        canvas.DrawLettering("SWISH!", new(790, 88), 86, Paints.Fade(Palette.Lemon, Palette.Gold, 50, 120), slant: Slant);
        canvas.DrawRect(0, 0, 1024, 14, Paints.Fill(Palette.Frost));
        canvas.DrawRect(0, 164, 1024, 12, Paints.Fill(theme.Dark));
    })
    { Repeats = true };

    public static void Floor(SKCanvas canvas, StadiumTheme theme)
    {
        canvas.Clear(theme.Apron);
        // Starting half a plank left of 0 puts the mirror line in the middle of a plank instead of
        // on a joint. The area ends at the middle, beyond which the mesh mirrors it.
        canvas.DrawPlanks(CourtFloor.Field with { Left = -PlankWidth / 2, Bottom = CourtFloor.Middle },
            PlankWidth, theme.Wood.Light, theme.Wood.Dark);
        canvas.DrawPath(CourtFloor.Arc(), Paints.Fill(theme.Circle.WithAlpha(0.13f)));
        canvas.DrawCircle(0, CourtFloor.KeyEnd, CourtFloor.KeyHalfWidth, Paints.Fill(theme.Circle.WithAlpha(0.7f)));
        // Painted over the circle, of which only the half beyond the key's end stays visible. The
        // markings come last, so that no fill covers a line.
        canvas.DrawRect(CourtFloor.Key, Paints.Fill(theme.Key));
        canvas.DrawMarkings(theme.Key, theme.Circle);

        // The lamps' streaks in the varnish, and the dusk beyond their reach.
        foreach (var (x, y) in (ValueTuple<float, float>[])[(2.4f, 5), (8, 7), (14, 6), (4.5f, 27)])
        {
            // Each streak is turned by as many degrees as its x, so those farther out lean more.
            // Disposing it at the end of the pass also undoes the scaling below.
            using var streak = canvas.Placed(x, y, -x);
            canvas.Scale(1.4f, 6);
            canvas.DrawCircle(0, 0, 1,
                Paints.Radial(SKPoint.Empty, 1, Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0.1f), Color.Clear));
        }
        var dusk = Palette.Shade.Blend(theme.Apron, 0.3f);
        // Fades from the same colour at alpha 0, so that only the strength changes on the way out
        // and no other hue mixes in.
        canvas.DrawPaint(Paints.Radial(new(0, 24), 42, dusk.WithAlpha(0), dusk.WithAlpha(0.03f), dusk.WithAlpha(0.42f)));
    }

    /// <summary>The great screen under the roof.</summary>
    public static Texture Screen(StadiumTheme theme) => new("Great screen", 640, 280, canvas =>
    {
        var frame = new SKRoundRect(new(8, 8, 632, 272), 30);
        canvas.DrawRoundRect(frame, Paints.Line(theme.Glow, 14));
        // The clip follows the middle of the border's line, so the background covers its inner
        // half, and 7 of its 14 pixels remain outside.
        canvas.ClipRoundRect(frame, antialias: true);
        using var middle = canvas.Placed(320, 140);
        canvas.DrawPaint(Paints.Radial(SKPoint.Empty, 340, theme.Boards.First, theme.Seats));
        // At 400 the rays reach past the frame's corners, which are less than 340 from the middle,
        // so their ends don't show.
        canvas.DrawRays(400, 14, Paints.Fill(Color.White.WithAlpha(0.1f)));
        foreach (var x in (float[])[-250, 250])
        {
            using (canvas.Placed(x, -x * 0.3f, x / 12))
                canvas.DrawGrown(Paints.Star(28, 14), Paints.Fill(Palette.Lemon), 3);
        }
        using (canvas.Placed(0, 0, degrees: -5))
            canvas.DrawTag("QUINDLE", 104, Palette.Lemon, Palette.Orange);
    });
}
