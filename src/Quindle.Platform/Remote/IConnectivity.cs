namespace Quindle.Platform;

/// <summary>Whether the internet can be reached.</summary>
public interface IConnectivity
{
    /// <summary>Waits for the answer.</summary>
    bool IsConnected();
}
