namespace Quindle.Game.Ui.LevelEnd;

/// <summary>What the screens at the end of a level have in common.</summary>
static class EndScreens
{
    public const int Order = 50, RewardOrder = 55, OfferOrder = 60; // WIRE: the menus' canvas orders

    /// <summary>Swaps the banner for the big ad.</summary>
    public static void ShowRectangleAd()
    {
        // WIRE: AdController.instance?.HideBannerAd();
        // WIRE: AdController.instance?.showNativeBannerAd();
    }
}
