using Quindle.Game.Ui.Hud;

namespace Quindle.Game.Ui;

/// <summary>
/// The header: the balances along the top, and beneath them either the player and the settings, or the way back.
/// </summary>
public static class HeaderScreen
{
    /// <summary>From the top of the screen to the middle of the second line, where a menu's title goes too.</summary>
    public const float TitleLine = -200;

    const float Side = 86;

    public static HeaderMenuManager Build()
    {
        var bar = new Row(40).Named("Currency bar").At(Anchor.Top, 14, -70).With(
            Counter(Icons.Coin, 276).As(out var coins),
            Counter(Icons.Diamond, 212).As(out var diamonds),
            Counter(Icons.Energy, 200).As(out var energy),
            Counter(Icons.Fire, 190).As(out var fire));
        var profile = Skin.Pressable("Profile",
            Skin.Pill(330, 68),
            new Label("", TextStyles.Caption.Sized(36)).Filling(72, 0, 22, 0).As(out var name),
            new Image().Sized(116).At(Anchor.Left, 8, 0).As(out var avatar));
        var settings = Skin.IconButton(Icons.Gear, Swatch.Blue).Sized(104).Named("Settings");
        var onMainMenu = new Widget("On the main menu").Filling().With(
            profile.Docked(Anchor.TopLeft, Side - 14, -150)
                .OnClick(() => MenuHandler.instance?.ActivatePlayerProfile(true)),
            settings.At(Anchor.TopRight, -Side, -184).OnClick(() => MenuHandler.instance?.EnableSettingMenu()));
        var elsewhere = new Widget("Elsewhere").Filling().With(BackButton().As(out var back));

        bar.With(Whenever.Shown(() => bar.IsInteractable = MenuHandler.instance?.ShopMenu is not null));

        return new Canvas("Header", Layers.Header).With(bar, onMainMenu, elsewhere, Whenever.Drawn(ChooseSecondLine))
            .Owner.Add(new HeaderMenuManager
            {
                currencyBar = bar.Owner,
                Coins = coins,
                Diamonds = diamonds,
                Energy = energy,
                Fire = fire,
                settingsButton = settings,
                backButton = back,
                playerProfile = profile.Owner,
                playerName = name,
                playerProfileImage = avatar,
            });

        // On the main menu there is nowhere to go back to.
        void ChooseSecondLine()
        {
            onMainMenu.IsShown = MenuHandler.instance?.MainMenu.IsShown ?? false;
            elsewhere.IsShown = !onMainMenu.IsShown;

            // In a level it joins the HUD's small buttons, where a press does not shoot.
            var isInLevel = HudController.instance is not null;
            back.Sized(isInLevel ? 84 : 104)
                .At(Anchor.TopLeft, Side - (isInLevel ? 6 : 0), isInLevel ? HudScreen.SecondRow : -222);
        }
    }

    /// <summary>In a level it stands just beneath the pause button.</summary>
    public static GlossyButton BackButton() => Skin.BackButton().Sized(104).Named("Back").At(Anchor.TopLeft, Side, -222)
        .OnClick(() => HeaderMenuManager.instance?.BackButtonClicked());

    static CounterPill Counter(Texture icon, float width) =>
        new CounterPill(icon, plus: () => HeaderMenuManager.instance?.onClickAddButton()).Sized(width, 66);
}
