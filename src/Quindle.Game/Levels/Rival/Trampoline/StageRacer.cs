using Quindle.Game.Gameplay;
using Quindle.Game.Levels.Small.Throwing;

namespace Quindle.Game.Levels.Rival.Trampoline;

/// <summary>
/// A figure of the race, bouncing on the trampoline of its stage with a ball held high. A throw sends the ball forward
/// and up on a fixed arc; a ball through the ring sends the figure on an arc jump, somersaulting, to its next stage, and
/// the end of the race sends it to the podium.
/// </summary>
public abstract class StageRacer : Component
{
    /// <summary>The animator's parameters: in the air, on the podium, the blend from the somersault (0) to the stretch
    /// (1), the somersault's pace, the pose on the podium, and how high the bounce is.</summary>
    public const string Flip = "flip", Idle = "idle", Jump = "jump", FlipPace = "pace", Place = "place", Rise = "rise";

    /// <summary>The ball hangs free for a moment before the throw takes it.</summary>
    public const float ReleaseWait = 0.075f;

    const float ReloadWait = 0.5f;

    ArcJump jump;

    /// <summary>The stage spots of its chain, bottom to top.</summary>
    public required IReadOnlyList<SceneObject> stages { get; init; }

    /// <summary>What carries the dressed figure, a child of this object: it bounces, and turns to face the camera at the end.</summary>
    public required SceneObject player { get; init; }

    public required Figure Figure { get; init; }

    /// <summary>Over the head, where its name tag floats; it keeps still while the figure bounces.</summary>
    public required SceneObject tagSpot { get; init; }

    /// <summary>Moves <see cref="player"/> up and down on the mat.</summary>
    public required PlayerJump_TS bounce { get; init; }

    public required Func<SceneObject> ballPrefab { get; init; }

    /// <summary>Where a new ball is held: the ball's place in the figure's poses.</summary>
    public required SceneObject hand { get; init; }

    /// <summary>Where the thrown balls go, out of the figure's hands.</summary>
    public required SceneObject throwParent { get; init; }

    /// <summary>The throw's impulse, along the world's axes.</summary>
    public required float force { get; init; }

    /// <summary>Units a second along the straight line of a jump.</summary>
    public float speed { get; init; } = 10;

    /// <summary>The height of a jump's arc over its straight line, in world units.</summary>
    public float pathAngle { get; init; } = 6;

    /// <summary>The ball in the hand.</summary>
    public Body? ballRB { get => field.OrNull(); protected set; }

    /// <summary>The ball thrown last.</summary>
    public Body? currentBall { get => field.OrNull(); protected set; }

    public required SceneObject currentPos { get; set; }
    public required SceneObject nextPos { get; set; }

    /// <summary>Set when it has won the race.</summary>
    public bool first { get; set; }

    public bool movingToNext { get; protected set; }

    /// <summary>Whether a throw, and a new ball, may be had.</summary>
    public bool enableThrow { get; protected set; } = true;

    public abstract int currentStage { get; }

    public Animator anim => Figure.Animator;

    /// <summary>Whether it is in the air between two spots.</summary>
    public bool IsFlying => anim.GetBool(Flip);

    public bool IsPlayerOnLastStage() => currentStage == stages.Count - 1;

    /// <summary>The ball's scale against the template's.</summary>
    protected abstract float BallScale { get; }

    protected abstract Vector3 Impulse();

    /// <summary>Animator layer 1's rise and fall in a throw, each frame.</summary>
    protected abstract (float Up, float Down) LayerRates { get; }

    protected static bool IsRaceOver => LevelManager_TS.instance?.LevelComplete == true;

    protected static LevelSounds? Sounds => LevelManager_TS.instance?.sounds;

    protected override void Enabled() => InstantiateNewBall();

    public void InstantiateNewBall()
    {
        var ball = ballPrefab();
        ball.LocalScale *= BallScale;
        Owner.Root.AddChild(ball);
        Figure.Attach(ball, hand);
        var body = ball.Get<Body>();
        body.IsKinematic = true;
        ballRB = body;
    }

    /// <summary>Whether the ball in the hand is still held, and not hanging in the air on its way.</summary>
    protected bool HoldsBall => ballRB is { } ball && ball.Owner.Parent == hand;

    protected Routine Throw()
    {
        currentBall = ballRB;
        var ball = currentBall!;
        ball.Owner.SetParent(throwParent);
        yield return Wait.Seconds(ReleaseWait);
        // The race may have ended, and taken the ball with it, while it hung there.
        if (!ball.Exists())
            yield break;
        Released();
        ball.IsKinematic = false;
        ball.Velocity = Vector3.Zero;
        ball.AddImpulse(Impulse());
        Run(SwingArms(LayerRates));
        Sounds?.Play(Art.Sounds.BallThrow, 0.7f, pitch: Random.Range(0.95f, 1.1f));
        yield return Wait.Seconds(ReloadWait);
        Reload();
    }

    /// <summary>Just before the impulse, once the ball has hung there.</summary>
    protected virtual void Released() { }

    protected virtual void Reload() => InstantiateNewBall();

    Routine SwingArms((float Up, float Down) rates)
    {
        while (anim.SecondLayerWeight < 1)
        {
            anim.SecondLayerWeight += rates.Up;
            yield return Wait.NextFrame;
        }
        while (anim.SecondLayerWeight > 0)
        {
            anim.SecondLayerWeight -= rates.Down;
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Starts the jump from <see cref="currentPos"/> to <see cref="nextPos"/>.</summary>
    protected void SetUpJump()
    {
        jump = new(speed, pathAngle);
        jump.Start(currentPos.Position, nextPos.Position, Time.Now);
        var seconds = Vector3.Distance(currentPos.Position, nextPos.Position) / MathF.Max(speed, 0.01f);
        anim.SetFloat(FlipPace, FigureClips.Somersault.Duration / MathF.Max(seconds, 0.2f));
        anim.SetBool(Flip, true);
        enableThrow = false;
        bounce.IsEnabled = false;
        player.LocalPosition = Vector3.Zero;
        Sounds?.Play(Art.Sounds.Whoosh, 0.6f);
    }

    /// <summary>One frame of the jump, worked out from its start.</summary>
    public void MovePlayerToNewPos()
    {
        if (!movingToNext)
            return;
        var at = jump.At(Time.Now);
        Owner.Position = at;
        if (jump.Arrived(at))
            Arrived();
    }

    protected abstract void Arrived();

    /// <summary>Comes down on a stage, or on the podium once the race is over.</summary>
    public virtual void OnReachingNewPos()
    {
        anim.SetBool(Flip, false);
        if (IsRaceOver)
        {
            anim.SetBool(Idle, true);
            player.LocalPosition = Vector3.Zero;
            player.LocalRotation = Quaternion.FromAngles(0, 90, 0);
            Sounds?.Play(Art.Sounds.Thud, 0.6f);
            return;
        }
        player.LocalPosition = Vector3.Zero;
        Owner.LocalRotation = Quaternion.Identity;
        currentPos = stages[currentStage];
        nextPos = currentStage + 1 < stages.Count ? stages[currentStage + 1] : ProvisionalFinish;
        bounce.IsEnabled = true;
    }

    /// <summary>Where a jump from the last stage would go, until the end of the race says where.</summary>
    protected abstract SceneObject ProvisionalFinish { get; }

    /// <summary>Takes away the ball that is held, or hangs in the air waiting to be thrown.</summary>
    protected void ClearHand()
    {
        if (ballRB is { IsKinematic: true } ball)
            ball.Owner.Destroy();
        ballRB = null;
    }
}
