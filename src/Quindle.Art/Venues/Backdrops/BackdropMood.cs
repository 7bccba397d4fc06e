namespace Quindle.Art;

/// <summary>The colour schemes of backdrops and sets. All are calm and mostly cool, so that warm props stand out.</summary>
public enum BackdropMood
{
    Day,
    Sunset,
    Night,
    Mint,
    Candy,
}

/// <summary>The colours of a <see cref="BackdropMood"/>.</summary>
sealed record MoodColors(Color Zenith, Color Middle, Color Horizon, Color Cloud, Color Wall, Color Pads, Color Accent)
{
    static readonly MoodColors[] All =
    [
        new(0x2492FF, 0x74C4FF, 0xC4F2FF, 0xFFFFFF, 0x58B0FA, 0x2858E0, Palette.Gold)
            { Land = (0x22B060, 0x9CE84C, 0x70D4E0) },
        // The sun going down warms the grass and the leaves toward lime, and they stay green against the pink sky.
        new(0x8A62E8, 0xFF94A8, 0xFFE098, 0xFFF0E8, 0xFF9C98, 0x7A48E0, Palette.Teal)
            { Land = (0x17866A, 0x8ED24E, 0xE8A8B4) },
        new(0x1C1468, 0x4830B0, 0xB060D8, 0x8878E0, 0x5040C8, 0x2A2490, Palette.Pink)
            { Land = (0x2040A8, 0x3890E0, 0x6848C8), IsNight = true },
        new(0x18B8D8, 0x70E4E0, 0xF0FFD8, 0xFFFFFF, 0x3CCCB8, 0x1488C0, Palette.Coral)
            { Land = (0x0CA088, 0x68E898, 0x90E8D0) },
        new(0x9878F8, 0xD0A4FC, 0xFFD8F0, 0xFFFFFF, 0xA088F8, 0xE848A0, Palette.Teal)
            { Land = (0xE050B0, 0xFFA8D8, 0xD8A0F8) },
    ];

    /// <summary>Grass and leaves: in the shade, in the sun, and far away.</summary>
    public (Color Dark, Color Light, Color Far) Land { get; init; }

    public bool IsNight { get; init; }

    /// <summary>Makes something for each mood at once, which is free while it is only recipes, and gives a way to pick.</summary>
    public static Func<BackdropMood, T> ForEach<T>(Func<MoodColors, T> make)
    {
        var made = Array.ConvertAll(All, make.Invoke);
        return mood => made[(int)mood];
    }
}
