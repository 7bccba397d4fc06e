namespace Quindle.Game.Levels.Small.DropBall;

/// <summary>Gives a ball that has come to rest somewhere a push, so that it falls on into a zone.</summary>
public sealed class DropBall : Component
{
    const float StillSpeed = 0.2f, SecondsStill = 1;

    static readonly Vector3 Nudge = new(-5, 5, 0);

    public Body ballRB { get; private set; } = null!;

    /// <summary>The time spent nearly still, added up over the ball's life.</summary>
    public float gameOverTimer { get; private set; }

    protected override void Enabled() => ballRB = Owner.Get<Body>();

    protected override void Step()
    {
        if (ballRB.IsKinematic || !ballRB.HasGravity || ballRB.Velocity.Length() >= StillSpeed)
            return;
        gameOverTimer += Time.Delta;
        if (gameOverTimer >= SecondsStill)
        {
            ballRB.AddForce(Nudge);
            gameOverTimer = 0;
        }
    }
}
