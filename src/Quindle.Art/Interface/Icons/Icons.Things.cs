/*
 * Paints the pictures for menu entries into static textures, from the rearmost layer to the
 * foremost. Solid grows a shape by its round value, 2 unless told otherwise, so patches that
 * should reach the outline are drawn that much larger than the shape beneath; a change to a round
 * value or an outer edge therefore calls for a look at the patches. PaintBall serves both the ball
 * and the screen of the arcade machine.
 */
using static Quindle.Art.IconPen;

namespace Quindle.Art;

// The things that menus stand for.
public static partial class Icons
{
    const int Tan = 0xFFC79A, Peach = 0xF0A877, Seam = 0x5A200A;

    public static readonly Texture Ball = Icon("Ball", PaintBall, Large);

    /// <summary>A round, golden cookie with chocolate chips, a bite out of its edge.</summary>
    public static readonly Texture Cookie = Icon("Cookie", pen =>
    {
        // The bite is a ring of little arcs, cut into the top right of the rim.
        const string Bitten = "M30 -26A40 40 0 1 0 36 18A10 10 0 0 1 30 4A10 10 0 0 1 34 -10A10 10 0 0 1 30 -26Z";
        // The bite is part of the outline itself, so the ink follows it.
        pen.Solid(Bitten, 0xFFD27A, 0xE89A3C, Bronze);
        // Clipped to the same path, because a full circle would otherwise fill part of the bite.
        pen.Within(Bitten, () => pen.Shade(Circle(30, -3, 3), 0xF7B45A, 0xFFD27A));
        // x, y and radius of a chip, whose radius then grows by 1. The cast is needed because a
        // bare collection expression gives foreach no type to work with.
        foreach (var (x, y, r) in ((float, float, float)[])[(-16, -16, 6), (8, -20, 5), (-22, 8, 5), (2, 2, 6), (-4, 24, 5), (18, 20, 4)])
            pen.Patch(Circle(r, x, y), 0x6A3410, round: 1);
        pen.Glint("M-33 -10A36 36 0 0 1 -14 -32");
    });

    public static readonly Texture Clock = Icon("Clock", pen =>
    {
        // The knobs come first, so the case covers their lower ends.
        pen.Solid("M-8 -42H8V-37H3V-28H-3V-37H-8Z M24 -30L30 -24L26 -18L19 -24Z", Lemon, Amber);
        pen.Solid(Circle(34, 0, 7), Sky, Azure);
        pen.Shade(Circle(27, 0, 7), White, Frost);
        // A slice of the dial: it starts at the centre, 0 7, goes up by the dial's radius of 27 to
        // y -20 and sweeps clockwise to 24 19. The hands below lie roughly along its two edges.
        pen.Patch("M0 7V-20A27 27 0 0 1 24 19Z", 0xFFD0D8);
        pen.Line("M0 -11V7L13 14", Palette.Ink, 6);
    }, Large);

    public static readonly Texture Lock = Icon("Lock", pen =>
    {
        // The shackle ends at y 0, where the body painted next hides its ends.
        pen.Wire("M-18 0V-18A18 18 0 0 1 18 -18V0", 10, White, 0xA9B8F0);
        pen.Solid("M-26 0H26V33H-26Z", Lemon, Amber, Bronze, round: 7);
        pen.Patch($"{Circle(7, 0, 11)} M-3 13H3L5 28H-5Z", Bronze);
        pen.Glint("M-25 10V2H-17", 3.5f);
    });

    public static readonly Texture Globe = Icon("Globe", pen =>
    {
        pen.Solid(Circle(39), Sky, Azure);
        // The sea has radius 39 and is grown by 2, so a clip of 41 lets the land run right up to
        // the outline and no further.
        pen.Within(Circle(41), () => pen.Shade(
            "M-42 -22L-20 -38L-6 -30L-12 -18L-22 -12L-20 -2L-6 4L-4 16L-16 34L-21 14L-32 2Z"
            + "M12 -40L42 -24V8L32 2L28 22L18 26L14 6L4 -2L8 -14L20 -18Z", Lime, Leaf, round: 2));
        pen.Glint("M-31 -14A34 34 0 0 1 -12 -32");
    });

