using System.Diagnostics.CodeAnalysis;

namespace Quindle.Engine;

/// <summary>Draws a mesh at its object, with one material for each slot.</summary>
public class MeshRenderer(Mesh mesh, params Material[] materials) : Visual
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>A cheaper form with the same slots, for when it is far away.</summary>
    public Mesh? CoarseMesh { get; set; }

    /// <summary>
    /// The cheapest form, with the same slots, for its reflection and when it is farther still. Without one, the
    /// coarse form serves.
    /// </summary>
    public Mesh? RoughMesh { get; set; }

    /// <summary>What its shadow is drawn with, in the same slots. Unless it is set, the sparse form of the rough one,
    /// or of the mesh.</summary>
    [AllowNull]
    public Mesh ShadowMesh
    {
        get => field ?? (RoughMesh ?? Mesh).Sparse;
        set;
    }

    /// <summary>Slots beyond the last material take the last one.</summary>
    public Material[] Materials { get; set; } = [.. materials];

    /// <summary>The first slot's material.</summary>
    public Material Material
    {
        get => Materials[0];
        set => Materials[0] = value;
    }

    /// <summary>Switch it off for scenery: one shadow map covers all casters, so far-flung ones blur it.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>Whether it shows in a polished floor.</summary>
    public bool IsReflected { get; set; }

    /// <summary>Gives a slot a copy of its material, so that changing it changes this renderer alone.</summary>
    public Material OwnMaterial(int slot = 0) => Materials[slot] = Materials[slot].Copy();

    protected internal override void Draw(Sketch sketch) => sketch.AddMesh(this, Owner.DrawnMatrix);

    protected internal override void ListRecipes(ICollection<Recipe> recipes)
    {
        recipes.Add(Mesh);
        if (CoarseMesh is not null)
            recipes.Add(CoarseMesh);
        if (RoughMesh is not null)
            recipes.Add(RoughMesh);
        if (CastsShadow)
            recipes.Add(ShadowMesh);
        foreach (var material in Materials)
        {
            if (material.Texture is not null)
                recipes.Add(material.Texture);
        }
    }
}
