using Jitter2.Collision;

namespace Quindle.Engine;

/// <summary>
/// A shape in 3D, in its object's own space, so that it scales and mirrors with it. It is a part of the nearest
/// <see cref="Engine.Body"/> on or above its object; with none it is a wall, which pushes bodies when it is moved.
/// </summary>
public abstract class Collider : ContactShape
{
    ConvexPart[]? worldParts;
    (Matrix4x4 Placement, int Revision) worldPartsMadeFor;
    Fitting? fitting;

    private protected Collider() { }

    public Vector3 Centre { get; set => Change(ref field, value); }

    public Body? Body => FindBody<Body>();

    /// <summary>The box round it in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Empty;
            foreach (var part in WorldParts)
                bounds = bounds.Including(part.Bounds);
            return bounds;
        }
    }

    internal Fitting Fitting => fitting ??= new(this);

    internal virtual int PartCount => 1;

    internal override SceneObject? BodyOwner => fitting?.Carrier?.Body?.Owner;

    /// <summary>Kept apart from the solver's copy, so that asking a question never changes what happens.</summary>
    internal ConvexPart[] WorldParts
    {
        get
        {
            if (worldParts is not null && worldPartsMadeFor == (Owner.WorldMatrix, Revision))
                return worldParts;
            worldParts ??= NewParts();
            worldPartsMadeFor = (Owner.WorldMatrix, Revision);
            Place(worldParts, Owner.WorldMatrix);
            return worldParts;
        }
    }

    /// <summary>Where a ray that starts outside it first meets it, whether it is switched on or not.</summary>
    public RayHit? Cast(Ray ray, float length = float.MaxValue)
    {
        RayHit? nearest = null;
        ray = ray with { Direction = ray.Direction.Unit() };
        foreach (var part in WorldParts)
        {
            var miss = Vector3.Cross(part.Bounds.Centre - ray.Origin, ray.Direction).Length();
            if (miss <= part.Bounds.Size.Length() / 2
                && NarrowPhase.RayCast(part, ray.Origin, ray.Direction, out var distance, out var normal)
                && distance > 0 && distance <= (nearest?.Distance ?? length))
                nearest = new(this, ray.At(distance), ((Vector3)normal).Unit(), distance);
        }
        return nearest;
    }

    internal ConvexPart[] NewParts() => [.. Enumerable.Range(0, PartCount).Select(_ => new ConvexPart())];

    /// <param name="placement">From the object's own space to the space that the parts are wanted in.</param>
    internal void Place(ConvexPart[] parts, in Matrix4x4 placement) =>
        Shape(parts, Matrix4x4.CreateTranslation(Centre) * placement);

    protected override void Enabled() => Physics.Solver.Colliders.Add(this);

    protected override void Disabled()
    {
        Era++;
        Physics.Solver.Colliders.Remove(this);
        fitting?.Detach();
    }

    private protected abstract void Shape(ConvexPart[] parts, in Matrix4x4 placement);

    /// <summary>How much a placement enlarges the round sides of something that lies along an axis.</summary>
    private protected static float ScaleAcross(Vector3 axis, in Matrix4x4 placement)
    {
        var across = axis.Perpendicular();
        return MathF.Max(
            Vector3.TransformNormal(across, placement).Length(),
            Vector3.TransformNormal(Vector3.Cross(axis.Unit(), across), placement).Length());
    }
}
