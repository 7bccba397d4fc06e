namespace Quindle.Art;

/// <summary>
/// Small places to stand a level in, to the scale of the figure. Each has a floor at its own height that takes shadows,
/// no colliders, and is clear for at least <see cref="ClearRadius"/> round its middle.
/// </summary>
public static class Sets
{
    public const float ClearRadius = 26;

    const float GymHalfWidth = 30, GymHeight = 20, TileSize = 12;
    const int Wedges = 8;

    static readonly Vector3 Sun = new(0.3f, 0.9f, -0.3f);

    static readonly Texture Planks = new("Planks", 512, 512, canvas =>
        canvas.DrawPlanks(new(0, 0, 512, 512), 512 / 12f, 0xFFCF86, Palette.Wood))
    { IsSeenAtASlant = true };

    static readonly Texture Chequers = new("Chequers", 256, 256, canvas =>
    {
        canvas.Clear(Color.White);
        canvas.DrawPath(Paints.Path("M0 0H128V256H256V128H0Z"), Paints.Fill(0xEEF4FA));
    })
    { Repeats = true, IsSeenAtASlant = true };

    static readonly Mesh GymFloor = new("Gym floor", mesh => mesh.MirroredFloor(GymHalfWidth, GymHalfWidth));

    static readonly Func<BackdropMood, (Mesh Roof, Mesh Side, Texture Wall, Texture Floor)> Gyms = MoodColors.ForEach(colors => (
        new Mesh("Gym roof", mesh => BuildGymRoof(mesh, colors)),
        new Mesh("Gym", mesh => BuildGymSide(mesh, colors)),
        new Texture("Gym wall", GymWall.Size, GymWall.Size, canvas => GymWall.Paint(canvas, colors)) { Repeats = true },
        new Texture("Gym floor", 1024, 1024, canvas => PaintGymFloor(canvas, colors)) { IsSeenAtASlant = true }));

    /// <summary>
    /// The country round a meadow is cut into arcs, so that a view sees few of them: the trees near by into many, the
    /// hills beyond, which are of few triangles, into fewer.
    /// </summary>
    const int TreeArcs = 48, HillArcs = 12;

    /// <summary>How far out the hills begin.</summary>
    const float HillsFrom = 110;

    /// <summary>The farthest across that a triangle of the country reaches: a side of the biggest hill.</summary>
    const float LongestInCountry = 24;

    /// <summary>
    /// Where every view of a meadow stands: over it, no farther out than a little past its fence, and up to several
    /// times as high as its levels ever take a view. What of the country faces away from all of it is left out.
    /// </summary>
    static readonly Bounds CountrySeenFrom = new(new(-60, 0, -60), new(60, 300, 60));

    static readonly Func<BackdropMood, (Mesh Ground, MeshPieces Country, Sky Sky)> Meadows = MoodColors.ForEach(colors => (
        new Mesh("Meadow", mesh => Disc(mesh, 300, colors.Land.Light.Blend(colors.Land.Dark, 0.3f), colors.Land.Far)),
        new MeshPieces("Country", mesh => BuildCountry(mesh, colors), TreeArcs + HillArcs,
            point => point.WithY(0).Length() > HillsFrom ? TreeArcs + MeshPieces.OnRing(point, HillArcs)
                : MeshPieces.OnRing(point, TreeArcs),
            LongestInCountry, CountrySeenFrom),
        new Sky(colors.Horizon, colors.Middle, colors.Zenith, colors.Cloud, colors.IsNight)));

    /// <summary>The studio's round wall is cut into this many arcs, of which a view sees a few.</summary>
    const int StudioArcs = 12;

    /// <summary>The farthest across that a triangle of the studio's wall reaches: a side of the ring at its foot.</summary>
    const float LongestInStudio = 12;

    /// <summary>
    /// Where every view of the studio stands: over its floor, well within its wall. What of the wall faces away from
    /// all of it, as the backs of its pads do, is left out.
    /// </summary>
    static readonly Bounds StudioSeenFrom = new(new(-45, 0, -45), new(45, 60, 45));

