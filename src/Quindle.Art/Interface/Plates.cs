/*
 * Paints surfaces that stretch without spoiling their ends or corners. Capsule and Button keep
 * borders at the left and right only and scale with the height, while Framed keeps a border on all
 * four sides. Each paints in a box inset by its overhang, the margin that holds outlines and
 * blurred shadows spilling past the box. Painters stack boxes from back to front through Box,
 * resize them with Grown and light them with Shine, so an earlier layer shows only where later
 * ones leave it uncovered or see-through. Details that must keep their shape belong within the
 * borders.
 */
namespace Quindle.Art;

/// <summary>The paintings that stretch to any size: buttons, bars, panels and the like.</summary>
public static class Plates
{
    static readonly Color Shadow = 0x120A3C;

    /// <summary>A dark pill with a pale edge, which numbers stand on.</summary>
    public static readonly Texture Pill = Capsule("Pill", 72, 6, (canvas, box) =>
    {
        Box(canvas, box, 36, Paints.Fill(Palette.Ink.WithAlpha(0.96f)));
        Box(canvas, box, 36, Paints.Line(0x7773C4, 4));
    });

    /// <summary>The groove of a bar or a switch.</summary>
    public static readonly Texture Track = Capsule("Track", 72, 14, (canvas, box) =>
    {
        // The ink reaches 7 + 5 = 12 below the box, within the overhang of 14. Radius 43 is 36 +
        // 7, which keeps the rim even round the ends.
        Box(canvas, Grown(box, 7, down: 5), 43, Paints.Fill(Palette.Ink));
        Box(canvas, Grown(box, 7), 43, Paints.Fill(Palette.White));
        Box(canvas, box, 36, Paints.Fade(0x16134A, 0x37338C, box.Top, box.Bottom));
    });

    /// <summary>A hollow in a panel's face.</summary>
    public static readonly Texture Well = Framed("Well", 128, 44, 2, (canvas, box) =>
    {
        Box(canvas, box, 38, Paints.Fill(0xE9C995));
        // Starting 6 lower leaves a darker strip along the top, like the shade inside a hollow.
        Box(canvas, box with { Top = box.Top + 6 }, 38, Paints.Fill(0xF9E2B8));
    });

    /// <summary>A dark, see-through sheet that sets things off from a busy scene.</summary>
    public static readonly Texture Glass = Framed("Glass", 128, 48, 4, (canvas, box) =>
    {
        Box(canvas, box, 42, Paints.Fill(Palette.Ink.WithAlpha(0.78f)));
        Box(canvas, box, 42, Paints.Line(Palette.White.WithAlpha(0.35f), 4));
    });

    /// <summary>A plain white box with round corners, to be tinted.</summary>
    public static readonly Texture Rounded =
        Framed("Rounded", 96, 32, 2, (canvas, box) => Box(canvas, box, 30, Paints.Fill(Palette.White)));

    /// <summary>A glowing line round whatever is chosen.</summary>
    public static readonly Texture Highlight = Framed("Highlight", 128, 44, 32, (canvas, box) =>
    {
        // The line's outer edge is 7 + 9 = 16 beyond the box, and the rest of the overhang of 32
        // is room for the blur.
        Box(canvas, Grown(box, 7), 43, Paints.Line(Palette.Lemon, 18).Blurred(7));
        Box(canvas, Grown(box, 6), 42, Paints.Line(Palette.White, 9));
    });

    /// <summary>The share of a button's height that its lip takes.</summary>
    internal const float Lip = 0.1f;

    /// <param name="roundness">The corners' radius, as a share of the height.</param>
    internal static Texture Button(Swatch swatch, float roundness)
    {
        const int Height = 180, Overhang = 32;
        // The end is at least 0.34 of the height, even for tighter corners, so that the gloss's
        // round ends and the glint stay out of the stretched middle. At roundness 0.28 the radius
        // is 50.4, the lip 18 and the end 61.2.
        var (radius, lip, end) = (Height * roundness, Height * Lip, Height * MathF.Max(roundness, 0.34f));
        return new SlicedTexture($"Button, {swatch.Name}", (int)(end + Overhang) * 2 + 2, Height + Overhang * 2, canvas =>
        {
            var box = SKRect.Create(Overhang, Overhang, end * 2 + 2, Height);
            // The face stops short of the box by the lip, so the lip's colour shows beneath it.
            var face = box with { Bottom = box.Bottom - lip };
            Box(canvas, Grown(box, 3, down: 11), radius, Paints.Fill(Shadow.WithAlpha(0.36f)).Blurred(6.5f));
            Box(canvas, Grown(box, 8), radius + 8, Paints.Fill(swatch.Ink));
            Box(canvas, box, radius, Paints.Fill(swatch.Lip));
            Box(canvas, face, radius, Paints.Fade(swatch.Top, swatch.Bottom, face.Top, face.Bottom));

            var gloss = new SKRect(face.Left + 11, face.Top + 10, face.Right - 11, face.MidY);
            // The clip holds the gloss 9 inside the face. It has to end here, or it would also cut
            // the rim that follows.
            using (new SKAutoCanvasRestore(canvas))
            {
                canvas.ClipRoundRect(new(Grown(face, -9), radius - 9), antialias: true);
                Box(canvas, gloss, Height * 0.22f, Shine(0.42f, 0.09f, gloss));
            }
            // A stroke of 4 on a box shrunk by 2 has its outer edge on the face's edge. Its light
            // fades to nothing at the face's middle, where the gloss ends.
            Box(canvas, Grown(face, -2), radius - 2, Shine(0.75f, 0, gloss).Stroked(4));
            // The radius terms push the glint further in as the corners get rounder, which keeps
            // it on the face.
            var glint = box.Location + new SKPoint(Height * 0.09f + radius * 0.38f, Height * 0.07f + radius * 0.33f);
            using var placed = canvas.Placed(glint.X, glint.Y, degrees: -35);
            canvas.DrawOval(0, 0, Height * 0.075f, Height * 0.038f, Paints.Fill(Palette.White.WithAlpha(0.86f)));
        })
        { Border = new(end + Overhang, 0), Overhang = Overhang, ScalesWithHeight = true };
    }

