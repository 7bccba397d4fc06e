namespace Quindle.Game.Shot;

/// <summary>Takes the pace off a ball that has come through the ring, and leads it down the net: cloth pushes nothing.</summary>
sealed class NetFunnel : Component
{
    const float Pull = 9, FallSpeed = 4.5f, GripPerStep = 0.45f;

    /// <summary>Above this, a ball can still come out again.</summary>
    const float Mouth = -0.12f;

    public required Cloth Net { get; init; }

    protected override void TriggerStayed(Collider other)
    {
        if (other.Owner.Find<BasketballBallControl>() is not { isRingTriggerPassed: true } ball
            || Owner.PointToLocal(other.Owner.Position).Y > Mouth)
            return;
        // The extra baskets of a hurdle are told of no ball.
        if (!Net.Spheres.Contains(ball.sphereCollider))
            Net.Owner.Get<BasketballNetControl>().RegisterSphereCollider(ball.sphereCollider);
        var body = ball.throwingObject.rigidbody3D;
        body.Velocity = body.Velocity.Blend(((Owner.Position - other.Owner.Position) * Pull).WithY(-FallSpeed), GripPerStep);
    }
}
