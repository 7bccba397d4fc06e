/*
 * Throws the catapult ball of level 17 by simulated touch and reads the result from the ball's
 * body. One test checks how the length of a pull becomes launch speed; the other checks that a
 * second pull does nothing and that the level ends once. Both wait until no interface element
 * covers the grip point, since a press there would otherwise miss the catapult.
 */
using Quindle.Game.Levels.Small.BasketsBlocks;

namespace Quindle.Game.Tests.Levels;

public sealed class BasketsBlocksTests
{
    static readonly Vector2 Grip = new(540, 1000);

    /// <summary>A force acts for one physics step on a ball of mass 1.</summary>
    const float SpeedPerForce = 0.02f;

    /// <summary>
    /// Expected forces stay between 500 and 1200: a pull of 250 gives 1000, 301 reaches the top,
    /// and no pull or one the other way gives the least.
    /// </summary>
    [Theory]
    [InlineData(250, 1000)]
    [InlineData(301, 1200)]
    [InlineData(0, 500)]
    [InlineData(-200, 500)]
    public void APullSetsTheThrowWithinItsBounds(float pull, float force) => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(17);
        var ball = Ball(game);
        game.Until(() => game.Stage.Interface.HitAt(Grip) is null, "the level to show");

        game.Press(Grip);
        game.MoveTo(Grip - new Vector2(0, pull), 0.3f);
        game.Release();
        game.Until(() => !ball.Ball.IsKinematic, "the throw");
        // The force shows up as velocity only after a physics step.
        game.Step();

        // The speeds to tell apart are 10, 20 and 24 (500, 1000 and 1200 times 0.02), so a
        // tolerance of 0.3 cannot confuse them.
        Assert.Equal(force * SpeedPerForce, ball.Ball.Velocity.Length(), 0.3f);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void TheThrowIsTheOnlyOneAndTheLandingDecidesOnce() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(17);
        var ball = Ball(game);
        var ends = 0;
        game.Until(() => game.Stage.Interface.HitAt(Grip) is null, "the level to show");
        CatapultController.GameOverEvent.Listen(ball, () => ends++);

        game.Click(Grip);
        game.Until(() => !ball.Ball.IsKinematic, "the throw");
        game.Wait(0.6f);
        var speed = ball.Ball.Velocity;
        game.Press(Grip);
        game.MoveTo(Grip - new Vector2(0, 400), 0.2f);
        game.Release();
        game.Step();
        // In free flight the upward speed can only fall, so a rise would mean the second pull had
        // acted.
        Assert.True(ball.Ball.Velocity.Y <= speed.Y, "the ball was pushed again");

        game.Until(() => GameConstants._LevelEndStatus != GameConstants.LevelEndStatus.none, "the level's end");
        // Leaves time for a second game-over event to arrive before the count is checked.
        game.Wait(3);
        // A tap throws at the least force, which falls short of every net.
        Assert.Equal((1, 0, GameConstants.LevelEndStatus.fail), (ends, ball.BasketScore, GameConstants._LevelEndStatus));
        Assert.Empty(game.Errors);
    });

    static CatapultController Ball(Playthrough game)
    {
        game.Until(() => CatapultController.instance is not null, "the catapult");
        return CatapultController.instance!;
    }
}
