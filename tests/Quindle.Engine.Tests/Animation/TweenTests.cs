/*
 * Checks that tweens move, chain, pause and stop as they should, by letting time run with Play or
 * Step and reading where the box is. Count is chained on where a test must know whether, and how
 * often, a tween was completed.
 */
namespace Quindle.Engine.Tests;

public sealed class TweenTests : StageTest
{
    static readonly Vector3 Goal = new(6, 0, 0);

    readonly SceneObject box;
    int completions;

    public TweenTests() => box = Scene.AddChild("Box");

    [Fact]
    public void AChainPlaysInTurnEachFromWhereTheLastEnded()
    {
        // Speed 12 covers 6 units in 0.5 s, after a delay of 0.5 s. The move by 2 takes its start
        // when its turn comes at 1 s, not here, where the box is still at zero.
        box.MoveTo(Goal, Pace.Speed(12)).Delayed(0.5f).Then(box.MoveBy(new(0, 2, 0), 1)).Then(Count);
        Play(0.75f);
        AssertNear(Goal / 2, box.Position);
        Play(0.75f);
        AssertNear(new(6, 1, 0), box.Position);
        Play(0.5f);
        Assert.Equal((new Vector3(6, 2, 0), 1, false), (box.Position, completions, box.IsTweening()));
    }

    [Fact]
    public void AYoyoEndsWhereItBegan()
    {
        box.MoveTo(Goal, 0.5f).Yoyo(2).Then(Count);
        Play(1.75f);
        // Yoyo(2) makes four legs of 0.5 s, and 1.75 s is halfway through the last one back.
        AssertNear(Goal / 2, box.Position);
        Play(0.25f);
        Assert.Equal((Vector3.Zero, 1), (box.Position, completions));
    }

    [Theory]
    [InlineData("handle")]
    [InlineData("target")]
    [InlineData("destruction")]
    public void AStoppedChainNeverCompletes(string how)
    {
        var other = Scene.AddChild("Other");
        var chain = box.MoveTo(Goal, 1).Then(Count).Then(other.MoveTo(Goal, 1)).Then(Count);
        Play(0.5f);
        (how switch { "handle" => chain.Stop, "target" => box.StopTweens, _ => (Action)(() => box.Destroy()) })();
        Play(3);
        Assert.Equal((0, Vector3.Zero, false), (completions, other.Position, chain.IsRunning));
    }

    [Fact]
    public void OnlyRealTimePassesInAPauseAndOnlyTheOverlayInASuspension()
    {
        var (real, above) = (Scene.AddChild("Real"), Stage.Overlay.AddChild("Above"));
        box.MoveTo(Goal, 2);
        real.MoveTo(Goal, 2).InRealTime();
        above.MoveTo(Goal, 2);
        Stage.Time.Scale = 0;
        Play(1);
        Stage.Suspend();
        Play(0.5f);
        // The box stays at 0; real time gave 1 of 2 s, so 3; the overlay had only the 0.5 s of the
        // suspension, so 1.5.
        AssertNear(new(0, 3, 1.5f), new(box.Position.X, real.Position.X, above.Position.X));
    }

    [Fact]
    public void ATemplatesTweenWaitsUntilItComesToLifeAndThenSurvivesHiding()
    {
        var coin = new SceneObject("Coin");
        coin.ScaleTo(3, 1);
        Play(1);
        Scene.AddChild(coin).Hide();
        // The second before it joined the scene did not count: halfway from 1 to 3 is 2.
        Play(0.5f);
        AssertNear(new(2), coin.LocalScale);
    }

    [Fact]
    public void ShakesAndPulsesLeaveNoTraceHoweverTheyOverlap()
    {
        box.MoveTo(Goal, 0.3f);
        for (var i = 0; i < 5; i++)
        {
            box.Pulse();
            box.Shake(Vector3.One, 0.5f);
            Step(5);
        }
        // 25 frames have passed and the move ended after 18, so only the shakes keep the box off
        // its goal.
        Assert.NotEqual(Goal, box.Position);
        box.StopTweens();
        Assert.Equal((Goal, Vector3.One), (box.Position, box.LocalScale));
    }

    [Fact]
    public void APathIsTravelledAtAnEvenSpeed()
    {
        var tween = box.MoveAlong([new(2, 1, 0), new(9, 3, 0), new(12, 0, 0)], Pace.Speed(6));
        // Speed 6 is 0.1 a frame, and 120 frames cover 12 units of a path longer than 13, so the
        // end is not reached inside the loop.
        for (var frame = 0; frame < 120; frame++)
        {
            var before = box.Position;
            Step();
            Assert.InRange(Vector3.Distance(before, box.Position), 0.09f, 0.11f);
        }
        Play(1);
        Assert.Equal((new Vector3(12, 0, 0), false), (box.Position, tween.IsRunning));
    }

    void Count() => completions++;
}
