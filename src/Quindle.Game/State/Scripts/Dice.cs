namespace Quindle.Game.State;

/// <summary>Holds its object's renderer to one mesh and material, whatever else sets them.</summary>
public sealed class Dice : Component
{
    public required Mesh mesh { get; set; }
    public required Material mat { get; set; }

    protected override void Step()
    {
        var renderer = Owner.Get<MeshRenderer>();
        (renderer.Mesh, renderer.Material) = (mesh, mat);
    }
}
