namespace Quindle.Game.Shot;

/// <summary>Moves the bar's needle, leaves it where the shot was fired, and shows the words to one who is new to it.</summary>
sealed class PowerBarView : Component
{
    /// <summary>After this many goals the player knows how it is done.</summary>
    const int GoalsToLearn = 8;

    const float FadeSpeed = 5, LookEvery = 0.25f;

    /// <summary>A figure's room from its feet, in its own metres: its shoulders and elbows, up to a ball held overhead.</summary>
    static readonly Bounds FigureRoom = new(new(-0.45f, 0, -0.45f), new(0.45f, 2.1f, 0.45f));

    float firedFill, lookIn;
    bool isLearning, isFigureInTheWay;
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
        PowerBarScreen.PlaceFlags(Input.Bar);
        if (isLearning && (lookIn -= Time.RealDelta) <= 0)
            (isFigureInTheWay, lookIn) = (IsFigureUnder(Input.Bar.GreenTutText, Input.Bar.YellowTutText), LookEvery);

        // The words stand by their zones, and step out of sight for a rival or a defender who stands there.
        var showsWords = isLearning && isAtHand && !isFigureInTheWay;
        Fade(Input.Bar.GreenTutText, showsWords ? 1 : 0);
        Fade(Input.Bar.YellowTutText, showsWords && PowerBarScreen.HasBank(Input.Bar) ? 1 : 0);
        Fade(HoldHint, isLearning && Input.IsReady && !Input.enableTouchBegan ? 1 : 0);
    }

    /// <summary>Where on the screen a figure stands, from its feet to a ball held overhead.</summary>
    static Rect? ScreenRoom(Figure figure, Camera camera)
    {
        var room = FigureRoom.Transformed(figure.Owner.WorldMatrix);
        var seen = (from x in (float[])[room.Min.X, room.Max.X]
                    from y in (float[])[room.Min.Y, room.Max.Y]
                    from z in (float[])[room.Min.Z, room.Max.Z]
                    select camera.WorldToScreen(new(x, y, z))).Where(point => point.Z > 0).Select(point => point.XY).ToList();
        return seen.Count == 0 ? null : Rect.Between(seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
    }

    bool IsFigureUnder(params ReadOnlySpan<Widget> words)
    {
        if (Stage.Camera is not { } camera)
            return false;
        foreach (var figure in Stage.FindAll<Figure>())
        {
            if (!figure.IsRunning || ScreenRoom(figure, camera) is not { } room)
                continue;
            foreach (var word in words)
            {
                if (word.ScreenArea.Overlaps(room))
                    return true;
            }
        }
        return false;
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
