namespace Quindle.Engine;

/// <summary>
/// Knots joined by cords, as in a net. Spheres push it about; it pushes nothing, and at rest keeps its shape.
/// </summary>
public sealed class Cloth : Component
{
    const int Iterations = 4;
    const float LongestStep = 1 / 30f;

    /// <summary>An object that moves further than this in one frame was put there, and takes its cloth along.</summary>
    const float Jump = 1.5f;

    /// <summary>How near to its place, and how slow, every knot must be before the cloth sleeps.</summary>
    const float Calm = 0.004f;

    readonly Vector3[] shape;
    readonly bool[] isPinned;
    readonly (int From, int To)[] links;
    readonly float[] lengths;
    readonly Vector3[] homes;
    readonly Vector3[] points;
    readonly Vector3[] earlier;
    readonly Vector3[] velocities;
    Matrix4x4 placement;
    Bounds reach;

    /// <param name="points">Where the knots rest, in the object's own space.</param>
    /// <param name="pins">The numbers of the knots that are fixed to the object.</param>
    /// <param name="links">The cords, which go slack but do not stretch.</param>
    public Cloth(IEnumerable<Vector3> points, IEnumerable<int> pins, IEnumerable<(int From, int To)> links)
    {
        shape = [.. points];
        this.links = [.. links];
        lengths = new float[this.links.Length];
        isPinned = new bool[shape.Length];
        foreach (var pin in pins)
            isPinned[pin] = true;
        this.points = new Vector3[shape.Length];
        homes = new Vector3[shape.Length];
        earlier = new Vector3[shape.Length];
        velocities = new Vector3[shape.Length];
    }

    /// <summary>What it reacts to. Hidden and destroyed ones are passed over; disabled ones still count.</summary>
    public List<SphereCollider> Spheres { get; } = [];

    /// <summary>How hard a knot is drawn back to its place, for each unit that it is away.</summary>
    public float Stiffness { get; set; } = 45;

    /// <summary>How fast a swing dies away, as a rate a second.</summary>
    public float Drag { get; set; } = 2.5f;

    /// <summary>How far the knots stay off a sphere, so that the cords between them do not sink into it.</summary>
    public float Thickness { get; set; } = 0.03f;

    public bool IsAsleep { get; private set; } = true;

    public ReadOnlySpan<(int From, int To)> Links => links;

    /// <summary>Where the knots are in the world. Good on an inert object too.</summary>
    public ReadOnlySpan<Vector3> Points
    {
        get
        {
            if (!IsRunning)
                Settle();
            return points;
        }
    }

    /// <summary>Adds to the velocity of every loose knot, as a gust would.</summary>
    public void Shake(Vector3 velocity)
    {
        IsAsleep = false;
        for (var i = 0; i < velocities.Length; i++)
            velocities[i] += velocity;
    }

    protected override void Enabled() => Settle();

    protected override void Start() => Settle();

    protected override void Follow()
    {
        var delta = MathF.Min(Time.Delta, LongestStep);
        if (Owner.WorldMatrix != placement)
        {
            if (delta == 0 || Vector3.Distance(Owner.Position, placement.Translation) > Jump)
                Settle();
            else
                IsAsleep = false;
            Place();
        }
        if (delta == 0 || (IsAsleep && !IsAnySphereNear()))
            return;

        Swing(delta);
        for (var i = 0; i < Iterations; i++)
        {
            Tighten();
            AvoidSpheres();
        }
        IsAsleep = true;
        for (var i = 0; i < points.Length; i++)
        {
            velocities[i] = (points[i] - earlier[i]) / delta;
            IsAsleep &= Vector3.Distance(points[i], homes[i]) < Calm && velocities[i].Length() < Calm;
        }
    }

    void Settle()
    {
        Place();
        homes.CopyTo(points, 0);
        Array.Clear(velocities);
        IsAsleep = true;
    }

    void Place()
    {
        if (placement == Owner.WorldMatrix)
            return;
        placement = Owner.WorldMatrix;
        reach = Bounds.Empty;
        for (var i = 0; i < shape.Length; i++)
        {
            homes[i] = Vector3.Transform(shape[i], placement);
            reach = reach.Including(homes[i]);
        }
        for (var i = 0; i < links.Length; i++)
            lengths[i] = Vector3.Distance(homes[links[i].From], homes[links[i].To]);
    }

    bool IsAnySphereNear()
    {
        foreach (var sphere in Spheres)
        {
            if (Counts(sphere) && reach.Grown(sphere.WorldRadius + Thickness).Contains(sphere.DrawnCentre))
                return true;
        }
        return false;
    }

    void Swing(float delta)
    {
        var kept = MathF.Exp(-Drag * delta);
        for (var i = 0; i < points.Length; i++)
        {
            earlier[i] = points[i];
            var velocity = velocities[i] * kept + (homes[i] - points[i]) * (Stiffness * delta);
            points[i] = isPinned[i] ? homes[i] : points[i] + velocity * delta;
        }
    }

    void Tighten()
    {
        for (var i = 0; i < links.Length; i++)
        {
            var (from, to) = links[i];
            var span = points[to] - points[from];
            var length = span.Length();
            if (length <= lengths[i])
                continue;
            var pull = span * ((length - lengths[i]) / length / (isPinned[from] || isPinned[to] ? 1 : 2));
            if (!isPinned[from])
                points[from] += pull;
            if (!isPinned[to])
                points[to] -= pull;
        }
    }

    void AvoidSpheres()
    {
        foreach (var sphere in Spheres)
        {
            if (!Counts(sphere))
                continue;
            var (centre, radius) = (sphere.DrawnCentre, sphere.WorldRadius + Thickness);
            for (var i = 0; i < points.Length; i++)
            {
                if (!isPinned[i] && Vector3.DistanceSquared(points[i], centre) < radius * radius)
                    points[i] = centre + (points[i] - centre).Unit() * radius;
            }
        }
    }

    static bool Counts(SphereCollider sphere) => sphere.Exists() && sphere.Owner.IsActive;
}
