namespace Quindle.Engine;

/// <summary>How two colliders' bounciness or friction give one. Where they differ, the later of these holds.</summary>
public enum Combine
{
    Average,
    Least,
    Product,
    Greatest,
}

/// <summary>What colliders in 3D and in 2D have in common. The layer and the tag are those of its object.</summary>
public abstract class ContactShape : Component
{
    private protected ContactShape() { }

    /// <summary>
    /// A trigger stops nothing, and reports what overlaps it. One of the two needs a body, and a kinematic one will do.
    /// </summary>
    public bool IsTrigger { get; set => Change(ref field, value); }

    /// <summary>The share of the speed that a bounce keeps. Nothing bounces at less than 1 unit a second.</summary>
    public float Bounciness { get; set; }

    public float Friction { get; set; } = 0.6f;

    public Combine BounceCombine { get; set; }

    public Combine FrictionCombine { get; set; }

    public string Tag => Owner.Tag;

    /// <summary>Goes up whenever it is switched off; a contact that began under an older number is forgotten.</summary>
    internal int Era { get; private protected set; }

    /// <summary>Goes up whenever the solver has to take a new look at it.</summary>
    internal int Revision { get; private set; }

    /// <summary>The object of the body that it is a part of, which hears of its contacts too.</summary>
    internal abstract SceneObject? BodyOwner { get; }

    internal void Revise() => Revision++;

    internal float BouncinessWith(ContactShape other) =>
        Mix(Bounciness, other.Bounciness, BounceCombine, other.BounceCombine);

    internal float FrictionWith(ContactShape other) =>
        Mix(Friction, other.Friction, FrictionCombine, other.FrictionCombine);

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Revise();
    }

    /// <summary>The nearest running body on its object or above.</summary>
    private protected T? FindBody<T>() where T : PhysicsBody
    {
        for (var member = Owner; member is not null; member = member.Parent)
        {
            if (member.Find<T>() is { IsEnabled: true } body)
                return body;
        }
        return null;
    }

    static float Mix(float a, float b, Combine first, Combine second) => (first > second ? first : second) switch
    {
        Combine.Least => MathF.Min(a, b),
        Combine.Product => a * b,
        Combine.Greatest => MathF.Max(a, b),
        _ => (a + b) / 2,
    };
}
