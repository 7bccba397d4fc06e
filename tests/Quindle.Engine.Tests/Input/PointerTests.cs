using static Quindle.Engine.PointerPhase;

namespace Quindle.Engine.Tests.Input;

public sealed class PointerTests : StageTest
{
    [Fact]
    public void ClicksShorterThanAFrameAreEachSeenToBeginAndEnd()
    {
        for (var click = 0; click < 2; click++)
        {
            Stage.Input.Press(new(100, 200));
            Stage.Input.Release();
        }
        Assert.Equal([Began, Ended, Began, Ended, Up], Phases(5));
    }

    [Fact]
    public void ADragMovesOnlyWithADeltaAndBeginsWhereItWasPressed()
    {
        Stage.Input.Move(new(5, 5));
        Stage.Input.Press(new(100, 200));
        Stage.Input.Move(new(110, 200));
        Stage.Input.Move(new(130, 190));

        Assert.Equal([Began], Phases(1));
        Assert.Equal((new Vector2(100, 200), Vector2.Zero), (Stage.Pointer.Position, Stage.Pointer.Delta));
        Assert.Equal([Moved], Phases(1));
        Assert.Equal(new(30, -10), Stage.Pointer.Delta);
        Assert.Equal([Still], Phases(1));
    }

    /// <summary>
    /// Frames played at once for one picture share the drag that came in before it, so that a level that takes at most
    /// so far a frame loses none of it; the release comes with the last of it, where the finger was let go.
    /// </summary>
    [Fact]
    public void FramesPlayedAtOnceShareTheDragThatCameBeforeThem()
    {
        Stage.Input.Press(new(100, 200));
        Step();
        Stage.Input.Move(new(130, 200));
        Stage.Input.Move(new(160, 230));
        Stage.Input.Release();
        Stage.Input.ShareMovesOver(3);

        var frames = Enumerable.Range(0, 4).Select(_ =>
        {
            Step();
            return (Stage.Pointer.Phase, Stage.Pointer.Delta);
        }).ToArray();
        Assert.Equal([(Moved, new(20, 10)), (Moved, new(20, 10)), (Ended, new(20, 10)), (Up, Vector2.Zero)], frames);
        Assert.Equal(new(160, 230), Stage.Pointer.Position);
    }

    PointerPhase[] Phases(int frames) =>
    [
        .. Enumerable.Range(0, frames).Select(_ =>
        {
            Step();
            return Stage.Pointer.Phase;
        }),
    ];
}
