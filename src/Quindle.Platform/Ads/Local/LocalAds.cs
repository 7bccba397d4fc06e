namespace Quindle.Platform;

/// <summary>Both ad services with no network: every slot is filled with one of the game's own tips.</summary>
public sealed class LocalAds : IAdMediation, IAppOpenAds
{
    internal const string Network = "House", NoFill = "NoFill";

    const int LoadFrames = 6;
    const double DollarsPerImpression = 0.001;

    int tipsShown;

    public LocalAds(Stage stage, AdOptions options)
    {
        (Stage, Options) = (stage, options);
        Banner = new LocalAdView(this, "BANNER", TipViews.Banner);
        Rectangle = new LocalAdView(this, "MREC", TipViews.Rectangle);
        Interstitial = new LocalFullScreenAd(this, "INTERSTITIAL", rewardSeconds: null);
        Rewarded = new LocalFullScreenAd(this, "REWARDED", options.RewardedSeconds);
    }

    public IAdView Banner { get; }

    public IAdView Rectangle { get; }

    public IFullScreenAd Interstitial { get; }

    public IFullScreenAd Rewarded { get; }

    internal Stage Stage { get; }

    AdOptions Options { get; }

    public void Start(string key, Action ready) => Stage.Post(ready);

    public void Load(string unit, Action<IAppOpenAd> loaded, Action<string> failed) =>
        Fill(() => loaded(new LocalAppOpenAd(this)), failed);

    internal static AdRevenue RevenueOf(string unit, string format) => new(Network, unit, format, DollarsPerImpression);

    internal Tip NextTip() => Tip.All[tipsShown++ % Tip.All.Count];

    internal void Fill(Action loaded, Action<string> failed) =>
        Stage.Post(Options.NoFill ? () => failed(NoFill) : loaded, LoadFrames);

    /// <summary>From the next frame on, holds the game still behind a card until the player closes that.</summary>
    /// <param name="closed">Is told whether the card was watched out. The game hears of its resumption only afterwards.</param>
    internal void Present(float? rewardSeconds, Action shown, Action<string> failed, Action<bool> closed) => Stage.Post(() =>
    {
        if (Options.FailDisplay || Stage.IsSuspended)
        {
            failed(Stage.IsSuspended ? "AlreadyShowing" : "DisplayFailed");
            return;
        }
        Stage.AnnouncePause(true);
        Stage.Suspend();
        Stage.Overlay.AddChild(new TipCard(NextTip(), rewardSeconds, Close));
        shown();

        void Close(bool wasWatchedOut) => Stage.Post(() =>
        {
            Stage.Resume();
            Stage.Guard(() => closed(wasWatchedOut));
            Stage.AnnouncePause(false);
        });
    });
}
