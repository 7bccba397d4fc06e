namespace Quindle.Game.MiniGames.CardPairs;

/// <summary>Turns the card game's own sounds on and off, and remembers the choice.</summary>
public sealed class QvoToggleSound : Component
{
    public required AudioSource soundObject { get; init; }

    /// <summary>Shows the state: faded while the sound is off.</summary>
    public required Widget Face { get; init; }

    public string playerPref { get; init; } = "SoundVolume";

    public float volumeOn { get; init; } = 1;

    public float volumeOff { get; init; }

    public float currentState { get; private set; } = 1;

    public void ToggleSound()
    {
        currentState = currentState == volumeOn ? volumeOff : volumeOn;
        Apply();
    }

    public void StartSound() => soundObject.Play();

    protected override void Created()
    {
        currentState = Stage.Settings.HasFloat(playerPref) ? Stage.Settings.GetFloat(playerPref) : soundObject.Volume;
        Apply();
    }

    void Apply()
    {
        Stage.Settings.SetFloat(playerPref, currentState);
        Face.Opacity = currentState == volumeOn ? 1 : 0.5f;
        soundObject.Volume = currentState;
    }
}
