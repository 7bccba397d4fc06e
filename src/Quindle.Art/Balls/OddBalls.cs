/*
 * Builds the meshes of the odd looks out of simple solids at about radius 1, one public method for
 * each look. BallLooks.Odd passes the method to Shape, which scales the MeshBuilder first, so
 * nothing here uses the ball's real size. Where parts meet they overlap, so that no gap shows.
 * Placed and Painted affect only what is added before their scope closes. Random choices come from
 * fixed seeds, which makes a shape the same at each build.
 */
namespace Quindle.Art;

/// <summary>Things that are thrown in place of a ball, each about 1 in radius and facing -z.</summary>
static class OddBalls
{
    static readonly Color Dough = 0xF2B060;
    static readonly Color Leaf = 0x4CC838;

    public static void Melon(MeshBuilder mesh) => mesh
        .Ellipsoid(Vector3.Zero, new(0.95f, 1.02f, 0.95f), Color.White)
        .Tube(Tubes.Bend(new(0, 0.95f, 0), new(0, 1.25f, 0), new(0.25f, 1.15f, 0)), 0.07f, 0x88A060, steps: 6, sides: 6);

    public static void Doughnut(MeshBuilder mesh)
    {
        // The icing is a slightly thinner ring moved 0.1 forward: it reaches 0.445 to the front
        // against the dough's 0.38, but only 0.245 to the back, where the dough hides it.
        mesh.Ring(Vector3.Zero, Vector3.Back, 0.66f, 0.38f, Dough).Ring(new(0, 0, -0.1f), Vector3.Back, 0.65f, 0.345f, 0xFF7AB8);
        var random = new SeededRandom(3);
        for (var i = 0; i < 20; i++)
        {
            // Tilts the sprinkles around the icing's tube by -30, 4 and 38 degrees in turn; 0.35
            // is just above the tube's 0.345, which leaves them half sunk. For i = 0 the lean is
            // about (0.30, -0.175), so the spot lies 0.475 from the axis at z = -0.40.
            var lean = Vector2.AtAngle(i % 3 * 34 - 30) * 0.35f;
            var spot = (Vector2.AtAngle(i * 18) * (0.65f + lean.Y)).WithZ(-0.1f - lean.X);
            var half = (Vector2.AtAngle(random.Range(0f, 180)) * 0.06f).WithZ(0);
            mesh.Capsule(spot - half, spot + half, 0.035f, random.Pick([Palette.White, Palette.Lemon, Palette.Sky]), sides: 5);
        }
    }

    public static void Bomb(MeshBuilder mesh) => mesh
        .Sphere(new(0, -0.1f, 0), 0.9f, 0x39357E)
        .Cylinder(new(0, 0.7f, 0), new(0, 0.95f, 0), 0.28f, Palette.Lilac, sides: 14)
        .Tube(Tubes.Bend(new(0, 0.9f, 0), new(0.05f, 1.25f, 0), new(0.5f, 1, 0)), 0.06f, Palette.Cream, steps: 8, sides: 6)
        .Extrusion(new(0.58f, 0.96f, 0), Paints.Star(0.25f, 0.12f, points: 7), 0.14f, Palette.Orange)
        .Sphere(new(0.58f, 0.96f, 0), 0.11f, Palette.Lemon, sides: 8)
        .Extrusion(new(0, -0.1f, -0.85f), Paints.Star(0.36f, 0.18f), 0.16f, Palette.Gold, bevel: 0.05f);

    /// <summary>
    /// Opposite faces add up to seven: 1 and 6, 2 and 5, 3 and 4. Keep the pairs when changing
    /// which way a number faces.
    /// </summary>
    public static void Dice(MeshBuilder mesh)
    {
        // The box's 0.26 bevel leaves a flat face reaching 0.5 from its middle, which the pips
        // just fill: 0.36 + 0.14. Change one of these and the others have to follow.
        const float Half = 0.76f, PipGap = 0.36f;
        (Vector3 Facing, int[] Cells)[] faces =
        [
            (Vector3.Left, [4]), (Vector3.Forward, [0, 8]), (Vector3.Up, [0, 4, 8]),
            (Vector3.Down, [0, 2, 6, 8]), (Vector3.Back, [0, 2, 4, 6, 8]), (Vector3.Right, [0, 2, 3, 5, 6, 8]),
        ];
        mesh.Box(Vector3.Zero, new(Half * 2), Palette.Red, bevel: 0.26f);
        foreach (var (facing, cells) in faces)
        {
            using var face = mesh.Placed(facing * Half, Quaternion.Facing(facing), Vector3.One);
            foreach (var cell in cells)
            {
                // Cells count from 0 to 8 in rows of three: cell 5 is (5 % 3 - 1, 5 / 3 - 1) = (1,
                // 0), one gap to the side of the middle.
                mesh.Ellipsoid(new Vector3(cell % 3 - 1, cell / 3 - 1, 0) * PipGap,
                    new(0.14f, 0.14f, 0.03f), Palette.White, sides: 12);
            }
        }
    }

