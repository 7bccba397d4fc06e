using Quindle.Game.Services;
using static Quindle.Game.Services.VorlaAnalysisManager;

namespace Quindle.Game.Startup;

/// <summary>The object that holds the ads and their analytics for the whole run.</summary>
static class AdsLayer
{
    /// <summary>Gives what starts the ads and then leads on to the menus. Nothing is fetched or shown before that.</summary>
    public static Action AddTo(SceneObject root)
    {
        GameConstants.EnableTesting |= GameHost.Configuration.Testing;

        var ads = root.AddChild("Ads");
        var device = ads.Add(new DeviceSettingsManager());
        var controller = ads.Add(new AdController { DeviceSettings = device, showBannerOnIntialization = true });
        var analytics = ads.Add(new VorlaAnalysisManager { analyticsType = AnalyticsType.CLOUD });
        var router = ads.Add(new PluginCallBackManager());
        ads.With(new VorlaSessionTimeManager(), new GarbageMemoryManager(GameHost.Services.Collector));
        if (AdConstants.IsTestingMode)
            root.AddChild(TestingAdsScreen.Build());

        analytics.remote_Data.Add(
            new(DeviceSettingsManager.VariableName, CloudRemoteData.DataType.JSON, analytics.OnFetchAdsSettings));
        analytics.OnRemoteConfigInitialized += StartOnce;
        return () =>
        {
            analytics.FetchCloud();
            router.LoadScene();
        };

        void StartOnce()
        {
            analytics.OnRemoteConfigInitialized -= StartOnce;
            controller.StartAdController();
        }
    }
}
