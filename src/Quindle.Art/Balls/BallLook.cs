namespace Quindle.Art;

/// <summary>One of the things that a ball can look like. Every mesh is about <see cref="Court.BallRadius"/> in radius.</summary>
public sealed class BallLook
{
    const int IconSize = 256;

    public BallLook(string name, Mesh mesh, Texture? texture = null, float gloss = 0.25f)
    {
        (Name, Mesh, Texture, Gloss) = (name, mesh, texture, gloss);
        var view = Viewpoint.Looking(new Vector3(0, 0, -6.6f) * Court.BallRadius, Vector3.Zero, fieldOfView: 22);
        Icon = new Portrait($"{name} icon", IconSize, IconSize, () => BallRenderer.Create(this).Owner.Turned(-18, 20, 8), view);
    }

    public string Name { get; }

    public Mesh Mesh { get; }

    /// <summary>Cheaper forms of the mesh, with its slots; without them the mesh serves.</summary>
    public Mesh? Coarse { get; init; }

    /// <inheritdoc cref="Coarse"/>
    public Mesh? Rough { get; init; }

    public Texture? Texture { get; }

    public float Gloss { get; }

    public Texture Icon { get; }
}
