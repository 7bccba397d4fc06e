namespace Quindle.Engine;

/// <summary>
/// Sets its shown widgets out from left to right and then downwards, and is just big enough for them. Their local
/// positions count from their places, so they can still be moved.
/// </summary>
public class Grid(int columns, float gap = 0) : Widget("Grid")
{
    readonly List<(Widget Widget, Vector2 Size)> line = [];

    public Vector2 Gap { get; set; } = new(gap);

    /// <summary>Room to leave at each side, and above and below.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where a short line, and a low widget in a line, goes.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    protected internal override Vector2 Measure(Vector2 span)
    {
        var content = Vector2.Zero;
        for (var next = 0; TakeLine(ref next) is { } size;)
        {
            var x = -size.X * Alignment.X;
            foreach (var (widget, own) in line)
            {
                widget.Slot = new(x + own.X / 2, -content.Y - own.Y / 2 - (size.Y - own.Y) * (1 - Alignment.Y));
                x += own.X + Gap.X;
            }
            content = new(MathF.Max(content.X, size.X), content.Y + size.Y + Gap.Y);
        }
        content.Y = MathF.Max(content.Y - Gap.Y, 0);

        // The slots were counted from the top of the line that the alignment runs along.
        var shift = new Vector2((Alignment.X - 0.5f) * content.X, content.Y / 2);
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (ShownWidget(i) is { } widget)
                widget.Slot += shift;
        }
        return content + Padding * 2;
    }

    Widget? ShownWidget(int index) => Owner.Children[index] is { IsShown: true } child ? child.Find<Widget>() : null;

    /// <summary>Gathers the next line's widgets and gives its size, or null after the last.</summary>
    Vector2? TakeLine(ref int next)
    {
        line.Clear();
        var size = new Vector2(-Gap.X, 0);
        for (; next < Owner.Children.Count && line.Count < columns; next++)
        {
            if (ShownWidget(next) is not { } widget)
                continue;
            var own = widget.Measure(Vector2.Zero);
            line.Add((widget, own));
            size = new(size.X + Gap.X + own.X, MathF.Max(size.Y, own.Y));
        }
        return line.Count > 0 ? size : null;
    }
}

/// <summary>Sets its shown widgets side by side.</summary>
public class Row(float gap = 0) : Grid(int.MaxValue, gap);

/// <summary>Sets its shown widgets one beneath another.</summary>
public class Column(float gap = 0) : Grid(1, gap);
