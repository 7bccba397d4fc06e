namespace Quindle.Game.Ui;

/// <summary>
/// A popup that stops the game while it is shown. Add it to a <see cref="Dialog"/>, which blocks all beneath.
/// </summary>
public abstract class PausingPopup : Component
{
    /// <summary>The time scale that it leaves behind.</summary>
    protected virtual float ResumeScale => GameSpeed.Normal;

    public virtual void CloseMenu()
    {
        Owner.Hide();
        Time.Scale = ResumeScale;
    }

    protected override void Enabled()
    {
        SoundManagerNew.instance?.PopupSound();
        Time.Scale = 0;
    }
}
