using Quindle.Game.Levels.Small.Throwing;
using Quindle.Game.Ui.Hud;

namespace Quindle.Game.Levels.Small.RopeBreak;

/// <summary>On a basket's net trigger: every ball that passes it is worth three points, until the level is decided.</summary>
public sealed class RopeBreakBasket : Component
{
    public const int Points = 3;

    public required LevelSounds Sounds { get; init; }

    protected override void TriggerEntered(Collider other)
    {
        if (other.Tag != RopeBreakScene.BallTag || RopeBreakLevelManager.instance is not { IsDecided: false })
            return;
        VibrationsManager.instance?.HeavyImpact();
        GameConstants.CurrentScore += Points;
        HudController.instance?.UpdateScore();
        HudController.instance?.updateStars();
        Sounds.Play(Art.Sounds.NetSwish);
        Sounds.Play(Art.Sounds.Goal);
        Sparkles.Burst().PlayAt(Stage.Scene, Owner.Position);
        Stage.Scene.AddChild(FloatingPoints.InWorld($"+{Points}")).Position = Owner.Position + Vector3.Up * 2;
    }
}
