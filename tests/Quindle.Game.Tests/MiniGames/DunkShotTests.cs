using Quindle.Game.Gameplay;
using Quindle.Game.MiniGames.DunkShot;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Tests.MiniGames;

public sealed class DunkShotTests
{
    const int DunkShotLevel = 57;

    static BallControllerDS Ball(Playthrough game) => game.Stage.Scene.FindBelow<BallControllerDS>().Single();

    [Fact]
    public void APullIsLimitedLopsidedly() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(DunkShotLevel);
        game.Wait(0.5f);
        var ball = Ball(game);
        Assert.Equal(new Vector2(100, 300) * ball.power, ball.PullForce(new(540, 1100), new(440, 800)));
        (Vector2 Pulled, Vector2 Launched)[] cases =
        [
            (new(0, -50), new(0, 350)),
            (new(300, 200), new(0, 350)),
            (new(300, 900), new(300, 900)),
            (new(-2700, 900), new(-2000, 900)),
            (new(2700, 900), new(2700, 900)),
            (new(-2700, 2700), new(-2000, 2700)),
            (new(0, 2700), new(0, 2000)),
        ];
        Assert.All(cases, pair => Assert.Equal(pair.Launched, ball.Limited(pair.Pulled)));
    });

    /// <summary>A pull is long enough that a hand a few pixels off can still set the dots on the basket.</summary>
    [Theory]
    [InlineData(7)]
    [InlineData(9)]
    [InlineData(11)]
    public void AShakyHandTakesTheLevel(int seed) => FreshGame.Run(() =>
    {
        using var game = new Playthrough(seed).StartInLevel(DunkShotLevel);
        Assert.Equal(Result.Pass, game.PlayLevel(PlayStyle.Casual).Result);
    });

    [Fact]
    public void BasketsHangAlternatelyLeftAndRightFromTheirOwnWallAndTheGameGoesOnceGraded() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(DunkShotLevel);
        game.Wait(0.5f);
        var ball = Ball(game);
        // Heights are over the ball a frame after it dunked, when it has dropped a little further into the cup.
        var placed = new List<(float X, float Angle, float Rise, float[] Mounts)>();
        Vector3? target = null;
        game.Stepped += (_, _) =>
        {
            if (ball.lastBasket is not { IsShown: true } basket || basket.LocalPosition == target)
                return;
            target = basket.LocalPosition;
            var mounts = basket.Get<BasketControllerDS>().Mounts.Where(mount => mount.IsShown)
                .Select(mount => mount.Position.X - basket.Position.X);
            placed.Add((basket.LocalPosition.X, basket.LocalAngles.Z, basket.LocalPosition.Y - ball.Owner.LocalPosition.Y, [.. mounts]));
        };

        Assert.Equal(Result.Pass, game.PlayLevel(PlayStyle.Win).Result);
        Assert.Equal((3, Table.TargetScore_3), (StarsCollected, (float)CurrentScore));
        Assert.True(placed.Count >= 7);
        for (var i = 0; i < placed.Count; i++)
        {
            var (x, angle, rise, mounts) = placed[i];
            var isLeft = i % 2 == 0;
            Assert.Equal(isLeft ? (-2.4f, 330f) : (2.4f, 30f), (x, angle), Tolerant);
            Assert.InRange(rise, 1, 3);
            // One mount shows, at the ring's edge on the side of the wall that the basket hangs from.
            Assert.InRange(Assert.Single(mounts) * MathF.Sign(x), 0.4f, 0.7f);
        }

        game.Wait(2);
        Assert.False(GameManagerDS.instance!.Owner.IsActive);
        Assert.Equal(NormalGravityPhysics2D, game.Stage.Physics2D.Gravity);
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// Baskets that hang as little above each other as they may stay in sight long after they were passed: the pool
    /// still has a basket free for each dunk to the end of the run, so the ball always has somewhere to go.
    /// </summary>
    [Fact]
    public void BasketsAtTheLeastRiseNeverRunOut() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(DunkShotLevel);
        game.Wait(0.5f);
        var ball = Ball(game);
        SceneObject? lowered = null;
        game.Stepped += (_, _) =>
        {
            if (ball.lastBasket is not { IsShown: true } basket || basket == lowered)
                return;
            lowered = basket;
            basket.LocalPosition = basket.LocalPosition with { Y = ball.Owner.LocalPosition.Y + 1 };
        };

        Assert.Equal(Result.Pass, game.PlayLevel(PlayStyle.Win).Result);
        Assert.Equal(3, StarsCollected);
    });

    [Fact]
    public void EachFallCostsALifeUntilTheRunIsLostAndAfterThatNone() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(DunkShotLevel);
        var lives = new List<int>();
        // Where the ball leaves from and where it next hangs, in turn: a fall puts it back where it was shot from.
        var (shotFrom, hungAt, wasHanging) = (new List<Vector3>(), new List<Vector3>(), true);
        game.Stepped += (_, _) =>
        {
            if (lives.Count == 0 || lives[^1] != GameConstants.lives)
                lives.Add(GameConstants.lives);
            if (game.Stage.Scene.FindBelow<BallControllerDS>().SingleOrDefault() is not { } ball || ball.IsHanging == wasHanging)
                return;
            wasHanging = ball.IsHanging;
            (wasHanging ? hungAt : shotFrom).Add(ball.Owner.Position);
        };

        Assert.Equal(Result.Fail, game.PlayLevel(PlayStyle.Lose).Result);
        Assert.Equal([3, 2, 1, 0], lives.SkipWhile(count => count != 3));
        Assert.Equal(0, CurrentScore);
        Assert.Equal(2, hungAt.Count);
        Assert.All(hungAt, (place, fall) => Assert.True(Vector3.Distance(shotFrom[fall], place) < 0.3f, $"hung at {place}"));

        // A ball that lands on the floor once the run is decided takes nothing.
        var ball = Ball(game).Owner;
        ball.Position = ball.Position with { Y = Stage(game).Camera!.Owner.Position.Y - 6 };
        game.Wait(1);
        Assert.Equal(0, GameConstants.lives);
        Assert.Empty(game.Errors);
    });

    static Stage Stage(Playthrough game) => game.Stage;

    static LevelDetailSetterController Table => LevelDetailSetterController.instance!;

    static readonly IEqualityComparer<(float, float)> Tolerant = EqualityComparer<(float, float)>.Create(
        (a, b) => MathF.Abs(a.Item1 - b.Item1) < 0.01f && MathF.Abs(Maths.Wrap(a.Item2 - b.Item2 + 180, 360) - 180) < 0.01f,
        _ => 0);
}
