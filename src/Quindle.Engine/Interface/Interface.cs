namespace Quindle.Engine;

/// <summary>A button as a player meets it. It is covered when a press at its centre would go elsewhere.</summary>
public readonly record struct ShownButton(Control Control, string Name, string Caption, Vector2 Centre, bool IsCovered);

/// <summary>All the widgets on a stage: what shows, and what the pointer does to it.</summary>
public sealed class Interface
{
    readonly Stage stage;
    readonly WidgetStack stack;

    internal Interface(Stage stage)
    {
        this.stage = stage;
        stack = new(stage, Canvases);
        Router = new(stage, this);
    }

    /// <summary>Raised when the player clicks any button, before that button's own actions.</summary>
    public event Action<Button>? ButtonClicked;

    /// <summary>Whether the pointer is on a widget that blocks it.</summary>
    public bool IsUnderPointer => HitAt(stage.Pointer.Position) is not null;

    /// <summary>The text field that takes the typing, if any does.</summary>
    public TextField? Focus { get; internal set; }

    internal List<Canvas> Canvases { get; } = [];
    internal PointerRouter Router { get; }
    internal TextCache Paintings { get; } = new();

    /// <summary>The foremost widget that blocks the pointer at a point of the screen.</summary>
    public Widget? HitAt(Vector2 point)
    {
        var widgets = stack.Gather();
        for (var i = widgets.Length - 1; i >= 0; i--)
        {
            var (widget, place) = widgets[i];
            // A disabled button is still there to be seen, and a disabled image is not.
            var blocks = widget.BlocksPointer && (widget.IsEnabled || widget is Button);
            if (blocks && place.Contains(point) && !stage.Holds(widget))
                return widget;
        }
        return null;
    }

    /// <summary>The control that a press at a point of the screen would go to.</summary>
    public Control? ControlAt(Vector2 point) =>
        Holder<Control>(HitAt(point)) is { IsUsable: true } control ? control : null;

    /// <summary>The texts on the screen, from back to front.</summary>
    public IReadOnlyList<string> Texts() =>
    [
        .. from placed in stack.Gather().ToArray()
           let label = placed.Widget as Label
           where label is { IsEnabled: true, Text.Length: > 0, Tint.A: > 0 } && placed.Place.Shows(placed.Place.Area)
           select label.Text,
    ];

    /// <summary>The usable controls on the screen, from back to front, the covered ones too.</summary>
    public IReadOnlyList<ShownButton> Buttons() =>
    [
        .. from placed in stack.Gather().ToArray()
           let control = placed.Widget as Control
           let visible = placed.Place.ScreenArea.Intersect(placed.Place.Clip)
           where control is { IsUsable: true } && !visible.IsEmpty
           select new ShownButton(
               control, control.Owner.Name, control.Caption, visible.Centre, ControlAt(visible.Centre) != control),
    ];

    /// <summary>The widget itself or the nearest one of a kind above it, within its layer.</summary>
    internal static T? Holder<T>(Widget? widget) where T : Widget =>
        widget is null or Canvas { IsLayer: true } ? null : widget as T ?? Holder<T>(widget.Parent);

    internal void AnnounceClick(Button button) => stage.Guard(() => ButtonClicked?.Invoke(button));

    internal void Draw(FlatSketch sketch)
    {
        foreach (ref readonly var placed in stack.Gather())
        {
            if (!placed.Widget.IsEnabled || placed.Place.Opacity <= 0)
                continue;
            sketch.Clip = placed.Place.Clip;
            placed.Widget.Draw(sketch, placed.Place);
        }
        (sketch.Clip, sketch.HidesTheWorld) = (Screen.Area, stack.IsCovered);
    }
}
