/*
 * Drives level 15 by taps and sideways swipes and checks the start, the passes between runners,
 * the first defender's delay and the single decision at the end. StartRun brings the game to the
 * point where it waits for the first tap, and the test's own click then sets the runners going.
 * After a swipe, enableTouch turning true again tells that the pass has landed and the next swipe
 * can follow. Runners are known by their index in level.players, and runner 1 carries the ball at
 * the start.
 */
using Quindle.Game.Gameplay;
using Quindle.Game.Levels.Small.RunNDunk;

namespace Quindle.Game.Tests.Levels;

public sealed class RunNDunkTests
{
    /// <summary>
    /// Taps and swipes begin at this screen point, so StartRun also waits until no interface
    /// element lies over it.
    /// </summary>
    static readonly Vector2 Thumb = new(540, 1150);

    static (Playthrough Game, RunNDunkLevelManager Level) StartRun()
    {
        var game = new Playthrough().StartInLevel(15);
        game.Until(() => RunNDunkLevelManager.instance is { IsRunning: true } level && level.startControl.IsActive
            && game.Stage.Interface.HitAt(Thumb) is null, "the start control");
        return (game, RunNDunkLevelManager.instance!);
    }

    /// <summary>
    /// The sign of the pixels gives the direction. The short wait lets the game take the release
    /// in, but not the pass land; callers wait for enableTouch before swiping again.
    /// </summary>
    static void Swipe(Playthrough game, float pixels)
    {
        game.Press(Thumb);
        game.MoveTo(Thumb + new Vector2(pixels, 0), 0.05f);
        game.Release();
        game.Wait(0.05f);
    }

    [Fact]
    public void NothingRunsBeforeTheTapAndOnlyASwipeOfMoreThanTenPixelsToARunnerPasses() => FreshGame.Run(() =>
    {
        var (game, level) = StartRun();
        // A using declaration cannot deconstruct a tuple, so disposal of the game is arranged on
        // its own here.
        using var _ = game;
        var start = level.players[1].Owner.Position;
        game.Wait(1);
        Assert.Equal(start, level.players[1].Owner.Position);

        game.Click(Thumb);
        game.Wait(0.2f);
        Assert.False(level.startControl.IsActive);
        Assert.True(level.players[1].Owner.Position.Z < start.Z, "the tap did not start the run");
        // The ring on the floor marks the carrier, and goes with the pass.
        var ring = game.Stage.FindAll<CarrierMark>().Single().Ring;
        // The cases build on each other: 10 pixels either way is too short and leaves the ball
        // with runner 1, 11 moves it to runner 2, and 300 more keeps it there because no runner
        // stands further on that side.
        foreach (var (pixels, carrier) in new[] { (10f, 1), (-10f, 1), (11f, 2), (300f, 2) })
        {
            Swipe(game, pixels);
            Assert.Equal(carrier, level.PlayerWithBall());
            game.Until(() => level.enableTouch, "the pass to land");
            var feet = level.players[carrier].Owner.Position;
            Assert.True(ring.IsActive && Vector3.Distance(ring.Position, feet) < 0.1f, $"the ring at {ring.Position} is not under the carrier at {feet}");
        }
        Assert.Empty(game.Errors);
    });

    /// <summary>A swipe passes to the runner on that side as the player sees the row, from behind the runners.</summary>
    [Theory]
    [InlineData(300)]
    [InlineData(-300)]
    public void ASwipePassesToTheRunnerOnThatSideOfTheScreen(float pixels) => FreshGame.Run(() =>
    {
        var (game, level) = StartRun();
        using var _ = game;
        game.Click(Thumb);
        game.Wait(0.2f);
        // Sides are compared in screen X, since world X need not grow to the right as the camera
        // sees it.
        float OnScreen(int runner) => game.Stage.Camera!.WorldToScreen(level.players[runner].Owner.Position).X;
        var from = OnScreen(level.PlayerWithBall());

        Swipe(game, pixels);

        var to = OnScreen(level.PlayerWithBall());
        Assert.True(MathF.Sign(to - from) == MathF.Sign(pixels), $"a swipe of {pixels} pixels passed from x {from} to x {to}");
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void TheFirstDefenderWaitsLongEnoughForANewPlayerToSwipe() => FreshGame.Run(() =>
    {
        var (game, level) = StartRun();
        using var _ = game;
        game.Click(Thumb);
        // Game time is taken right after the tap, so loading and the wait for the start control do
        // not count towards the delay.
        var started = game.Stage.Time.Now;

        game.Until(() => game.Stage.Scene.FindBelow<RunNDunkOpponent>().Any(defender => defender.move), "a defender to charge");

        Assert.True(game.Stage.Time.Now - started > 2.5f, $"a defender charged {game.Stage.Time.Now - started} s after the start");
        Assert.Empty(game.Errors);
    });

    [Theory]
    [InlineData(true, GameConstants.LevelEndStatus.pass)]
    [InlineData(false, GameConstants.LevelEndStatus.fail)]
    public void TheRunIsDecidedOnceAndNothingStopsItAfterwards(bool passes, GameConstants.LevelEndStatus end) => FreshGame.Run(() =>
    {
        var (game, level) = StartRun();
        using var _ = game;
        var decisions = 0;
        GameplayManager.LevelDecided.Listen(level, _ => decisions++);
        game.Click(Thumb);
        if (passes)
        {
            // Away from the first defender, and back to the middle before the second row.
            game.Wait(0.3f);
            Swipe(game, -200);
            // Z falls as the runners advance, so below 0 means that runner 0, who got the ball
            // from the swipe to the left, is past the first row.
            game.Until(() => level.enableTouch && level.players[0].Owner.Position.Z < 0, "the carrier past the first row");
            Swipe(game, 200);
        }
        game.Until(() => level.isDecided, "the dunk or the tackle", patience: 15);
        // Without swipes runner 1 keeps the ball, meets the defender and falls; in the passing
        // case he stays on his feet.
        Assert.Equal(!passes, level.players[1].hasFallen);
        if (passes)
        {
            // The slam lets the ball go at the ring within two game seconds, and it drops through the net.
            game.Until(() => !level.ballRB.IsKinematic, "the slam to let the ball go", patience: 2 / GameConstants.timeScale);
            game.Until(() => level.ball.Owner.Position.Y < level.Owner.Position.Y + 4, "the ball to drop", patience: 2);
        }

        // Neither a swipe nor a closed offer holds the result up.
        Swipe(game, 300);
        level.StopForTutorial();
        // A time scale of zero would freeze the game before the result could come.
        Assert.NotEqual(0, game.Stage.Time.Scale);
        game.Until(() => decisions > 0, "the result", patience: 5);
        // Time for a second decision to show itself, so that the count of exactly one means
        // something.
        game.Wait(2);
        Assert.Equal((1, end), (decisions, GameConstants._LevelEndStatus));
        Assert.Empty(game.Errors);
    });
}
