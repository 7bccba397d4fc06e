using static Quindle.Art.Palette;

namespace Quindle.Art;

/// <summary>All that a figure wears: <c>figure.Outfit = figure.Outfit with { Top = Wardrobe.Tops[4] }</c>.</summary>
public sealed record Outfit(Garment Top, Garment Shorts, Garment Sneakers, Face Face)
{
    /// <summary>What a new player starts in.</summary>
    public static readonly Outfit Player = Matching(Wardrobe.Liveries[0], Wardrobe.Faces[0]);

    /// <summary>Rivals who are easy to tell from the player and from each other.</summary>
    public static readonly IReadOnlyList<Outfit> Opponents =
    [
        Matching(Wardrobe.Liveries[1], Wardrobe.Faces[2]),
        Matching(Wardrobe.Liveries[2], Wardrobe.Faces[1]),
        Matching(Wardrobe.Liveries[6], Wardrobe.Faces[3]),
        Matching(Wardrobe.Liveries[4], Wardrobe.Faces[4]),
        Matching(Wardrobe.Liveries[8], Wardrobe.Faces[5]),
        Matching(Wardrobe.Liveries[7], Wardrobe.Faces[7]),
    ];

    public static readonly Outfit Defender = Matching(
        new("Defender", Patterns.Chevrons, Violet, Purple, Ink, Lime, "0", "BLOCK"),
        new("Brick", 0xC98450, HairStyle.Mohawk, 0x2E1E34, 0x9A5A20, Traits.Frown | Traits.Smirk | Traits.Beard));

    public static readonly Outfit Coach = Official(
        new("Coach", Patterns.Plain, Orange, Orange, Navy, White, "C", ""),
        new("Coach", 0xF0B088, HairStyle.Cap, 0xDAD8F0, 0x3F9CFF, Traits.Moustache));

    public static readonly Outfit Referee = Official(
        new("Referee", Patterns.Stripes, White, Ink, Ink, White, "", ""),
        new("Referee", 0xD8925E, HairStyle.Quiff, 0x3A2028, 0x9A5A20, Traits.Frown | Traits.Smirk));

    /// <summary>The colour of a headband's stripe, a cap or a hair tie.</summary>
    public Color Accent { get; init; } = Red;

    /// <summary>Adds sleeves, trouser legs and a whistle.</summary>
    public bool IsUniform { get; init; }

    public static Outfit Matching(Livery livery, Face face) =>
        new(livery.Top, livery.Shorts, livery.Sneakers, face) { Accent = livery.Main };

    static Outfit Official(Livery shirt, Face face)
    {
        var trousers = new Livery("Trousers", Patterns.Plain, Navy, Navy, Navy, Navy, "");
        return Matching(shirt, face) with { Shorts = trousers.Shorts, IsUniform = true };
    }
}
