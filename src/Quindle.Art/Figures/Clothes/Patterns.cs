/*
 * Holds the patterns as delegates that draw only when called, as Livery.PaintCloth does once it
 * has placed and scaled the canvas. Tiled repeats a motif on a regular lattice, Scattered strews
 * one with seeded randomness, and Shape fills a single outline; the rest draw for themselves. The
 * delegates are shared static values that keep no canvas or colour, so each call gets both.
 */
using static Quindle.Art.Paints;

namespace Quindle.Art;

/// <summary>Paints a cloth's pattern over its ground colour, in a square from -300 to 300.</summary>
public delegate void Pattern(SKCanvas canvas, Color ink);

/// <summary>The patterns that clothes are printed with.</summary>
public static class Patterns
{
    const float Half = 300;

    /// <summary>
    /// Livery.PaintTop compares against this very delegate to leave the lettering without an
    /// outline; another pattern that draws nothing would not match.
    /// </summary>
    public static readonly Pattern Plain = (_, _) => { };
    /// <summary>
    /// The motif is as tall as the spacing of its rows, 60, so the strokes join into unbroken
    /// lines.
    /// </summary>
    public static readonly Pattern Pinstripes = Tiled("M0 -30 V30", 44, 60, line: 7);
    public static readonly Pattern Stripes = Tiled("M-22 -51 H22 V51 H-22Z", 88, 100);
    public static readonly Pattern Hoops = Tiled("M-51 -26 H51 V26 H-51Z", 100, 104);
    /// <summary>
    /// Squares of 72 stand 144 apart and every other row moves by half of that, which makes a
    /// chequerboard.
    /// </summary>
    public static readonly Pattern Checks = Tiled("M-36 -36 H36 V36 H-36Z", 144, 72, isStaggered: true);
    public static readonly Pattern Dots =
        Tiled("M-20 0 A20 20 0 1 0 20 0 A20 20 0 1 0 -20 0Z", 88, 60, isStaggered: true);
    /// <summary>
    /// One motif spans the whole square, so the spacing of 900 keeps the copies beside it out of
    /// sight.
    /// </summary>
    public static readonly Pattern Chevrons = Tiled("M-300 -120 L0 60 L300 -120", 900, 110, line: 40);
    public static readonly Pattern Zigzag = Tiled("M-40 -18 L0 18 L40 -18", 80, 84, line: 22);
    /// <summary>
    /// Both ends of the curve have the same height and slope, so neighbouring copies run on
    /// smoothly.
    /// </summary>
    public static readonly Pattern Waves = Tiled("M-60 0 Q-30 -36 0 0 Q30 36 60 0", 120, 70, line: 22);
    public static readonly Pattern Diamonds = Tiled("M0 -66 L44 0 L0 66 L-44 0Z", 88, 132);
    public static readonly Pattern Triangles = Tiled("M0 -36 L42 36 H-42Z", 84, 72, isStaggered: true);
    public static readonly Pattern Scales = Tiled("M-38 0 A38 38 0 0 0 38 0", 76, 40, line: 9, isStaggered: true);
    /// <summary>
    /// Rows are 66 apart, the height of a hexagon less its sloping part (88 - 22), so the lower
    /// corner at (38, 22) meets the top of a cell in the next row and they share edges.
    /// </summary>
    public static readonly Pattern Honeycomb =
        Tiled("M0 -44 L38 -22 V22 L0 44 L-38 22 V-22Z", 76, 66, line: 9, isStaggered: true);
    public static readonly Pattern Hearts =
        Tiled("M0 28 C-56 -10 -20 -44 0 -14 C20 -44 56 -10 0 28Z", 104, 76, isStaggered: true);
    public static readonly Pattern Bolts = Tiled("M14 -52 L-26 8 H-2 L-14 52 L28 -12 H4Z", 110, 92, isStaggered: true);
    public static readonly Pattern Tiger =
        Tiled("M-100 -14 Q-20 -30 90 16 Q-10 0 -100 18 L-130 4Z", 250, 52, isStaggered: true);
    public static readonly Pattern Circuit =
        Tiled("M-60 -26 H-14 L12 0 H40 M40 -9 h18 v18 h-18Z M-30 36 V12", 130, 78, line: 7, isStaggered: true);
    public static readonly Pattern Crowns =
        Tiled("M-26 18 L-32 -16 L-14 0 L0 -24 L14 0 L32 -16 L26 18Z", 108, 74, isStaggered: true);
    public static readonly Pattern Stars = Tiled(Star(32, 14).ToSvgPathData(), 108, 76, isStaggered: true);
    public static readonly Pattern Sash =
        Shape("M-300 -330 L-170 -330 L300 250 L300 400Z M-300 -330 L300 400 L230 400 L-300 -250Z");
    public static readonly Pattern Quarters = Shape("M0 0 H300 V-300 H0Z M0 0 H-300 V300 H0Z");
    public static readonly Pattern Drips = Tiled("M-61 -300 H61 V-70 Q44 -70 44 -30 C44 0 12 0 12 -30 C12 -90 -14 -90 -14 40 C-14 76 -48 76 -48 40 Q-48 -70 -61 -70Z", 120, 900);
    public static readonly Pattern Blaze =
        Tiled("M-71 300 V150 Q-40 110 -52 40 Q-16 80 -14 120 Q22 50 0 -60 Q62 20 44 130 Q60 140 71 150 V300Z", 140, 900);

