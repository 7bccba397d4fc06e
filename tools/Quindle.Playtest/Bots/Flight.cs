namespace Quindle.Playtest.Bots;

/// <summary>
/// Where a ball thrown on a fixed arc is, so many game seconds after the tap that threw it, as a player learns it from
/// watching a throw: every throw takes the same way, and a thrown thing goes at an even pace with a steady pull down,
/// so the first part of one flight, before anything is in the way, shows the whole of it.
/// </summary>
sealed class Flight
{
    /// <summary>Game seconds of flight that are watched, and at most how long a throw is waited for.</summary>
    const float LearnSeconds = 0.4f, Patience = 2;

    /// <summary>Less than this from where it rested, a ball has not set off.</summary>
    const float Stillness = 0.01f;

    readonly List<(float Time, Vector3 Position)> samples = [];
    SceneObject? watched;
    float tappedAt;
    Vector3 restAt;
    Vector3 constant, speed, pull;

    public bool IsKnown { get; private set; }

    /// <summary>Game seconds from the tap to the ball's setting off.</summary>
    public float SetsOff { get; private set; }

    /// <summary>A tap has just been made to throw this ball: watch it, unless the way is known already.</summary>
    public void Tapped(SceneObject ball, float now)
    {
        if (IsKnown)
            return;
        (watched, tappedAt, restAt) = (ball, now, ball.Position);
        samples.Clear();
    }

    /// <summary>Looks once more. Call it every frame.</summary>
    public void Look(float now)
    {
        if (IsKnown || watched is null)
            return;
        if (!watched.Exists() || now - tappedAt > Patience)
        {
            watched = null;
            return;
        }
        var position = watched.Position;
        if (samples.Count == 0 && Vector3.Distance(position, restAt) < Stillness)
            return;
        samples.Add((now - tappedAt, position));
        if (samples[^1].Time - samples[0].Time < LearnSeconds)
            return;
        (constant, speed, pull) = Curve.Fit(samples);
        SetsOff = samples[0].Time - GameTime.FrameLength;
        (IsKnown, watched) = (true, null);
    }

    /// <summary>Where the ball is so many game seconds after the tap.</summary>
    public Vector3 At(float secondsFromTap) =>
        secondsFromTap < SetsOff ? restAt : constant + speed * secondsFromTap + pull * (secondsFromTap * secondsFromTap);
}

/// <summary>The curve that a thing let go follows: a + b t + c t² on each axis, fitted to where it was seen.</summary>
static class Curve
{
    /// <summary>The least squares curve through the samples, for each axis on its own.</summary>
    public static (Vector3 A, Vector3 B, Vector3 C) Fit(IReadOnlyList<(float Time, Vector3 Position)> samples)
    {
        var (x, y, z) = (Fit(samples, p => p.X), Fit(samples, p => p.Y), Fit(samples, p => p.Z));
        return (new(x.A, y.A, z.A), new(x.B, y.B, z.B), new(x.C, y.C, z.C));
    }

    static (float A, float B, float C) Fit(IReadOnlyList<(float Time, Vector3 Position)> samples, Func<Vector3, float> axis)
    {
        // About the middle of the samples' times, in doubles, so that the normal equations stay well balanced.
        var middle = samples.Average(sample => (double)sample.Time);
        double s0 = 0, s1 = 0, s2 = 0, s3 = 0, s4 = 0, v0 = 0, v1 = 0, v2 = 0;
        foreach (var (time, position) in samples)
        {
            var (t, v) = (time - middle, (double)axis(position));
            (s0, s1, s2, s3, s4) = (s0 + 1, s1 + t, s2 + t * t, s3 + t * t * t, s4 + t * t * t * t);
            (v0, v1, v2) = (v0 + v, v1 + v * t, v2 + v * t * t);
        }
        static double Determinant(double a, double b, double c, double d, double e, double f, double g, double h, double i) =>
            a * (e * i - f * h) - b * (d * i - f * g) + c * (d * h - e * g);
        var whole = Determinant(s0, s1, s2, s1, s2, s3, s2, s3, s4);
        var p0 = Determinant(v0, s1, s2, v1, s2, s3, v2, s3, s4) / whole;
        var p1 = Determinant(s0, v0, s2, s1, v1, s3, s2, v2, s4) / whole;
        var p2 = Determinant(s0, s1, v0, s1, s2, v1, s2, s3, v2) / whole;
        // Back from the middle to time 0: p0 + p1 (t - m) + p2 (t - m)².
        return ((float)(p0 - p1 * middle + p2 * middle * middle), (float)(p1 - 2 * p2 * middle), (float)p2);
    }
}
