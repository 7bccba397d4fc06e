namespace Quindle.Art;

/// <summary>Draws a ball. Its one material is its own, so tinting or dissolving it touches no other ball.</summary>
public sealed class BallRenderer : MeshRenderer
{
    public BallRenderer(BallLook? look = null)
        : base(BallLooks.Classic.Mesh, Surfaces.Plastic())
    {
        Look = look ?? BallLooks.Classic;
        IsReflected = true;
    }

    public BallLook Look
    {
        get;
        set => (field, Mesh, CoarseMesh, RoughMesh, Material.Texture, Material.Gloss) =
            (value, value.Mesh, value.Coarse, value.Rough, value.Texture, value.Gloss);
    }

    /// <summary>A ball with neither body nor collider, its object scaled to give it the radius.</summary>
    public static BallRenderer Create(BallLook? look = null, float radius = Court.BallRadius) =>
        new SceneObject("Ball").Scaled(radius / Court.BallRadius).Add(new BallRenderer(look));
}
