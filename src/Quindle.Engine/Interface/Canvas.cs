namespace Quindle.Engine;

/// <summary>
/// The top of a tree of widgets, as big as the screen. Disabling it hides the tree and leaves it running.
/// </summary>
public class Canvas : Widget
{
    public Canvas(string name, int? order = null) : base(name) => (Order, Anchors) = (order, Rect.Unit);

    /// <summary>
    /// Higher orders are drawn over lower ones, and of equals the one that was shown last. With none, a canvas inside
    /// another is drawn in its turn like any widget, and any other counts as 0.
    /// </summary>
    public int? Order { get; set; }

    internal bool IsLayer => Order is not null || Owner.Parent?.FindAbove<Canvas>() is null;

    protected override void Enabled() => Stage.Interface.Canvases.Add(this);

    protected override void Disabled() => Stage.Interface.Canvases.Remove(this);
}
