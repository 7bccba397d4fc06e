namespace Quindle.Game.Shot;

/// <summary>What the court makes of the player's shots: the crowd, a burst at the net and a shout above the board.</summary>
public sealed class ShotApplause : ShooterPart
{
    const float ShoutSeconds = 1.1f;

    static readonly string[] Praise = ["BOOM!", "SUPERB!"];

    // Its own generator, so that a word never changes how a level plays.
    readonly SeededRandom wordChooser = new(seed: 0);
    ThrowingObject? thrown;
    string? praise;

    public required Widget Shouts { get; init; }

    /// <summary>Where the player's shouts stand, from the screen's middle: above the board, unless a match gives each side its own.</summary>
    public Vector2 ShoutPlace { get; set; } = new(0, 600);

    /// <summary>Praises a computer shooter's streak as the player's is praised, at a place of its own side.</summary>
    public void PraiseAt(Vector2 place, string words) => Shout(words, TextStyles.Cheer, place);

    protected override void Start()
    {
        Shooter.Cycle.OnThrow += ball => thrown = ball;
        Shooter.Scored += Cheer;
        Shooter.Missed += Groan;
        BasketballGameControl.instance?.Praised += () => praise = wordChooser.Pick(Praise);
        Shooter.Figure.PlayerAnimator.On(FigureClips.BounceEvent, () =>
        {
            if (Shooter.Cycle.HasBallInHand)
                BasketballAudioControl.Instance?.PlayDribble();
        });
    }

    void Cheer(bool isClear)
    {
        Stage.Find<Crowd>()?.Cheer();
        BasketballAudioControl.Instance?.PlayCrowd(isGlad: true);
        if (!thrown.Exists())
            return;
        Puffs.Goal().PlayAt(Stage.Scene, thrown.Owner.Position + Vector3.Up);
        Shout(praise ?? (thrown.Detector.HasHitBoard ? "BANK SHOT!" : isClear ? "PERFECT!" : "NICE!"), TextStyles.Cheer, ShoutPlace);
        praise = null;
    }

    void Groan()
    {
        Stage.Find<Crowd>()?.Groan();
        BasketballAudioControl.Instance?.PlayCrowd(isGlad: false);
        Shout(GameConstants.TargetState switch
        {
            GameConstants.targetState.TargetMiss0 or GameConstants.targetState.TargetMiss1 => "TOO STRONG!",
            >= GameConstants.targetState.TargetMiss3 and <= GameConstants.targetState.TargetMiss5 => "TOO SHORT!",
            <= GameConstants.targetState.TargetDump2 => "UNLUCKY!",
            _ => "SO CLOSE!",
        }, TextStyles.Alarm, ShoutPlace);
    }

    void Shout(string words, TextStyle style, Vector2 place)
    {
        var shout = Shouts.Add(new Label(words, style.Sized(104)).At(place.X, place.Y).Turned(4).With(Liveliness.PopIn()));
        shout.Owner.Tween(ShoutSeconds * 4, 0f, ShoutSeconds * 1.5f, opacity => shout.Opacity = opacity)
            .Then(() => shout.Owner.Destroy());
    }
}
