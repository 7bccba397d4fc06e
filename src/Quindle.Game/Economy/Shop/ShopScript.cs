/*
 * Runs the shop's buttons and pays out what they earn. An ad button only sends a request to
 * PluginCallBackManager; the payout arrives later through that class's events, which are
 * subscribed while the shop is enabled. Single-ad offers go straight to Grant, while the others
 * pass through Count, which grants once the tally is complete. Fire purchases are handed to
 * HeaderMenuManager, and a recharge runs as a routine that takes the coins itself. Whether a level
 * is the active scene decides which back button shows and what closing has to restore.
 */
using Quindle.Game.Economy.Rewards;
using Quindle.Game.Gameplay;
using Quindle.Game.Services;
using Quindle.Game.Shot;
using Quindle.Game.Ui;
using Quindle.Game.Ui.Hud;

namespace Quindle.Game.Economy.Shop;

/// <summary>
/// The shop: coins, energy and fire for ads, fire for diamonds, a bolt of energy for coins, and the way to the bags.
/// Over a level it stands still, so whatever it waits for waits in real time.
/// </summary>
public sealed class ShopScript : Component
{
    /// <summary>
    /// ShopScreen prints this on the button and passes it back as the price on the click, so label
    /// and charge share one number.
    /// </summary>
    public const int RechargePrice = 100;

    /// <summary>What the fire buttons ask in diamonds, and give.</summary>
    public static readonly (int Price, int Amount) SmallFire = (5, 1), LargeFire = (20, 5);

    /// <summary>
    /// Used both for the grants below and for the "+" texts that ShopScreen puts on the cards.
    /// </summary>
    public const int SmallCoins = 250, MediumCoins = 650, LargeCoins = 900;
    public const int SmallEnergy = 5, MediumEnergy = 15, LargeEnergy = 50;

    /// <summary>
    /// Time between the icons setting off and the coins being taken.
    /// </summary>
    const float RechargeSeconds = 2.5f;

    public static ShopScript? instance { get => field.OrNull(); private set; }

    /// <summary>The ads watched towards the offers of two and of three.</summary>
    public static AdTally Coins2 { get; } = new(GameConstants.coinDoubleAd, 2);
    public static AdTally Coins3 { get; } = new(GameConstants.coinTripleAd, 3);
    public static AdTally Energy2 { get; } = new(GameConstants.energyDoubleAd, 2);
    public static AdTally Energy3 { get; } = new(GameConstants.energyTripleAd, 3);

    /// <summary>
    /// These four labels are created empty and show nothing until ResetShopAdsValues runs.
    /// </summary>
    public required Label coinAdText { get; init; }
    public required Label coinAdText3 { get; init; }
    public required Label energyAdText { get; init; }
    public required Label energyAdText3 { get; init; }

    // Where the icons of each grant fly from.
    public required Widget FirstCash_Button { get; init; }
    public required Widget SecondCash_Button { get; init; }
    public required Widget ThirdCash_Button { get; init; }
    public required Widget FirstEnergy_Button { get; init; }
    public required Widget SecondEnergy_Button { get; init; }
    public required Widget ThirdEnergy_Button { get; init; }
    /// <summary>
    /// Holds the whole recharge card, not its button; it serves as the starting point of the
    /// flight.
    /// </summary>
    public required Widget energyButton { get; init; }

    /// <summary>The shop's own way back, for a level, where the header's has other work.</summary>
    public required SceneObject backButton { get; init; }

    public required ScrollView shopContent { get; init; }

    /// <summary>
    /// Read afresh from the active scene at each use, so one shop object can serve both the menus
    /// and a level.
    /// </summary>
    static bool IsInLevel => GameHost.Stage.Scenes.ActiveName == SceneNames.Gameplay;

