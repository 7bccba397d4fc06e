/*
 * Adds trees, seats, lamps and other props to a mesh that someone else is building, as extension
 * methods that append to whatever slot and paint are in force. Most take the foot of the thing,
 * while Tree and Palm stand at the current placement and Bunting hangs between two points. Those
 * that return the mesh can be chained, and a placement made inside has ended by then. Tree crowns
 * are costly solids, so they are made as two meshes of their own and copied into each tree.
 */
namespace Quindle.Art;

/// <summary>The things that stand about the street court, each facing -z.</summary>
static class StreetFurniture
{
    public const float LampHeight = 12.5f, SeatHeight = 1.25f;

    const float CrownHeight = 10.5f;

    static readonly Color Iron = 0x3C46B8;

    static readonly Mesh Crown = CrownOf("Tree crown", cell: 0.5f);

    /// <summary>The same crown for a tree far off, where half the triangles look the same.</summary>
    static readonly Mesh FarCrown = CrownOf("Far tree crown", cell: 0.9f);

    extension(MeshBuilder mesh)
    {
        /// <summary>Stands at the mesh's placement.</summary>
        public void Tree(Color dark, Color light, bool isFar = false)
        {
            // Painting sees vertices already placed and scaled. Dividing by the scale and taking
            // off the crown's height gives the height within the crown: at scale 2, a point at y
            // 23 is 23 / 2 - 10.5 = 1 above its middle. This holds for a tree whose foot is at y
            // 0.
            var scale = mesh.Placement.Y.Length();
            mesh.Cone(Vector3.Zero, Vector3.Up * CrownHeight, 0.7f, 0.4f, Palette.Brown, sides: 7);
            using (mesh.Painted(vertex => dark.Blend(light, Maths.Share(-2.5f, 4, vertex.Position.Y / scale - CrownHeight))))
            using (mesh.Placed(Vector3.Up * CrownHeight))
                mesh.Append((isFar ? FarCrown : Crown).Result);
        }

        public MeshBuilder Bench(Vector3 foot, Color paint)
        {
            using var placed = mesh.Placed(foot);
            mesh.Box(new(0, SeatHeight - 0.12f, 0), new(5.4f, 0.26f, 1.5f), paint, steps: 1);
            // One loop for two pairs: side sets the slats of the back one above the other, and the
            // legs left and right.
            foreach (var side in (float[])[-1, 1])
            {
                mesh.Box(new(0, 2.15f + side * 0.33f, 0.8f), new(5.4f, 0.5f, 0.2f), paint, steps: 1)
                    .Block(new(side * 2.3f, 0.5f, 0), new(0.25f, 1, 1.3f), Iron)
                    .Block(new(side * 2.3f, 1.3f, 0.95f), new(0.25f, 2.6f, 0.2f), Iron);
            }
            return mesh;
        }

        public MeshBuilder Planter(Vector3 foot, StreetTheme theme)
        {
            using var placed = mesh.Placed(foot);
            mesh.Box(new(0, 0.6f, 0), new(4.4f, 1.2f, 1.8f), Palette.Coral, steps: 1);
            for (var i = -1; i <= 1; i++)
            {
                mesh.Sphere(new(i * 1.3f, 1.6f, 0), 1 - Math.Abs(i) * 0.12f,
                    theme.Leaves.Dark.Blend(theme.Leaves.Light, 0.5f), sides: 9)
                    .Sphere(new(i * 1.4f - 0.3f, 2.1f, -0.7f), 0.24f, Palette.White, sides: 5)
                    .Sphere(new(i * 1.4f + 0.3f, 1.7f, -0.85f), 0.24f, Palette.Pink, sides: 5);
            }
            return mesh;
        }

        public MeshBuilder Boombox(Vector3 foot)
        {
            using var placed = mesh.Placed(foot, yaw: -14);
            // The negative sag bends the handle upward.
            mesh.Box(new(0, 0.7f, 0), new(2.5f, 1.4f, 0.8f), Palette.Red, steps: 1)
                .Block(new(0, 0.95f, -0.4f), new(0.5f, 0.35f, 0.06f), Palette.Sky)
                .Tube(Tubes.Sagging(new(-0.8f, 1.3f, 0), new(0.8f, 1.3f, 0), -0.55f), 0.08f, Palette.Frost, steps: 6, sides: 5);
            foreach (var x in (float[])[-0.75f, 0.75f])
            {
                // The case ends at z -0.4, so the speakers stand out by 0.05.
                mesh.Cone(new(x, 0.65f, -0.3f), new(x, 0.65f, -0.45f), 0.5f, 0.42f, Palette.Ink, sides: 12)
                    .Sphere(new(x, 0.65f, -0.4f), 0.17f, Palette.Gold, sides: 6);
            }
            return mesh;
        }

        // Profiles are pairs of radius and height. A single pipe through the body makes both
        // outlets.
        public MeshBuilder Hydrant(Vector3 foot) => mesh
            .Lathe(foot, [new(0.6f, 0), new(0.6f, 0.2f), new(0.42f, 0.22f), new(0.42f, 1.4f), new(0.56f, 1.42f),
                new(0.56f, 1.6f), new(0.4f, 1.9f), new(0.12f, 2.05f), new(0, 2.25f)], Palette.Gold, sides: 10)
            .Cone(foot + new Vector3(-0.7f, 1, 0), foot + new Vector3(0.7f, 1, 0), 0.2f, 0.2f, Palette.Orange, sides: 8);

