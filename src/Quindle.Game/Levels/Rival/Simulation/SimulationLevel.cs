using Quindle.Game.Gameplay;
using Quindle.Game.Shot;

namespace Quindle.Game.Levels.Rival.Simulation;

/// <summary>
/// The team's passing move, the last level of the career: draw passes from the carrier to open team mates, past the
/// defenders, and shoot when the last one stands on his spot. Three goals win; three lost moves lose.
/// </summary>
public sealed class SimulationLevel : LevelType
{
    const float GoalCheckDepth = 0.9f;

    readonly SimulationScreens screens = new();

    public override CourtUse Court => CourtUse.Shooter;

    public override HudLayout Hud => new() { Stars = true, Lives = true };

    public override bool OffersExtraLife => false;

    public override bool IgnoresInputGate => true;

    protected override void Build(SceneObject root) => root.AddChild(SimulationScene.Build(screens));

    public override Widget BuildHudPiece() => screens.Root;

    /// <summary>
    /// The level builds itself and ends itself. The court's set-up of obstacles and spots is left out, at the start and
    /// after a goal alike: the moves place the players and the shot, and an obstacle of the court's, built after a goal,
    /// would stand in the next move and leave its shot without a ball.
    /// </summary>
    protected internal override void Open()
    {
        Hub.StartScorekeeper();
        Lives.Reset();
        if (BasketballGameControl.instance?.basketballHoopControl is { } hoop)
            hoop.basketballRingControl.Owner.AddChild("Goal check", Vector3.Down * GoalCheckDepth)
                .With(new SphereCollider(Art.Court.RingRadius * 0.5f) { IsTrigger = true }, new GoalCheck());
    }

    /// <summary>The carrier holds the ball at the shooting spot: the shot's own is seen only once it flies from his hands.</summary>
    public override bool HidesWaitingBall => true;

    /// <summary>At the shooting spot the carrier plays the shot's throw himself.</summary>
    public override bool TakeOverThrow()
    {
        if (ShootController.instance?.mainPlayer is not { atPos: true } carrier)
            return false;
        carrier.PlayThrow();
        return true;
    }

    public override void BallLaunching() => ShootController.instance?.mainPlayer?.LetGoOfBall();

    public override void ShotWasNotClean() => SimulationScoreManager.instance?.DelayResetMiss();

    /// <summary>A loss passes with all three stars.</summary>
    protected internal override void PassAnyway() => Hub.Target3Achieved();
}
