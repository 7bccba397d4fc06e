using static Quindle.Art.HandPose;

namespace Quindle.Art;

// The two shapes of a figure that somersaults through the air, for blending between while it turns.
public static partial class FigureClips
{
    /// <summary>Airborne and open: stretched tall, arms high, toes pointed, as it leaves a trampoline or lands.</summary>
    public static readonly Pose Soaring = new()
    {
        Shift = new(0, 0.03f, 0),
        Hips = new(-3, 0, 0),
        Chest = new(-6, 0, 0),
        Head = new(-10, 0, 0),
        RightHand = Raised.To(0.36f, 1.86f, 0.2f),
        LeftHand = Raised.To(0.24f, 1.95f, 0.12f) with { Curl = 0.5f },
        RightFoot = new(0.12f, 0.04f, -0.05f, Tip: 50, Splay: 6),
        LeftFoot = new(0.12f, 0.1f, 0.07f, Tip: 40, Splay: 6),
        Mood = 0.4f,
    };

    /// <summary>Curled up for a somersault: knees to the chest and arms round the shins.</summary>
    public static readonly Pose Tucked = new()
    {
        Shift = new(0, 0.16f, 0.04f),
        Hips = new(6, 0, 0),
        Chest = new(36, 0, 0),
        Head = new(22, 0, 0),
        RightHand = Ready.To(0.3f, 0.98f, 0.46f) with { Curl = 0.4f },
        LeftHand = Ready.To(0.22f, 0.9f, 0.44f) with { Curl = 0.7f },
        Feet = new(0.14f, 0.5f, 0.02f, Tip: 40, Splay: 10),
        Mood = 0.4f,
    };
}
