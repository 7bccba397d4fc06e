using SkiaSharp;

namespace Quindle.Engine;

/// <summary>
/// What a texture's recipe makes: the picture, and its smaller copies made beside it on the worker thread, so that the
/// device has none to make. A device without a graphics card spends longer on its first copies than on the painting.
/// </summary>
public sealed class Painting : IDisposable
{
    public Painting(SKBitmap picture)
    {
        var levels = new List<SKBitmap> { picture };
        foreach (var (width, height) in SizesOfCopies(picture.Width, picture.Height).Skip(1))
        {
            var half = new SKBitmap(width, height, picture.ColorType, picture.AlphaType);
            levels[^1].ScalePixels(half, new SKSamplingOptions(SKFilterMode.Linear));
            levels.Add(half);
        }
        Levels = levels;
    }

    public SKBitmap Picture => Levels[0];

    /// <summary>The picture, then copies of half the width and height of the one before, down to a single pixel.</summary>
    public IReadOnlyList<SKBitmap> Levels { get; }

    /// <summary>The sizes of a picture and of each of its smaller copies, as a device expects them.</summary>
    public static IEnumerable<(int Width, int Height)> SizesOfCopies(int width, int height)
    {
        yield return (width, height);
        while (width > 1 || height > 1)
        {
            (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            yield return (width, height);
        }
    }

    public void Dispose()
    {
        foreach (var level in Levels)
            level.Dispose();
    }
}
