using Quindle.Game.Services;

namespace Quindle.Game.Ui;

/// <summary>The ad slot that goes with the menus and with play.</summary>
public static class Banners
{
    public static void ShowStandard()
    {
        AdController.instance?.hideNativeBannerAd();
        AdController.instance?.ShowBannerAd();
    }
}
