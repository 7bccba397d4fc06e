using Quindle.Game.Economy.Customisation;
using Quindle.Game.Gameplay;
using Quindle.Game.Levels.Small.SpinBall;

namespace Quindle.Game.Tests.Levels;

public sealed class SpinBallTests
{
    static readonly Vector2 Right = new(790, 1300), Left = new(290, 1300);

    [Fact]
    public void ASwipeSpinsTheBallByItsLengthAndATapDoesNothing() => FreshGame.Run(() =>
    {
        using var game = Ready();
        var ball = game.Stage.Scene.FindBelow<SpinBallController>().Single().rb;

        game.Click(Left);
        game.Wait(0.2f);
        Assert.Equal(0, ball.AngularVelocity.Y, 0.01f);

        // Five hundred pixels to the left turn it at ten radians a second, less what a moment's drag takes.
        Swipe(game, Right, Left);
        Assert.InRange(ball.AngularVelocity.Y, 9, 10.01f);
        Swipe(game, Left, Right);
        Assert.InRange(MathF.Abs(ball.AngularVelocity.Y), 0, 1);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void AFullBarWinsThreeStarsOnceAMomentLater() => FreshGame.Run(() =>
    {
        using var game = Ready();
        var level = SpinBallLevelManager.instance!;
        var decisions = new List<float>();
        GameplayManager.LevelDecided.Listen(level, _ => decisions.Add(game.Stage.Time.Now));

        var filledAt = float.NaN;
        for (var swipes = 0; swipes < 40 && decisions.Count == 0; swipes++)
        {
            Swipe(game, Right, Left);
            if (level.isGameOver && float.IsNaN(filledAt))
                filledAt = game.Stage.Time.Now;
        }
        game.Wait(1);

        Assert.Single(decisions);
        // The bar is seen full a little after it filled.
        Assert.InRange(decisions[0] - filledAt, 1, 1.8f);
        Assert.Equal((true, 3), (GameplayManager.instance!.IsDecided, GameConstants.StarsCollected));
        Assert.Empty(game.Errors);
    });

    /// <summary>The hand is the player's own, of the skin of the face that the player wears.</summary>
    [Fact]
    public void TheHandHasTheSkinOfThePlayersFace() => FreshGame.Run(() =>
    {
        const int Face = 2;
        using var game = Ready(() => Catalogue.Faces.Current = Face);
        var hand = game.Stage.Scene.FindBelow<SpinBallController>().Single().handMat;
        Assert.Equal(Wardrobe.Faces[Face].Skin, hand.Tint);
        Assert.Empty(game.Errors);
    });

    static Playthrough Ready(Action? beforeTheLevel = null)
    {
        var game = new Playthrough().StartOnMainMenu(10);
        beforeTheLevel?.Invoke();
        game.OpenLevel(10);

        // The level offers the arcade duel, once a run; the player turns it down.
        game.Until(() => game.FindButton("NoThanks") is not null, "the duel's offer", 5);
        game.Tap("NoThanks");
        game.Until(() => SpinBallLevelManager.instance is { startLevel: true } && game.Stage.Interface.HitAt(Left) is null, "the ball");
        return game;
    }

    static void Swipe(Playthrough game, Vector2 from, Vector2 to)
    {
        game.Press(from);
        game.MoveTo(to, 0.1f);
        game.Release();
        game.Wait(0.1f);
    }
}
