/*
 * Builds the whole customisation screen and wires it up. Build makes one item view and one tab for
 * each shelf, lays them out on a canvas with the model of the figure, and then creates two
 * components: CustomiazationMenuScript on the canvas, and CustomizationScript on an object of its
 * own, which needs the first and so comes second. Only then are the clicks joined, since they call
 * into both. Shelf values serve as indexes for tabs, captions and views, so the order must agree
 * in all three.
 */
using Quindle.Game.Ui;

namespace Quindle.Game.Economy.Customisation;

/// <summary>What stands where on the customisation screen: the dressing room above the tabs and the cards.</summary>
public static class CustomizationScreen
{
    // Heights, from the bottom of the screen.
    const float TabLine = 874, ViewTop = 776, ViewBottom = 112, OfferLine = 1052;

    const float OfferSide = 162;

    /// <summary>The shelf that the screen opens at: its tab is clicked whenever the screen is shown.</summary>
    const Shelf OpeningShelf = Shelf.Tops;

    /// <summary>The cards that show when the screen opens, and the row that the first scroll brings.</summary>
    const int FirstSightCards = 16;

    static readonly Viewpoint View = Viewpoint.Looking(new(0, 2.05f, -7.4f), new(0, 1.09f, 0), fieldOfView: 23.4f);

    /// <summary>By shelf.</summary>
    static readonly (string Caption, Texture Icon)[] Tabs =
    [
        ("TOPS", Icons.Jersey),
        ("SHORTS", Icons.Shorts),
        ("SHOES", Icons.Sneaker),
        ("BALLS", Icons.Ball),
        ("FACES", Icons.Face),
        ("MOVES", Icons.Dance),
        ("KITS", TeamKits.All[0]),
        ("SOCCER", BallLooks.All[11].Icon),
    ];

    /// <summary>The rules, on an object that is to stay shown, and through them the screen.</summary>
    public static CustomizationScript Build()
    {
        var shelves = Enum.GetValues<Shelf>();
        // Measured from the bottom, the views reach from 112 to 776. They start hidden, and
        // clicking a tab shows one.
        ItemView[] views = [.. shelves.Select(shelf =>
            new ItemView(shelf).Filling(0, Screen.Height - ViewTop, 0, ViewBottom).Hidden())];
        GlossyButton[] tabs = [.. shelves.Select(Tab)];
        var model = new ModelView(View, CustomiazationMenuScript.PlayerScale);
        var (turntable, football) = Furnish(model.Stand);

        // The bands follow the views so as to cover cards that scroll past their edges. The upper
        // one is centred at 874 and 176 high, so it ends at 786 and its sky line reaches down to
        // ViewTop, 776; the lower one ends at 44 + 60 = 104 and its line reaches up to ViewBottom,
        // 112.
        var canvas = new Canvas("Customisation screen", Layers.Menus).With(
            Skin.Backdrop(Swatch.Purple),
            new Image(DressingRoom.Picture).Docked(Anchor.Top),
            model.Sized(Screen.Width, DressingRoom.Height - 40).Docked(Anchor.Top),
            new Widget("Figure area").Sized(460, 780).At(Anchor.Top, 0, -560).As(out var figureArea),
            new Widget("Views").Filling().With(views).As(out var shelfViews),
            Band(TabLine, 176),
            Band(ViewBottom / 2 - 12, ViewBottom + 8),
            new TabBar(tabs) { Gap = new(15) }.At(Anchor.Bottom, 0, TabLine + 8),
            new ItemPlaque().At(Anchor.BottomLeft, OfferSide, OfferLine).With(Liveliness.PopIn(0.1f)).As(out var plaque),
            OfferButton("Buy", "0", Swatch.Green, Icons.Coin).As(out var buy),
            OfferButton("Watch", "FREE", Swatch.Pink, Icons.Video).As(out var watch),
            FreeCoinsButton().As(out var freeCoins),
            Skin.BackButton().Sized(104).Named("Back").At(Anchor.TopLeft, 86, -222).As(out var back),
            new MenuAnimationController { Tabs = tabs });
        // KitsButton gets the tab of OpeningShelf, which is the tops' one. The icons must come in
        // the order of the Badges table in CustomiazationMenuScript.
        var menu = canvas.Owner.Add(new CustomiazationMenuScript
        {
            customizationPlayerPos = model.Stand,
            FigureArea = figureArea,
            KitsButton = tabs[(int)OpeningShelf],
            NotificationsIcon = [.. new[] { Shelf.Kits, Shelf.Shorts, Shelf.Footballs, Shelf.Celebrations }
                .Select(shelf => tabs[(int)shelf].Badge)],
            BackButton = back,
        });
        // The turntable stands beside the figure on the stand, not above it as a parent, so it
        // copies the figure's turn at each drawing, and the football on it goes round too.
        canvas.With(Whenever.Drawn(() => turntable.LocalRotation = menu.UIPlayer.LocalRotation));
        // FirstSight leaves out the parent of the views, which holds the cards of all shelves, and
        // adds back just the opening shelf's first 16, or fewer if it has fewer.
        var script = new SceneObject("Customisation").Add(new CustomizationScript
        {
            customisationMenu = menu,
            ScrollViews = views,
            buyButton = buy,
            WatchButton = watch,
            priceText = buy.Label,
            Plaque = plaque,
            UIFootball = football,
            FirstSight =
            [
                .. canvas.Owner.Children.Where(child => child != shelfViews.Owner),
                .. views[(int)OpeningShelf].Cards.Take(FirstSightCards).Select(card => card.Owner),
            ],
        });

        foreach (var shelf in shelves)
        {
            var (select, opened) = HandlersOf(script, shelf);
            tabs[(int)shelf].OnClick(() => script.CustomizeItemsButtonPressed(shelf)).Clicked += opened;
            // A card's place in its view is also its item number in the catalogue.
            foreach (var (item, card) in views[(int)shelf].Cards.Index())
                card.OnClick(() => select(item));
        }
        buy.OnClick(script.BuyButtonClicked);
        // Decided at the click, as the open shelf changes: in a list the ad unlocks the lowest ad
        // item, elsewhere the selected one.
        watch.OnClick(() =>
        {
            if (script.IsListOpen)
                menu.OnClickSleevelessAdReward();
            else
                menu.OnClickGetCustomizationRewardAdButton();
        });
        freeCoins.OnClick(menu.OnClickFreeCoinsReward);
        back.OnClick(menu.CustomizationBackButtonPressed);
        return script;
    }

