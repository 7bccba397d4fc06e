namespace Quindle.Game.MiniGames.BounceBall;

/// <summary>The state of the bounce-ball game, and whether its run is over.</summary>
public sealed class GameManagerBB : Singleton<GameManagerBB>
{
    public enum State { Playing, Failed, ContinueAfterFail, MainScreen, RestartScreen, ContinueGameScreen, Passed }

    public GameConfigs gameConfigs { get; init; } = new();

    /// <summary>The previous state and the new one.</summary>
    public event Action<State, State>? gameStateChangedEvent;

    /// <summary>Set once the run is over; only enabling the manager again clears it.</summary>
    public bool isGameOver { get; set; }

    State gameState = State.MainScreen;

    public State GameState
    {
        get => gameState;
        set
        {
            if (value == gameState)
                return;
            var previous = gameState;
            gameState = value;
            gameStateChangedEvent?.Invoke(previous, value);
        }
    }

    protected override void Enabled() => isGameOver = false;
}

/// <summary>The points of the current run, and the best of the lost ones.</summary>
public sealed class ScoreManagerBB : Singleton<ScoreManagerBB>
{
    public const string BestScoreKey = "BestScore";

    public static readonly Gameplay.Signal<int> scoreChanged = new();

    int currentScore;

    public int CurrentScore
    {
        get => currentScore;
        set
        {
            if (value == currentScore)
                return;
            currentScore = value;
            scoreChanged.Raise(value);
        }
    }

    public int BestScore
    {
        get => Stage.Settings.GetInt(BestScoreKey);
        set => Stage.Settings.SetInt(BestScoreKey, value);
    }

    public void ClearScorePrefs() => Stage.Settings.Delete(BestScoreKey);

    protected override void Start() => GameManagerBB.Instance!.gameStateChangedEvent += (previous, state) =>
    {
        if (state == GameManagerBB.State.Playing && previous != GameManagerBB.State.ContinueAfterFail)
            CurrentScore = 0;
        else if (state == GameManagerBB.State.Failed && currentScore > BestScore)
            BestScore = currentScore;
    };
}

/// <summary>The game's own diamonds, kept apart from the main game's.</summary>
public sealed class DiamondsManager : Singleton<DiamondsManager>
{
    public const string DiamondCountPrefsKey = "DiamondCount";

    public event Action<int>? diamondCountChanged;

    public int DiamondCount
    {
        get => Stage.Settings.GetInt(DiamondCountPrefsKey);
        set
        {
            Stage.Settings.SetInt(DiamondCountPrefsKey, value);
            diamondCountChanged?.Invoke(value);
        }
    }

    public bool UseDiamonds(int count)
    {
        if (DiamondCount < count)
            return false;
        DiamondCount -= count;
        return true;
    }
}
