/*
 * Builds the two reward bag screens in code and hands back the component that runs each. Both
 * methods work in the same order: make the widgets, add the manager to the screen's root object
 * with the widgets it drives, then wire the buttons to it. The bag's index ties everything
 * together, so the pictures here, the card counts in BagManager and the numbers passed by the
 * buttons must keep the same order.
 */
using Quindle.Game.Ui;

namespace Quindle.Game.Economy.Rewards;

/// <summary>What stands where on the bags menu and on the screen where a bag is opened.</summary>
public static class BagScreens
{
    const float CardWidth = 280, CardHeight = 330;

    /// <summary>From the middle of the screen, and the bottom.</summary>
    const float BagY = 100, OpenedY = -250, GridY = 280, ButtonLine = 320;

    /// <summary>By bag: its picture, its name and its colour.</summary>
    static readonly (Texture Picture, string Name, Swatch Swatch)[] Bags =
        [(Icons.BlueBag, "LUCKY BAG", Swatch.Blue), (Icons.Bag, "SUPER BAG", Swatch.Purple), (Icons.RedBag, "MEGA BAG", Swatch.Pink)];

    public static BagsMenuManager Menu()
    {
        BagsMenuManager? menu = null;
        // The dialog wants its back action before the manager exists, so the lambda captures the
        // variable and reads it when pressed, by which time it has been assigned.
        var dialog = new Dialog("REWARD BAGS", 940, 1360, () => menu!.BackButtonPressed(), Layers.Rewards, Swatch.Gold);
        dialog.Behind.Add(Skin.Rays(1800).At(0, 500));
        var adsCount = Skin.Text("", TextStyles.Small.Sized(36));
        var adsTotal = Skin.Text("", TextStyles.Small.Sized(36));
        var watch = Skin.Button("OPEN", Swatch.Pink, Icons.Video).Sized(300, 116).Named("Bag0");
        var rows = new Column(30).At(0, -40).With(
            Row(0, watch, Skin.Pill(150, 58).At(Anchor.TopRight, -90, -44).With(new Row(8).With(adsCount, adsTotal))),
            Row(1, Skin.Button("OPEN", Swatch.Green).Sized(300, 116).Named("Bag1").As(out var open1)),
            Row(2, Skin.Button("OPEN", Swatch.Green).Sized(300, 116).Named("Bag2").As(out var open2)));
        dialog.Panel.With(rows);
        menu = dialog.Owner.Add(new BagsMenuManager { adsCount = adsCount, adsTotal = adsTotal });
        watch.OnClick(menu.UnlockBag1);
        open1.OnClick(() => menu.OpenRewardBag(1));
        open2.OnClick(() => menu.OpenRewardBag(2));
        return menu;
    }

