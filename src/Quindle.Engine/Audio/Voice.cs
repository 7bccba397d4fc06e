namespace Quindle.Engine;

/// <summary>
/// One sound on its way to the device. It reads its source's switches from the device's thread without a lock: each is
/// a single word, and a value that is one buffer old does no harm.
/// </summary>
sealed class Voice(AudioSource source, Sound sound, float volume, bool isClip)
{
    /// <summary>The most that the gain moves in one sample: a full change takes 10 ms, which is too slow to click.</summary>
    const float GainStep = 1 / (0.01f * Sound.SampleRate);

    const float LevelOfASample = 1 / Sound.FullScale;

    readonly int era = source.Era;
    volatile bool isFadingOut;
    double position;
    float? lastGain;

    public Sound Sound => sound;

    public bool IsClip => isClip;

    public bool IsStopped => isFadingOut || era != source.Era;

    public void FadeOut() => isFadingOut = true;

    /// <summary>Adds its next samples to a stereo buffer. False once it has no more.</summary>
    /// <param name="isHeld">Fades it out and keeps its place.</param>
    public bool MixInto(Span<float> stereo, bool isHeld)
    {
        var isStopped = IsStopped;
        if (!sound.IsReady)
            return !isStopped;

        var (samples, channels, length) = (sound.Result, sound.Channels, sound.Length);
        var (loops, pitch, isLeaving) = (isClip && source.Loops, source.Pitch, isStopped || isHeld);
        var wantedGain = isLeaving || source.IsMuted ? 0 : source.Volume * volume;
        // A sound's own attack is not to be blunted.
        var gain = lastGain ??= wantedGain;

        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            if (isLeaving && gain == 0)
                return !isStopped;
            lastGain = gain += Math.Clamp(wantedGain - gain, -GainStep, GainStep);
            var level = gain * LevelOfASample;

            var index = (int)position;
            var next = index + 1 < length ? index + 1 : loops ? 0 : index;
            var between = (float)(position - index);
            var (from, to, right) = (index * channels, next * channels, channels - 1);
            stereo[i] += level * float.Lerp(samples[from], samples[to], between);
            stereo[i + 1] += level * float.Lerp(samples[from + right], samples[to + right], between);

            position += pitch;
            if (position < length)
                continue;
            if (!loops)
                return false;
            position %= length;
        }
        return true;
    }
}
