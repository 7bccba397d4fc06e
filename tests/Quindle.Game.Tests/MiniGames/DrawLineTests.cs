/*
 * Plays the line drawing level and checks the strokes allowed per ball, the basket's placing, and
 * how a run is lost or won. Started opens the level and waits until the board can be touched,
 * after which Stroke draws by hand while Ball and Lines read the result from the scene. Manager
 * and Table go through static instances, so they too need a started level. The tests of a whole
 * run leave the playing to PlayLevel and look at what remains afterwards.
 */
using Quindle.Game.Gameplay;
using Quindle.Game.MiniGames.DrawLine;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Tests.MiniGames;

public sealed class DrawLineTests
{
    const int DrawLineLevel = 61;

    /// <summary>
    /// A screen point on the open board. Started waits until no interface element lies here, since
    /// a press on one would draw no line.
    /// </summary>
    static readonly Vector2 Clear = new(540, 1250);

    static GameManagerDrawLine Manager => GameManagerDrawLine.Instance!;

    [Fact]
    public void EachBallGetsTwoStrokesAndAClickOnAButtonUsesNone() => FreshGame.Run(() =>
    {
        using var game = Started();
        var drawing = DrawController.instance!;
        Stroke(game, Clear);
        // The first stroke also lets the ball go.
        Assert.True(Ball(game).IsHanging is false);
        game.Tap("Mode");
        Assert.Equal("x 1", drawing.linesCountText.Text);
        // This uses up the second stroke. The third one below must add no line and leave the count
        // at "x 0", not below it.
        Stroke(game, Clear + new Vector2(0, -200));
        Stroke(game, Clear + new Vector2(0, -400));
        Assert.Equal("x 0", drawing.linesCountText.Text);
        Assert.Equal(2, Lines(game));

        // The ball falls to the bottom, which costs a life and gives the next ball its strokes afresh.
        game.WaitFor(() => GameConstants.lives == 2, 5);
        game.Wait(0.3f);
        Assert.Equal(("x 2", 0), (drawing.linesCountText.Text, Lines(game)));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void TheBasketKeepsItsBoardByTheWallAndTurnsToFaceTheField() => FreshGame.Run(() =>
    {
        using var game = Started();
        var basket = Manager.basket;
        for (var move = 0; move < 200; move++)
        {
            // Read before the move, because a basket in the middle of the field must keep the way
            // it faced.
            var facing = basket.LocalScale.X;
            Manager.ChangeBasketPosition();
            var (x, y) = (basket.LocalPosition.X, basket.LocalPosition.Y);
            Assert.InRange(x, 0.8f, 3);
            Assert.InRange(y, 0.3f, 2.5f);
            // Past 2.6 the board must be both seen and solid; up to there, at least one of the two
            // is off.
            Assert.Equal(x > 2.6f, Manager.basketBoardSprite.IsShown && Manager.basketBoardColl.IsEnabled);
            // At x 1.2 the scale is 1 and at 2.7 it is -1, while at 2.0 it stays as it was before
            // the move.
            Assert.Equal(x <= 1.5f ? 1 : x > 2.5f ? -1 : facing, basket.LocalScale.X);
        }
    });

    [Fact]
    public void ARunIsLostBallByBallAndABallAfterThatCostsNothing() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(DrawLineLevel);
        var lives = new List<int>();
        // Looks after each step and notes the lives only when they differ from the last note, so
        // the list holds the sequence of values.
        game.Stepped += (_, _) =>
        {
            if (lives.Count == 0 || lives[^1] != GameConstants.lives)
                lives.Add(GameConstants.lives);
        };
        Assert.Equal(Result.Fail, game.PlayLevel(PlayStyle.Lose).Result);
        // Values from before the run set its three lives are skipped.
        Assert.Equal([3, 2, 1, 0], lives.SkipWhile(count => count != 3));

        // Brings the ball back by hand after the loss and lets it drop once more; the lives must
        // stay at 0, not go below.
        var ball = Ball(game).Owner;
        ball.Show();
        ball.Position = new(1.5f, 0, 0);
        game.Wait(2);
        Assert.Equal((0, LevelEndStatus.fail), (GameConstants.lives, _LevelEndStatus));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void ABallKnockedBackUnderTheBottomIsStillLost() => FreshGame.Run(() =>
    {
        using var game = Started();
        Stroke(game, Clear);
        // With the bottom's collider off, the ball can't be lost by touching it, so its loss has
        // to be noticed some other way.
        Manager.bottomColl.IsEnabled = false;
        game.WaitFor(() => GameConstants.lives == 2, 5);
        Assert.Equal(2, GameConstants.lives);
    });

    [Fact]
    public void TheBotWinsAndTheLastNetBringsNoFurtherBall() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(DrawLineLevel);
        Assert.Equal(Result.Pass, game.PlayLevel(PlayStyle.Win).Result);
        // The score equals the three-star target exactly, so nothing was scored beyond it.
        Assert.Equal((3, Table.TargetScore_3), (StarsCollected, (float)CurrentScore));
        // Leaves time for a further ball or warning to turn up, if one were still on its way.
        game.Wait(2);
        Assert.False(Manager.warningObject.IsActive || Ball(game).Owner.IsActive);
        Assert.Equal(1, game.Stage.Time.Scale);
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// The caller owns the returned game and disposes of it.
    /// </summary>
    static Playthrough Started()
    {
        var game = new Playthrough().StartInLevel(DrawLineLevel);
        game.Until(() => GameManagerDrawLine.Instance is { Owner.IsActive: true } && game.Stage.Interface.HitAt(Clear) is null,
            "the board, clear of the loading screen");
        return game;
    }

    /// <summary>
    /// One press, drag and release, so one call is one stroke. The short wait lets the game act on
    /// it before the caller looks.
    /// </summary>
    static void Stroke(Playthrough game, Vector2 from)
    {
        game.Press(from);
        game.MoveTo(from + new Vector2(200, -100), 0.2f);
        game.Release();
        game.Wait(0.1f);
    }

    static int Lines(Playthrough game) => game.Stage.Scene.FindBelow<Quindle.Game.MiniGames.DrawLine.Line>().Count();

    /// <summary>
    /// Hidden balls are included because the ball is inactive after a won run, and Single would
    /// throw if it were left out.
    /// </summary>
    static BallBontroller Ball(Playthrough game) => game.Stage.Scene.FindBelow<BallBontroller>(includeHidden: true).Single();

    static LevelDetailSetterController Table => LevelDetailSetterController.instance!;
}
