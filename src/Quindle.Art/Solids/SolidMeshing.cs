namespace Quindle.Art;

/// <summary>Turns solids into triangles.</summary>
public static class SolidMeshing
{
    const float CellsAcross = 28;
    const int OcclusionSamples = 4;

    /// <summary>
    /// Adds a solid, with its creases shaded. Add each colour as a solid of its own: borders then stay crisp.
    /// </summary>
    /// <param name="cell">The size of its triangles; unless given, about a thirtieth of its own size.</param>
    /// <param name="among">Its neighbours, which shade it too. Triangles that are buried in them are left out.</param>
    public static MeshBuilder AddSolid(this MeshBuilder mesh, Solid solid, Color color, float? cell = null,
        Solid? among = null)
    {
        var size = cell ?? solid.Bounds.Size.Length() / MathF.Sqrt(3) / CellsAcross;
        var net = new SurfaceNet(solid, size);
        var shade = among is null ? solid : solid.Join(among);
        var vertices = new Vertex[net.Points.Count];
        var isBuried = new bool[vertices.Length];
        Parallel.For(0, vertices.Length, index =>
        {
            var (point, normal) = (net.Points[index], net.Normals[index]);
            vertices[index] = new(point, normal, default,
                color)
            { Occlusion = shade.OcclusionAt(point, normal, size * OcclusionSamples) };
            isBuried[index] = among?.DistanceTo(point) < -size / 2;
        });

        var added = Array.ConvertAll(vertices, mesh.Add);
        foreach (var (a, b, c, d) in net.Quads)
        {
            if (isBuried[a] && isBuried[b] && isBuried[c] && isBuried[d])
                continue;
            mesh.Triangle(added[a], added[b], added[c]);
            mesh.Triangle(added[a], added[c], added[d]);
        }
        return mesh;
    }

    /// <summary>How much the solid crowds the space within a reach above a surface, from 0 to 1.</summary>
    public static float OcclusionAt(this Solid solid, Vector3 point, Vector3 normal, float reach)
    {
        var crowding = 0f;
        for (var sample = 1; sample <= OcclusionSamples; sample++)
        {
            var height = reach * sample / OcclusionSamples;
            crowding += Maths.Clamp01(1 - solid.DistanceTo(point + normal * height) / height) / OcclusionSamples;
        }
        // Estimated distances fall a little short even in the open.
        return Maths.Share(0.08f, 0.85f, crowding);
    }
}
