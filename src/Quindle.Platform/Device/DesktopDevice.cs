using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Quindle.Platform;

/// <summary>
/// This computer, with every figure open to the configuration. What cannot be measured is given a healthy value,
/// since "unknown" would count as low.
/// </summary>
public sealed record DesktopDevice : IDevice
{
    const int Megabyte = 1 << 20;

    public int MemoryMegabytes { get; init; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / Megabyte);

    public int GraphicsMemoryMegabytes { get; init; } = 2048;

    public float BatteryLevel { get; init; } = 1;

    public string Model { get; init; } = "Desktop";

    public string OperatingSystem { get; init; } = RuntimeInformation.OSDescription;

    public IReadOnlyList<string> Packages { get; init; } = [];

    public bool IsNetworkReachable() => NetworkInterface.GetIsNetworkAvailable();
}
