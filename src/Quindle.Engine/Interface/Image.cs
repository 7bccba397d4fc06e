namespace Quindle.Engine;

/// <summary>The way in which an <see cref="Image"/> shows more of itself as its fill grows.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,
    Clockwise,
    Anticlockwise,
}

/// <summary>Shows a texture, or without one a plain colour. It begins at the texture's size.</summary>
public class Image : Widget
{
    public Image(Texture? texture = null) : base(texture?.Name ?? "Image") =>
        (Texture, Size) = (texture, texture?.Size ?? Vector2.Zero);

    public Texture? Texture { get; set; }

    public Color Tint { get; set; } = Color.White;

    /// <summary>How much of it shows, 0..1. The round directions begin at the top.</summary>
    public float Fill { get; set => field = Maths.Clamp01(value); } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>Fits the texture into its rectangle without stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Adds light, as a glow does.</summary>
    public bool IsAdditive { get; set; }

    /// <summary>A promise that the texture has no see-through part. Behind a full screen of it, nothing is drawn.</summary>
    public bool IsOpaque { get; set; }

    internal override bool IsSolid =>
        (IsOpaque || Texture is null) && Tint.A >= 1 && Fill >= 1 && !IsAdditive && !KeepsAspect;

    protected internal override void ListRecipes(ICollection<Recipe> recipes)
    {
        if (Texture is not null)
            recipes.Add(Texture);
    }

    protected internal override void Draw(FlatSketch sketch, in Placement place)
    {
        var (area, border, uvBorder) = (place.Area, Vector2.Zero, Vector2.Zero);
        if (area.IsEmpty || Fill <= 0 || Tint.A <= 0)
            return;
        if (Texture is SlicedTexture sliced)
        {
            var scale = sliced.ScaleFor(area.Size);
            area = area.Grown(sliced.Overhang * scale);
            (border, uvBorder) = (sliced.Border * scale, sliced.Border / sliced.Size);
        }
        else if (KeepsAspect && Texture is not null)
        {
            var room = area.Size / Texture.Size;
            area = Rect.Around(area.Centre, Texture.Size * MathF.Min(room.X, room.Y));
        }
        if (!place.Shows(area))
            return;

        sketch.Use(Texture, IsAdditive);
        if (Fill < 1 && FillDirection is FillDirection.Clockwise or FillDirection.Anticlockwise)
            DrawSector(sketch, place, area);
        else
            DrawSlices(sketch, place, area, border, uvBorder);
    }

    void DrawSlices(FlatSketch sketch, in Placement place, Rect area, Vector2 border, Vector2 uvBorder)
    {
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + border, area.Max - border, area.Max];
        ReadOnlySpan<Vector2> uvCuts = [Vector2.Zero, uvBorder, Vector2.One - uvBorder, Vector2.One];
        var filled = FilledPart(area);
        for (var slice = 0; slice < 9; slice++)
        {
            var (row, column) = Math.DivRem(slice, 3);
            var (whole, uv) = (Cell(cuts, column, row), Cell(uvCuts, column, row));
            var part = whole.Intersect(filled);
            if (part.IsEmpty)
                continue;
            var min = uv.Min + (part.Min - whole.Min) / whole.Size * uv.Size;
            var size = part.Size / whole.Size * uv.Size;
            sketch.AddQuad(part, place.ToScreen, new(min.X, 1 - min.Y - size.Y, size.X, size.Y), place.Faded(Tint));
        }
    }

    static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        Rect.Between(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));

    Rect FilledPart(Rect area) => FillDirection switch
    {
        FillDirection.Right => area with { Width = area.Width * Fill },
        FillDirection.Left => area with { X = area.X + area.Width * (1 - Fill) },
        FillDirection.Up => area with { Height = area.Height * Fill },
        _ => area with { Y = area.Y + area.Height * (1 - Fill) },
    };

    // In eighths of a turn, so that each triangle's outer side runs along one edge of the rectangle.
    void DrawSector(FlatSketch sketch, Placement place, Rect area)
    {
        const float Eighth = 45;
        var (sweep, sense) = (Fill * 360, FillDirection == FillDirection.Clockwise ? -1 : 1);
        for (var from = 0f; from < sweep; from += Eighth)
            sketch.AddTriangle(Corner(Vector2.Zero), OnEdge(from), OnEdge(MathF.Min(from + Eighth, sweep)));

        FlatVertex OnEdge(float degrees)
        {
            var way = Vector2.AtAngle(90 + sense * degrees);
            return Corner(way / (2 * MathF.Max(MathF.Abs(way.X), MathF.Abs(way.Y))));
        }

        FlatVertex Corner(Vector2 fromCentre) => new(
            Vector2.Transform(area.Centre + fromCentre * area.Size, place.ToScreen),
            new(0.5f + fromCentre.X, 0.5f - fromCentre.Y), place.Faded(Tint).Packed);
    }
}
