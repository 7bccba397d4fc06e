using Quindle.Game.Gameplay;
using Quindle.Game.Levels.Rival.PlayersRun;
using Quindle.Game.Shot;
using Quindle.Game.Ui;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Tests.Levels;

public sealed class PlayersRunTests
{
    const int RaceLevel = 6;

    static ChangePosition Positions => ChangePosition.instance!;

    /// <summary>
    /// Decided well before the rivals' first shots could be: the player's goals, the rivals' counted goals, and whether
    /// every level is to be passed, against the result at a rival's next decided shot.
    /// </summary>
    [Fact]
    public void TheRaceIsDecidedAtTheRivalsNextShot() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(RaceLevel);
        (int Player, int Rival, int PassesAll, LevelEndStatus Result)[] cases =
        [
            (4, 4, 0, LevelEndStatus.pass), (3, 4, 0, LevelEndStatus.fail), (3, 4, 1, LevelEndStatus.pass),
            (4, 0, 0, LevelEndStatus.pass), (3, 3, 0, LevelEndStatus.none), (5, 0, 0, LevelEndStatus.pass),
        ];
        foreach (var (player, rival, passesAll, result) in cases)
        {
            var before = ChangePosition.instance;
            GameplayManager.instance!.ReloadLevel();
            game.Until(() => ChangePosition.instance is { IsRunning: true } fresh && fresh != before, "a new race");
            for (var goal = 0; goal < player; goal++)
            {
                Positions.CheckForPositionChange(isClear: goal % 2 == 0);
                game.Until(() => !Positions.changePos, "the end of the step");
            }
            for (var goal = 0; goal < rival; goal++)
                PlayersRunBasketballGameControl._OpponentScored.Raise(2);

            Assert.Equal(LevelEndStatus.none, _LevelEndStatus);
            passAllLevels = passesAll;
            Positions.opponent1Reference.Fail();
            game.Wait(0.1f);

            Assert.Equal((Math.Min(player, 4), rival, result), (Positions.currentPos, Positions.oppo2CurrentPos, _LevelEndStatus));
            Assert.Equal(result != LevelEndStatus.none, PlayersRunGameplayController.playersRunLevelCompleted);
        }
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// The race is set up at the close range with the moving player, and is as long as his four steps: he starts at the
    /// first close spot, and every step, the last too, leaves him and the rivals well short of the rings.
    /// </summary>
    [Fact]
    public void TheRaceStartsAtTheCloseRangeAndEndsInFrontOfTheRings() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(RaceLevel);
        var spots = CameraAngleChangeAfterShot.instance!;
        Assert.Equal(HurdleName.MovePlayer, hurdleName);
        Assert.Equal(spots.CamPosArray_CloseRange[0].Position, spots.MainCameraPivot.Position);
        var ring = spots.Ring.Position;
        var player = GameplayManager.instance!.Player;
        SetTutorialTwoStatus(1);
        float Short(SceneObject racer) => racer.Position.Z - ring.Z;
        var start = Short(player);

