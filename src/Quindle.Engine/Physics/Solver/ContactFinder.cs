/*
 * Hooks into the library's search for contacts and hands every touch to the ledger. The
 * broad-phase filter drops pairs that may not collide and settles most ball contacts itself; pairs
 * it lets through reach the narrow-phase filter, which sets their material and reports them. After
 * each slice the solver calls Sense for the pairs that the filters turn away. The ledger gets
 * Lingers as a callback, to ask whether two colliders are still close. The tree searches share one
 * result list, so they must not overlap.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Quindle.Engine;

/// <summary>
/// Adds what the library lacks: layers, triggers, a material for each collider, and exact contacts for balls.
/// </summary>
sealed class ContactFinder : IBroadPhaseFilter, INarrowPhaseFilter
{
    const float SeamTolerance = 0.001f;

    readonly World world;
    readonly ContactRules rules;
    readonly List<IDynamicTreeProxy> nearby = [];

    public ContactFinder(World world, ContactRules rules)
    {
        (this.world, this.rules) = (world, rules);
        Ledger = new(Lingers);
    }

    public ContactLedger Ledger { get; }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = ((SolverShape)proxyA, (SolverShape)proxyB);
        if (a.Collider.IsTrigger || b.Collider.IsTrigger || !(a.Carrier.IsDynamic || b.Carrier.IsDynamic)
            || !MayMeet(a, b))
            return false;
        // The lower id goes first, so that a pair finds the same arbiter whichever way round the
        // tree hands it over.
        if (a.ShapeId > b.ShapeId)
            (a, b) = (b, a);
        return !(a.Part.IsSphere || b.Part.IsSphere) || !TrySettleBall(a, b);
    }

    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB,
        ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        Touch((SolverShape)shapeA, (SolverShape)shapeB, pointA, normal);
        return true;
    }

    /// <summary>
    /// Finds the contacts that the solver has no use for: those of triggers, and of kinematic bodies that feel.
    /// </summary>
    public void Sense(Collider collider)
    {
        foreach (var shape in collider.Fitting.Shapes)
        {
            foreach (SolverShape other in Near(shape.WorldBoundingBox))
            {
                if ((shape.Carrier.Body is null && other.Carrier.Body is null) || !MayMeet(shape, other))
                    continue;
                // A solid sensor skips dynamic shapes, which the filters report, and triggers,
                // which are sensors themselves and report from their own side.
                if (collider.IsTrigger && shape.Overlaps(other))
                    Ledger.Sight(collider, other.Collider);
                else if (!collider.IsTrigger && !other.Collider.IsTrigger && !other.Carrier.IsDynamic)
                    Feel(shape, other);
            }
        }
    }

    /// <summary>
    /// Looks only in a's list of partners, so each of two jointed carriers must list the other.
    /// </summary>
    bool MayMeet(SolverShape a, SolverShape b) =>
        a.Carrier != b.Carrier && rules.Allow(a.Collider, b.Collider) && !a.Carrier.Partners.Contains(b.Carrier);

    /// <summary>Makes a ball's contact, if it has one. Fails where the ball's middle is inside the other shape.</summary>
    bool TrySettleBall(SolverShape a, SolverShape b)
    {
        var (ball, other) = a.Part.IsSphere ? (a, b) : (b, a);
        var middle = ball.WorldMiddle;
        var way = other.WayToCore(middle);
        var direction = way.Unit();
        // With no direction to push in, the pair is left to the library's general test.
        if (direction == Vector3.Zero)
            return false;
        if (way.Length() > ball.Part.Rounding + other.Part.Rounding || IsSeam(ball, other, way))
            return true;

        // For a ball of rounding 0.5 with its middle 0.45 above the core of a floor rounded by
        // 0.0002, onBall lies 0.05 below the core's top and onOther 0.0002 above it: 0.0502 deep.
        var (onBall, onOther) = (middle + direction * ball.Part.Rounding, middle + way - direction * other.Part.Rounding);
        var (onA, onB, normal) = ball == a ? (onBall, onOther, direction) : (onOther, onBall, -direction);
        Touch(a, b, onOther, normal);
        world.RegisterContact(a.ShapeId, b.ShapeId, a.RigidBody, b.RigidBody, onA, onB, normal);
        return true;
    }

    // A ball sinks in a little, and would trip on the edge of each next triangle or box of a level surface.
    bool IsSeam(SolverShape ball, SolverShape other, Vector3 way)
    {
        if (other.Carrier.IsDynamic || other.Part.IsSphere || other.Part.IsCapsule)
            return false;
        foreach (SolverShape neighbour in Near(ball.WorldBoundingBox))
        {
            if (neighbour == other || neighbour.Carrier.IsDynamic || neighbour.Collider.IsTrigger
                || !MayMeet(ball, neighbour))
                continue;
            var nearer = neighbour.WayToCore(ball.WorldMiddle);
            // Drops a contact that does not rise above the plane through a nearer one. With nearer
            // (0, -0.45, 0), the edge of a level tile at (0.3, -0.45, 0) gives 0 and is a seam; a
            // step 0.1 higher gives -0.1 and still blocks the ball. Of two equally near, neither
            // drops the other.
            if (nearer != Vector3.Zero && nearer.Length() < way.Length()
                && Vector3.Dot(way - nearer, nearer.Unit()) > -SeamTolerance)
                return true;
        }
        return false;
    }

    /// <param name="normal">From the first shape into the second.</param>
    void Touch(SolverShape a, SolverShape b, Vector3 point, Vector3 normal)
    {
        world.GetOrCreateArbiter(a.ShapeId, b.ShapeId, a.RigidBody, b.RigidBody, out var arbiter);
        arbiter.Handle.Data.Restitution = a.Collider.BouncinessWith(b.Collider);
        arbiter.Handle.Data.Friction = a.Collider.FrictionWith(b.Collider);
        Report(a, b, point, normal);
    }

    void Feel(SolverShape a, SolverShape b)
    {
        if (NarrowPhase.MprEpa(
                a.Part, b.Part, a.Carrier.Rotation, b.Carrier.Rotation, a.Carrier.Position, b.Carrier.Position,
                out var point, out _, out var normal, out var depth) && depth >= 0)
            Report(a, b, point, normal);
    }

    /// <summary>
    /// Told from a's side: when a falls at 5 onto a resting b, the normal points up and the speed
    /// is 5 upwards.
    /// </summary>
    void Report(SolverShape a, SolverShape b, Vector3 point, Vector3 normal) => Ledger.Sight(
        a.Collider, b.Collider, new(point, -normal, TravelAt(b.Carrier, point) - TravelAt(a.Carrier, point)));

    // A ball's spin is no part of how hard it hits; a turning paddle's is.
    static Vector3 TravelAt(Carrier carrier, Vector3 point) =>
        carrier.IsDynamic ? carrier.Native.Data.Velocity : carrier.VelocityAt(point);

    bool Lingers(ContactShape first, ContactShape second)
    {
        var (few, many) = ((Collider)first, (Collider)second);
        // Each part costs a search of the tree, so the collider with fewer parts is walked.
        if (few.PartCount > many.PartCount)
            (few, many) = (many, few);
        foreach (var shape in few.Fitting.Shapes)
        {
            var box = new Bounds(shape.WorldBoundingBox.Min, shape.WorldBoundingBox.Max).Grown(ContactLedger.PartingGap);
            foreach (SolverShape other in Near(new(box.Min, box.Max)))
            {
                if (other.Collider == many && MayMeet(shape, other) && shape.IsWithin(ContactLedger.PartingGap, other))
                    return true;
            }
        }
        return false;
    }

    /// <summary>
    /// The next call empties the list, so a walk over it must end first. It can hold the asking
    /// shape too, which MayMeet drops for sharing a carrier.
    /// </summary>
    List<IDynamicTreeProxy> Near(in JBoundingBox box)
    {
        nearby.Clear();
        world.DynamicTree.Query(nearby, box);
        return nearby;
    }
}
