/*
 * Holds the tables of outfits and faces from which a player is dressed. A livery is one row of
 * design, and its top, shorts and sneakers are taken from it into three further lists. Those keep
 * the order of the liveries, so one index finds matching pieces in all of them. Everything is
 * built once, by static initialisers that run from top to bottom, and later ones read what earlier
 * ones have set.
 */
using static Quindle.Art.Palette;

namespace Quindle.Art;

/// <summary>Everything that a player can wear, plainest first. Saved games keep an item by its place here.</summary>
public static class Wardrobe
{
    /// <summary>
    /// Shades that several rows share. They are fields and not constants, so they must stay above
    /// the tables: a row that was built before them would get the default colour without any error.
    /// </summary>
    static readonly Color Deep = 0x232A68, Pine = 0x11704A, Wine = 0x8E1446, Cocoa = 0x522C1E;

    /// <summary>Name, pattern, cloth, pattern colour, side panels, trim, number.</summary>
    public static IReadOnlyList<Livery> Liveries { get; } =
    [
        new("Rookie", Patterns.Plain, Red, Red, Deep, White, "7"),
        new("Pinstripe", Patterns.Pinstripes, Blue, White, Deep, Gold, "3"),
        new("Captain", Patterns.Sash, Green, White, Pine, Lemon, "10"),
        new("Sailor", Patterns.Hoops, White, Blue, Deep, Coral, "5"),
        new("Bumblebee", Patterns.Stripes, Gold, Deep, Deep, White, "8"),
        new("Sunset", Patterns.Sunset, Gold, Pink, Violet, White, "21"),
        new("Jester", Patterns.Quarters, Purple, Gold, Ink, White, "4"),
        new("Polka", Patterns.Dots, Pink, White, Wine, Lemon, "2"),
        new("Sergeant", Patterns.Chevrons, Teal, Deep, Deep, White, "11"),
        new("Racer", Patterns.Checks, White, Deep, Red, White, "1"),
        new("Surfer", Patterns.Waves, Palette.Sky, Blue, Navy, White, "9"),
        new("Zigzag", Patterns.Zigzag, Orange, Cream, Wine, White, "14"),
        new("Highland", Patterns.Tartan, Red, Ink, Pine, Cream, "6"),
        new("Harlequin", Patterns.Diamonds, Violet, Teal, Ink, White, "12"),
        new("Jungle", Patterns.Camouflage, 0x5DB53C, Pine, Cocoa, Cream, "17"),
        new("Summit", Patterns.Triangles, Frost, Palette.Sky, Navy, White, "20"),
        new("Sweetheart", Patterns.Hearts, 0xFFC2DC, Red, Wine, White, "22"),
        new("Honey", Patterns.Honeycomb, Gold, 0xD9700A, Cocoa, White, "16"),
        new("All-Star", Patterns.Stars, Navy, White, Red, White, "50"),
        new("Tiger", Patterns.Tiger, Orange, Ink, Ink, White, "13"),
        new("Dragon", Patterns.Scales, 0x14A878, Lime, Ink, Gold, "88"),
        new("Big Top", Patterns.Sunburst, Cream, Red, Navy, Gold, "15"),
        new("Slime", Patterns.Drips, Violet, Lime, Ink, White, "31"),
        new("Sundae", Patterns.Sprinkles, Cream, Pink, 0xE0357F, White, "18"),
        new("Thunder", Patterns.Bolts, Blue, Lemon, Ink, White, "44"),
        new("Cyber", Patterns.Circuit, Night, 0x2FF0E0, Violet, 0xB8FFF6, "64"),
        new("Rainbow", Patterns.Rainbow, 0xC4F2FF, White, Violet, White, "77"),
        new("Inferno", Patterns.Blaze, 0x3A1040, Orange, 0xC41E30, Lemon, "99"),
        new("Galaxy", Patterns.Galaxy, Night, Pink, Violet, White, "42"),
        new("Champion", Patterns.Crowns, Gold, Cream, 0x8A3A08, White, "1"),
    ];

    /// <summary>
    /// Must stay below Liveries, which would still be null if this ran first, and Select would
    /// throw. The spread runs through the query here and now, so each livery is asked for its top
    /// once and the same garments are handed out from then on. Index 2 is the Captain's top, as it
    /// is the Captain in Liveries.
    /// </summary>
    public static IReadOnlyList<Garment> Tops { get; } = [.. Liveries.Select(livery => livery.Top)];

    /// <summary>
    /// Follows the order of Liveries too, so a row that is inserted or moved there shifts the
    /// places here as well, and with them what a saved game finds.
    /// </summary>
    public static IReadOnlyList<Garment> Shorts { get; } = [.. Liveries.Select(livery => livery.Shorts)];

    /// <summary>
    /// Has one entry for each livery, so an index that is valid for Tops is valid here.
    /// </summary>
    public static IReadOnlyList<Garment> Sneakers { get; } = [.. Liveries.Select(livery => livery.Sneakers)];

    /// <summary>Name, skin, hair style, hair, eyes, traits.</summary>
    public static IReadOnlyList<Face> Faces { get; } =
    [
        new("Quin", 0xF0A877, HairStyle.Curls, Cocoa, 0xC47A28),
        new("Maya", 0xFFC9A0, HairStyle.Ponytail, 0xE2622A, 0x3DBB5A, Traits.Lashes | Traits.Freckles),
        new("Dre", 0xA8683E, HairStyle.FlatTop, 0x2E1E34, 0x9A5A20),
        new("Finn", 0xFFCFA8, HairStyle.Spikes, 0xFFC83A, 0x3F9CFF, Traits.Plaster),
        new("Zuri", 0xBC7848, HairStyle.Puffs, 0x3A2028, 0xB06A24, Traits.Lashes),
        new("Kenji", 0xF6C08E, HairStyle.Quiff, 0x28285A, 0x8A5A30, Traits.Smirk | Traits.Glasses),
        new("Rex", 0xDC9460, HairStyle.Mohawk, 0xF0388A, 0x22C8B4, Traits.Frown | Traits.WarPaint),
        new("Lulu", 0xFBC4A0, HairStyle.Bob, 0x7A48E0, 0x9A6CF0, Traits.Lashes | Traits.Smirk),
    ];
}
