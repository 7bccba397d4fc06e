/*
 * Sorts the level being played into a group and sends that group's events to the catalogue.
 * AnalyticsCallingLevelStart has to run first: it saves the start time of a numbered level, or
 * raises the stored count of a dunk or versus level. The end methods read those values back, so
 * the level type must stay the same from start to end. Some types fall into no group and send
 * nothing.
 */
using Quindle.Game.Ui.LevelEnd;
using static Quindle.Game.Services.AnalyticsManagerDremlin;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Services;

/// <summary>Turns the start and the end of a level into analytics events, and times numbered levels.</summary>
public sealed class AnalyticsCallingManager : Component
{
    const string StartTimeKey = "LevelStartTime", DunkCountKey = "DunkLevelCount", VersusCountKey = "MultiplayerLevelCount";
    const int CareerEpisode = 1, DunkEpisode = 2, VersusMode = 1;

    enum Group { None, Numbered, Dunk, Versus }

    public static AnalyticsCallingManager? instance { get => field.OrNull(); private set; }

    public static DateTime Level_Start_Time { get; private set; }

    /// <summary>The play time of the last numbered level that was won.</summary>
    public static TimeSpan Level_Time { get; private set; }

    static AnalyticsManagerDremlin Catalogue => AnalyticsManagerDremlin.Instance;

    /// <summary>
    /// Worked out anew at each use from the game's current mode. Arcade in TimerMode gives None,
    /// while any other arcade level matches no arm before the last and counts as Numbered.
    /// </summary>
    static Group Playing => _levelType_Status switch
    {
        LevelType_Status.dunk => Group.Dunk,
        LevelType_Status.multiplayer => Group.Versus,
        LevelType_Status.arcade when _arcadeModePlayedAs == ArcadeModePlayedAs.TimerMode => Group.None,
        LevelType_Status.bonus or LevelType_Status.boss or LevelType_Status.arcademultiplayer
            or LevelType_Status.simulation => Group.None,
        _ => Group.Numbered,
    };

    DateTime Now => Stage.Clock.GetLocalNow().DateTime;

    public void AnalyticsCallingLevelStart()
    {
        if (Playing == Group.Numbered)
            (Level_Start_Time = Now).SaveDate(StartTimeKey);
        else if (Playing != Group.None)
            Stage.Settings.SetInt(CountKey, Stage.Settings.GetInt(CountKey) + 1);
        // Comes after the count is raised: for a dunk level, a stored 4 becomes 5, and the
        // started, ended and win or lost events of that level carry 5.
        Report(LevelStates.started);
    }

    public void AnalyticsCallingEndWin()
    {
        if (Playing == Group.Numbered)
        {
            Level_Start_Time = DateTimeExtension.GetSavedDate(StartTimeKey);
            Level_Time = Now - Level_Start_Time;
            LevelCompleteMenu.Instance?.SetTime($"{Level_Time.Minutes}:{Level_Time.Seconds}");
            // The switch stops the event only; the time is still worked out and passed to the
            // menu.
            if (levelAnalytics)
                Catalogue.LevelSessionAnalytics(Level_Time.Minutes, Level_Time.Seconds, levelSelected);
        }
        ReportEnd(LevelStates.win);
    }

    public void AnalyticsCallingEndLose() => ReportEnd(LevelStates.lost);

    protected override void Created() => instance ??= this;

    /// <summary>
    /// Read only when the group is Dunk or Versus, since any other group would get the versus key.
    /// </summary>
    static string CountKey => Playing == Group.Dunk ? DunkCountKey : VersusCountKey;

    void ReportEnd(LevelStates result)
    {
        Report(LevelStates.ended);
        Report(result);
        // The milestones mark the first end of these levels, won or lost.
        if (Playing == Group.Numbered && levelSelected is 3 or 6 or 9 or 12)
            Catalogue.Specific_Level_Completed_Analytics(levelSelected);
    }

    void Report(LevelStates state)
    {
        if (!levelAnalytics)
            return;
        if (Playing == Group.Numbered)
            Catalogue.LevelsAnalytics(CareerEpisode, levelSelected, state);
        else if (Playing == Group.Dunk)
            Catalogue.LevelsAnalytics(DunkEpisode, Stage.Settings.GetInt(CountKey), state);
        else if (Playing == Group.Versus)
            Catalogue.MultiplayerAnalytics(VersusMode, Stage.Settings.GetInt(CountKey), state);
    }
}
