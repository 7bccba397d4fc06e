using Quindle.Game.Gameplay;
using Quindle.Game.Levels.Small.Throwing;

namespace Quindle.Game.Levels.Small.DrawLineDunk;

/// <summary>
/// One runner. A stroke that starts on it draws its path on the court; when every runner has one, all run theirs at
/// once. One that stops in its own end zone walks on to its dunk spot and slams; one that meets an obstacle or the
/// other runner falls, and the level is lost.
/// </summary>
public sealed class CarController : Component
{
    public static readonly Signal LevelPassed = new(), LevelFailed = new();

    /// <summary>The tags of what a runner falls over, and of the end zones' volumes.</summary>
    public const string ObstacleTag = "Obstacle", RunnerTag = "Car", FirstEndPoint = "EndPoint1", SecondEndPoint = "EndPoint2";

    /// <summary>How near an end point a path must end to be drawn on to it.</summary>
    public const float ExtendRadius = 4;

    /// <summary>Game seconds from the start of a dunk to its count, and from a fall to the loss.</summary>
    const float SecondsToCount = 2.5f, SecondsToFail = 3;

    const float ArrivalDistance = 0.1f, SmoothingSeconds = 0.05f, TurnRate = 15, NormalOffset = 0.02f;

    const int MostWaypointsAFrame = 64;

    /// <summary>The height of the line over the court: enough that the band, which faces the camera, shows whole.</summary>
    const float LineLift = 0.25f;

    public string endPoint { get; init; } = FirstEndPoint;

    public required Camera DLDCamera { get; init; }

    /// <summary>Units a game second.</summary>
    public float carSpeed { get; init; } = 5;

    public float pathRendererVertexDistance { get; init; } = 0.1f;
    public float waypointDistance { get; init; } = 0.1f;

    /// <summary>Shares the runner's parent.</summary>
    public required SceneObject dunkPos { get; init; }

    /// <summary>Degrees a frame, whatever the time scale.</summary>
    public float rotationSpeed { get; init; } = 10;

    /// <summary>Units a frame, whatever the time scale.</summary>
    public float moveSpeed { get; init; } = 0.1f;

    public bool moveToDunk { get; private set; }

    /// <summary>Stands in its own end zone, or did as it stopped.</summary>
    public bool reachedEnd { get; private set; }

    /// <summary>Only rays meet it: a press on it begins this runner's stroke.</summary>
    public required Collider startCollider { get; init; }

    public required Figure player { get; init; }

    public required DLDBall ball { get; init; }

    /// <summary>Where the playing clip has the ball: in its dribble while running, in its hands in the dunk.</summary>
    public required SceneObject ballLocator { get; init; }

    /// <summary>The layers of the drawable court.</summary>
    public required int raycastMask { get; init; }

    /// <summary>The drawn path, in two bands: its colour and its outline.</summary>
    public required (Line Core, Line Outline) lineRenderer { get; init; }

    public required ParticleEmitter drawingEffect { get; init; }

    public required LevelSounds Sounds { get; init; }

    /// <summary>The end points of the two end zones.</summary>
    public required Vector3 p1 { get; init; }
    public required Vector3 p2 { get; init; }

    public IReadOnlyList<Vector3> currentPath { get; private set; } = [];

    public bool canDrawPath { get; private set; } = true;
    public bool pathDrawn { get; private set; }
    public bool drawingPath { get; private set; }
    public bool movePlayer { get; private set; }

    /// <summary>Set from the fall until the runner is reset.</summary>
    public bool hasFallen { get; private set; }

    /// <summary>How many points the drawn line has.</summary>
    public int LinePoints => lineRenderer.Core.Points.Count;

    public Animator playerAnimator => player.Animator;

    public bool IsDunking => playerAnimator.IsIn(DLDMoves.Dunk);

    /// <summary>How a fallen runner's ball flies off, in its own frame.</summary>
    static readonly Vector3 FallingBall = new(0, 4, 5);

    /// <summary>The path being drawn, and then the points still to run.</summary>
    readonly List<Vector3> path = [];
    Vector3 startPosition, nextWaypoint, rawPosition, moveSmoothVelocity, ballPosLocator;
    RoutineHandle? pendingCount;
    bool isPenDown;

