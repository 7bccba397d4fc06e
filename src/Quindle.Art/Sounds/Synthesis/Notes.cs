namespace Quindle.Art;

/// <summary>Pitches by name, and the making of a single note from its wave.</summary>
public static class Notes
{
    const float Release = 0.02f;

    /// <summary>The pitch of a name such as "A4" or "F#5".</summary>
    public static float Hertz(string name)
    {
        var semitone = "C D EF G A B".IndexOf(name[0]) + name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return Up(440, semitone + (name[^1] - '4') * 12 - 9);
    }

    public static float Up(float hertz, float semitones) => hertz * MathF.Pow(2, semitones / 12);

    public static int Samples(float seconds) => (int)Math.Round((double)seconds * Sound.SampleRate);

    /// <summary>Asks a wave for its value at each time, in order, and softens both ends so that neither clicks.</summary>
    public static float[] Shape(float seconds, Func<float, float> wave, float attack = 0.004f)
    {
        var note = new float[Samples(seconds)];
        for (var i = 0; i < note.Length; i++)
        {
            var time = (float)i / Sound.SampleRate;
            note[i] = wave(time) * Maths.SmoothShare(0, attack, time) * Maths.SmoothShare(0, Release, seconds - time);
        }
        return note;
    }

    /// <summary>A sine after that many whole cycles.</summary>
    public static float Sine(float cycles) => float.SinPi(2 * cycles);

    /// <summary>Dies away from 1, to about a third in that many seconds.</summary>
    public static float Decay(float time, float seconds) => MathF.Exp(-time / seconds);
}
