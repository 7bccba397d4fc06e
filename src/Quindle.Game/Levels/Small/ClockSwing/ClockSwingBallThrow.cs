using Quindle.Game.Gameplay;
using Quindle.Game.Levels.Small.Throwing;
using Quindle.Game.Ui.Hud;

namespace Quindle.Game.Levels.Small.ClockSwing;

/// <summary>
/// The clock swing's ring throw: a second and a half to reload, and after each score, half a second later, a turn of
/// one basket about the ring's up axis. It throws only while input is let through and the HUD is up.
/// </summary>
public sealed class ClockSwingBallThrow : RingThrow
{
    /// <summary>From one basket to the next, a fourteenth of a turn.</summary>
    const float BasketAngle = 25.7f, TurnDelay = 0.5f;

    public static ClockSwingBallThrow? instance { get => field.OrNull(); private set; }

    public static bool isGameOver { get; set; }

    /// <summary>Held back while the opening card or the customisation menu is shown.</summary>
    public static bool enableInput { get; set; }

    /// <summary>The hall round the level, and the clock face: the level's look recolours both.</summary>
    public required SceneObject BG { get; init; }

    public required MeshRenderer Face { get; init; }

    /// <summary>Degrees a frame.</summary>
    public float rotateAngle { get; init; } = 1.286f;

    public override bool GameOver { get => isGameOver; set => isGameOver = value; }

    protected override float ReloadSeconds => 1.5f;

    protected override (float Delay, float Step, float Angle) Turn => (TurnDelay, rotateAngle, BasketAngle);

    protected override Vector3 TurnAxis => Vector3.Up;

    protected override bool IsOpen => enableInput && HudController.instance?.gameplayCanvasesParent.Owner.IsShown != false;

    protected override void Created()
    {
        instance ??= this;
        ClockSwingScoreManager.OnScore.Listen(this, RotateBasketRings);
    }

    protected override void Start()
    {
        Run(InstantiateNewBall(0));
        isGameOver = false;
        if (GameplayManager.VariantOf(GameConstants.clockSwingColor) is { } variant)
            ClockSwingScene.Recolour(variant, Face, BG);
    }

    protected override void RaiseOutOfThrows() => ClockSwingScoreManager.OnScore.Raise();
}
