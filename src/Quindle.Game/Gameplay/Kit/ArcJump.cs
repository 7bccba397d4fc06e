namespace Quindle.Game.Gameplay;

/// <summary>
/// A figure's jump from one spot to another: along the straight line at a steady speed, lifted on a half sine of
/// the given height. It is worked out from its start each frame, so nothing drifts, and a long frame lands it
/// rather than carrying it past the spot.
/// </summary>
public struct ArcJump
{
    /// <summary>How close to the spot a figure counts as arrived.</summary>
    public const float Tolerance = 0.5f;

    /// <summary>A jump no longer than this has no direction: it is done at once.</summary>
    const float Shortest = 1e-5f;

    Vector3 from, to;
    float startTime, length;

    public readonly Vector3 From => from;
    public readonly Vector3 To => to;

    /// <summary>Units a second along the straight line.</summary>
    public float Speed { get; set; }

    /// <summary>The top of the arc above the straight line, in world units.</summary>
    public float Height { get; set; }

    public ArcJump(float speed, float height)
    {
        Speed = speed;
        Height = height;
    }

    public void Start(Vector3 start, Vector3 end, float now)
    {
        from = start;
        to = end;
        startTime = now;
        length = Vector3.Distance(start, end);
    }

    /// <summary>The share of the jump done by then, 0 to 1; a jump of no length is done at once.</summary>
    public readonly float Progress(float now) =>
        length <= Shortest || Speed <= 0 ? 1 : Maths.Clamp01((now - startTime) * Speed / length);

    /// <summary>Where the figure is by then.</summary>
    public readonly Vector3 At(float now)
    {
        var t = Progress(now);
        return t >= 1 ? to : Vector3.Lerp(from, to, t) + Vector3.Up * (MathF.Sin(MathF.PI * t) * Height);
    }

    /// <summary>Whether a figure at that point has come down on the spot.</summary>
    public readonly bool Arrived(Vector3 position) => Vector3.Distance(position, to) < Tolerance;
}
