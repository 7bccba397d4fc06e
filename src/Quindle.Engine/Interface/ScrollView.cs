namespace Quindle.Engine;

/// <summary>A window onto a bigger widget, moved by dragging or by the wheel. It runs on real time.</summary>
public class ScrollView : Widget
{
    const float PixelsPerNotch = 200;

    /// <summary>How quickly a fling dies away, and a glide arrives, a second.</summary>
    const float Friction = 3.5f, GlideRate = 14;

    /// <summary>A fling that is slower than this stops, or snaps.</summary>
    const float RestingSpeed = 30, SnappingSpeed = 500;

    /// <summary>How much of a frame's drag goes into the velocity, which evens out a jerky pointer.</summary>
    const float DragSmoothing = 0.4f;

    float offset;
    float dragInFrame;
    float? goal;
    bool isGrabbed;

    public ScrollView(Widget content, bool isHorizontal = false) : base("Scroll view")
    {
        (Content, IsHorizontal) = (Add(content), isHorizontal);
        BlocksPointer = Clips = true;
    }

    public event Action? DragBegan, Dragged, DragEnded;

    public Widget Content { get; }

    public bool IsHorizontal { get; }

    public bool IsDragged { get; private set; }

    /// <summary>How far it is scrolled from the top or the left, within 0 and <see cref="Range"/>.</summary>
    public float Offset
    {
        get => MathF.Min(offset, Range);
        set => (offset, goal, Velocity) = (Math.Clamp(value, 0, Range), null, 0);
    }

    /// <summary>How much of the content does not fit.</summary>
    public float Range => Excess(Placement.Of(Owner).Area.Size, out _);

    /// <summary>The change in <see cref="Offset"/> a second.</summary>
    public float Velocity { get; set; }

    /// <summary>When set, it comes to rest only at whole multiples of this.</summary>
    public float? SnapSpacing { get; set; }

    /// <summary>Scrolls smoothly to an offset.</summary>
    public void GlideTo(float target) => (goal, Velocity) = (Math.Clamp(target, 0, Range), 0);

    /// <summary>The offset at which something inside it is in the middle of the window.</summary>
    public float OffsetOf(Widget inner)
    {
        var place = Placement.Of(Owner);
        return Offset - Along(place.ToLocal(inner.ScreenArea.Centre) - place.Area.Centre);
    }

    /// <summary>How far a movement of the finger would scroll it.</summary>
    internal float Along(Vector2 movement) => IsHorizontal ? -movement.X : movement.Y;

    internal void TurnWheel(float notches) => GlideTo(Snapped((goal ?? Offset) - notches * (SnapSpacing ?? PixelsPerNotch)));

    internal void Grab() => (isGrabbed, Offset) = (true, Offset);

    internal void BeginDrag()
    {
        IsDragged = true;
        Stage.Guard(DragBegan);
    }

    internal void Drag(Vector2 screenDelta)
    {
        var place = Placement.Of(Owner);
        dragInFrame = Along(place.ToLocal(screenDelta) - place.ToLocal(Vector2.Zero));
        offset = Math.Clamp(offset + dragInFrame, 0, Range);
        Stage.Guard(Dragged);
    }

    internal void LetGo()
    {
        var wasDragged = IsDragged;
        isGrabbed = IsDragged = false;
        if (SnapSpacing is not null && Velocity == 0)
            GlideTo(Snapped(offset));
        if (wasDragged)
            Stage.Guard(DragEnded);
    }

    protected override void Disabled() => (isGrabbed, IsDragged, Velocity) = (false, false, 0);

    protected override void Step()
    {
        if (isGrabbed)
            Velocity = Maths.Blend(Velocity, dragInFrame / Time.RealDelta, DragSmoothing);
        else if (Velocity != 0)
            Coast();
        else if (goal is { } target)
            Glide(target);
        dragInFrame = 0;
    }

    protected internal override Vector2 Measure(Vector2 span)
    {
        var size = base.Measure(span);
        var scrolled = MathF.Min(offset, Excess(size, out var spare));
        Content.Slot = IsHorizontal ? new(-spare.X / 2 - scrolled, 0) : new(0, spare.Y / 2 + scrolled);
        return size;
    }

    float Excess(Vector2 window, out Vector2 spare)
    {
        spare = window - Content.Measure(Content.Anchors.Size * window);
        return MathF.Max(0, IsHorizontal ? -spare.X : -spare.Y);
    }

    void Coast()
    {
        var free = offset + Velocity * Time.RealDelta;
        offset = Math.Clamp(free, 0, Range);
        Velocity *= MathF.Exp(-Friction * Time.RealDelta);
        if (offset != free || MathF.Abs(Velocity) < (SnapSpacing is null ? RestingSpeed : SnappingSpeed))
            GlideTo(Snapped(offset));
    }

    void Glide(float target)
    {
        offset = Maths.Blend(offset, target, GlideRate * Time.RealDelta);
        if (MathF.Abs(target - offset) < 0.5f)
            Offset = target;
    }

    float Snapped(float target) => SnapSpacing is { } spacing ? MathF.Round(target / spacing) * spacing : target;
}
