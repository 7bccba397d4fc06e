/*
 * Makes the clips in which a figure handles a ball. Most are key poses that go through
 * Choreography, while the dribble is computed from its phase, a number from 0 to 1. A pose's Ball
 * says where the ball is, and hands made by OnBall take their place from it, so moving the ball
 * moves them too. Where the ball is null, or is set loose by WithLooseBall, it no longer leads the
 * hands. Throw, Pass and Catch each use one constant for both a key and its event, which keeps the
 * two together.
 */
using static Quindle.Art.Choreography;
using static Quindle.Art.HandPose;
using static Quindle.Art.Poses;

namespace Quindle.Art;

public static partial class FigureClips
{
    /// <summary>The events of the ball clips: it meets the floor, leaves the hands, and arrives in them.</summary>
    public const string BounceEvent = "Bounce", ReleaseEvent = "Release", CatchEvent = "Catch";

    /// <summary>
    /// The contact is at half the time because the ball is lowest at phase 0.5, which is 0.38
    /// seconds.
    /// </summary>
    public const float DribbleSeconds = 0.76f, DribbleContactTime = DribbleSeconds / 2;
    /// <summary>
    /// Each is also the time of a key, and keys must stay in order. So the release of a throw has
    /// to lie between 0.34 and 0.6, that of a pass between 0.2 and 0.48, and the catch between 0.16
    /// and 0.42.
    /// </summary>
    public const float ReleaseTime = 0.48f, PassReleaseTime = 0.34f, CatchTime = 0.25f;

    /// <summary>The ball of <see cref="IdleWithBall"/> is oversized, as a portrait wants it.</summary>
    public const float DisplayBallRadius = 0.17f;

    /// <summary>The ball's centre at <see cref="ReleaseTime"/>, in the figure's own metres.</summary>
    public static Vector3 ReleasePoint => new(0.3f, 2.2f, 0.35f);

    /// <summary>Where the ball leaves the hands in <see cref="Pass"/>, and meets them in <see cref="Catch"/>.</summary>
    public static Vector3 PassPoint => new(0, 1.16f, 0.66f);

    /// <summary>The menu's pose: a hand on the hip, and the ball shown on the other, which tosses it now and then.</summary>
    public static readonly Clip IdleWithBall = Loop("IdleWithBall",
        (0, Showing()),
        (1.1f, Showing(dip: 0.025f) with { Head = new(3, -2, 1) }),
        (2.2f, Showing()),
        (2.9f, Showing(dip: 0.015f) with { Head = new(4, 24, -4) }),
        (3.2f, Showing(dip: 0.06f, ballY: 1.17f) with { Head = new(8, 28, -4) }),
        (3.36f, Showing(ballY: 1.42f, spin: 20) with { Head = new(-4, 28, -4) }),
        (3.72f, Showing(ballY: 1.34f, spin: 180)
            .WithLooseBall(new(0.55f, 1.98f, 0.22f)) with
        { Head = new(-20, 28, -2) }),
        (4.08f, Showing(ballY: 1.38f, spin: 340) with { Head = new(-2, 26, -4) }),
        (4.26f, Showing(dip: 0.05f, ballY: 1.19f, spin: 360) with { Head = new(6, 18, -4) }),
        (4.8f, Showing(spin: 360) with { Mood = 1 }),
        (5.4f, Showing(dip: 0.025f, spin: 360) with { Head = new(3, -4, 0) }),
        (6.2f, Showing(spin: 360)));

    /// <summary>Waiting with the ball in both hands, as <see cref="Pass"/> begins.</summary>
    public static readonly Clip HoldBall = Loop("HoldBall", (0, Hold), (0.7f, Hold.Lifted(-0.025f)), (1.4f, Hold));

    /// <summary>One bounce on the spot. It begins and ends with the ball under the hand.</summary>
    public static readonly Clip Dribble =
        new("Dribble", DribbleSeconds, Tracks(DribbleSeconds, time => DribblingOnTheSpot(time / DribbleSeconds)))
        {
            // Phases 0 and 1 give the same picture: the ball is at the top in both, the body's
            // sway has gone round once, and the ball has turned by 360 degrees.
            Loops = true,
            Events = [new(DribbleContactTime, BounceEvent)],
        };

