using static Quindle.Game.Services.AdConstants;

namespace Quindle.Game.Services;

// The ad on coming back to the game. The first return loads it, and a later one shows it.
public sealed partial class AdController
{
    const int LastTier = 3;

    static readonly TimeSpan AppOpenLife = TimeSpan.FromHours(4);

    IAppOpenAd? ad;
    DateTimeOffset loadTime;
    bool isShowingAd;
    int tierIndex = 1;

    public bool IsAdAvailable => ad is not null && Now - loadTime < AppOpenLife;

    /// <summary>Of the mediation service's own app-open slot, which the game does not fill.</summary>
    public bool IsAppOpenAdReadyToLoad() => IsAllowed(AdsIds.AppOpenAdUnitId_MEDIATION, showMediationAppOpen);

    public void ShowDirectAppOpen()
    {
        if (!shouldDisplayAds())
            return;
        if (!IsAdAvailable || isShowingAd || IsAdWasShowing)
        {
            IsAdWasShowing = false;
            if (!IsAdAvailable)
                LoadAOA();
        }
        else if (VorlaAnalysisManager.Instance is { } analytics)
        {
            IsAdWasShowing = true;
            analytics.AdAnalysis(AdType.OPEN_AD);
            ad!.Show();
        }
    }

    /// <summary>Tries the three tiers' units in turn, and gives up after the last or at an empty one.</summary>
    public void LoadAOA()
    {
        var unit = tierIndex switch
        {
            3 => AdsIds.AppOpenAdUnitId_Direct_T3,
            2 => AdsIds.AppOpenAdUnitId_Direct_T2,
            _ => AdsIds.AppOpenAdUnitId_Direct_T1,
        };
        if (unit == "")
        {
            tierIndex = 1;
            return;
        }
        ad = null;
        GameHost.Services.AppOpenAds.Load(unit, Hold, reason =>
        {
            Log.Info($"Failed to load AOA tier {tierIndex} - id: {unit}. Reason: {reason}");
            if (++tierIndex <= LastTier)
                LoadAOA();
            else
                tierIndex = 1;
        });
    }

    protected override void PauseChanged(bool isPaused)
    {
        if (!isPaused)
            ShowDirectAppOpen();
    }

    void Hold(IAppOpenAd loaded)
    {
        (ad, tierIndex, loadTime) = (loaded, 1, Now);
        loaded.Presented += () => isShowingAd = true;
        loaded.Paid += value => VorlaAnalysisManager.Instance?.PaidAdAnalytics(nameof(AdType.OPEN_AD), loaded.Network, value);
        loaded.PresentationFailed += reason =>
        {
            Log.Info($"Failed to present the ad (reason: {reason})");
            LoadAOA();
        };
        loaded.Closed += () =>
        {
            isShowingAd = false;
            LoadAOA();
        };
    }
}
