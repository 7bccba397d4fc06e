/*
 * Reduces what a settings store and the skin shops' side files hold to two strings and a count, so
 * that two states can be compared by plain string equality. Of reads the live store, ToString
 * makes one line of the result, and Parse rebuilds an equal ledger from that line in another
 * process. Kills matches Settings and Goods separately against its journal, so both must be built
 * in the same order each time.
 */
using System.Text;
using Quindle.Game.Economy.Customisation;
using Quindle.Game.MiniGames.SkinShop;

namespace Quindle.Playtest.Commands;

/// <summary>
/// What a player would miss if it were lost: balances, progress and everything owned. The part that the settings file
/// holds and the part that the skin shops' own files hold are told apart, since the game saves the second first.
/// </summary>
public readonly record struct Ledger(string Settings, string Goods, int Owned)
{
    /// <summary>
    /// Runs parallel to Counts: the same index must mean the same category in both, or items are
    /// read under the wrong key or left out.
    /// </summary>
    static readonly ItemCategory[] Categories =
    [
        GameConstants.sleeveless, GameConstants.shorts, GameConstants.sneakers, GameConstants.basketball, GameConstants.skin,
        GameConstants.celebration, GameConstants.body, GameConstants.football,
    ];

    static readonly int[] Counts =
    [
        Catalogue.Tops.Count, Catalogue.Shorts.Count, Catalogue.Sneakers.Count, Catalogue.Balls.Count, Catalogue.Faces.Count,
        Catalogue.Dances.Count, Catalogue.Kits.Count, Catalogue.Footballs.Count,
    ];

    public static Ledger Of(SettingsStore settings)
    {
        var (text, owned) = (new StringBuilder(), 0);
        foreach (var currency in Enum.GetValues<Currency>())
            text.Append($"{currency}={settings.GetInt(currency.ToString())} ");
        text.Append($"Stars={settings.GetInt(StarsCounter.Key)} ");
        text.Append($"Unlocked={settings.GetInt("UnlockedLevelNumber")} Cleared={settings.GetInt("LevelsCleared")} Grades=");
        // Grades are run together without separators, which is enough because the text is only
        // compared, never taken apart.
        for (var level = 1; level <= LevelTable.LastDesign; level++)
            text.Append(settings.GetInt($"Level{level}"));
        for (var i = 0; i < Categories.Length; i++)
        {
            text.Append($" {Categories[i].Key}=");
            for (var item = 0; item < Counts[i]; item++)
            {
                // An item without a stored status counts with its category's default, so one that
                // is owned by default adds to the count.
                var status = settings.GetInt($"{Categories[i].Key}{item}", Categories[i].DefaultStatus);
                owned += status == (int)ItemStatus.Owned ? 1 : 0;
                text.Append(status);
            }
        }

        var goods = new StringBuilder();
        foreach (var (file, recordName, _) in Fuzzing.Samples.Shops)
        {
            // When the store gives no bytes for the file, the shop is listed with no items, as
            // "file=" and nothing after it.
            var items = settings.GetSideFile(file, bytes => SkinShopFile.Read(bytes, recordName) is not null, SkinShopFile.MaxBytes)
                is { } bytes ? SkinShopFile.Read(bytes, recordName)! : [];
            goods.Append($"{file}=");
            foreach (var item in items)
            {
                owned += item.IsBough ? 1 : 0;
                goods.Append(item.IsBough ? 'b' : '-');
            }
            goods.Append(' ');
        }
        return new(text.ToString(), goods.ToString().TrimEnd(), owned);
    }

    /// <summary>One line, which <see cref="Parse"/> reads back.</summary>
    public override string ToString() => $"{Owned}|{Settings}|{Goods}";

    /// <summary>
    /// The line must split into exactly three parts, so neither text may contain a bar. The count
    /// comes first in the line but last in the constructor.
    /// </summary>
    public static Ledger Parse(string line) => line.Split('|') is [var owned, var settings, var goods]
        ? new(settings, goods, int.Parse(owned))
        : throw new FormatException($"\"{line}\" is no ledger.");
}
