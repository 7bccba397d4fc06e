/*
 * Runs one routine from creation that walks the thresholds in order, waits for the real-time clock
 * to reach each, and sends its name as an event.
 */
namespace Quindle.Game.Services;

/// <summary>Reports how long the game has been running: at two minutes, and then at every fifth up to fifty.</summary>
public sealed class VorlaSessionTimeManager : Component
{
    const int FirstMarkMinutes = 2, MinutesBetweenMarks = 5;

    public enum SessionTimeMethods { EverySecond, EveryFrame }

    /// <summary>The events' names.</summary>
    public enum SessionThreshold
    {
        /// <summary>
        /// The position of a member times five is its minute, so inserting or moving one shifts the
        /// marks after it.
        /// </summary>
        Session_2_Minutes, Session_5_Minutes, Session_10_Minutes, Session_15_Minutes, Session_20_Minutes,
        Session_25_Minutes, Session_30_Minutes, Session_35_Minutes, Session_40_Minutes, Session_45_Minutes, Session_50_Plus,
    }

    public SessionTimeMethods sessionTimeMethod { get; init; }

    protected override void Created() => Run(ReportMarks());

    Routine ReportMarks()
    {
        var pause = sessionTimeMethod == SessionTimeMethods.EverySecond ? Wait.RealSeconds(1) : Wait.NextFrame;
        foreach (var mark in Enum.GetValues<SessionThreshold>())
        {
            // Mark 0 gives max(2, 0) = 2 minutes, mark 1 gives 5 and mark 10 gives 50.
            var due = TimeSpan.FromMinutes(Math.Max(FirstMarkMinutes, (int)mark * MinutesBetweenMarks));
            do
                yield return pause;
            while (Time.RealNow < due.TotalSeconds);

            // A missing manager counts as permission; only one with sendAnalytics off silences the
            // event.
            if (VorlaAnalysisManager.Instance is not { sendAnalytics: false })
                GameHost.Services.Analytics.Send(mark.ToString());
        }
    }
}
