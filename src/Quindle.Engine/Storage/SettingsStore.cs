using System.Runtime.InteropServices;
using System.Text;

namespace Quindle.Engine;

/// <summary>Integers, floats and texts by key, in three separate key spaces. For the game's thread only.</summary>
public sealed class SettingsStore
{
    readonly Dictionary<string, int> ints = [];
    readonly Dictionary<string, float> floats = [];
    readonly Dictionary<string, string> texts = [];
    readonly Dictionary<string, byte[]> sideFiles = [];

    // The side files as the settings last knew them: a damaged one is taken back from here, in step with its payment.
    readonly Dictionary<string, byte[]> copies = [];

    /// <summary>Why the last save failed, for telling the player; null while saving works.</summary>
    public string? SaveProblem { get; internal set; }

    /// <summary>The worst that reading the player's files met with in this run, for telling the player; null if none was damaged.</summary>
    public SetAside? Damage { get; internal set; }

    /// <summary>Goes up with each change.</summary>
    internal long Revision { get; private set; }

    internal bool IsFlushWanted { get; set; }

    /// <summary>Fetches a side file that this run has not written.</summary>
    /// <remarks>It is given the copy that the settings hold, to use in place of a damaged file.</remarks>
    internal Func<string, Func<byte[], bool>, int, byte[]?, byte[]?>? SideFileReader { get; set; }

    public int GetInt(string key, int fallback = 0) => ints.GetValueOrDefault(key, fallback);

    public float GetFloat(string key, float fallback = 0) => floats.GetValueOrDefault(key, fallback);

    public string GetText(string key, string fallback = "") => texts.GetValueOrDefault(key, fallback);

    public void SetInt(string key, int value) => Set(ints, key, value);

    public void SetFloat(string key, float value) => Set(floats, key, value);

    public void SetText(string key, string value) => Set(texts, key, value);

    /// <summary>True if any of the three key spaces has the key.</summary>
    public bool Has(string key) => HasInt(key) || HasFloat(key) || HasText(key);

    public bool HasInt(string key) => ints.ContainsKey(key);

    public bool HasFloat(string key) => floats.ContainsKey(key);

    public bool HasText(string key) => texts.ContainsKey(key);

    /// <summary>Removes the key from all three key spaces.</summary>
    public void Delete(string key)
    {
        if (ints.Remove(key) | floats.Remove(key) | texts.Remove(key))
            Revision++;
    }

    /// <summary>Removes every key. Side files stay.</summary>
    public void DeleteAll()
    {
        ints.Clear();
        floats.Clear();
        texts.Clear();
        Revision++;
    }

    /// <summary>Has the changes saved as soon as this frame is over, and not merely within the second.</summary>
    public void Flush() => IsFlushWanted = true;

    /// <summary>The text of a file that is kept beside the settings, or null if there is no sound one.</summary>
    /// <param name="isSound">Tells a usable text from a damaged one, which is set aside for its backup.</param>
    public string? GetSideFile(string name, Func<string, bool> isSound) =>
        GetSideFile(name, (byte[] bytes) => isSound(Encoding.UTF8.GetString(bytes))) is { } bytes
            ? Encoding.UTF8.GetString(bytes)
            : null;

    /// <summary>The bytes of a file that is kept beside the settings, or null if there is no sound one.</summary>
    /// <param name="isSound">Tells usable bytes from damaged ones, which are set aside for their backup.</param>
    /// <param name="maxBytes">A longer file is not read, and counts as damaged.</param>
    public byte[]? GetSideFile(string name, Func<byte[], bool> isSound, int maxBytes = int.MaxValue)
    {
        if (sideFiles.GetValueOrDefault(name) is { } written)
            return written;
        var read = SideFileReader?.Invoke(name, isSound, maxBytes, copies.GetValueOrDefault(name));
        if (read is not null)
            copies[name] = read;
        return read;
    }

    /// <summary>Has a file saved just before the settings of this frame, so that goods never lag behind their payment.</summary>
    public void SetSideFile(string name, string text) => SetSideFile(name, Encoding.UTF8.GetBytes(text));

    /// <inheritdoc cref="SetSideFile(string, string)"/>
    public void SetSideFile(string name, byte[] bytes)
    {
        if (sideFiles.TryGetValue(name, out var kept) && kept.AsSpan().SequenceEqual(bytes))
            return;
        sideFiles[name] = [.. bytes];
        Revision++;
    }

    /// <summary>Counts as a change, to be saved.</summary>
    internal void Touch() => Revision++;

    internal SettingsSnapshot TakeSnapshot() => new()
    {
        Ints = new(ints),
        Floats = new(floats),
        Texts = new(texts),
        Files = copies.Count + sideFiles.Count == 0 ? null : new[] { copies, sideFiles }.SelectMany(files => files)
            .GroupBy(file => file.Key).ToDictionary(files => files.Key, files => files.Last().Value),
    };

    internal KeyValuePair<string, byte[]>[] CopySideFiles() => [.. sideFiles];

    internal void Restore(SettingsSnapshot snapshot)
    {
        foreach (var (key, value) in snapshot.Ints)
            ints[key] = value;
        foreach (var (key, value) in snapshot.Floats)
            floats[key] = value;
        foreach (var (key, value) in snapshot.Texts)
            texts[key] = value;
        foreach (var (name, bytes) in snapshot.Files ?? [])
            copies[name] = bytes;
    }

    void Set<T>(Dictionary<string, T> space, string key, T value)
    {
        ref var slot = ref CollectionsMarshal.GetValueRefOrAddDefault(space, key, out var existed);
        if (existed && EqualityComparer<T>.Default.Equals(slot, value))
            return;
        slot = value;
        Revision++;
    }
}
