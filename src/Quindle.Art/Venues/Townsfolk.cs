/*
 * Turns a spectator's number into a fixed look by going round tables of colours and haircuts.
 */
namespace Quindle.Art;

/// <summary>How one spectator looks.</summary>
sealed record Townsfolk(Color Skin, Color Shirt, Color Hair, Townsfolk.Cut Haircut)
{
    public const int Count = 24;

    static readonly Color[] Skins = [0xFFCFA6, 0xB9744A, 0xE9A06C, 0x8A5236, 0xF5B88A];
    static readonly Color[] Shirts = [0xFF4A5A, 0xFFC61F, 0xFFFFFF, 0x35C8FF, 0xFF8A2A, 0x6FE05A, 0xFF7AC8];
    static readonly Color[] Hairs = [0xE8B040, 0x3A2018, 0xA84A1E, 0x2A1830, 0x5A3020];

    public enum Cut
    {
        Short,
        Curls,
        Cap,
        Long,
        Buns,
        Band,
    }

    /// <summary>
    /// Needs a number of zero or more. Number 8 gives skin 3, shirt 1, hair 3 and Cap; the 6 must
    /// match the count of cuts.
    /// </summary>
    public static Townsfolk Number(int number) =>
        new(Skins[number % Skins.Length], Shirts[number % Shirts.Length], Hairs[number % Hairs.Length], (Cut)(number % 6));
}
