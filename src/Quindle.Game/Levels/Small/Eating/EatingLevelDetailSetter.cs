namespace Quindle.Game.Levels.Small.Eating;

/// <summary>Builds the snack corner when the level starts, and puts its camera on the corner's camera spot.</summary>
public sealed class EatingLevelDetailSetter : Component
{
    public static EatingLevelDetailSetter? instance { get => field.OrNull(); private set; }

    public required Func<SceneObject> eatingPrefab { get; init; }
    public SceneObject?[] cameraPositions { get; } = new SceneObject?[1];
    public SceneObject? eatingCamera { get; private set; }
    public SceneObject? obj { get; private set; }

    /// <summary>The camera takes the local position and turn of a spot.</summary>
    public void SetCameraPosition(SceneObject cameraPos)
    {
        if (eatingCamera is null)
            return;
        (eatingCamera.LocalPosition, eatingCamera.LocalAngles) = (cameraPos.LocalPosition, cameraPos.LocalAngles);
    }

    /// <summary>Takes the built corner, and its camera, as the level's own.</summary>
    public void ActivateEatingLevelCompnents() => eatingCamera = obj?.Children[EatingScene.CameraChild];

    protected override void Created() => instance ??= this;

    protected override void Enabled()
    {
        if (obj is not null)
            return;
        obj = Owner.AddChild(eatingPrefab());
        cameraPositions[0] = obj.Children[EatingScene.CameraSpotChild];
        ActivateEatingLevelCompnents();
        SetCameraPosition(cameraPositions[0]!);
    }
}
