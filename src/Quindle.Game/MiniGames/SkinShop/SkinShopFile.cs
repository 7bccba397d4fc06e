namespace Quindle.Game.MiniGames.SkinShop;

/// <summary>
/// The bytes of a skin shop's file. It describes itself: after a mark and a version come the list, the name of its
/// records' class, and each member's name and kind, then the records in page order. Reading trusts nothing in it.
/// </summary>
public static class SkinShopFile
{
    public const int MaxBytes = 64 * 1024, MaxRecords = 1000;

    /// <summary>"QSKN" in the order that the bytes are written.</summary>
    const int Magic = 0x4E4B5351;
    const int Version = 1;
    const string ListName = "List";
    const byte WholeNumber = 1, YesOrNo = 2;

    static readonly (string Name, byte Kind)[] Members =
        [(nameof(ShopItem.ItemPrice), WholeNumber), (nameof(ShopItem.IsBough), YesOrNo), (nameof(ShopItem.IsSelected), YesOrNo)];

    public static byte[] Write(string recordName, IReadOnlyList<ShopItem> items)
    {
        using var bytes = new MemoryStream();
        using (var writer = new BinaryWriter(bytes))
        {
            writer.Write(Magic);
            writer.Write(Version);
            writer.Write(ListName);
            writer.Write(recordName);
            writer.Write(Members.Length);
            foreach (var (name, kind) in Members)
            {
                writer.Write(name);
                writer.Write(kind);
            }
            writer.Write(items.Count);
            foreach (var item in items)
            {
                writer.Write(item.ItemPrice);
                writer.Write(item.IsBough);
                writer.Write(item.IsSelected);
            }
        }
        return bytes.ToArray();
    }

    /// <summary>The records, or null for anything that is not a whole file of this shop's own.</summary>
    public static List<ShopItem>? Read(byte[] bytes, string recordName)
    {
        if (bytes.Length > MaxBytes)
            return null;
        using var reader = new BinaryReader(new MemoryStream(bytes, writable: false));
        try
        {
            if (reader.ReadInt32() != Magic || reader.ReadInt32() != Version
                || reader.ReadString() != ListName || reader.ReadString() != recordName
                || reader.ReadInt32() != Members.Length)
                return null;
            foreach (var (name, kind) in Members)
            {
                if (reader.ReadString() != name || reader.ReadByte() != kind)
                    return null;
            }

            var count = reader.ReadInt32();
            if (count is < 0 or > MaxRecords)
                return null;
            var items = new List<ShopItem>(count);
            for (var i = 0; i < count; i++)
                items.Add(new() { ItemPrice = reader.ReadInt32(), IsBough = ReadYesOrNo(reader), IsSelected = ReadYesOrNo(reader) });
            return reader.BaseStream.Position == bytes.Length ? items : null;
        }
        catch (Exception fault) when (fault is EndOfStreamException or IOException or FormatException)
        {
            return null;
        }
    }

    static bool ReadYesOrNo(BinaryReader reader) => reader.ReadByte() switch
    {
        0 => false,
        1 => true,
        _ => throw new FormatException("A yes or no is neither."),
    };
}
