namespace Quindle.Game.State;

/// <summary>Moves its object one frame's stride towards a target each time that it is asked to.</summary>
public sealed class CameraAnimation : Component
{
    public float movespeed { get; init; } = 35.5f;

    public void movesTowardsTarget(SceneObject target) =>
        Owner.Position = Owner.Position.Approach(target.Position, movespeed * Time.Delta);
}
