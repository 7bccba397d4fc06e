using static Quindle.Art.HandPose;

namespace Quindle.Art;

/// <summary>Key poses that many clips share. All but the airborne ones have their feet in the same two places.</summary>
public static class Poses
{
    public static readonly Pose Stand = new();

    /// <summary>Knees soft and hands out, ready for anything.</summary>
    public static readonly Pose Alert = new()
    {
        Shift = new(0, -0.07f, -0.03f),
        Hips = new(8, 0, 0),
        Chest = new(11, 0, 0),
        Head = new(-3, 0, 0),
        Hands = Ready,
    };

    /// <summary>Gathered for a jump.</summary>
    public static readonly Pose Crouch = new()
    {
        Shift = new(0, -0.2f, -0.08f),
        Hips = new(20, 0, 0),
        Chest = new(25, 0, 0),
        Head = new(2, 0, 0),
        Hands = SwungBack,
    };

    /// <summary>At full stretch on the toes, as a jump leaves the floor or comes back to it.</summary>
    public static readonly Pose Spring = new()
    {
        Shift = new(0, 0.07f, 0.02f),
        Chest = new(-3, 0, 0),
        Head = new(-10, 0, 0),
        Hands = Raised,
        Feet = FootPose.OnToes,
    };

    /// <summary>At the top of a jump, with the heels tucked up.</summary>
    public static readonly Pose Leap = new()
    {
        Shift = new(0, 0.42f, 0.02f),
        Hips = new(-2, 0, 0),
        Chest = new(-8, 0, 0),
        Head = new(-14, 0, 0),
        Hands = Raised,
        RightFoot = new(0.18f, 0.37f, -0.1f, Tip: 45),
        LeftFoot = new(0.19f, 0.45f, -0.26f, Tip: 62),
    };

    /// <summary>Taking the weight after a jump.</summary>
    public static readonly Pose Land = Crouch with
    {
        Shift = new(0, -0.15f, -0.05f),
        Chest = new(18, 0, 0),
        Hands = Ready,
    };

    /// <summary>The ball in both hands, in front of the belly.</summary>
    public static readonly Pose Hold = Alert with
    {
        Ball = new(0, 0.98f, 0.37f),
        Hands = OnBall(palm: new(-1, 0, 0.25f), fingers: new(0.2f, 0.35f, 1), elbow: new(1, -0.7f, -0.5f)),
    };

    public static readonly Pose Slump = new()
    {
        Shift = new(0, -0.04f, -0.02f),
        Hips = new(4, 0, 0),
        Chest = new(19, 0, 0),
        Head = new(25, 0, 0),
        Hands = Hanging.To(0.27f, 0.75f, 0.19f),
        Mood = -1,
    };
}
