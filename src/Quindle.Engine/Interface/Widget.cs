namespace Quindle.Engine;

/// <summary>
/// A rectangle of the interface, which shows while it is under a <see cref="Canvas"/>. It comes with an object of its
/// own, whose local position (in logical pixels from its anchor, y up), rotation and scale move it and all it holds.
/// </summary>
public class Widget : Component
{
    public Widget(string name) => new SceneObject(name) { IsOffCamera = true }.Add(this);

    /// <summary>Where it hangs, in shares of its parent from bottom left: a point, or a span to stretch over.</summary>
    public Rect Anchors { get; set; } = new(0.5f, 0.5f, 0, 0);

    /// <summary>Its size in logical pixels, on top of whatever its anchors span.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The point of it that lies at its position, and about which it turns and scales.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>Fades it and all that it holds.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>While off, neither it nor anything that it holds answers the pointer.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>Whether a press on it is kept from the widgets behind it, and counts as over the interface.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Whether what it holds is cut off at its edges.</summary>
    public bool Clips { get; set; }

    /// <summary>Its object's switch.</summary>
    public bool IsShown
    {
        get => Owner.IsShown;
        set => Owner.IsShown = value;
    }

    /// <summary>The nearest widget above it.</summary>
    public Widget? Parent => Owner.Parent?.FindAbove<Widget>();

    /// <summary>The upright rectangle that it takes up on the screen.</summary>
    public Rect ScreenArea => Placement.Of(Owner).ScreenArea;

    /// <summary>Where its pivot is on the screen. Its object's world position knows nothing of anchors.</summary>
    public Vector2 ScreenPosition
    {
        get => Placement.Of(Owner).ToScreen.Translation;
        set
        {
            var parent = Placement.Of(Owner.Parent);
            Owner.LocalPosition += (parent.ToLocal(value) - parent.ToLocal(ScreenPosition)).WithZ(0);
        }
    }

    /// <summary>Where its parent has put its centre, if the parent arranges what it holds.</summary>
    internal Vector2? Slot { get; set; }

    /// <summary>True if nothing behind it can show through.</summary>
    internal virtual bool IsSolid => false;

    public void Show() => Owner.Show();

    public void Hide() => Owner.Hide();

    /// <summary>Puts a widget on it, in front of those that it has, and hands that widget back.</summary>
    public T Add<T>(T child) where T : Widget => Owner.AddChild(child);

    /// <summary>Settles its size, given what its anchors span, and the slots of what it holds.</summary>
    protected internal virtual Vector2 Measure(Vector2 span) => span + Size;

    /// <summary>Says what to draw. A headless run never calls it, so it must change nothing that rules can see.</summary>
    protected internal virtual void Draw(FlatSketch sketch, in Placement place) { }

    /// <inheritdoc cref="Visual.ListRecipes"/>
    protected internal virtual void ListRecipes(ICollection<Recipe> recipes) { }
}
