namespace Quindle.Engine;

/// <summary>
/// Hands its object to physics. Its shape is the colliders on that object and below. Writing the object's pose, or
/// moving a parent, puts the body there at the speed that it had; hiding it brings it to rest.
/// </summary>
public sealed class Body : PhysicsBody
{
    const float RestingSpeed = 0.1f;
    const float RestingSpin = 0.25f;
    const float SecondsToSleep = 0.4f;

    float restedSeconds;

    public bool HasGravity
    {
        get;
        set
        {
            if (field != value)
                Wake();
            field = value;
        }
    } = true;

    /// <summary>In radians a second.</summary>
    public float MaxAngularSpeed { get; set; } = 7;

    /// <summary>In the object's own space. Unless it is set, it is the middle of the colliders.</summary>
    public Vector3? CentreOfMass { get; set; }

    /// <summary>Gives collision callbacks against walls and other kinematic bodies too, while it is kinematic.</summary>
    public bool FeelsWhileKinematic { get; set; }

    /// <summary>With no drag, a body flies the exact arc of this velocity. A kinematic body has none.</summary>
    public Vector3 Velocity
    {
        get => IsAsleep ? Vector3.Zero : Motion;
        set => Motion = Accept(value);
    }

    /// <summary>About the world's axes, in radians a second.</summary>
    public Vector3 AngularVelocity { get => Spin; set => Spin = Accept(value); }

    /// <summary>True once it has lain all but still for a moment.</summary>
    public bool IsAsleep => restedSeconds >= SecondsToSleep;

    internal Vector3 Motion { get; set; }
    internal Vector3 Spin { get; set; }
    internal Vector3 Force { get; private set; }
    internal Vector3 Torque { get; private set; }
    internal Vector3 AngularImpulse { get; private set; }
    internal Carrier? Carrier { get; private set; }

    /// <summary>Acts for the next physics step only: the velocity changes by force × step / mass.</summary>
    public void AddForce(Vector3 force) => Force += Accept(force);

    /// <summary>As <see cref="AddForce"/>, whatever the mass.</summary>
    public void AddAcceleration(Vector3 acceleration) => AddForce(acceleration * Mass);

    /// <summary>Changes the velocity at once, by impulse / mass.</summary>
    public void AddImpulse(Vector3 impulse) => Motion += Accept(impulse) / Mass;

    /// <summary>An impulse at a point in the world, which also sets it spinning.</summary>
    public void AddImpulse(Vector3 impulse, Vector3 point)
    {
        AddImpulse(impulse);
        AddAngularImpulse(Vector3.Cross(point - Owner.Position - Owner.Rotation * (Carrier?.Centre ?? default), impulse));
    }

    /// <summary>Acts for the next physics step only, about the world's axes.</summary>
    public void AddTorque(Vector3 torque) => Torque += Accept(torque);

    public void AddAngularImpulse(Vector3 impulse) => AngularImpulse += Accept(impulse);

    public void Wake() => restedSeconds = 0;

    internal void FinishStep(float seconds, float speed, float spin)
    {
        Force = Torque = AngularImpulse = default;
        restedSeconds = speed < RestingSpeed && spin < RestingSpin ? restedSeconds + seconds : 0;
    }

    protected override void Enabled() => Carrier = Physics.Solver.AddCarrier(Owner, this);

    protected override void Disabled()
    {
        Carrier?.Retire();
        Carrier = null;
        Stop();
    }

    private protected override void ClearMotion()
    {
        Motion = Spin = Force = Torque = AngularImpulse = default;
        Wake();
    }

    Vector3 Accept(Vector3 push)
    {
        // One such number would spread to everything that the body touches.
        if (!float.IsFinite(push.LengthSquared()))
            throw new ArgumentOutOfRangeException(nameof(push), push, "A body cannot move by that.");
        if (push != Vector3.Zero)
            Wake();
        return IsKinematic ? Vector3.Zero : push;
    }
}
