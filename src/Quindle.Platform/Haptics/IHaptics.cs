namespace Quindle.Platform;

/// <summary>The pulses that a device can give.</summary>
public enum HapticPreset { Selection, LightImpact, MediumImpact, HeavyImpact, RigidImpact, SoftImpact, Success, Failure }

/// <summary>The device's vibration motor.</summary>
public interface IHaptics
{
    void Play(HapticPreset preset);

    /// <summary>Some motors must be woken after something else has had the screen.</summary>
    void FocusChanged(bool hasFocus) { }
}

/// <summary>A desktop has no motor.</summary>
public sealed class NoHaptics : IHaptics
{
    public void Play(HapticPreset preset) { }
}
