using Quindle.Game.Shot;

namespace Quindle.Game.Levels.Rival.Simulation;

/// <summary>
/// The finger draws a pass: a stroke that starts on the ball carrier and ends on a team mate sends the ball to him.
/// Once the last runner stands on his shooting spot, strokes stop and the ordinary shot takes over.
/// </summary>
public sealed class ShootController : Component
{
    /// <summary>The layers of the carrier's start collider, of what a stroke hits after that, and of the pass targets.</summary>
    public const int LineLayer = 24, TempLayer = 25, PassLayer = 26;

    const float TrailDepth = 10, TrailWidth = 0.22f, TrailFadeDelay = 1, StrokeHeight = Court.FloorY + 0.27f;

    public static ShootController? instance { get => field.OrNull(); private set; }

    public required Camera simulationCamera { get; init; }

    public int layerLine { get; private set; } = LayerMask.Of(LineLayer);
    public int tempLayer { get; init; } = LayerMask.Of(LineLayer, TempLayer);
    public int layerPass { get; init; } = LayerMask.Of(PassLayer);

    public SimulationPlayerAnimationController? mainPlayer { get; set; }
    public SimulationPlayerAnimationController? playerToPass { get; private set; }

    /// <summary>The three control points of a pass's curve.</summary>
    public required SceneObject routesParent { get; init; }

    /// <summary>Unset, so that a first tap passes to nobody: only a stroke's first hit sets it.</summary>
    public bool canPass { get; set; }
    public bool canGoal { get; set; }

    public Vector2 touchPosition { get; private set; }
    public Line? currentTrail { get; private set; }
    public List<Vector3> trailPoints { get; } = [];
    public bool hitOnPlayer { get; private set; }
    public bool touchBegan { get; private set; }
    public bool touchMove { get; private set; }
    public bool touchEnded { get; private set; }

    /// <summary>Set while a pass is in the air: no stroke starts another on the same ball.</summary>
    public bool isPassFlying { get; set; }

    bool mayDraw => !canGoal && mainPlayer is not { moveToGoal: true };

    protected override void Created() => instance ??= this;

    protected override void Step()
    {
        // Until the shot is handed over, a press must not begin one, and its bar stays away.
        if (!canGoal && ThrowControl.instance is { } shot)
        {
            shot.enableSwipeTouch = false;
            shot.AccuracyBar.Hide();
            shot.Bar.accuracyAdButton.Hide();
        }
        if (GameConstants._LevelEndStatus != GameConstants.LevelEndStatus.none || !Pointer.IsPresent || mainPlayer is null)
            return;
        if (Pointer.Pressed)
            Began();
        else if (Pointer.Released)
            Ended();
        else if (Pointer.IsDown)
            Moved();
    }

    protected override void PhysicsStep()
    {
        if (!canGoal)
            ThrowControl.instance?.enableSwipeTouch = false;
    }

    void Began()
    {
        touchPosition = Pointer.Position;
        (touchBegan, touchMove, touchEnded) = (true, true, false);
        SimulationTutorialManager.instance?.tut3ForGoal.Hide();
        if (mayDraw && !isPassFlying)
            StartNewTrail();
    }

    void Moved()
    {
        touchMove = true;
        touchPosition = Pointer.Position;
        if (mayDraw)
            UpdateTrail();
    }

    void Ended()
    {
        layerLine = LayerMask.Of(LineLayer);
        touchPosition = Pointer.Position;
        (touchBegan, touchMove, touchEnded) = (false, false, true);
        if (!mayDraw)
            return;
        var hadTrail = currentTrail is not null;
        EndTrail();
        if (!hadTrail || isPassFlying || mainPlayer is not { SimulationBall_Instance: { } ball } carrier || !canPass)
            return;
        (ball.startPoint1, ball.endPoint1) = (carrier.neck1, carrier.neck2);
        SimulationPlayerAnimationController.PlayAllAnimations();
        ball.CalculatePoints();
    }

    RayHit? Cast(int mask) => Stage.Physics.Cast(simulationCamera.RayThrough(touchPosition), mask: mask);

    public void StartNewTrail()
    {
        if (Cast(layerLine) is not { } hit || !hit.Owner.IsUnder(mainPlayer!.Owner))
            return;
        CameraRotationController.instance?.allowRotate = false;
        hitOnPlayer = true;
        currentTrail = Owner.AddChild("Trail").Add(new Line
        {
            Width = TrailWidth,
            Tint = Palette.Lemon,
        });
        trailPoints.Clear();
    }

    public void UpdateTrail()
    {
        if (currentTrail is null)
            return;
        trailPoints.Add(simulationCamera.ScreenToWorld(touchPosition, TrailDepth));
        currentTrail.Points.Clear();
        currentTrail.Points.AddRange(trailPoints);
        if (Cast(layerLine) is not { } hit || !hitOnPlayer)
            return;
        if (layerLine == LayerMask.Of(LineLayer))
            layerLine = tempLayer;
        if (!canGoal)
            canPass = true;
        hit.Owner.Position = hit.Owner.Position.WithY(StrokeHeight);
    }

    public void EndTrail()
    {
        if (currentTrail is not { } trail)
            return;
        if (Cast(layerPass) is { } hit && hitOnPlayer && hit.Owner.FindAbove<SimulationPlayerAnimationController>() is { } receiver)
        {
            playerToPass = receiver;
            mainPlayer!.neck2 = receiver.neck1;
            if (receiver == mainPlayer)
                canPass = false;
        }
        else
        {
            canPass = false;
        }
        hitOnPlayer = false;
        trail.Owner.Destroy();
        currentTrail = null;
        Schedule(trailPoints.Clear, TrailFadeDelay);
        CameraRotationController.instance?.allowRotate = true;
    }

    /// <summary>The ball goes from the carrier to the receiver, who becomes the carrier.</summary>
    public void RemoveAndAddBallOnMainPlayer()
    {
        if (mainPlayer is not { } passer || playerToPass is not { } receiver)
            return;
        (receiver.SimulationBall_Instance, passer.SimulationBall_Instance) = (passer.SimulationBall_Instance, null);
        receiver.SetBallInDummyBone();
        (receiver.mainPlayer, passer.mainPlayer) = (true, false);
        mainPlayer = receiver;
        playerToPass = null;
        SimulationPlayerAnimationController.AfterPass(receiver, passer);
    }

    /// <summary>The carrier's ball leaves his hands, keeping its place in the world.</summary>
    public void RemoveBallParents()
    {
        if (mainPlayer?.SimulationBall_Instance is not { } ball)
            return;
        ball.Owner.SetParent(Owner);
        mainPlayer.SimulationBall_Instance = null;
    }

    /// <summary>The ordinary shot takes over: its input, and a ball in the hands of its figure.</summary>
    public void Launch()
    {
        ThrowControl.instance?.enableSwipeTouch = true;
        GameConstants._LevelEndStatus = GameConstants.LevelEndStatus.none;
        if (Ball_Instantiation_Controller.instance is { Ball: null })
            ThrowControl.instance?.InitThrowingObjects();
    }

    public void ClearMove()
    {
        (canPass, canGoal, hitOnPlayer, touchEnded, isPassFlying) = (false, false, false, false, false);
        playerToPass = null;
        currentTrail?.Owner.Destroy();
        currentTrail = null;
    }
}
