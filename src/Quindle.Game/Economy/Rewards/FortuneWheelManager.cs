using Quindle.Game.Gameplay;
using Quindle.Game.Services;
using Quindle.Game.Shot;
using Quindle.Game.Ui;
using Quindle.Game.Ui.Hud;

namespace Quindle.Game.Economy.Rewards;

/// <summary>
/// The free wheel: a spin of coins or energy once a day, and one more for an ad. After a spin the premium wheel opens
/// over it. A level that opens it stands still beneath it.
/// </summary>
public sealed class FortuneWheelManager : Component
{
    const float PrizeDelay = 3, OfferDelay = 2, BackDelay = 0.1f, HandDelay = 0.2f;

    /// <summary>By sector, counter-clockwise from the pin.</summary>
    public static readonly IReadOnlyList<(float Angle, Currency Currency, int Amount)> Sectors =
    [
        (45, Currency.Energy, 5), (90, Currency.Coins, 7), (135, Currency.Coins, 50), (180, Currency.Coins, 150),
        (225, Currency.Energy, 2), (270, Currency.Energy, 10), (315, Currency.Coins, 100), (360, Currency.Coins, 25),
    ];

    readonly WheelSpin spin = new([.. Sectors.Select(sector => sector.Angle)]);
    int? landed;

    public enum WatchAdState { notWatched, Watched }

    /// <summary>The screen, once it has been made.</summary>
    public static FortuneWheelManager? Instance { get => field.OrNull(); private set; }

    public required Button TurnButton { get; init; }

    /// <summary>The pointer, from which the prize flies.</summary>
    public required Widget Pin { get; init; }

    public required Widget Circle { get; init; }

    /// <summary>The wait for the next free spin, which the menus write.</summary>
    public required Label Timer { get; init; }

    public required SceneObject TimerPanel { get; init; }
    public required SceneObject Backbutton { get; init; }
    public required SceneObject WatchAdButton { get; init; }

    /// <summary>Shows what the spin has won.</summary>
    public required WheelPrize Prize { get; init; }

    public WatchAdState watchAdState_ { get; private set; }

    public WheelSpin Spin => spin;

    static MenuHandler Hub => MenuHandler.instance!;

    static bool IsInLevel => GameHost.Stage.Scenes.ActiveName == SceneNames.Gameplay;

    public void TurnWheel()
    {
        UITutorialManager.Instance?.HandForSpinButton?.Hide();
        SoundManagerNew.instance?.playSound("Spinwheel");
        UITutorialManager.Instance?.TurnOffFortuneWheelHand();
        TurnButton.IsInteractable = false;
        Backbutton.Hide();
        spin.Begin(Random);
    }

    public void watchAdClicked() => PluginCallBackManager.RequestReward(RewardPurpose.FreeWheelSpin);

    /// <summary>The extra spin that an ad has earned.</summary>
    public void GiveRewardAdWatched()
    {
        watchAdState_ = WatchAdState.Watched;
        GameConstants.RewardAdIndex = -1;
        WatchAdButton.Hide();
        Cancel(EnableGoBackButton);
        Backbutton.Hide();
        TimerPanel.Hide();
        Hub.header.Show();
        TurnButton.IsInteractable = true;
    }

    public void OnClickBackButton()
    {
        if (IsInLevel)
            HudController.instance?.HudButtonInteractableSwitcher(true);
        else
            Hub.MainMenu.Show();
        Owner.Hide();
    }

    public void EnableGoBackButton()
    {
        Backbutton.Show();
        if (Owner.IsShown)
            Hub.PremiumSpinWheel?.Show();
    }

    public void EnableBackButtonHand() => UITutorialManager.Instance?.HandForBackButton?.Show();

    /// <summary>Flies the landed prize off, and pays it a moment later, even if the screen is closed by then.</summary>
    public void GiveAwardByAngle()
    {
        landed = spin.LandedSector;
        var (_, currency, amount) = Sectors[spin.LandedSector];
        Prize.Present(FlyingIcons.IconOf(currency), $"+{amount}");
        Hub.moveObject(currency == Currency.Coins ? "coins" : "energy", Pin.Owner);
        Hub.moveConsumable();
        Schedule(Pay, PrizeDelay);
    }

    protected override void Created() => Instance ??= this;

    protected override void Enabled()
    {
        var header = HeaderMenuManager.instance;
        if (IsInLevel)
        {
            HudController.instance?.enableDisableGameplayInputs(false);
            header?.ActivateCurrencyBar(true);
        }
        HoldHeader(true);
        PluginCallBackManager.FortuneWheelRewardAdComplete_ += GiveRewardAdWatched;
        UITutorialManager.Instance?.HandForBackButton?.Hide();
        watchAdState_ = WatchAdState.notWatched;
        WatchAdButton.Hide();
        Hub.header.Show();

        // Only a due spin gives the button back; a level's button opens the wheel anyway, for its one spin a run.
        if (RewardedTimeManager.SpinWheel.IsOver)
            TurnButton.IsInteractable = true;
        // The way back comes with the spin's prize; a wheel that has no spin to give shows it at once, or it would
        // hold the player for good, for the header's own back button is held too.
        Backbutton.IsShown = !TurnButton.IsInteractable && !spin.IsStarted && landed is null;
        UITutorialManager.Instance?.HandForSpinButton?.IsShown = TurnButton.IsInteractable;
        TimerPanel.Hide();
        Hub.miniGamesMenu.Hide();
    }

    protected override void Step()
    {
        if (spin.Advance(Time.Delta, Circle))
            GiveAwardByAngle();
    }

    protected override void Disabled()
    {
        // A spin that is cut short still lands, and pays.
        if (spin.IsStarted && spin.Finish(Circle))
            GiveAwardByAngle();
        var header = HeaderMenuManager.instance;
        if (IsInLevel)
        {
            HudController.instance?.enableDisableGameplayInputs(true);
            ThrowControl.instance?.enableSwipeTouch = true;

            // The wheel's button stopped the level's clock, which would otherwise stand still to the end.
            if (LevelDetailSetterController.instance is { timerLevelbool: true })
                GameConstants.playTimer = true;
            header?.currencyBar.Hide();
            HudController.instance?.SpinWheelOnScreenButton.Hide();
        }
        HoldHeader(false);
        PluginCallBackManager.FortuneWheelRewardAdComplete_ -= GiveRewardAdWatched;
    }

    /// <summary>
    /// Keeps the header's ways to other screens from the player while a wheel is open, for the header draws above.
    /// </summary>
    public static void HoldHeader(bool isHeld)
    {
        if (HeaderMenuManager.instance is not { } header)
            return;
        header.EnableDisableBackButton(!isHeld);
        header.AddCashButton.IsInteractable = header.AddEnergyButton.IsInteractable =
            header.AddDiamondButton.IsInteractable = header.Fire.Button!.IsInteractable = !isHeld;
    }

    void Pay()
    {
        if (landed is not { } sector)
            return;
        landed = null;
        var (_, currency, amount) = Sectors[sector];
        GameConstants.Add(currency, amount);
        TimerPanel.Show();
        if (watchAdState_ == WatchAdState.Watched || IsInLevel)
        {
            Schedule(EnableGoBackButton, BackDelay);
            Schedule(EnableBackButtonHand, HandDelay);
        }
        else
        {
            WatchAdButton.Show();
            Schedule(EnableGoBackButton, OfferDelay);
        }
        RewardedTimeManager.instance?.GetReward();
    }
}
