/*
 * Picks a haptic strength by the tag of the thing struck, then plays it together with a hit effect
 * at the ball's centre.
 */
using Quindle.Game.Gameplay;

namespace Quindle.Game.Shot;

/// <summary>A pulse and a puff when the ball strikes the court or the hoop.</summary>
public sealed class BallFx_TriggerController : Component
{
    protected override void CollisionBegan(Collision collision)
    {
        HapticPreset? pulse = collision.Tag switch
        {
            ShotTags.Panel => HapticPreset.MediumImpact,
            ShotTags.Floor => HapticPreset.LightImpact,
            ShotTags.Ring => HapticPreset.HeavyImpact,
            ShotTags.Pole => HapticPreset.SoftImpact,
            _ => null,
        };
        // Unlisted tags give no pulse and no effect, and neither does a ball that has fully
        // dissolved but still bounces.
        if (pulse is null || Owner.Get<MaterialControl>().IsGone)
            return;
        Haptics.Play(pulse.Value);
        GameplayParticleController.instance?.Instantiate_BallHit_Fx(Owner.Position);
    }
}
