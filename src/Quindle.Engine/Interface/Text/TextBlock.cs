/*
 * Breaks a text into lines, finds a font size at which they fit a box, and draws them as vector
 * paths into a texture. Fit stores the size it found in the block's Style, so Paint and the
 * methods under it scale everything by Style.Size and never see the box. Paint moves the canvas to
 * the centre of each line in turn, and PaintLine layers the colours over the one path that Outline
 * builds. TextCache uses blocks as keys, so whatever alters the picture has to be part of the
 * record's equality.
 */
using SkiaSharp;

namespace Quindle.Engine;

/// <summary>A text that has been broken into lines and shrunk to fit. Equal blocks look the same.</summary>
/// <param name="Alignment">Where its shorter lines go, from 0 (left) to 1 (right).</param>
sealed record TextBlock(string Lines, TextStyle Style, float Alignment, Vector2 Size)
{
    const float LineHeight = 1.2f;
    const float ShrinkStep = 0.95f;
    const float SmallestSize = 4;

    public static TextBlock Fit(string text, TextStyle style, Vector2 box, float alignment, bool wraps)
    {
        var edges = style.Reach * 2;
        for (var size = style.Size; ; size *= ShrinkStep)
        {
            // Widths are compared at font size 1: a box of 400 at size 50 with edges of 0.24
            // leaves 7.76 for the words.
            string[] lines = [.. text.Split('\n').SelectMany(line => wraps ? Wrap(line, box.X / size - edges) : [line])];
            var extent = new Vector2(lines.Max(Glyphs.Width) + edges, (lines.Length - 1) * LineHeight + 1);
            // Box over extent is itself a font size: 300 by 60 over 10 by 1 gives 30. The lower
            // bound follows size below 4, which keeps the clamp valid and ends the loop, though
            // the text may then overflow.
            var fitting = Math.Clamp(MathF.Min(box.X / extent.X, box.Y / extent.Y), MathF.Min(SmallestSize, size), size);
            // A wrapped text shrinks step by step, since each step may break its lines anew.
            if (!wraps || fitting >= size * ShrinkStep)
                return new(string.Join('\n', lines), style.Sized(fitting), alignment, extent * fitting);
        }
    }

    /// <summary>Its picture, with the block in the middle and room all round for accents, outlines and the arch.</summary>
    public Texture Paint()
    {
        // The drop of an arc's ends below its middle, nearly: 400 wide at radius 1000 gives 20.
        var sag = Style.ArchRadius is { } radius ? Size.X * Size.X / (8 * radius) : 0;
        var room = new Vector2(0.06f + Style.Slant, 0.18f + Style.Reach + Style.Drop) * Style.Size + new Vector2(2,
            2 + sag);
        var size = Vector2.Round(Size / 2 + room) * 2;
        return new(Lines, (int)size.X, (int)size.Y, canvas =>
        {
            var lines = Lines.Split('\n');
            canvas.Translate(size.X / 2, size.Y / 2 - (lines.Length - 1) * LineHeight * Style.Size / 2);
            foreach (var line in lines)
            {
                PaintLine(canvas, line);
                canvas.Translate(0, LineHeight * Style.Size);
            }
        });
    }

    static IEnumerable<string> Wrap(string paragraph, float width)
    {
        string? line = null;
        foreach (var word in paragraph.Split(' '))
        {
            // A single word wider than the limit still gets its own line, and Fit then shrinks it.
            if (line is not null && Glyphs.Width($"{line} {word}") > width)
            {
                yield return line;
                line = null;
            }
            line = line is null ? word : $"{line} {word}";
        }
        yield return line ?? "";
    }

    void PaintLine(SKCanvas canvas, string line)
    {
        var size = Style.Size;
        using var path = Outline(line);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (Style.Halo is { } halo)
            Surround(halo, Style.Reach);
        if (Style.Outline is { } outline)
            Surround(outline, Style.Weight + Style.OutlineWidth);
        using var fade = SKShader.CreateLinearGradient(
            new(0, size * -0.3f), new(0, size * 0.36f), [Style.Top, (SKColor)Style.Bottom], SKShaderTileMode.Clamp);
        (paint.Color, paint.Shader) = (SKColors.White, fade);
        Grow(Style.Weight);

        void Surround(Color color, float reach)
        {
            paint.Color = color;
            Grow(reach);
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(0, Style.Drop * size);
            Grow(reach);
        }

        // A stroke straddles its path, hence twice the reach. Skia draws a width of 0 as a
        // hairline, so that is skipped.
        void Grow(float reach)
        {
            paint.Style = SKPaintStyle.Fill;
            canvas.DrawPath(path, paint);
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, reach * size * 2);
            if (reach > 0)
                canvas.DrawPath(path, paint);
        }
    }

    /// <summary>A line as one path, its capitals centred on y = 0.</summary>
    SKPath Outline(string line)
    {
        var glyphs = new List<SKPath>();
        var scale = Style.Size / Glyphs.Em;
        var width = Glyphs.Set(line, glyphs) * scale;
        var left = (Size.X - Style.Reach * Style.Size * 2 - width) * (Alignment - 0.5f) - width / 2;
        var placing = SKMatrix.CreateScaleTranslation(scale, scale, left, Style.Size * Fonts.CapHeight / 2)
            .PostConcat(SKMatrix.CreateSkew(-Style.Slant, 0));
        var path = new SKPath();
        foreach (var glyph in glyphs)
        {
            glyph.Transform(placing);
            var x = glyph.Bounds.MidX;
            // Each glyph turns whole about a point one radius below the line's centre, by x /
            // radius radians, so distances along the arc stay as they were.
            if (Style.ArchRadius is { } radius)
                glyph.Transform(SKMatrix.CreateTranslation(-x, 0)
                    .PostConcat(SKMatrix.CreateRotation(x / radius, 0, radius)));
            path.AddPath(glyph);
            glyph.Dispose();
        }
        return path;
    }
}
