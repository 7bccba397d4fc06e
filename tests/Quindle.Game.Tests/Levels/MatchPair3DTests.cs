/*
 * Checks how the pair-matching table is dealt and when it takes taps. `Table` finds the
 * controller, `Tap` turns a thing's place in the world into a click, and `StepWhile` watches every
 * frame of a move for input that opens too soon. The tap test needs its order: first thing, wrong
 * kind, then twin, each step building on what was picked before.
 */
using Quindle.Game.Levels.Small.MatchPair3D;

namespace Quindle.Game.Tests.Levels;

public sealed class MatchPair3DTests
{
    [Theory]
    [InlineData(3, 4)]
    [InlineData(42, 4)]
    [InlineData(65, 5)]
    public void EachDesignDealsItsPairs(int level, int pairs) => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(level);
        var table = Table(game);

        Assert.Equal(pairs, table.pairsToMatch);
        // `PairObjects` may hold more things than a design deals; the ones in play are the first 2
        // × `pairs` of it, so 8 for four pairs.
        Assert.Equal(2 * pairs, table.PairObjects.Count(thing => thing.Owner.IsActive));
        var inPlay = table.PairObjects.Take(2 * pairs).ToArray();
        Assert.Equal(2 * pairs, inPlay.Select(thing => thing.Owner.LocalPosition).Distinct().Count());
        Assert.Equal(pairs, inPlay.Select(thing => thing.Tag).Distinct().Count());
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void TapsWaitUntilAThingRestsInItsSlotOrItsPairHasGone() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(3);
        var table = Table(game);
        game.Wait(1);
        // Neighbours in the list form a pair, so 0 and 1 match while 2 is of another kind.
        var (first, twin, other) = (table.PairObjects[0], table.PairObjects[1], table.PairObjects[2]);

        Tap(game, first);
        var openedEarly = StepWhile(game, () => first.moveToTable, () => table.inputEnabled);
        Assert.False(openedEarly, "a tap was taken while the first thing was on its way");
        Assert.True(table.inputEnabled);
        Assert.Same(first.Owner.Parent, table.pos2);

        // The wrong kind rocks, and the first still waits for its twin.
        Tap(game, other);
        game.Wait(0.7f);
        // The count stays at 1 because the wrong thing is not picked up.
        Assert.Equal((1, false, false), (table.objectsPicked, other.reachedCenter, other.moveToTable));
        Assert.Equal(0, other.Owner.LocalAngles.Z, 0.01f);

        Tap(game, twin);
        openedEarly = StepWhile(game, () => first.Exists() || twin.Exists(), () => table.inputEnabled);
        Assert.False(openedEarly, "a tap was taken before the pair had gone");
        game.Until(() => table.inputEnabled, "taps to open again");
        Assert.Equal((1, 0), (table.pairsMatched, table.objectsPicked));
        Assert.Empty(table.pos2.Children.Concat(table.pos3.Children));
        Assert.Empty(game.Errors);
    });

    static PickUpController Table(Playthrough game) => game.Stage.Scene.FindBelow<PickUpController>().Single();

    /// <summary>
    /// Aims 0.3 above the thing's origin, through the table's own camera.
    /// </summary>
    static void Tap(Playthrough game, MoveObjectToTable thing) =>
        game.Click(Table(game).camera.WorldToScreen(thing.Owner.Position + Vector3.Up * 0.3f).XY);

    /// <summary>Steps for as long as the first holds, and tells whether the second held at any step.</summary>
    static bool StepWhile(Playthrough game, Func<bool> holds, Func<bool> watched)
    {
        var seen = false;
        // The tap takes a frame or two to land.
        for (var frame = 0; frame < 3; frame++)
            game.Step();
        // The limit of 600 frames ends the loop if the condition never clears, so the caller's
        // later checks must notice that.
        for (var frame = 0; holds() && frame < 600; frame++)
        {
            seen |= watched();
            game.Step();
        }
        return seen;
    }
}
