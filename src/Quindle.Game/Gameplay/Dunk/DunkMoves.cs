using static Quindle.Art.DunkPoses;
using static Quindle.Art.HandPose;
using static Quindle.Art.Poses;

namespace Quindle.Game.Gameplay.Dunk;

/// <summary>
/// The dunker's movements and where they happen. The figure runs in along the approach, leaps in slow motion and
/// hangs at the top with the ball cocked behind its head, the ball just above the ring; then it slams or misses.
/// </summary>
public static class DunkMoves
{
    /// <summary>The run-up's dribble, before the gather. The leap's slow part is the run-up's last three seconds.</summary>
    public const float DribbleSeconds = 1, RunUpSeconds = 4.5f, OutcomeSeconds = 2;

    /// <summary>When, in the outcome, the ball leaves the hand.</summary>
    public const float ReleaseTime = 0.1f;

    /// <summary>When the dunker's feet are back on the floor after a slam, and after a miss.</summary>
    public const float SlamLandingTime = 1.25f, MissLandingTime = 0.75f;

    const float GatherSeconds = 0.5f, RiseSeconds = RunUpSeconds - DribbleSeconds - GatherSeconds;

    /// <summary>The degrees off the court's axis from which the dunker comes.</summary>
    const float ApproachBearing = 24;

    /// <summary>The ground that the whole run-up covers, in world units.</summary>
    const float ApproachLength = 20;

    /// <summary>The dunker faces along this, on the floor.</summary>
    public static readonly Vector3 Heading = (Court.UnderRing - Court.Spot(ApproachLength, ApproachBearing)).Unit();

    public static readonly Quaternion Facing = Quaternion.FromAngles(0, MathF.Atan2(Heading.X, Heading.Z) * 180 / MathF.PI, 0);

    /// <summary>Where the feet are at the top of the leap, with the slammed ball through the ring's middle.</summary>
    public static readonly Vector3 Top = Court.RingCentre - Facing * SlamBall * Figure.WorldScale;

    /// <summary>Where the run-up starts, on the floor.</summary>
    public static readonly Vector3 Start = Top.WithY(Court.FloorY) - Heading * ApproachLength;

    /// <summary>How high the feet are at the top, and how far they go in the leap, in the figure's metres.</summary>
    static readonly float Lift = (Top.Y - Court.FloorY) / Figure.WorldScale,
        LeapLength = ApproachLength / Figure.WorldScale - (DribbleSeconds + GatherSeconds) * FigureClips.RunSpeed;

    /// <summary>The world's side of the approach that the dunker's right hand is on.</summary>
    public static Vector3 RightSide => Facing * Vector3.Right;

    /// <summary>From the gather to the top of the leap, where it holds.</summary>
    public static readonly Clip Flight = Moving("Dunk leap", RiseSeconds + GatherSeconds, LeapTravel,
        (0, Gathering with { Shift = new(0, -0.05f, 0.02f) }),
        (0.25f, Gathering),
        (GatherSeconds, TakingOff, Ease.InOutSine),
        (GatherSeconds + 0.8f, Rising),
        (GatherSeconds + RiseSeconds, Cocked, Ease.OutCubic));

    /// <summary>The slam: ball through the ring, a hand on it, and down to a roar.</summary>
    public static readonly Clip Slam = Moving("Slam", OutcomeSeconds, SlamTravel,
        (0, Cocked),
        (0.08f, Slamming, Ease.InQuad),
        (0.22f, OnTheRing(swing: 0.3f)),
        (0.55f, OnTheRing(swing: -0.15f)),
        (0.85f, OnTheRing(swing: 0.05f)),
        (SlamLandingTime, Land with { Hands = Ready, Mood = 1 }, Ease.InQuad),
        (1.45f, Roaring with { Shift = new(0, -0.1f, 0) }),
        (1.7f, Roaring),
        (OutcomeSeconds, Roaring with { Chest = new(-14, -12, 0), Head = new(-20, -16, 0) }));

    /// <summary>The miss: the ball clangs off the front of the ring, and the dunker drops with empty hands.</summary>
    public static readonly Clip Miss = Moving("Dunk miss", OutcomeSeconds, MissTravel,
        (0, Cocked),
        (0.08f, Slamming with { Ball = SlamBall + new Vector3(0, -0.04f, -0.22f) }, Ease.InQuad),
        (0.3f, Flailing),
        (MissLandingTime, Land with { Hands = Raised.To(0.55f, 1.1f, 0.2f), Mood = -1 }, Ease.InQuad),
        (1.05f, HandsOnHead),
        (1.4f, HandsOnHead with { Head = new(8, 18, 0) }),
        (1.7f, HandsOnHead with { Head = new(8, -18, 0) }),
        (OutcomeSeconds, HandsOnHead));

    static Pose Flailing => Leap with
    {
        Chest = new(4, 0, -6),
        Head = new(-12, 0, 0),
        RightHand = Raised.To(0.3f, 1.7f, 0.36f),
        LeftHand = Wide.To(0.66f, 1.2f, -0.05f),
        RightFoot = new(0.2f, 0.2f, 0.12f, Tip: 20),
        LeftFoot = new(0.2f, 0.32f, -0.2f, Tip: 45),
        Mood = -1,
    };

    static Pose HandsOnHead => Slump with
    {
        Chest = new(6, 0, 0),
        Head = new(12, 0, 0),
        Hands = Raised.To(0.2f, 1.72f, 0.2f) with { Palm = new(-1, -0.4f, -0.3f), Elbow = new(1, 0.2f, 0.3f) },
        Mood = -1,
    };

    /// <summary>From the gather on: the dribbling pace, then the leap, which slows to a stop at the top.</summary>
    static Vector3 LeapTravel(float time)
    {
        var rise = Maths.Share(GatherSeconds, GatherSeconds + RiseSeconds, time);
        var pace = FigureClips.RunSpeed * MathF.Min(time, GatherSeconds);
        return new(0, Lift * Ease.OutCubic.At(rise), pace + LeapLength * Ease.OutQuad.At(rise));
    }

    static Vector3 SlamTravel(float time)
    {
        var hang = 0.06f * Maths.SmoothShare(0.08f, 0.3f, time);
        var drop = Ease.InQuad.At(Maths.Share(0.85f, SlamLandingTime, time));
        return new(0, -hang - (Lift - hang) * drop, -0.25f * drop);
    }

    static Vector3 MissTravel(float time)
    {
        var drop = Ease.InQuad.At(Maths.Share(0.1f, MissLandingTime, time));
        return new(0.1f * drop, -Lift * drop, 0.3f * drop);
    }

    static Clip Moving(string name, float seconds, Func<float, Vector3> travel, params KeyPose[] keys)
    {
        var moves = new Choreography(loops: false, keys);
        return new(name, seconds, Choreography.Tracks(seconds, moves.At)) { Travel = travel };
    }
}
