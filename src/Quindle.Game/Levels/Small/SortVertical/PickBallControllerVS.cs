using Quindle.Game.Gameplay;
using Quindle.Game.Levels.Small.Sorting;

namespace Quindle.Game.Levels.Small.SortVertical;

/// <summary>
/// Takes the finger on the tubes: a press picks a ball, a drag carries a top ball in the tubes' plane, and the release
/// puts it on the tube of the last slot that it passed, if that tube has room, or back on its own.
/// </summary>
public sealed class PickBallControllerVS : Component
{
    public const string PickSound = "ItemPickup", DropSound = "Pop";

    const float RayLength = 200;

    public required Camera controllerCamera { get; init; }

    /// <summary>
    /// The camera's spot and angle for two colours, with the tubes' slots four units deep in its view, and for three, five
    /// units deep.
    /// </summary>
    public required SceneObject pos1 { get; init; }

    public required SceneObject pos2 { get; init; }

    public required VerticalBallsRack Rack { get; init; }

    public SceneObject? objectToMove { get; private set; }

    public BallControlVS? pickedBall { get; private set; }

    /// <summary>How far in front of the camera a dragged ball is held.</summary>
    public Vector3 zOffset { get; private set; } = new(0, 0, 4);

    /// <summary>The game time of the last touch; 0 until the first.</summary>
    public float startTime { get; private set; }

    public bool IsOneMinutePassed() => Time.Now - startTime >= GameConstants.timerForTUT;

    public void ShowerConfetti() => GameplayManager.instance?.SetConfetti(GameplayManager.confettiType.confetti2D);

    protected override void Enabled()
    {
        SortingPhysics.KeepBallsApart(Stage.Physics);
        VerticalBallsRack.VerticalStackSortCompleted.Listen(this, ShowerConfetti);
        if (LevelDetailSetterController.instance is { } table)
            table.HurdleSetterCalled_ += SetCameraPosition;
    }

    protected override void Disabled()
    {
        VerticalBallsRack.VerticalStackSortCompleted.Forget(this);
        if (LevelDetailSetterController.instance is { } table)
            table.HurdleSetterCalled_ -= SetCameraPosition;
    }

    protected override void Step()
    {
        if (Pointer.IsPresent)
            startTime = Time.Now;
        // Once the level is decided, the tubes stay as they are.
        if (GameplayManager.instance is { IsDecided: true } && pickedBall is null)
            return;
        PickAndDrag();
    }

    protected override void FocusChanged(bool hasFocus)
    {
        if (hasFocus && pickedBall is not null)
            Drop();
    }

    void SetCameraPosition()
    {
        (var spot, zOffset) = Rack.stacksToComplete switch
        {
            2 => (pos1, new Vector3(0, 0, 4)),
            3 => (pos2, new Vector3(0, 0, 5)),
            _ => (null, zOffset),
        };
        if (spot is not null)
            (controllerCamera.Owner.LocalPosition, controllerCamera.Owner.LocalRotation) = (spot.LocalPosition, spot.LocalRotation);
    }

    void PickAndDrag()
    {
        if (Pointer.Pressed && Time.Scale > 0 && !Stage.Interface.IsUnderPointer)
            Pick();
        if (Pointer.IsDown && objectToMove is not null && Rack.IsOnTopOfStack(objectToMove))
            objectToMove.Position = SortingPhysics.UnderFinger(controllerCamera, Pointer.Position, zOffset);
        if (Pointer.Released && pickedBall is not null)
            Drop();
    }

    void Pick()
    {
        var ball = SortingPhysics.Pick(Stage.Physics, controllerCamera, Pointer.Position, RayLength)?.FindAbove<BallControlVS>();
        if (ball is null)
            return;
        (objectToMove, pickedBall) = (ball.Owner, ball);
        ball.Reset();
        ball.checkCollision = true;
        if (Rack.IsOnTopOfStack(ball.Owner))
        {
            SoundManagerNew.instance?.playSound(PickSound);
            ball.Owner.Pulse(0.15f, 0.2f);
        }
    }

    void Drop()
    {
        Haptics.Play(HapticPreset.LightImpact);
        var ball = pickedBall!;
        var target = ball.newPosition?.Parent?.Find<VerticalSingleRack>();
        if (ball.lastPosition is { } from && target is not null && target.stack.Count < Rack.stackSize
            && ball.newPosition != from)
        {
            var source = from.Parent?.Find<VerticalSingleRack>();
            Rack.MoveBall(from, ball.newPosition!, ball.Owner);
            // The tube that the ball left is looked at first: a sorted tube that loses a ball is sorted no more.
            if (source is not null)
                Rack.CheckForSimilarBalls(source);
            Rack.CheckForSimilarBalls(target);
            SoundManagerNew.instance?.playSound(DropSound);
        }
        else if (Rack.IsOnTopOfStack(ball.Owner))
        {
            // A press and a release with no physics step between them leave no tube noted: the ball's own one serves.
            var home = ball.lastStack ?? Rack.RackHolding(ball.Owner);
            if (home is not null)
                ball.Owner.LocalPosition = home.positions[home.stack.Count - 1].LocalPosition;
        }
        ball.checkCollision = false;
        (objectToMove, pickedBall) = (null, null);
    }
}
