using System.Text;

namespace Quindle.Engine;

/// <summary>A file of lines that only grows, up to a cap; then it becomes "NAME.old" and a new one begins.</summary>
public sealed class CappedFile(DataFolder folder, string name, int maxBytes = 1 << 20)
{
    readonly Lock gate = new();

    public string Path { get; } = folder.PathOf(name);

    /// <summary>Adds a line, from any thread. False if the disk refused it.</summary>
    public bool Append(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        if (bytes.Length > maxBytes)
            bytes = [.. bytes.AsSpan(0, maxBytes - 1), (byte)'\n'];

        lock (gate)
        {
            try
            {
                if (new FileInfo(Path) is { Exists: true } file && file.Length + bytes.Length > maxBytes)
                    file.MoveTo($"{Path}.old", overwrite: true);
                File.AppendAllBytes(Path, bytes);
                return true;
            }
            catch (Exception fault) when (DataFolder.IsDiskFault(fault))
            {
                return false;
            }
        }
    }
}
