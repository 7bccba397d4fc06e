using Quindle.Game.Gameplay;
using Quindle.Game.Levels.Small.Sorting;

namespace Quindle.Game.Levels.Small.SortHorizontal;

/// <summary>
/// Takes the finger on the rack: a press picks a ball, a drag carries it in the rack's plane, and the release puts it
/// in the last slot that it passed if that slot is free, or back where it was.
/// </summary>
public sealed class PickBallRackController : Component
{
    const float RayLength = 100;

    public required Camera controllerCamera { get; init; }

    public required BallsRack Rack { get; init; }

    /// <summary>The ball picked last. It stays after the drop, until the next press.</summary>
    public SceneObject? objectToMove { get; private set; }

    public BallControlRack? pickedBall { get; private set; }

    /// <summary>Whether the finger holds a ball just now.</summary>
    public bool isHolding { get; private set; }

    Vector3 lastTransform;

    /// <summary>A held ball follows the finger this far in front of the camera.</summary>
    public Vector3 zOffset { get; init; } = new(0, 0, 20);

    /// <summary>The game time of the last touch; 0 until the first.</summary>
    public float startTime { get; private set; }

    public bool IsOneMinutePassed() => Time.Now - startTime >= GameConstants.timerForTUT;

    public void PickBall()
    {
        if (Pointer.Pressed && Time.Scale > 0 && !Stage.Interface.IsUnderPointer)
            Press();
        if (Pointer.IsDown && isHolding && objectToMove is not null)
            objectToMove.Position = SortingPhysics.UnderFinger(controllerCamera, Pointer.Position, zOffset);
        if (Pointer.Released && isHolding)
            MoveBallOnMouseUp();
    }

    public void MoveBallOnMouseUp()
    {
        isHolding = false;
        if (objectToMove is not null && pickedBall is not null)
        {
            if (Rack.isPostionFree(pickedBall.newPosition) && pickedBall.newPosition is { } slot)
            {
                objectToMove.LocalPosition = slot.LocalPosition;
                Rack.PositionOccupation(pickedBall.lastPosition, false);
                Rack.PositionOccupation(slot, true);
                Rack.BallNewPortion(slot, objectToMove);
                SoundManagerNew.instance?.playSound("Pop");
                objectToMove.Pulse(0.12f, 0.25f);
            }
            else
                objectToMove.LocalPosition = lastTransform;
        }
        if (pickedBall is { } ball)
            Run(Rearm(ball));
    }

    protected override void Step()
    {
        if (Pointer.IsPresent)
            startTime = Time.Now;
        // Once the level is decided, the rack stays as it is.
        if (GameplayManager.instance is { IsDecided: true } && !isHolding)
            return;
        PickBall();
    }

    /// <summary>Coming back to the window lets go of a ball that was held. It does nothing else.</summary>
    protected override void FocusChanged(bool hasFocus)
    {
        if (hasFocus && isHolding)
            MoveBallOnMouseUp();
    }

    protected override void Enabled() => SortingPhysics.KeepBallsApart(Stage.Physics);

    void Press()
    {
        (objectToMove, pickedBall) = (null, null);
        var hit = SortingPhysics.Pick(Stage.Physics, controllerCamera, Pointer.Position, RayLength);
        if (hit is null || !Rack.skins.Contains(hit.Tag) || hit.FindAbove<BallControlRack>() is not { } ball)
            return;
        (objectToMove, pickedBall, isHolding) = (ball.Owner, ball, true);
        ball.checkCollision = true;
        lastTransform = ball.Owner.LocalPosition;
        SoundManagerNew.instance?.playSound("ItemPickup");
    }

    /// <summary>One physics step after a drop, so that the drop's own slot is not taken for a new one.</summary>
    static Routine Rearm(BallControlRack ball)
    {
        yield return Wait.PhysicsStep;
        ball.checkCollision = false;
        ball.checkLastPos = true;
    }
}
