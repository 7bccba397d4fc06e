/*
 * Plays level 4 through a scripted Playthrough and checks when the level is decided, what a press
 * cuts, and where the view and the balls go. A test starts with StartInTheLevel, then acts by
 * screen clicks or by writing the score and the shots left, and lets game time pass before it
 * reads the outcome. Score, stars and end status are static game state, and each test body runs
 * inside FreshGame.Run.
 */
using Quindle.Game.Gameplay;
using Quindle.Game.Levels.Small.RopeBreak;
using Quindle.Game.Ui;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Tests.Levels;

public sealed class RopeBreakTests
{
    const int Level = 4;

    /// <summary>
    /// Looked up again at each use and null until the level has made its manager, so use it only
    /// once the level is there.
    /// </summary>
    static RopeBreakLevelManager Manager => RopeBreakLevelManager.instance!;

    static Playthrough StartInTheLevel()
    {
        var game = new Playthrough().StartInLevel(Level);
        // The null-tolerant menu test comes first and short-circuits, so Manager is not touched
        // while the menu is missing or still loading.
        game.Until(() => MenuHandler.instance is { LoadingMenu.IsShown: false } && Manager.enableTouch, "the level");
        return game;
    }

    [Fact]
    public void TheLevelIsWonOnceAtTheThirdTargetAndLateBallsChangeNothing() => FreshGame.Run(() =>
    {
        using var game = StartInTheLevel();
        var table = LevelDetailSetterController.instance!;

        CurrentScore = (int)table.TargetScore_3 - 1;
        Manager.LevelCompleteCheck();
        Assert.False(GameplayManager.instance!.IsDecided);

        // Two points over the target: the win cuts the score back, so a target of 10 would turn 12
        // into 10.
        CurrentScore = (int)table.TargetScore_3 + 2;
        Manager.LevelCompleteCheck();
        game.Wait(0.2f);
        Assert.Equal((LevelEndStatus.pass, 3, (int)table.TargetScore_3), (_LevelEndStatus, StarsCollected, CurrentScore));

        // A check that decided again would write the target over this value, so an untouched 99
        // shows that the second call did nothing.
        CurrentScore = 99;
        Manager.LevelCompleteCheck();
        Assert.Equal(99, CurrentScore);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void APressOnThePauseButtonCutsNothing() => FreshGame.Run(() =>
    {
        using var game = StartInTheLevel();
        game.Click(game.FindButton("Pause")!.Value.Centre);
        game.Wait(0.5f);
        Assert.True(Manager is { enableTouch: true, ballThrown: false });

        game.Tap("Resume");
        game.Wait(0.5f);
        // The same kind of click on open screen does cut, which proves that the pause press was
        // withheld from a level that was listening.
        game.Click(new(540, 700));
        Assert.True(Manager.ballThrown);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void EachCutSpendsABallAndTheLastOneAtRestBelowTheFirstTargetLoses() => FreshGame.Run(() =>
    {
        using var game = StartInTheLevel();
        var table = LevelDetailSetterController.instance!;
        Assert.Equal((int)table.TotalShootAvailable, Manager.availableShoots);
        // With more than one ball at the start, the zero in the table further down can only come
        // from the cut.
        Assert.True(Manager.availableShoots > 1);

        Manager.availableShoots = 1;
        game.Click(new(540, 700));
        game.Wait(1.5f);
        Assert.Equal((0, 0, false), (Manager.availableShoots, (int)table.TotalShootAvailable, Manager.enableTouch));

        CurrentScore = (int)table.TargetScore_1 - 1;
        Manager.LevelCompleteCheck();
        game.Wait(0.2f);
        Assert.Equal(LevelEndStatus.fail, _LevelEndStatus);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void TheViewSlidesAfterABallCutWideAndComesBackToTheSwing() => FreshGame.Run(() =>
    {
        using var game = StartInTheLevel();
        var view = game.Stage.Scene.FindBelow<CameraPush>().Single().Owner;
        // Cutting while the ball is far to the right sends it wide enough to draw the view along.
        game.Until(() => Manager.ball!.Position.X > 3, "the swing's right end");
        game.Click(new(540, 700));

        game.Wait(0.4f);
        Assert.True(Manager.ballThrown);
        // At least 1 shows that the view has moved; the ball's own X as upper bound shows that it
        // does not overtake the ball.
        Assert.InRange(view.Position.X, 1, Manager.ball!.Position.X);

        game.Until(() => Manager.enableTouch, "the next ball");
        game.Wait(2);
        Assert.InRange(view.Position.X, -0.51f, 0.51f);
        Assert.Empty(game.Errors);
    });

    /// <summary>After the last cut, an earlier ball that lands decides nothing while the last one still flies.</summary>
    [Fact]
    public void AfterTheLastCutTheLevelWaitsForEveryBall() => FreshGame.Run(() =>
    {
        using var game = StartInTheLevel();
        // Two cuts use these up, so the level is out of shots while both balls may still be in the
        // air.
        Manager.availableShoots = 2;
        CurrentScore = 0;
        game.Click(new(540, 700));
        // Kept now because Manager.ball names the next ball once that one is ready.
        var first = Manager.ball!;
        game.Until(() => Manager.enableTouch, "the next ball");
        game.Click(new(540, 700));
        var last = Manager.ball!;
        game.Step();
        // High above the hall, so that it comes down well after the first.
        (last.Position, Manager.ballRB!.Velocity) = (new(0, 40, 0), Vector3.Zero);

        game.Until(() => !first.Exists(), "the first ball down", 8);
        Assert.True(last.Exists());
        game.Wait(0.2f);
        Assert.Equal(LevelEndStatus.none, _LevelEndStatus);
        game.Until(() => !last.Exists(), "the last ball down", 8);
        game.Wait(0.2f);
        Assert.Equal(LevelEndStatus.fail, _LevelEndStatus);
        Assert.Empty(game.Errors);
    });

    /// <summary>A ball that drops through a basket after the win adds nothing to the full score that the win shows.</summary>
    [Fact]
    public void ABasketAfterTheWinCountsNothing() => FreshGame.Run(() =>
    {
        using var game = StartInTheLevel();
        var table = LevelDetailSetterController.instance!;
        var ring = game.Stage.Scene.FindBelow<RopeBreakBasket>().First().Owner.Position;
        game.Click(new(540, 700));
        var ball = Manager.ball!;
        var body = Manager.ballRB!;
        game.Step();
        game.Step();
        (ball.Position, body.Velocity) = (ring + Vector3.Up * 3, Vector3.Zero);

        // The score stands exactly at the target before the ball falls, so a basket that still
        // counted would push it above and fail the last comparison.
        CurrentScore = (int)table.TargetScore_3;
        Manager.LevelCompleteCheck();
        game.Until(() => !ball.Exists(), "the ball through the basket", 6);
        game.Wait(0.2f);
        Assert.Equal((LevelEndStatus.pass, (int)table.TargetScore_3), (_LevelEndStatus, CurrentScore));
        Assert.Empty(game.Errors);
    });
}
