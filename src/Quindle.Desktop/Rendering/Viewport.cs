namespace Quindle.Desktop.Rendering;

/// <summary>The pixels that the logical screen is drawn into, counted from bottom left.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    /// <summary>Device pixels to a logical one.</summary>
    public float Scale => (float)Height / Screen.Height;

    /// <summary>The largest portrait picture that fits in the middle of a surface.</summary>
    public static Viewport Letterbox(int surfaceWidth, int surfaceHeight)
    {
        var scale = MathF.Min((float)surfaceWidth / Screen.Width, (float)surfaceHeight / Screen.Height);
        var (width, height) = (Math.Max(Round(Screen.Width * scale), 1), Math.Max(Round(Screen.Height * scale), 1));
        return new((surfaceWidth - width) / 2, (surfaceHeight - height) / 2, width, height);
    }

    public Vector2 ToScreen(Vector2 pixel) => (pixel - new Vector2(X, Y)) / new Vector2(Width, Height) * Screen.Size;

    /// <summary>The pixels of a part of the logical screen.</summary>
    public Viewport Part(Rect area)
    {
        var toPixels = new Vector2(Width, Height) / Screen.Size;
        var (min, max) = (area.Min * toPixels, area.Max * toPixels);
        return new(X + Round(min.X), Y + Round(min.Y), Round(max.X) - Round(min.X), Round(max.Y) - Round(min.Y));
    }

    static int Round(float value) => (int)MathF.Round(value);
}
