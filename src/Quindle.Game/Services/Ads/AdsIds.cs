namespace Quindle.Game.Services;

/// <summary>The ad services' key and unit ids, as configured. An empty unit id turns its kind of ad off.</summary>
public static class AdsIds
{
    public static string SDKKey => Configured.Key;
    public static string InterstitialAdUnitId => Configured.InterstitialUnit;
    public static string RewardedAdUnitId => Configured.RewardedUnit;
    public static string BannerAdUnitId => Configured.BannerUnit;
    public static string MRECBannerAdUnitId => Configured.RectangleUnit;
    public static string AppOpenAdUnitId_MEDIATION => Configured.MediatedAppOpenUnit;
    public static string DirectAppId => Configured.AppId;
    public static string AppOpenAdUnitId_Direct_T1 => Configured.AppOpenUnit1;
    public static string AppOpenAdUnitId_Direct_T2 => Configured.AppOpenUnit2;
    public static string AppOpenAdUnitId_Direct_T3 => Configured.AppOpenUnit3;

    static AdOptions Configured => GameHost.Configuration.Ads;
}
