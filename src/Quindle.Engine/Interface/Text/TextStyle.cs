namespace Quindle.Engine;

/// <summary>How lettering looks. Its widths and distances are shares of its size.</summary>
/// <param name="Size">The font size in logical pixels, unless the text has to shrink.</param>
/// <param name="Top">The colour at the top of each line, which fades to the one at its bottom.</param>
public sealed record TextStyle(float Size, Color Top, Color Bottom)
{
    public TextStyle(float size, Color color) : this(size, color, color) { }

    public Color? Outline { get; init; }

    /// <summary>A second outline round the first.</summary>
    public Color? Halo { get; init; }

    public float OutlineWidth { get; init; } = 0.09f;

    /// <summary>How far the outline reaches further down, like a shadow.</summary>
    public float Drop { get; init; } = 0.08f;

    /// <summary>How much the letters are fattened on each side.</summary>
    public float Weight { get; init; } = 0.03f;

    /// <summary>How far it leans to the right; 0.16 is a sporty italic.</summary>
    public float Slant { get; init; }

    /// <summary>When set, the line bends down at its ends along a circle of this radius, in logical pixels.</summary>
    public float? ArchRadius { get; init; }

    /// <summary>How far the paint reaches beyond the letters.</summary>
    internal float Reach => Weight + (Outline is null ? 0 : OutlineWidth) + (Halo is null ? 0 : OutlineWidth);

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle Colored(Color color) => this with { Top = color, Bottom = color };
}
