/*
 * Runs the not-enough-coins dialog. Watching an ad only sends a request; the payment starts when
 * RewardNotEnoughCoins_ is raised, which this component listens to while it is enabled. A routine
 * then plays the coin effect, adds the coins, shows the new balance and closes the dialog. The
 * shop route hides the dialog and opens the shop menu if there is one.
 */
using Quindle.Game.Services;

namespace Quindle.Game.Ui;

/// <summary>Tells a player who is short of coins where to get more: from an ad, or in the shop.</summary>
public sealed class AlertDialogManager : Component
{
    /// <summary>
    /// Also printed on the watch button, so the promise and the payment change together.
    /// </summary>
    public const int coinsOnReward = 250;

    const float PayDelay = 2, CloseDelay = 0.5f;

    public static AlertDialogManager? Instance { get => field.OrNull(); private set; }

    public required Button GoToShopButton { get; init; }
    public required Button backButton { get; init; }
    public required Button WatchAdButton { get; init; }
    public required SceneObject CoinImage { get; init; }
    public required Widget AlertDialogueCoinPos { get; init; }
    public required Label alertDialogueCoinPanelText { get; init; }

    public void watchAdClicked() => PluginCallBackManager.RequestReward(RewardPurpose.NotEnoughCoins);

    public void GiveRewardAdWatched()
    {
        GameConstants.RewardAdIndex = -1;
        Run(DelayGiveRewardAdWatched());
    }

    public void GotoShopClicked()
    {
        // In the gameplay scene the game stays stopped behind the shop; in any other scene time
        // runs normally.
        Time.Scale = Stage.Scenes.ActiveName == SceneNames.Gameplay ? 0 : GameSpeed.Normal;
        Owner.Hide();
        // The customisation's own way back would lie under the shop: it closes, as it does for the header's shop buttons.
        if (MenuHandler.instance is { CustomizationMenu.IsShown: true } hub)
            hub.ActivateCustomizationMenu(false);
        MenuHandler.instance?.ShopMenu?.Show();
    }

    /// <summary>
    /// Has to run after Enabled, which hides the button, or the shop would not be offered.
    /// </summary>
    public void enableGoToShopButton() => GoToShopButton.IsShown = MenuHandler.instance?.ShopMenu is not null;

    public void ClickCloseButton() => Owner.Hide();

    protected override void Created() => Instance ??= this;

    protected override void Enabled()
    {
        AllowButtons(true);
        GoToShopButton.Hide();
        ShowBalance();
        // Paired with the removal in Disabled. Without that, each reopening would add another
        // handler and one ad would pay several times.
        PluginCallBackManager.RewardNotEnoughCoins_ += GiveRewardAdWatched;
    }

    protected override void Disabled()
    {
        Banners.ShowStandard();
        PluginCallBackManager.RewardNotEnoughCoins_ -= GiveRewardAdWatched;
    }

    Routine DelayGiveRewardAdWatched()
    {
        // The buttons are locked until the next Enabled, so that the dialog isn't left by them
        // before the coins arrive. Waits use real seconds because the time scale may be 0: coins
        // come after 2 seconds, and the dialog hides after 2.5.
        MenuHandler.instance?.moveObject("coins", CoinImage);
        MenuHandler.instance?.moveConsumable();
        AllowButtons(false);
        yield return Wait.RealSeconds(PayDelay);
        GameConstants.AddCoins(coinsOnReward);
        ShowBalance();
        yield return Wait.RealSeconds(CloseDelay);
        Owner.Hide();
    }

    void AllowButtons(bool areAllowed) =>
        backButton.IsInteractable = GoToShopButton.IsInteractable = WatchAdButton.IsInteractable = areAllowed;

    void ShowBalance() => alertDialogueCoinPanelText.SetNumber(GameConstants.GetCoins());
}
