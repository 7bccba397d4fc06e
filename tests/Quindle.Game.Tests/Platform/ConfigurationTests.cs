/*
 * Checks how Configuration.Load reads a settings file: what it leaves at its default, where it
 * looks for a file named inside, and how it reports a fault. Each test puts its case at the
 * temporary path in the shared field, loads it, and compares the result or the exception's
 * message. xUnit builds and disposes an instance for each case, so no case sees another's path.
 */
namespace Quindle.Game.Tests.Platform;

public sealed class ConfigurationTests : IDisposable
{
    /// <summary>
    /// Compared with the case's text before anything is written, so it never reaches the disk as
    /// content.
    /// </summary>
    const string AFolder = "(a folder in the file's place)";

    /// <summary>
    /// GetTempFileName also creates the file, so the cases for a missing file and for a folder must
    /// delete it first.
    /// </summary>
    readonly string file = Path.GetTempFileName();

    public void Dispose()
    {
        // File.Delete throws on a folder but accepts a missing path, so the folder has to go
        // first.
        if (Directory.Exists(file))
            Directory.Delete(file);
        File.Delete(file);
    }

    [Fact]
    public void WhatIsLeftOutKeepsItsDefaultAndFilesLieBesideTheConfiguration()
    {
        var values = $"{file}.values.json";
        File.WriteAllText(values, "{}");
        // Only the bare name is written, so the full path expected below proves that it is
        // resolved against the configuration's own folder.
        File.WriteAllText(file, $$"""{ /* Mine. */ "remoteValues": { "file": "{{Path.GetFileName(values)}}" } }""");
        Assert.Equal(new RemoteValuesSource { File = values }, Configuration.Load(file).RemoteValues);
        File.Delete(values);
    }

    [Theory]
    [InlineData("""{"remoteValue": {}}""", "\"remoteValue\" is no setting")]
    [InlineData("""{"remoteValues": null}""", "\"remoteValues\" has no value")]
    [InlineData("""{"remoteValues": {"timeoutSeconds": "soon"}}""", "\"remoteValues.timeoutSeconds\" has the wrong kind")]
    [InlineData("""{"device": {"memoryMegabytes": 99999999999}}""", "\"device.memoryMegabytes\" is 99999999999, which is out of its range")]
    [InlineData("""{"remoteValues": {"file": "no-such-values.json"}}""", "\"remoteValues.file\" names")]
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
    [InlineData(AFolder, "is a folder")]
    public void AWrongFileGetsOneLineThatNamesTheFault(string? json, string expected)
    {
        if (json is null)
            File.Delete(file);
        else if (json == AFolder)
        {
            File.Delete(file);
            Directory.CreateDirectory(file);
        }
        else
            File.WriteAllText(file, json);

        var message = Assert.Throws<ConfigurationException>(() => Configuration.Load(file)).Message;
        Assert.StartsWith(file, message);
        Assert.True(message.Contains(expected, StringComparison.Ordinal), message);
        Assert.DoesNotContain('\n', message);
    }
}
