using Quindle.Game.Gameplay;

namespace Quindle.Game.Ui.Offers;

/// <summary>A popup that stops the level to sell a little more of it, for coins or for an ad.</summary>
public abstract class ExtraOffer : PausingPopup
{
    const float ClosingSeconds = 1;

    /// <summary>The two ways to pay and the way to refuse.</summary>
    public required Widget Choices { get; init; }

    public required Button coinsButton { get; init; }

    /// <summary>Takes the place of the choices once the offer is taken.</summary>
    public required Widget Thanks { get; init; }

    protected override float ResumeScale => LevelType.PlayTimeScale;

    protected override void Enabled()
    {
        base.Enabled();
        Choices.Show();
        Thanks.Hide();
    }

    // The notice that there is no ad restarts time, so the level can be decided behind the offer.
    protected override void Step()
    {
        if (GameplayManager.instance is not { IsDecided: false })
            CloseMenu();
    }

    /// <summary>The level goes on to its end, so no moment to get ready for play comes after the offer.</summary>
    public void Refuse()
    {
        Stage.Find<PlayResumption>()?.Forgo();
        CloseMenu();
    }

    protected void ThankAndClose()
    {
        Choices.Hide();
        Thanks.Show();
        RunAfter(Wait.RealSeconds(ClosingSeconds), CloseMenu);
    }
}
