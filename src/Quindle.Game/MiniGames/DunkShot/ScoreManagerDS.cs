/*
 * Counts a run's points in memory and keeps the best in the settings: Start loads it, and
 * UpdateBestScoreUI stores a higher one and shows it.
 */
namespace Quindle.Game.MiniGames.DunkShot;

/// <summary>The game's own score and best score, as its game-over panel shows them.</summary>
public sealed class ScoreManagerDS : Component
{
    public const string BestKey = "BestScore";

    int _bestScore;

    public static ScoreManagerDS? Instance { get => field.OrNull(); private set; }

    public required Label ScoreText { get; init; }

    public required Label BestScoreText { get; init; }

    public int ScoreValue { get; private set; }

    public void AddScore(int value) => ScoreValue += value;

    public void UpdateBestScoreUI()
    {
        // Start must have loaded the best first, or any positive score would overwrite the stored
        // one. Against a best of 12, 12 writes nothing and 13 is saved.
        if (ScoreValue > _bestScore)
        {
            _bestScore = ScoreValue;
            Stage.Settings.SetInt(BestKey, _bestScore);
        }
        BestScoreText.Text = $"BEST SCORE: {_bestScore}";
    }

    protected override void Created() => Instance = this;

    protected override void Start()
    {
        ScoreValue = 0;
        _bestScore = Stage.Settings.GetInt(BestKey);
        ScoreText.Text = "0";
    }
}
