using Quindle.Game.Ui.Hud;

namespace Quindle.Game.Gameplay;

/// <summary>The lives of a level that has them, as the HUD shows them and the extra-life offer adds to them.</summary>
public static class Lives
{
    public const int AtStart = 3;

    public static void Reset(int lives = AtStart)
    {
        GameConstants.lives = lives;
        HudController.instance?.SetLives(lives);
    }

    /// <summary>
    /// Takes a life, and a moment later calls one of the two. Losing the last opens the extra-life offer, which stops
    /// the clock, so a life that is bought there counts. A decided level loses no lives.
    /// </summary>
    public static void Lose(Action playOn, Action gameOver)
    {
        if (GameplayManager.instance is not { IsDecided: false } hub || GameConstants.lives <= 0)
            return;
        Reset(GameConstants.lives - 1);
        hub.RunAfter(Wait.Seconds(GameplayManager.CheckDelay), () => (GameConstants.lives > 0 ? playOn : gameOver)());
    }
}
