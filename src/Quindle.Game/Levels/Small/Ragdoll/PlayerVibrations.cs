namespace Quindle.Game.Levels.Small.Ragdoll;

/// <summary>A pulse in the hand when a figure jumps, from its clip.</summary>
public sealed class PlayerVibrations : Component
{
    /// <summary>Gives a figure the pulse at the moment of a clip where its feet leave the floor.</summary>
    public static PlayerVibrations AddTo(Figure figure, Clip jump, float takeOff)
    {
        figure.Animator.AddEvent(jump, takeOff, nameof(jumpHaptic));
        return figure.Owner.Add(new PlayerVibrations());
    }

    protected override void Start() => Owner.Find<Animator>()?.On(nameof(jumpHaptic), jumpHaptic);

    public void jumpHaptic() => Haptics.Play(HapticPreset.MediumImpact);
}
