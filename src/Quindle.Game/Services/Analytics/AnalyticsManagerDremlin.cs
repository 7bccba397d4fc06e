/*
 * Sends the game's analytics events through the Analytics service, with parameters turned into
 * text by Send. Level, stage and versus events go through SendOnce, which picks a flag text by the
 * state's number, appends the level or count, and asks IsFirstTime whether that flag is already
 * stored in Settings. The arcade path events go through SendPath instead, which pairs each path
 * with its own counter. The other events are sent on each call, save where a method checks a
 * condition of its own.
 */
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Services;

/// <summary>The game's analytics events, one method each. Numbers and enum members travel as texts.</summary>
public sealed class AnalyticsManagerDremlin : GenericSingletonClass<AnalyticsManagerDremlin>
{
    /// <summary>
    /// BucketSize serves two measures: seconds in LevelSessionAnalytics and points in
    /// ArcadeModeHighScore. Changing it for one shifts the other, and the names in LevelSession
    /// assume steps of ten.
    /// </summary>
    const int BucketSize = 10, TopScoreBucket = 100;

    /// <summary>An event's name, and the prefixes of its once-only flags in the order of <see cref="LevelStates"/>.</summary>
    static readonly Dictionary<int, (string Event, string[] Flags)> Episodes = new()
    {
        [1] = ("Levels", ["cloudlvlstart", "cloudlvlend", "cloudlvlwin", "cloudlvllost", "cloudlvlRestart"]),
        [2] = ("Dunk_Mode", ["cloudDunkstart", "cloudDunkend", "cloudDunkwin", "cloudDunklost", "cloudDunkRestart"]),
        [3] = ("RewardKick", ["cloudKickstart", "cloudKickend", "cloudKickwin", "cloudKicklost", "cloudKickRestart"]),
    };

    /// <inheritdoc cref="Episodes"/>
    static readonly Dictionary<int, (string Event, string[] Flags)> VersusModes = new()
    {
        [1] = ("Multiplayer", ["cloudMultiplayerStart", "cloudMultiplayerEnd", "cloudMultiplayerWin", "cloudMultiplayerLost"]),
        [2] = ("Multiplayer_Penalty", ["cloudPenaltyStart", "cloudPenaltyEnd", "cloudPenaltyWin", "cloudPenaltyLost"]),
    };

    /// <summary>
    /// The order is a contract: SendOnce uses a state's number as the index into a flag array, so a
    /// member moved or inserted here would pair states with the wrong stored flags.
    /// </summary>
    public enum LevelStates { started, ended, win, lost, restarted }

    /// <summary>
    /// LevelSessionAnalytics casts a bucket number to this type, so the members must stay in rising
    /// order with Plus50 last.
    /// </summary>
    public enum LevelSession { Sec10, Sec20, Sec30, Sec40, Sec50, Plus50 }

    public enum NewUserBonusState { shown, clicked, adrewardgiven, freerewardgiven, closed }

    public enum DailyReward { shown, claimed, closed, reset }

    public enum EndReward { shown, watched, lost }

    static IAnalytics Service => GameHost.Services.Analytics;

    /// <summary>
    /// Nothing is sent while the CloudDataFetcher is absent or its cloudInitized is false, as the
    /// pattern fails on null too.
    /// </summary>
    public void NewUserBonus(NewUserBonusState state)
    {
        if (CloudDataFetcher.Instance is { cloudInitized: true })
            Send("New_User_Reward", "New_User_Reward_Stats", state);
    }

    public void DailyRewarMenu(DailyReward rewardStatus) => Send("Daily_Reward", "Daily_Reward_Stats", rewardStatus);

    public void LevelEndReward(EndReward reward) => Send("LevelEndReward", "EndReward", reward);

    /// <summary>
    /// Names the ten-second bucket a level ended in: 34 seconds gives 34 / 10 = 3, which is Sec40,
    /// and 50 seconds gives 5, which is Plus50. A whole minute or more goes straight to Plus50,
    /// negative seconds are clamped to Sec10, and negative minutes send nothing.
    /// </summary>
    public void LevelSessionAnalytics(int minutes, int seconds, int levelno)
    {
        const int Longest = (int)LevelSession.Plus50;
        if (minutes >= 0)
            Send("Level_Session", (LevelSession)(minutes > 0 ? Longest : Math.Clamp(seconds / BucketSize, 0, Longest)), levelno);
    }

    public void Specific_Level_Completed_Analytics(int levelno)
    {
        if (IsFirstTime($"level_completed_{levelno}"))
            Service.Send($"level_{levelno}_completed");
    }

    /// <summary>
    /// An episode number without an entry in Episodes sends nothing. For episode 1, level 7 and
    /// win, the flag becomes "cloudlvlwin7", so each level reports each state once.
    /// </summary>
    public void LevelsAnalytics(int episodeno, int levelno, LevelStates lvlstate)
    {
        if (Episodes.TryGetValue(episodeno, out var episode))
            SendOnce(episode.Event, episode.Flags, lvlstate, levelno);
    }

