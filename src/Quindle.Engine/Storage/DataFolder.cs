using System.Text;

namespace Quindle.Engine;

/// <summary>The folder that holds a player's files, locked against a second copy of the game until disposed.</summary>
public sealed class DataFolder : IDisposable
{
    const string LockName = ".lock";

    readonly FileStream? lockFile;

    /// <summary>
    /// Makes the folder if need be. One that can be locked but not written to opens all the same, and saving says so.
    /// </summary>
    /// <exception cref="DataFolderInUseException">Another copy of the game has it open.</exception>
    /// <exception cref="DataFolderRefusedException">It cannot be made or locked, so two copies might write over each other.</exception>
    public DataFolder(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(Path);
            // The system drops this lock however the process ends, so a crash never leaves the folder barred.
            lockFile = new(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            if (IsLockConflict(fault))
                throw new DataFolderInUseException(Path);
            throw new DataFolderRefusedException(
                $"The game's folder {Path} cannot be locked against a second copy of the game, so it is not used: " +
                $"{fault.Message} Mend that, or start the game with another folder.");
        }
    }

    public string Path { get; }

    /// <summary>True for what a full, read-only or failing disk throws.</summary>
    public static bool IsDiskFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>Gives a file a new text, wholly or not at all. Throws a disk fault.</summary>
    /// <param name="backupName">Where to keep the file that it replaces.</param>
    public void Replace(string name, string text, string? backupName = null) =>
        Replace(name, Encoding.UTF8.GetBytes(text), backupName);

    /// <inheritdoc cref="Replace(string, string, string?)"/>
    public void Replace(string name, ReadOnlySpan<byte> bytes, string? backupName = null)
    {
        var (target, temporary) = (PathOf(name), PathOf($"{name}.tmp"));
        Directory.CreateDirectory(Path);
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        if (backupName is not null && File.Exists(target))
            File.Replace(temporary, target, PathOf(backupName));
        else
            File.Move(temporary, target, overwrite: true);
    }

    public void Dispose() => lockFile?.Dispose();

    static bool IsLockConflict(Exception fault)
    {
        const int WindowsSharingViolation = unchecked((int)0x80070020), LinuxWouldBlock = 11, MacWouldBlock = 35;
        return fault.HResult == (OperatingSystem.IsWindows() ? WindowsSharingViolation
            : OperatingSystem.IsLinux() ? LinuxWouldBlock
            : MacWouldBlock);
    }
}

/// <summary>A data folder cannot be used. The message is for the player.</summary>
public class DataFolderRefusedException(string message) : Exception(message);

/// <summary>A second copy of the game was started on a data folder.</summary>
public sealed class DataFolderInUseException(string path)
    : DataFolderRefusedException($"Another copy of the game is already running on {path}. Close it first.");
