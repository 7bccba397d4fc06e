namespace Quindle.Game.State;

/// <summary>Plays a pulse on the device, unless the player has switched vibration off.</summary>
public static class Haptics
{
    public static void Play(HapticPreset preset)
    {
        if (Switches.VibrationBool)
            GameHost.Services.Haptics.Play(preset);
    }
}
