using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Quindle.Engine;

/// <summary>
/// The library's body behind a <see cref="Engine.Body"/> or a lone collider, kept in step with its object.
/// </summary>
sealed class Carrier(RigidBody native, SceneObject owner, Body? body)
{
    /// <summary>What a moved collider may hit is a ball, so it need not go in finer slices than a ball would.</summary>
    const float MovedStride = 0.25f;

    Bulk bulk;
    (float Mass, Vector3? Centre, Freeze Frozen, bool IsDynamic) builtFor;
    Vector3 seenPosition;
    Quaternion seenRotation;
    Vector3 acceleration;
    bool hasEntered;

    public RigidBody Native => native;

    public SceneObject Owner => owner;

    public Body? Body => body;

    public List<Fitting> Fittings { get; } = [];

    /// <summary>The carriers that it is jointed to, and so passes through.</summary>
    public List<Carrier> Partners { get; } = [];

    public bool NeedsRebuild { get; set; } = true;

    /// <summary>Goes up whenever joints have to be fixed to it anew.</summary>
    public int Revision { get; private set; }

    public bool IsRetired { get; private set; }

    public bool IsDynamic => body is { IsKinematic: false };

    /// <summary>True in a step before which its object was moved by hand.</summary>
    public bool WasMoved { get; private set; }

    /// <summary>The centre of mass, from the object and along its axes, unscaled.</summary>
    public Vector3 Centre => bulk.Centre;

    /// <summary>Where the solver has the object's origin.</summary>
    public Vector3 Position => (Vector3)native.Data.Position - Rotation * Centre;

    public Quaternion Rotation => native.Data.Orientation;

    Vector3 FreeAxes => new(IsFree(Freeze.X), IsFree(Freeze.Y), IsFree(Freeze.Z));

    Vector3 FreeTurns => new(IsFree(Freeze.RotationX), IsFree(Freeze.RotationY), IsFree(Freeze.RotationZ));

    public void Retire() => IsRetired = true;

    /// <summary>Takes its first pose, as late as possible: an object is often placed just after it comes to life.</summary>
    public void Enter()
    {
        if (hasEntered)
            return;
        hasEntered = true;
        Teleport();
        (seenPosition, seenRotation) = (owner.Position, owner.Rotation);
    }

    public Vector3 VelocityAt(Vector3 point) =>
        (Vector3)native.Data.Velocity + Vector3.Cross(native.Data.AngularVelocity, point - (Vector3)native.Data.Position);

    /// <summary>Takes in whatever the game has changed since the last step.</summary>
    public void BeginStep(float step, float substep, Vector3 gravity)
    {
        Enter();
        var wanted = (body?.Mass ?? 1, body?.CentreOfMass, IsDynamic ? body!.Frozen : Freeze.None, IsDynamic);
        if (NeedsRebuild || wanted != builtFor)
        {
            builtFor = wanted;
            Rebuild();
        }
        WasMoved = owner.Position != seenPosition || owner.Rotation != seenRotation;
        if (IsDynamic)
            Launch(body!, step, substep, gravity);
        else
            Steer(step);
        (seenPosition, seenRotation) = (owner.Position, owner.Rotation);
    }

    /// <summary>Goes to its object's pose without passing what lies between.</summary>
    public void Teleport()
    {
        native.Orientation = Quaternion.Normalize(owner.Rotation);
        native.Position = owner.Position + owner.Rotation * Centre;
        native.Data.Velocity = native.Data.AngularVelocity = default;
    }

    /// <summary>Into how many slices a step must be cut, if this is not to pass through anything unseen.</summary>
    public float SlicesNeeded(float step) => IsDynamic
        ? ((Vector3)native.Data.Velocity + acceleration * step).Length() * step / (bulk.Thinness / 2)
        : native.Data.Velocity.Length() * step / MathF.Max(bulk.Thinness, MovedStride);

    // The library's own gravity and forces act one step late, and its damping depends on the number of slices.
    public void BeginSlice(float substep) => native.Data.DeltaVelocity = acceleration * substep;

    public void EndSlice(float slice)
    {
        ref var data = ref native.Data;
        data.Velocity *= MathF.Max(0, 1 - body!.Drag * slice);
        data.AngularVelocity = ((Vector3)data.AngularVelocity * MathF.Max(0, 1 - body.AngularDrag * slice))
            .Capped(body.MaxAngularSpeed);
    }

    public void EndStep(float step, float substep)
    {
        ref var data = ref native.Data;
        body?.FinishStep(step, data.Velocity.Length(), data.AngularVelocity.Length());
        if (!IsDynamic)
            return;
        body!.Motion = (Vector3)data.Velocity + acceleration * (substep / 2);
        body.Spin = data.AngularVelocity;
        owner.Position = Position;
        owner.Rotation = Rotation;
        owner.Glide = new(seenPosition, owner.Position, seenRotation, owner.Rotation);
        (seenPosition, seenRotation) = (owner.Position, owner.Rotation);
    }

    void Rebuild()
    {
        var (position, oldCentre) = (Position, Centre);
        bulk = body is null ? Bulk.Of(Fittings, Vector3.Zero) : Bulk.Of(Fittings, body.CentreOfMass * owner.Scale);
        var type = IsDynamic ? MotionType.Dynamic : body is null ? MotionType.Static : MotionType.Kinematic;
        if (type != native.MotionType || Centre != oldCentre)
            Revision++;
        if (body is not null)
        {
            var inertia = bulk.Inertia * body.Mass;
            native.SetMassInertia(new JSymmetricMatrix { M11 = inertia.X, M22 = inertia.Y, M33 = inertia.Z }, body.Mass);
            native.MotionType = type;
            // Both sets of flags list x, y and z, first along and then about.
            native.AllowedMotion = MotionAxes.All & ~(MotionAxes)builtFor.Frozen;
        }
        native.Position = position + Rotation * Centre;
        native.ClearContactCache();
        NeedsRebuild = false;
    }

    void Launch(Body flier, float step, float substep, Vector3 gravity)
    {
        if (WasMoved)
            Teleport();
        acceleration = ((flier.HasGravity ? gravity : default) + flier.Force / flier.Mass) * FreeAxes;
        var twist = Rotation.Inverted * (flier.Torque * step + flier.AngularImpulse);
        var spin = flier.Spin + Rotation * (twist / (bulk.Inertia * flier.Mass));
        // The solver speeds up first and moves afterwards; starting half a substep behind makes the arc exact.
        native.Data.Velocity = flier.Motion * FreeAxes - acceleration * (substep / 2);
        native.Data.AngularVelocity = (spin * FreeTurns).Capped(flier.MaxAngularSpeed);
    }

    // Moved by a velocity, since a body that is only put down somewhere else passes through balls.
    void Steer(float step)
    {
        native.Data.Velocity = native.Data.AngularVelocity = default;
        if (!WasMoved)
            return;
        var way = owner.Position + owner.Rotation * Centre - (Vector3)native.Data.Position;
        if (way.Length() > Placements.Jump)
        {
            Teleport();
            return;
        }
        native.MotionType = MotionType.Kinematic;
        var turn = owner.Rotation * Rotation.Inverted;
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * (turn.W < 0 ? -1 : 1);
        native.Velocity = way / step;
        native.AngularVelocity = axis.Unit() * (2 * MathF.Atan2(axis.Length(), MathF.Abs(turn.W)) / step);
    }

    float IsFree(Freeze axis) => (builtFor.Frozen & axis) == 0 ? 1 : 0;
}
