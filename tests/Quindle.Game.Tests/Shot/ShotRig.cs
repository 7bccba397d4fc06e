using Quindle.Game.Shot;
using Quindle.Game.Tests.State;

namespace Quindle.Game.Tests.Shot;

/// <summary>The shooter, the hoop and the floor on their own, with real physics and no level round them.</summary>
sealed class ShotRig : IDisposable
{
    public static readonly Vector2 Thumb = new(540, 620);

    readonly StateRig state = StateRig.Bare();

    public ShotRig()
    {
        Stage.Scene.AddChild(ScoringHoop.Floor());
        Hoop = Stage.Scene.AddChild(ScoringHoop.Create());
        Shooter = Stage.Scene.AddChild(ShooterScene.Create(Hoop));
        Shooter.Scored += _ => Results.Add(true);
        Shooter.Missed += () => Results.Add(false);
        state.Step();
        Keeper.StartGame();
    }

    public Stage Stage => state.Stage;
    public BasketballHoopControl Hoop { get; }
    public Shooter Shooter { get; }

    /// <summary>For each decided shot, whether it went in.</summary>
    public List<bool> Results { get; } = [];

    public ThrowControl Input => Shooter.Owner.Get<ThrowControl>();
    public BasketballGameControl Keeper => Shooter.Owner.Get<BasketballGameControl>();
    public CameraAngleChangeAfterShot Spots => Shooter.Owner.Get<CameraAngleChangeAfterShot>();

    public void Wait(float realSeconds) => state.Wait(realSeconds);

    public void Until(Func<bool> condition, float realSeconds = 8)
    {
        for (var frames = 0; !condition(); frames++)
        {
            Assert.True(frames < realSeconds * GameTime.FramesPerSecond, "The wait ran out.");
            state.Step();
        }
    }

    /// <summary>Holds until the bar has that fill, and lets go.</summary>
    public ThrowingObject Shoot(float fill)
    {
        Until(() => Input.IsReady);
        var ball = Input.throwingObjectCurrent!;
        Stage.Input.Press(Thumb);
        Until(() => Input.Bar.EnergyBar.Fill >= fill);
        Stage.Input.Release();
        state.Step();
        return ball;
    }

    /// <summary>Shoots, and tells whether it went in.</summary>
    public bool Play(float fill, Action<ThrowingObject>? eachFrame = null)
    {
        var ball = Shoot(fill);
        Until(() =>
        {
            eachFrame?.Invoke(ball);
            return ball.Detector.IsDecided;
        });
        return Results[^1];
    }

    public void Dispose() => state.Dispose();
}
