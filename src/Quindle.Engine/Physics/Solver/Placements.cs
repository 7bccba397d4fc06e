namespace Quindle.Engine;

/// <summary>How both solvers read the poses of objects.</summary>
static class Placements
{
    /// <summary>
    /// Something that is moved further than this in one step was put there, and sweeps nothing on its way.
    /// </summary>
    public const float Jump = 2;

    /// <summary>Placements that differ by less than this share have only been rounded differently.</summary>
    const float Noise = 0.0005f;

    public static bool AreAlike(in Matrix4x4 a, in Matrix4x4 b) =>
        AreAlike(a.X, b.X) && AreAlike(a.Y, b.Y) && AreAlike(a.Z, b.Z) && AreAlike(a.W, b.W);

    /// <summary>The order in which to write poses back: placing an arm moves its hand.</summary>
    public static int ParentsFirst(SceneObject a, SceneObject b) => (Depth(a), a.Id).CompareTo((Depth(b), b.Id));

    static bool AreAlike(Vector4 a, Vector4 b) => Vector4.Distance(a, b) <= Noise * a.Length();

    static int Depth(SceneObject member) => member.Parent is { } parent ? Depth(parent) + 1 : 0;
}
