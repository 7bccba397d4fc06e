namespace Quindle.Art;

/// <summary>Draws each link of a cloth as a cord.</summary>
public sealed class NetRenderer(Cloth cloth) : Visual
{
    const float CordRadius = 0.028f;

    /// <summary>The least half width of a cord as a share of the picture's half height: any thinner, it would break up.</summary>
    const float FinestShare = 0.0013f;

    static readonly Color FarSide = 0xB4B8F0;

    /// <summary>Behind the nearer cords, so that they show against pale scenery too.</summary>
    static readonly Color Edge = 0x7C78D8;

    public Material Material { get; } = Material.Flat(texture: null, Blend.Opaque);

    protected override void Draw(Sketch sketch)
    {
        var (centre, view) = (Owner.Position, sketch.View);
        var toEye = view.HalfHeight is null ? (view.Position - centre).Unit() : -view.Forward;
        var scale = MathF.Abs(Owner.Scale.X);
        var finest = MathF.Min(view.HalfHeightAt(Vector3.Distance(view.Position, centre)) * FinestShare,
            CordRadius * scale * 1.5f);
        var radius = MathF.Max(CordRadius * scale, finest);
        var points = cloth.Points;
        sketch.BeginTriangles(Material, Order, centre);
        foreach (var (from, to) in cloth.Links)
        {
            var (middle, half) = ((points[from] + points[to]) / 2, (points[to] - points[from]) / 2);
            var nearness = Vector3.Dot((middle - centre).WithY(0).Unit(), toEye);
            var across = Vector3.Cross(toEye, half).Unit() * radius;
            sketch.AddQuad(middle, across, half * 1.06f, FarSide.Blend(Color.White, 0.7f + nearness), Rect.Unit);
            if (nearness > -0.3f)
                sketch.AddQuad(middle - toEye * radius * 4, across * 1.7f, half, Edge, Rect.Unit);
        }
    }
}
