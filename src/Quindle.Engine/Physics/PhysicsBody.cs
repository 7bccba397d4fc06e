namespace Quindle.Engine;

/// <summary>The world axes along and about which a body may not move.</summary>
[Flags]
public enum Freeze
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    RotationX = 8,
    RotationY = 16,
    RotationZ = 32,
    Position = X | Y | Z,
    Rotation = RotationX | RotationY | RotationZ,
    All = Position | Rotation,
}

/// <summary>What bodies in 3D and in 2D have in common.</summary>
public abstract class PhysicsBody : Component
{
    private protected PhysicsBody() { }

    public float Mass { get; set => field = MathF.Max(value, 0.0001f); } = 1;

    /// <summary>A kinematic body goes where its object is put, and pushes others aside. A switch stops it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Stop();
        }
    }

    /// <summary>How fast it loses speed, as a rate a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>In 2D only X, Y and RotationZ count.</summary>
    public Freeze Frozen { get; set; }

    /// <summary>Brings it to rest, and drops the forces that have not acted yet.</summary>
    public void Stop()
    {
        ClearMotion();
        if (StageOrNull is not null)
            Owner.Glide = null;
    }

    private protected abstract void ClearMotion();
}
