namespace Quindle.Game.Levels.Small.Snatch;

/// <summary>The ball in the air between the two jumpers: the tap knocks it to the player, or to the other side.</summary>
public sealed class SnatchTimelineBasketball : Component
{
    static readonly Vector3 ToThePlayer = new(300, 0, 200);

    public Body rb { get; private set; } = null!;

    public Vector3 forceForBall { get; private set; }

    protected override void Enabled()
    {
        rb = Owner.Get<Body>();
        SnatchBallBar.SnatchBall.Listen(this, Push);
    }

    protected override void Disabled() => SnatchBallBar.SnatchBall.Forget(this);

    /// <summary>Lets the ball go from the referee's toss: it hangs in the slowed air until it is hit.</summary>
    public void Free() => rb.IsKinematic = false;

    void Push()
    {
        forceForBall = SnatchBallBar.instance is { Snatch: true } ? ToThePlayer : -ToThePlayer;
        (rb.IsKinematic, rb.HasGravity) = (false, true);
        rb.AddForce(forceForBall);
        SoundManagerNew.instance?.playSound(SnatchBallBar.instance is { Snatch: true } ? "goalkeeper_catch" : "Wrong");
    }
}
