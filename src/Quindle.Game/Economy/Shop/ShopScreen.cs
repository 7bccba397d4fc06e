/*
 * Builds the shop menu in code and hands back the ShopScript that runs it. Build makes the cards
 * first, because the out parameters of their helpers supply the buttons and labels that are wired
 * later. It then lays the cards out on a canvas, adds ShopScript and ShopCurrencyPanel to the
 * canvas's object, and last connects the clicks to those two. The class itself keeps no state
 * between calls.
 */
using Quindle.Game.Ui;

namespace Quindle.Game.Economy.Shop;

/// <summary>What stands where in the shop: shelves of offers under the header, one above another.</summary>
public static class ShopScreen
{
    /// <summary>
    /// StripCards has to equal the number of offers handed to each Strip call, since the scroll
    /// range is worked out from it and not from the row.
    /// </summary>
    const int StripCards = 3, CardsInView = 2;
    const float HeadHeight = 330, CardWidth = 320, CardHeight = 430, CardGap = 34;

    /// <summary>Two whole cards, so that none is ever cut off; the arrows bring the third into view.</summary>
    const float StripWidth = CardsInView * (CardWidth + CardGap) - CardGap;

    public static ShopScript Build()
    {
        // A single-ad offer yields no progress label, so its last out value is discarded; the
        // labels of the second and third are kept for ShopScript to fill.
        var coins = Strip("Coins",
            Offer("Coins1", 1, Icons.Coin, 1, $"+{ShopScript.SmallCoins}", Swatch.Gold, out var coins1, out _),
            Offer("Coins2", 2, Icons.CoinPile, 1, $"+{ShopScript.MediumCoins}", Swatch.Gold, out var coins2, out var coinsText2),
            Offer("Coins3", 3, Icons.Chest, 1, $"+{ShopScript.LargeCoins}", Swatch.Gold, out var coins3, out var coinsText3));
        var energy = Strip("Energy",
            Offer("Energy1", 1, Icons.Energy, 1, $"+{ShopScript.SmallEnergy}", Swatch.Blue, out var energy1, out _),
            Offer("Energy2", 2, Icons.Energy, 2, $"+{ShopScript.MediumEnergy}", Swatch.Blue, out var energy2, out var energyText2),
            Offer("Energy3", 3, Icons.Energy, 3, $"+{ShopScript.LargeEnergy}", Swatch.Blue, out var energy3, out var energyText3));
        // The "+1" is written out here and must agree with AddFire(1) in
        // ShopScript.giveRewardFire; the two sales read their numbers from ShopScript.
        var fire = new Row(CardGap).With(
            Offer("FireAd", 1, Icons.Fire, 1, "+1", Swatch.Pink, out var fireAd, out _),
            Sale("FireSmall", Icons.Fire, 1, $"+{ShopScript.SmallFire.Amount}", ShopScript.SmallFire.Price,
                Icons.Diamond, out var fireSmall),
            Sale("FireLarge", Icons.Fire, 3, $"+{ShopScript.LargeFire.Amount}", ShopScript.LargeFire.Price,
                Icons.Diamond, out var fireLarge));
        // Keeps the card as well as its button, because the energy icons fly from the card after a
        // recharge. Its "+1" must agree with AddEnergy(1) in ShopScript.recharge.
        var more = new Row(CardGap).With(
            Sale("Recharge", Icons.Energy, 1, "+1", ShopScript.RechargePrice, Icons.Coin, out var recharge)
                .As(out var rechargeCard),
            BagsCard(out var bags));

        var list = new Column(28) { Padding = new(0, 40) }.With(
            Heading("FREE COINS", Icons.Coin), coins.Shelf,
            Heading("FREE ENERGY", Icons.Energy), energy.Shelf,
            Heading("FIRE", Icons.Fire), fire,
            Heading("MORE", Icons.Gift), more);
        // The scroll view is inset by 290 at the top, where the shelf takes 310, and by 14 less
        // than the lower shelf at the bottom, so it overlaps both and leaves no gap. The back
        // button starts hidden; ShopScript shows it in a level.
        var canvas = new Canvas("Shop", Layers.Menus).With(
            Skin.Backdrop(Swatch.Blue),
            new ScrollView(list).Filling(0, HeadHeight - 40, 0, AdSlots.Banner.Height + 10).As(out var content),
            MenuParts.Shelf(Anchor.Bottom, AdSlots.Banner.Height + 24),
            MenuParts.Shelf(Anchor.Top, HeadHeight - 20),
            MenuParts.Title("SHOP"),
            Skin.BackButton().Sized(104).Named("Back").At(Anchor.TopLeft, 86, -222).Hidden().As(out var back));

        // The ! holds because Offer makes a label whenever ads is above 1, and these four come
        // from offers of 2 and 3. Turning one into a single-ad offer would put null into a
        // required label.
        var shop = canvas.Owner.Add(new ShopScript
        {
            coinAdText = coinsText2!,
            coinAdText3 = coinsText3!,
            energyAdText = energyText2!,
            energyAdText3 = energyText3!,
            FirstCash_Button = coins1,
            SecondCash_Button = coins2,
            ThirdCash_Button = coins3,
            FirstEnergy_Button = energy1,
            SecondEnergy_Button = energy2,
            ThirdEnergy_Button = energy3,
            energyButton = rechargeCard,
            backButton = back.Owner,
            shopContent = content,
        });
        // A step is a card and its gap, 320 + 34 = 354. The overflow is the row's width less the
        // window's, 3 * 354 - 34 - 674 = 354, so a single step spans the hidden part.
        var arrows = canvas.Owner.Add(new ShopCurrencyPanel
        {
            contentC = coins.View,
            contentE = energy.View,
            scrollSpeed = CardWidth + CardGap,
            Overflow = StripCards * (CardWidth + CardGap) - CardGap - StripWidth,
        });

        coins.Left.OnClick(arrows.ScrollLeftCoins);
        coins.Right.OnClick(arrows.ScrollRightCoins);
        energy.Left.OnClick(arrows.ScrollLeftEnergy);
        energy.Right.OnClick(arrows.ScrollRightEnergy);
        // Offer gives back the card and not its button, so the button has to be looked up below
        // it.
        ButtonOf(coins1).OnClick(shop.OnClickCoinsRewardAd1);
        ButtonOf(coins2).OnClick(shop.OnClickCoinsRewardAd2);
        ButtonOf(coins3).OnClick(shop.OnClickCoinsRewardAd3);
        ButtonOf(energy1).OnClick(shop.OnClickEnergiesRewardAd1);
        ButtonOf(energy2).OnClick(shop.OnClickEnergiesRewardAd2);
        ButtonOf(energy3).OnClick(shop.OnClickEnergiesRewardAd3);
        ButtonOf(fireAd).OnClick(shop.onClickFireRewardAd);
        fireSmall.OnClick(() => shop.onClickFirePurchase(ShopScript.SmallFire.Price, ShopScript.SmallFire.Amount));
        fireLarge.OnClick(() => shop.onClickFirePurchase(ShopScript.LargeFire.Price, ShopScript.LargeFire.Amount));
        recharge.OnClick(() => shop.onRechargeEnergyPressed(ShopScript.RechargePrice));
        bags.OnClick(shop.OpenBagsMenu);
        back.OnClick(shop.BackButtonPressed);
        return shop;
    }

