/*
 * Follows the way from one level to the next: bonus levels, the last level, continues after a
 * loss, and the welcome gift that opens over a following level. The tests open a level in a
 * Playthrough, decide it through the GameplayManager or play it out, and go on as a player would.
 * Results are read from GameConstants, the level table and the texts on the screen. The last test
 * needs no game and checks the signals by which components hear of events.
 */
using System.Globalization;
using Quindle.Game.Gameplay;
using Quindle.Game.Ui;
using static Quindle.Game.State.GameConstants;
using static Quindle.Game.Tests.Gameplay.GradingTests;

namespace Quindle.Game.Tests.Gameplay;

public sealed class LevelFlowTests
{
    static GameplayManager Hub => GameplayManager.instance!;

    static LevelDetailSetterController Table => LevelDetailSetterController.instance!;

    /// <summary>
    /// A normal design without a set-up would fail only when a player reached it, so the whole list
    /// is checked here.
    /// </summary>
    [Fact]
    public void EveryShootingDesignHasASetUp() => Assert.All(
        LevelTable.DesignsOf(LevelType_Status.normal), design => Assert.NotNull(CourtSetUps.Of(design)));

    [Fact]
    public void ABonusLevelSaysWhatItIsPaysItsScoreAndLeavesNoObstacleToTheNext() => FreshGame.Run(() =>
    {
        using var game = new Playthrough();
        game.StartOnMainMenu(unlocked: 93).OpenLevel(88);
        game.Stage.Settings.SetInt("Celebration", 999);
        // Winning level 88 leads to the bonus level, which is selected as number 0 and has six
        // shots; the level after it is 93, the one that was unlocked.
        Hub.Target3Achieved();
        game.GoOn();
        Assert.Equal((0, LevelType_Status.bonus, 6f), (levelSelected, _levelType_Status, Table.TotalShootAvailable));

        // It says what it is until its first shot.
        game.Until("AIM FOR THE BIG NUMBERS", patience: 5);
        Assert.True(game.Shows("BONUS ROUND!") && game.Shows("EVERY POINT PAYS A COIN"));

        // Read after level 88 has been paid, so the later difference is the bonus level's alone.
        var coins = GetCoins();
        Assert.Equal(Result.Pass, game.PlayLevel(PlayStyle.Win).Result);
        Assert.False(game.Shows("BONUS ROUND!"));
        // The bonus pays its table row's coins for three stars and one coin for each point scored.
        var due = LevelTable.Rows[0].coinsEarned_3 + CurrentScore;
        game.GoOn();
        Assert.Equal((93, HurdleName.NoHurdle, coins + due), (levelSelected, hurdleName, GetCoins()));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void TheLastLevelIsCrownedWithATrophyAndLeadsToTheMenus() => FreshGame.Run(() =>
    {
        using var game = new Playthrough();
        // Lowers the number of levels to the plain one, so that winning it completes the season.
        game.Stage.Settings.SetInt("TotalLevels", PlainLevel);
        game.StartInLevel(PlainLevel);
        Hub.Target2Achieved();
        game.Wait(2);
        // Looks among hidden things as well, so a ceremony that was built but not shown fails at
        // the next line and not here.
        var ceremony = game.Stage.Scene.Tree(includeHidden: true).Single(thing => thing.Name == "Trophy ceremony");
        Assert.True(ceremony.IsActive);
        Assert.Contains(CelebrationBanner.ChampionShout, game.Texts);
        Assert.Equal((0, "Yes"), (GetTrophyUnlockedNumber(), GetSeasonCompleted()));
        game.GoOn();
        game.Until(() => game.IsOnMainMenu, "the main menu");
        // No further level is unlocked after the last, and the payment is that of the second
        // target, which was the one reached.
        Assert.Equal((PlainLevel, LevelTable.Rows[PlainLevel].coinsEarned_2), (GetUnlockedLevelNumber(), GetCoins()));
    });

    const int ShotPoints = 3;

    [Fact]
    public void AContinuedShootingLevelCanBeWonWithItsThreeShots() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(PlainLevel);
        Assert.Equal(Result.Fail, game.PlayLevel(PlayStyle.Lose).Result);
        game.Wait(1);
        Hub.ContinueLevel();
        // ContinueLevel is called directly and not through the fail screen, so the test has to
        // close that screen itself.
        MenuHandler.instance!.LevelFailMenu!.Hide();
        Assert.Equal(3, Table.TotalShootAvailable);

        // Three goals reach the first target from nothing.
        var before = CurrentScore;
        // Checks the numbers before playing: three goals of 3 add 9 points, which must cover the
        // first target even from a score of zero.
        Assert.True(before + 3 * ShotPoints >= Table.TargetScore_1);
        Assert.Equal(Result.Pass, game.PlayLevel(PlayStyle.Win).Result);
        Assert.True(CurrentScore > before);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void AContinueRestartsTheClockOfATimedTypeAndReloadsAnyOtherForFree() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(PlainLevel);
        var (scene, energy) = (game.Stage.Scene, GetEnergy());
        scene.Add(new SmallLevel(isTimed: true)).GoOn();
        game.Wait(2);
        // The clock runs in game time, so two seconds of waiting cost twice the time scale; the
        // tolerance covers the frames around it.
        Assert.Equal(GameplayManager.ContinueSeconds - 2 * timeScale, levelTimer, 0.1f);

        // Gravity is spoilt on purpose: the reload has to bring the normal value back.
        game.Stage.Physics.Gravity = Vector3.Zero;
        scene.Add(new SmallLevel(isTimed: false)).GoOn();
        game.Step();
        // A new scene object shows that the level was loaded again, and the unchanged energy that
        // the reload cost nothing.
        Assert.NotSame(scene, game.Stage.Scene);
        Assert.Equal((energy, NormalGravityPhysics3D), (GetEnergy(), game.Stage.Physics.Gravity));
    });

