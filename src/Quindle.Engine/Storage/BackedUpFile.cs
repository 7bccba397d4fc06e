namespace Quindle.Engine;

/// <summary>What reading a file met with, when it met with damage.</summary>
public enum SetAside
{
    /// <summary>The file was damaged, and its backup, or a copy saved with the settings, was loaded in its place.</summary>
    ForItsBackup,

    /// <summary>Neither the file nor its backup was sound, and what could be read of them was kept.</summary>
    InPart,

    /// <summary>Nothing could be read of the file or its backup.</summary>
    Wholly,
}

/// <summary>A file whose last good form is kept as a backup, and which is set aside, never overwritten, once damaged.</summary>
sealed class BackedUpFile(DataFolder folder, string name, Log log, Action<SetAside>? damageMet = null)
{
    readonly Lock gate = new();
    readonly string backupName = $"{name}.bak";
    readonly HashSet<string> damaged = [];
    byte[]? onDisk;

    /// <summary>The bytes of the file, or else of its backup; null if neither is there and sound.</summary>
    /// <param name="maxBytes">A longer file is not read, and counts as damaged.</param>
    /// <param name="copy">A copy kept elsewhere, to be preferred to the backup if it is sound.</param>
    /// <param name="isPartlySound">
    /// For when neither is sound: tells bytes of which some can be used. The first such, of the file or else of its
    /// backup, are given, and the file is set aside all the same.
    /// </param>
    public byte[]? Read(
        Func<byte[], bool> isSound, int maxBytes = int.MaxValue, byte[]? copy = null, Func<byte[], bool>? isPartlySound = null)
    {
        lock (gate)
        {
            var unsound = new List<byte[]>();
            onDisk = ReadIfSound(name, isSound, maxBytes, unsound);
            var fromCopy = onDisk is null && copy is not null && copy.Length <= maxBytes && isSound(copy);
            var bytes = onDisk ?? (fromCopy ? copy : ReadIfSound(backupName, isSound, maxBytes, unsound));
            if (damaged.Count == 0)
                return bytes;

            var outcome = bytes is not null ? SetAside.ForItsBackup
                : (bytes = unsound.FirstOrDefault(isPartlySound ?? (_ => false))) is not null ? SetAside.InPart
                : SetAside.Wholly;
            var going = outcome switch
            {
                SetAside.ForItsBackup when fromCopy => "going on from the copy saved with the settings",
                SetAside.ForItsBackup => "going on from its backup",
                SetAside.InPart => "going on from what could be read of it",
                _ => "starting afresh",
            };
            log.Warning($"{folder.PathOf(name)} is damaged: setting it aside and {going}.");
            damageMet?.Invoke(outcome);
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

    byte[]? ReadIfSound(string fileName, Func<byte[], bool> isSound, int maxBytes, List<byte[]> unsound)
    {
        var path = folder.PathOf(fileName);
        if (!File.Exists(path))
            return null;
        try
        {
            if (new FileInfo(path).Length <= maxBytes && File.ReadAllBytes(path) is var bytes)
            {
                if (isSound(bytes))
                    return bytes;
                unsound.Add(bytes);
            }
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
