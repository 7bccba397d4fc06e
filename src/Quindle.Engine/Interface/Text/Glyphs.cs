using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Quindle.Engine;

/// <summary>Turns a line of text into glyphs: the game's own where it has them, and otherwise the system's.</summary>
public static class Glyphs
{
    /// <summary>The size at which fonts are read, big enough that rounding does not show.</summary>
    internal const float Em = 256;

    static readonly ConcurrentDictionary<int, SKTypeface?> FacesByLetter = [];

    /// <summary>Whether the fonts of this machine have every letter of a text. One that they lack shows as "?".</summary>
    public static bool Cover(string text) => text.EnumerateRunes().All(letter => FaceOf(letter) is not null);

    /// <summary>The width of a line at font size 1.</summary>
    internal static float Width(string line) => Set(line, glyphs: null) / Em;

    /// <summary>Gives the width of a line at size <see cref="Em"/>, and adds each glyph's path to a list.</summary>
    internal static float Set(string line, List<SKPath>? glyphs)
    {
        var x = 0f;
        foreach (var (face, run) in Runs(line))
        {
            using var font = new SKFont(face, Em) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
            var (ids, places, width) = face == Fonts.Bold ? Space(run, font) : Shape(run, font);
            for (var i = 0; glyphs is not null && i < ids.Length; i++)
            {
                if (font.GetGlyphPath(ids[i]) is not { IsEmpty: false } path)
                    continue;
                path.Offset(x + places[i].X, places[i].Y);
                glyphs.Add(path);
            }
            x += width;
        }
        return x;
    }

    static (ushort[] Ids, SKPoint[] Places, float Width) Space(string run, SKFont font)
    {
        const float Gap = Fonts.Tracking * Em;
        var ids = font.GetGlyphs(run);
        var widths = font.GetGlyphWidths(ids);
        var places = new SKPoint[ids.Length];
        var x = 0f;
        for (var i = 0; i < ids.Length; i++)
        {
            places[i] = new(x + Gap / 2, 0);
            x += widths[i] + Gap;
        }
        return (ids, places, x);
    }

    static (ushort[] Ids, SKPoint[] Places, float Width) Shape(string run, SKFont font)
    {
        using var shaper = new SKShaper(font.Typeface);
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(run);
        buffer.GuessSegmentProperties();
        // Arabic in presentation forms is joined and reversed already.
        if (run.Any(letter => letter is >= '\uFE70' and <= '\uFEFC'))
            (buffer.Direction, buffer.Script) = (HarfBuzzSharp.Direction.LeftToRight, HarfBuzzSharp.Script.Common);
        var shaped = shaper.Shape(buffer, font);
        return ([.. shaped.Codepoints.Select(id => (ushort)id)], shaped.Points, shaped.Width);
    }

    // Letters go into a builder for their run, so that a long line costs time in step with its length.
    static List<(SKTypeface Face, string Text)> Runs(string line)
    {
        var runs = new List<(SKTypeface Face, string Text)>();
        var run = new StringBuilder();
        SKTypeface? runFace = null;
        Span<char> units = stackalloc char[2];
        foreach (var letter in line.EnumerateRunes())
        {
            var (face, shown) = FaceOf(letter) is { } found ? (found, letter) : (Fonts.Bold, new Rune('?'));
            if (runFace is null || (runFace != face && shown.Value != ' '))
            {
                if (runFace is not null)
                    runs.Add((runFace, run.ToString()));
                (runFace, run.Length) = (face, 0);
            }
            run.Append(units[..shown.EncodeToUtf16(units)]);
        }
        if (runFace is not null)
            runs.Add((runFace, run.ToString()));
        return runs;
    }

    static SKTypeface? FaceOf(Rune letter) => FacesByLetter.GetOrAdd(letter.Value, static code =>
    {
        using var font = new SKFont(Fonts.Bold);
        return font.ContainsGlyph(code)
            ? Fonts.Bold
            : SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, code);
    });
}
