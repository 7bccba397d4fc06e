namespace Quindle.Game.Levels.Small.Slingshot;

/// <summary>Moves the view of three slings on to the next one as each throw ends.</summary>
public sealed class SlingsCameraManager : Component
{
    /// <summary>The view of each sling. The view shown last is the one that the camera takes.</summary>
    public required IReadOnlyList<SceneObject> slings { get; init; }

    public required IReadOnlyList<SceneObject> balls { get; init; }

    public int slingCount { get; private set; }

    protected override void Enabled() => SlingShotBall.OnThrowFinished.Listen(this, EnableNextSling);

    protected override void Disabled() => SlingShotBall.OnThrowFinished.Forget(this);

    public void EnableNextSling()
    {
        if (slingCount < balls.Count && balls[slingCount].Exists())
        {
            balls[slingCount].Find<SlingShotBall>()?.Destroy();
            balls[slingCount].Find<Throwing.ProjectileThrow>()?.Destroy();
        }
        slingCount++;
        if (slingCount < slings.Count)
            slings[slingCount].Show();
    }
}
