using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Quindle.Engine;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Owner => Collider.Owner;

    public string Tag => Collider.Tag;
}

/// <summary>A stage's 3D world: its gravity, and questions about its colliders as they stand at this moment.</summary>
public sealed class Physics : ContactRules
{
    readonly ConvexPart probe = new();

    internal Physics() => Solver = new(this);

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    internal Solver Solver { get; }

    /// <summary>The nearest collider along a ray, leaving out those in which it starts.</summary>
    public RayHit? Cast(Ray ray, float length = float.MaxValue, int mask = LayerMask.All, bool hitTriggers = true)
    {
        RayHit? nearest = null;
        foreach (var collider in Solver.Colliders)
        {
            if (Counts(collider, mask, hitTriggers) && collider.Cast(ray, nearest?.Distance ?? length) is { } hit)
                nearest = hit;
        }
        return nearest;
    }

    /// <summary>Every collider along a ray, the nearest first.</summary>
    public List<RayHit> CastThrough(
        Ray ray, float length = float.MaxValue, int mask = LayerMask.All, bool hitTriggers = true) =>
    [
        .. Solver.Colliders.Where(collider => Counts(collider, mask, hitTriggers))
            .Select(collider => collider.Cast(ray, length)).OfType<RayHit>().OrderBy(hit => hit.Distance),
    ];

    /// <summary>The colliders that reach into a sphere.</summary>
    public List<Collider> InSphere(Vector3 centre, float radius, int mask = LayerMask.All, bool hitTriggers = true)
    {
        probe.Shape([centre], Matrix4x4.Identity, radius);
        return InProbe(mask, hitTriggers);
    }

    /// <summary>The colliders that reach into a box.</summary>
    public List<Collider> InBox(Bounds box, int mask = LayerMask.All, bool hitTriggers = true)
    {
        probe.ShapeBox(box.Size, Matrix4x4.CreateTranslation(box.Centre));
        return InProbe(mask, hitTriggers);
    }

    List<Collider> InProbe(int mask, bool hitTriggers) => Solver.Colliders.FindAll(collider =>
        Counts(collider, mask, hitTriggers)
        && collider.WorldParts.Any(part => NarrowPhase.Overlap(part, probe, JQuaternion.Identity, JVector.Zero)));
}
