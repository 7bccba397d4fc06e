namespace Quindle.Game.MiniGames.TappyBall;

/// <summary>On the wreck: a moment after the crash, the end of the flight shows its score.</summary>
public sealed class BrokenPlaneEndGame : Component
{
    const float Delay = 2;

    /// <summary>The end of the flight: its score, the best, and whether this was better.</summary>
    public required Widget UI { get; init; }

    public required ScoreHolder scoreHolder { get; init; }

    protected override void Enabled() => RunAfter(Wait.Seconds(Delay), EndGame);

    void EndGame()
    {
        UI.Show();
        scoreHolder.EndGame();
    }
}
