/*
 * Ties one collider to a library body and rebuilds its fixtures when something relevant changes.
 * The solver calls Refresh at the start of each step, before carriers begin theirs, so that a
 * rebuilt carrier recomputes its mass in that same step. Outline needs a Carrier, so it can be
 * read only between a Refresh and the next Detach.
 */
using nkast.Aether.Physics2D.Dynamics;

namespace Quindle.Engine;

/// <summary>Keeps a 2D collider's shapes on the right carrier, at the right place and size.</summary>
sealed class Fitting2D(Collider2D collider)
{
    readonly List<Fixture> fixtures = [];
    Outline outline;
    Matrix4x4 placement;
    int revision;

    public Carrier2D? Carrier { get; private set; }

    /// <summary>Where the solver has it.</summary>
    public Outline Outline => outline with { Pose = Carrier!.Native.GetTransform() };

    /// <summary>Half its least width.</summary>
    public float Thinness { get; private set; }

    public void Refresh(Solver2D solver)
    {
        // An enabled body's carrier comes first; otherwise the collider keeps its own bodiless
        // carrier, or gets a new one.
        var wanted = collider.Body?.Carrier
            ?? (Carrier is { Body: null } ? Carrier : solver.AddCarrier(collider.Owner, body: null));
        var newPlacement = collider.Owner.WorldMatrix;
        newPlacement.Translation -= wanted.Owner.Position;
        // For a carrier at (3, 0) turned by 90 degrees, a collider at (3, 2) becomes (0, 2), then
        // (2, 0).
        newPlacement *= Matrix4x4.CreateRotationZ(-wanted.OwnerAngle);
        if (wanted == Carrier && collider.Revision == revision && Placements.AreAlike(newPlacement, placement))
            return;

        if (wanted == Carrier)
            RemoveFixtures();
        else
            Attach(wanted);
        (placement, revision) = (newPlacement, collider.Revision);
        outline = collider.Place(placement);
        var size = outline.Bounds.Size;
        Thinness = MathF.Min(size.X, size.Y) / 2;
        // Set for triggers as well, whose outline and thinness are already updated although they
        // get no fixtures.
        wanted.NeedsRebuild = true;

        // The library's sensors miss fast and kinematic bodies, so triggers are kept out of it.
        if (collider.IsTrigger)
            return;
        foreach (var shape in outline.Shapes)
        {
            fixtures.Add(wanted.Native.CreateFixture(shape));
            fixtures[^1].Tag = collider;
        }
    }

    public void Detach()
    {
        if (Carrier is null)
            return;
        // Must run while Carrier is still set, since the fixtures are removed through it.
        RemoveFixtures();
        Carrier.Fittings.Remove(this);
        Carrier.NeedsRebuild = true;
        // A bodiless carrier served this collider alone, so it goes too.
        if (Carrier.Body is null)
            Carrier.Retire();
        Carrier = null;
    }

    void Attach(Carrier2D carrier)
    {
        Detach();
        Carrier = carrier;
        carrier.Fittings.Add(this);
    }

    void RemoveFixtures()
    {
        foreach (var fixture in fixtures)
            Carrier!.Native.Remove(fixture);
        fixtures.Clear();
    }
}
