using Quindle.Game.Gameplay;
using Quindle.Game.Levels.Small.Slingshot;
using Quindle.Game.Ui;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Tests.Levels;

public sealed class SlingshotTests
{
    const int OneSling = 14, ThreeSlings = 37;

    /// <summary>Far past a full pull at the sling's pace, and a tug far short of it.</summary>
    const float FullPull = 560, Tug = 60;

    static SlingTouchControl Control => SlingTouchControl.instance!;

    static SceneObject Waiting(Playthrough game)
    {
        game.Until(() => MenuHandler.instance is { LoadingMenu.IsShown: false } && IsWaiting(), "a ball in the sling");
        return Control.balls[Control.count];
    }

    static bool IsWaiting() => SlingTouchControl.instance is { isCompleted: false, count: var count, balls: var balls }
        && count < balls.Length && balls[count].Find<SlingShotBall>() is { IsReleased: false };

    static Vector2 Grip(SceneObject ball) => Control.slingShotCamera.WorldToScreen(ball.Position).XY;

    /// <summary>Presses the ball, drags down by so much and then by the extra moves, and lets go.</summary>
    static SceneObject Shoot(Playthrough game, float pull, params Vector2[] then)
    {
        var ball = Waiting(game);
        // The view may still be coming over to this sling.
        var at = new Vector2(-1);
        game.Until(() => (at, Grip(ball)) is var (was, now) && (at = now) == now && Vector2.Distance(was, now) < 0.5f, "a still view");
        game.Press(at);
        at -= new Vector2(0, pull);
        game.MoveTo(at, 1.2f);
        foreach (var move in then)
            game.MoveTo(at += move, 0.3f);
        game.Release();
        game.Step();
        return ball;
    }

    /// <summary>The hoop's board stands whole below the HUD, so that a ball that drops in is seen to.</summary>
    [Theory]
    [InlineData(OneSling)]
    [InlineData(ThreeSlings)]
    public void TheBoardStandsClearOfTheHud(int level) => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(level);
        var ball = Waiting(game);
        game.Wait(0.5f);
        var board = game.Stage.FindAll<Hoop>().Select(hoop => hoop.Board).OfType<SceneObject>().Single(board => board.IsActive);
        var solid = board.Get<BoxCollider>();
        var box = Bounds.Around(solid.Centre, solid.Size).Transformed(board.WorldMatrix);
        Framing.AssertClearOfTheHud(Framing.Seen(Control.slingShotCamera, Framing.Corners(box)), "the board");
        Assert.True(Framing.IsWhole(Framing.Seen(Control.slingShotCamera, [ball.Position])), "the ball in the sling is off the screen");
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void OnlyAFullStraightPullFliesThePerfectArcAndAnyOtherReleaseIsTheSpring() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(ThreeSlings);
        // The sideways drag turns the arrow more than 6 degrees off the centre.
        (string Gesture, float Pull, Vector2[] Then, bool Perfect)[] cases =
        [
            ("a full pull", FullPull, [], true),
            ("a full pull nudged up", FullPull, [new(0, 20)], false),
            ("a full pull turned aside", FullPull, [new(200, 0)], false),
        ];
        foreach (var (gesture, pull, then, perfect) in cases)
        {
            var ball = Shoot(game, pull, then);
            var sliced = ball.Get<SlingShotBall>();
            Assert.True((perfect, perfect) == (ball.Get<Body>().IsKinematic, sliced.rotate), gesture);
            Assert.Equal(perfect, ball.Find<SpringJoint>() is null);
            Assert.InRange(Math.Abs(ball.Find<SpringJoint>()?.ConnectedAnchor.Z ?? 0), 0, 0.155f);
        }
        Assert.Empty(game.Errors);
    });

    /// <summary>A finger that stops as soon as the ball stops, all the way back, scores from the one sling.</summary>
    [Fact]
    public void APullThatStopsWhereTheBallStopsIsFull() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(OneSling);
        var ball = Waiting(game);
        game.Wait(1.5f);
        var at = Grip(ball);
        game.Press(at);
        while (ball.LocalPosition.Z > Control.maxDrag)
            game.MoveTo(at -= new Vector2(0, 4), 0);
        game.Wait(0.3f);
        game.Release();
        game.Step();
        Assert.True(ball.Get<SlingShotBall>().rotate, "the pull was not full");
        game.Until(() => CurrentScore > 0, "the basket", patience: 6);
        Assert.Empty(game.Errors);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThreeSlingsPassWithOneBasketAndFailWithNone(bool middleIsFull) => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(ThreeSlings);
        foreach (var pull in (float[])[Tug, middleIsFull ? FullPull : Tug, Tug])
        {
            var ball = Shoot(game, pull);
            // A ball that is flying is pressed and dragged again: nothing takes hold of it.
            game.Press(Grip(ball));
            game.MoveTo(Grip(ball) - new Vector2(0, 200), 0.3f);
            Assert.False(Control.enableTouch);
            game.Release();
        }
        game.Until(() => _LevelEndStatus != LevelEndStatus.none, "the end of the level");
        Assert.Equal(middleIsFull ? (LevelEndStatus.pass, 3) : (LevelEndStatus.fail, 0), (_LevelEndStatus, StarsCollected));
        Assert.True(Control.isCompleted);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void OneSlingReloadsAfterEachThrowUntilTheThrowsRunOutAndGradesByTheScore() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(OneSling);
        var table = LevelDetailSetterController.instance!;
        var throws = table.TotalShootAvailable;
        var first = Shoot(game, FullPull);
        var second = Waiting(game);
        Assert.NotSame(first, second);
        Assert.Equal((throws - 1, 3), (table.TotalShootAvailable, CurrentScore));
        Assert.Equal(SlingTouchControl.LoadedRopeLength, second.Get<SlingShotBall>().rope!.LocalScale.X, 3);
        // Two baskets and misses with the rest: two stars once the last throw lands.
        Shoot(game, FullPull);
        for (var thrown = 2; thrown < throws; thrown++)
            Shoot(game, Tug);
        game.Until(() => _LevelEndStatus != LevelEndStatus.none, "the grade");
        Assert.Equal((LevelEndStatus.pass, 2), (_LevelEndStatus, StarsCollected));
        Assert.Empty(game.Errors);
    });
}
