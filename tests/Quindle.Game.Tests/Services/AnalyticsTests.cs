/*
 * Checks what the game reports about play: level and arcade events, session time marks, the
 * reminder file, the analytics file and the opening of links. The first three tests drive a
 * started game, move its clock or real time by hand and read the events back by prefix. The last
 * two need no game and use AnalyticsFile and BrowserLinks directly.
 */
using System.Text.Json.Nodes;
using Quindle.Game.Services;
using static Quindle.Game.Services.AnalyticsManagerDremlin;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Tests.Services;

public class AnalyticsTests
{
    [Fact]
    public void LevelsAreReportedByTheirGroupAndOnlyOnce() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartWith();
        var levels = game.Stage.Scene.AddChild("Levels").Add(new AnalyticsCallingManager());
        levelSelected = 3;

        // Normal, ropebreak and bonus levels share the "Levels" group, where a repeated event for
        // level 3 is dropped: the bonus win adds nothing. A play of 49 s brings no bucket beyond
        // Sec50, and one of 65 s gives Plus50.
        Play(LevelType_Status.normal, 0, levels.AnalyticsCallingEndLose);
        Play(LevelType_Status.normal, 49, levels.AnalyticsCallingEndWin);
        Play(LevelType_Status.ropebreak, 65, levels.AnalyticsCallingEndWin);
        Play(LevelType_Status.bonus, 5, levels.AnalyticsCallingEndWin);
        Play(LevelType_Status.multiplayer, 5, levels.AnalyticsCallingEndLose);
        Play(LevelType_Status.dunk, 5, levels.AnalyticsCallingEndWin);
        Play(LevelType_Status.dunk, 5, levels.AnalyticsCallingEndWin);

        Assert.Equal(
            ["Levels started=3", "Levels ended=3", "Levels lost=3", "Level_Session Sec50=3", "Levels win=3", "Level_Session Plus50=3"],
            game.Events("Level"));
        // Prefixes are compared with case, so "level" does not pick up the "Level" events above.
        Assert.Equal(["level_3_completed"], game.Events("level"));
        Assert.Equal(["Multiplayer started=1", "Multiplayer ended=1", "Multiplayer lost=1"], game.Events("Multi"));
        // The number here counts wins and is not the level, so the second win is sent as well.
        Assert.Equal(["Dunk_Mode win=1", "Dunk_Mode win=2"], game.Events("Dunk_Mode win"));

        void Play(LevelType_Status type, int seconds, Action end)
        {
            _levelType_Status = type;
            levels.AnalyticsCallingLevelStart();
            // The clock moves between start and end, which makes the session's length exact
            // without waiting.
            game.Clock.Now += TimeSpan.FromSeconds(seconds);
            end();
        }
    });

    [Fact]
    public void ArcadeEventsCarryTheirBucketsAndCounts() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartWith();
        // Scores 0 and 10 leave a single Till10 event, 11 gives Till20, and 101 adds none.
        foreach (var score in (int[])[0, 10, 11, 101])
        {
            SetArcadeHighScore(score);
            AnalyticsManagerDremlin.Instance.ArcadeModeHighScore();
        }
        // "Menu" adds no event, since paths are matched with case. The multiplayer call then
        // reports levels=2 because it shares its count with the arcade mode.
        foreach (var path in (string[])["menu", "Menu", "menu", "levels"])
            AnalyticsManagerDremlin.Instance.ArcadeModePlayedVia(path);
        AnalyticsManagerDremlin.Instance.ArcadeMultiplayerPlayedVia("levels");
        foreach (var state in (LevelStates[])[LevelStates.started, LevelStates.started, LevelStates.win])
            AnalyticsManagerDremlin.Instance.ArcadeStageAnalytics(1, state);

        Assert.Equal(
            [
                "Arcade_Mode HighScores=HighScoresTill10", "Arcade_Mode HighScores=HighScoresTill20",
                "Arcade_Mode_Played_Path menu=1", "Arcade_Mode_Played_Path menu=2", "Arcade_Mode_Played_Path levels=1",
                "Arcade_Multiplayer_Played_Path levels=2", "Arcade_Mode_Stages started=1",
            ],
            game.Events("Arcade"));
    });

    [Fact]
    public void ARunLeavesItsTimeMarksAndOnlyItsLastReminder() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartWith();
        Assert.InRange(HoursUntilReminder(), 23.99, 24);
        // The file holds one reminder, so this one takes the place of the 24-hour one left by the
        // start.
        Reminders.Schedule(Reminders.RewardKickReady, TimeSpan.FromHours(12));
        Assert.Equal(12, HoursUntilReminder());

        // With stage time stopped, the marks can only come from real time. The waits reach 119 s,
        // just short of two minutes, and then 302 s, just past five.
        game.Stage.Time.Scale = 0;
        game.Wait(119 - game.Stage.Time.RealNow);
        Assert.Empty(game.Events("Session"));
        game.Wait(183);
        Assert.Equal(["Session_2_Minutes", "Session_5_Minutes"], game.Events("Session"));

        double HoursUntilReminder() =>
            ((DateTimeOffset)JsonNode.Parse(File.ReadAllText(game.Data.PathOf(ReminderFile.Name)))!["due"]! - game.Clock.Now).TotalHours;
    });

    [Fact]
    public void TheFileKeepsOrderAndTypesAndStaysSmall()
    {
        using var scratch = new ScratchFolder();
        using var data = new DataFolder(scratch.Path);
        var analytics = new AnalyticsFile(data, TimeProvider.System);

        // This sends about 5 MB, more than twice what the folder may hold at the end, so old
        // events have to go while the last one stays.
        for (var i = 0; i < 50; i++)
            analytics.Send("filler", ("text", new string('x', 100_000)));
        analytics.Send("last", ("b", "1\n"), ("a", 2), ("c", 0.5));

        Assert.EndsWith("""{"b":"1\n","a":2,"c":0.5}}""", File.ReadLines(data.PathOf(AnalyticsFile.Name)).Last());
        Assert.InRange(new DirectoryInfo(data.Path).GetFiles().Sum(file => file.Length), 0, 2_300_000);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("/usr/bin/env")]
    [InlineData("javascript:alert(1)")]
    [InlineData("example.com")]
    public void OnlyWebLinksAreOpened(string link)
    {
        var (log, said) = (new Log(), "");
        log.Written += (_, line) => said += line;

        new BrowserLinks(log).Open(link);

        // The log line is the only sign of a refusal, and a link without a scheme has to get it
        // too.
        Assert.StartsWith("Only http and https", said);
    }
}
