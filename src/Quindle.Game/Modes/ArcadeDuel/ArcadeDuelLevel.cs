using Quindle.Game.Gameplay;
using Quindle.Game.Modes.Arcade;

namespace Quindle.Game.Modes.ArcadeDuel;

/// <summary>
/// The arcade duel: the player's balls and a rival's on one machine, and the first to 30 points wins. It is reached
/// from the arcade modes menu or from the career's offer, always through the search for a rival.
/// </summary>
public sealed class ArcadeDuelLevel : LevelType
{
    /// <summary>The longest wait, in seconds, between two of the rival's lobs.</summary>
    const float RivalPause = 5;

    ArcadeMultiplayerController duel = null!;

    /// <summary>A duel has no targets, shots or clock.</summary>
    public override LevelDetails? Row => null;

    /// <summary>The machine's own panels keep both scores.</summary>
    public override HudLayout Hud => new() { UpperBar = false };

    public override Widget BuildHudPiece() =>
        new IdleHint(PointingHand.Swipe(0, 420), "Flick your balls in first to 30", new(540, 420))
        {
            IsApt = () => !duel.multiplayercompleted,
        };

    protected override void Build(SceneObject root)
    {
        var machine = root.AddChild("Arcade");
        machine.Add(new ArcadeModeController { Template = ArcadeScene.Build, timerBooster = ArcadeLevel.Booster });
        // The rival takes its time between lobs, so that a player who keeps throwing can stay ahead of it.
        duel = machine.Add(new ArcadeMultiplayerController { ease = RivalPause });
    }

    protected internal override void Open() => Hub.StartScorekeeper();
}
