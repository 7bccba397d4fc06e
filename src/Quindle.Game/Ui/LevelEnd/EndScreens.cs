using Quindle.Game.Services;

namespace Quindle.Game.Ui.LevelEnd;

/// <summary>What the screens at the end of a level have in common.</summary>
static class EndScreens
{
    /// <summary>Swaps the banner for the big ad.</summary>
    public static void ShowRectangleAd()
    {
        AdController.instance?.HideBannerAd();
        AdController.instance?.showNativeBannerAd();
    }
}
