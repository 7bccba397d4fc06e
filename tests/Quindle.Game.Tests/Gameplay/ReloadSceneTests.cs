/*
 * Starts a shooting level, then changes the selected level and the saved FirstTutorial setting
 * before calling ReloadScene. The tutorial flag is checked right after the call and the new scene
 * is awaited afterwards.
 */
using Quindle.Game.Gameplay;
using Quindle.Game.Ui;

namespace Quindle.Game.Tests.Gameplay;

public sealed class ReloadSceneTests
{
    const int PlainLevel = 7;

    /// <summary>The first level is a plain shooting level only where the level order makes it one: this plays as it.</summary>
    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(1, 1, true)]
    [InlineData(PlainLevel, 0, true)]
    public void AReloadStartsTheSceneOverAndOnlyAnUnfinishedFirstLevelForgetsItsTutorial(
        int level, int firstTutorial, bool keepsTutorial) => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(PlainLevel);
        // Set only after the start, so level 1 is reloaded from a running shooting scene. Level 1
        // with setting 0 clears TUT_1; setting 1 or level 7 keeps it.
        GameConstants.levelSelected = level;
        game.Stage.Settings.SetInt("FirstTutorial", firstTutorial);
        var (hub, tutorial) = (GameplayManager.instance!, TutorialGameplayController.instance!);
        tutorial.TUT_1 = true;
        var reload = game.Stage.Scene.AddChild("Reload").Add(new ReloadScene());
        Assert.False(reload.Owner.IsShown);

        reload.Reload();
        Assert.Equal(keepsTutorial, tutorial.TUT_1);
        // A different GameplayManager instance is the sign that the scene was really rebuilt.
        game.Until(() => GameplayManager.instance is { } fresh && fresh != hub, "the scene again");
        Assert.Equal(SceneNames.Gameplay, game.Stage.Scenes.ActiveName);
        Assert.Empty(game.Errors);
    });
}
