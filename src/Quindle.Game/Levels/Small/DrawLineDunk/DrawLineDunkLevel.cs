using Quindle.Game.Gameplay;
using Quindle.Game.Ui.Hud;

namespace Quindle.Game.Levels.Small.DrawLineDunk;

/// <summary>Draw a path for each runner to the hoop of its colour, past the defender and clear of each other; then they run and dunk.</summary>
public sealed class DrawLineDunkLevel : LevelType
{
    /// <summary>Game seconds without a touch before the hint comes back.</summary>
    const float HintSeconds = 120;

    /// <summary>Between the hoops and the end zones, clear of the rings.</summary>
    const float WordsHeight = 1190;

    /// <summary>Where the hint's stroke bends, round the near side of the defender.</summary>
    static readonly Vector3 HintBend = new(3.5f, 0, 3);

    public override HudLayout Hud => new() { Stars = true };

    protected override void Build(SceneObject root) => root.AddChild("Draw line dunk").Add(new DLDLevelSetter
    {
        Prefab = DrawLineDunkScene.Build,
        Position1 = root.AddChild("Court position"),
    });

    public override Widget BuildHudPiece()
    {
        var level = DLDLevelManager.instance;
        var camera = level?.cam;
        Vector2 Screen(Vector3 point) => camera?.WorldToScreen(point).XY ?? new(540, 900);
        var (from, bend, to) = (Screen(DrawLineDunkScene.FirstStart), Screen(HintBend), Screen(DrawLineDunkScene.P1));
        var hand = PointingHand.Drag(share =>
        {
            var (near, far) = (Vector2.Lerp(from, bend, share), Vector2.Lerp(bend, to, share));
            return Vector2.Lerp(near, far, share) - from;
        }, seconds: 2);
        var hint = new IdleHint(hand, "Draw each player's path to the hoop of his colour", from, wordsHeight: WordsHeight)
        {
            IdleSeconds = HintSeconds,
            // The end screens only come once the level is decided, which holds the hint back already.
            IsApt = () => DLDLevelManager.instance is { isDecided: false },
        };
        level?.Hint = hint;
        return hint;
    }

    protected internal override void Bind()
    {
        On(CarController.LevelPassed, Hub.Target3Achieved);
        On(CarController.LevelFailed, Hub.LevelFailed);
    }

    /// <summary>It passes with the top score, by the runners' own signal.</summary>
    protected internal override void PassAnyway()
    {
        GameConstants.CurrentScore = (int)Table.TargetScore_3;
        HudController.instance?.UpdateScore();
        HudController.instance?.updateStars();
        CarController.LevelPassed.Raise();
    }
}
