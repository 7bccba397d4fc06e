using Quindle.Game.Gameplay;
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

    /// <summary>The time scale of the level that waits beneath, to give back on closing; 0 when none waits.</summary>
    float resumeScale;

    AdTally Ads => new("Bag1Ads", totalAds);

    public void UnlockBag1() => PluginCallBackManager.RequestReward(RewardPurpose.PremiumBag);

    public void CheckUnlockingBag()
    {
        if (Ads.Count())
        {
            GameConstants.RewardAdIndex = -1;
            OpenRewardBag(0);
        }
        adsCount.SetNumber(GetWatchedAds());
    }

    public void OpenRewardBag(int index)
    {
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

    // The first levels go straight on, and their bags stand over the next: once it is in play, it waits beneath them.
    protected override void Step()
    {
        if (resumeScale == 0 && Time.Scale > 0 && GameplayManager.instance is { IsDecided: false }
            && Stage.Find<LoadingScreenScript>() is null)
            (resumeScale, Time.Scale) = (Time.Scale, 0);
    }

    protected override void Disabled()
    {
        PluginCallBackManager.PremiumBag1_ -= CheckUnlockingBag;
        if (resumeScale > 0)
            (Time.Scale, resumeScale) = (resumeScale, 0);
    }
}
