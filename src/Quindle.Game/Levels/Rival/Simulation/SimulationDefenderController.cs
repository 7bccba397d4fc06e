namespace Quindle.Game.Levels.Rival.Simulation;

/// <summary>A defender: faces the ball, tackles a carrier who comes close, and leaps into a pass that comes near.</summary>
public sealed class SimulationDefenderController : Component
{
    public const string ObstacleTag = "Obstacle";

    const float ChaseRange = 10, FollowDelay = 0.2f, Speed = 5, TurnDegreesPerStep = 70, JumpSeconds = 1;

    public static SimulationDefenderController? instance { get => field.OrNull(); private set; }

    public required Figure Figure { get; init; }

    /// <summary>Shown when he leaps: it reaches up into the arc of a pass.</summary>
    public required SceneObject blockingCollider { get; init; }

    public bool canFollow { get; set; }
    public SceneObject? target { get; private set; }
    public float obstacleAvoidanceDistance { get; init; } = 3;
    public Vector3 directionToTarget { get; private set; }

    /// <summary>How near a carrier or a pass must come to draw him.</summary>
    public const float Reach = 3.5f;

    bool isTackling, hasCarrierNear;

    protected override void Created() => instance ??= this;

    protected override void Start() => Figure.Animator.Play(FigureClips.Defend);

    protected override void PhysicsStep()
    {
        var carrier = ShootController.instance?.mainPlayer;
        var isNear = carrier is { SimulationBall_Instance: not null } && carrier.Owner.IsShown
            && Vector3.Distance(carrier.Owner.Position, Owner.Position) < Reach;
        if (isNear && !hasCarrierNear)
            CarrierCame(carrier!);
        hasCarrierNear = isNear;
        if (!canFollow)
            return;
        var chased = target.Exists() ? target : ShootController.instance?.mainPlayer?.SimulationBall_Instance?.Owner;
        if (chased is null || Vector3.Distance(Owner.Position, chased.Position) > ChaseRange)
            return;
        directionToTarget = Steering.Towards(Owner.Position, chased.Position);
        Schedule(FollowStep, FollowDelay);
    }

    protected override void Step()
    {
        if (ShootController.instance?.mainPlayer?.SimulationBall_Instance is { } ball && ball.Exists())
            Steering.Face(Owner, ball.Owner.Position);
        if (isTackling && Figure.Animator.NormalisedTime >= 1)
        {
            isTackling = false;
            Figure.Animator.Play(FigureClips.Defend, 0.2f);
        }
    }

    /// <summary>One chase step.</summary>
    public void FollowStep()
    {
        Figure.Animator.Play(FigureClips.Run, 0.15f);
        directionToTarget = Steering.AroundObstacles(Owner, directionToTarget, obstacleAvoidanceDistance,
            collider => collider.Tag is "Player" or ObstacleTag);
        Steering.TurnTowards(Owner, directionToTarget, TurnDegreesPerStep * Time.Delta);
        Owner.Position += directionToTarget.WithY(0) * Speed * Time.Delta;
    }

    /// <summary>The carrier has come within reach.</summary>
    public void CarrierCame(SimulationPlayerAnimationController carrier)
    {
        isTackling = true;
        target = carrier.Owner;
        Figure.Animator.Play(FigureClips.Catch, 0.1f);
    }

    /// <summary>A pass has come near: he leaps with his arms up.</summary>
    public void BallCame(SceneObject ball)
    {
        target = ball;
        blockingCollider.Show();
        Figure.Animator.Play(FigureClips.Jump, 0.05f);
        Schedule(() => Figure.Animator.Play(FigureClips.Defend, 0.2f), JumpSeconds);
    }
}
