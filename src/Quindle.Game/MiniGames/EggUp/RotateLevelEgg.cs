namespace Quindle.Game.MiniGames.EggUp;

/// <summary>Turns the tower by a sideways drag, always measured from the press.</summary>
public sealed class RotateLevelEgg : Component
{
    /// <summary>Degrees a pixel.</summary>
    public float sensitivity { get; init; } = 0.25f;

    public required EggUpScreen screen { get; init; }

    Vector2 startPos;
    float rotation;
    Vector3 startRotation;
    bool isDragging;

    protected override void Step()
    {
        if (GameManagerEgg.instance is not { } manager)
            return;
        if (!manager.enableInput)
        {
            // A drag held through a reset goes on from where the tower was put back.
            startPos = Pointer.Position;
            startRotation = Owner.Angles;
            rotation = 0;
            return;
        }
        if (Pointer.Pressed)
        {
            // A press on the pause button turns nothing.
            isDragging = !Stage.Interface.IsUnderPointer;
            if (!isDragging)
                return;
            screen.holdToRotate.Hide();
            rotation = 0;
            startPos = Pointer.Position;
            startRotation = Owner.Angles;
        }
        else if (Pointer.IsDown && isDragging)
        {
            rotation = startPos.X - Pointer.Position.X;
            Owner.Rotation = Quaternion.FromAngles(startRotation + Vector3.Up * rotation * sensitivity);
        }
    }
}
