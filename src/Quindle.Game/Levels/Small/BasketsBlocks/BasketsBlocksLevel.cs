using Quindle.Game.Gameplay;

namespace Quindle.Game.Levels.Small.BasketsBlocks;

/// <summary>One throw from a catapult at a wall of baskets: each net that the ball drops through is a star.</summary>
public sealed class BasketsBlocksLevel : LevelType
{
    /// <summary>Where the arrow stands, just over the ball as the camera first sees it.</summary>
    static readonly Vector2 ArrowFoot = new(540, 660);

    /// <summary>A pull anywhere throws: the hand shows it beside the catapult, where it hides neither the ball nor the arrow.</summary>
    readonly IdleHint hint = new(PointingHand.Drag(0, -300), "Pull down, then let go", new(800, 720));
    readonly Image arrow = new Image(Icons.Up) { Pivot = Anchor.Bottom, Tint = Palette.Lemon }.Sized(150, 240);

    public override float TimeScale => 1;

    public override HudLayout Hud => new();

    protected override void Build(SceneObject root)
    {
        var place = root.AddChild("Level position");
        root.AddChild("Baskets blocks").Add(new BasketsBlocksLevelManager
        {
            levelPrefab = manager => BasketsBlocksScene.Build(Design, manager),
            levelPosition = place,
            tutorialHand = hint,
            forceArrow = arrow,
        });
    }

    public override Widget BuildHudPiece() =>
        new Widget("Baskets blocks").Filling().With(hint, arrow.At(Anchor.BottomLeft, ArrowFoot.X, ArrowFoot.Y).Hidden());

    protected internal override void Bind() => On(CatapultController.GameOverEvent, Grade);

    /// <summary>Three nets or more are three stars, one or two as many stars, and none a loss.</summary>
    void Grade()
    {
        var score = CatapultController.instance?.BasketScore ?? 0;
        if (score > 2)
            Hub.Target3Achieved();
        else if (score <= 0)
            Hub.LevelFailed();
        else
            Hub.Win(score);
        Hub.Shower2DConfetti();
    }
}
