using Quindle.Game.Gameplay;
using static Quindle.Game.Levels.Small.RollNDunk.RollNDunkLevelSetter;

namespace Quindle.Game.Levels.Small.RollNDunk;

/// <summary>Bounce down a row of trampolines, holding to roll and letting go to land on your feet, up to the rim.</summary>
public sealed class RollNDunkLevel : LevelType
{
    const int SecondDesign = 67;

    /// <summary>On the floor to the right of the mat, clear of the figure on its first trampoline and of its jumps.</summary>
    static readonly Vector2 Fingertip = new(900, 900);

    RollNDunkLevelSetter setter = null!;

    public override float TimeScale => 1;

    protected override void Build(SceneObject root)
    {
        var anchor = root.AddChild("Run position");
        setter = root.AddChild("Roll n dunk").Add(new RollNDunkLevelSetter
        {
            levelVariation = [RollNDunkScene.First, RollNDunkScene.Second],
            Position1 = anchor,
            Position2 = anchor,
        });
    }

    public override Widget BuildHudPiece() => new IdleHint(PointingHand.Hold(), "Tap to jump! Hold to roll, let go to land on your feet", Fingertip)
    {
        IsApt = () => RollDunkPlayer.instance is { enableTouch: true },
    };

    protected internal override void SetUp(int design) =>
        setter.SetVariation(design == SecondDesign ? Variations_RollNDunk.variation2 : Variations_RollNDunk.variation1);

    protected internal override void Bind()
    {
        On(RollNDunkLevelManager.LevelPassed, Hub.Target3Achieved);
        On(RollNDunkLevelManager.LevelFailed, Hub.LevelFailed);
    }

    /// <summary>While every level is to be passed, a crash still wins all three stars.</summary>
    protected internal override void PassAnyway() => Hub.Target3Achieved();
}