    public static readonly Texture Shop = Icon("Shop", pen =>
    {
        pen.Solid("M-33 -8H33V38H-33Z", White, Frost);
        pen.Patch("M-22 15H-6V39H-22Z", Azure, round: 1);
        pen.Patch("M6 15H23V26H6Z", Sky, round: 2);
        // The awning comes after the wall and hides its top edge.
        pen.Solid("M-31 -36H31L42 -8Q32 8 21 -6Q10 8 0 -6Q-10 8 -21 -6Q-32 8 -42 -8Z", Coral, Crimson);
        // Follows the awning's edge 2 further out, at -38 for -36 and 44 for 42, to cover the
        // stripes' full height.
        pen.Patch("M-16 -38H0V-5Q-10 10 -21 -5Z M16 -38H32L44 -8Q32 10 21 -5Z", White);
    });

    public static readonly Texture Jersey = Icon("Jersey", pen =>
    {
        pen.Solid("M-24 -40H-13Q0 -18 13 -40H24Q22 -14 33 -8V40H-33V-8Q-22 -14 -24 -40Z", Coral, Crimson);
        // Traces the neck and the sleeve openings along the curves of the shirt, so a change to
        // its shape must be made here too.
        pen.Line("M-13 -39Q0 -18 13 -39M24 -39Q22 -14 33 -8M-24 -39Q-22 -14 -33 -8", White, 5);
        pen.Write("7", 0, 13, 44, White);
    });

    public static readonly Texture Shorts = Icon("Shorts", pen =>
    {
        pen.Solid("M-29 -31H29L40 28L8 33L0 2L-8 33L-40 28Z", Sky, Azure);
        pen.Patch("M-29 -31H29L30 -23H-30Z", White, round: 2);
        pen.Mirrored(() => pen.Line("M38 26L9 31M26 -16L32 18", White, 5));
        pen.Line("M0 -23L-5 -11M0 -23L5 -11", Lemon, 3);
    });

    public static readonly Texture Sneaker = Icon("Sneaker", pen =>
    {
        pen.Solid("M-38 -28Q-24 -20 -10 -31C-6 -12 8 -2 24 2C38 5 42 12 42 26H-40Q-43 0 -38 -28Z", Coral, Crimson);
        pen.Patch("M24 1C39 4 44 12 44 22H17Q16 8 24 1Z", White);
        // The sole comes after the toe cap and covers its lower edge.
        pen.Solid("M-40 22H42V28H-40Z", White, Frost);
        pen.Line("M-13 -13L-5 -18M-6 -4L2 -10M3 3L9 -4", White, 4);
        pen.Patch(IconPen.Star(8, 4, -26, 0), Lemon, round: 1);
    });

    public static readonly Texture Face = Icon("Face", pen =>
    {
        // The ears share the head's path, so no outline separates them from it.
        pen.Solid($"{Circle(34, 0, 6)} {Circle(7, -35, 9)} {Circle(7, 35, 9)}", Tan, Peach, Seam);
        pen.Solid("M-34 -8C-42 -50 42 -50 34 -8Q0 -26 -34 -8Z", 0x8A4A2A, 0x522C1E, Seam, round: 1);
        // The band lies over the lower edge of the hair and hides where it meets the forehead.
        pen.Line("M-33 -8Q0 -24 33 -8", White, 7);
        pen.Mirrored(() => pen.Patch(Oval(4.5f, 6, 13, 5), Palette.Ink));
        pen.Patch("M-15 18H15Q12 33 0 33Q-12 33 -15 18Z", Wine);
        pen.Patch("M-12 19H12L10 24H-10Z", White);
    });

