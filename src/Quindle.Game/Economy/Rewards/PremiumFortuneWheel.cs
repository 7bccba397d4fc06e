using Quindle.Game.Economy.Customisation;
using Quindle.Game.Services;
using Quindle.Game.Ui;
using Quindle.Game.Ui.Hud;

namespace Quindle.Game.Economy.Rewards;

/// <summary>
/// The premium wheel, over the free one after each spin: six dear items still for sale, or coins where none is left.
/// A spin costs an ad, and makes the landed item the player's own.
/// </summary>
public sealed class PremiumFortuneWheel : Component
{
    public const int coinsAmount = 30000;

    const float NoThanksDelay = 1.5f, BackDelay = 1, CoinsDelay = 3;

    /// <summary>By slot, counter-clockwise from the pin.</summary>
    public static readonly IReadOnlyList<float> SectorAngles = [30, 90, 150, 210, 270, 330];

    /// <summary>What each slot shows and gives, which its place on the wheel decides.</summary>
    public static readonly IReadOnlyList<PremiumItem.ItemType> SlotTypes =
    [
        PremiumItem.ItemType.shirts, PremiumItem.ItemType.shirts, PremiumItem.ItemType.face,
        PremiumItem.ItemType.shorts, PremiumItem.ItemType.shoes, PremiumItem.ItemType.shorts,
    ];

    readonly WheelSpin spin = new(SectorAngles);
    RoutineHandle? pendingNoThanks;
    int owedCoins;

    public static PremiumFortuneWheel? instance { get => field.OrNull(); private set; }

    public required IReadOnlyList<PremiumItem> itemDetails { get; init; }
    public required Texture coinImage { get; init; }

    /// <summary>Asks for the ad that pays for a spin.</summary>
    public required Button spinButton { get; init; }

    /// <summary>Turns the wheel, once the ad is watched.</summary>
    public required Button WatchAdButton { get; init; }

    public required SceneObject noThanks { get; init; }
    public required SceneObject backButton { get; init; }
    public required Widget wheelImage { get; init; }
    public required Widget pin { get; init; }

    /// <summary>Shows what the spin has won.</summary>
    public required WheelPrize Prize { get; init; }

    public WheelSpin Spin => spin;

    static bool IsInLevel => GameHost.Stage.Scenes.ActiveName == SceneNames.Gameplay;

    public void RewardSpin() => PluginCallBackManager.RequestReward(RewardPurpose.PremiumWheelSpin);

    public void GiveRewardAdWatched()
    {
        GameConstants.RewardAdIndex = -1;
        WatchAdButton.Show();
        spinButton.Hide();
        MenuHandler.instance?.SpinWheelMenu?.Hide();
        MenuHandler.instance?.header.Show();

        // The free wheel lets the header and shooting go as it closes, but this one is still open.
        FortuneWheelManager.HoldHeader(true);
        BlockShooting();
    }

    public void TurnWheel()
    {
        SoundManagerNew.instance?.playSound("Spinwheel");
        pendingNoThanks?.Stop();
        noThanks.Hide();
        WatchAdButton.IsInteractable = false;
        spin.Begin(Random);
    }

    public void ClosePremiumWheelMenu()
    {
        Owner.Hide();
        MenuHandler.instance?.SpinWheelMenu?.Show();
    }

    /// <summary>Fills the slots with the dearest items for sale, the two of a kind one beneath the other.</summary>
    public void SetRewards()
    {
        var (shirtsDisplayed, shortsDisplayed) = (0, 0);
        foreach (var slot in itemDetails)
            CheckExpensiveLockedItem(slot, ref shirtsDisplayed, ref shortsDisplayed);
    }

    public void SetCoins(PremiumItem item)
    {
        item.itemImage.Texture = coinImage;
        item.itemName.Text = $"{coinsAmount}";
        item.noItem = true;
    }

    public void GiveKit(int index) => Catalogue.Tops[index] = ItemStatus.Owned;
    public void GiveFace(int index) => Catalogue.Faces[index] = ItemStatus.Owned;
    public void GiveShort(int index) => Catalogue.Shorts[index] = ItemStatus.Owned;
    public void GiveShoe(int index) => Catalogue.Sneakers[index] = ItemStatus.Owned;