    /// <summary>
    /// These requests grant nothing by themselves. The purpose names the offer, and the matching
    /// handler below pays when its event is raised.
    /// </summary>
    public void OnClickCoinsRewardAd1() => PluginCallBackManager.RequestReward(RewardPurpose.ShopCoins1);
    public void OnClickCoinsRewardAd2() => PluginCallBackManager.RequestReward(RewardPurpose.ShopCoins2);
    public void OnClickCoinsRewardAd3() => PluginCallBackManager.RequestReward(RewardPurpose.ShopCoins3);
    public void OnClickEnergiesRewardAd1() => PluginCallBackManager.RequestReward(RewardPurpose.ShopEnergy1);
    public void OnClickEnergiesRewardAd2() => PluginCallBackManager.RequestReward(RewardPurpose.ShopEnergy2);
    public void OnClickEnergiesRewardAd3() => PluginCallBackManager.RequestReward(RewardPurpose.ShopEnergy3);
    public void onClickFireRewardAd() => PluginCallBackManager.RequestReward(RewardPurpose.Fire);

    public void GiveCoinsAdReward1() => Grant(Currency.Coins, SmallCoins, FirstCash_Button);
    /// <summary>
    /// Tally, label, amount and origin must belong to the same offer, since Count cannot tell a
    /// mix-up.
    /// </summary>
    public void giveCoinsAdReward2() => Count(Coins2, coinAdText, Currency.Coins, MediumCoins, SecondCash_Button);
    public void giveCoinsAdReward3() => Count(Coins3, coinAdText3, Currency.Coins, LargeCoins, ThirdCash_Button);
    public void GiveEnergiesAdReward1() => Grant(Currency.Energy, SmallEnergy, FirstEnergy_Button);
    public void giveEnergiesAdReward2() =>
        Count(Energy2, energyAdText, Currency.Energy, MediumEnergy, SecondEnergy_Button);
    public void giveEnergiesAdReward3() =>
        Count(Energy3, energyAdText3, Currency.Energy, LargeEnergy, ThirdEnergy_Button);

    /// <summary>
    /// Clears RewardAdIndex as Grant does, but adds the fire directly, because Fly handles only
    /// coins and energy.
    /// </summary>
    public void giveRewardFire()
    {
        GameConstants.RewardAdIndex = -1;
        GameConstants.AddFire(1);
    }

    /// <summary>
    /// Without a header nothing is bought, as the call is simply skipped.
    /// </summary>
    public void onClickFirePurchase(int price, int amount) => HeaderMenuManager.instance?.FireBought(price, amount);

    public void onRechargeEnergyPressed(int price) => Run(recharge(price));

    public void OpenBagsMenu() => MenuHandler.instance?.BagsMenu?.Show();

    public void BackButtonPressed()
    {
        // Outside a level the header does the going back, and none of the restoring below applies.
        if (!IsInLevel)
        {
            HeaderMenuManager.instance?.BackButtonClicked();
            return;
        }

        HudController.instance?.HudButtonInteractableSwitcher(true);
        // The test also passes when there is no MenuHandler. If the customization menu is still
        // shown, the banner, the swipe and the timer are left alone, since play does not resume
        // yet.
        if (MenuHandler.instance?.CustomizationMenu is not { IsShown: true })
        {
            AdController.instance?.ShowBannerAd();
            ThrowControl.instance?.enableSwipeTouch = true;
            // The timer restarts only for a level that has one.
            if (LevelDetailSetterController.instance is { timerLevelbool: true })
                GameConstants.playTimer = true;
        }
        Time.Scale = GameSpeed.Normal;
        Owner.Hide();
    }

    public void EnableDisableBackButton(bool active) => backButton.IsShown = active;

    public void ResetContentPos() => shopContent.Offset = 0;

    /// <summary>
    /// The tallies are static and outlive a shop object, so ads watched earlier have to be written
    /// into the labels again.
    /// </summary>
    public void ResetShopAdsValues()
    {
        coinAdText.Text = Coins2.Progress;
        coinAdText3.Text = Coins3.Progress;
        energyAdText.Text = Energy2.Progress;
        energyAdText3.Text = Energy3.Progress;
    }

    /// <summary>
    /// The assignment reads through the getter, so the first shop keeps its place until OrNull
    /// yields null for it; a later one then takes over.
    /// </summary>
    protected override void Created() => instance ??= this;

