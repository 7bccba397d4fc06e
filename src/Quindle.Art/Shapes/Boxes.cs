namespace Quindle.Art;

/// <summary>Boxes for a mesh: <c>mesh.Box(new(0, 1, 0), new(2, 2, 2), Palette.Wood)</c>.</summary>
public static class Boxes
{
    const float UsualBevelShare = 0.16f;

    static readonly (Vector3 Out, Vector3 Right, Vector3 Up)[] Faces =
    [
        (Vector3.Back, Vector3.Right, Vector3.Up), (Vector3.Forward, Vector3.Left, Vector3.Up),
        (Vector3.Right, Vector3.Forward, Vector3.Up), (Vector3.Left, Vector3.Back, Vector3.Up),
        (Vector3.Up, Vector3.Right, Vector3.Forward), (Vector3.Down, Vector3.Right, Vector3.Back),
    ];

    extension(MeshBuilder mesh)
    {
        /// <summary>A box with rounded edges. Each face shows the whole texture.</summary>
        /// <param name="bevel">The edges' radius; by default it suits the box's thinnest side.</param>
        /// <param name="steps">The facets in each half of an edge: 1 is enough for small or distant boxes.</param>
        public MeshBuilder Box(Vector3 centre, Vector3 size, Color color, float? bevel = null, int steps = 2)
        {
            var thinnest = MathF.Min(size.X, MathF.Min(size.Y, size.Z));
            var radius = MathF.Min(bevel ?? thinnest * UsualBevelShare, thinnest / 2);
            var core = size / 2 - new Vector3(radius);
            var cells = steps * 2 + 1;
            foreach (var (outward, right, up) in Faces)
            {
                mesh.Grid(cells, cells, (u, v) =>
                {
                    var (across, down) = (Station(u), Station(v));
                    var normal = (outward + right * across.Lean - up * down.Lean).Unit();
                    var point = core * (outward + right * across.Side - up * down.Side) + normal * radius;
                    var uv = new Vector2(Vector3.Dot(point / size, right), -Vector3.Dot(point / size, up));
                    return new(centre + point, normal, uv + new Vector2(0.5f), color);
                });
            }
            return mesh;

            (float Side, float Lean) Station(float share)
            {
                var fromMiddle = (share - 0.5f) * cells;
                var side = MathF.Sign(fromMiddle);
                return (side, side * MathF.Tan((MathF.Abs(fromMiddle) - 0.5f) / steps * MathF.PI / 4));
            }
        }

        /// <summary>A box with sharp edges, for scenery so far off that a bevel would not show.</summary>
        public MeshBuilder Block(Vector3 centre, Vector3 size, Color color)
        {
            foreach (var (outward, right, up) in Faces)
                mesh.Quad(centre + outward * size / 2, right * size / 2, up * size / 2, color);
            return mesh;
        }
    }
}
