/*
 * Plays through the customise screen as a player would, by tapping, and checks what is sold, worn,
 * stored and unlocked. Open stores a balance and enters the screen from the main menu, and Pick
 * chooses an item on a shelf; the outcome is read from the catalogue, the coins and the figure.
 * Starting conditions are written to the settings, mostly before the game starts, under keys that
 * differ from the shelf names: Sleeveless for tops, Skin for faces and Basketball for balls. Some
 * cases go on into a level, where a popup leads to the same screen.
 */
using Quindle.Game.Economy.Customisation;
using Quindle.Game.Gameplay;
using Quindle.Game.Services;
using Quindle.Game.Shot;
using Quindle.Game.Ui;
using static Quindle.Game.Economy.Customisation.ItemStatus;

namespace Quindle.Game.Tests.Economy;

public sealed class CustomisationTests
{
    /// <summary>
    /// Looked up anew on each use, because a second run of the game has another menu and another
    /// figure.
    /// </summary>
    static Figure MenuFigure => MenuHandler.instance!.SelectedPlayer.Get<Figure>();

    [Fact]
    public void APurchaseIsPaidOnceAndOutlivesARestartWhileAPreviewDoesNot()
    {
        using var scratch = new ScratchFolder();
        var folder = scratch.Path;
        FreshGame.Run(() =>
        {
            using var game = new Playthrough(dataFolder: folder);
            // Balls after the first start out unavailable, so these two are put up for sale before
            // the game begins.
            game.Stage.Settings.SetInt("Basketball17", (int)ForSale);
            game.Stage.Settings.SetInt("Basketball18", (int)ForSale);
            var (top, ball, face) = (Catalogue.Tops.Prices[13], Catalogue.Balls.Prices[17], Catalogue.Faces.Prices[2]);
            Open(game, coins: top + ball + face);

            Pick(game, Shelf.Tops, 13);
            // The spot is kept because the button may be gone after the first click. The second
            // click on the same place must not charge again: just the prices of the ball and the
            // face may be left.
            var buy = game.FindButton("Buy")!.Value.Centre;
            game.Click(buy);
            game.Click(buy);
            Assert.Equal(ball + face, GameConstants.GetCoins());
            Pick(game, Shelf.Balls, 17);
            game.Tap("Buy");
            Pick(game, Shelf.Faces, 2);
            game.Tap("Buy");
            Assert.Equal(0, GameConstants.GetCoins());

            // Ball 18 is for sale but no coins are left, so it is only tried on. The tick stays on
            // 17, which is in use, while the selection moves to 18, and going back returns 17 to
            // the figure.
            Pick(game, Shelf.Balls, 18);
            Assert.Same(BallLooks.All[18], BallOf(MenuFigure));
            var balls = CustomizationScript.instance!.ScrollViews[(int)Shelf.Balls].Cards;
            Assert.Equal((true, false, false, true), (balls[17].IsTicked, balls[17].IsSelected, balls[18].IsTicked, balls[18].IsSelected));
            game.Tap("Back");
            AssertWearsThePurchases(MenuFigure);
        });
        FreshGame.Run(() =>
        {
            // The same data folder with a new game: only what was stored can dress the figure now.
            using var game = new Playthrough(dataFolder: folder).StartOnMainMenu();
            AssertWearsThePurchases(MenuFigure);
        });

        static void AssertWearsThePurchases(Figure figure) => Assert.Equal(
            (Wardrobe.Tops[13], Wardrobe.Faces[2], BallLooks.All[17]),
            (figure.Outfit.Top, figure.Outfit.Face, BallOf(figure)));
    }

    [Fact]
    public void NothingIsSoldOneCoinShortNorWhileItIsUnrevealedOrOnlyOnShow() => FreshGame.Run(() =>
    {
        using var game = new Playthrough();
        // One coin less than the price is the closest balance that must still be refused.
        var coins = Catalogue.Shorts.Prices[17] - 1;
        game.Stage.Settings.SetInt("Shorts2", (int)Unavailable);
        Open(game, coins);

        Pick(game, Shelf.Shorts, 17);
        game.Tap("Buy");
        Assert.True(MenuHandler.instance!.AlertDialogMenu!.IsShown);
        game.Tap("Close");

        // The buy button is still up from the item before.
        game.ScrollTo("Shorts 2");
        game.Tap("Shorts 2");
        Assert.Equal(Color.Black, MenuFigure.Shorts.Tint);
        Assert.Null(game.FindButton("Buy"));
        // Calls the handler directly, as a hidden button alone would not prove that the purchase
        // itself is refused. The status and coins compared below must be unchanged.
        CustomizationScript.instance!.BuyButtonClicked();

        Pick(game, Shelf.Footballs, 0);
        Assert.Null(game.FindButton("Buy"));
        // Nothing has changed hands: both shorts keep their status, the first pair is still the
        // current one, and the balance is whole.
        Assert.Equal((ForSale, Unavailable, 0, coins),
            (Catalogue.Shorts[17], Catalogue.Shorts[2], Catalogue.Shorts.Current, GameConstants.GetCoins()));

        game.Tap("Back");
        Assert.Equal(Color.White, MenuFigure.Shorts.Tint);
        Assert.False(BottomTabPanelScript.instance!.newNotificationArray[0].IsShown);
    });

