using static Quindle.Art.Choreography;
using static Quindle.Art.HandPose;
using static Quindle.Art.Poses;

namespace Quindle.Art;

// The shapes of a figure that somersaults through the air, and a somersault made of them.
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

    // After the poses that it is made of: fields are set in the order they are written.
    /// <summary>
    /// A tucked front somersault in the air, from full stretch round to full stretch, with the ball kept in the right
    /// hand. Play it at the speed that fits it to the flight.
    /// </summary>
    public static readonly Clip Somersault = Once("Somersault",
        (0, Spring with { Tumble = new(-10, 0, 0) }),
        (0.18f, TuckedAt(turn: 50)),
        (0.4f, TuckedAt(turn: 160)),
        (0.62f, TuckedAt(turn: 270)),
        (0.82f, TuckedAt(turn: 340) with { Feet = new(0.18f, 0.2f, 0.05f, Tip: 20) }),
        (1, Spring with { Hands = Wide, Tumble = new(360, 0, 0) }));

    /// <summary>The somersault's tuck, lifted a little and turned forward about the hips by so many degrees.</summary>
    static Pose TuckedAt(float turn) => Tucked with { Shift = new(0, 0.5f, 0), Tumble = new(turn, 0, 0), Mood = 1 };
}
