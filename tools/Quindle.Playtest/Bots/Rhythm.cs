namespace Quindle.Playtest.Bots;

/// <summary>
/// Something seen going to and fro, as a player learns it by watching: how far it goes either way, from the furthest
/// that it has been seen to go; how long a round takes, from the moments that it passes its middle; and where it is in
/// its round, from the last of those. Until it has been seen go a whole round, nothing is known.
/// </summary>
sealed class Rhythm
{
    /// <summary>Game seconds of what was seen that it keeps.</summary>
    const float Memory = 20;

    /// <summary>Less movement than this is standing still.</summary>
    const float Stillness = 0.01f;

    readonly List<(float Time, float Value)> samples = [];
    readonly List<(float Time, bool IsUpward)> crossings = [];
    float learntAt = float.NaN;
    (float Middle, float Reach, float Period, float Upward)? learnt;

    public void See(float time, float value)
    {
        if (samples.Count > 0 && time <= samples[^1].Time)
            return;
        samples.Add((time, value));
        while (samples[0].Time < time - Memory)
            samples.RemoveAt(0);
    }

    /// <summary>Starts again, as for a new thing that may keep another time.</summary>
    public void Forget()
    {
        samples.Clear();
        (learnt, learntAt) = (null, float.NaN);
    }

    public bool IsKnown => Learn() is not null;

    /// <summary>Game seconds for a round there and back.</summary>
    public float Period => Learn()!.Value.Period;

    /// <summary>How far it goes either way from its middle.</summary>
    public float Reach => Learn()!.Value.Reach;

    public float Middle => Learn()!.Value.Middle;

    /// <summary>Where it will be at a moment, by the rhythm that it has been seen to keep.</summary>
    public float At(float time)
    {
        var (middle, reach, period, upward) = Learn()!.Value;
        return middle + reach * MathF.Sin((time - upward) * MathF.Tau / period);
    }

    /// <summary>How fast it goes at a moment, upward positive.</summary>
    public float SpeedAt(float time)
    {
        var (_, reach, period, upward) = Learn()!.Value;
        return reach * MathF.Tau / period * MathF.Cos((time - upward) * MathF.Tau / period);
    }

    (float Middle, float Reach, float Period, float Upward)? Learn()
    {
        if (samples.Count < 2 || samples[^1].Time == learntAt)
            return learnt;
        learntAt = samples[^1].Time;
        var (low, high) = (samples.Min(sample => sample.Value), samples.Max(sample => sample.Value));
        var middle = (low + high) / 2;
        crossings.Clear();
        for (var i = 1; i < samples.Count; i++)
        {
            var (before, after) = (samples[i - 1], samples[i]);
            if ((before.Value < middle) == (after.Value < middle))
                continue;
            var share = (middle - before.Value) / (after.Value - before.Value);
            crossings.Add((before.Time + (after.Time - before.Time) * share, after.Value > before.Value));
        }
        learnt = null;
        if (high - low < Stillness || crossings.Count < 3)
            return null;
        var period = 2 * (crossings[^1].Time - crossings[0].Time) / (crossings.Count - 1);
        var upward = crossings.Last(crossing => crossing.IsUpward).Time;
        learnt = (middle, (high - low) / 2, period, upward);
        return learnt;
    }
}
