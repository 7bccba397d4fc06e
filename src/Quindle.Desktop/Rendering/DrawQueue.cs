using System.Runtime.InteropServices;

namespace Quindle.Desktop.Rendering;

/// <summary>One draw call: a run of triangles with one material. With no mesh, they are the sketch's loose ones.</summary>
readonly record struct Piece(Material Material, Geometry Geometry, int First, int Count, PlacedMesh? Mesh)
{
    public int Order { get; init; }
    public float Distance { get; init; }
    public int Sequence { get; init; }
}

/// <summary>Culls a sketch and sorts what is left into the lists that the passes draw.</summary>
sealed class DrawQueue(DeviceCache cache, Geometry loose)
{
    /// <summary>
    /// With fewer pixels than this to a triangle, a mesh's coarse form looks the same. The pixels are counted as the
    /// square of its breadth on the screen, about four times the area that a figure covers.
    /// </summary>
    const float LeastPixelsATriangle = 12;

    /// <summary>How far out of the picture, in its own heights, a thing may be and still throw a shadow into it.</summary>
    const float ShadowMargin = 1;

    public List<Piece> Mirrors { get; } = [];
    public List<Piece> Reflected { get; } = [];
    public List<Piece> Solid { get; } = [];
    public List<Piece> SeeThrough { get; } = [];
    public List<Piece> Casters { get; } = [];

    /// <summary>The world boxes of whatever casts a shadow.</summary>
    public List<Bounds> CasterBounds { get; } = [];

    public bool HasShadowTakers { get; private set; }

    /// <summary>The loose triangles' corners, in the order that they are drawn.</summary>
    readonly List<Vertex> looseInOrder = [];

    readonly Occluders blocks = new();

    public void Fill(Sketch sketch, int rows)
    {
        Clear();
        WantAll(sketch);
        var toClip = sketch.View.WorldToClip;
        // A flat view has no eye for a block to stand before.
        if (sketch.View.HalfHeight is null)
        {
            foreach (var placed in sketch.Meshes)
            {
                if (placed.Source.Mesh.Fills is { IsEmpty: false } box && placed.BoneCount == 0)
                    blocks.Add(box, placed.World, sketch.View.Position, toClip);
            }
        }
        foreach (var placed in sketch.Meshes)
            Add(placed, sketch, toClip, rows);
        foreach (var run in sketch.Triangles)
        {
            var distance = Vector3.Dot(run.Centre - sketch.View.Position, sketch.View.Forward);
            File(new(run.Material, loose, run.First, run.Count, null) { Order = run.Order, Distance = distance });
        }

        // Near things first, so that what they hide is never shaded.
        CollectionsMarshal.AsSpan(Solid).Sort(static (a, b) => (a.Distance, a.Sequence).CompareTo((b.Distance, b.Sequence)));
        CollectionsMarshal.AsSpan(SeeThrough).Sort(static (a, b) =>
            (a.Order, b.Distance, a.Sequence).CompareTo((b.Order, a.Distance, b.Sequence)));

        looseInOrder.Clear();
        JoinLoose(Solid, sketch.Vertices);
        JoinLoose(SeeThrough, sketch.Vertices);
        loose.Stream<Vertex>(CollectionsMarshal.AsSpan(looseInOrder));
    }

    /// <summary>
    /// Lays the loose triangles out in the order that they are drawn, so that runs of one material that are drawn one
    /// after the other, as the spots of shade under a crowd are, go to the device as one draw. The picture is the same:
    /// each triangle is still drawn in its turn.
    /// </summary>
    void JoinLoose(List<Piece> pieces, ReadOnlySpan<Vertex> vertices)
    {
        var kept = 0;
        foreach (var piece in CollectionsMarshal.AsSpan(pieces))
        {
            var joined = piece;
            if (piece.Mesh is null)
            {
                joined = piece with { First = looseInOrder.Count };
                looseInOrder.AddRange(vertices.Slice(piece.First, piece.Count));
                if (kept > 0 && pieces[kept - 1] is { Mesh: null } last && last.Material == piece.Material)
                {
                    pieces[kept - 1] = last with { Count = last.Count + piece.Count };
                    continue;
                }
            }
            pieces[kept++] = joined;
        }
        pieces.RemoveRange(kept, pieces.Count - kept);
    }

    void Clear()
    {
        Mirrors.Clear();
        Reflected.Clear();
        Solid.Clear();
        SeeThrough.Clear();
        Casters.Clear();
        CasterBounds.Clear();
        HasShadowTakers = false;
        blocks.Clear();
    }

    // All at once and before the first is waited for, so that they are made side by side.
    void WantAll(Sketch sketch)
    {
        foreach (var placed in sketch.Meshes)
        {
            cache.Want(placed.Source.Mesh);
            cache.Want(placed.Source.CoarseMesh);
            cache.Want(placed.Source.RoughMesh);
            if (placed.Source.CastsShadow)
                cache.Want(placed.Source.ShadowMesh);
            foreach (var material in placed.Source.Materials)
                cache.Want(material.Texture);
        }
        foreach (var run in sketch.Triangles)
            cache.Want(run.Material.Texture);
    }

