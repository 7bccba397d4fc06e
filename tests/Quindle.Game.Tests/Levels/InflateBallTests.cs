/*
 * Plays level 33, where holding the thumb down pumps a pointer along a bar and letting go decides
 * whether the ball fills. `Ready` brings the level to where a press reaches the pump, and `Hold`
 * makes each press and release. One test lets go past the mark and wins, and the other holds on
 * until the ball bursts and loses.
 */
using Quindle.Game.Gameplay;
using Quindle.Game.Levels.Small.InflateBall;

namespace Quindle.Game.Tests.Levels;

public sealed class InflateBallTests
{
    static readonly Vector2 Thumb = new(540, 1000);

    [Fact]
    public void PumpingGoesOnFromPressToPressAndALetGoPastTheMarkFillsTheBall() => FreshGame.Run(() =>
    {
        using var game = Ready();
        var pump = InflateBallController.instance!;
        var pointer = pump.pointer.Owner;

        Hold(game, 1.2f);
        var halfway = pointer.LocalPosition.X;
        Assert.False(pump.isLevelComplete);
        Assert.False(pump.pump.IsEnabled);

        // The second hold starts from where the first left the pointer.
        Hold(game, until: () => pointer.LocalPosition.X > 60);
        Assert.True(pointer.LocalPosition.X > halfway);
        game.Wait(1);
        Assert.Equal((true, false, 3), (pump.isLevelComplete, pump.blast, GameConstants.StarsCollected));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void HoldingOnBurstsTheBallAndLosesOnceWhateverComesAfter() => FreshGame.Run(() =>
    {
        using var game = Ready();
        var pump = InflateBallController.instance!;
        var decisions = 0;
        GameplayManager.LevelDecided.Listen(pump, _ => decisions++);

        Hold(game, until: () => pump.blast);
        // Pumping after the burst must not raise a second decision.
        Hold(game, 1.5f);
        game.Wait(2);

        Assert.Equal((1, GameConstants.LevelEndStatus.fail), (decisions, GameConstants._LevelEndStatus));
        // Held on and on, the pointer stops at the end of the bar.
        Assert.Equal(pump.slider.Size.X / 2 - pump.pointer.Size.X / 2, pump.pointer.Owner.LocalPosition.X);
        Assert.Empty(game.Errors);
    });

    static Playthrough Ready()
    {
        var game = new Playthrough().StartInLevel(33);
        game.Until(() => InflateBallController.instance is { IsRunning: true } && game.Stage.Interface.HitAt(Thumb) is null, "the pump");
        game.Wait(0.5f);
        return game;
    }

    /// <summary>Holds for so long, or until something happens, and lets go.</summary>
    static void Hold(Playthrough game, float seconds = 30, Func<bool>? until = null)
    {
        game.Press(Thumb);
        // Without a condition only the time ends the hold. A condition that is not met within the
        // time also ends in a release, so callers check the outcome themselves.
        game.WaitFor(until ?? (() => false), seconds);
        game.Release();
        game.Step();
    }
}
