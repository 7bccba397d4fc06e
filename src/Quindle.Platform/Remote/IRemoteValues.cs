namespace Quindle.Platform;

/// <summary>The remote-configuration service. Every callback comes on the game's thread, in a later frame.</summary>
public interface IRemoteValues
{
    /// <summary>The activated values, and the defaults for the names that those lack.</summary>
    IReadOnlyDictionary<string, RemoteValue> All { get; }

    /// <param name="done">Told whether the service can be used.</param>
    void CheckDependencies(Action<bool> done);

    void SetDefaults(IReadOnlyDictionary<string, RemoteValue> defaults, Action done);

    /// <summary>Always fetches afresh.</summary>
    void Fetch(Action<FetchResult> done);

    /// <summary>Puts the values of the last successful fetch into <see cref="All"/>, before it returns.</summary>
    void Activate(Action done);
}

/// <summary>How the request for a fetch ended.</summary>
public enum FetchEnding { Completed, Faulted, Cancelled }

/// <summary>What the service says of its last fetch.</summary>
public enum FetchStatus { Success, Pending, Throttled, Error }

/// <summary>The outcome of a fetch, and for a failed one the reason in plain words.</summary>
public sealed record FetchResult(FetchEnding Ending, FetchStatus Status, string Problem = "");
