/*
 * Holds the measures of a hoop once, as boxes and points about the ring's centre, and builds its
 * meshes from them. Hoop makes its colliders from the same boxes and points, so changing a measure
 * here moves what is seen and what the ball hits together. The meshes are static and shared by all
 * hoops, while Net builds a new cloth at each call, since a cloth moves. Static fields are set
 * from top to bottom, so Floor and Board must stay above the fields that read them.
 */
namespace Quindle.Art;

/// <summary>The measures and meshes of a hoop, about the ring's centre and facing +z. Tinted parts are white.</summary>
static class HoopShapes
{
    public const float PoleZ = -4.6f, PostRadius = 0.32f;
    /// <summary>
    /// The court's floor as seen from the ring's centre: -13 + 3.5 = -9.5.
    /// </summary>
    public static readonly float Floor = Court.FloorY - Court.RingCentre.Y;

    /// <summary>
    /// Five rows of meshes need six rows of knots: 72 knots and 120 cords.
    /// </summary>
    const int Knots = 12, Rows = 5;

    /// <summary>Narrower than the ball, so that even a clean shot has to push through.</summary>
    const float NetWaist = 0.33f;

    const float FrameWidth = 0.26f;

    public static readonly Bounds Board =
        new(new(-2.85f, -0.65f, -Court.BoardSetBack - 0.24f), new(2.85f, 3.1f, -Court.BoardSetBack));
    public static readonly Bounds Bracket = new(new(-0.3f, -0.36f, -Court.BoardSetBack), new(0.3f, 0.04f, -Court.RingRadius));
    public static readonly Bounds Cushion = Bounds.Around(new(0, Floor + 3.1f, PoleZ), new(1.45f, 4, 1.4f));
    public static readonly Bounds Foot = Bounds.Around(new(0, Floor + 0.9f, PoleZ - 0.3f), new(3.2f, 1.8f, 3.1f));
    public static readonly Vector3 Elbow = new(0, 0.6f, PoleZ);
    /// <summary>
    /// One post radius behind the board's back, at z = -1.44 - 0.32 = -1.76, so that the arm's
    /// round end just touches it.
    /// </summary>
    public static readonly Vector3 Wrist = new(0, 1.2f, Board.Min.Z - PostRadius);

    public static readonly Mesh Ring = new("Ring", mesh => mesh
        .Ring(Vector3.Zero, Vector3.Up, Court.RingRadius, Court.RingTubeRadius, Color.White));

    /// <summary>Slots: face, frame, padding, and the bracket that holds the ring.</summary>
    public static readonly Mesh Backboard = new("Board", mesh =>
    {
        var (centre, size) = (Board.Centre, Board.Size);
        // Sunk 0.05 behind the frame's front. It reaches to the middle line of the side bars, x =
        // 2.72 where the bar covers 2.59 to 2.85, so its edges stay hidden.
        mesh.Quad(centre.WithZ(Board.Max.Z - 0.05f), Vector3.Left * (size.X - FrameWidth) / 2,
            Vector3.Up * (size.Y - FrameWidth) / 2, Color.White);
        mesh.Slot = 1;
        mesh.Box(centre.WithY(Board.Max.Y - FrameWidth / 2), size.WithY(FrameWidth), Color.White, bevel: 0.1f, steps: 1);
        foreach (var x in (float[])[(FrameWidth - size.X) / 2, (size.X - FrameWidth) / 2])
        {
            // Set anew for each side, as the padding below leaves the slot at 2.
            mesh.Slot = 1;
            mesh.Box(centre.WithX(x), size.WithX(FrameWidth), Color.White, bevel: 0.1f, steps: 1);
            mesh.Slot = 2;
            mesh.Box(new(x, Board.Min.Y + 0.55f, centre.Z), new(0.42f, 1.25f, 0.36f), Color.White, bevel: 0.15f, steps: 1);
        }
        // Still slot 2 from the loop. There is no frame bar along the bottom, so this pad covers
        // the face's lower edge.
        mesh.Box(centre.WithY(Board.Min.Y + 0.1f), new(size.X + 0.1f, 0.38f, 0.36f), Color.White, bevel: 0.15f, steps: 1);
        mesh.Slot = 3;
        mesh.Box(Bracket.Centre, Bracket.Size, Color.White, steps: 1);
    });

    /// <summary>Slots: padding, and the parts that keep their own colours.</summary>
    public static readonly Mesh Pole = new("Pole", mesh =>
    {
        using (mesh.Grounded(Floor, height: 5, strength: 0.22f))
        {
            mesh.Box(Cushion.Centre, Cushion.Size, Color.White, bevel: 0.38f)
                .Box(Foot.Centre, Foot.Size, Color.White, bevel: 0.42f);
        }
        mesh.Slot = 1;
        var badge = new Vector3(0, Cushion.Centre.Y + 0.8f, Cushion.Max.Z);
        mesh.Capsule(Cushion.Centre, Elbow, PostRadius, Palette.Navy, sides: 12)
            .Capsule(Elbow, Wrist, PostRadius, Palette.Navy, sides: 12)
            .Tube(Elbow + Vector3.Down * 2.2f, Wrist + Vector3.Down * 1.2f, 0.14f, Palette.Navy)
            .Box(Wrist + new Vector3(0, -0.5f, 0.16f), new(0.9f, 2, 0.3f), Palette.Navy, steps: 1)
            .Box(Foot.Centre.WithY(Floor + 0.25f), Foot.Size.WithY(0.3f) + new Vector3(0.2f), Palette.Navy, bevel: 0.22f)
            .Ring(badge, Vector3.Forward, 0.44f, 0.07f, Palette.Frost, sides: 20)
            .Ellipsoid(badge, new(0.42f, 0.42f, 0.06f), Palette.Gold, sides: 16)
            .Extrusion(badge, Paints.Star(0.27f, 0.13f), 0.2f, Palette.White);
    });

    /// <summary>Rows of knots, each row half a mesh round from the last, joined into diamonds.</summary>
    public static Cloth Net()
    {
        var knots = Enumerable.Range(0, Knots * (Rows + 1)).Select(knot =>
        {
            // The row is divided as a float only after the whole division, so drop goes from 0 at
            // the ring to 1 at the bottom in steps of 0.2.
            var (row, drop) = (knot / Knots, (float)(knot / Knots) / Rows);
            // Starts at 0.85, inside the ring's tube, and narrows quickly at first: row 2 is
            // already at about 0.57, and the last row is at the waist, 0.33.
            var radius = Maths.Blend(NetWaist, Court.RingRadius - Court.RingTubeRadius / 2, MathF.Pow(1 - drop, 1.5f));
            var outward = Lathes.OnGlobe((knot % Knots + row / 2f) / Knots, 0.5f);
            return outward * radius + Vector3.Down * (0.04f + drop * Court.NetLength);
        });
        // Ties each knot above the last row to the two nearest below, half a step to either side:
        // the same column, and the one before it, wrapping round. Knot 12, the first of row 1,
        // goes to 24 and 35.
        var cords = Enumerable.Range(0, Knots * Rows).SelectMany(knot => new[]
        {
            (knot, knot + Knots), (knot, knot - knot % Knots + Knots + (knot + Knots - 1) % Knots),
        });
        return new(knots, Enumerable.Range(0, Knots), cords);
    }
}
