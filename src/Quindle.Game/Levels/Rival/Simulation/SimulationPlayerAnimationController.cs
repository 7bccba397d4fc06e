using Quindle.Game.Shot;

namespace Quindle.Game.Levels.Rival.Simulation;

/// <summary>
/// A team mate: holds and dribbles the ball while he is the carrier, runs where a pass sends him, steering round the
/// others, and at the shooting spot takes the ordinary shot himself.
/// </summary>
public sealed class SimulationPlayerAnimationController : Component
{
    public const string GoalPosTag = "GoalPos";

    const float Speed = 5, TurnDegreesPerSecond = 100, ReachedRadius = 5, StartDelay = 0.1f, AfterPassDelay = 0.1f;
    const float CarriedBallScale = 0.6f, FreezeAfterShotSetUp = 0.645f, ShotStartFade = 0.2f;
    const float HoldAfterShotSetUp = 1;

    public static SimulationPlayerAnimationController? instance { get => field.OrNull(); private set; }

    public required Figure Figure { get; init; }

    /// <summary>Where his passes start and where passes to him end.</summary>
    public required SceneObject neck1 { get; init; }

    /// <summary>The receiver's <see cref="neck1"/>: where his next pass ends.</summary>
    public SceneObject? neck2 { get; set; }

    /// <summary>Shown while he is the receiver of the next pass of the move.</summary>
    public required SceneObject baseParticle { get; init; }

    public bool mainPlayer { get; set; }
    public Func<BezierFollowScript>? SimulationBall { get; set; }
    public BezierFollowScript? SimulationBall_Instance { get; set; }

    public Vector3 targetPoint { get; set; }
    public bool moveToNextPoint { get; set; }
    public bool moveToGoal { get; set; }
    public bool atPos { get; set; }
    public float obstacleAvoidanceDistance { get; init; } = 6;

    Animator animController => Figure.Animator;

    /// <summary>The shot's figure, whose loading of the throw he mirrors while he is the shooter.</summary>
    PlayerThrow_AnimationController_Gameplay? shootersMoves;

    /// <summary>The ball that he holds at the shooting spot, in the look of the shot's ball.</summary>
    SceneObject? handBall;

    bool holdsBall => SimulationBall_Instance.Exists();

    static ShootController? Passes => ShootController.instance;

    protected override void Created() => instance ??= this;

    protected override void Enabled() => Schedule(DelayStart, StartDelay);

    void DelayStart()
    {
        if (mainPlayer && SimulationBall is { } make)
        {
            SimulationBall_Instance = make();
            Owner.Parent!.AddChild(SimulationBall_Instance.Owner);
            SetBallInDummyBone();
        }
        Play(holdsBall ? FigureClips.Dribble : FigureClips.Idle);
    }

    /// <summary>Puts the held ball where his clip bounces it.</summary>
    public void SetBallInDummyBone()
    {
        if (SimulationBall_Instance is not { } ball)
            return;
        Figure.Attach(ball.Owner, Figure.Ball);
        ball.Owner.Show();
    }

    protected override void Step()
    {
        if (shootersMoves is { } shooter)
            MirrorTheLoading(shooter);
        if (mainPlayer || Passes?.mainPlayer is not { holdsBall: true } carrier)
            return;
        Steering.Face(Owner, carrier.SimulationBall_Instance!.Owner.Position);
    }

    /// <summary>While the bar fills the shot's figure loads the throw; he does so in its place.</summary>
    void MirrorTheLoading(PlayerThrow_AnimationController_Gameplay shooter)
    {
        var isLoading = shooter.PlayerAnimator.IsIn(ShooterMoves.Aiming);
        if (isLoading != animController.IsIn(ShooterMoves.Aiming) && !animController.IsIn(ShooterMoves.Throw)
            && !animController.IsIn(ShooterMoves.Idle))
            animController.Play(isLoading ? ShooterMoves.Aiming : ShooterMoves.PreThrow);
    }

    protected override void PhysicsStep()
    {
        if (atPos && moveToGoal)
        {
            SettingGamePlayThrowingBallDependencies();
            return;
        }
        if (!moveToNextPoint && !moveToGoal)
            return;
        Run();
        if (!atPos && !moveToGoal && Vector3.Distance(Owner.Position, targetPoint) <= ReachedRadius)
            ReachedNextPoint();
        else if (moveToGoal && EntersShootingSpot() is { } spot)
            ReachedShootingSpot(spot);
    }

    void Run()
    {
        if (!animController.IsIn(holdsBall ? FigureClips.RunWithDribble.Name : FigureClips.Run.Name))
            Play(holdsBall ? FigureClips.RunWithDribble : FigureClips.Run);
        var direction = Steering.AroundObstacles(Owner, Steering.Towards(Owner.Position, targetPoint),
            obstacleAvoidanceDistance, collider => collider.Tag is "Player" or "Obstacle");
        Steering.TurnTowards(Owner, direction, TurnDegreesPerSecond * Time.Delta);
        Owner.Position += direction.WithY(0) * Speed * Time.Delta;
    }

    void ReachedNextPoint()
    {
        CameraRotationController.instance?.allowRotate = true;
        StopAllAnimations();
        Play(holdsBall ? FigureClips.IdleWithBall : FigureClips.Idle);
        if (Passes is { canGoal: false } && GameConstants.GetSimulationLevelPlay() == 0
            && SimulationLevelManager.instance is { levelVariant: 0 })
            SimulationTutorialManager.instance?.tut2ForPass2nd.Show();
        moveToNextPoint = false;
    }

