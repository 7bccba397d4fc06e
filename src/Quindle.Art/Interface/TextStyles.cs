namespace Quindle.Art;

/// <summary>The game's lettering. Any of them comes in another size: <c>TextStyles.Caption.Sized(52)</c>.</summary>
public static class TextStyles
{
    /// <summary>White and outlined, so that it can be read on anything.</summary>
    public static readonly TextStyle Caption = new(44, Palette.White) { Outline = Palette.Ink };

    public static readonly TextStyle Small = Caption with { Size = 30, OutlineWidth = 0.13f };

    public static readonly TextStyle Title = Caption with { Size = 80, Bottom = 0xD8E6FF };

    /// <summary>For whatever should stand out among captions.</summary>
    public static readonly TextStyle Gold = Caption with { Top = 0xFFF25A, Bottom = 0xFFC21A };

    /// <summary>The big number of a screen.</summary>
    public static readonly TextStyle Score = new(144, Palette.Lemon, 0xFF9410) { Outline = 0x6E3208 };

    /// <summary>A shout over the game, such as "PERFECT!".</summary>
    public static readonly TextStyle Cheer = new(72, 0xF2FF7A, 0x6FE82A)
    {
        Outline = 0x11521A,
        Halo = Palette.White,
        OutlineWidth = 0.11f,
        Slant = 0.18f,
    };

    /// <summary>A shout for bad news.</summary>
    public static readonly TextStyle Alarm = Cheer with { Top = 0xFFB0A0, Bottom = 0xF5335A, Outline = 0x5C1038 };

    /// <summary>Plain dark lettering, as are the next three: for the pale face of a panel or a card.</summary>
    public static readonly TextStyle Heading = new(58, 0x37338C);

    public static readonly TextStyle Body = new(42, 0x5A54A0) { Weight = 0.012f };

    public static readonly TextStyle Note = new(36, 0x7A74B8) { Weight = 0.02f };

    public static readonly TextStyle Amount = new(66, 0x8A4A14);
}
