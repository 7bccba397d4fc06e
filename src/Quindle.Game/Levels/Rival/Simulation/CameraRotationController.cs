using Quindle.Game.Shot;

namespace Quindle.Game.Levels.Rival.Simulation;

/// <summary>
/// The camera of the passing move orbits the ball carrier. Between passes a drag that is not a stroke turns it; after
/// each pass it swings by itself, a degree each physics step, to the angle chosen for the next pass.
/// </summary>
public sealed class CameraRotationController : Component
{
    const float Radius = 17, Height = 10, LookHeight = 3, DegreesPerPixel = 0.25f, AllowDelay = 0.5f;
    const float Smoothing = 6, TutorialStopAngle = 35, TutorialAngle = 14, StopDelay = 1;

    /// <summary>
    /// The camera keeps this far inside the venue's walls, so that it never looks at the court through them. Where that
    /// brings it nearer the carrier than the orbit, it rises by a share of the difference, and never comes nearer than
    /// the shortest reach.
    /// </summary>
    const float WallMargin = 6, ShortestReach = 5, RiseForReach = 0.25f;

    /// <summary>How far past the shooter, and to either side of the line to him, the shot's camera wants a clear view.</summary>
    const float ShotViewDepth = 2, ShotViewWidth = 6;

    public static CameraRotationController? instance { get => field.OrNull(); private set; }

    public required Camera Camera { get; init; }

    /// <summary>The angle about the carrier: 0 is behind him as he faces the hoop, positive to his right.</summary>
    public float horizontalAxis { get; set; }

    public bool allowRotate { get; set; }
    public bool resetCam { get; set; }
    public int positionForCameraPlacing { get; set; }
    public bool tutRotResetCamCheck { get; private set; }

    Vector3 focus;

    protected override void Created() => instance ??= this;

    public void SettingFreelookCamInitialPosition()
    {
        if (SimulationLevelManager.instance?.Layout is { } layout)
            horizontalAxis = layout.CameraAngle;
        Camera.Owner.Show();
        if (ShootController.instance?.mainPlayer is { } carrier)
            focus = carrier.Owner.Position;
        Place(1);
    }

    public void DelayAllowRotate(bool state) => Schedule(() => allowRotate = state, AllowDelay);

    public void DelayCameraRotationStop()
    {
        tutRotResetCamCheck = true;
        DelayAllowRotate(false);
    }

    /// <summary>The shot's own camera takes over, from a pivot behind the shooting spot.</summary>
    public void HandOverToShot(Vector3 spot)
    {
        Camera.Owner.Hide();
        if (CameraAngleChangeAfterShot.instance is not { } shot || PlayerThrow_AnimationController_Gameplay.instance is not { } figure)
            return;
        // Two goes: the pivot is turned to the hoop, and the figure's mark then shifts with it.
        var pivot = Owner.AddChild("Shot pivot", spot + Vector3.Up * 7);
        for (var i = 0; i < 2; i++)
        {
            shot.ChangeCameraAngle([pivot]);
            pivot.Position += (spot - figure.PlayerPositionPointer.Position).WithY(0);
        }
        shot.ChangeCameraAngle([pivot]);
        pivot.Destroy();
        ClearShotView(shot.Framing.Camera.Owner.Position, spot);
    }

    /// <summary>
    /// Hides the figures that stand between the shot's camera and the shooter, or just beside the line, where they would
    /// fill the picture, but for the shooter himself. It happens at the cut to that camera, and the move's figures are
    /// all removed after the shot.
    /// </summary>
    static void ClearShotView(Vector3 lens, Vector3 shooter)
    {
        if (TeamController.instance is not { } team)
            return;
        var line = (shooter - lens).WithY(0);
        var length = line.Length();
        if (length < 0.001f)
            return;
        var along = line / length;
        IEnumerable<SceneObject?> figures =
            [.. team.teamPlayers.Select(player => player?.Owner), .. team.opponentPlayers.Select(defender => defender?.Owner)];
        foreach (var figure in figures)
        {
            if (figure is null || !figure.IsShown || figure == ShootController.instance?.mainPlayer?.Owner)
                continue;
            var from = (figure.Position - lens).WithY(0);
            var ahead = Vector3.Dot(from, along);
            var aside = (from - along * ahead).Length();
            if (ahead > 0 && ahead < length + ShotViewDepth && aside < ShotViewWidth)
                figure.Hide();
        }
    }

