using SkiaSharp;

namespace Quindle.Game.MiniGames.DunkShot;

/// <summary>
/// The tall city that dunk shot climbs through: a pale, hazy row of towers far off on either side, and nearer, deeper
/// ones with lit windows, which go by faster. Each side of each row is a picture that repeats upward, shown twice, one
/// over the other, so that the climb never runs out of it.
/// </summary>
static class DunkShotTowers
{
    /// <summary>How tall one repeat of a tower's picture is: more than the view, so that two always cover it.</summary>
    public const float Repeat = 14;

    const int PixelsHigh = 1024;

    /// <summary>
    /// One row of towers: between which distances in from the edge of the view its picture lies, and how it is painted.
    /// Each picture covers only what is not hidden already, by the side wall or by the nearer row, as every picture
    /// that lies over another costs the drawing of the frame.
    /// </summary>
    sealed record Row(string Name, float From, float To, float Depth, int Order, Action<SKCanvas, float, SeededRandom> Paint)
    {
        public float Width => To - From;
    }

    /// <summary>Where the nearer row ends, inward from the edge; the far row begins just inside that.</summary>
    const float NearReach = 1.15f, Overlap = 0.05f;

    static readonly Row Far = new("Far towers", NearReach - Overlap, 1.9f, 0.3f, 2, PaintFar);
    static readonly Row Near = new("Near towers", DunkShotScene.WallWidth - Overlap, NearReach, 0.75f, 6, PaintNear);

    static readonly (Row Row, Texture Left, Texture Right)[] Rows = [.. ((Row[])[Far, Near]).Select(row => (row, Picture(row, -1), Picture(row, 1)))];

    /// <summary>Both rows on both sides, at the edges of a view of that half width: what the sky is to carry.</summary>
    public static IEnumerable<(string Name, Texture Picture, Vector2 Size, Vector2 At, float Depth, int Order)> All(float halfWidth)
    {
        foreach (var (row, left, right) in Rows)
        {
            foreach (var side in (float[])[-1, 1])
            {
                var x = side * (halfWidth - (row.From + row.To) / 2);
                for (var copy = 0; copy < 2; copy++)
                {
                    yield return ($"{row.Name} {(side < 0 ? "left" : "right")} {copy + 1}", side < 0 ? left : right,
                        new(row.Width, Repeat), new(x, copy * Repeat), row.Depth, row.Order);
                }
            }
        }
    }

    /// <summary>Painted in world units, with the outer edge at x 0 and the inner one at the picture's width.</summary>
    static Texture Picture(Row row, float side) =>
        new($"{row.Name} {(side < 0 ? "left" : "right")}", (int)MathF.Round(PixelsHigh * row.Width / Repeat), PixelsHigh, canvas =>
        {
            const float Scale = PixelsHigh / Repeat;
            // The picture's left is the edge of the screen on the left, and its right on the right.
            canvas.Scale(side < 0 ? Scale : -Scale, Scale);
            if (side > 0)
                canvas.Translate(-row.Width, 0);
            row.Paint(canvas, row.Width, new SeededRandom(side < 0 ? 7 : 11));
        });

    /// <summary>Three pale towers in a row of setbacks, with faint windows: the far city in the haze.</summary>
    static void PaintFar(SKCanvas canvas, float width, SeededRandom random)
    {
        // The inner edge steps in and out as the towers go up; at the picture's top and foot it is the same, so that
        // it repeats without a seam.
        (float Top, float Bottom, float Width)[] towers = [(0, 4.6f, width), (4.6f, 9.2f, width - 0.42f), (9.2f, Repeat, width - 0.15f)];
        foreach (var (top, bottom, reach) in towers)
        {
            canvas.DrawRect(0, top, reach, bottom - top, Paints.Fade(new SKPoint(0, 0), new SKPoint(reach, 0), 0xC4B6FA, 0xDCD2FF));
            canvas.DrawRect(reach - 0.16f, top, 0.16f, bottom - top, Paints.Fill(0xA897EE));
            for (var y = top + 0.3f; y < bottom - 0.3f; y += 0.4f)
            {
                for (var x = 0.12f; x < reach - 0.25f; x += 0.3f)
                    canvas.DrawRect(x, y, 0.15f, 0.2f, Paints.Fill(random.Chance(0.3f) ? 0xFFF4C8 : 0xAF9EF0));
            }
            canvas.DrawRect(0, bottom - 0.16f, reach + 0.06f, 0.16f, Paints.Fill(0xEDE6FF));
        }
    }

    /// <summary>Deep violet towers with lit windows and a bright band at every seventh floor, near the edge of the view.</summary>
    static void PaintNear(SKCanvas canvas, float width, SeededRandom random)
    {
        const float SideFace = 0.18f;
        const int Floors = 28, FloorsToABand = 7;
        const float Floor = Repeat / Floors;
        canvas.DrawRect(0, 0, width, Repeat, Paints.Fade(new SKPoint(0, 0), new SKPoint(width, 0), 0x3B2D9E, Palette.Violet, 0x7A62F0));
        // The side that faces the middle of the view, in shade, with a lit corner.
        canvas.DrawRect(width - SideFace, 0, SideFace, Repeat, Paints.Fill(0x2A1F7A));
        canvas.DrawRect(width - SideFace - 0.05f, 0, 0.05f, Repeat, Paints.Fill(0xB3A4FF));
        for (var floor = 0; floor < Floors; floor++)
        {
            var y = floor * Floor;
            if (floor % FloorsToABand == 0)
            {
                canvas.DrawRect(0, y, width - SideFace, 0.22f, Paints.Fill(0x9C8BFF));
                canvas.DrawRect(0, y, width - SideFace, 0.05f, Paints.Fill(Palette.White.WithAlpha(0.7f)));
                continue;
            }
            for (var x = 0.09f; x < width - SideFace - 0.2f; x += 0.3f)
            {
                var window = new SKRoundRect(SKRect.Create(x, y + 0.14f, 0.17f, 0.26f), 0.04f);
                canvas.DrawRoundRect(window, Paints.Fill(random.Chance(0.45f) ? 0xFFE27A : 0x2E2384));
            }
        }
    }
}
