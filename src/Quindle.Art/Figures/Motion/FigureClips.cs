/*
 * Makes the everyday clips of a figure: standing idle, defending, jumping and being knocked down.
 * Each is a list of timed poses given to Loop or Once when the class initialises, with the private
 * poses below computed afresh at each use. The two loops draw one side only, take the other from
 * Mirrored, and pass through a middle pose on the way both there and back.
 */
using static Quindle.Art.Choreography;
using static Quindle.Art.HandPose;
using static Quindle.Art.Poses;

namespace Quindle.Art;

/// <summary>The figure's common clips. They are timed in game seconds, for a game that plays half as fast again.</summary>
public static partial class FigureClips
{
    /// <summary>
    /// One sway to each side takes 4 seconds, with a breath out between. The first and last keys
    /// must match, or the loop would jump as it restarts.
    /// </summary>
    public static readonly Clip Idle = Loop("Idle",
        (0, Swaying), (1, BreathingOut), (2, Swaying.Mirrored()), (3, BreathingOut), (4, Swaying));

    /// <summary>A defender's stance: low, arms wide, swaying from side to side.</summary>
    public static readonly Clip Defend = Loop("Defend",
        (0, Marking), (0.35f, MarkingLow), (0.7f, Marking.Mirrored()), (1.05f, MarkingLow), (1.4f, Marking));

    /// <summary>Straight up with both arms high, which is a defender's block too.</summary>
    public static readonly Clip Jump = Once("Jump",
        (0, Alert),
        (0.16f, Crouch),
        (0.29f, Spring with { Hands = Blocking.To(0.36f, 1.55f, 0.3f) }),
        (JumpPeakTime, Leap.Lifted(0.1f) with { Hands = Blocking, Feet = new(0.19f, 0.5f, -0.16f, Tip: 52) }),
        (0.81f, Spring with { Hands = Raised }),
        (0.95f, Land),
        (1.25f, Alert));

    /// <summary>Knocked off its feet onto its back, where it stays.</summary>
    public static readonly Clip Fall = Once("Fall",
        (0, Stand),
        (0.16f, new Pose
        {
            Shift = new(0, 0, -0.1f),
            Hips = new(-12, 0, 0),
            Chest = new(-20, 0, 0),
            Head = new(2, 0, 0),
            Hands = Ready.To(0.4f, 1.3f, 0.36f),
            Feet = FootPose.Planted with { Tip = -25 },
            Mood = -1,
        }),
        (0.36f, Toppled(height: -0.22f, lean: -48, feet: new(0.2f, 0.42f, 0.4f, Tip: -55)) with { Hands = Raised }),
        (0.55f, Toppled(height: -0.68f, lean: -76, feet: new(0.22f, 0.56f, 0.14f, Tip: -95)), Ease.InSine),
        (0.7f, Toppled(height: -0.61f, lean: -84, feet: new(0.22f, 0.72f, 0.04f, Tip: -120))),
        (0.95f, Toppled(height: -0.68f, lean: -82, feet: new(0.24f, 0, 0.36f, Tip: -62))),
        (1.2f, Toppled(height: -0.68f, lean: -82,
            feet: new(0.24f, 0, 0.36f, Tip: -62, Splay: 24)) with
        { Head = new(-70, 0, 14) }));

    /// <summary>When <see cref="Jump"/> is at its highest.</summary>
    public const float JumpPeakTime = 0.55f;

    /// <summary>
    /// Leans to one side, with the chest tilted against the hips to keep balance.
    /// </summary>
    static Pose Swaying => Stand with
    {
        Shift = new(-0.015f, -0.008f, 0),
        Hips = new(0, 0, -2),
        Chest = new(-1, 3, 1.5f),
        Head = new(-2, 4, -2),
    };

    /// <summary>
    /// Has no sideways part, so it fits between Swaying and its mirror in either direction. The
    /// body sinks 0.02 from Swaying, which makes the breath visible.
    /// </summary>
    static Pose BreathingOut => Stand with
    {
        Shift = new(0, -0.028f, 0),
        Chest = new(3, 0, 0),
        Head = new(2, 0, 0),
        Hands = Hanging.To(0.35f, 0.76f, 0.07f),
    };

    /// <summary>
    /// Palms forwards. Jump's spring moves these hands lower with To and keeps the palms.
    /// </summary>
    static HandPose Blocking => Raised.To(0.37f, 1.79f, 0.17f) with { Palm = new(0, -0.1f, 1) };

    /// <summary>
    /// The body and hands are lopsided but Feet is shared, so the mirrored key leaves the feet
    /// where they are.
    /// </summary>
    static Pose Marking => Alert with
    {
        Shift = new(0.09f, -0.12f, -0.04f),
        Chest = new(12, 0, -6),
        Head = new(-4, 0, 3),
        RightHand = Raised.To(0.62f, 1.1f, 0.14f),
        LeftHand = Raised.To(0.56f, 1.5f, 0.16f),
        Feet = new(0.3f, 0, 0, Splay: 24),
    };

    /// <summary>
    /// Overrides each lopsided part of Marking and keeps its feet; a sideways value left in would
    /// favour one side in both halves of the loop.
    /// </summary>
    static Pose MarkingLow => Marking with
    {
        Shift = new(0, -0.18f, -0.05f),
        Chest = new(15, 0, 0),
        Head = new(-3, 0, 0),
        Hands = Raised.To(0.6f, 1.3f, 0.16f),
    };

    /// <summary>
    /// The hips slide back as they sink: a height of -0.22 gives -0.246, and -0.68 gives -0.384.
    /// Hips and chest share the lean to keep the trunk straight, while the head stays 14 degrees
    /// less far back.
    /// </summary>
    static Pose Toppled(float height, float lean, FootPose feet) => new()
    {
        Shift = new(0, height, -0.18f + height * 0.3f),
        Hips = new(lean, 0, 0),
        Chest = new(lean, 0, 0),
        Head = new(lean + 14, 0, 0),
        Hands = Raised.To(0.66f, 1.42f, -0.08f),
        Feet = feet,
        Mood = -1,
    };
}