        for (var goal = 0; goal < 4; goal++)
        {
            // A rival's fourth goal would decide the race, and take him off the court.
            Positions.CheckForPositionChange(isClear: true);
            if (goal < 3)
                Positions.opponent1Reference.Goal(isClearBall: true);
            game.Until(() => !Positions.changePos && !Positions.changeOppo1Pos, "the end of the steps");
            foreach (var racer in (ReadOnlySpan<SceneObject>)[player, Positions.opponent1!])
                Assert.InRange(Short(racer), Court.RingRadius * 10, start);
        }
        Assert.InRange(Short(player), start - 4 * ChangePosition.StepLength - 0.2f, start - 4 * ChangePosition.StepLength);
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// The rivals ask for their first shots 4 s and 4.5 s into the race, and a shot leaves the hand 2.48 s after it is
    /// asked for: both fly once the banner has gone. The power bar's words stand by their zones, and no tag hides them.
    /// </summary>
    [Fact]
    public void TheRivalsFirstShotsFlyOnTimeAndTheBarsWordsStandByTheirZones() => FreshGame.Run(() =>
    {
        // The race starts as its scene loads, under the loading screen, which the player's way into the level waits out.
        using var game = new Playthrough().StartOnMainMenu(RaceLevel);
        var startedAt = 0f;
        game.Stage.Scenes.Loaded += () => startedAt = game.Stage.Time.Now;
        game.OpenLevel(RaceLevel);
        var firstThrows = new List<float>();
        foreach (var rival in (PlayersRunBasketballGameControl[])[Positions.opponent1Reference, Positions.opponent2Reference])
            rival.Shooter.Cycle.OnThrow += _ => firstThrows.Add(game.Stage.Time.Now);
        game.Until(() => !Positions.objectiveText!.IsShown, "the banner's going");
        var goneAt = game.Stage.Time.Now;

        var bar = EnergyBarController.instance!;
        var tags = game.Stage.Scene.FindBelow<RacerTag>().ToList();
        Assert.Equal(3, tags.Count);
        Widget[] legend = [bar.GreenTutText, bar.YellowTutText];
        Assert.DoesNotContain(tags, tag => legend.Any(word => tag.ScreenArea.Overlaps(word.ScreenArea)));
        // Each word stands just left of the band that it names, and clear of the other word.
        foreach (var (word, band) in (ReadOnlySpan<(Widget, Widget)>)[(bar.GreenTutText, bar.GreenIdentifier), (bar.YellowTutText, bar.YellowIdentifier)])
        {
            Assert.InRange(word.ScreenArea.Centre.Y - band.ScreenArea.Centre.Y, -2 * word.Size.Y, 2 * word.Size.Y);
            Assert.InRange(bar.EnergyBar.ScreenArea.X - word.ScreenArea.Max.X, 0, 60);
        }
        Assert.False(bar.GreenTutText.ScreenArea.Overlaps(bar.YellowTutText.ScreenArea));

        game.Until(() => firstThrows.Count >= 2, "both rivals' first throws", 10);
        firstThrows.Sort();
        Assert.InRange(firstThrows[0] - startedAt, 6.48f - 0.1f, 6.48f + 0.1f);
        Assert.InRange(firstThrows[1] - startedAt, 6.98f - 0.1f, 6.98f + 0.1f);
        Assert.True(firstThrows[0] > goneAt);
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// Each tag keeps by its own racer, over the head or under the feet, and off the shot's controls and the other tags,
    /// at the start and as the rivals step ahead of the player, one step, two and three.
    /// </summary>
    [Fact]
    public void EachTagKeepsByItsRacerAndOffTheControlsAsTheRivalsStepAhead() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(RaceLevel);
        game.Until(() => MenuHandler.instance is { LoadingMenu.IsShown: false }, "the race");
        SetTutorialTwoStatus(1);
        var bar = EnergyBarController.instance!;
        Widget[] controls = [bar.GreenTutText, bar.YellowTutText, bar.EnergyBar, bar.accuracyAdButton, bar.freeAccuracyButton];
        Widget[] legend = [bar.GreenTutText, bar.YellowTutText];
        var crossings = new List<string>();
        var tags = game.Stage.Scene.FindBelow<RacerTag>().ToList();
        Vector2 Feet(RacerTag tag) => game.Stage.Camera!.WorldToScreen(tag.Racer()!.Position).XY;
        game.Wait(0.5f);
        // The player's tag stands over his head with nothing in its way: no tag may stand further from its racer.
        var you = tags.Single(tag => tag.Racer() == GameplayManager.instance!.Player);
        var overHead = you.ScreenPosition.Y - Feet(you).Y;

        for (var ahead = 0; ahead < 4; ahead++)
        {
            foreach (var tag in tags)
            {
                Assert.DoesNotContain(controls, control => control.IsRunning && tag.ScreenArea.Overlaps(control.ScreenArea));
                Assert.DoesNotContain(tags, other => other != tag && other.ScreenArea.Overlaps(tag.ScreenArea));
                var offset = tag.ScreenPosition - Feet(tag);
                Assert.InRange(offset.X, -tag.Size.X / 2, tag.Size.X / 2);
                Assert.InRange(MathF.Abs(offset.Y), 0, overHead + 1);
            }
            if (ahead == 3)
                break;
            Positions.opponent1Reference.Goal(isClearBall: true);
            Positions.opponent2Reference.Goal(isClearBall: true);
            // A tag that changes sides as its racer steps does not pass over the legend on its way, in any frame.
            game.Until(() =>
            {
                foreach (var tag in tags)
                {
                    if (tag.Opacity > 0.05f && legend.FirstOrDefault(word => word.IsRunning && tag.ScreenArea.Overlaps(word.ScreenArea)) is { } word)
                        crossings.Add($"{tag.Racer()!.Name} over {word.Owner.Name} at {game.Stage.Time.Now:0.00}");
                }
                return !Positions.changeOppo1Pos && !Positions.changeOppo2Pos && tags.All(tag => tag.Opacity == 1);
            }, "the rivals' steps");
            game.Wait(0.5f);
        }
        Assert.Empty(crossings);
        Assert.Equal(LevelEndStatus.none, _LevelEndStatus);
        Assert.Empty(game.Errors);
    });

