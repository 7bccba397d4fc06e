namespace Quindle.Game.MiniGames.SkinShop;

/// <summary>A skin shop's list of skins, one page each, with the prices that rise in steps along it.</summary>
public abstract class SkinStore : Component
{
    readonly List<ItemHolder> HolderList = [];

    public required int ItemsCount { get; init; }

    /// <summary>The folder of the skins' pictures, such as "Balls".</summary>
    public required string ResourcePath { get; init; }

    public required Func<ItemHolder> HolderPrefab { get; init; }

    /// <summary>The pager's content: each holder is a page of it.</summary>
    public required Widget SpawnTransform { get; init; }

    /// <summary>Where the pager puts each page in its content.</summary>
    public required Action<Widget, int> Place { get; init; }

    public List<ShopItem> CurrentItemList { get; } = [];

    public static int PriceOf(int index) => index switch
    {
        <= 10 => 100,
        <= 20 => 150,
        <= 30 => 200,
        <= 40 => 250,
        _ => 0,
    };

    /// <summary>Shows each skin that is bought, and a lock for each that is not.</summary>
    public void UpdateItemSprite()
    {
        for (var i = 0; i < HolderList.Count; i++)
        {
            var name = i < CurrentItemList.Count && CurrentItemList[i].IsBough ? $"{i}" : SkinPictures.LockedName;
            HolderList[i].ItemImage.Texture = SkinPictures.Find($"{ResourcePath}/{name}");
        }
    }

    protected override void Start()
    {
        for (var i = 0; i < ItemsCount; i++)
        {
            var holder = SpawnTransform.Add(HolderPrefab());
            Place(holder, i);
            HolderList.Add(holder);
            CurrentItemList.Add(new() { ItemPrice = PriceOf(i) });
        }
        UpdateItemSprite();
    }
}