    public Routine GiveEnergies(int amount)
    {
        Fly("coins");
        yield return Wait.Seconds(CoinsDelay);
        GameConstants.AddEnergy(amount);
    }

    /// <summary>Gives the landed slot's item at once, or its coins a moment later, even if the screen is closed.</summary>
    public void GiveAwardByAngle()
    {
        SoundManagerNew.instance?.ItemUnlocked();
        var slot = itemDetails[spin.LandedSector];
        Prize.Present(slot.itemImage.Texture!, slot.noItem ? $"+{coinsAmount:N0}" : $"NEW {slot.itemName.Text}!");
        if (!slot.noItem)
        {
            Action<int> give = SlotTypes[spin.LandedSector] switch
            {
                PremiumItem.ItemType.shirts => GiveKit,
                PremiumItem.ItemType.face => GiveFace,
                PremiumItem.ItemType.shorts => GiveShort,
                _ => GiveShoe,
            };
            give(slot.itemIndex);
            return;
        }

        Fly("coins");
        owedCoins += coinsAmount;
        Schedule(PayCoins, CoinsDelay);
    }

    protected override void Created() => instance ??= this;

    protected override void Enabled()
    {
        spinButton.Show();
        spinButton.IsInteractable = true;
        WatchAdButton.Hide();
        WatchAdButton.IsInteractable = true;
        backButton.Hide();
        noThanks.Hide();
        pendingNoThanks = RunAfter(Wait.Seconds(NoThanksDelay), noThanks.Show);
        SetRewards();
        PluginCallBackManager.FortuneSpinWheel_ += GiveRewardAdWatched;
        FortuneWheelManager.HoldHeader(true);
        BlockShooting();
    }

    protected override void Step()
    {
        if (!spin.Advance(Time.Delta, wheelImage))
            return;
        RunAfter(Wait.Seconds(BackDelay), backButton.Show);
        GiveAwardByAngle();
    }

    protected override void Disabled()
    {
        if (spin.IsStarted && spin.Finish(wheelImage))
            GiveAwardByAngle();
        PluginCallBackManager.FortuneSpinWheel_ -= GiveRewardAdWatched;
        if (MenuHandler.instance?.SpinWheelMenu is not { IsShown: true })
            FortuneWheelManager.HoldHeader(false);
    }

    static void BlockShooting()
    {
        if (IsInLevel)
            HudController.instance?.enableDisableGameplayInputs(false);
    }

    void CheckExpensiveLockedItem(PremiumItem item, ref int shirtsDisplayed, ref int shortsDisplayed)
    {
        var index = item.itemType switch
        {
            PremiumItem.ItemType.shirts => Below(Catalogue.Tops, shirtsDisplayed++),
            PremiumItem.ItemType.shorts => Below(Catalogue.Shorts, shortsDisplayed++),
            PremiumItem.ItemType.shoes => Catalogue.Sneakers.DearestForSale(Catalogue.Sneakers.Count),
            _ => Catalogue.Faces.DearestForSale(Catalogue.Faces.Count),
        };
        item.itemIndex = index;
        if (index < 1)
        {
            SetCoins(item);
            return;
        }

        var (items, name) = item.itemType switch
        {
            PremiumItem.ItemType.shirts => (Catalogue.Tops, "Kit"),
            PremiumItem.ItemType.shorts => (Catalogue.Shorts, "Short"),
            PremiumItem.ItemType.shoes => (Catalogue.Sneakers, "Shoes"),
            _ => (Catalogue.Faces, "Body"),
        };
        item.itemImage.Texture = items.Icons[index];
        item.itemName.Text = name.ToUpperInvariant();
        item.noItem = false;

        // Never the dearest of all: the first of a kind looks below it, the second below that one's bound.
        static int Below(Catalogue items, int displayed) =>
            items.DearestForSale(items.DearestForSale(items.Count) - displayed);
    }

    void Fly(string kind)
    {
        MenuHandler.instance?.moveObject(kind, pin.Owner);
        MenuHandler.instance?.moveConsumable();
    }

    void PayCoins()
    {
        GameConstants.AddCoins(owedCoins);
        owedCoins = 0;
    }
}
