using Quindle.Game.Economy.Customisation;
using Quindle.Game.Services;

namespace Quindle.Game.Ui.Offers;

/// <summary>One of the four kinds of item that the level-end reward reveals in turn, and how far it has got.</summary>
public sealed class RewardKind
{
    /// <summary>The garments before this one are in the shop from the start.</summary>
    const int FirstRewardGarment = 18;

    public static readonly RewardKind Shirts = new()
    {
        Name = "Shirts",
        ItemName = "Shirt",
        Items = Catalogue.Tops,
        CounterKey = GameConstants.kitsUnlocked,
        Headline = "YOU GOT A KIT!",
        Select = item => CustomizationScript.instance?.SelectSleeveless(item),
    };

    public static readonly RewardKind Shorts = new()
    {
        Name = "Shorts",
        ItemName = "Short",
        Items = Catalogue.Shorts,
        CounterKey = GameConstants.shortsUnlocked,
        Headline = "YOU GOT A SHORT!",
        Select = item => CustomizationScript.instance?.SelectShorts(item),
    };

    public static readonly RewardKind Shoes = new()
    {
        Name = "Shoes",
        ItemName = "Shoe",
        Items = Catalogue.Sneakers,
        CounterKey = GameConstants.shoesUnlocked,
        Headline = "YOU GOT A PAIR OF SNEAKERS!",
        Select = item => CustomizationScript.instance?.SelectSneakers(item),
    };

    public static readonly RewardKind Balls = new()
    {
        Name = "Balls",
        ItemName = "Ball",
        Items = Catalogue.Balls,
        CounterKey = GameConstants.ballsUnlocked,
        FirstItem = 1,
        Headline = "YOU GOT A BALL!",
        Select = item => CustomizationScript.instance?.SelectBasketball(item),
    };

    static readonly RewardKind[] Turn = [Shirts, Shorts, Shoes, Balls];

    /// <summary>The kind that the next full reward bar reveals.</summary>
    public static RewardKind? Due => Array.Find(Turn, kind => kind.Name == GameConstants.GetRewardType());

    /// <summary>The kind that was revealed last.</summary>
    public static RewardKind? Last => Array.Find(Turn, kind => kind.ItemName == GameConstants.GetLastReward());

    /// <summary>What the screen says once the item is the player's.</summary>
    public required string Headline { get; init; }

    public required Catalogue Items { get; init; }

    /// <summary>The first item that is a reward.</summary>
    public int FirstItem { get; private init; } = FirstRewardGarment;

    /// <summary>How many items are rewards.</summary>
    public int Stock => Items.Count - FirstItem;

    /// <summary>How many of them have been revealed.</summary>
    public int Revealed
    {
        get => GameHost.Stage.Settings.GetInt(CounterKey);
        set => GameHost.Stage.Settings.SetInt(CounterKey, value);
    }

    public int Upcoming => FirstItem + Revealed;

    public int Newest => Upcoming - 1;

    public bool IsNewestForSale => IsForSale(Newest);

    internal string Name { get; init; } = "";

    internal string ItemName { get; init; } = "";

    string CounterKey { get; init; } = "";

    Action<int>? Select { get; init; }

    /// <summary>Gives and puts on the garment that was revealed last, and says of which kind it is.</summary>
    public static RewardKind? GrantLastGarment()
    {
        SoundManagerNew.instance?.ItemUnlocked();
        GameConstants.RewardAdIndex = -1;
        var kind = Last == Balls ? null : Last;
        kind?.Grant();
        kind?.Wear();
        AnalyticsManagerDremlin.Instance.LevelEndReward(AnalyticsManagerDremlin.EndReward.watched);
        return kind;
    }

    public Texture? PictureOf(int item) => Items.Icons.ElementAtOrDefault(item);

    public string NameOf(int item) => Items.Names.ElementAtOrDefault(item) ?? "";

    public bool IsForSale(int item) => Items[item] == ItemStatus.ForSale;

    /// <summary>Whether there is such an item, and the player has not seen it yet.</summary>
    public bool CanReveal(int item) => PictureOf(item) is not null && Items[item] == ItemStatus.Unavailable;

    /// <summary>Puts an item on sale, which uses it up as a reward whether or not the player takes it.</summary>
    public void Reveal(int item)
    {
        Items[item] = ItemStatus.ForSale;
        Revealed++;
    }

    public void PassTheTurn()
    {
        GameConstants.SetLastReward(ItemName);
        GameConstants.SetRewardType(Turn[(Array.IndexOf(Turn, this) + 1) % Turn.Length].Name);
    }

    /// <summary>Makes the newest item the player's.</summary>
    public void Grant()
    {
        GameConstants.RewardAdIndex = -1;
        Items[Newest] = ItemStatus.Owned;
        if (this == Balls)
            CustomizationScript.instance?.LockingUnlockingBasketballs();
    }

    public void Wear() => Select?.Invoke(Newest);
}
