using System.Runtime.InteropServices;

namespace Quindle.Engine;

/// <summary>A mesh to draw. Its skin is a run of <see cref="Sketch.Skins"/>, empty for a rigid mesh.</summary>
public readonly record struct PlacedMesh(MeshRenderer Source, Matrix4x4 World, int FirstBone, int BoneCount);

/// <summary>A run of <see cref="Sketch.Vertices"/> to draw, three to a triangle, in world space.</summary>
public record struct LooseTriangles(Material Material, int Order, Vector3 Centre, int First, int Count);

/// <summary>Everything in one 3D picture, as visuals put it down and a renderer reads it. Reused from frame to frame.</summary>
public sealed class Sketch
{
    readonly List<PlacedMesh> meshes = [];
    readonly List<LooseTriangles> triangles = [];
    readonly List<Vertex> vertices = [];
    readonly List<Matrix4x4> skins = [];

    public Viewpoint View { get; private set; }

    public Lighting Lighting { get; set; } = Lighting.Standard;

    public float ExtraLight { get; set; }

    public ReadOnlySpan<PlacedMesh> Meshes => CollectionsMarshal.AsSpan(meshes);
    public ReadOnlySpan<LooseTriangles> Triangles => CollectionsMarshal.AsSpan(triangles);
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<Matrix4x4> Skins => CollectionsMarshal.AsSpan(skins);

    /// <summary>Empties it for a new picture.</summary>
    public void Begin(Viewpoint view)
    {
        (View, Lighting, ExtraLight) = (view, Lighting.Standard, 0);
        meshes.Clear();
        triangles.Clear();
        vertices.Clear();
        skins.Clear();
    }

    /// <summary>Draws an object and whatever is shown below it, on a stage or not.</summary>
    public void AddTree(SceneObject root)
    {
        for (var i = 0; i < root.Components.Count; i++)
        {
            if (root.Components[i] is Visual { IsEnabled: true } visual)
                visual.Draw(this);
        }
        for (var i = 0; i < root.Children.Count; i++)
        {
            if (root.Children[i] is { IsShown: true, IsOffCamera: false } child)
                AddTree(child);
        }
    }

    public void AddMesh(MeshRenderer source, in Matrix4x4 world) => meshes.Add(new(source, world, 0, 0));

    /// <summary>Adds a skinned mesh. The caller fills in each bone's matrix, from the mesh's space to the world.</summary>
    public Span<Matrix4x4> AddSkinnedMesh(MeshRenderer source, int boneCount)
    {
        var first = skins.Count;
        meshes.Add(new(source, Matrix4x4.Identity, first, boneCount));
        CollectionsMarshal.SetCount(skins, first + boneCount);
        return CollectionsMarshal.AsSpan(skins)[first..];
    }

    /// <summary>Opens a run of triangles that are shaped anew for each picture, as particles, lines and nets are.</summary>
    /// <param name="centre">Where it counts as being, when see-through things are sorted.</param>
    public void BeginTriangles(Material material, int order, Vector3 centre) =>
        triangles.Add(new(material, order, centre, vertices.Count, 0));

    /// <summary>Adds to the open run. Its front is the side from which the corners go clockwise.</summary>
    public void AddTriangle(in Vertex a, in Vertex b, in Vertex c)
    {
        vertices.AddRange(a, b, c);
        CollectionsMarshal.AsSpan(triangles)[^1].Count += 3;
    }

    /// <inheritdoc cref="AddTriangle"/>
    public void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>Adds a flat picture to the open run. It faces whoever sees its half axes pointing right and up.</summary>
    public void AddQuad(Vector3 centre, Vector3 halfRight, Vector3 halfUp, Color color, Rect uv)
    {
        var corner = new Vertex(default, Vector3.Cross(halfUp, halfRight), default, color);
        AddQuad(
            corner with { Position = centre - halfRight + halfUp, Uv = uv.Min },
            corner with { Position = centre + halfRight + halfUp, Uv = new(uv.Max.X, uv.Y) },
            corner with { Position = centre + halfRight - halfUp, Uv = uv.Max },
            corner with { Position = centre - halfRight - halfUp, Uv = new(uv.X, uv.Max.Y) });
    }
}
