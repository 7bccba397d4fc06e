using Quindle.Game.Levels.Small.Throwing;

namespace Quindle.Game.Levels.Small.RopeBreak;

/// <summary>On each ball: the floor under everything takes it away, and asks whether the level is over.</summary>
public sealed class RopeBreakBall : Component
{
    public const string FinishTag = "Finish";

    public required LevelSounds Sounds { get; init; }

    protected override void TriggerEntered(Collider other)
    {
        if (other.Tag != FinishTag)
            return;
        Sounds.PlayImpact(Art.Sounds.FloorHit, Owner.Get<Body>().Velocity.Length());
        Puffs.Dust().PlayAt(Stage.Scene, Owner.Position);
        RopeBreakLevelManager.instance?.BallDown(Owner.Get<Body>());
        Owner.Destroy();
    }
}
