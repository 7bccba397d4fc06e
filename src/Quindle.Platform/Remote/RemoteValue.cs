using System.Globalization;

namespace Quindle.Platform;

/// <summary>One remote value. The service holds all as text, and the reader says what kind it expects.</summary>
public readonly record struct RemoteValue(string Text)
{
    /// <summary>The value as a number, less its fraction.</summary>
    /// <exception cref="FormatException">It is no number, or too large a one.</exception>
    public int AsInteger() =>
        double.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        && number is >= int.MinValue and <= int.MaxValue
            ? (int)number
            : throw new FormatException("expected a number.");

    /// <exception cref="FormatException">It is none of true, false, 1 and 0.</exception>
    public bool AsBoolean() => Text.Trim().ToLowerInvariant() switch
    {
        "true" or "1" => true,
        "false" or "0" => false,
        _ => throw new FormatException("expected true or false."),
    };
}
