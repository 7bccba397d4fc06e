namespace Quindle.Game.State;

/// <summary>The kind of a remote variable. <see cref="JASON"/> is a JSON document held as text.</summary>
public enum FetchVariableType { INT, TEXT, BOOL, JASON }

/// <summary>A remote variable that the game knows, with its current value in the member of its kind.</summary>
public sealed class RemoteConfigVariable(string name, FetchVariableType type)
{
    public string variableName => name;

    /// <summary>True once it holds a value fetched in this run.</summary>
    public bool isSynced { get; private set; }

    public FetchVariableType fetchVariableType => type;
    public int fetchVariableInt { get; set; }
    public bool fetchVariableBoal { get; set; }
    public string fetchVariableString { get; set; } = "";
    public string fetchVariableJson { get; set; } = "";

    /// <summary>Takes a fetched value, and caches it under the variable's name.</summary>
    /// <exception cref="FormatException">The value is not of its kind; nothing has changed.</exception>
    public void Take(RemoteValue value, SettingsStore cache)
    {
        switch (type)
        {
            case FetchVariableType.INT:
                cache.SetInt(name, value.AsInteger());
                break;
            case FetchVariableType.BOOL:
                cache.SetInt(name, value.AsBoolean() ? 1 : 0);
                break;
            default:
                cache.SetText(name, value.Text);
                break;
        }
        cache.Flush();
        Recall(cache);
        isSynced = true;
    }

    /// <summary>Takes the cached value, if there is one.</summary>
    public void Recall(SettingsStore cache)
    {
        switch (type)
        {
            case FetchVariableType.INT:
                fetchVariableInt = cache.GetInt(name, fetchVariableInt);
                break;
            case FetchVariableType.BOOL:
                fetchVariableBoal = cache.GetInt(name, fetchVariableBoal ? 1 : 0) == 1;
                break;
            case FetchVariableType.TEXT:
                fetchVariableString = cache.GetText(name, fetchVariableString);
                break;
            case FetchVariableType.JASON:
                fetchVariableJson = cache.GetText(name, fetchVariableJson);
                break;
        }
    }
}
