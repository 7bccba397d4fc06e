using Quindle.Game.Services;
using Quindle.Game.Ui;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Shot;

/// <summary>The power bar: its fill, its zones, and the reward that makes nearly all of it green for a while.</summary>
public sealed class EnergyBarController : Component
{
    const double WrapAt = 0.98;
    const float WrapTo = 0.02f;
    const float RewardSeconds = 15, InputBlockSeconds = 1;

    /// <summary>The narrowest zones that can still be made narrower.</summary>
    const float LeastGreen = 0.2f, LeastYellow = 0.1f;

    float timer;

    public static EnergyBarController? instance { get => field.OrNull(); private set; }

    /// <summary>Its fill is the shot's power.</summary>
    public required Image EnergyBar { get; init; }

    public required Image GreenIdentifier { get; init; }
    public required Image YellowIdentifier { get; init; }
    public required Widget GreenIdentifierTutorial { get; init; }
    public required Widget BlueIdentifierTutorial { get; init; }
    public required Widget GreenTutText { get; init; }
    public required Widget YellowTutText { get; init; }
    public required Button accuracyAdButton { get; init; }
    public required Button freeAccuracyButton { get; init; }

    /// <summary>The countdown of either offer.</summary>
    public required Widget accuracyTimer { get; init; }

    public required Label timerText { get; init; }

    /// <summary>The running fill of a hold, which at the wrap is ahead of the bar.</summary>
    public float DeltaY { get; set; }

    public float fillSpeed { get; set; } = 0.02f;

    public float greenBottom { get; set; } = PowerBands.Standard.GreenBottom;
    public float greenTop { get; set; } = PowerBands.Standard.GreenTop;
    public float blueBottom { get; set; } = PowerBands.Standard.YellowBottom;
    public float blueTop { get; set; } = PowerBands.Standard.YellowTop;

    /// <summary>The zones as they were last laid out, by which a shot is judged.</summary>
    public PowerBands Bands { get; private set; } = PowerBands.Standard;

    public bool startAccuracyTimer { get; private set; }
    public bool accuracyUsed { get; private set; } = true;

    /// <summary>In the first level's tutorial the reward costs no ad.</summary>
    public static bool IsAccuracyFree => levelSelected == 1 && getFirstTutorial() == 0;

    /// <summary>Lays the bands and the two markers out from the zones.</summary>
    public void SetTargets()
    {
        Bands = new(greenBottom, greenTop, blueBottom, blueTop);
        Stretch(GreenIdentifier, greenBottom, greenTop);
        Stretch(YellowIdentifier, blueBottom, blueTop);
    }

    /// <summary>One step of a hold. The bar climbs to the top and begins again, for as long as the hold lasts.</summary>
    public void CheckSwipe()
    {
        DeltaY += fillSpeed;
        if (DeltaY >= WrapAt)
            DeltaY = WrapTo;
        else
            EnergyBar.Fill = DeltaY;
    }

    public void FullGreenBar()
    {
        ShowTutorialMarkers(false);
        LayOut(PowerBands.AllGreen);
    }

    public void FullBlueBar() => LayOut(PowerBands.AllYellow);

    public void DecreaseGreenArea(int percentage) =>
        (greenBottom, greenTop) = Narrowed(greenBottom, greenTop, percentage, LeastGreen);

    public void DecreaseBlueArea(int percentage) =>
        (blueBottom, blueTop) = Narrowed(blueBottom, blueTop, percentage, LeastYellow);

    public void ResetGreenArea() => (greenBottom, greenTop) = (PowerBands.Standard.GreenBottom, PowerBands.Standard.GreenTop);

    public void ResetBlueArea() => (blueBottom, blueTop) = (PowerBands.Standard.YellowBottom, PowerBands.Standard.YellowTop);

    public void ResetBothBars()
    {
        ResetGreenArea();
        ResetBlueArea();
    }

    public void WatchAdRewardAccuracy()
    {
        if (!IsAccuracyFree)
            PluginCallBackManager.RequestReward(RewardPurpose.Accuracy);
        ThrowControl.instance?.enableSwipeTouch = false;
        Schedule(EnableSwipeTouchDelay, InputBlockSeconds);
    }

    public void EnableSwipeTouchDelay() => ThrowControl.instance?.enableSwipeTouch = true;

    public void GiveAccuracyReward()
    {
        SetTimer();
        FullGreenBar();
        TutorialGameplayController.instance?.TutorialForEasyShoot.Hide();
        TutorialGameplayController.instance?.enableTouch = true;
        saveFirstTutorial(1);
    }

    /// <summary>Starts the countdown, whose panel shows with its first frame of play.</summary>
    public void SetTimer()
    {
        (IsAccuracyFree ? freeAccuracyButton : accuracyAdButton).Hide();
        (timer, startAccuracyTimer, accuracyUsed) = (RewardSeconds, true, true);
    }

    protected override void Created() => instance ??= this;

    protected override void Enabled()
    {
        PluginCallBackManager.IncreaseAccuracyArea_ += GiveAccuracyReward;
        accuracyUsed = false;
        if (levelSelected is not (1 or 2))
            ShowTutorialMarkers(false);
    }

    protected override void Disabled() => PluginCallBackManager.IncreaseAccuracyArea_ -= GiveAccuracyReward;

    protected override void Start()
    {
        SetTargets();
        if (BasketballGameControl.IsBallLevel && levelSelected == 1 && GetPerfectPowerTutorial() != 1)
            ShowTutorialMarkers(false);
    }

    protected override void Step()
    {
        // The frame in which play resumes from an ad gives no time: the reward's first second begins after it.
        if (!startAccuracyTimer || Time.Delta <= 0)
            return;
        timer -= Time.Delta;
        timerText.SetNumber((int)timer);
        accuracyTimer.Show();
        if (timer > 0)
            return;
        if (getFirstTutorial() == 0)
            ShowTutorialMarkers(true);
        startAccuracyTimer = false;
        accuracyTimer.Hide();
        LayOut(PowerBands.Standard);
    }

    static (float Bottom, float Top) Narrowed(float bottom, float top, int percentage, float least) =>
        top - bottom > least ? (bottom + bottom * percentage / 100, top - top * percentage / 100) : (bottom, top);

    static void Stretch(Image marker, float bottom, float top)
    {
        marker.Anchors = marker.Anchors with { Y = bottom, Height = top - bottom };
        marker.Opacity = top > bottom ? 1 : 0;
    }

    void LayOut(PowerBands zones)
    {
        (greenBottom, greenTop, blueBottom, blueTop) = zones;
        SetTargets();
    }

    void ShowTutorialMarkers(bool areShown) => GreenIdentifierTutorial.IsShown = BlueIdentifierTutorial.IsShown = areShown;
}
