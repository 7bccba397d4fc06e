/*
 * Checks how play comes back after an interruption: the stage announcing a pause, the pause menu,
 * or an ad that arrives with a level. Each test starts a level, interrupts it and then follows the
 * on-screen words, the level timer and the stage's time scale. AssertStandsStill is the shared
 * probe for the frozen stretch; it uses up half of the READY? period, so whatever a test checks
 * next starts from there.
 */
using Quindle.Game.Gameplay;
using Quindle.Game.Ui;

namespace Quindle.Game.Tests.Gameplay;

public sealed class PlayResumptionTests
{
    const int TimedLevel = 26;

    [Fact]
    public void TheClockWaitsForReadyWhenTheGameComesBack() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(TimedLevel);
        game.Until(() => GameConstants.EnableTouchControl_TrainingLevel, "the workout");
        game.Stage.AnnouncePause(true);
        game.Step();
        game.Stage.AnnouncePause(false);

        AssertStandsStill(game, "READY?");
        // Half of ReadySeconds has already passed inside AssertStandsStill, so this limit leaves
        // room to spare.
        game.Until("GO!", patience: PlayResumption.ReadySeconds + 0.2f);
        var clock = GameConstants.levelTimer;
        // One second serves two checks: the timer, which counts down, must have dropped, and GO!
        // must have left the screen.
        game.Wait(1);
        Assert.True(GameConstants.levelTimer < clock, "the clock runs after GO!");
        Assert.DoesNotContain("GO!", game.Texts);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void ClosingThePauseMenuGivesAMomentToGetReady() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(TimedLevel);
        game.Until(() => GameConstants.EnableTouchControl_TrainingLevel, "the workout");
        game.Tap("Pause", patience: 20);
        game.Wait(1);
        Assert.DoesNotContain("READY?", game.Texts);

        game.Tap("Resume");
        AssertStandsStill(game, "READY?");

        // A card that opens while the player gets ready holds the moment back until it closes too.
        game.Tap("Pause");
        // Waits as long as READY? and GO! last together, so a countdown still running behind the
        // card would have restarted time by now.
        game.Wait(PlayResumption.ReadySeconds + PlayResumption.GoSeconds);
        Assert.Equal(0, game.Stage.Time.Scale);
        game.Tap("Resume");
        AssertStandsStill(game, "READY?");
        game.Until(() => game.Stage.Time.Scale == GameConstants.timeScale, "play", patience: 2);
    });

    [Fact]
    public void ADecidedLevelGoesOnWithNoWait() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(TimedLevel);
        game.Tap("Pause", patience: 20);
        // Decides the level while it is paused, which is the one case here where play must resume
        // without READY?.
        GameplayManager.instance!.Target3Achieved();
        game.Step();
        // WaitFor gives false when its condition stays unmet for the whole second, so either the
        // word or a stopped clock at any moment fails the test.
        Assert.False(game.WaitFor(() => game.Shows("READY?") || game.Stage.Time.Scale == 0, 1));
    });

    /// <summary>
    /// The jump ball starts as soon as its level has loaded: after an ad that came with the level, it waits for READY?
    /// and GO! once the loading screen has gone, as after any other card.
    /// </summary>
    [Fact]
    public void ALevelThatAnAdOpensWaitsForReadyOnceTheLoadingScreenHasGone() => FreshGame.Run(() =>
    {
        const int JumpBall = 9;
        using var game = new Playthrough();
        // Must be set before the level opens, or the ad would be closed before the test could see
        // the stage suspended.
        game.ClosesUnaskedAds = false;
        game.StartOnMainMenu(JumpBall).OpenLevel(JumpBall);
        game.Until(() => game.Stage.IsSuspended, "the ad that comes with the level");
        game.Wait(3);
        game.ClosesUnaskedAds = true;
        game.Step();
        Assert.False(game.Stage.IsSuspended);

        game.Until(() => game.Stage.Find<LoadingScreenScript>() is null, "the level");
        // The short patience ties READY? to the moment the loading screen goes; a later start
        // would let the jump ball run first.
        game.Until("READY?", patience: 0.1f);
        var now = game.Stage.Time.Now;
        AssertStandsStill(game, "READY?");
        // Stage time has to match exactly across the wait, which is stricter than the small scale
        // the helper tolerates.
        Assert.Equal(now, game.Stage.Time.Now);
        game.Until("GO!", patience: PlayResumption.ReadySeconds);
        Assert.True(game.Stage.Time.Scale > 0, "the jump ball goes on after GO!");
        Assert.Empty(game.Errors);
    });

    /// <summary>For a while the word shows, the clock stands and nothing moves.</summary>
    static void AssertStandsStill(Playthrough game, string word)
    {
        game.Until(word, patience: 2);
        var clock = GameConstants.levelTimer;
        // Half the period keeps the check inside the time the word is up. Wait runs on clock time,
        // so it ends even though game time is frozen.
        game.Wait(PlayResumption.ReadySeconds / 2);
        Assert.Contains(word, game.Texts);
        Assert.Equal(clock, GameConstants.levelTimer);
        Assert.True(game.Stage.Time.Scale < 0.001f, "time stands still");
    }
}
