using static Quindle.Game.Services.AdConstants;

namespace Quindle.Game.Services;

/// <summary>The one way in which the game shows ads. What comes of them leaves through its static events.</summary>
public sealed partial class AdController : Component
{
    bool isSdkInitialized;

    public static event Action? gaveRewardMethod, cancelRewardedAdMethod, noRewardedVideoMethod, reviewDialogMethod;

    public static event Action<IReadOnlyDictionary<string, RemoteValue>>? onCloudRemoteConfigSuccess;

    /// <summary>False just before a full-screen ad, and true after it.</summary>
    public static event Action<bool>? updateGameSoundMethod;

    /// <summary>The native banner is the rectangle; the adaptive one is served by the plain banner.</summary>
    public enum BannerAdTypes { BANNER, ADAPTIVE, NATIVE }

    public enum AdType { STATIC, INTERSTITIAL, REWARDED, REWARDED_INTERSTITIAL, NO_AD, OPEN_AD, OPEN_AD_MEDIATION }

    public static AdController? instance { get => field.OrNull(); private set; }

    /// <summary>As <see cref="instance"/>, for callers to whom its absence is a fault.</summary>
    public static AdController? Instance => instance ?? ReportMissing<AdController>();

    public bool dontDestroyOnLoad { get; init; } = true;

    public required DeviceSettingsManager DeviceSettings { get; init; }

    /// <summary>Absent until the ads layer has started.</summary>
    public InappReviewManager? iapInstance { get; private set; }

    /// <summary>The number of pause requests so far.</summary>
    public int staticAdCount { get; private set; }

    static IAdMediation Mediation => GameHost.Services.Ads;

    DateTimeOffset Now => Stage.Clock.GetUtcNow();

    public static void Request(States state)
    {
        currentState = state;
        instance?.ChangeState();
    }

    /// <summary>Once a run. Until the service has answered, no ad is available.</summary>
    public void StartAdController()
    {
        iapInstance = Owner.Find<InappReviewManager>() ?? Owner.Add(new InappReviewManager());
        DeviceSettings.ApplyDeviceSettings();
        Mediation.Start(AdsIds.SDKKey, () =>
        {
            isSdkInitialized = true;
            InitializeBannerAds();
            InitializeMRecAds();
            InitializeInterstitialAds();
            InitializeRewardedAds();
        });
    }

    /// <summary>Serves <see cref="AdConstants.currentState"/>.</summary>
    public void ChangeState()
    {
        ShowAd(currentState switch
        {
            States.OnRewarded or States.OnRewardedInterstitial => AdType.REWARDED,
            States.OnMoreGames or States.Default => AdType.NO_AD,
            _ => AdType.INTERSTITIAL,
        });
        if (currentState == States.OnPause)
            staticAdCount++;
    }

    public void ShowAd(AdType type)
    {
        if (type is AdType.STATIC or AdType.INTERSTITIAL && shouldDisplayAds())
            ShowInterstitial();
        else if (type is AdType.REWARDED or AdType.REWARDED_INTERSTITIAL)
            ShowRewardedAd();
    }

    public void LoadAd(AdType type)
    {
        if (type is AdType.STATIC or AdType.INTERSTITIAL)
            LoadInterstitial();
        else if (type is AdType.REWARDED or AdType.REWARDED_INTERSTITIAL)
            LoadRewardedAd();
    }

    /// <param name="ratePopUp">Whether to stop the game if nobody listens for the prompt.</param>
    public void PromptRateMenu(bool ratePopUp)
    {
        if (!shouldDisplayRateMenu())
            return;
        HideMRec();
        if (reviewDialogMethod is not null)
            reviewDialogMethod();
        else if (ratePopUp)
            Time.Scale = 0;
    }

    public void GaveReward() => Announce("Gave Reward", gaveRewardMethod);

    public void CancelReward() => Announce("Reward Skipped", cancelRewardedAdMethod);

    public void NoAdAvailable() => Announce("No Rewarded Ad Available", noRewardedVideoMethod);

    public void UpdateGameSound(bool status) => updateGameSoundMethod?.Invoke(status);

    public void UpdateGame_Sounds_Banners(bool status) => UpdateGameSound(status);

    public void OnCloudCompleteFetching(IReadOnlyDictionary<string, RemoteValue> fetchValue) =>
        onCloudRemoteConfigSuccess?.Invoke(fetchValue);

    internal static T? ReportMissing<T>() where T : Component
    {
        GameHost.Stage.Log.Error("AdController instance is null. Make sure the instance is initialized before accessing it.");
        return null;
    }

    protected override void Created()
    {
        CountGameSession();
        instance ??= this;
        if (instance != this)
            Owner.Destroy();
        else if (dontDestroyOnLoad)
            Owner.Persist();
    }

    static void TrackAdRevenue(AdRevenue adInfo) => VorlaAnalysisManager.Instance?.PaidAdAnalytics(adInfo);

    void Note(string line) => Log.Info($"-------- {line} --------");

    // Guarded, so that a fault in a screen's grant leaves no reward standing for the next ad.
    void Announce(string outcome, Action? listeners)
    {
        Note(outcome);
        Stage.Guard(listeners);
    }
}
