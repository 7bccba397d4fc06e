using Quindle.Game.Gameplay;
using Quindle.Game.Ui;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Modes.Versus;

/// <summary>What the back and home buttons open during a match. The match plays on behind it.</summary>
public sealed class MultiplayerPauseMenu : Component
{
    public void OnCloseButtonClick() => Owner.Hide();

    /// <summary>It takes the place of the settings panel that led to it, and lets the match run on.</summary>
    protected override void Enabled()
    {
        MenuHandler.instance?.SettingsPanel.Hide();
        if (Stage.Scenes.ActiveName == SceneNames.Gameplay)
            Time.Scale = LevelType.PlayTimeScale;
    }

    /// <summary>Gives the match up; the entry fee stays spent.</summary>
    public void OnHomeButtonClick()
    {
        (_LevelEndStatus, _levelType_Status) = (LevelEndStatus.none, LevelType_Status.normal);
        LevelEndCelebrationManager.instance?.DisableLevelEnd();
        Time.Scale = timeScale;
        if (MenuHandler.instance is { } hub)
        {
            hub.Loading(true);
            hub.LoadMenuScene();
            hub.EnableMainMenu();
            hub.DisablePauseMenus();
        }
        HeaderMenuManager.instance?.BackButtonClicked();
    }
}
