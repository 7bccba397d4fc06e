namespace Quindle.Engine;

/// <summary>A file whose last good form is kept as a backup, and which is set aside, never overwritten, once damaged.</summary>
sealed class BackedUpFile(DataFolder folder, string name, Log log)
{
    readonly Lock gate = new();
    readonly string backupName = $"{name}.bak";
    readonly HashSet<string> damaged = [];
    byte[]? onDisk;

    /// <summary>The bytes of the file, or else of its backup; null if neither is there and sound.</summary>
    /// <param name="maxBytes">A longer file is not read, and counts as damaged.</param>
    public byte[]? Read(Func<byte[], bool> isSound, int maxBytes = int.MaxValue)
    {
        lock (gate)
        {
            onDisk = ReadIfSound(name, isSound, maxBytes);
            var bytes = onDisk ?? ReadIfSound(backupName, isSound, maxBytes);
            if (damaged.Count == 0)
                return bytes;

            var outcome = bytes is null ? "starting afresh" : "going on from its backup";
            log.Warning($"{folder.PathOf(name)} is damaged: setting it aside and {outcome}.");
            try
            {
                SetDamagedAside();
            }
            catch (Exception fault) when (DataFolder.IsDiskFault(fault))
            {
                // The next write tries again, and reports it.
            }
            return bytes;
        }
    }

    /// <summary>Throws a disk fault.</summary>
    public void Write(byte[] bytes)
    {
        lock (gate)
        {
            if (onDisk is not null && onDisk.AsSpan().SequenceEqual(bytes))
                return;
            SetDamagedAside();
            folder.Replace(name, bytes, backupName);
            onDisk = bytes;
        }
    }

    byte[]? ReadIfSound(string fileName, Func<byte[], bool> isSound, int maxBytes)
    {
        var path = folder.PathOf(fileName);
        if (!File.Exists(path))
            return null;
        try
        {
            if (new FileInfo(path).Length <= maxBytes && File.ReadAllBytes(path) is var bytes && isSound(bytes))
                return bytes;
        }
        catch (Exception fault) when (DataFolder.IsDiskFault(fault))
        {
            // What cannot be read today may be rescued tomorrow, so it is kept as a damaged file is.
        }
        damaged.Add(path);
        return null;
    }

    void SetDamagedAside()
    {
        foreach (var path in damaged.Where(File.Exists))
        {
            var number = 1;
            while (Path.Exists($"{path}.damaged-{number}"))
                number++;
            File.Move(path, $"{path}.damaged-{number}");
        }
        damaged.Clear();
    }
}
