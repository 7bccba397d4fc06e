namespace Quindle.Game.Gameplay;

/// <summary>Turns a wheel in step with the basket that it carries.</summary>
public sealed class ObjectRotator : Component
{
    /// <summary>Degrees about its own axes, each physics step.</summary>
    public Vector3 rotation { get; init; }

    public required BasketsCircularMovement basket1 { get; init; }

    protected override void PhysicsStep()
    {
        if (basket1.move)
            Owner.LocalRotation *= Quaternion.FromAngles(rotation);
    }
}
