/*
 * Checks how a level is decided, rated and paid. The tests set the score, shots, clock or lives
 * directly, call the GameplayManager as the game would, and read the result from GameConstants.
 * The rule behind most of them is that a decision falls once: later wins, failures, skips or lost
 * lives must not change it. The state is static, so each test runs in a fresh game, and a level
 * must have loaded before its values are replaced.
 */
using Quindle.Game.Gameplay;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Tests.Gameplay;

public sealed class GradingTests
{
    /// <summary>A plain shooting level with no obstacle, and no bonus level or reward bag after it.</summary>
    internal const int PlainLevel = 89;

    static GameplayManager Hub => GameplayManager.instance!;

    static LevelDetailSetterController Table => LevelDetailSetterController.instance!;

    /// <summary>
    /// Null stars mean that the level goes on. A score of 14 with a shot left is undecided, while
    /// 15 reaches the third target and ends it at once. With no shots, or a clock below zero, the
    /// score is graded as it stands: 9 gives two stars, 6 gives one and 5 none.
    /// </summary>
    [Fact]
    public void TheCheckGradesByScoreShotsAndTime() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(PlainLevel);
        (int Score, int Shots, float? Seconds, int? Stars)[] cases =
        [
            (14, 1, null, null), (15, 3, null, 3), (9, 0, null, 2), (8, 0, null, 1), (6, 0, null, 1), (5, 0, null, 0),
            (9, 4, 20, null), (15, 4, 20, 3), (9, 4, -1, 2), (5, 4, -1, 0),
        ];
        foreach (var (score, shots, seconds, stars) in cases)
        {
            // The reload clears the last case's decision. The wait lets the level set itself up
            // first, or it would overwrite the targets and score assigned below.
            Hub.ReloadLevel();
            game.Wait(0.1f);
            (Table.TargetScore_1, Table.TargetScore_2, Table.TargetScore_3) = (6, 9, 15);
            (Table.CoinsEarned_1, Table.CoinsEarned_2, Table.CoinsEarned_3) = (10, 20, 30);
            (CurrentScore, Table.TotalShootAvailable) = (score, shots);
            if (seconds is { } left)
                Table.RestartClock(left);
            Hub.CheckLevelComplete();
            game.Wait(0.2f);

            Assert.Equal((score, stars), (score, Hub.IsDecided ? StarsCollected : null));
            if (stars is { } won)
            {
                // The rating is that of the latest result, not the best: the case of two stars
                // follows one of three. Coins of 10, 20 and 30 make the payment ten times the
                // stars.
                Assert.Equal((won, won * 10), (getRating(PlainLevel), CoinsEarned));
                Assert.Equal(won > 0 ? LevelEndStatus.pass : LevelEndStatus.fail, _LevelEndStatus);
            }
        }
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// Two ways to one star when the time is up: every level is set to pass and the score is zero,
    /// or it is not and the score stands at the first target.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void ATimeOutIsDecidedOnceAndPaidOnce(int passesAll, int targetsReached) => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(PlainLevel);
        (passAllLevels, CurrentScore) = (passesAll, (int)Table.TargetScore_1 * targetsReached);
        var (coins, due) = (GetCoins(), Table.CoinsFor(1));
        Table.RestartClock(0.2f);
        game.Until(() => Hub.IsDecided, "the decision");
        game.Wait(0.3f);
        // The time-out has decided the level with one star, so none of these later calls may
        // raise, fail, skip or celebrate it again.
        Hub.Target3Achieved();
        Hub.LevelFailed();
        Hub.SkipLevelButtonPressed();
        LevelEndCelebrationManager.instance!.GameWonCelebration(0);

        game.Until(() => GetUnlockedLevelNumber() > PlainLevel, "the unlocking");
        // The level is rated and the next one unlocked, but the coins are not paid until the
        // player goes on.
        Assert.Equal((1, coins), (getRating(PlainLevel), GetCoins()));
        // The double call stands for a double tap: it must move on by one level and pay once.
        Hub.LoadNextLevel();
        Hub.LoadNextLevel();
        game.Wait(10);
        Assert.Equal((PlainLevel + 1, PlainLevel + 1), (levelSelected, GetUnlockedLevelNumber()));
        Assert.Equal((PlainLevel, coins + due), (getLevelCleared(), GetCoins()));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void ALostLevelStaysLostWhateverIsGradedAfterIt() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(PlainLevel);
        var cleared = getLevelCleared();
        Hub.LevelFailed();
        game.Until(() => game.FindButton("Restart") is not null, "the fail screen");
        // The score would now earn three stars, so the calls below would turn the loss into a win
        // if any of them graded again.
        CurrentScore = (int)Table.TargetScore_3;
        Hub.Win(3);
        Hub.Target2Achieved();
        Hub.GradeByScore();
        Hub.CheckLevelComplete();
        game.Wait(1);
        Assert.NotNull(game.FindButton("Restart"));
        Assert.Equal((LevelEndStatus.fail, 0, 0, cleared), (_LevelEndStatus, getRating(PlainLevel), CoinsEarned, getLevelCleared()));
    });

    [Fact]
    public void WhilePassingAllAFailureOfAnyTypeIsAWinOfItsOwnStars() => FreshGame.Run(() =>
    {
        (LevelType_Status Type, int Stars)[] cases =
            [(LevelType_Status.normal, 1), (LevelType_Status.snatchball, 3), (LevelType_Status.crushplayers, 3), (LevelType_Status.bribe, 3)];
        foreach (var (type, stars) in cases)
        {
            // The other types are played on their first design, as the plain level is a normal
            // one.
            var level = type == LevelType_Status.normal ? PlainLevel : LevelTable.DesignsOf(type)[0];
            using var game = new Playthrough().StartInLevel(level);
            game.Wait(0.5f);
            // Set once the level runs, so that it is the failure that is turned into a win: one
            // star for a normal level, three for the other types.
            passAllLevels = 1;
            Hub.LevelFailed();
            Assert.Equal((type, LevelEndStatus.pass, stars), (_levelType_Status, _LevelEndStatus, getRating(level)));
        }
    });

    [Fact]
    public void TheLastLifeEndsTheLevelUnlessOneIsBoughtAndADecidedLevelLosesNone() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(PlainLevel);
        var steps = "";
        void Lose() => Lives.Lose(() => steps += "on ", () => steps += "over ");
        game.Wait(1);

        // Losing the last life brings an offer first, so neither callback has run yet, while the
        // extra life already counts as used.
        Lives.Reset(1);
        Lose();
        game.Wait(1);
        Assert.Equal(("", true), (steps, extraLifeConsumed));
        // Stands for the purchase: a life is there when the offer closes, so play goes on. The
        // next loss finds the extra life used and ends the level without a second offer.
        Lives.Reset(1);
        game.Dismiss();
        game.Wait(1);
        Lose();
        game.Wait(1);
        Assert.Equal("on over ", steps);

        // Once the level is decided, a loss must leave the count at 1.
        Lives.Reset(1);
        Hub.Target1Achieved();
        Lose();
        Assert.Equal(1, lives);
    });
}
