/*
 * Asks one address for its headers and waits on the calling thread for the answer, about a second
 * at most.
 */
namespace Quindle.Platform;

/// <summary>Sends a HEAD request to an address. With none to ask, it answers "connected".</summary>
public sealed class ConnectivityProbe(Uri? address) : IConnectivity
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);

    public bool IsConnected()
    {
        if (address is null)
            return true;
        try
        {
            using var client = new HttpClient { Timeout = Patience };
            using var request = new HttpRequestMessage(HttpMethod.Head, address);
            using var response = client.Send(request, HttpCompletionOption.ResponseHeadersRead);
            // A 404 or a 500 counts as not connected, although a server did answer.
            return response.IsSuccessStatusCode;
        }
        catch (Exception fault) when (Web.IsFault(fault))
        {
            return false;
        }
    }
}
