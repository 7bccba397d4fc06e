namespace Quindle.Game.State;

/// <summary>The stored side of one kind of customisation item: which is chosen, and each one's status.</summary>
/// <remarks>A status is 0 for locked, 1 for unlockable by an ad, 2 for owned and 3 for unavailable.</remarks>
public sealed record ItemCategory(string Key, int DefaultItem = 0, int DefaultStatus = 0)
{
    public int Selected
    {
        get => Store.GetInt(Key, DefaultItem);
        set => Store.SetInt(Key, value);
    }

    static SettingsStore Store => GameHost.Stage.Settings;

    public int StatusOf(int item) => Store.GetInt($"{Key}{item}", DefaultStatus);

    public bool HasStatus(int item) => Store.HasInt($"{Key}{item}");

    public void SetStatus(int item, int status) => Store.SetInt($"{Key}{item}", status);
}
