namespace Quindle.Game.Ui.Hud;

/// <summary>
/// A pointer that swings over its parent, a bar of seven zones that are worth 2, 3, 4, 5, 4, 3 and 2.
/// Each kind decides when it takes a stride.
/// </summary>
public abstract class PointerBar : Component
{
    public const int Zones = 7;

    const int BestValue = 5, LeastValue = 2;
    const float Nudge = 100;

    float rightBound;
    float multiplierOffset;
    bool moveRight;

    /// <summary>How far one stride takes it.</summary>
    public float pointerSpeed { get; set; } = 5;

    public Label? currentMultiplierToShow { get; init; }

    public bool pointerMovement { get; set; }

    /// <summary>What the zone was worth when it was last read; 0 before that.</summary>
    public int multiplierValue { get; protected set; }

    /// <summary>What the zone at so many zone widths from the middle is worth.</summary>
    public static int ValueAt(float zones) =>
        Math.Max(LeastValue, BestValue - (int)MathF.Ceiling(MathF.Abs(zones) - 0.5f));

    public void stopPointer() => pointerMovement = false;

    protected override void Enabled()
    {
        var width = Owner.Parent?.FindAbove<Widget>()?.Size.X ?? 0;
        (multiplierOffset, rightBound) = (width / Zones, width / 2);
        pointerMovement = moveRight = true;
        if (Owner.LocalPosition.X < -rightBound)
            Owner.LocalPosition += Vector3.Right * Nudge;
    }

    /// <summary>Moves on, turning back at either end.</summary>
    protected void Stride()
    {
        if (MathF.Abs(Owner.LocalPosition.X) >= rightBound)
            moveRight = Owner.LocalPosition.X < 0;

        Owner.LocalPosition += Vector3.Right * (moveRight ? pointerSpeed : -pointerSpeed);
    }

    protected void ReadZone()
    {
        multiplierValue = ValueAt(Owner.LocalPosition.X / multiplierOffset);
        currentMultiplierToShow?.SetNumber(multiplierValue, "x{0}");
    }
}
