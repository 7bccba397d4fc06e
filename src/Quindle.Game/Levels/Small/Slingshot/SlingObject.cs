namespace Quindle.Game.Levels.Small.Slingshot;

/// <summary>A sling's rope, and the point over the ring that a perfect shot from it flies to.</summary>
public sealed class SlingObject : Component
{
    public required SceneObject rope { get; init; }

    public required SceneObject perfectTarget { get; init; }
}
