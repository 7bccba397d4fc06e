using Quindle.Game.Gameplay;
using Quindle.Game.Gameplay.Dunk;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Shot;

/// <summary>Sends a shooter's ball on an arc to the aim point of an outcome. What happens there is up to physics.</summary>
public sealed class BallLauncher : ShooterPart
{
    /// <summary>The arc through which a ball reaches its aim point.</summary>
    public readonly record struct LaunchData(Vector3 initialVelocity, float timeToTarget);

    const float LongMissHeightAlter = 0.5f;

    /// <summary>The cash lies at the last eighths of the clean arc.</summary>
    const int ArcParts = 8, FirstCashPart = 5;

    readonly List<SceneObject> cashInstancesList = [];
    Line? debugLine;

    /// <summary>The player's.</summary>
    public static BallLauncher? instance { get => field.OrNull(); private set; }

    /// <summary>Raised just before each of the player's launches.</summary>
    public static event Action? _playDefenderJumpAnimation;

    /// <summary>The aim points of its own hoop.</summary>
    public required AimPoints Aims { get; init; }

    public SceneObject DumpTarget1 { get => field ?? Aims.Clean; set; }
    public SceneObject DumpTarget2 { get => field ?? Aims.Board; set; }
    public SceneObject TargetLocked { get => field ?? Aims.Misses[targetState.TargetMiss1][0]; private set; }

    /// <summary>The ball rises by the shooting distance over this, less <see cref="heightAlter"/>.</summary>
    public float h { get; set; } = 25;

    /// <summary>Each certain miss sets it, and it holds for the shots that follow.</summary>
    public float heightAlter { get; set; }

    public float gravity { get; init; } = -9.81f;

    /// <summary>Draws the arc to the last aim point.</summary>
    public bool debugBoolPath { get; set; }

    /// <summary>Lays out the bonus cash as soon as there is a ball.</summary>
    public bool debugBoolBonusPath { get; set; }

    public ThrowingObject? ball_Throwingobject { get => field.OrNull(); private set; }
    public SceneObject? ball_Gameobject => ball_Throwingobject?.Owner;
    public Body? ball => ball_Throwingobject?.rigidbody3D;

    public Vector3 initialVelocity { get; private set; }

    static CameraAngleChangeAfterShot Spot => CameraAngleChangeAfterShot.instance!;

    /// <summary>The arc that rises so far above its start and comes down on a target.</summary>
    public static LaunchData Arc(Vector3 start, Vector3 target, float apex, float gravity)
    {
        var way = target - start;
        var seconds = MathF.Sqrt(-2 * apex / gravity) + MathF.Sqrt(MathF.Abs(2 * (way.Y - apex) / gravity));
        var velocity = (way / seconds).WithY(MathF.Sqrt(-2 * gravity * apex));
        return new(gravity < 0 ? velocity : -velocity, seconds);
    }

    public void AssignBall() => ball_Throwingobject = Shooter.Spawner.Ball;

    public void AssignOrginalDumpTarget() => (DumpTarget1, DumpTarget2) = (Aims.Clean, Aims.Board);

    /// <summary>Shoots for the outcome that the power bar chose.</summary>
    public void Launch()
    {
        if (DunkTimeline.Instance?.DunkButton is { IsShown: true } dunkButton)
            dunkButton.IsInteractable = false;
        Launch(TargetState);
    }

    public void Launch(targetState outcome) => Run(Throw(outcome));

    public LaunchData CalculateLaunchData()
    {
        if (ball_Gameobject is null)
            return default;
        if (Profile.IsPlayer)
            Spot.MeasureFromCamera();
        return ArcFrom(ball_Gameobject.Position, TargetLocked);
    }

    /// <summary>The arc that a clean shot would take from here and now.</summary>
    public LaunchData CalculateLaunchData_BonusCashPlacement() =>
        ArcFrom(Shooter.Figure.BallShoot_Position.Position, DumpTarget1);

