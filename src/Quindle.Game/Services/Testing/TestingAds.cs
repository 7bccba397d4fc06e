/*
 * Forwards each button of the test panel to the ad controller, either by a direct call or by
 * passing a state to Request. The actions are static, except the availability check, and the
 * direct ones do nothing while there is no controller. While enabled, the component also listens
 * to the log and shows the newest line in debugText.
 */
using static Quindle.Game.Services.AdConstants;
using static Quindle.Game.Services.AdController;

namespace Quindle.Game.Services;

/// <summary>The testers' panel: one button an ad action, and the latest line of the log.</summary>
public sealed class TestingAds : Component
{
    static readonly string Rule = new('=', 38);

    public Label? debugText { get; init; }

    /// <summary>
    /// Looked up afresh on each use, so a controller that appears after the panel was built is
    /// still found.
    /// </summary>
    static AdController? Ads => instance;

    public static void ShowBanner() => Ads?.ShowBannerAd(BannerAdTypes.BANNER);
    public static void ShowAdaptiveBanner() => Ads?.ShowBannerAd(BannerAdTypes.ADAPTIVE);
    public static void ShowNativeBanner() => Ads?.ShowBannerAd(BannerAdTypes.NATIVE);
    /// <summary>
    /// Serves the adaptive banner too; only the native one is hidden by a different call, HideMRec.
    /// </summary>
    public static void HideBanner() => Ads?.HideBanner();
    public static void HideAdaptiveBanner() => HideBanner();
    public static void HideNativeBanner() => Ads?.HideMRec();
    public static void DestroyBanner() => HideBanner();
    public static void DestroyAdaptiveBanner() => HideBanner();
    public static void DestroyNativeBanner() => HideNativeBanner();
    public static void RequestStaticAd() => Ads?.LoadAd(AdType.STATIC);
    public static void RequestInterstitilAd() => Ads?.LoadAd(AdType.INTERSTITIAL);
    public static void RequestRewardedInterstitialAd() => Ads?.LoadRewardedAd();
    public static void ShowStaticAd() => Ads?.ShowAd(AdType.STATIC);
    public static void ShowInterstitilAd() => Request(States.OnGameOver);
    public static void ShowRewardedAd() => Request(States.OnRewarded);
    public static void ShowRewardedInterstitialAd() => Request(States.OnRewardedInterstitial);
    public static void ShowRateUs() => Ads?.PromptRateMenu(false);

    public static void RequestRewardedAd()
    {
        // Without a controller the comparison is null == false, which is false, so the unguarded
        // call below is reached only when Ads exists and has no rewarded ad ready.
        if (Ads?.IsRewardedAdAvailable() == false)
            Ads.LoadRewardedAd();
    }

    /// <summary>
    /// Shows no ad, only logs the answer; a missing controller counts as no ad available.
    /// </summary>
    public void CheckAndShowRewardedAd() => Log.Info(Ads?.IsRewardedAdAvailable() == true
        ? "========== Rewarded Ad Available =========="
        : "========== No Rewarded Ad Available ==========");

    protected override void Enabled() => Log.Written += ShowLogsOnText;

    protected override void Disabled() => Log.Written -= ShowLogsOnText;

    // A line can come from any thread.
    void ShowLogsOnText(Severity type, string logString) => Stage.Post(() => debugText?.Text = $"\n{Rule}\n{logString}");
}
