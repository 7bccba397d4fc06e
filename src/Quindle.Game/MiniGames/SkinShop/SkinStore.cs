namespace Quindle.Game.MiniGames.SkinShop;

/// <summary>A skin shop's list of skins, one page each, with the prices that rise in steps along it.</summary>
public abstract class SkinStore : Component
{
    readonly List<ItemHolder> HolderList = [];

    public int ItemsCount { get; init; } = SkinPictures.Count;

    /// <summary>The folder of the skins' pictures, such as "Balls".</summary>
    public string ResourcePath { get; init; } = SkinPictures.Folder;

    public Func<ItemHolder> HolderPrefab { get; init; } = () => new ItemHolder();

    /// <summary>Puts each page where it stands in the pager's content.</summary>
    public required SkinPager Pager { get; init; }

    /// <summary>The pager's content: each holder is a page of it.</summary>
    public Widget SpawnTransform => Pager.Screen.Content;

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
            SpawnTransform.Add(HolderPrefab()).At(Anchor.Left, Pager.PageCentre(i), 0).As(out var holder);
            HolderList.Add(holder);
            CurrentItemList.Add(new() { ItemPrice = PriceOf(i) });
        }
        UpdateItemSprite();
    }
}
