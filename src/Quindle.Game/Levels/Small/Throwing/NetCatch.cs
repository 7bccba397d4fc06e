namespace Quindle.Game.Levels.Small.Throwing;

/// <summary>
/// Takes the pace off a ball that has dropped into the ring, and leads it down through the net, which pushes nothing
/// by itself.
/// </summary>
public sealed class NetCatch : Component
{
    const float Pull = 9, FallSpeed = 4.5f, GripPerStep = 0.45f;

    protected override void TriggerStayed(Collider other)
    {
        // Only what has come in from above: a ball that rises from below is on its way out.
        if (other.Body is not { IsKinematic: false } body || body.Velocity.Y > 0)
            return;
        var towardsMiddle = (Owner.Position - other.Owner.Position) * Pull;
        body.Velocity = body.Velocity.Blend(towardsMiddle.WithY(-FallSpeed), GripPerStep);
    }
}
