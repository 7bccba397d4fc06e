namespace Quindle.Game.Gameplay;

/// <summary>Sets the crane's swing going at its own pace.</summary>
public sealed class CraneHook : Component
{
    public required Animator craneAnimator { get; init; }

    public float speed { get; init; } = 1;

    protected override void Enabled() => craneAnimator.Speed = speed;
}
