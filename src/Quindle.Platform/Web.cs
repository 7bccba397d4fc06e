namespace Quindle.Platform;

/// <summary>What the services that use the web have in common.</summary>
static class Web
{
    public static bool IsAddress(Uri address) => address is { IsAbsoluteUri: true, Scheme: "http" or "https" };

    /// <summary>True for what a request throws when the network or the server lets it down.</summary>
    public static bool IsFault(Exception fault) =>
        fault is HttpRequestException or OperationCanceledException or IOException;
}
