namespace Quindle.Art;

/// <summary>
/// Paints in the icons' manner: rounded, shaded from top to bottom, outlined. Paths are SVG, about ±44 from the
/// centre.
/// </summary>
public sealed class IconPen(SKCanvas canvas)
{
    const float OutlineWidth = 4.5f, Drop = 3;

    /// <summary>The side of the square that an icon is painted in, its outline included.</summary>
    const int Side = 108;

    public SKCanvas Canvas => canvas;

    /// <param name="sharpness">Pixels to a unit: more for an icon that is also shown very large.</param>
    public static Texture Icon(string name, Action<IconPen> paint, int sharpness = 2) =>
        new(name, Side * sharpness, Side * sharpness, canvas =>
        {
            using var placed = canvas.Placed(Side * sharpness / 2f, (Side - Drop) * sharpness / 2, scale: sharpness);
            paint(new(canvas));
        });

    public static string Circle(float radius, float x = 0, float y = 0) => Oval(radius, radius, x, y);

    public static string Oval(float halfWidth, float halfHeight, float x = 0, float y = 0) =>
        $"M{x - halfWidth} {y}a{halfWidth} {halfHeight} 0 1 1 {halfWidth * 2} 0a{halfWidth} {halfHeight} 0 1 1 {-halfWidth * 2} 0Z";

    public static string Star(float outerRadius, float innerRadius, float x = 0, float y = 0, int points = 5)
    {
        using var star = Paints.Star(outerRadius, innerRadius, points);
        star.Offset(x, y);
        return star.ToSvgPathData();
    }

    /// <summary>A shaded shape with an outline, in ink unless another colour is given.</summary>
    /// <param name="round">How far it is grown, which rounds its corners.</param>
    public void Solid(string svg, Color top, Color bottom, Color? ink = null, float round = 2)
    {
        using var path = Paints.Path(svg);
        var outline = Paints.Fill(ink ?? Palette.Ink);
        using (canvas.Placed(0, Drop))
            canvas.DrawGrown(path, outline, round + OutlineWidth);
        canvas.DrawGrown(path, outline, round + OutlineWidth);
        Shade(svg, top, bottom, round);
    }

    /// <summary>A thick line, shaded and outlined like a solid.</summary>
    public void Wire(string svg, float width, Color top, Color bottom, Color? ink = null)
    {
        using var path = Paints.Path(svg);
        using var shape = Paints.Line(top, width - 1).GetFillPath(path, 4);
        Solid(shape.ToSvgPathData(), top, bottom, ink, round: 0.5f);
    }

    /// <summary>A shaded shape with no outline.</summary>
    public void Shade(string svg, Color top, Color bottom, float round = 0)
    {
        using var path = Paints.Path(svg);
        canvas.DrawGrown(path, Paints.Fade(top, bottom, path.TightBounds.Top, path.TightBounds.Bottom), round);
    }

    public void Patch(string svg, Color color, float round = 0) =>
        canvas.DrawGrown(Paints.Path(svg), Paints.Fill(color), round);

    public void Line(string svg, Color color, float width) => canvas.DrawPath(Paints.Path(svg), Paints.Line(color, width));

    public void Glint(string svg, float width = 4) => Line(svg, Palette.White.WithAlpha(0.8f), width);

    public void Write(string text, float x, float y, float size, Color color, Color? outline = null, float slant = 0) =>
        canvas.DrawLettering(text, new(x, y), size, Paints.Fill(color), outline, slant);

    public void At(float x, float y, float scale, Action<IconPen> paint, float degrees = 0)
    {
        using var placed = canvas.Placed(x, y, degrees, scale);
        paint(this);
    }

    /// <summary>Paints something, and its mirror image on the other side.</summary>
    public void Mirrored(Action paint)
    {
        paint();
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(-1, 1);
        paint();
    }

    public void Within(string svg, Action paint)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(Paints.Path(svg), antialias: true);
        paint();
    }
}
