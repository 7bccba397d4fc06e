/*
 * Builds lettering for the world or for a screen in two levels: an outer object or widget for the
 * caller to place, and a child that moves inside it. Both builders hand the pair to Float, which
 * runs one tween on the child and destroys the outer level when the tween ends. The child's
 * position and scale are overwritten while the tween runs, so any placing belongs on the outer
 * level.
 */
namespace Quindle.Art;

/// <summary>A short text such as "+3" that pops up, rises, shrinks away and destroys itself.</summary>
public static class FloatingPoints
{
    const float Seconds = 1.1f;

    public static readonly TextStyle Gold =
        new(150, Palette.Lemon, 0xFF9410) { Outline = 0x6E3208, Halo = Palette.White, Slant = 0.12f };
    public static readonly TextStyle Green = Gold with { Top = 0xD4FF6A, Bottom = Palette.Green, Outline = 0x11521A };
    public static readonly TextStyle Red = Gold with { Top = 0xFF9AA6, Bottom = 0xF5335A, Outline = 0x5C1038 };

    /// <summary>
    /// Keyed by share of Seconds: the peak of 1.25 comes at 0.13 * 1.1, about 0.14 s, and the
    /// shrinking starts at about 0.83 s.
    /// </summary>
    static readonly Curve<float> Size =
        [(0, 0.2f), (0.13f, 1.25f, Ease.OutQuad), (0.28f, 1, Ease.InOutSine), (0.75f, 1), (1, 0, Ease.InBack)];

    /// <summary>
    /// Measured in heights of the lettering, so bigger text climbs further: a height of 1.6 ends
    /// 2.4 up.
    /// </summary>
    static readonly Curve<float> Rise = [(0, 0), (0.6f, 1, Ease.OutCubic), (1, 1.5f, Ease.InQuad)];

    /// <summary>Facing the camera, from wherever its object is put.</summary>
    public static SceneObject InWorld(string text, float scale = 1, TextStyle? style = null)
    {
        const float Height = 1.6f;
        var points = new SceneObject("Floating points");
        var lettering = points.AddChild("Text").Add(
            new WorldText(text, style ?? Gold, Height * scale) { FacesCamera = true, Order = Effect.Order + 1 });
        Float(points, lettering.Owner, Height * scale);
        return points;
    }

    /// <summary>On a screen, in real time, from wherever the widget is put.</summary>
    public static Widget OnScreen(string text, float scale = 1, TextStyle? style = null)
    {
        style ??= Gold;
        var points = new Widget("Floating points");
        var label = points.Add(new Label(text, style.Sized(style.Size * scale)));
        Float(points.Owner, label.Owner, label.Style.Size).InRealTime();
        return points;
    }

    static Tween Float(SceneObject points, SceneObject lettering, float height)
    {
        // Sets the starting pose at once, so that the text isn't seen at full size before the
        // tween's first step.
        Show(0);
        return points.Tween(0f, 1f, Seconds, Show).Then(() => points.Destroy());

        void Show(float share) => lettering.At(0, Rise.At(share) * height, 0).Scaled(Size.At(share));
    }
}
