/*
 * Checks the arc of a jump with times passed in by hand, so no scene or frame loop is needed.
 * Start fixes both ends and the starting time; At, Progress and Arrived then answer for a given
 * moment.
 */
using Quindle.Game.Gameplay;

namespace Quindle.Game.Tests.Gameplay;

public class ArcJumpTests
{
    [Fact]
    public void Rises_on_a_half_sine_and_lands_on_the_spot()
    {
        var jump = new ArcJump(speed: 10, height: 4);
        // Ten units at speed 10 take one second, so 2.5 is halfway, at the full height of 4, and 3
        // is the landing.
        jump.Start(new Vector3(0, 0, 0), new Vector3(0, 0, -10), now: 2);

        var top = jump.At(2.5f);
        Assert.True(Vector3.Distance(new Vector3(0, 4, -5), top) < 1e-4f, $"top at {top}");
        Assert.False(jump.Arrived(jump.At(2.9f)));
        Assert.True(jump.Arrived(jump.At(3f)));
    }

    [Theory]
    [InlineData(10f)] // one frame of ten seconds
    [InlineData(1e6f)]
    public void A_long_frame_lands_instead_of_flying_on(float late)
    {
        var jump = new ArcJump(speed: 10, height: 4);
        jump.Start(Vector3.Zero, new Vector3(5, 0, 0), now: 0);

        Assert.Equal(1, jump.Progress(late));
        Assert.True(jump.Arrived(jump.At(late)));
    }

    [Fact]
    public void A_jump_of_no_length_is_done_at_once()
    {
        // With no distance the duration is zero; progress must still be 1 and not the result of a
        // division by zero.
        var jump = new ArcJump(speed: 10, height: 4);
        jump.Start(Vector3.One, Vector3.One, now: 0);

        Assert.Equal(1, jump.Progress(0));
        Assert.Equal(Vector3.One, jump.At(0));
    }
}
