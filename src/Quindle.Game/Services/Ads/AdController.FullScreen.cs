/*
 * Runs a cycle of load, show and reload for two kinds of full-screen ad, each with its own Supply
 * record. Once the mediation service has started, KeepLoaded hooks the ad's events and makes the
 * first load. From then on the events drive the cycle: a close or a failed display loads the next
 * ad, and a failed load is tried again later. The show methods only start an ad; its outcome
 * arrives through those events.
 */
using static Quindle.Game.Services.AdConstants;

namespace Quindle.Game.Services;

// The interstitial and the rewarded ad: one of each is kept loaded. Turning ads off spares the rewarded one.
public sealed partial class AdController
{
    const int LongestRetryExponent = 6;

    readonly Supply interstitial = new(), rewarded = new();

    public bool IsInterstitialReadyToLoad() => IsInterstitialAllowed && !interstitial.IsLoading;

    public bool IsInterstitialAdAvailable() =>
        IsInterstitialAllowed && Mediation.Interstitial.IsReady(AdsIds.InterstitialAdUnitId) && HasRested(interstitial);

    public bool IsRewardedAdReadyToLoad() => IsRewardedAllowed && !rewarded.IsLoading;

    public bool IsRewardedAdAvailable() =>
        IsRewardedAllowed && Mediation.Rewarded.IsReady(AdsIds.RewardedAdUnitId) && HasRested(rewarded);

    public void ResetInterstitialTime() => interstitial.LastClosed = Now;

    public void ResetRewardedTime() => rewarded.LastClosed = Now;

    public void LoadInterstitial()
    {
        if (IsInterstitialReadyToLoad())
            interstitial.Load(AdsIds.InterstitialAdUnitId);
    }

    public void LoadRewardedAd()
    {
        if (IsRewardedAdReadyToLoad())
            rewarded.Load(AdsIds.RewardedAdUnitId);
    }

    public void ShowInterstitial()
    {
        if (IsInterstitialAdAvailable())
        {
            Show(Mediation.Interstitial, AdsIds.InterstitialAdUnitId, AdType.INTERSTITIAL);
            return;
        }
        Note("Interstitial Ad is not ready yet");
        LoadInterstitial();
    }

    public void ShowRewardedAd()
    {
        if (IsRewardedAdAvailable())
        {
            Show(Mediation.Rewarded, AdsIds.RewardedAdUnitId, AdType.REWARDED);
            return;
        }
        Note("Rewarded Ad is not ready yet");
        NoAdAvailable();
        LoadRewardedAd();
    }

    /// <summary>
    /// Runs when the rewarded ad is hidden, so RewardEarned has to arrive before Hidden for the
    /// reward to be granted. Clearing the flag last keeps one reward from counting for the next ad.
    /// </summary>
    public void DecideForReward()
    {
        if (sawRewarded)
            GaveReward();
        else
            CancelReward();
        sawRewarded = false;
    }

    bool IsInterstitialAllowed => IsAllowed(AdsIds.InterstitialAdUnitId, showInterstitialAd);

    bool IsRewardedAllowed => AdsIds.RewardedAdUnitId != "" && showRewardedAd && isSdkInitialized;

    /// <summary>
    /// With adDelay at 1, an ad closed at 10.0 s lets the next of its kind show from 11.0 s.
    /// KeepLoaded also sets LastClosed, so the wait applies after start-up too.
    /// </summary>
    bool HasRested(Supply supply) => (Now - supply.LastClosed).TotalSeconds >= adDelay;

    /// <summary>
    /// Sound goes off before the ad opens, and CarryOn turns it back on when the ad is hidden or
    /// fails to display. The parameter hides the app-open field of the same name.
    /// </summary>
    void Show(IFullScreenAd ad, string unit, AdType type)
    {
        VorlaAnalysisManager.Instance?.AdAnalysis(type);
        UpdateGameSound(false);
        ad.Show(unit);
    }

    void InitializeInterstitialAds()
    {
        if (IsInterstitialReadyToLoad())
            KeepLoaded(Mediation.Interstitial, interstitial, "Interstitial", LoadInterstitial);
    }

    void InitializeRewardedAds()
    {
        if (!IsRewardedAdReadyToLoad())
            return;
        Mediation.Rewarded.Displayed += () => IsAdWasShowing = true;
        Mediation.Rewarded.RewardEarned += () => sawRewarded = true;
        KeepLoaded(Mediation.Rewarded, rewarded, "Rewarded ad", LoadRewardedAd, NoAdAvailable, DecideForReward);
    }

    void KeepLoaded(IFullScreenAd ad, Supply supply, string name, Action load, Action? notShown = null, Action? closed = null)
    {
        (supply.Ad, supply.LastClosed) = (ad, Now);
        ad.Loaded += () => (supply.Failures, supply.IsLoading) = (0, false);
        ad.LoadFailed += error =>
        {
            Note($"{name} failed to load with error code: {error}");
            supply.IsLoading = false;
            // The failure count goes up before the shift, so the delays run 2, 4, 8, 16, 32 and
            // then 64 for each later failure. A successful load sets the count back to 0.
            Schedule(load, delay: 1 << Math.Min(LongestRetryExponent, ++supply.Failures));
        };
        ad.DisplayFailed += error =>
        {
            Note($"{name} failed to display with error code: {error}");
            CarryOn(notShown);
        };
        ad.RevenuePaid += revenue =>
        {
            IsAdWasShowing = true;
            TrackAdRevenue(revenue);
        };
        ad.Hidden += () =>
        {
            (IsAdWasShowing, supply.LastClosed) = (true, Now);
            CarryOn(closed);
        };
        load();

        void CarryOn(Action? outcome)
        {
            UpdateGameSound(true);
            outcome?.Invoke();
            load();
        }
    }

    /// <summary>How one kind of full-screen ad stands.</summary>
    sealed class Supply
    {
        /// <summary>None if the kind was off when the service became ready: then it stays off for the run.</summary>
        public IFullScreenAd? Ad { get; set; }

        /// <summary>
        /// Set by Load and cleared by the Loaded or LoadFailed event; while it is set, further load
        /// calls are skipped.
        /// </summary>
        public bool IsLoading { get; set; }

        /// <summary>Failed loads in a row.</summary>
        public int Failures { get; set; }

        public DateTimeOffset LastClosed { get; set; }

        public void Load(string unit)
        {
            IsLoading = true;
            Ad?.Load(unit);
        }
    }
}
