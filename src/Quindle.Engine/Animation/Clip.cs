namespace Quindle.Engine;

/// <summary>A named moment of a clip, in seconds. See <see cref="Animator.On"/>.</summary>
public readonly record struct ClipEvent(float Time, string Name);

/// <summary>A movement keyed in code. It never changes, so any number of animators and stages can share it.</summary>
public sealed class Clip(string name, float duration, params IEnumerable<Track> tracks)
{
    public string Name => name;

    public float Duration { get; } = Math.Max(duration, 0.0001f);

    public IReadOnlyList<Track> Tracks { get; } = [.. tracks];

    public bool Loops { get; init; }

    public IReadOnlyList<ClipEvent> Events { get; init; } = [];

    /// <summary>Its root motion: how far it has carried the animator's object by a time, along that object's axes.</summary>
    public Func<float, Vector3>? Travel { get; init; }

    public override string ToString() => name;

    /// <summary>The time in seconds at a number of run-throughs from its start.</summary>
    internal float TimeAt(float cycles) => (Loops ? Maths.Wrap(cycles, 1) : Maths.Clamp01(cycles)) * Duration;

    internal Vector3 TravelBetween(float fromCycles, float toCycles)
    {
        if (Travel is null)
            return Vector3.Zero;
        var laps = Loops ? MathF.Floor(toCycles) - MathF.Floor(fromCycles) : 0;
        return Travel(TimeAt(toCycles)) - Travel(TimeAt(fromCycles)) + (Travel(Duration) - Travel(0)) * laps;
    }

    /// <summary>Whether playing from one place to another, either way, comes to a time.</summary>
    internal bool Passes(float time, float fromCycles, float toCycles, bool includesStart)
    {
        var mark = Maths.Clamp01(time / Duration);
        if (Loops)
            mark += toCycles >= fromCycles ? MathF.Floor(toCycles - mark) : MathF.Ceiling(toCycles - mark);
        if (mark == fromCycles)
            return includesStart;
        return mark >= Math.Min(fromCycles, toCycles) && mark <= Math.Max(fromCycles, toCycles);
    }
}
