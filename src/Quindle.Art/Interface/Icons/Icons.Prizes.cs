/*
 * Paints the rewards into static textures, one Icon call to each. A painter lays a Solid first,
 * which brings the outline, and then puts unoutlined facets, bands and glints on it, so the order
 * of calls is the order of the layers. Icons that differ only in colour or size share a painter:
 * PaintCoin, MedalOf and BagOf. IconPen.Star returns a path, whereas the Star field here is a
 * texture.
 */
using static Quindle.Art.IconPen;

namespace Quindle.Art;

// What a player earns, spends and wins.
public static partial class Icons
{
    public static readonly Texture Coin = Icon("Coin", PaintCoin);

    public static readonly Texture CoinPile = Icon("Coin pile", pen =>
    {
        // The two lower coins come first, so the larger one overlaps them from the front.
        pen.At(-25, 17, 0.56f, PaintCoin);
        pen.At(25, 18, 0.56f, PaintCoin);
        pen.At(0, -9, 0.68f, PaintCoin);
    }, Large);

    public static readonly Texture Diamond = Icon("Diamond", pen =>
    {
        pen.Solid("M-24 -32H24L43 -8L0 40L-43 -8Z", 0x6FEBFF, 0x1C8CF5);
        // The facets use the corners of the outline, such as 0 40 and 43 -8, so they meet without
        // gaps; where none is laid, the blend of the Solid shows.
        pen.Patch("M-17 -8H17L0 40Z", 0x7FE9FF);
        pen.Patch("M-24 -32L-17 -8H-43Z M0 -32L17 -8H-17Z", 0xE0FCFF);
        pen.Patch("M17 -8H43L0 40Z", 0x1670DC);
    }, Large);

    public static readonly Texture Energy = Icon("Energy", pen =>
    {
        pen.Solid("M14 -43L-29 7H-4L-13 43L30 -11H4Z", 0xDFFF5A, 0x4FD61F, Forest, round: 3);
        pen.Glint("M4 -26L-17 0");
    }, Large);

    public static readonly Texture Fire = Icon("Fire", pen =>
    {
        pen.Solid(
            "M2 -44C6 -24 34 -16 34 11C34 32 18 42 0 42C-20 42 -34 30 -34 11C-34 -2 -28 -12 -21 -20C-19 -12 -16 -9 -12 -7"
            + "C-16 -22 -10 -36 2 -44Z", 0xFF8A1E, 0xF5263C, Wine);
        pen.Shade("M1 -4C6 8 17 12 17 24C17 42 -17 42 -17 24C-17 12 -4 10 1 -4Z", 0xFFC92A, 0xFFF59A);
    }, Large);

    public static readonly Texture Heart = Icon("Heart", pen =>
    {
        pen.Solid("M0 38C-60 0 -42 -38 -18 -35C-9 -34 -3 -28 0 -21C3 -28 9 -34 18 -35C42 -38 60 0 0 38Z", 0xFF7A8A,
            Crimson, Wine);
        pen.Glint("M-32 -11Q-31 -24 -19 -26", 6);
    }, Large);

    /// <summary>
    /// A star of radius 40 with its tip up reaches from -40 to only about 32, so it is moved down
    /// by 3 to look centred. At moves the canvas and hands back this same pen, which is why the
    /// inner painters can ignore their argument.
    /// </summary>
    public static readonly Texture Star = Icon("Star", pen => pen.At(0, 3, 1, _ =>
    {
        pen.Solid(IconPen.Star(40, 22), 0xFFF25A, Amber, 0x8A3F08, round: 5);
        for (var point = 0; point < 5; point++)
        {
            // The triangle fills the half of a ray that lies clockwise of its tip, about 36 of its
            // 72 degrees. Rays 0 and 4, turned by 0 and 288 degrees, are the top and the upper
            // left and get a light facet; the other three get a darker one.
            var facet = point is 0 or 4 ? Palette.White.WithAlpha(0.27f) : ((Color)0xF07800).WithAlpha(0.22f);
            pen.At(0, 0, 1, _ => pen.Patch("M0 0L0 -43L3 -42L15 -21Z", facet), degrees: point * 72);
        }
        // Covers the middle of the facets, so that they remain only as a bevel along the rim.
        pen.Shade(IconPen.Star(25, 13.5f), 0xFFF9A8, 0xFFC928, round: 3);
        pen.At(0, 0, 1, _ => pen.Patch(Oval(7, 3, -19, -15), White), degrees: -15);
    }), Large);

