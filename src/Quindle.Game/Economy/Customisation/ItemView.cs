namespace Quindle.Game.Economy.Customisation;

/// <summary>The scrolling cards of one shelf. They are named after it: "Tops 3".</summary>
public sealed class ItemView : ScrollView
{
    const int Columns = 4;

    /// <summary>The cards that show at first pop in one after another.</summary>
    const int PoppingCards = 12;

    const float PopSpacing = 0.015f, PopSeconds = 0.22f;

    readonly Shelf shelf;
    readonly Catalogue items;
    readonly List<ItemCard> cards = [];

    // The padding keeps the top row's ticks and glows clear of the tabs above.
    public ItemView(Shelf shelf) : base(new Grid(Columns, gap: 24) { Padding = new(0, 44), Alignment = Anchor.Left })
    {
        (this.shelf, items) = (shelf, shelf.Items);
        for (var item = 0; item < items.Count; item++)
        {
            var price = shelf.IsSold ? items.Prices[item] : (int?)null;
            cards.Add(Content.Add(new ItemCard($"{shelf} {item}", items.Icons[item], price)
                .With(Liveliness.PopIn(Math.Min(item, PoppingCards) * PopSpacing, PopSeconds))));
        }
    }

    public IReadOnlyList<ItemCard> Cards => cards;

    public void Redraw()
    {
        foreach (var (item, card) in cards.Index())
            card.Status = items[item];
    }

    /// <summary>Marks an item as the selected one. The player's choice keeps its tick while others are tried on.</summary>
    public void ResetSelectedImages(int selected)
    {
        var chosen = shelf.IsWorn && items.Owns(items.Current) ? items.Current : -1;
        foreach (var (item, card) in cards.Index())
            (card.IsSelected, card.IsTicked) = (item == selected, item == chosen);
    }
}
