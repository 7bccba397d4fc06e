using Quindle.Game.Gameplay;
using Quindle.Game.Ui.Hud;

namespace Quindle.Game.Levels.Small.Throwing;

/// <summary>
/// The core of the levels that throw on a fixed arc into a turning ring of baskets: a tap throws the waiting ball,
/// the next one is readied a moment later, and each score turns the ring on by one basket. The game is over at the
/// top target, or as the last throw is made; each level says how it gates, reloads and turns.
/// </summary>
public abstract class RingThrow : Component
{
    public required Func<SceneObject> BallPrefab { get; init; }

    public required SceneObject Parent { get; init; }

    public required SceneObject BallPosition { get; init; }

    public required SceneObject ThrowTarget { get; init; }

    public required SceneObject BasketsRing { get; init; }

    public required IReadOnlyList<SceneObject> hurdles { get; init; }

    /// <summary>The ball that waits to be thrown.</summary>
    public ProjectileThrow? currentBall { get; private set; }

    /// <summary>A ball is ready and may be thrown.</summary>
    public bool enableBallInstantiation { get; private set; } = true;

    /// <summary>Whether a menu over the level has stopped the input.</summary>
    public bool IsFrozen { get; set; }

    /// <summary>Whether the press under way began on a button or a popup, and so throws nothing.</summary>
    bool isPressOnInterface;

    /// <summary>Game seconds from a throw to the next ball.</summary>
    protected abstract float ReloadSeconds { get; }

    /// <summary>The ring's turn for each score: game seconds before it, degrees a frame, and degrees in all.</summary>
    protected abstract (float Delay, float Step, float Angle) Turn { get; }

    /// <summary>The ring's own axis that it turns about.</summary>
    protected abstract Vector3 TurnAxis { get; }

    /// <summary>Whether the level lets a tap throw just now, apart from the game's being over.</summary>
    protected abstract bool IsOpen { get; }

    public abstract bool GameOver { get; set; }

    /// <summary>The score signal, raised with no points when the throws have run out.</summary>
    protected abstract void RaiseOutOfThrows();

    static LevelDetailSetterController Table => LevelDetailSetterController.instance!;

    protected override void Step()
    {
        if (Pointer.Pressed)
            isPressOnInterface = Stage.Interface.IsUnderPointer || Time.Scale == 0;
        if (IsOpen && !GameOver && Table.TotalShootAvailable > 0 && !IsFrozen)
            Throw();
    }

    public void Throw()
    {
        if (!Pointer.Released || !enableBallInstantiation || isPressOnInterface || currentBall is null)
            return;
        Run(currentBall.SimulateProjectile());
        currentBall.Owner.Find<Trail>()?.IsEmitting = true;
        SoundManagerNew.instance?.BallThrowSound();
        Run(InstantiateNewBall(ReloadSeconds));
        enableBallInstantiation = false;
    }

    /// <summary>
    /// Spends a throw at once, and readies a ball after the delay, even one that the game over leaves unthrown. When that
    /// was the last throw, the game is over once the ball that was thrown has come down, so that its basket is counted
    /// before the level is graded and no result shows over a ball still in the air.
    /// </summary>
    public Routine InstantiateNewBall(float delay)
    {
        Table.TotalShootAvailable--;
        HudController.instance?.SetRemainingShootsText();
        if (Table.TotalShootAvailable <= 0)
            Run(EndAfterLastBall(currentBall));
        yield return Wait.Seconds(delay);

        var ball = Parent.AddChild(BallPrefab()).At(BallPosition.LocalPosition);
        currentBall = ball.Get<ProjectileThrow>();
        currentBall.Target = ThrowTarget;
        // The ball readied after the last throw stays where it is.
        enableBallInstantiation = Table.TotalShootAvailable > 0;
    }

    /// <summary>Game seconds from the end of a flight to the ball's having dropped through a net, or past it.</summary>
    const float LandingSeconds = 1.2f;

    Routine EndAfterLastBall(ProjectileThrow? thrown)
    {
        if (thrown is not null)
        {
            yield return Wait.Until(() => !thrown.Exists() || !thrown.IsFlying);
            yield return Wait.Seconds(LandingSeconds);
        }
        // A basket on the way may have ended the game at the top target.
        if (GameOver)
            yield break;
        GameOver = true;
        RaiseOutOfThrows();
    }

    /// <summary>Turns the ring on by one basket. Turns that overlap add up.</summary>
    public void RotateBasketRings() => Run(RotateRings());

    /// <summary>Shows the first so many hurdles, and hides the others.</summary>
    public void HurdleSetter(int count)
    {
        for (var i = 0; i < hurdles.Count; i++)
            hurdles[i].IsShown = i < count;
    }

    Routine RotateRings()
    {
        var (delay, step, angle) = Turn;
        if (delay > 0)
            yield return Wait.Seconds(delay);
        for (var turned = 0f; turned < angle; turned += step)
        {
            yield return Wait.NextFrame;
            BasketsRing.LocalRotation *= Quaternion.Around(TurnAxis, step);
        }
    }
}
