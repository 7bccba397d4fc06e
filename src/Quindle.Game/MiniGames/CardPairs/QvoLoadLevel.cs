namespace Quindle.Game.MiniGames.CardPairs;

/// <summary>Leaves the card game for a link or a scene, a moment after a sound. A scene that the game lacks is only logged.</summary>
public sealed class QvoLoadLevel : Component
{
    public float loadDelay { get; init; } = 1;

    public string urlName { get; init; } = "";

    public string levelName { get; init; } = "";

    public Sound? soundLoad { get; init; }

    public required AudioSource soundSource { get; init; }

    public void LoadURL() => After(() => GameHost.Services.Links.Open(urlName));

    public void LoadLevel() => After(() => LoadScene(Stage, levelName));

    public void RestartLevel() => After(() => Stage.Scenes.Load(Stage.Scenes.ActiveName));

    /// <summary>Loads a scene if the game has it.</summary>
    public static void LoadScene(Stage stage, string name)
    {
        if (stage.Scenes.Has(name))
            stage.Scenes.Load(name);
        else
            stage.Log.Warning($"The card game has no scene \"{name}\" to go to.");
    }

    void After(Action load)
    {
        Time.Scale = 1;
        if (soundLoad is not null)
            soundSource.PlayOneShot(soundLoad);
        RunAfter(Wait.Seconds(loadDelay), load);
    }
}
