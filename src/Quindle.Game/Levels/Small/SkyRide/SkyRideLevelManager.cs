using Quindle.Game.Gameplay;
using Quindle.Game.Levels.Small.Throwing;
using Quindle.Game.Ui;
using Quindle.Game.Ui.Hud;

namespace Quindle.Game.Levels.Small.SkyRide;

/// <summary>
/// Throws the waiting ball on a tap, readies the next one two seconds later, and turns the ring of baskets by one
/// basket after each score. The game is over at the top target, or as the last throw is made.
/// </summary>
public sealed class SkyRideLevelManager : Component
{
    const float ReloadSeconds = 2;

    /// <summary>The game is over: no more throws are taken.</summary>
    public static readonly Signal OnLevelComplete = new();

    /// <summary>How many of the hurdles stand in the way; the level's variant sets it.</summary>
    public static int noOfHurdles { get; set; } = 1;

    public static bool isGameOver { get; private set; }

    /// <summary>Setting it raises <see cref="OnLevelComplete"/>.</summary>
    public static bool IsGameOver
    {
        get => isGameOver;
        set
        {
            isGameOver = value;
            if (value)
                OnLevelComplete.Raise();
        }
    }

    public required Func<SceneObject> BallPrefab { get; init; }

    public required SceneObject Parent { get; init; }

    public required SceneObject BallPosition { get; init; }

    public required SceneObject ThrowTarget { get; init; }

    public required SceneObject BasketsRing { get; init; }

    public required IReadOnlyList<SceneObject> hurdles { get; init; }

    /// <summary>The baskets, whose boards the level's look recolours.</summary>
    public required IReadOnlyList<Hoop> boards { get; init; }

    /// <summary>Degrees a frame.</summary>
    public float rotateSpeed { get; init; } = 2;

    /// <summary>Degrees from one basket to the next.</summary>
    public float angleOffset { get; init; } = 36;

    /// <summary>The ball that waits to be thrown.</summary>
    public ProjectileThrow? currentBall { get; private set; }

    /// <summary>A ball is ready and may be thrown.</summary>
    public bool enableBallInstantiation { get; private set; } = true;

    /// <summary>Whether a menu over the level has stopped the input.</summary>
    public bool IsFrozen { get; set; }

    /// <summary>Whether the press under way began on a button or a popup, and so throws nothing.</summary>
    bool isPressOnInterface;

    static LevelDetailSetterController Table => LevelDetailSetterController.instance!;

    protected override void Created()
    {
        SkyRideScoreManager.OnScore.Listen(this, _ => RotateBasketRings());
        OnLevelComplete.Listen(this, SetConfetti);
    }

    protected override void Start()
    {
        isGameOver = false;
        Run(InstantiateNewBall(0));
        isGameOver = false;
        HurdleSetter(noOfHurdles);
        GameplayManager.instance?.BoardsTextureChanger(boards);
    }

    protected override void Step()
    {
        if (Pointer.Pressed)
            isPressOnInterface = Stage.Interface.IsUnderPointer || Time.Scale == 0;
        if (!isGameOver && Table.TotalShootAvailable > 0 && MenuHandler.instance?.LoadingMenu.IsShown != true && !IsFrozen)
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

    /// <summary>Spends a throw at once, and readies a ball after the delay, even one that the game over leaves unthrown.</summary>
    public Routine InstantiateNewBall(float delay)
    {
        Table.TotalShootAvailable--;
        HudController.instance?.SetRemainingShootsText();
        if (Table.TotalShootAvailable <= 0)
        {
            IsGameOver = true;
            SkyRideScoreManager.OnScore.Raise(false);
        }
        yield return Wait.Seconds(delay);

        var ball = Parent.AddChild(BallPrefab()).At(BallPosition.LocalPosition);
        currentBall = ball.Get<ProjectileThrow>();
        currentBall.Target = ThrowTarget;
        enableBallInstantiation = true;
    }

    public void RotateBasketRings() => Run(RotateRings());

    public void HurdleSetter(int count)
    {
        for (var i = 0; i < hurdles.Count; i++)
            hurdles[i].IsShown = i < count;
    }

    public void SetConfetti() => GameplayManager.instance?.SetConfetti(GameplayManager.confettiType.confetti2D);

    Routine RotateRings()
    {
        for (var angle = 0f; angle < angleOffset; angle += rotateSpeed)
        {
            yield return Wait.NextFrame;
            BasketsRing.LocalRotation *= Quaternion.Around(Vector3.Forward, rotateSpeed);
        }
    }
}