    public static readonly Texture Dance = Icon("Dance", pen =>
    {
        // Legs, then arms, then the body: the thick stroke of the body covers the joints at -2 12
        // and 2 -9.
        pen.Wire("M-2 12L-17 24L-14 39M-2 12L17 19L30 33", 11, Sky, Azure);
        pen.Wire("M-36 -2L-22 -14L2 -9L22 -15L33 -35", 9, Tan, Peach);
        pen.Wire("M2 -8L-2 9", 20, Coral, Crimson);
        pen.Solid(Circle(10, 1, -31), Tan, Peach);
        pen.Patch(IconPen.Star(11, 3.5f, -30, -34, points: 4), Lemon, round: 1);
    });

    public static readonly Texture Calendar = Icon("Calendar", pen =>
    {
        pen.Solid("M-32 -26H32V34H-32Z", White, Frost, round: 6);
        // Drawn to the page's grown size: a round of 6 takes its side from 32 to 38 and its top
        // from -26 to -32, and the corners curve by the same 6.
        pen.Shade("M-38 -10V-26Q-38 -32 -32 -32H32Q38 -32 38 -26V-10Z", Coral, Crimson);
        pen.Mirrored(() => pen.Wire("M18 -40V-27", 7, White, Frost));
        pen.Write("7", 0, 15, 46, 0x37338C);
    });

    /// <summary>
    /// Drawn upright, which keeps the bands level and the numbers simple, then turned by 45 degrees
    /// as a whole; the tip, at the bottom, ends up at the lower left.
    /// </summary>
    public static readonly Texture Pencil = Icon("Pencil", pen => pen.At(0, 0, 1, _ =>
    {
        pen.Solid("M-11 -44H11V26L0 48L-11 26Z", Lemon, Amber);
        pen.Patch("M-11 -44H11V-34H-11Z", 0xFF7A8A, round: 2);
        pen.Patch("M-13 -32H13V-25H-13Z", Frost);
        pen.Patch("M-13 25H13L0 51Z", 0xFFE9C8);
        pen.Patch("M-6 39H6L0 52Z", Palette.Ink);
        pen.Glint("M-5 -19V18", 3);
    }, degrees: 45));

    public static readonly Texture Target = Icon("Target", pen =>
    {
        // The rings sit 2 left of the centre and 3 below it, which leaves room for the arrow at
        // the upper right.
        pen.Solid(Circle(38, -2, 3), Coral, Crimson, Wine);
        pen.Patch(Circle(29, -2, 3), White);
        pen.Shade(Circle(19, -2, 3), Coral, Crimson);
        pen.Patch(Circle(9, -2, 3), White);
        pen.Wire("M0 1L28 -27", 5, Lemon, Amber);
        pen.Solid("M22 -22L23 -33L33 -42L34 -33L43 -32L33 -22Z", Sky, Azure, round: 1);
    });

    public static readonly Texture Versus = Icon("Versus", pen =>
    {
        var burst = IconPen.Star(45, 35, points: 10);
        // No growth, so the points stay sharp and the blue half below, painted without growth as
        // well, has exactly the same edge.
        pen.Solid(burst, Coral, Crimson, round: 0);
        // The clip keeps what lies left of a slanting line from 12 -50 to -12 50, so the same
        // burst is painted again in blue on that side only.
        pen.Within("M12 -50L-12 50H-50V-50Z", () => pen.Shade(burst, Sky, Azure));
        pen.Write("VS", 0, 0, 44, Lemon, Palette.Ink, slant: 0.16f);
    }, Large);

