namespace Quindle.Game.MiniGames.SkinShop;

/// <summary>
/// Keeps a skin shop's list in a file of its own, written whole beside the settings. A file that cannot be read counts
/// as none, so that a damaged one costs nothing but itself.
/// </summary>
public abstract class SkinSaveLoad : Component
{
    public const string FirstStartKey = "FirstStart";
    const float LoadDelay = 0.05f;

    public required SkinStore CurrentStore { get; init; }

    /// <summary>The file's name, without its folder and ".data".</summary>
    public required string DataNeme { get; init; }

    public List<ShopItem> SavedList { get; private set; } = [];

    /// <summary>The name that the file gives its records' class.</summary>
    protected abstract string RecordName { get; }

    string FileName => $"{DataNeme}.data";

    public void Save()
    {
        SavedList = [.. CurrentStore.CurrentItemList.Select(item => item.Copy())];
        Stage.Settings.SetSideFile(FileName, SkinShopFile.Write(RecordName, SavedList));
        CurrentStore.UpdateItemSprite();
    }

    public void Load()
    {
        if (Stage.Settings.GetSideFile(FileName, bytes => SkinShopFile.Read(bytes, RecordName) is not null,
            SkinShopFile.MaxBytes) is { } file && SkinShopFile.Read(file, RecordName) is { } saved)
        {
            SavedList = saved;
            var items = CurrentStore.CurrentItemList;
            // Records beyond the shop's skins are kept in the list, but are for no page.
            for (var i = 0; i < Math.Min(saved.Count, items.Count); i++)
                items[i] = saved[i].Copy();
            if (Stage.Settings.GetInt(FirstStartKey) == 0 && items.Count > 0)
                (items[0].IsBough, items[0].IsSelected) = (true, true);
        }
        CurrentStore.UpdateItemSprite();
    }

    /// <summary>Forgets every purchase, and every other stored setting with them.</summary>
    public void ClearData()
    {
        var items = CurrentStore.CurrentItemList;
        for (var i = 0; i < Math.Min(SavedList.Count, items.Count); i++)
            (items[i].IsBough, items[i].IsSelected) = (false, false);
        Stage.Settings.DeleteAll();
        Save();
    }

    protected override void Enabled() => RunAfter(Wait.Seconds(LoadDelay), Load);
}
