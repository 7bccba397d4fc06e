using Quindle.Game.Gameplay;

namespace Quindle.Game.MiniGames.TappyBall;

/// <summary>The points of a flight, and the best flight that ended in a crash.</summary>
public sealed class ScoreHolder : Component
{
    const string BestKey = "TP_Best";

    /// <summary>The points changed.</summary>
    public static readonly Signal OnScore = new();

    public required Label scoreText { get; init; }

    public required Label endScoreText { get; init; }

    public required Widget newHightScoreAlert { get; init; }

    public required IReadOnlyList<Label> bestScoreTexts { get; init; }

    int score;

    public int Score
    {
        get => score;
        set
        {
            score = value;
            OnScore.Raise();
        }
    }

    public void Increment(int value) => Score = score + value;

    /// <summary>Shows the flight's points, and keeps them if they are the best.</summary>
    public void EndGame()
    {
        endScoreText.SetNumber(score, "Score : {0}");
        if (Stage.Settings.GetInt(BestKey) >= score)
            return;
        Stage.Settings.SetInt(BestKey, score);
        newHightScoreAlert.Show();
        ShowBest();
    }

    protected override void Start()
    {
        score = 0;
        ShowBest();
    }

    protected override void Step() => scoreText.SetNumber(score);

    void ShowBest()
    {
        foreach (var label in bestScoreTexts)
            label.SetNumber(Stage.Settings.GetInt(BestKey), "Best : {0}");
    }
}
