namespace Quindle.Platform;

/// <summary>The ad services' key and units, and how the local service behaves. An empty unit turns its ad off.</summary>
public sealed record AdOptions
{
    public string Key { get; init; } = "local";
    public string AppId { get; init; } = "local";
    public string BannerUnit { get; init; } = "local-banner";
    public string RectangleUnit { get; init; } = "local-rectangle";
    public string InterstitialUnit { get; init; } = "local-interstitial";
    public string RewardedUnit { get; init; } = "local-rewarded";
    public string MediatedAppOpenUnit { get; init; } = "local-app-open";
    public string AppOpenUnit1 { get; init; } = "local-app-open-1";
    public string AppOpenUnit2 { get; init; } = "local-app-open-2";
    public string AppOpenUnit3 { get; init; } = "local-app-open-3";

    /// <summary>Makes every load fail.</summary>
    public bool NoFill { get; init; }

    /// <summary>Makes every full-screen ad fail when it is to be shown.</summary>
    public bool FailDisplay { get; init; }

    public float RewardedSeconds { get; init; } = 3;
}
