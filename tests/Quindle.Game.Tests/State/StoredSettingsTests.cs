/*
 * Checks the settings that GameConstants reads and writes: their keys, types, defaults and limits,
 * and what becomes of a damaged file. The tests call the static getters and setters, then look at
 * the same key directly in the store, so a pair that agrees on a wrong key still fails. The Assert
 * helpers narrow down to one round trip, which empties the store first. Tests therefore run inside
 * FreshGame with a rig or a playthrough alive, because the store is reached through GameHost.
 */
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Tests.State;

public sealed class StoredSettingsTests
{
    /// <summary>
    /// Looked up anew on each use, so it follows the stage that the running test has attached.
    /// </summary>
    static SettingsStore Store => GameHost.Stage.Settings;

    /// <summary>Players' files hold these keys, so none may drift.</summary>
    [Fact]
    public void EveryKeyReadsAndWritesWithItsTypeAndDefault() => FreshGame.Run(() =>
    {
        using var rig = StateRig.Bare();
        AssertSetting("UnlockedLevelNumber", 1, GetUnlockedLevelNumber, SetUnlockedLevelNumber);
        AssertSetting("LevelsCleared", 0, getLevelCleared, setLevelCleared);
        AssertSetting("Dunks", 0, GetDunksForDunkMode, SetDunksForDunkMode);
        AssertSetting("DunkLevelCount", 0, GetDunkLevelCountNumber, SetDunkLevelCountNumber);
        AssertSetting("TrainingLevelCount", 0, GetTrainingLevelCount, SetTrainingLevelCount);
        AssertSetting("MultiplayerLevelCount", 0, GetMultiplayerLevelCountNumber, SetMultiplayerLevelCountNumber);
        AssertSetting("SimulationLevel", 0, GetSimulationLevelPlay, SetSimulationLevelPlay);
        AssertSetting("GameMode", "Classic", GetGameMode, SetGameMode);
        AssertSetting("Music_ON_OFF", 1, GetMusic_ON_OFF, SetMusic_ON_OFF);
        AssertSetting("Sound_ON_OFF", 1, GetSound_ON_OFF, SetSound_ON_OFF);
        AssertSetting("VibrationState", 1, GetVibration_ON_OFF, SetVibration_ON_OFF);
        AssertSetting("Selected_Language_Index", 1, GetlanguageIndex, SetlanguageIndex);
        AssertSetting("NotificationConsent", 0, getNotifcation, setNotification);
        AssertSetting("PlayerName", "Guest123", GetPlayerName, SetPlayerName);
        AssertSetting("AvatarIndex", 0, GetAvatarIndex, SetAvatarIndex);
        AssertSetting("XP", 0, GetXP, SetXP);
        // A counter has no setter to give it 42, so the check is one step up from its default: 0
        // becomes 1, and where the default is 1 it becomes 2.
        AssertCounter("PerfectShots", 0, GetPerfectShots, IncreasePerfectShot);
        AssertCounter("BackboardShots", 0, GetBackboardShots, IncreaseBackboardShot);
        AssertCounter("TotalShots", 0, GetTotalShots, IncrementTotalShots);
        AssertCounter("LeaderBoardOpened", 0, GetLeaderBoardCount, IncreaseLeaderBoardCount);
        AssertSetting("ArcadeHighScore", 0, GetArcadeHighScore, SetArcadeHighScore);
        AssertCounter("ArcadeCount", 0, GetArcadeModeCount, IncrementArcadeModeCount);
        AssertCounter("ArcadeMultiplayer", 1, GetArcadeMultiplayerCount, IncrementArcadeMultiplayerCount);
        AssertCounter("ArcadeModeFromMenus", 1, GetArcadeMenuCount, IncrementArcadeMenuCount);
        AssertCounter("ArcadeModeFromGameplay", 1, GetArcadeGameplayCount, IncrementArcadeGameplayCount);
        // The same key as the line above, under a second pair of methods: the two share one stored
        // count. Both checks can expect 1 and then 2 only because the store is emptied between
        // them.
        AssertCounter("ArcadeModeFromGameplay", 1,
            GetArcadeMultiplayerGameplayCount, IncrementArcadeMultiplayerGameplayCount);
        AssertCounter("ArcadeMultiplayerFromMenus", 1,
            GetArcadeMultiplayerMenuCount, IncrementArcadeMultiplayerMenuCount);
        AssertSetting("FirstStart", "Yes", getFirstStartofGame, setFirstStartofGame);
        AssertSetting("FirstTutorial", 0, getFirstTutorial, saveFirstTutorial);
        AssertSetting("FirstEnableTouch", 0, getFirstTouch, saveFirstTouch);
        AssertSetting("StartGameplayTutorial", "Yes", getStartGamePlayTutorial, setStartGamePlayTutorial);
        AssertSetting("UITutorialAvailability", "Yes", getUITutorialAvailability, setUITutorialAvailability);
        AssertSetting("Tutorial1", 1, GetTutorialOneStatus, SetTutorialOneStatus);
        AssertSetting("Tutorial2", 1, GetTutorialTwoStatus, SetTutorialTwoStatus);
        AssertSetting("PerfectPowerTutorial", 1, GetPerfectPowerTutorial, SetPerfectPowerTutorial);
        AssertSetting("GameOverRewardNumber", 1, GetGameOverRewardNumber, SetGameOverRewardNumber);
        AssertSetting("RewardProgressBar", 0f, GetRewardProgress, SetRewardProgress);
        AssertSetting("LastLevelendReward", 0, GetLastGivenReward, SetLastGivenReward);
        AssertSetting("RewardType", "Balls", GetRewardType, SetRewardType);
        AssertSetting("LastReward", "", GetLastReward, SetLastReward);
        AssertSetting("KitsUnlocked", 0, GetKitsUnlocked, SetKitsUnlocked);
        AssertSetting("ShortsUnlocked", 0, GetShortsUnlocked, SetShortsUnlocked);
        AssertSetting("ShoesUnlocked", 0, GetShoesUnlocked, SetShoesUnlocked);
        AssertSetting("BallsUnlocked", 0, GetBallsUnlocked, SetBallsUnlocked);
        AssertSetting("BallReward", 0, GetBallReward, SetLevelBallReward);
        AssertSetting("TrophyUnlockedNumber", -1, GetTrophyUnlockedNumber, SetTrophyUnlockedNumber);
        AssertSetting("SeasonCompleted", "No", GetSeasonCompleted, SetSeasonCompleted);
        AssertSetting("CoinAdAmount2", 0, GetCoinAdAmount, SetCoinAdAmount);
        AssertSetting("CoinAdAmount3", 0, GetCoinAdAmount3, SetCoinAdAmount3);
        AssertSetting("EnergyAdAmount2", 0, GetEnergyAdAmount, SetEnergyAdAmount);
        AssertSetting("EnergyAdAmount3", 0, GetEnergyAdAmount3, SetEnergyAdAmount3);
        AssertSetting("NotificationCustomizationMenu", 1,
            GetNewNotificationCustomizationMenu, SetNewNotificationCustomizationMenu);
        AssertSetting("NotificationFootballMenu", 1, GetNewNotificationFootballMenu, SetNewNotificationFootballMenu);
        AssertSetting("Notification_MultiplayerButton_inGameplay", 1,
            GetNewNotification_MultiplayerButton_inGameplay, SetNewNotification_MultiplayerButton_inGameplay);
        AssertSetting("Notification_CustomizationButton_inGameplay", 1,
            GetNewNotification_CustomizationButton_InGamePlay, SetNewNotification_CustomizationButton_InGamePlay);
        AssertSetting("NotificationShirtMenu", 0, GetNewNotification_Shirt_Menu, SetNewNotification_Shirt_Menu);
        AssertSetting("NotificationShortMenu", 0, GetNewNotification_Shorts_Menu, SetNewNotification_Shorts_Menu);
        AssertSetting("NotificationCelebrationMenu", 0,
            GetNewNotification_Celebration_Menu, SetNewNotification_Celebration_Menu);
        AssertSetting("Footwear", 2, GetCurrentFootwear, SetCurrentFootwear);
        AssertSetting("Headwears", 3, GetCurrentHeadwear, SetCurrentHeadwear);
        AssertSetting("Top", 2, GetCurrentTop, SetCurrentTop);
        AssertSetting("Bottom", 0, GetCurrentBottom, SetCurrentBottom);
        AssertSetting("BandanaState", 0, GetBandanaState, SaveBandanaState);
        AssertSetting("GlassesState", 1, GetGlassesState, SaveGlassesState);
        AssertSetting("BasketBallIndex", 0, getBallIndex, saveBallIndex);
        // Grades are held within the stars a level has when they are read, so the usual 42 would
        // not come back; 2 does. The level's number is part of the key.
        AssertRoundTrip("Level12", 0, () => getRating(12), () => setRating(12, 2), 2, () => Store.GetInt("Level12"));
        AssertSetting("hair", 0, getcurrHair, saveHair);
        AssertSetting("Hoodie", 1, () => hoodie.Selected, item => hoodie.Selected = item);
        // The item's number is joined to the key, and the default belongs to the item: basketball
        // 5 starts at status 3, sleeveless 5 at 0.
        AssertSetting("Basketball5", 3,
            () => checkUnlockedBasketballWithStatus(5), status => saveUnlockedBasketballWithStatus(5, status));
        AssertSetting("Sleeveless5", 0,
            () => checkUnlockedSleevelessWithStatus(5), status => saveUnlockedSleevelessWithStatus(5, status));

        // With this flag set the same key falls back to 0 instead of 1. It has to follow the
        // earlier check of Tutorial1, which expects the ordinary default.
        gameplayTutorial = true;
        AssertSetting("Tutorial1", 0, GetTutorialOneStatus, SetTutorialOneStatus);

        // A claim is stored as text under a key that ends in the reward's number. The getter
        // answers the opposite question: false for 4, which is claimed, and true for 5, which is
        // still open.
        SetGameOverRewardClaim(4);
        Assert.Equal(("Claimed", false, true),
            (Store.GetText("GameOverRewardClaim4"), GetGameOverRewardClaim2(4), GetGameOverRewardClaim2(5)));
    });

