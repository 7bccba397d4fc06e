namespace Quindle.Engine;

/// <summary>Where a widget has ended up, and what it has inherited from those above it.</summary>
/// <param name="Area">Its rectangle in its own space, whose origin is its pivot.</param>
/// <param name="Clip">The part of the screen that it may show in.</param>
public readonly record struct Placement(Rect Area, Matrix3x2 ToScreen, Rect Clip, float Opacity, bool IsInteractable)
{
    static readonly Placement WholeScreen = new(
        Rect.Around(Vector2.Zero, Screen.Size), Matrix3x2.CreateTranslation(Screen.Centre), Screen.Area, 1, true);

    public Rect ScreenArea => Cover(Area);

    /// <summary>A screen point in the widget's own space; far away while the widget is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(screenPoint, inverse) : new(float.MaxValue);

    public bool Contains(Vector2 screenPoint) => Clip.Contains(screenPoint) && Area.Contains(ToLocal(screenPoint));

    /// <summary>Whether any of a rectangle of its own space can be seen.</summary>
    public bool Shows(Rect area) => Opacity > 0 && Cover(area).Overlaps(Clip);

    /// <summary>A colour as it shows here.</summary>
    public Color Faded(Color color) => color.WithAlpha(color.A * Opacity);

    /// <summary>Works it out from the top. Whatever stands above the first widget has no say.</summary>
    internal static Placement Of(SceneObject? member) =>
        member?.FindAbove<Widget>() is null ? WholeScreen : Of(member.Parent).Enter(member, member.Find<Widget>());

    /// <summary>The placement of a child. One that is no widget passes its parent's rectangle on.</summary>
    internal Placement Enter(SceneObject child, Widget? widget)
    {
        var (right, up) = (child.LocalRotation * Vector3.Right, child.LocalRotation * Vector3.Up);
        var pose = Matrix3x2.Create(right.XY * child.LocalScale.X, up.XY * child.LocalScale.Y, child.LocalPosition.XY);
        if (widget is null)
            return this with { ToScreen = pose * ToScreen };

        var span = widget.Anchors.Size * Area.Size;
        var size = widget.Measure(span);
        pose.Translation += widget.Slot is { } slot && child.Parent?.Find<Widget>() is Grid or ScrollView
            ? Area.Centre + slot + (widget.Pivot - Anchor.Centre) * size
            : Area.Min + widget.Anchors.Min * Area.Size + span * widget.Pivot;
        var place = new Placement(
            Rect.Between(-widget.Pivot * size, (Vector2.One - widget.Pivot) * size), pose * ToScreen, Clip,
            Opacity * Maths.Clamp01(widget.Opacity), IsInteractable && widget.IsInteractable);
        return widget.Clips ? place with { Clip = Clip.Intersect(place.ScreenArea) } : place;
    }

    Rect Cover(Rect area) => Rect.Around(
        Vector2.Transform(area.Centre, ToScreen),
        Vector2.Abs(ToScreen.X) * area.Width + Vector2.Abs(ToScreen.Y) * area.Height);
}
