using Quindle.Game.Modes.Arcade;

namespace Quindle.Game.Modes.ArcadeDuel;

/// <summary>A rival's machine ball: its shots are the rival's, told apart from the player's by their own events.</summary>
public sealed class OpponentBallControl : ArcadeBallShot
{
    public static event Action<bool>? OnGoal;
    public static event Action? OnFail;

    protected override void Goal(bool isClear) => OnGoal?.Invoke(isClear);

    protected override void Failed() => OnFail?.Invoke();
}

/// <summary>
/// Throws a rival's ball at the duel's aim, once, whenever the duel has switched it on and the ball is ready: lifted
/// to a fixed height and pushed once, with one of two strengths, so that no two lobs from one place fly quite alike.
/// </summary>
public sealed class OpponentBallThrowControl : Component
{
    const float LaunchHeight = 4;

    public float speed { get; init; } = 5;

    /// <summary>Lift added to the aim, which turns the push into a lob.</summary>
    public float marginOfError { get; init; } = 5;

    public Vector3 direction { get; private set; }
    public Vector3 ForceToApply { get; private set; }

    /// <summary>Thrown, and not yet back past a reset.</summary>
    public bool isThrown { get; private set; }

    /// <summary>Switched by the duel: at most one rival ball is on at a time.</summary>
    public bool IsOn { get; set; }

    OpponentBallControl ballControl = null!;
    Body _rigidbody = null!;

    public void Throw()
    {
        if (ArcadeMultiplayerController.instance is not { } duel)
            return;
        ballControl.SetThrown();
        _rigidbody.HasGravity = true;
        direction = duel.basketPos.Position - Owner.Position + new Vector3(0, marginOfError, 0);
        ForceToApply = (direction + Vector3.Up) * speed * Random.Range(10, 12);
        Owner.Position = Owner.Position with { Y = LaunchHeight };
        ResetForces();
        _rigidbody.AddForce(ForceToApply);
        _rigidbody.AngularVelocity = new(5, 0, 0);
        isThrown = true;
    }

    public void Reset()
    {
        CancelAll();
        isThrown = false;
        Owner.Rotation = Quaternion.Identity;
    }

    public void ResetForces() => _rigidbody.Stop();

    protected override void Created()
    {
        ballControl = Owner.Get<OpponentBallControl>();
        _rigidbody = Owner.Get<Body>();
    }

    protected override void TriggerEntered(Collider other)
    {
        if (other.Owner.Name.Contains("Reset", StringComparison.Ordinal))
            Reset();
    }

    protected override void LateStep()
    {
        if (IsOn && !isThrown)
            Throw();
    }
}

/// <summary>
/// The rival's ball return. A rival's ball that has come down the ramp into the player's tray is taken out of it at
/// once, shot closed, and carried along the lift to the rack, where it drops in through the rack's reset. One that
/// was knocked back onto the rack as it flew is made ready where it lies.
/// </summary>
public sealed class OpponentBallReturn : Component
{
    const float Speed = 7;

    /// <summary>The lift's way, from the tray to just over the rack.</summary>
    public required IReadOnlyList<Vector3> Path { get; init; }

    /// <summary>Whether a place is in the player's tray, past the dead zone and short of the tray's reset.</summary>
    public required Func<Vector3, bool> IsInTray { get; init; }

    public required Func<Vector3, bool> IsOnRack { get; init; }

    /// <summary>The next point of the lift that the ball is making for, or none while it is free.</summary>
    public int? Leg { get; private set; }

    Body body = null!;
    SphereCollider shape = null!;
    ArcadeBallShot shot = null!;
    OpponentBallThrowControl thrower = null!;

    protected override void Created()
    {
        body = Owner.Get<Body>();
        shape = Owner.Get<SphereCollider>();
        shot = Owner.Get<ArcadeBallShot>();
        thrower = Owner.Get<OpponentBallThrowControl>();
    }

    protected override void PhysicsStep()
    {
        if (Leg is not { } leg)
        {
            if (IsInTray(Owner.Position) && !body.IsKinematic)
                Board();
            else if (thrower.isThrown && body.IsAsleep && IsOnRack(Owner.Position))
            {
                shot.CloseShot();
                thrower.Reset();
            }
            return;
        }
        var goal = Path[leg];
        var step = Speed * Time.Delta;
        var to = goal - Owner.Position;
        if (to.Length() > step)
        {
            Owner.Position += Vector3.Normalize(to) * step;
            return;
        }
        Owner.Position = goal;
        if (leg + 1 < Path.Count)
        {
            Leg = leg + 1;
            return;
        }
        Leg = null;
        (body.IsKinematic, shape.IsEnabled) = (false, true);
        body.Stop();
    }

    /// <summary>
    /// Nothing touches the ball on its way up, not even a trigger. A ball that reached the tray some other way than
    /// down the ramp has its shot closed here, as the dead zone would have.
    /// </summary>
    void Board()
    {
        shot.CloseShot();
        body.Stop();
        (body.IsKinematic, shape.IsEnabled) = (true, false);
        Leg = 0;
    }

    protected override void Disabled()
    {
        if (Leg is null)
            return;
        Leg = null;
        (body.IsKinematic, shape.IsEnabled) = (false, true);
    }
}

/// <summary>Lets the player's balls pass through the rival's rack, so that none of them can come to rest on it.</summary>
public sealed class RivalRack : Component
{
    public required IReadOnlyList<SceneObject> PlayerBalls { get; init; }

    protected override void Start()
    {
        foreach (var part in Owner.FindBelow<Collider>(includeHidden: true))
        {
            foreach (var ball in PlayerBalls)
                Stage.Physics.Ignore(part, ball.Get<SphereCollider>());
        }
    }
}
