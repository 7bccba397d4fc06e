namespace Quindle.Art;

/// <summary>
/// A small movement on real time, from the pose that its object was built with: <c>.With(Liveliness.Pulse())</c>.
/// </summary>
public sealed class Liveliness : Component
{
    readonly Func<float, Offset> offsetAt;
    Vector3 position, scale;
    Quaternion rotation;
    Offset last = new();
    float age;

    Liveliness(Func<float, Offset> offsetAt) => this.offsetAt = offsetAt;

    /// <summary>Swells and shrinks by a share of its size.</summary>
    public static Liveliness Pulse(float share = 0.04f, float seconds = 1.1f) =>
        new(age => new() { Scale = 1 + share * Wave(age, seconds) });

    public static Liveliness Bob(float height = 10, float seconds = 2) =>
        new(age => new() { Rise = height * Wave(age, seconds) });

    public static Liveliness Sway(float degrees = 6, float seconds = 1.6f) =>
        new(age => new() { Turn = degrees * Wave(age, seconds) });

    public static Liveliness Spin(float degreesPerSecond) => new(age => new() { Turn = degreesPerSecond * age });

    /// <summary>Springs up from nothing each time that it is shown.</summary>
    public static Liveliness PopIn(float delay = 0, float seconds = 0.35f) =>
        new(age => new() { Scale = Ease.OutBack.At((age - delay) / seconds) });

    protected override void Created() =>
        (position, rotation, scale) = (Owner.LocalPosition, Owner.LocalRotation, Owner.LocalScale);

    protected override void Enabled() => Apply(offsetAt(age = 0));

    protected override void Animate() => Apply(offsetAt(age += Time.RealDelta));

    protected override void Disabled() => Apply(new());

    static float Wave(float age, float seconds) => MathF.Sin(age / seconds * MathF.Tau);

    // It writes only what it changes, so that other movements can share the object.
    void Apply(Offset offset)
    {
        if (offset.Rise != last.Rise)
            Owner.LocalPosition = position + Vector3.Up * offset.Rise;
        if (offset.Turn != last.Turn)
            Owner.LocalRotation = rotation * Quaternion.FromAngles(0, 0, offset.Turn);
        if (offset.Scale != last.Scale)
            Owner.LocalScale = scale * offset.Scale;
        last = offset;
    }

    readonly record struct Offset(float Rise, float Turn, float Scale)
    {
        public Offset() : this(0, 0, 1) { }
    }
}
