using SkiaSharp;

namespace Quindle.Engine;

/// <summary>A picture painted by code. UV (0, 0) is the top left of the painting, as the canvas has it.</summary>
public class Texture(string name, int width, int height, Action<SKCanvas> paint) : Recipe<Painting>(name)
{
    public int Width => width;

    public int Height => height;

    public Vector2 Size => new(width, height);

    /// <summary>Whether it tiles outside 0..1; otherwise its edge goes on.</summary>
    public bool Repeats { get; init; }

    /// <summary>Keeps it crisp at a glancing angle, as a floor needs. Dearer to draw.</summary>
    public bool IsSeenAtASlant { get; init; }

    /// <summary>Paints it onto another canvas, with its top left at the origin.</summary>
    public void Paint(SKCanvas canvas)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(SKRect.Create(width, height));
        paint(canvas);
    }

    protected override Painting Make()
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            paint(canvas);
        }
        return new(bitmap);
    }
}
