/*
 * Builds the bar, its pointer and its hint once, in the constructor, then hands the same canvas to
 * the HUD and to the level manager. The canvas starts hidden, and the manager shows and hides it
 * on the cutscene's signals. When the cutscene stops, the manager's own signal runs the check,
 * which turns the bar's verdict into a win or a loss.
 */
using Quindle.Game.Gameplay;

namespace Quindle.Game.Levels.Small.Snatch;

/// <summary>A jump ball in slow motion: tap while the sweeping pointer is in the green to snatch the ball.</summary>
public sealed class SnatchBallLevel : LevelType
{
    const float BarWidth = 700, BarHeight = 74, Bound = 340, PointerStart = -300, BarFoot = 330;

    /// <summary>The seven zones from the left: the three in the middle snatch.</summary>
    static readonly Color[] ZoneColors = [Palette.Red, Palette.Orange, Palette.Lime, Palette.Green, Palette.Lime, Palette.Orange, Palette.Red];

    readonly Widget canvas = new Widget("Snatch bar").Filling().Hidden();
    readonly Image bar = new Image(Plates.Track).Sized(BarWidth, BarHeight);
    readonly Image pointer = new Image(Icons.Up) { Pivot = Anchor.Top, Tint = Palette.White }.Sized(70, 84);

    public SnatchBallLevel()
    {
        // Zones are 700 / 7 = 100 wide, each drawn 94 wide with 3 clear on either side. The number
        // of colours must match the seven zones of SnatchBallBar, or colour and verdict part: lime
        // and green span -150 to 150, its 1.5 zone widths.
        var zone = BarWidth / ZoneColors.Length;
        for (var i = 0; i < ZoneColors.Length; i++)
            bar.Add(new Image(Plates.Rounded) { Tint = ZoneColors[i] }.Docked(Anchor.Left, i * zone + 3, 0).Sized(zone - 6, BarHeight - 16));
        bar.Add(pointer.At(PointerStart, -BarHeight / 2 + 10));
        canvas.With(
            bar.At(Anchor.Bottom, 0, BarFoot),
            Skin.Text("SNATCH!", TextStyles.Cheer.Sized(64)).At(Anchor.Bottom, 0, BarFoot + 110),
            new IdleHint(PointingHand.Tap(), "Tap when the arrow is in the green", new(890, 560)) { IdleSeconds = 0 });
        var sweep = canvas.Owner.Add(new SnatchBallBar { bar = bar, pointer = pointer, rightBound = Bound, leftBound = -Bound });
        canvas.Owner.Add(new SnatchTap { Bar = sweep });
    }

    public override CourtUse Court => CourtUse.Scenery;

    protected override void Build(SceneObject root) => root.AddChild("Snatch").Add(new SnatchLevelManager
    {
        PrefabSnatchBallDirector = SnatchScene.Build,
        snatchCanvas = canvas,
    });

    public override Widget BuildHudPiece() => canvas;

    protected internal override void Bind() => On(SnatchLevelManager.SnatchLevelCompleted, SnatchLevelCompleteCheck);

    /// <summary>
    /// Snatch stays false until a tap is decided, so a cutscene that ends without one is lost.
    /// </summary>
    void SnatchLevelCompleteCheck()
    {
        if (SnatchBallBar.instance is { Snatch: true })
            Hub.Target3Achieved();
        else
            Hub.LevelFailed();
    }

    /// <summary>A loss passes with all three stars.</summary>
    protected internal override void PassAnyway() => Hub.Target3Achieved();
}
