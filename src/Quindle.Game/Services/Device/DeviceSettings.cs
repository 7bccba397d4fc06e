namespace Quindle.Game.Services;

public enum DeviceType { Android, Ios }

public enum AndroidOS
{
    Any, Android_5_0, Android_5_1, Android_6_0, Android_7_0, Android_7_1, Android_8_0, Android_8_1, Android_9_0,
    Android_10, Android_11, Android_12,
}

public enum IOSOS { Any, IOS_11, IOS_12, IOS_13, IOS_14, IOS_15, IOS_16 }

/// <summary>The "Device_Settings" document: what puts a device into a tier, and which ads each tier shows.</summary>
public sealed record DeviceSettings
{
    public DeviceType platform { get; init; }
    public IReadOnlyList<DeviceJson<AndroidOS>> androidSettings { get; init; } = [];
    public IReadOnlyList<DeviceJson<IOSOS>> iosSettings { get; init; } = [];
    public AdsControl allDevicesSettings { get; init; } = new();
    public AdsControl lowEndDeviceSettings { get; init; } = new();
    public AdsControl limitadsettings { get; init; } = new();
    public AdsControl lowMemorySettings { get; init; } = new();
}

/// <summary>The thresholds for one version of an operating system, or for any.</summary>
public sealed record DeviceJson<TSystem> where TSystem : struct, Enum
{
    public TSystem os { get; init; }
    public DeviceHardwareSettings deviceHardware { get; init; } = new();

    /// <summary>In percent.</summary>
    public int threshold_BatteryLevel { get; init; } = 20;
}

/// <summary>Thresholds in megabytes, and what follows for a device that is at or below each.</summary>
public sealed record DeviceHardwareSettings
{
    public int threshold_SystemMemory { get; init; } = 2048;
    public int threshold_GraphicsMemory { get; init; } = 512;
    public DeviceLowMemorySettings onLowMemorySettings { get; init; } = new();
    public DeviceLowMemorySettings onlowGraphicsMemorySettings { get; init; } = new();
    public DeviceLowMemorySettings onLowBatterySettings { get; init; } = new();
}

/// <summary>The tiers that a device is put into.</summary>
public sealed record DeviceLowMemorySettings(bool lowEndDevice = false, bool limitAds = false);

/// <summary>One tier's switches. What is left out is off, the rewarded ad too.</summary>
public sealed record AdsControl(
    int AdDelay = 0,
    bool banner = false,
    bool adaptiveBanner = false,
    bool native = false,
    bool staticAd = false,
    bool interstitialAd = false,
    bool RewardedAd = false,
    bool RewardedInterstitialAd = false,
    bool MediationAppOpenAd = false,
    bool DirectAppOpenAd = false);

/// <summary>The "LowEndDevices" document: device models that count as low-end whatever their figures.</summary>
public sealed record LowEndDevices
{
    public IReadOnlyList<string> Devices { get; init; } = ["Vivo 2007", "OPPO CPH1853"];
}
