namespace Quindle.Game.Tests.Platform;

public sealed class ConfigurationTests : IDisposable
{
    readonly string file = Path.GetTempFileName();

    public void Dispose() => File.Delete(file);

    [Fact]
    public void WhatIsLeftOutKeepsItsDefaultAndFilesLieBesideTheConfiguration()
    {
        File.WriteAllText(file, """{ /* Mine. */ "remoteValues": { "file": "values.json" } }""");
        var expected = new RemoteValuesSource { File = Path.Combine(Path.GetDirectoryName(file)!, "values.json") };
        Assert.Equal(expected, Configuration.Load(file).RemoteValues);
    }

    [Theory]
    [InlineData("""{"remoteValue": {}}""", "\"remoteValue\"")]
    [InlineData("""{"remoteValues": null}""", "\"remoteValues\"")]
    [InlineData("""{"remoteValues": {"timeoutSeconds": "soon"}}""", "\"remoteValues.timeoutSeconds\"")]
    [InlineData("""{"remoteValues": {"timeoutSeconds": 0}}""", "\"remoteValues.timeoutSeconds\"")]
    [InlineData("""{"remoteValues": {"address": "file:///etc/passwd"}}""", "\"remoteValues.address\"")]
    [InlineData("""{"remoteValues": {"address": "http://a/", "file": "b"}}""", "not both")]
    [InlineData("""{"probeAddress": "example.com"}""", "\"probeAddress\"")]
    [InlineData("{\n\"probeAddress\"", "not well-formed JSON (line 2)")]
    [InlineData("""{ "ads": { "rewardedSeconds": 0 } }""", "ads.rewardedSeconds")]
    [InlineData("""{ "ads": { "bannerUnit": null } }""", "ads.bannerUnit")]
    [InlineData("""{ "device": { "batteryLevel": 50 } }""", "device.batteryLevel")]
    [InlineData("[]", "an object of settings")]
    [InlineData(null, "Could not find")]
    public void AWrongFileGetsOneLineThatNamesTheFault(string? json, string expected)
    {
        if (json is null)
            File.Delete(file);
        else
            File.WriteAllText(file, json);

        var message = Assert.Throws<ConfigurationException>(() => Configuration.Load(file)).Message;
        Assert.StartsWith(file, message);
        Assert.Contains(expected, message);
        Assert.DoesNotContain('\n', message);
    }
}