    static (SceneObject Turntable, BallRenderer Football) Furnish(SceneObject stand)
    {
        // Serves both as size and as height, so the ball rests on the turntable at height 0.
        const float FootballRadius = 0.15f;
        var turntable = stand.AddChild(DressingRoom.CreateTurntable().Scaled(CustomiazationMenuScript.PlayerScale));
        var football = turntable.AddChild(BallRenderer.Create(radius: FootballRadius));
        football.Owner.At(-0.42f, FootballRadius, 0.22f).Hide();
        return (turntable, football);
    }

    static GlossyButton Tab(Shelf shelf)
    {
        // A shelf added to the enum needs an entry at the same place in Tabs, or this lookup fails
        // or yields another shelf's caption.
        var (caption, icon) = Tabs[(int)shelf];
        var tab = Skin.IconButton(icon, Swatch.Purple, caption).Sized(116).Named($"{shelf}");
        tab.Label.Scaled(0.88f);
        tab.Badge.Scaled(0.8f).At(Anchor.TopRight, -14, -8);
        return tab;
    }

    /// <summary>
    /// The tops' tab refreshes all badges, as it is the one clicked at each opening; the kits',
    /// shorts', footballs' and celebrations' tabs clear their own. The last arm serves the
    /// footballs.
    /// </summary>
    static (Action<int> Card, Action? Tab) HandlersOf(CustomizationScript script, Shelf shelf) => shelf switch
    {
        Shelf.Tops => (script.SelectSleeveless, script.customisationMenu.checkNotificationOnIcons),
        Shelf.Shorts => (script.SelectShorts, script.onShortsPressed),
        Shelf.Sneakers => (script.SelectSneakers, null),
        Shelf.Balls => (script.SelectBasketball, null),
        Shelf.Faces => (script.FaceSelected, null),
        Shelf.Celebrations => (script.CelebrationSelected, script.onEmotePressed),
        Shelf.Kits => (script.BodySelected, script.onBodyPressed),
        _ => (script.FootballSelected, script.onFootballPressed),
    };

    /// <summary>A strip across the screen, under whose edge the cards slide.</summary>
    static Image Band(float middle, float height) => new Image { Tint = Palette.Navy, BlocksPointer = true }
        .Sized(Screen.Width, height).At(Anchor.Bottom, 0, middle).With(
            new Image { Tint = Palette.Sky }.Sized(Screen.Width, 8).At(Anchor.Top, 0, 4),
            new Image { Tint = Palette.Sky }.Sized(Screen.Width, 8).At(Anchor.Bottom, 0, -6));

    /// <summary>
    /// Both offers stand in the same spot, hidden at first; selecting an item brings up one of them
    /// at most, by its status.
    /// </summary>
    static GlossyButton OfferButton(string name, string caption, Swatch swatch, Texture icon) =>
        Skin.Button(caption, swatch, icon).Named(name).Sized(284, 126).At(Anchor.BottomRight, -OfferSide, OfferLine)
            .With(Liveliness.PopIn(seconds: 0.2f)).Hidden();

    static GlossyButton FreeCoinsButton()
    {
        // The caption prints the constant that GiveCoinsAdReward pays out, so the two agree.
        var button = Skin.IconButton(Icons.CoinPile, Swatch.Green, $"+{CustomiazationMenuScript.FreeCoins}");
        button.Face.Add(Skin.Icon(Icons.Video, 66).At(Anchor.TopLeft, 2, -4));
        return button.Named("FreeCoins").At(Anchor.TopRight, -100, -236).With(Liveliness.Sway(3));
    }
}
