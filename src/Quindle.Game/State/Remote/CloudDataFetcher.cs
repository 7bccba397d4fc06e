using System.Text.Json;

namespace Quindle.Game.State;

/// <summary>Fetches the remote values once a run, caches those that the game knows and has the remote documents read.</summary>
public sealed class CloudDataFetcher : Component
{
    static readonly Dictionary<string, RemoteValue> LocalDefaults = new()
    {
        ["config_test_string"] = new("default local string"),
        ["config_test_int"] = new("1"),
        ["config_test_float"] = new("1.0"),
        ["config_test_bool"] = new("false"),
    };

    bool haveDocumentsBeenRead;

    public static CloudDataFetcher? Instance { get => field.OrNull(); private set; }

    /// <summary>When set it fetches nothing itself, and values arrive through <see cref="CloudRemoteConfigSuccess"/>.</summary>
    public bool hasPluginRemoteConfig { get; init; }

    /// <summary>The real seconds from its start to the fetch.</summary>
    public float initialWaitForWait { get; init; } = 10;

    public required IReadOnlyList<RemoteConfigVariable> remoteConfigVariables { get; init; }

    /// <summary>
    /// Each reads and applies one document. One that finds its document bad throws a <see cref="FormatException"/> or a
    /// <see cref="JsonException"/>, and those after it are not run.
    /// </summary>
    public required IReadOnlyList<Action> DocumentReaders { get; init; }

    /// <summary>True once the remote service has been set up.</summary>
    public bool cloudInitized { get; private set; }

    static IRemoteValues Service => GameHost.Services.RemoteValues;

    /// <summary>Raised once fetched values have been taken and cached.</summary>
    public event Action? onDataFetchedComplete;

    public event Action? onDataFetchedFailed;

    public int getIntRemoteConfigValue(string name) => Named(name)?.fetchVariableInt ?? 0;

    public string getStringRemoteConfigValue(string name) => Named(name)?.fetchVariableString ?? "";

    public bool getBoolRemoteConfigValue(string name) => Named(name)?.fetchVariableBoal ?? false;

    public string getJasonRemoteConfigValue(string name) => Named(name)?.fetchVariableJson ?? "";

    /// <summary>Puts the variables' values into force, documents included.</summary>
    public void UpdateLocalVariables()
    {
        GameConstants.offerDialogFlow = getIntRemoteConfigValue("Offer_Dialog_Flow");
        GameConstants.multiplayerOfferDialog = getIntRemoteConfigValue("MultiplayerOfferDialog");
        GameConstants.arcadeOfferDialog = getIntRemoteConfigValue("ArcadeOfferDialog");
        GameConstants.customizeMenuDialogue = getIntRemoteConfigValue("CustomizeMenuDialogue");
        GameConstants.levelAnalytics = getBoolRemoteConfigValue("LevelAnalytics");
        GameConstants.adsAnalytics = getBoolRemoteConfigValue("AdsAnalytics");
        ReadDocuments();
    }

    /// <summary>Gives the variables the values that an earlier run cached.</summary>
    public void updateDataFromPref()
    {
        foreach (var variable in remoteConfigVariables)
            variable.Recall(Stage.Settings);
    }

    public void CloudRemoteConfigSuccess(IReadOnlyDictionary<string, RemoteValue> values)
    {
        if (hasPluginRemoteConfig)
            FetchKeysFromCloud(values);
    }

    protected override void Created() => Instance = this;

    protected override void Start()
    {
        if (!hasPluginRemoteConfig)
            RunAfter(Wait.RealSeconds(initialWaitForWait), () => Service.CheckDependencies(Initialise));
    }

    static void sendAnalytics(string state) =>
        GameHost.Services.Analytics.Send("REMOTE_CONFIG", ("FETCHING_STATS_REMOTE_CONFIG", state));

    RemoteConfigVariable? Named(string name) =>
        remoteConfigVariables.FirstOrDefault(variable => variable.variableName == name);

    void Initialise(bool isAvailable)
    {
        if (!isAvailable)
        {
            Log.Warning("The remote-configuration service is unavailable.");
            return;
        }
        Service.SetDefaults(LocalDefaults, () =>
        {
            cloudInitized = true;
            Service.Fetch(FetchComplete);
        });
    }

    void FetchComplete(FetchResult result)
    {
        sendAnalytics(result.Ending switch
        {
            FetchEnding.Cancelled => "FETCH_CANCELED",
            FetchEnding.Faulted => "FETCH_ERROR",
            _ => "FETCH_COMPLETED",
        });

        haveDocumentsBeenRead = false;
        switch (result.Status)
        {
            case FetchStatus.Pending:
                sendAnalytics("FETCH_COMPLETED_UNZIPPED_PENDING");
                Log.Info("Latest Fetch call still pending.");
                return;
            case FetchStatus.Success:
                Service.Activate(() => sendAnalytics("FETCH_COMPLETED_UNZIPPED"));
                FetchKeysFromCloud(Service.All);
                break;
            default:
                sendAnalytics(result.Status == FetchStatus.Throttled
                    ? "FETCH_COMPLETED_UNZIPPING_THROTTLED"
                    : "FETCH_COMPLETED_UNZIPPING_ERROR");
                Log.Warning($"The remote values could not be fetched: {result.Problem}");
                onDataFetchedFailed?.Invoke();
                break;
        }

        // A listener may have had them read just now; each reading probes the network and repeats any complaint.
        if (!haveDocumentsBeenRead)
            ReadDocuments();
    }

    void FetchKeysFromCloud(IReadOnlyDictionary<string, RemoteValue> values)
    {
        foreach (var (name, value) in values)
        {
            try
            {
                Named(name)?.Take(value, Stage.Settings);
            }
            catch (FormatException fault)
            {
                Log.Warning($"The remote value \"{name}\" and those after it are not used: {fault.Message}");
                break;
            }
        }
        onDataFetchedComplete?.Invoke();
    }

    void ReadDocuments()
    {
        haveDocumentsBeenRead = true;
        try
        {
            foreach (var read in DocumentReaders)
                read();
        }
        catch (Exception fault) when (fault is FormatException or JsonException)
        {
            Log.Warning($"A remote document is not used: {fault.Message}");
        }
    }
}
