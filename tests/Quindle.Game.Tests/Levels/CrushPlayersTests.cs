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
        GameplayManager.LevelDecided.Listen(level, _ => decisions++);

        game.Click(Thumb);
        game.Wait(0.3f);
        Assert.True(level.ballRB.IsKinematic, "the tap that took the hint away rolled the ball");

        game.Until(() => MathF.Abs(level.currentAngle - aim) < 1.5f, "the arrow to point");
        game.Click(Thumb);
        game.Until(() => decisions > 0, "the roll's end", patience: 15);
        game.Wait(3);

        Assert.Equal((1, end), (decisions, GameConstants._LevelEndStatus));
        Assert.Equal(end == GameConstants.LevelEndStatus.pass, level.playersHit > 0);
        Assert.Empty(game.Errors);
    });
}
