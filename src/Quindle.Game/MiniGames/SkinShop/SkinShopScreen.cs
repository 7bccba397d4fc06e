using Quindle.Game.Ui;

namespace Quindle.Game.MiniGames.SkinShop;

/// <summary>
/// The widgets of a skin shop: the button that opens it, the shop with its pages, arrows and one buy button, and the
/// note that the stars are too few. Each game wires its own components to them.
/// </summary>
public sealed class SkinShopScreen
{
    const float ShopWidth = 940, ShopHeight = 1060, PagerWidth = 860, PagerHeight = 560;

    public SkinShopScreen()
    {
        OpenButton = Skin.IconButton(Icons.Ball, Swatch.Purple, "BALLS").Named("Balls").Sized(150).OnClick(Open);
        Corner = new Widget("Shop corner").Sized(150).With(OpenButton.At(0, 0), new Offer(this));
        Shop = new Dialog("BALLS", ShopWidth, ShopHeight, Close, Layers.Shop);
        Shop.Panel.With(
            Pager = new ScrollView(Content = new Widget("Pages"), isHorizontal: true).Sized(PagerWidth, PagerHeight).At(0, 50),
            Previous = Skin.RoundButton(Icons.Back, Swatch.Blue).Named("Previous").At(Anchor.Left, 40, 50),
            Next = Skin.RoundButton(Icons.Next, Swatch.Blue).Named("Next").At(Anchor.Right, -40, 50),
            BuyButton = Skin.Button("BUY", Swatch.Green).Named("Buy").At(Anchor.Bottom, 0, 130));
        Shop.Hide();

        NoMoney = new Dialog("NOT ENOUGH STARS", 780, 560, CloseNoMoney, Layers.Dialogs).Listing(
            Skin.Icon(Icons.Star, 150),
            Skin.Paragraph("Collect more stars in play to buy this ball.", 620),
            Skin.Button("OK", Swatch.Green).Named("Ok").OnClick(CloseNoMoney));
        NoMoney.Hide();
    }

    public GlossyButton OpenButton { get; }

    /// <summary>Where the open button stands: put this on the game's screen.</summary>
    public Widget Corner { get; }

    /// <summary>The shop itself, which the button that uses a skin closes.</summary>
    public Dialog Shop { get; }

    public ScrollView Pager { get; }

    public Widget Content { get; }

    public GlossyButton Previous { get; }

    public GlossyButton Next { get; }

    public GlossyButton BuyButton { get; }

    public Dialog NoMoney { get; }

    /// <summary>While it is open the game's own input rests.</summary>
    public bool IsOpen => Shop.IsShown || NoMoney.IsShown;

    /// <summary>When the shop may be opened, as while the ball lies still.</summary>
    public Func<bool> IsOffered { get; set; } = () => true;

    public IEnumerable<Widget> Canvases => [Shop, NoMoney];

    void Open()
    {
        if (IsOffered())
            Shop.Show();
    }

    void Close() => Shop.Hide();

    void CloseNoMoney() => NoMoney.Hide();

    /// <summary>Puts a game's shop components in their places, and binds the buttons to them.</summary>
    /// <param name="home">An object that is always there while the game is, for the list and its file.</param>
    public void Wire(SceneObject home, SkinSaveLoad saveLoad, SkinBuyButton button)
    {
        var (store, pager) = (saveLoad.CurrentStore, saveLoad.CurrentStore.Pager);
        Shop.Panel.Owner.Add(pager);
        home.Add(store);
        home.Add(saveLoad);
        BuyButton.Owner.Add(button);
        Previous.OnClick(pager.PreviousScreen);
        Next.OnClick(pager.NextScreen);
        BuyButton.OnClick(button.ButtonAction);
    }

    /// <summary>Shows the open button only while the shop is offered.</summary>
    sealed class Offer(SkinShopScreen screen) : Component
    {
        protected override void Step() => screen.OpenButton.IsShown = !screen.IsOpen && screen.IsOffered();
    }
}
