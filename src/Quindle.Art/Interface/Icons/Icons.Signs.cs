/*
 * Holds the colours that the class's icons share, and paints signs into static textures. A sign
 * that is one plain white shape goes through Sign; one with other colours, thick lines or several
 * layers has its own painter. Shapes that should look like one piece are brought into a single
 * path before Solid is called, since a second Solid would draw its outline across the first.
 */
using static Quindle.Art.IconPen;

namespace Quindle.Art;

/// <summary>The game's icons. These are the white signs that go on buttons.</summary>
public static partial class Icons
{
    /// <summary>
    /// Being const, the colours are ready whichever static texture is set up first; an int turns
    /// into a Color where the pen takes it.
    /// </summary>
    const int White = 0xFFFFFF, Frost = 0xD8E6FF;
    const int Lemon = 0xFFEE58, Amber = 0xFF9D0A, Bronze = 0x7A3A08;
    const int Coral = 0xFF6058, Crimson = 0xE8203F, Wine = 0x6A1020;
    const int Lime = 0x9BF03C, Leaf = 0x2DB81E, Forest = 0x11521A;
    const int Sky = 0x4FD0FF, Azure = 0x1E88F5, Orchid = 0xC583FF, Plum = 0x8A45F0;

    /// <summary>The sharpness of icons that also stand alone in the middle of a screen.</summary>
    const int Large = 4;

    /// <summary>
    /// Reaches from -20 to 32 because a triangle's weight lies near its flat side: the mean of its
    /// corners is (-20 - 20 + 32) / 3, about -3, close to the centre.
    /// </summary>
    public static readonly Texture Play = Sign("Play", "M-20 -29L32 0L-20 29Z", round: 7);
    public static readonly Texture Pause = Sign("Pause", "M-23 -27H-11V27H-23Z M11 -27H23V27H11Z", round: 5);
    public static readonly Texture Home = Sign("Home", "M0 -35L39 0H28V33H10V11H-10V33H-28V0H-39Z", round: 3);
    public static readonly Texture Back = Sign("Back", "M-36 0L-4 -29V-10H33V10H-4V29Z", round: 4);
    /// <summary>
    /// Back with the sign of each x changed, so a change to one belongs in the other too.
    /// </summary>
    public static readonly Texture Next = Sign("Next", "M36 0L4 -29V-10H-33V10H4V29Z", round: 4);
    public static readonly Texture Up = Sign("Up", "M0 -36L29 -4H10V33H-10V-4H-29Z", round: 4);
    /// <summary>
    /// The gaps between the shapes are under 8, and growing both sides by 4 closes them, so the
    /// three run together with no ink between.
    /// </summary>
    public static readonly Texture Skip = Sign("Skip", "M-36 -23L-7 0L-36 23Z M-5 -23L24 0L-5 23Z M31 -23H35V23H31Z",
        round: 4);

    public static readonly Texture Cross = Icon("Cross", pen => pen.Wire("M-22 -22L22 22M22 -22L-22 22", 19, White, Frost));

    public static readonly Texture Tick = Icon("Tick", pen => pen.Wire("M-30 3L-10 24L31 -23", 21, Lime, Leaf, Forest));

    public static readonly Texture Restart = Icon("Restart", pen =>
    {
        // Turns the stroke into a filled shape, which can then be joined with the arrowhead.
        using var arc = Paints.Line(White, 11).GetFillPath(Paints.Path("M26 14A28 28 0 1 1 17 -20"), 4);
        pen.Solid(arc.Op(Paints.Path("M33 -35L36 -4L5 -6Z"), SKPathOp.Union).ToSvgPathData(), White, Frost, round: 2.5f);
    });

    public static readonly Texture Plus = Icon("Plus", pen =>
    {
        pen.Solid(Circle(38), Lime, Leaf, Forest);
        pen.Line("M-19 0H19M0 -19V19", White, 14);
    });

    public static readonly Texture Info = Icon("Info", pen =>
    {
        pen.Solid(Circle(38), Sky, Azure);
        pen.Line("M0 -2V21", White, 14);
        pen.Patch(Circle(8, 0, -21), White);
    });

    /// <summary>
    /// The ink is white here, so the red dot gets a light rim instead of the usual dark one.
    /// </summary>
    public static readonly Texture Dot = Icon("Dot", pen => pen.Solid(Circle(36, 0, 1), Coral, Crimson, White, round: 4));

