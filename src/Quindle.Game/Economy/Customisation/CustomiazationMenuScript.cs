/*
 * Runs the customisation screen from showing to hiding. On showing, the menu figure moves onto
 * this screen's stand, the shelves are redrawn, the opening tab is clicked and the ad events are
 * joined; hiding leaves the events, ends the try-ons and gives back the header and the throw
 * swipes. Each offer takes two steps: a button requests an ad for a purpose, and the matching
 * event later calls the method that pays out. Items are granted by CustomizationScript, which
 * stores the selected item here and calls back for applause and badges.
 */
using Quindle.Game.Services;
using Quindle.Game.Shot;
using Quindle.Game.Ui;
using Quindle.Game.Ui.Hud;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Economy.Customisation;

/// <summary>The customisation screen: its opening and closing, its three rewarded offers and its tabs' badges.</summary>
public sealed class CustomiazationMenuScript : Component
{
    public const float PlayerScale = 5300;
    public const int FreeCoins = 250;

    /// <summary>
    /// Lies outside Badges, whose indexes are 0 to 3, so it clears no tab and goes straight to the
    /// main menu's badge.
    /// </summary>
    const int MainMenuBadge = 5;

    /// <summary>
    /// The order is shared with NotificationsIcon and with the badge numbers in
    /// CustomizationScript: 0 is the kits' tab, 1 shorts, 2 footballs, 3 celebrations. Moving one
    /// entry alone would clear the wrong tab.
    /// </summary>
    static readonly (Func<int> Read, Action<int> Write)[] Badges =
    [
        (GetNewNotification_Shirt_Menu, SetNewNotification_Shirt_Menu),
        (GetNewNotification_Shorts_Menu, SetNewNotification_Shorts_Menu),
        (GetNewNotificationFootballMenu, SetNewNotificationFootballMenu),
        (GetNewNotification_Celebration_Menu, SetNewNotification_Celebration_Menu),
    ];

    public static CustomiazationMenuScript? instance { get => field.OrNull(); private set; }

    public required SceneObject customizationPlayerPos { get; init; }

    /// <summary>The part of the screen in which a drag spins the figure.</summary>
    public required Widget FigureArea { get; init; }

    /// <summary>The first tab.</summary>
    public required Button KitsButton { get; init; }

    /// <summary>The badges of the kits', shorts', footballs' and celebrations' tabs.</summary>
    public required IReadOnlyList<Image> NotificationsIcon { get; init; }

    public required Button BackButton { get; init; }

    /// <summary>The shelf of the item last selected outside the lists.</summary>
    public Shelf categoryState { get; set; } = Shelf.Kits;

    public int ItemNumber { get; set; }

    public SceneObject UIPlayer => Hub.SelectedPlayer;

    static MenuHandler Hub => MenuHandler.instance!;

    bool IsInLevel => Stage.Scenes.ActiveName == SceneNames.Gameplay;

    public void CustomizationBackButtonPressed()
    {
        if (IsInLevel)
            ReturnToLevel();
        else
            ReturnToMenus();
    }

    public void BackButtonPressed()
    {
        Time.Scale = GameSpeed.Normal;
        Owner.Hide();
    }

    public void EnableDisableBackButton(bool active) => BackButton.IsShown = active;

    public void OnClickGetCustomizationRewardAdButton() =>
        PluginCallBackManager.RequestReward(RewardPurpose.CustomizationUnlock);

    public void OnClickSleevelessAdReward() => PluginCallBackManager.RequestReward(RewardPurpose.CustomizationTop);

    public void OnClickFreeCoinsReward() => PluginCallBackManager.RequestReward(RewardPurpose.CustomizationCoins);

    public void giveCustomizationReward()
    {
        RewardAdIndex = -1;
        CustomizationScript.instance?.Grant(categoryState, ItemNumber);
    }

    /// <summary>
    /// Does not use categoryState and ItemNumber, which list items don't write: CustomizationScript
    /// finds the item from the ad chain last selected in.
    /// </summary>
    public void GiveCustomizationItemRewardOnAd()
    {
        RewardAdIndex = -1;
        CustomizationScript.instance?.GrantNextAdItem();
    }

    public void GiveCoinsAdReward()
    {
        Hub.moveObject("coins", Owner);
        Hub.moveConsumable();
        RewardAdIndex = -1;
        AddCoins(FreeCoins);
    }

