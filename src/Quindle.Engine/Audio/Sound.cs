namespace Quindle.Engine;

/// <summary>A sound made by code. Its length is stated up front, so that rules never wait for the making.</summary>
/// <param name="synthesise">Fills a silent buffer with samples within -1..1; for stereo, left and right in turn.</param>
public class Sound(string name, float seconds, Action<float[]> synthesise, bool isStereo = false) : Recipe<float[]>(name)
{
    public const int SampleRate = 44_100;

    public float Seconds => seconds;

    public int Channels => isStereo ? 2 : 1;

    /// <summary>Its length in samples of one channel.</summary>
    public int Length { get; } = Math.Max(1, (int)Math.Round((double)seconds * SampleRate));

    protected override float[] Make()
    {
        var samples = new float[Length * Channels];
        synthesise(samples);
        return samples;
    }
}
