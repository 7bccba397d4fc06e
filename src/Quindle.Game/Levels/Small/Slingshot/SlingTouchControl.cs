using Quindle.Game.Gameplay;
using Quindle.Game.Levels.Small.Throwing;

namespace Quindle.Game.Levels.Small.Slingshot;

/// <summary>
/// Pulls the waiting ball down and back in its sling, turns the aim arrow with a sideways drag, and lets go: a full
/// pull kept straight flies the perfect arc, any other the spring flings. It also keeps the order of the balls.
/// </summary>
public sealed class SlingTouchControl : Component
{
    public enum DragDirection { down, up, left, right }

    public enum Stretch { positive, negative }

    /// <summary>The ball's local z in the sling at rest.</summary>
    public const float RestZ = -2;

    /// <summary>The rope's length when a ball is loaded.</summary>
    public const float LoadedRopeLength = 0.8877f;

    const float MostPixelsAFrame = 40, MostTurnPixels = 10, OffCentre = 6, AnchorReach = 0.15f, ReleaseShrink = 0.75f;
    const float RopeStepSeconds = 0.05f, JointSeconds = 0.1f;

    public static SlingTouchControl? instance { get => field.OrNull(); private set; }

    /// <summary>A level is over once all the balls of three slings have been thrown.</summary>
    public static readonly Signal LevelCompleted = new();

    public required SceneObject[] balls { get; init; }

    public required Camera slingShotCamera { get; init; }

    public required SlingShotLevelManager.Slings Variant { get; init; }

    public required LevelSounds Sounds { get; init; }

    /// <summary>What reloads one sling: where a ball is put, the body its spring is tied to, and the ball to copy.</summary>
    public SlingObject? sling { get; init; }

    public Body? slingRB { get; init; }

    public SceneObject? resetPos { get; init; }

    public Func<SceneObject>? ballPrefab { get; init; }

    public int count { get; private set; }

    public Body? rb { get; private set; }

    public SpringJoint? sj { get; private set; }

    public SceneObject? arrow { get; private set; }

    /// <summary>Input has stopped for good.</summary>
    public bool isCompleted { get; set; }

    /// <summary>Whether a menu over the level has stopped the input.</summary>
    public bool IsFrozen { get; set; }

    public bool isMaxDrag { get; private set; }

    public bool directionChanged { get; private set; }

    public DragDirection dragDir { get; private set; }

    public Vector2 dragStart { get; private set; }

    public Vector2 dragEnd { get; private set; }

    public bool setStart { get; private set; }

    public bool enableTouch { get; private set; }

    public float startTime { get; private set; }

    /// <summary>How far the ball moves per pixel of drag and per second.</summary>
    public float dragSpeed { get; init; } = 0.25f;

    /// <summary>The ball's local z at which the pull is full.</summary>
    public float maxDrag { get; init; } = -3.7f;

    public float resetRopeSpeed { get; init; } = 0.05f;

    public float leftLimit { get; init; } = 10;

    public float rightLimit { get; init; } = -10;

    public float scaleUpLimit { get; init; } = 1.5f;

    public float scaleDownLimit { get; init; } = 0.5f;

    /// <summary>Degrees of turn for each pixel of sideways drag.</summary>
    public float rotationSpeed { get; init; } = 0.05f;

    SceneObject Current => balls[count];

    protected override void Created() => instance ??= this;

    protected override void Enabled()
    {
        LevelCompleted.Listen(this, ShowerConfetti);
        if (Variant == SlingShotLevelManager.Slings.onesling)
        {
            SlingShotBall.OnThrowFinished.Listen(this, CheckLevelComplete);
            SlingShotBall.OnThrowFinished.Listen(this, () => GameplayManager.instance?.DeductRemainingShoots());
            SlingShotBall.OnThrowFinished.Listen(this, ResetBallInSling);
        }
        else
        {
            SlingShotBall.OnThrowFinished.Listen(this, NextBall);
            SlingShotBall.Score = 0;
        }
        arrow = SlingShotLevelManager.instance?.arrow;
        TakeBall(balls[count]);
        foreach (var ball in balls)
            RegisterWithNet(ball);
    }

    protected override void Disabled()
    {
        LevelCompleted.Forget(this);
        SlingShotBall.OnThrowFinished.Forget(this);
    }

