using Quindle.Game.Gameplay;
using Quindle.Game.Levels.Small.DrawLineDunk;

namespace Quindle.Game.Tests.Levels;

public sealed class DrawLineDunkTests
{
    /// <summary>Paths that pass each other's at different times and keep off the defender, by the runner on the left and on the right.</summary>
    static readonly Vector3[] LeftWinning = [new(0, 0, 5.5f), new(-7, 0, 3), new(-7, 0, -5), new(-6, 0, -8.5f)];

    static readonly Vector3[] RightWinning = [new(-4.5f, 0, -3.5f), new(1, 0, -6.5f), new(5, 0, -9)];

    static (Playthrough Game, DLDLevelManager Level, CarController Left, CarController Right) Start()
    {
        var game = new Playthrough().StartInLevel(11);
        game.Until(() => DLDLevelManager.instance is { IsRunning: true } && game.Stage.Time.Scale > 0
            && game.Stage.Interface.HitAt(new(540, 960)) is null, "the court");
        var level = DLDLevelManager.instance!;
        var runners = level.players.OrderByDescending(runner => runner.Owner.Position.X).ToArray();
        return (game, level, runners[0], runners[1]);
    }

    static Vector2 OnScreen(DLDLevelManager level, Vector3 point) => level.cam.WorldToScreen(point).XY;

    /// <summary>Presses on the runner's body and drags through the points of the court.</summary>
    static void Draw(Playthrough game, DLDLevelManager level, CarController runner, params Vector3[] through)
    {
        game.Press(OnScreen(level, runner.Owner.Position + new Vector3(0, 2.5f, 0)));
        if (through.Length > 0)
            game.MoveTo(OnScreen(level, runner.Owner.Position), 0.1f);
        foreach (var point in through)
            game.MoveTo(OnScreen(level, point), 0.2f);
        game.Release();
    }

    static List<bool> Decisions(DLDLevelManager level)
    {
        var decisions = new List<bool>();
        GameplayManager.LevelDecided.Listen(level, decisions.Add);
        return decisions;
    }