    /// <summary>Until the tutorial is done a rival's goals count for nothing; once the race is decided, neither do they.</summary>
    [Fact]
    public void ARivalStepsOnlyForGoalsThatCount() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(RaceLevel);
        var rival = Positions.opponent1Reference;
        var score = opponent1Score;

        SetTutorialTwoStatus(0);
        rival.Goal(isClearBall: true);
        Assert.Equal((0, score, 3), (Positions.oppo1CurrentPos, opponent1Score, rival.pointsCombo));

        SetTutorialTwoStatus(1);
        rival.Goal(isClearBall: false);
        Assert.Equal((1, score + 3, 6), (Positions.oppo1CurrentPos, opponent1Score, rival.pointsCombo));
        game.Until(() => !Positions.changeOppo1Pos, "the end of the step");
        rival.Fail();
        Assert.Equal(0, rival.pointsCombo);

        for (var goal = 0; goal < 4; goal++)
            Positions.opponent2Reference.Goal(isClearBall: true);
        Assert.Equal(LevelEndStatus.fail, _LevelEndStatus);
        rival.Goal(isClearBall: true);
        Assert.Equal(1, Positions.oppo1CurrentPos);

        // The rivals leave the court, and a throw that was under way ends with them.
        game.Wait(4);
        Assert.False(Positions.opponent1.Exists() || Positions.opponent2.Exists());
        Assert.Empty(game.Errors);
    });
    /// <summary>A rival's streak is praised at its second goal and past its hat trick, over that rival's own tag.</summary>
    [Fact]
    public void ARivalsStreakIsPraisedAtItsSecondGoalAndPastItsHatTrick() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(RaceLevel);
        var rival = Positions.opponent2Reference;
        List<string> words = [];
        rival.Praised += words.Add;
        // Goals that count for nothing keep the race going, and are praised all the same.
        SetTutorialTwoStatus(0);
        game.Until(() => MenuHandler.instance is { LoadingMenu.IsShown: false }, "the race");

        bool[] praised = [.. Enumerable.Range(0, 4).Select(_ =>
        {
            var before = words.Count;
            rival.Goal(isClearBall: true);
            return words.Count > before;
        })];
        rival.Fail();
        rival.Goal(isClearBall: false);
        game.Wait(0.3f);

        Assert.Equal([false, true, false, true], praised);
        Assert.Equal(2, words.Count);
        Assert.All(words, word => Assert.Contains(word, (string[])["BOOM!", "SUPERB!"]));
        Assert.Contains(game.Texts, text => words.Contains(text));
        Assert.Empty(game.Errors);
    });
}
