namespace Quindle.Game.Gameplay;

/// <summary>Carries one basket round a circle, upright, and tells when it reaches the ideal spot.</summary>
public sealed class BasketsCircularMovement : Component
{
    /// <summary>The name of the trigger that marks the ideal spot.</summary>
    public const string IdealSpot = "Perfect";

    public required SceneObject Target { get; init; }

    /// <summary>Which way round it goes, and on which side of the centre it starts.</summary>
    public bool clockwise { get; init; }

    /// <summary>Radians a second.</summary>
    public float RotationSpeed { get; init; } = 0.3f;

    public float CircleRadius { get; init; } = 3;

    /// <summary>An offset along z, out of the circle's plane.</summary>
    public float ElevationOffset { get; init; }

    public Vector3 positionOffset { get; private set; }

    /// <summary>The current angle in radians.</summary>
    public float startAngle { get; set; }

    public bool move { get; set; }

    /// <summary>Raised when it reaches the ideal spot; the scene answers it with a stop of the whole ring.</summary>
    public event Action? ReachedIdealPos;

    protected override void PhysicsStep()
    {
        if (!move)
            return;
        positionOffset = new(CircleRadius * MathF.Sin(startAngle), CircleRadius * MathF.Cos(startAngle), ElevationOffset);
        Owner.Position = clockwise ? Target.Position + positionOffset : Target.Position - positionOffset;
        startAngle += (clockwise ? 1 : -1) * Time.Delta * RotationSpeed;
    }

    protected override void TriggerEntered(Collider other)
    {
        if (BasketsMovement.instance?.stopBaskets == true && other.Owner.Name.Contains(IdealSpot))
            ReachedIdealPos?.Invoke();
    }
}
