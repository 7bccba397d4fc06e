/*
 * Builds the animator controller that poses a racer, turning a few fixed poses into clips and
 * laying them out on two layers. The lower layer moves between bounce, air and podium by the flags
 * that StageRacer sets, and blends within each by a float parameter. The upper layer carries the
 * throw, and shows only as far as StageRacer.SwingArms raises its weight.
 */
using static Quindle.Art.HandPose;
using static Quindle.Art.Poses;

namespace Quindle.Game.Levels.Rival.Trampoline;

/// <summary>The racers' animator: the bounce with the ball held high, the somersault between stages, and the podium.</summary>
static class TrampolineMoves
{
    /// <summary>The throw on the upper layer.</summary>
    public const string Pass = "pass";

    const string Bounce = "bounce", Air = "air", Podium = "podium", Follow = "follow";

    /// <summary>Where the ball is held at full stretch, in the figure's own metres: over the head and a little forward.</summary>
    public static readonly Vector3 BallHeld = new(0.2f, 2.02f, 0.3f);

    static HandPose Shooting => OnBall(palm: new(-0.2f, 0.75f, 0.62f), fingers: new(0.1f, 0.65f, -0.75f), elbow: new(0.5f, -1, 0.4f));

    static HandPose Guiding => OnBall(palm: new(-1, 0, 0.1f), fingers: new(0.05f, 0.6f, 0.8f), elbow: new(1, -1, 0));

    static Pose Stretched => Spring with
    {
        Head = new(-12, 0, 0),
        Ball = BallHeld,
        RightHand = Shooting,
        LeftHand = Guiding,
    };

    /// <summary>
    /// The ball comes down with the crouch, to (0.2, 1.72, 0.34), so the hands stay on it as the
    /// knees give.
    /// </summary>
    static Pose Gathered => Crouch with
    {
        Shift = new(0, -0.16f, -0.04f),
        Hips = new(12, 0, 0),
        Chest = new(8, 0, 0),
        Head = new(-10, 0, 0),
        Ball = BallHeld + new Vector3(0, -0.3f, 0.04f),
        RightHand = Shooting,
        LeftHand = Guiding,
    };

    static Pose FollowThrough => Spring with
    {
        Head = new(-14, 0, 0),
        RightHand = new(new(0.36f, 1.8f, 0.3f), new(0, -1, -0.15f), new(1, -0.3f, 0), 0.2f) { Fingers = new(0.15f, -0.15f, 1) },
        LeftHand = Raised.To(0.45f, 1.62f, 0.2f),
    };

    /// <summary>
    /// Both keys are the same pose, so the clip stands still; the movement comes from blending Up
    /// and Down by Rise, which is already 1 a third of the way up.
    /// </summary>
    static readonly Clip Up = Choreography.Loop("Bounce up", (0, Stretched), (1, Stretched));
    static readonly Clip Down = Choreography.Loop("Bounce down", (0, Gathered), (1, Gathered));
    /// <summary>
    /// Holds its last pose from 0.12 to 0.5, the same one that Followed keeps, so the exit to
    /// Follow shows no jump.
    /// </summary>
    static readonly Clip Flick = Choreography.Once("Flick", (0, Stretched), (0.12f, FollowThrough), (0.5f, FollowThrough));
    static readonly Clip Followed = Choreography.Loop("Followed through", (0, FollowThrough), (1, FollowThrough));

    public static AnimatorController Racer() => new(
        new(Bounce, StageRacer.Rise, (0, Down), (1, Up)),
        new(Air, StageRacer.Jump, (0, FigureClips.Somersault), (1, Up)) { SpeedParameter = StageRacer.FlipPace, FadeIn = 0.1f },
        new(Podium, StageRacer.Place, (0, FigureClips.Lose), (1, FigureClips.Idle), (2, FigureClips.Win)) { FadeIn = 0.2f })
    {
        // Flip outranks Idle: a winner still in the air finishes the somersault before the podium.
        // The IsIn checks keep a state from being entered again while it plays.
        FromAnyState =
        [
            new(Podium) { If = StageRacer.Idle, Unless = StageRacer.Flip, When = animator => !animator.IsIn(Podium) },
            new(Air) { If = StageRacer.Flip, When = animator => !animator.IsIn(Air), Fade = 0.1f },
            new(Bounce) { Unless = StageRacer.Flip, When = animator => animator.IsIn(Air) && !animator.GetBool(StageRacer.Idle), Fade = 0.12f },
        ],
        SecondLayer = new(new AnimatorState(Follow, Followed), new AnimatorState(Pass, Flick) { Exits = [new(Follow) { Fade = 0.1f }] })
        {
            // Only the player's Released sets this trigger; a rival's throw just fades in the
            // Follow pose.
            FromAnyState = [new(Pass) { On = Pass, Fade = 0.02f }],
        },
    };
}
