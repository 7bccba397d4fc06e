namespace Quindle.Game.Levels.Small.RollNDunk;

/// <summary>Slides along with the run, down its local z, until it has the rim in view.</summary>
public sealed class RollNDunkCamera : Component
{
    public bool startMovement { get; set; }

    /// <summary>Units a second.</summary>
    public float speed { get; init; } = 5;

    /// <summary>The local z at which the slide ends, below the one it starts at.</summary>
    public required float target { get; init; }

    protected override void Step()
    {
        if (!startMovement)
            return;
        var position = Owner.LocalPosition;
        position.Z -= speed * Time.Delta;
        Owner.LocalPosition = position;
        if (target >= position.Z)
            startMovement = false;
    }
}
