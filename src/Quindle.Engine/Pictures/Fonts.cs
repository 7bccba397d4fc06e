using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace Quindle.Engine;

/// <summary>The game's typeface.</summary>
public static class Fonts
{
    /// <summary>The height of a capital letter, as a share of the font size.</summary>
    public const float CapHeight = 0.728f;

    internal const float Tracking = 0.025f;

    static readonly Lazy<SKTypeface> LazyBold = new(() => SKTypeface.FromData(ReadFromPackage("Inter-Bold.ttf")));

    /// <summary>Inter Bold, which covers Latin, Cyrillic and Greek.</summary>
    public static SKTypeface Bold => LazyBold.Value;

    /// <summary>One line of lettering as a path, its capitals centred on the origin.</summary>
    /// <param name="slant">How far it leans to the right; 0.16 is a sporty italic.</param>
    public static SKPath Outline(string text, float size, float slant = 0)
    {
        using var font = new SKFont(Bold, size) { SkewX = -slant, Subpixel = true, Hinting = SKFontHinting.None };
        var path = new SKPath();
        var x = 0f;
        foreach (var letter in text.EnumerateRunes().Select(rune => rune.ToString()))
        {
            using var glyph = font.GetTextPath(letter, new SKPoint(x, size * CapHeight / 2));
            path.AddPath(glyph);
            x += font.MeasureText(letter) + size * Tracking;
        }
        path.Offset(-(x - size * Tracking) / 2, 0);
        return path;
    }

    // The package is an assembly with one resource: an index of named files, and then their bytes.
    static SKData ReadFromPackage(string fileName)
    {
        using var package = new PEReader(typeof(Fonts).Assembly.GetManifestResourceStream("InterFonts")!);
        var directory = package.PEHeaders.CorHeader!.ResourcesDirectory;
        var resource = package.GetSectionData(directory.RelativeVirtualAddress).GetReader();
        var bytes = resource.ReadBytes(resource.ReadInt32());

        using var index = new BinaryReader(new MemoryStream(bytes));
        var dataStart = sizeof(int) + index.ReadInt32();
        _ = index.ReadInt32();
        for (var entries = index.ReadInt32(); entries > 0; entries--)
        {
            var (name, offset, size) = (index.ReadString(), index.ReadInt32(), index.ReadInt32());
            if (name.EndsWith(fileName, StringComparison.Ordinal))
                return SKData.CreateCopy(bytes.AsSpan(dataStart + offset, size));
        }
        throw new FileNotFoundException($"The font package has no {fileName}.");
    }
}