    /// <summary>
    /// First throws when there is no button, so the card must already have had one added, as Offer
    /// does.
    /// </summary>
    static Button ButtonOf(Widget card) => card.Owner.FindBelow<Button>().First();

    static Row Heading(string text, Texture icon) => new Row(18).With(
        Skin.Icon(icon, 76), Skin.Text(text, TextStyles.Title.Sized(62)));

    /// <summary>A card whose button asks for ads; one that takes more than one ad shows how many are watched.</summary>
    static Image Offer(string name, int ads, Texture icon, int heap, string amount, Swatch frame, out Image card,
        out Label? progress)
    {
        // Null for a single ad, which also leaves out the pill below. Otherwise the text stays
        // empty until ShopScript.ResetShopAdsValues writes the tally.
        progress = ads > 1 ? Skin.Text("", TextStyles.Small.Sized(34)) : null;
        var button = Skin.Button(ads > 1 ? $"x{ads}" : "FREE", Swatch.Green, Icons.Video).Sized(250, 104).Named(name);
        card = Card(icon, heap, amount, frame).With(button.At(Anchor.Bottom, 0, 70));
        if (progress is not null)
            card.Add(Skin.Pill(150, 52).At(Anchor.Top, 0, -36).With(progress));
        return card;
    }

    /// <summary>A card whose button names its price.</summary>
    static Image Sale(string name, Texture icon, int heap, string amount, int price, Texture currency,
        out GlossyButton button)
    {
        button = Skin.Button($"{price}", Swatch.Gold).Then(currency).Sized(250, 104).Named(name);
        return Card(icon, heap, amount, Swatch.Purple).With(button.At(Anchor.Bottom, 0, 70));
    }

