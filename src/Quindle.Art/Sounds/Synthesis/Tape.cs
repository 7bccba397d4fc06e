namespace Quindle.Art;

/// <summary>The samples of a sound while it is being made. On a loop, whatever runs past the end comes in at the start.</summary>
public sealed class Tape
{
    /// <summary>The ear judges loudness over about this long.</summary>
    const float LoudnessWindow = 0.2f;

    const float Ceiling = 0.8f;
    const float EndFade = 0.03f;

    /// <summary>The echoes of a room, in seconds. None is a multiple of another, so they blur and do not ring.</summary>
    static readonly float[] Reflections = [0.0297f, 0.0371f, 0.0411f, 0.0437f, 0.0533f, 0.0619f];

    readonly float[] samples;
    readonly int channels;
    readonly bool loops;

    Tape(float[] samples, int channels, bool loops) => (this.samples, this.channels, this.loops) = (samples, channels, loops);

    int Length => samples.Length / channels;

    /// <summary>A sound that is played onto a tape and then brought to a loudness, so that all sounds match.</summary>
    /// <param name="loudness">The root mean square of its loudest moment.</param>
    /// <param name="room">How much of a room's echo it has, 0..1.</param>
    public static Sound Record(
        string name, float seconds, float loudness, Action<Tape> play, float room = 0, bool loops = false, bool isStereo = false) =>
        new(name, seconds, samples =>
        {
            var tape = new Tape(samples, isStereo ? 2 : 1, loops);
            play(tape);
            if (room > 0)
                tape.Reverberate(room);
            tape.Finish(loudness);
        }, isStereo);

    /// <summary>Lays a note down at a time.</summary>
    /// <param name="pan">From -1, left, to 1.</param>
    public Tape Add(float[] note, float at = 0, float gain = 1, float pan = 0)
    {
        var start = Notes.Samples(at);
        var count = loops ? note.Length : Math.Min(note.Length, Length - start);
        for (var channel = 0; channel < channels; channel++)
        {
            var level = channels == 1 ? gain : gain * MathF.Sqrt((1 + (channel * 2 - 1) * pan) / 2);
            for (var i = 0; i < count; i++)
                samples[(start + i) % Length * channels + channel] += note[i] * level;
        }
        return this;
    }

    /// <summary>Plays named notes one after another: "C5 E5 G5". A dot is a rest, and "C5+E5" a chord.</summary>
    public Tape Run(string notes, float spacing, Func<float, float[]> instrument, float at = 0, float gain = 1)
    {
        foreach (var (step, chord) in notes.Split(' ').Index().Where(step => step.Item != "."))
        {
            foreach (var note in chord.Split('+'))
                Add(instrument(Notes.Hertz(note)), at + step * spacing, gain);
        }
        return this;
    }

    void Reverberate(float amount)
    {
        const float Feedback = 0.78f, Brightness = 0.35f;
        var dry = (float[])samples.Clone();
        // A loop is run in from its own end, so that its start already carries the echo of that.
        var runIn = loops ? Math.Min(Length, Sound.SampleRate * 2) : 0;
        foreach (var (index, reflection) in Reflections.Index())
        {
            var line = new float[Notes.Samples(reflection)];
            var (channel, dulled) = (index % channels, 0f);
            for (var i = 0; i < runIn + Length; i++)
            {
                var place = (i - runIn + Length) % Length * channels + channel;
                ref var echo = ref line[i % line.Length];
                dulled += (echo - dulled) * Brightness;
                echo = dry[place] + dulled * Feedback;
                if (i >= runIn)
                    samples[place] += dulled * amount * channels / Reflections.Length;
            }
        }
    }

    void Finish(float loudness)
    {
        var window = Notes.Samples(LoudnessWindow) * channels;
        var (energy, most, peak) = (0.0, 0.0, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            (most, peak) = (Math.Max(most, energy), MathF.Max(peak, MathF.Abs(samples[i])));
        }
        var gain = MathF.Min(loudness / (float)Math.Sqrt(most / window), Ceiling / peak);
        var fade = Notes.Samples(EndFade) * channels;
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= loops ? gain : gain * Maths.Share(0, fade, samples.Length - 1 - i);
    }
}
