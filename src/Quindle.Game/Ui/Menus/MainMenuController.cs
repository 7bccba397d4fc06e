/*
 * Runs the main menu: each time it is enabled it sets up the tutorial or the normal buttons,
 * stands the player figure on the court and, after a short wait, may open the daily reward. The
 * click handlers show another menu from the shared MenuHandler and hide this one. Saved settings
 * decide the tutorial, the first level and whether a reward is due, so the order of reading and
 * writing them matters.
 */
using System.Globalization;
using Quindle.Game.Economy.Customisation;
using Quindle.Game.Services;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Ui;

/// <summary>The main menu: it puts the dressed player on the court, and leads to every other menu.</summary>
public sealed class MainMenuController : Component
{
    public const float PlayerScale = 12.25f;

    const float DailyRewardDelay = 0.5f;
    const double HoursBetweenDailyRewards = 24;
    const int TestingCoins = 10000;

    /// <summary>Raised once a screen has placed and scaled the menu player.</summary>
    public static event Action? UIPlayerScaleChanged;

    public static MainMenuController? instance { get => field.OrNull(); private set; }

    public required SceneObject playButton { get; init; }
    public required SceneObject multiplayerButton { get; init; }
    public required SceneObject menuPlayerPos { get; init; }

    public SceneObject UIPlayer => Hub.SelectedPlayer;

    /// <summary>
    /// Assumes that MenuHandler has its instance by the time this is used; the members here that go
    /// through it don't check for null.
    /// </summary>
    static MenuHandler Hub => MenuHandler.instance!;

    /// <summary>
    /// Lets other screens raise the event too, since C# allows an event to be invoked only from
    /// inside its own class.
    /// </summary>
    public static void AnnouncePlayerScale() => UIPlayerScaleChanged?.Invoke();

    /// <summary>
    /// Pressing play ends the tutorial for good by storing "No". A player still on level 1 goes
    /// straight into it; from level 2 on, the level list opens instead. The main menu is hidden
    /// either way.
    /// </summary>
    public void OnClickPlayButton()
    {
        UITutorialManager.Instance?.TurnOffAllScreens();
        setUITutorialAvailability("No");
        Haptics.Play(HapticPreset.Selection);
        saveFirstTouch(1);
        if (GetUnlockedLevelNumber() == 1)
        {
            LevelMenuController.StartNewestLevel();
        }
        else
        {
            if (playAd)
                AdConstants.currentState = AdConstants.States.OnMainMenu;
            Hub.LevelMenu.Show();
        }

        Hub.MainMenu.Hide();
    }

    public void OnClickCustomizationButton()
    {
        Hub.ActivateCustomizationMenu(true);
        Hub.CustomizationPopup?.Hide();
        Hub.MainMenu.Hide();
    }

    public void OnClickMultiplayerButton()
    {
        _MultiplayerModeStartedFrom = MultiplayerModeStartedFrom.menu;
        // The background is brought back by Enabled when the main menu is next shown.
        Hub.backGround_Image.Hide();
        Hub.ArcadeModesMenu.Hide();
        LeaveFor(Hub.MultiplayerVSMenu);
    }

    public void OnClickSpinWheelClaimButton() => LeaveFor(Hub.SpinWheelMenu);

    public void OnClickShopButton() => LeaveFor(Hub.ShopMenu);

    public void OnClickMiniGamesButton()
    {
        Hub.miniGamesMenu.Show();
        Hub.MainMenu.Hide();
    }

    public void addcoinstesting() => AddCoins(TestingCoins);

    protected override void Created() => instance ??= this;

    protected override void Enabled()
    {
        Banners.ShowStandard();
        // Only the wait starts here. The conditions are tested when it ends, so a player who has
        // entered gameplay within that half second gets no pop-up.
        if (dailyRewardAllow)
            RunAfter(Wait.Seconds(DailyRewardDelay), CheckForDailyRewards);

        var isTutorialDue = getUITutorialAvailability() == "Yes";
        playButton.IsShown = multiplayerButton.IsShown = !isTutorialDue;
        if (isTutorialDue)
        {
            UITutorialManager.Instance?.TurnOn_MainMenuTutorial();
        }
        else
        {
            UITutorialManager.Instance?.TurnOffAllScreens();
            Hub.header.Show();
        }

        Hub.backGround_Image.Show();
        PresentPlayer();
    }

    static void LeaveFor(SceneObject? screen)
    {
        Haptics.Play(HapticPreset.Selection);
        screen?.Show();
        Hub.MainMenu.Hide();
    }

    /// <summary>
    /// The figure is placed and scaled before the announcement, because listeners are told that
    /// this is done. The same figure is shared through MenuHandler, so it is moved here from
    /// wherever it last stood, and dressed last.
    /// </summary>
    void PresentPlayer()
    {
        menuPlayerPos.AddChild(UIPlayer).At(Vector3.Zero).Turned(0, 180, 0).Scaled(PlayerScale).Show();
        AnnouncePlayerScale();
        CustomizationScript.instance?.SetPlayerCustomization(UIPlayer.Get<Figure>());
    }

    void CheckForDailyRewards()
    {
        if (Stage.Scenes.ActiveName != SceneNames.Gameplay && getFirstStartofGame() == "No" && IsDailyRewardDue())
            Hub.DailyRewardsMenu?.Show();
    }

    /// <summary>
    /// With no first reward recorded, one is due at once. After that a full 24 hours must pass: a
    /// claim at 10:00 is not enough at 9:30 the next day, at 23.5 hours, but is at 10:00. A stored
    /// time that can't be parsed gives false.
    /// </summary>
    bool IsDailyRewardDue()
    {
        if (Stage.Settings.GetInt("FirstTimeDailyReward") == 0)
            return true;
        var lastClaim = Stage.Settings.GetText("LastClaimTime");
        if (!DateTimeOffset.TryParse(lastClaim, CultureInfo.InvariantCulture, out var claimed))
            return false;
        // A claim made while the clock was ahead counts as made now, as the daily reward's panel counts it.
        var now = Stage.Clock.GetUtcNow();
        // Storing the corrected time lets the 24 hours run from this moment. If it were only used
        // for this call, each later check would find the claim still ahead and count 0 hours
        // again, until the clock caught up.
        if (claimed > now)
            Stage.Settings.SetText("LastClaimTime", (claimed = now).ToString("O", CultureInfo.InvariantCulture));
        return (now - claimed).TotalHours >= HoursBetweenDailyRewards;
    }
}
