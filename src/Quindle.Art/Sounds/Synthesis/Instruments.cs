using static Quindle.Art.Notes;

namespace Quindle.Art;

/// <summary>The pitched voices that tunes and effects are played on. Each gives the samples of one note.</summary>
public static class Instruments
{
    /// <summary>A warm wooden bar.</summary>
    public static float[] Marimba(float hertz) => Shape(0.6f, t =>
        Sine(hertz * t) * Decay(t, 0.14f) + 0.35f * Sine(hertz * 4 * t) * Decay(t, 0.03f));

    public static float[] Bell(float hertz) => Shape(1.1f, t =>
        Sine(hertz * t + 0.12f * Sine(hertz * 3 * t) * Decay(t, 0.12f)) * Decay(t, 0.22f));

    /// <summary>A mellow electric piano.</summary>
    public static float[] Keys(float hertz, float seconds) => Shape(seconds + 0.08f, t =>
        Sine(hertz * t + 0.2f * Sine(hertz * t) * Decay(t, 0.25f)) * Decay(t, 0.7f) * Held(t, seconds, 0.08f), attack: 0.008f);

    public static float[] Bass(float hertz, float seconds) => Shape(seconds, t =>
        (Sine(hertz * t) + Decay(t, 0.15f) * (0.55f * Sine(hertz * 2 * t) + 0.25f * Sine(hertz * 3 * t))) * Decay(t, 0.6f), attack: 0.008f);

    /// <summary>A breathy, singing lead whose vibrato grows as it is held.</summary>
    public static float[] Whistle(float hertz, float seconds) => Shape(seconds + 0.06f, t =>
    {
        var cycles = hertz * (t + 0.0002f * Sine(5.5f * t) * Maths.Share(0.1f, 0.4f, t));
        return (Sine(cycles) + 0.22f * Sine(cycles * 2) + 0.1f * Sine(cycles * 3)) * Decay(t, 1.2f) * Held(t, seconds, 0.06f);
    }, attack: 0.02f);

    /// <summary>A square wave with its edges rounded off.</summary>
    public static float[] Chip(float hertz, float seconds) => Shape(seconds, t =>
        (Sine(hertz * t) + Sine(hertz * 3 * t) / 3.5f + Sine(hertz * 5 * t) / 8) * (0.5f + 0.5f * Decay(t, 0.1f)));

    public static float[] Brass(float hertz, float seconds) => Shape(seconds + 0.1f, t =>
        Sine(hertz * t + (0.12f + 0.2f * Maths.SmoothShare(0, 0.06f, t)) * Decay(t, 1.5f) * Sine(hertz * t))
        * Decay(t, 1) * Held(t, seconds, 0.1f), attack: 0.018f);

    /// <summary>A sine that slides from one pitch to another while it dies away.</summary>
    public static float[] Slide(float fromHertz, float toHertz, float seconds, float decay = 1)
    {
        var cycles = 0f;
        return Shape(seconds, t =>
        {
            cycles += fromHertz * MathF.Pow(toHertz / fromHertz, t / seconds) / Sound.SampleRate;
            return Sine(cycles) * Decay(t, decay);
        });
    }

    /// <summary>A struck thing that rings at several pitches at once, the later ones more briefly and softly.</summary>
    public static float[] Struck(float decay, params float[] hertz) => Shape(decay * 6, t =>
    {
        var sum = 0f;
        for (var mode = 0; mode < hertz.Length; mode++)
            sum += Sine(hertz[mode] * t) * Decay(t, decay / (1 + mode * 0.5f)) / (1 + mode * 0.6f);
        return sum;
    }, attack: 0.002f);

    static float Held(float time, float seconds, float release) => Maths.Share(seconds + release, seconds, time);
}
