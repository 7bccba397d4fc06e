/*
 * Checks the built-in level table and the way from a level number to its design. SelectLevel looks
 * the number up in GlobalLevelsArray and leaves the design and its type in static fields, which
 * Select reads back.
 */
using static Quindle.Game.State.GameConstants.LevelType_Status;

namespace Quindle.Game.Tests.State;

public sealed class LevelCatalogueTests
{
    [Fact]
    public void TheTableHasOneSoundRowForEachDesignAndEveryCareerType()
    {
        var types = Enum.GetValues<GameConstants.LevelType_Status>();
        // Equality after sorting proves that the designs 0 to 150 each belong to exactly one type.
        Assert.Equal(Enumerable.Range(0, 151), types.SelectMany(LevelTable.DesignsOf).Order());
        Assert.Equal([bonus, boss, dunk, multiplayer, arcademultiplayer],
            types.Where(type => LevelTable.DesignsOf(type).Count == 0));
        Assert.Equal(69, LevelTable.DesignsOf(normal).Count);

        // The score bar divides by the gaps between the targets, and a first target of 0 would win a time-out.
        Assert.All(LevelTable.Rows, row =>
            Assert.True(0 < row.ScoreTarget_1 && row.ScoreTarget_1 < row.ScoreTarget_2 && row.ScoreTarget_2 < row.ScoreTarget_3));
    }

    [Fact]
    public void ALevelNumberGoesThroughTheOrderToItsDesignAndType() => FreshGame.Run(() =>
    {
        Assert.Equal((0, normal), Select(13));
        GameConstants.BaseLevels();
        GameConstants.GlobalLevelsArray[5] = 26;
        // Slot 5 was overwritten with 26, so level 5 yields design 26 and its type; the other
        // levels keep their own numbers.
        Assert.Equal(
            [(1, hoopswish), (26, training), (7, normal), (13, arcade), (150, simulation)],
            new[] { 1, 5, 7, 13, 150 }.Select(Select));

        // The table ends at 150. The type before this call was simulation, so normal is a real
        // fallback and not a leftover.
        GameConstants.SelectLevelMode(151);
        Assert.Equal(normal, GameConstants._levelType_Status);
    });

    static (int, GameConstants.LevelType_Status) Select(int level)
    {
        GameConstants.SelectLevel(level);
        return (GameConstants.remoteLevel, GameConstants._levelType_Status);
    }
}
