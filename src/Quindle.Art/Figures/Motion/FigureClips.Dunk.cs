using static Quindle.Art.HandPose;
using static Quindle.Art.Poses;

namespace Quindle.Art;

/// <summary>
/// The poses of a slam dunk, from the gather to the roar. The dunk cutscene holds them in slow motion; a level's
/// figure plays them in one go with <see cref="FigureClips.SlamDunk"/>.
/// </summary>
public static class DunkPoses
{
    /// <summary>In the figure's own metres: where the ball is at the top, and where it passes the ring's middle.</summary>
    public static readonly Vector3 CockedBall = new(0.3f, 1.76f, -0.2f), SlamBall = new(0.09f, 1.66f, 0.42f);

    public static Pose Gathering => Crouch with
    {
        Chest = new(22, 0, 0),
        Ball = new(0.02f, 1.02f, 0.36f),
        Hands = OnBall(palm: new(-1, 0, 0.25f), fingers: new(0.2f, 0.35f, 1), elbow: new(1, -0.7f, -0.5f)),
        RightFoot = new(0.14f, 0, 0.28f, Tip: -12),
        LeftFoot = new(0.16f, 0.05f, -0.3f, Tip: 30),
        Mood = 0.3f,
    };

    public static Pose TakingOff => Spring with
    {
        Shift = new(0, 0.12f, 0.04f),
        Chest = new(-2, 0, 0),
        Ball = new(0.12f, 1.72f, 0.22f),
        RightHand = OnBall(palm: new(0, 1, -0.2f), fingers: new(0, 0.4f, 1), elbow: new(1, -0.6f, 0)),
        LeftHand = Ready.To(0.45f, 1.2f, 0.3f),
        RightFoot = new(0.16f, 0.02f, -0.18f, Tip: 50),
        LeftFoot = new(0.15f, 0.55f, 0.22f, Tip: 10),
    };

    public static Pose Rising => Leap with
    {
        Chest = new(-6, 0, 0),
        Ball = new(0.1f, 1.86f, 0.05f),
        RightHand = OnBall(palm: new(0, 1, 0.3f), fingers: new(0, 0.3f, 1), elbow: new(1, -0.3f, 0)),
        LeftHand = Wide.To(0.62f, 1.3f, 0.22f),
        RightFoot = new(0.18f, 0.12f, -0.22f, Tip: 55),
        LeftFoot = new(0.16f, 0.62f, 0.18f, Tip: 15),
        Mood = 0.5f,
    };

    /// <summary>The top of the leap, with the ball cocked behind the head.</summary>
    public static Pose Cocked => Leap with
    {
        Shift = new(0, 0.05f, -0.04f),
        Hips = new(-6, 0, 0),
        Chest = new(-18, 0, 3),
        Head = new(-4, 0, 0),
        Ball = CockedBall,
        RightHand = OnBall(palm: new(-0.2f, 0.4f, 1), fingers: new(0, 1, -0.2f), elbow: new(1, 0.6f, 0.5f)),
        LeftHand = Wide.To(0.55f, 1.5f, 0.35f),
        RightFoot = new(0.2f, 0.3f, -0.3f, Tip: 60),
        LeftFoot = new(0.17f, 0.42f, -0.12f, Tip: 40),
        Mood = 0.6f,
    };

    /// <summary>The ball through the ring's middle, at <see cref="SlamBall"/>.</summary>
    public static Pose Slamming => Cocked with
    {
        Hips = new(6, 0, 0),
        Chest = new(16, 0, 0),
        Head = new(12, 0, 0),
        Ball = SlamBall,
        RightHand = OnBall(palm: new(0, -0.3f, 1), fingers: new(0, -0.6f, 1), elbow: new(1, 0.2f, -0.6f)),
        LeftHand = Wide.To(0.55f, 1.1f, 0.2f),
        Mood = 1,
    };

    /// <summary>On the ring by the right hand, with the legs swinging under.</summary>
    public static Pose OnTheRing(float swing) => new()
    {
        Shift = new(0, 0, 0.02f),
        Hips = new(-20 * swing, 0, 0),
        Chest = new(-6 - 10 * swing, 0, 0),
        Head = new(-22, 0, 0),
        RightHand = Raised.To(0.1f, 1.82f, 0.2f) with { Curl = 0.8f, Palm = new(0, 0.2f, 1) },
        LeftHand = RaisedFist.To(0.56f, 1.45f, 0.12f),
        Feet = new(0.18f, 0.05f + 0.25f * MathF.Abs(swing), 0.6f * swing, Tip: 45),
        Mood = 1,
    };

