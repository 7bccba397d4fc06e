/*
 * Runs one step of the world from the game's state and back to it. TakeInChanges brings shapes,
 * carriers and joints up to date and sets the velocities, from which CountSlices decides how
 * finely to cut the step. Each slice then lets the library move the bodies, applies drag, senses
 * triggers and closes the ledger's slice. At the end the poses go back to the objects and the
 * ledger tells what it gathered.
 */
using Jitter2;
using Jitter2.Dynamics;

namespace Quindle.Engine;

/// <summary>
/// Steps the 3D world. A step is cut into as many slices as its fastest body needs, each with its own search for
/// contacts, and the slices into substeps that are always of one length, since stacks creep when that varies.
/// </summary>
sealed class Solver : IDisposable
{
    const float SubstepsPerSecond = 600;

    readonly World world = new()
    {
        SolveMode = SolveMode.Deterministic,
        SolverIterations = (3, 1),
        // The library loses a push that comes in the very step in which a body falls asleep.
        AllowDeactivation = false,
        Gravity = default,
    };

    readonly Physics physics;
    readonly ContactFinder finder;
    readonly List<Carrier> carriers = [];
    /// <summary>
    /// Filled anew in each step and sorted with parents first, the order in which EndStep must
    /// write poses.
    /// </summary>
    readonly List<Carrier> dynamics = [];
    readonly List<Collider> sensors = [];

    public Solver(Physics physics)
    {
        this.physics = physics;
        finder = new(world, physics);
        world.BroadPhaseFilter = finder;
        world.NarrowPhaseFilter = finder;
    }

    public List<Collider> Colliders { get; } = [];

    public List<Joint> Joints { get; } = [];

    public Carrier AddCarrier(SceneObject owner, Body? body)
    {
        var native = world.CreateRigidBody();
        // Static until its first rebuild. Damping and gravity are off because the carrier applies
        // its own drag and acceleration.
        native.MotionType = MotionType.Static;
        native.Damping = (0, 0);
        native.AffectedByGravity = false;
        carriers.Add(new(native, owner, body));
        return carriers[^1];
    }

    public void Dispose() => world.Dispose();

    public void Step(float step)
    {
        // A step of 1/60 s gives 10 substeps; a very short one still gets 1.
        var substeps = Math.Max(1, (int)MathF.Round(step * SubstepsPerSecond));
        var substep = step / substeps;
        TakeInChanges(step, substep);

        var slices = CountSlices(step, substeps);
        var slice = step / slices;
        // Divides evenly, since CountSlices returns only divisors of substeps.
        world.SubstepCount = dynamics.Count == 0 ? 1 : substeps / slices;
        foreach (var joint in Joints)
            joint.Tune(slice, substep);
        for (var i = 0; i < slices; i++)
        {
            foreach (var carrier in dynamics)
                carrier.BeginSlice(substep);
            world.Step(slice, multiThread: false);
            foreach (var carrier in dynamics)
                carrier.EndSlice(slice);
            foreach (var sensor in sensors)
                finder.Sense(sensor);
            finder.Ledger.CloseSlice();
        }

        foreach (var carrier in carriers)
        {
            if (!carrier.IsDynamic)
                carrier.EndStep(step, substep);
        }
        foreach (var carrier in dynamics)
            carrier.EndStep(step, substep);
        finder.Ledger.Tell();
    }

    void TakeInChanges(float step, float substep)
    {
        sensors.Clear();
        foreach (var collider in Colliders)
        {
            // Goes before the carriers begin their step, as it may add or retire carriers and mark
            // them for a rebuild.
            collider.Fitting.Refresh(this, physics.Revision);
            if (collider.IsTrigger || collider.Fitting.Carrier!.Body is { IsKinematic: true, FeelsWhileKinematic: true })
                sensors.Add(collider);
        }

        dynamics.Clear();
        foreach (var carrier in carriers)
        {
            if (carrier.IsRetired)
                world.Remove(carrier.Native);
            else
                carrier.BeginStep(step, substep, physics.Gravity);
            if (carrier is { IsRetired: false, IsDynamic: true })
                dynamics.Add(carrier);
        }
        // Waits until the loop is over, because a list may not change while it is walked.
        carriers.RemoveAll(carrier => carrier.IsRetired);
        dynamics.Sort(static (a, b) => Placements.ParentsFirst(a.Owner, b.Owner));

        foreach (var joint in Joints)
            joint.Refresh(world);
    }

    int CountSlices(float step, int substeps)
    {
        var needed = 1f;
        foreach (var carrier in carriers)
            needed = MathF.Max(needed, carrier.SlicesNeeded(step));
        var slices = (int)MathF.Ceiling(MathF.Min(needed, substeps));
        // With 10 substeps and a need of 2.3, it starts at 3 and goes up to 5, giving 2 substeps a
        // slice. It ends at substeps at the latest, which also caps what a very fast body gets.
        while (substeps % slices != 0)
            slices++;
        return slices;
    }
}
