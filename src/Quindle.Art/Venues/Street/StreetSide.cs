namespace Quindle.Art;

/// <summary>One side of the street court, about the foot of its wall's middle, with +z leading away from the court.</summary>
sealed class StreetSide(StreetTheme theme, float halfLength, bool isEnd)
{
    public const float WallHeight = 5.4f, TreeX = 15.5f;

    const float FenceTop = 9, PostGap = 6, MeshSize = 1.1f;
    const float LampZ = -1.1f, BenchZ = -2.4f, TreeZ = 5;

    /// <summary>The sizes of the pieces that the houses and the furniture are cut into, so that a view draws only those it sees.</summary>
    const float HouseCell = 20, FurnitureCell = 16;

    /// <summary>How far past the walls and how high a view of the court may stand.</summary>
    const float ViewMargin = 10, ViewHeight = 80;

    static readonly Color Steel = 0xEEF4FF;
    static readonly Vector3 Sun = new(0.42f, 0.58f, -0.72f);

    static readonly (float X, float Z, bool IsSeated)[] EndPlaces =
    [
        (-13.4f, BenchZ, true), (-11.1f, BenchZ, true), (-8.5f, -4.6f, false), (-17.5f, -3.6f, false), (-20, -4.4f, false),
        (8.6f, -4.2f, false), (11.1f, BenchZ, true), (13.4f, BenchZ, true), (17.2f, -4.5f, false), (19.8f, -3.4f, false),
    ];

    static readonly (float X, float Z, bool IsSeated)[] FlankPlaces =
    [
        (-37.8f, BenchZ, true), (-35.6f, BenchZ, true), (-31, -3.5f, false),
            (-21, -4, false), (-12, BenchZ, true), (-3, -4, false),
        (11.1f, BenchZ, true), (13.4f, BenchZ, true), (23, -3.6f, false), (30, -4, false), (36.5f, BenchZ, true),
    ];

    readonly Mesh wall = new("Wall", mesh => mesh.Quad(
        Vector3.Up * WallHeight / 2, Vector3.Right * halfLength, Vector3.Up * WallHeight / 2,
            theme.Daylight.Lighter(0.6f), new(0, 0, isEnd ? 1 : 2, 1)));

    readonly Mesh fence = new("Fence", mesh => mesh.Quad(
        new(0, (WallHeight + FenceTop) / 2, 0.3f), Vector3.Right * halfLength,
            Vector3.Up * (FenceTop - WallHeight) / 2, theme.Daylight,
        new(0, 0, halfLength * 2 / MeshSize, (FenceTop - WallHeight) / MeshSize)));

    readonly MeshPieces furniture = Across("Furniture", mesh => Furnish(mesh, theme, halfLength, isEnd),
        halfLength + 4, FurnitureCell, rows: 1, SeenFrom(halfLength, isEnd));

    /// <summary>Each tree is a mesh of its own, so that those out of the picture are not drawn.</summary>
    readonly Mesh[] trees = [.. TreeXs(halfLength).Select((_, index) => new Mesh($"Tree {index}", mesh => Plant(mesh, theme, index)))];
    readonly MeshPieces houses = Across("Houses", mesh => new Neighbourhood(mesh, theme, Sun).Build(halfLength, hasAvenue: isEnd),
        halfLength + Neighbourhood.Reach, HouseCell, rows: isEnd ? Neighbourhood.AvenueRows(HouseCell) : 1,
        SeenFrom(halfLength, isEnd));

    public SceneObject Build(Crowd crowd, Texture mural, Texture fronts, int firstSpectator)
    {
        var side = new SceneObject("Side");
        foreach (var (index, place) in (isEnd ? EndPlaces : FlankPlaces).Index())
        {
            side.AddChild(Spectator.Create(crowd, firstSpectator + index, place.IsSeated))
                .At(place.X, 0, place.Z).Turned(0, place.X * (isEnd ? 1.2f : 0.3f), 0);
        }
        side.AddScenery(wall, Surfaces.Unlit(texture: mural));
        var unlit = Surfaces.Unlit();
        foreach (var piece in furniture.Pieces)
            side.AddScenery(piece, unlit);
        foreach (var (index, x) in TreeXs(halfLength).Index())
            side.AddScenery(trees[index], unlit).At(x, 0, TreeZ);
        var windows = Material.Flat(fronts, Blend.Cutout);
        foreach (var piece in houses.Pieces)
            side.AddScenery(piece, unlit, windows);
        side.AddScenery(fence, Material.Flat(StreetPaintings.Wire)).Get<MeshRenderer>().Order = -5;
        if (theme.IsNight)
        {
            foreach (var x in Mirrored(LampXs(halfLength)))
            {
                side.AddChild("Glow", new(x, StreetFurniture.LampHeight, LampZ - 1))
                    .Add(new SpriteRenderer(BlobShadow.Spot, new(6))
                    {
                        Blend = Blend.Additive,
                        FacesCamera = true,
                        Tint = Palette.Gold.WithAlpha(0.5f)
                    });
            }
        }
        return side;
    }

