namespace Quindle.Game.MiniGames.DunkShot;

/// <summary>
/// What holds a basket up: a small backboard on the side wall, turned so that its face shows past the ring, bolted to
/// a plate on the wall, with the ring's bracket to it. It stands upright however the basket leans, and has no
/// collider: the wall is what the ball meets there. One mesh for each side serves every basket.
/// </summary>
static class BasketMount
{
    /// <summary>The board: its width runs back into the picture, and it is turned this far to show its face.</summary>
    const float BoardWidth = 1, BoardHeight = 0.72f, BoardThickness = 0.1f, BoardTurn = 24, RimAboveBoardFoot = 0.14f;

    const float FrameWidth = 0.06f, PadHeight = 0.14f;
    const float PlateWidth = 0.22f, PlateHeight = 0.95f, Bolt = 0.045f, BracketHeight = 0.1f;

    static readonly Color RingOrange = 0xFF4A1C, FaceTop = 0x6CCCFF, FaceFoot = 0x2478F5;
    const float SquareLine = 0.035f;

    /// <summary>From a basket's outer edge to the wall's face, the same on either side.</summary>
    static readonly float EdgeToWall = DunkShotScene.HalfWidth - DunkShotScene.WallWidth - BallControllerDS.BasketSide
        - DunkShotScene.BasketRingRadius * MathF.Cos(float.DegreesToRadians(BallControllerDS.BasketTilt));

    static readonly Mesh[] Meshes = [Build(-1), Build(1)];

    /// <summary>The mount of a basket on that side (-1 left, 1 right), as a child of the basket, which leans inward.</summary>
    public static SceneObject Create(float side)
    {
        var mount = Props.Create(Meshes[side < 0 ? 0 : 1], Surfaces.Plastic())
            .At(side * DunkShotScene.BasketRingRadius, 0, 0).Turned(0, 0, -side * BallControllerDS.BasketTilt);
        mount.Name = side < 0 ? "Left mount" : "Right mount";
        mount.Get<MeshRenderer>().CastsShadow = false;
        return mount;
    }

    /// <summary>
    /// Upright, with the origin at the ring's outer edge and x running to the wall on that side; one material, so one
    /// draw for each basket.
    /// </summary>
    static Mesh Build(float side) => new(side < 0 ? "Left basket mount" : "Right basket mount", mesh =>
    {
        Vector3 At(float x, float y, float z = 0) => new(side * x, y, z);
        var plateX = EdgeToWall + PlateWidth / 2;
        var boardY = BoardHeight / 2 - RimAboveBoardFoot;
        mesh.Box(At(plateX, boardY, 0.1f), new(PlateWidth, PlateHeight, 0.5f), Palette.Navy, bevel: 0.04f, steps: 1);
        foreach (var y in (float[])[boardY - PlateHeight * 0.36f, boardY + PlateHeight * 0.36f])
            mesh.Ellipsoid(At(plateX, y, -0.16f), new(Bolt, Bolt, Bolt * 0.6f), Palette.Gold, sides: 8);
        var bracket = EdgeToWall + 0.04f;
        mesh.Box(At(bracket / 2, -BracketHeight / 3), new(bracket, BracketHeight, 0.3f), RingOrange, bevel: 0.03f, steps: 1);

        // The board stands just off the wall, its face turned toward the middle of the view and a little to the front.
        using (mesh.Placed(At(EdgeToWall - BoardThickness / 2, boardY), yaw: -side * BoardTurn))
        {
            var (x, y, z) = (BoardThickness, BoardHeight, BoardWidth);
            mesh.Box(At(0, 0), new(x, y, z), Palette.White, bevel: 0.03f, steps: 1)
                .Box(At(0, PadHeight / 2 - y / 2), new(x + 0.04f, PadHeight, z + 0.04f), Palette.Blue, bevel: 0.05f, steps: 1);
            // The face: sky blue, darker at its foot, with a white square above the ring, all in the mesh's own colours.
            var face = At(-x / 2 - 0.005f, PadHeight / 2);
            var (across, up) = (new Vector3(0, 0, side * (z / 2 - FrameWidth)), new Vector3(0, (y - PadHeight) / 2 - FrameWidth, 0));
            mesh.Grid(1, 1, (u, v) => new(face + across * (1 - 2 * u) + up * (1 - 2 * v), At(-1, 0), default,
                FaceTop.Blend(FaceFoot, v)));
            var square = face + At(-0.005f, -up.Y * 0.15f);
            var (half, line) = (new Vector2(z * 0.2f, up.Y * 0.45f), SquareLine / 2);
            foreach (var (centre, size) in ((Vector3, Vector2)[])[
                (square + new Vector3(0, half.Y, 0), new(half.X + line, line)), (square - new Vector3(0, half.Y, 0), new(half.X + line, line)),
                (square + new Vector3(0, 0, half.X), new(line, half.Y)), (square - new Vector3(0, 0, half.X), new(line, half.Y))])
            {
                mesh.Quad(centre, new Vector3(0, 0, -side * size.X), new(0, size.Y, 0), Palette.White);
            }
        }
    });
}
