/*
 * Flies a ball along `ProjectileThrow`'s arc on a bare `Stage`, without loading a level. `Launch`
 * builds the target, the ball and an optional obstacle, then starts the flight; the tests step the
 * stage themselves and see where the ball ends and who moves it afterwards. The run-and-dunk case
 * sets the static level type, so it alone runs inside `FreshGame.Run`.
 */
using Quindle.Game.Levels.Small.Throwing;

namespace Quindle.Game.Tests.Levels;

public sealed class ProjectileThrowTests
{
    /// <summary>A ball at the origin, and a target ten units away at its height: 45 degrees and 9.8 give a speed of 7.</summary>
    static (Stage Stage, Body Ball, ProjectileThrow Flight) Launch(Vector3? obstacle = null, Action<ProjectileThrow>? listen = null)
    {
        var stage = new Stage(seed: 1);
        var target = stage.Scene.AddChild("Target", new(10, 0, 0));
        if (obstacle is { } place)
            stage.Scene.AddChild("Cloud", place).Tagged(ProjectileThrow.ObstacleTag).Add(new SphereCollider(0.5f));
        var ball = stage.Scene.AddChild("Ball");
        // The flight moves the ball, so physics must not, yet the ball still has to feel an
        // obstacle on its way.
        var body = ball.Add(new Body { IsKinematic = true, HasGravity = false, FeelsWhileKinematic = true });
        ball.Add(new SphereCollider(0.3f));
        var flight = ball.Add(new ProjectileThrow { Projectile = ball, Target = target });
        // Listeners go on before the flight runs, as `ThrowStart` has already been raised when
        // `Launch` returns.
        listen?.Invoke(flight);
        flight.Run(flight.SimulateProjectile());
        return (stage, body, flight);
    }

    [Fact]
    public void AFlightLandsOnItsTargetAndHandsTheBallToPhysics()
    {
        var (starts, finishes) = (0, 0);
        var (stage, ball, _) = Launch(listen: flight =>
        {
            ProjectileThrow.ThrowStart.Listen(flight, () => starts++);
            ProjectileThrow.ThrowFinished.Listen(flight, () => finishes++);
        });
        using var _stage = stage;
        Assert.Equal((1, 0), (starts, finishes));
        var seconds = 0f;
        while (ball.IsKinematic && seconds < 3)
        {
            stage.Step();
            seconds += stage.Time.Delta;
        }
        // The ball covers 7 units a second along the ground, so ten units take 10 / 7, about 1.43
        // s, with three frames to spare.
        Assert.InRange(seconds, 10 / 7f, 10 / 7f + 3 * GameTime.FrameLength);
        Assert.InRange(Vector3.Distance(new(10, 0, 0), ball.Owner.Position), 0, 7 * GameTime.FrameLength * 1.5f);
        Assert.True(ball.HasGravity);
        Assert.Equal((1, 1), (starts, finishes));
    }

    [Fact]
    public void OnARunAndDunkTheBallLandsInTheHandsStillKinematicAndTheEndIsTold() => FreshGame.Run(() =>
    {
        GameConstants._levelType_Status = GameConstants.LevelType_Status.runNdunk;
        var finishes = 0;
        var (stage, ball, _) = Launch(listen: flight => ProjectileThrow.ThrowFinished.Listen(flight, () => finishes++));
        using var _stage = stage;
        // The ball stays kinematic here, so only the finish event can mark the landing.
        for (var frame = 0; frame < 150 && finishes == 0; frame++)
            stage.Step();
        Assert.Equal(1, finishes);
        Assert.True(ball.IsKinematic);
        Assert.InRange(Vector3.Distance(new(10, 0, 0), ball.Owner.Position), 0, 7 * GameTime.FrameLength * 1.5f);
    });

    [Fact]
    public void AnObstacleOnTheArcEndsTheFlightThere()
    {
        // The arc peaks halfway, at a quarter of its length: 10 / 4 = 2.5. With radii of 0.5 and
        // 0.3 the ball touches the cloud before X reaches 5.
        var (stage, ball, _) = Launch(obstacle: new(5, 2.5f, 0));
        using var _stage = stage;
        for (var frame = 0; frame < 90 && ball.IsKinematic; frame++)
            stage.Step();
        Assert.False(ball.IsKinematic);
        Assert.InRange(ball.Owner.Position.X, 3, 5);
    }
}