    void TakeBall(SceneObject ball) => (rb, sj) = (ball.Get<Body>(), ball.Find<SpringJoint>());

    void ShowerConfetti() => GameplayManager.instance?.Shower2DConfetti();

    public void NextBall()
    {
        isMaxDrag = false;
        count++;
        if (count >= balls.Length)
        {
            isCompleted = true;
            LevelCompleted.Raise();
            return;
        }
        TakeBall(balls[count]);
    }

    public void ResetBallInSling()
    {
        if (LevelDetailSetterController.instance is not { TotalShootAvailable: > 0 } || sling is null)
            return;
        var ball = resetPos!.Parent!.AddChild(ballPrefab!()).At(resetPos.LocalPosition);
        ball.LocalRotation = resetPos.LocalRotation;
        rb = ball.Get<Body>();
        var sliced = ball.Get<SlingShotBall>();
        sliced.rope = sling.rope;
        ball.Get<ProjectileThrow>().Target = sling.perfectTarget;
        sling.rope.LocalScale = new(LoadedRopeLength, 1, 1);
        sj = ball.Get<SpringJoint>();
        sj.Tie(slingRB);
        balls[0] = ball;
        RegisterWithNet(ball);
    }

    /// <summary>The hoop's net gives way to the ball.</summary>
    static void RegisterWithNet(SceneObject ball) =>
        Shot.BasketballGameControl.instance?.basketballHoopControl.RegisterSphereColliderForNet(ball.Get<SphereCollider>());

    public void CheckLevelComplete()
    {
        if (LevelDetailSetterController.instance is not { } table)
            return;
        if (GameConstants.CurrentScore >= table.TargetScore_3 || table.TotalShootAvailable <= 0)
        {
            isCompleted = true;
            ShowerConfetti();
        }
    }

    protected override void Step()
    {
        if (Pointer.Phase is PointerPhase.Began or PointerPhase.Moved or PointerPhase.Still or PointerPhase.Ended)
            startTime = Time.Now;
        if (isCompleted || IsFrozen)
            return;
        switch (Pointer.Phase)
        {
            case PointerPhase.Began when !setStart:
                setStart = true;
                dragStart = Pointer.Position;
                enableTouch = IsBall();
                if (enableTouch)
                {
                    ShowArrow();
                    Sounds.Play(Art.Sounds.BarFilling, volume: 0.5f);
                }
                break;
            case PointerPhase.Moved when enableTouch:
                var touch = Pointer.Position;
                dragDir = dragEnd.Y > touch.Y ? DragDirection.down : dragEnd.Y < touch.Y ? DragDirection.up : dragDir;
                MoveBall(dragDir);
                var sideways = dragEnd.X > touch.X ? DragDirection.left : dragEnd.X < touch.X ? DragDirection.right : dragDir;
                dragDir = sideways;
                MoveArrow(sideways);
                dragEnd = touch;
                break;
            case PointerPhase.Ended:
                if (enableTouch)
                {
                    ReleaseBall();
                    enableTouch = false;
                    arrow?.Hide();
                    ResetArrowDirection();
                }
                setStart = false;
                break;
        }
    }

    /// <summary>Whether the pointer is on the ball that waits in the sling. A press on a button or a popup is not.</summary>
    public bool IsBall() => !Stage.Interface.IsUnderPointer && Time.Scale > 0
        && Physics.Cast(slingShotCamera.RayThrough(Pointer.Position)) is { Tag: SlingshotScene.BallTag } hit
        && hit.Owner.FindAbove<SlingShotBall>() is { IsReleased: false } ball && ball.Owner == Current;

    void ShowArrow()
    {
        if (arrow is null)
            return;
        arrow.Parent!.Position = Current.Position;
        arrow.Show();
    }

    public void ArrowStretch(Stretch stretch, float by)
    {
        if (arrow is null)
            return;
        var scale = arrow.LocalScale;
        if ((stretch == Stretch.positive && scale.Y < scaleUpLimit) || (stretch == Stretch.negative && scale.Y > scaleDownLimit))
            arrow.LocalScale = scale with { Y = scale.Y - by };
    }

    public void ResetArrowDirection() => arrow?.LocalRotation = Quaternion.Identity;

