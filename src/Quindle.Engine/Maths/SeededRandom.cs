namespace Quindle.Engine;

/// <summary>Random numbers that repeat for a seed on every runtime (SplitMix64).</summary>
public sealed class SeededRandom(int seed)
{
    ulong state = (ulong)seed;

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public float Next() => (NextBits() >> 40) / (float)(1 << 24);

    /// <summary>A whole number from min up to, but not including, max; min when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(NextBits() % (ulong)((long)max - min)));

    public float Range(float min, float max) => min + (max - min) * Next();

    public bool Chance(float probability) => Next() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (var last = items.Count - 1; last > 0; last--)
        {
            var other = Range(0, last + 1);
            (items[last], items[other]) = (items[other], items[last]);
        }
    }

    /// <summary>A point on the sphere of radius 1.</summary>
    public Vector3 Direction()
    {
        var z = Range(-1f, 1f);
        return new(Vector2.AtAngle(Range(0f, 360f)) * MathF.Sqrt(1 - z * z), z);
    }

    public Vector3 InsideSphere() => Direction() * MathF.Cbrt(Next());

    public Vector2 InsideCircle() => Vector2.AtAngle(Range(0f, 360f)) * MathF.Sqrt(Next());

    ulong NextBits()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
