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
sealed record MoodColors(Color Zenith, Color Horizon, Color Cloud, Color Land, Color Wall, Color Accent, bool IsNight = false)
{
    static readonly MoodColors[] All =
    [
        new(0x2492FF, 0xC4F2FF, 0xFFFFFF, 0x58CC50, 0x58B0FA, Palette.Gold),
        new(0x8A62E8, 0xFFD8A0, 0xFFE8E0, 0x38B890, 0xFF9C88, Palette.Violet),
        new(0x1C1468, 0x9858D8, 0x8878E0, 0x3058C0, 0x5040C8, Palette.Pink, IsNight: true),
        new(0x18B8C8, 0xE0FFE0, 0xFFFFFF, 0x30C080, 0x3CCCB8, Palette.Coral),
        new(0x9878F8, 0xFFD8F0, 0xFFFFFF, 0xF078C0, 0xA088F8, Palette.Teal),
    ];

    public Color Middle => Zenith.Blend(Horizon, 0.5f);

    /// <summary>Makes something for each mood at once, which is free while it is only recipes, and gives a way to pick.</summary>
    public static Func<BackdropMood, T> ForEach<T>(Func<MoodColors, T> make)
    {
        var made = Array.ConvertAll(All, make.Invoke);
        return mood => made[(int)mood];
    }
}
