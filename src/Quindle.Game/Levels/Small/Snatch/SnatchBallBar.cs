using Quindle.Game.Gameplay;

namespace Quindle.Game.Levels.Small.Snatch;

/// <summary>
/// A pointer that sweeps to and fro across a bar of seven zones; a tap stops it, and the three middle zones snatch the
/// ball. It goes a fixed step each frame, however long the frame.
/// </summary>
public sealed class SnatchBallBar : Component
{
    const int Zones = 7;

    /// <summary>The tap has been decided.</summary>
    public static readonly Signal SnatchBall = new();

    public static SnatchBallBar? instance { get; private set; }

    /// <summary>The bar, whose width makes the zones.</summary>
    public required Widget bar { get; init; }

    public required Widget pointer { get; init; }

    public required float rightBound { get; init; }
    public required float leftBound { get; init; }

    public float pointerSpeed { get; init; } = 5;

    public bool moveRight { get; private set; }
    public bool moveLeft { get; private set; }
    public bool pointerMovement { get; private set; }

    /// <summary>The width of a zone.</summary>
    public float multiplierOffset { get; private set; }

    /// <summary>Where the pointer was, in zone widths from the middle, when the tap came.</summary>
    public float multiplier { get; private set; }

    public float cuurentPointerPos { get; private set; }

    /// <summary>2 and 3 for the outer zones, 4 and 5 for the middle ones.</summary>
    public int multiplierValue { get; private set; }

    public bool Snatch { get; private set; }

    protected override void Created() => instance ??= this;

    protected override void Destroyed()
    {
        if (instance == this)
            instance = null;
    }

    protected override void Enabled()
    {
        multiplierOffset = bar.Size.X / Zones;
        (moveRight, moveLeft, pointerMovement) = (true, false, true);
        if (pointer.Owner.LocalPosition.X < leftBound)
            pointer.Owner.LocalPosition += Vector3.Right * 100;
    }

    protected override void Step()
    {
        if (!pointerMovement)
            return;
        var x = pointer.Owner.LocalPosition.X;
        if (x >= rightBound || x <= leftBound)
            (moveRight, moveLeft) = (!moveRight, !moveLeft);
        pointer.Owner.LocalPosition += Vector3.Right * (moveRight ? pointerSpeed : -pointerSpeed);
    }

    /// <summary>Reads the zone under the pointer.</summary>
    public void SelectMultiplier()
    {
        cuurentPointerPos = pointer.Owner.LocalPosition.X;
        multiplier = cuurentPointerPos / multiplierOffset;
        multiplierValue = MathF.Abs(multiplier) switch
        {
            > 2.5f => 2,
            > 1.5f => 3,
            > 0.5f => 4,
            _ => 5,
        };
    }

    /// <summary>Stops the pointer and decides the tap by the zone read last.</summary>
    public void SetSnatchState()
    {
        stopPointer();
        Snatch = multiplierValue is not (2 or 3);
        SnatchBall.Raise();
    }

    public void stopPointer() => pointerMovement = false;
}
