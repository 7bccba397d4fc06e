namespace Quindle.Game.Levels.Small.Ragdoll;

/// <summary>A pulse in the hand when a figure jumps, from its clip.</summary>
public sealed class PlayerVibrations : Component
{
    protected override void Start() => Owner.Find<Animator>()?.On(nameof(jumpHaptic), jumpHaptic);

    public void jumpHaptic() => Haptics.Play(HapticPreset.MediumImpact);
}
