namespace Quindle.Art;

/// <summary>Shapes that are round about an axis: <c>mesh.Sphere(centre, 0.5f, Palette.Red)</c>.</summary>
public static class Lathes
{
    const int UsualSides = 24;

    extension(MeshBuilder mesh)
    {
        /// <summary>
        /// Spins a profile of (radius, height) points round an axis, by default y. List the outside from the bottom
        /// up; a hollow shape goes on down its inside. Gentle bends are smoothed and sharp corners kept.
        /// </summary>
        public MeshBuilder Lathe(
            Vector3 origin, IReadOnlyList<Vector2> profile, Color color, int sides = UsualSides, Vector3? axis = null) =>
            mesh.Spin(origin, axis ?? Vector3.Up, Outlines.WithNormals(profile, isClosed: false), color, sides);

        /// <summary>A texture wraps it as a map does a globe.</summary>
        public MeshBuilder Sphere(Vector3 centre, float radius, Color color, int sides = UsualSides) =>
            mesh.Ellipsoid(centre, new(radius), color, sides);

        public MeshBuilder Ellipsoid(Vector3 centre, Vector3 radii, Color color, int sides = UsualSides) =>
            mesh.Grid(sides, Math.Max(3, sides * 2 / 3), (u, v) =>
            {
                var direction = OnGlobe(u, v);
                return new(centre + direction * radii, direction / radii, new(u, v), color);
            });

        /// <summary>The upper half of an ellipsoid, standing on its centre: a hill or a mound.</summary>
        public MeshBuilder Dome(Vector3 centre, Vector3 radii, Color color, int sides = UsualSides) =>
            mesh.Grid(sides, Math.Max(2, sides / 3), (u, v) =>
            {
                var direction = OnGlobe(u, v / 2);
                return new(centre + direction * radii, direction / radii, new(u, v), color);
            });

        /// <summary>A rod with round ends, which reach a radius beyond its two points.</summary>
        public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, Color color, int sides = 16)
        {
            var steps = Math.Max(2, sides / 4);
            OutlinePoint[] profile =
            [
                .. Outlines.Arc(Vector2.Zero, radius, -90, 0, steps),
                .. Outlines.Arc(new(0, Vector3.Distance(from, to)), radius, 0, 90, steps),
            ];
            return mesh.Spin(from, to - from, profile, color, sides);
        }

        /// <summary>A rod that stands on the ground with a round top: what shows of a capsule whose lower end is buried.</summary>
        public MeshBuilder Post(Vector3 foot, float height, float radius, Color color, int sides = 16)
        {
            OutlinePoint[] profile =
            [
                new(new(radius, 0), Vector2.UnitX),
                .. Outlines.Arc(new(0, height), radius, 0, 90, Math.Max(2, sides / 4)),
            ];
            return mesh.Spin(foot, Vector3.Up, profile, color, sides);
        }

        /// <summary>A rod or a disc with flat ends and rounded edges.</summary>
        public MeshBuilder Cylinder(
            Vector3 from, Vector3 to, float radius, Color color, float? bevel = null, int sides = UsualSides)
        {
            var length = Vector3.Distance(from, to);
            var edge = MathF.Min(bevel ?? MathF.Min(radius, length) * 0.2f, MathF.Min(radius, length / 2));
            OutlinePoint[] profile =
            [
                new(Vector2.Zero, -Vector2.UnitY),
                .. Outlines.Arc(new(radius - edge, edge), edge, -90, 0, steps: 2),
                .. Outlines.Arc(new(radius - edge, length - edge), edge, 0, 90, steps: 2),
                new(new(0, length), Vector2.UnitY),
            ];
            return mesh.Spin(from, to - from, profile, color, sides);
        }

        /// <summary>
        /// A low cone on a foot, pointing along the axis as far as it is long, and shaded as the half of a ball: a bulb
        /// or a bead seen from its front and from afar, in as many triangles as it has sides.
        /// </summary>
        public MeshBuilder Stud(Vector3 foot, Vector3 axis, float radius, Color color, int sides = 6)
        {
            var (up, turn) = (axis.Unit(), Quaternion.Between(Vector3.Up, axis.Unit()));
            var tip = mesh.Add(new(foot + axis, up, new(0.5f, 0.5f), color));
            for (var side = 0; side < sides; side++)
            {
                var outward = turn * OnGlobe((float)side / sides, 0.5f);
                mesh.Add(new(foot + outward * radius, outward, new((float)side / sides, 1), color));
            }
            for (var side = 0; side < sides; side++)
                mesh.Triangle(tip, tip + 1 + side, tip + 1 + (side + 1) % sides);
            return mesh;
        }

        /// <summary>Tapers from one radius to another, with closed ends.</summary>
        public MeshBuilder Cone(
            Vector3 from, Vector3 to, float fromRadius, float toRadius, Color color, int sides = UsualSides)
        {
            var length = Vector3.Distance(from, to);
            Vector2[] profile = [Vector2.Zero, new(fromRadius, 0), new(toRadius, length), new(0, length)];
            return mesh.Lathe(from, [.. profile.Distinct()], color, sides, to - from);
        }

        /// <summary>
        /// A hoop round an axis. Its radius is that of the middle of its tube. The tube's round takes a third as many
        /// sides, but no more than 10 unless the tube is fat enough for its sides to be as long as the hoop's.
        /// </summary>
        public MeshBuilder Ring(Vector3 centre, Vector3 axis, float radius, float tubeRadius, Color color, int sides = 32)
        {
            var round = Math.Clamp(sides / 3, 5, Math.Max(10, (int)(sides * tubeRadius / radius)));
            return mesh.Spin(centre, axis, [.. Outlines.Arc(new(radius, 0), tubeRadius, -180, 180, round)], color, sides);
        }

        MeshBuilder Spin(Vector3 origin, Vector3 axis, IReadOnlyList<OutlinePoint> profile, Color color, int sides)
        {
            var turn = Quaternion.Between(Vector3.Up, axis == Vector3.Zero ? Vector3.Up : axis);
            return mesh.Grid(sides, profile.Count - 1, (u, v) =>
            {
                var (point, normal) = profile[(int)MathF.Round(v * (profile.Count - 1))];
                var outward = OnGlobe(u, 0.5f);
                return new(
                    origin + turn * (outward * point.X + Vector3.Up * point.Y),
                    turn * (outward * normal.X + Vector3.Up * normal.Y), new(u, 1 - v), color);
            });
        }
    }

    /// <summary>The direction that a place on a sphere's texture faces. The texture's middle faces -z.</summary>
    public static Vector3 OnGlobe(float u, float v)
    {
        var (around, down) = (u * MathF.Tau, v * MathF.PI);
        return new(-MathF.Sin(around) * MathF.Sin(down), MathF.Cos(down), MathF.Cos(around) * MathF.Sin(down));
    }
}
