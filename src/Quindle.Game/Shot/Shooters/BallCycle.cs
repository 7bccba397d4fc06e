using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Shot;

/// <summary>Keeps a shooter in balls: after each launch it gets the next one, and in due course puts it in his hands.</summary>
public class BallCycle : ShooterPart
{
    ThrowingObject? lastThrown;
    ThrowingObject? inHand;

    public event Action? OnInitialized;

    /// <summary>A ball has become the current one.</summary>
    public event Action<ThrowingObject>? OnNextThrowGetting;

    /// <summary>A ball is on its way into the hands.</summary>
    public event Action<ThrowingObject>? OnReset;

    public event Action<ThrowingObject>? OnThrow;
    public event Action<ThrowingObject>? OnFadingOut;

    public required Camera cameraMain { get; set; }

    /// <summary>The least time from a ball's making to its reset.</summary>
    public float resetDelay { get; set; } = 4;

    /// <summary>How long the figure has to itself after a shot is decided, before the next ball is reset.</summary>
    public float ReactionSeconds { get; set; }

    public float torqueFactorExtra { get; init; } = 60;
    public float torqueAngleExtra { get; init; }
    public string? tagCustomOnInit { get; init; }
    public bool isFadingOn { get; init; } = true;
    public bool isLayerChangingOn { get; init; } = true;
    public float layerChangingOnThrowDelay { get; init; } = 1;
    public float delayAfterLayerChanging { get; init; }

    /// <summary>None while the next ball is being prepared.</summary>
    public ThrowingObject? throwingObjectCurrent { get => field.OrNull(); protected set; }

    public SceneObject? gameObjectCurrent => throwingObjectCurrent?.Owner;

    public bool isNextThrowGetting { get; protected set; }

    public bool HasBallInHand => throwingObjectCurrent is { isThrown: false } ball && ball == inHand;

    /// <summary>The spawner's newest ball, unless it made none and that one is spent already.</summary>
    protected ThrowingObject? FreshBall => Shooter.Spawner.Ball is { isThrown: false } ball ? ball : null;

    public void InitThrowingObjects() => Run(PrepareBall());

    public void GetFirstThrow()
    {
        if (_levelType_Status != LevelType_Status.dunk)
            InitThrowingObjects();
    }

    /// <summary>Follows a launch, and gets the next ball.</summary>
    public Routine AfterThrow(ThrowingObject ball)
    {
        yield return Wait.PhysicsStep;
        SeeOff(ball);
        yield return Wait.PhysicsStep;
        if (!ball.Exists())
            yield break;
        AnnounceThrow(ball);
        if (_levelType_Status != LevelType_Status.simulation)
            InitThrowingObjects();
    }

    /// <summary>Puts a ball in the hands, unless the level has ended or the ball has been fired in the meantime.</summary>
    public Routine ResetCoroutine_Modified(float delay, ThrowingObject ball)
    {
        yield return Wait.Seconds(delay);
        if (lastThrown is { } last && last != ball && IsUndecided(last))
        {
            yield return Wait.Until(() => !IsUndecided(last));
            yield return Wait.Seconds(ReactionSeconds);
        }
        yield return Wait.PhysicsStep;
        if (_LevelEndStatus != LevelEndStatus.none || !IsWaiting(ball))
            yield break;

        Resetting();
        if (isLayerChangingOn)
        {
            ball.Owner.Layer = BallTemplate.ResetLayer;
            yield return Wait.Seconds(delayAfterLayerChanging);
        }
        if (!IsWaiting(ball))
            yield break;
        ball.ResetPhysicsBase();
        ball.ActivateTriggersOnColliders(false);

        yield return Wait.PhysicsStep;
        if (Profile.IsPlayer)
            yield return Wait.PhysicsStep;
        if (!IsWaiting(ball))
            yield break;
        ball.Owner.Show();
        inHand = ball;
        OnReset?.Invoke(ball);
        Shooter.Figure.SetBallOnHand();
    }

    /// <summary>A reset has begun.</summary>
    protected virtual void Resetting() { }

    protected void Place(ThrowingObject ball)
    {
        ball.Owner.Show();
        ball.Owner.Position = Shooter.Figure.BallPlacementPositionBeforeNewShoot.Position;
        if (Profile.IsPlayer)
            ball.ResetRotation(parent: null);
    }

    protected void MakeCurrent(ThrowingObject ball)
    {
        (throwingObjectCurrent, isNextThrowGetting) = (ball, false);
        OnNextThrowGetting?.Invoke(ball);
    }

    /// <summary>Has a ball that was just thrown change its layer and fade away, each in its time.</summary>
    protected void SeeOff(ThrowingObject ball)
    {
        if (!ball.Exists())
            return;
        if (isLayerChangingOn)
            ball.Schedule(() => ball.Owner.Layer = BallTemplate.ThrowLayer, layerChangingOnThrowDelay);
        if (!isFadingOn)
            return;
        ball.materialControl.Fade(isFadeIn: false, isResetFadingInTheEnd: false, isResetColorToStandardInTheBeginning: false);
        ball.Schedule(() => OnFadingOut?.Invoke(ball), ball.materialControl.delayOut);
    }

    protected void AnnounceThrow(ThrowingObject ball)
    {
        lastThrown = ball;
        ball.PlayAudioWhoosh();
        OnThrow?.Invoke(ball);
    }

    static bool IsWaiting(ThrowingObject ball) => ball.Exists() && !ball.isThrown;

    static bool IsUndecided(ThrowingObject ball) => ball.Exists() && ball.Owner.IsActive && !ball.Detector.IsDecided;

    Routine PrepareBall()
    {
        Shooter.Spawner.Ball_Instantiator();
        (throwingObjectCurrent, isNextThrowGetting) = (null, true);
        if (FreshBall is { } ball)
        {
            Place(ball);
            ball.Owner.Tag = tagCustomOnInit ?? ball.Owner.Tag;
            yield return Wait.PhysicsStep;
            if (ball.Exists())
            {
                MakeCurrent(ball);
                Run(ResetCoroutine_Modified(resetDelay, ball));
            }
            yield return Wait.PhysicsStep;
        }
        yield return Wait.PhysicsStep;
        OnInitialized?.Invoke();
    }
}
