/*
 * Paints one bay of a gym wall in the colours of a mood, for a texture that Sets repeats three
 * times along each side of the hall. Whatever reaches the left or right edge has to carry on at
 * the other, so bricks, flags and pads are spaced to divide the width evenly, while windows, wall
 * bars and poster stay clear of the edges. Paint works from the wall forwards, and the helpers
 * draw about an origin that it places for them.
 */
namespace Quindle.Art;

/// <summary>One square bay of a gym's wall, which joins up with its copies on either side.</summary>
static class GymWall
{
    public const int Size = 1024;

    const float PadTop = 850;

    public static void Paint(SKCanvas canvas, MoodColors colors)
    {
        canvas.DrawRect(0, 0, Size, Size, Paints.Fade(colors.Wall.Blend(colors.Pads, 0.3f), colors.Wall.Lighter(0.35f), 0, 700));
        // Nine bricks to a row, one more than fits, as odd rows shift left by half a brick and
        // need another to fill the right edge.
        for (var brick = 0; brick < 9 * 24; brick++)
        {
            // The product of row and brick, modulo 3, varies the opacity between 0.05, 0.07 and
            // 0.09: brick 11, in row 1, gives 2 and so 0.09.
            canvas.DrawRoundRect(brick % 9 * 128 - brick / 9 % 2 * 64 + 2, brick / 9 * 44 + 2, 124, 40,
                5, 5, Paints.Fill(Color.White.WithAlpha(0.05f + brick / 9 * brick % 3 * 0.02f)));
        }
        canvas.DrawRect(0, 760, Size, 26, Paints.Fill(colors.Accent));
        canvas.DrawRect(0, 796, Size, 12, Paints.Fill(Palette.Frost));
        foreach (var x in (float[])[256, 512, 768])
        {
            using (canvas.Placed(x, 250))
                DrawWindow(canvas, colors);
        }
        // Two swags of eight flags, 64 apart, fill the width. The first and last hang equally high
        // with opposite tilts, so the string runs on into the next bay.
        for (var flag = 0; flag < 16; flag++)
        {
            var share = (flag % 8 + 0.5f) / 8;
            using (canvas.Placed(flag * 64 + 32, 392 + 190 * share * (1 - share), degrees: 20 - share * 40))
            {
                canvas.DrawLine(-34, 0, 34, 0, Paints.Line(Palette.Frost, 3));
                canvas.DrawPath(Paints.Path("M-24 0H24L0 52Z"),
                    Paints.Fill(Palette.Brights[flag % Palette.Brights.Count].Lighter(0.2f)));
            }
        }
        var pad = colors.Pads;
        // The dark backing shows as the gaps between pads. Each pad is inset by 3 on both sides,
        // so the gap across a bay's edge is 6 wide like the others.
        canvas.DrawRect(0, PadTop + 10, Size, Size - PadTop - 10, Paints.Fill(pad.Darker(0.4f)));
        for (var x = 0; x < Size; x += 128)
        {
            canvas.DrawRoundRect(x + 3, PadTop, 122, Size - PadTop - 8,
                18, 18, Paints.Fade(pad.Lighter(0.22f), pad, PadTop, Size));
        }
        using (canvas.Placed(190, 560))
            DrawWallBars(canvas);
        using (canvas.Placed(790, 630, degrees: 4))
            DrawPoster(canvas, colors);
    }

    static void DrawWindow(SKCanvas canvas, MoodColors colors)
    {
        using var pane = Paints.Path("M-84 110V-30A84 84 0 0 1 84 -30V110Z");
        // The frame is a larger, filled shape behind the pane; the sky then covers all but its
        // border.
        canvas.DrawGrown(pane, Paints.Fill(Palette.Frost), 12);
        // Holds sky and cloud to the pane, and ends before the sill, which is wider than the
        // window.
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.ClipPath(pane, antialias: true);
            canvas.DrawPaint(Paints.Fade(colors.Zenith, colors.Horizon, -110, 120));
            using (canvas.Placed(-30, 76, scale: 0.6f))
                canvas.DrawCloud(colors.Cloud, colors.Cloud);
        }
        canvas.DrawPath(Paints.Path("M0 -114V110M-84 -20H84"), Paints.Line(Palette.Frost, 8));
        canvas.DrawRoundRect(-106, 112, 212, 16, 6, 6, Paints.Fill(Palette.White));
    }

    static void DrawWallBars(SKCanvas canvas)
    {
        var rungs = Enumerable.Range(0, 9).Select(rung => $"M-70 {26 + rung * 48}H70");
        // Uprights and rungs form one path, so the translucent shadow does not darken where they
        // cross. It is stroked three times: shadow, wood, then a thinner highlight shifted the
        // opposite way.
        using var bars = Paints.Path("M-70 0V456M70 0V456" + string.Concat(rungs));
        using (canvas.Placed(-7, 7))
            canvas.DrawPath(bars, Paints.Line(Palette.Shade.WithAlpha(0.18f), 14));
        canvas.DrawPath(bars, Paints.Line(Palette.Wood, 14));
        using (canvas.Placed(2, -2))
            canvas.DrawPath(bars, Paints.Line(Palette.Wood.Lighter(0.4f), 6));
    }

    static void DrawPoster(SKCanvas canvas, MoodColors colors)
    {
        canvas.DrawRoundRect(-72, -88, 144, 186, 10, 10, Paints.Fill(Palette.Frost));
        canvas.DrawRoundRect(-64, -80, 128, 170, 6, 6, Paints.Fade(colors.Accent.Lighter(0.3f), colors.Accent, -80, 90));
        using (canvas.Placed(0, -24, degrees: 20, scale: 0.8f))
            canvas.DrawBasketball(Palette.Orange, Palette.Ink);
        canvas.DrawLettering("GO!", new(0, 56), 44, Paints.Fill(Palette.White), Palette.Ink, slant: 0.16f);
    }
}
