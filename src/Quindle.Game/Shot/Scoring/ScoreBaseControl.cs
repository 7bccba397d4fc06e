/*
 * Writes numbers below a million in full and larger ones as cut-off millions.
 */
namespace Quindle.Game.Shot;

/// <summary>Shortens big numbers for a display.</summary>
public static class ScoreBaseControl
{
    public const string millionLiteral = "M";

    const float Million = 1_000_000;

    /// <summary>
    /// Cuts instead of rounding up, so 1,290,000 at one digit shows as 1.2M.
    /// </summary>
    public static float Truncate(float value, int digits)
    {
        var scale = Math.Pow(10, digits);
        return (float)(Math.Truncate(value * scale) / scale);
    }

    public static string Round(float value, int digits) =>
        value < Million ? $"{value}" : $"{Truncate(value / Million, digits)}{millionLiteral}";
}
