using static Quindle.Art.Notes;

namespace Quindle.Art;

/// <summary>The unpitched voices: drums, air and people.</summary>
public static class Noises
{
    public static float[] Kick() => Shape(0.28f, t => Sine(50 * t + 3.2f * (1 - Decay(t, 0.025f))) * Decay(t, 0.08f), attack: 0.002f);

    /// <summary>Three hands that do not quite meet.</summary>
    public static float[] Clap(float hertz = 1500) =>
        Band(0.2f, _ => hertz, 1.2f, t => t < 0.02f ? Decay(t % 0.01f, 0.004f) : Decay(t - 0.02f, 0.04f));

    public static float[] Hat(float decay = 0.018f) => Puff(7000, decay);

    /// <summary>A short burst of noise round a pitch.</summary>
    public static float[] Puff(float hertz, float decay) => Band(decay * 6 + 0.02f, _ => hertz, 1, t => Decay(t, decay));

    /// <summary>Air that swells and fades while its pitch slides.</summary>
    public static float[] Rush(float fromHertz, float toHertz, float seconds) =>
        Band(seconds, t => float.Lerp(fromHertz, toHertz, t / seconds), 1.8f, t => Swell(t / seconds));

    /// <summary>Noise through a resonant filter, with its pitch and level given over time.</summary>
    /// <param name="narrowness">From about 1, a hiss, to 10, nearly a whistle.</param>
    public static float[] Band(float seconds, Func<float, float> hertz, float narrowness, Func<float, float> level)
    {
        var (grain, filter) = (new SeededRandom((int)hertz(0)), new Resonator(narrowness));
        return Shape(seconds, t => filter.Pass(grain.Range(-1f, 1f), hertz(t)) * level(t) * 2, attack: 0.002f);
    }

    /// <summary>Many people who call one vowel, given by its two formants, with their voices sliding by some semitones.</summary>
    public static float[] Crowd(float seconds, float lowFormant, float highFormant, float slide)
    {
        const int People = 28;
        const float Breath = 2.5f;
        var chance = new SeededRandom((int)lowFormant);
        var pitches = Enumerable.Range(0, People).Select(_ => chance.Range(130f, 420f)).ToArray();
        var phases = pitches.Select(_ => chance.Next()).ToArray();
        var (low, high) = (new Resonator(3), new Resonator(4));
        return Shape(seconds, t =>
        {
            var (throats, bend) = (chance.Range(-Breath, Breath), Up(1, slide * MathF.Sqrt(t / seconds)) / Sound.SampleRate);
            for (var person = 0; person < People; person++)
            {
                phases[person] = (phases[person] + pitches[person] * bend * (1 + 0.03f * Sine(t * (2 + person * 0.17f)))) % 1;
                throats += phases[person] - 0.5f;
            }
            return (low.Pass(throats, lowFormant) + 0.6f * high.Pass(throats, highFormant)) * Swell(t / seconds);
        });
    }

    /// <summary>Rises quickly and falls slowly, over 0..1.</summary>
    static float Swell(float share) => float.SinPi(MathF.Pow(share, 0.55f));

    /// <summary>A band-pass filter that stays stable however fast its pitch moves.</summary>
    sealed class Resonator(float narrowness)
    {
        float band, low;

        public float Pass(float input, float hertz)
        {
            var (gain, damping) = (float.TanPi(hertz / Sound.SampleRate), 1 / narrowness);
            var output = (band + gain * (input - low)) / (1 + gain * (gain + damping));
            (band, low) = (2 * output - band, low + 2 * gain * output);
            return output * damping;
        }
    }
}
