using SkiaSharp;

namespace Quindle.Engine;

/// <summary>
/// A texture that an <see cref="Image"/> stretches in the middle only, so that its corners keep their shape.
/// </summary>
public sealed class SlicedTexture(string name, int width, int height, Action<SKCanvas> paint)
    : Texture(name, width, height, paint)
{
    /// <summary>The width of the sides, and the height of the top and bottom, that are not stretched.</summary>
    public required Vector2 Border { get; init; }

    /// <summary>How much of each edge lies outside the image's rectangle, as an outline or a shadow does.</summary>
    public float Overhang { get; init; }

    /// <summary>Whether the whole of it is scaled to the image's height, as a pill's round ends must be.</summary>
    public bool ScalesWithHeight { get; init; }

    /// <summary>
    /// Logical pixels to a pixel of the painting, in an image of that size. Corners shrink before they meet.
    /// </summary>
    internal float ScaleFor(Vector2 size)
    {
        var corners = Vector2.Max((Border - new Vector2(Overhang)) * 2, Vector2.One);
        var natural = ScalesWithHeight ? size.Y / (Height - 2 * Overhang) : MathF.Min(1, size.Y / corners.Y);
        return MathF.Min(natural, size.X / corners.X);
    }
}
