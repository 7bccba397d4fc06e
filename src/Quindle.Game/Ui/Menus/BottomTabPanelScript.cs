namespace Quindle.Game.Ui;

/// <summary>The tabs along the bottom of the menus, and the mark that calls the player to the customisation.</summary>
public sealed class BottomTabPanelScript : Component
{
    public static BottomTabPanelScript? instance { get => field.OrNull(); private set; }

    /// <summary>The first is the customisation tab's.</summary>
    public required IReadOnlyList<Image> newNotificationArray { get; init; }

    public void OnClickHomeButton() => Choose(home: true);

    public void OnClickCustomizationButton() => Choose(customisation: true);

    public void OnClickShopButton() => Choose(shop: true);

    protected override void Created() => instance ??= this;

    protected override void Enabled() =>
        newNotificationArray[0].IsShown = GameConstants.GetNewNotificationCustomizationMenu() == 1;

    static void Choose(bool home = false, bool customisation = false, bool shop = false)
    {
        var hub = MenuHandler.instance!;
        hub.MainMenu.IsShown = home;
        hub.ActivateCustomizationMenu(customisation);
        hub.ShopMenu?.IsShown = shop;
    }
}
