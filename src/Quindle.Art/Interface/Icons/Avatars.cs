/*
 * Turns a table of Person rows into portrait textures. Paint works from back to front inside a
 * clipped frame: ground, back hair, shoulders and neck, face, front hair, extra; a later layer
 * hides the rough ends of an earlier one, so the order matters. A Cut picks two shapes, one behind
 * the head and one before it, and a cut without its own case gets the default shape there.
 */
using static Quindle.Art.IconPen;

namespace Quindle.Art;

/// <summary>The portraits that players and their opponents go by.</summary>
public static class Avatars
{
    const int Fair = 0xFFD2AE, Warm = 0xF0A877, Olive = 0xD9925A, Brown = 0xA8643A, Deep = 0x7C462C;
    const int Black = 0x2C1C3C, Chestnut = 0x6A3620, Blond = 0xFFD24A, Ginger = 0xF2701E;
    const string Frame = "M-26 -44H26Q44 -44 44 -26V26Q44 44 26 44H-26Q-44 44 -44 26V-26Q-44 -44 -26 -44Z";

    /// <summary>
    /// A row's place gives the portrait its index here and its name, the first being "Avatar 1", so
    /// a row put in the middle renumbers those after it.
    /// </summary>
    public static readonly IReadOnlyList<Texture> All =
    [
        .. new Person[]
        {
            new(Warm, Chestnut, Cut.Curls, Palette.Red, Palette.Sky, Extra.Headband),
            new(Fair, Blond, Cut.Ponytail, Palette.Blue, Palette.Pink),
            new(Deep, Black, Cut.Curls, Palette.Purple, Palette.Gold),
            new(Olive, Black, Cut.Long, Palette.Gold, Palette.Teal, Extra.Headband),
            new(Fair, Ginger, Cut.Spikes, Palette.Green, Palette.Blue),
            new(Brown, Black, Cut.Buns, Palette.Pink, Palette.Lime),
            new(Warm, Chestnut, Cut.Short, Palette.Blue, Palette.Orange, Extra.Cap),
            new(Fair, 0xB565FF, Cut.Long, Palette.Teal, Palette.Lemon, Extra.Glasses),
            new(Brown, Black, Cut.Short, Palette.Orange, Palette.Purple, Extra.Beard),
            new(Fair, Black, Cut.Spikes, Palette.Gold, Palette.Red, Extra.Headband),
            new(Olive, Ginger, Cut.Buns, Palette.Purple, Palette.Sky, Extra.Glasses),
            new(Deep, Blond, Cut.Short, Palette.Red, Palette.Green, Extra.Shades),
        }.Select((person, index) => Icon($"Avatar {index + 1}", pen => Paint(pen, person), sharpness: 3)),
    ];

    enum Cut { Short, Curls, Spikes, Long, Ponytail, Buns }

    enum Extra { None, Headband, Cap, Glasses, Shades, Beard }

    static void Paint(IconPen pen, Person person)
    {
        // Grown by 3, while the ground below keeps to the frame's own size, which leaves a white
        // border 3 wide.
        pen.Solid(Frame, Palette.White, 0xD8E6FF, round: 3);
        pen.Within(Frame, () =>
        {
            pen.Shade(Frame, person.Ground.Lighter(0.45f), person.Ground);
            pen.Patch(Circle(36), Palette.White.WithAlpha(0.22f));
            pen.Shade(BackHair(person.Cut), person.Hair.Lighter(0.12f), person.Hair.Darker(0.25f));
            // Wider than the kit painted over it, 33 against 25 to a side, so bare shoulders show
            // beside the kit.
            pen.Shade(Oval(33, 18, 0, 48), person.Skin, person.Skin.Darker(0.15f));
            pen.Shade("M-22 33L-12 30H12L22 33L25 46H-25Z", person.Kit.Lighter(0.15f), person.Kit);
            // Starts at y 20, above the chin at 1 + 26 = 27, so the face covers its top and no gap
            // shows.
            pen.Patch("M-9 20H9V31Q0 41 -9 31Z", person.Skin.Darker(0.18f));
            pen.Line("M-11 31Q0 44 11 31M-22 34L-24 46M22 34L24 46", Palette.White, 2.5f);
            PaintFace(pen, person);
            pen.Shade(FrontHair(person.Cut), person.Hair.Lighter(0.16f), person.Hair);
            PaintExtra(pen, person);
        });
    }

