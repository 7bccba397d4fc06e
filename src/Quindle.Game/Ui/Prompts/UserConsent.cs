namespace Quindle.Game.Ui;

/// <summary>Holds the start-up back until the player has once answered the consent screen.</summary>
public sealed class UserConsent : Component
{
    const string TakenKey = "ConsentTaken";

    public required IReadOnlyList<SceneObject> objectsToActivate { get; init; }

    public void Agree()
    {
        GameConstants.allowed = true;
        ActivateNecessaryObjects();
    }

    public void NoThanks()
    {
        GameConstants.cancelled = true;
        ActivateNecessaryObjects();
    }

    /// <summary>Releases nothing, so it is no answer for a button to give.</summary>
    public void CloseConsentMenu()
    {
        Owner.Hide();
        Stage.Settings.SetInt(TakenKey, 1);
    }

    protected override void Enabled()
    {
        if (Stage.Settings.GetInt(TakenKey) != 0)
            ActivateNecessaryObjects();
        else
            GameConstants.seen = true;
    }

    void ActivateNecessaryObjects()
    {
        foreach (var waiting in objectsToActivate)
            waiting.Show();
        CloseConsentMenu();
    }
}
