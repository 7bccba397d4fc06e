namespace Quindle.Art;

/// <summary>The colours and the time of day of one look of the street.</summary>
sealed record StreetTheme
{
    public required Sky Sky { get; init; }

    /// <summary>What distant things fade towards.</summary>
    public required Color Haze { get; init; }

    /// <summary>Multiplies everything that does not shine by itself.</summary>
    public Color Daylight { get; init; } = Color.White;

    public required Color Skyline { get; init; }

    /// <summary>The first two stand behind the hoop: keep them cool, so that the ball shows against them.</summary>
    public required Color[] Houses { get; init; }

    public required (Color Dark, Color Light) Leaves { get; init; }
    public required Color Bricks { get; init; }
    public required (Color Apron, Color Field, Color Arc, Color Key, Color Circle) Floor { get; init; }
    public required (Color Top, Color Bottom) Panes { get; init; }
    public bool HasPalms { get; init; }
    public bool IsNight { get; init; }
}
