namespace Quindle.Game.Ui;

// The panels, each opened by showing it. Those that belong to the rewards and the modes may be absent.
public sealed partial class MenuHandler
{
    /// <summary>The main menu, the level menu and the settings panel.</summary>
    public required IReadOnlyList<SceneObject> MenusArray { get; init; }

    /// <summary>The court behind the menus, with its camera.</summary>
    public required SceneObject backGround_Image { get; init; }

    public required SceneObject header { get; init; }
    public required SceneObject LoadingMenu { get; init; }
    public required SceneObject LanguagePanel { get; init; }
    public required SceneObject PlayerProfileMenu { get; init; }
    public required SceneObject LeaderBoard { get; init; }
    public required SceneObject AlertDialogMenu { get; init; }
    public required SceneObject miniGamesMenu { get; init; }
    public required SceneObject ArcadeModesMenu { get; init; }
    public required SceneObject TutorialSuccessMenu { get; init; }

    public SceneObject? LevelSuccessMenu { get; init; }
    public SceneObject? LevelFailMenu { get; init; }
    public SceneObject? RewardAtLevelEndMenu { get; init; }
    public SceneObject? DunkLevelEndMenuPanel { get; init; }
    public SceneObject? ExtraLivesMenu { get; init; }
    public SceneObject? ExtraTimerMenu { get; init; }
    public SceneObject? NoRewardAdMenu { get; init; }

    public SceneObject? CustomizationMenu { get; init; }
    public SceneObject? CustomizationPopup { get; init; }
    public SceneObject? ShopMenu { get; init; }
    public SceneObject? SpinWheelMenu { get; init; }
    public SceneObject? PremiumSpinWheel { get; init; }
    public SceneObject? BagsMenu { get; init; }
    public SceneObject? BagItemsMenu { get; init; }
    public SceneObject? NewUserRewardMenu { get; init; }
    public SceneObject? DailyRewardsMenu { get; init; }

    public SceneObject? MultiplayerVSMenu { get; init; }
    public SceneObject? MultiplayerGameOverMenu { get; init; }
    public SceneObject? MultiplayerPauseMenu { get; init; }
    public SceneObject? MultiplayerOfferDialog { get; init; }

    public SceneObject? ArcadeModeOfferMenu { get; init; }
    public SceneObject? ArcadeModeEndMenu { get; init; }
    public SceneObject? ArcadeMultiplayerVersusScreen { get; init; }
    public SceneObject? ArcadeMultiplayerEndScreen { get; init; }
    public SceneObject? ArcadeMultiplayerOfferDialog { get; init; }

    /// <summary>Whether a mode's invitation stands over the level that has just opened.</summary>
    public bool IsModeOfferShown =>
        MultiplayerOfferDialog?.IsShown == true || ArcadeModeOfferMenu?.IsShown == true
        || ArcadeMultiplayerOfferDialog?.IsShown == true;

    /// <summary>
    /// Whether a popup stands over the running level: a mode's invitation, or a gift or bag that the last level's end
    /// brought, for the first levels go straight on to the next. A timed level's clock waits beneath it.
    /// </summary>
    public bool IsLevelCovered => IsModeOfferShown || NewUserRewardMenu?.IsShown == true || BagsMenu?.IsShown == true
        || BagItemsMenu?.IsShown == true;

    public SceneObject MainMenu => MenusArray[0];
    public SceneObject LevelMenu => MenusArray[1];
    public SceneObject SettingsPanel => MenusArray[2];

    public void EnableMainMenu() => backGround_Image.IsShown = MainMenu.IsShown = true;

    public void DisableMainMenu() => backGround_Image.IsShown = MainMenu.IsShown = false;

    public void EnableSettingMenu()
    {
        SettingsPanel.Show();
        ArcadeMultiplayerOfferDialog?.Hide();
        HeaderMenuManager.instance?.EnableDisableBackButton(false);
    }

    public void DisablePauseMenus()
    {
        MultiplayerPauseMenu?.Hide();
        SettingsPanel.Hide();
        MultiplayerOfferDialog?.Hide();
    }

    public void ActivateArcadeModesMenu(bool state)
    {
        if (state)
            MainMenu.Hide();
        ArcadeModesMenu.IsShown = state;
    }

    public void EnableArcadeMultiplayerScreen()
    {
        ArcadeMultiplayerVersusScreen?.Show();
        ArcadeModesMenu.Hide();
    }

    public void LanguageButtonClick() => LanguagePanel.Show();
    public void ActivateExtraLivesMenu() => ExtraLivesMenu?.Show();
    public void ActivateArcadeMultiVersusScreen(bool state) => ArcadeMultiplayerVersusScreen?.IsShown = state;
    public void ActivateArcadeMultiEndScreen(bool state) => ArcadeMultiplayerEndScreen?.IsShown = state;
    public void ActivateArcadeModeOfferDialog(bool state) => ArcadeModeOfferMenu?.IsShown = state;
    public void ActivateArcadeMultiplayerOffer(bool state) => ArcadeMultiplayerOfferDialog?.IsShown = state;
    public void ActivateArcadeEndMenu(bool state) => ArcadeModeEndMenu?.IsShown = state;
    public void ActivatePlayerProfile(bool state) => PlayerProfileMenu.IsShown = state;
    public void ActivateLeaderBoard(bool state) => LeaderBoard.IsShown = state;
}
