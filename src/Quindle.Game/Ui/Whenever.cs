namespace Quindle.Game.Ui;

/// <summary>Keeps a piece of a screen up to date, for scene files: <c>.With(Whenever.Shown(Refresh))</c>.</summary>
public sealed class Whenever : Component
{
    readonly Action refresh;
    readonly bool repeats;

    Whenever(Action refresh, bool repeats) => (this.refresh, this.repeats) = (refresh, repeats);

    public static Whenever Shown(Action refresh) => new(refresh, repeats: false);

    /// <summary>When it is shown, and at the end of each frame.</summary>
    public static Whenever Drawn(Action refresh) => new(refresh, repeats: true);

    protected override void Enabled() => refresh();

    protected override void LateStep()
    {
        if (repeats)
            refresh();
    }
}
