/*
 * Keeps the header's labels and buttons in step with the game and carries out its add and back
 * presses. While enabled it listens for balance, profile and scene changes, and on enabling it
 * refreshes the name, avatar and balances, which may have changed meanwhile. The add button opens
 * the shop and freezes a running level; the back button goes through LeaveLevel when in a level,
 * then sets the hub's panels to the main menu. Other code finds it through instance, and both
 * presses do nothing while there is no MenuHandler.
 */
using Quindle.Game.Economy.Customisation;
using Quindle.Game.Gameplay;
using Quindle.Game.Shot;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Ui;

/// <summary>
/// The bar over the menus: the four balances, the player's name, and the one way back to the main menu.
/// </summary>
public sealed class HeaderMenuManager : Component
{
    const int EnergyPerPurchase = 2;

    public static HeaderMenuManager? instance { get => field.OrNull(); private set; }

    public required SceneObject currencyBar { get; init; }
    public required CounterPill Coins { get; init; }
    public required CounterPill Diamonds { get; init; }
    public required CounterPill Energy { get; init; }
    public required CounterPill Fire { get; init; }
    public required Button settingsButton { get; init; }
    public required Button backButton { get; init; }
    public required SceneObject playerProfile { get; init; }
    public required Label playerName { get; init; }
    public required Image playerProfileImage { get; init; }

    public Image coinBarIcon => Coins.Icon;
    public Image EnergyBarIcon => Energy.Icon;
    /// <summary>
    /// The ! takes it that the pill has a button; without one, null reaches the caller.
    /// </summary>
    public Button AddCashButton => Coins.Button!;
    public Button AddEnergyButton => Energy.Button!;
    public Button AddDiamondButton => Diamonds.Button!;

    bool IsInLevel => Stage.Scenes.ActiveName == SceneNames.Gameplay;

    public void UpdateCoins(int amount) => Coins.Label.SetNumber(amount);
    public void UpdateDiamonds(int amount) => Diamonds.Label.SetNumber(amount);
    public void UpdateEnergy(int amount) => Energy.Label.SetNumber(amount);
    public void UpdateFire(int amount) => Fire.Label.SetNumber(amount);

    public void initializeScreen() => LoadConsumables();

    public void ChangePlayerNameAndAvatar() => PlayerProfile.ChangePlayerNameAndAvatar(playerName, playerProfileImage);

    public void EnableDisableBackButton(bool value) => backButton.IsShown = value;

    /// <summary>
    /// Sets the bar and the back button together; EnableDisableBackButton sets the latter alone.
    /// </summary>
    public void ActivateCurrencyBar(bool state) => currencyBar.IsShown = backButton.IsShown = state;

    public void SettingButtonInteractability(bool state) => settingsButton.IsInteractable = state;

    public void FireBought(int price, int amount)
    {
        // Fire is added only once RemoveDiamonds has returned true, so a refused payment gives
        // nothing.
        if (RemoveDiamonds(price))
            AddFire(amount);
    }

    public void EnergyBought(int price)
    {
        if (RemoveDiamonds(price))
            AddEnergy(EnergyPerPurchase);
    }

    /// <summary>Opens the shop, over which a running level waits.</summary>
    public void onClickAddButton()
    {
        // Leaves before the time scale or any panel is touched if there is no shop to open.
        if (MenuHandler.instance is not { ShopMenu: { } shop } hub)
            return;
        Time.Scale = IsInLevel ? 0 : GameSpeed.Normal;
        foreach (var panel in hub.MenusArray)
            panel.Hide();
        hub.AlertDialogMenu.Hide();
        hub.ActivateCustomizationMenu(false);
        shop.Show();
        if (IsInLevel)
            ThrowControl.instance?.enableSwipeTouch = false;
    }

    /// <summary>Ends on the main menu from anywhere, but for a match, which first asks whether to give up.</summary>
    public void BackButtonClicked()
    {
        // LeaveLevel runs in a level alone; when it returns false the match goes on, and the
        // panels below must stay as they are.
        if (MenuHandler.instance is not { } hub || (IsInLevel && !LeaveLevel(timeScale)))
            return;
        CustomizationScript.instance?.ApplyOrginalAnimator();
        hub.MainMenu.Show();
        hub.LevelMenu.Hide();
        hub.ActivateCustomizationMenu(false);
        hub.ShopMenu?.Hide();
        hub.AlertDialogMenu.Hide();
        hub.MultiplayerPauseMenu?.Hide();
        hub.ArcadeModesMenu.Hide();
        hub.miniGamesMenu.Hide();
        hub.ArcadeMultiplayerOfferDialog?.Hide();
        hub.header.Show();
        currencyBar.Show();
        ChangePlayerNameAndAvatar();
    }

    /// <summary>
    /// Gives the running level up and loads the menus. False in a match, whose pause menu opens instead.
    /// </summary>
    public bool LeaveLevel(float resumeScale)
    {
        // Needs a live MenuHandler, which BackButtonClicked checks before the call; other callers
        // must do the same.
        var hub = MenuHandler.instance!;
        Banners.ShowStandard();
        // A match keeps its type, status and time scale here, since the player may still go on.
        if (_levelType_Status is LevelType_Status.multiplayer or LevelType_Status.arcademultiplayer)
        {
            hub.MultiplayerPauseMenu?.Show();
            return false;
        }

        GameplayManager.instance?.UnassignLevelCompleteCheckEvents();
        (_LevelEndStatus, _levelType_Status) = (LevelEndStatus.none, LevelType_Status.normal);
        // Undoes the 0 that the shop may have set, or the menus would open on stopped time.
        Time.Scale = resumeScale;
        hub.LoadMenuScene();
        hub.EnableMainMenu();
        return true;
    }

    protected override void Created() => instance ??= this;

    protected override void Enabled()
    {
        Stage.Scenes.ActiveChanged += OnSceneChanged;
        PlayerProfile.profileInfoChanged += ChangePlayerNameAndAvatar;
        BalanceChanged += ShowBalance;
        ChangePlayerNameAndAvatar();

        // Balances change while the header is hidden, too.
        foreach (var currency in Enum.GetValues<Currency>())
            ShowBalance(currency, GetBalance(currency));
    }

    /// <summary>
    /// Undoes each subscription of Enabled; otherwise the events would keep calling a disabled
    /// header, and twice after the next Enabled.
    /// </summary>
    protected override void Disabled()
    {
        Stage.Scenes.ActiveChanged -= OnSceneChanged;
        PlayerProfile.profileInfoChanged -= ChangePlayerNameAndAvatar;
        BalanceChanged -= ShowBalance;
    }

    /// <summary>
    /// The last arm catches any currency not named, so a new one would show on the fire counter.
    /// </summary>
    void ShowBalance(Currency currency, int total) => (currency switch
    {
        Currency.Coins => Coins,
        Currency.Diamonds => Diamonds,
        Currency.Energy => Energy,
        _ => Fire,
    }).Label.SetNumber(total);

    void OnSceneChanged()
    {
        playerProfile.IsShown = !IsInLevel;
        ActivateCurrencyBar(!IsInLevel);
        if (IsInLevel && getFirstTouch() == 1)
            TutorialGameplayController.instance?.enableTouch = true;
    }
}
