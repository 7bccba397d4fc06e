namespace Quindle.Game.MiniGames.DrawLine;

/// <summary>The handlers of the draw-line game's own buttons and of its drawing area.</summary>
public sealed class UIController : Component
{
    static GameManagerDrawLine Manager => GameManagerDrawLine.Instance!;

    public void TapButton(bool isTap) => Manager.isTap = isTap;

    public void PauseButton() => Manager.Pause();

    public void ResumeButton() => Manager.Resume();

    /// <summary>The game has no such scene: the engine says so and stays.</summary>
    public void RestartButton() => Stage.Scenes.Load("Main");

    public void OpenURL(string url) => GameHost.Services.Links.Open(url);
}