    static readonly Func<BackdropMood, (Mesh Floor, MeshPieces Walls)> Studios = MoodColors.ForEach(colors => (
        new Mesh("Studio floor", mesh => Disc(mesh, 70, colors.Wall.Lighter(0.5f), colors.Wall)),
        new MeshPieces("Studio", mesh => BuildStudio(mesh, colors), StudioArcs,
            point => MeshPieces.OnRing(point, StudioArcs), LongestInStudio, StudioSeenFrom)));

    /// <summary>Mown grass in a fence among bushes, ponds, trees and hills, under a sky.</summary>
    public static SceneObject Meadow(BackdropMood mood = BackdropMood.Day)
    {
        var (set, (ground, country, sky)) = (new SceneObject("Meadow"), Meadows(mood));
        set.AddScenery(ground, Surfaces.Floor(texture: Chequers));
        var unlit = Surfaces.Unlit();
        foreach (var piece in country.Pieces)
            set.AddScenery(piece, unlit);
        set.AddChild(sky.Build());
        return set;
    }

    /// <summary>A chequered stage in a round, striped hall.</summary>
    public static SceneObject Studio(BackdropMood mood = BackdropMood.Day)
    {
        var (set, (floor, walls)) = (new SceneObject("Studio"), Studios(mood));
        set.AddScenery(floor, Surfaces.Floor(texture: Chequers));
        var unlit = Surfaces.Unlit();
        foreach (var piece in walls.Pieces)
            set.AddScenery(piece, unlit);
        return set;
    }

    /// <summary>A square hall with gear along its walls. The walls show from within only, so a camera may stand outside.</summary>
    public static SceneObject Gym(BackdropMood mood = BackdropMood.Day) => Gym(mood, polish: 0);

    /// <summary>The hall, its floor polished this strongly, so that it mirrors what stands on it.</summary>
    public static SceneObject Gym(BackdropMood mood, float polish)
    {
        var (set, (roof, side, wall, floor)) = (new SceneObject("Gym"), Gyms(mood));
        set.AddScenery(GymFloor, Surfaces.Floor(texture: floor, polish: polish));
        set.AddScenery(roof, Surfaces.Unlit());
        for (var quarter = 0; quarter < 4; quarter++)
            set.AddScenery(side, Surfaces.Unlit(), Surfaces.Unlit(texture: wall)).Turned(0, quarter * 90, 0);
        return set;
    }

    /// <summary>A wooden table alone, its top at its own height: stand it in another set, or before a backdrop.</summary>
    public static SceneObject Table(float width, float depth, float height = 3)
    {
        var thickness = MathF.Min(width, depth) * 0.06f;
        var table = new SceneObject("Table");
        var wood = Surfaces.Matte(texture: Planks);
        (wood.TakesShadows, wood.UvScale) = (true, new(0.5f, 0.4f));
        table.AddProp(new("Table top", mesh =>
            mesh.Box(Vector3.Down * thickness / 2, new(width, thickness, depth), Color.White, thickness * 0.4f)), wood);
        table.AddProp(new("Table legs", mesh =>
        {
            for (var leg = 0; leg < 4; leg++)
            {
                var top = new Vector3((leg % 2 - 0.5f) * (width - thickness * 4),
                    -thickness, (leg / 2 - 0.5f) * (depth - thickness * 4));
                mesh.Cone(top.WithY(-height), top, thickness * 0.55f, thickness * 0.85f, Palette.Frost, sides: 12);
            }
        }));
        return table;
    }

    static void Disc(MeshBuilder mesh, float radius, Color middle, Color edge) => mesh.Grid(24, 4, (u, v) =>
    {
        var point = Lathes.OnGlobe(u, 0.5f).WithY(0) * radius * v;
        return new(point, Vector3.Up, new Vector2(point.X, point.Z) / (TileSize / 1.5f), middle.Blend(edge, v * 1.3f));
    });