    SceneObject? EntersShootingSpot() => Stage.Physics.InSphere(Owner.Position + Vector3.Up, 1)
        .FirstOrDefault(collider => collider.Tag == GoalPosTag)?.Owner;

    void ReachedShootingSpot(SceneObject spot)
    {
        atPos = true;
        Passes?.canGoal = true;
    }

    /// <summary>
    /// The hand-over to the ordinary shot. Its ball cycle, its power bar and its release spot go with the shot's own
    /// figure, whose mark is brought to his spot, facing the hoop; he takes that mark and the shot's moves, and holds a
    /// ball of the shot's look, while the shot's own figure keeps out of sight. He throws, and the shot's ball flies
    /// from his hands.
    /// </summary>
    void SettingGamePlayThrowingBallDependencies()
    {
        moveToGoal = false;
        if (SimulationBall_Instance is { } passBall)
        {
            passBall.Owner.Destroy();
            SimulationBall_Instance = null;
        }
        CameraRotationController.instance?.HandOverToShot(Owner.Position);
        // A run that has played through its clip ends in a still hold once he is on the spot.
        var hasRunItsCourse = animController.NormalisedTime >= 1;
        if (PlayerThrow_AnimationController_Gameplay.instance is { } shooter)
            TakeTheShootersPlace(shooter);
        if (hasRunItsCourse)
            Schedule(AnimatorDisable, HoldAfterShotSetUp);
        var shot = ThrowControl.instance;
        shot?.EnableAccuracyBar(true);
        ShootController.instance?.Launch();
        CameraRotationController.instance?.allowRotate = true;
        Schedule(StopAllAnimations, FreezeAfterShotSetUp);
        if (GameConstants.GetSimulationLevelPlay() != 0)
            return;
        SimulationTutorialManager.instance?.tut2ForPass2nd.Hide();
        SimulationTutorialManager.instance?.tut3ForGoal.Show();
        shot?.EnableAccuracyBar(true);
    }

    void TakeTheShootersPlace(PlayerThrow_AnimationController_Gameplay shooter)
    {
        shooter.PlayerCharacterInstance.Hide();
        var mark = shooter.PlayerPositionPointer;
        (Owner.Position, Owner.Rotation) = (mark.Position, mark.Rotation);
        // The shot's ball leaves from his hands, and must not strike his body on its way.
        Owner.Get<CapsuleCollider>().IsEnabled = false;
        shootersMoves = shooter;
        animController.Controller = ShooterMoves.Loaded;
        animController.Play(ShooterMoves.PreThrow, ShotStartFade);
        handBall = BallRenderer.Create(shooter.Shooter.Spawner.ballMaterial).Owner;
        Owner.AddChild(handBall);
        Figure.Attach(handBall, Figure.Ball);
    }

    /// <summary>
    /// He stands still with the ball in his hands until he throws. A throw that has already begun plays on: stopped, it
    /// would leave him frozen in the middle of it.
    /// </summary>
    void AnimatorDisable()
    {
        if (animController.IsIn(ShooterMoves.Throw))
            return;
        SettingGameplayBallInHand();
        animController.IsEnabled = false;
    }

    /// <summary>Takes the hold, the ball in both hands before his chest.</summary>
    void SettingGameplayBallInHand()
    {
        animController.Play(ShooterMoves.PreThrow, fade: 0);
        animController.Pose();
    }

    /// <summary>The shot's throw, played by the carrier: he lets go of the ball that he holds as the shot's ball flies.</summary>
    public void PlayThrow()
    {
        animController.IsEnabled = true;
        animController.ResetTrigger(ShooterMoves.GoToPreThrow);
        animController.Play(ShooterMoves.Throw, from: ShooterMoves.LoadedTime / FigureClips.Throw.Duration);
        SetBallInHandBeforeShoot();
    }

    public static void SetBallInHandBeforeShoot() => SoundManagerNew.instance?.BallThrowSound();

    /// <summary>The ball in his hands gives way to the shot's own, which flies.</summary>
    public void LetGoOfBall() => handBall?.Hide();

    /// <summary>Lets every figure of the move move again.</summary>
    public static void PlayAllAnimations() => SetAnimators(_ => true);

    /// <summary>Freezes every figure where it stands, but for a carrier who may shoot.</summary>
    public static void StopAllAnimations() =>
        SetAnimators(player => player is { mainPlayer: true } && Passes is { canGoal: true });

    static void SetAnimators(Func<SimulationPlayerAnimationController?, bool> isOn)
    {
        if (TeamController.instance is not { } team)
            return;
        foreach (var player in team.teamPlayers)
            player?.animController.IsEnabled = isOn(player);
        foreach (var opponent in team.opponentPlayers)
            opponent?.Figure.Animator.IsEnabled = isOn(null);
    }

    public void Play(Clip clip) => animController.Play(clip, 0.15f);

    /// <summary>The pass has reached the receiver: he dribbles, the passer stands.</summary>
    public static void AfterPass(SimulationPlayerAnimationController receiver, SimulationPlayerAnimationController passer) =>
        receiver.Schedule(() =>
        {
            receiver.Play(FigureClips.Dribble);
            receiver.SimulationBall_Instance?.Owner.Scaled(CarriedBallScale);
            passer.Play(FigureClips.Idle);
        }, AfterPassDelay);
}
