/*
 * Rolls the ball in level 39 at a chosen arrow angle and checks the outcome, then inspects how the
 * figures ended up. The first click only removes the hint; the second one rolls, so its timing
 * sets the aim.
 */
using Quindle.Game.Gameplay;
using Quindle.Game.Levels.Small.CrushPlayers;

namespace Quindle.Game.Tests.Levels;

public sealed class CrushPlayersTests
{
    static readonly Vector2 Thumb = new(540, 1000);

    [Theory]
    [InlineData(0, GameConstants.LevelEndStatus.pass)]
    [InlineData(29, GameConstants.LevelEndStatus.fail)]
    public void TheFirstTapOnlyClearsTheHintAndTheRollIsDecidedOnce(float aim, GameConstants.LevelEndStatus end) => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(39);
        game.Until(() => CrushPlayersController.instance is { IsRunning: true } && game.Stage.Interface.HitAt(Thumb) is null, "the lane");
        var level = CrushPlayersController.instance!;
        var decisions = 0;
        // Listens before any click, so that every decision is counted.
        GameplayManager.LevelDecided.Listen(level, _ => decisions++);

        game.Click(Thumb);
        game.Wait(0.3f);
        Assert.True(level.ballRB.IsKinematic, "the tap that took the hint away rolled the ball");

        // The arrow moves by itself, so the click waits until it is within 1.5 of the wanted
        // angle: 0 hits figures, 29 misses them all.
        game.Until(() => MathF.Abs(level.currentAngle - aim) < 1.5f, "the arrow to point");
        game.Click(Thumb);
        game.Until(() => decisions > 0, "the roll's end", patience: 15);
        // A second decision would have to come late, so the count is read after a pause.
        game.Wait(3);

        Assert.Equal((1, end), (decisions, GameConstants._LevelEndStatus));
        Assert.Equal(end == GameConstants.LevelEndStatus.pass, level.playersHit > 0);

        // A figure that falls against another takes it down too, and no two lie in one another.
        var pins = game.Stage.FindAll<CrushPlayersPlayer>().ToList();
        if (end == GameConstants.LevelEndStatus.pass)
            Assert.True(pins.Count(pin => pin.Limbs!.IsLimp) > level.playersHit, "no figure was knocked over by another");
        var hips = pins.Select(pin => pin.Figure[Bone.Hips].Position).ToList();
        // Skipping i + 1 entries compares each pair once and no figure with itself: three figures
        // give three distances. Min needs at least one pair.
        var nearest = hips.SelectMany((one, i) => hips.Skip(i + 1).Select(other => Vector3.Distance(one, other))).Min();
        Assert.True(nearest > 1, $"two figures lie {nearest} apart");
        Assert.Empty(game.Errors);
    });
}
