namespace Quindle.Engine;

/// <summary>Draws a flat picture in its object's xy plane, the right way round for a camera that looks along +z.</summary>
public sealed class SpriteRenderer(Texture texture, Vector2 size) : Visual
{
    readonly Material material = Material.Flat(texture);

    public Texture Texture
    {
        get => material.Texture!;
        set => material.Texture = value;
    }

    /// <summary>In world units, before its object's scale.</summary>
    public Vector2 Size { get; set; } = size;

    /// <summary>The point of the picture that lies at its object, in 0..1 from bottom left.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public Color Tint { get; set; } = Color.White;

    public Blend Blend
    {
        get => material.Blend;
        set => material.Blend = value;
    }

    /// <summary>Turns it to the camera, whichever way its object faces.</summary>
    public bool FacesCamera { get; set; }

    protected internal override void Draw(Sketch sketch)
    {
        var world = Owner.DrawnMatrix;
        var (right, up) = (world.X.AsVector3() * Size.X, world.Y.AsVector3() * Size.Y);
        if (FacesCamera)
            (right, up) = (sketch.View.Right * right.Length(), sketch.View.Up * up.Length());
        var centre = world.Translation + right * (0.5f - Pivot.X) + up * (0.5f - Pivot.Y);
        sketch.BeginTriangles(material, Order, world.Translation);
        sketch.AddQuad(centre, right / 2, up / 2, Tint, Rect.Unit);
    }

    protected internal override void ListRecipes(ICollection<Recipe> recipes) => recipes.Add(Texture);
}
