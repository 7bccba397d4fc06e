/*
 * Plays the egg tower level and checks both the towers that are generated and what the egg does on
 * them. Ready starts the level and waits until it runs and the screen is free to drag on.
 * CheckTower then walks the platforms from the bottom up, measuring with Turn the angle between
 * neighbours, while the falling test uses TurnAway to drag the gap under the egg. The manager is a
 * static instance, so it is read only after Ready.
 */
using Quindle.Game.Gameplay;
using Quindle.Game.MiniGames.EggUp;

namespace Quindle.Game.Tests.MiniGames;

public sealed class EggUpTests
{
    /// <summary>
    /// Where drags begin; Ready waits until no interface element covers it.
    /// </summary>
    static readonly Vector2 Thumb = new(540, 1150);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void EveryTowerKeepsItsRulesAndEveryStepCanBeTurnedTo(int seed) => FreshGame.Run(() =>
    {
        using var game = Ready(seed);
        var tower = game.Stage.Scene.FindBelow<LevelGeneratorEgg>().Single();
        CheckTower(tower.Platforms);
        // Fifty-five platforms at 1.5 apart put the finish line at a height of 82.5.
        Assert.Equal(55 * 1.5f, GameManagerEgg.instance!.finishLine.LocalPosition.Y, 3);

        // Twenty-five more towers each, from the same random source.
        for (var again = 0; again < 25; again++)
        {
            // The old platforms go from both the scene and the list, so that the 55 counted next
            // are those of the new tower alone.
            foreach (var platform in tower.Platforms)
                platform.Owner.Destroy();
            tower.Platforms.Clear();
            tower.MakeLevel();
            game.Step();
            CheckTower(tower.Platforms);
        }
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// Expects the platforms in order of height, since the rules compare each one with the one just
    /// below it.
    /// </summary>
    static void CheckTower(IReadOnlyList<PlatformEgg> platforms)
    {
        Assert.Equal(55, platforms.Count);
        var first = platforms[0];
        Assert.False(first.hasBouncePad || first.diamondHolder.IsShown);
        // The first turn has a stricter lower limit than the rest, 85 degrees where the others may
        // have 60. The odd tenth leaves room for rounding.
        Assert.InRange(Turn(first, platforms[1]), 84.9f, 110);
        for (var i = 1; i < platforms.Count; i++)
        {
            var (below, platform) = (platforms[i - 1], platforms[i]);
            Assert.False(below.diamondHolder.IsShown && platform.diamondHolder.IsShown, $"diamonds on {i - 1} and {i}");
            Assert.False(platform.hasBouncePad && platform.diamondHolder.IsShown);
            // With 55 platforms this keeps pads off indexes 52, 53 and 54.
            Assert.False(platform.hasBouncePad && i >= platforms.Count - 3, $"a pad on {i}");
            Assert.InRange(Turn(below, platform), 59.9f, 110);
            Assert.Equal(1.5f, platform.Owner.LocalPosition.Y - below.Owner.LocalPosition.Y, 3);
        }
    }

    [Fact]
    public void LandingAgainOnAPaintedPlatformScoresNothing() => FreshGame.Run(() =>
    {
        using var game = Ready();
        // Long enough for the egg to hop on the first platform again and again; the score of 1
        // below is from the first landing only.
        game.Wait(3);
        var (manager, first) = (GameManagerEgg.instance!, game.Stage.Scene.FindBelow<PlatformEgg>().First());
        Assert.Equal(1, GameConstants.CurrentScore);
        Assert.True(first.materialChanged);
        Assert.Equal((false, 3), (manager.gameOver, GameConstants.lives));
        Assert.Equal(1, manager.jumpAudio.Pitch, 3);
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// A platform that is turned in under the egg while the egg rises past it neither throws the egg up nor counts: the
    /// egg goes on to the top of its hop, and lands on the platform as it comes down.
    /// </summary>
    [Fact]
    public void APlatformTurnedIntoTheRisingEggCatchesItOnlyComingDown() => FreshGame.Run(() =>
    {
        using var game = Ready();
        var (manager, tower) = (GameManagerEgg.instance!, game.Stage.Scene.FindBelow<LevelGeneratorEgg>().Single());
        var (egg, next) = (manager.player, tower.Platforms[1]);
        var body = egg.Get<Body>();
        // Waits for the moment when the egg is on its way up and already above the next platform's
        // origin, so that turning it in puts it right at the egg.
        game.WaitFor(() => body.Velocity.Y > 0 && egg.Position.Y > next.Owner.Position.Y + 0.1f, 3);
        Assert.Equal(1, GameConstants.CurrentScore);

        // Turning the pole by the platform's own angle, negated, brings that platform to 0
        // degrees: one at 70 needs the pole at -70.
        manager.MainPole.LocalAngles = new Vector3(0, -next.Owner.LocalAngles.Y, 0);
        var rising = body.Velocity.Y;
        game.Wait(0.05f);
        Assert.False(next.materialChanged, "the platform caught the egg as it rose past");
        // Gravity alone slows the egg a little. A speed above the old one would mean a new bounce,
        // and one below 0 that the rise was cut short.
        Assert.InRange(body.Velocity.Y, 0, rising);

        game.WaitFor(() => next.materialChanged, 2);
        // The landing counts once the egg comes down: one point for the first platform and one for
        // this, with no life lost.
        Assert.Equal((2, 3), (GameConstants.CurrentScore, GameConstants.lives));
        Assert.True(egg.Position.Y > next.Owner.Position.Y);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void AFallCostsALifeAndPutsEggAndTowerBackAndTheThirdLosesOnce() => FreshGame.Run(() =>
    {
        using var game = Ready();
        var manager = GameManagerEgg.instance!;
        var decisions = 0;
        // Counts the decisions, to show at the end that the loss was announced once only.
        GameplayManager.LevelDecided.Listen(manager, _ => decisions++);
        game.Wait(1);
        // Taken after the egg has bounced and before the tower is turned away, as this is the turn
        // that the fall must bring back.
        var painted = manager.MainPoleLastBounceRot;

        TurnAway(game);
        game.WaitFor(() => GameConstants.lives < 3, 5);
        game.Step();
        Assert.Equal(2, GameConstants.lives);
        // Input stays off just after a fall, so the test waits for it to return before it drags
        // again.
        Assert.False(manager.enableInput);
        Assert.Equal(painted.Y, manager.MainPole.LocalAngles.Y, 1);
        Assert.InRange(manager.player.Position.Y, 2.5f, 3.1f);
        game.WaitFor(() => manager.enableInput, 2);

        // Two more falls take the lives from 2 to 0.
        for (var fall = 0; fall < 2; fall++)
        {
            game.Wait(0.5f);
            TurnAway(game);
            var lives = GameConstants.lives;
            game.WaitFor(() => GameConstants.lives < lives, 5);
            // After the last fall the game may end rather than give input back, so either one ends
            // the wait.
            game.WaitFor(() => manager.enableInput || manager.gameOver, 2);
        }
        // The last life opens the offer of another, which is turned down.
        game.Tap("NoThanks");
        game.Wait(2);
        Assert.Equal((true, 1, GameConstants.LevelEndStatus.fail), (manager.gameOver, decisions, GameConstants._LevelEndStatus));
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// The seed fixes the random source, so a failing tower can be had again. The caller disposes
    /// of the game.
    /// </summary>
    static Playthrough Ready(int seed = 1)
    {
        var game = new Playthrough(seed).StartInLevel(32);
        game.Until(() => GameManagerEgg.instance is { IsRunning: true } && game.Stage.Interface.HitAt(Thumb) is null, "the tower");
        game.Wait(0.3f);
        return game;
    }

    /// <summary>Half a turn, so that the gap is under the egg.</summary>
    static void TurnAway(Playthrough game)
    {
        game.Press(Thumb);
        // A drag of 720 for 180 degrees comes to 4 pixels a degree.
        game.MoveTo(Thumb - new Vector2(720, 0), 0.1f);
        game.Release();
        game.Step();
    }

    /// <summary>The turn from one platform to the next, whichever way.</summary>
    static float Turn(PlatformEgg below, PlatformEgg above)
    {
        var degrees = above.Owner.LocalAngles.Y - below.Owner.LocalAngles.Y;
        // Taking off the nearest whole number of turns leaves the shorter way round: from 350 to
        // 60 is -290, which rounds to -1 turn and gives 70.
        return MathF.Abs(degrees - 360 * MathF.Round(degrees / 360));
    }
}
