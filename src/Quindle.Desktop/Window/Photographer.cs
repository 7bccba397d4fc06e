using Quindle.Desktop.Rendering;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Quindle.Desktop.Window;

/// <summary>Draws a stage with the game's own renderer, but into memory. Use it from one thread only.</summary>
public sealed unsafe class Photographer : IDisposable
{
    readonly GlWindow window = GlWindow.OpenHidden();
    Target? target;

    public Photographer() => Renderer = new(window.Gl);

    public Renderer Renderer { get; }

    /// <summary>Draws a picture of that width, and waits until the device has finished it.</summary>
    public void Draw(Stage stage, int width)
    {
        var height = width * Screen.Height / Screen.Width;
        target = Target.Fit(target, window.Gl, width, height);
        Renderer.Draw(stage, target.Framebuffer, new(0, 0, width, height));
        window.Gl.Finish();
    }

    public SKBitmap Photograph(Stage stage, int width)
    {
        Draw(stage, width);
        var picture = new SKBitmap(target!.Width, target.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        for (var row = 0; row < picture.Height; row++)
        {
            window.Gl.ReadPixels(0, picture.Height - 1 - row, (uint)width, 1, GLEnum.Rgba, GLEnum.UnsignedByte,
                (void*)picture.GetAddress(0, row));
        }
        return picture;
    }

    public void Dispose() => window.Dispose();
}
