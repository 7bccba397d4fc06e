namespace Quindle.Game.Economy.Customisation;

/// <summary>Names the selected item, and says in a few words how things stand with it.</summary>
public sealed class ItemPlaque : Image
{
    const float Width = 292;

    readonly Label title = Skin.Text("", TextStyles.Gold.Sized(48), Width - 36);
    readonly Label remark = Skin.Text("", TextStyles.Caption.Sized(30), Width - 32);

    public ItemPlaque() : base(Plates.Glass) =>
        this.Sized(Width, 136).With(title.At(0, 26), remark.At(0, -32));

    public void Invite(Shelf shelf) =>
        (title.Text, remark.Text) = (shelf.Title, shelf.IsSold ? "Tap one to see it" : "Just for show");

    public void Describe(Shelf shelf, int item)
    {
        var items = shelf.Items;
        title.Text = items[item] == ItemStatus.Unavailable ? "???" : items.Names[item];
        remark.Text = items[item] switch
        {
            ItemStatus.ForSale when !shelf.IsSold => "Just for show",
            ItemStatus.ForSale or ItemStatus.Owned when shelf == Shelf.Kits => "To collect only",
            ItemStatus.ForSale => "Trying it on",
            ItemStatus.ByAd when shelf.IsList && AdsAway(items, item) is > 1 and var ads => $"{ads} ads away",
            ItemStatus.ByAd => "Free with one ad",
            ItemStatus.Owned => "Your choice",
            _ => "Play on to reveal",
        };
    }

    // Ads unlock a list's items in order, so this one's turn comes after every unowned one from the next ad item on.
    static int AdsAway(Catalogue items, int item) =>
        items.NextByAd is { } next ? Enumerable.Range(next, item - next + 1).Count(other => !items.Owns(other)) : 0;
}
