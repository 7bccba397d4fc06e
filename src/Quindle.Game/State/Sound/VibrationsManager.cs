namespace Quindle.Game.State;

/// <summary>The three strengths of impact, for level types and animation events. Each scene has one.</summary>
public sealed class VibrationsManager : Component
{
    public static VibrationsManager? instance { get => field.OrNull(); private set; }

    public void LightImpact() => Haptics.Play(HapticPreset.LightImpact);

    public void MediumImpact() => Haptics.Play(HapticPreset.MediumImpact);

    public void HeavyImpact() => Haptics.Play(HapticPreset.HeavyImpact);

    protected override void Created() => instance ??= this;
}
