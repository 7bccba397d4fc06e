/*
 * Covers the vertical sorting levels, 12 and 45, where a ball may leave only from the top of its
 * tube. Most tests wait for the tubes through Rack, drag balls with Drag and then read each tube's
 * stack and the balls' positions. One test needs no running game: it shuffles deals of the same
 * shape and asks the bot's solver for a solution. A tube's stack count is also the index of its
 * next free position, and the drag targets rely on that.
 */
using Quindle.Game.Levels.Small.SortVertical;
using Quindle.Playtest.Bots;

namespace Quindle.Game.Tests.Levels;

public sealed class SortBallsVerticalTests
{
    [Theory]
    [InlineData(12, new[] { 3, 3, 2 }, 4)]
    [InlineData(45, new[] { 3, 3, 3, 3 }, 5)]
    public void EachDesignDealsItsColoursWithTheTopSlotsFree(int level, int[] counts, float depth) => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(level);
        var rack = Rack(game);
        var inUse = rack.BallsStacks.Where(tube => tube.Owner.IsActive).ToArray();

        Assert.Equal(counts, inUse.Select(tube => tube.stack.Count));
        Assert.All(inUse.SelectMany(tube => tube.stack), ball => Assert.Equal(0.5f, ball.LocalScale.X));
        // One tube more than there are colours: level 12 deals 3 + 3 + 2 = 8 balls of two colours
        // into three tubes, level 45 deals 12 balls of three colours into four.
        Assert.Equal(counts.Length - 1, inUse.SelectMany(tube => tube.stack).Select(ball => ball.Tag).Distinct().Count());
        var camera = game.Stage.Camera!;
        // A dragged ball moves at the depth of the slots' middle.
        Assert.All(inUse, tube => Assert.Equal(depth,
            camera.WorldToScreen((tube.positions[0].Position + tube.positions[^1].Position) / 2).Z, 0.01f));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void ADropGoesToTheLastTubeWithRoomThatTheBallPassedAndOtherwiseHome() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(12);
        var rack = Rack(game);
        var (first, second, third) = (rack.BallsStacks[0], rack.BallsStacks[1], rack.BallsStacks[2]);

        // Over the third tube, then on into empty space: the ball lands on the third tube.
        var ball = first.stack.Peek();
        Drag(game, ball, FreeSlot(third), FreeSlot(third) + new Vector2(0, 500));
        Assert.Equal((2, 3), (first.stack.Count, third.stack.Count));
        Assert.Same(ball, third.stack.Peek());
        // The third tube held two balls, at positions 0 and 1, so the newcomer rests at position
        // 2.
        Assert.Equal(third.positions[2].Position, ball.Position);

        // A full tube takes nothing: the ball goes back to the top of its own.
        Drag(game, first.stack.Peek(), FreeSlot(third));
        var top = second.stack.Peek();
        // The previous drag brought the third tube to four balls, so its top position is taken.
        // FreeSlot would index past the last position here, hence the fixed index 3.
        Drag(game, top, OnScreen(game, third.positions[3].Position));
        Assert.Equal((1, 3, 4), (first.stack.Count, second.stack.Count, third.stack.Count));
        Assert.Equal(second.positions[2].Position, top.Position);

        // A ball under another stays where it is.
        var under = second.stack.ElementAt(1);
        // Element 0 of a stack is its top, so element 1 is the ball just beneath it. The first
        // tube has room, so only the ball on top can be what holds this one back.
        var was = under.Position;
        Drag(game, under, FreeSlot(first));
        Assert.Equal((was, 3), (under.Position, second.stack.Count));

        // Let go straight after the press: the ball is back in its slot.
        game.Press(OnScreen(game, top.Position));
        // A single frame passes between press and release, with no movement, so the ball is picked
        // up without passing any tube.
        game.Step();
        game.Release();
        game.Step();
        Assert.Equal(second.positions[2].Position, top.Position);
        Assert.Empty(game.Errors);

