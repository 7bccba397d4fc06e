/*
 * Checks the mixer's output sample by sample, and how long a source counts as playing. xUnit makes
 * a new instance for each test, so the constructor gives each one a fresh speaker and a mixer told
 * that it has a device. Most tests play short sounds from Made, pull frames by hand through Mix
 * and compare numbers. The test without a device turns the flag off again and moves the clock with
 * Play instead.
 */
namespace Quindle.Engine.Tests;

public sealed class MixerTests : StageTest
{
    /// <summary>How near a level must come: sounds are kept in 16 bits, whose steps are 3e-5 apart.</summary>
    const float Near = 1e-4f;

    readonly AudioSource source;

    public MixerTests()
    {
        Stage.Mixer.HasDevice = true;
        source = Scene.AddChild("Speaker").Add(new AudioSource());
    }

    [Fact]
    public void WithNoDeviceNothingIsMadeAndPlayingFollowsTheStatedLengthInRealTime()
    {
        Stage.Mixer.HasDevice = false;
        Stage.Time.Scale = 0;
        source.Clip = new("Unheard", seconds: 1, _ => { });
        // At pitch 2 the one second lasts 0.5: 0.4 is played, the 5 under suspension do not count,
        // and 0.2 more passes the end.
        source.Pitch = 2;
        source.Play();
        Play(0.4f);
        Stage.Suspend();
        Play(5);
        Stage.Resume();
        Assert.True(source.IsPlaying);
        Play(0.2f);
        Assert.False(source.IsPlaying);

        source.Loops = true;
        source.Play();
        Play(3);
        Assert.True(source.IsPlaying);
        Assert.False(SpinWait.SpinUntil(() => source.Clip.IsReady, millisecondsTimeout: 50));
    }

    [Fact]
    public void OneShotsOverlapUnderTheSourcesVolumeAndOnlyTheClipLoops()
    {
        (source.Clip, source.Loops, source.Volume) = (Made([0.2f, 0.4f]), true, 0.5f);
        source.Play();
        source.PlayOneShot(Made([0.2f, -0.2f], isStereo: true));
        source.PlayOneShot(Made([0.8f]), volume: 0.25f);
        // In the first frame the clip gives 0.2 * 0.5 = 0.1 on both sides, the stereo shot 0.1 and
        // -0.1, the mono one 0.8 * 0.25 * 0.5 = 0.1: 0.3 left, 0.1 right. After it only the
        // looping clip is left.
        AssertHeard([0.3f, 0.1f, 0.2f, 0.2f, 0.1f, 0.1f, 0.2f, 0.2f]);
    }

    [Fact]
    public void PitchResamples()
    {
        source.Pitch = 0.5f;
        source.PlayOneShot(Made([0, 0.4f]));
        // At half speed a step between samples takes two frames, so 0.2 is put in between, and the
        // last sample is held for one more frame.
        AssertHeard([0, 0, 0.2f, 0.2f, 0.4f, 0.4f, 0.4f, 0.4f, 0, 0]);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("mute")]
    [InlineData("hide")]
    [InlineData("suspend")]
    public void SilenceComesWithoutAClick(string cause)
    {
        (source.Clip, source.Loops) = (Made([0.7f]), true);
        source.Play();
        var before = Mix(10);
        Action silence = cause switch
        {
            "stop" => source.Stop,
            "mute" => () => source.IsMuted = true,
            "hide" => source.Owner.Hide,
            _ => Stage.Suspend,
        };
        silence();

        float[] heard = [.. before, .. Mix(1000)];
        Assert.Equal(0.7f, heard[0], Near);
        Assert.Equal(0f, heard[^1]);
        // Neighbouring values may only fall, by 0.002 at most, so the way from 0.7 to 0 takes at
        // least 350 steps.
        Assert.All(heard.Zip(heard[1..]), pair => Assert.InRange(pair.First - pair.Second, 0, 0.002f));

        Stage.Resume();
        Assert.Equal(cause == "suspend" ? 0.7f : 0, Mix(1000)[^1], Near);
    }

    [Fact]
    public void ACrowdOfLoudSoundsIsLimitedAndABrokenOneIsDropped()
    {
        var broken = new Sound("Broken", 1, _ => throw new InvalidOperationException());
        source.PlayOneShot(broken);
        // The maker runs apart from this thread, so its failure must be over before the first mix.
        SpinWait.SpinUntil(() => broken.IsReady);
        for (var i = 0; i < 10; i++)
            source.PlayOneShot(Made([-1]));

        Assert.InRange(Mix(1)[0], -1, -0.99f);
        Mix(1);
        Assert.Contains("Broken", Assert.Single(Errors));
        Errors.Clear();
    }

    static Sound Made(float[] samples, bool isStereo = false)
    {
        var seconds = (float)samples.Length / (isStereo ? 2 : 1) / Sound.SampleRate;
        var sound = new Sound("Test", seconds, buffer => samples.CopyTo(buffer, 0), isStereo);
        // Result is read only for its effect: the samples must exist before Mix asks for the first
        // frame.
        _ = sound.Result;
        return sound;
    }

    /// <summary>
    /// The length is in frames, each a left and a right value side by side, so the array is twice
    /// as long.
    /// </summary>
    float[] Mix(int length)
    {
        var stereo = new float[length * 2];
        Stage.Mixer.Mix(stereo);
        return stereo;
    }

    void AssertHeard(float[] expected) =>
        Assert.Equal(expected, Mix(expected.Length / 2), (first, second) => MathF.Abs(first - second) < Near);
}
