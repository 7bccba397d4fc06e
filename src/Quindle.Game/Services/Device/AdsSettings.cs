/*
 * Supplies the settings that DeviceSettingsManager starts with and keeps until a readable text
 * replaces them. The tiers are built from one another by copying, so a change to RewardedOnly
 * reaches all of them.
 */
namespace Quindle.Game.Services;

/// <summary>The built-in device tiers. Every tier keeps the rewarded ad, since players ask for that one.</summary>
public static class AdsSettings
{
    static readonly AdsControl RewardedOnly = new(AdDelay: 1, RewardedAd: true, RewardedInterstitialAd: true);
    static readonly AdsControl WithViews = RewardedOnly with { banner = true, adaptiveBanner = true, native = true };

    public static DeviceSettings deviceSettings { get; } = new()
    {
        androidSettings =
        [
            new()
            {
                // The sole entry covers every version and keeps the default thresholds: 2048 MB of
                // memory or 512 MB of graphics memory makes a device low-end, 20 percent battery
                // limits its ads.
                os = AndroidOS.Any,
                deviceHardware = new()
                {
                    onLowMemorySettings = new(lowEndDevice: true),
                    onlowGraphicsMemorySettings = new(lowEndDevice: true),
                    onLowBatterySettings = new(limitAds: true),
                },
            },
        ],
        allDevicesSettings =
            WithViews with { staticAd = true, interstitialAd = true, MediationAppOpenAd = true, DirectAppOpenAd = true },
        limitadsettings = WithViews,
        lowEndDeviceSettings = RewardedOnly,
        lowMemorySettings = RewardedOnly,
    };
}
