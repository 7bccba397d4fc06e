using Quindle.Game.Ui;

namespace Quindle.Game.Modes.Arcade;

/// <summary>The gate across the tray: shut, it holds the balls back; open, it sinks and lets them roll to the front.</summary>
public sealed class ReleaseBar : Component
{
    const float Drop = 0.9f, Speed = 3;

    Vector3 shut;

    public bool IsOpen { get; set; }

    protected override void Start() => shut = Owner.LocalPosition;

    protected override void PhysicsStep()
    {
        var goal = IsOpen ? shut + Vector3.Down * Drop : shut;
        Owner.LocalPosition = Vector3.Lerp(Owner.LocalPosition, goal, MathF.Min(1, Speed * Time.Delta));
    }
}

/// <summary>The basket's movements: across, up and down, and round in a loop. Below 0 it stands still.</summary>
public sealed class BasketMotion : Component
{
    const float Across = 1.1f, Up = 0.4f, Round = 0.8f;

    Vector3 home;
    float phase;

    public int Movement { get; private set; } = -1;
    public float Speed { get; private set; }

    public void Play(int index, float speed)
    {
        (Movement, Speed) = (index, speed);
        if (index < 0)
            Owner.LocalPosition = home;
    }

    protected override void Start() => home = Owner.LocalPosition;

    protected override void PhysicsStep()
    {
        if (Movement < 0)
            return;
        phase += Time.Delta * Speed * 2;
        var (s, c) = MathF.SinCos(phase);
        Owner.LocalPosition = home + Movement switch
        {
            0 => new Vector3(s * Across, 0, 0),
            1 => new Vector3(0, s * Up, 0),
            _ => new Vector3(s * Round, c * Up, 0),
        };
    }
}

/// <summary>A clock in the machine: a ball that hits it offers the player its seconds.</summary>
public sealed class IncreaseTimerObject : Component
{
    public required int timer { get; init; }
    public required WorldText timeText { get; init; }

    protected override void Start() => timeText.Text = $"+{timer}";

    protected override void TriggerEntered(Collider other)
    {
        if (!other.Owner.Name.StartsWith("Ball", StringComparison.Ordinal))
            return;
        SoundManagerNew.instance?.playSound("ItemPickup");
        GameConstants.timeToAdd = timer;
        MenuHandler.instance?.ExtraTimerMenu?.Show();
        ArcadeModeController.instance?.timerBoosterGenerated = false;
        Owner.Destroy();
    }
}

/// <summary>
/// Rocks a ball that has come to rest on the way home, so that no jam of balls lasts; one wedged so that no push frees
/// it is put back at the top of the ramp, as a ball that left the machine is.
/// </summary>
public sealed class ReturnNudge : Component
{
    const float StillSpeed = 0.15f, SecondsStill = 0.6f, SecondsWedged = 3, WedgedReach = 0.3f;

    Body body = null!;
    float still, wedged;
    Vector3 wedgedAt;

    /// <summary>The push, by mass, that a ball resting at a place needs to roll on home; zero where it is home.</summary>
    public required Func<Vector3, Vector3> PushAt { get; init; }

    public required ArcadeBallShot Shot { get; init; }

    protected override void Created() => body = Owner.Get<Body>();

    protected override void Step()
    {
        var push = PushAt(Owner.Position);
        var isAway = body.HasGravity && push != Vector3.Zero;
        CheckWedged(isAway);
        if (!isAway || body.Velocity.Length() >= StillSpeed)
        {
            still = 0;
            return;
        }
        if (!Outlasts(ref still, SecondsStill))
            return;
        body.Wake();
        body.AddImpulse(body.Mass * push);
    }

    /// <summary>A nudge may shake the ball without moving it on: what counts is how far it gets.</summary>
    void CheckWedged(bool isAway)
    {
        if (!isAway || Vector3.Distance(Owner.Position, wedgedAt) > WedgedReach)
        {
            (wedgedAt, wedged) = (Owner.Position, 0);
            return;
        }
        if (Outlasts(ref wedged, SecondsWedged))
            Shot.ResetBallPosition();
    }

    /// <summary>Counts a frame on a clock: true, and the clock back at zero, once it has run so many seconds.</summary>
    bool Outlasts(ref float clock, float seconds)
    {
        clock += Time.Delta;
        if (clock < seconds)
            return false;
        clock = 0;
        return true;
    }
}