    /// <summary>The country round the meadow: the same wedge over and over, each lit as if it were the first.</summary>
    static void BuildCountry(MeshBuilder mesh, MoodColors colors)
    {
        for (var wedge = 0; wedge < Wedges; wedge++)
        {
            var yaw = wedge * 360f / Wedges;
            using (mesh.Placed(Vector3.Zero, yaw: yaw))
                BuildWedge(mesh, colors, Quaternion.FromAngles(0, yaw, 0));
        }
    }

    static void BuildWedge(MeshBuilder mesh, MoodColors colors, Quaternion turn)
    {
        var (dark, light, far) = colors.Land;
        var random = new SeededRandom(3);
        using var haze = mesh.Painted(vertex => vertex.Color.Blend(far, (vertex.Position.Length() - 50) / 190));
        for (var i = 0; i < 4; i++)
        {
            var (distance, radius, height) = i % 2 == 0 ? (150, 34, 13 + i * 2) : (260, 60, 50 - i * 5);
            using (mesh.Painted(vertex => dark.Blend(light, vertex.Position.Y / height)))
                mesh.Dome(At(i / 4f, distance), new(radius, height, radius), light, sides: 20);
        }
        using var sun = mesh.Sunlit(turn * new Vector3(0.3f, 0.8f, -0.5f));
        for (var i = 0; i < 4; i++)
        {
            using (mesh.Placed(At(i / 4f, 52 + i * 3 % 4 * 14), yaw: i * 70, scale: random.Range(0.8f, 1)))
                mesh.Tree(dark, light, isFar: true);
        }
        const int Posts = 14;
        for (var post = 0; post < Posts; post++)
        {
            var (foot, next) = (At((float)post / Posts, 44), At((post + 1f) / Posts, 44));
            mesh.Post(foot, 2.5f, 0.28f, colors.Cloud, sides: 6)
                .Tube(foot + Vector3.Up, next + Vector3.Up, 0.16f, colors.Cloud, sides: 4)
                .Tube(foot + Vector3.Up * 1.9f, next + Vector3.Up * 1.9f, 0.16f, colors.Cloud, sides: 4);
            var flower = At(random.Next(), random.Range(ClearRadius + 2, 42)) + Vector3.Up * 0.6f;
            mesh.Extrusion(flower, Paints.Star(0.45f, 0.25f), 0.1f, post % 2 == 0 ? colors.Cloud : colors.Accent)
                .Sphere(flower, 0.17f, Palette.Orange, sides: 5)
                .Dome(flower.WithY(0), new(0.6f, 0.35f, 0.6f), dark.Blend(light, 0.3f), sides: 6);
        }
        AddPond(mesh, colors, At(PondShare, PondDistance));
        // Round bushes in bloom inside the fence, so that the grass between the middle and the fence is not bare.
        for (var bush = 0; bush < BushesInAWedge; bush++)
        {
            var foot = At((bush + random.Range(0.2f, 0.8f)) / BushesInAWedge, random.Range(ClearRadius + 4, 39));
            AddBush(mesh, foot, random.Range(1.8f, 2.3f), dark, light, bush % 2 == 0 ? Palette.Pink : colors.Cloud);
        }

        static Vector3 At(float share, float distance) =>
            Quaternion.FromAngles(0, (share - 0.5f) * 360 / Wedges, 0) * Vector3.Forward * distance;
    }

    const int BushesInAWedge = 2;

    /// <summary>
    /// A pond in each wedge, out past the fence and short of the farthest tree of its arc, so that it makes the arc reach
    /// no farther and a view draws no more pieces for it.
    /// </summary>
    const float PondShare = 0.58f, PondDistance = 66;

    /// <summary>Across the line from the meadow's middle, and along it.</summary>
    static readonly Vector2 PondRadii = new(3, 5.4f);

    /// <summary>Across and along the pond, and their size.</summary>
    static readonly (float X, float Z, float Radius)[] LilyPads = [(-1, 1.8f, 0.9f), (0.9f, -2.2f, 0.7f)];

