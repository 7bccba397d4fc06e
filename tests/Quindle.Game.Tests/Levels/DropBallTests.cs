/*
 * Plays level 25 in a full `Playthrough`, once with no input at all and once with a finger on the
 * basket. Waiting for `DropBallClaw.instance` comes first in both tests, since the machine appears
 * only some frames after the level starts. Both end by checking that the game logged no errors.
 */
using Quindle.Game.Gameplay;
using Quindle.Game.Levels.Small.DropBall;

namespace Quindle.Game.Tests.Levels;

public sealed class DropBallTests
{
    [Fact]
    public void BallsThatMissTheBasketStillScoreAndTheThirdEndsTheLevelOnce() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(25);
        var decisions = 0;
        game.Until(() => DropBallClaw.instance is not null, "the machine");
        // The claw is passed as the listener, so this has to follow the wait for it.
        GameplayManager.LevelDecided.Listen(DropBallClaw.instance!, _ => decisions++);

        game.Until(() => GameConstants._LevelEndStatus != GameConstants.LevelEndStatus.none, "the level's end", patience: 40);
        game.Wait(2);

        // Left alone, every ball falls into a zone of the floor, worth one or two times.
        Assert.InRange(GameConstants.CurrentScore, 9, 18);
        // One decision for three lost balls, with no shot left over.
        Assert.Equal((1, 3, 0), (decisions, DropBallClaw.instance!.ballsDestroyed, LevelDetailSetterController.instance!.TotalShootAvailable));
        Assert.Equal(GameConstants.LevelEndStatus.pass, GameConstants._LevelEndStatus);
        Assert.Equal(2, GameConstants.StarsCollected);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void TheBasketFollowsTheFingerAndIsPutBackInsideALimit() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(25);
        var grip = new Vector2(540, 700);
        game.Until(() => game.Stage.Interface.HitAt(grip) is null && DropBallClaw.instance is not null, "the machine");
        var basket = game.Stage.Scene.FindBelow<MoveBasket>().Single();
        var start = basket.Owner.LocalPosition.Z;

        game.Press(grip);
        game.MoveTo(grip + new Vector2(100, 0), 0.2f);
        // A move of 100 to the right lowers Z by 1.
        Assert.Equal(start - 1, basket.Owner.LocalPosition.Z, 0.05f);

        // A jump of the finger takes it past the limit, and the next move puts it back inside.
        game.MoveTo(grip + new Vector2(600, 0));
        Assert.True(basket.Owner.LocalPosition.Z < basket.rightLimit.LocalPosition.Z);
        game.MoveTo(grip + new Vector2(601, 0));
        // One more unit of movement is enough to bring the basket back, half a unit inside the
        // limit.
        Assert.Equal(basket.rightLimit.LocalPosition.Z + 0.5f, basket.Owner.LocalPosition.Z, 0.05f);
        game.Release();
        Assert.Empty(game.Errors);
    });
}
