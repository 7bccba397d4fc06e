using Quindle.Game.Gameplay;
using Quindle.Game.Levels.Small.Sorting;

namespace Quindle.Game.Levels.Small.SortHorizontal;

/// <summary>Drag balls into free cups until three shelves each hold four of one kind, in time.</summary>
public sealed class SortBallsHorizontalLevel : SortingLevel
{
    IdleHint? hint;
    PickBallRackController? picking;

    public override Widget BuildHudPiece() => hint =
        new IdleHint(PointingHand.Drag(300, 0), "Fill each shelf with one kind", new(540, 900))
        {
            // Until the first touch; after that, back after a while without one, as the end screens allow.
            IsApt = () => Picking is not { startTime: > 0 } || IdleHint.EndScreensAllow(),
        };

    PickBallRackController? Picking =>
        picking ??= GameHost.Stage.Scene.FindBelow<PickBallRackController>().FirstOrDefault();

    protected override void Build(SceneObject root) => root.AddChild("Horizontal sort").Add(new SortLevelManager
    {
        levelPrefab = HorizontalSortScene.Create,
        levelPosition = root.AddChild("Level position"),
    });

    protected internal override void Bind() => On(BallsRack.BallsPlacedCorrectly, GradeSorted);

    /// <summary>The hand points at the first ball on the rack. It is asked every frame, so it makes no garbage.</summary>
    protected override void Step()
    {
        if (hint is null || BallsRack.instance is not { } rack)
            return;
        for (var i = 0; i < rack.rackPortions.Count; i++)
        {
            foreach (var ball in rack.rackPortions[i].Balls)
            {
                if (ball is not null)
                {
                    hint.PointsAt = ball;
                    return;
                }
            }
        }
    }

    /// <summary>A loss passes with all three stars.</summary>
    protected internal override void PassAnyway() => Hub.Target3Achieved();
}
