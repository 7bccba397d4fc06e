namespace Quindle.Engine;

/// <summary>A smooth, irregular swing for shakes. It draws on no generator, so it can change no outcome.</summary>
static class Wobble
{
    /// <summary>Within -1..1 on each axis, and zero at the start.</summary>
    public static Vector3 At(float swings)
    {
        var angle = swings * MathF.Tau;
        return Vector3.Sin(angle * new Vector3(1, -1.17f, 0.83f)) * 0.7f
            + Vector3.Sin(angle * new Vector3(0.43f, 0.61f, -1.53f)) * 0.3f;
    }
}
