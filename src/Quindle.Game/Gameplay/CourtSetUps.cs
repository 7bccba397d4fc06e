using static Quindle.Game.Gameplay.SpotRange;
using static Quindle.Game.State.GameConstants.HurdleName;

namespace Quindle.Game.Gameplay;

/// <summary>The ranges of shooting spots that a level draws from.</summary>
[Flags]
public enum SpotRange { Stay = 0, Close = 1, Mid = 2, Far = 4 }

/// <summary>Where the player shoots from, and what stands in the way.</summary>
/// <param name="IsObstacleFirst">
/// The choice of a spot depends on the obstacle. Unless this is set, it still sees the one that stood there before.
/// </param>
public sealed record CourtSetUp(SpotRange Range, GameConstants.HurdleName Obstacle, bool IsObstacleFirst = false);

/// <summary>The set-up of each design that is played with the ordinary shot.</summary>
public static class CourtSetUps
{
    static readonly (CourtSetUp SetUp, int[] Designs)[] Rows =
    [
        (new(Close, DoubleRowBonusBaskets, IsObstacleFirst: true), [0]),
        (new(Close, RightMovingBaskets, IsObstacleFirst: true), [7]),
        (new(Close, LeftMovingBaskets, IsObstacleFirst: true), [30]),
        (new(Close, BasketsCircularMovement4), [20]),
        (new(Close, BasketsCircularMovement2), [54]),
        (new(Close, MovePlayer), [6]),
        (new(Close, CraneAndLid), [126]),
        (new(Mid, CraneAndLid), [24]),
        (new(Mid | Far, CraneAndLid), [116]),
        (new(Close, CraneHookWithBox), [34, 105]),
        (new(Close | Mid, CraneHookWithBox), [87, 111]),
        (new(Mid | Far, CraneHookWithBox), [100, 121]),
        (new(Close, Defender_Far), [35, 82, 99, 108, 123, 129, 144, 150]),
        (new(Far, Defender_Far), [78, 140]),
        (new(Close, Defender_Close), [106, 127, 148]),
        (new(Mid, Defender_Close), [71, 133]),
        (new(Far, Defender_Close), [76, 94, 117, 138]),
        (new(Close, BrickWallHurdle), [72, 90, 113, 134]),
        (new(Mid, BrickWallHurdle_Circular), [79, 97, 120, 141]),
        (new(Close, Hoops_Basketballs_Moving1), [50, 83, 103, 124, 145]),
        (new(Close, BallThrow_Hurdle1), [68, 85, 98, 109, 130]),
        (new(Mid, BallThrow_Hurdle1), [74, 92, 115, 136]),
        (new(Far, BallThrow_Hurdle1), [84, 104, 125, 146]),
        (new(Far, SidewaysMovingLid), [96]),
        (new(Mid | Far, SidewaysMovingLid), [137]),
        (new(Close | Mid, BallThrow2AndLid), [49, 132]),
        (new(Far, BallThrow2AndLid), [119]),
        (new(Close, NoHurdle), [147]),
        (new(Close | Mid, NoHurdle), [89]),
        (new(Mid | Far, NoHurdle), [75, 142]),

        // They name no obstacle of their own, but must not be scored by the rules of the previous level's.
        (new(Stay, NoHurdle), [88, 93]),
    ];

    static readonly Dictionary<int, CourtSetUp> ByDesign =
        Rows.SelectMany(row => row.Designs, (row, design) => (design, row.SetUp)).ToDictionary();

    public static CourtSetUp? Of(int design) => ByDesign.GetValueOrDefault(design);
}
