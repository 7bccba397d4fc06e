using Quindle.Game.Ui;

namespace Quindle.Game.Economy.Customisation;

// The tabs and what they show. All of it works while the screen is hidden, too: rewards select the items they give.
public sealed partial class CustomizationScript
{
    const int ShirtBadge = 0, ShortsBadge = 1, FootballBadge = 2, CelebrationBadge = 3;

    Shelf? openShelf;

    public required CustomiazationMenuScript customisationMenu { get; init; }

    /// <summary>By shelf. At most one is shown.</summary>
    public required IReadOnlyList<ItemView> ScrollViews { get; init; }

    public required Button buyButton { get; init; }
    public required Button WatchButton { get; init; }
    public required Label priceText { get; init; }
    public required ItemPlaque Plaque { get; init; }

    /// <summary>
    /// What the screen shows as it opens, to be made ahead: its pictures of outfits are painted one by one, and all
    /// at once on the spot they stall the opening.
    /// </summary>
    public required IReadOnlyList<SceneObject> FirstSight { get; init; }

    public bool IsListOpen => openShelf is { IsList: true };

    public void LockingUnlockingSleeveless() => Redraw(Shelf.Tops);
    public void LockingUnlockingShorts() => Redraw(Shelf.Shorts);
    public void LockingUnlockingSneakers() => Redraw(Shelf.Sneakers);
    public void LockingUnlockingBasketballs() => Redraw(Shelf.Balls);

    public void LockingUnlokcingAllCustomizationItems()
    {
        foreach (var shelf in Enum.GetValues<Shelf>())
            Redraw(shelf);
    }

    /// <summary>Opens a shelf at its current item, and takes off whatever was only being tried on.</summary>
    public void CustomizeItemsButtonPressed(Shelf shelf)
    {
        openShelf = shelf;
        foreach (var (index, view) in ScrollViews.Index())
            view.IsShown = (Shelf)index == shelf;
        MenuAnimationController.instance?.ForwardAnimPlay(shelf);

        EndPreviews();
        BuyAndWatchButtonsDisable();
        var current = shelf.Items.Current;
        if (shelf.IsWorn && shelf.Items.Owns(current))
        {
            Present(shelf, current);
        }
        else
        {
            ViewOf(shelf).ResetSelectedImages(-1);
            Plaque.Invite(shelf);
        }
    }

    public void onBodyPressed() => customisationMenu.DisableNewNotication(ShirtBadge);
    public void onShortsPressed() => customisationMenu.DisableNewNotication(ShortsBadge);
    public void onFootballPressed() => customisationMenu.DisableNewNotication(FootballBadge);
    public void onEmotePressed() => customisationMenu.DisableNewNotication(CelebrationBadge);

    public void ShowBuyButton(bool value) => buyButton.IsShown = value;

    public void ShowWatchButton(bool value) => WatchButton.IsShown = value;

    public void BuyAndWatchButtonsDisable() => buyButton.IsShown = WatchButton.IsShown = false;

    public void BuyAndWatchButtonsEnable() => buyButton.IsShown = WatchButton.IsShown = true;

    public void AvatarAndLockedIconEnable(int index) => ViewOf(Shelf.Balls).Cards[index].Status = ItemStatus.ForSale;

    public void TurnOffTopsSelectedImages() => ViewOf(Shelf.Tops).ResetSelectedImages(-1);
    public void turnOffBottomSelectedImages() => ViewOf(Shelf.Shorts).ResetSelectedImages(-1);
    public void TurnOffFootwearSelectedImages() => ViewOf(Shelf.Sneakers).ResetSelectedImages(-1);

    public void DemoAVailOpen(int index)
    {
        (Catalogue.Balls[index], Catalogue.Balls.Current) = (ItemStatus.ForSale, index);
        LockingUnlockingBasketballs();
    }

    /// <summary>Opens or closes the screen from a level's HUD.</summary>
    public void customizationActive(bool activate)
    {
        customisationMenu.Owner.IsShown = activate;
        if (Stage.Scenes.ActiveName == SceneNames.Gameplay)
            MenuHandler.instance?.FreezeLevel(activate);
    }

    public void enabledisbaleCustomizationPopup(bool state) => MenuHandler.instance?.CustomizationPopup?.IsShown = state;

    ItemView ViewOf(Shelf shelf) => ScrollViews[(int)shelf];

    void Redraw(Shelf shelf)
    {
        ViewOf(shelf).Redraw();
        if (!shelf.IsList)
            BuyAndWatchButtonsDisable();
    }

    void Present(Shelf shelf, int item)
    {
        ViewOf(shelf).ResetSelectedImages(item);
        Plaque.Describe(shelf, item);
        priceText.SetNumber(shelf.Items.Prices[item], "{0:N0}");
    }
}
