using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Shot;

/// <summary>Moves the camera pivot, and the player with it, from one shooting spot to another.</summary>
public sealed class CameraAngleChangeAfterShot : Component
{
    public static CameraAngleChangeAfterShot? instance { get => field.OrNull(); private set; }

    public required SceneObject MainCameraPivot { get; init; }

    /// <summary>The camera's mount, which is at the pivot. The lens stands back from it.</summary>
    public required SceneObject MainCamera { get; init; }

    public required ShotFraming Framing { get; init; }

    /// <summary>The ring's place, which holds while the hoop is hidden.</summary>
    public required SceneObject Ring { get; set; }

    public required IReadOnlyList<SceneObject> CamPosArray_CloseRange { get; init; }
    public required IReadOnlyList<SceneObject> CamPosArray_MidRange { get; init; }
    public required IReadOnlyList<SceneObject> CamPosArray_LongRange { get; init; }

    /// <summary>The shooting distance.</summary>
    public float distance { get; private set; }

    public void ChangeCameraAngle(IReadOnlyList<SceneObject> PositionArray)
    {
        EnergyBarController.instance?.SetTargets();
        var takesFirst = _levelType_Status == LevelType_Status.playersrun || DefaultCameraAngleHurdles.Contains(hurdleName);
        MainCameraPivot.Position = (takesFirst ? PositionArray[0] : Random.Pick(PositionArray)).Position;
        MainCameraPivot.LookAt(Ring.Position.WithY(MainCameraPivot.Position.Y));
        distance = Vector3.Distance(MainCameraPivot.Position, Ring.Position);
        Framing.Frame(Ring.Position);
    }

    internal void MeasureFromCamera() => distance = Vector3.Distance(MainCamera.Position, Ring.Position);

    protected override void Created() => instance ??= this;

    protected override void Start() => distance = Vector3.Distance(MainCameraPivot.Position, Ring.Position);
}