    public static void Pumpkin(MeshBuilder mesh)
    {
        for (var lobe = 0; lobe < 9; lobe++)
        {
            mesh.Ellipsoid(Lathes.OnGlobe(lobe / 9f, 0.5f) * 0.54f, new(0.5f, 0.8f, 0.5f),
                Palette.Orange.Darker(lobe % 2 * 0.08f), sides: 14);
        }
        mesh.Tube(Tubes.Bend(new(0, 0.4f, 0), new(0, 1, 0), new(0.25f, 1.1f, 0)),
            0.22f, Leaf, steps: 6, sides: 7, taper: share => 1 - share * share);
    }

    public static void Apple(MeshBuilder mesh)
    {
        var fruit = Solid.Ellipsoid(new(0, 0.05f, 0), new(0.98f, 0.82f, 0.98f))
            .Join(Solid.Sphere(new(0, -0.3f, 0), 0.66f), 0.2f)
            .Cut(Solid.Sphere(new(0, 0.9f, 0), 0.2f), 0.35f);
        mesh.AddSolid(fruit, Palette.Red, cell: 0.13f)
            .Capsule(new(0, 0.5f, 0), new(-0.08f, 1.08f, 0), 0.06f, Palette.Brown, sides: 6);
        using (mesh.Placed(new(0.3f, 1, 0), roll: 22))
            mesh.Ellipsoid(Vector3.Zero, new(0.33f, 0.15f, 0.06f), Leaf, sides: 12);
    }

    public static void Burger(MeshBuilder mesh)
    {
        var bun = new Vector3(0.95f, 0.66f, 0.95f);
        // The stacked layers start a little below the top of the one before, as the patty does at
        // -0.46 against the bun's -0.44. The cheese is square, so its corners, 1.13 from the axis,
        // stick out past the patty's 0.98.
        mesh.Cylinder(new(0, -0.8f, 0), new(0, -0.44f, 0), 0.9f, Dough, bevel: 0.16f)
            .Cylinder(new(0, -0.46f, 0), new(0, -0.14f, 0), 0.98f, 0x7A3A26, bevel: 0.14f)
            .Box(new(0, -0.12f, 0), new(1.6f, 0.08f, 1.6f), Palette.Gold, steps: 1)
            .Cylinder(new(0, -0.1f, 0), new(0, 0.08f, 0), 0.92f, Palette.Red)
            .Tube(share =>
                Lathes.OnGlobe(share, 0.5f) * 0.92f + Vector3.Up * (0.14f + 0.05f * MathF.Sin(share * MathF.Tau * 9)),
                    0.09f, Leaf, steps: 54, sides: 5)
            .Ellipsoid(new(0, 0.25f, 0), bun, Dough);
        // Spread runs from the top down, so the first 20 of 60 cover only the crown, down to 0.35
        // of the bun's half-height. Multiplying by bun sets the seeds on its surface.
        foreach (var direction in BallPatterns.Spread(60).Take(20))
            mesh.Ellipsoid(direction * bun + Vector3.Up * 0.25f, new(0.07f, 0.04f, 0.045f), Palette.Cream, sides: 5);
    }

    public static void Disco(MeshBuilder mesh)
    {
        const int Rows = 11;
        var random = new SeededRandom(5);
        mesh.Sphere(Vector3.Zero, 0.96f, Palette.Violet);
        for (var row = 0; row < Rows; row++)
        {
            var down = (row + 0.5f) / Rows;
            // Rows hold fewer tiles towards the poles to keep the spacing even: 22 in the middle,
            // but (int)(22 * 0.142) = 3 at the top.
            var count = (int)(Rows * 2 * MathF.Sin(down * MathF.PI));
            for (var tile = 0; tile < count; tile++)
            {
                var outward = Lathes.OnGlobe((float)tile / count, down);
                // Row centres miss the poles, so outward is never parallel to Up and the cross
                // product has a length to normalise.
                var right = Vector3.Cross(outward, Vector3.Up).Unit() * 0.125f;
                var color = random.Pick([Palette.White, Palette.Frost,
                    Palette.Sky.Lighter(0.4f), Palette.Lilac, Palette.Pink.Lighter(0.5f)]);
                mesh.Quad(outward * 0.98f, right, Vector3.Cross(right, outward), color);
            }
        }
    }

    public static void Planet(MeshBuilder mesh)
    {
        // The bands are coloured at the vertices, so fewer sides would blur them.
        using (mesh.Painted(vertex => Palette.Purple.Blend(0xFF8AD0, 0.5f + MathF.Sin(vertex.Uv.Y * 26))))
            mesh.Sphere(Vector3.Zero, 0.8f, Color.White, sides: 32);
        using (mesh.Placed(Vector3.Zero, Quaternion.FromAngles(0, 0, 12), new(1, 0.3f, 1)))
            mesh.Ring(Vector3.Zero, Vector3.Up, 1.03f, 0.15f, Palette.Gold);
    }

