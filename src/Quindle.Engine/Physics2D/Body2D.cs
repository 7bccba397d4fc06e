namespace Quindle.Engine;

/// <summary>
/// Hands its object to physics in the x-y plane; its z stays. Its shape is the 2D colliders on that object and below.
/// Writing the object's pose puts the body there at the speed that it had; hiding it brings it to rest.
/// </summary>
public sealed class Body2D : PhysicsBody
{
    Vector2 unfelt;

    public float GravityScale { get; set; } = 1;

    /// <summary>With no drag, a body flies the exact arc of this velocity. A kinematic body moves by it too.</summary>
    public Vector2 Velocity
    {
        get => Motion - unfelt;
        set => (Motion, unfelt) = (Accept(value), default);
    }

    /// <summary>In degrees a second, anticlockwise.</summary>
    public float AngularVelocity { get; set; }

    internal Vector2 Motion { get; private set; }
    internal Vector2 Force { get; private set; }
    internal float Torque { get; private set; }
    internal Carrier2D? Carrier { get; private set; }

    /// <summary>Acts for the next physics step only: the velocity changes by force × step / mass.</summary>
    public void AddForce(Vector2 force) => Force += Accept(force);

    /// <summary>Changes the velocity at once, by impulse / mass.</summary>
    public void AddImpulse(Vector2 impulse) => Motion += IsKinematic ? default : Accept(impulse) / Mass;

    /// <summary>Acts for the next physics step only, anticlockwise.</summary>
    public void AddTorque(float torque) => Torque += torque;

    /// <param name="borne">The part of the motion that is only its weight on what it lies on.</param>
    internal void FinishStep(Vector2 motion, Vector2 borne, float spin) =>
        (Motion, unfelt, AngularVelocity, Force, Torque) = (motion, borne, spin, default, 0);

    protected override void Enabled() => Carrier = Physics2D.Solver.AddCarrier(Owner, this);

    protected override void Disabled()
    {
        Carrier?.Retire();
        Carrier = null;
        Stop();
    }

    private protected override void ClearMotion() => FinishStep(default, default, 0);

    static Vector2 Accept(Vector2 push) => float.IsFinite(push.LengthSquared())
        ? push
        : throw new ArgumentOutOfRangeException(nameof(push), push, "A body cannot move by that.");
}
