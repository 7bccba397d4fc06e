using Quindle.Game.Gameplay;
using Quindle.Game.Ui.Hud;

namespace Quindle.Game.Levels.Small.SkyRide;

/// <summary>Counts three points for each basket, and shows the score; the throws running out are told here too.</summary>
public sealed class SkyRideScoreManager : Component
{
    public const int Points = 3;

    /// <summary>Raised with true for each basket, and with false once, when the throws have run out.</summary>
    public static readonly Signal<bool> OnScore = new();

    // Before the hub's check, which grades the score that this has just counted.
    protected override void Created() => OnScore.Listen(this, UpdateScore);

    public void UpdateScore(bool isBasket)
    {
        VibrationsManager.instance?.MediumImpact();
        if (isBasket)
        {
            GameConstants.CurrentScore += Points;
            if (LevelDetailSetterController.instance!.TargetScore_3 <= GameConstants.CurrentScore)
                SkyRideLevelManager.IsGameOver = true;
        }
        HudController.instance?.UpdateScore();
        HudController.instance?.updateStars();
    }
}
