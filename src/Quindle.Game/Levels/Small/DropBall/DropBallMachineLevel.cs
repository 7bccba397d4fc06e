using Quindle.Game.Gameplay;

namespace Quindle.Game.Levels.Small.DropBall;

/// <summary>A claw drops three balls; slide the basket under them, for three times the points of the floor.</summary>
public sealed class DropBallMachineLevel : LevelType
{
    public override HudLayout Hud => new() { Stars = true, Counter = HudCounter.Shots };

    public override Widget BuildHudPiece() =>
        new IdleHint(PointingHand.Drag(-360, 0), "Slide the basket under the ball", new(720, 760));

    protected override void Build(SceneObject root)
    {
        var place = root.AddChild("Machine position");
        root.AddChild("Drop-ball machine").Add(new DropBallLevelSetter { levelPrefab = DropBallScene.Build, levelPos = place });
    }

    protected internal override void Open()
    {
        base.Open();
        // Each ball that the claw lets go is one fewer on the counter.
        DropBallClaw.instance?.BallReleased += () =>
        {
            Table.TotalShootAvailable = Math.Max(0, Table.TotalShootAvailable - 1);
            Ui.Hud.HudController.instance?.SetRemainingShootsText();
        };
    }

    protected internal override void Bind() => On(DropBallScoreManager.OnLevelComplete, DropBallLevelComplete);

    /// <summary>The top target is three stars, the second two; below it nothing happens.</summary>
    void DropBallLevelComplete()
    {
        var score = GameConstants.CurrentScore;
        if (Table.TargetScore_3 <= score)
            Hub.Win(3);
        else if (score >= Table.TargetScore_2)
            Hub.Win(2);
    }

    protected internal override void PassAnyway() => Hub.Target1Achieved();
}