    [Fact]
    public void BalancesAreStoredThenAnnouncedAndNeverOverspent() => FreshGame.Run(() =>
    {
        using var rig = StateRig.Bare();
        var announced = new List<string>();
        // Reads the store at the moment of the announcement. The last two numbers of an entry
        // agree only if the new total was stored before the event was raised. The currency's name
        // doubles as its key.
        BalanceChanged += (currency, total) => announced.Add($"{currency} {total} {Store.GetInt($"{currency}")}");

        AddCoins(50);
        // One coin more than there is: the removal is refused whole and announces nothing, which
        // is why the list goes straight from 50 to 0.
        Assert.False(RemoveCoins(51));
        Assert.True(RemoveCoins(50));
        // Adding a negative amount is not stopped at zero, so the energy goes from 0 to -3.
        AddEnergy(-3);
        AddDiamonds(int.MaxValue);
        // The total stays at int.MaxValue instead of wrapping to a negative number, and is
        // announced a second time although it has not changed.
        AddDiamonds(1);
        AddFire(2);
        Assert.True(Removefire(1));
        const string Richest = "Diamonds 2147483647 2147483647";
        Assert.Equal(["Coins 50 50", "Coins 0 0", "Energy -3 -3", Richest, Richest, "Fire 2 2", "Fire 1 1"], announced);

        announced.Clear();
        // Loading announces the stored totals again, in its own order and not that of the changes.
        // Fire is not among them, though 1 is stored.
        LoadConsumables();
        Assert.Equal(["Energy -3 -3", Richest, "Coins 0 0"], announced);
    });

