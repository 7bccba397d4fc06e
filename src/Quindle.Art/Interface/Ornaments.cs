/*
 * Paints the decorative textures in code, each from a name, a size and a callback that draws on a
 * canvas. Ribbon and Backdrop build a new texture for every call, which Swatch makes once as it is
 * constructed, while the others are shared static fields. Several callbacks first move the origin
 * with Translate or Placed, so their shapes and gradients are laid out around zero. Layers go from
 * back to front, so the order of the draws decides what stays visible.
 */
namespace Quindle.Art;

/// <summary>The paintings that decorate a screen.</summary>
public static class Ornaments
{
    /// <summary>The radius of the ribbon's arch, which its lettering follows.</summary>
    internal const float RibbonArch = 3400;

    public static readonly Texture Rays = new("Rays", 512, 512, canvas =>
    {
        const int Count = 14;
        canvas.Translate(256, 256);
        canvas.DrawCircle(0, 0, 192, Glowing(192, 0xFFB82A, 0xE040C0));
        // The 14 wedges start about 25.7 degrees apart and are 12 wide, which leaves gaps of about
        // 13.7.
        for (var ray = 0; ray < Count; ray++)
            canvas.DrawArc(new(-256, -256, 256, 256), ray * 360f / Count, 12, true, Glowing(256, 0xFFD83A, 0xFF4FB0));

        static SKPaint Glowing(float radius, Color centre, Color edge) =>
            Paints.Radial(default, radius, centre.WithAlpha(0.9f), edge.WithAlpha(0));
    });

    /// <summary>A soft white spot, to be tinted.</summary>
    public static readonly Texture Glow = new("Glow", 128, 128, canvas => canvas.DrawPaint(
        Paints.Radial(new(64, 64), 64, Palette.White, Palette.White.WithAlpha(0.6f), Palette.White.WithAlpha(0.18f),
            Color.Clear)));

    /// <summary>White, to be tinted, as is the ring. With a round fill either makes a clock.</summary>
    public static readonly Texture Disc =
        new("Disc", 256, 256, canvas => canvas.DrawCircle(128, 128, 126, Paints.Fill(Palette.White)));

    /// <summary>
    /// The stroke of 26 is centred on radius 113, so it spans 100 to 126 and its outer edge matches
    /// that of Disc.
    /// </summary>
    public static readonly Texture Ring =
        new("Ring", 256, 256, canvas => canvas.DrawCircle(128, 128, 113, Paints.Line(Palette.White, 26)));

    public static readonly Texture Title = new("Title", 1020, 340, canvas =>
    {
        using var placed = canvas.Placed(510, 156, degrees: -4, scale: 1.5f);
        using var word = Fonts.Outline("QUINDLE", 116, slant: 0.16f);
        Extrude(24, 24, Paints.Fill(((Color)0x10307A).WithAlpha(0.3f)).Blurred(8), 26);
        // White at margin 26 beneath ink at 19 leaves a white rim 7 wide, before the scale of 1.5.
        Extrude(0, 14, Paints.Fill(Palette.White), 26);
        Extrude(0, 14, Paints.Fill(Palette.Ink), 19);
        canvas.DrawRect(-230, -50, 470, 108, Paints.Fill(Palette.Ink));
        Extrude(2, 10, Paints.Fill(0xD9480A), 6);
        // The pale copy reaches 1 + 6 = 7 above the letters and the front one only 5 - 2 = 3, so a
        // lit edge of 4 shows along the top.
        Extrude(-1, -1, Paints.Fill(0xFFFBD0), 6);
        Extrude(2, 2, Paints.Fade(Palette.Lemon, 0xFF9410, -30, 44), 5);

        // Stacks copies 2 apart to look like a solid block: 0 to 14 draws eight, and equal ends
        // draw one.
        void Extrude(float from, float to, SKPaint paint, float margin)
        {
            for (var down = from; down <= to; down += 2)
            {
                using var lowered = canvas.Placed(0, down);
                canvas.DrawGrown(word, paint, margin);
            }
        }
    });

    internal static Texture Ribbon(Swatch swatch) => new($"Ribbon, {swatch.Name}", 1050, 240, canvas =>
    {
        using var placed = canvas.Placed(525, 105, scale: 1.5f);
        var pen = new IconPen(canvas);
        pen.Mirrored(() =>
        {
            pen.Solid("M250 -16L338 -4L316 34L334 76L240 64Z", swatch.Bottom.Blend(swatch.Lip, 0.4f), swatch.Lip,
                swatch.Ink);
            pen.Patch("M240 66L292 48L240 30Z", swatch.Lip.Blend(swatch.Ink, 0.7f));
        });
        // Painted after the tails, to cover their inner ends. Its top edge rises 19 over a
        // half-width of 292, a radius of about 2250, or nearly RibbonArch once scaled by 1.5;
        // change them together.
        pen.Solid("M-292 -40Q0 -78 292 -40L288 48Q0 12 -288 48Z", swatch.Top, swatch.Bottom, swatch.Ink, round: 4);
        pen.Line("M-282 -33Q0 -70 282 -33", Palette.White.WithAlpha(0.5f), 4);
    });

    internal static Texture Backdrop(Swatch swatch) => new($"Backdrop, {swatch.Name}", 540, 960, canvas =>
    {
        const int Spacing = 135;
        var light = new SKPoint(270, 380);
        // The first two of three even stops are equal, so the upper half stays flat.
        canvas.DrawPaint(Paints.Fade(default, new(0, 960), swatch.Bottom, swatch.Bottom,
            swatch.Lip.Blend(Palette.Violet, 0.6f)));
        canvas.DrawPaint(Paints.Radial(light, 520, swatch.Top.WithAlpha(0.9f), swatch.Top.WithAlpha(0)));
        var beam = Paints.Radial(light, 700, Color.Clear, Palette.White.WithAlpha(0.14f),
            Palette.White.WithAlpha(0.07f), Color.Clear);
        for (var degrees = 6; degrees < 360; degrees += 24)
            canvas.DrawArc(SKRect.Create(light.X - 700, light.Y - 700, 1400, 1400), degrees, 12, true, beam);

        // A wallpaper of balls and stars, which fades out behind the middle of the screen.
        for (var index = 0; index < 5 * 9; index++)
        {
            var (row, column) = Math.DivRem(index, 5);
            // Odd rows shift by half a space, and rows lie 0.87 of a space apart, so neighbours
            // are about equally far from each other in all directions.
            var spot = new SKPoint((column + row % 2 * 0.5f) * Spacing, 20 + row * Spacing * 0.87f);
            var chalk = Palette.White.WithAlpha(0.03f + 0.12f * Maths.Share(120, 420, SKPoint.Distance(spot, light)));
            using var placed = canvas.Placed(spot.X, spot.Y, degrees: index * 47);
            if ((row + column) % 2 == 0)
                canvas.DrawPath(Paints.Path(BallOutline), Paints.Line(chalk, 3.5f));
            else
                canvas.DrawPath(Paints.Star(17, 9), Paints.Line(chalk, 3.5f));
        }
    });

    /// <summary>
    /// Centred on the origin, so that it turns in place. Two half arcs make the circle, since an
    /// SVG arc that ends where it starts draws nothing.
    /// </summary>
    const string BallOutline =
        "M-28 0A28 28 0 1 1 28 0A28 28 0 1 1 -28 0H28M0 -28V28M-20 -19Q-4 0 -20 19M20 -19Q4 0 20 19";
}
