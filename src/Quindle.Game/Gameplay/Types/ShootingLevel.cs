using Quindle.Game.Shot;
using Quindle.Game.Ui.Hud;

namespace Quindle.Game.Gameplay;

/// <summary>A level of so many ordinary shots on the court, from the spots and past the obstacle of its design.</summary>
public abstract class ShootingLevel : LevelType
{
    public override CourtUse Court => CourtUse.Shooter;

    public override string ContinueCaption => $"+{GameplayManager.ContinueShots} SHOTS";

    protected internal override void Open()
    {
        base.Open();
        Hub.EnableHeaderButtons(true);
    }

    protected internal override void SetUp(int design)
    {
        if (CourtSetUps.Of(design) is { } setUp)
            Table.Arrange(setUp);
    }

    protected internal override void Continue()
    {
        Table.TotalShootAvailable = GameplayManager.ContinueShots;
        HudController.instance?.SetRemainingShootsText();

        // The loss took the obstacle and every ball away.
        Table.LevelCameraAndHurdleSetup();
        ThrowControl.instance?.InitThrowingObjects();
    }
}