    public static readonly Texture UnlitStar = Icon("Unlit star", pen =>
    {
        // The same radii, growth and shift down by 3 as the lit star, so the two have one
        // silhouette and can take each other's place.
        pen.Solid(IconPen.Star(40, 22, 0, 3), 0x7773C4, 0x504CA0, round: 5);
        pen.Shade(IconPen.Star(27, 14.5f, 0, 3), 0x4A4696, 0x5F5BB0, round: 3);
    }, Large);

    public static readonly Texture Trophy = Icon("Trophy", pen =>
    {
        // The handles come first, so the cup hides their inner ends.
        pen.Wire("M-24 -28H-40Q-42 2 -16 4M24 -28H40Q42 2 16 4", 8, Lemon, Amber, Bronze);
        pen.Solid("M-26 -38H26Q28 6 6 14V28H-6V14Q-28 6 -26 -38Z", Lemon, Amber, Bronze);
        pen.Solid("M-20 30H20V39H-20Z", Orchid, Plum);
        pen.Patch(IconPen.Star(12, 6, 0, -15), White, round: 1.5f);
        pen.Glint("M-20 -31Q-20 -16 -17 -9", 3);
    }, Large);

    public static readonly Texture Crown = Icon("Crown", pen =>
    {
        // The balls are in the same path as the crown, so one outline and one shade run round the
        // whole.
        pen.Solid(
            $"M-31 30L-39 -16L-18 2L0 -29L18 2L39 -16L31 30Z {Circle(5, -39, -19)} {Circle(6, 0, -32)} {Circle(5, 39, -19)}",
            Lemon, Amber, Bronze);
        pen.Line("M-30 22H30", 0xE07A0A, 3);
        pen.Shade("M0 -4L8 7L0 17L-8 7Z", Coral, Crimson, round: 1);
        pen.Mirrored(() => pen.Shade(Circle(4.5f, 22, 12), Sky, Azure));
    });

    public static readonly Texture Medal = MedalOf("Medal", Lemon, Amber, Bronze);
    public static readonly Texture SilverMedal = MedalOf("Silver medal", White, 0xA9B8F0, 0x37338C);
    public static readonly Texture BronzeMedal = MedalOf("Bronze medal", 0xFFC08A, 0xD9702A, 0x5A200A);

    public static readonly Texture Gift = Icon("Gift", pen =>
    {
        pen.Solid("M0 -20C-40 -58 -40 -14 0 -20C40 -58 40 -14 0 -20Z", Lemon, 0xFFB010);
        pen.Solid("M-31 0H31V39H-31Z", 0xE0284E, 0xFF4F70);
        pen.Solid("M-38 -18H38V0H-38Z", 0xFF8A9A, 0xFF4468);
        // Runs from -20 to 41, the lid's top and the box's foot once Solid has grown them by 2, so
        // the ribbon spans both.
        pen.Shade("M-8 -20H8V41H-8Z", Lemon, 0xFFB010);
        pen.Glint("M-33 -13H-17", 3);
    }, Large);

    public static readonly Texture Bag = BagOf("Bag", Orchid, Plum);
    public static readonly Texture BlueBag = BagOf("Blue bag", Sky, Azure);
    public static readonly Texture RedBag = BagOf("Red bag", 0xFF7A8A, Crimson);