    public static readonly Texture Video = Icon("Video", pen =>
    {
        pen.Solid("M-34 -24H34V24H-34Z", White, 0xFFF2D0, round: 8);
        pen.Shade("M-9 -14L15 0L-9 14Z", Coral, Crimson, round: 3);
        // A stroke only 1 long but 6 wide shows as a small mark; four of them, 12 apart, run down
        // either edge.
        pen.Mirrored(() => pen.Line("M32 -18h1M32 -6h1M32 6h1M32 18h1", Palette.Lilac, 6));
    });

    public static readonly Texture Gear = Icon("Gear", pen =>
    {
        var wheel = Paints.Path(Circle(28));
        for (var degrees = 0; degrees < 360; degrees += 45)
        {
            // A new tooth for each turn, as Transform changes the path itself. Its foot at -22
            // lies inside the wheel's radius of 28, so the union leaves no gap.
            var tooth = Paints.Path("M-8 -22L-6 -39H6L8 -22Z");
            tooth.Transform(SKMatrix.CreateRotationDegrees(degrees));
            wheel = wheel.Op(tooth, SKPathOp.Union);
        }
        pen.Solid(wheel.ToSvgPathData(), White, Frost);
        // The hub is ink laid on top, not a hole: what is behind the icon doesn't show through.
        pen.Patch(Circle(13), Palette.Ink);
    });

    public static readonly Texture Sound = Icon("Sound", pen =>
    {
        pen.Solid("M-39 -11H-24L-3 -30V30L-24 11H-39Z", White, Frost, round: 3);
        pen.Wire("M15 -12Q23 0 15 12M28 -26Q48 0 28 26", 8, White, Frost);
    });

    /// <summary>
    /// The note heads end flush with their stems: -21 + 13 = -8 and 21 + 13 = 34.
    /// </summary>
    public static readonly Texture Music = Sign(
        "Music", $"M-14 -28L34 -38V20H28V-20L-8 -12V28H-14Z {Oval(13, 10, -21, 28)} {Oval(13, 10, 21, 20)}", round: 2);

    public static readonly Texture Vibration = Icon("Vibration", pen =>
    {
        pen.Mirrored(() => pen.Wire("M35 -20L41 -10L35 0L41 10L35 20", 6, White, Frost));
        pen.Solid("M-14 -33H14V33H-14Z", White, Frost, round: 6);
        pen.Shade("M-11 -28H11V21H-11Z", Sky, Azure, round: 2);
        pen.Patch(Circle(3.5f, 0, 31), Palette.Lilac);
    });

    public static readonly Texture Sparkle = Icon("Sparkle", pen =>
    {
        // Goes to the canvas directly, since the pen has no blurred fill. The glow comes first,
        // under the white rays, and neither has an outline.
        pen.Canvas.DrawCircle(0, 0, 18, Paints.Fill(((Color)0xFFF2A0).WithAlpha(0.67f)).Blurred(10));
        pen.Patch("M0 -48Q5 -5 48 0Q5 5 0 48Q-5 5 -48 0Q-5 -5 0 -48Z", White);
    });

    public static readonly Texture Hand = Icon("Hand", pen =>
    {
        // The cuff comes first, so the outline of the hand overlaps its top edge.
        pen.Solid("M-13 32H22V42H-13Z", Sky, Azure, round: 2.5f);
        pen.Solid(
            "M-18 -38A6 6 0 0 1 -6 -38V-12C-3 -19 6 -18 7 -10C11 -16 19 -14 20 -6C25 -11 32 -8 32 -1V10C32 22 27 29 19 30H-9"
            + "C-17 27 -24 17 -34 4C-39 -4 -30 -9 -25 -4L-18 4Z", White, 0xE4EAFF, round: 1.5f);
        pen.Line("M-5 -12V0M7.5 -9V1M20 -5V3", Palette.Lilac, 2.5f);
    }, Large);

    /// <summary>
    /// Leaves the sharpness at 2, which makes a texture of 108 * 2 = 216 pixels a side.
    /// </summary>
    static Texture Sign(string name, string svg, float round) =>
        Icon(name, pen => pen.Solid(svg, White, Frost, round: round));
}