    static DLDLevelManager Level => DLDLevelManager.instance!;

    protected override void Created()
    {
        drawingEffect.Stop();
        startPosition = rawPosition = Owner.LocalPosition;
        ballPosLocator = ball.Owner.LocalPosition;
        playerAnimator.On(FigureClips.ReleaseEvent, SlamReleased);
        playerAnimator.SetBool(DLDMoves.Dribble, true);
    }

    protected override void Step()
    {
        ReadTouch();
        if (Level.movedPlayers == Level.totalPlayers)
            Running();
        // The walk goes by frames, whatever the time scale, but not under a pause.
        if (moveToDunk && Time.Scale > 0)
            WalkToDunk();
        if (LinePoints > 0)
            drawingEffect.Owner.Position = lineRenderer.Core.Points[^1];
    }

    void ReadTouch()
    {
        if (Time.Scale <= 0 || Level.isDecided)
        {
            // A stroke that a pause or the result breaks into is given up.
            if (drawingPath)
            {
                (drawingPath, isPenDown) = (false, false);
                drawingEffect.Stop();
                SoundManagerNew.instance?.StopPencilSound();
            }
            return;
        }
        if (Pointer.Pressed && !Stage.Interface.IsUnderPointer)
            StrokeStarted();
        else if (Pointer.IsDown && drawingPath)
            Stroke();
        else if (Pointer.Released)
            StrokeEnded();
        var isDrawing = canDrawPath && drawingPath && Pointer.IsDown && Pointer.Delta != Vector2.Zero;
        if (isDrawing != isPenDown)
        {
            isPenDown = isDrawing;
            if (isDrawing)
                drawingEffect.Play();
            else
                drawingEffect.Stop();
        }
    }

    void StrokeStarted()
    {
        // Only the runners' start volumes are on their layer, so that nothing in front of a runner hides it.
        if (Stage.Physics.Cast(DLDCamera.RayThrough(Pointer.Position), mask: LayerMask.Of(startCollider.Owner.Layer)) is not { } hit
            || hit.Collider != startCollider)
            return;
        if (Level.movedPlayers != 0)
        {
            Level.ResetPlayers();
        }
        else
        {
            ResetPlayer();
            currentPath = [];
        }
        ClearPath();
        (drawingPath, movePlayer) = (true, false);
        Sounds.Play(Art.Sounds.Pop, volume: 0.5f);
        SoundManagerNew.instance?.PlayPencilSound();
    }

    void Stroke()
    {
        if (Pointer.Delta == Vector2.Zero)
            return;
        if (Stage.Physics.Cast(DLDCamera.RayThrough(Pointer.Position), mask: raycastMask) is not { } hit)
        {
            // The finger has left the court: the path is gone.
            drawingPath = false;
            SoundManagerNew.instance?.StopPencilSound();
            if (LinePoints > 0)
                ClearPath();
            return;
        }
        var point = hit.Point + hit.Normal * NormalOffset;
        var level = point.WithY(Owner.Position.Y);
        if (path.Count == 0)
        {
            AddLinePoint(point);
            path.Add(level);
            return;
        }
        var gap = Vector3.Distance(level, path[^1]);
        if (gap >= pathRendererVertexDistance)
            AddLinePoint(point);
        if (gap >= waypointDistance)
            path.Add(level);
    }

    /// <summary>The end of a stroke, which every runner hears.</summary>
    public void StrokeEnded()
    {
        if (drawingPath)
            SoundManagerNew.instance?.StopPencilSound();
        if (path.Count > 0)
            ExtendTo(Vector3.Distance(path[^1], p1) <= ExtendRadius ? p1 : p2);
        if (!drawingPath || path.Count == 0)
            return;
        currentPath = [.. path];
        drawingPath = false;
        nextWaypoint = path[0];
        movePlayer = true;
        foreach (var runner in Level.players)
            runner.MovePlayerOnLastPath();
        if (!pathDrawn)
        {
            pathDrawn = true;
            Level.movedPlayers++;
        }
        Sounds.Play(Art.Sounds.ItemPickup, volume: 0.5f);
    }

