/*
 * Shows a tip card with no reward length through the shared service, whose callbacks become this
 * ad's events; a failed show raises PresentationFailed alone.
 */
namespace Quindle.Platform;

/// <summary>The local app-open ad.</summary>
sealed class LocalAppOpenAd(LocalAds service) : IAppOpenAd
{
    /// <summary>
    /// 4000 millionths make 0.004 dollars.
    /// </summary>
    static readonly AdValue Value = new(Millionths: 4000, "USD", "Estimated");

    public event Action? Presented, Closed;
    public event Action<string>? PresentationFailed;
    public event Action<AdValue>? Paid;

    public string Network => LocalAds.Network;

    public void Show() =>
        service.Present(rewardSeconds: null, Shown, reason => PresentationFailed?.Invoke(reason), _ => Closed?.Invoke());

    void Shown()
    {
        Presented?.Invoke();
        Paid?.Invoke(Value);
    }
}
