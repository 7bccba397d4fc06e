/*
 * Sells one more life for coins or an ad, and both ways end in the same grant, which updates the
 * lives, the HUD and the level before the thanks are shown and the popup closes. The ad's answer
 * arrives through an event that is listened to while the popup is enabled.
 */
using Quindle.Game.Gameplay;
using Quindle.Game.Services;
using Quindle.Game.Ui.Hud;

namespace Quindle.Game.Ui.Offers;

/// <summary>Offers one more life, once a level, when the last is lost.</summary>
public sealed class ExtraLivesMenu : ExtraOffer
{
    public const int coins = 100;

    public void GiveExtraLife()
    {
        // The life depends on the payment: if the coins cannot be taken, nothing is granted and
        // the offer stays open.
        if (GameConstants.RemoveCoins(coins))
            GiveExtraLifeOnAd();
    }

    public void OnClickRewardAd() => PluginCallBackManager.RequestReward(RewardPurpose.ExtraLife);

    protected override void Enabled()
    {
        base.Enabled();
        PluginCallBackManager.ExtraLifeReward_ += GiveExtraLifeOnAd;
        // Set on opening, so the offer counts as used even if the player refuses it.
        GameConstants.extraLifeConsumed = true;
        // At 99 coins the button is hidden, at 100 it is shown.
        coinsButton.IsShown = GameConstants.GetCoins() >= coins;
    }

    protected override void Disabled() => PluginCallBackManager.ExtraLifeReward_ -= GiveExtraLifeOnAd;

    void GiveExtraLifeOnAd()
    {
        GameConstants.lives++;
        HudController.instance?.SetLives(GameConstants.lives);
        LevelType.Current?.ExtraLifeGranted();
        ThankAndClose();
    }
}
