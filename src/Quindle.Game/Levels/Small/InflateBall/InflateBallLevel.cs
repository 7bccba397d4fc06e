using Quindle.Game.Gameplay;
using static Quindle.Game.Levels.Small.InflateBall.InflateBallScene;

namespace Quindle.Game.Levels.Small.InflateBall;

/// <summary>Hold to pump the ball up, and let go while the pointer is in the green: too long, and it bursts.</summary>
public sealed class InflateBallLevel : LevelType
{
    const float BarHeight = 70, BarFoot = 300, IconSize = 92, IconAbove = BarHeight / 2 + IconSize / 2 + 4;

    /// <summary>The hint's words stand clear above the bar's icons.</summary>
    const float WordsHeight = BarFoot + IconAbove + IconSize / 2 + 60;

    readonly Image slider;
    readonly Image pointer = new Image(Plates.Rounded) { Tint = Palette.Ink }.Sized(PointerWidth, BarHeight + 40);

    public InflateBallLevel()
    {
        // The bar's middle is 0 on its own scale, which runs from minus half its width to plus half.
        var (pass, burst) = (PassFrom + BarWidth / 2, BurstsAt + BarWidth / 2);
        slider = new Image(Plates.Track).Sized(BarWidth, BarHeight).With(
            new Image(Plates.Rounded) { Tint = Palette.Sky }.Docked(Anchor.Left, 6, 0).Sized(pass - 6, BarHeight - 16),
            new Image(Plates.Rounded) { Tint = Palette.Green }.Docked(Anchor.Left, pass, 0).Sized(burst - pass, BarHeight - 16),
            new Image(Plates.Rounded) { Tint = Palette.Red }.Docked(Anchor.Left, burst, 0).Sized(BarWidth - burst - 6, BarHeight - 16),
            // A full ball over the green and a flame over the red say what letting go there does.
            Skin.Icon(Icons.Ball, IconSize).At(Anchor.Left, (pass + burst) / 2, IconAbove),
            Skin.Icon(Icons.Fire, IconSize).At(Anchor.Left, (burst + BarWidth) / 2, IconAbove),
            pointer);
    }

    public override HudLayout Hud => new() { Stars = true };

    protected override void Build(SceneObject root) => root.AddChild("Inflate ball").Add(new InflateBallLevelSetter
    {
        Prefab = () => InflateBallScene.Build(pointer, slider),
        Position1 = root.AddChild("Level position"),
    });

    public override Widget BuildHudPiece() => new Widget("Inflate ball").Filling().With(
        new IdleHint(PointingHand.Hold(3), "Hold to pump, let go in the green", new(215, 1250), wordsHeight: WordsHeight),
        slider.At(Anchor.Bottom, 0, BarFoot));

    protected internal override void Bind()
    {
        On(InflateBallController.BallFilled, Hub.Target3Achieved);
        On(InflateBallController.BallBlasted, Hub.LevelFailed);
    }

    /// <summary>A loss passes with all three stars.</summary>
    protected internal override void PassAnyway() => Hub.Target3Achieved();
}
