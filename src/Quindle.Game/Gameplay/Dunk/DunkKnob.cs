namespace Quindle.Game.Gameplay.Dunk;

/// <summary>
/// The pointer that sweeps across the dunk bar, and the zone that a tap stops it in. The bar is seven zones wide: the
/// middle three make the dunk, the two on either side of them miss it.
/// </summary>
public sealed class DunkKnob : Component
{
    public const int Zones = 7;

    /// <summary>The pointer moves this far on the first switching on, if it starts beyond the left end.</summary>
    const float Nudge = 100;

    public static DunkKnob? instance { get => field.OrNull(); private set; }

    public float rightBound { get; private set; }
    public float leftBound { get; private set; }
    public bool moveRight { get; private set; }
    public bool moveLeft { get; private set; }

    /// <summary>Local x units a frame.</summary>
    public float pointerSpeed { get; init; } = 5;

    public float multiplierOffset { get; private set; }
    public float multiplier { get; private set; }
    public Label? currentMultiplierToShow { get; init; }
    public float cuurentPointerPos { get; private set; }
    public bool pointerMovement { get; private set; }
    public bool dunk { get; set; }

    /// <summary>The zone's value at the last tap: 2 at the ends to 5 in the middle, and 0 before any tap.</summary>
    public int multiplierValue { get; private set; }

    float X
    {
        get => Owner.LocalPosition.X;
        set => Owner.LocalPosition = Owner.LocalPosition with { X = value };
    }

    /// <summary>The value of the zone that a pointer position lies in. A position on a border takes the inner zone.</summary>
    public static int ValueAt(float x, float zoneWidth)
    {
        var zones = MathF.Abs(x / zoneWidth);
        return zones > 2.5f ? 2 : zones > 1.5f ? 3 : zones > 0.5f ? 4 : 5;
    }

    /// <summary>Whether a zone's value makes the dunk. With no tap yet, it does.</summary>
    public static bool Dunks(int value) => value is not (2 or 3);

    public void SelectMultiplier()
    {
        cuurentPointerPos = X;
        multiplier = X / multiplierOffset;
        multiplierValue = ValueAt(X, multiplierOffset);
        currentMultiplierToShow?.Text = $"x{multiplierValue}";
    }

    public void SetValueForDunk()
    {
        pointerMovement = false;
        dunk = Dunks(multiplierValue);
    }

    public void stopPointer() => pointerMovement = false;

    protected override void Created() => instance ??= this;

    protected override void Enabled()
    {
        var width = Owner.Parent!.Get<Widget>().Size.X;
        multiplierOffset = width / Zones;
        rightBound = width * 0.5f;
        leftBound = -rightBound;
        (pointerMovement, moveRight, moveLeft) = (true, true, false);
        if (X < leftBound)
            X += Nudge;
    }

    protected override void Step()
    {
        if (!pointerMovement)
            return;

        // At a bound it turns inwards; flipping there could leave it turning on the spot for ever.
        if (X >= rightBound)
            (moveRight, moveLeft) = (false, true);
        else if (X <= leftBound)
            (moveRight, moveLeft) = (true, false);
        X += moveRight ? pointerSpeed : -pointerSpeed;
    }
}