    [Fact]
    public void AStrokeDrawsAPathOnToANearEndPointAndOneThatLeavesTheCourtErasesIt() => FreshGame.Run(() =>
    {
        var (game, level, left, _) = Start();
        using var _ = game;
        var start = left.Owner.Position;
        Draw(game, level, left, Vector3.Zero, left.p1 + new Vector3(2, 0, 2));
        Assert.Equal((1, left.p1), (level.movedPlayers, left.currentPath[^1]));
        // It waits for the other runner's path.
        game.Wait(1);
        Assert.Equal(start, left.Owner.Position);

        // Off the court, into the gym: the stroke is given up and the runner has no path.
        Draw(game, level, left, Vector3.Zero, new Vector3(0, 0, 30));
        Assert.Equal((0, 0), (level.movedPlayers, left.LinePoints));

        // A path that ends far from both end points is not drawn on.
        var end = new Vector3(0, 0, -6);
        Draw(game, level, left, end);
        Assert.True(Vector3.Distance(end, left.currentPath[^1]) < 0.01f, "the path was drawn on");
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void TheSecondPathSendsBothRunnersFromTheirStartsAndTheyDunkOnceEach() => FreshGame.Run(() =>
    {
        var (game, level, left, right) = Start();
        using var _ = game;
        var decisions = Decisions(level);
        var start = left.Owner.Position;
        Draw(game, level, left, LeftWinning);
        game.Wait(0.5f);
        Assert.Equal(start, left.Owner.Position);

        Draw(game, level, right, RightWinning);
        game.Wait(0.3f);
        Assert.True(left.movePlayer && right.movePlayer, "both runners did not set off together");
        game.Until(() => level.isDecided, "both dunks", patience: 20);
        game.Wait(1);
        Assert.Equal(2, level.dunksDone);
        Assert.Equal([true], decisions);
        Assert.Empty(game.Errors);
    });

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void RunnersThatMeetBothFallAndTheLevelIsDecidedOnce(int passAllLevels, bool isWon) => FreshGame.Run(() =>
    {
        var (game, level, left, right) = Start();
        using var _ = game;
        GameConstants.passAllLevels = passAllLevels;
        var decisions = Decisions(level);
        var results = 0;
        CarController.LevelFailed.Listen(level, () => results++);
        CarController.LevelPassed.Listen(level, () => results++);
        // Straight at the crossed end zones: they meet in the middle at the same moment.
        Draw(game, level, left, left.p1);
        Draw(game, level, right, right.p2);
        game.Until(() => left.hasFallen && right.hasFallen, "both falls", patience: 10);
        game.Wait(5);
        Assert.Equal([isWon], decisions);
        Assert.Equal(1, results);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void AFallOnTheWayToTheDunkStopsItAndAResetCancelsADunkThatIsUnderWay() => FreshGame.Run(() =>
    {
        var (game, level, left, right) = Start();
        using var _ = game;
        Draw(game, level, left, LeftWinning);
        Draw(game, level, right, RightWinning);

        // A press on a dunking runner sends both back: that dunk stops, never counts, and keeps its ball.
        game.Until(() => left.IsDunking || right.IsDunking, "the first dunk", patience: 20);
        var dunker = left.IsDunking ? left : right;
        Draw(game, level, dunker);
        game.Wait(0.2f);
        Assert.False(dunker.IsDunking, "the dunk went on at the start");
        game.Wait(3);
        Assert.Equal((0, false), (level.dunksDone, level.isDecided));
        Assert.Equal(1, level.movedPlayers);
        Assert.Equal(dunker.ballLocator, dunker.ball.Owner.Parent);

        // The defender steps into the other runner's walk to its dunk spot.
        var other = dunker == left ? right : left;
        Draw(game, level, dunker, dunker == left ? LeftWinning : RightWinning);
        game.Until(() => other.moveToDunk, "the walk to the dunk", patience: 20);
        game.Stage.FindTagged(CarController.ObstacleTag).First().Position = other.Owner.Position;
        game.Until(() => other.hasFallen, "the fall", patience: 2);
        Assert.False(other.moveToDunk);
        game.Until(() => level.isDecided, "the loss", patience: 10);
        Assert.False(other.IsDunking);
        Assert.Equal(GameConstants.LevelEndStatus.fail, GameConstants._LevelEndStatus);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void APathThatEndsOutsideItsZoneDecidesNothingAndTheHintComesBack() => FreshGame.Run(() =>
    {
        var (game, level, left, right) = Start();
        using var _ = game;
        Draw(game, level, left, new Vector3(3, 0, 1));
        Draw(game, level, right, new Vector3(-3, 0, 1));
        game.Until(() => level.remind, "both runners to stop", patience: 10);
        Assert.False(level.Hint!.IsDue);
        // Ten game seconds later; the game runs half as fast again as the clock.
        game.Wait(10 / GameConstants.timeScale + 0.5f);
        Assert.True(level.Hint.IsDue, "the hint did not come back");
        Assert.False(level.isDecided);
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// A tap on a running runner sends both back to their starts and leaves it without a path, so that nothing runs:
    /// the level waits for a stroke, and says so as it does when both have stopped, well before the long idle wait.
    /// </summary>
    [Fact]
    public void ARunnerLeftWithoutAPathBringsTheHintBack() => FreshGame.Run(() =>
    {
        var (game, level, left, right) = Start();
        using var _ = game;
        var starts = (left.Owner.LocalPosition, right.Owner.LocalPosition);
        Draw(game, level, left, LeftWinning);
        Draw(game, level, right, RightWinning);
        game.Wait(1);
        Draw(game, level, right);
        Assert.Equal((1, starts), (level.movedPlayers, (left.Owner.LocalPosition, right.Owner.LocalPosition)));

        game.Wait(5 / GameConstants.timeScale);
        Assert.False(level.Hint!.IsDue);
        game.Wait(5 / GameConstants.timeScale + 0.5f);
        Assert.True(level.Hint.IsDue, "the hint did not come back");
        Assert.False(level.isDecided);

        // Once both have paths again, the reminder waits for them to stop.
        Draw(game, level, right, RightWinning);
        game.Until(() => level.isDecided, "both dunks", patience: 20);
        Assert.Equal(GameConstants.LevelEndStatus.pass, GameConstants._LevelEndStatus);
        Assert.Empty(game.Errors);
    });
}
