namespace Quindle.Game.Ui;

/// <summary>Holds the game for a moment while the system's own rating prompt comes up, then offers an OK.</summary>
public sealed class IOSRateMenuSupportManager : Component
{
    const float TimerSpeed = 1.2f;

    float timer = 1;

    public required Widget txt_Loading { get; init; }
    public required Widget txt_Ok { get; init; }

    public void okButtonCLicked()
    {
        // Its last step must not stop the game again.
        IsEnabled = false;
        Time.Scale = 1;
        Owner.Destroy();
    }

    protected override void Step()
    {
        Time.Scale = 0;
        timer -= TimerSpeed * Time.RealDelta;
        (txt_Loading.IsShown, txt_Ok.IsShown) = (timer >= 0, timer < 0);
    }
}
