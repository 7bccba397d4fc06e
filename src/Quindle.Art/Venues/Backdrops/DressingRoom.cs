/*
 * Paints a changing-room backdrop as one flat picture and builds a bulb-ringed turntable as a
 * scene object; neither needs the other. The picture is laid down from back to front: wall and
 * glow, mirror, lockers, floor, bunting, then light beams. That order matters, since the floor
 * hides the feet of what stands on it and the beams must tint everything. The turntable's two
 * meshes are static, so repeated calls put the same meshes into new scene objects.
 */
using static Quindle.Art.Paints;

namespace Quindle.Art;

/// <summary>The locker room in which outfits are tried on: a painted wall and floor, and a turntable to stand on.</summary>
public static class DressingRoom
{
    public const int Width = 1080, Height = 1000;

    const float Centre = Width / 2f, FloorLine = 730;

    public static readonly Texture Picture = new("Dressing room", Width, Height, canvas =>
    {
        canvas.DrawPaint(Fade(0x2C2496, 0x6A48E8, 0, FloorLine));
        canvas.DrawPaint(Radial(new(Centre, 520), 560, Palette.Sky.WithAlpha(0.8f), Palette.Blue.WithAlpha(0)));
        DrawArch(canvas);
        // Each pair is a locker's middle and the index of its livery, which is also the number on
        // the jersey. The places mirror each other about the centre, 334 and 490 pixels out, and
        // the outer two run off the picture's edges.
        foreach (var (x, livery) in new[] { (50, 4), (206, 10), (874, 5), (1030, 2) })
        {
            using (canvas.Placed(x, FloorLine))
                DrawLocker(canvas, Wardrobe.Liveries[livery].Main, $"{livery}");
        }
        DrawFloor(canvas);
        DrawBunting(canvas);
        foreach (var side in (int[])[-1, 1])
        {
            using var placed = canvas.Placed(Centre, 0);
            // For side 1 the beam starts above the picture at x 970 to 1040 and widens to 270 to
            // 790 at y 900. The other side mirrors it, so the two cross over the middle of the
            // floor.
            using var beam = Path($"M{side * 430} -40l{side * 70} 20L{side * 250} 900H{side * -270}Z");
            canvas.DrawPath(beam, Fade(Palette.White.WithAlpha(0.26f), Palette.Cream.WithAlpha(0.03f), 0, 900).Blurred(9));
        }
    });

    /// <summary>
    /// The parts are stacked up to a top at height 0, where a figure's feet go. Neighbouring
    /// cylinders overlap by 0.01 so that no gap shows between them.
    /// </summary>
    static readonly Mesh Turntable = new("Turntable", mesh =>
    {
        const int Bulbs = 20, Sides = 56;
        const float Radius = 0.66f;
        mesh.Cylinder(new(0, -0.2f, 0), new(0, -0.13f, 0), Radius + 0.1f, Palette.Navy, sides: Sides);
        mesh.Cylinder(new(0, -0.14f, 0), new(0, -0.01f, 0), Radius, Palette.Pink, sides: Sides);
        mesh.Cylinder(new(0, -0.02f, 0), Vector3.Zero, Radius - 0.02f, Palette.Frost, sides: Sides);
        mesh.Ring(new(0, -0.008f, 0), Vector3.Up, Radius, 0.024f, Palette.Gold, Sides);
        mesh.Ring(new(0, -0.132f, 0), Vector3.Up, Radius + 0.095f, 0.014f, Palette.Sky, Sides);
        for (var bulb = 0; bulb < Bulbs; bulb++)
        {
            // Twenty bulbs stand 18 degrees apart, centred on the pink drum's side so that half of
            // each is sunk in. The number must stay even, or two of one colour would meet where
            // the ring closes.
            var spot = Vector2.AtAngle(bulb * 360f / Bulbs) * Radius;
            mesh.Sphere(new(spot.X, -0.078f, spot.Y), 0.027f, bulb % 2 == 0 ? Palette.Lemon : Palette.White, sides: 6);
        }
    });

    /// <summary>
    /// Lifted 0.004 above the top, as two surfaces at one height would flicker. Its corners lie
    /// about 0.65 from the middle, just inside the 0.66 rim.
    /// </summary>
    static readonly Mesh Shade = new("Turntable shade", mesh =>
        mesh.Quad(new(0, 0.004f, 0), new(0.5f, 0, 0), new(0, 0, 0.42f), Palette.Violet.WithAlpha(0.55f)));

    /// <summary>In the figure's metres, with the middle of its top at its origin.</summary>
    public static SceneObject CreateTurntable()
    {
        var turntable = Props.Create(Turntable, Surfaces.Plastic());
        // The shade is a child, so it moves with the turntable while keeping a flat material of
        // its own.
        turntable.AddChild(Props.Create(Shade, Material.Flat(BlobShadow.Spot)));
        return turntable;
    }

