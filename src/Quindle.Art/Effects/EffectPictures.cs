namespace Quindle.Art;

/// <summary>The white shapes that effects are made of, to be tinted.</summary>
public static class EffectPictures
{
    const int Side = 128;
    const float Half = Side / 2f;
    const string GlintOutline = "M0-58Q7-7 50 0Q7 7 0 58Q-7 7-50 0Q-7-7 0-58Z";

    static readonly Color White = Palette.White;

    // It stands before the pictures, because the sheet's width is counted from it.
    static readonly Action<SKCanvas>[] Papers =
    [
        canvas => canvas.DrawRoundRect(-27, -44, 54, 88, 5, 5, Paints.Fill(White)),
        canvas => canvas.DrawCircle(0, 0, 26, Paints.Fill(White)),
        canvas => canvas.DrawGrown(Paints.Star(38, 18), Paints.Fill(White), 5),
        canvas => canvas.DrawPath(Paints.Path("M-8-52C26-44 24-20 0-12S-26 14-2 22S18 44 6 52"), Paints.Line(White, 14)),
        canvas => canvas.DrawPath(Paints.Path("M10-50C-30-38-18-10 0 0S28 38-10 50"), Paints.Line(White, 15)),
    ];

    /// <summary>A round light that fades to nothing.</summary>
    public static readonly Texture Glow = Centred("glow", canvas => canvas.DrawCircle(0, 0, Half, Paints.Radial(
        default, Half, Veils(1, 0.78f, 0.42f, 0.16f, 0.04f, 0))));

    /// <summary>A four-pointed twinkle.</summary>
    public static readonly Texture Glint = Centred("glint", canvas =>
    {
        canvas.DrawCircle(0, 0, 44, Paints.Radial(default, 44, Veils(0.7f, 0.2f, 0)));
        canvas.DrawGrown(Paints.Path(GlintOutline), Paints.Fill(White), 1);
    });

    /// <summary>A plump five-pointed star.</summary>
    public static readonly Texture Star = Centred("star", canvas =>
    {
        canvas.DrawGrown(Paints.Star(46, 23), Paints.Fill(0xF0A060), 12);
        canvas.DrawGrown(Paints.Star(46, 23), Paints.Fade(White, 0xFFE4C0, -30, 50), 5);
    });

    /// <summary>A thin hoop of light, with a haze inside it.</summary>
    public static readonly Texture Ring = new("ring of light", Side * 2, Side * 2, canvas =>
    {
        canvas.DrawCircle(Side, Side, 116, Paints.Radial(new(Side, Side), 116, Veils(0, 0, 0, 0.08f, 0.5f)));
        canvas.DrawCircle(Side, Side, 116, Paints.Line(White, 11).Blurred(1.2f));
    });

    /// <summary>Beams from a centre, long and short by turns.</summary>
    public static readonly Texture Rays = new("rays", Side * 2, Side * 2, canvas =>
    {
        const int Beams = 14;
        for (var beam = 0; beam < Beams; beam++)
        {
            using var placed = canvas.Placed(Side, Side, beam * 360f / Beams, scale: beam % 2 == 0 ? 1 : 0.72f);
            canvas.DrawPath(Paints.Path("M0 0L-17-127H17Z"), Paints.Radial(default, Side, Veils(0.2f, 1, 0.55f, 0)));
        }
    });

    /// <summary>A drop that flies head first, upwards.</summary>
    public static readonly Texture Spark = Centred("spark", canvas =>
        canvas.DrawPath(Paints.Path("M0-60C40-60 46-30 34-6L0 62L-34-6C-46-30-40-60 0-60Z"), Paints.Fill(White)));

    /// <summary>A round little cloud, shaded below.</summary>
    public static readonly Texture Cloud = Centred("cloud", canvas =>
    {
        var paint = Paints.Fade(White, 0xDCD8FF, -6, 54);
        foreach (var (x, y, radius) in new[] { (0, -18, 36), (-29, 8, 28), (29, 4, 29), (2, 22, 30) })
            canvas.DrawCircle(x, y, radius, paint);
    });

    /// <summary>A tongue of flame.</summary>
    public static readonly Texture Flame = Centred("flame", canvas => canvas.DrawPath(
        Paints.Path("M8-62C2-34 30-18 30 12C30 32 16 42 0 42S-30 32-30 12C-30-16-12-36 8-62Z"),
        Paints.Fill(White).Blurred(1.5f)));

    /// <summary>A row of scraps of paper: two flat ones, a star and two streamers.</summary>
    internal static readonly Texture PaperSheet = new("confetti", Side * Papers.Length, Side, canvas =>
    {
        for (var i = 0; i < Papers.Length; i++)
        {
            using var placed = canvas.Placed(Half + i * Side, Half);
            Papers[i](canvas);
        }
    });

    internal static Rect[] PaperCells(params int[] numbers) =>
        [.. numbers.Select(number => new Rect((float)number / Papers.Length, 0, 1f / Papers.Length, 1))];

    static Color[] Veils(params float[] alphas) => [.. alphas.Select(White.WithAlpha)];

    static Texture Centred(string name, Action<SKCanvas> paint) => new(name, Side, Side, canvas =>
    {
        canvas.Translate(Half, Half);
        paint(canvas);
    });
}
