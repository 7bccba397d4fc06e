using Quindle.Game.Gameplay;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Levels.Small.Bribe;

/// <summary>Pay the coach exactly what he asks, note by note from the wallet: a note too many loses.</summary>
public sealed class BribeLevel : LevelType
{
    const float PassDelay = 0.5f;

    BribeLevelController controller = null!;
    IReadOnlyList<SceneObject> walletNotes = [];

    public override HudLayout Hud => new();

    public override Widget BuildHudPiece()
    {
        var canvas = new BribeLevelCanvas(controller.bribeCamera, walletNotes);
        controller.tutorialCanvas = canvas.Hint;
        return canvas;
    }

    protected override void Build(SceneObject root) => (controller, walletNotes) = BribeScene.Create(root);

    protected internal override void Decided(bool isWon) => isBribeInputEnabled = false;

    /// <summary>A wrong payment still pays the coach in full, while every level is to be passed.</summary>
    protected internal override void PassAnyway() => Hub.Win(3, PassDelay);
}
