using Quindle.Game.Gameplay;
using Quindle.Game.Ui;

namespace Quindle.Game.Modes.Versus;

/// <summary>A mode's invitation over a level: it freezes the level a second after it opens, and frees it as it closes.</summary>
public abstract class ModeOffer : Component
{
    const float PauseDelay = 1;

    protected virtual bool HasPopupSound => true;

    protected override void Enabled()
    {
        if (HasPopupSound)
            SoundManagerNew.instance?.PopupSound();
        RunAfter(Wait.Seconds(PauseDelay), () => Time.Scale = 0);
    }

    protected override void Disabled()
    {
        Time.Scale = LevelType.PlayTimeScale;
        MenuHandler.instance?.OfferDialogDisabled();
    }
}
