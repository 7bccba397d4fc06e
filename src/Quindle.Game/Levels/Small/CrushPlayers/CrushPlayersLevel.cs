using Quindle.Game.Gameplay;

namespace Quindle.Game.Levels.Small.CrushPlayers;

/// <summary>Roll the ball down the lane, when the swinging arrow points at them, and knock a figure over.</summary>
public sealed class CrushPlayersLevel : LevelType
{
    readonly Widget tutorial = new Widget("Tutorial").Filling();

    public CrushPlayersLevel()
    {
        var words = Skin.Text("Tap to roll the ball where the arrow points", TextStyles.Caption.Sized(46), maxWidth: 880);
        tutorial.With(
            Skin.Dimmer().With(Liveliness.PopIn()).As(out var dim),
            Skin.Pill(940, 110).At(Anchor.Bottom, 0, 250).With(words),
            PointingHand.Tap().At(Anchor.BottomLeft, 700, 820));
        // The tap that takes it away goes through it.
        dim.BlocksPointer = false;
        tutorial.Owner.Add(new TapToBegin());
    }

    public override HudLayout Hud => new();

    protected override void Build(SceneObject root) => root.AddChild("Crush players").Add(new CrushPlayersLevelSetter
    {
        Prefab = () => CrushPlayersScene.Build(tutorial),
        Position1 = root.AddChild("Lane position"),
    });

    public override Widget BuildHudPiece() => tutorial;

    protected internal override void Bind()
    {
        On(CrushPlayersController.LevelCompleted, Hub.Target3Achieved);
        On(CrushPlayersController.LevelFailed, Hub.LevelFailed);
    }

    /// <summary>A loss passes with all three stars.</summary>
    protected internal override void PassAnyway() => Hub.Target3Achieved();
}
