namespace Quindle.Art;

/// <summary>Drags a net along with any ball that is passing through it; the cloth alone would only let the ball slip by.</summary>
sealed class NetSwish(Cloth net) : Component
{
    /// <summary>The share of the ball's velocity that the knots gain in a second.</summary>
    static readonly Vector3 Grip = new(11, 5, 11);

    static readonly Bounds Inside = new(new(-0.7f, -Court.NetLength, -0.7f), new(0.7f, -Court.BallRadius, 0.7f));

    protected override void LateStep()
    {
        foreach (var sphere in net.Spheres)
        {
            if (sphere is { IsRunning: true, Body: { } body } && Inside.Contains(Owner.PointToLocal(sphere.Owner.Position)))
                net.Shake(body.Velocity * Grip * Time.Delta);
        }
    }
}