    public static readonly Texture Chest = Icon("Chest", pen =>
    {
        pen.Solid("M-39 -4H39L36 35H-36Z", 0xB9622A, 0xD98440, 0x4A1C10);
        pen.Solid("M-40 -2V-14Q-40 -33 -20 -33H20Q40 -33 40 -14V-2Z", 0xF0A558, 0xC96F30, 0x4A1C10);
        pen.Line("M-38 -17H38M-36 21H36", 0x9A4A1C, 2);
        pen.Mirrored(() => pen.Shade("M20 -34H29V36H20Z", Lemon, Amber, round: 0.5f));
        pen.Shade("M-42 -6H42V1H-42Z", Lemon, Amber);
        // The lock plate must follow the band above, which would otherwise cross it.
        pen.Solid("M-7 -7H7V10Q0 16 -7 10Z", Lemon, Amber, Bronze, round: 1.5f);
        pen.Line("M0 0V6", Bronze, 5);
        pen.Glint("M-14 -27H6", 3);
    }, Large);

    public static readonly Texture Wheel = Icon("Wheel", pen =>
    {
        Color[] sectors = [0xFF4F70, 0xFFD228, 0x35C8FF, 0x7BE032];
        pen.Solid(Circle(40), White, Frost);
        // Eight sectors of 45 degrees in four colours, so opposite ones match. The start of 22.5
        // puts the middle of a sector under the pointer: sector 5 runs from 247.5 to 292.5, around
        // 270, the top.
        for (var i = 0; i < 8; i++)
            pen.Canvas.DrawArc(new(-35, -35, 35, 35), i * 45 + 22.5f, 45, true, Paints.Fill(sectors[i % 4]));
        pen.Solid(Circle(4), White, White);
        pen.Solid("M-7 -44H7L0 -31Z", White, White);
    });

    /// <summary>
    /// Drawn at full size, radius 40; the coin pile makes it smaller through At.
    /// </summary>
    static void PaintCoin(IconPen pen)
    {
        pen.Solid(Circle(40), Lemon, 0xFFA000, Bronze);
        // Dark above and light below, the reverse of the rim, which makes the face look sunken.
        pen.Shade(Circle(30), 0xF29400, 0xFFC526);
        pen.Patch(IconPen.Star(18, 9), 0xFFF3A0, round: 2.5f);
        pen.Glint("M-34 -12A36 36 0 0 1 -9 -35");
    }

    /// <summary>
    /// The two ribbons cross, the red over the blue, and the disc then covers their lower ends.
    /// </summary>
    static Texture MedalOf(string name, Color top, Color bottom, Color ink) => Icon(name, pen =>
    {
        pen.Solid("M27 -42H9L-10 -6H8Z", Sky, Azure);
        pen.Solid("M-27 -42H-9L10 -6H-8Z", Coral, Crimson);
        pen.Solid(Circle(27, 0, 14), top, bottom, ink);
        pen.Shade(Circle(20, 0, 14), bottom, bottom.Blend(top, 0.5f));
        pen.Patch(IconPen.Star(12, 6, 0, 14), top.Lighter(0.6f), round: 1.5f);
    });

    static Texture BagOf(string name, Color top, Color bottom) => Icon(name, pen =>
    {
        pen.Solid("M-12 -20L-22 -39Q-11 -34 -7 -41Q0 -35 7 -41Q11 -34 22 -39L12 -20Z", top.Lighter(0.3f), top);
        pen.Solid("M-12 -20C-38 -6 -44 22 -34 33C-24 43 24 43 34 33C44 22 38 -6 12 -20Z", top, bottom);
        // The tie hides the seam at y -20, where the neck and the sack share an edge from -12 to
        // 12.
        pen.Wire("M-14 -20H14", 7, Lemon, Amber, Bronze);
        pen.Shade(IconPen.Star(16, 8, 0, 15), Lemon, Amber, round: 2.5f);
        pen.Glint("M-29 14Q-28 2 -20 -5");
    }, Large);
}
