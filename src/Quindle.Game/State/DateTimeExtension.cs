using System.Globalization;

namespace Quindle.Game.State;

/// <summary>Local dates in the settings store, to the second.</summary>
public static class DateTimeExtension
{
    public static void SaveDate(this DateTime date, string Key) =>
        GameHost.Stage.Settings.SetText(Key, date.ToString(CultureInfo.InvariantCulture));

    /// <summary>A date that is missing or cannot be read is now.</summary>
    public static DateTime GetSavedDate(string key) =>
        DateTime.TryParse(GameHost.Stage.Settings.GetText(key), CultureInfo.InvariantCulture, out var date)
            ? date
            : GameHost.Stage.Clock.GetLocalNow().DateTime;
}