    void Add(in PlacedMesh placed, Sketch sketch, in Matrix4x4 toClip, int rows)
    {
        var (source, view) = (placed.Source, sketch.View);
        var bounds = WorldBounds(placed, sketch);
        if (bounds.IsEmpty)
            return;
        var depth = Vector3.Dot(bounds.Centre - view.Position, view.Forward);
        var radius = bounds.Size.Length() / 2;
        var coarse = source.CoarseMesh ?? source.Mesh;
        var rough = source.RoughMesh ?? coarse;

        if (CanBeSeen(bounds, toClip) && (placed.BoneCount > 0 || CanBeSeen(source.Mesh.Result.Bounds, placed.World * toClip)))
        {
            // What a block hides may still show in a polished floor, or throw a shadow into the picture.
            if (!blocks.Hide(bounds, toClip))
            {
                var mesh = depth > 0 ? Grade(placed, sketch, rows / 2f / view.HalfHeightAt(depth)) : source.Mesh;
                for (var slot = 0; slot < mesh.Result.Slots.Length; slot++)
                {
                    var piece = PieceOf(placed, mesh, slot);
                    File(piece with { Order = source.Order, Distance = IsSolid(piece.Material) ? depth + radius : depth });
                }
            }
            if (source.IsReflected)
                AddSolidSlots(Reflected, placed, rough);
        }
        if (source.CastsShadow && depth < sketch.Lighting.ShadowReach && radius < sketch.Lighting.ShadowReach / 2
            && CanBeSeen(bounds.Grown(bounds.Size.Y * ShadowMargin), toClip) && AddSolidSlots(Casters, placed, source.ShadowMesh, joins: true))
        {
            CasterBounds.Add(bounds);
        }
    }

    /// <param name="joins">
    /// Whether slots that follow each other are drawn as one, as a shadow can be: it takes no colour from them.
    /// </param>
    bool AddSolidSlots(List<Piece> list, in PlacedMesh placed, Mesh mesh, bool joins = false)
    {
        var before = list.Count;
        for (var slot = 0; slot < mesh.Result.Slots.Length; slot++)
        {
            if (PieceOf(placed, mesh, slot) is not { Count: > 0, Material: { Blend: Blend.Opaque, Dissolve: < 0.5f, Polish: 0 } } piece)
                continue;
            if (joins && list.Count > before && list[^1] is var last && last.First + last.Count == piece.First
                && last.Material.IsTwoSided == piece.Material.IsTwoSided)
            {
                list[^1] = last with { Count = last.Count + piece.Count };
            }
            else
            {
                list.Add(piece);
            }
        }
        return list.Count > before;
    }

    Piece PieceOf(in PlacedMesh placed, Mesh mesh, int slot)
    {
        var materials = placed.Source.Materials;
        var (first, count) = mesh.Result.Slots[slot];
        return new(materials[Math.Min(slot, materials.Length - 1)], cache.GeometryOf(mesh), first, count, placed);
    }

    void File(in Piece piece)
    {
        var material = piece.Material;
        if (piece.Count == 0 || material.Dissolve >= 1 || (!IsSolid(material) && material.Tint.A <= 0))
            return;
        HasShadowTakers |= material.TakesShadows;
        var list = material.Polish > 0 && piece.Mesh is not null ? Mirrors : IsSolid(material) ? Solid : SeeThrough;
        list.Add(piece with { Sequence = list.Count });
    }

    /// <summary>The finest form whose triangles are not too small to see at this distance.</summary>
    static Mesh Grade(in PlacedMesh placed, Sketch sketch, float pixelsAUnit)
    {
        var source = placed.Source;
        var pose = placed.BoneCount == 0 ? placed.World : sketch.Skins[placed.FirstBone];
        var across = Vector3.TransformNormal(source.Mesh.Result.Bounds.Size, pose).Length() * pixelsAUnit;
        var pixels = across * across;
        foreach (var mesh in (ReadOnlySpan<Mesh?>)[source.Mesh, source.CoarseMesh])
        {
            if (mesh is not null && pixels >= LeastPixelsATriangle * mesh.Result.Indices.Length / 3)
                return mesh;
        }
        return source.RoughMesh ?? source.CoarseMesh ?? source.Mesh;
    }

    static bool IsSolid(Material material) => material.Blend is Blend.Opaque or Blend.Cutout;

    static Bounds WorldBounds(in PlacedMesh placed, Sketch sketch)
    {
        var local = placed.Source.Mesh.Result.Bounds;
        if (placed.BoneCount == 0)
            return local.Transformed(placed.World);

        // The flesh reaches beyond the joints by at most about a third of the whole mesh.
        const float Flesh = 0.3f;
        var bones = ((SkinnedMeshRenderer)placed.Source).Bones;
        var joints = Bounds.Empty;
        for (var i = 0; i < bones.Count; i++)
            joints = joints.Including(bones[i].Position);
        return joints.Grown(local.Size.Y * Flesh * sketch.Skins[placed.FirstBone].Y.AsVector3().Length());
    }

    static bool CanBeSeen(Bounds bounds, in Matrix4x4 toClip)
    {
        var columns = Matrix4x4.Transpose(toClip);
        ReadOnlySpan<Vector4> planes =
        [
            columns.W + columns.X, columns.W - columns.X, columns.W + columns.Y, columns.W - columns.Y, columns.W + columns.Z,
        ];
        foreach (var plane in planes)
        {
            var normal = plane.AsVector3();
            if (Vector3.Dot(normal, bounds.Centre) + plane.W + Vector3.Dot(Vector3.Abs(normal), bounds.Size / 2) < 0)
                return false;
        }
        return true;
    }
}
