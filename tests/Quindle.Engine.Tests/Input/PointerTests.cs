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

    PointerPhase[] Phases(int frames) =>
    [
        .. Enumerable.Range(0, frames).Select(_ =>
        {
            Step();
            return Stage.Pointer.Phase;
        }),
    ];
}
