/*
 * Checks what a shot does to the score, the streak, the tutorial, the rewards and the input. Apart
 * from the table of power bands, the tests shoot real balls through a ShotRig: it holds the press
 * until the bar reaches a fill, lets go, and steps frames until the ball is decided. Score and
 * level live in the static GameConstants, so these tests run inside FreshGame.Run and set the
 * level before the shot that depends on it.
 */
using Quindle.Game.Shot;
using static Quindle.Game.State.GameConstants;
using static Quindle.Game.State.GameConstants.targetState;

namespace Quindle.Game.Tests.Shot;

public sealed class ShootingTests
{
    /// <summary>
    /// The bands mirror each other round the middle: 0.45 and 0.55 give TargetDump2, 0.35 and 0.6
    /// give TargetDump1. Shorter and longer fills end in misses.
    /// </summary>
    [Theory]
    [InlineData(0.02f, TargetMiss5)]
    [InlineData(0.1f, TargetMiss4)]
    [InlineData(0.2f, TargetMiss3)]
    [InlineData(0.3f, TargetProbablyMiss4)]
    [InlineData(0.35f, TargetDump1)]
    [InlineData(0.45f, TargetDump2)]
    [InlineData(0.55f, TargetDump2)]
    [InlineData(0.6f, TargetDump1)]
    [InlineData(0.65f, TargetMiss1)]
    [InlineData(1, TargetMiss0)]
    public void TheStandardBarReadsFromShortToLong(float fill, targetState outcome) =>
        Assert.Equal(outcome, PowerBands.Standard.OutcomeOf(fill, allowsBackboard: true));

    [Fact]
    public void GoalsCountOnAFreshInstallExceptInTheFirstLevelsTutorial() => FreshGame.Run(() =>
    {
        using var rig = new ShotRig();
        var afterShots = 0;
        rig.Keeper._UpdateAfterShoot += () => afterShots++;
        rig.Play(0.38f);
        // This ball went in, as the first entry of Results shows below, yet it brings no points
        // because the level is still the one a fresh install starts with.
        Assert.Equal(0, CurrentScore);

        levelSelected = 7;
        rig.Play(0.5f);
        rig.Play(0.38f);
        // Two counted baskets of 3 points give 6, while the streak stands at 9 because it also
        // took in the tutorial's basket.
        Assert.Equal((6, 9), (CurrentScore, rig.Keeper.pointsCombo));
        rig.Play(0.8f);

        Assert.Equal([true, true, true, false], rig.Results);
        // The miss sets the streak back to 0 but leaves the score, and the after-shot callback
        // runs for misses too: four shots, four calls.
        Assert.Equal((6, 0, 4), (CurrentScore, rig.Keeper.pointsCombo, afterShots));
        Assert.Equal(6, rig.Stage.Settings.GetInt("ScoreBest"));
    });

    [Fact]
    public void ABonusBasketMultipliesThePointsButNotTheStreak() => FreshGame.Run(() =>
    {
        (levelSelected, hurdleName) = (7, HurdleName.BonusBasketsMoving);
        using var rig = new ShotRig();
        // The rig's own hoop has to go, or it would stand where the hoop with the multiplier is
        // placed.
        rig.Hoop.hoop.Hide();
        rig.Stage.Scene.AddChild(Hoop.WithBoard().MadeToScore(multiplier: 5).Owner.At(Court.RingCentre));

        rig.Play(0.38f);

        // 3 points times 5 give 15, but the streak grows by the plain 3.
        Assert.Equal((15, 3), (CurrentScore, rig.Keeper.pointsCombo));
    });

    [Fact]
    public void TheCleanArcCollectsAllTheBonusCash() => FreshGame.Run(() =>
    {
        (levelSelected, _levelType_Status) = (0, LevelType_Status.bonus);
        using var rig = new ShotRig();

        rig.Play(0.38f);

        Assert.Equal(12, BonusCashCollected);
    });

    [Fact]
    public void NoPressIsLostAndAnEmptyBarThrowsNothing() => FreshGame.Run(() =>
    {
        using var rig = new ShotRig();
        rig.Until(() => rig.Input.IsReady);
        rig.Stage.Input.Press(new(540, 1800));
        rig.Wait(0.1f);
        rig.Stage.Input.Release();
        rig.Wait(0.1f);
        // The short press counts as a shot in the total although no ball leaves, and the input
        // stays ready for the next press.
        Assert.Equal((1, true), (GetTotalShots(), rig.Input.IsReady));

        // So slow that most frames have no physics step.
        rig.Stage.Time.Scale = 0.2f;
        Assert.True(rig.Shoot(0.1f).isThrown);
    });

    [Fact]
    public void ABallThatIsFiredBeforeItsResetIsSeenAndFliesOn() => FreshGame.Run(() =>
    {
        using var rig = new ShotRig();
        // Switching the input on by hand lets Shoot fire the ball before its reset has run.
        rig.Input.enableSwipeTouch = true;

        var ball = rig.Shoot(0.02f);
        rig.Until(() => ball.Detector.IsDecided);

        Assert.True(ball.materialControl.renderer3D.IsEnabled);
        Assert.True(rig.Play(0.38f));
    });

    [Fact]
    public void TheAccuracyRewardWidensTheGreenForAWhileAndItsButtonFiresNoShot() => FreshGame.Run(() =>
    {
        using var rig = new ShotRig();
        var offer = rig.Input.Bar.freeAccuracyButton;
        rig.Until(() => rig.Input.IsReady);
        offer.Show();
        rig.Stage.Input.Press(offer.ScreenArea.Centre);
        rig.Wait(0.2f);
        rig.Stage.Input.Release();
        rig.Wait(0.1f);
        Assert.Equal(0, GetTotalShots());

        // A fill of 0.8 misses on the standard bar, so a goal here proves the wider green, and the
        // miss ten seconds later proves that it ends.
        Assert.True(rig.Play(0.8f));
        rig.Wait(10);
        Assert.False(rig.Play(0.8f));
    });

    [Fact]
    public void AFillInNoBandIsAFreeThrowThatGetsTheNextBallButLeavesInputOff() => FreshGame.Run(() =>
    {
        using var rig = new ShotRig();
        rig.Until(() => rig.Input.IsReady);
        rig.Input.Bar.FullBlueBar();
        SetTutorialOneStatus(0);
        rig.Stage.Input.Press(ShotRig.Thumb);
        rig.Until(() => rig.Stage.Time.Scale == 0);
        // The tutorial's pause has stopped time at scale 0, so it is restored by hand; otherwise
        // the thrown ball would not move.
        rig.Stage.Time.Scale = timeScale;

        var ball = rig.Shoot(0.5f);
        rig.Until(() => ball.Detector.IsDecided);

        Assert.Equal([false], rig.Results);
        Assert.NotSame(ball, rig.Input.throwingObjectCurrent);
        Assert.False(rig.Input.enableSwipeTouch);
    });

    [Fact]
    public void TheSecondTapOfTheShootButtonFires() => FreshGame.Run(() =>
    {
        using var rig = new ShotRig();
        var button = OnClickPowerBarFillerController.instance!.ShootButton;
        rig.Until(() => rig.Input.IsReady);
        button.Click();
        // The first click only starts the bar. The second must come just past 0.36, where the fill
        // lies in a scoring band.
        rig.Until(() => rig.Input.Bar.EnergyBar.Fill > 0.36f);
        button.Click();
        rig.Until(() => rig.Results.Count > 0);

        Assert.Equal([true], rig.Results);
        Assert.False(button.IsInteractable);
    });
}
