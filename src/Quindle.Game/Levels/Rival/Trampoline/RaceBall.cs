using Quindle.Game.Economy.Customisation;
using Quindle.Game.Levels.Small.Throwing;
using Quindle.Game.Shot;

namespace Quindle.Game.Levels.Rival.Trampoline;

/// <summary>A ball of the race. Through a ring, once and while the race runs, it moves its thrower on.</summary>
public abstract class RaceBall : Component
{
    /// <summary>The tag that the bricks know a ball by.</summary>
    public const string BallTag = "Ball";

    const float SecondsOnTheFloor = 1, Mass = 1;

    /// <summary>Whether it has been through a ring already.</summary>
    public bool goaled { get; private set; }

    /// <summary>A ball with its body, collider and shadow, and the component that says whose it is.</summary>
    public static SceneObject Create(RaceBall owner, bool hasTrail)
    {
        var ball = BallRenderer.Create(BallLooks.All[Math.Clamp(Catalogue.Balls.Current, 0, BallLooks.All.Count - 1)]).Owner
            .Tagged(BallTag);
        ball.With(
            new Body { Mass = Mass, IsKinematic = true, AngularDrag = 0.3f },
            new SphereCollider(Court.BallRadius) { Bounciness = 0.6f, Friction = 0.4f },
            new BlobShadow(0.7f) { Strength = 0.35f },
            owner);
        if (hasTrail)
            ball.Add(FireTrail.Create());
        return ball;
    }

    protected override void TriggerEntered(Collider other)
    {
        if (other.Tag != ShotTags.RingTrigger)
            return;
        // The net gives way round the ball as it drops through.
        if (other.Owner.FindAbove<Hoop>() is { } hoop && Owner.Find<SphereCollider>() is { } sphere && !hoop.Net.Spheres.Contains(sphere))
        {
            hoop.Net.Spheres.RemoveAll(static gone => !gone.Exists());
            hoop.Net.Spheres.Add(sphere);
        }
        if (goaled || LevelManager_TS.instance is not { LevelComplete: false })
            return;
        goaled = true;
        Scored();
    }

    protected override void CollisionBegan(Collision collision)
    {
        var sounds = LevelManager_TS.instance?.sounds;
        switch (collision.Tag)
        {
            case ShotTags.Floor:
                sounds?.PlayImpact(Art.Sounds.FloorHit, collision.Speed);
                Owner.Destroy(SecondsOnTheFloor);
                break;
            case ShotTags.Ring:
                sounds?.PlayImpact(Art.Sounds.RingHit, collision.Speed);
                break;
            case ShotTags.Backboard:
                sounds?.PlayImpact(Art.Sounds.BoardHit, collision.Speed);
                break;
        }
    }

    /// <summary>It has just gone through a ring for the first time.</summary>
    protected abstract void Scored();

    /// <summary>Moves a racer on by a stage, or ends the race if it was on its last.</summary>
    protected static void MoveOn(StageRacer racer, Action nextStage)
    {
        if (racer.IsPlayerOnLastStage())
        {
            racer.first = true;
            LevelManager_TS.instance!.LevelComplete = true;
        }
        else
        {
            nextStage();
        }
    }
}

/// <summary>A ball of the player's.</summary>
public sealed class Ball_TS : RaceBall
{
    public required Player_TS Thrower { get; init; }

    protected override void Scored()
    {
        VibrationsManager.instance?.HeavyImpact();
        LevelManager_TS.instance?.sounds.Play(Art.Sounds.NetSwish);
        SoundManagerNew.instance?.playSound("CrowdCheer");
        MoveOn(Thrower, Thrower.MoveToNextPos);
    }
}

/// <summary>A ball of one of the rivals.</summary>
public sealed class OpponentBall_TS : RaceBall
{
    public enum Opponent { Opponent1, Opponent2 }

    public required Opponent opponentName { get; init; }

    protected override void Scored()
    {
        LevelManager_TS.instance?.sounds.Play(Art.Sounds.NetSwish, 0.5f, pitch: 1.1f);
        var index = (int)opponentName;
        if (OpponentsManager.instance is not { } rivals || index is not (0 or 1))
        {
            Log.Warning($"A ball of no rival went through a ring: {opponentName}.");
            return;
        }
        MoveOn(rivals.opponents[index], () => rivals.CallStartMoving(index));
    }
}
