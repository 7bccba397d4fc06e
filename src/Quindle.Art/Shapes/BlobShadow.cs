namespace Quindle.Art;

/// <summary>A soft round shadow at its object's feet or, given a <see cref="FloorY"/>, on the floor below it.</summary>
public sealed class BlobShadow(float radius) : Visual
{
    /// <summary>A white spot that fades to its edge, for shadows and glows.</summary>
    public static readonly Texture Spot = Fading("Soft spot", 1, 0.92f, 0.68f, 0.36f, 0.11f, 0);

    /// <summary>A white spot that stays solid most of the way out, for the shade right under something standing on a floor.</summary>
    public static readonly Texture FirmSpot = Fading("Firm spot", 1, 1, 0.94f, 0.72f, 0.3f, 0);

    const float Lift = 0.03f;

    static readonly Material Material = Material.Flat(Spot);

    /// <summary>In its object's units, so that it grows and shrinks with the object.</summary>
    public float Radius { get; set; } = radius;

    public float Strength { get; set; } = 0.4f;

    /// <summary>The height of the floor in the world.</summary>
    public float? FloorY { get; set; }

    /// <summary>How high above the floor its object has to be for the shadow to vanish.</summary>
    public float FadeHeight { get; set; } = 20;

    protected override void Draw(Sketch sketch)
    {
        var centre = Owner.DrawnPosition.WithY((FloorY ?? Owner.DrawnPosition.Y) + Lift);
        var height = Owner.DrawnPosition.Y - centre.Y;
        var fade = Maths.Share(0, FadeHeight, height);
        if (height < -Lift * 2 || fade >= 1)
            return;
        var reach = Radius * MathF.Abs(Owner.Scale.X) * (1 + fade);
        sketch.BeginTriangles(Material, Order - 1, centre);
        sketch.AddQuad(centre, Vector3.Right * reach, Vector3.Forward * reach,
            Palette.Shade.WithAlpha(Strength * (1 - fade)), Rect.Unit);
    }

    /// <summary>A white spot whose opacity goes through these, evenly spaced from its middle to its edge.</summary>
    static Texture Fading(string name, params float[] opacities) => new(name, 64, 64, canvas =>
        canvas.DrawPaint(Paints.Radial(new(32, 32), 31, [.. opacities.Select(Color.White.WithAlpha)])));

    protected override void ListRecipes(ICollection<Recipe> recipes) => recipes.Add(Spot);
}
