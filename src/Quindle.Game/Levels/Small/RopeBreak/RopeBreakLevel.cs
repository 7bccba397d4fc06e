using Quindle.Game.Gameplay;

namespace Quindle.Game.Levels.Small.RopeBreak;

/// <summary>A ball swings on a rope over a row of baskets: lift the finger to cut it, and let it fly into one.</summary>
public sealed class RopeBreakLevel : LevelType
{
    const int Baskets = 3;

    RopeBreakLevelManager manager = null!;

    public override HudLayout Hud => new() { Stars = true };

    public override Widget BuildHudPiece() => new IdleHint(PointingHand.Tap(), "Tap to cut the rope", default, WordsHeight)
    {
        PointsAt = manager.ballPosition,
        IsApt = () => manager.enableTouch,
    };

    const float WordsHeight = 360;

    protected override void Build(SceneObject root) => manager = root.AddChild(RopeBreakScene.Create(Baskets));

    public override void Freeze(bool isFrozen) => manager.IsFrozen = isFrozen;

    /// <summary>A decided level cuts no more balls.</summary>
    protected internal override void Decided(bool isWon) => manager.IsFrozen = true;

    /// <summary>The level's shots are the balls to cut.</summary>
    protected internal override void SetUp(int design) => manager.availableShoots = (int)Table.TotalShootAvailable;

    protected internal override void Bind()
    {
        On(RopeBreakLevelManager.BallCut, ShowBallsLeft);
        On(RopeBreakLevelManager.OnLevelSuccess, Hub.Target3Achieved);
        On(RopeBreakLevelManager.OnLevelFailure, Hub.LevelFailed);
    }

    void ShowBallsLeft()
    {
        Table.TotalShootAvailable = manager.availableShoots;
        Ui.Hud.HudController.instance?.SetRemainingShootsText();
    }
}
