namespace Quindle.Game.State;

/// <summary>Keeps a camera beside a figure, at a fixed height.</summary>
public sealed class gestures_mocap_02_follow_player : Component
{
    public required SceneObject Player { get; init; }
    public float cameraDistance { get; init; } = 5;
    public float cameraHeight { get; init; } = 10;

    protected override void Step() => Owner.Position = new(Player.Position.X + cameraDistance, cameraHeight, Player.Position.Z);
}
