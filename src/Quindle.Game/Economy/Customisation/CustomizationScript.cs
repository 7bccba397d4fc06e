using Quindle.Game.Ui;

namespace Quindle.Game.Economy.Customisation;

/// <summary>All that the player can wear: what is owned, how figures are dressed in it, and how it is chosen.</summary>
public sealed partial class CustomizationScript : Component
{
    /// <summary>How many garments of each kind begin as ad rewards, and how many begin unrevealed.</summary>
    const int AdItems = 12, UnrevealedItems = 12;

    /// <summary>The lists whose items ads unlock one after another.</summary>
    public enum RewardCategory
    {
        Sleeveless,
        Shorts,
        Sneakers,
    }

    public static CustomizationScript? instance { get => field.OrNull(); private set; }

    /// <summary>The item that was last selected, which the buy button buys.</summary>
    public static int selectedIndex { get; private set; }

    public static RewardCategory rewardCategory { get; private set; }

    public IReadOnlyList<Texture> kitsRenderers { get; } = Catalogue.Tops.Icons;
    public IReadOnlyList<Texture> shortsRenderers { get; } = Catalogue.Shorts.Icons;
    public IReadOnlyList<Texture> shoesRenderers { get; } = Catalogue.Sneakers.Icons;
    public IReadOnlyList<Texture> ballsRenderers { get; } = Catalogue.Balls.Icons;
    public IReadOnlyList<Texture> facesRenderers { get; } = Catalogue.Faces.Icons;

    public IReadOnlyList<Clip> animationClips { get; } = [.. Celebrations.All.Select(dance => dance.Clip)];

    public int CheckExpnesiveSleeveless(int lastindex) => Catalogue.Tops.DearestForSale(lastindex);

    public int CheckExpnesiveShort(int lastindex) => Catalogue.Shorts.DearestForSale(lastindex);

    public int CheckExpensiveBall(int lastindex) => Catalogue.Balls.DearestForSale(lastindex);

    public int CheckExpnesiveShoes() => Catalogue.Sneakers.DearestForSale(shoesRenderers.Count);

    public int CheckExpnesiveFace() => Catalogue.Faces.DearestForSale(facesRenderers.Count);

    public void UnlockFirstItemOfAllCustomization()
    {
        Catalogue[] garments = [Catalogue.Tops, Catalogue.Shorts, Catalogue.Sneakers];
        if (GameConstants.getFirstStartofGame() == "Yes")
        {
            foreach (var items in garments)
            {
                for (var k = 0; k < AdItems; k++)
                    items.Preset(k, ItemStatus.ByAd);
                for (var k = 1; k <= UnrevealedItems; k++)
                    items.Preset(items.Count - k, ItemStatus.Unavailable);
            }
        }
        // The first kit is the one the player starts in: it is theirs, with no padlock and no price.
        foreach (var items in garments.Concat([Catalogue.Dances, Catalogue.Balls, Catalogue.Faces, Catalogue.Kits]))
            items[0] = ItemStatus.Owned;
    }

    protected override void Created()
    {
        if ((instance ??= this) != this)
            Owner.Destroy();
    }

    // Not left to the start step: the main menu dresses its figure as soon as the hub starts.
    protected override void Enabled()
    {
        UnlockFirstItemOfAllCustomization();
        LockingUnlokcingAllCustomizationItems();
        MenuHandler.CustomizationMenuEnabled += DressMenuFigure;
    }

    protected override void Disabled() => MenuHandler.CustomizationMenuEnabled -= DressMenuFigure;
}
