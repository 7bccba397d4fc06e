using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Quindle.Engine;

/// <summary>
/// Ties the body on its object to another, or to the world. It holds nothing until it is tied, nor while either body
/// is hidden. Two bodies that are tied pass through each other.
/// </summary>
public abstract class Joint : Component
{
    readonly List<Constraint> constraints = [];
    (Carrier? Own, Carrier? Other, int OwnRevision, int OtherRevision) builtFor;
    bool isStale;
    Body? connected;
    Vector3? givenAnchor;

    /// <summary>How the two stood when they were tied, in the other's space. Limits count from there.</summary>
    (Vector3 Anchor, Quaternion Rotation)? rest;

    private protected Joint() { }

    /// <summary>The other body; null for the world. Setting it ties the joint.</summary>
    public Body? Connected { get => connected; set => Tie(value); }

    public bool IsTied { get; private set; }

    /// <summary>Where it is fixed, in its own object's space.</summary>
    public Vector3 Anchor { get; set => Change(ref field, value); }

    /// <summary>
    /// Where it is fixed in the other body's space. Unless it is set, where the anchor lay when it was tied.
    /// </summary>
    public Vector3 ConnectedAnchor
    {
        get => givenAnchor ?? rest?.Anchor ?? default;
        set => Change(ref givenAnchor, value);
    }

    /// <summary>Ties it to a body as the two stand now, or with null to the world.</summary>
    public void Tie(Body? other)
    {
        (connected, IsTied, isStale, rest) = (other, true, true, null);
        if (IsRunning)
            NoteRest();
    }

    public void Cut() => IsTied = false;

    internal void Refresh(World world)
    {
        var (own, other) = (Owner.Find<Body>()?.Carrier, connected?.Carrier);
        if (IsTied)
            NoteRest();
        if (!IsTied || own is null || (connected is not null && other is null))
        {
            Release();
            return;
        }
        if (isStale || builtFor != (own, other, own.Revision, other?.Revision ?? 0))
            Rebuild(world, own, other);

        // A ball that hangs below its rope in the tree has been carried along already, and must not be dragged as well.
        if (own is { IsDynamic: true, WasMoved: true } && other is { IsDynamic: false, WasMoved: true })
            other.Teleport();
    }

    internal virtual void Tune(float slice, float substep) { }

    // Noted before an animator has posed the figure, so that a limb's limits count from the pose that it was built in.
    protected override void Created()
    {
        if (connected is not null && Owner.IsUnder(connected.Owner))
            NoteRest();
    }

    protected override void Enabled() => Physics.Solver.Joints.Add(this);

    protected override void Disabled()
    {
        Physics.Solver.Joints.Remove(this);
        Release();
    }

    /// <summary>Makes the constraints, while the bodies are turned as they were when they were tied.</summary>
    private protected abstract void Constrain(RigidBody own, RigidBody other);

    /// <summary>Fixes the constraints' ends to two points in the world.</summary>
    private protected abstract void Fix(Vector3 ownEnd, Vector3 otherEnd);

    private protected T Add<T>(RigidBody own, RigidBody other) where T : Constraint, new()
    {
        var constraint = own.World.CreateConstraint<T>(own, other);
        constraints.Add(constraint);
        return constraint;
    }

    private protected void Change<T>(ref T setting, T value)
    {
        isStale |= !EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
    }

    void NoteRest()
    {
        var anchor = Owner.PointToWorld(Anchor);
        rest ??= connected is { Owner: var other }
            ? (other.PointToLocal(anchor), other.Rotation.Inverted * Owner.Rotation)
            : (anchor, Owner.Rotation);
    }

    void Rebuild(World world, Carrier own, Carrier? other)
    {
        Release();
        (builtFor, isStale) = ((own, other, own.Revision, other?.Revision ?? 0), false);
        if (other is not null)
        {
            own.Partners.Add(other);
            other.Partners.Add(own);
            own.Native.ClearContactCache();
        }
        if (!own.IsDynamic && other is not { IsDynamic: true })
            return;

        var rotation = own.Rotation;
        own.Native.Data.Orientation = (other?.Rotation ?? Quaternion.Identity) * rest!.Value.Rotation;
        Constrain(own.Native, other?.Native ?? world.NullBody);
        own.Native.Data.Orientation = rotation;
        Fix(InSolver(own, Anchor), other is null ? ConnectedAnchor : InSolver(other, ConnectedAnchor));
    }

    void Release()
    {
        foreach (var constraint in constraints)
        {
            if (constraint.IsValid)
                constraint.Body1.World.Remove(constraint);
        }
        constraints.Clear();
        if (builtFor is ({ } own, { } other, _, _))
        {
            own.Partners.Remove(other);
            other.Partners.Remove(own);
        }
        builtFor = default;
    }

    // The solver's pose of a kinematic body is one move behind its object's.
    static Vector3 InSolver(Carrier carrier, Vector3 localPoint) =>
        carrier.Position + carrier.Rotation * (localPoint * carrier.Owner.Scale);
}