    /// <summary>Draws the path on to an end point that it ends near.</summary>
    void ExtendTo(Vector3 end)
    {
        if (Vector3.Distance(path[^1], end) > ExtendRadius)
            return;
        AddLinePoint(end);
        path.Add(end.WithY(Owner.Position.Y));
    }

    public void ClearPath()
    {
        lineRenderer.Core.Points.Clear();
        lineRenderer.Outline.Points.Clear();
        path.Clear();
        canDrawPath = true;
        if (!pathDrawn)
            return;
        Level.movedPlayers--;
        pathDrawn = false;
    }

    public void MovePlayerOnLastPath()
    {
        if (currentPath.Count == 0)
            return;
        path.Clear();
        path.AddRange(currentPath);
        nextWaypoint = path[0];
        movePlayer = true;
    }

    void AddLinePoint(Vector3 point)
    {
        var lifted = point + Vector3.Up * LineLift;
        lineRenderer.Core.Points.Add(lifted);
        lineRenderer.Outline.Points.Add(lifted);
    }

    void Running()
    {
        if (!movePlayer)
            return;
        playerAnimator.SetBool(DLDMoves.Run, true);
        canDrawPath = false;
        if (path.Count == 0)
        {
            movePlayer = false;
            Level.PlayerStopped();
            if (!reachedEnd)
                playerAnimator.SetBool(DLDMoves.Run, false);
            canDrawPath = true;
            return;
        }

        var lookAhead = path.Count > 1 ? path[1] : path[0];
        // It runs on along the path at its full speed, through as many waypoints as a frame's step reaches.
        var step = carSpeed * Time.Delta;
        for (var taken = 0; step > 0 && taken < MostWaypointsAFrame; taken++)
        {
            if (path.Count > 0 && Vector3.Distance(rawPosition, nextWaypoint) <= ArrivalDistance)
            {
                nextWaypoint = path[0];
                path.RemoveAt(0);
            }
            var gap = Vector3.Distance(rawPosition, nextWaypoint);
            if (gap < 0.00001f)
            {
                if (path.Count == 0)
                    break;
                continue;
            }
            var stride = MathF.Min(step, gap);
            rawPosition += (nextWaypoint - rawPosition) / gap * stride;
            step -= stride;
        }
        Owner.LocalPosition = Owner.LocalPosition.Damp(rawPosition, ref moveSmoothVelocity, SmoothingSeconds, Time.Delta);

        if (path.Count >= 2 && lookAhead != nextWaypoint && (lookAhead - nextWaypoint).WithY(0) is var look && look != Vector3.Zero)
            Owner.LocalRotation = Owner.LocalRotation.Blend(Quaternion.Facing(look), TurnRate * Time.Delta);
    }

    /// <summary>While it stands in a volume: its own end zone takes it on to the dunk once it has stopped.</summary>
    protected override void TriggerStayed(Collider other)
    {
        if (moveToDunk || hasFallen || other.Tag != endPoint)
            return;
        if (path.Count > 0)
        {
            var end = Owner.Name == DLDLevelManager.FirstRunner ? p1 : p2;
            if (lineRenderer.Core.Points is not [.., var last] || last != end + Vector3.Up * LineLift)
                AddLinePoint(end);
        }
        reachedEnd = true;
        if (!canDrawPath)
            return;
        moveToDunk = true;
        canDrawPath = false;
    }

    /// <summary>Having run on out of its zone, a runner that stops will stand, not run on the spot.</summary>
    protected override void TriggerExited(Collider other)
    {
        if (other.Tag == endPoint && !moveToDunk)
            reachedEnd = false;
    }

    protected override void TriggerEntered(Collider other)
    {
        if (other.Tag is ObstacleTag or RunnerTag && !hasFallen)
            FallOnObstacle(other.Tag);
    }