    public void Applaud()
    {
        SoundManagerNew.instance?.ItemUnlocked();
        FigureArea.Add(Sparkles.BurstOnScreen(1.3f));
    }

    /// <summary>
    /// Runs when the tops' tab is clicked, which happens at each opening, so badges set in the
    /// meantime show up. Only a stored 1 counts as new.
    /// </summary>
    public void checkNotificationOnIcons()
    {
        foreach (var (index, badge) in Badges.Index())
            NotificationsIcon[index].IsShown = badge.Read() == 1;
    }

    public void DisableNewNotication(int index)
    {
        if (index >= 0 && index < Badges.Length)
        {
            Badges[index].Write(0);
            NotificationsIcon[index].Hide();
        }

        // The tab's own flag is cleared before this test. If shorts had the sole badge left, index
        // 1 makes all four read 0, and the main menu's badge goes as well.
        if (index == MainMenuBadge || Badges.All(badge => badge.Read() == 0))
        {
            SetNewNotificationCustomizationMenu(0);
            BottomTabPanelScript.instance?.newNotificationArray[0].Hide();
        }
    }

    protected override void Created() => instance ??= this;

    protected override void Enabled()
    {
        customizationPlayerPos.AddChild(UIPlayer).At(Vector3.Zero).Turned(0, 180, 0).Scaled(PlayerScale).Show();
        MainMenuController.AnnouncePlayerScale();
        CustomizationScript.instance?.LockingUnlokcingAllCustomizationItems();
        // A click rather than a direct call, so that the tab's handlers all run: the shelf opens
        // and the badges are refreshed.
        KitsButton.Click();

        // Disabled takes off the same three handlers; one left on would pay its reward twice after
        // the screen is opened again.
        PluginCallBackManager.CustomizationUnlockRewardAdComplete_ += giveCustomizationReward;
        PluginCallBackManager.CustomizationSleevelessAdReward_ += GiveCustomizationItemRewardOnAd;
        PluginCallBackManager.CustomizationFreeCoins_ += GiveCoinsAdReward;

        // The screen has a back button of its own in that very place.
        HeaderMenuManager.instance?.ActivateCurrencyBar(true);
        HeaderMenuManager.instance?.EnableDisableBackButton(false);
    }

    /// <summary>
    /// Repeated each step, so swipes go off again if other code turns them on while the screen is
    /// open.
    /// </summary>
    protected override void Step() => ThrowControl.instance?.enableSwipeTouch = false;

    protected override void Disabled()
    {
        PluginCallBackManager.CustomizationUnlockRewardAdComplete_ -= giveCustomizationReward;
        PluginCallBackManager.CustomizationSleevelessAdReward_ -= GiveCustomizationItemRewardOnAd;
        PluginCallBackManager.CustomizationFreeCoins_ -= GiveCoinsAdReward;
        HeaderMenuManager.instance?.ActivateCurrencyBar(!IsInLevel);
        HeaderMenuManager.instance?.EnableDisableBackButton(true);

        // Here rather than on the way back, because the header's shop buttons close the screen too.
        CustomizationScript.instance?.EndPreviews();
        ThrowControl.instance?.enableSwipeTouch = true;
        // Items are tried on by the menu figure alone, so a shooter in a level has to be dressed
        // again to wear what was chosen here.
        if (PlayerThrow_AnimationController_Gameplay.instance is { } shooter)
            shooter.SetPlayerCustomization(shooter.PlayerCharacterInstance);
    }

    static void ReturnToLevel()
    {
        HudController.instance?.enableDisableGameplayInputs(true);
        Hub.ActivateCustomizationMenu(false);
        Banners.ShowStandard();
    }

    static void ReturnToMenus()
    {
        // A player whose first-start flag is still "Yes" goes to the level menu; with any other
        // value the level menu is hidden and the main menu shown.
        var isNewPlayer = getFirstStartofGame() == "Yes";
        Hub.ActivateCustomizationMenu(false);
        Hub.LevelMenu.IsShown = isNewPlayer;
        if (!isNewPlayer)
            Hub.MainMenu.Show();
        Hub.ShopMenu?.Hide();
        Hub.AlertDialogMenu?.Hide();
    }
}
