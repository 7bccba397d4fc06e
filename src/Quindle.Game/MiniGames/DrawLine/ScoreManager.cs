/*
 * Turns each net into points of the level's score, 3 by default, and one more on the run's own
 * counter. Reaching the third target sets isGameOver on the manager, which the level's end check
 * then reads.
 */
using Quindle.Game.Gameplay;

namespace Quindle.Game.MiniGames.DrawLine;

/// <summary>Counts the nets of a draw-line run, adds their points to the level, and keeps the best run.</summary>
public sealed class ScoreManager : Component
{
    public const string BestKey = "BestScore";

    public static ScoreManager? Instance { get => field.OrNull(); private set; }

    public required Label scoreText { get; init; }

    public int scoreValue { get; private set; }

    public int baseScore { get; init; } = 3;

    public int bestScoreValue { get; private set; }

    public void AddPoint()
    {
        GameConstants.CurrentScore += baseScore;
        if (GameConstants.CurrentScore >= LevelDetailSetterController.instance!.TargetScore_3)
            GameManagerDrawLine.Instance!.isGameOver = true;
        scoreValue++;
        UpdateScoreCount();
        // Only a higher count is saved: with a best of 5, a fifth net writes nothing and a sixth
        // stores 6.
        if (scoreValue > bestScoreValue)
            UptadeBestScore();
    }

    public void UpdateScoreCount() => scoreText.Text = $"{scoreValue}";

    public void UptadeBestScore()
    {
        bestScoreValue = scoreValue;
        Stage.Settings.SetInt(BestKey, bestScoreValue);
    }

    protected override void Created() => Instance = this;

    protected override void Start()
    {
        scoreValue = 0;
        bestScoreValue = Stage.Settings.GetInt(BestKey);
        UpdateScoreCount();
    }
}
