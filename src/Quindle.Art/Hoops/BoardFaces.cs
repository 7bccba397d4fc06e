/*
 * Paints the three backboard textures once, in a static table, and hands them out wrapped in
 * materials. ToMaterial makes a new material at each call over the shared texture, so hoops with
 * the same face don't paint it again.
 */
namespace Quindle.Art;

/// <summary>The finishes of a backboard.</summary>
public enum BoardFace
{
    Light,
    Dark,
    Sunny,
}

/// <summary>Paints the faces of backboards.</summary>
public static class BoardFaces
{
    const int Width = 452, Height = 288;

    /// <summary>
    /// In the order of BoardFace, whose value is the index here: a new face needs its entry at the
    /// same place.
    /// </summary>
    static readonly Texture[] Textures =
    [
        Paint("Light board", 0x6CCCFF, 0x2478F5, Palette.White),
        Paint("Dark board", 0x3C3490, Palette.Night, Palette.Gold),
        Paint("Sunny board", 0xFFE44A, 0xFF8A2A, Palette.White),
    ];

    /// <summary>A new material for the first slot of a board's renderer.</summary>
    public static Material ToMaterial(this BoardFace face) => Material.Flat(Textures[(int)face], Blend.Opaque);

    static Texture Paint(string name, Color top, Color bottom, Color lines) => new(name, Width, Height, canvas =>
    {
        canvas.DrawPaint(Paints.Fade(top, bottom, 0, Height));
        // Slanted glints, which run past the canvas edges and show more strongly the greener the
        // top colour is.
        canvas.DrawPath(
            Paints.Path("M120 0H210L70 288H-20Z M232 0H256L116 288H92Z M440 0H480L340 288H300Z"),
            Paints.Fill(Color.White.WithAlpha(0.08f + 0.18f * top.G)));
        canvas.DrawRoundRect(26, 26, 400, 230, 10, 10, Paints.Line(lines.WithAlpha(0.6f), 5));
        canvas.DrawRoundRect(146, 116, 160, 124, 8, 8, Paints.Line(lines, 15));
    });
}
