/*
 * Sends ad impressions and ad revenue to the Analytics service, provided MaySend allows it. The
 * enum overloads of AdAnalysis translate a kind of ad into an event name and end in the text
 * overload. Revenue takes one of two paths: an AdRevenue is sent at once, while an AdValue is
 * added to a sum kept in Settings until that is large enough. Created keeps a single instance,
 * which other classes reach through the static properties.
 */
using System.Globalization;
using static Quindle.Game.Services.AdController;

namespace Quindle.Game.Services;

/// <summary>Reports the ads that are shown and what they pay, and hands remote values to the ads layer.</summary>
public sealed partial class VorlaAnalysisManager : Component
{
    const string RevenueEvent = "paid_ad_impressions_new";
    const decimal SmallestReport = 0.01m;
    const float Million = 1_000_000;

    /// <summary>The numbers 0 and 2 stand for services that the game does not use, and send nothing.</summary>
    public enum AnalyticsType { CLOUD = 1, NONE = 3 }

    public static VorlaAnalysisManager? Instance { get => field.OrNull(); private set; }

    /// <summary>As <see cref="Instance"/>, for callers to whom its absence is a fault.</summary>
    public static VorlaAnalysisManager? instance
    {
        get
        {
            if (Instance is null)
                GameHost.Stage.Log.Error("There is no VorlaAnalysisManager.");
            return Instance;
        }
    }

    public required AnalyticsType analyticsType { get; init; }

    /// <summary>Also governs the time-since-start events.</summary>
    public bool sendAnalytics { get; set; } = true;

    static IAnalytics Service => GameHost.Services.Analytics;

    public void AdAnalysis(string adType)
    {
        if (MaySend())
            Service.Send(adType);
    }

    /// <summary>
    /// A kind not listed maps to null, which AdAnalysisOf drops, so a new member sends nothing
    /// until it gets a name here.
    /// </summary>
    public void AdAnalysis(AdType adType) => AdAnalysisOf(adType switch
    {
        AdType.STATIC => "ad_static",
        AdType.INTERSTITIAL => "ad_interstitial",
        AdType.REWARDED => "ad_rewarded",
        AdType.REWARDED_INTERSTITIAL => "ad_rewarded_interstitial",
        AdType.NO_AD => "ad_no_reward",
        AdType.OPEN_AD => "ad_app_open",
        AdType.OPEN_AD_MEDIATION => "ad_app_open_mediation",
        _ => null,
    });

    public void AdAnalysis(BannerAdTypes adType) => AdAnalysisOf(adType switch
    {
        BannerAdTypes.BANNER => "ad_banner",
        BannerAdTypes.ADAPTIVE => "ad_adaptive_banner",
        BannerAdTypes.NATIVE => "ad_native",
        _ => null,
    });

    public void PaidAdAnalytics(AdRevenue adInfo)
    {
        if (!MaySend())
            return;
        Service.Send(RevenueEvent,
            ("ad_platform", "Mediation"), ("ad_source", adInfo.Network), ("ad_unit_name", adInfo.Unit),
            ("ad_format", adInfo.Format), ("value", adInfo.Amount), ("currency", "USD"));
    }

    /// <summary>Adds to a stored sum, which is reported once it reaches a cent.</summary>
    public void PaidAdAnalytics(string adString, string network, AdValue adValue)
    {
        if (!MaySend())
            return;
        // Each adString has a sum of its own, so small amounts from different ones are never added
        // together.
        var key = $"tROAS{adString}";
        // Read and written in the invariant culture, so that a sum stored under one device
        // language still parses under another. A missing sum counts as 0.
        if (!decimal.TryParse(Stage.Settings.GetText(key, "0"), NumberStyles.Float, CultureInfo.InvariantCulture, out var total))
        {
            Log.Warning($"The stored \"{key}\" is no number, so this revenue is not reported.");
            return;
        }
        // Amounts arrive in millionths: three impressions of 4,000 bring the sum to 0.004, 0.008
        // and then 0.012, which passes a cent and is sent whole.
        total += (decimal)(adValue.Millionths / Million);
        if (total >= SmallestReport)
        {
            Service.Send(RevenueEvent,
                ("value", (double)total), ("currency", adValue.Currency), ("precision", adValue.Precision), ("network", network));
            total = 0;
        }
        // Stores either the grown sum or the zero left after a report; without it a reported
        // amount would be counted again.
        Stage.Settings.SetText(key, total.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// The first instance stays; a later one destroys its owner, not just itself.
    /// </summary>
    protected override void Created()
    {
        Instance ??= this;
        if (Instance != this)
            Owner.Destroy();
    }

    void AdAnalysisOf(string? name)
    {
        if (name is not null)
            AdAnalysis(name);
    }

    /// <summary>
    /// Only CLOUD with sendAnalytics on passes. Revenue that arrives while this is false is not
    /// added to the stored sum either.
    /// </summary>
    bool MaySend()
    {
        if (sendAnalytics && analyticsType == AnalyticsType.NONE)
            Log.Info("No analytics sent");
        return sendAnalytics && analyticsType == AnalyticsType.CLOUD;
    }
}
