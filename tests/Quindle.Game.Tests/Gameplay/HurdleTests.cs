/*
 * Checks the obstacles of the court: how they are built and removed, and how baskets and defenders
 * move. HurdleSetterController builds what hurdleName asks for and keeps the pieces in its
 * instance fields, which the tests count. A removal may be delayed, so several tests wait beyond
 * it before they look. The row of baskets and the defenders' waiting times are tested without a
 * level.
 */
using Quindle.Game.Gameplay;
using Quindle.Game.Gameplay.Dunk;
using Quindle.Game.Shot;
using Quindle.Game.Ui;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Tests.Gameplay;

public sealed class HurdleTests
{
    const int RowLevel = 7, CraneLevel = 34, WheelLevel = 20, DefenderLevel = 106;

    static HurdleSetterController Spawner => HurdleSetterController.instance!;

    /// <summary>
    /// Goes by Exists and not by filled fields, since a field may be empty or still hold a
    /// destroyed piece.
    /// </summary>
    static int Obstacles => new[] { Spawner.HurdleInstance, Spawner.HurdleInstance2 }
        .Concat(Spawner.HurdleInstanceArray).Count(hurdle => hurdle.Exists());

    /// <summary>
    /// The parts are the objects expected on the court, and a null for the hoop means that the
    /// obstacle leaves it as it was. The last three names build nothing.
    /// </summary>
    [Theory]
    [InlineData(HurdleName.Defender_Close, 1, null)]
    [InlineData(HurdleName.Defender_Far, 1, null)]
    [InlineData(HurdleName.CraneAndLid, 2, true)]
    [InlineData(HurdleName.BallThrow2AndLid, 2, true)]
    [InlineData(HurdleName.Hoops_Basketballs_Count2, 2, false)]
    [InlineData(HurdleName.Hoops_Basketballs_Moving1, 1, false)]
    [InlineData(HurdleName.DoubleRowBonusBaskets, 1, false)]
    [InlineData(HurdleName.Defender_Middle, 0, null)]
    [InlineData(HurdleName.Hoops_Basketballs_Count3, 0, null)]
    [InlineData(HurdleName.MovePlayer, 0, null)]
    public void EachObstacleIsBuiltOnceAndSetsTheCourtHoop(HurdleName hurdle, int parts, bool? isHoopShown) => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(CraneLevel);
        var hoop = Spawner.SceneHoop;
        // Hidden beforehand, so a hoop that is shown at the end was shown by the obstacle.
        hoop.IsShown = false;
        hurdleName = hurdle;
        // The second call must replace or keep the first build; if it added to it, the count would
        // be doubled.
        Spawner.SetHurdleAccordingName();
        Spawner.SetHurdleAccordingName();
        game.Step();
        Assert.Equal((parts, isHoopShown ?? false), (Obstacles, hoop.IsShown));