    /// <summary>Where a ball on an arc from the release spot is after so long.</summary>
    public Vector3 PointOn(LaunchData arc, float seconds) => Shooter.Figure.BallShoot_Position.Position + Travel(arc, seconds);

    public void Instantiate_BonusCashObjects()
    {
        var arc = CalculateLaunchData_BonusCashPlacement();
        for (var part = FirstCashPart; part <= ArcParts; part++)
        {
            var cash = BonusCashPrefabScript.Create().At(PointOn(arc, arc.timeToTarget * part / ArcParts));
            cashInstancesList.Add(Stage.Scene.AddChild(cash.Facing(Shooter.Figure.BallShoot_Position.Position)));
        }
        debugBoolBonusPath = false;
    }

    public void Destroy_BonusCashObjects() => cashInstancesList.ForEach(cash => cash.Destroy());

    protected override void Created()
    {
        if (Profile.IsPlayer)
            instance ??= this;
    }

    protected override void Step()
    {
        debugLine?.IsEnabled = debugBoolPath;
        if (ball_Gameobject is null)
            return;
        if (debugBoolPath)
            DrawPath(ball_Gameobject.Position);
        if (debugBoolBonusPath)
            Instantiate_BonusCashObjects();
    }

    Routine Throw(targetState outcome)
    {
        if (ball_Throwingobject is not { } thrown)
            yield break;
        Shooter.Figure.PlayPlayerAnimation();
        if (Profile.WindUp > 0)
            yield return Wait.Seconds(Profile.WindUp);
        // A rival's figure goes once the race is decided, and its release spot with it.
        if (!Shooter.Figure.BallShoot_Position.Exists())
            yield break;
        Shooter.Figure.SetBallOnMainCamera();
        yield return Wait.Seconds(Profile.ReleasePause);
        if (!thrown.Exists())
            yield break;

        if (Profile.IsPlayer)
        {
            _playDefenderJumpAnimation?.Invoke();
            LevelType.Current?.BallLaunching();
        }
        Aim(outcome);
        thrown.LetGo();
        initialVelocity = CalculateLaunchData().initialVelocity;
        thrown.rigidbody3D.Velocity = float.IsFinite(initialVelocity.LengthSquared()) ? initialVelocity : Vector3.Zero;
        thrown.BallRotationTorque(Shooter.Cycle);
        Run(Shooter.Cycle.AfterThrow(thrown));
        if (Profile.IsPlayer)
            OnClickPowerBarFillerController.instance?.DisableShootButton();
    }

    void Aim(targetState outcome)
    {
        TargetLocked = outcome switch
        {
            targetState.TargetDump1 => DumpTarget1,
            targetState.TargetDump2 => DumpTarget2,
            _ => Aims.Misses.TryGetValue(outcome, out var points) ? Random.Pick(points) : TargetLocked,
        };
        heightAlter = outcome switch
        {
            targetState.TargetMiss0 or targetState.TargetMiss1 => LongMissHeightAlter,
            >= targetState.TargetMiss2 and <= targetState.TargetMiss5 => 0,
            _ => heightAlter,
        };
    }

    LaunchData ArcFrom(Vector3 start, SceneObject target) =>
        Arc(start, target.Position, Spot.distance / (h - heightAlter), gravity);

    Vector3 Travel(LaunchData arc, float seconds) => (arc.initialVelocity + Vector3.Up * (gravity * seconds / 2)) * seconds;

    void DrawPath(Vector3 start)
    {
        const int Segments = 30;

        debugLine ??= Stage.Scene.AddChild("Predicted arc").Add(new Line());
        var arc = CalculateLaunchData();
        debugLine.Material.Tint = Palette.Green;
        debugLine.Points.Clear();
        for (var i = 0; i <= Segments; i++)
            debugLine.Points.Add(start + Travel(arc, arc.timeToTarget * i / Segments));
    }
}
