using System.Runtime;

namespace Quindle.Platform;

/// <summary>The garbage collector's controls.</summary>
public interface ICollector
{
    long BytesInUse { get; }

    void SetAutomatic(bool isAutomatic);

    /// <summary>Does one time slice of work.</summary>
    void CollectStep();

    void Collect(int generation);
}

/// <summary>The nearest that .NET comes: it cannot stop collecting, and has no time slices.</summary>
public sealed class RuntimeCollector : ICollector
{
    public long BytesInUse => GC.GetTotalMemory(forceFullCollection: false);

    public void SetAutomatic(bool isAutomatic) =>
        GCSettings.LatencyMode = isAutomatic ? GCLatencyMode.Interactive : GCLatencyMode.SustainedLowLatency;

    public void CollectStep() => GC.Collect(0, GCCollectionMode.Optimized);

    public void Collect(int generation) => GC.Collect(generation);
}
