using Quindle.Game.Gameplay;
using Quindle.Game.Levels.Small.Throwing;
using Quindle.Game.Ui;

namespace Quindle.Game.Levels.Small.SkyRide;

/// <summary>The sky ride's ring throw: two seconds to reload, and a turn of one basket about the ring's z at once.</summary>
public sealed class SkyRideLevelManager : RingThrow
{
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

    /// <summary>The baskets, whose boards the level's look recolours.</summary>
    public required IReadOnlyList<Hoop> boards { get; init; }

    /// <summary>Degrees a frame.</summary>
    public float rotateSpeed { get; init; } = 2;

    /// <summary>Degrees from one basket to the next.</summary>
    public float angleOffset { get; init; } = 36;

    public override bool GameOver { get => IsGameOver; set => IsGameOver = value; }

    protected override float ReloadSeconds => 2;

    protected override (float Delay, float Step, float Angle) Turn => (0, rotateSpeed, angleOffset);

    protected override Vector3 TurnAxis => Vector3.Forward;

    /// <summary>Not under the loading screen.</summary>
    protected override bool IsOpen => MenuHandler.instance?.LoadingMenu.IsShown != true;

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

    protected override void RaiseOutOfThrows() => SkyRideScoreManager.OnScore.Raise(false);

    /// <summary>Marks the end of the game, won or lost: the grade comes with it.</summary>
    public void SetConfetti() => GameplayManager.instance?.SetConfetti(GameplayManager.confettiType.confetti2D);
}
