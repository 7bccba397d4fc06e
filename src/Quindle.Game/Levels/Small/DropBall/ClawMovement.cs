namespace Quindle.Game.Levels.Small.DropBall;

/// <summary>Swings the claw from side to side along its rail, a step each frame while the game's time runs.</summary>
public sealed class ClawMovement : Component
{
    public bool move { get; init; }
    public bool moveLeft { get; private set; }
    public bool moveRight { get; private set; } = true;

    /// <summary>The left end of the swing; the screen's left is towards +z.</summary>
    public required float minPos { get; init; }

    public required float maxPos { get; init; }

    /// <summary>Units a frame.</summary>
    public float speed { get; init; } = 0.1f;

    protected override void Step()
    {
        // Under a card or the moment to get ready the claw waits with the balls that it drops.
        if (!move || Time.Scale == 0)
            return;
        var z = Owner.LocalPosition.Z;
        if (moveLeft)
        {
            z += speed;
            if (z >= minPos)
                (moveLeft, moveRight) = (false, true);
        }
        else if (moveRight)
        {
            z -= speed;
            if (z <= maxPos)
                (moveLeft, moveRight) = (true, false);
        }
        Owner.LocalPosition = Owner.LocalPosition.WithZ(z);
    }
}
