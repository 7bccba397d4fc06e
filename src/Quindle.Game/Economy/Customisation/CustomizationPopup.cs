using Quindle.Game.Shot;
using Quindle.Game.Ui;

namespace Quindle.Game.Economy.Customisation;

/// <summary>Invites the player to the customisation screen during a level, which stops a moment after it opens.</summary>
public sealed class CustomizationPopup : PausingPopup
{
    const float FreezeDelay = 1;

    public override void CloseMenu()
    {
        base.CloseMenu();
        ThrowControl.instance?.enableSwipeTouch = true;
    }

    protected override void Enabled()
    {
        ThrowControl.instance?.enableSwipeTouch = false;
        SoundManagerNew.instance?.PopupSound();
        RunAfter(Wait.Seconds(FreezeDelay), () => Time.Scale = 0);
    }

    protected override void Disabled()
    {
        Time.Scale = ResumeScale;
        MenuHandler.instance?.OfferDialogDisabled();
    }
}
