using Quindle.Desktop.Rendering;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quindle.Desktop.Window;

/// <summary>A window with an OpenGL 3.3 context, current on the thread that opened it.</summary>
sealed unsafe class GlWindow : IDisposable
{
    const string Title = "Quindle";
    const float ShareOfDisplay = 0.9f;

    readonly SDL_GLContextState* context;

    GlWindow(Func<(int Width, int Height)> size, SDL_WindowFlags flags)
    {
        NativeHeap.MapLargeBlocks();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw Failure("no display could be opened");
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var (width, height) = size();
        Handle = SDL_CreateWindow(Title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw Failure("OpenGL 3.3 is not available");
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    public SDL_Window* Handle { get; }

    /// <summary>Where the game's picture lies in the window just now.</summary>
    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return Viewport.Letterbox(width, height);
        }
    }

    /// <summary>The player's window: portrait, and as tall as suits the display.</summary>
    public static GlWindow Open()
    {
        // Left alone, SDL falls back on drawing to nowhere, and the game would run unseen.
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11,wayland", SDL_HintPriority.SDL_HINT_DEFAULT);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        var window = new GlWindow(FitDisplay, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        SDL_SetWindowMinimumSize(window.Handle, Screen.Width / 6, Screen.Height / 6);
        SDL_StartTextInput(window.Handle);
        SDL_GL_SetSwapInterval(1);
        SDL_ShowWindow(window.Handle);
        return window;
    }

    /// <summary>
    /// Shows a refusal in a small window of its own, for a player who started the game from a launcher and has no
    /// terminal to read it in. Returns once the player closes it, or at once where no display can be had.
    /// </summary>
    public static void ShowRefusal(string reason)
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11,wayland", SDL_HintPriority.SDL_HINT_DEFAULT);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, $"{Title} cannot start", Wrapped(reason), null);
    }

    // The box does not wrap its text.
    static string Wrapped(string text)
    {
        const int LongestLine = 44;
        var lines = new List<string>();
        foreach (var word in text.Split(' '))
        {
            if (lines.Count > 0 && lines[^1].Length + 1 + word.Length <= LongestLine && !lines[^1].EndsWith('.'))
                lines[^1] += $" {word}";
            else
                lines.Add(word);
        }
        return string.Join('\n', lines);
    }

    /// <summary>A context for drawing pictures that nobody watches. On Linux it needs no display.</summary>
    public static GlWindow OpenHidden()
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        return new(() => (16, 16), flags: 0);
    }

    /// <summary>The place on the logical screen of a point that a mouse event names.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(Handle, &width, &height);
        return Viewport.ToScreen(new Vector2(x, height - y) * SDL_GetWindowPixelDensity(Handle));
    }

    public void SetIcon(Texture icon)
    {
        using var painting = icon.Take();
        using var straight = new SKBitmap(painting.Picture.Info.WithAlphaType(SKAlphaType.Unpremul));
        painting.Picture.PeekPixels().ReadPixels(straight.PeekPixels());
        var surface = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, straight.GetPixels(), straight.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static (int, int) FitDisplay()
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room))
            return (Screen.Width / 2, Screen.Height / 2);
        var fit = Viewport.Letterbox((int)(room.w * ShareOfDisplay), (int)(room.h * ShareOfDisplay));
        return (fit.Width, fit.Height);
    }

    static DesktopException Failure(string what) => new($"Quindle cannot start: {what} ({SDL_GetError()}).");
}
