/*
 * Sells the seconds held in GameConstants.timeToAdd for coins or an ad. Both ways end in one
 * method that adds them to the current level, shows the thanks and closes the popup.
 */
using Quindle.Game.Gameplay;
using Quindle.Game.Services;

namespace Quindle.Game.Ui.Offers;

/// <summary>Offers the seconds of the time booster that a ball has just touched.</summary>
public sealed class ExtraTimerMenu : ExtraOffer
{
    public const int Price = 500;

    public required Label extraTime { get; init; }

    public void GiveTimeForCoins()
    {
        // Without the full price no time is added, and the popup stays open.
        if (GameConstants.RemoveCoins(Price))
            GiveExtraTime();
    }

    public void OnClickRewardAd() => PluginCallBackManager.RequestReward(RewardPurpose.ExtraTime);

    protected override void Enabled()
    {
        base.Enabled();
        PluginCallBackManager.ExtraTimeReward_ += GiveExtraTime;
        // Read at each opening, so the label matches the current booster: 10 seconds show as
        // "+10".
        extraTime.SetNumber(GameConstants.timeToAdd, "+{0}");
        // With too few coins the button stays in view but cannot be pressed, unlike the extra
        // life's, which is hidden.
        coinsButton.IsInteractable = GameConstants.GetCoins() >= Price;
    }

    protected override void Disabled() => PluginCallBackManager.ExtraTimeReward_ -= GiveExtraTime;

    void GiveExtraTime()
    {
        LevelType.Current?.AddTime(GameConstants.timeToAdd);
        ThankAndClose();
    }
}
