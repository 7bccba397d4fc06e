namespace Quindle.Playtest.Driving;

/// <summary>An empty folder that is removed again, with all that is in it.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("quindle-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
