/*
 * Turns changes of the game's state into the ball's own state, and the ball's contacts into lost
 * lives, score and coins. Start does the wiring: a game state change sets BallState, whose setter
 * raises one of four events, and their handlers drive the hop, the tween and the death effect.
 * While the ball is Moving, Step feeds the target's position to the tween. When the lives run out,
 * CheckLevelFail sets the Failed state, and the handler in Start answers it by stopping the ball.
 */
using Quindle.Game.Gameplay;
using static Quindle.Game.MiniGames.BounceBall.GameManagerBB;

namespace Quindle.Game.MiniGames.BounceBall;

/// <summary>
/// The ball that bounces at the near end of the lane. It glides after its target as the player drags, loses a life on
/// a spike or a hole, scores in a gate and picks up diamonds.
/// </summary>
public sealed class BallControllerBB : Singleton<BallControllerBB>
{
    public enum State { Moving, Dead, Reset, Frozed }

    /// <summary>Half the lane that the ball's target may use.</summary>
    public const float BallMaxPosition = 2.2f;

    const float BlinkStart = 0.25f, BlinkSeconds = 0.1f;
    const int Blinks = 3;

    static readonly Color PortalText = new(0.255f, 0.616f, 1, 1), DiamondText = new(1, 0.55f, 0, 1);

    /// <summary>The last life is gone.</summary>
    public static readonly Signal OnGameOver = new();

    public required TriggerDetector3D triggerDetector { get; init; }
    public required SceneObject ballRenderer { get; init; }
    public required BallBounce animator { get; init; }
    public required BallDieVFX dieVfx { get; init; }
    public required TweenPosition tween { get; init; }

    public int scoreToGive { get; init; } = 1;

    /// <summary>How fast the track comes, in units a second.</summary>
    public float forwardSpeed { get; init; } = 8;

    public event Action? ballMoving, ballDie, frozeBall, resetBall;

    public SceneObject targetPos { get; private set; } = null!;
    public bool ballIsNearBorder { get; set; }

    public AudioManagerBB audioManager => AudioManagerBB.Instance!;

    State ballState = State.Reset;
    /// <summary>
    /// Kept so that a failed game can stop a blink halfway.
    /// </summary>
    RoutineHandle? blink;

    public State BallState
    {
        get => ballState;
        set
        {
            // Handlers run only on a real change. The field starts as Reset, so setting Reset
            // first of all raises nothing.
            if (value == ballState)
                return;
            // The new state is stored before the event is raised, so handlers that read BallState
            // see it.
            ballState = value;
            (value switch { State.Moving => ballMoving, State.Dead => ballDie, State.Reset => resetBall, _ => frozeBall })?.Invoke();
        }
    }

    protected override void Start()
    {
        Lives.Reset();
        animator.IsMoving = true;
        ballMoving += () => animator.Play(moving: true);
        ballDie += () =>
        {
            animator.Stop();
            audioManager.PlaySound(AudioManagerBB.SoundType.Crush);
            dieVfx.Die();
        };
        resetBall += () =>
        {
            animator.Play(moving: false);
            // Ball and target return to their origins together, and the tween is stopped so that
            // it does not pull the ball towards an old target.
            Owner.LocalPosition = Vector3.Zero;
            targetPos.LocalPosition = Vector3.Zero;
            tween.StopTween();
            dieVfx.Revive();
        };
        frozeBall += tween.StopTween;
        triggerDetector.TriggerEnterEvent += OnTriggerEnter;
        // The target's controller must have its instance by now; Step and the reset handler both
        // use targetPos.
        targetPos = BallTargetPosController.Instance!.Owner;

        var game = GameManagerBB.Instance!;
        game.gameStateChangedEvent += (_, state) =>
        {
            BallState = state switch
            {
                GameManagerBB.State.Playing => State.Moving,
                GameManagerBB.State.Failed => State.Dead,
                GameManagerBB.State.MainScreen or GameManagerBB.State.RestartScreen => State.Reset,
                _ => State.Frozed,
            };
            // A dead ball neither blinks back into the hazard that took it nor meets another.
            if (state == GameManagerBB.State.Failed)
            {
                blink?.Stop();
                ballRenderer.Hide();
                triggerDetector.sphere.IsEnabled = false;
            }
        };
    }

