/*
 * Covers the dunk mode from its parts to a whole round. The pointer's zones, its turning at the
 * bounds and the coin table are checked alone, without a full game. The later tests play the mode
 * from the menu, or start a dunk in a level through DunkTimeline, and read the outcome from the
 * shared state in GameConstants.
 */
using Quindle.Game.Gameplay;
using Quindle.Game.Gameplay.Dunk;
using Quindle.Game.Shot;
using Quindle.Game.Ui.LevelEnd;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Tests.Gameplay.Dunk;

public sealed class DunkTests
{
    const float Zone = 100;

    /// <summary>
    /// Zones are 100 wide and centred on zero, so their borders lie at 50, 150 and 250 on either
    /// side. A pointer at 150 still takes the inner 4, and at 151 it takes 3, which no longer
    /// dunks.
    /// </summary>
    [Theory]
    [InlineData(0, 5, true)]
    [InlineData(50, 5, true)]
    [InlineData(-51, 4, true)]
    [InlineData(150, 4, true)]
    [InlineData(151, 3, false)]
    [InlineData(-250, 3, false)]
    [InlineData(251, 2, false)]
    [InlineData(-350, 2, false)]
    public void AZoneOnABorderTakesTheInnerValueAndOnlyTheMiddleThreeDunk(float x, int value, bool dunks)
    {
        Assert.Equal(value, DunkKnob.ValueAt(x, Zone));
        Assert.Equal(dunks, DunkKnob.Dunks(value));
    }

    /// <summary>
    /// Zero is the value before the player has chosen, and it counts as a dunk although it is below
    /// the failing 2 and 3.
    /// </summary>
    [Fact]
    public void ATapBeforeAnySelectionDunks() => Assert.True(DunkKnob.Dunks(0));

    [Theory]
    [InlineData(-350, true)]
    [InlineData(350, false)]
    public void APointerOnABoundTurnsInwardsAndLeaves(float start, bool goesRight)
    {
        using var stage = new Stage();
        var bar = stage.Scene.AddChild(new Widget("Bar").Sized(Zone * DunkKnob.Zones, 50));
        var knob = bar.Add(new Widget("Pointer").At(start, 0)).Owner.Add(new DunkKnob());
        for (var frame = 0; frame < 3; frame++)
            stage.Step();
        Assert.Equal(goesRight, knob.moveRight);
        // Three frames make three full steps inwards: the turn itself must not cost a frame or
        // carry the pointer beyond the bound.
        Assert.Equal(start + (goesRight ? 1 : -1) * 3 * knob.pointerSpeed, knob.Owner.LocalPosition.X);
    }

    [Fact]
    public void TheDunkModePaysByItsTargetsWithAConsolationBelowTheFirst()
    {
        // A score takes the payment of the last target that it reached: 12 is still paid as 9, and
        // 5, below the first target of 6, gets the consolation of 50.
        var table = new DunkLevelDetailSetter();
        (int Score, int Coins)[] cases = [(0, 50), (5, 50), (6, 150), (9, 300), (12, 300), (15, 500), (18, 500)];
        Assert.All(cases, entry => Assert.Equal(entry.Coins, table.CoinsFor(entry.Score)));
    }

    [Fact]
    public void ARoundOfDunksFromTheMenuEndsOnItsScreenAndPaysItsCoins() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartOnMainMenu();
        var coins = GetCoins();
        game.Tap("Dunk");
        game.Until(() => DunkTimeline.Instance is not null, "the dunk");
        Assert.Equal(Result.Pass, game.PlayLevel(PlayStyle.Win).Result);
        // The winning style scores 18, beyond the last target of 15, so the round adds 500.
        Assert.Equal((18, coins + 500), (CurrentScore, GetCoins()));
        Assert.Empty(game.Errors);
    });

    /// <summary>The HUD opens the round, which hands out no ball: the power bar stays away throughout, lead-ins too.</summary>
    [Fact]
    public void TheDunkModeNeverShowsThePowerBar() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartOnMainMenu();
        game.Tap("Dunk");
        game.Until(() => EnergyBarController.instance is not null && DunkTimeline.Instance is not null, "the dunk mode");
        var (bar, framesShown) = (EnergyBarController.instance!.EnergyBar.Owner, 0);
        for (var frame = 0; DunkLevelEndMenu.Instance is not { IsRunning: true }; frame++)
        {
            Assert.True(frame < 60 * GameTime.FramesPerSecond, "the round of dunks did not end");
            // A click is given only while the pointer moves, for that is when it chooses a zone;
            // otherwise time just runs on.
            if (DunkKnob.instance is { IsRunning: true, pointerMovement: true })
                game.Click(new(540, 1150));
            else
                game.Step();
            // A pass also counts when the dunk mode's flag is off, so the zero below proves both
            // that the bar was hidden and that the flag held through the round.
            framesShown += bar.IsActive || !DunkTimelineOn ? 1 : 0;
        }

        Assert.Equal(0, framesShown);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void AHatTrickAfterTheLevelIsDecidedStartsNoDunk() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(GradingTests.PlainLevel);
        game.Wait(0.5f);
        var dunk = DunkTimeline.Instance!;
        // The level is decided before the delayed start begins, and the wait of a second lasts
        // well beyond its delay of 0.1, so the start has had its chance.
        GameplayManager.instance!.Win(1);
        dunk.Run(dunk.startDunkAfterDelay_OnHatrick(0.1f));
        game.Wait(1);
        Assert.Equal(InGameDunk_Status.Off, _inGameDunk_Status);
        Assert.False(dunk.SliderForInput.IsShown || dunk.Timeline1?.IsShown == true);
    });
}
