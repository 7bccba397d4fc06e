/*
 * Steps a bare stage frame by frame and checks where transitions have brought an object at chosen
 * moments. xUnit makes a new instance for each test case, so each has its own stage, which Dispose
 * releases.
 */
using Quindle.Game.Ui;

namespace Quindle.Game.Tests.Ui;

public sealed class TransitionTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(EaseType.Linear, 5)]
    [InlineData(EaseType.EaseInQuad, 2.5f)]
    [InlineData(EaseType.EaseOutQuad, 7.5f)]
    [InlineData(EaseType.OutBack, 0)]
    public void One_run_follows_its_curve_and_stays_at_the_end(EaseType easing, float halfWay)
    {
        var ends = 0;
        var transition = new TransitionScale { to = new(10), easing = easing, completeAction = () => ends++ };
        var thing = stage.Persistent.AddChild("Thing").With(transition);
        Play(0.5f);
        // Half of a one-second run from 0 to 10: ease-in gives 10 × 0.5² = 2.5, ease-out 10 − 2.5
        // = 7.5.
        Assert.Equal(halfWay, thing.LocalScale.X, 0.01f);
        Play(1);
        Assert.Equal((10, 1, true), (thing.LocalScale.X, ends, transition.IsDestroyed));
    }

    [Theory]
    [InlineData(TweenType.Loop, 2.5f)]
    [InlineData(TweenType.PingPong, 7.5f)]
    public void A_repeating_run_waits_for_its_delay_and_resets_when_hidden(TweenType type, float inSecondRun)
    {
        var thing = stage.Persistent.AddChild("Thing").With(new TransitionMoveCUSTOM
        {
            _from = new("From"),
            _to = new SceneObject("To").At(10, 0, 0),
            type = type,
            delay = 0.5f,
            oneTime = false,
        });
        Play(0.4f);
        Assert.Equal(0, thing.LocalPosition.X);
        // Now 1.75 seconds in: less the 0.5 delay and a first run of 1, the second run is a
        // quarter done. Loop starts over and stands at 2.5; ping-pong comes back from 10 to 7.5.
        Play(1.35f);
        Assert.Equal(inSecondRun, thing.LocalPosition.X, 0.4f);
        thing.Hide();
        Assert.Equal(0, thing.LocalPosition.X);
    }

    void Play(float seconds)
    {
        // Rounded because seconds times frames may fall just beside a whole number, which would
        // add a frame.
        for (var frame = 0; frame < MathF.Round(seconds * GameTime.FramesPerSecond); frame++)
            stage.Step();
    }
}
