namespace Quindle.Game.Services;

/// <summary>The ads layer's switches, the flags that it shares with the game, and its stored settings.</summary>
public static class AdConstants
{
    public const int firstAppOpenSession = 2;

    const string AdsKey = "ADS_KEY", RateKey = "RATE_KEY", CrossPromotionKey = "CP_Menu", SessionKey = "GameSession";
    const string TestingLicense = "com.vorla.license.apk";

    /// <summary>What the next <see cref="AdController.ChangeState"/> serves.</summary>
    public static States currentState;

    // The device tiers set these.
    public static bool isLowEndDevice, limitAds;
    public static bool showBannerAd = true, showAdaptiveBannerAd = true, showNativeBannerAd = true;
    public static bool showStaticAd = true, showInterstitialAd = true;
    public static bool showRewardedAd = true, showRewardedInterstitialAd = true;
    public static bool showMediationAppOpen = true, showDirectAppOpen = true;

    /// <summary>The seconds from the close of an interstitial or a rewarded ad until the next of its kind may show.</summary>
    public static int adDelay = 1;

    /// <summary>The running rewarded ad has been watched to its end.</summary>
    public static bool sawRewarded;

    /// <summary>An ad or the store review paused the game, so the next resumption brings no app-open ad.</summary>
    public static bool IsAdWasShowing;

    public enum States
    {
        OnGameOver, OnPlaying, OnBecomeActive, OnPause, OnMainMenu, OnMoreGames, OnHalfSummaryMenu, Default,
        OnRewarded, OnRewardedInterstitial,
    }

    public static bool IsTestingMode => isTestingLicenseAvailable() || GameConstants.EnableTesting;

    static SettingsStore Store => GameHost.Stage.Settings;

    /// <summary>Covers every kind of ad but the rewarded one.</summary>
    public static bool shouldDisplayAds() => Store.GetInt(AdsKey, 1) == 1;

    public static void EnableAds() => Save(AdsKey, 1);

    public static void disableAds()
    {
        Save(AdsKey, 0);
        AdController.instance?.HideBanner();
    }

    public static bool shouldDisplayRateMenu() => Store.GetInt(RateKey, 1) == 1;

    public static void userHasRatedApp()
    {
        Save(RateKey, 0);
        AdController.instance?.HideBanner();
    }

    public static bool shouldDisplayCPMenu() => Store.GetInt(CrossPromotionKey, 1) == 1;

    public static void CountGameSession() => Store.SetInt(SessionKey, Store.GetInt(SessionKey) + 1);

    public static bool CanShowFirstAppOpen() => Store.GetInt(SessionKey) % firstAppOpenSession == 0;

    public static bool GetInternetStatus() => GameHost.Services.Device.IsNetworkReachable();

    public static bool isInternetReachable() => GetInternetStatus();

    public static bool isTestingLicenseAvailable() => checkPackageAppIsPresentForTesting(TestingLicense);

    public static bool checkPackageAppIsPresentForTesting(string package) =>
        GameHost.Services.Device.Packages.Contains(package);

    public static bool checkPackageAppIsPresent(string package) => checkPackageAppIsPresentForTesting(package);

    public static bool IsCurrentPackageAvailable(string packageName) => checkPackageAppIsPresentForTesting(packageName);

    public static string Colorize(string text, string color, bool bold) =>
        $"<color={color}>{(bold ? $"<b>{text}</b>" : text)}</color>";

    public static void EnableGC()
    {
        GameHost.Services.Collector.SetAutomatic(true);
        GameHost.Services.Collector.Collect(GC.MaxGeneration);
    }

    static void Save(string key, int value)
    {
        Store.SetInt(key, value);
        Store.Flush();
    }
}