    protected override void Step()
    {
        // Score can set isGameOver without changing BallState, so the state alone would not stop
        // the steering.
        if (!GameManagerBB.Instance!.isGameOver && BallState == State.Moving)
            UpdateBallPosition();
    }

    public void UpdateBallPosition() => tween.TargetPos = targetPos.Position;

    /// <summary>Each bounce on the lane.</summary>
    public void PlayBallMoveSound() => audioManager.PlaySound(AudioManagerBB.SoundType.BallMove);

    void OnTriggerEnter(Collider other)
    {
        var game = GameManagerBB.Instance!;
        if (game.GameState == GameManagerBB.State.Failed)
            return;
        switch (other.Tag)
        {
            case "Obstacle":
                // The blink starts before the life is taken, so that if this was the last one the
                // Failed handler finds this blink to stop.
                blink = Run(BallBlink());
                Lives.Lose(playOn: () => { }, gameOver: CheckLevelFail);
                break;
            // Gates count only while Playing, whereas spikes, holes and diamonds are ruled out
            // only by Failed.
            case "Score" when game.GameState == GameManagerBB.State.Playing:
                Score(other.Owner.Parent!.Get<PortalController>());
                break;
            case "Diamond":
                PickUp(other.Owner.Parent!.Get<DiamondController>());
                break;
        }
    }

    void Score(PortalController portal)
    {
        GameConstants.CurrentScore += scoreToGive;
        // Reaching the third target ends the run: with a target of 10, the gate that lifts the
        // score from 9 to 10 does it. Without a level table there is no such end. The winning gate
        // still gets its message and sound below.
        if (LevelDetailSetterController.instance is { } table && table.TargetScore_3 <= GameConstants.CurrentScore)
        {
            GameManagerBB.Instance!.isGameOver = true;
            LevelManagerBB.Instance!.TurnOffLevelHurdles();
        }
        ScoreManagerBB.Instance!.CurrentScore += scoreToGive;
        portal.DeactivatePortal();
        LevelManagerBB.Instance!.ShowMessage($"+{scoreToGive}", portal.Owner.Position, PortalText);
        audioManager.PlaySound(AudioManagerBB.SoundType.PassPortal);
    }

    void PickUp(DiamondController diamond)
    {
        // A diamond pays once; touching it again gives nothing.
        if (diamond.isEaten)
            return;
        diamond.Eat();
        DiamondsManager.Instance!.DiamondCount++;
        // One diamond adds one to the count but 10 coins; the message below repeats that 10 as
        // text, so change both together.
        GameConstants.AddCoins(10);
        LevelManagerBB.Instance!.ShowMessage("+10", diamond.Owner.Position, DiamondText);
        diamond.Owner.Hide();
        audioManager.PlaySound(AudioManagerBB.SoundType.GetDiamond);
    }

    /// <summary>Out of sight and out of reach, then three blinks: 0.85 s in which nothing can hit the ball.</summary>
    public Routine BallBlink()
    {
        ballRenderer.Hide();
        triggerDetector.sphere.IsEnabled = false;
        yield return Wait.Seconds(BlinkStart);
        for (var i = 0; i < Blinks; i++)
        {
            ballRenderer.Show();
            yield return Wait.Seconds(BlinkSeconds);
            ballRenderer.Hide();
            yield return Wait.Seconds(BlinkSeconds);
        }
        // The loop ends with the ball hidden, so it is shown once more before it can be hit again.
        // A blink stopped early never gets here, which leaves a dead ball hidden and its trigger
        // off.
        ballRenderer.Show();
        triggerDetector.sphere.IsEnabled = true;
    }

    /// <summary>The last life is gone: the run fails, and the level is graded.</summary>
    public void CheckLevelFail()
    {
        // Does nothing while lives remain, so a call too early cannot end the run.
        if (GameConstants.lives > 0)
            return;
        var game = GameManagerBB.Instance!;
        // Failed is set before OnGameOver is raised, so its listeners find the game already marked
        // as failed and over.
        game.GameState = GameManagerBB.State.Failed;
        game.isGameOver = true;
        OnGameOver.Raise();
    }
}
