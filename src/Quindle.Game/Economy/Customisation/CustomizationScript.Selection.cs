using Quindle.Game.Ui;

namespace Quindle.Game.Economy.Customisation;

// Selecting an item tries it on. Only one that is owned is also saved as the choice.
public sealed partial class CustomizationScript
{
    public void SelectSleeveless(int index) => Select(Shelf.Tops, index);
    public void SelectShorts(int index) => Select(Shelf.Shorts, index);
    public void SelectSneakers(int index) => Select(Shelf.Sneakers, index);
    public void SelectBasketball(int index) => Select(Shelf.Balls, index);
    public void FaceSelected(int imageIndex) => Select(Shelf.Faces, imageIndex);
    public void CelebrationSelected(int imageIndex) => Select(Shelf.Celebrations, imageIndex);
    public void BodySelected(int imageIndex) => Select(Shelf.Kits, imageIndex);
    public void FootballSelected(int imageIndex) => Select(Shelf.Footballs, imageIndex);

    public void BuyButtonClicked()
    {
        if (openShelf is { } shelf)
            CustomizationBought(selectedIndex, shelf);
    }

    /// <summary>Buys an item with coins and chooses it. False only for one that is owned already.</summary>
    public bool CustomizationBought(int ind, Shelf type)
    {
        if (type.Items.Owns(ind))
            return false;
        if (!type.IsSold || type.Items[ind] == ItemStatus.Unavailable)
            return true;

        if (GameConstants.RemoveCoins(type.Items.Prices[ind]))
            Grant(type, ind);
        else
            MenuHandler.instance?.AlertDialogMenu?.Show();
        return true;
    }

    /// <summary>Makes an item the player's own, and the choice of its shelf.</summary>
    public void Grant(Shelf shelf, int item)
    {
        shelf.Items[item] = ItemStatus.Owned;
        Select(shelf, item);
        Redraw(shelf);
        customisationMenu.Applaud();
    }

    /// <summary>Grants a list's lowest ad item, whichever is selected, and offers the next unowned one for an ad.</summary>
    public void GrantNextAdItem()
    {
        var shelf = Shelves.Of(rewardCategory);
        var items = shelf.Items;
        if (items.NextByAd is not { } item)
            return;

        if (items.First(status => status != ItemStatus.Owned, from: item + 1) is { } next)
            items[next] = ItemStatus.ByAd;
        Grant(shelf, item);
    }

    void Select(Shelf shelf, int item)
    {
        selectedIndex = item;
        if (shelf.AdChain is { } category)
            rewardCategory = category;
        if (!shelf.IsList)
            (customisationMenu.categoryState, customisationMenu.ItemNumber) = (shelf, item);

        var status = shelf.Items[item];
        if (status == ItemStatus.Owned)
            shelf.Choose(item);
        Offer(shelf, status);
        if (shelf != Shelf.Footballs || status is ItemStatus.ByAd or ItemStatus.Owned)
            Preview(shelf, item);
        Present(shelf, item);
    }

    void Offer(Shelf shelf, ItemStatus status)
    {
        var isOnOffer = status is ItemStatus.ForSale or ItemStatus.ByAd;
        if (isOnOffer || status == ItemStatus.Owned || shelf == Shelf.Balls)
        {
            ShowBuyButton(status == ItemStatus.ForSale && shelf.IsSold);
            ShowWatchButton(status == ItemStatus.ByAd);
        }

        // An unrevealed garment leaves the buttons standing, but has no price to pay.
        buyButton.IsInteractable = isOnOffer;
    }
}