        Vector2 FreeSlot(VerticalSingleRack tube) => OnScreen(game, tube.positions[tube.stack.Count].Position);
    });

    [Fact]
    public void ASortedTubeThatLosesABallIsSortedNoMoreAndTheLevelIsWonOnce() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(12);
        var rack = Rack(game);
        var raised = 0;
        VerticalBallsRack.VerticalStackSortCompleted.Listen(rack, () => raised++);
        // Stack the tubes by hand: a sorted first tube, the other colour in the third, the second empty.
        var balls = rack.BallsStacks.Take(3).SelectMany(tube => tube.stack).ToArray();
        foreach (var tube in rack.BallsStacks)
            tube.stack.Clear();
        // The eight balls split by tag into four and four: those like the first ball fill tube 0,
        // the others fill tube 2. Tube 1 stays empty as the place to move through.
        foreach (var ball in balls)
            (ball.Tag == balls[0].Tag ? rack.BallsStacks[0] : rack.BallsStacks[2]).Push(ball);
        // The balls were pushed by hand and not dropped by a drag, so the test asks for the check
        // that marks the tube as sorted.
        rack.CheckForSimilarBalls(rack.BallsStacks[0]);
        Assert.True(rack.BallsStacks[0].successStack);

        var from = rack.BallsStacks[0];
        // Taking one ball off must clear successStack. Otherwise the tube would still count as
        // sorted with three balls.
        Drag(game, from.stack.Peek(), OnScreen(game, rack.BallsStacks[1].positions[0].Position));
        Assert.Equal((false, 0), (from.successStack, raised));

        Drag(game, rack.BallsStacks[1].stack.Peek(), OnScreen(game, from.positions[3].Position));
        // The first tube is whole again by now. The third gives up a ball and takes it back, so
        // that the move that completes the rack is a real drop.
        Drag(game, rack.BallsStacks[2].stack.Peek(), OnScreen(game, rack.BallsStacks[1].positions[0].Position));
        Drag(game, rack.BallsStacks[1].stack.Peek(), OnScreen(game, rack.BallsStacks[2].positions[3].Position));
        // Asked once more after the winning drop, the rack must not raise its event again; the
        // count stays at 1.
        rack.CheckForGameSuccess();
        Assert.Equal(1, raised);
        game.Until(() => GameConstants._LevelEndStatus == GameConstants.LevelEndStatus.pass, "the win");
        Assert.Empty(game.Errors);
    });

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void EveryDealCanBeSorted(int colours)
    {
        // The fixed seed gives the same eight deals on each run, so a failure can be repeated.
        var random = new SeededRandom(7);
        for (var deal = 0; deal < 8; deal++)
        {
            // Integer division names the colours: with two colours, balls 0 to 3 become "0" and
            // balls 4 to 7 become "1".
            var balls = Enumerable.Range(0, colours * 4).Select(ball => $"{ball / 4}").ToArray();
            random.Shuffle(balls);
            // Three balls go to a tube and the last takes what is left: two colours give 3, 3 and
            // 2, as in level 12, and three colours give four tubes of three.
            var tubes = Enumerable.Range(0, colours + 1)
                .Select(tube => string.Join(",", balls.Skip(tube * 3).Take(3))).ToArray();
            Assert.NotNull(SortBallsVerticalBot.Solve(tubes, 4, colours));
        }
    }

    [Fact]
    public void TheHintGoesAtTheFirstDragAndComesBackAfterTwentyIdleSeconds() => FreshGame.Run(() =>
    {
        const string Hint = "Drag a top ball to another tube";
        using var game = new Playthrough().StartInLevel(12);
        var rack = Rack(game);
        game.Until(() => game.Texts.Contains(Hint), "the hint");

        var (first, third) = (rack.BallsStacks[0], rack.BallsStacks[2]);
        Drag(game, first.stack.Peek(), OnScreen(game, third.positions[third.stack.Count].Position));
        game.Wait(1);
        Assert.DoesNotContain(Hint, game.Texts);

        // The idle time is timerForTUT divided by 1.5; the added second lets the hint appear
        // before the check.
        game.Wait(GameConstants.timerForTUT / 1.5f + 1);
        Assert.Contains(Hint, game.Texts);
        Assert.Empty(game.Errors);
    });

    static VerticalBallsRack Rack(Playthrough game)
    {
        // Waits for the deal, then for the interface to clear the very ball that the tests press
        // first.
        game.Until(() => VerticalBallsRack.instance is { } rack && rack.BallsStacks[0].stack.Count > 0
            && game.Stage.Interface.HitAt(OnScreen(game, rack.BallsStacks[0].stack.Peek().Position)) is null, "the tubes");
        return VerticalBallsRack.instance!;
    }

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
