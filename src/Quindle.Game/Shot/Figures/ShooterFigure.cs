using Quindle.Game.Gameplay;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Shot;

/// <summary>A shooter's figure: it carries the current ball, throws it, and takes the result to heart.</summary>
public class ShooterFigure : ShooterPart
{
    const float PickUpDelay = 0.1f, AppearSeconds = 0.25f;

    public required Figure Figure { get; init; }

    /// <summary>Where the ball leaves the hands. It moves with the figure.</summary>
    public required SceneObject BallShoot_Position { get; set; }

    /// <summary>Where a new ball waits, unseen.</summary>
    public SceneObject BallPlacementPositionBeforeNewShoot => BallShoot_Position;

    public SceneObject PlayerCharacterInstance => Figure.Owner;
    public Animator PlayerAnimator => Figure.Animator;

    ThrowingObject? Ball => Shooter.Spawner.Ball;

    /// <summary>Gathers the ball for a shot, or goes back to dribbling if none came.</summary>
    public void Aim(bool isAiming)
    {
        if (isAiming && Ball is { isThrown: false } && Holds(Ball))
            PlayerAnimator.Play(ShooterMoves.Aiming);
        else if (!isAiming && PlayerAnimator.IsIn(ShooterMoves.Aiming))
            PlayPlayerDribblingAnimation();
    }

    /// <summary>Begins a throw.</summary>
    public virtual void PlayPlayerAnimation()
    {
        if (!Figure.Exists())
            return;
        PlayerAnimator.ResetTrigger(ShooterMoves.GoToPreThrow);
        PlayerAnimator.SetBool(ShooterMoves.AllowReaction, false);
        if (Profile.WindUp > 0)
            PlayerAnimator.Play(ShooterMoves.Throw, fade: 0.12f, from: 0);
        else
            PlayerAnimator.Play(ShooterMoves.Throw, from: ShooterMoves.LoadedTime / FigureClips.Throw.Duration);
        SetBallInHandBeforeShoot();
    }

    public void SetBallInHandBeforeShoot()
    {
        TakeBall();
        SoundManagerNew.instance?.BallThrowSound();
    }

    /// <summary>Puts the ball at its release spot.</summary>
    public void SetBallOnMainCamera()
    {
        if (Ball is null)
            return;
        Ball.Owner.StopTweens();
        Ball.Owner.Unparent();
        Ball.Owner.At(BallShoot_Position.Position).Scaled(1).SetParent(BallShoot_Position);
    }

    /// <summary>Comes back to the ready pose with the current ball.</summary>
    public void SetBallOnHand() => Schedule(PickUpBall, PickUpDelay);

    public void PlayPlayerIdleAnimation()
    {
        if (!Figure.Exists())
            return;
        PlayerAnimator.SetTrigger(ShooterMoves.GoToPreThrow);
        PlayerAnimator.SetBool(ShooterMoves.AllowReaction, false);
        if (_levelType_Status != LevelType_Status.simulation)
            TakeBall();
    }

    public void PlayPlayerDribblingAnimation() => PlayerAnimator.Play(ShooterMoves.Dribbling);

    public void AssignEventBlentTree()
    {
        Ball?.Detector.OnGoal += SetFloatParameterValueAfterThrow_BlendTree_GOALSCORED;
        Ball?.Detector.OnFail += SetFloatParameterValueAfterThrow_BlendTree_GOALFAIL;
    }

    public void UnAssignEventBlentTree()
    {
        Ball?.Detector.OnGoal -= SetFloatParameterValueAfterThrow_BlendTree_GOALSCORED;
        Ball?.Detector.OnFail -= SetFloatParameterValueAfterThrow_BlendTree_GOALFAIL;
    }

    public void SetFloatParameterValueAfterThrow_BlendTree_GOALSCORED(bool isClear) =>
        React(Random.Range(1, FigureClips.Happy.Count + 1));

    public void SetFloatParameterValueAfterThrow_BlendTree_GOALFAIL() => React(0);

    bool Holds(ThrowingObject ball) => ball.Owner.Parent == Figure.Ball;

    void React(int pose)
    {
        if (!Figure.Exists())
            return;
        PlayerAnimator.SetFloat(ShooterMoves.AfterThrowAction, pose);
        PlayerAnimator.SetBool(ShooterMoves.AllowReaction, true);
    }

    /// <summary>The clips move one point for the ball, through the pick-up, the dribble and the throw alike.</summary>
    void TakeBall()
    {
        if (Ball is { IsInFlight: false } ball && Figure.Exists() && !Holds(ball))
            Figure.Attach(ball.Owner, Figure.Ball);
    }

    void PickUpBall()
    {
        if (Ball is { isThrown: true } || _LevelEndStatus != LevelEndStatus.none)
            return;
        PlayPlayerIdleAnimation();
        if (Ball is not { } ball || ball.materialControl.renderer3D.IsEnabled || LevelType.Current?.HidesWaitingBall == true)
            return;
        ball.SetRendererEnabled(true);
        var size = ball.Owner.LocalScale;
        ball.Owner.Scaled(size.X / 4).ScaleTo(size, AppearSeconds, Ease.OutBack);
    }
}
