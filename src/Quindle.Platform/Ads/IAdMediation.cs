namespace Quindle.Platform;

/// <summary>The service that fills the game's ad slots. Every event comes on the game's thread, in a later frame.</summary>
public interface IAdMediation
{
    IAdView Banner { get; }

    IAdView Rectangle { get; }

    IFullScreenAd Interstitial { get; }

    IFullScreenAd Rewarded { get; }

    void Start(string key, Action ready);
}

/// <summary>What every kind of mediated ad reports.</summary>
public interface IAdSlot
{
    event Action? Loaded;

    /// <summary>Carries the name of the error.</summary>
    event Action<string>? LoadFailed;

    event Action<AdRevenue>? RevenuePaid;

    void Load(string unit);
}

/// <summary>An ad that shares the screen with the game. Until it has been created, it ignores every request.</summary>
public interface IAdView : IAdSlot
{
    /// <param name="anchor">One of the nine <see cref="Anchor"/> points of the screen.</param>
    /// <param name="width">In logical pixels.</param>
    void Create(Vector2 anchor, float width);

    /// <summary>Shows it as soon as it is loaded, and loads it if need be.</summary>
    void Show(string unit);

    void Hide();
}

/// <summary>An ad that takes the whole screen; the game is paused meanwhile. One load serves one show.</summary>
public interface IFullScreenAd : IAdSlot
{
    event Action? Displayed;

    event Action<string>? DisplayFailed;

    /// <summary>Comes before <see cref="Hidden"/>, if a rewarded ad was watched to its end.</summary>
    event Action? RewardEarned;

    event Action? Hidden;

    bool IsReady(string unit);

    void Show(string unit);
}

/// <summary>What one impression of a mediated ad paid, in US dollars.</summary>
public sealed record AdRevenue(string Network, string Unit, string Format, double Amount);
