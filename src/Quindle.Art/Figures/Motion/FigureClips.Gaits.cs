namespace Quindle.Art;

public static partial class FigureClips
{
    /// <summary>The figure's own metres a second at which the feet of that clip grip the floor.</summary>
    public const float WalkSpeed = 0.8f, RunSpeed = 2.2f;

    const float WalkSeconds = 1.1f, RunSeconds = 0.72f;

    public static readonly Clip Walk = Gait("Walk", WalkSeconds, WalkSpeed, Walking);

    public static readonly Clip Run = Gait("Run", RunSeconds, RunSpeed, Running);

    /// <summary>As <see cref="Run"/>, with one bounce to two steps.</summary>
    public static readonly Clip RunWithDribble = Gait(
        "RunWithDribble", RunSeconds, RunSpeed,
        phase => Dribbling(Running(phase) with { Chest = new(17, 6, -3) }, phase, new(0.48f, 0.8f, 0.32f)),
        new ClipEvent(RunSeconds / 2, BounceEvent));

    /// <summary>One stride of <see cref="Run"/> with a two-handed pass pushed out to the side, on the run.</summary>
    public static readonly Clip RunWithPass = Gait(
        "RunWithPass", RunSeconds, RunSpeed,
        phase => Running(phase) with
        {
            Chest = new(8, 0, 0),
            Hands = new(new(0.2f, 1.28f, 0.34f + 0.3f * MathF.Sin(phase * MathF.PI)), Palm: Vector3.Forward,
                Elbow: new(0.8f, -0.5f, 0.3f), Curl: 0.2f),
        });

    static Clip Gait(string name, float seconds, float speed, Func<float, Pose> atPhase, params ClipEvent[] events) =>
        new(name, seconds, Choreography.Tracks(seconds, time => atPhase(time / seconds)))
        {
            Loops = true,
            Events = events,
            Travel = time => Vector3.Forward * speed * time,
        };

    static Pose Walking(float phase)
    {
        var (swing, sway) = (MathF.Cos(phase * MathF.Tau), MathF.Sin(phase * MathF.Tau));
        return new()
        {
            Shift = new(0.018f * sway, -0.03f - 0.018f * MathF.Cos((phase - 0.04f) * 2 * MathF.Tau), 0),
            Hips = new(2, -7 * swing, 2 * sway),
            Chest = new(3, 7 * swing, -1.5f * sway),
            Head = new(0, 2 * swing, 0),
            RightHand = Arm(-swing),
            LeftHand = Arm(swing),
            RightFoot = Foot(phase),
            LeftFoot = Foot(phase + 0.5f),
        };

        static HandPose Arm(float forward) =>
            HandPose.Hanging.To(0.33f, 0.79f + 0.03f * forward * (1 + forward), 0.04f + 0.2f * forward);

        static FootPose Foot(float phase) =>
            Stepping(phase, WalkSpeed * WalkSeconds, grounded: 0.58f, lift: 0.06f, kick: 34, lead: 0);
    }

    static Pose Running(float phase)
    {
        var swing = MathF.Cos((phase + 0.08f) * MathF.Tau);
        return new()
        {
            Shift = new(0, -0.045f - 0.045f * MathF.Cos((phase - 0.15f) * 2 * MathF.Tau), 0.02f),
            Hips = new(9, -9 * swing, 0),
            Chest = new(14, 13 * swing, 0),
            Head = new(2, 2 * swing, 0),
            RightHand = Arm(-swing),
            LeftHand = Arm(swing),
            RightFoot = Foot(phase),
            LeftFoot = Foot(phase + 0.5f),
        };

        static HandPose Arm(float forward) => new(
            new(0.31f - 0.05f * forward, 0.96f + 0.1f * forward + 0.08f * forward * forward, 0.11f + 0.23f * forward),
            Palm: Vector3.Left, Elbow: new(0.3f, -0.4f, -1), Curl: 0.9f);

        static FootPose Foot(float phase) =>
            Stepping(phase, RunSpeed * RunSeconds, grounded: 0.33f, lift: 0.2f, kick: 62, lead: -0.06f);
    }

    /// <summary>A foot that lands at phase 0, slides back with the floor, and swings forward through the air.</summary>
    /// <param name="stride">How far the figure goes in two steps.</param>
    /// <param name="grounded">The share of the time that the foot is down.</param>
    /// <param name="kick">The degrees that its heel flicks up behind.</param>
    /// <param name="lead">How far in front of the hips the middle of its time on the floor lies.</param>
    static FootPose Stepping(float phase, float stride, float grounded, float lift, float kick, float lead)
    {
        const float HeelFirst = -14, PushOff = 28, Width = 0.125f, Splay = 5;
        phase = Maths.Wrap(phase, 1);
        var (stance, swing) = (Maths.Share(0, grounded, phase), Maths.Share(grounded, 1, phase));
        var z = lead + stride * (grounded / 2 - phase + Maths.Blend(swing, Ease.InOutSine.At(swing), 0.7f));
        var tip = swing == 0
            ? HeelFirst * (1 - Maths.SmoothShare(0, 0.25f, stance))
                + PushOff * Ease.InQuad.At(Maths.Share(0.55f, 1, stance))
            : Maths.Blend(PushOff, kick, Ease.OutQuad.At(swing * 4))
                + (HeelFirst - kick) * Maths.SmoothShare(0.25f, 0.95f, swing);
        return new(Width, lift * MathF.Sin(swing * MathF.PI), z, tip, Splay);
    }
}
