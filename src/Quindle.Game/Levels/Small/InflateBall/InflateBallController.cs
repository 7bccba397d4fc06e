using Quindle.Game.Gameplay;
using Quindle.Game.MiniGames;

namespace Quindle.Game.Levels.Small.InflateBall;

/// <summary>
/// Holding works the pump and slides the pointer along the bar; letting go past the mark fills the ball and wins,
/// while pumping on too long bursts it.
/// </summary>
public sealed class InflateBallController : Component
{
    /// <summary>The pointer's position on the bar past which a release fills the ball.</summary>
    const float PassMark = 40;

    /// <summary>The ball is full: the level is won.</summary>
    public static readonly Signal BallFilled = new();

    /// <summary>The ball has burst: the level is lost.</summary>
    public static readonly Signal BallBlasted = new();

    public static InflateBallController? instance { get; private set; }

    /// <summary>The pump is in the stroke that pushes air.</summary>
    public bool wasFilling { get; set; }

    public bool blast { get; set; }

    public bool isLevelComplete { get; set; }

    /// <summary>Plays while enabled.</summary>
    public required Animator pump { get; init; }

    public required Animator ball { get; init; }

    public required Widget pointer { get; init; }
    public required Widget slider { get; init; }

    /// <summary>Pointer travel, in the bar's units a second.</summary>
    public float speed { get; init; } = 0.01f;

    bool isTouchOverInterface;

    protected override void Created() => instance ??= this;

    protected override void Destroyed()
    {
        if (instance == this)
            instance = null;
    }

    protected override void Start()
    {
        isLevelComplete = false;
        pointer.Owner.SetX(pointer.Size.X / 2 - slider.Size.X / 2);
        BallFilled.Listen(this, ShowerConfetti);
        Run(StopAtFirstFrameEnd());
    }

    Routine StopAtFirstFrameEnd()
    {
        yield return Wait.EndOfFrame;
        pump.IsEnabled = ball.IsEnabled = false;
    }

    protected override void Step()
    {
        if (!Pointer.IsPresent)
            return;
        // A press on the pause button works no pump.
        if (Pointer.Pressed)
        {
            isTouchOverInterface = Stage.Interface.IsUnderPointer;
            if (!isTouchOverInterface)
                StartPumping();
        }
        else if (isTouchOverInterface)
            return;
        else if (Pointer.Released)
            StopPumping();
        else
            MovePointer();
    }

    public void StartPumping()
    {
        if (pump.IsEnabled)
            return;
        pump.IsEnabled = true;
        if (wasFilling)
            ball.IsEnabled = true;
    }

    public void StopPumping()
    {
        pump.IsEnabled = false;
        if (pointer.Owner.LocalPosition.X > PassMark && !isLevelComplete)
        {
            BallFilled.Raise();
            isLevelComplete = true;
        }
        if (!blast)
            ball.IsEnabled = false;
    }

    /// <summary>Slides the pointer on, but not off the end of the bar, where it is past the mark all the same.</summary>
    public void MovePointer() =>
        pointer.Owner.SetX(MathF.Min(pointer.Owner.LocalPosition.X + speed * Time.Delta, slider.Size.X / 2 - pointer.Size.X / 2));

    public void ShowerConfetti()
    {
        UpdateHUDScorePanel();
        slider.Hide();
        GameplayManager.instance?.SetConfetti(GameplayManager.confettiType.confetti2D);
    }

    public static void UpdateHUDScorePanel()
    {
        GameConstants.CurrentScore = (int)LevelDetailSetterController.instance!.TargetScore_3;
        Ui.Hud.HudController.instance?.UpdateScore();
        Ui.Hud.HudController.instance?.updateStars();
    }
}
