namespace Quindle.Game.Levels.Small.RunNDunk;

/// <summary>The animators of the runners and of the defenders, whose feet keep to the floor at their speeds.</summary>
static class RunnerMoves
{
    /// <summary>Set while the run goes on, so that a runner stands until then.</summary>
    public const string Running = "running";

    /// <summary>The state of the slam dunk.</summary>
    public const string Dunking = "dunk";

    const string Run = "run", Attack = "attack", Fall = "fall";

    /// <summary>The clip's speed at which a figure that covers that many units a second keeps its feet on the floor.</summary>
    public static float PaceFor(float unitsPerSecond) => unitsPerSecond / (FigureClips.RunSpeed * Figure.WorldScale);

    public static AnimatorController Runner(float speed, Clip slam) => new(
        new("wait", FigureClips.Idle),
        new(Run, FigureClips.Run) { Speed = PaceFor(speed), FadeIn = 0.2f },
        new("dribble run", FigureClips.RunWithDribble) { Speed = PaceFor(speed), FadeIn = 0.15f },
        new("pass", FigureClips.RunWithPass)
        {
            Speed = PaceFor(speed),
            FadeIn = 0.08f,
            Exits = [new(Run) { After = 1, Fade = 0.2f }],
        },
        new("stopped", FigureClips.Idle) { FadeIn = 0.3f },
        new(Dunking, slam) { FadeIn = 0.12f, Exits = [new("cheer") { After = 1, Fade = 0.3f }] },
        new("cheer", FigureClips.Win),
        new(Fall, FigureClips.Fall) { FadeIn = 0.08f })
    {
        FromAnyState =
        [
            new(Fall) { If = RunNDunkPlayer.Falling, When = animator => !animator.IsIn(Fall) },
            new(Dunking) { If = RunNDunkPlayer.Dunk, When = animator => !animator.IsIn(Dunking) && !animator.IsIn("cheer") },
            new("stopped") { If = RunNDunkPlayer.Stop, When = animator => !animator.IsIn("stopped") },
            new("pass") { On = RunNDunkPlayer.Pass, When = animator => animator.GetBool(Running), Fade = 0.08f },
            new("dribble run")
            {
                If = RunNDunkPlayer.Dribbling, When = animator => animator.GetBool(Running) && animator.IsIn(Run) || animator.IsIn("wait") && animator.GetBool(Running),
            },
            new(Run) { If = Running, When = animator => animator.IsIn("wait") || animator.IsIn("dribble run") && !animator.GetBool(RunNDunkPlayer.Dribbling) },
            new("wait") { Unless = Running, When = animator => animator.IsIn(Run) || animator.IsIn("dribble run") },
        ],
    };

    public static AnimatorController Defender(float speed) => new(
        new("guard", FigureClips.Defend),
        new(Run, FigureClips.Run) { Speed = PaceFor(speed), FadeIn = 0.1f },
        new(Attack, FigureClips.Defend) { FadeIn = 0.1f },
        new(Fall, FigureClips.Fall) { FadeIn = 0.08f })
    {
        FromAnyState =
        [
            new(Fall) { If = Fall, When = animator => !animator.IsIn(Fall) },
            new(Attack) { If = Attack, When = animator => animator.IsIn(Run) },
            new(Run) { If = Run, When = animator => animator.IsIn("guard") },
        ],
    };
}
