/*
 * Turns the embedded track file into a list of piece models. The text first passes through
 * FoldBooleans, since the JSON parser accepts only lower-case literals, and then each element of
 * LevelPieces is read on its own. Failures of the file as a whole end in an empty list and a
 * warning, while a bad piece costs only itself. The models hold plain numbers copied out of the
 * document, so they stay usable after it is disposed.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Quindle.Game.MiniGames.BounceBall;

/// <summary>A hole in the lane: where it lies, and how wide (x) and long (y) it is.</summary>
public sealed record HoleModel(Vector2 position, Vector2 scale);

/// <summary>One piece of the track as the level file gives it. Points are (x across the lane, z along it).</summary>
public sealed class LevelPieceModel
{
    public List<Vector2> Portals { get; } = [];
    public List<Vector2> Spikes { get; } = [];
    public List<HoleModel> Holes { get; } = [];
    public List<Vector2> DiamondAvailablePoints { get; } = [];
    public float LevelStartZ { get; set; }
    public float LevelEndZ { get; set; }
    public bool IsEasy { get; set; }
    /// <summary>
    /// Parse sets this after reading: the piece's place in the returned list, which differs from
    /// its place in the file once an earlier piece was left out.
    /// </summary>
    public int LevelPieceIndex { get; set; }
    public bool IsCurrentlyLoaded { get; set; }

    /// <summary>
    /// Needs at least one entry in each of the four lists, as indexing an empty one throws.
    /// </summary>
    public void PrintValues()
    {
        GameHost.Stage.Log.Info($"Portals {Portals[0]}");
        GameHost.Stage.Log.Info($"Spikes {Spikes[0]}");
        GameHost.Stage.Log.Info($"Hole {Holes[0]}");
        GameHost.Stage.Log.Info($"Diamond Available Points {DiamondAvailablePoints[0]}");
        GameHost.Stage.Log.Info($"Start value {LevelStartZ}");
        GameHost.Stage.Log.Info($"End value {LevelEndZ}");
    }
}

/// <summary>
/// Reads the track's pieces from the level file. A file that is not readable gives no pieces, and a piece that lacks
/// a member is left out; both are logged, and the game lays what is left.
/// </summary>
public static class LevelJsonLoader
{
    /// <summary>
    /// Must match the embedded resource's name exactly, case included; otherwise the stream is null
    /// and no pieces load.
    /// </summary>
    public const string ResourceName = "Levels/LevelsJSON";

    public static List<LevelPieceModel> loadLevelJson()
    {
        var log = GameHost.Stage.Log;
        using var stream = typeof(LevelJsonLoader).Assembly.GetManifestResourceStream(ResourceName);
        if (stream is null)
        {
            log.Warning($"The track file {ResourceName} is missing");
            return [];
        }
        using var reader = new StreamReader(stream);
        return Parse(reader.ReadToEnd(), log);
    }

    public static List<LevelPieceModel> Parse(string text, Log log)
    {
        var models = new List<LevelPieceModel>();
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(FoldBooleans(text));
        }
        catch (JsonException error)
        {
            log.Warning($"The track file is not readable: {error.Message}");
            return models;
        }
        using (document)
        {
            // The kind is tested first because TryGetProperty throws on anything but an object,
            // and that exception would escape from here.
            if (document.RootElement.ValueKind != JsonValueKind.Object
                || !document.RootElement.TryGetProperty("LevelPieces", out var pieces) || pieces.ValueKind != JsonValueKind.Array)
            {
                log.Warning("The track file has no list of pieces");
                return models;
            }
            var index = 0;
            foreach (var piece in pieces.EnumerateArray())
            {
                // A missing member raises KeyNotFoundException, a value of the wrong kind
                // InvalidOperationException, and a number that does not fit FormatException. Read
                // throws before the model is added, so a half-filled piece never reaches the list.
                try
                {
                    var model = Read(piece);
                    // With three pieces in the file and the second unreadable, the third gets 1
                    // here, while a warning about it would say 2.
                    model.LevelPieceIndex = models.Count;
                    models.Add(model);
                }
                catch (Exception error) when (error is KeyNotFoundException or InvalidOperationException or FormatException)
                {
                    log.Warning($"Track piece {index} is left out: {error.Message}");
                }
                // Runs after a failure too, so that warnings give the piece's position in the
                // file.
                index++;
            }
        }
        return models;
    }

    static LevelPieceModel Read(JsonElement piece)
    {
        var model = new LevelPieceModel
        {
            IsEasy = piece.GetProperty("IsEasyPiece").GetBoolean(),
            LevelStartZ = piece.GetProperty("LevelStartPosition").GetSingle(),
            LevelEndZ = piece.GetProperty("LevelEndPosition").GetSingle(),
        };
        // All four arrays must be present, though each may be empty.
        var (portals, spikes, holes, diamonds) = (Array(piece, "Portals"), Array(piece, "Spikes"), Array(piece, "Holes"),
            Array(piece, "Diamonds"));
        model.Portals.AddRange(portals.Select(Position));
        model.Spikes.AddRange(spikes.Select(Position));
        model.Holes.AddRange(holes.Select(hole => new HoleModel(Position(hole), Flat(hole.GetProperty("Scale")))));
        model.DiamondAvailablePoints.AddRange(diamonds.Select(Position));
        return model;
    }

    static List<JsonElement> Array(JsonElement piece, string name) => [.. piece.GetProperty(name).EnumerateArray()];

    static Vector2 Position(JsonElement point) => Flat(point.GetProperty("Position"));

    /// <summary>
    /// The file's z lands in the vector's Y: x 1.5 and z 12 become (1.5, 12). Other members, such
    /// as a y, are ignored.
    /// </summary>
    static Vector2 Flat(JsonElement xz) => new(xz.GetProperty("x").GetSingle(), xz.GetProperty("z").GetSingle());

    /// <summary>Lower-cases the literals True and False wherever they stand outside a string.</summary>
    public static string FoldBooleans(string text)
    {
        var folded = new StringBuilder(text.Length);
        var (inString, escaped) = (false, false);
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            // Both flags are worked out from their old values. In "a\"b" the backslash sets
            // escaped, so the next quote keeps inString true and clears escaped; the last quote
            // then ends the string.
            if (inString)
            {
                (escaped, inString) = (!escaped && c == '\\', escaped || c != '"');
                folded.Append(c);
                continue;
            }
            if (c == '"')
                inString = true;
            else if (Matches(text, i, "true") || Matches(text, i, "false"))
            {
                // Matches has accepted one of the two words, so the first letter alone tells the
                // length.
                var length = char.ToLowerInvariant(c) == 't' ? 4 : 5;
                folded.Append(text.AsSpan(i, length).ToString().ToLowerInvariant());
                // The loop adds the last step itself: a True at 10 moves i to 13, and the next
                // character read is 14.
                i += length - 1;
                continue;
            }
            folded.Append(c);
        }
        return folded.ToString();
    }

    /// <summary>
    /// The length test comes first, so a word cut off by the end of the text does not match. A
    /// letter or digit just before rules a match out; what follows is not checked, so True1 becomes
    /// true1, which the parser rejects either way.
    /// </summary>
    static bool Matches(string text, int at, string word) =>
        at + word.Length <= text.Length && string.Compare(text, at, word, 0, word.Length, StringComparison.OrdinalIgnoreCase) == 0
        && (at == 0 || !char.IsLetterOrDigit(text[at - 1]));

    /// <summary>A number as the file writes it: a point for the decimals, and never an exponent.</summary>
    public static string Number(float value) => ((decimal)value).ToString(CultureInfo.InvariantCulture);
}
