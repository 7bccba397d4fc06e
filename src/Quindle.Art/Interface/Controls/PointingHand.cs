namespace Quindle.Art;

/// <summary>
/// A hand that shows a gesture over and over, on real time. Its position is the fingertip's; presses go through it.
/// </summary>
public sealed class PointingHand : Widget
{
    const float HandSize = 230, RingSize = 190;
    const float RippleSeconds = 0.5f;

    /// <summary>How long the hand takes to come down before a gesture, and to lift after it.</summary>
    public const float ReachSeconds = 0.35f, LiftSeconds = 0.45f;

    /// <summary>Where the fingertip is in the picture, and where the hand hovers between gestures.</summary>
    static readonly Vector2 Fingertip = new(0.39f, 0.92f), Hover = new(26, -40);

    readonly Image hand = new Image(Icons.Hand) { Pivot = Fingertip }.Sized(HandSize).Turned(22);
    readonly Image ring = new Image(Ornaments.Ring).Sized(RingSize);
    readonly Image trail = new Image(Plates.Rounded) { Pivot = Anchor.Left };
    readonly float downSeconds;
    readonly Func<float, Vector2>? path;
    readonly bool fillsRing;
    float age;

    PointingHand(float downSeconds, Func<float, Vector2>? path = null, bool hasTrail = false, bool fillsRing = false)
        : base("Hand")
    {
        (this.downSeconds, this.path, this.fillsRing) = (downSeconds, path, fillsRing);
        (trail.IsShown, ring.FillDirection) = (hasTrail, FillDirection.Clockwise);
        this.With(trail, ring, hand);
    }

    public static PointingHand Tap() => new(0.15f);

    public static PointingHand Hold(float seconds = 1.2f) => new(seconds, fillsRing: true);

    /// <summary>Presses, and moves steadily by that much.</summary>
    public static PointingHand Drag(float x, float y) =>
        new(1, share => new Vector2(x, y) * Ease.InOutSine.At(share), hasTrail: true);

    /// <summary>Presses, and follows a path that gives the offset at each share of the way.</summary>
    public static PointingHand Drag(Func<float, Vector2> path, float seconds = 1.6f, bool hasTrail = false) =>
        new(seconds, path, hasTrail);

    /// <summary>Seconds from a reach to its lift, which a gesture can be timed by.</summary>
    public float SecondsToLift => ReachSeconds + downSeconds;

    /// <summary>
    /// Where set, the seconds into the gesture, for a hand that keeps time with something in the world; otherwise it
    /// keeps time of its own.
    /// </summary>
    public Func<float>? Clock { get; set; }

    /// <summary>Presses, and flicks by that much.</summary>
    public static PointingHand Swipe(float x, float y) =>
        new(0.4f, share => new Vector2(x, y) * Ease.InQuad.At(share), hasTrail: true);

    protected override void Enabled() => Pose(Clock is null ? age = 0 : Maths.Wrap(Clock(), Cycle));

    float Cycle => ReachSeconds + downSeconds + LiftSeconds;

    protected override void Animate() => Pose(Maths.Wrap(Clock?.Invoke() ?? (age += Time.RealDelta), Cycle));

    void Pose(float time)
    {
        var reached = Maths.SmoothShare(0, ReachSeconds, time);
        var done = Maths.Share(0, downSeconds, time - ReachSeconds);
        var lifted = Maths.SmoothShare(0, LiftSeconds, time - ReachSeconds - downSeconds);
        var raised = 1 - reached + lifted;
        var tip = path?.Invoke(done) ?? Vector2.Zero;

        hand.Scaled(0.9f + 0.14f * raised).Owner.LocalPosition = (tip + Hover * raised).WithZ(0);
        hand.Opacity = path is null ? 1 : MathF.Min(reached * 2, 2 - lifted * 2);
        trail.Sized(tip.Length(), 30).Turned(tip.Angle).Opacity = 0.8f * (1 - lifted);

        var ripple = Maths.Share(0, RippleSeconds, time - ReachSeconds);
        if (fillsRing)
            (ring.Fill, ring.Opacity, ring.Tint) = (done, 1 - lifted, Palette.Lemon);
        else
            ring.Scaled(Ease.OutCubic.At(ripple)).Opacity = 1 - ripple * ripple;
    }
}
