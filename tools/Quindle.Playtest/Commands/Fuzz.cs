using System.Diagnostics;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quindle.Playtest.Fuzzing;

namespace Quindle.Playtest.Commands;

/// <summary>
/// Feeds damaged files of every kind to the game's readers, which must neither throw nor hang, and starts the game on
/// some of them, which must reach the main menu with no error. The same seed damages the same files the same way.
/// </summary>
public static class Fuzz
{
    /// <summary>A reader that takes longer over one file counts as hung.</summary>
    const double HangSeconds = 30;

    const int ChunkSize = 100, MostFaultsShown = 10;

    /// <summary>How long a start plays on at the last screen that it reaches.</summary>
    const float LookSeconds = 3;

    /// <summary>The kinds that the game can be started on, in turn: each lies in the data folder or beside it.</summary>
    static readonly FileKind[] StartKinds = [FileKind.Settings, FileKind.Shop, FileKind.Configuration, FileKind.Document];

    /// <summary>Gives the exit code.</summary>
    /// <param name="onlyCase">Repeats one file of the readers' part, and no start.</param>
    /// <param name="onlyStart">Repeats one start, and no reading.</param>
    /// <param name="keep">A folder for the files that caught a fault out.</param>
    /// <param name="edges">Also starts on settings and remote values with one value at an edge, each in turn.</param>
    /// <param name="onlyEdge">Repeats one of those, and nothing else.</param>
    /// <param name="many">Does the starts, by default all in this process.</param>
    public static int Run(int seed, int cases, int starts, int? onlyCase = null, int? onlyStart = null, string? keep = null,
        bool edges = false, int? onlyEdge = null, Func<IEnumerable<Run>, int>? many = null)
    {
        var samples = FreshGame.Run(Samples.Make);
        if (onlyEdge is not null)
            return Commands.Run.All(Edges(seed, samples, onlyEdge));
        var faults = onlyStart is null ? ReadAll(seed, onlyCase is { } one ? [one] : [.. Enumerable.Range(0, cases)], samples, keep) : 0;
        if (faults < 0)
            return 1;
        if (onlyCase is not null)
            return faults == 0 ? 0 : 1;

        IEnumerable<int> chosen = onlyStart is { } start ? [start] : Enumerable.Range(0, starts);
        var runs = chosen.Select(start => Start(seed, start, samples));
        var startsFailed = (many ?? Commands.Run.All)(edges && onlyStart is null ? runs.Concat(Edges(seed, samples, null)) : runs);
        return faults == 0 && startsFailed == 0 ? 0 : 1;
    }

    /// <summary>The file that a case hands its reader: its kind goes round, and the rest follows from the seed.</summary>
    public static (string Sample, byte[] Bytes) Case(int seed, int index, IReadOnlyDictionary<string, byte[]> samples) =>
        Damage(seed, index, (FileKind)(index % Enum.GetValues<FileKind>().Length), samples);

    static (string Sample, byte[] Bytes) Damage(int seed, int index, FileKind kind, IReadOnlyDictionary<string, byte[]> samples)
    {
        var random = new SeededRandom(unchecked(seed * 1_000_003 + index));
        var sample = random.Pick(Samples.Of(kind).ToList());
        return (sample, Mutator.Mutate(samples[sample], random));
    }

