using Silk.NET.OpenGL;

namespace Quindle.Desktop.Rendering;

/// <summary>The depths of the casters as the key light sees them, fitted anew round them for each picture.</summary>
sealed class ShadowMap
{
    const int Side = 768;

    /// <summary>The map grows and shrinks in steps of this factor; a smooth fit would make every edge crawl.</summary>
    const float SizeStep = 1.3f;

    /// <summary>Keeps the map's border empty, since whatever lies beyond it reads the border.</summary>
    const float Border = 1.04f;

    const float LeastSize = 16;
    const float Throw = 200;

    public ShadowMap(GL gl)
    {
        Target = new(gl, Side, Side, hasColors: false);
        Target.Depths!.CompareDepths();
    }

    public Target Target { get; }

    public Matrix4x4 WorldToClip { get; private set; }

    /// <summary>How far apart its taps are read, which softens the edge.</summary>
    public static Vector2 Spread => new Vector2(0.55f, 0.45f) / Side;

    public void Fit(List<Bounds> casters, Vector3 toLight)
    {
        // Steeper than the light itself: short shadows stay by their owners and keep the floor bright.
        var toLightSpace = Matrix4x4.CreateFromQuaternion(Quaternion.Facing(-toLight * new Vector3(0.55f, 1, 0.55f)).Inverted);
        var box = Bounds.Empty;
        foreach (var caster in casters)
            box = box.Including(caster.Transformed(toLightSpace));

        var size = new Vector2(Stepped(box.Size.X), Stepped(box.Size.Y));
        var centre = Vector2.Round(box.Centre.XY / size * Side) * size / Side;
        var depth = box.Size.Z + Throw;
        WorldToClip = toLightSpace
            * Matrix4x4.CreateTranslation(-centre.X, -centre.Y, 1 - box.Min.Z - depth / 2)
            * Matrix4x4.CreateScale(2 / size.X, 2 / size.Y, 2 / depth);
    }

    static float Stepped(float size) =>
        MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(MathF.Max(size * Border, LeastSize), SizeStep)));
}
