using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quindle.Game.Tests.Platform;

/// <summary>A real server on this machine that gives every request the same bytes.</summary>
sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, port: 0);

    /// <param name="stalls">Keeps the connection open afterwards, until the client gives up.</param>
    public LoopbackServer(string reply, bool stalls = false)
    {
        listener.Start();
        Address = new($"http://{listener.LocalEndpoint}/values");
        new Thread(() => Serve(Encoding.UTF8.GetBytes(reply), stalls)) { IsBackground = true }.Start();
    }

    public Uri Address { get; }

    /// <summary>The first line of each.</summary>
    public ConcurrentQueue<string?> Requests { get; } = [];

    /// <summary>A reply that does not state its length, so that the client only learns it by reading.</summary>
    public static string Reply(int status, string body = "") => $"HTTP/1.1 {status} Status\r\nConnection: close\r\n\r\n{body}";

    public void Dispose() => listener.Dispose();

    void Serve(byte[] reply, bool stalls)
    {
        try
        {
            while (true)
            {
                using var client = listener.AcceptTcpClient();
                using var request = new StreamReader(client.GetStream());
                Requests.Enqueue(request.ReadLine());
                while (request.ReadLine() is { Length: > 0 })
                    continue;
                client.GetStream().Write(reply);
                if (stalls)
                    request.ReadToEnd();
            }
        }
        catch (Exception fault) when (fault is SocketException or IOException or InvalidOperationException)
        {
            // The test is over, or the client has hung up.
        }
    }
}