    [Fact]
    public void TheShopThatTheNotEnoughCoinsDialogOpensLeadsBackToTheMainMenu() => FreshGame.Run(() =>
    {
        using var game = new Playthrough();
        Open(game, coins: 0);
        Pick(game, Shelf.Shorts, 17);
        game.Tap("Buy");
        game.Tap("Shop");
        Assert.True(MenuHandler.instance!.ShopMenu!.IsShown);

        game.Tap("Back");
        Assert.True(MenuHandler.instance.MainMenu.IsShown);
    });

    [Fact]
    public void FirstStartDefaultsSpareWhatIsStoredAndBadChoicesReadAsTheFirstItem() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().HaveReached(1);
        var settings = game.Stage.Settings;
        // This flag makes the game hand out its first-start defaults, which must leave the two
        // statuses stored below as they are.
        settings.SetText("FirstStart", "Yes");
        settings.SetInt("Sleeveless3", (int)Owned);
        settings.SetInt("Sleeveless18", (int)ForSale);
        // The lists of tops, shorts and balls hold 30 items, so 30 is just past the last index,
        // and -1 and 99 are out of range as well.
        foreach (var (key, choice) in new[] { ("Sleeveless", 30), ("Shorts", -1), ("Skin", 99), ("Basketball", 30) })
            settings.SetInt(key, choice);
        game.Start().Until(() => game.IsOnMainMenu, "the main menu");

        // The 2 at index 3 and the 0 at index 18 are the stored values. Without them the tops
        // would read like the sneakers below, with 1 and 3 in those places.
        Assert.Equal("211211111111000000033333333333", Statuses(Catalogue.Tops));
        Assert.Equal("211111111111000000333333333333", Statuses(Catalogue.Sneakers));
        Assert.Equal("2" + new string('3', 29), Statuses(Catalogue.Balls));
        Assert.Equal((Outfit.Player, BallLooks.Classic), (MenuFigure.Outfit, BallOf(MenuFigure)));

        // The kit that the player starts in is theirs, with neither padlock nor price; a football is only on show.
        var model = CustomizationScript.instance!;
        var kits = model.ScrollViews[(int)Shelf.Kits].Cards;
        Assert.Equal((Owned, Owned, ForSale, ForSale), (Catalogue.Kits[0], kits[0].Status, kits[1].Status, Catalogue.Footballs[0]));

