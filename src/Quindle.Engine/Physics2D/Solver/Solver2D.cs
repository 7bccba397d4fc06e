using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Quindle.Engine;

/// <summary>Steps the 2D world, in as many slices as its fastest body needs to be seen by every trigger.</summary>
sealed class Solver2D
{
    const int MostSlices = 12;

    /// <summary>A body is slow while a step takes it less than this share of its radius.</summary>
    const float SlowShare = 0.5f;

    readonly World world = new(Vector2.Zero.Native);
    readonly Physics2D physics;
    readonly ContactLedger ledger;
    readonly List<Carrier2D> carriers = [];

    public Solver2D(Physics2D physics)
    {
        this.physics = physics;
        ledger = new((a, b) => AreWithin(ContactLedger.PartingGap, (Collider2D)a, (Collider2D)b));
        world.ContactManager.PreSolve = Touch;
    }

    public List<Collider2D> Colliders { get; } = [];

    public Carrier2D AddCarrier(SceneObject owner, Body2D? body)
    {
        var native = world.CreateBody();
        native.SleepingAllowed = false;
        carriers.Add(new(native, owner, body));
        return carriers[^1];
    }

    public void Step(float step)
    {
        var slices = TakeInChanges(step);
        var slice = step / slices;
        for (var i = 0; i < slices; i++)
        {
            foreach (var carrier in carriers)
                carrier.BeginSlice(slice);
            world.Step(slice);
            foreach (var carrier in carriers)
                carrier.EndSlice(slice);
            SenseTriggers();
            ledger.CloseSlice();
        }
        foreach (var carrier in carriers)
            carrier.EndStep(slice);
        ledger.Tell();
    }

    /// <returns>The number of slices that the step needs.</returns>
    int TakeInChanges(float step)
    {
        foreach (var collider in Colliders)
            collider.Fitting.Refresh(this);

        var needed = 0f;
        foreach (var carrier in carriers)
        {
            if (carrier.IsRetired)
            {
                world.Remove(carrier.Native);
                continue;
            }
            carrier.BeginStep(step, physics.Gravity);
            needed = MathF.Max(needed, carrier.SlicesNeeded(step));
        }
        carriers.RemoveAll(carrier => carrier.IsRetired);
        carriers.Sort(static (a, b) => Placements.ParentsFirst(a.Owner, b.Owner));
        // The library's sweeps make garbage, and slow bodies can do without them.
        foreach (var carrier in carriers)
            carrier.Native.IgnoreCCD = needed < SlowShare;
        return (int)MathF.Ceiling(Math.Clamp(needed, 1, MostSlices));
    }

    void SenseTriggers()
    {
        foreach (var mover in Colliders)
        {
            if (mover.Fitting.Carrier!.Body is null)
                continue;
            foreach (var other in Colliders)
            {
                if ((mover.IsTrigger || other.IsTrigger) && AreWithin(0, mover, other))
                    ledger.Sight(mover, other);
            }
        }
    }

    bool AreWithin(float gap, Collider2D a, Collider2D b) =>
        a.Fitting.Carrier != b.Fitting.Carrier && physics.Allow(a, b) && a.Fitting.Outline.IsWithin(gap, b.Fitting.Outline);

    void Touch(Contact contact, ref Manifold earlier)
    {
        var (a, b) = ((Collider2D)contact.FixtureA.Tag, (Collider2D)contact.FixtureB.Tag);
        contact.Enabled = physics.Allow(a, b);
        // The library asks while the shapes are only near as well: with no point in common, they have not met.
        if (!contact.Enabled || contact.Manifold.PointCount == 0)
            return;
        (contact.Restitution, contact.Friction) = (a.BouncinessWith(b), a.FrictionWith(b));
        a.Fitting.Carrier!.IsTouching = b.Fitting.Carrier!.IsTouching = true;
        contact.GetWorldManifold(out var normal, out var points);
        var velocity = contact.FixtureB.Body.LinearVelocity - contact.FixtureA.Body.LinearVelocity;
        ledger.Sight(a, b, new(points[0].Ours.WithZ(0), -normal.Ours.WithZ(0), velocity.Ours.WithZ(0)));
    }
}
