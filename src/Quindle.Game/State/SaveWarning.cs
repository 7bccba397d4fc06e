namespace Quindle.Game.State;

/// <summary>A strip along the top of the screen that shows for as long as progress cannot be saved.</summary>
public sealed class SaveWarning : Component
{
    const float Height = 52;

    public required Widget Strip { get; init; }

    public static Canvas Create() => new Canvas("Save warning", order: int.MaxValue).With(
        new Image { Tint = Palette.Red }.Sized(Screen.Size.X, Height).Docked(Anchor.Top).Hidden().As(out var strip).With(
            new Label("Can't save your progress. Is the disk full or read-only?", new(32, Palette.White)).Filling()),
        new SaveWarning { Strip = strip });

    protected override void Step() => Strip.IsShown = Stage.Settings.SaveProblem is not null;
}