    static void PaintFace(IconPen pen, Person person)
    {
        pen.Mirrored(() => pen.Patch(Circle(5.5f, 24, 5), person.Skin.Darker(0.07f)));
        pen.Shade(Oval(24, 26, 0, 1), person.Skin.Lighter(0.14f), person.Skin);
        // The beard takes the place of the blush, and is painted here rather than with the other
        // extras because the mouth must lie over it.
        if (person.Extra == Extra.Beard)
            pen.Patch("M-24 4Q-20 14 -10 12Q0 9 10 12Q20 14 24 4C25 38 -25 38 -24 4Z", person.Hair);
        else
            pen.Mirrored(() => pen.Patch(Oval(4.5f, 3, 16, 11), Palette.Pink.WithAlpha(0.28f)));
        pen.Mirrored(() =>
        {
            pen.Patch(Oval(5.4f, 5.8f, 10, 2), Palette.White);
            pen.Patch(Oval(3.9f, 4.6f, 9.6f, 2.2f), 0x3A1C14);
            pen.Line("M5 -7Q10 -9.5 15 -6.5", person.Hair.Darker(0.35f), 2.4f);
        });
        // Outside Mirrored, so that both glints sit on the same side of their pupils: the pupils
        // are at -9.6 and 9.6, and 1.4 to the left of them gives -11 and 8.2.
        pen.Patch($"{Circle(1.5f, -11, 0.4f)} {Circle(1.5f, 8.2f, 0.4f)}", Palette.White);
        pen.Line("M-2 9.5Q0 11 2 9.5", person.Skin.Darker(0.3f), 1.5f);
        pen.Patch("M-9 14Q0 16 9 14Q7 23 0 23Q-7 23 -9 14Z", 0x7A1830);
        pen.Patch("M-7.5 14.8Q0 16.5 7.5 14.8L6.5 17.5Q0 19 -6.5 17.5Z", Palette.White);
    }

    static string BackHair(Cut cut) => cut switch
    {
        Cut.Curls => Curls(radius: 23, size: 10, y: -9),
        Cut.Long => "M-29 -6C-29 -42 29 -42 29 -6Q36 28 26 34H-26Q-36 28 -29 -6Z",
        Cut.Ponytail => "M10 -26C30 -48 48 -20 37 16Q28 4 27 -14Z",
        Cut.Buns => Circle(11, -23, -27) + Circle(11, 23, -27),
        _ => Oval(25, 22, 0, -8),
    };

    static string FrontHair(Cut cut) => cut switch
    {
        Cut.Curls => Curls(radius: 19, size: 7.5f, y: -5),
        Cut.Spikes =>
            "M-25 -2L-30 -24L-21 -23L-20 -37L-10 -30L-2 -42L5 -31L17 -38L18 -26L30 -26L25 -2L19 -14L8 -12L2 -16L-8 -12L-19 -15Z",
        Cut.Long or Cut.Ponytail => "M-26 4C-34 -42 34 -42 26 4Q22 -12 8 -19Q-4 -9 -21 -10Z",
        Cut.Buns => "M-25 2C-32 -40 32 -40 25 2Q18 -14 0 -18Q-18 -14 -25 2Z",
        _ => "M-24 0C-32 -41 32 -41 24 0L20 -13Q0 -19 -20 -13Z",
    };

    /// <summary>
    /// Seven circles from angle 200 to 340, 140 / 6 or about 23.3 apart. They are joined into one
    /// path so that a single shade runs over the whole head of curls instead of starting anew in
    /// each.
    /// </summary>
    static string Curls(float radius, float size, float y) => string.Concat(
        from step in Enumerable.Range(0, 7)
        let spot = Vector2.AtAngle(200 + step * 140f / 6) * radius
        select Circle(size, spot.X, spot.Y + y - 2));

    static void PaintExtra(IconPen pen, Person person)
    {
        // None and Beard have no case: the one adds nothing, and PaintFace has painted the other.
        switch (person.Extra)
        {
            case Extra.Headband:
                pen.Line("M-23 -11Q0 -21 23 -11", Palette.White, 7);
                pen.Line("M-25 -10Q0 -21 25 -10", person.Kit, 2.2f);
                break;
            case Extra.Cap:
                pen.Shade("M-26 -11C-28 -44 28 -44 26 -11Z", person.Kit.Lighter(0.25f), person.Kit);
                // The peak reaches x 40 on the right but only -27 on the left, so the cap looks
                // turned to one side.
                pen.Patch("M-27 -11Q0 -22 38 -14Q40 -8 30 -9Q0 -14 -27 -8Z", person.Kit.Darker(0.35f));
                pen.Patch(Star(5, 2.5f, 0, -25), Palette.White, round: 0.6f);
                break;
            case Extra.Glasses:
                pen.Line($"{Circle(8, -10.5f, 2)} {Circle(8, 10.5f, 2)} M-2 1H2", Palette.Ink, 2);
                break;
            case Extra.Shades:
                // The half starts at x 0, so it and its mirror image meet and form the bridge.
                pen.Mirrored(() => pen.Shade("M0 -3H21Q21 9 11 9Q3 9 2 0H0Z", Palette.Ink, Palette.Violet, round: 1));
                pen.Glint("M-16 3L-12 -1M7 3L11 -1", 1.6f);
                break;
        }
    }

    sealed record Person(Color Skin, Color Hair, Cut Cut, Color Kit, Color Ground, Extra Extra = Extra.None);
}
