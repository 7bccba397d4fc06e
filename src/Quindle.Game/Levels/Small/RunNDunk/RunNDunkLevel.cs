using Quindle.Game.Gameplay;

namespace Quindle.Game.Levels.Small.RunNDunk;

/// <summary>Run down the court with the team and swipe to pass the ball away from the defenders, then dunk.</summary>
public sealed class RunNDunkLevel : LevelType
{
    readonly Widget startControl = new Widget("Start").Filling();

    public RunNDunkLevel()
    {
        var words = Skin.Text("Swipe to pass the ball away from the defenders", TextStyles.Caption.Sized(46), maxWidth: 880);
        startControl.With(
            Skin.Dimmer().With(Liveliness.PopIn()).As(out var dim),
            Skin.Pill(960, 120).At(Anchor.Bottom, 0, 520).With(words),
            Skin.Button("TAP TO RUN", Swatch.Green).Sized(520, 150).At(Anchor.Bottom, 0, 300).With(Liveliness.Pulse()).As(out var button),
            PointingHand.Swipe(-300, 0).At(Anchor.BottomLeft, 720, 820));
        // The tap that starts the run goes through it.
        dim.BlocksPointer = button.BlocksPointer = false;
        startControl.Owner.Add(new TapToRun());
    }

    public override HudLayout Hud => new();

    protected override void Build(SceneObject root) => root.AddChild("Run n dunk").Add(new RunNDunkLevelSetter
    {
        Prefab = () => RunNDunkScene.Build(startControl.Owner),
        Position1 = root.AddChild("Run position", new(0, RunNDunkOpponent.FloorY, 0)),
    });

    public override Widget BuildHudPiece() => new Widget("Run n dunk").Filling().With(
        // Under the runners' feet, so that the carrier and its ball stay in sight.
        new IdleHint(PointingHand.Swipe(-300, 0), "Swipe to pass", new(720, 450))
        {
            IsApt = () => RunNDunkLevelManager.instance is { enableTouch: true, isDecided: false } && !startControl.Owner.IsActive,
        },
        startControl);

    protected internal override void Bind()
    {
        On(RunNDunkLevelManager.OnLevelSuccess, Hub.Target3Achieved);
        On(RunNDunkLevelManager.OnLevelFail, Hub.LevelFailed);
    }

    sealed class TapToRun : Component
    {
        bool isOverInterface;

        protected override void Step()
        {
            if (Pointer.Pressed)
                isOverInterface = Stage.Interface.IsUnderPointer;
            if (Pointer.Released && !isOverInterface)
                RunNDunkLevelManager.instance?.StartGame(true);
        }
    }

    /// <summary>A loss passes with all three stars.</summary>
    protected internal override void PassAnyway() => Hub.Target3Achieved();
}
