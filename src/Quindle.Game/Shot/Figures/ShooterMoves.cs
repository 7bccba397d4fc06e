namespace Quindle.Game.Shot;

/// <summary>The states of a shooter's animator, and the names by which they are reached.</summary>
public static class ShooterMoves
{
    public const string Idle = "idle", PreThrow = "pre-throw", Dribbling = "dribbling", Aiming = "aiming";
    public const string Throw = "pre-throw_2", AfterThrow = "after-throw", Celebration = "Celebration";
    public const string GoToPreThrow = "GoToPreThrow", AfterThrowAction = "AfterThrowActionFloat";
    public const string AllowReaction = "AllowTransactionToCelebration";

    /// <summary>The one state of the second layer, in which a racer runs a step on the spot while he is carried on.</summary>
    public const string Stepping = "stepping";

    /// <summary>The clip of the celebration state, which is there to be overridden.</summary>
    public const string CelebrateClip = "Celebrate";

    /// <summary>How far into the throw the figure goes, and waits, while the bar fills.</summary>
    public const float LoadedTime = 0.32f;

    /// <summary>The ball's centre just after that, in the figure's own metres: where a loaded shot is launched.</summary>
    public static readonly Vector3 LoadedReleasePoint = new(0.28f, 1.7f, 0.39f);

    /// <summary>Plays the whole throw once the shot is fired. Its second layer runs, for the racers.</summary>
    public static readonly AnimatorController WithWindUp = Controller(aiming: FigureClips.HoldBall,
        secondLayer: new(new AnimatorState(Stepping, FigureClips.Run)));

    /// <summary>Plays the first part of the throw while the bar fills.</summary>
    public static readonly AnimatorController Loaded = Controller(aiming: new("Load", LoadedTime, FigureClips.Throw.Tracks));

    static AnimatorController Controller(Clip aiming, AnimatorController? secondLayer = null) => new(
        new(Idle, FigureClips.Idle),
        new(PreThrow, FigureClips.HoldBall) { Tag = PreThrow, Exits = [new(Dribbling) { After = 0.2f }] },
        new(Dribbling, FigureClips.Dribble) { Tag = Dribbling, FadeIn = 0.15f },
        new(Aiming, aiming) { FadeIn = 0.14f },
        new(Throw, FigureClips.Throw)
        {
            FadeIn = 0.04f,
            Exits = [new(AfterThrow) { If = AllowReaction, After = 0.8f }, new(Idle) { Fade = 0.4f }],
        },
        new(AfterThrow, AfterThrowAction, [(0, FigureClips.Dejected), .. FigureClips.Happy.Select((clip, i) => (i + 1f, clip))]),
        new(Celebration, new Clip(CelebrateClip, FigureClips.Win.Duration, FigureClips.Win.Tracks) { Loops = true }))
    {
        FromAnyState =
        [
            new(PreThrow) { On = GoToPreThrow, Fade = 0.2f },
            new(AfterThrow) { If = AllowReaction, When = animator => animator.IsIn(Idle) },
        ],
        SecondLayer = secondLayer,
    };
}
