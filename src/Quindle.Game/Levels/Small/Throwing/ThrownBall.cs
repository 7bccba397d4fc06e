using Quindle.Game.Economy.Customisation;

namespace Quindle.Game.Levels.Small.Throwing;

/// <summary>The player's ball for a throw on a fixed arc: kinematic in its flight, then a bouncing ball.</summary>
public static class ThrownBall
{
    const float Mass = 1;

    /// <summary>A ball that feels its hurdles while it flies, with the level's own component that scores it.</summary>
    public static SceneObject Create(Component outcome)
    {
        var ball = BallRenderer.Create(BallLooks.All[Catalogue.Balls.Current]).Owner;
        return ball.With(
            new Body { Mass = Mass, IsKinematic = true, HasGravity = false, FeelsWhileKinematic = true, AngularDrag = 0.3f },
            new SphereCollider(Court.BallRadius) { Bounciness = 0.55f, Friction = 0.4f },
            new ProjectileThrow { Projectile = ball },
            new BlobShadow(0.7f) { FloorY = 0 },
            FireTrail.Create(),
            outcome);
    }
}
