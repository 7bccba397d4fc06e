namespace Quindle.Game.Levels.Small.DrawLineDunk;

/// <summary>The runners' animator. The dunk and the fall go back to standing by themselves.</summary>
static class DLDMoves
{
    /// <summary>Bools: running its path, and dribbling the ball that it holds.</summary>
    public const string Run = "run", Dribble = "dribble";

    /// <summary>Triggers. A reset cuts a dunk or a fall short, back at the start.</summary>
    public const string DunkTrigger = "dunk", FallTrigger = "fall", ResetTrigger = "reset";

    public const string Dunk = "dunking", Fall = "falling";

    const string Stand = "stand", Bounce = "bounce", Jog = "jog", DribbleRun = "dribble run";

    /// <summary>The clip's speed at which a figure that covers that many units a game second keeps its feet on the floor.</summary>
    public static float PaceFor(float unitsPerSecond) => unitsPerSecond / (FigureClips.RunSpeed * Figure.WorldScale);

    public static AnimatorController Runner(float speed, Clip slam) => new(
        new(Bounce, FigureClips.Dribble),
        new(DribbleRun, FigureClips.RunWithDribble) { Speed = PaceFor(speed), FadeIn = 0.15f },
        new(Jog, FigureClips.Run) { Speed = PaceFor(speed), FadeIn = 0.15f },
        new(Stand, FigureClips.Idle) { FadeIn = 0.3f },
        new(Dunk, slam) { FadeIn = 0.12f, Exits = [new(Stand) { After = 1, Fade = 0.4f }] },
        new(Fall, FigureClips.Fall) { FadeIn = 0.08f, Exits = [new(Stand) { After = 2.5f, Fade = 0.6f }] })
    {
        FromAnyState =
        [
            new(Bounce) { On = ResetTrigger, When = animator => animator.GetBool(Dribble), Fade = 0.1f },
            new(Stand) { On = ResetTrigger, Fade = 0.1f },
            new(Fall) { On = FallTrigger, Fade = 0.08f },
            new(Dunk) { On = DunkTrigger, Fade = 0.12f },
            new(DribbleRun) { When = animator => IsFree(animator) && !animator.IsIn(DribbleRun) && animator.GetBool(Run) && animator.GetBool(Dribble) },
            new(Jog) { When = animator => IsFree(animator) && !animator.IsIn(Jog) && animator.GetBool(Run) && !animator.GetBool(Dribble) },
            new(Bounce) { When = animator => IsFree(animator) && !animator.IsIn(Bounce) && !animator.GetBool(Run) && animator.GetBool(Dribble) },
            new(Stand) { When = animator => IsFree(animator) && !animator.IsIn(Stand) && !animator.GetBool(Run) && !animator.GetBool(Dribble) },
        ],
    };

    /// <summary>Not in the middle of a dunk or a fall, which finish by themselves.</summary>
    static bool IsFree(Animator animator) => !animator.IsIn(Dunk) && !animator.IsIn(Fall);
}