        // The answers fit the last item for sale below the limit given, or -1 for none. Top 18 and
        // sneakers 17 are the last zeros in the strings above, and no ball is for sale.
        Assert.Equal((18, 14, -1, 17, -1), (model.CheckExpnesiveSleeveless(30), model.CheckExpnesiveShort(15),
            model.CheckExpnesiveShort(12), model.CheckExpnesiveShoes(), model.CheckExpensiveBall(30)));
    });

    [Fact]
    public void AdsUnlockAListInOrderAndPayOnceEach() => FreshGame.Run(() =>
    {
        using var game = new Playthrough();
        foreach (var (item, status) in new[] { (1, ByAd), (2, Owned), (5, ByAd) })
            game.Stage.Settings.SetInt($"Sneakers{item}", (int)status);
        // All shorts but the one to be won are owned, so winning it leaves no later one to unlock.
        for (var item = 1; item < Catalogue.Shorts.Count; item++)
            game.Stage.Settings.SetInt($"Shorts{item}", (int)(item == 1 ? ByAd : Owned));
        game.Stage.Settings.SetInt("Skin3", (int)ByAd);
        Open(game, coins: 0);

        // A second visit must not leave two subscriptions behind.
        game.Tap("Back");
        game.Tap("Customise");

        Pick(game, Shelf.Sneakers, 5);
        game.Tap("Tops");
        // Leaving the shelf has to take its Watch button along, or an ad could pay for an item out
        // of sight.
        Assert.Null(game.FindButton("Watch"));

        Pick(game, Shelf.Sneakers, 5);
        game.Tap("Watch");
        game.LeaveAd();
        // Leaving the ad early earns nothing, so the statuses are as they were set.
        Assert.StartsWith("2120010", Statuses(Catalogue.Sneakers));
        Watch("Watch");
        // Pair 5 was picked, but the ad pays for pair 1, the first that waits for one. Pair 2 is
        // owned already, so the next ad item opened is 3.
        Assert.StartsWith("2221010", Statuses(Catalogue.Sneakers));
        Assert.Same(Wardrobe.Sneakers[1], MenuFigure.Outfit.Sneakers);

        // With every later one owned, the chain ends.
        Pick(game, Shelf.Shorts, 1);
        Watch("Watch");
        Assert.Equal((new string('2', 30), 1), (Statuses(Catalogue.Shorts), Catalogue.Shorts.Current));
        Assert.Null(game.FindButton("Watch"));

        Pick(game, Shelf.Faces, 3);
        Watch("Watch");
        // Faces do not chain: the face after the one won stays for sale.
        Assert.Equal(("20020000", 3), (Statuses(Catalogue.Faces), Catalogue.Faces.Current));

        Watch("FreeCoins");
        // The balance started at 0, so a second subscription to the ad's reward would show up here
        // as a double payment.
        Assert.Equal(CustomiazationMenuScript.FreeCoins, GameConstants.GetCoins());

        void Watch(string button)
        {
            // An ad has to be ready before the tap, and the wait afterwards gives its reward time
            // to arrive.
            game.Until(AdController.instance!.IsRewardedAdAvailable, "the next ad");
            game.Tap(button);
            game.WatchAd();
            game.Wait(1);
        }
    });

    /// <summary>The pictures of outfits that show as the screen opens are asked for while the game starts, not on the spot.</summary>
    [Fact]
    public void TheScreensFirstPicturesAreMadeAheadOfItsOpening() => FreshGame.Run(() =>
    {
        const int FirstScreenful = 12;
        using var game = new Playthrough();
        var wanted = new HashSet<Recipe>();
        // Listening has to begin before the start, because the recipes are asked for while the
        // game loads. The customise screen is never opened here.
        game.Stage.RecipeWanted += recipe => wanted.Add(recipe);
        game.StartOnMainMenu();
        game.Wait(0.5f);
        Assert.All(Catalogue.Tops.Icons.Take(FirstScreenful), icon => Assert.Contains(icon, wanted));
    });

    [Fact]
    public void ThePopupStopsALevelAndLeadsToTheScreenFromWhichOnlyChoicesReturn() => FreshGame.Run(() =>
    {
        const int PopupLevel = 24;
        using var game = new Playthrough();
        game.Stage.Settings.SetInt("Sleeveless2", (int)Owned);
        game.Stage.Settings.SetInt("Basketball1", (int)Owned);
        // The popup depends on a remote value, so the level is opened only once that has arrived.
        game.StartOnMainMenu(PopupLevel).Until(() => GameConstants.customizeMenuDialogue > 0, "the remote values");
        game.OpenLevel(PopupLevel);
        game.Until("NEW LOOK?");
        game.Until(() => game.Stage.Time.Scale == 0, "the freeze", patience: 1);

        game.Tap("DressUp");
        Pick(game, Shelf.Tops, 2);
        Pick(game, Shelf.Balls, 1);
        // Face 4 is not owned, so it is a mere preview and the player returns to the level with
        // face 0, but with the owned top and ball.
        Pick(game, Shelf.Faces, 4);
        Assert.False(ThrowControl.instance!.enableSwipeTouch);
        // Counted before the tap on Back, so a tap that passed through to the level and threw a
        // ball would raise it.
        var shots = GameConstants.GetTotalShots();
        game.Tap("Back");

        var player = PlayerThrow_AnimationController_Gameplay.instance!.Figure;
        Assert.Equal((Wardrobe.Tops[2], Wardrobe.Faces[0]), (player.Outfit.Top, player.Outfit.Face));
        Assert.Same(BallLooks.All[1],
            Ball_Instantiation_Controller.instance!.Ball!.Owner.FindBelow<BallRenderer>(true).Single().Look);
        Assert.Equal(GameConstants.timeScale, game.Stage.Time.Scale);
        Assert.True(ThrowControl.instance.enableSwipeTouch);

        game.Wait(1);
        Assert.Equal(shots, GameConstants.GetTotalShots());
        Assert.NotNull(game.FindButton("Back"));
        game.Tap("Customise");
        game.Until("CHOSEN", patience: 1);
    });

    [Theory]
    [InlineData(0.2f)]
    [InlineData(1.5f)]
    public void ClosingThePopupResumesTheLevelAndThrowsNothing(float secondsUp) => FreshGame.Run(() =>
    {
        const int PopupLevel = 24;
        using var game = new Playthrough();
        game.StartOnMainMenu(PopupLevel).Until(() => GameConstants.customizeMenuDialogue > 0, "the remote values");
        game.OpenLevel(PopupLevel);
        game.Until("NEW LOOK?");
        var ends = 0;
        MenuHandler.OfferDialogTurnedOff += () => ends++;
        game.Wait(secondsUp);
        // The level freezes some time after the popup appears, so 0.2 s closes it while time still
        // runs and 1.5 s after it has stopped. Swipes are off in both cases.
        Assert.Equal((false, secondsUp > 1), (ThrowControl.instance!.enableSwipeTouch, game.Stage.Time.Scale == 0));

        var shots = GameConstants.GetTotalShots();
        game.Tap("Close");
        game.Wait(0.5f);
        // Time runs at the game's own scale again, swipes work, the closing event came exactly
        // once, and the tap on Close has thrown nothing.
        Assert.Equal((GameConstants.timeScale, true, 1, shots, false),
            (game.Stage.Time.Scale, ThrowControl.instance.enableSwipeTouch, ends, GameConstants.GetTotalShots(),
                Ball_Instantiation_Controller.instance!.Ball!.isThrown));
    });

    [Theory]
    [InlineData(GameConstants.HurdleName.Hoops_Basketballs_Moving1, 23, 23)]
    [InlineData(GameConstants.HurdleName.Hoops_Basketballs_Count2, 12, 0)]
    public void ExtraBoardsTakeTheLevelsLookAndSpareBallsAnOddBallsShape(GameConstants.HurdleName hurdle, int ball, int rackLook) =>
        FreshGame.Run(() =>
        {
            const int Level = 34;
            using var game = new Playthrough();
            game.Stage.Settings.SetInt($"Basketball{ball}", (int)Owned);
            game.Stage.Settings.SetInt("Basketball", ball);
            game.StartInLevel(Level);
            game.Wait(0.5f);
            var spares = GameplayManager.instance!.BallStand.FindBelow<BallRenderer>(includeHidden: true).ToList();
            Assert.Equal(6, spares.Count);
            // The rack copies ball 23 but shows look 0 when ball 12 is chosen, so not every choice
            // reaches the spares.
            Assert.All(spares, spare => Assert.Same(BallLooks.All[rackLook], spare.Look));

            // The colour and the hurdle have to be set before the call, which builds the hurdle by
            // its name. The step after it lets the new boards come up before they are read.
            GameConstants.backboardColor = 1;
            GameConstants.hurdleName = hurdle;
            HurdleSetterController.instance!.SetHurdleAccordingName();
            game.Step();
            var boards = game.Stage.Scene.FindBelow<BasketballHoopHurdle_TargetsScript>()
                .Select(target => target.Owner.Get<Hoop>().Board!.Get<MeshRenderer>().Material.Texture).ToList();
            // Assert.All passes on an empty list, so this makes sure that there are boards to
            // compare.
            Assert.NotEmpty(boards);
            Assert.All(boards, face => Assert.Same(BoardFace.Dark.ToMaterial().Texture, face));
        });

    static void Open(Playthrough game, int coins)
    {
        // The coins are stored before the start, so the game loads with this balance.
        game.Stage.Settings.SetInt("Coins", coins);
        game.StartOnMainMenu().Tap("Customise");
    }

    static void Pick(Playthrough game, Shelf shelf, int item)
    {
        // The shelf comes first, because its items can be scrolled to only while it is open.
        // Buttons are found by names such as "Tops 13", made from the shelf and the index.
        game.Tap($"{shelf}");
        game.ScrollTo($"{shelf} {item}");
        game.Tap($"{shelf} {item}");
        game.Wait(0.3f);
    }

    /// <summary>
    /// Single throws unless the figure holds exactly one ball, so a leftover from a preview would
    /// be noticed.
    /// </summary>
    static BallLook BallOf(Figure figure) => figure.Owner.FindBelow<BallRenderer>().Single().Look;

    /// <summary>
    /// One digit per item, in order: 0 is for sale, 1 is by ad, 2 is owned and 3 is unavailable.
    /// "2120010" thus has items 1 and 5 waiting for an ad.
    /// </summary>
    static string Statuses(Catalogue items) => string.Concat(Enumerable.Range(0, items.Count).Select(item => (int)items[item]));
}
