/*
 * Handles the offer buttons over a running level, from their showing to the reward an ad pays for.
 * HUD setup calls ShowOffers once the layout is known, and Step calls WatchForFirstTouch, which
 * ends the offers at the first touch outside the interface. The methods that open a menu also turn
 * off the level's input. GiveRewardBall and GiveRewardItem are bound to the ad events while the
 * HUD is enabled.
 */
using Quindle.Game.Economy.Customisation;
using Quindle.Game.Services;
using Quindle.Game.Shot;
using Quindle.Game.Ui.Offers;

namespace Quindle.Game.Ui.Hud;

// The offer buttons with which a plain shooting level begins.
public sealed partial class HudController
{
    const int FirstLevelWithOffers = 3;
    const float OffersLinger = 0.3f;

    public required Button CustomizationOnScreenButton { get; init; }
    public required Button SpinWheelOnScreenButton { get; init; }
    public required Button MultiplayerOnscreenButton { get; init; }
    public required GlossyButton RewardOnScreenButton { get; init; }

    /// <summary>True until the first touch outside the interface.</summary>
    public bool extraButtons { get; private set; } = true;

    public void HudButtonInteractableSwitcher(bool isInteractable) =>
        CustomizationOnScreenButton.IsInteractable = MultiplayerOnscreenButton.IsInteractable = isInteractable;

    /// <summary>
    /// Injury levels take touches through a flag of their own, the others through ThrowControl.
    /// Outside the gameplay scene the call changes nothing.
    /// </summary>
    public void enableDisableGameplayInputs(bool isOn)
    {
        if (Stage.Scenes.ActiveName != SceneNames.Gameplay)
            return;

        if (GameConstants._levelType_Status == GameConstants.LevelType_Status.injury)
            GameConstants.EnableTouchControl_InjuryLevel = isOn;
        else
            ThrowControl.instance?.enableSwipeTouch = isOn;
    }

    public void TurnOffExtraButtonsForGameplay()
    {
        CustomizationOnScreenButton.Hide();
        MultiplayerOnscreenButton.Hide();
    }

    public void OpenCustomizationMenu()
    {
        // MenuHandler.FreezeLevel(false) sets playTimer again.
        GameConstants.playTimer = false;
        CustomizationScript.instance?.customizationActive(true);
        ChangingMatMeshTex.instance?.changeMatMeshOfBallInGameplay = true;
        enableDisableGameplayInputs(false);
    }

    public void OpenMultiplayerOfferMenu()
    {
        // Leaves before anything is disabled, so a missing dialog can't lock the level's input.
        if (MenuHandler.instance?.MultiplayerOfferDialog is not { } offer)
            return;

        offer.Show();
        HudButtonInteractableSwitcher(false);
        enableDisableGameplayInputs(false);
    }

    public void OpenSpinWheelMenu()
    {
        if (MenuHandler.instance?.SpinWheelMenu is null)
            return;

        MainMenuController.instance?.OnClickSpinWheelClaimButton();
        GameConstants.playTimer = false;
        HudButtonInteractableSwitcher(false);
        enableDisableGameplayInputs(false);
    }

    /// <summary>Asks for the ad that pays for the item which the player last let go.</summary>
    public void GetLastItem()
    {
        // Only Balls asks for the ball reward; any other last kind asks for the level-end item.
        var isBall = RewardKind.Last == RewardKind.Balls;
        PluginCallBackManager.RequestReward(isBall ? RewardPurpose.Ball : RewardPurpose.LevelEndItem);
        RewardOnScreenButton.Hide();
    }

    void WatchForFirstTouch()
    {
        // Not the release: the one that closes a screen has nothing under it any more.
        if (!extraButtons || !Pointer.IsDown || Stage.Interface.IsUnderPointer)
            return;

        // Cleared before the wait, so later touches don't schedule the hiding again. A touch
        // before the HUD's 0.1 s setup also keeps ShowOffers from showing anything.
        extraButtons = false;
        RunAfter(Wait.Seconds(OffersLinger), TurnOffExtraButtonsForGameplay);
    }

    static void GiveRewardItem() => RewardKind.GrantLastGarment();

    static void GiveRewardBall()
    {
        // The ball is granted first, then worn.
        RewardKind.Balls.Grant();
        RewardKind.Balls.Wear();
    }

    void ShowOffers()
    {
        // Reads the layout that SetupHudsAccordingToMode has just stored, so it must run after
        // that. Levels 1 and 2 show no offers; level 3 is the first that can.
        if (!layout.Offers || !extraButtons || GameConstants.levelSelected < FirstLevelWithOffers)
            return;

        CustomizationOnScreenButton.Show();
        MultiplayerOnscreenButton.Show();
        SpinWheelOnScreenButton.Show();
        // The reward button needs a last kind whose newest item is for sale and has a picture;
        // failing any of these, it isn't shown here.
        if (RewardKind.Last is { IsNewestForSale: true } kind && kind.PictureOf(kind.Newest) is { } picture)
        {
            RewardOnScreenButton.Icon.Texture = picture;
            RewardOnScreenButton.Show();
        }
    }
}