    protected override void Start() => EnableDisableBackButton(IsInLevel);

    /// <summary>
    /// Each subscription here needs its counterpart in Disabled. Without it, reopening the shop
    /// would add the handler twice and one ad would pay double.
    /// </summary>
    protected override void Enabled()
    {
        ResetContentPos();
        ResetShopAdsValues();
        PluginCallBackManager.CoinsAdReward_ += GiveCoinsAdReward1;
        PluginCallBackManager.CoinsAdReward2_ += giveCoinsAdReward2;
        PluginCallBackManager.CoinsAdReward3_ += giveCoinsAdReward3;
        PluginCallBackManager.EnergiesAdReward_ += GiveEnergiesAdReward1;
        PluginCallBackManager.EnergiesAdReward2_ += giveEnergiesAdReward2;
        PluginCallBackManager.EnergiesAdReward3_ += giveEnergiesAdReward3;
        PluginCallBackManager.fireRewardAdComplete_ += giveRewardFire;
        EnableDisableBackButton(IsInLevel);
        // In a level the header lends its currency bar, while its back button gives way to the
        // shop's own.
        if (IsInLevel && HeaderMenuManager.instance is { } header)
        {
            header.ActivateCurrencyBar(true);
            header.EnableDisableBackButton(false);
        }
    }

    protected override void Disabled()
    {
        PluginCallBackManager.CoinsAdReward_ -= GiveCoinsAdReward1;
        PluginCallBackManager.CoinsAdReward2_ -= giveCoinsAdReward2;
        PluginCallBackManager.CoinsAdReward3_ -= giveCoinsAdReward3;
        PluginCallBackManager.EnergiesAdReward_ -= GiveEnergiesAdReward1;
        PluginCallBackManager.EnergiesAdReward2_ -= giveEnergiesAdReward2;
        PluginCallBackManager.EnergiesAdReward3_ -= giveEnergiesAdReward3;
        PluginCallBackManager.fireRewardAdComplete_ -= giveRewardFire;
        if (!IsInLevel)
            return;
        EnableDisableBackButton(false);
        // The bar stays up while the customization menu is still shown.
        if (MenuHandler.instance?.CustomizationMenu is not { IsShown: true })
            HeaderMenuManager.instance?.currencyBar.Hide();
    }

    /// <summary>
    /// moveObject names the kind and the origin before moveConsumable is called, so keep this
    /// order. Any currency other than coins is sent as "energy".
    /// </summary>
    static void Fly(Currency currency, Widget origin)
    {
        MenuHandler.instance?.moveObject(currency == Currency.Coins ? "coins" : "energy", origin.Owner);
        MenuHandler.instance?.moveConsumable();
    }

    static void Grant(Currency currency, int amount, Widget origin)
    {
        Fly(currency, origin);
        GameConstants.RewardAdIndex = -1;
        GameConstants.Add(currency, amount);
    }

    /// <summary>
    /// The label is read after counting, so it includes this ad. For Coins3 the earlier ads change
    /// only the label, and the one that completes the tally also grants 900 coins.
    /// </summary>
    static void Count(AdTally tally, Label progress, Currency currency, int amount, Widget origin)
    {
        var isComplete = tally.Count();
        progress.Text = tally.Progress;
        if (isComplete)
            Grant(currency, amount, origin);
    }

    Routine recharge(int price)
    {
        // Exactly the price is enough: with 100 coins the test 100 < 100 fails and the recharge
        // goes on.
        if (GameConstants.GetCoins() < price)
        {
            MenuHandler.instance?.AlertDialogMenu.Show();
            yield break;
        }

        Fly(Currency.Energy, energyButton);
        yield return Wait.RealSeconds(RechargeSeconds);
        // The balance may have changed during the wait, for example through a second press that
        // also passed the first check. Energy is therefore added only if RemoveCoins reports
        // success.
        if (GameConstants.RemoveCoins(price))
            GameConstants.AddEnergy(1);
    }
}