    /// <summary>
    /// Does not go through Card, since it is 200 wider (520) and shows three bags in place of a
    /// pile and an amount.
    /// </summary>
    static Image BagsCard(out GlossyButton button)
    {
        button = Skin.Button("OPEN", Swatch.Pink).Sized(250, 104).Named("Bags");
        return Skin.Card(CardWidth + 200, CardHeight, Swatch.Pink).With(
            Skin.Glow(300, Palette.Lemon.WithAlpha(0.6f)).At(0, 80),
            Skin.Icon(Icons.BlueBag, 150).At(-80, 70).Turned(10),
            Skin.Icon(Icons.RedBag, 150).At(80, 70).Turned(-10),
            Skin.Icon(Icons.Bag, 180).At(0, 90).With(Liveliness.Bob(8, 2.4f)),
            Skin.Text("BAGS", TextStyles.Gold.Sized(46)).At(0, -40),
            button.At(Anchor.Bottom, 0, 70));
    }

    static Image Card(Texture icon, int heap, string amount, Swatch frame)
    {
        // Icons shrink by 10 for each one in the heap and are spread evenly about the middle. A
        // heap of 3 gives icons of 120 at x = -48, 0 and 48, with y = -8, 8 and -8; a heap of 1
        // gives one of 140 at x = 0.
        var pile = new Widget("Pile").Sized(220, 180).At(0, 86);
        for (var layer = 0; layer < heap; layer++)
            pile.Add(Skin.Icon(icon, 150 - heap * 10).At((layer - (heap - 1) / 2f) * 48, layer % 2 * 16 - 8));
        return Skin.Card(CardWidth, CardHeight, frame).With(
            Skin.Glow(280, Palette.White.WithAlpha(0.7f)).At(0, 86),
            pile,
            Skin.Text(amount, TextStyles.Gold.Sized(60)).At(0, -48));
    }

    static StripParts Strip(string name, params Image[] cards)
    {
        // The row is docked left in a window that clips it, so the first two cards show at the
        // start.
        var row = new Row(CardGap).Docked(Anchor.Left).With(cards);
        var window = new Widget($"{name} window") { Clips = true }.Sized(StripWidth, CardHeight + 20).With(row);
        var left = Skin.RoundButton(Icons.Back, Swatch.Blue).Sized(88).Named($"{name}Left");
        var right = Skin.RoundButton(Icons.Next, Swatch.Blue).Sized(88).Named($"{name}Right");
        var shelf = new Widget("Strip").Sized(Screen.Width, CardHeight + 20).With(
            window, left.At(Anchor.Left, 52, 0), right.At(Anchor.Right, -52, 0));
        // Hands out the row, not the window, as the view: the row is what has to move, while the
        // window stays put and clips.
        return new(shelf, row, left, right);
    }

    sealed record StripParts(Widget Shelf, Widget View, Button Left, Button Right);
}
