namespace Quindle.Engine;

/// <summary>Draws a mesh that bends with its bones, wherever they are.</summary>
public sealed class SkinnedMeshRenderer(Mesh mesh, params Material[] materials) : MeshRenderer(mesh, materials)
{
    public const int MostBones = 24;

    /// <summary>The objects that the vertices' bone numbers stand for.</summary>
    public required IReadOnlyList<SceneObject> Bones { get; init; }

    /// <summary>For each bone, from the mesh's space into that bone's as it lay when the mesh was shaped.</summary>
    public required IReadOnlyList<Matrix4x4> MeshToBone { get; init; }

    protected internal override void Draw(Sketch sketch)
    {
        var skin = sketch.AddSkinnedMesh(this, Bones.Count);
        for (var bone = 0; bone < skin.Length; bone++)
            skin[bone] = MeshToBone[bone] * Bones[bone].DrawnMatrix;
    }
}
