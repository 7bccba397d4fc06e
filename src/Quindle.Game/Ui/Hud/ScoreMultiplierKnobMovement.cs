namespace Quindle.Game.Ui.Hud;

/// <summary>A pointer bar that moves with the physics, and always shows the multiplier that it is over.</summary>
public sealed class ScoreMultiplierKnobMovement : PointerBar
{
    public static ScoreMultiplierKnobMovement? instance { get => field.OrNull(); private set; }

    protected override void Created() => instance ??= this;

    protected override void PhysicsStep()
    {
        if (!pointerMovement)
            return;

        Stride();
        ReadZone();
    }
}