    /// <summary>Gives the number of faults, or -1 for a hang.</summary>
    static int ReadAll(int seed, int[] indices, Dictionary<string, byte[]> samples, string? keep)
    {
        var workers = Environment.ProcessorCount;
        var (heartbeats, current) = (new long[workers], new int[workers]);
        var chunks = new Queue<int[]>(indices.Chunk(ChunkSize));
        var tally = new SortedDictionary<string, (int Cases, int Used, int Faults)>(StringComparer.Ordinal);
        var faults = new List<(int Index, string Sample, string Fault)>();
        var began = Stopwatch.GetTimestamp();

        var tasks = Enumerable.Range(0, workers).Select(slot => Task.Factory.StartNew(() => Work(slot), TaskCreationOptions.LongRunning)).ToArray();
        while (!Task.WaitAll(tasks, TimeSpan.FromSeconds(0.5)))
        {
            for (var slot = 0; slot < workers; slot++)
            {
                if (heartbeats[slot] != 0 && Stopwatch.GetElapsedTime(heartbeats[slot]).TotalSeconds > HangSeconds)
                {
                    var hung = current[slot];
                    Console.WriteLine($"case {hung} ({Case(seed, hung, samples).Sample}) has taken its reader over {HangSeconds} s");
                    Keep(keep, hung, Case(seed, hung, samples));
                    Console.WriteLine($"repeat: ./playtest fuzz --seed {seed} --case {hung}");
                    return -1;
                }
            }
        }

        if (indices.Length == 0)
            return 0;
        Console.WriteLine($"{"file",-24} {"cases",6} {"used",6} {"refused",8} {"faults",7}");
        foreach (var (sample, (count, used, faulted)) in tally)
            Console.WriteLine($"{sample,-24} {count,6} {used,6} {count - used - faulted,8} {faulted,7}");
        Console.WriteLine($"read {indices.Length} damaged files in {Stopwatch.GetElapsedTime(began).TotalSeconds:0.0} s: {faults.Count} faults, no hang");
        foreach (var (index, sample, fault) in faults.OrderBy(fault => fault.Index).Take(MostFaultsShown))
        {
            Console.WriteLine($"case {index} ({sample}): {fault}");
            Console.WriteLine($"repeat: ./playtest fuzz --seed {seed} --case {index}");
            Keep(keep, index, Case(seed, index, samples));
        }
        return faults.Count;

        void Work(int slot)
        {
            while (Next() is { } chunk)
            {
                var documents = new List<(int Index, string Sample, byte[] Bytes)>();
                foreach (var index in chunk)
                {
                    var (sample, bytes) = Case(seed, index, samples);
                    if (Samples.Of(FileKind.Document).Contains(sample))
                    {
                        documents.Add((index, sample, bytes));
                        continue;
                    }
                    (heartbeats[slot], current[slot]) = (Stopwatch.GetTimestamp(), index);
                    Record(index, sample, Readers.Read(sample, bytes));
                }
                if (documents.Count > 0)
                {
                    (heartbeats[slot], current[slot]) = (Stopwatch.GetTimestamp(), documents[0].Index);
                    var read = FreshGame.Run(() => Readers.ReadDocuments(
                        [.. documents.Select(document => (document.Sample, document.Bytes))], heartbeats, current, slot, [.. documents.Select(document => document.Index)]));
                    for (var i = 0; i < documents.Count; i++)
                        Record(documents[i].Index, documents[i].Sample, read[i]);
                }
                heartbeats[slot] = 0;
            }
        }

        int[]? Next()
        {
            lock (chunks)
                return chunks.TryDequeue(out var chunk) ? chunk : null;
        }

        void Record(int index, string sample, (bool IsUsed, string? Fault) verdict)
        {
            lock (tally)
            {
                var (count, used, faulted) = tally.GetValueOrDefault(sample);
                tally[sample] = (count + 1, used + (verdict.IsUsed ? 1 : 0), faulted + (verdict.Fault is null ? 0 : 1));
                if (verdict.Fault is { } fault)
                    faults.Add((index, sample, fault));
            }
        }
    }