    /// <summary>A whole jump shot: dip, rise, release, follow-through and landing.</summary>
    public static readonly Clip Throw = new Choreography(loops: false,
        (0, Hold with { Hips = new(8, 8, 0), Chest = new(12, 24, 0), Ball = new(0.24f, 0.94f, 0.33f) }),
        (0.17f, Crouch with
        {
            Chest = new(17, 24, 0),
            Head = new(-8, 0, 0),
            Ball = new(0.28f, 0.9f, 0.33f),
            RightHand = Loading,
            LeftHand = Guiding,
        }),
        (0.34f, Spring with
        {
            Chest = new(-2, 12, 2),
            Head = new(-14, -2, 5),
            Ball = new(0.27f, 1.58f, 0.39f),
            RightHand = Cocked,
            LeftHand = Guiding,
        }),
        (ReleaseTime, Shooting(0.3f) with
        {
            Ball = ReleasePoint,
            RightHand = Releasing,
            LeftHand = Raised.To(0.28f, 1.56f, 0.36f) with { Palm = new(-1, 0, 0.4f) },
        }),
        (0.6f, Shooting(0.36f)),
        (0.85f, Spring with { RightHand = FollowingThrough, LeftHand = Raised.To(0.45f, 1.46f, 0.2f) }),
        (1, Land with { Head = new(-8, 0, 0), RightHand = FollowingThrough.To(0.38f, 1.6f, 0.26f) }),
        (1.45f, Alert with { Head = new(-9, 0, 0) })).ToClip("Throw", new ClipEvent(ReleaseTime, ReleaseEvent));

    /// <summary>A chest pass, straight ahead.</summary>
    public static readonly Clip Pass = new Choreography(loops: false,
        (0, Hold),
        (0.2f, Hold with { Shift = new(0, -0.11f, -0.09f), Chest = new(-2, 0, 0), Ball = new(0, 1.02f, 0.22f) }),
        (PassReleaseTime, Reaching),
        (0.48f, Reaching with
        {
            Ball = null,
            Hands = new(new(0.17f, 1.34f, 0.51f), new(0.8f, -0.5f, 0.3f), new(1, -0.3f, 0), 0),
        }),
        (0.95f, Alert)).ToClip("Pass", new ClipEvent(PassReleaseTime, ReleaseEvent));

    /// <summary>
    /// Before the catch there is no ball for the hands to hold to, so that key gives them a place
    /// of their own. At CatchTime they close on PassPoint, and then draw the ball in from z = 0.66
    /// to 0.24. It ends in Hold, where Pass begins.
    /// </summary>
    public static readonly Clip Catch = new Choreography(loops: false,
        (0, Alert),
        (0.16f, Reaching with
        {
            Ball = null,
            Hands = Raised.To(0.22f, 1.3f, 0.44f) with { Fingers = new(0.2f, 1, 0.5f), Elbow = new(1, -1, 0) },
        }),
        (CatchTime, Reaching),
        (0.42f, Hold with { Shift = new(0, -0.12f, -0.1f), Chest = new(3, 0, 0), Ball = new(0, 0.98f, 0.24f) }),
        (0.75f, Hold)).ToClip("Catch", new ClipEvent(CatchTime, CatchEvent));

    /// <summary>
    /// Gives directions only. Fingers should be about at right angles to the palm, here as in the
    /// other grips, or the two would ask for a hand that can't be.
    /// </summary>
    static HandPose Loading =>
        OnBall(palm: new(-0.75f, 0.3f, 0.6f), fingers: new(0.4f, 0.85f, 0.1f), elbow: new(0.8f, -1, -0.5f));

    /// <summary>
    /// Serves two keys of the throw, in which the ball rises from 0.9 to 1.58 and takes this hand
    /// up with it.
    /// </summary>
    static HandPose Guiding => OnBall(palm: new(-1, 0, 0.1f), fingers: new(0.05f, 0.6f, 0.8f), elbow: new(1, -1, 0));

    /// <summary>
    /// The palm faces up and the fingers point back, so the wrist is bent under the ball.
    /// </summary>
    static HandPose Cocked =>
        OnBall(palm: new(-0.2f, 0.75f, 0.62f), fingers: new(0.1f, 0.65f, -0.75f), elbow: new(0.5f, -1, 0.4f));

    /// <summary>
    /// The wrist is still bent back nearly as in Cocked. It snaps over only after the ball has
    /// gone, on the way to FollowingThrough.
    /// </summary>
    static HandPose Releasing =>
        OnBall(palm: new(-0.1f, 0.72f, 0.68f), fingers: new(0, 0.68f, -0.72f), elbow: new(0.8f, -0.5f, 0.5f));

    /// <summary>
    /// Has a fixed place instead of a grip, because the poses that use it have no ball in hand.
    /// </summary>
    static HandPose FollowingThrough =>
        new(new(0.37f, 1.77f, 0.25f), new(0, -1, -0.15f), new(1, -0.3f, 0), 0.2f) { Fingers = new(0.15f, -0.15f, 1) };