        // The removal leaves the hoop as it was.
        Spawner.DestroyHurdlesWithDelay(0);
        game.Wait(0.5f);
        Assert.Equal((0, isHoopShown ?? false), (Obstacles, hoop.IsShown));
        Assert.Empty(game.Errors);
    });

    [Theory]
    [InlineData(RowLevel, 0)]
    [InlineData(RowLevel, 2)]
    [InlineData(CraneLevel, 2)]
    public void AContinueAfterALossBuildsTheObstacleAgain(int level, float secondsBeforeContinue) => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(level);
        var hoopWasShown = Spawner.SceneHoop.IsShown;
        Assert.Equal(Result.Fail, game.PlayLevel(PlayStyle.Lose).Result);
        // With no wait, the continue comes while the loss's removal may still be pending; after
        // two seconds it comes when the court has been cleared. The obstacle must stand in both
        // cases.
        game.Wait(secondsBeforeContinue);
        GameplayManager.instance!.ContinueLevel();
        MenuHandler.instance!.LevelFailMenu!.Hide();

        // Past the moment at which a removal from before the continue would have struck.
        game.Wait(2);
        Assert.True(Obstacles > 0);
        Assert.Equal(hoopWasShown, Spawner.SceneHoop.IsShown);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void AWheelOfBasketsStopsWithABasketOnTheAim() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(WheelLevel);
        var wheel = BasketsMovement.instance!;
        // The third of the hoop positions is the place that the shot aims at.
        var aim = Spawner.HoopBasketsPositionArray[2].Position;
        for (var stop = 0; stop < 2; stop++)
        {
            game.Until(() => wheel.baskets.All(basket => !basket.Get<BasketsCircularMovement>().move), "a stop");
            Assert.Contains(wheel.baskets, basket => Vector3.Distance(basket.Position, aim) < 0.1f);
            // Waits for the wheel to move again, or the second pass would find the same stop.
            game.Until(() => wheel.baskets.Any(basket => basket.Get<BasketsCircularMovement>().move), "the wheel again");
        }
    });

    [Fact]
    public void ARowMovesOneSpacingThenStandsAndRecyclesTheBasketThatLeft()
    {
        using var stage = new Stage();
        // The baskets stand at 5, 0 and -5, with the leader at the right end.
        var baskets = Enumerable.Range(0, 3).Select(i => stage.Scene.AddChild("Basket", new((1 - i) * 5, 0, 0))).ToList();
        var row = new BasketsMovement
        {
            MovementType = BasketsMovement.MoveType.LinearRight,
            baskets = baskets,
            movementSpeed = 2,
            resetThreshold = 5,
            stopBaskets = true,
            stopWait = 4,
        };
        // The row announces the basket that has left, and this handler puts it back at the other
        // end; the test hooks it up itself because no level does so here.
        row.Resposition += row.RepositionBasket;
        stage.Scene.Add(row);
        // A spacing of 5 at speed 2 takes 2.5 seconds, so three seconds end inside the stop of 4.
        for (var frame = 0; frame < 3 * GameTime.FramesPerSecond; frame++)
            stage.Step();

        // The leader went off the right end and came back at the left, and the others stand where their neighbours stood.
        Assert.Equal([-5f, 5, 0], baskets.Select(basket => MathF.Round(basket.Position.X, 3)));
        Assert.False(row.moveAll);
        // Two more seconds make five in all, still before the stop ends at about 6.5, so nothing
        // may have moved.
        for (var frame = 0; frame < 2 * GameTime.FramesPerSecond; frame++)
            stage.Step();
        Assert.Equal([-5f, 5, 0], baskets.Select(basket => MathF.Round(basket.Position.X, 3)));
    }

    [Fact]
    public void ADefenderStillJumpsAtTheShotAfterADunkHasClearedTheCourt() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(DefenderLevel);
        var defender = Spawner.HurdleInstance!.Get<DefenderAnimationController>();
        // Hiding and then showing the obstacles is what a dunk does to the court. The defender
        // must hear the launch again afterwards, so a frame is given to each change.
        DunkTimeline.ObstaclesShown.Raise(false);
        game.Step();
        DunkTimeline.ObstaclesShown.Raise(true);
        game.Step();

        BallLauncher.instance!.Launch(targetState.TargetDump1);
        game.Until(() => defender.Animator.IsIn(DefenderAnimationController.JumpState), "the defender's jump", patience: 3);
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// The pair is the shortest and longest wait in seconds. The distances lie inside the windows,
    /// on both sides of the borders at 18, 25, 30 and 35.
    /// </summary>
    [Theory]
    [InlineData(0, 0.05f, 0.2f)]
    [InlineData(17, 0.05f, 0.2f)]
    [InlineData(20, 0.9f, 1.4f)]
    [InlineData(26, 1.4f, 1.8f)]
    [InlineData(31.5f, 1.8f, 2)]
    [InlineData(36, 2, 2.2f)]
    public void AFarDefenderWaitsLongerTheFartherTheShot(float distance, float min, float max) =>
        Assert.Equal((min, max), DefenderAnimationController.FarWindow(distance));

    /// <summary>
    /// A distance exactly on a border belongs to neither window, so the answer is null and not a
    /// wait of zero, and the defender has a sign to keep what it had.
    /// </summary>
    [Theory]
    [InlineData(18)]
    [InlineData(25)]
    [InlineData(30)]
    [InlineData(35)]
    public void AtAnEdgeOfTwoWindowsAFarDefenderKeepsTheLastOne(float distance) =>
        Assert.Null(DefenderAnimationController.FarWindow(distance));
}