    void WalkToDunk()
    {
        var (at, turn) = (dunkPos.LocalPosition, dunkPos.LocalRotation);
        if (Vector3.DistanceSquared(Owner.LocalPosition, at) < 1e-10f && MathF.Abs(Quaternion.Dot(Owner.LocalRotation, turn)) > 0.999999f)
        {
            moveToDunk = false;
            Dunk();
            return;
        }
        var way = at - Owner.LocalPosition;
        var length = way.Length();
        Owner.LocalPosition = length <= moveSpeed ? at : Owner.LocalPosition + way / length * moveSpeed;
        Owner.LocalRotation = Owner.LocalRotation.Approach(turn, rotationSpeed);
    }

    void Dunk()
    {
        movePlayer = false;
        ActivatePlayerAnimators(true);
        playerAnimator.SetTrigger(DLDMoves.DunkTrigger);
        playerAnimator.AppliesRootMotion = true;
        playerAnimator.SetBool(DLDMoves.Run, false);
        playerAnimator.SetBool(DLDMoves.Dribble, false);
        Figure.Attach(ball.Owner, ballLocator);
        Sounds.Play(Art.Sounds.Whoosh, volume: 0.6f);
        pendingCount = RunAfter(Wait.Seconds(SecondsToCount), () =>
        {
            pendingCount = null;
            Level.DunkDone();
        });
    }

    public void ActivatePlayerAnimators(bool state) => playerAnimator.IsEnabled = state;

    public void FallOnCollision()
    {
        playerAnimator.AppliesRootMotion = true;
        playerAnimator.SetTrigger(DLDMoves.FallTrigger);
    }

    public void ReachedFinish() => movePlayer = false;

    /// <summary>Lets the ball go where it is, out of the hands and free.</summary>
    public void ReleaseBall() => ball.Drop(Vector3.Zero);

    public void RestartLevel() => GameplayManager.instance?.ReloadLevel();

    /// <summary>The slam's moment: the ball goes down through the ring.</summary>
    void SlamReleased()
    {
        if (IsDunking && IsHolding)
            ball.ReleaseBall();
    }

    bool IsHolding => ball.Owner.Parent == ballLocator;

    void FallOnObstacle(string tag)
    {
        hasFallen = true;
        movePlayer = false;
        // A runner felled on its way to the dunk does not dunk.
        moveToDunk = false;
        FallOnCollision();
        player.Mood = -1;
        if (IsHolding)
            ball.Drop(Owner.Rotation * FallingBall);
        playerAnimator.SetBool(DLDMoves.Dribble, false);
        Sounds.Play(Art.Sounds.Thud);
        Sounds.Play(Art.Sounds.CrowdOut, volume: 0.6f);
        if (GameConstants.passAllLevels == 1)
        {
            Level.PassAnyway();
            return;
        }
        RunAfter(Wait.Seconds(SecondsToFail), () =>
        {
            Level.Fail();
        });
    }

    /// <summary>Back to the start, facing the hoops, with the ball; the path is kept, and any dunk on its way is off.</summary>
    public void ResetPlayer()
    {
        pendingCount?.Stop();
        pendingCount = null;
        (moveToDunk, reachedEnd, hasFallen) = (false, false, false);
        Owner.LocalPosition = rawPosition = startPosition;
        moveSmoothVelocity = Vector3.Zero;
        Owner.Rotation = Quaternion.FromAngles(0, 180, 0);
        (player.Owner.LocalPosition, player.Owner.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        player.Mood = 0;
        playerAnimator.SetBool(DLDMoves.Run, false);
        playerAnimator.AppliesRootMotion = false;
        // Loose or still in the hands of a dunk, the ball goes back to the dribble.
        ResetBall();
        // A dunk or a fall under way would carry on from the start, and let the ball go there.
        if (IsDunking || playerAnimator.IsIn(DLDMoves.Fall))
            playerAnimator.SetTrigger(DLDMoves.ResetTrigger);
    }

    void ResetBall()
    {
        ball.Owner.SetParent(ballLocator);
        ball.Owner.LocalPosition = ballPosLocator;
        ball.Owner.LocalRotation = Quaternion.Identity;
        ball.ballRB.IsKinematic = true;
        ActivatePlayerAnimators(true);
        playerAnimator.SetBool(DLDMoves.Dribble, true);
    }
}
