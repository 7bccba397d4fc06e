/*
 * Keeps the player's career in the settings store: levels reached and their grades, counts of
 * modes played, name, avatar, points and shot totals. Level bounds, grades and the name are
 * brought within their limits when read, not when written, so an odd stored value does not reach
 * callers of those getters. Plain setters replace the whole value, while the Increase and
 * Increment methods read a counter and store one more. The Store property declared here also
 * serves the currencies, outfit and preferences.
 */
namespace Quindle.Game.State;

public static partial class GameConstants
{
    /// <summary>
    /// These strings are keys in the saved settings, not texts for display. Changing one would
    /// leave the player's value behind under the old key and start again from the fallback.
    /// </summary>
    public const string playerName = "PlayerName";
    public const string avatarIndex = "AvatarIndex";
    public const string XP = "XP";
    public const string perfectShots = "PerfectShots";
    public const string backboardShots = "BackboardShots";
    public const string totalShots = "TotalShots";
    public const string arcadeHighScore = "ArcadeHighScore";
    public const string arcadeCount = "ArcadeCount";
    public const string arcadeMultiplayer = "ArcadeMultiplayer";
    public const string arcadeMenuCount = "ArcadeModeFromMenus";
    public const string arcadeMultiplayerMenuCount = "ArcadeMultiplayerFromMenus";
    public const string arcadeGameplayCount = "ArcadeModeFromGameplay";

    /// <summary>Runs and duels that are opened from the level list are counted together.</summary>
    public const string arcadeMultiplayerGameplayCount = arcadeGameplayCount;

    /// <summary>
    /// Looked up on each use, so it follows the stage that GameHost holds. GameHost.Attach must
    /// have run before any member that reads or writes a setting is called.
    /// </summary>
    static SettingsStore Store => GameHost.Stage.Settings;

    // These two index the level order, so they are held within it whatever the file says.
    public static int getTotalLevels() => WithinCareer(Store.GetInt("TotalLevels", LevelTable.LastDesign));
    public static int GetUnlockedLevelNumber() => WithinCareer(Store.GetInt("UnlockedLevelNumber", 1));
    /// <summary>
    /// Stores the number unchecked, even one lower than before. After the last level a caller may
    /// store LastDesign + 1, and the getter still answers LastDesign.
    /// </summary>
    public static void SetUnlockedLevelNumber(int level) => Store.SetInt("UnlockedLevelNumber", level);

    /// <summary>The best grade of a level.</summary>
    public const int MostStars = 3;

    /// <summary>Held within 0 to <see cref="MostStars"/> whatever the file says, since grades are added up.</summary>
    public static int getRating(int levelNo) => Math.Clamp(Store.GetInt($"Level{levelNo}"), 0, MostStars);
    /// <summary>
    /// Overwrites the earlier grade, even a better one, so a caller that keeps the best must
    /// compare with getRating first. A stored 5 reads back as 3.
    /// </summary>
    public static void setRating(int levelNo, int stars) => Store.SetInt($"Level{levelNo}", stars);

    /// <summary>
    /// Not held within the career as the unlocked level is, so limit it before using it as an
    /// index.
    /// </summary>
    public static int getLevelCleared() => Store.GetInt("LevelsCleared");
    public static void setLevelCleared(int count) => Store.SetInt("LevelsCleared", count);

    public static int GetDunksForDunkMode() => Store.GetInt("Dunks");
    /// <summary>
    /// Takes the new total, not an amount to add; one more dunk is GetDunksForDunkMode() + 1. The
    /// count setters below work the same way.
    /// </summary>
    public static void SetDunksForDunkMode(int dunks) => Store.SetInt("Dunks", dunks);

    public static int GetDunkLevelCountNumber() => Store.GetInt("DunkLevelCount");
    public static void SetDunkLevelCountNumber(int count) => Store.SetInt("DunkLevelCount", count);

    public static int GetTrainingLevelCount() => Store.GetInt("TrainingLevelCount");
    public static void SetTrainingLevelCount(int count) => Store.SetInt("TrainingLevelCount", count);

    public static int GetMultiplayerLevelCountNumber() => Store.GetInt("MultiplayerLevelCount");
    public static void SetMultiplayerLevelCountNumber(int count) => Store.SetInt("MultiplayerLevelCount", count);

    public static int GetSimulationLevelPlay() => Store.GetInt("SimulationLevel");
    public static void SetSimulationLevelPlay(int count) => Store.SetInt("SimulationLevel", count);

    public static string GetGameMode() => Store.GetText("GameMode", "Classic");
    public static void SetGameMode(string mode) => Store.SetText("GameMode", mode);

