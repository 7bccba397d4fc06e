namespace Quindle.Game.State;

/// <summary>Sways its object about the place where it started.</summary>
public sealed class BreathControl : Component
{
    Vector3 positionOnStart;

    /// <summary>The seconds per radian of the sway along each axis; 0 holds that axis still.</summary>
    public Vector3 period { get; init; } = new(0, 1.2f, 0);

    public Vector3 amplitude { get; init; } = new(0, 0.2f, 0);

    protected override void Start() => positionOnStart = Owner.Position;

    protected override void Step() =>
        Owner.Position = positionOnStart + amplitude * new Vector3(Sway(period.X), Sway(period.Y), Sway(period.Z));

    float Sway(float seconds) => seconds == 0 ? 0 : MathF.Sin(Time.SinceSceneLoad / seconds);
}
