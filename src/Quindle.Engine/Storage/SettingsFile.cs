using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;

namespace Quindle.Engine;

/// <summary>
/// Keeps a <see cref="SettingsStore"/> on disk. The host calls it on the game's thread and only between frames, so
/// that whatever one frame changed is saved whole or not at all.
/// </summary>
public sealed class SettingsFile : IDisposable
{
    public const string Name = "settings.json";

    static readonly TimeSpan Interval = TimeSpan.FromSeconds(0.5);

    readonly DataFolder folder;
    readonly SettingsStore store;
    readonly Log log;
    readonly ConcurrentDictionary<string, BackedUpFile> files = [];
    readonly Stopwatch sinceLastAttempt = Stopwatch.StartNew();
    (Task<string?> Problem, long Revision)? attempt;
    volatile Task? writing;
    long savedRevision;

    /// <summary>Loads the folder's settings into the store.</summary>
    public SettingsFile(DataFolder folder, SettingsStore store, Log log)
    {
        (this.folder, this.store, this.log) = (folder, store, log);
        SettingsSnapshot? loaded = null;
        FileNamed(Name).Read(
            bytes => (loaded = SettingsSnapshot.Parse(Encoding.UTF8.GetString(bytes))) is not null,
            isPartlySound: bytes => (loaded = SettingsSnapshot.Salvage(Encoding.UTF8.GetString(bytes))) is not null);
        if (loaded is not null)
            store.Restore(loaded);
        // What was rescued is saved in the damaged file's place at once, since that file is gone.
        if (store.Damage is not null)
            store.Touch();
        store.SideFileReader = (name, isSound, maxBytes, copy) => FileNamed(name).Read(isSound, maxBytes, copy: copy);
    }

    /// <summary>Raised on the game's thread as a save begins, with what it saves taken.</summary>
    public event Action? SaveBegun;

    /// <summary>Raised on the game's thread once it has seen a save reach the disk.</summary>
    public event Action? SaveEnded;

    /// <summary>For after each frame: begins a save on a worker thread if one is due. Never waits for the disk.</summary>
    public void SaveIfDue()
    {
        if (attempt is { Problem.IsCompleted: false })
            return;
        FinishAttempt();
        if (sinceLastAttempt.Elapsed >= Interval || (store.IsFlushWanted && store.SaveProblem is null))
            BeginAttempt();
    }

    /// <summary>For a pause or the end: returns once every change is on disk, or false if the disk refused.</summary>
    public bool SaveNow()
    {
        FinishAttempt();
        BeginAttempt();
        FinishAttempt();
        return store.SaveProblem is null;
    }

    /// <summary>
    /// For an end that cannot wait for the game's thread: waits, from any thread, for the save under way, so that what
    /// was last taken between frames is on disk.
    /// </summary>
    public void FinishWriting(TimeSpan patience) => Task.WaitAny([writing ?? Task.CompletedTask], patience);

    /// <summary>Saves. Dispose the stage first: its components store their last values as they go.</summary>
    public void Dispose() => SaveNow();

    BackedUpFile FileNamed(string name) => files.GetOrAdd(name, _ => new(folder, name, log, DamageMet));

    void DamageMet(SetAside outcome)
    {
        if (store.Damage is not { } worst || outcome > worst)
            store.Damage = outcome;
    }

    void BeginAttempt()
    {
        store.IsFlushWanted = false;
        if (store.Revision == savedRevision)
            return;
        sinceLastAttempt.Restart();
        attempt = (WriteInBackground(store.CopySideFiles(), store.TakeSnapshot()), store.Revision);
        writing = attempt.Value.Problem;
        SaveBegun?.Invoke();
    }

    // On a thread of its own, because the pool may be busy making art for seconds on end.
    Task<string?> WriteInBackground(KeyValuePair<string, byte[]>[] sideFiles, SettingsSnapshot snapshot) =>
        Task.Factory.StartNew(() => Write(sideFiles, snapshot), TaskCreationOptions.LongRunning);

    string? Write(KeyValuePair<string, byte[]>[] sideFiles, SettingsSnapshot snapshot)
    {
        try
        {
            foreach (var (name, bytes) in sideFiles)
                FileNamed(name).Write(bytes);
            FileNamed(Name).Write(Encoding.UTF8.GetBytes(snapshot.ToJson()));
            return null;
        }
        catch (Exception fault) when (DataFolder.IsDiskFault(fault))
        {
            return fault.Message;
        }
    }

    void FinishAttempt()
    {
        if (attempt is not var (writing, revision))
            return;
        attempt = null;

        var problem = writing.GetAwaiter().GetResult();
        if (problem is null)
        {
            savedRevision = revision;
            SaveEnded?.Invoke();
        }
        if (problem is not null && store.SaveProblem is null)
            log.Warning($"Progress cannot be saved; the game will keep trying. {problem}");
        else if (problem is null && store.SaveProblem is not null)
            log.Info("Progress is being saved again.");
        store.SaveProblem = problem;
    }
}
