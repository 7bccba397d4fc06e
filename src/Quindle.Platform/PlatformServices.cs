namespace Quindle.Platform;

/// <summary>Everything outside the game that the game talks to.</summary>
public sealed record PlatformServices
{
    public required IRemoteValues RemoteValues { get; init; }
    public required IConnectivity Connectivity { get; init; }
    public required IAnalytics Analytics { get; init; }
    public required IHaptics Haptics { get; init; }
    public required ILinks Links { get; init; }

    /// <summary>The desktop form of each service. None opens a connection unless the configuration gives it an address.</summary>
    public static PlatformServices ForDesktop(Stage stage, DataFolder data, Configuration configuration) => new()
    {
        RemoteValues = new DesktopRemoteValues(stage, configuration.RemoteValues),
        Connectivity = new ConnectivityProbe(configuration.ProbeAddress),
        Analytics = new AnalyticsFile(data, stage.Clock),
        Haptics = new NoHaptics(),
        Links = new BrowserLinks(stage.Log),
    };
}
