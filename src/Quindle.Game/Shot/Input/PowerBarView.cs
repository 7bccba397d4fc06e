namespace Quindle.Game.Shot;

/// <summary>Moves the bar's needle, leaves it where the shot was fired, and shows the words to one who is new to it.</summary>
sealed class PowerBarView : Component
{
    /// <summary>After this many goals the player knows how it is done.</summary>
    const int GoalsToLearn = 8;

    const float FadeSpeed = 5;

    float firedFill;
    bool isLearning;
    bool wasInputOn;

    public required ThrowControl Input { get; init; }

    /// <summary>All that is on the screen for the shot. It goes when there is no shooting to be done.</summary>
    public required Widget Controls { get; init; }

    public required Widget Needle { get; init; }

    /// <summary>Shows the fill of the last shot while its ball flies.</summary>
    public required Image Afterglow { get; init; }

    public required Widget HoldHint { get; init; }

    protected override void Start()
    {
        Input.Fired += Keep;
        Input.OnReset += _ => Refresh();

        // The offers stand by the bar, where a press would otherwise begin a shot as well.
        foreach (var offer in (Button[])[Input.Bar.accuracyAdButton, Input.Bar.freeAccuracyButton])
        {
            offer.Pressed += () => (wasInputOn, Input.enableSwipeTouch) = (Input.enableSwipeTouch, false);
            offer.Released += () => Input.enableSwipeTouch |= wasInputOn;
        }
    }

    protected override void LateStep()
    {
        var fill = Input.enableTouchBegan ? Input.Bar.EnergyBar.Fill : MathF.Max(Input.Bar.EnergyBar.Fill, firedFill);
        Needle.Anchors = Needle.Anchors with { Y = fill };
        Afterglow.Fill = Input.enableTouchBegan ? 0 : firedFill;

        var isInPlay = GameConstants._LevelEndStatus == GameConstants.LevelEndStatus.none && !GameConstants.CutsceneIsOn
            && !GameConstants.DunkTimelineOn && GameConstants._inGameDunk_Status == GameConstants.InGameDunk_Status.Off;
        Controls.IsShown = isInPlay;
        var isAtHand = Input.IsReady || Input.enableTouchBegan;
        Fade(Input.Bar.GreenTutText, isLearning && isAtHand ? 1 : 0);
        Fade(Input.Bar.YellowTutText, isLearning && isAtHand ? 1 : 0);
        Fade(HoldHint, isLearning && Input.IsReady && !Input.enableTouchBegan ? 1 : 0);
    }

    void Keep(float fill)
    {
        firedFill = fill;
        Needle.Owner.Pulse(0.3f);
    }

    void Refresh()
    {
        firedFill = 0;
        isLearning = GameConstants.GetPerfectShots() + GameConstants.GetBackboardShots() < GoalsToLearn;
    }

    void Fade(Widget widget, float opacity) =>
        widget.Opacity = Maths.Approach(widget.Opacity, opacity, FadeSpeed * Time.RealDelta);
}
