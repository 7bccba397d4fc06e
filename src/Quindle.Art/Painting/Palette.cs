namespace Quindle.Art;

/// <summary>The game's colours: warm things on cool backdrops, and shade that is violet, never grey or black.</summary>
public static class Palette
{
    public static readonly Color Ink = 0x1E1B5A;
    public static readonly Color Night = 0x15104E;
    public static readonly Color Shade = 0x3A1460;
    public static readonly Color Navy = 0x2A3490;
    public static readonly Color White = 0xFFFFFF;
    public static readonly Color Frost = 0xEEF2FF;
    public static readonly Color Cream = 0xFFEFD2;

    public static readonly Color Red = 0xF5333F;
    public static readonly Color Coral = 0xFF7F50;
    public static readonly Color Orange = 0xFF8420;
    public static readonly Color Gold = 0xFFC61F;
    public static readonly Color Lemon = 0xFFEE48;
    public static readonly Color Lime = 0x9BF03C;
    public static readonly Color Green = 0x35C520;
    public static readonly Color Teal = 0x22C8B4;
    public static readonly Color Sky = 0x4FD0FF;
    public static readonly Color Blue = 0x2F7BFF;
    public static readonly Color Violet = 0x5B3FD6;
    public static readonly Color Purple = 0x8A45F0;
    public static readonly Color Lilac = 0x9490EE;
    public static readonly Color Pink = 0xFF4F9A;
    public static readonly Color Wood = 0xEDA858;
    public static readonly Color Brown = 0x9A6038;

    /// <summary>Colours that are easy to tell apart, for confetti, teams and things to sort.</summary>
    public static readonly IReadOnlyList<Color> Brights = [Red, Blue, Gold, Green, Purple, Orange, Pink, Teal];

    extension(Color color)
    {
        public Color Lighter(float share) => color.Blend(White.WithAlpha(color.A), share);

        /// <summary>Darkens towards violet, so that the colour stays alive.</summary>
        public Color Darker(float share) => color.Blend(Shade.WithAlpha(color.A), share);
    }
}
