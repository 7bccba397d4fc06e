using Quindle.Game.Gameplay;

namespace Quindle.Game.Levels.Small.Slingshot;

/// <summary>Gives a sling's rope and fork the colours of the level's look.</summary>
public static class SlingLooks
{
    public static void Apply(SceneObject strap, SceneObject fork)
    {
        if (GameplayManager.VariantOf(GameConstants.slingshotColor) is not { } variant)
            return;
        strap.Get<MeshRenderer>().Mesh = SlingshotScene.RopeMeshes[variant];
        fork.Get<MeshRenderer>().Mesh = SlingshotScene.ForkMeshes[variant];
    }
}