    public static readonly Texture Arcade = Icon("Arcade", pen =>
    {
        pen.Solid("M-27 -41H27V4L35 17V40H-35V17L-27 4Z", Orchid, Plum);
        pen.Shade("M-24 -38H24V-31H-24Z", Lemon, Amber, round: 1);
        pen.Shade("M-20 -22H20V0H-20Z", 0x37338C, Palette.Ink, round: 3);
        // The ball's radius of 40 becomes 10, which fits the screen's height of 22.
        pen.At(0, -11, 0.25f, PaintBall);
        pen.Patch("M-37 22H37V42H-37Z", 0x5E27BD);
        // The stick comes before its knob, which covers the upper end.
        pen.Line("M-15 17V10", White, 3);
        pen.Patch(Circle(5, -15, 8), Coral);
        pen.Patch(Oval(4.5f, 3.5f, 7, 14), Lime);
        pen.Patch(Oval(4.5f, 3.5f, 20, 14), Sky);
        pen.Line("M-7 32H7", Lemon, 4);
    });

    public static readonly Texture Gamepad = Icon("Gamepad", pen =>
    {
        pen.Solid("M-24 -25H24C40 -25 46 10 43 22C40 33 28 30 18 14H-18C-28 30 -40 33 -43 22C-46 10 -40 -25 -24 -25Z",
            White, Frost);
        pen.Line("M-31 -5H-13M-22 -14V4", 0x37338C, 7);
        // The four buttons lie 9 from their middle, 22 -5, which mirrors the middle of the cross
        // at -22 -5.
        pen.Patch(Circle(5, 22, -14), Amber);
        pen.Patch(Circle(5, 31, -5), Crimson);
        pen.Patch(Circle(5, 22, 4), Leaf);
        pen.Patch(Circle(5, 13, -5), Azure);
    });

    public static readonly Texture Moon = Icon("Moon", pen =>
    {
        pen.Solid("M-4 -39A39 39 0 1 0 38 14A33 33 0 0 1 -4 -39Z", 0xFFF9A8, 0xFFC928, Bronze);
        pen.Patch($"{Circle(5, -24, 6)} {Circle(3.5f, -9, 25)}", 0xF5B01E);
        // The star comes last, so its outline stands out where it overlaps the crescent.
        pen.Solid(IconPen.Star(12, 6, 25, -21), White, Frost, round: 1);
    });

    public static readonly Texture Hoop = Icon("Hoop", pen =>
    {
        pen.Solid("M-37 -34H37V8H-37Z", White, Frost, round: 5);
        pen.Shade("M-34 -31H34V5H-34Z", 0x9FE4FF, 0x3F9CFF, round: 2);
        pen.Line("M-13 2V-17H13V2", White, 4);
        // A dark backing for the net, without growth, so the white cords below run along its very
        // edges.
        pen.Solid("M-18 8H18L11 40H-11Z", 0x5B56B8, 0x37338C, round: 0);
        pen.Line("M-18 8L-11 40L13 24L-6 8L-15 22L11 40L18 8M15 22L6 8L-13 24", White, 3);
        // The rim comes last: 8 wide around y 6, it covers the top ends of the net at y 8.
        pen.Wire("M-20 6H20", 8, 0xFF8A1E, 0xFF4A1C, Wine);
    });

    /// <summary>
    /// Drawn at radius 40 around the centre; callers that want it smaller or elsewhere go through
    /// At.
    /// </summary>
    static void PaintBall(IconPen pen)
    {
        pen.Solid(Circle(40), 0xFFA83A, 0xF2600F, Seam);
        // The clip of 43 lies just outside the ball's grown radius of 42, so the seams, drawn too
        // long on purpose, end within the outline, which has their colour. The turn of 22 degrees
        // tilts seams and glint together.
        pen.Within(Circle(43), () => pen.At(0, 0, 1, _ =>
        {
            pen.Line("M-44 0H44M0 -44V44M-32 -32Q-6 0 -32 32M32 -32Q6 0 32 32", Seam, 4.5f);
            pen.Glint("M-20 -29A35 35 0 0 1 -8 -34", 4.5f);
        }, degrees: 22));
    }
}
