/*
 * Gathers the outside services in one record, so that the game depends on interfaces and the
 * choice of implementation is made in one place. ForDesktop makes that choice, and takes the clock
 * and log from the stage. As the members are required, a service added here must also be supplied
 * wherever the record is built with an initialiser.
 */
namespace Quindle.Platform;

/// <summary>Everything outside the game that the game talks to.</summary>
public sealed record PlatformServices
{
    public required IRemoteValues RemoteValues { get; init; }
    public required IConnectivity Connectivity { get; init; }
    public required IAnalytics Analytics { get; init; }
    public required IHaptics Haptics { get; init; }
    public required ILinks Links { get; init; }
    public required IAdMediation Ads { get; init; }
    public required IAppOpenAds AppOpenAds { get; init; }
    public required INotifications Notifications { get; init; }
    public required IStoreReview Review { get; init; }
    public required IDevice Device { get; init; }
    public required ICollector Collector { get; init; }

    /// <summary>The desktop form of each service. None opens a connection unless the configuration gives it an address.</summary>
    public static PlatformServices ForDesktop(Stage stage, DataFolder data, Configuration configuration)
    {
        // One object plays both ad roles, so app-open ads share the tip counter and the NoFill and
        // FailDisplay options with the mediated ones.
        var ads = new LocalAds(stage, configuration.Ads);
        return new()
        {
            RemoteValues = new DesktopRemoteValues(stage, configuration.RemoteValues),
            Connectivity = new ConnectivityProbe(configuration.ProbeAddress),
            Analytics = new AnalyticsFile(data, stage.Clock),
            Haptics = new NoHaptics(),
            Links = new BrowserLinks(stage.Log),
            Ads = ads,
            AppOpenAds = ads,
            Notifications = new ReminderFile(data, stage.Clock, stage.Log),
            Review = new NoStoreReview(stage),
            Device = configuration.Device,
            Collector = new RuntimeCollector(),
        };
    }
}