    /// <summary>The most letters of a name. A longer one, from an edited or damaged file, is cut where it is read.</summary>
    public const int LongestPlayerName = 12;

    public static string GetPlayerName() => TextField.Shortened(Store.GetText(playerName, "Guest123"), LongestPlayerName);
    /// <summary>
    /// Stores the name at full length, since only GetPlayerName cuts it. Code that reads the
    /// playerName key directly must do its own cutting.
    /// </summary>
    public static void SetPlayerName(string name) => Store.SetText(playerName, name);

    public static int GetAvatarIndex() => Store.GetInt(avatarIndex);
    public static void SetAvatarIndex(int index) => Store.SetInt(avatarIndex, index);

    public static int GetXP() => Store.GetInt(XP);
    /// <summary>
    /// Replaces the total, so points that were earned must be added to GetXP() first.
    /// </summary>
    public static void SetXP(int points) => Store.SetInt(XP, points);

    public static int GetPerfectShots() => Store.GetInt(perfectShots);
    /// <summary>
    /// Raises this counter alone. A shot that should also appear in the overall total needs a call
    /// to IncrementTotalShots as well.
    /// </summary>
    public static void IncreasePerfectShot() => Store.SetInt(perfectShots, GetPerfectShots() + 1);

    public static int GetBackboardShots() => Store.GetInt(backboardShots);
    public static void IncreaseBackboardShot() => Store.SetInt(backboardShots, GetBackboardShots() + 1);

    public static int GetTotalShots() => Store.GetInt(totalShots);
    public static void IncrementTotalShots() => Store.SetInt(totalShots, GetTotalShots() + 1);

    public static int GetLeaderBoardCount() => Store.GetInt("LeaderBoardOpened");
    public static void IncreaseLeaderBoardCount() => Store.SetInt("LeaderBoardOpened", GetLeaderBoardCount() + 1);

    public static int GetArcadeHighScore() => Store.GetInt(arcadeHighScore);
    /// <summary>
    /// Does not compare: a lower score would replace the record unless the caller checks
    /// GetArcadeHighScore beforehand.
    /// </summary>
    public static void SetArcadeHighScore(int score) => Store.SetInt(arcadeHighScore, score);

    public static int GetArcadeModeCount() => Store.GetInt(arcadeCount);
    public static void IncrementArcadeModeCount() => Store.SetInt(arcadeCount, GetArcadeModeCount() + 1);

    /// <summary>
    /// Counts from 1, so the first increment stores 2 and the value is one ahead of the increments
    /// made. The menu and gameplay counters below do the same, but GetArcadeModeCount names no such
    /// start.
    /// </summary>
    public static int GetArcadeMultiplayerCount() => Store.GetInt(arcadeMultiplayer, 1);
    public static void IncrementArcadeMultiplayerCount() =>
        Store.SetInt(arcadeMultiplayer, GetArcadeMultiplayerCount() + 1);

    public static int GetArcadeMenuCount() => Store.GetInt(arcadeMenuCount, 1);
    public static void IncrementArcadeMenuCount() => Store.SetInt(arcadeMenuCount, GetArcadeMenuCount() + 1);

    public static int GetArcadeGameplayCount() => Store.GetInt(arcadeGameplayCount, 1);
    public static void IncrementArcadeGameplayCount() =>
        Store.SetInt(arcadeGameplayCount, GetArcadeGameplayCount() + 1);

    public static int GetArcadeMultiplayerMenuCount() => Store.GetInt(arcadeMultiplayerMenuCount, 1);
    public static void IncrementArcadeMultiplayerMenuCount() =>
        Store.SetInt(arcadeMultiplayerMenuCount, GetArcadeMultiplayerMenuCount() + 1);

    /// <summary>
    /// Reads the same key as GetArcadeGameplayCount, so an increment of either moves both. From an
    /// empty store, one run and one duel leave 3 in each getter, not 2.
    /// </summary>
    public static int GetArcadeMultiplayerGameplayCount() => Store.GetInt(arcadeMultiplayerGameplayCount, 1);
    public static void IncrementArcadeMultiplayerGameplayCount() =>
        Store.SetInt(arcadeMultiplayerGameplayCount, GetArcadeMultiplayerGameplayCount() + 1);

    /// <summary>
    /// Levels count from 1, so 0 becomes 1 and anything past the end becomes LastDesign. Math.Clamp
    /// throws if its lower bound exceeds the upper, so LastDesign must be at least 1.
    /// </summary>
    static int WithinCareer(int level) => Math.Clamp(level, 1, LevelTable.LastDesign);
}
