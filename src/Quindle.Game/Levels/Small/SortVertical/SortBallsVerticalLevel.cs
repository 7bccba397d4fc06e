using Quindle.Game.Gameplay;
using Quindle.Game.Levels.Small.Sorting;

namespace Quindle.Game.Levels.Small.SortVertical;

/// <summary>Drag the top ball of a tube onto another tube with room, until each colour fills a tube of its own, in time.</summary>
public sealed class SortBallsVerticalLevel : SortingLevel
{
    IdleHint? hint;
    PickBallControllerVS? picking;

    public override Widget BuildHudPiece() => hint =
        new IdleHint(PointingHand.Drag(260, 120), "Drag a top ball to another tube", new(540, 900))
        {
            // Until the first touch; after that, back after a while without one, as the end screens allow.
            IsApt = () => Picking is not { startTime: > 0 } || IdleHint.EndScreensAllow(),
        };

    PickBallControllerVS? Picking => picking ??= GameHost.Stage.Scene.FindBelow<PickBallControllerVS>().FirstOrDefault();

    protected override void Build(SceneObject root) => root.AddChild("Vertical sort").Add(new SortLevelManager
    {
        levelPrefab = () => VerticalSortScene.Create(Celebrate),
        levelPosition = root.AddChild("Level position"),
    });

    protected internal override void SetUp(int design)
    {
        if (VerticalBallsRack.instance is { } rack)
            rack.stacksToComplete = design == 45 ? 3 : 2;
    }

    protected internal override void Bind() => On(VerticalBallsRack.VerticalStackSortCompleted, GradeSorted);

    /// <summary>The hand points at the first top ball. It is asked every frame, so it makes no garbage.</summary>
    protected override void Step()
    {
        if (hint is null || VerticalBallsRack.instance is not { } rack)
            return;
        for (var i = 0; i < rack.BallsStacks.Count; i++)
        {
            if (rack.BallsStacks[i].stack.TryPeek(out var top))
            {
                hint.PointsAt = top;
                return;
            }
        }
    }


    /// <summary>A tube has just been sorted.</summary>
    static void Celebrate(VerticalSingleRack rack)
    {
        SoundManagerNew.instance?.playSound("StarFill");
        rack.Owner.AddChild(Sparkles.Burst(0.8f)).Owner.At(0, 1.2f, -0.3f);
    }
}
