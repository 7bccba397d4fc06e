using Quindle.Game.Services;

namespace Quindle.Game.Ui;

/// <summary>Asks for up to five stars, and passes four or five on to the store's review. It removes itself.</summary>
public sealed class NativeAndroidRateDialogListener : Component
{
    const int FirstGoodStar = 3;

    int index = 1;

    public required StarRating stars { get; init; }
    public required SceneObject finalPanel { get; init; }
    public required Button rateButton { get; init; }

    /// <param name="starIndex">The pressed star's place, from 0.</param>
    public void starsClicked(int starIndex)
    {
        (index, stars.Lit, rateButton.IsInteractable) = (starIndex, starIndex + 1, true);
        if (index >= FirstGoodStar)
            finalPanel.Show();
    }

    public void rateInStoreClicked()
    {
        if (index >= FirstGoodStar)
        {
            AdConstants.IsAdWasShowing = true;
            AdController.instance?.iapInstance?.showRateMenu();
            AdConstants.userHasRatedApp();
        }

        laterBtnClicked();
    }

    public void laterBtnClicked()
    {
        Time.Scale = 1;
        Owner.Destroy();
    }

    protected override void Start() => (Time.Scale, rateButton.IsInteractable) = (0, false);
}
