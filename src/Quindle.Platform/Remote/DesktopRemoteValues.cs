/*
 * Reads named text values from a file or a web address and lays them over a set of defaults. Fetch
 * runs Load, on the caller's thread for a local source and on a thread of its own for an address.
 * Load posts its outcome to the stage, and only that posted step replaces the fetched set. Readers
 * of All see the new values once Activate has made the fetched set the active one.
 */
using System.Net;
using System.Text.Json;

namespace Quindle.Platform;

/// <summary>Takes remote values from one JSON object, in a file or at a web address, or else has none.</summary>
public sealed class DesktopRemoteValues(Stage stage, RemoteValuesSource source) : IRemoteValues
{
    public const int MaxBytes = 1_000_000;

    IReadOnlyDictionary<string, RemoteValue> defaults = new Dictionary<string, RemoteValue>();
    OrderedDictionary<string, RemoteValue> fetched = [];
    OrderedDictionary<string, RemoteValue> active = [];

    /// <summary>
    /// UnionBy keeps the first pair of a name, so an active value wins: active a=1 over defaults
    /// a=0, b=2 gives a=1, b=2. Each read builds a new dictionary.
    /// </summary>
    public IReadOnlyDictionary<string, RemoteValue> All =>
        new OrderedDictionary<string, RemoteValue>(active.UnionBy(defaults, pair => pair.Key));

    public void CheckDependencies(Action<bool> done) => stage.Post(() => done(true));

    public void SetDefaults(IReadOnlyDictionary<string, RemoteValue> defaults, Action done)
    {
        this.defaults = defaults;
        stage.Post(done);
    }

    public void Fetch(Action<FetchResult> done)
    {
        // A local source answers in the very next frame, so that runs repeat.
        if (source.Address is null)
            Load(done);
        else
            Task.Factory.StartNew(() => Load(done), TaskCreationOptions.LongRunning);
    }

    public void Activate(Action done)
    {
        // A failed fetch leaves the fetched set alone, so this then activates the last good one,
        // or an empty one if there was none.
        active = fetched;
        stage.Post(done);
    }

    static OrderedDictionary<string, RemoteValue> Parse(Stream json)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException();
        var values = new OrderedDictionary<string, RemoteValue>();
        // The indexer lets a repeated name overwrite the earlier value, where Add would throw.
        foreach (var member in document.RootElement.EnumerateObject())
            values[member.Name] = new(TextOf(member.Value));
        return values;
    }

    // A document may be given as a text or written out in place.
    static string TextOf(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();

    static Stream ReadFile(string path)
    {
        using var file = File.OpenRead(path);
        // The spare byte tells a full file from one too large: 1,000,000 bytes pass, while a
        // longer file fills all 1,000,001 and is refused without being read to its end.
        var bytes = new byte[MaxBytes + 1];
        var count = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return count <= MaxBytes ? new MemoryStream(bytes, 0, count) : throw new IOException($"{path} is larger than 1 MB.");
    }

    void Load(Action<FetchResult> done)
    {
        try
        {
            var values = source.Address is { } address ? Parse(Download(address))
                : source.File is { } path ? Parse(ReadFile(path))
                : [];
            // The set is replaced just before done is told, so done may call Activate at once and
            // get the new values.
            stage.Post(() =>
            {
                fetched = values;
                done(new(FetchEnding.Completed, FetchStatus.Success));
            });
        }
        // A text that is not sound Unicode is found only when it is read, and then as an invalid operation.
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            stage.Post(() => done(new(FetchEnding.Faulted, FetchStatus.Error, "they are not a JSON object.")));
        }
        catch (Exception fault) when (Web.IsFault(fault) || DataFolder.IsDiskFault(fault))
        {
            var isThrottled = fault is HttpRequestException { StatusCode: HttpStatusCode.TooManyRequests };
            var status = isThrottled ? FetchStatus.Throttled : FetchStatus.Error;
            stage.Post(() => done(new(FetchEnding.Faulted, status, fault.Message)));
        }
    }

    Stream Download(Uri address)
    {
        // Send buffers the whole body unless told otherwise, so both limits cover it. A body over
        // the size limit throws an HttpRequestException, which Load reports as an Error.
        using var client = new HttpClient
        {
            Timeout = TimeSpan.FromSeconds(source.TimeoutSeconds),
            MaxResponseContentBufferSize = MaxBytes,
        };
        using var request = new HttpRequestMessage(HttpMethod.Get, address);
        using var response = client.Send(request).EnsureSuccessStatusCode();
        // Disposing the response closes its stream, so the body is copied out and rewound for
        // Parse.
        var body = new MemoryStream();
        response.Content.ReadAsStream().CopyTo(body);
        body.Position = 0;
        return body;
    }
}
