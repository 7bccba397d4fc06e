namespace Quindle.Art;

/// <summary>Smooth-edged paints and paths for textures: <c>canvas.DrawCircle(32, 32, 30, Paints.Fill(Palette.Gold))</c>.</summary>
public static class Paints
{
    /// <summary>Round-joined strokes of this share of the size turn the text face into a display face.</summary>
    const float Fattening = 0.06f;

    public static SKPaint Fill(Color color) => new() { IsAntialias = true, Color = color };

    public static SKPaint Line(Color color, float width) => Fill(color).Stroked(width);

    /// <summary>A gradient from top to bottom, between two heights of the canvas.</summary>
    public static SKPaint Fade(Color top, Color bottom, float fromY, float toY) =>
        Fade(new SKPoint(0, fromY), new SKPoint(0, toY), top, bottom);

    /// <summary>An even gradient through colours, along a line.</summary>
    public static SKPaint Fade(SKPoint from, SKPoint to, params Color[] colors) =>
        Shaded(SKShader.CreateLinearGradient(from, to, ToSkia(colors), SKShaderTileMode.Clamp));

    /// <summary>An even gradient through colours, from a centre outwards.</summary>
    public static SKPaint Radial(SKPoint centre, float radius, params Color[] colors) =>
        Shaded(SKShader.CreateRadialGradient(centre, radius, ToSkia(colors), SKShaderTileMode.Clamp));

    /// <summary>A path in SVG notation.</summary>
    public static SKPath Path(string svg) => SKPath.ParseSvgPathData(svg);

    /// <summary>A star round the origin, with one point up.</summary>
    public static SKPath Star(float outerRadius, float innerRadius, int points = 5)
    {
        var path = new SKPath();
        path.AddPoly([.. Enumerable.Range(0, points * 2).Select(Corner)]);
        return path;

        SKPoint Corner(int index) =>
            Vector2.AtAngle(index * 180f / points - 90) * (index % 2 == 0 ? outerRadius : innerRadius);
    }

    extension(SKPaint paint)
    {
        public SKPaint Stroked(float width)
        {
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = width;
            paint.StrokeJoin = SKStrokeJoin.Round;
            paint.StrokeCap = SKStrokeCap.Round;
            return paint;
        }

        public SKPaint Blurred(float sigma)
        {
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
            return paint;
        }
    }

    extension(SKCanvas canvas)
    {
        /// <summary>Fills a path and grows it by a margin with round corners.</summary>
        public void DrawGrown(SKPath path, SKPaint paint, float margin)
        {
            canvas.DrawPath(path, paint);
            if (margin <= 0)
                return;
            using var edge = paint.Clone().Stroked(margin * 2);
            canvas.DrawPath(path, edge);
        }

        /// <summary>Paints chunky lettering centred on a point, with an outline if a colour is given for one.</summary>
        public void DrawLettering(string text, SKPoint centre, float size, SKPaint fill, Color? outline = null, float slant = 0)
        {
            using var path = Fonts.Outline(text, size, slant);
            path.Offset(centre);
            if (outline is { } ink)
                canvas.DrawGrown(path, Fill(ink), size * (Fattening / 2 + 0.09f));
            canvas.DrawGrown(path, fill, size * Fattening / 2);
        }

        /// <summary>Moves, turns and scales the canvas until the result is disposed.</summary>
        public IDisposable Placed(float x, float y, float degrees = 0, float scale = 1)
        {
            var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(x, y);
            canvas.RotateDegrees(degrees);
            canvas.Scale(scale);
            return restore;
        }
    }

    static SKPaint Shaded(SKShader shader) => new() { IsAntialias = true, IsDither = true, Shader = shader };

    static SKColor[] ToSkia(Color[] colors) => [.. colors.Select(color => (SKColor)color)];
}
