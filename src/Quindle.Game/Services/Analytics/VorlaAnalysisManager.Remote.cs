/*
 * Fetches remote values and deals them out to the entries in remote_Data, whose callbacks carry
 * them on, for instance into the DeviceSettingsManager. The AdController then receives the whole
 * set. OnRemoteConfigInitialized comes last, so listeners find the entries already filled.
 */
namespace Quindle.Game.Services;

public sealed partial class VorlaAnalysisManager
{
    /// <summary>Raised when a fetch has succeeded or failed.</summary>
    public event Action? OnRemoteConfigInitialized;

    /// <summary>
    /// Fill it before a fetch completes, since only entries present then receive values. A callback
    /// must not add or remove entries, because the list is being enumerated while callbacks run.
    /// </summary>
    public List<CloudRemoteData> remote_Data { get; } = [];

    static IRemoteValues Remote => GameHost.Services.RemoteValues;

    public void FetchCloud() => Remote.Fetch(result =>
    {
        if (result.Status == FetchStatus.Success)
        {
            Remote.Activate(() => { });
            Distribute(Remote.All);
        }
        else
        {
            Log.Warning($"The ads' remote values were not fetched ({result.Status}): {result.Problem}");
        }
        // Runs after a failure as well, so a listener cannot take the event as proof that new
        // values arrived.
        if (result.Status != FetchStatus.Pending)
            OnRemoteConfigInitialized?.Invoke();
    });

    /// <summary>
    /// Only stores the text; it takes effect when ApplyDeviceSettings is next called. The entry
    /// must be of type JSON, as any other type leaves DefaultValue_Json empty.
    /// </summary>
    public void OnFetchAdsSettings(CloudRemoteData data) =>
        Owner.Get<DeviceSettingsManager>().deviceSettingsJson = data.DefaultValue_Json;

    public void OnFetchLowEndDevicesSettings(CloudRemoteData data) => Log.Info($"{data.name}: {data.DefaultValue_Json}");

    void Distribute(IReadOnlyDictionary<string, RemoteValue> values)
    {
        try
        {
            // A FormatException ends the whole round: entries filled before it keep their new
            // values, later ones keep their old, and the AdController is not called.
            foreach (var (key, value) in values)
            {
                // The key must occur within the entry's name, case included, so one key can fill
                // several entries. If two keys match one entry, the later overwrites the earlier
                // and the callback runs twice.
                foreach (var data in remote_Data.Where(data => data.name.Contains(key, StringComparison.Ordinal)))
                    data.Take(value);
            }
            AdController.instance?.OnCloudCompleteFetching(values);
        }
        catch (FormatException fault)
        {
            Log.Warning($"A remote value of the ads is bad: {fault.Message}");
        }
    }

    /// <summary>One remote value. It takes any variable whose name occurs within its own.</summary>
    public sealed record CloudRemoteData(string name, CloudRemoteData.DataType type, Action<CloudRemoteData>? onFetched = null)
    {
        public enum DataType { NUMBER, STRING, BOOLEAN, JSON }

        public int DefaultValue_Number { get; set; }
        public string DefaultValue_String { get; set; } = "";
        public bool DefaultValue_Boolean { get; set; }
        public string DefaultValue_Json { get; set; } = "";

        internal void Take(RemoteValue value)
        {
            if (type == DataType.NUMBER)
                DefaultValue_Number = value.AsInteger();
            else if (type == DataType.STRING)
                DefaultValue_String = value.Text;
            else if (type == DataType.BOOLEAN)
                DefaultValue_Boolean = value.AsBoolean();
            else
                DefaultValue_Json = value.Text;
            // Called after the property is set, so the callback reads the new value from the
            // record it is given.
            onFetched?.Invoke(this);
        }
    }
}
