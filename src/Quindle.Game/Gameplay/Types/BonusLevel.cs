namespace Quindle.Game.Gameplay;

/// <summary>Six shots at baskets that multiply the points. It cannot be lost, and its score is paid in coins.</summary>
public sealed class BonusLevel : ShootingLevel
{
    public override HudLayout Hud => new() { Caption = HudCaption.Bonus, Counter = HudCounter.Shots };

    public override LevelDetails Row =>
        Table.levelNumberDetails[0] with { ScoreTarget_1 = 6, ScoreTarget_2 = 9, ScoreTarget_3 = 15, KicksAvailable = 6 };

    protected internal override void Bind()
    {
        AfterShot(Hub.CheckBonusLevelComplete);
        AfterShot(Hub.DeductRemainingShoots);
    }
}
