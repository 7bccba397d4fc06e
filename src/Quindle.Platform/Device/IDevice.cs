namespace Quindle.Platform;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    int MemoryMegabytes { get; }

    int GraphicsMemoryMegabytes { get; }

    /// <summary>From 0 to 1; negative when the device cannot tell.</summary>
    float BatteryLevel { get; }

    string Model { get; }

    string OperatingSystem { get; }

    /// <summary>The identifiers of the installed packages.</summary>
    IReadOnlyList<string> Packages { get; }

    bool IsNetworkReachable();
}
