namespace Quindle.Engine;

/// <summary>Adds up whatever the stage's audio sources play, for a sound device.</summary>
public sealed class Mixer
{
    const int MaxOneShots = 32;

    /// <summary>Samples up to this size pass the limiter untouched.</summary>
    const float Knee = 0.8f;

    readonly Stage stage;
    readonly Lock gate = new();
    readonly List<Voice> voices = [];

    internal Mixer(Stage stage) => this.stage = stage;

    /// <summary>Set before the first frame by a host that will call <see cref="Mix"/>; else no sound is made.</summary>
    public bool HasDevice { get; set; }

    /// <summary>Holds every sound where it is, as a suspension does: for while the window is minimised.</summary>
    public bool IsPaused { get; set; }

    /// <summary>Has a sound made ahead of time, if there is a device to play it.</summary>
    public void Expect(Sound sound)
    {
        if (HasDevice)
            sound.Prepare();
    }

    /// <summary>Fills a buffer with the next samples, left and right in turn. Safe from any thread.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        var isHeld = IsPaused || stage.IsSuspended;
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!MixVoice(voices[i], stereo, isHeld))
                    voices.RemoveAt(i);
            }
        }
        foreach (ref var sample in stereo)
            sample = Limit(sample);
    }

    internal Voice? Begin(AudioSource source, Sound sound, float volume, bool isClip)
    {
        if (!HasDevice)
            return null;
        sound.Prepare();
        var voice = new Voice(source, sound, volume, isClip);
        lock (gate)
        {
            voices.Add(voice);
            FadeSurplusOneShots();
        }
        return voice;
    }

    static float Limit(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        if (excess <= 0)
            return sample;
        return float.IsNaN(sample) ? 0 : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }

    bool MixVoice(Voice voice, Span<float> stereo, bool isHeld)
    {
        try
        {
            return voice.MixInto(stereo, isHeld);
        }
        catch (Exception fault)
        {
            stage.Log.Error($"The sound \"{voice.Sound}\" could not be made.", fault);
            return false;
        }
    }

    void FadeSurplusOneShots()
    {
        var newer = 0;
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i] is { IsClip: false, IsStopped: false } && ++newer > MaxOneShots)
                voices[i].FadeOut();
        }
    }
}
