using Quindle.Game.Gameplay;
using Quindle.Game.Ui.Hud;

namespace Quindle.Game.Levels.Small.ClockSwing;

/// <summary>Shows the score after each basket, and once more when the throws have run out; the ball adds the points.</summary>
public sealed class ClockSwingScoreManager : Component
{
    public static readonly Signal OnScore = new();

    // Before the hub's check, as the sky ride's does.
    protected override void Created() => OnScore.Listen(this, UpdateScore);

    public void UpdateScore()
    {
        VibrationsManager.instance?.MediumImpact();
        HudController.instance?.UpdateScore();
        HudController.instance?.updateStars();
    }
}
