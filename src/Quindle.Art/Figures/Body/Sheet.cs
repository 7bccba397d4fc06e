namespace Quindle.Art;

/// <summary>
/// How a painting lies on a part of the figure: two square panels, projected from the front and from behind, above a
/// row of plain swatches for trimmings. Panels are painted in millimetres, with y as minus the height above the floor.
/// </summary>
/// <param name="Centre">The point of the part, in metres, that lies at the middle of a panel.</param>
/// <param name="Span">How many metres a panel covers.</param>
/// <param name="Pixels">A panel's size in the texture.</param>
sealed record Sheet(Vector2 Centre, float Span, int Pixels)
{
    public static readonly Sheet Top = new(new(0, 1.08f), 0.6f, 384);
    public static readonly Sheet Shorts = new(new(0, 0.7f), 0.56f, 256);

    /// <summary>Projected from the side, with the toe to the right.</summary>
    public static readonly Sheet Sneaker = new(new(0.07f, 0.11f), 0.4f, 192);

    const int Swatches = 8;
    const float PanelShare = 8 / 9f;

    public static Vector2 Swatch(Trimming trimming) => new(((int)trimming + 0.5f) / Swatches, (1 + PanelShare) / 2);

    public Vector2 UvAt(Vector2 point, bool isBack)
    {
        var place = (point - Centre) / Span;
        return new(isBack ? 0.75f + place.X / 2 : 0.25f - place.X / 2, (0.5f - place.Y) * PanelShare);
    }

    /// <param name="panel">Paints one panel, and is told whether that is the back.</param>
    /// <param name="swatches">A colour for each <see cref="Trimming"/>.</param>
    public Texture Paint(string name, Action<SKCanvas, bool> panel, params Color[] swatches) =>
        new(name, Pixels * 2, (int)MathF.Round(Pixels / PanelShare), canvas =>
        {
            for (var side = 0; side < 2; side++)
            {
                using var restore = new SKAutoCanvasRestore(canvas);
                canvas.ClipRect(SKRect.Create(side * Pixels, 0, Pixels, Pixels));
                canvas.Translate((side + 0.5f) * Pixels, Pixels / 2f);
                canvas.Scale(Pixels / Span / 1000);
                canvas.Translate(-Centre.X * 1000, Centre.Y * 1000);
                panel(canvas, side == 1);
            }
            var width = Pixels * 2f / Swatches;
            for (var index = 0; index < Swatches; index++)
                canvas.DrawRect(index * width, Pixels, width, Pixels,
                    Paints.Fill(swatches[Math.Min(index, swatches.Length - 1)]));
        });
}

/// <summary>The swatches of a <see cref="Sheet"/>.</summary>
enum Trimming
{
    White,
    Trim,
    Side,
    Gold,
    Main,
}
