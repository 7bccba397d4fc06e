using Quindle.Game.Services;
using Quindle.Game.Shot;
using Quindle.Game.Ui;
using Quindle.Game.Ui.Hud;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Gameplay;

// Deciding a level. Each attempt is decided once: after that, every record here does nothing.
public sealed partial class GameplayManager
{
    /// <summary>The usual pause between a win and its celebration.</summary>
    public const float CelebrationDelay = 0.8f;

    /// <summary>Lets a shot's points and its counting settle before they are judged.</summary>
    public const float CheckDelay = 0.1f;

    const float CelebrationDelayAfterDunk = 0.1f, BonusCheckDelay = 1;

    /// <summary>Raised as a level that is graded by its score is decided. The obstacle is cleared away on it.</summary>
    public static event Action? NormalLevelCompleted_;

    /// <summary>Raised once for each attempt, with whether it was won.</summary>
    public static readonly Signal<bool> LevelDecided = new();

    /// <summary>Whether this attempt has been won or lost. The end status can lag behind this.</summary>
    public bool IsDecided { get; private set; }

    /// <summary>Set by a dunk that went in, until the next check. The celebration then comes at once.</summary>
    public bool HasJustDunked { get; set; }

    static LevelEndCelebrationManager Celebration => LevelEndCelebrationManager.instance!;

    bool IsLost => IsDecided && _LevelEndStatus == LevelEndStatus.fail;

    /// <summary>Records a win of 1 to 3 stars, and starts the celebration after a delay.</summary>
    public void Win(int stars, float delay = CelebrationDelay)
    {
        if (IsDecided)
            return;
        MultiplayerOfferMenuDisplayedBool = false;
        _LevelEndStatus = LevelEndStatus.pass;
        Award(stars, delay);
    }

    /// <summary>As <see cref="Win"/>, but the end status stays as it is until the celebration is over.</summary>
    public void Award(int stars, float delay = CelebrationDelay)
    {
        if (IsDecided)
            return;
        Record(stars);
        Celebration.GameWonCelebration(delay);
    }

    public void Target1Achieved() => Win(1);

    public void Target2Achieved() => Win(2);

    public void Target3Achieved() => Win(3, HasJustDunked ? CelebrationDelayAfterDunk : CelebrationDelay);

    public void Target1or2Achieved() => Win(Math.Clamp(Table.StarsForScore, 1, 2));

    public void Target3AchievedWithDelay(float delay) => RunAfter(Wait.Seconds(delay), Target3Achieved);

    /// <summary>Wins with three stars, also a level that has been lost.</summary>
    public void SkipLevelButtonPressed()
    {
        if (IsLost)
            Reopen();
        Win(3);
    }

    /// <summary>Wins with the stars that the score is worth, or fails below the first target.</summary>
    public void GradeByScore()
    {
        if (IsDecided)
            return;
        NormalLevelCompleted_?.Invoke();
        MultiplayerOfferMenuDisplayedBool = false;
        if (Table.StarsForScore == 3)
            Target3Achieved();
        else if (Table.StarsForScore > 0)
            Target1or2Achieved();
        else
            LevelFailed();
    }

    /// <summary>Grades a moment from now, if the top target is reached or the shots or the time have run out.</summary>
    public void CheckLevelComplete() => RunAfter(Wait.Seconds(CheckDelay), () =>
    {
        var isOver = Table.TotalShootAvailable <= 0 || (Table.timerLevelbool && levelTimer <= 0);
        if (Table.StarsForScore == 3 || (isOver && Table.StarsForScore > 0))
            GradeByScore();
        else if (isOver || (_levelType_Status == LevelType_Status.dunk && GetDunksForDunkMode() <= 0))
            FallShort();
        HasJustDunked = false;
    });

    public void CheckBonusLevelComplete() => RunAfter(Wait.Seconds(BonusCheckDelay), () =>
    {
        if (Table.TotalShootAvailable > 0 || IsDecided)
            return;
        Win(3);
        NormalLevelCompleted_?.Invoke();
    });

    /// <summary>Ends a round of dunks that ran out at or below the first target, recording nothing.</summary>
    public void CheckDunkLevelComplete() => RunAfter(Wait.Seconds(CheckDelay), () =>
    {
        if (GetDunksForDunkMode() == 0 && CurrentScore <= Table.TargetScore_1)
            Celebration.GameWonCelebration(CelebrationDelayAfterDunk);
    });

    public void SimulationCompleteCheck() => Target3Achieved();

    /// <summary>Counts a shot. Shots are free while the first tutorial is being played.</summary>
    public void DeductRemainingShoots()
    {
        if (Table.TotalShootAvailable == 0)
            return;
        if (!BasketballGameControl.AwaitsFirstTutorial)
            Table.TotalShootAvailable--;
        HudController.instance?.SetRemainingShootsText();
    }

    public void LevelFailed()
    {
        if (IsDecided)
            return;
        if (passAllLevels == 1)
        {
            AllLevelWinController.instance!.Star1Win();
            return;
        }

        MenuHandler.instance?.DisablePauseMenus();
        _LevelEndStatus = LevelEndStatus.fail;
        StarsCollected = CoinsEarned = 0;
        setRating(levelSelected, 0);
        Decide(isWon: false);
        Venue.Crowd.Groan();
        MenuHandler.instance?.LevelFailMenu?.Show();
        SoundManagerNew.instance?.LevelFailSound();
        Ball_Instantiation_Controller.instance?.Destroy_All_Balls();
        AnalyticsCallingManager.instance?.AnalyticsCallingEndLose();
    }

    /// <summary>Begins a new attempt in the same scene, as a continue or a rematch does.</summary>
    public void Reopen()
    {
        IsDecided = false;
        _LevelEndStatus = LevelEndStatus.none;
    }

    /// <summary>Closes the attempt. False if it was closed already.</summary>
    internal bool Decide(bool isWon)
    {
        if (IsDecided)
            return false;
        IsDecided = true;
        Table.timerLevelbool = false;
        HudController.instance?.MultiplayerOnscreenButton.Hide();
        Level.Decided(isWon);
        LevelDecided.Raise(isWon);
        return true;
    }

    static void Record(int stars)
    {
        StarsCollected = stars;
        setRating(levelSelected, stars);
        CoinsEarned = Table.CoinsFor(stars);
    }

    void FallShort()
    {
        if (IsDecided)
            return;
        MultiplayerOfferMenuDisplayedBool = false;
        NormalLevelCompleted_?.Invoke();
        if (passAllLevels == 1)
            AllLevelWinController.instance!.LevelWinForBasketBallDunks();
        else
            LevelFailed();
    }
}