    /// <summary>
    /// A flat pond in the sky's colours on a pale shore, with lily pads: a few triangles that break up the grass. Each
    /// lies a little over the one below, which it would otherwise flicker through from afar.
    /// </summary>
    static void AddPond(MeshBuilder mesh, MoodColors colors, Vector3 middle)
    {
        const float Shore = 0.8f, ShoreHeight = 0.08f, WaterHeight = 0.14f, PadHeight = 0.2f;
        var turn = Quaternion.FromAngles(0, MathF.Atan2(middle.X, middle.Z) * 180 / MathF.PI, 0);
        Oval(PondRadii + new Vector2(Shore), ShoreHeight, colors.Land.Light.Blend(colors.Cloud, 0.4f), default, sides: 14);
        Oval(PondRadii, WaterHeight, colors.Zenith.Blend(colors.Middle, 0.45f), default, sides: 14);
        foreach (var (x, z, radius) in LilyPads)
            Oval(new(radius), PadHeight, colors.Land.Dark.Blend(colors.Land.Light, 0.4f), new(x, 0, z), sides: 6);

        void Oval(Vector2 radii, float height, Color color, Vector3 offset, int sides) => mesh.Grid(sides, 1, (u, v) =>
        {
            var round = Lathes.OnGlobe(u, 0.5f) * v;
            return new(middle + turn * (offset + new Vector3(round.X * radii.X, height, round.Z * radii.Y)), Vector3.Up, default, color);
        });
    }

    /// <summary>
    /// Three mounds of leaves, darker at their feet, with flowers on two: no taller than the fence's posts, so that an arc
    /// of the country without a tree reaches no higher for them.
    /// </summary>
    static void AddBush(MeshBuilder mesh, Vector3 foot, float size, Color dark, Color light, Color flower)
    {
        (Vector3 At, float Radius)[] mounds = [(new(-0.85f, 0, 0.2f), 0.9f), (new(0.8f, 0, 0.3f), 0.8f), (new(0, 0, -0.3f), 1.1f)];
        using (mesh.Placed(foot, scale: size))
        {
            using (mesh.Painted(vertex => dark.Blend(light, vertex.Position.Y / (1.1f * size))))
            {
                foreach (var (at, radius) in mounds)
                    mesh.Dome(at, new(radius), light, sides: 7);
            }
            foreach (var (at, radius) in mounds.Skip(1))
                mesh.Sphere(at + new Vector3(0.3f, radius * 0.9f, -radius * 0.35f), 0.17f, flower, sides: 4);
        }
    }

    static void BuildStudio(MeshBuilder mesh, MoodColors colors)
    {
        const int Stripes = 64;
        const float Radius = 68;
        var random = new SeededRandom(6);
        for (var stripe = 0; stripe < Stripes; stripe++)
        {
            var (low, high) =
                (colors.Wall.Lighter(0.2f + stripe % 2 * 0.14f), colors.Wall.Blend(colors.Zenith, 0.7f).Darker(0.12f));
            mesh.Grid(1, 6, (u, v) =>
            {
                var outward = Lathes.OnGlobe((stripe + u) / Stripes, (1 - v) / 2);
                return new(outward * Radius, -outward, default, low.Blend(high, v * 2.2f));
            });
            using var turned = mesh.Placed(Vector3.Zero, yaw: (stripe + 0.5f) * 360 / Stripes);
            using (mesh.Placed(Vector3.Zero, pitch: -7 - stripe * 3 % 5 * 5.5f))
            using (mesh.Placed(Vector3.Forward * (Radius - 2), roll: random.Range(0, 72), scale: random.Range(0.7f, 1.3f)))
            {
                mesh.Extrusion(Vector3.Zero, Paints.Star(1.2f, 0.6f), 0.1f,
                    stripe % 3 == 0 ? colors.Accent.Lighter(0.4f) : colors.Wall.Lighter(0.7f));
            }
        }
        using (mesh.Sunlit(Sun))
        {
            mesh.Ring(Vector3.Zero, Vector3.Up, Radius - 1, 1.2f, colors.Accent, sides: 48);
            AddStudioPads(mesh, colors, Radius - 2.2f);
            AddBunting(mesh, Radius - 3, 15);
        }
    }

