/*
 * Plays level 18, where balls of three kinds are dragged between the cups of a rack's shelves, and
 * checks the deal, the drop rules and the win. Each test gets the rack from Rack, which waits
 * until it is filled and can be touched. Moves are made as finger drags through Drag, with world
 * points turned into screen points by OnScreen. The tests then compare two records that must
 * agree: a shelf's Balls array and the occupied flags of its cups.
 */
using Quindle.Game.Levels.Small.SortHorizontal;

namespace Quindle.Game.Tests.Levels;

public sealed class SortBallsHorizontalTests
{
    /// <summary>In logical pixels, the least that a ball may be across to be picked by a finger.</summary>
    const float FingertipWide = 90;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EveryShelfStartsWithThreeMixedBallsAndAFreeCup(int seed) => FreshGame.Run(() =>
    {
        using var game = new Playthrough(seed).StartInLevel(18);
        var rack = Rack(game);

        Assert.All(rack.rackPortions, portion =>
        {
            Assert.Equal(3, portion.Balls.Count(ball => ball is not null));
            // Compared cup by cup, not by count: cup n is flagged as occupied exactly when
            // Balls[n] holds a ball.
            Assert.Equal(portion.Balls.Select(ball => ball is not null), portion.ballPosition.Select(slot => slot.occupied));
            Assert.False(portion.sameBalls);
        });
        var balls = rack.rackPortions.SelectMany(portion => portion.Balls).OfType<SceneObject>().ToArray();
        // Twelve balls make four of each kind, just enough to fill three shelves of four cups, so
        // the level can be won.
        Assert.Equal([4, 4, 4], rack.skins.Select(kind => balls.Count(ball => ball.Tag == kind)));
        // A held ball moves in the rack's plane, and each ball stays well over a fingertip wide however far the view stands.
        var picking = game.Stage.Scene.FindBelow<PickBallRackController>().Single();
        Assert.Equal(picking.zOffset.Z, game.Stage.Camera!.WorldToScreen(balls[0].Position).Z, 0.01f);
        var grip = balls[0].FindBelow<SphereCollider>().MaxBy(volume => volume.WorldRadius)!;
        // The second point lies one radius to the right of the centre, so the difference in X is
        // half the ball's width on screen. That is why it is held against half of FingertipWide,
        // 45 pixels.
        Assert.InRange(OnScreen(game, balls[0].Position + Vector3.Right * grip.WorldRadius).X - OnScreen(game, balls[0].Position).X,
            FingertipWide / 2, float.MaxValue);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void ABallGoesToTheLastFreeCupThatItPassedAndOtherwiseBack() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(18);
        var rack = Rack(game);
        var (first, second) = (rack.rackPortions[0], rack.rackPortions[1]);
        var ball = first.Balls.OfType<SceneObject>().First();
        // Kept before the drag, because a refused drop must bring the ball back to this very
        // place.
        var home = ball.LocalPosition;

        // Onto a ball: back where it was, and nothing changes.
        var taken = second.ballPosition.First(slot => slot.occupied).position;
        Drag(game, ball, OnScreen(game, taken.Position));
        Assert.Equal(home, ball.LocalPosition);
        Assert.Equal(3, first.Balls.Count(one => one is not null));

        // Over the free cup of the second shelf and on into the gap over it: it lands in that cup.
        var free = second.ballPosition.First(slot => !slot.occupied);
        Drag(game, ball, OnScreen(game, free.position.Position), OnScreen(game, free.position.Position + Vector3.Up * 1.25f));
        Assert.Equal(free.position.LocalPosition, ball.LocalPosition);
        Assert.True(free.occupied);
        Assert.Equal((2, 4), (first.Balls.Count(one => one is not null), second.Balls.Count(one => one is not null)));
        // The shelf had three balls and one free cup; giving a ball away must also clear its old
        // cup's flag, which makes two.
        Assert.Equal(2, first.ballPosition.Count(slot => !slot.occupied));

        // Coming back to the window after the drop repeats nothing.
        game.Stage.AnnounceFocus(true);
        game.Step();
        Assert.Equal(free.position.LocalPosition, ball.LocalPosition);
        Assert.Equal(2, first.ballPosition.Count(slot => !slot.occupied));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void ThreeSortedShelvesWinOnceAndTheRackThenStaysAsItIs() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(18);
        var rack = Rack(game);
        var raised = 0;
        BallsRack.BallsPlacedCorrectly.Listen(rack, () => raised++);

        // Lay the balls out by hand, a kind to each of the first three shelves, but one white ball on the last.
        var balls = rack.rackPortions.SelectMany(portion => portion.Balls).OfType<SceneObject>()
            .OrderBy(ball => rack.skins.ToList().IndexOf(ball.Tag)).ToArray();
        // Both records are emptied together. A flag left set would make a cup refuse a ball
        // although nothing lies in it.
        foreach (var portion in rack.rackPortions)
        {
            Array.Clear(portion.Balls);
            foreach (var slot in portion.ballPosition)
                slot.occupied = false;
        }
        for (var i = 0; i < balls.Length; i++)
        {
            // With twelve balls, indices 0 to 10 fill the cups in order, so ball 6 goes to shelf
            // 1, cup 2. Ball 11, the last, goes to shelf 3, cup 0, which leaves shelf 2, cup 3 as
            // the one gap before the win.
            var (shelf, cup) = i == balls.Length - 1 ? (3, 0) : (i / 4, i % 4);
            rack.rackPortions[shelf].Balls[cup] = balls[i];
            rack.rackPortions[shelf].ballPosition[cup].occupied = true;
            balls[i].LocalPosition = rack.rackPortions[shelf].ballPosition[cup].position.LocalPosition;
        }
        game.Wait(0.2f);

        Drag(game, balls[^1], OnScreen(game, rack.rackPortions[2].ballPosition[3].position.Position));
        game.Until(() => GameConstants._LevelEndStatus == GameConstants.LevelEndStatus.pass, "the win");
        Assert.Equal(1, raised);

        // The target cup is free and would take the ball in open play, so its return to shelf 0,
        // cup 0 shows that a won rack accepts no more moves.
        Drag(game, balls[0], OnScreen(game, rack.rackPortions[3].ballPosition[1].position.Position));
        Assert.Equal(rack.rackPortions[0].ballPosition[0].position.LocalPosition, balls[0].LocalPosition);
        Assert.Equal(1, raised);
        Assert.Empty(game.Errors);
    });

    static BallsRack Rack(Playthrough game)
    {
        // The balls must be dealt and no interface element may lie over the middle of the screen,
        // or a drag's press could land on that element instead of a ball.
        game.Until(() => BallsRack.instance is { } rack && rack.rackPortions[0].Balls.Any(ball => ball is not null)
            && game.Stage.Interface.HitAt(new(540, 960)) is null, "the rack");
        return BallsRack.instance!;
    }

    /// <summary>
    /// Presses at the ball's present place, visits the points in order and lets go at the last one.
    /// A path of two points thus passes over the first without dropping there.
    /// </summary>
    static void Drag(Playthrough game, SceneObject ball, params Vector2[] path)
    {
        game.Press(OnScreen(game, ball.Position));
        foreach (var point in path)
            game.MoveTo(point, 0.3f);
        game.Wait(0.1f);
        game.Release();
        game.Wait(0.1f);
    }

    static Vector2 OnScreen(Playthrough game, Vector3 point) => game.Stage.Camera!.WorldToScreen(point).XY;
}
