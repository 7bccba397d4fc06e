using Quindle.Game.Gameplay;
using Quindle.Game.Levels.Small.StraightSlide;
using Quindle.Game.Levels.Small.Throwing;
using Quindle.Game.Ui;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Tests.Levels;

public sealed class StraightSlideTests
{
    const int Level = 2;

    static StraightSlideTouchControl Control => StraightSlideTouchControl.instance!;

    /// <summary>Until the loading screen has gone, and with it the ball's last hold on the previous attempt.</summary>
    static void WaitForTheLevel(Playthrough game) => game.Until(() => MenuHandler.instance is { LoadingMenu.IsShown: false }
        && GameplayManager.instance is { IsDecided: false } && Control is { ball.IsKinematic: true }, "the level");

    [Fact]
    public void TheLastBallGivesAStarForEachBasketWithConfettiEvenIfItIsTakenAwayBeforeItLands() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(Level);
        // Four is a ball that dropped through the net twice.
        (int Baskets, int Stars, LevelEndStatus End)[] cases =
            [(0, 0, LevelEndStatus.fail), (1, 1, LevelEndStatus.pass), (2, 2, LevelEndStatus.pass), (3, 3, LevelEndStatus.pass), (4, 3, LevelEndStatus.pass)];
        foreach (var (baskets, stars, end) in cases)
        {
            GameplayManager.instance!.ReloadLevel();
            WaitForTheLevel(game);
            var spawner = StraightSlideBallSpawner.instance!;
            (spawner.shotsScored, spawner.successfullShots) = (spawner.totalShots, baskets);
            var last = Control.ball!.Owner;
            last.Get<StraightSlideBall>().thrown = true;
            last.Destroy();
            // Three stars wait for the last ball to drop out of the net.
            game.Wait(stars == 3 ? 1.8f : 0.3f);
            var confetti = game.Stage.Scene.Children.Any(child => child.Name == "Confetti");
            Assert.Equal((end, stars, stars > 0), (_LevelEndStatus, StarsCollected, confetti));
        }
        Assert.Empty(game.Errors);
    });

    /// <summary>The ball in the chute and those that wait on the rack beside it, all in the picture, are the shots left.</summary>
    [Fact]
    public void TheBallsInTheChuteAndOnTheRackAreTheShotsLeft() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(Level);
        WaitForTheLevel(game);
        var spawner = StraightSlideBallSpawner.instance!;
        var camera = Control.StraightSlideCamera;
        for (var counted = 0; counted < spawner.totalShots; counted++)
        {
            var left = spawner.totalShots - counted;
            var racked = spawner.Waiting.Where(ball => ball.IsActive).ToList();
            Assert.Equal(left - 1, racked.Count);
            foreach (var ball in racked.Append(Control.ball!.Owner))
                Assert.True(Framing.IsWhole(Framing.Seen(camera, [ball.Position])), $"a ball at {ball.Position} is off the screen");
            Assert.True(Control.ball!.IsKinematic, "no ball waits in the chute");

            // The ball is thrown and its outcome counted; the next comes off the rack into the chute.
            Control.ball.Owner.Get<StraightSlideBall>().thrown = true;
            StraightSlideBallSpawner.OnScore.Raise();
            game.Step();
        }
        Assert.DoesNotContain(spawner.Waiting, ball => ball.IsActive);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void OnlyADragThatBeganOnTheBallLaunchesItWithForceByTheDrag() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(Level);
        WaitForTheLevel(game);
        var ball = Control.ball!;
        var onBall = Control.StraightSlideCamera.WorldToScreen(ball.Owner.Position).XY;

        game.Press(onBall + new Vector2(400, 0));
        game.MoveTo(onBall + new Vector2(400, -200), 0.3f);
        game.Release();
        Assert.True(ball.IsKinematic);
        Assert.True(ball.Owner.LocalPosition.Z < -2.5f, "The ball follows any drag back.");

        var grip = Control.StraightSlideCamera.WorldToScreen(ball.Owner.Position).XY;
        game.Press(grip);
        game.MoveTo(grip - new Vector2(0, 5));
        game.Release();
        game.Step();
        // A five-pixel drag is a force of 500, for one physics step.
        var launch = Vector3.Dot(ball.Velocity, ball.Owner.Forward) * ball.Mass / game.Stage.Time.PhysicsStep;
        Assert.InRange(launch, 440, 520);
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// A player pulls the ball back as far as it goes, by a long drag or a longer one, and lets go as the hoop lines up, as
    /// the hint says: that ball drops through the ring. One let go late does not. The stop is a drag of 250 pixels away,
    /// which fits beneath the ball in the window.
    /// </summary>
    [Fact]
    public void ABallPulledRightBackAndLetGoAsTheHoopLinesUpGoesIn() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(Level);
        var spawner = StraightSlideBallSpawner.instance!;
        // Pixels pulled, seconds after the hoop crosses the chute's line, and whether the ball goes in.
        (float Pull, float Late, bool GoesIn)[] cases = [(250, 0, true), (600, 0, true), (400, 0.5f, false)];
        foreach (var (pull, late, goesIn) in cases)
        {
            WaitForTheLevel(game);
            var ball = Control.ball!;
            var hoop = game.Stage.Scene.FindBelow<Shuttle>().Single();
            var grip = Control.StraightSlideCamera.WorldToScreen(ball.Owner.Position).XY;
            var baskets = spawner.successfullShots;
            game.Press(grip);
            game.MoveTo(grip - new Vector2(0, pull), 0.4f);
            Assert.True(ball.Owner.LocalPosition.Z <= Control.maxDrag + 0.05f, $"A pull of {pull} pixels leaves the ball short of the stop");
            var side = MathF.Sign((hoop.Owner.LocalPosition - hoop.Middle).X);
            game.Until(() => MathF.Sign((hoop.Owner.LocalPosition - hoop.Middle).X) != side, "the hoop on the line");
            game.Wait(late);
            game.Release();
            game.Until(() => !ball.Exists() || spawner.successfullShots > baskets, "the ball's outcome", 6);
            Assert.True(goesIn == spawner.successfullShots > baskets, $"A pull of {pull} pixels let go {late} s late");
            game.Until(() => !ball.Exists(), "the ball gone", 6);
        }
        Assert.Empty(game.Errors);
    });

    /// <summary>The hint's hand holds the ball back and lets go each time that the hoop crosses the chute's line.</summary>
    [Fact]
    public void TheHintsHandLetsGoAsTheHoopLinesUp() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(Level);
        WaitForTheLevel(game);
        var hoop = game.Stage.Scene.FindBelow<Shuttle>().Single();
        var hand = game.Stage.FindAll<PointingHand>().Single(hand => hand.Clock is not null);
        var (lifts, was) = (0, hand.Clock!());
        for (var frame = 0; frame < 360; frame++)
        {
            game.Step();
            var now = hand.Clock!();
            if (was < hand.SecondsToLift && now >= hand.SecondsToLift)
            {
                lifts++;
                Assert.InRange((hoop.Owner.LocalPosition - hoop.Middle).X, -0.2f, 0.2f);
            }
            was = now;
        }
        Assert.True(lifts >= 2, $"{lifts} lifts");
        Assert.Empty(game.Errors);
    });
}
