using Quindle.Game.Ui;

namespace Quindle.Game.Economy.Customisation;

/// <summary>Spins the menu figure under a drag, the harder the further the drag has come, and lets it run down.</summary>
public sealed class spinLogic : Component
{
    /// <summary>Degrees a second gained in a second, for each pixel of the drag.</summary>
    const float Push = 9;

    const float TopSpeed = 400, Drag = 1.6f;

    Vector2 touchDeltaPosition;
    float speed;

    /// <summary>Brings it to rest on a new stand. It spins alike on every stand, whatever its scale there.</summary>
    public void SetSpinSpeed() => speed = 0;

    protected override void Enabled() => MainMenuController.UIPlayerScaleChanged += SetSpinSpeed;

    protected override void Disabled() => MainMenuController.UIPlayerScaleChanged -= SetSpinSpeed;

    protected override void Step()
    {
        if (Pointer.Pressed)
            touchDeltaPosition = Pointer.Position;
        else if (Pointer.Phase == PointerPhase.Moved && IsInReach())
            speed += (touchDeltaPosition.X - Pointer.Position.X) * Push * Time.RealDelta;

        speed = Math.Clamp(speed, -TopSpeed, TopSpeed) * (1 - Drag * Time.RealDelta);
        Owner.LocalRotation *= Quaternion.FromAngles(0, speed * Time.RealDelta, 0);
    }

    bool IsInReach() =>
        CustomiazationMenuScript.instance is not { IsRunning: true } screen
        || screen.FigureArea.ScreenArea.Contains(Pointer.Position);
}
