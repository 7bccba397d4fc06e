using static Quindle.Art.Choreography;
using static Quindle.Art.HandPose;
using static Quindle.Art.Poses;

namespace Quindle.Art;

public static partial class FigureClips
{
    /// <summary>
    /// A tucked front somersault in the air, from full stretch round to full stretch, with the ball kept in the right
    /// hand. Play it at the speed that fits it to the flight.
    /// </summary>
    public static readonly Clip Somersault = Once("Somersault",
        (0, Spring with { Tumble = new(-10, 0, 0) }),
        (0.18f, Tucked(turn: 50)),
        (0.4f, Tucked(turn: 160)),
        (0.62f, Tucked(turn: 270)),
        (0.82f, Tucked(turn: 340) with { Feet = new(0.18f, 0.2f, 0.05f, Tip: 20) }),
        (1, Spring with { Hands = Wide, Tumble = new(360, 0, 0) }));

    /// <summary>Knees to the chest and arms round them, turned forward about the hips by so many degrees.</summary>
    static Pose Tucked(float turn) => new()
    {
        Shift = new(0, 0.5f, 0),
        Hips = new(-30, 0, 0),
        Chest = new(26, 0, 0),
        Head = new(16, 0, 0),
        Hands = Ready.To(0.26f, 1.0f, 0.36f),
        Feet = new(0.15f, 0.88f, 0.3f, Tip: 40),
        Tumble = new(turn, 0, 0),
        Mood = 1,
    };
}
