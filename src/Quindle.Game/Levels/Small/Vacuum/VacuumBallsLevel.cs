using Quindle.Game.Gameplay;

namespace Quindle.Game.Levels.Small.Vacuum;

/// <summary>Choose a colour, hold the vacuum over balls of that colour, and drop them in their pen; fill every pen.</summary>
public sealed class VacuumBallsLevel : LevelType
{
    VacuumHudPiece hud = null!;

    public override HudLayout Hud => new() { Stars = true };

    /// <summary>Two kinds of ball on the first floor, three on the later one.</summary>
    public static int KindsOf(int design) => design == 41 ? 3 : 2;

    public override Widget BuildHudPiece() => hud;

    protected override void Build(SceneObject root)
    {
        var kinds = KindsOf(Design);
        // Until the first touch; after that, back after a while without one, as the end screens allow.
        hud = new VacuumHudPiece(kinds, kind => VacuumController.instance?.ChangePointerColor(kind),
            () => VacuumController.instance is not { startTime: > 0 } || IdleHint.EndScreensAllow());
        root.AddChild("Vacuum level").Add(new VacuumLevelSetter
        {
            Prefab = () => VacuumScene.Create(kinds, hud),
            Position1 = root.AddChild("Level position"),
        });
    }

    protected internal override void Bind() => On(VacuumBallsCollector.PortionsCompleted, VacuumBallsCompleteCheck);

    protected internal override void Decided(bool isWon)
    {
        if (isWon && hud.Camera is { } camera)
            VacuumScene.CloseInOnPens(camera, VacuumController.instance?.Owner);
    }

    protected override void Step() => hud.Hint.PointsAt = VacuumController.instance?.Owner;

    /// <summary>Every pen full is three stars. There is no way to lose.</summary>
    void VacuumBallsCompleteCheck()
    {
        if (VacuumBallsCollector.instance is { } collector && collector.completedPortions >= collector.BallTypes.Count)
            Hub.Target3Achieved();
    }
}