    /// <summary>A tall mirror with bulbs round it.</summary>
    static void DrawArch(SKCanvas canvas)
    {
        const float Radius = 222, Spring = 400, BulbSpacing = 66;
        // Left open at the foot, so that the frame stroked along it has no bar across the floor
        // line. The half circle tops out at Spring - Radius, which is 178.
        using var arch = Path($"M{Centre - Radius} {FloorLine}V{Spring}a{Radius} {Radius} 0 0 1 {Radius * 2} 0V{FloorLine}");
        canvas.DrawPath(arch, Fade(0x2492FF, 0xA8ECFF, Spring - Radius, FloorLine));
        // The clip keeps the rays within the glass. It has to be undone before the frame is drawn,
        // or the outer half of each stroke would be cut away.
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.ClipPath(arch, antialias: true);
            using (canvas.Placed(Centre, 500))
                canvas.DrawRays(420, 14, Radial(default, 420, Palette.White.WithAlpha(0.5f), Color.Clear));
        }
        canvas.DrawPath(arch, Line(Palette.Ink, 48));
        canvas.DrawPath(arch, Fade(Palette.Gold, Palette.Orange, Spring - Radius, FloorLine).Stroked(36));
        using var along = new SKPathMeasure(arch);
        // Starting at the remainder of half the length puts one bulb exactly at the top and makes
        // both sides match. The path is about 1357 long, so the first bulb is at about 19 and the
        // eleventh at 679, the halfway point.
        for (var run = along.Length / 2 % BulbSpacing; run < along.Length; run += BulbSpacing)
        {
            canvas.DrawCircle(along.GetPosition(run), 21, Fill(Palette.Lemon).Blurred(9));
            canvas.DrawCircle(along.GetPosition(run), 11, Fill(Palette.White));
        }
    }

    /// <summary>An open locker that stands on the origin, with a ball on its shelf and a jersey on its rail.</summary>
    static void DrawLocker(SKCanvas canvas, Color jersey, string number)
    {
        const string Jersey = "M-24 -40H-13Q0 -18 13 -40H24Q22 -14 33 -8V52H-33V-8Q-22 -14 -24 -40Z";
        // Reaches 16 below the origin, so that the floor, painted later, covers the rounded lower
        // corners.
        canvas.DrawRoundRect(-78, -404, 156, 420, 22, 22, Fill(0x241E78));
        canvas.DrawRoundRect(-73, -399, 146, 410, 18, 18, Fade(0x8F7BFF, 0x5B3FD6, -400, 0));
        canvas.DrawRoundRect(-60, -386, 120, 80, 12, 12, Fade(0x241E78, 0x4434B8, -386, -306));
        canvas.DrawRoundRect(-60, -294, 120, 186, 12, 12, Fade(0x241E78, 0x4434B8, -294, -108));
        canvas.DrawRoundRect(-60, -96, 120, 82, 12, 12, Fade(0xA896FF, 0x7A5CF0, -96, -14));
        canvas.DrawPath(Path("M-30 -72H30M-30 -55H30M-30 -38H30"), Line(0x4434B8, 6));
        using (canvas.Placed(0, -338, degrees: 20, scale: 0.52f))
            canvas.DrawBasketball(Palette.Orange, Palette.Ink);
        canvas.DrawPath(Path("M-56 -274H56M0 -274V-262L-26 -248M0 -262L26 -248"), Line(Palette.Lilac, 5));
        // Drawn over the hanger. At 1.25 times its size the jersey spans -250 to -135, so its
        // shoulders meet the hanger's ends and its hem stays inside the compartment.
        new IconPen(canvas).At(0, -200, 1.25f, pen =>
        {
            pen.Solid(Jersey, jersey.Lighter(0.15f), jersey.Darker(0.15f));
            // The trim follows the collar and armhole curves of the jersey's outline, so the two
            // must be changed together.
            pen.Line("M-13 -39Q0 -18 13 -39M24 -39Q22 -14 33 -8M-24 -39Q-22 -14 -33 -8", Palette.White, 4);
            pen.Write(number, 0, 16, 36, Palette.White);
        });
    }

    static void DrawFloor(SKCanvas canvas)
    {
        canvas.DrawRect(0, FloorLine, Width, Height, Fade(0xE89A52, 0xFFCF86, FloorLine, Height));
        var joint = Line(Palette.Brown.WithAlpha(0.22f), 3);
        // Joints 58 apart at the wall and 150 apart at the bottom edge give the floor its depth:
        // extended, they would meet near y 560 on the centre line.
        for (var plank = -12; plank <= 12; plank++)
            canvas.DrawLine(Centre + plank * 58, FloorLine, Centre + plank * 150, Height, joint);
        canvas.DrawRect(0, FloorLine, Width, 70,
            Fade(Palette.Shade.WithAlpha(0.4f), Palette.Shade.WithAlpha(0), FloorLine, FloorLine + 70));
        // A skirting over the seam of wall and floor, which also covers the feet of the lockers
        // and the mirror.
        canvas.DrawRect(0, FloorLine - 4, Width, 12, Fill(0x241E78));
        canvas.DrawOval(Centre, 858, 340, 74, Fill(Palette.Cream.WithAlpha(0.7f)).Blurred(22));
        canvas.DrawOval(Centre, 868, 236, 48, Fill(Palette.Shade.WithAlpha(0.45f)).Blurred(9));
    }

    static void DrawBunting(SKCanvas canvas)
    {
        const int Flags = 18, Swag = 9;
        for (var flag = 0; flag < Flags; flag++)
        {
            // Runs from just above 0 to just below 1 within each swag. The sag is 50 pixels at a
            // share of a half, where the tilt is 0; the first flag hangs 10 down and tilts about
            // 18 degrees.
            var share = (flag % Swag + 0.5f) / Swag;
            using var placed = canvas.Placed(flag * 60 + 30, 96 + 200 * share * (1 - share), degrees: 20 - share * 40);
            // Each flag brings its own 64 pixels of string, a little over the 60 between flags, so
            // that the tilted pieces still join.
            canvas.DrawLine(-32, 0, 32, 0, Line(Palette.Lilac, 3));
            canvas.DrawPath(Path("M-21 0H21L0 44Z"),
                Fill(Palette.Brights[flag % Palette.Brights.Count].Blend(Palette.Violet, 0.2f)));
        }
    }
}
