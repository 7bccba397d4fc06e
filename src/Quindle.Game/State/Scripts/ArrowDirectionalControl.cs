namespace Quindle.Game.State;

/// <summary>Turns an arrow on the screen towards a target in the world.</summary>
public sealed class ArrowDirectionalControl : Component
{
    public required Image image { get; init; }
    public SceneObject? cameraMain { get; set; }
    public SceneObject? pivot { get; set; }
    public SceneObject? target { get; set; }

    /// <summary>The pivot's angles. Their z is worked out: their y, plus the target's bearing.</summary>
    public Vector3 directionLocalEulerAngles { get; init; } = new(0, 180, 0);

    protected override void Enabled() => image.IsEnabled = false;

    protected override void Step()
    {
        if (!target.Exists() || !pivot.Exists() || !cameraMain.Exists())
            return;
        var direction = cameraMain.PointToLocal(target.Position);
        var bearing = Maths.Degrees(MathF.Atan2(direction.X, direction.Z));
        pivot.LocalAngles = directionLocalEulerAngles.WithZ(directionLocalEulerAngles.Y + bearing);
        image.IsEnabled = true;
    }
}