    internal static Texture Bar(Swatch swatch) => Capsule($"Bar, {swatch.Name}", 64, 2, (canvas, box) =>
    {
        Box(canvas, box, 32, Paints.Fade(swatch.Top, swatch.Bottom, box.Top, box.Bottom));
        // The streak's round ends finish 15 + 10 = 25 from the box's sides, inside the unstretched
        // 32.
        Box(canvas, new(box.Left + 15, box.Top + 8, box.Right - 15, box.Top + 27), 10,
            Paints.Fill(Palette.White.WithAlpha(0.43f)));
    });

    internal static Texture Panel(Swatch swatch) => Framed($"Panel, {swatch.Name}", 320, 100, 72, (canvas, box) =>
    {
        var frame = box with { Bottom = box.Bottom - 18 };
        var face = Grown(frame, -27);
        Box(canvas, Grown(box, 6, down: 22), 78, Paints.Fill(Shadow.WithAlpha(0.5f)).Blurred(14));
        Box(canvas, Grown(box, 8), 80, Paints.Fill(swatch.Ink));
        Box(canvas, box, 72, Paints.Fill(swatch.Lip));
        // The colour is flat for 70 at either end of the frame, so the change falls mostly in the
        // part that stretches.
        Box(canvas, frame, 72, Paints.Fade(swatch.Top, swatch.Bottom, frame.Top + 70, frame.Bottom - 70));
        // The rim's light is gone 90 below the top, before the corner of 100 ends, so stretching
        // the panel does not lengthen it.
        Box(canvas, Grown(frame, -3), 69, Shine(0.7f, 0, frame with { Bottom = frame.Top + 90 }).Stroked(4));
        // Leaves a seam of 5 in the lip's colour between the frame and the face.
        Box(canvas, Grown(face, 5), 55, Paints.Fill(swatch.Lip));
        Box(canvas, face, 50, Paints.Fade(Palette.White, Palette.Cream, frame.Top + 90, frame.Bottom - 80));
    });

    internal static Texture Card(Swatch swatch) => Framed($"Card, {swatch.Name}", 192, 52, 28, (canvas, box) =>
    {
        var frame = box with { Bottom = box.Bottom - 11 };
        var face = Grown(frame, -10);
        // The shadow reaches 3 + 9 = 12 below the box before its blur, which the overhang of 28
        // has to hold as well.
        Box(canvas, Grown(box, 3, down: 9), 38, Paints.Fill(Shadow.WithAlpha(0.34f)).Blurred(5));
        Box(canvas, Grown(box, 5), 41, Paints.Fill(swatch.Ink));
        Box(canvas, box, 36, Paints.Fill(swatch.Lip));
        Box(canvas, frame, 36, Paints.Fade(swatch.Top, swatch.Bottom, frame.Top + 40, frame.Bottom - 40));
        Box(canvas, face, 27, Paints.Fade(Palette.White, swatch.Top.Lighter(0.55f), face.Top + 40, face.Bottom - 30));
    });

    /// <summary>
    /// The box is 8 wider than it is high, and that 8 is all that stretches. Heights should be
    /// even, since height / 2 is a whole-number division.
    /// </summary>
    static SlicedTexture Capsule(string name, int height, int overhang, Action<SKCanvas, SKRect> paint) =>
        new(name, height + 8 + overhang * 2, height + overhang * 2,
            canvas => paint(canvas, SKRect.Create(overhang, overhang, height + 8, height)))
        { Border = new(height / 2 + overhang, 0), Overhang = overhang, ScalesWithHeight = true };

    /// <summary>
    /// The corner should be no smaller than the radius that the painter uses, or the curve would
    /// stretch. Side less two corners is left to stretch: 128 - 88 = 40 for Well.
    /// </summary>
    static SlicedTexture Framed(string name, int side, int corner, int overhang, Action<SKCanvas, SKRect> paint) =>
        new(name, side + overhang * 2, side + overhang * 2,
            canvas => paint(canvas, SKRect.Create(overhang, overhang, side, side)))
        { Border = new(corner + overhang), Overhang = overhang };

    static void Box(SKCanvas canvas, SKRect box, float radius, SKPaint paint) =>
        canvas.DrawRoundRect(box, radius, radius, paint);

    /// <summary>
    /// A negative margin shrinks the box, and down moves it without resizing. A margin of 7 with
    /// down 5 moves the top up by 2 and the bottom down by 12. The radius is left to the caller.
    /// </summary>
    static SKRect Grown(SKRect box, float margin, float down = 0) =>
        new(box.Left - margin, box.Top - margin + down, box.Right + margin, box.Bottom + margin + down);

    /// <summary>
    /// The box sets only the heights of the fade, so it may differ from the shape painted. Beyond
    /// them the end colours carry on.
    /// </summary>
    static SKPaint Shine(float top, float bottom, SKRect box) =>
        Paints.Fade(Palette.White.WithAlpha(top), Palette.White.WithAlpha(bottom), box.Top, box.Bottom);
}
