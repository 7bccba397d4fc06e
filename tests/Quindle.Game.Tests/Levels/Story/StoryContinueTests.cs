/*
 * Loses two story levels on purpose, continues them as a paid continue would, and then wins them
 * in the same attempt.
 */
using Quindle.Game.Gameplay;
using Quindle.Game.Ui;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Tests.Levels.Story;

public sealed class StoryContinueTests
{
    const int Punching = 26, SoreBack = 19;

    [Theory]
    [InlineData(Punching)]
    [InlineData(SoreBack)]
    public void AfterAPaidContinueTheClockRunsAndTheLevelCanStillBeWon(int design) => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(design);
        Assert.Equal(Result.Fail, game.PlayLevel(PlayStyle.Lose).Result);
        game.Wait(1);
        GameplayManager.instance!.ContinueLevel();
        MenuHandler.instance!.LevelFailMenu!.Hide();

        var clock = levelTimer;
        game.Wait(1);
        // The clock counts down, so the earlier reading minus the later one is what a second took:
        // timeScale, within a tenth.
        Assert.Equal(timeScale, clock - levelTimer, 0.1f);
        Assert.Equal(Result.Pass, game.PlayLevel(PlayStyle.Win).Result);
        Assert.Empty(game.Errors);
    });
}
