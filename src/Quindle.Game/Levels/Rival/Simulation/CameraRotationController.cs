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
                Log.Info("Reset Cam False");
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
            Log.Info("Reset Cam False");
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

    void Place(float share)
    {
        var at = focus + OffsetFor(horizontalAxis);
        Camera.Owner.Position = Vector3.Lerp(Camera.Owner.Position, at, share);
        Camera.Owner.LookAt(focus + Vector3.Up * LookHeight - OffsetFor(horizontalAxis).WithY(0) * 0.35f);
    }
}
