namespace Quindle.Game.Gameplay;

/// <summary>The plain shooting level: reach the targets before the shots run out.</summary>
public class NormalLevel : ShootingLevel
{
    public override CourtUse Court => CourtUse.Everything;

    public override HudLayout Hud => new() { Stars = true, Counter = HudCounter.Shots, Offers = true };

    public override LevelDetails Row => GameConstants.levelSelected == 1
        ? DesignRow with { ScoreTarget_1 = 6, ScoreTarget_2 = 11, ScoreTarget_3 = 15 }
        : DesignRow;

    protected virtual LevelDetails DesignRow => Table.levelNumberDetails[Design];

    protected internal override void Bind()
    {
        // The check waits a moment, and so sees the shot counted.
        AfterShot(Hub.CheckLevelComplete);
        AfterShot(Hub.DeductRemainingShoots);
    }
}
