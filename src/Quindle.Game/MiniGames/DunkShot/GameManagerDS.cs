namespace Quindle.Game.MiniGames.DunkShot;

/// <summary>Starts and ends a run of dunk shot, and holds the game's own gravity while it lasts.</summary>
public sealed class GameManagerDS : Component
{
    static readonly Vector2 Gravity = new(0, -30);

    public static GameManagerDS? instance { get => field.OrNull(); private set; }

    public required IReadOnlyList<SceneObject> gameItems { get; init; }

    public required SceneObject gameOverPanel { get; init; }

    public bool isStart { get; set; }

    /// <summary>The run is over: read by the hub's grading and by the camera.</summary>
    public bool isGameOver { get; set; }

    public void Play()
    {
        SetEditorValues();
        isGameOver = false;
        foreach (var item in gameItems)
            item.Show();
    }

    public void SetEditorValues() => Physics2D.Gravity = Gravity;

    public void ResetEditorValues() => Physics2D.Gravity = GameConstants.NormalGravityPhysics2D;

    public void GameOver() => gameOverPanel.Show();

    /// <summary>The game has no such scene: the engine says so and stays.</summary>
    public void Restart() => Stage.Scenes.Load("Demo");

    public void OpenURL(string url) => GameHost.Services.Links.Open(url);

    protected override void Created() => instance ??= this;

    protected override void Disabled() => ResetEditorValues();
}
