namespace Quindle.Engine;

/// <summary>Lettering in the world, centred in its object's xy plane and read by a camera that looks along +z.</summary>
/// <param name="height">The font size in world units. The style's own size only says how sharp it is.</param>
public sealed class WorldText(string text, TextStyle style, float height = 1) : Visual
{
    readonly Lettering lettering = new();
    readonly Material material = Material.Flat(null);

    public string Text { get; set; } = text;

    public TextStyle Style { get; set; } = style;

    public float Height { get; set; } = height;

    /// <summary>A text that is wider than this, in world units, shrinks.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    public Color Tint { get; set; } = Color.White;

    /// <summary>Turns it to the camera, whichever way its object faces.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>How wide and high it is drawn, in world units, before its object's scale.</summary>
    public Vector2 Extent => Text == "" || Height <= 0 ? Vector2.Zero : Picture().Size * (Height / Style.Size);

    protected internal override void Draw(Sketch sketch)
    {
        if (Text == "" || Height <= 0)
            return;
        material.Texture = Picture();
        var half = Extent / 2;
        var (right, up) = (Owner.DrawnMatrix.X.AsVector3() * half.X, Owner.DrawnMatrix.Y.AsVector3() * half.Y);
        if (FacesCamera)
            (right, up) = (sketch.View.Right * right.Length(), sketch.View.Up * up.Length());
        sketch.BeginTriangles(material, Order, Owner.DrawnPosition);
        sketch.AddQuad(Owner.DrawnPosition, right, up, Tint, Rect.Unit);
    }

    protected internal override void ListRecipes(ICollection<Recipe> recipes) => recipes.Add(Picture());

    Texture Picture()
    {
        lettering.Fit(Text, Style, new(MaxWidth * Style.Size / Height, float.PositiveInfinity));
        return lettering.Picture(StageOrNull);
    }
}
