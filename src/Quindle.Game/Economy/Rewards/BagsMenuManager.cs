/*
 * Runs the bags menu and remembers which bag was picked. The first bag goes through an ad:
 * UnlockBag1 only asks for one, and the PremiumBag1_ event, heard while the menu is enabled, leads
 * to CheckUnlockingBag, which counts it. The other bags go straight to OpenRewardBag.
 */
using Quindle.Game.Services;
using Quindle.Game.Ui;
using Quindle.Game.Ui.LevelEnd;

namespace Quindle.Game.Economy.Rewards;

/// <summary>The three reward bags: the first opens after two ads, counted across quits; the others open at once.</summary>
public sealed class BagsMenuManager : Component
{
    public static BagsMenuManager? instance { get => field.OrNull(); private set; }

    public required Label adsCount { get; init; }
    public required Label adsTotal { get; init; }

    public int totalAds { get; init; } = 2;

    /// <summary>The bag that the bag screen opens.</summary>
    public int bagNumber { get; private set; }

    AdTally Ads => new("Bag1Ads", totalAds);

    public void UnlockBag1() => PluginCallBackManager.RequestReward(RewardPurpose.PremiumBag);

    public void CheckUnlockingBag()
    {
        // With two ads needed, the first leaves the label at 1; the second resets the count, opens
        // the bag and leaves it at 0.
        if (Ads.Count())
        {
            GameConstants.RewardAdIndex = -1;
            OpenRewardBag(0);
        }
        adsCount.SetNumber(GetWatchedAds());
    }

    public void OpenRewardBag(int index)
    {
        // Set before the screen is shown, because BagManager reads it as it is enabled.
        bagNumber = index;
        MenuHandler.instance?.BagItemsMenu?.Show();
    }

    public int GetWatchedAds() => Ads.Watched;

    public void SetWatchedAds(int ads) => Ads.Watched = ads;

    public void BackButtonPressed()
    {
        Owner.Hide();
        if (Stage.Scenes.ActiveName == SceneNames.Gameplay)
            LevelCompleteMenu.Instance?.SetClaimButtonsInteraction(true);
    }

    protected override void Created() => instance ??= this;

    protected override void Enabled()
    {
        AdController.instance?.hideNativeBannerAd();
        PluginCallBackManager.PremiumBag1_ += CheckUnlockingBag;
        adsTotal.SetNumber(totalAds, "/ {0}");
        adsCount.SetNumber(GetWatchedAds());
    }

    protected override void Disabled() => PluginCallBackManager.PremiumBag1_ -= CheckUnlockingBag;
}
