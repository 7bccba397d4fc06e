using Quindle.Game.Gameplay;
using Quindle.Game.Ui;

namespace Quindle.Game.Modes.Versus;

/// <summary>
/// A mode's invitation over a level: it freezes the level a second after it opens, and frees it as it closes, after the
/// moment to get ready that follows every card.
/// </summary>
public abstract class ModeOffer : PausingPopup
{
    const float PauseDelay = 1;

    protected virtual bool HasPopupSound => true;

    protected override float ResumeScale => LevelType.PlayTimeScale;

    public override void CloseMenu() => Owner.Hide();

    /// <summary>The offer is taken and the level left for the mode: no moment to get ready follows.</summary>
    protected void LeaveLevel() => Stage.Find<PlayResumption>()?.Forgo();

    protected override void Enabled()
    {
        if (HasPopupSound)
            SoundManagerNew.instance?.PopupSound();
        RunAfter(Wait.Seconds(PauseDelay), () => Time.Scale = 0);
    }

    protected override void Disabled()
    {
        Time.Scale = ResumeScale;
        MenuHandler.instance?.OfferDialogDisabled();
    }
}
