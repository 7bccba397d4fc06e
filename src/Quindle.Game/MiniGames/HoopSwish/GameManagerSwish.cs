using Quindle.Game.Gameplay;
using Quindle.Game.Ui.Hud;

namespace Quindle.Game.MiniGames.HoopSwish;

/// <summary>The mode of the running hoop swish game.</summary>
public enum GameType { TimeMode, ScoreMode }

/// <summary>Runs a hoop swish game: the start menu, the clock or the lives, the difficulty, and the end.</summary>
public sealed class GameManagerSwish : Component
{
    const string BestKey = "Best(basketball)";

    public static GameManagerSwish? instance { get => field.OrNull(); private set; }

    /// <summary>The mode of a level, chosen by its design. It keeps its value from one level to the next.</summary>
    public static SwishLevelType _swishLevelType { get; set; } = SwishLevelType.score;

    /// <summary>Whether the start menu is up, which holds the clock.</summary>
    public static bool inStartMenu { get; private set; }

    /// <summary>The points of this run, which drive the difficulty and the best score.</summary>
    public static int score { get; private set; }

    public static readonly Signal OnGameOver = new();

    public static readonly Signal<GameType> OnGameStart = new();

    /// <summary>The time between launches is to shrink by so many seconds.</summary>
    public static readonly Signal<float> OnTimeInterVallChanged = new();

    public SOGameMainSettings MainGameSettings { get; init; } = new();

    /// <summary>Full-screen: the first press on it starts the run.</summary>
    public required Control StartMenu { get; init; }

    public required Widget MAINCanvas { get; init; }

    public required Widget IconBallMissed { get; init; }

    public required Label BestScore { get; init; }

    /// <summary>Where the time left shows: the HUD's clock.</summary>
    public Label? timeObject { get; private set; }

    public GameType gameTypeModus { get; private set; }

    public float time { get; private set; }

    /// <summary>The run is over. The HUD sets it at the top target, and the grader clears it once it has graded.</summary>
    public bool gameOver { get; set; }

    public bool GameOver
    {
        get => gameOver;
        set => gameOver = value;
    }

    public int scoreToNextLevel { get; private set; }

    public int maxDifficulty { get; private set; }

    public int difficultyLevel { get; private set; }

    public int lives { get; init; } = Lives.AtStart;

    /// <summary>How often the clock has ended the game since this was enabled.</summary>
    public int GameOverHinder { get; private set; }

    /// <summary>The mode of a level.</summary>
    public enum SwishLevelType { score, timer }

    /// <summary>Makes the start menu start the run of the level's mode.</summary>
    public void SetupSwishGameStart()
    {
        Hoop.OnScore.Listen(this, OnScoreChange);
        var isTimed = _swishLevelType == SwishLevelType.timer;
        StartMenu.Pressed += () => startGame(isTimed ? MainGameSettings.TimeModusName : "Score");
        if (!isTimed)
            TriggerGameOver.OnBallMissed.Listen(this, BallMissedGameOver);
    }

    public void startGame(string _modus)
    {
        score = 0;
        time = MainGameSettings.TimeModeLength;
        Hoop.instance!.scoreToGive = 1;
        difficultyLevel = 0;
        scoreToNextLevel = MainGameSettings.ScoreToNextLevel;
        gameTypeModus = _modus.Contains(MainGameSettings.TimeModusName, StringComparison.Ordinal)
            ? GameType.TimeMode
            : GameType.ScoreMode;
        if (gameTypeModus == GameType.ScoreMode)
            timeObject?.Text = "";
        MAINCanvas.Hide();
        StartMenu.Hide();
        inStartMenu = false;
        gameOver = false;
        OnGameStart.Raise(gameTypeModus);
    }

    /// <summary>Brings the start menu back.</summary>
    public void ReturnToMainMenu()
    {
        MAINCanvas.Show();
        StartMenu.Show();
    }

    public void quitGame() => Stage.Quit();

    protected override void Created() => instance = this;

    protected override void Enabled()
    {
        Lives.Reset(lives);
        GameOverHinder = 0;
    }

    protected override void Start()
    {
        score = 0;
        time = MainGameSettings.TimeModeLength;
        scoreToNextLevel = MainGameSettings.ScoreToNextLevel;
        maxDifficulty = MainGameSettings.MaxDifficulty;
        difficultyLevel = 0;
        BestScore.SetNumber(Stage.Settings.GetInt(BestKey), "BEST: {0}");
        MAINCanvas.Show();
        StartMenu.Show();
        (inStartMenu, gameOver) = (true, false);
        timeObject = HudController.instance?.timerText;
        if (_swishLevelType == SwishLevelType.timer)
            timeObject?.SetNumber((int)time);
    }

    protected override void Step()
    {
        if (gameOver || gameTypeModus == GameType.ScoreMode)
            return;
        if (!inStartMenu)
        {
            timeObject?.SetNumber((int)time);
            time -= Time.Delta;
        }
        if (time <= 0)
        {
            gameOver = true;
            if (score > Stage.Settings.GetInt(BestKey))
                Stage.Settings.SetInt(BestKey, score);
        }
        if (!gameOver)
            return;
        timeObject?.Text = "";
        if (GameOverHinder <= 1)
        {
            OnGameOver.Raise();
            GameOverHinder++;
        }
    }

    protected override void Disabled()
    {
        Hoop.OnScore.Forget(this);
        TriggerGameOver.OnBallMissed.Forget(this);
    }

    void OnScoreChange(int points)
    {
        score += points;
        if (gameTypeModus == GameType.ScoreMode && score >= scoreToNextLevel && difficultyLevel != maxDifficulty)
        {
            difficultyLevel++;
            scoreToNextLevel *= 3;
            OnTimeInterVallChanged.Raise(MainGameSettings.increaseSpeedBy);
        }
    }

    void BallMissedGameOver()
    {
        // Once the run is over, a miss must not take the last life and offer one for sale.
        if (!gameOver)
            Lives.Lose(playOn: () => { }, gameOver: EndScoreRun);
    }

    void EndScoreRun()
    {
        if (gameOver || gameTypeModus != GameType.ScoreMode || GameConstants.lives > 0)
            return;
        gameOver = true;
        IconBallMissed.Show();
        VibrationsManager.instance?.MediumImpact();
        OnGameOver.Raise();
        (LevelType.Current as HoopSwishLevel)?.HoopSwishLevelCompleteCheck(GameConstants.CurrentScore);
    }
}
