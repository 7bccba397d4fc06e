/*
 * Builds a picture for each club, once, as a static list. The clubs share one shirt outline and
 * one hanger, and differ in pattern, two colours and the first letter of the name. Kit draws in
 * layers, each over the last, so the order of its calls matters: hanger, cloth, pattern, trim,
 * letter.
 */
using static Quindle.Art.Palette;

namespace Quindle.Art;

/// <summary>Pictures of club shirts on hangers: they are collected, never worn. Each has its club's name.</summary>
public static class TeamKits
{
    const string Shirt = "M-13 -27Q0 -15 13 -27L29 -22L44 -2L31 7L25 -1V41H-25V-1L-31 7L-44 -2L-29 -22Z";

    public static IReadOnlyList<Texture> All { get; } =
    [
        Kit("Harbour", Patterns.Hoops, White, Blue),
        Kit("Foxes", Patterns.Sash, Orange, White),
        Kit("Hornets", Patterns.Stripes, Gold, Ink),
        Kit("Forest", Patterns.Triangles, Green, Lime),
        Kit("Knights", Patterns.Quarters, Red, White),
        Kit("Pilots", Patterns.Chevrons, Palette.Sky, Navy),
        Kit("Bankers", Patterns.Pinstripes, Navy, White),
        Kit("Flamingos", Patterns.Dots, Pink, Cream),
        Kit("Sharks", Patterns.Waves, Teal, White),
        Kit("Rooks", Patterns.Checks, Cream, Purple),
        Kit("Vipers", Patterns.Scales, Lime, Violet),
        Kit("Storm", Patterns.Bolts, Violet, Lemon),
        Kit("Aces", Patterns.Diamonds, White, Red),
        Kit("Comets", Patterns.Stars, Blue, Lemon),
        Kit("Phoenix", Patterns.Blaze, Red, Gold),
        Kit("Royals", Patterns.Crowns, Purple, Gold),
    ];

    /// <summary>
    /// An empty club name would throw at club[..1], since there is no first letter to take.
    /// </summary>
    static Texture Kit(string club, Pattern pattern, Color cloth, Color ink) => IconPen.Icon(club, pen =>
    {
        pen.Wire("M-22 -24L0 -33L22 -24M0 -33V-36A5 5 0 1 0 -5 -41", 3.5f, Wood, Brown);
        pen.Solid(Shirt, cloth.Lighter(0.15f), cloth.Darker(0.1f), round: 0);
        pen.Within(Shirt, () =>
        {
            // The outline runs from y = -27 to y = 41, so y = 7 is its middle.
            pen.At(0, 7, 0.15f, _ => pattern(pen.Canvas, ink));
            // Neck and cuffs repeat points of Shirt, so they must change along with it.
            pen.Line("M-13 -27Q0 -15 13 -27M44 -2L31 7M-44 -2L-31 7", White, 7);
        });
        pen.Write(club[..1], 0, 12, 28, White, Ink);
    });
}