    /// <summary>
    /// The raw number goes into the store past the setters, as a damaged or edited file would bring
    /// it, and is limited when read: below 1 gives 1, above 150 gives 150. Both level keys keep to
    /// the same range.
    /// </summary>
    [Theory]
    [InlineData(-4, 1)]
    [InlineData(0, 1)]
    [InlineData(150, 150)]
    [InlineData(9000, 150)]
    public void StoredLevelNumbersStayWithinTheCareer(int stored, int read) => FreshGame.Run(() =>
    {
        using var rig = StateRig.Bare();
        Store.SetInt("UnlockedLevelNumber", stored);
        Store.SetInt("TotalLevels", stored);
        Assert.Equal((read, read), (GetUnlockedLevelNumber(), getTotalLevels()));
    });

    /// <summary>
    /// Like the level numbers, a grade is limited on reading: -1 becomes 0 and int.MaxValue becomes
    /// MostStars, while 2 is within the range and comes back as it is.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(2, 2)]
    [InlineData(int.MaxValue, MostStars)]
    public void StoredGradesStayWithinTheStarsThatALevelHas(int stored, int read) => FreshGame.Run(() =>
    {
        using var rig = StateRig.Bare();
        Store.SetInt("Level7", stored);
        Assert.Equal(read, getRating(7));
    });