    static void Keep(string? folder, int index, (string Sample, byte[] Bytes) damaged)
    {
        if (folder is null)
            return;
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, $"case-{index}-{damaged.Sample}"), damaged.Bytes);
    }

    /// <summary>Starts the game on a data folder that holds one damaged file, and finds the main menu.</summary>
    static Run Start(int seed, int start, Dictionary<string, byte[]> samples)
    {
        // Apart from the cases of the readers' part, and so of their own.
        const int FirstIndex = 1 << 24;
        var kind = StartKinds[start % StartKinds.Length];
        var (sample, bytes) = kind == FileKind.Document
            ? (Samples.RemoteValues, Mutator.Mutate(samples[Samples.RemoteValues], new(unchecked(seed * 1_000_003 + FirstIndex + start))))
            : Damage(seed, FirstIndex + start, kind, samples);
        return StartOn($"fuzz --seed {seed} --start {start}", $"start {start} ({sample})", seed, kind, sample, bytes, samples);
    }

    /// <summary>
    /// The starts on a settings file or a file of remote values in which one value at a time is at an edge: a number
    /// at -1, 0 or its largest, a text empty or wrong. Of a list, only the first two members are varied. The order is
    /// fixed, so that a number repeats one.
    /// </summary>
    static IEnumerable<Run> Edges(int seed, Dictionary<string, byte[]> samples, int? only)
    {
        var variants = (from sample in (string[])[Samples.Settings, Samples.RemoteValues]
                        from leaf in Leaves(JsonNode.Parse(samples[sample])!, "")
                        from edge in EdgesOf(leaf.Node, leaf.Path)
                        select (sample, leaf.Path, edge)).ToList();
        for (var i = 0; i < variants.Count; i++)
        {
            if (only is { } one && one != i)
                continue;
            var (sample, path, edge) = variants[i];
            var root = JsonNode.Parse(samples[sample])!;
            var leaf = Leaves(root, "").Single(leaf => leaf.Path == path).Node;
            leaf.ReplaceWith(edge);
            var kind = sample == Samples.Settings ? FileKind.Settings : FileKind.Document;
            yield return StartOn($"fuzz --seed {seed} --edge {i}", $"edge {i} ({sample} {path} = {edge.ToJsonString()})", seed, kind,
                sample, Encoding.UTF8.GetBytes(root.ToJsonString()), samples);
        }
    }

    static IEnumerable<(string Path, JsonNode Node)> Leaves(JsonNode node, string path) => node switch
    {
        JsonObject members => members.SelectMany(member => Leaves(member.Value!, $"{path}/{member.Key}")),
        JsonArray items => items.Take(2).SelectMany((item, index) => item is null ? [] : Leaves(item, $"{path}/{index}")),
        _ => [(path, node)],
    };

    static IEnumerable<JsonNode> EdgesOf(JsonNode leaf, string path) => leaf.GetValueKind() switch
    {
        JsonValueKind.Number when path.StartsWith("/floats/", StringComparison.Ordinal) => [-1f, float.MaxValue, "NaN"],
        JsonValueKind.Number => [-1, 0, int.MaxValue],
        JsonValueKind.String => ["", "?"],
        _ => [],
    };

    static Run StartOn(string repeat, string name, int seed, FileKind kind, string sample, byte[] bytes, Dictionary<string, byte[]> samples) => new(repeat, () =>
    {
        using var folder = new ScratchFolder();
        foreach (var file in (string[])[Samples.Settings, Samples.Configuration, Samples.RemoteValues])
            File.WriteAllBytes(Path.Combine(folder.Path, file), samples[file]);
        File.WriteAllBytes(Path.Combine(folder.Path, sample), bytes);
        return Commands.Run.With(new(seed, folder.Path), game =>
        {
            if (kind == FileKind.Shop)
                game.HaveReached(LevelTable.LastDesign);
            try
            {
                game.Start(kind is FileKind.Configuration or FileKind.Document ? Path.Combine(folder.Path, Samples.Configuration) : null);
            }
            catch (ConfigurationException refusal)
            {
                // As the program does: it names what is wrong and does not start.
                Console.WriteLine($"{name}: refused, {refusal.Message.Split(": ", 2)[^1]}");
                return true;
            }
            game.GoHome();
            // The remote values come ten seconds after the start, and the documents among them are read then.
            game.Wait(12);
            game.GoHome();
            var reached = "the main menu";
            if (kind == FileKind.Shop)
            {
                var shopKind = Samples.Shops.Single(shop => shop.File == sample).Kind;
                game.OpenLevel(Enumerable.Range(1, LevelTable.LastDesign).First(level => LevelTable.TypeOf(level) == shopKind));
                reached = "its level";
            }
            else if (game.TapAny("Play"))
            {
                // The settings and documents decide which level that is and how it looks.
                game.Wait(LookSeconds);
                reached = game.IsInLevel ? "the main menu and a level" : "the main menu and the screen that its Play opens";
            }
            game.Wait(LookSeconds);
            Console.WriteLine($"{name}: {reached}");
            return true;
        });
    });
}
