namespace Quindle.Engine;

/// <summary>
/// Plays one clip, and any number of one-shots over it, in real time. It falls silent when it is disabled or hidden.
/// Whether it is playing follows from the sounds' stated lengths, and so is the same with or without a device.
/// </summary>
public sealed class AudioSource : Component
{
    public const float MaxVolume = 2;

    const float MinPitch = 0.05f, MaxPitch = 4;

    Voice? clipVoice;
    double clipSecondsLeft;
    double oneShotSecondsLeft;

    /// <summary>What <see cref="Play"/> plays. Changing it stops the old clip.</summary>
    public Sound? Clip
    {
        get;
        set
        {
            if (value != field)
                StopClip();
            field = value;
        }
    }

    /// <summary>Whether the clip repeats. One-shots never do.</summary>
    public bool Loops { get; set; }

    /// <summary>Holds for everything that it is playing, one-shots too. 1 leaves a sound as it was made.</summary>
    public float Volume { get; set => field = value > 0 ? Math.Min(value, MaxVolume) : 0; } = 1;

    /// <summary>The speed of everything that it is playing: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set => field = value > MinPitch ? Math.Min(value, MaxPitch) : MinPitch; } = 1;

    /// <summary>A muted source plays on unheard.</summary>
    public bool IsMuted { get; set; }

    /// <summary>Plays the clip each time that it is enabled or shown.</summary>
    public bool PlaysWhenShown { get; init; }

    /// <summary>True while the clip or a one-shot sounds.</summary>
    public bool IsPlaying => clipSecondsLeft > 0 || oneShotSecondsLeft > 0;

    /// <summary>Goes up at each stop; a voice that began under an older number fades out.</summary>
    internal int Era { get; private set; }

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play()
    {
        StopClip();
        if (Clip is null || !IsRunning)
            return;
        clipSecondsLeft = Clip.Seconds;
        clipVoice = Stage.Mixer.Begin(this, Clip, volume: 1, isClip: true);
    }

    /// <summary>Plays a sound once, over whatever else is playing.</summary>
    public void PlayOneShot(Sound sound, float volume = 1)
    {
        if (!IsRunning)
            return;
        oneShotSecondsLeft = Math.Max(oneShotSecondsLeft, sound.Seconds);
        Stage.Mixer.Begin(this, sound, volume, isClip: false);
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        StopClip();
        oneShotSecondsLeft = 0;
        Era++;
    }

    protected override void Enabled()
    {
        if (PlaysWhenShown)
            Play();
        else if (Clip is not null)
            Stage.Mixer.Expect(Clip);
    }

    protected override void Animate()
    {
        var played = Time.RealDelta * Pitch;
        oneShotSecondsLeft = Math.Max(oneShotSecondsLeft - played, 0);
        if (clipSecondsLeft <= 0)
            return;
        clipSecondsLeft -= played;
        while (clipSecondsLeft <= 0 && Loops && Clip is { Seconds: > 0 })
            clipSecondsLeft += Clip.Seconds;
    }

    protected override void Disabled() => Stop();

    void StopClip()
    {
        clipVoice?.FadeOut();
        (clipVoice, clipSecondsLeft) = (null, 0);
    }
}
