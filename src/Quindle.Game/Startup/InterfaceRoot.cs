/*
 * Builds the menus, dialogs and reward screens under one object and returns the MenuHandler that
 * holds them. Build first makes the screens whose parts are needed in more than one place, then
 * fills the handler's slots in a single initializer. The local functions Panel and Awake both put
 * a component's object under the root and return it; they differ in whether it is hidden first.
 */
using Quindle.Game.Economy.Customisation;
using Quindle.Game.Economy.Rewards;
using Quindle.Game.Economy.Shop;
using Quindle.Game.Modes.Arcade;
using Quindle.Game.Modes.ArcadeDuel;
using Quindle.Game.Modes.Versus;
using Quindle.Game.Services;
using Quindle.Game.Ui;
using Quindle.Game.Ui.LevelEnd;
using Quindle.Game.Ui.Offers;

namespace Quindle.Game.Startup;

/// <summary>Every screen that outlives the scenes, built once and handed to the hub. All panels begin hidden.</summary>
static class InterfaceRoot
{
    public static MenuHandler Build()
    {
        // This object gets no parent here. The caller reaches it through the returned handler,
        // which is a component on it.
        var root = new SceneObject("Interface");
        var main = new MainMenuScreen();
        var levels = LevelMenuScreen.Build();
        var profile = new ProfileScreen();
        var outfits = root.AddChild(CustomizationScreen.Build());
        // Both rewards join the root here because the level-complete screen takes them as
        // arguments. The item reward also fills a slot of its own below, straight from its Owner,
        // as it needs no second adding.
        var itemReward = root.AddChild(RewardScreens.Item());
        var ballReward = root.AddChild(RewardScreens.Ball());

        // What must be awake before the hub starts goes on the root itself, or is added with Awake.
        Awake(profile.Profile);
        root.Add(new RewardedTimeManager());
        // This needs the level menu and the main menu's tutorial, and the free spin wheel needs
        // its result, so it stands between them.
        var tutorials = root.Add(LevelMenuScreen.Tutorials(levels, main.Tutorial));

        // The initializer runs from top to bottom before root.Add receives the handler, so the
        // panels are already children of the root when the handler joins it. PlayerUI is the
        // exception: it holds a function, so no figure is made here, and each call builds a new
        // one with its own spinLogic.
        return root.Add(new MenuHandler
        {
            MenusArray = [Panel(main.Controller), Panel(levels), Panel(SettingsScreen.Build())],
            backGround_Image = root.AddChild(MenuCourt.Build().Hidden()),
            header = Awake(HeaderScreen.Build()),
            LoadingMenu = Panel(LoadingScreen.Overlay()),
            LanguagePanel = Panel(LanguageScreen.Build()),
            PlayerProfileMenu = Panel(profile.Panel),
            LeaderBoard = Panel(LeaderBoardScreen.Build()),
            AlertDialogMenu = Panel(AlertScreen.Build()),
            miniGamesMenu = Panel(ModeScreens.MiniGames(main.RewardKick)),
            ArcadeModesMenu = Panel(ModeScreens.ArcadeModes()),
            TutorialSuccessMenu = Panel(TutorialCompleteMenu.Build()),
            Flights = root.AddChild(new FlyingIcons()),
            SpinWheelClaim = main.SpinWheel,
            RewardKickClaim = main.RewardKick,

            // The ends of a level.
            LevelSuccessMenu = Panel(LevelCompleteScreen.Create(itemReward, ballReward)),
            LevelFailMenu = Panel(LevelFailScreen.Create()),
            RewardAtLevelEndMenu = itemReward.Owner,
            ExtraLivesMenu = Panel(ExtraOfferScreens.Life()),
            ExtraTimerMenu = Panel(ExtraOfferScreens.Time()),

            // The dunk mode.
            DunkLevelEndMenuPanel = Panel(DunkEndScreen.Create()),

            // Ads.
            NoRewardAdMenu = Panel(NoRewardAdScreen.Build()),

            // Outfits.
            PlayerUI = () => MenuCourt.Player().With(new spinLogic()),
            CustomizationMenu = Panel(outfits.customisationMenu),
            CustomizationPopup = Panel(CustomizationPopupScreen.Build()),

            // The shop and the rewards.
            ShopMenu = Panel(ShopScreen.Build()),
            SpinWheelMenu = Panel(WheelScreens.Free(tutorials)),
            PremiumSpinWheel = Panel(WheelScreens.Premium()),
            BagsMenu = Panel(BagScreens.Menu()),
            BagItemsMenu = Panel(BagScreens.Opening()),
            NewUserRewardMenu = Panel(NewUserRewardScreen.Build()),
            DailyRewardsMenu = Panel(DailyRewardScreen.Build()),

            // The versus level.
            MultiplayerVSMenu = Panel(VersusScreens.Matchmaking(MatchKind.Versus)),
            MultiplayerGameOverMenu = Panel(VersusScreens.Result(MatchKind.Versus)),
            MultiplayerPauseMenu = Panel(VersusScreens.Pause()),
            MultiplayerOfferDialog = Panel(VersusScreens.Offer()),

            // The arcade machine.
            ArcadeModeOfferMenu = Panel(ArcadeScreens.Offer()),
            ArcadeModeEndMenu = Panel(ArcadeScreens.End()),

            // The arcade duel.
            ArcadeMultiplayerVersusScreen = Panel(VersusScreens.Matchmaking(DuelScreens.Kind)),
            ArcadeMultiplayerEndScreen = Panel(VersusScreens.Result(DuelScreens.Kind)),
            ArcadeMultiplayerOfferDialog = Panel(DuelScreens.Offer()),
        });

        // Hiding comes before adding, so the screen is never in the tree while visible. It works
        // on the component's Owner, so any component on the screen's object will do:
        // Panel(main.Controller) yields the object that the controller sits on.
        SceneObject Panel(Component screen) => root.AddChild(screen.Owner.Hidden());

        // The object is added as it was built, without hiding. The profile uses both ways: its
        // Profile part goes through here, while its Panel part starts hidden.
        SceneObject Awake(Component part) => root.AddChild(part.Owner);
    }
}
