using Quindle.Game.Levels.Small.Sorting;

namespace Quindle.Game.Levels.Small.SortHorizontal;

/// <summary>A ball on the rack, which notices the slots that it is dragged over.</summary>
public sealed class BallControlRack : SortingBall
{
}
