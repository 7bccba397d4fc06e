using Quindle.Game.Levels.Small.Throwing;
using Quindle.Game.Shot;

namespace Quindle.Game.Levels.Small.StraightSlide;

/// <summary>Tells the spawner how a launched ball ended: through the net, or on the floor.</summary>
public sealed class StraightSlideBall : Component
{
    const float SecondsOnFloor = 2;

    bool collided;
    bool hasLanded;

    public required LevelSounds Sounds { get; init; }

    /// <summary>The touch control ignores the ball from its launch on.</summary>
    public bool thrown { get; set; }

    static StraightSlideBallSpawner Spawner => StraightSlideBallSpawner.instance!;

    protected override void TriggerEntered(Collider other)
    {
        if (other.Owner.Tag != ShotTags.NetTrigger || Spawner.isLevelComplete)
            return;
        Haptics.Play(HapticPreset.HeavyImpact);
        Sounds.Play(Art.Sounds.NetSwish);
        Sounds.Play(Art.Sounds.Goal);
        Sparkles.Burst().PlayAt(Stage.Scene, other.Owner.Position);
        collided = true;
        Spawner.successfullShots++;
        if (Spawner.shotsScored < Spawner.totalShots)
            StraightSlideBallSpawner.OnScore.Raise();
        else
            Spawner.Decide();
    }

    protected override void CollisionBegan(Collision collision)
    {
        Sounds.PlayImpact(Art.Sounds.FloorHit, collision.RelativeVelocity.Length());
        if (collision.Other.Owner.Tag != ShotTags.Floor)
            return;
        if (!hasLanded)
        {
            hasLanded = true;
            Owner.Destroy(SecondsOnFloor);
            Puffs.Dust().PlayAt(Stage.Scene, collision.Point);
        }
        if (Spawner.isLevelComplete)
            return;
        if (Spawner.shotsScored < Spawner.totalShots)
        {
            if (collided)
                return;
            collided = true;
            Sounds.Play(Art.Sounds.Miss);
            StraightSlideBallSpawner.OnScore.Raise();
        }
        else
            Spawner.Decide();
    }

    // A last ball that missed may be taken away before it bounces, and the level must still end; but not as the
    // level is left.
    protected override void Destroyed()
    {
        if (thrown && StraightSlideBallSpawner.instance is { IsRunning: true } spawner
            && spawner.shotsScored >= spawner.totalShots)
            spawner.Decide();
    }
}
