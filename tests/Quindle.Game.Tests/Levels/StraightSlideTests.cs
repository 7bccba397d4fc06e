using Quindle.Game.Gameplay;
using Quindle.Game.Levels.Small.StraightSlide;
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
    public void TheLastBallGivesAStarForEachBasketEvenIfItIsTakenAwayBeforeItLands() => FreshGame.Run(() =>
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
            Assert.Equal((end, stars), (_LevelEndStatus, StarsCollected));
        }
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
}
