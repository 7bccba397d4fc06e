namespace Quindle.Engine;

/// <summary>
/// A sound made by code. Its length is stated up front, so that rules never wait for the making. It is kept as 16-bit
/// samples, which sound the same as the floats that it is made in and take half the room.
/// </summary>
/// <param name="synthesise">Fills a silent buffer with samples within -1..1; for stereo, left and right in turn.</param>
public class Sound(string name, float seconds, Action<float[]> synthesise, bool isStereo = false) : Recipe<short[]>(name)
{
    public const int SampleRate = 44_100;

    /// <summary>The sample that stands for a level of 1.</summary>
    public const float FullScale = short.MaxValue;

    public float Seconds => seconds;

    public int Channels => isStereo ? 2 : 1;

    /// <summary>Its length in samples of one channel.</summary>
    public int Length { get; } = Math.Max(1, (int)Math.Round((double)seconds * SampleRate));

    /// <summary>The level of a sample, -1..1.</summary>
    public static float Level(short sample) => sample / FullScale;

    protected override short[] Make()
    {
        var levels = new float[Length * Channels];
        synthesise(levels);
        var samples = new short[levels.Length];
        for (var i = 0; i < levels.Length; i++)
            samples[i] = (short)MathF.Round(Math.Clamp(levels[i], -1, 1) * FullScale);
        return samples;
    }
}
