/*
 * Checks that Pacer turns the time between pictures into game frames of a fixed length, whatever
 * the display's beat, and drops time it cannot make up.
 */
using Quindle.Desktop.Window;

namespace Quindle.Desktop.Tests;

public sealed class PacerTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(59.94)]
    [InlineData(144)]
    public void TheGameKeepsItsPaceOnAnyDisplay(double picturesASecond)
    {
        var pacer = new Pacer();
        // Ten seconds of pictures: at 144 a second, 1440 calls must add up to about 600 frames.
        var frames = Enumerable.Range(0, (int)(picturesASecond * 10)).Sum(_ => pacer.FramesDue(1 / picturesASecond));
        Assert.InRange(frames, 599, 601);
    }

    [Fact]
    public void AnUnevenBeatStillGivesOneFrameAPicture()
    {
        var pacer = new Pacer();
        Assert.All(Enumerable.Range(0, 100), beat => Assert.Equal(1, pacer.FramesDue(GameTime.FrameLength + (beat % 2 - 0.5) * 0.003)));
    }

    [Theory]
    [InlineData(0.2, 4)]
    [InlineData(1.5, 1)]
    public void LostTimeIsNeverMadeUpInALongBurst(double seconds, int frames)
    {
        var pacer = new Pacer();
        // 0.2 s holds twelve frames but gives 4, and the next call gives 1, so the rest is
        // dropped.
        Assert.Equal(frames, pacer.FramesDue(seconds));
        Assert.Equal(1, pacer.FramesDue(GameTime.FrameLength));
    }
}