    /// <summary>
    /// Soft pads round the foot of a round wall, so that the floor meets something solid. They are seen from across the
    /// hall, where one facet to each half of an edge rounds them as well as more would.
    /// </summary>
    static void AddStudioPads(MeshBuilder mesh, MoodColors colors, float radius)
    {
        const int Pads = 44;
        const float Height = 3.4f;
        var width = 2 * MathF.PI * radius / Pads;
        for (var pad = 0; pad < Pads; pad++)
        {
            using var turned = mesh.Placed(Vector3.Zero, yaw: (pad + 0.5f) * 360 / Pads);
            mesh.Box(Vector3.Forward * radius + Vector3.Up * Height / 2, new(width * 0.94f, Height, 1.4f),
                colors.Pads.Lighter(pad % 2 * 0.12f), bevel: 0.5f, steps: 1);
            mesh.Box(Vector3.Forward * (radius - 0.72f) + Vector3.Up * (Height * 0.62f), new(width * 0.5f, 0.35f, 0.1f),
                Palette.White.Blend(colors.Pads, 0.25f), bevel: 0.12f, steps: 1);
        }
    }

    /// <summary>Garlands of flags in the bright colours, sagging between points round a round wall.</summary>
    static void AddBunting(MeshBuilder mesh, float radius, float height)
    {
        const int Garlands = 30, Flags = 7;
        const float Sag = 1.6f;
        using var flag = Paints.Path("M-0.9 0H0.9L0 1.9Z");
        for (var garland = 0; garland < Garlands; garland++)
        {
            Vector3 previous = default;
            for (var step = 0; step <= Flags; step++)
            {
                var share = step / (float)Flags;
                var yaw = (garland + share) * 360 / Garlands;
                var y = height + (garland % 2) * 2.5f - Sag * 4 * share * (1 - share);
                var at = Quaternion.FromAngles(0, yaw, 0) * Vector3.Forward * radius + Vector3.Up * y;
                if (step > 0)
                    mesh.Tube(previous, at, 0.07f, Palette.White, sides: 3);
                if (step < Flags)
                {
                    using var placed = mesh.Placed(Vector3.Zero, yaw: yaw + 180f / Garlands / Flags);
                    var middle = (step + 0.5f) / Flags;
                    var middleY = height + (garland % 2) * 2.5f - Sag * 4 * middle * (1 - middle);
                    mesh.Extrusion(Vector3.Forward * radius + Vector3.Up * middleY, flag, 0.08f,
                        Palette.Brights[(garland * Flags + step) % Palette.Brights.Count]);
                }
                previous = at;
            }
        }
    }

    /// <summary>One quarter, with the hall's middle at the bottom left.</summary>
    static void PaintGymFloor(SKCanvas canvas, MoodColors colors)
    {
        const float Edge = GymHalfWidth - 5, MatRadius = 9;
        canvas.Clear(colors.Pads.Lighter(0.15f));
        canvas.Scale(canvas.DeviceClipBounds.Width / GymHalfWidth);
        canvas.Translate(0, GymHalfWidth);
        using var line = Paints.Line(Palette.White, 0.25f);
        canvas.DrawPlanks(new(-0.4f, -Edge, Edge, 0), 0.8f, 0xFFCF86, Palette.Wood);
        canvas.DrawRect(-Edge, -Edge, Edge * 2, Edge * 2, line);
        canvas.DrawCircle(0, 0, MatRadius + 7, line);
        canvas.DrawCircle(0, 0, MatRadius, Paints.Fill(colors.Pads.Lighter(0.2f)));
        canvas.DrawPath(Paints.Star(MatRadius - 1, MatRadius - 2.8f, points: 16), Paints.Fill(colors.Pads.Lighter(0.34f)));
        canvas.DrawCircle(0, 0, MatRadius, line);
    }

