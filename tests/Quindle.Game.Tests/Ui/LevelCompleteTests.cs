/*
 * Follows a won level to its end: what it pays, what fills the reward bar, which reward is offered
 * and where the player goes next. Early levels pay at once and go straight on, while later ones
 * stop at a screen whose buttons claim the coins. A win adds a quarter to the bar, and a full bar
 * brings an item or a ball on a screen that stays. The tests prepare the bar and the stored items
 * first, win, answer the screens, and then compare the settings with the level selected. Because
 * the menus live on between levels, some tests go through two of them.
 */
using Quindle.Game.Gameplay;
using Quindle.Game.Tests.State;
using Quindle.Game.Ui.LevelEnd;
using static Quindle.Game.State.GameConstants;
using static Quindle.Game.Tests.Ui.LevelEndSteps;

namespace Quindle.Game.Tests.Ui;

public sealed class LevelCompleteTests
{
    /// <summary>
    /// The factor picks the way to claim: 1 takes the coins with Next, 3 watches the ad behind
    /// Triple.
    /// </summary>
    [Theory]
    [InlineData(1), InlineData(3)]
    public void AClaimPaysOnceAndLeadsToTheNextLevel(int factor) => FreshGame.Run(() =>
    {
        using var game = new Playthrough();
        game.Enter();
        game.Win(stars: 2);
        var (coins, menu) = (CoinsEarned, LevelCompleteMenu.Instance!);
        // Two stars bring 10 XP and three bring 15 in the tests below, so a star is worth 5. The
        // bar gains a quarter whatever the stars.
        Assert.Equal((10, 0.25f), (GetXP(), GetRewardProgress()));
        Assert.True(game.Shows($"CLAIM {coins}"));
        // The stars come one after the other: after 0.9 seconds one of the two is shown, and both
        // are by the end.
        game.Wait(0.9f);
        Assert.Equal(1, menu.StarsImage.Count(star => star.IsShown));

        if (factor == 1)
            game.Tap("Next");
        else
            game.WatchAdOf("Triple");

        // The claim button's own timer must not open it for a second claim.
        game.Until(() => !game.TapAny("Next", "Triple") && levelSelected == PlainLevel + 1, "the next level");
        game.UntilPlayable();
        // The wait above keeps tapping both buttons until the next level is there, so a second
        // payment would show here as a larger sum.
        Assert.Equal((coins * factor, factor == 3), (GetCoins(), LevelCompleteMenu.Watched2xRewardAd));
        Assert.Equal(2, menu.StarsImage.Count(star => star.IsShown));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void AnOldLevelLeavesTheBarAloneAndTheLastLeadsToTheMenu() => FreshGame.Run(() =>
    {
        using var game = new Playthrough();
        // Leaves the bar at 0.75, one win short of full. The old level must not add that last
        // quarter, so the same 0.75 is expected after it.
        game.BeDueAReward("Shirts");
        game.StartOnMainMenu(LevelTable.LastDesign).OpenLevel(LevelTable.LastDesign - 2);
        game.UntilPlayable();
        game.Win();
        game.Tap("Next");
        game.Until(() => levelSelected == LevelTable.LastDesign, "the last level");
        Assert.Equal(0.75f, GetRewardProgress());

        game.UntilPlayable();
        // There is no level after the last one, so the same Next button has to end on the main
        // menu.
        game.Win();
        game.Tap("Next");
        game.Until(() => game.IsOnMainMenu, "the main menu");
        Assert.Empty(game.Errors);
    });

    /// <summary>The first levels go straight on; every seventh brings the reward bags over the next one.</summary>
    [Theory]
    [InlineData(6), InlineData(7), InlineData(14)]
    public void AnEarlyLevelStoresItsXpAndBarAndGoesStraightOn(int earlyLevel) => FreshGame.Run(() =>
    {
        using var game = new Playthrough();
        game.Enter(earlyLevel);
        GameplayManager.instance!.Win(3);
        // Read straight after the win, before the next level is under way, to be compared with the
        // balance. No claim is tapped: the coins are paid by the win itself.
        var coins = CoinsEarned;
        game.Until(() => levelSelected == earlyLevel + 1, "the next level");
        Assert.False(game.Shows("LEVEL COMPLETE!"));
        Assert.Equal((15, 0.25f, coins), (GetXP(), GetRewardProgress(), GetCoins()));

        // 7 and 14 divide by 7 and bring the bags; 6 does not, and shows that they stay away.
        var isBagLevel = earlyLevel % 7 == 0;
        game.Wait(2.5f);
        Assert.Equal(isBagLevel, game.Shows("REWARD BAGS"));
        if (isBagLevel)
        {
            game.Tap("Close");
            game.Until(() => !game.Shows("REWARD BAGS"), "the bags closed");
        }

        // Closing the bags must not move the player on a second time.
        Assert.Equal(earlyLevel + 1, levelSelected);
        Assert.True(game.Shows($"{earlyLevel + 1}"));
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// The bags that an early level's end brings stand over the next level, which loads beneath them: it waits, at
    /// whatever pace its own start sets, and goes on after a moment to get ready once they close. A bonus round counts
    /// as level 0, so bags follow it too.
    /// </summary>
    [Theory]
    [InlineData(7, 8, 1.5f), InlineData(16, 17, 1f)]
    public void TheLevelBeneathTheBagsWaitsUntilTheyClose(int won, int next, float pace) => FreshGame.Run(() =>
    {
        using var game = new Playthrough();
        game.Enter(won);
        GameplayManager.instance!.Win(3);
        // From this level on the win stops at the complete screen, which has to be tapped away
        // before anything else can come.
        if (won >= levelEndMenu)
        {
            game.Until("LEVEL COMPLETE!");
            game.Tap("Next");
        }
        // Level 16 leaves a remainder of 2 when divided by 7, so it brings no bags itself. They
        // come after the bonus round, whose level number 0 does divide by 7.
        if (won % bonusLevelGap == 0)
        {
            game.Until(() => levelSelected == 0 && game.FindButton("Pause") is not null, "the bonus round", 40);
            game.UntilReady();
            GameplayManager.instance!.Win(3);
        }
        game.Until(() => levelSelected == next && game.Shows("REWARD BAGS") && game.IsReadyToPlay, "the bags over the next level", 40);

        // The frame in which the loading screen goes still runs.
        game.Step();
        // Game time is noted only now, when it should stand still. Six seconds of frames follow,
        // and the clock must not have moved at all.
        var now = game.Stage.Time.Now;
        game.Wait(6);
        Assert.Equal(now, game.Stage.Time.Now);
        Assert.Equal(LevelEndStatus.none, _LevelEndStatus);

        game.Tap("Close");
        game.Until("READY?", patience: 1);
        // The clock still stands while the player is told to get ready, and runs again, at the
        // level's own pace, only with the go.
        Assert.Equal(now, game.Stage.Time.Now);
        game.Until("GO!", patience: PlayResumption.ReadySeconds + 0.2f);
        Assert.Equal(pace, game.Stage.Time.Scale);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void ARewardDueOnAnEarlyLevelWaitsForAScreenThatStays() => FreshGame.Run(() =>
    {
        const int EarlyLevel = 9;
        using var game = new Playthrough();
        game.BeDueAReward("Shirts");
        game.Enter(EarlyLevel);
        GameplayManager.instance!.Win(3);
        game.Until(() => levelSelected == EarlyLevel + 1, "the next level");
        // The bar has gone from 0.75 to full, but no kit is counted as given: the reward is kept
        // until a screen can offer it.
        Assert.Equal((1f, 0), (GetRewardProgress(), GetKitsUnlocked()));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void TheTrackPassesFinishedRewardsAndComesBackForOpenOnes() => FreshGame.Run(() =>
    {
        using var rig = StateRig.Bare();
        // The track stands at 11. Rewards 1 and 12 are claimed, and 11 is passed without a claim
        // while football 14 has status 2. The search then goes back to 2, the first one open,
        // although 13 is open as well.
        SetGameOverRewardNumber(11);
        football.SetStatus(14, 2);
        SetGameOverRewardClaim(12);
        SetGameOverRewardClaim(1);
        Assert.Equal(2, RewardTrack.SelectRewardToOffer());

        for (var number = 2; number <= 10; number++)
            SetGameOverRewardClaim(number);
        // With 2 to 10 claimed too, nothing up to 12 is left and the track moves on to 13. The
        // choice is also stored as the current number.
        Assert.Equal((13, 13), (RewardTrack.SelectRewardToOffer(), GetGameOverRewardNumber()));
    });

    [Theory]
    [InlineData(true), InlineData(false)]
    public void AnItemIsUsedUpTakenOrNot(bool isTaken) => FreshGame.Run(() =>
    {
        using var game = new Playthrough();
        game.BeDueAReward("Shirts");
        // Status 3 marks shirt 18 as the one to be offered. Taking it turns the status into 2 and
        // puts it on; refusing it leaves 0 and nothing selected.
        game.Stage.Settings.SetInt("Sleeveless18", 3);
        game.Enter();
        game.Win();
        game.Until("ITEM UNLOCKED");
        // Checked before the offer is answered: the kit is counted, the next type is set and the
        // bar is emptied as soon as the item is shown. Refusing it therefore cannot bring it back.
        Assert.Equal((1, "Shirt", "Shorts"), (GetKitsUnlocked(), GetLastReward(), GetRewardType()));
        Assert.Equal(0, GetRewardProgress());

        AnswerOffer(game, isTaken, "YOU GOT A KIT!");
        Assert.Equal(isTaken ? (2, 18) : (0, 0), (sleeveless.StatusOf(18), sleeveless.Selected));
        GoOn(game);
    });

    [Theory]
    [InlineData(true), InlineData(false)]
    public void ANewBallIsUsedUpTakenOrNot(bool isTaken) => FreshGame.Run(() =>
    {
        using var game = new Playthrough();
        game.BeDueAReward("Balls");
        game.Enter();
        game.Win();
        game.Until("NEW BALL!");
        // As with items, the ball is used up when shown: ball 1 is on offer while the index
        // already stands at 2 and the next reward is a shirt.
        Assert.Equal((2, 1, "Ball", "Shirts"), (getBallIndex(), GetBallsUnlocked(), GetLastReward(), GetRewardType()));

        AnswerOffer(game, isTaken, "YOU GOT A BALL!");
        Assert.Equal(isTaken ? (2, 1) : (0, 0), (basketball.StatusOf(1), basketball.Selected));
        Assert.Equal(15, GetXP());
        Assert.NotNull(game.Stage.Camera);
        GoOn(game);
    });

    /// <summary>The screen stays with the menus between levels: a ball let go must not leave its way out for the next.</summary>
    [Fact]
    public void EachNewBallIsOnlyToBeLetGoAfterAWhile() => FreshGame.Run(() =>
    {
        // One level earlier than usual, so that the second win happens on PlainLevel.
        const int Level = PlainLevel - 1;
        using var game = new Playthrough();
        game.BeDueAReward("Balls");
        game.Enter(Level);
        game.Win();
        game.Until("NEW BALL!");
        game.Tap("NoThanks");
        game.Tap("Next");
        game.Until(() => levelSelected == PlainLevel, "the next level");

        game.UntilPlayable();
        game.BeDueAReward("Balls");
        game.Win();
        game.Until("NEW BALL!");
        // The second offer must open without its way out, even though the first one ended with
        // that button visible. It may appear only after a moment.
        Assert.Null(game.FindButton("NoThanks"));
        game.Until(() => game.FindButton("NoThanks") is not null, "the way to let the ball go", patience: 2.5f);
        // The first ball left the index at 2, so the second moves it to 3, although neither was
        // taken.
        Assert.Equal(3, getBallIndex());
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// An index of 30 is enough to stop the offer, whether 29 or only 5 balls are counted as
    /// unlocked; 999 stands for a number far past the end.
    /// </summary>
    [Theory]
    [InlineData(30, 29), InlineData(30, 5), InlineData(999, 999)]
    public void NoBallIsOfferedBeyondTheLast(int index, int offered) => FreshGame.Run(() =>
    {
        using var game = new Playthrough();
        game.BeDueAReward("Balls");
        game.Stage.Settings.SetInt("BasketBallIndex", index);
        game.Stage.Settings.SetInt("BallsUnlocked", offered);
        game.Enter();
        game.Win();
        Assert.False(game.WaitFor(() => game.Shows("NEW BALL!"), patience: 3));
        GoOn(game);
    });

    /// <summary>
    /// Answers an offer that is already on screen. A taken one needs the ad, then its headline, and
    /// for three seconds no button that would give the item up; only then is it collected.
    /// </summary>
    static void AnswerOffer(Playthrough game, bool isTaken, string headline)
    {
        if (isTaken)
        {
            game.WatchAdOf("GetIt");
            game.Until(headline);
            Assert.False(game.WaitFor(() => game.Shows("Lose it"), patience: 3));
        }

        game.Tap(isTaken ? "Collect" : "NoThanks");
    }

    /// <summary>
    /// The shared ending of the reward tests: whatever was offered or answered, Next must still
    /// lead to a playable level, with the flag for the complete menu cleared.
    /// </summary>
    static void GoOn(Playthrough game)
    {
        game.Tap("Next");
        game.Until(() => levelSelected == PlainLevel + 1, "the next level");
        game.UntilPlayable();
        Assert.False(GameplayManager.instance!.levelCompleteMenuEnableController);
        Assert.Empty(game.Errors);
    }
}
