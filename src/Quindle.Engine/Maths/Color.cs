using SkiaSharp;

namespace Quindle.Engine;

/// <summary>A colour in gamma space, each part 0..1, not premultiplied. <c>0xFF8420</c> converts to one.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(1, 1, 1, 0);

    public static implicit operator Color(int rgb) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static implicit operator SKColor(Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public static Color operator *(Color left, Color right) =>
        new(left.R * right.R, left.G * right.G, left.B * right.B, left.A * right.A);

    /// <summary>Red in the lowest byte, alpha in the highest, as vertices hold it.</summary>
    public uint Packed => (uint)(ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24);

    public static Color Unpack(uint packed) =>
        new((packed & 255) / 255f, (packed >> 8 & 255) / 255f, (packed >> 16 & 255) / 255f, (packed >> 24) / 255f);

    /// <summary>A colour from its hue in degrees, saturation and brightness.</summary>
    public static Color FromHue(float hue, float saturation, float brightness)
    {
        var color = SKColorF.FromHsv(Maths.Wrap(hue, 360), saturation * 100, brightness * 100);
        return new(color.Red, color.Green, color.Blue);
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Blend(Color target, float share) => new(
        Maths.Blend(R, target.R, share), Maths.Blend(G, target.G, share),
        Maths.Blend(B, target.B, share), Maths.Blend(A, target.A, share));

    static byte ToByte(float part) => (byte)(Maths.Clamp01(part) * 255 + 0.5f);
}
