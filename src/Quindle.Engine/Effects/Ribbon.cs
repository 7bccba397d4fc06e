namespace Quindle.Engine;

/// <summary>A band through points that always faces the camera. Its texture's u runs along it, and v across.</summary>
public abstract class Ribbon(Material material) : Visual
{
    public Material Material { get; set; } = material;

    /// <summary>In world units, whatever its object's scale.</summary>
    public float Width { get; set; } = 0.1f;

    /// <summary>Multiplies the width, from its start at 0 to its end at 1.</summary>
    public Curve<float>? Taper { get; set; }

    public Color Tint { get; set; } = Color.White;

    /// <summary>Multiplies the tint, from its start at 0 to its end at 1.</summary>
    public Curve<Color>? Colors { get; set; }

    /// <summary>When set, the texture repeats at this length, as dots do; otherwise it is stretched from end to end.</summary>
    public float? TileLength { get; set; }

    private protected abstract int PointCount { get; }

    private protected abstract Vector3 PointAt(int index);

    /// <summary>How far along a point counts as being, given the share of the length that lies before it.</summary>
    private protected virtual float ShareAt(int index, float shareOfLength) => shareOfLength;

    protected internal override void Draw(Sketch sketch)
    {
        var (count, length) = (PointCount, 0f);
        for (var i = 1; i < count; i++)
            length += Vector3.Distance(PointAt(i - 1), PointAt(i));
        if (length <= 0)
            return;

        sketch.BeginTriangles(Material, Order, PointAt(0));
        (Vertex Left, Vertex Right) last = default;
        var (covered, side) = (0f, Vector3.Zero);
        for (var i = 0; i < count; i++)
        {
            var (behind, point) = (PointAt(Math.Max(i - 1, 0)), PointAt(i));
            covered += Vector3.Distance(behind, point);
            var sight = sketch.View.HalfHeight is null ? point - sketch.View.Position : sketch.View.Forward;
            var across = Vector3.Cross(PointAt(Math.Min(i + 1, count - 1)) - behind, sight).Unit();
            // Where it doubles back, as at a bounce, its edges keep their sides so that it does not twist.
            side = across == Vector3.Zero ? side : Vector3.Dot(across, side) < 0 ? -across : across;

            var share = ShareAt(i, covered / length);
            var half = side * (Width * (Taper?.At(share) ?? 1) / 2);
            var (u, color) = (covered / TileLength ?? share, Tint * (Colors?.At(share) ?? Color.White));
            Vertex left = new(point - half, -sight, new(u, 0), color), right = new(point + half, -sight, new(u, 1), color);
            if (i > 0)
                sketch.AddQuad(last.Left, left, right, last.Right);
            last = (left, right);
        }
    }

    protected internal override void ListRecipes(ICollection<Recipe> recipes)
    {
        if (Material.Texture is { } texture)
            recipes.Add(texture);
    }
}