        // Leaves a gap between 11.8 and 13 for LampGlobe, which must be given the same foot. The
        // two are separate so that the globe can go where it is not shaded like iron.
        public MeshBuilder LampPost(Vector3 foot) => mesh
            .Lathe(foot, [new(0.5f, 0), new(0.45f, 1.2f), new(0.2f, 1.6f),
                new(0.15f, LampHeight - 1.1f), new(0.5f, LampHeight - 0.7f)], Iron, sides: 8)
            .Cone(foot + Vector3.Up * (LampHeight + 0.5f), foot + Vector3.Up * (LampHeight + 1.2f), 0.95f, 0.05f, Iron, sides: 8);

        public MeshBuilder LampGlobe(Vector3 foot) =>
            mesh.Cone(foot + Vector3.Up * (LampHeight - 0.7f),
                foot + Vector3.Up * (LampHeight + 0.5f), 0.42f, 0.72f, 0xFFF6C0, sides: 8);

        /// <summary>A string of flags, or by night of coloured bulbs.</summary>
        public void Bunting(Vector3 from, Vector3 to, StreetTheme theme, float size = 1.1f)
        {
            var length = Vector3.Distance(from, to);
            var cord = Tubes.Sagging(from, to, length * 0.09f);
            // Each flag takes 1.25 times its size: a string of 14 at size 1.1 has 10. One shorter
            // than 1.375 gets a bare cord, and the loop that divides by count does not run.
            var count = (int)(length / size / 1.25f);
            mesh.Tube(cord, 0.05f * size, Palette.White * theme.Daylight, steps: 10, sides: 3);
            for (var flag = 0; flag < count; flag++)
            {
                // A flag spans from 0.12 to 0.88 of its share, which leaves a gap to the next.
                var (left, right) = (cord((flag + 0.12f) / count), cord((flag + 0.88f) / count));
                var color = Palette.Brights[flag % Palette.Brights.Count];
                if (theme.IsNight)
                    mesh.Sphere(left + Vector3.Down * 0.25f * size, 0.28f * size, color.Lighter(0.5f), sides: 6);
                else
                    mesh.Triangle(Corner(left, color), Corner(right, color),
                        Corner((left + right) / 2 + Vector3.Down * size * 1.2f, color.Lighter(0.3f)));
            }

            // Adds a vertex and gives its index, which is what Triangle takes.
            int Corner(Vector3 point, Color color) => mesh.Add(new(point, Vector3.Back, default, color));
        }

        /// <inheritdoc cref="Tree"/>
        public void Palm(Color dark, Color light)
        {
            const int Fronds = 9;
            var top = new Vector3(1.2f, 15, 0);
            // The trunk has 12 steps, so the rounded product counts its rings and every other one
            // is darker.
            using (mesh.Painted(vertex => Palette.Wood.Darker(MathF.Round(vertex.Uv.Y * 12) % 2 * 0.25f)))
            {
                mesh.Tube(Tubes.Bend(Vector3.Zero, new(-0.6f, 8, 0), top), 0.6f,
                    Color.White, steps: 12, sides: 7, taper: share => 1 - share * 0.4f);
            }
            for (var frond = 0; frond < Fronds; frond++)
            {
                // Fronds are 40 degrees apart and pitched by -22 and 6 in turn, for a fuller head.
                using (mesh.Placed(top, yaw: frond * 360f / Fronds, pitch: frond % 2 * 28 - 22))
                using (mesh.Painted(vertex => dark.Blend(light, vertex.Uv.Y)))
                using (mesh.Placed(Vector3.Zero, Quaternion.Identity, new(1, 0.5f, 1)))
                {
                    mesh.Tube(Tubes.Bend(Vector3.Zero, new(0, 4.5f, 3.2f), new(0, -3.2f, 5.4f)),
                        0.95f, Color.White, steps: 7, sides: 4,
                        taper: share => MathF.Sin((0.08f + share * 0.92f) * MathF.PI));
                }
                // Fronds 0, 3 and 6, so three nuts a third of a turn apart. Without the cast the
                // whole-number division would put them all at 0.
                if (frond % 3 == 0)
                    mesh.Sphere(top + Lathes.OnGlobe((float)frond / Fronds, 0.75f) * 0.9f, 0.5f, Palette.Brown, sides: 7);
            }
        }
    }

    static Mesh CrownOf(string name, float cell) => new(name, mesh =>
    {
        // Seeded anew for each crown, so that the near and the far one have the same tufts and
        // differ just in the cell size.
        var random = new SeededRandom(11);
        // Runs lazily and draws a radius for each tuft as it goes, so it should be walked through
        // once, as the union below does.
        var tufts = BallPatterns.Spread(20)
            .Select(outward => Solid.Sphere(outward * new Vector3(2.7f, 2.3f, 2.7f), random.Range(1.2f, 1.7f)));
        // White, because Tree paints the crown when it copies it.
        mesh.AddSolid(Solid.Union([Solid.Sphere(Vector3.Zero, 2.8f), .. tufts], 0.25f), Color.White, cell);
    });
}