    public static BagManager Opening()
    {
        // Makes as many cards as the last bag holds, so that count must stay the largest. With
        // counts of 3, 4 and 6 there are six cards, and the first bag reveals the first three and
        // leaves the rest hidden.
        var cards = Enumerable.Range(0, BagManager.CardCounts[^1]).Select(Card).ToList();
        // Both pictures start as the first bag's; BagManager swaps in those of the chosen bag
        // whenever its screen is enabled.
        var closed = Skin.Icon(Bags[0].Picture, 600).Named("Bag").At(0, BagY);
        var opened = Skin.Icon(Bags[0].Picture, 360).At(0, OpenedY).Hidden();
        var bag = new Widget("Bag place").Filling().With(
            Skin.Glow(900, Palette.Lemon.WithAlpha(0.7f)).At(0, BagY),
            closed.With(Liveliness.Bob(14, 1.6f)),
            opened);
        var tap = Skin.Pressable("Open", new Widget("Tap area").Sized(640)).At(0, BagY);
        // More than decoration: BagManager takes a tap only while this hand is shown and hides it
        // at the first one, so a second tap cannot start the opening again.
        var hand = PointingHand.Tap().At(110, -40);
        // One layer above the bags menu, which stays shown when a bag is opened from it.
        var canvas = new Canvas("Bag screen", Layers.Rewards + 1).With(
            Skin.Backdrop(Swatch.Purple),
            Skin.Rays(2000).At(0, BagY),
            Confetti.Falling(5),
            bag,
            tap.With(hand),
            new Grid(3, 26) { Alignment = Anchor.Centre }.At(0, GridY).With(cards.Select(card => card.Frame)),
            MenuParts.Title("REWARD BAG"),
            Skin.Text("TAP TO OPEN!", TextStyles.Cheer.Sized(84)).At(Anchor.Bottom, 0, ButtonLine).With(Liveliness.Pulse(0.05f)).As(out var hint),
            Skin.Button("COLLECT", Swatch.Green, Icons.Tick).Sized(560, 160).Named("Collect").At(Anchor.Bottom, 0, ButtonLine)
                .With(Liveliness.PopIn()).Hidden().As(out var onward));
        var manager = canvas.Owner.Add(new BagManager
        {
            cards = [.. cards.Select(card => card.Card)],
            cash = Icons.CoinPile,
            energy = Icons.Energy,
            openBagSprites = [.. Bags.Select(kind => kind.Picture)],
            closeBagSprites = [.. Bags.Select(kind => kind.Picture)],
            openBag = opened,
            closeBag = closed,
            bagAnim = bag,
            openText = hint.Owner,
            continueButton = onward.Owner,
            handImage = hand.Owner,
        });
        tap.OnClick(manager.OpenBag);
        onward.OnClick(manager.OnClickContinueButton);
        return manager;
    }

    /// <summary>
    /// The index picks the look from Bags and the prize count from BagManager, so it must be valid
    /// in both. It also staggers the bobbing, with 2, 2.3 and 2.6 for the three rows.
    /// </summary>
    static Image Row(int bag, GlossyButton button, params Widget[] extras)
    {
        var (picture, name, swatch) = Bags[bag];
        var prizes = BagManager.CardCounts[bag];
        return Skin.Card(800, 300, swatch).With(
            Skin.Glow(280, Palette.White.WithAlpha(0.8f)).At(Anchor.Left, 150, 0),
            Skin.Icon(picture, 220).At(Anchor.Left, 150, 4).With(Liveliness.Bob(6, 2 + bag * 0.3f)),
            Skin.Text(name, TextStyles.Gold.Sized(50), 380).At(70, 60),
            Skin.Text($"{prizes} PRIZES", TextStyles.Note).At(70, 4),
            button.At(70, -80)).With(extras);
    }

    /// <summary>
    /// An empty frame holds the card's place in the grid while the content inside it is hidden, so
    /// revealing one card does not shift the others. The first two are gold because BagManager pays
    /// coins and energy on them, and item cards are purple. The BagCard sits on the hidden content
    /// itself and is shown by a call from the manager.
    /// </summary>
    static (Widget Frame, BagCard Card) Card(int index)
    {
        var picture = Skin.Icon(Icons.Gift, 180);
        var name = Skin.Text("", TextStyles.Gold.Sized(46), CardWidth - 30);
        var content = new Widget($"Card {index}").Sized(CardWidth, CardHeight).Hidden().With(
            Skin.Card(CardWidth, CardHeight, index < 2 ? Swatch.Gold : Swatch.Purple).Filling().With(
                Skin.Glow(240, Palette.White.WithAlpha(0.8f)).At(0, 40),
                picture.At(0, 40),
                Skin.Pill(CardWidth - 40, 64).At(Anchor.Bottom, 0, 50).With(name)),
            Liveliness.PopIn(seconds: 0.4f));
        var frame = new Widget($"Card place {index}").Sized(CardWidth, CardHeight).With(content);
        return (frame, content.Owner.Add(new BagCard { content = content.Owner, itemName = name, itemImage = picture }));
    }
}
