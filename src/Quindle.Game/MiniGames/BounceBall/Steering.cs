using RunState = Quindle.Game.MiniGames.BounceBall.GameManagerBB.State;

namespace Quindle.Game.MiniGames.BounceBall;

/// <summary>
/// Glides its object to a point of the world, taking <see cref="duration"/> seconds for each new point. A new point
/// starts the glide afresh from where the object is, so a point that moves every frame is chased with a lag of about
/// <see cref="duration"/>. One glide at a time, kept in fields: the follower makes no garbage however often it turns.
/// </summary>
public sealed class TweenPosition : Component
{
    const float Still = 9.9999994e-11f;

    public float duration { get; init; } = 1;
    public bool unscaledTime { get; init; }

    Vector3 targetPos, start, goal;
    float elapsed;
    bool isGliding;

    public Vector3 TargetPos
    {
        get => targetPos;
        set
        {
            if ((value - targetPos).LengthSquared() < Still)
                return;
            targetPos = value;
            AnimateToNewPos(value);
        }
    }

    /// <summary>
    /// Drops the glide under way and starts one to that point. Its first step is this frame's, taken after every
    /// component has stepped, so a point that is moved in every frame is still chased: were the first step taken at once,
    /// at no time gone, each restart would hold the object where it was.
    /// </summary>
    public void AnimateToNewPos(Vector3 pos) => (start, goal, elapsed, isGliding) = (Owner.Position, pos, 0, true);

    /// <summary>Stops the glide: the object stays where it is.</summary>
    public void StopTween() => isGliding = false;

    protected override void LateStep()
    {
        if (!isGliding)
            return;
        elapsed += unscaledTime ? Time.RealDelta : Time.Delta;
        if (elapsed < duration)
            Owner.Position = start + (goal - start) * Math.Clamp(elapsed / duration, 0, 1);
        else
        {
            Owner.Position = goal;
            isGliding = false;
        }
    }
}

/// <summary>Tells of the colliders of some layers that come into its trigger, and of those that leave.</summary>
public sealed class TriggerDetector3D : Component
{
    public required SphereCollider sphere { get; init; }
    public int _layerMask { get; init; } = LayerMask.All;

    public event Action<Collider>? TriggerEnterEvent, TriggerExitEvent;

    protected override void TriggerEntered(Collider other)
    {
        if (Extensions.ContainsLayer(_layerMask, other.Owner.Layer))
            TriggerEnterEvent?.Invoke(other);
    }

    protected override void TriggerExited(Collider other)
    {
        if (Extensions.ContainsLayer(_layerMask, other.Owner.Layer))
            TriggerExitEvent?.Invoke(other);
    }
}

/// <summary>The sideways drag, in screen pixels times <see cref="sensitivity"/>, while the ball is in play.</summary>
public sealed class InputManagerBB : Singleton<InputManagerBB>
{
    public float sensitivity { get; init; } = 0.8f;

    float lastTouchX = float.NaN;

    public float DeltaTouchX { get; private set; }

    /// <summary>The frame in which a press lands anywhere but on a button.</summary>
    public bool TouchDown => Pointer.Pressed && !Stage.Interface.IsUnderPointer;

    protected override void Start() => GameManagerBB.Instance!.gameStateChangedEvent += (_, state) =>
    {
        if (state is RunState.ContinueAfterFail or RunState.MainScreen or RunState.RestartScreen or RunState.ContinueGameScreen)
            (lastTouchX, DeltaTouchX) = (float.NaN, 0);
    };

    protected override void Step()
    {
        if (GameManagerBB.Instance!.GameState != RunState.Playing)
            return;
        if (Pointer.IsDown)
        {
            var x = Pointer.Position.X;
            DeltaTouchX = float.IsNaN(lastTouchX) ? 0 : (x - lastTouchX) * sensitivity;
            lastTouchX = x;
        }
        else if (Pointer.Released)
            (lastTouchX, DeltaTouchX) = (float.NaN, 0);
    }
}

/// <summary>The point that the ball glides to: it follows the drag across the lane, and never leaves it.</summary>
public sealed class BallTargetPosController : Singleton<BallTargetPosController>
{
    public required Camera cameraBB { get; init; }

    public int cameraMovementCoef { get; private set; }
    public float screenMoveDeltaToWorldCord { get; private set; }

    protected override void Start()
    {
        cameraMovementCoef = CamTargetPosController.Instance!.cameraMovementCoef;
        var depth = Owner.LocalPosition.Z - cameraBB.Owner.LocalPosition.Z;
        screenMoveDeltaToWorldCord = depth * 2 * MathF.Tan(cameraBB.FieldOfView * MathF.PI / 180 / 2) / Screen.Height;
    }

    protected override void Step()
    {
        var d = InputManagerBB.Instance!.DeltaTouchX;
        if (MathF.Abs(d) < float.Epsilon)
            return;
        var ball = BallControllerBB.Instance!;
        var x = Owner.LocalPosition.X;
        if (MathF.Abs(x) < BallControllerBB.BallMaxPosition)
            ball.ballIsNearBorder = true;
        var nx = x + d / cameraMovementCoef + d * screenMoveDeltaToWorldCord;
        if (MathF.Abs(nx) < BallControllerBB.BallMaxPosition)
        {
            ball.ballIsNearBorder = false;
            Owner.SetX(nx);
        }
    }
}

/// <summary>The point that the camera glides to: it pans with a share of the drag, but not past the lane's edge.</summary>
public sealed class CamTargetPosController : Singleton<CamTargetPosController>
{
    /// <summary>Pixels of drag to a unit of pan.</summary>
    public int cameraMovementCoef { get; init; } = 600;

    protected override void Step()
    {
        if (GameManagerBB.Instance!.GameState == RunState.Playing && !BallControllerBB.Instance!.ballIsNearBorder)
            Owner.SetX(Owner.LocalPosition.X + InputManagerBB.Instance!.DeltaTouchX / (float)cameraMovementCoef);
    }
}

/// <summary>The game's own camera, gliding after the camera target while the ball is in play.</summary>
public sealed class CameraControllerBB : Singleton<CameraControllerBB>
{
    public required TweenPosition tween { get; init; }
    public required SceneObject targetPos { get; init; }

    protected override void Start() => GameManagerBB.Instance!.gameStateChangedEvent += (_, state) =>
    {
        if (state is RunState.MainScreen or RunState.RestartScreen)
        {
            Owner.SetX(0);
            targetPos.SetX(0);
        }
        else if (state == RunState.Failed)
            tween.StopTween();
    };

    protected override void Step()
    {
        var game = GameManagerBB.Instance!;
        if (!game.isGameOver && game.GameState is RunState.Playing or RunState.ContinueGameScreen)
            UpdateCameraPosition();
    }

    public void UpdateCameraPosition() => tween.TargetPos = targetPos.Position;
}