    /// <summary>The move is over: the passing camera comes back for the next.</summary>
    public void TakeBackView() => Camera.Owner.Show();

    protected override void Step()
    {
        var passes = ShootController.instance;
        if (allowRotate && passes is { currentTrail: null } && Pointer.IsDown && !Pointer.Pressed)
            horizontalAxis += Pointer.Delta.X * DegreesPerPixel;
        if (GameConstants.GetSimulationLevelPlay() == 0 && SimulationTutorialManager.instance is { tut4Rotation.IsShown: true })
        {
            if (horizontalAxis <= TutorialStopAngle)
                Schedule(DelayCameraRotationStop, StopDelay);
            else if (passes is { touchEnded: true, touchMove: false, touchBegan: false })
                DelayAllowRotate(true);
        }
        if (passes?.mainPlayer is { } carrier)
            focus = carrier.Owner.Position;
        Place(1 - MathF.Exp(-Smoothing * Time.RealDelta));
    }

    protected override void PhysicsStep()
    {
        var value = (int)horizontalAxis;
        if (resetCam)
        {
            if (value < positionForCameraPlacing)
                horizontalAxis++;
            else if (value > positionForCameraPlacing)
                horizontalAxis--;
            else
            {
                resetCam = false;
            }
        }
        if (!tutRotResetCamCheck)
            return;
        if (value < TutorialAngle)
            horizontalAxis++;
        else if (value > TutorialAngle)
            horizontalAxis--;
        else
        {
            tutRotResetCamCheck = false;
            SimulationTutorialManager.instance?.tut2ForPass2nd.Show();
            SimulationTutorialManager.instance?.tut4Rotation.Hide();
        }
    }

    /// <summary>Where the camera stands for an angle: behind and above the carrier, looking past him.</summary>
    public static Vector3 OffsetFor(float degrees)
    {
        var radians = degrees * MathF.PI / 180;
        return new(MathF.Sin(radians) * Radius, Height, MathF.Cos(radians) * Radius);
    }

    /// <summary>Where the camera stands for an angle about a carrier, inside the venue's walls.</summary>
    public static Vector3 SpotFor(Vector3 carrier, float degrees)
    {
        var offset = OffsetFor(degrees);
        var direction = new Vector2(offset.X, offset.Z) / Radius;
        var (min, max) = Court.FloorArea;
        var reach = Radius;
        for (var axis = 0; axis < 2; axis++)
        {
            var (along, from) = axis == 0 ? (direction.X, carrier.X) : (direction.Y, carrier.Z);
            var (low, high) = axis == 0 ? (min.X, max.X) : (min.Y, max.Y);
            if (along > 0)
                reach = MathF.Min(reach, (high - WallMargin - from) / along);
            else if (along < 0)
                reach = MathF.Min(reach, (low + WallMargin - from) / along);
        }
        reach = MathF.Max(reach, ShortestReach);
        var height = Height + (Radius - reach) * RiseForReach;
        return carrier + new Vector3(direction.X * reach, height, direction.Y * reach);
    }

    void Place(float share)
    {
        var at = SpotFor(focus, horizontalAxis);
        Camera.Owner.Position = Vector3.Lerp(Camera.Owner.Position, at, share);
        Camera.Owner.LookAt(focus + Vector3.Up * LookHeight - OffsetFor(horizontalAxis).WithY(0) * 0.35f);
    }
}
