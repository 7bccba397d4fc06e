/*
 * Handles the two answers to an invitation to play versus. Accepting leaves the level, restores
 * the time scale, records where the player came from and swaps the level's HUD for the rival
 * search. Declining restores the time scale and gives the controls back. Both end by hiding the
 * dialog.
 */
using Quindle.Game.Gameplay;
using Quindle.Game.MiniGames.TappyBall;
using Quindle.Game.Ui;
using Quindle.Game.Ui.Hud;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Modes.Versus;

/// <summary>Invites the player to a match from the middle of a level, which it freezes a moment after it opens.</summary>
public sealed class MultiplayerOfferDialogScript : ModeOffer
{
    static MenuHandler? Hub => MenuHandler.instance;

    public void OnClickPlay()
    {
        LeaveLevel();
        Time.Scale = LevelType.PlayTimeScale;
        // The flight would play on, and could end, beneath the search.
        if (_levelType_Status == LevelType_Status.tappyball)
            TappyBallLevelSetter.instance?.DestroyTappyBallLevel(0);
        // MatchKind.Versus reads this after the match to choose between the career and the menus.
        // It is taken from the active scene now, because the search later loads the gameplay scene
        // wherever it was opened from.
        _MultiplayerModeStartedFrom = Stage.Scenes.ActiveName == SceneNames.Gameplay
            ? MultiplayerModeStartedFrom.gameplay
            : MultiplayerModeStartedFrom.menu;
        Haptics.Play(HapticPreset.Selection);
        Hub?.backGround_Image.Hide();
        Hub?.MultiplayerVSMenu?.Show();
        if (HudController.instance is { } hud)
        {
            hud.upperHudGameobject.Hide();
            hud.SpecialLevelCanvases.Hide();
            hud.ActivateArcadeHudPanels(false);
        }
        Owner.Hide();
    }

    public void OnClickClose()
    {
        Time.Scale = LevelType.PlayTimeScale;
        if (Stage.Scenes.ActiveName == SceneNames.Gameplay)
            HudController.instance?.HudButtonInteractableSwitcher(true);
        HudController.instance?.enableDisableGameplayInputs(true);
        Owner.Hide();
    }

    protected override void Enabled()
    {
        base.Enabled();
        Hub?.RewardAtLevelEndMenu?.Hide();
        Hub?.CustomizationPopup?.Hide();
    }
}
