/*
 * Compares, in each step, where a collider belongs with where it was last put, and does work only
 * on a difference. Refresh picks the carrier, reshapes the parts in its space and moves the shapes
 * over if the carrier has changed; the carrier then rebuilds its mass when its own step begins.
 */
using Jitter2.Dynamics;

namespace Quindle.Engine;

/// <summary>Keeps a collider's shapes on the right carrier, at the right place and size.</summary>
sealed class Fitting(Collider collider)
{
    Matrix4x4 placement;
    (int Collider, int Rules, int Layer) revision;

    public Carrier? Carrier { get; private set; }

    public ConvexPart[] Parts { get; } = collider.NewParts();

    public SolverShape[] Shapes { get; private set; } = [];

    public bool IsSolid => !collider.IsTrigger;

    public void Refresh(Solver solver, int rulesRevision)
    {
        var body = collider.Body;
        // Without a body, a collider keeps the lone carrier it has, or gets a new one.
        var wanted = body?.Carrier ?? (Carrier is { Body: null } ? Carrier : solver.AddCarrier(collider.Owner, body: null));
        var newPlacement = collider.Owner.WorldMatrix;
        newPlacement.Translation -= wanted.Owner.Position;
        newPlacement *= Matrix4x4.CreateFromQuaternion(wanted.Owner.Rotation.Inverted);
        var newRevision = (collider.Revision, rulesRevision, collider.Owner.Layer);
        // Compared with the placement last taken, not with the last step's, so slow drift adds up
        // until it counts.
        if (wanted == Carrier && newRevision == revision && Placements.AreAlike(newPlacement, placement))
            return;

        (placement, revision) = (newPlacement, newRevision);
        collider.Place(Parts, placement);
        if (wanted != Carrier)
            Attach(wanted);
        wanted.NeedsRebuild = true;
    }

    public void Detach()
    {
        if (Carrier is null)
            return;
        Carrier.Native.RemoveShapes(Shapes, MassInertiaUpdateMode.Preserve);
        Carrier.Fittings.Remove(this);
        Carrier.NeedsRebuild = true;
        // A lone carrier has no further use; the solver removes it when it next takes in changes.
        if (Carrier.Body is null)
            Carrier.Retire();
        (Carrier, Shapes) = (null, []);
    }

    void Attach(Carrier carrier)
    {
        Detach();
        Carrier = carrier;
        Shapes = [.. Parts.Select(part => new SolverShape(collider, part, carrier))];
        carrier.Fittings.Add(this);
        // The carrier must stand at its object's pose before its shapes join the world.
        carrier.Enter();
        carrier.Native.AddShapes(Shapes, MassInertiaUpdateMode.Preserve);
    }
}
