using System.Collections.Concurrent;
using Quindle.Desktop.Rendering;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Quindle.Desktop.Window;

/// <summary>
/// Draws stages with the game's own renderer, but into memory. Any thread may ask: the drawing is done on the one
/// thread that owns the context, while the caller waits.
/// </summary>
public sealed class Photographer
{
    static readonly Lazy<Photographer> One = new(() => new());

    readonly BlockingCollection<Task> jobs = [];
    readonly GlWindow window;
    readonly Renderer renderer;
    Target? target;

    Photographer()
    {
        new Thread(DoJobs) { IsBackground = true, Name = nameof(Photographer) }.Start();
        window = OnOwnThread(GlWindow.OpenHidden);
        renderer = OnOwnThread(() => new Renderer(window.Gl));
    }

    public static Photographer Shared => One.Value;

    /// <summary>Draws a picture of that width as a machine with no graphics card does, and waits until it is finished.</summary>
    public Tally Draw(Stage stage, int width) => OnOwnThread(() =>
    {
        DrawNow(stage, width, oversamples: false);
        // Another caller's picture may be drawn before this one reads its figures.
        return renderer.Tally.Copy();
    });

    /// <inheritdoc cref="Renderer.Serve"/>
    public void Serve(Stage stage) => renderer.Serve(stage);

    public unsafe SKBitmap Photograph(Stage stage, int width, bool oversamples = true) => OnOwnThread(() =>
    {
        DrawNow(stage, width, oversamples);
        var picture = new SKBitmap(target!.Width, target.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        for (var row = 0; row < picture.Height; row++)
        {
            window.Gl.ReadPixels(0, picture.Height - 1 - row, (uint)width, 1, GLEnum.Rgba, GLEnum.UnsignedByte,
                (void*)picture.GetAddress(0, row));
        }
        return picture;
    });

    void DrawNow(Stage stage, int width, bool oversamples)
    {
        var height = width * Screen.Height / Screen.Width;
        target = Target.Fit(target, window.Gl, width, height);
        renderer.Oversamples = oversamples;
        renderer.Draw(stage, target.Framebuffer, new(0, 0, width, height));
        window.Gl.Finish();
    }

    T OnOwnThread<T>(Func<T> work)
    {
        var job = new Task<T>(work);
        jobs.Add(job);
        return job.GetAwaiter().GetResult();
    }

    void DoJobs()
    {
        foreach (var job in jobs.GetConsumingEnumerable())
            job.RunSynchronously();
    }
}