    public static readonly Pattern Sunset = (canvas, ink) => canvas.DrawPaint(Fade(ink.WithAlpha(0), ink, -160, 200));

    /// <summary>
    /// At half opacity the bands show through each other, and where they cross the ink covers three
    /// quarters.
    /// </summary>
    public static readonly Pattern Tartan = (canvas, ink) =>
    {
        Stripes(canvas, ink.WithAlpha(0.5f));
        Hoops(canvas, ink.WithAlpha(0.5f));
    };

    public static readonly Pattern Sunburst = (canvas, ink) =>
    {
        // Twelve turns of 30 degrees close the circle. A ray is 132 wide at a distance of 500,
        // about 15 degrees, so rays and gaps are equally broad.
        for (var ray = 0; ray < 12; ray++)
        {
            using var placed = canvas.Placed(0, 50, ray * 30);
            canvas.DrawPath(Path("M0 0 L-66 -500 H66Z"), Fill(ink));
        }
    };

    public static readonly Pattern Rainbow = (canvas, _) =>
    {
        Color[] bands = [Palette.Red, Palette.Orange, Palette.Lemon, Palette.Green, Palette.Sky, Palette.Purple];
        // Radii shrink by 62 while the lines are 63 wide, so the bands overlap slightly and no
        // cloth shows between them.
        for (var band = 0; band < bands.Length; band++)
            canvas.DrawCircle(0, 480, 590 - band * 62, Line(bands[band], 63));
    };

    public static readonly Pattern Camouflage = Scattered(90, (canvas, ink, random) =>
        canvas.DrawPath(Path("M-44 0 Q-40 -28 -8 -18 Q30 -38 46 -6 Q40 22 8 14 Q-30 34 -44 0Z"),
            Fill(random.Chance(0.5f) ? ink : ink.Lighter(0.5f))));

    public static readonly Pattern Sprinkles = Scattered(100, (canvas, _, random) =>
        canvas.DrawLine(-14, 0, 14, 0, Line(random.Pick(Palette.Brights), 14)));

    public static readonly Pattern Galaxy = Scattered(81, (canvas, ink, random) =>
    {
        // The motif draws its own random values, so adding or removing one here changes the place
        // and turn of all later copies.
        canvas.DrawCircle(0, 0, 70,
            Radial(default, 70, (random.Chance(0.5f) ? ink : Palette.Blue).WithAlpha(0.4f), ink.WithAlpha(0)));
        canvas.DrawPath(Star(random.Range(6f, 20f), 4, points: 4), Fill(Palette.White));
    });

    static Pattern Shape(string svg) => (canvas, ink) => canvas.DrawPath(Path(svg), Fill(ink));

    /// <summary>Repeats a motif in rows, one copy at the centre; it is filled unless a line width is given.</summary>
    static Pattern Tiled(
        string svg, float across, float down, float? line = null, bool isStaggered = false) => (canvas, ink) =>
    {
        using var motif = Path(svg);
        using var paint = line is { } width ? Line(ink, width) : Fill(ink);
        // Counts enough copies to pass the edge on both sides. At a spacing of 88, 300 / 88 + 1.5
        // is cut to 4, so columns reach 352 either way and cover the shift of staggered rows.
        var (columns, rows) = ((int)(Half / across + 1.5f), (int)(Half / down + 1.5f));
        for (var row = -rows; row <= rows; row++)
        {
            for (var column = -columns; column <= columns; column++)
            {
                // The remainder is negative above the centre, so odd rows there shift half a step
                // left and those below half a step right; both land on the same lattice.
                using var placed = canvas.Placed((column + (isStaggered ? row % 2 / 2f : 0)) * across, row * down);
                canvas.DrawPath(motif, paint);
            }
        }
    };

    /// <summary>Strews a motif evenly, each copy turned its own way.</summary>
    static Pattern Scattered(int count, Action<SKCanvas, Color, SeededRandom> motif) => (canvas, ink) =>
    {
        // The count is also the seed, so a pattern comes out alike on each call, front and back.
        // It is cut down to a square grid: 90 gives 9 by 9, which is 81 copies.
        var (random, side) = (new SeededRandom(count), (int)MathF.Sqrt(count));
        for (var index = 0; index < side * side; index++)
        {
            // Each copy starts from the middle of its own cell and is nudged by a fraction of a
            // cell, which avoids clumps and bare patches. With 9 to a side, index 10 is column 1,
            // row 1, whose middle lies at -200, -200 once Half is taken off.
            var place = (new Vector2(index % side, index / side) + new Vector2(0.5f)
                + random.InsideCircle() * 0.4f) / side * Half * 2;
            using var placed = canvas.Placed(place.X - Half, place.Y - Half, random.Range(0f, 360f));
            motif(canvas, ink, random);
        }
    };
}
