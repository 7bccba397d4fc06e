/*
 * Schedules an ad request after a delay and remembers it in adShown until the scene changes to
 * gameplay.
 */
namespace Quindle.Game.Services;

/// <summary>Asks for the interstitial between levels: on every n-th level, and once a visit to the gameplay scene.</summary>
public sealed class ShowAdsGameover : Component
{
    bool adShown;

    public static ShowAdsGameover? instance { get => field.OrNull(); private set; }

    public void CallGameoverAd(float delay)
    {
        // With a frequency of 3, levels 3, 6 and 9 pass and level 4 does not.
        if (adShown || GameConstants.levelSelected % GameConstants.adsFrequency != 0)
            return;
        Schedule(ShowVideoAd, delay);
        // Set when the request is scheduled, not when an ad shows, so a second call during the
        // delay is dropped.
        adShown = true;
    }

    public void RestartAdCall(float delay) => CallGameoverAd(delay);

    public void ShowVideoAd() => AdController.Request(AdConstants.States.OnGameOver);

    public void ShowStaticAd() => AdController.Request(AdConstants.States.OnHalfSummaryMenu);

    protected override void Created() => instance ??= this;

    protected override void Enabled() => Stage.Scenes.ActiveChanged += ResetAdVariable;

    protected override void Disabled() => Stage.Scenes.ActiveChanged -= ResetAdVariable;

    /// <summary>
    /// Can only clear the flag: a change to any other scene leaves it as it was.
    /// </summary>
    void ResetAdVariable() => adShown &= Stage.Scenes.ActiveName != SceneNames.Gameplay;
}
