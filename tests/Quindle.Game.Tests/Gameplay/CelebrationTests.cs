/*
 * Wins levels with different obstacles and checks that none is left once the celebration camera is
 * on.
 */
using Quindle.Game.Gameplay;

namespace Quindle.Game.Tests.Gameplay;

public sealed class CelebrationTests
{
    /// <summary>A brick wall, a defender close by, a lid over the ring, and a crane with a lid.</summary>
    [Theory]
    [InlineData(72)]
    [InlineData(71)]
    [InlineData(96)]
    [InlineData(126)]
    public void TheFigureCelebratesOnACourtClearedOfItsObstacle(int level) => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(level);
        var spawner = HurdleSetterController.instance!;
        SceneObject?[] obstacles = [spawner.HurdleInstance, spawner.HurdleInstance2, .. spawner.HurdleInstanceArray];
        // Guards the test itself: without an obstacle at the start, its absence later would prove
        // nothing.
        Assert.Contains(obstacles, obstacle => obstacle.Exists());

        GameplayManager.instance!.Target3Achieved();
        var camera = LevelEndCelebrationManager.instance!.Camera;
        game.Until(() => camera.IsActive, "the celebration");
        // One more frame lets removals asked for at the camera's start take effect.
        game.Step();
        Assert.DoesNotContain(obstacles, obstacle => obstacle.Exists());
        Assert.Empty(game.Errors);
    });
}
