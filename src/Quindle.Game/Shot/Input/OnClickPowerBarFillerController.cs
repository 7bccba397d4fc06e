/*
 * Fills the power bar over time and hands the shot to ThrowControl. Each press flips barIsFilling,
 * the flag that keeps the loop in FillAndFire going, so a second press ends the fill. That press
 * also locks the button until EnableShootButton is called.
 */
namespace Quindle.Game.Shot;

/// <summary>The other way to shoot: one tap on a button starts the bar, and a second one fires.</summary>
public sealed class OnClickPowerBarFillerController : Component
{
    const float FillSeconds = 1, LongestRun = 1.1f;

    bool barIsFilling;
    float fillAmount;

    public static OnClickPowerBarFillerController? instance { get => field.OrNull(); private set; }

    public required Image EnergyBar { get; init; }
    public required Button ShootButton { get; init; }

    /// <summary>While it is set, a press leaves the bar alone.</summary>
    public bool buttonShootControllerActive { get; private set; }

    public void onFillerClick()
    {
        if (barIsFilling)
            DisableShootButton();
        else
            EnergyBar.Fill = 0;
        buttonShootControllerActive = barIsFilling = !barIsFilling;
        Run(FillAndFire());
    }

    public void DisableShootButton() => ShootButton.IsInteractable = false;

    public void EnableShootButton() => (buttonShootControllerActive, ShootButton.IsInteractable) = (false, true);

    /// <summary>
    /// Restores the last computed fill; a running routine leaves its loop and still shoots.
    /// </summary>
    public void FillBarStop() => (barIsFilling, EnergyBar.Fill) = (false, fillAmount);

    protected override void Created() => instance ??= this;

    Routine FillAndFire()
    {
        // With no second press the bar is full at 1 second, waits there until 1.1, then fires by
        // itself; stopped at 0.4 seconds, it stays near 0.4.
        for (var elapsed = 0f; barIsFilling && elapsed <= LongestRun; elapsed += Time.Delta)
        {
            EnergyBar.Fill = fillAmount = Maths.Clamp01(elapsed / FillSeconds);
            yield return Wait.NextFrame;
        }
        barIsFilling = false;
        ThrowControl.instance?.ShootOnTarget();
    }
}
