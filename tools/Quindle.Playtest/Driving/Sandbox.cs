using Quindle.Platform;

namespace Quindle.Playtest.Driving;

/// <summary>Keeps a run from what it shares with others: it opens no browser, and leaves the process's heap alone.</summary>
sealed class Sandbox(Log log) : ILinks, ICollector
{
    public long BytesInUse => 0;

    public void Open(string link) => log.Info($"Opened {link}");

    public void SetAutomatic(bool isAutomatic) { }

    public void CollectStep() { }

    public void Collect(int generation) { }
}
