namespace Quindle.Game.Services;

/// <summary>Collects garbage by hand: in small steps as the heap grows, and at once while it is large.</summary>
public sealed class GarbageMemoryManager(ICollector collector) : Component
{
    const long kCollectAfterAllocating = 8 << 20, kHighWater = 128 << 20;

    long lastFrameMemory, nextCollectAt;

    protected override void Start() => collector.SetAutomatic(false);

    protected override void Step()
    {
        var inUse = collector.BytesInUse;
        if (inUse < lastFrameMemory)
            nextCollectAt = inUse + kCollectAfterAllocating;

        if (inUse > kHighWater)
            collector.Collect(generation: 0);
        else if (inUse >= nextCollectAt)
            collector.CollectStep();
        lastFrameMemory = inUse;
    }
}
