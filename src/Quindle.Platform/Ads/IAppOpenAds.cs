namespace Quindle.Platform;

/// <summary>The service for the ad that greets a player who comes back to the game.</summary>
public interface IAppOpenAds
{
    /// <param name="failed">Is told the reason.</param>
    void Load(string unit, Action<IAppOpenAd> loaded, Action<string> failed);
}

/// <summary>A loaded app-open ad, good for one show.</summary>
public interface IAppOpenAd
{
    event Action? Presented;

    event Action<string>? PresentationFailed;

    event Action<AdValue>? Paid;

    event Action? Closed;

    /// <summary>The network that filled it.</summary>
    string Network { get; }

    void Show();
}

/// <summary>What one impression of an app-open ad paid.</summary>
public sealed record AdValue(long Millionths, string Currency, string Precision);
