namespace Quindle.Game.Shot;

/// <summary>One who shoots at a hoop: it links a spawner, a ball cycle, a launcher and a figure, all on its object.</summary>
public sealed class Shooter : Component
{
    public required ShooterProfile Profile { get; init; }

    /// <summary>The hoop whose net answers its balls.</summary>
    public required BasketballHoopControl Hoop { get; set; }

    /// <summary>Its argument is true if the ball never touched the ring.</summary>
    public event Action<bool>? Scored;

    public event Action? Missed;

    public Ball_Instantiation_Controller Spawner => field ??= Owner.Get<Ball_Instantiation_Controller>();
    public BallCycle Cycle => field ??= Owner.Get<BallCycle>();
    public BallLauncher Launcher => field ??= Owner.Get<BallLauncher>();
    public ShooterFigure Figure => field ??= Owner.Get<ShooterFigure>();

    /// <summary>Has a computer shooter take a shot, as soon as it has a ball in hand.</summary>
    public RoutineHandle RequestShot()
    {
        return Run(Shoot());

        Routine Shoot()
        {
            yield return Wait.Seconds(Profile.LeadIn);
            yield return Wait.Until(() => Cycle.HasBallInHand);
            Cycle.throwingObjectCurrent!.isThrown = true;
            Launcher.Launch(Random.Pick(Profile.Outcomes));
        }
    }

    /// <summary>Has a new ball report to whoever keeps this shooter's score, and to its figure.</summary>
    internal void Watch(BasketballBallControl detector)
    {
        detector.OnGoal += isClear => Scored?.Invoke(isClear);
        detector.OnFail += () => Missed?.Invoke();
        Figure.AssignEventBlentTree();
    }

    protected override void Created()
    {
        Cycle.OnNextThrowGetting += ball => Hoop.RegisterSphereColliderForNet(ball.Detector.sphereCollider);
        Cycle.OnThrow += ball => Run(ReleaseFromNet(ball, Cycle.resetDelay + Profile.NetReleaseShift));
    }

    /// <summary>The delay counts from the shot's decision, so that the net never lets go of a ball on its way in.</summary>
    internal Routine ReleaseFromNet(ThrowingObject ball, float delay)
    {
        yield return Wait.Until(() => !ball.Exists() || ball.Detector.IsDecided);
        yield return Wait.Seconds(delay);
        if (ball.Exists())
            Hoop.AnnulSphereColliderForNet(ball.Detector.sphereCollider);
    }
}

/// <summary>A component on a shooter's object.</summary>
public abstract class ShooterPart : Component
{
    public Shooter Shooter => field ??= Owner.Get<Shooter>();

    protected ShooterProfile Profile => Shooter.Profile;
}
