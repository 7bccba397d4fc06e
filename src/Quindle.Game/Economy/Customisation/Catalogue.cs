namespace Quindle.Game.Economy.Customisation;

/// <summary>The items of one category. Statuses and the choice are read from the settings each time.</summary>
public sealed class Catalogue
{
    public static readonly Catalogue Tops = new(GameConstants.sleeveless, Listed(Wardrobe.Tops), 0, 50);
    public static readonly Catalogue Shorts = new(GameConstants.shorts, Listed(Wardrobe.Shorts), 0, 30);
    public static readonly Catalogue Sneakers = new(GameConstants.sneakers, Listed(Wardrobe.Sneakers), 0, 40);

    public static readonly Catalogue Balls =
        new(GameConstants.basketball, BallLooks.All.Select(ball => (ball.Name, ball.Icon)), 200, 100);

    public static readonly Catalogue Faces =
        new(GameConstants.skin, Wardrobe.Faces.Select(face => (face.Name, face.Icon)), 100, 200);

    public static readonly Catalogue Dances =
        new(GameConstants.celebration, Celebrations.All.Select(dance => (dance.Name, dance.Icon)), 150, 250);

    public static readonly Catalogue Kits =
        new(GameConstants.body, TeamKits.All.Select(kit => (kit.Name, kit)), 50, 25);

    public static readonly Catalogue Footballs =
        new(GameConstants.football, BallLooks.Footballs.Select(ball => (ball.Name, ball.Icon)), 100, 50);

    readonly ItemCategory stored;

    Catalogue(ItemCategory stored, IEnumerable<(string Name, Texture Icon)> items, int firstPrice, int priceStep)
    {
        this.stored = stored;
        var all = items.ToArray();
        Names = [.. all.Select(item => item.Name)];
        Icons = [.. all.Select(item => item.Icon)];
        Prices = [.. all.Select((_, index) => firstPrice + index * priceStep)];
    }

    public IReadOnlyList<string> Names { get; }

    public IReadOnlyList<Texture> Icons { get; }

    public IReadOnlyList<int> Prices { get; }

    public int Count => Names.Count;

    /// <summary>The chosen item.</summary>
    public int Current
    {
        get => InRange(stored.Selected);
        set => stored.Selected = value;
    }

    /// <summary>The item that the next ad unlocks, if there is one.</summary>
    public int? NextByAd => First(status => status == ItemStatus.ByAd);

    public ItemStatus this[int item]
    {
        get => (ItemStatus)stored.StatusOf(item);
        set => stored.SetStatus(item, (int)value);
    }

    /// <summary>A number that names no item counts as the first.</summary>
    public int InRange(int item) => item >= 0 && item < Count ? item : 0;

    public bool Owns(int item) => this[item] == ItemStatus.Owned;

    /// <summary>Stores a status unless the item has one.</summary>
    public void Preset(int item, ItemStatus status)
    {
        if (!stored.HasStatus(item))
            this[item] = status;
    }

    /// <summary>The dearest item below a bound that is still for sale, never the first; or -1.</summary>
    public int DearestForSale(int bound)
    {
        for (var item = Math.Min(bound, Count) - 1; item > 0; item--)
        {
            if (this[item] == ItemStatus.ForSale)
                return item;
        }
        return -1;
    }

    /// <summary>The lowest item from there on whose status passes a test, if any does.</summary>
    public int? First(Func<ItemStatus, bool> test, int from = 0)
    {
        for (var item = from; item < Count; item++)
        {
            if (test(this[item]))
                return item;
        }
        return null;
    }

    static IEnumerable<(string, Texture)> Listed(IEnumerable<Garment> garments) =>
        garments.Select(garment => (garment.Name, garment.Icon));
}