    /// <summary>A returning player whose file holds a value that no integer can is not sent back to the welcome.</summary>
    [Fact]
    public void AValueOutOfRangeCostsThatValueAndThePlayerIsTold() => FreshGame.Run(() =>
    {
        using var data = new ScratchFolder();
        // The first game is disposed before its file is read and edited, so the two do not work on
        // the file at once.
        using (var player = new Playthrough(dataFolder: data.Path))
            player.HaveReached(12).Stage.Settings.SetInt("Coins", 500);
        var file = Path.Combine(data.Path, SettingsFile.Name);
        // 99999999999 is well over int.MaxValue, 2147483647. The search text must match the file's
        // spacing exactly: if it did not, nothing would be replaced and the coins would be read as
        // 500 below.
        File.WriteAllText(file, File.ReadAllText(file).Replace("\"Coins\": 500", "\"Coins\": 99999999999", StringComparison.Ordinal));
        // Without its backup copy, the undamaged coins cannot be brought back from there.
        File.Delete($"{file}.bak");

        using var game = new Playthrough(dataFolder: data.Path).Start();
        game.Until(() => game.IsOnMainMenu, "the main menu");
        // The level outlives the damage and only the coins fall back to their default.
        Assert.Equal((12, 0), (GetUnlockedLevelNumber(), GetCoins()));
        Assert.True(game.Shows("Part of your progress was damaged"));
        // Nobody closes the notice; it has to be gone by itself after this wait.
        game.Wait(16);
        Assert.False(game.Shows("Part of your progress was damaged"));
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// 42 differs from the defaults given above, so a setter that does nothing cannot pass.
    /// </summary>
    static void AssertSetting(string key, int fallback, Func<int> get, Action<int> set) =>
        AssertRoundTrip(key, fallback, get, () => set(42), 42, () => Store.GetInt(key));

    /// <summary>
    /// One half has an exact binary form, so it can be compared without a tolerance.
    /// </summary>
    static void AssertSetting(string key, float fallback, Func<float> get, Action<float> set) =>
        AssertRoundTrip(key, fallback, get, () => set(0.5f), 0.5f, () => Store.GetFloat(key));

    static void AssertSetting(string key, string fallback, Func<string> get, Action<string> set) =>
        AssertRoundTrip(key, fallback, get, () => set("Other"), "Other", () => Store.GetText(key));

    static void AssertCounter(string key, int fallback, Func<int> get, Action increase) =>
        AssertRoundTrip(key, fallback, get, increase, fallback + 1, () => Store.GetInt(key));

    /// <summary>
    /// The change is a plain action, which lets setters, counters and item methods share this
    /// check. The value is read twice afterwards, through the getter and straight from the store.
    /// The key sits in the compared pairs only so that a failure names the setting.
    /// </summary>
    static void AssertRoundTrip<T>(string key, T fallback, Func<T> get, Action change, T changed, Func<T> stored)
    {
        // Removes what earlier checks stored; otherwise the getter would return that instead of
        // the default.
        Store.DeleteAll();
        Assert.Equal((key, fallback), (key, get()));
        change();
        Assert.Equal((key, changed, changed), (key, get(), stored()));
    }
}
