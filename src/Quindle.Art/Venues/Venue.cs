namespace Quindle.Art;

/// <summary>The places where the game is played.</summary>
public enum VenueKind
{
    Stadium,
    Street,
}

/// <summary>All that stands round the <see cref="Court"/>, its floor included: pictures only, with no colliders.</summary>
public sealed class Venue : Component
{
    public const int LookCount = 3;

    SceneObject? scenery;

    Venue() { }

    public VenueKind Kind { get; private set; }

    public int Look { get; private set; }

    public Crowd Crowd { get; } = new();

    /// <summary>A venue that fits the court when its own object is left at the origin.</summary>
    public static Venue Create(VenueKind kind = VenueKind.Street, int look = 0)
    {
        var venue = new SceneObject("Venue").Add(new Venue());
        venue.Owner.Add(venue.Crowd);
        venue.Switch(kind, look);
        return venue;
    }

    /// <summary>Replaces the scenery. Only what is shown exists, so nothing is made for the other looks.</summary>
    public void Switch(VenueKind kind, int look)
    {
        if (scenery is not null && (kind, look) == (Kind, Look))
            return;
        var next = kind == VenueKind.Street ? Street.Looks[look].Build(Crowd) : Stadium.Looks[look].Build(Crowd);
        next.AddChild(Hoop.Ornament()).At(0, Court.RingCentre.Y - Court.FloorY, CourtFloor.Middle).Turned(0, 180, 0);
        scenery?.Hidden().Destroy();
        (Kind, Look, scenery) = (kind, look, Owner.AddChild(next.At(Court.UnderRing + Vector3.Forward * CourtFloor.Middle)));
    }
}
