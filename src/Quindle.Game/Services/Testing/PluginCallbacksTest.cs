/*
 * Hooks one persistent component to the ad controller's static events for as long as it is
 * enabled. The three reward outcomes are only logged. A review request opens the star rating if
 * AdConstants allows it, and a successful remote fetch goes through the host's remote values and
 * may update dummyDefaultRemoteValue.
 */
using Quindle.Game.Ui;

namespace Quindle.Game.Services;

/// <summary>For testers: logs the ad controller's events, and answers its rate and remote-value events as a game would.</summary>
public sealed class PluginCallbacksTest : Component
{
    public static PluginCallbacksTest? instance { get => field.OrNull(); private set; }

    public static PluginCallbacksTest? Instance => instance ?? AdController.ReportMissing<PluginCallbacksTest>();

    public string dummyRemoteKey { get; init; } = "config_test_int";

    public int dummyDefaultRemoteValue { get; private set; }

    /// <summary>
    /// The first one made claims instance and persists; a later one finds it taken and destroys its
    /// whole owner, not just itself.
    /// </summary>
    protected override void Created()
    {
        instance ??= this;
        if (instance == this)
            Owner.Persist();
        else
            Owner.Destroy();
    }

    /// <summary>
    /// The events are static and outlive this object, so a handler added here needs its counterpart
    /// in Disabled. One left out would still be called afterwards, and twice after the next
    /// enabling.
    /// </summary>
    protected override void Enabled()
    {
        AdController.gaveRewardMethod += EarnedReward;
        AdController.noRewardedVideoMethod += NoRewardedVideo;
        AdController.cancelRewardedAdMethod += CancelRewardedAd;
        AdController.reviewDialogMethod += promptReviewDialog;
        AdController.onCloudRemoteConfigSuccess += OnRemoteDataFetched;
    }

    protected override void Disabled()
    {
        AdController.gaveRewardMethod -= EarnedReward;
        AdController.noRewardedVideoMethod -= NoRewardedVideo;
        AdController.cancelRewardedAdMethod -= CancelRewardedAd;
        AdController.reviewDialogMethod -= promptReviewDialog;
        AdController.onCloudRemoteConfigSuccess -= OnRemoteDataFetched;
    }

    void EarnedReward() => Log.Info("========== Earned Reward =================");

    void CancelRewardedAd() => Log.Info("========== Cancel Reward =================");

    void NoRewardedVideo() => Log.Info("========== No Rewards =================");

    void promptReviewDialog()
    {
        if (!AdConstants.shouldDisplayRateMenu())
            return;
        Stage.Scene.AddChild(RatingScreens.Stars());
        AdController.instance?.HideMRec();
    }

    void OnRemoteDataFetched(IReadOnlyDictionary<string, RemoteValue> fetchValue)
    {
        // The try surrounds the whole loop: a FormatException ends the pass, later entries are not
        // read, and dummyDefaultRemoteValue keeps what it held by then.
        try
        {
            foreach (var (name, value) in GameHost.Services.RemoteValues.All)
            {
                if (dummyRemoteKey.Contains(name, StringComparison.Ordinal))
                    dummyDefaultRemoteValue = value.AsInteger();
            }
        }
        catch (FormatException fault)
        {
            Log.Warning($"Error Occur: {fault.Message}");
        }
    }
}