    /// <summary>
    /// Both versus modes list four flags, so a restarted state falls outside the array and is not
    /// sent.
    /// </summary>
    public void MultiplayerAnalytics(int multiplayerModeNo, int Countno, LevelStates lvlstate)
    {
        if (VersusModes.TryGetValue(multiplayerModeNo, out var mode))
            SendOnce(mode.Event, mode.Flags, lvlstate, Countno);
    }

    /// <param name="path">"menu" or "levels".</param>
    public void ArcadeModePlayedVia(string path) => SendPath("Arcade_Mode_Played_Path", path,
        menu: (GetArcadeMenuCount, IncrementArcadeMenuCount),
        levels: (GetArcadeGameplayCount, IncrementArcadeGameplayCount));

    /// <inheritdoc cref="ArcadeModePlayedVia"/>
    public void ArcadeMultiplayerPlayedVia(string path) => SendPath("Arcade_Multiplayer_Played_Path", path,
        menu: (GetArcadeMultiplayerMenuCount, IncrementArcadeMultiplayerMenuCount),
        levels: (GetArcadeMultiplayerGameplayCount, IncrementArcadeMultiplayerGameplayCount));

    /// <summary>
    /// Rounds the score up to the next multiple of ten: 41 gives (41 + 9) / 10 * 10 = 50, while 40
    /// stays 40. Scores of zero or less, or above 100, send nothing.
    /// </summary>
    public void ArcadeModeHighScore()
    {
        if (GetArcadeHighScore() is > 0 and <= TopScoreBucket and var score)
            HighScoreTill((score + BucketSize - 1) / BucketSize * BucketSize);
    }

    public void HighScoreTill(int till) => Send("Arcade_Mode", "HighScores", $"HighScoresTill{till}");

    /// <summary>
    /// With only two flags given, just started and ended are reported for a stage, once each per
    /// stage number.
    /// </summary>
    public void ArcadeStageAnalytics(int stageNo, LevelStates levelstate) =>
        SendOnce("Arcade_Mode_Stages", ["cloudarcadestagestarted", "cloudarcadestageended"], levelstate, stageNo);

    public void ArcadeLevelAnalytics(int levelno, LevelStates levelstate) =>
        SendOnce("Arcade_Mode", ["cloudarcadestart", "cloudarcadeend"], levelstate, levelno);

    /// <summary>
    /// Calls Send directly, so unlike the single-player arcade events this one stores no flag and
    /// repeats on every call.
    /// </summary>
    public void ArcadeMultiplayerAnalytics(int levelno, LevelStates levelstate) =>
        Send("Arcade_Multiplayer_Mode", levelstate, levelno);

    public void Profile_Changed() => Service.Send("ProfileChanged");

    public void LeaderboardOpened()
    {
        // Raised before the flag is built, so that the flag and the event both carry the count
        // that includes this opening.
        IncreaseLeaderBoardCount();
        if (IsFirstTime($"CloudLeaderboard{GetLeaderBoardCount()}"))
            Service.Send("LeaderBoard", ("LeaderboardOpened", GetLeaderBoardCount()));
    }

    public void Event_Transitions(string from, string to) => Send("Event_transitions", from, to);

    public void Customization_Analytics(string category, int item) => Send("Customization_Unlocking", category, item);

    public void ExtraLifeAnalytics(string outcome, int levelno) => Send("ExtraLifeAnalytics", outcome, levelno);

    public void AnalyticsCall_Level2Complete() => Service.Send("Level_2_Completed");

    static void Send(string name, object parameter, object value) => Service.Send(name, ($"{parameter}", $"{value}"));

    static void SendPath(
        string name, string path, (Func<int> Get, Action Raise) menu, (Func<int> Get, Action Raise) levels)
    {
        // The accepted texts are the names of the two parameters, so renaming one changes which
        // paths callers may pass. Any other path returns before a counter is touched.
        if (path is not (nameof(menu) or nameof(levels)))
            return;
        var count = path == nameof(menu) ? menu : levels;
        // The count is read before it is raised, so the event carries the number of plays before
        // this one.
        Send(name, path, count.Get());
        count.Raise();
    }

    /// <summary>A state that has no flag is not sent.</summary>
    void SendOnce(string name, ReadOnlySpan<string> flags, LevelStates state, int number)
    {
        // The cast to uint turns a negative state into a huge number, so one comparison guards
        // both ends of the array. It must come first: IsFirstTime stores the flag as it answers,
        // and would mark an event that is never sent.
        if ((uint)state < flags.Length && IsFirstTime($"{flags[(int)state]}{number}"))
            Send(name, state, number);
    }

    /// <summary>
    /// Asking uses up the answer: the first call for a flag stores 1 and returns true, and later
    /// calls return false while that value stays stored. Call it only when the event will follow at
    /// once.
    /// </summary>
    bool IsFirstTime(string flag)
    {
        if (Stage.Settings.GetInt(flag) != 0)
            return false;
        Stage.Settings.SetInt(flag, 1);
        return true;
    }
}
