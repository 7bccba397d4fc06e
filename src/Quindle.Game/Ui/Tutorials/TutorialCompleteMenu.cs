/*
 * Shows the dialog that ends the shooting tutorial, and switches ThrowControl's swipe input off
 * when it appears and on again when it goes. Close hides the dialog and then reports the start of
 * the level to the analytics.
 */
using Quindle.Game.Services;
using Quindle.Game.Shot;

namespace Quindle.Game.Ui;

/// <summary>Praises the player at the end of the shooting tutorial. No shot is taken while it shows.</summary>
public sealed class TutorialCompleteMenu : Component
{
    public static TutorialCompleteMenu Build()
    {
        // Made before the dialog because the button needs its Close, and attached to the dialog's
        // owner at the end.
        var menu = new TutorialCompleteMenu();
        var dialog = new Dialog("WELL DONE!", 820, 780, order: Layers.Dialogs).Listing(
            Skin.Icon(Icons.Medal, 260).With(Liveliness.Sway()),
            Skin.Text("You are ready for the court", TextStyles.Body),
            Skin.Button("LET'S GO", Swatch.Green).Named("Next").Sized(480, 150).OnClick(menu.Close));
        dialog.Behind.With(Skin.Rays(1500), Confetti.Falling());
        return dialog.Owner.Add(menu);
    }

    public void Close()
    {
        Owner.Hide();
        AnalyticsCallingManager.instance?.AnalyticsCallingLevelStart();
    }

    protected override void Enabled()
    {
        ThrowControl.instance?.enableSwipeTouch = false;
    }

    protected override void Disabled()
    {
        ThrowControl.instance?.enableSwipeTouch = true;
    }
}
