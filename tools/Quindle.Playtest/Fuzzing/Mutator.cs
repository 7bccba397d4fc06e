using System.Text;

namespace Quindle.Playtest.Fuzzing;

/// <summary>Damages a file as a failing disk, a careless hand or a hostile one would: a few changes, the same for a seed.</summary>
public static class Mutator
{
    const int MostChanges = 4, LongestSpan = 24;

    /// <summary>Numbers at and past the edges of what readers keep them in.</summary>
    static readonly string[] Numbers =
    [
        "0", "-0", "-1", "1", "2", "255", "256", "-2147483648", "2147483647", "2147483648", "-2147483649", "4294967296",
        "9223372036854775808", "1e309", "-1e309", "1e-400", "0.5", "-0.5", "3.4e38", "1E2", "00", "1.", ".5", "NaN", "Infinity",
    ];

    /// <summary>Values of another kind, and texts that a reader may trip on.</summary>
    static readonly string[] Values =
    [
        "null", "true", "false", "[]", "{}", "\"\"", "\"x\"", "[null]", "{\"\":null}", "\"\\u0000\"", "\"\\uD800\"", "\"é\"",
        "\"0\"", "\"-1\"", "\"NaN\"", "\"..\"", "\"../../x\"", "\"/\"", "\"http://\"", "\"C:\\\\x\"", "[[[[[[[[]]]]]]]]",
    ];

    /// <summary>The changes below that leave well-formed JSON well-formed, mostly.</summary>
    static readonly int[] FormKeeping = [5, 6, 7, 9];

    /// <summary>Bytes that end or begin a token, and bytes that are no text.</summary>
    static readonly byte[] Bytes = [0, 0xFF, 0xC3, 0x80, (byte)'"', (byte)'{', (byte)'}', (byte)'[', (byte)']', (byte)',', (byte)':', (byte)'\\', (byte)'-', (byte)'9', (byte)'e', (byte)'\n'];

    /// <summary>
    /// Changes a copy of the bytes, from one to <see cref="MostChanges"/> times. Half the copies get only changes that
    /// keep well-formed JSON so, mostly: they reach past the parser, to what a reader makes of the values.
    /// </summary>
    public static byte[] Mutate(byte[] sample, SeededRandom random)
    {
        var bytes = new List<byte>(sample);
        var keepsForm = random.Chance(0.5f);
        for (var change = random.Range(1, MostChanges + 1); change > 0; change--)
            Change(bytes, random, keepsForm);
        return [.. bytes];
    }

    static void Change(List<byte> bytes, SeededRandom random, bool keepsForm)
    {
        var at = random.Range(0, bytes.Count + 1);
        var span = Math.Min(random.Range(1, LongestSpan + 1), bytes.Count - Math.Min(at, bytes.Count));
        switch (keepsForm ? random.Pick(FormKeeping) : random.Range(0, 12))
        {
            case 0 when at < bytes.Count:
                bytes[at] ^= (byte)(1 << random.Range(0, 8));
                break;
            case 1 when at < bytes.Count:
                bytes[at] = random.Pick(Bytes);
                break;
            case 2:
                bytes.RemoveRange(at, span);
                break;
            case 3:
                bytes.InsertRange(random.Range(0, bytes.Count + 1), bytes.GetRange(at, span));
                break;
            case 4:
                bytes.RemoveRange(at, bytes.Count - at);
                break;
            case 5:
                ReplaceToken(bytes, random, IsNumberByte, random.Pick(Numbers));
                break;
            case 6:
                ReplaceValue(bytes, random, random.Pick(Values));
                break;
            case 7:
                ReplaceValue(bytes, random, random.Pick(Numbers));
                break;
            case 8:
                bytes.InsertRange(at, Encoding.UTF8.GetBytes(random.Chance(0.5f) ? new string('[', 5000) : $"\"{new string('A', 100_000)}\""));
                break;
            case 9:
                RemoveMember(bytes, random);
                break;
            case 10 when bytes.Count >= 4:
                // A whole number of four bytes, such as a count or a length in a binary file.
                var place = random.Range(0, bytes.Count - 3);
                var value = BitConverter.GetBytes(random.Pick((int[])[-1, 0, 1, 127, 128, 0xFFFF, int.MaxValue, int.MinValue, 1 << 20]));
                for (var i = 0; i < 4; i++)
                    bytes[place + i] = value[i];
                break;
            default:
                bytes.Insert(at, random.Pick(Bytes));
                break;
        }
    }

    static bool IsNumberByte(byte b) => b is (>= (byte)'0' and <= (byte)'9') or (byte)'-' or (byte)'.' or (byte)'e' or (byte)'E' or (byte)'+';

    /// <summary>Replaces a run of bytes that pass a test, found at or after a random place, by a text.</summary>
    static void ReplaceToken(List<byte> bytes, SeededRandom random, Func<byte, bool> isPart, string text)
    {
        var start = bytes.FindIndex(random.Range(0, bytes.Count + 1), b => isPart(b) && b != (byte)'e' && b != (byte)'E');
        if (start < 0)
            return;
        var end = start;
        while (end < bytes.Count && isPart(bytes[end]))
            end++;
        bytes.RemoveRange(start, end - start);
        bytes.InsertRange(start, Encoding.UTF8.GetBytes(text));
    }

    /// <summary>Replaces what follows a colon, up to the next comma or closing bracket at its own depth, by a text.</summary>
    static void ReplaceValue(List<byte> bytes, SeededRandom random, string text)
    {
        var colon = bytes.IndexOf((byte)':', random.Range(0, bytes.Count + 1));
        if (colon < 0)
            return;
        var end = EndOfValue(bytes, colon + 1);
        bytes.RemoveRange(colon + 1, end - colon - 1);
        bytes.InsertRange(colon + 1, Encoding.UTF8.GetBytes(text));
    }

    /// <summary>Cuts out a whole member: from a comma to the end of its value.</summary>
    static void RemoveMember(List<byte> bytes, SeededRandom random)
    {
        var comma = bytes.IndexOf((byte)',', random.Range(0, bytes.Count + 1));
        if (comma < 0)
            return;
        var end = EndOfValue(bytes, bytes.IndexOf((byte)':', comma) is var colon and >= 0 ? colon + 1 : comma + 1);
        bytes.RemoveRange(comma, end - comma);
    }

    static int EndOfValue(List<byte> bytes, int from)
    {
        var (depth, inText, escaped) = (0, false, false);
        for (var i = from; i < bytes.Count; i++)
        {
            var b = bytes[i];
            if (inText)
                (escaped, inText) = (!escaped && b == '\\', escaped || b != '"');
            else if (b == '"')
                inText = true;
            else if (b is (byte)'{' or (byte)'[')
                depth++;
            else if (b is (byte)'}' or (byte)']' && depth-- == 0 || b == ',' && depth == 0)
                return i;
        }
        return bytes.Count;
    }
}
