namespace Quindle.Game.Ui.Hud;

/// <summary>Shows a hint to a player who has not touched the screen for a while. Presses go through it.</summary>
public sealed class IdleHint : Widget
{
    readonly HudHint hint;
    float startTime;

    public IdleHint(HudHint hint) : base("Idle hint")
    {
        (this.hint, Anchors) = (hint, Rect.Unit);
        var words = new Label(hint.Words, TextStyles.Caption.Sized(50)) { Wraps = true }.Filling(40, 14, 40, 14);
        Picture = Add(new Widget("Hint").Filling().With(
            Skin.Glass(860, 140).At(0, hint.Height).With(words, Liveliness.PopIn()),
            hint.Hand()));
        Picture.IsShown = hint.OpensTheLevel;
    }

    /// <summary>The words and the hand, which a level may also show by itself.</summary>
    public Widget Picture { get; }

    protected override void Enabled() => startTime = Time.Now;

    protected override void Step()
    {
        var isOver = GameConstants._LevelEndStatus != GameConstants.LevelEndStatus.none;
        if (isOver || Pointer.IsPresent)
            startTime = Time.Now;

        if (isOver || (Pointer.IsPresent && !Stage.Interface.IsUnderPointer))
            Picture.Hide();
        else if (Time.Now - startTime >= (hint.IdleSeconds ?? GameConstants.timerForTUT))
            Picture.Show();
    }
}
