namespace Quindle.Engine;

/// <summary>A file whose last good form is kept as a backup, and which is set aside, never overwritten, once damaged.</summary>
sealed class BackedUpFile(DataFolder folder, string name, Log log)
{
    readonly Lock gate = new();
    readonly string backupName = $"{name}.bak";
    readonly HashSet<string> damaged = [];
    string? onDisk;

    /// <summary>The text of the file, or else of its backup; null if neither is there and sound.</summary>
    public string? Read(Func<string, bool> isSound)
    {
        lock (gate)
        {
            onDisk = ReadIfSound(name, isSound);
            var text = onDisk ?? ReadIfSound(backupName, isSound);
            if (damaged.Count == 0)
                return text;

            var outcome = text is null ? "starting afresh" : "going on from its backup";
            log.Warning($"{folder.PathOf(name)} is damaged: setting it aside and {outcome}.");
            try
            {
                SetDamagedAside();
            }
            catch (Exception fault) when (DataFolder.IsDiskFault(fault))
            {
                // The next write tries again, and reports it.
            }
            return text;
        }
    }

    /// <summary>Throws a disk fault.</summary>
    public void Write(string text)
    {
        lock (gate)
        {
            if (text == onDisk)
                return;
            SetDamagedAside();
            folder.Replace(name, text, backupName);
            onDisk = text;
        }
    }

    string? ReadIfSound(string fileName, Func<string, bool> isSound)
    {
        var path = folder.PathOf(fileName);
        if (!File.Exists(path))
            return null;
        try
        {
            var text = File.ReadAllText(path);
            if (isSound(text))
                return text;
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
