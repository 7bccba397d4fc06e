using Quindle.Game.Gameplay;
using Quindle.Game.Shot;

namespace Quindle.Game.Modes.Versus;

/// <summary>A puff wherever the opponent's ball strikes something, as the player's does, but felt by no one.</summary>
public sealed class Multiplayer_BallFx_TriggerController : Component
{
    MaterialControl look = null!;

    protected override void Created() => look = Owner.Get<MaterialControl>();

    protected override void CollisionBegan(Collision collision)
    {
        // A ball that has faded out is still in the world for a while; nothing should puff out of thin air.
        if (!look.IsGone)
            GameplayParticleController.instance?.Instantiate_BallHit_Fx(Owner.Position);
    }
}
