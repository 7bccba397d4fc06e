/*
 * Stacks a claim button and a muted timer panel in one widget and shows one of them at a time. It
 * keeps no clock: other code sets the readiness and the countdown text.
 */
namespace Quindle.Game.Ui;

/// <summary>A main-menu button for something that is free once in a while. Until then it shows a countdown.</summary>
public sealed class TimedClaim : Widget
{
    readonly Button claimButton;
    readonly Widget timerPanel;
    readonly Label timer = Skin.Text("", TextStyles.Small.Sized(27), maxWidth: 144);

    public TimedClaim(string name, string caption, Texture icon, Swatch swatch, Action claim) : base($"{name} claim")
    {
        var button = Skin.IconButton(icon, swatch, caption).Named(name).OnClick(claim);
        // Stays on for good, yet is seen only with the button, and so marks a claim that is ready.
        button.Badge.Show();
        // The timer panel fills this widget, so it needs the button's size to cover the same area.
        Size = button.Size;
        claimButton = Add(button);
        timerPanel = Add(new Image(Swatch.Muted.Button).Filling().Hidden().With(
            Skin.Icon(icon, 100).At(0, 12),
            Skin.Pill(168, 46).At(Anchor.Bottom, 0, -4).With(timer)));
    }

    /// <summary>
    /// The button's visibility is itself the stored state, so there is no separate flag to keep in
    /// step. Hiding the whole widget does not go through here.
    /// </summary>
    public bool IsReady
    {
        get => claimButton.IsShown;
        set => (claimButton.IsShown, timerPanel.IsShown) = (value, !value);
    }

    public string Countdown
    {
        get => timer.Text;
        set => timer.Text = value;
    }
}
