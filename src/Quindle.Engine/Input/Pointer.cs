namespace Quindle.Engine;

/// <summary>What the finger does in a frame.</summary>
public enum PointerPhase
{
    Up,
    Began,
    Moved,
    Still,
    Ended,
}

/// <summary>The one finger: the mouse with its left button down. It reads the same all through a frame.</summary>
public sealed class Pointer
{
    const float AxisPerPixel = 0.1f;

    public PointerPhase Phase { get; private set; }

    /// <summary>Where it is on the logical screen. It is known while the finger is up, too.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>How far the finger has dragged since the last frame.</summary>
    public Vector2 Delta { get; private set; }

    /// <summary>The "Mouse X" and "Mouse Y" axes: this frame's drag, in tens of pixels.</summary>
    public Vector2 Axes => Delta * AxisPerPixel;

    /// <summary>Notches that the wheel turned in this frame; positive is away from the player.</summary>
    public float Wheel { get; internal set; }

    /// <summary>True from the frame of the press to the frame of the release, both included.</summary>
    public bool IsPresent => Phase != PointerPhase.Up;

    /// <summary>True from the frame of the press up to, but not in, the frame of the release.</summary>
    public bool IsDown => IsPresent && !Released;

    public bool Pressed => Phase == PointerPhase.Began;

    public bool Released => Phase == PointerPhase.Ended;

    internal void BeginFrame()
    {
        Phase = IsDown ? PointerPhase.Still : PointerPhase.Up;
        Delta = Vector2.Zero;
        Wheel = 0;
    }

    internal void MoveTo(Vector2 position)
    {
        if (IsDown)
        {
            Delta += position - Position;
            Phase = Delta == Vector2.Zero ? PointerPhase.Still : PointerPhase.Moved;
        }
        Position = position;
    }

    internal void Press() => Phase = IsDown ? Phase : PointerPhase.Began;

    internal void Release() => Phase = IsDown ? PointerPhase.Ended : Phase;

    /// <summary>Forgets the press under way, so that no release follows it.</summary>
    internal void Drop() => (Phase, Delta) = (PointerPhase.Up, Vector2.Zero);
}