    public static void Piggy(MeshBuilder mesh)
    {
        Color skin = 0xFFA0BE, snout = 0xFF78A0;
        mesh.Sphere(Vector3.Zero, 0.95f, skin)
            .Cylinder(new(0, -0.14f, -0.7f), new(0, -0.14f, -1.1f), 0.3f, snout, sides: 16)
            .Ring(new(0, 0, 1), Vector3.Right, 0.12f, 0.045f, snout, sides: 12);
        foreach (var side in (float[])[-1, 1])
        {
            Eye(mesh, side);
            mesh.Ellipsoid(new(side * 0.11f, -0.14f, -1.1f), new(0.05f, 0.09f, 0.02f), 0x9A2858, sides: 8)
                .Cone(new(side * 0.45f, 0.6f, -0.2f), new(side * 0.75f, 1, -0.35f), 0.3f, 0.05f, snout, sides: 10)
                .Capsule(new(side * 0.4f, -0.6f, -0.2f), new(side * 0.45f, -0.82f, -0.25f), 0.2f, snout, sides: 10);
        }
    }

    public static void Cupcake(MeshBuilder mesh)
    {
        // With 32 sides the vertices fall on multiples of 1/32, and Round removes float error
        // before the remainder is tested. Two in every four are Sky, and as 32 divides by 4 the
        // stripes match at the join.
        using (mesh.Painted(vertex => MathF.Round(vertex.Uv.X * 32) % 4 < 2 ? Palette.Sky : Palette.Blue))
            mesh.Cone(new(0, -0.95f, 0), new(0, -0.15f, 0), 0.58f, 0.85f, Color.White, sides: 32);
        mesh.Ring(new(0, -0.03f, 0), Vector3.Up, 0.64f, 0.3f, Palette.Cream, sides: 22)
            .Ring(new(0, 0.3f, 0), Vector3.Up, 0.42f, 0.27f, 0xFFB0D0, sides: 22)
            .Ellipsoid(new(0, 0.55f, 0), new(0.42f, 0.26f, 0.42f), Palette.Cream, sides: 14)
            .Sphere(new(0, 0.9f, 0), 0.2f, Palette.Red, sides: 12);
    }

    public static void Chick(MeshBuilder mesh)
    {
        mesh.Sphere(Vector3.Zero, 0.95f, 0xFFDC32)
            .Cone(new(0, -0.05f, -0.85f), new(0, -0.1f, -1.25f), 0.22f, 0.02f, Palette.Orange, sides: 10);
        foreach (var side in (float[])[-1, 1])
        {
            Eye(mesh, side);
            mesh.Ellipsoid(new(side * 0.92f, -0.15f, 0.05f), new(0.16f, 0.36f, 0.44f), Palette.Gold, sides: 12)
                .Ellipsoid(new(side * 0.32f, -0.9f, -0.25f), new(0.2f, 0.09f, 0.3f), Palette.Orange, sides: 10)
                .Capsule(new(0, 0.85f, 0), new(side * 0.15f, 1.1f, -0.05f), 0.09f, Palette.Orange, sides: 8);
        }
    }

    public static void Magic(MeshBuilder mesh)
    {
        using (mesh.Painted(vertex => Palette.Sky.Blend(0xB03CF0, 0.6f + vertex.Normal.Y)))
            mesh.Sphere(Vector3.Zero, 0.92f, Color.White);
        // The planes of both rings contain the Z axis, so the rings cross under the front and back
        // stars.
        mesh.Ring(Vector3.Zero, new(1, 1, 0), 0.97f, 0.06f, Palette.Gold)
            .Ring(Vector3.Zero, new(-1, 1, 0), 0.97f, 0.06f, Palette.Gold);
        foreach (var outward in (Vector3[])[Vector3.Back, Vector3.Forward, Vector3.Up, Vector3.Down, Vector3.Left, Vector3.Right])
        {
            using (mesh.Placed(outward * 0.9f, Quaternion.Facing(outward), Vector3.One))
                mesh.Extrusion(Vector3.Zero, Paints.Star(0.3f, 0.14f), 0.1f, Palette.Lemon, bevel: 0.04f);
        }
    }

    /// <summary>
    /// The position suits the 0.95 spheres of Piggy and Chick, whose surface it straddles. The
    /// glint's 0.03 is not multiplied by side, so it falls on the same side of both eyes, as from
    /// one light.
    /// </summary>
    static void Eye(MeshBuilder mesh, float side) => mesh
        .Ellipsoid(new(side * 0.36f, 0.28f, -0.81f), new(0.11f, 0.15f, 0.09f), Palette.Ink, sides: 10)
        .Sphere(new(side * 0.36f + 0.03f, 0.34f, -0.88f), 0.04f, Palette.White, sides: 6);
}
