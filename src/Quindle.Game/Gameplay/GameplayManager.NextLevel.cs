using Quindle.Game.Services;
using Quindle.Game.Ui;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Gameplay;

// The ways on from a decided level.
public sealed partial class GameplayManager
{
    /// <summary>What a continue gives a shooting level, and a timed one.</summary>
    public const int ContinueShots = 3, ContinueSeconds = 40;

    bool isPaid, isLeaving;

    /// <summary>The coins of the won level. A bonus level pays its score as well.</summary>
    public static int CoinsDue => CoinsEarned + (_levelType_Status == LevelType_Status.bonus ? CurrentScore : 0);

    /// <summary>After the celebration: unlocks the next level and opens the level-complete screen.</summary>
    public void LevelSuccessUnlockingNextLevel()
    {
        var (unlocked, last) = (GetUnlockedLevelNumber(), getTotalLevels());
        var isNewest = levelSelected == unlocked;
        if (isNewest && unlocked < last)
            SetUnlockedLevelNumber(unlocked + 1);

        var isCareerDone = (isNewest && unlocked >= last) || last < unlocked;
        _LevelEndStatus = isCareerDone ? LevelEndStatus.allcompleted : LevelEndStatus.pass;
        MenuHandler.instance?.LevelSuccessMenu?.Show();
        SoundManagerNew.instance?.LevelPassSound();
        AnalyticsCallingManager.instance?.AnalyticsCallingEndWin();
    }

    /// <summary>Pays the level's coins and moves on.</summary>
    public void LoadNextLevel()
    {
        Pay(CoinsDue);
        MoveOn();
    }

    /// <summary>Adds the level's reward to the balance, unless that has been done.</summary>
    public void Pay(int coins)
    {
        if (!isPaid)
            AddCoins(coins);
        isPaid = true;
    }

    /// <summary>Loads a bonus level if one is due, or else the highest unlocked level; after the last, the menus.</summary>
    public void MoveOn()
    {
        if (isLeaving)
            return;
        isLeaving = true;
        Time.Scale = timeScale;
        if (_LevelEndStatus == LevelEndStatus.allcompleted)
        {
            MenuHandler.instance?.LoadMenuScene();
            MenuHandler.instance?.EnableMainMenu();
            return;
        }

        if (levelSelected != 0 && levelSelected % bonusLevelGap == 0)
            (levelSelected, _levelType_Status) = (0, LevelType_Status.bonus);
        else
            SelectLevel(GetUnlockedLevelNumber());
        ReloadLevel();
    }

    /// <summary>Goes on with a lost level, in the way of its type. The fail screen calls this, and then closes.</summary>
    public void ContinueLevel()
    {
        if (!IsLost)
            return;
        Time.Scale = Level.TimeScale;
        Reopen();
        Celebration.Screen.Hide();
        MenuHandler.instance?.Loading(true);
        Level.Continue();
    }

    /// <summary>Loads the selected level behind the loading overlay. It costs no energy.</summary>
    public void ReloadLevel()
    {
        UnassignLevelCompleteCheckEvents();
        MenuHandler.instance?.LoadGameplayScene();
    }

    /// <summary>The moment at which a rating could be asked for.</summary>
    public void ShowRateUsMenu()
    {
        if (_levelType_Status != LevelType_Status.bonus && RateUsLevels.Contains(levelSelected))
            Log.Info("show rate us");
    }
}
