namespace Quindle.Game.Levels.Small.ClockSwing;

/// <summary>
/// The card that opens the level and holds the throws back while it is shown. A tap puts it away, a frame after the
/// release, so that the same tap throws nothing.
/// </summary>
public sealed class ClockSwingTutorial : Component
{
    bool isDismissed;

    protected override void Enabled() => ClockSwingBallThrow.enableInput = false;

    protected override void Disabled() => ClockSwingBallThrow.enableInput = true;

    protected override void Step()
    {
        if (isDismissed)
            Owner.Hide();
        else if (Pointer.Released && Time.Scale > 0)
            isDismissed = true;
    }
}
