using nkast.Aether.Physics2D.Dynamics;
using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Quindle.Engine;

/// <summary>The library's body behind a <see cref="Body2D"/> or a lone collider, kept in step with its object.</summary>
sealed class Carrier2D(NativeBody native, SceneObject owner, Body2D? body)
{
    /// <summary>
    /// The library itself stops bodies at walls; slices are only for triggers, and need be no finer than this.
    /// </summary>
    const float LeastStride = 0.1f;

    (float Mass, Freeze Frozen, bool IsDynamic) builtFor;
    Vector3 seenPosition;
    Quaternion seenRotation;
    float startAngle;
    Vector2 weight;
    bool hasEntered;
    bool isDriven;

    public NativeBody Native => native;

    public SceneObject Owner => owner;

    public Body2D? Body => body;

    public List<Fitting2D> Fittings { get; } = [];

    public bool NeedsRebuild { get; set; } = true;

    /// <summary>True once it has touched a solid in this slice.</summary>
    public bool IsTouching { get; set; }

    public bool IsRetired { get; private set; }

    public bool IsDynamic => body is { IsKinematic: false };

    /// <summary>
    /// Which way the object's x axis points, in radians. An object that is turned over counts as mirrored.
    /// </summary>
    public float OwnerAngle => Maths.Radians(owner.Right.XY.Angle);

    Vector2 FreeAxes => new(IsFrozen(Freeze.X) ? 0 : 1, IsFrozen(Freeze.Y) ? 0 : 1);

    public void Retire() => IsRetired = true;

    /// <summary>Takes in whatever the game has changed since the last step.</summary>
    public void BeginStep(float step, Vector2 gravity)
    {
        var wanted = (body?.Mass ?? 1, IsDynamic ? body!.Frozen : Freeze.None, IsDynamic);
        if (NeedsRebuild || wanted != builtFor)
        {
            builtFor = wanted;
            Rebuild();
        }
        var wasMoved = !hasEntered || owner.Position != seenPosition || owner.Rotation != seenRotation;
        isDriven = body is not null && (IsDynamic || body.Motion != default || body.AngularVelocity != 0);
        var way = owner.Position.XY - native.Position.Ours;
        if (wasMoved && (isDriven || !hasEntered || way.Length() > Placements.Jump))
        {
            native.SetTransform(owner.Position.XY.Native, OwnerAngle);
            wasMoved = false;
        }

        weight = IsDynamic ? gravity * body!.GravityScale * FreeAxes : default;
        if (isDriven)
            Launch(body!, step);
        else if (wasMoved)
            Steer(way, step);
        else
            (native.LinearVelocity, native.AngularVelocity) = (default, 0);
        (seenPosition, seenRotation, startAngle, hasEntered) = (owner.Position, owner.Rotation, native.Rotation, true);
    }

    /// <summary>Into how many slices a step must be cut, if this is not to pass a trigger unseen.</summary>
    public float SlicesNeeded(float step)
    {
        var stride = float.MaxValue;
        foreach (var fitting in Fittings)
            stride = MathF.Min(stride, fitting.Thinness);
        return native.LinearVelocity.Length() * step / MathF.Max(stride, LeastStride);
    }

    // Half of gravity before the move and half after it make the arc exact.
    public void BeginSlice(float slice)
    {
        IsTouching = false;
        Fall(slice / 2);
    }

    public void EndSlice(float slice)
    {
        Fall(slice / 2);
        // The library can freeze only the turning.
        var position = seenPosition.XY + (native.Position.Ours - seenPosition.XY) * FreeAxes;
        if (FreeAxes != Vector2.One && position != native.Position.Ours)
            native.SetTransform(position.Native, native.Rotation);
    }

    public void EndStep(float slice)
    {
        if (!isDriven)
        {
            body?.Stop();
            return;
        }
        body!.FinishStep(
            native.LinearVelocity.Ours, IsTouching ? weight * (slice / 2) : default, Maths.Degrees(native.AngularVelocity));
        owner.Position = native.Position.Ours.WithZ(seenPosition.Z);
        owner.Rotation = Quaternion.CreateFromAxisAngle(Vector3.Forward, native.Rotation - startAngle) * seenRotation;
        owner.Glide = new(seenPosition, owner.Position, seenRotation, owner.Rotation);
        (seenPosition, seenRotation) = (owner.Position, owner.Rotation);
    }

    void Rebuild()
    {
        NeedsRebuild = false;
        if (body is null)
            return;
        native.BodyType = IsDynamic ? BodyType.Dynamic : BodyType.Kinematic;
        native.IsBullet = IsDynamic;
        native.FixedRotation = IsFrozen(Freeze.RotationZ);
        native.ResetMassData();
        if (!IsDynamic)
            return;
        var inertia = native.Inertia * body.Mass / native.Mass;
        native.Mass = body.Mass;
        native.Inertia = inertia;
    }

    void Launch(Body2D flier, float step)
    {
        var (velocity, spin) = (flier.Motion, Maths.Radians(flier.AngularVelocity));
        if (IsDynamic)
        {
            velocity += flier.Force * (step / flier.Mass);
            spin += native.Inertia > 0 ? flier.Torque * step / native.Inertia : 0;
        }
        native.LinearVelocity = (velocity * FreeAxes).Native;
        native.AngularVelocity = IsFrozen(Freeze.RotationZ) ? 0 : spin;
        (native.LinearDamping, native.AngularDamping) = (flier.Drag, flier.AngularDrag);
    }

    // Moved by a velocity, since a body that is only put down somewhere else passes through balls.
    void Steer(Vector2 way, float step)
    {
        native.BodyType = BodyType.Kinematic;
        native.LinearVelocity = (way / step).Native;
        native.AngularVelocity = Maths.Radians(Maths.Turn(Maths.Degrees(native.Rotation), Maths.Degrees(OwnerAngle))) / step;
    }

    void Fall(float seconds)
    {
        if (IsDynamic)
            native.LinearVelocity = ((native.LinearVelocity.Ours + weight * seconds) * FreeAxes).Native;
    }

    bool IsFrozen(Freeze axis) => (builtFor.Frozen & axis) != 0;
}
