namespace Quindle.Art;

/// <summary>Adds the parts of a figure to a mesh: painted, shaded and tied to bones.</summary>
/// <param name="coarseness">How many times larger than at their finest the triangles are.</param>
/// <param name="shade">Everything that darkens creases.</param>
sealed class Sculptor(MeshBuilder mesh, float coarseness, Solid shade)
{
    const float ShadeReach = 0.07f;
    const float BuriedDepth = 0.008f;

    /// <summary>The material slot of what is added from now on.</summary>
    public int Slot { set => mesh.Slot = value; }

    /// <summary>Whether what is added from now on gets a twin on the left.</summary>
    public bool MakesPairs { get; set; }

    /// <summary>Which bones move what is added from now on.</summary>
    public Func<Vector3, BoneMix> Skin { get; set; } = _ => Bone.Hips;

    /// <summary>Whether buttons, laces and the like would be seen.</summary>
    public bool ShowsDetails => coarseness < FigureMeshes.Crowd;

    /// <param name="cell">The size of its triangles at their finest.</param>
    /// <param name="uv">Where a point lies in the texture, given whether its triangle is on the back.</param>
    /// <param name="cover">Triangles buried in this are left out.</param>
    /// <param name="coarsest">The coarseness beyond which it loses its shape, as fingers run together.</param>
    public void Add(Solid solid, float cell, Func<Vector3, bool, Vector2>? uv = null, Solid? cover = null,
        float coarsest = float.MaxValue)
    {
        var net = new SurfaceNet(solid, cell * MathF.Min(coarseness, coarsest));
        var (vertices, isBuried) = (new Vertex[net.Points.Count], new bool[net.Points.Count]);
        Parallel.For(0, vertices.Length, index =>
        {
            isBuried[index] = cover?.DistanceTo(net.Points[index]) < -BuriedDepth;
            vertices[index] = Shaded(net.Points[index], net.Normals[index]);
        });

        foreach (var isTwin in Sides)
        {
            var added = new Dictionary<(int, bool), int>();
            foreach (var (a, b, c, d) in net.Quads)
            {
                if (isBuried[a] && isBuried[b] && isBuried[c] && isBuried[d])
                    continue;
                var isBack = uv is not null && net.Points[a].Z + net.Points[c].Z < 0;
                mesh.Triangle(Corner(a), Corner(b), Corner(c));
                mesh.Triangle(Corner(a), Corner(c), Corner(d));

                int Corner(int index) =>
                    added.TryGetValue((index, isBack), out var known) ? known : added[(index, isBack)] =
                    mesh.Add(Tied(vertices[index] with { Uv = uv?.Invoke(net.Points[index], isBack) ?? default },
                        isTwin));
            }
        }
    }

    /// <summary>Adds a cuff with a squarish section, as socks and sweatbands are.</summary>
    /// <param name="flare">How much wider it grows for each metre along its axis.</param>
    public void AddBand(Vector3 centre, Vector3 axis, float radius, float thickness, float width, Trimming color,
        float flare = 0)
    {
        var turn = Quaternion.Between(Vector3.Up, axis);
        AddGrid(Segments(14 + radius * 140), ShowsDetails ? 8 : 4, color, (u, v) =>
        {
            var (round, section) = (Vector2.AtAngle(u * 360), Vector2.AtAngle(v * 360 + (ShowsDetails ? 22.5f : 45)));
            var (outwards, height) = (new Vector3(round.X, 0, round.Y), Squared(section.Y) * width / 2);
            var point = outwards * (radius + Squared(section.X) * thickness / 2 + height * flare) + Vector3.Up * height;
            return (centre + turn * point,
                turn * (outwards * section.X + Vector3.Up * (section.Y * 0.8f - flare * section.X)));
        });

        static float Squared(float value) => MathF.CopySign(MathF.Sqrt(MathF.Abs(value)), value);
    }

    /// <summary>Adds a small ellipsoid, as laces and badges are.</summary>
    public void AddBead(Vector3 centre, Vector3 radii, Trimming color)
    {
        var segments = Segments(7 + radii.Length() * 130);
        AddGrid(segments, segments * 2 / 3, color, (u, v) =>
        {
            var latitude = Vector2.AtAngle(v * 180);
            var round = Vector2.AtAngle(u * 360) * latitude.Y;
            var direction = new Vector3(round.X, latitude.X, round.Y);
            return (centre + direction * radii, direction / radii);
        });
    }

    bool[] Sides => MakesPairs ? [false, true] : [false];

    /// <summary>
    /// The sides round a small part at this coarseness. Finer than the net's triangles at first, as their rounds are
    /// seen up close, they grow as coarse as those do in the forms that are only ever seen small.
    /// </summary>
    int Segments(float atFinest) =>
        Math.Max(6, (int)(atFinest / MathF.Sqrt(FigureMeshes.Fine) * FigureMeshes.Fine / coarseness));

    void AddGrid(int columns, int rows, Trimming color, Func<float, float, (Vector3 Point, Vector3 Normal)> surface)
    {
        foreach (var isTwin in Sides)
        {
            mesh.Grid(columns, rows, (u, v) =>
            {
                var (point, normal) = surface(u, v);
                return Tied(Shaded(point, normal.Unit()) with { Uv = Sheet.Swatch(color) }, isTwin);
            });
        }
    }

    Vertex Shaded(Vector3 point, Vector3 normal)
    {
        // The legs part as it moves, so what they bake onto each other must be faint.
        var strength = point.Y < Skeleton.Hip.Y ? 0.5f : 0.95f;
        return new(point, normal, default,
            Color.White)
        { Occlusion = shade.OcclusionAt(point, normal, ShadeReach) * strength };
    }

    Vertex Tied(Vertex vertex, bool isTwin)
    {
        if (isTwin)
            (vertex.Position, vertex.Normal) = (Skeleton.Mirror(vertex.Position), Skeleton.Mirror(vertex.Normal));
        var (first, second, share) = Skin(vertex.Position.WithX(MathF.Abs(vertex.Position.X)));
        if (vertex.Position.X < 0)
            (first, second) = (first.Opposite, second.Opposite);
        (vertex.Bone, vertex.OtherBone, vertex.OtherBoneShare) = ((byte)first, (byte)second, share);
        return vertex;
    }
}
