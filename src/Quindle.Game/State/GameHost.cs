/*
 * Gives static code one place to find the running game's services. Attach must run before any
 * property is read, because each getter throws an InvalidOperationException while its value is
 * null.
 */
namespace Quindle.Game.State;

/// <summary>How static game code reaches the stage that it runs on, and the world outside.</summary>
public static class GameHost
{
    public static Stage Stage { get => field ?? throw NotStarted(); private set; }

    public static DataFolder Data { get => field ?? throw NotStarted(); private set; }

    public static Configuration Configuration { get => field ?? throw NotStarted(); private set; }

    public static PlatformServices Services { get => field ?? throw NotStarted(); private set; }

    /// <summary>
    /// Sets all four in one step; calling it again replaces them all.
    /// </summary>
    public static void Attach(Stage stage, DataFolder data, Configuration configuration, PlatformServices services) =>
        (Stage, Data, Configuration, Services) = (stage, data, configuration, services);

    static InvalidOperationException NotStarted() => new("The game has not been started.");
}