    /// <summary>Pieces on a grid of cells in rows from the wall outwards, that reach so far each way along it.</summary>
    static MeshPieces Across(string name, Action<MeshBuilder> build, float reach, float cell, int rows, Bounds seenFrom)
    {
        var columns = (int)MathF.Ceiling(reach / cell) * 2;
        var corner = new Vector2(-columns * cell / 2, 0);
        return new(name, build, columns * rows, point => MeshPieces.OnGrid(point, corner, cell, columns, rows), cell, seenFrom);
    }

    /// <summary>Where every view of a side stands: over the court, which reaches across to the other side, and a little beyond.</summary>
    static Bounds SeenFrom(float halfLength, bool isEnd)
    {
        var across = 2 * (isEnd ? CourtFloor.HalfLength : CourtFloor.HalfWidth);
        return new(new(-halfLength - ViewMargin, 0, -across - ViewMargin), new(halfLength + ViewMargin, ViewHeight, ViewMargin));
    }

    static IEnumerable<float> Every(float gap, float from, float to) =>
        Enumerable.Range(0, (int)((to - from) / gap) + 1).Select(step => from + step * gap);

    static IEnumerable<float> Mirrored(IEnumerable<float> places) => places.SelectMany(x => new[] { -x, x }).Order();

    static IEnumerable<float> LampXs(float halfLength) => Every(19, 9.5f, halfLength - 2);

    static IEnumerable<float> TreeXs(float halfLength) => Mirrored(Every(15, TreeX, halfLength + 4));

    /// <summary>A tree at the foot of its mesh, lit and tinted as the rest of the furniture is.</summary>
    static void Plant(MeshBuilder mesh, StreetTheme theme, int index)
    {
        using var tinted = mesh.Painted(vertex => vertex.Color * theme.Daylight.Lighter(0.35f));
        using var lit = mesh.Sunlit(Sun);
        using var placed = mesh.Placed(Vector3.Zero, yaw: index * 100, scale: 1 + index % 3 * 0.08f);
        if (theme.HasPalms)
            mesh.Palm(theme.Leaves.Dark, theme.Leaves.Light);
        else
            mesh.Tree(theme.Leaves.Dark, theme.Leaves.Light);
    }

    static void Furnish(MeshBuilder mesh, StreetTheme theme, float halfLength, bool isEnd)
    {
        var lamps = Mirrored(LampXs(halfLength)).Select(x => new Vector3(x, 0, LampZ)).ToList();
        using (mesh.Painted(vertex => vertex.Color * theme.Daylight.Lighter(0.35f)))
        using (mesh.Sunlit(Sun))
        {
            mesh.Box(new(0, WallHeight, 0.2f), new(halfLength * 2, 0.45f, 1), 0xFFF4E4, steps: 1)
                .Tube(new(-halfLength, FenceTop, 0.3f), new(halfLength, FenceTop, 0.3f), 0.11f, Steel, sides: 6);
            foreach (var x in Mirrored(Every(PostGap, PostGap / 2, halfLength)))
            {
                mesh.Tube(new(x, WallHeight, 0.3f), new(x, FenceTop, 0.3f), 0.13f, Steel, sides: 6)
                    .Sphere(new(x, FenceTop + 0.2f, 0.3f), 0.25f, Steel, sides: 7);
            }
            foreach (var x in Mirrored(Every(24.4f, 12.2f, halfLength - 8)))
                mesh.Bench(new(x, 0, BenchZ), x < 0 ? Palette.Gold : Palette.Pink);
            foreach (var x in Mirrored(Every(22, 23.5f, halfLength - 4)))
                mesh.Planter(new(x, 0, -1.3f), theme);
            if (isEnd)
                mesh.Boombox(new(-5.6f, 0, -2.4f)).Hydrant(new(5.8f, 0, -2));
            foreach (var foot in lamps)
                mesh.LampPost(foot);
        }
        foreach (var foot in lamps)
            mesh.LampGlobe(foot);
        foreach (var (from, to) in lamps.Zip(lamps.Skip(1)))
        {
            // None hangs behind the board, where it would hide the ball's way in.
            if (!isEnd || from.X * to.X > 0)
                mesh.Bunting(from.WithY(StreetFurniture.LampHeight - 1.6f), to.WithY(StreetFurniture.LampHeight - 1.6f), theme);
        }
    }
}
