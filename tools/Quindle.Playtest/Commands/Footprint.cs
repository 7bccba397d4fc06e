using System.Diagnostics;
using System.Runtime;

namespace Quindle.Playtest.Commands;

/// <summary>What the process holds: its managed heap after a full collection, and its resident memory.</summary>
public readonly record struct Footprint(long HeapBytes, long ResidentBytes)
{
    const double Megabyte = 1 << 20;

    /// <summary>Collects all garbage first, finalisers and the large objects' heap included.</summary>
    public static Footprint Now()
    {
        for (var pass = 0; pass < 2; pass++)
        {
            GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
        }
        using var process = Process.GetCurrentProcess();
        return new(GC.GetTotalMemory(forceFullCollection: false), process.WorkingSet64);
    }

    /// <summary>How much larger the heap is than an earlier one's, as a share of that.</summary>
    public double HeapGrowthSince(Footprint earlier) => (double)HeapBytes / earlier.HeapBytes - 1;

    public override string ToString() => $"heap_mb={HeapBytes / Megabyte:0.0} rss_mb={ResidentBytes / Megabyte:0}";
}