    /// <summary>
    /// Shared by Pass and Catch, so that the ball leaves and arrives at the same point. A key that
    /// takes the ball away must also replace the hands, which are placed by it.
    /// </summary>
    static Pose Reaching => Alert with
    {
        Shift = new(0, -0.06f, 0.06f),
        Chest = new(15, 0, 0),
        Ball = PassPoint,
        Hands = OnBall(palm: new(-0.85f, 0, 0.5f), fingers: new(0.35f, 0.7f, 0.6f), elbow: new(1, -0.8f, 0)),
    };

    /// <summary>
    /// The feet's heights are counted from the leap's, so that the legs keep their shape in the
    /// air: at 0.3 they are at 0.2 and 0.28. The throw lets go at 0.3 and is higher still, at 0.36,
    /// in the next key.
    /// </summary>
    static Pose Shooting(float height) => Leap with
    {
        Shift = new(0, height, 0.03f),
        Chest = new(-3, -7, 5),
        Head = new(-14, 3, 6),
        RightHand = FollowingThrough,
        LeftHand = Raised.To(0.47f, 1.68f, 0.17f) with { Palm = new(-0.6f, 0, 0.7f) },
        RightFoot = new(0.16f, height - 0.1f, -0.04f, Tip: 42),
        LeftFoot = new(0.18f, height - 0.02f, -0.24f, Tip: 60),
    };

    /// <summary>
    /// A dip lowers body and ball together, and the hand with the ball: 0.025 puts the ball at
    /// 1.265 and tips the chest by 1.5 degrees. The spin has to stay at 360 after the toss, for a
    /// return to 0 would wind the ball back.
    /// </summary>
    static Pose Showing(float dip = 0, float ballY = 1.29f, float spin = 0) => new()
    {
        Shift = new(-0.025f, -0.008f - dip, 0),
        Hips = new(0, 4, -4),
        Chest = new(-2 + dip * 60, -3, 3),
        Head = new(1, -6, -5),
        Ball = new(0.54f, ballY - dip, 0.22f),
        BallAngles = new(-17, spin, 23),
        BallRadius = DisplayBallRadius,
        RightHand = OnBall(palm: Vector3.Up, fingers: new(0.7f, 0.03f, 0.7f), elbow: new(0.3f, -1, -0.5f)),
        LeftHand = OnHip,
        RightFoot = new(0.23f, 0, 0.05f, Splay: 24),
        LeftFoot = new(0.16f, 0, -0.02f, Splay: 18),
    };

    static Pose DribblingOnTheSpot(float phase)
    {
        // Runs from 0 to 1 and back once in a bounce. It is greatest at phase 0.38, as 0.38 + 0.12
        // is half a turn, so the body pushes down shortly before the ball lands at 0.5.
        var push = 0.5f - 0.5f * MathF.Cos((phase + 0.12f) * MathF.Tau);
        var body = Alert with
        {
            Shift = new(0.015f, -0.085f - 0.04f * push, -0.04f),
            Hips = new(10, 6, 0),
            Chest = new(13 + 4 * push, 9 - 4 * push, -2 - 3 * push),
            Head = new(-6 + 3 * push, 0, 0),
            LeftHand = Ready.To(0.38f, 0.97f + 0.04f * push, 0.24f),
        };
        return Dribbling(body, phase, new(0.5f, 0.75f, 0.18f));
    }

    /// <summary>
    /// Bounces the ball from a point under the right hand, which rides on it at the top and waits for it below.
    /// </summary>
    static Pose Dribbling(Pose body, float phase, Vector3 top)
    {
        const float HandTravel = 0.17f, WristSnap = 32;
        // The drop is nil at phases 0 and 1 and full at 0.5, where the ball's centre is one radius
        // above the floor. The absolute value makes a sharp turn there, as a bounce needs, and a
        // soft one at the top.
        var drop = (top.Y - Figure.BallRadius) * (1 - MathF.Abs(MathF.Cos(phase * MathF.PI)));
        // Follows the ball at first and then levels off below 0.17. A drop of 0.05 moves the hand
        // by 0.049, and one of 0.5 by only 0.169.
        var handDrop = HandTravel * MathF.Tanh(drop / HandTravel);
        // Tilts from -16 degrees at the top to nearly 16 at the lowest, less the chest's own
        // pitch, so that the body's lean isn't added to the hand.
        var wrist = Quaternion.FromAngles(WristSnap * (handDrop / HandTravel - 0.5f) - body.Chest.X, 12, 0);
        var hand = OnBall(wrist * Vector3.Down, wrist * Vector3.Forward, elbow: new(0.6f, 0, -1));
        // The order matters. The ball is first put at the hand's height, to place the hand, and is
        // then set loose at its true height. With the true height alone the hand would follow it
        // to the floor.
        return (body with
        {
            Ball = top + Vector3.Down * handDrop,
            RightHand = hand,
            BallAngles = new(phase * 360, 0, 20),
        })
            .WithLooseBall(top + Vector3.Down * drop);
    }
}
