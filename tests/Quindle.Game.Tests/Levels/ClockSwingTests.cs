/*
 * Plays the clock level through its opening card, its throws and its final grade. Both tests wait
 * for the loading menu to go and the first ball to be allowed, then spend one click on closing the
 * card, because input stays off until then. The second test sets the remaining shots and score
 * directly, so that a single throw brings on the grade.
 */
using Quindle.Game.Gameplay;
using Quindle.Game.Levels.Small.ClockSwing;
using Quindle.Game.Ui;

namespace Quindle.Game.Tests.Levels;

public sealed class ClockSwingTests
{
    [Fact]
    public void TheOpeningCardHoldsTheThrowsBackAndEachLaterThrowIsCounted() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(29);
        game.Until(() => MenuHandler.instance is { LoadingMenu.IsShown: false }
            && ClockSwingBallThrow.instance is { enableBallInstantiation: true }, "the first ball");
        var table = LevelDetailSetterController.instance!;
        var shots = table.TotalShootAvailable;
        Assert.False(ClockSwingBallThrow.enableInput);

        game.Click(new(540, 760));
        game.Wait(0.2f);
        Assert.True(ClockSwingBallThrow.enableInput);
        // The click that closed the card must not cost a shot.
        Assert.Equal(shots, table.TotalShootAvailable);

        game.Click(new(540, 760));
        Assert.Equal(shots - 1, table.TotalShootAvailable);
        Assert.Empty(game.Errors);
    });
    /// <summary>The last throw grades the game once: two stars and confetti from the second target, else a loss that a
    /// later basket does not turn into a win.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 2)]
    public void TheGameIsGradedOnceAfterTheLastThrow(int pointsOverSecondTarget, int stars) => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(29);
        game.Until(() => MenuHandler.instance is { LoadingMenu.IsShown: false }
            && ClockSwingBallThrow.instance is { enableBallInstantiation: true }, "the first ball");
        game.Click(new(540, 760));
        game.Wait(0.2f);
        // With one shot left, the score is set to the second target minus 3 plus the case's
        // points: 0 leaves it 3 short for no stars, and 3 lands exactly on the target for two.
        var table = LevelDetailSetterController.instance!;
        (table.TotalShootAvailable, GameConstants.CurrentScore) = (1, (int)table.TargetScore_2 - 3 + pointsOverSecondTarget);
        // Taken before the click, so that the ball destroyed below is the one thrown.
        var thrown = ClockSwingBallThrow.instance!.currentBall!.Owner;
        game.Click(new(540, 760));
        game.Step();
        // Removes the ball in flight, so it cannot score and shift the prepared total.
        thrown.Destroy();

        game.Until(() => GameplayManager.instance!.IsDecided, "the grade", 6);
        game.Wait(0.2f);
        var confetti = game.Stage.Scene.Children.Any(child => child.Name == "Confetti");
        Assert.Equal((stars, stars > 0), (GameConstants.StarsCollected, confetti));

        // Raises the score to the third target after the grade and reports a basket; stars,
        // Restart button and saved rating must all stay as they were decided.
        GameConstants.CurrentScore = (int)table.TargetScore_3;
        ClockSwingScoreManager.OnScore.Raise();
        game.Wait(1);
        Assert.Equal((stars, stars == 0), (GameConstants.StarsCollected, game.FindButton("Restart") is not null));
        Assert.Equal(stars, GameConstants.getRating(29));
        Assert.Empty(game.Errors);
    });
}
