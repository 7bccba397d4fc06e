namespace Quindle.Game.Economy.Rewards;

/// <summary>The rewarded ads watched towards an offer that takes several. The count is stored, so it outlives a quit.</summary>
public sealed class AdTally(string key, int needed)
{
    public int Needed => needed;

    public int Watched
    {
        get => Store.GetInt(key);
        set => Store.SetInt(key, value);
    }

    /// <summary>As the offer shows it: "1 / 2".</summary>
    public string Progress => $"{Watched} / {needed}";

    static SettingsStore Store => GameHost.Stage.Settings;

    /// <summary>Counts one more ad, and says whether that completes the offer, whose count then starts again.</summary>
    /// <remarks>A count that is somehow already at or past the goal completes it too, rather than never again.</remarks>
    public bool Count()
    {
        var watched = Watched + 1;
        var isComplete = watched >= needed;
        Watched = isComplete ? 0 : watched;
        return isComplete;
    }
}