    /// <summary>The very first level goes straight on as well, and the gift that its end brings a moment later follows.</summary>
    [Fact]
    public void TheWelcomeGiftFollowsTheFirstLevel() => FreshGame.Run(() =>
    {
        using var game = new Playthrough();
        game.HaveReached(1).Stage.Settings.SetText("FirstStart", "Yes");
        game.Start();
        game.Until(() => game.IsOnMainMenu, "the main menu");
        game.OpenLevel(1);
        Hub.Target1Achieved();
        // Both must hold together: the second level has been opened, and the gift lies over it.
        game.Until(() => levelSelected == 2 && MenuHandler.instance is { NewUserRewardMenu.IsShown: true },
            "the welcome gift over the second level", 20);
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// The first levels go straight on to the next, and the welcome gift that the won level's end brings opens over it:
    /// a timed level's clock waits until the gift has gone.
    /// </summary>
    [Fact]
    public void TheClockOfATimedLevelWaitsUnderTheWelcomeGiftThatOpensOverIt() => FreshGame.Run(() =>
    {
        // Winning level 2 leads straight to level 3, which is played against the clock.
        const int Before = 2, Timed = 3;
        using var game = new Playthrough();
        game.HaveReached(Before).Stage.Settings.SetText("FirstStart", "Yes");
        game.Start();
        game.Until(() => game.IsOnMainMenu, "the main menu");
        game.OpenLevel(Before);
        Hub.Target1Achieved();
        game.Until(() => levelSelected == Timed && MenuHandler.instance is { NewUserRewardMenu.IsShown: true }
            && LevelType.Current is { IsTimed: true }, "the welcome gift over the timed level", 20);
        game.Wait(1);
        var left = levelTimer;
        game.Wait(3);
        // Exact equality is meant: the clock must stand still under the gift, not just run slowly.
        Assert.Equal(left, levelTimer);
        // The cast drops the fraction, as the HUD does: 59.7 seconds left are shown as 59.
        Assert.Contains(((int)left).ToString(CultureInfo.InvariantCulture), game.Texts);

        game.Tap("NoThanks");
        game.Wait(2);
        // Two seconds have been waited, but only one is demanded, which leaves room for the gift
        // to close.
        Assert.True(levelTimer < left - 1, "The clock runs once the gift has gone.");
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void APlainLevelOneShowsTheTargetsThatItIsGradedBy() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartOnMainMenu();
        // Level 1 is pointed at the plain design after the start and before it is opened, so it is
        // graded and labelled by that design's targets.
        GlobalLevelsArray[1] = PlainLevel;
        game.OpenLevel(1);
        game.Wait(1);
        Assert.Equal((6f, 11f, 15f), (Table.TargetScore_1, Table.TargetScore_2, Table.TargetScore_3));
        Assert.Contains("11", game.Texts);
    });

    /// <summary>
    /// The second listener records the negative, which tells the two apart. Both hear 1; the
    /// disabled first misses 2, which gives only -2; and nobody is left for 3.
    /// </summary>
    [Fact]
    public void ASignalReachesOnlyListenersThatRun()
    {
        using var stage = new Stage();
        var (signal, heard) = (new Signal<int>(), new List<int>());
        var (first, second) = (stage.Scene.Add(new Listener()), stage.Scene.Add(new Listener()));
        signal.Listen(first, heard.Add);
        signal.Listen(second, value => heard.Add(-value));
        signal.Raise(1);
        first.IsEnabled = false;
        signal.Raise(2);
        second.Destroy();
        // A frame passes so that the destruction has taken effect before the last signal.
        stage.Step();
        signal.Raise(3);
        Assert.Equal([1, -1, -2], heard);
    }

    /// <summary>
    /// Has no behaviour, because a signal needs only a component whose running state it can check.
    /// </summary>
    sealed class Listener : Component;

    /// <summary>
    /// A level type with a choice of clock, which opens the inherited Continue to the test through
    /// GoOn.
    /// </summary>
    sealed class SmallLevel(bool isTimed) : LevelType
    {
        public override bool IsTimed => isTimed;

        public void GoOn() => Continue();
    }
}
