using System.Text.Json;
using System.Text.Json.Serialization;
using static Quindle.Game.Services.AdConstants;

namespace Quindle.Game.Services;

/// <summary>Decides from the device's figures, once as the ads layer starts, which kinds of ad it shows.</summary>
public sealed class DeviceSettingsManager : Component
{
    public const string VariableName = "Device_Settings";

    static readonly JsonSerializerOptions Format = new()
    {
        Converters = { new JsonStringEnumConverter() },
        RespectNullableAnnotations = true,
    };

    DeviceSettings settings = AdsSettings.deviceSettings;

    /// <summary>While it is empty, the built-in settings hold.</summary>
    public string deviceSettingsJson { get; set; } = "";

    public LowEndDevices lowendDevices { get; private set; } = new();

    static IDevice Device => GameHost.Services.Device;

    /// <summary>A text that cannot be read applies no tier, and leaves every switch as it is.</summary>
    public void ApplyDeviceSettings()
    {
        if ((deviceSettingsJson == "" ? settings : Read<DeviceSettings>(deviceSettingsJson)) is not { } read)
            return;
        settings = read;
        CheckDevice();
    }

    /// <summary>The entries for any version are tried only if none for this device's version finds it wanting.</summary>
    public void CheckDevice()
    {
        settings = settings with { platform = DeviceType.Android };
        var entries = settings.androidSettings.Where(entry => entry is not null).ToList();
        if (!Judge(entries.Where(entry => IsDevicesSystem(entry.os))))
            Judge(entries.Where(entry => entry.os == AndroidOS.Any));
        if (!isLowEndDevice && !limitAds)
            ApplySwitches(settings.allDevicesSettings);
    }

    /// <summary>A device never leaves a tier. In both, the limited one's switches win.</summary>
    public void SetAdsControl(DeviceLowMemorySettings lowmemorySettings)
    {
        isLowEndDevice |= lowmemorySettings.lowEndDevice;
        limitAds |= lowmemorySettings.limitAds;
        if (isLowEndDevice)
            ApplyTier(settings.lowEndDeviceSettings);
        if (limitAds)
            ApplyTier(settings.limitadsettings);
    }

    public void ApplyLowMemorySettings() => ApplyTier(settings.lowMemorySettings);

    public void ApplyDeviceModelSettings(string json)
    {
        if (Read<LowEndDevices>(json) is not { } read)
            return;
        lowendDevices = read;
        var model = settings.platform == DeviceType.Ios ? Device.OperatingSystem : Device.Model;
        if (read.Devices.Any(name => name is not null && model.Contains(name, StringComparison.OrdinalIgnoreCase)))
            SetAdsControl(new(lowEndDevice: true));
    }

    /// <summary>Takes all of a text but its switches for devices in no tier, and runs no check.</summary>
    public void GetJsonText(string deviceSettingsJson)
    {
        if (Read<DeviceSettings>(deviceSettingsJson) is { } read)
            settings = read with { allDevicesSettings = settings.allDevicesSettings };
    }

    // Android_7_1 calls itself "Android OS 7.1".
    static bool IsDevicesSystem(AndroidOS os) =>
        os != AndroidOS.Any && Enum.IsDefined(os) && Device.OperatingSystem.Contains(
        $"{os}".Replace("Android_", "Android OS ", StringComparison.Ordinal).Replace('_', '.'), StringComparison.Ordinal);

    static void ApplySwitches(AdsControl control)
    {
        showBannerAd = control.banner;
        showNativeBannerAd = control.native;
        showStaticAd = control.staticAd;
        showInterstitialAd = control.interstitialAd;
        showRewardedAd = control.RewardedAd;
        showRewardedInterstitialAd = control.RewardedInterstitialAd;
        showMediationAppOpen = control.MediationAppOpenAd;
        adDelay = control.AdDelay;
    }

    void ApplyTier(AdsControl tier)
    {
        ApplySwitches(tier);
        showAdaptiveBannerAd = tier.adaptiveBanner;
        showDirectAppOpen = settings.limitadsettings.DirectAppOpenAd;
    }

    /// <summary>Applies what follows from each threshold that the device is at or below, and says if there was one.</summary>
    bool Judge(IEnumerable<DeviceJson<AndroidOS>> entries)
    {
        var outcomes = entries.SelectMany(Shortfalls).ToList();
        outcomes.ForEach(SetAdsControl);
        return outcomes.Count > 0;

        static IEnumerable<DeviceLowMemorySettings> Shortfalls(DeviceJson<AndroidOS> entry)
        {
            var hardware = entry.deviceHardware;
            if (Device.MemoryMegabytes <= hardware.threshold_SystemMemory)
                yield return hardware.onLowMemorySettings;
            if (Device.GraphicsMemoryMegabytes <= hardware.threshold_GraphicsMemory)
                yield return hardware.onlowGraphicsMemorySettings;
            if (Device.BatteryLevel <= entry.threshold_BatteryLevel / 100f)
                yield return hardware.onLowBatterySettings;
        }
    }

    T? Read<T>(string json) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Format);
        }
        catch (JsonException fault)
        {
            Log.Warning($"The device settings cannot be read at {fault.Path}.");
            return null;
        }
    }
}
