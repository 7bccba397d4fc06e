/*
 * Holds the unit last loaded and spends it on one show. The service fills the load and runs the
 * card, and its callbacks are turned into this ad's events.
 */
namespace Quindle.Platform;

/// <summary>The local interstitial, or with a length to watch, the local rewarded ad.</summary>
sealed class LocalFullScreenAd(LocalAds service, string format, float? rewardSeconds) : IFullScreenAd
{
    string? loadedUnit;

    public event Action? Loaded, Displayed, RewardEarned, Hidden;
    public event Action<string>? LoadFailed, DisplayFailed;
    public event Action<AdRevenue>? RevenuePaid;

    public bool IsReady(string unit) => loadedUnit == unit;

    public void Load(string unit) => service.Fill(
        () =>
        {
            loadedUnit = unit;
            Loaded?.Invoke();
        },
        error => LoadFailed?.Invoke(error));

    public void Show(string unit)
    {
        if (IsReady(unit))
            service.Present(rewardSeconds, Shown, Failed, Closed);
        else
            service.Stage.Post(() => Failed("NotReady"));
        // Cleared even if the show fails or names another unit, so a second Show without a load
        // reports NotReady.
        loadedUnit = null;

        void Shown()
        {
            Displayed?.Invoke();
            RevenuePaid?.Invoke(LocalAds.RevenueOf(unit, format));
        }
    }

    void Failed(string error) => DisplayFailed?.Invoke(error);

    void Closed(bool wasWatchedOut)
    {
        // A card with no length counts as watched out, so the length must be checked too.
        if (wasWatchedOut && rewardSeconds is not null)
            RewardEarned?.Invoke();
        Hidden?.Invoke();
    }
}
