/*
 * Puts two ad views on screen, the banner and the rectangle, and tracks each with a pair of flags:
 * showing, and being loaded. The Initialize methods hook the events and create the views once the
 * mediation service has started. A load or show request sets the loading flag, and the Loaded or
 * LoadFailed event later settles both flags. ShowBannerAd and HideBannerAd pick the view by type.
 */
using static Quindle.Game.Services.AdConstants;

namespace Quindle.Game.Services;

// The banner and the rectangle (the MREC, or native banner). A failed load of either is not retried.
public sealed partial class AdController
{
    bool isBannerAdShowing, isBannerAdisbeingLoaded;
    bool isMRECBannerAdShowing, isMRECBannerAdisbeingLoaded;

    /// <summary>Makes the banner as wide as the screen.</summary>
    public bool isSmartBanner { get; init; }

    public Vector2 bannerPosition { get; init; } = Anchor.Bottom;

    public Vector2 NativeBannerPos { get; init; } = Anchor.Bottom;

    /// <summary>
    /// A one-time request: the first load event shows the banner and clears this, and a failed load
    /// clears it too.
    /// </summary>
    public bool showBannerOnIntialization { get; set; }

    /// <summary>Showing the banner hides the rectangle, but not the other way round.</summary>
    public void ShowBannerAd(BannerAdTypes type)
    {
        if (!shouldDisplayAds())
            return;
        if (type == BannerAdTypes.NATIVE)
        {
            ShowMRec();
            return;
        }
        HideMRec();
        ShowBanner();
    }

    public void HideBannerAd(BannerAdTypes type)
    {
        if (type == BannerAdTypes.NATIVE)
            HideMRec();
        else
            HideBanner();
    }

    public void ShowBannerAd() => ShowBannerAd(BannerAdTypes.BANNER);

    public void ShowAdaptiveBannerAd() => ShowBannerAd(BannerAdTypes.ADAPTIVE);

    public void showNativeBannerAd() => ShowBannerAd(BannerAdTypes.NATIVE);

    public void HideBannerAd() => HideBanner();

    public void HideAdaptiveBannerAd() => HideBanner();

    public void hideNativeBannerAd() => HideMRec();

    /// <summary>Only hides it.</summary>
    public void DestroyBannerAd(BannerAdTypes type) => HideBannerAd(type);

    public void LoadBanner()
    {
        (isBannerAdShowing, isBannerAdisbeingLoaded) = (false, true);
        Mediation.Banner.Load(AdsIds.BannerAdUnitId);
    }

    public void ShowBanner()
    {
        (isBannerAdShowing, isBannerAdisbeingLoaded) = (false, true);
        Mediation.Banner.Show(AdsIds.BannerAdUnitId);
    }

    public void HideBanner()
    {
        isBannerAdShowing = false;
        Mediation.Banner.Hide();
    }

    /// <summary>
    /// Asking the rectangle to load also shows it, since both go through the view's Show.
    /// </summary>
    public void LoadMRec() => ShowMRec();

    public void ShowMRec()
    {
        (isMRECBannerAdShowing, isMRECBannerAdisbeingLoaded) = (false, true);
        Mediation.Rectangle.Show(AdsIds.MRECBannerAdUnitId);
    }

    public void HideMRec()
    {
        isMRECBannerAdShowing = false;
        Mediation.Rectangle.Hide();
    }

    /// <summary>
    /// Hides or shows a loaded banner without touching isBannerAdShowing, so a banner hidden here
    /// can be brought back with true. After HideBanner the flag is false, and this does nothing
    /// until a load event sets it again.
    /// </summary>
    public void ToggleBannerVisibility(bool show)
    {
        if (isBannerAdShowing)
            Toggle(Mediation.Banner, AdsIds.BannerAdUnitId, show);
    }

    public void ToggleMRecVisibility(bool show)
    {
        if (isMRECBannerAdShowing)
            Toggle(Mediation.Rectangle, AdsIds.MRECBannerAdUnitId, show);
    }

    public bool IsBannerAdReadyToLoad() => IsAllowed(AdsIds.BannerAdUnitId, showBannerAd);

    public bool IsBannerAdAvailable() => IsBannerAdReadyToLoad() && !isBannerAdisbeingLoaded;

    /// <summary>
    /// The class name is needed here: this class has a method called showNativeBannerAd, which
    /// hides the field brought in by the static using.
    /// </summary>
    public bool IsMRecBannerAdReadToLoad() => IsAllowed(AdsIds.MRECBannerAdUnitId, AdConstants.showNativeBannerAd);

    public bool IsMRecBannerAdAvailable() => IsMRecBannerAdReadToLoad() && !isMRECBannerAdisbeingLoaded;

    static void Toggle(IAdView view, string unit, bool show)
    {
        if (show)
            view.Show(unit);
        else
            view.Hide();
    }

    /// <summary>
    /// One check for the banner, the rectangle, the interstitial and the mediated app-open slot.
    /// All four conditions must hold, so before the service has answered the result is false
    /// whatever the settings say.
    /// </summary>
    bool IsAllowed(string unit, bool isSwitchedOn) => unit != "" && shouldDisplayAds() && isSwitchedOn && isSdkInitialized;

    void InitializeBannerAds()
    {
        // Checked once, when the service starts. If the banner is off then, it gets no handlers
        // and is not created, and turning ads on later in the run does not set it up.
        if (!IsBannerAdReadyToLoad())
            return;
        Mediation.Banner.Loaded += OnBannerAdLoadedEvent;
        Mediation.Banner.LoadFailed += OnBannerAdFailedEvent;
        Mediation.Banner.RevenuePaid += TrackAdRevenue;
        Mediation.Banner.Create(bannerPosition, isSmartBanner ? Screen.Width : AdSlots.Banner.Size.X);
        if (showBannerOnIntialization)
            LoadBanner();
    }

    void InitializeMRecAds()
    {
        Mediation.Rectangle.Loaded += OnMRecAdLoadedEvent;
        Mediation.Rectangle.LoadFailed += OnMRecAdFailedEvent;
        Mediation.Rectangle.RevenuePaid += TrackAdRevenue;
        Mediation.Rectangle.Create(NativeBannerPos, AdSlots.Rectangle.Size.X);
    }

    void OnBannerAdLoadedEvent()
    {
        VorlaAnalysisManager.Instance?.AdAnalysis(BannerAdTypes.BANNER);
        (isBannerAdShowing, isBannerAdisbeingLoaded) = (true, false);
        if (showBannerOnIntialization)
            ShowBannerAd();
        // Cleared so that later loads do not show the banner again, for instance after the game
        // has hidden it.
        showBannerOnIntialization = false;
    }

    void OnBannerAdFailedEvent(string error)
    {
        Note($"Banner ad failed to load with error code: {error}");
        isBannerAdShowing = isBannerAdisbeingLoaded = showBannerOnIntialization = false;
    }

    void OnMRecAdLoadedEvent()
    {
        VorlaAnalysisManager.Instance?.AdAnalysis(BannerAdTypes.NATIVE);
        (isMRECBannerAdShowing, isMRECBannerAdisbeingLoaded) = (true, false);
    }

    void OnMRecAdFailedEvent(string error)
    {
        Note($"MRec ad failed to load with error code: {error}");
        isMRECBannerAdShowing = isMRECBannerAdisbeingLoaded = false;
    }
}