    public static Pose Roaring => new()
    {
        Shift = new(0, -0.06f, 0),
        Chest = new(-12, 10, 0),
        Head = new(-18, 14, 0),
        Hands = RaisedFist.To(0.62f, 1.62f, 0.12f),
        Feet = FootPose.Planted with { X = 0.26f, Splay = 22 },
        Mood = 1,
    };
}

public static partial class FigureClips
{
    /// <summary>When, in <see cref="SlamDunk"/>, the ball goes through the ring and leaves the hand.</summary>
    public const float SlamReleaseTime = 0.98f;

    /// <summary>World units a second: a slam sends the ball down through the net harder than it would fall.</summary>
    public static readonly Vector3 SlammedBall = new(0, -9, 0);

    /// <summary>The figure's metres that the leap of <see cref="SlamDunk"/> covers, forwards.</summary>
    public const float DunkReach = 1.2f;

    /// <summary>When, in <see cref="SlamDunk"/>, the feet leave the floor.</summary>
    public const float SlamTakeOffTime = TakeOffTime;

    const float TakeOffTime = 0.32f, TopTime = 0.82f, SlamTime = 0.96f, DropTime = 1.55f, LandTime = 1.85f;

    /// <summary>
    /// A standing slam dunk at a ring so many of the figure's metres over its feet: it gathers, leaps forwards, slams
    /// the ball through, hangs on the ring and drops to a roar. <see cref="ReleaseEvent"/> marks the ball's release.
    /// Play it with root motion from <see cref="DunkSpot"/>, facing the ring.
    /// </summary>
    public static Clip SlamDunk(float ringHeight)
    {
        var lift = ringHeight - DunkPoses.SlamBall.Y;
        var moves = new Choreography(loops: false,
            (0, DunkPoses.Gathering with { Shift = new(0, -0.05f, 0.02f) }),
            (0.2f, DunkPoses.Gathering),
            (TakeOffTime, DunkPoses.TakingOff, Ease.InOutSine),
            (0.55f, DunkPoses.Rising),
            (TopTime, DunkPoses.Cocked, Ease.OutCubic),
            (SlamTime, DunkPoses.Slamming, Ease.InQuad),
            (1.1f, DunkPoses.OnTheRing(swing: 0.3f)),
            (1.3f, DunkPoses.OnTheRing(swing: -0.15f)),
            (DropTime, DunkPoses.OnTheRing(swing: 0.05f)),
            (LandTime, Land with { Hands = Ready, Mood = 1 }, Ease.InQuad),
            (2.05f, DunkPoses.Roaring with { Shift = new(0, -0.1f, 0) }),
            (2.3f, DunkPoses.Roaring),
            (2.7f, DunkPoses.Roaring with { Chest = new(-14, -12, 0), Head = new(-20, -16, 0) }));
        return new("Slam dunk", moves.Duration, Choreography.Tracks(moves.Duration, moves.At))
        {
            Travel = time => SlamDunkTravel(time, lift),
            Events = [new(SlamReleaseTime, ReleaseEvent)],
        };
    }

    /// <summary>Where a figure of <see cref="Figure.WorldScale"/> stands on the floor to dunk through a ring, facing it.</summary>
    public static Vector3 DunkSpot(Vector3 ringCentre, float floorY, Quaternion facing) =>
        (ringCentre - facing * (DunkPoses.SlamBall + new Vector3(0, 0, DunkReach)) * Figure.WorldScale).WithY(floorY);

    static Vector3 SlamDunkTravel(float time, float lift)
    {
        var rise = Ease.OutCubic.At(Maths.Share(TakeOffTime, TopTime, time));
        var reach = Ease.OutQuad.At(Maths.Share(TakeOffTime - 0.05f, SlamTime, time));
        var hang = 0.06f * Maths.SmoothShare(SlamTime, 1.2f, time);
        var drop = Ease.InQuad.At(Maths.Share(DropTime, LandTime, time));
        return new(0, (lift - hang) * rise * (1 - drop), DunkReach * reach - 0.25f * drop);
    }
}
