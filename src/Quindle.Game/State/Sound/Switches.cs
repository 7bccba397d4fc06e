namespace Quindle.Game.State;

/// <summary>The player's three switches. They are the stored values themselves, and so hold from the first frame.</summary>
public static class Switches
{
    public static bool SoundBool
    {
        get => GameConstants.GetSound_ON_OFF() != 0;
        set => GameConstants.SetSound_ON_OFF(value ? 1 : 0);
    }

    public static bool MusicBool
    {
        get => GameConstants.GetMusic_ON_OFF() != 0;
        set => GameConstants.SetMusic_ON_OFF(value ? 1 : 0);
    }

    public static bool VibrationBool
    {
        get => GameConstants.GetVibration_ON_OFF() == 1;
        set => GameConstants.SetVibration_ON_OFF(value ? 1 : 0);
    }
}