    /// <summary>
    /// The hall's roof, which reaches over its middle from each side. It is a mesh apart from the sides below it, so
    /// that a view leaves out the side behind it.
    /// </summary>
    static void BuildGymRoof(MeshBuilder mesh, MoodColors colors)
    {
        var slope = new Vector3(0, -1, -1).Unit();
        for (var quarter = 0; quarter < 4; quarter++)
        {
            using var turned = mesh.Placed(Vector3.Zero, yaw: quarter * 90);
            mesh.Grid(1, 1, (u, v) =>
                new(OnRoof((u * 2 - 1) * GymHalfWidth * (1 - v), v), slope, default, colors.Pads.Darker(v * 0.4f)));
            for (var x = 2.5f - GymHalfWidth; x < GymHalfWidth; x += 5)
            {
                var rafter = x;
                mesh.Grid(1, 1, (u, v) => new(
                    OnRoof(rafter + u * 0.6f - 0.3f, v * (1 - MathF.Abs(rafter) / GymHalfWidth)) + slope * 0.1f,
                        slope, default, colors.Wall.Lighter(0.3f)));
            }
        }

        static Vector3 OnRoof(float x, float share) => new(x, GymHeight + share * 25, GymHalfWidth * (1 - share));
    }

    /// <summary>One side of the hall, with its gear. Slots: baked colours, and the wall.</summary>
    static void BuildGymSide(MeshBuilder mesh, MoodColors colors)
    {
        using (mesh.Placed(Vector3.Forward * (GymHalfWidth - 1.8f)))
        using (mesh.Sunlit(new(0.4f, 0.7f, -0.6f)))
        {
            mesh.Box(new(0, GymHeight, 1.7f), new(GymHalfWidth * 2, 0.8f, 0.5f), Palette.Frost, steps: 1)
                .Bench(new(-20, 0, 0), colors.Accent).Bench(new(13, 0, 0), Palette.Wood);
            for (var mat = 0; mat < 3; mat++)
            {
                mesh.Box(new(22 + mat % 2 * 0.4f, 0.35f + mat * 0.7f, 0),
                    new(5.5f, 0.7f, 3.2f), Palette.Brights[mat], bevel: 0.25f, steps: 1);
            }
            mesh.Sphere(new(-11.5f, 1.3f, 0), 1.3f, Palette.Pink, sides: 16)
                .Sphere(new(-9.3f, 0.85f, -0.5f), 0.85f, Palette.Teal, sides: 14);
            AddWeightRack(mesh);
        }
        mesh.Slot = 1;
        mesh.Quad(new(0, GymHeight / 2, GymHalfWidth), Vector3.Right * GymHalfWidth,
            Vector3.Up * GymHeight / 2, Color.White, new(0, 0, 3, 1));
    }

    static void AddWeightRack(MeshBuilder mesh)
    {
        foreach (var side in (float[])[-1, 1])
        {
            mesh.Box(new(2 + side * 3.2f, 1.5f, 0), new(0.3f, 3, 1.4f), Palette.Frost, steps: 1)
                .Block(new(2, 1.5f + side * 0.8f, 0), new(6.4f, 0.15f, 1.3f), Palette.Frost);
        }
        for (var weight = 0; weight < 6; weight++)
        {
            var (centre, half) = (new Vector3(weight % 3 * 2, 1.2f + weight / 3 * 1.6f, -0.2f), Vector3.Right * 0.5f);
            mesh.Tube(centre - half, centre + half, 0.1f, Palette.White, sides: 5)
                .Ellipsoid(centre - half, new(0.26f, 0.42f, 0.42f), Palette.Brights[weight], sides: 6)
                .Ellipsoid(centre + half, new(0.26f, 0.42f, 0.42f), Palette.Brights[weight], sides: 6);
        }
    }
}