    /// <summary>Moves the ball back and down, or forward and up, with the finger; the rope and the arrow stretch with it.</summary>
    public void MoveBall(DragDirection sense)
    {
        var ball = Current;
        var moved = Math.Clamp(Pointer.Delta.Y, -MostPixelsAFrame, MostPixelsAFrame);
        var by = moved * dragSpeed * Time.Delta;
        var z = ball.LocalPosition.Z;
        var rope = ball.Get<SlingShotBall>().rope;
        if (sense == DragDirection.down)
        {
            if (z <= maxDrag)
            {
                isMaxDrag = true;
                return;
            }
            ArrowStretch(Stretch.positive, by);
        }
        else if (sense == DragDirection.up)
        {
            if (z >= RestZ)
            {
                isMaxDrag = false;
                return;
            }
            ArrowStretch(Stretch.negative, by);
        }
        else
            return;
        ball.LocalPosition += new Vector3(0, by, by);
        rope?.LocalScale -= new Vector3(by, 0, 0);
        if (sense == DragDirection.up)
            isMaxDrag = false;
        // The ball stops where the pull is full, and a finger that stops with it has pulled all the way back.
        else if (ball.LocalPosition.Z <= maxDrag)
            isMaxDrag = true;
    }

    public void MoveArrow(DragDirection sense)
    {
        if (sense == DragDirection.right)
            MoveLeft();
        else if (sense == DragDirection.left)
            MoveRight();
    }

    /// <summary>The finger moves left.</summary>
    public void MoveRight()
    {
        var angle = ArrowAngle();
        if (angle > rightLimit)
        {
            directionChanged = angle < -OffCentre;
            TurnArrow();
        }
        if (sj is { } joint && joint.ConnectedAnchor.Z < AnchorReach)
            joint.ConnectedAnchor += new Vector3(0, 0, MathF.Abs(rightLimit) / 2000);
    }

    /// <summary>The finger moves right.</summary>
    public void MoveLeft()
    {
        var angle = ArrowAngle();
        if (angle < leftLimit)
        {
            directionChanged = angle > OffCentre;
            TurnArrow();
        }
        if (sj is { } joint && joint.ConnectedAnchor.Z > -AnchorReach)
            joint.ConnectedAnchor -= new Vector3(0, 0, MathF.Abs(rightLimit) / 2000);
    }

    float ArrowAngle() => arrow is null ? 0 : Maths.Wrap(arrow.Rotation.Angles.Z + 180, 360) - 180;

    void TurnArrow() => arrow?.LocalRotation *= Quaternion.Around(Vector3.Forward,
        Math.Clamp(Pointer.Delta.X, -MostTurnPixels, MostTurnPixels) * rotationSpeed);

    public void ReleaseBall()
    {
        var ball = Current;
        var sliced = ball.Get<SlingShotBall>();
        sliced.IsReleased = true;
        ball.Children.FirstOrDefault(child => child.Name == SlingshotScene.GripName)?.Hide();
        ArrowStretch(Stretch.negative, ReleaseShrink);
        Run(ResetRope(sliced));
        ball.Find<Trail>()?.IsEmitting = true;
        Sounds.Play(Art.Sounds.Boing, volume: 0.8f, pitch: 1.2f);
        Sounds.Play(Art.Sounds.Whoosh, volume: 0.6f);
        if (!isMaxDrag || directionChanged)
        {
            Run(BreakJoint(ball));
            rb!.IsKinematic = false;
            return;
        }
        ball.Find<SpringJoint>()?.Destroy();
        Run(ball.Get<ProjectileThrow>().SimulateProjectile());
        sliced.rotate = true;
    }

    /// <summary>The rope of the ball that was let go shrinks back to its loaded length.</summary>
    Routine ResetRope(SlingShotBall ball)
    {
        var rope = ball.rope;
        while (rope.Exists() && rope.LocalScale.X > 1)
        {
            yield return Wait.Seconds(RopeStepSeconds);
            rope.LocalScale -= new Vector3(resetRopeSpeed, 0, 0);
        }
    }

    /// <summary>The spring has flung the ball; it lets go of it.</summary>
    Routine BreakJoint(SceneObject ball)
    {
        yield return Wait.Seconds(JointSeconds);
        if (ball.Exists())
            ball.Find<SpringJoint>()?.Destroy();
    }
}
