/*
 * Runs DesktopRemoteValues and ConnectivityProbe against LoopbackServer over real sockets, so that
 * timeouts, broken replies and size limits are met as on a network. Tests of a single reply go
 * through FetchFrom, which starts a server and hands a service to Fetch. Fetch steps the shared
 * stage until the callback brings a result, which the test then judges.
 */
namespace Quindle.Game.Tests.Platform;

public sealed class RemoteValuesTests : IDisposable
{
    /// <summary>
    /// Seconds. The long one leaves a slow machine time to answer; the short one keeps the tests of
    /// a silent server quick.
    /// </summary>
    const double Patient = 30, Impatient = 0.3;

    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void ValuesFromAnAddressAreReadableOnceActivatedAndInTheirOrder()
    {
        using var server = new LoopbackServer(LoopbackServer.Reply(200, """{"b": 2, "a": "text", "c": {"d": true}}"""));
        var service = new DesktopRemoteValues(stage, new() { Address = server.Address, TimeoutSeconds = Patient });
        // The reply has its own "a" but no "e", so one default is to be replaced and the other
        // kept.
        service.SetDefaults(new Dictionary<string, RemoteValue> { ["a"] = new("old"), ["e"] = new("kept") }, () => { });

        Assert.Equal(FetchStatus.Success, Fetch(service).Status);
        // A successful fetch alone changes nothing that can be read; the new text shows only after
        // Activate.
        Assert.Equal("old", service.All["a"].Text);
        service.Activate(() => { });
        // Fetched values come first in the reply's order, not sorted, then the default that the
        // reply lacks. An object is kept as its JSON text.
        Assert.Equal(["b=2", "a=text", """c={"d": true}""", "e=kept"],
            service.All.Select(pair => $"{pair.Key}={pair.Value.Text}"));
    }

    [Theory]
    [InlineData(500, "{}", FetchStatus.Error)]
    [InlineData(429, "{}", FetchStatus.Throttled)]
    [InlineData(200, "<html>", FetchStatus.Error)]
    [InlineData(200, "[]", FetchStatus.Error)]
    [InlineData(200, """{"a": "\ud800"}""", FetchStatus.Error)]
    [InlineData(0, "no status at all", FetchStatus.Error)]
    public void ABadReplyIsAFailedFetch(int status, string body, FetchStatus expected) =>
        Assert.Equal(expected, FetchFrom(LoopbackServer.Reply(status, body)).Status);

    /// <summary>
    /// Silence before the status line, then in the middle of the body: the timeout has to cover
    /// both.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("HTTP/1.1 200 OK\r\n\r\n{")]
    public void AServerThatFallsSilentIsGivenUpOn(string start) =>
        Assert.Equal(FetchStatus.Error, FetchFrom(start, stalls: true, Impatient).Status);

    [Fact]
    public void AMegabyteIsTheMostThatIsRead()
    {
        // Trailing spaces keep the JSON valid, at one byte each, so this body is exactly at the
        // limit and one more space exceeds it.
        var largest = "{}".PadRight(DesktopRemoteValues.MaxBytes);
        Assert.Equal(FetchStatus.Success, FetchFrom(LoopbackServer.Reply(200, largest)).Status);
        // This reply never ends, so only the limit can end the fetch before the test's own patience does.
        Assert.Equal(FetchStatus.Error, FetchFrom(LoopbackServer.Reply(200, largest + " "), stalls: true, Patient * 2).Status);
    }

    [Fact]
    public void AMissingFileIsAFailedFetch() =>
        Assert.Contains("nowhere.json", Fetch(new(stage, new() { File = "nowhere.json" })).Problem);

    [Fact]
    public void TheProbeSendsAHeadRequestAndTakesSilenceForNoConnection()
    {
        using var answering = new LoopbackServer(LoopbackServer.Reply(204));
        using var silent = new LoopbackServer("", stalls: true);
        // A busy machine may need more than the probe's second for its very first request.
        Assert.True(SpinWait.SpinUntil(new ConnectivityProbe(answering.Address).IsConnected, TimeSpan.FromSeconds(Patient)));
        Assert.Contains("HEAD /values HTTP/1.1", answering.Requests);
        Assert.False(new ConnectivityProbe(silent.Address).IsConnected());
    }

    FetchResult FetchFrom(string reply, bool stalls = false, double timeout = Patient)
    {
        // Disposed only after Fetch has returned, so the server listens for the whole request.
        using var server = new LoopbackServer(reply, stalls);
        return Fetch(new(stage, new() { Address = server.Address, TimeoutSeconds = timeout }));
    }

    FetchResult Fetch(DesktopRemoteValues service)
    {
        FetchResult? result = null;
        service.Fetch(outcome => result = outcome);
        // The callback must not run inside the call to Fetch, even when the file is missing.
        Assert.Null(result);
        Assert.True(SpinWait.SpinUntil(StepAndLook, TimeSpan.FromSeconds(Patient)));
        return result!;

        bool StepAndLook()
        {
            // Nothing else steps the stage here, so the wait does it between looks at the result.
            stage.Step();
            return result is not null;
        }
    }
}
