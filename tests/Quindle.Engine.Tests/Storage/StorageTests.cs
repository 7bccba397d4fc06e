/*
 * Checks that a game's settings and side files outlive restarts, kills, damaged files and failing
 * disks. Most cases go through Play, which makes one run of a game on the test's temporary folder:
 * it loads, lets the test act and saves at its close, so calls in a row stand for restarts. What
 * one run leaves on disk is what the next one loads, and the log lines of these runs gather in one
 * list. Cases that need a sudden death or a second process start a RestlessSaver on the same
 * folder instead.
 */
using System.Runtime.Versioning;

namespace Quindle.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    const string Sound = """{"ints": {"Coins": 7}, "floats": {}, "texts": {}}""";

    /// <summary>
    /// xUnit makes a new instance for each test case, so each starts with an empty folder and an
    /// empty list of lines.
    /// </summary>
    readonly string path = Directory.CreateTempSubdirectory("quindle-").FullName;
    readonly List<string> lines = [];

    string SettingsPath => Path.Combine(path, SettingsFile.Name);

    public void Dispose() => Directory.Delete(path, recursive: true);

    [Fact]
    public void ThreeKeySpacesAndDeletionsSurviveARestart()
    {
        // One key holds an int, a float and a text without a clash, NaN has to survive although
        // JSON has no number for it, and Delete has to clear a key from both the ints and the
        // texts.
        Play((store, _) =>
        {
            store.SetInt("FirstStart", 1);
            store.SetFloat("FirstStart", 0.1f);
            store.SetText("FirstStart", "N\"ö\n🏀");
            store.SetFloat("Odd", float.NaN);
            store.SetInt("Gone", 1);
            store.SetText("Gone", "too");
            store.Delete("Gone");
        });
        Play((store, _) =>
        {
            Assert.Equal((1, 0.1f, "N\"ö\n🏀"), (store.GetInt("FirstStart"), store.GetFloat("FirstStart"), store.GetText("FirstStart")));
            Assert.True(float.IsNaN(store.GetFloat("Odd")));
            Assert.False(store.Has("Gone"));
            store.DeleteAll();
        });
        // The deletion has to reach the disk as well: if the old 1 came back, the default of 5
        // would not be returned.
        Play((store, _) => Assert.Equal(5, store.GetInt("FirstStart", 5)));
        Assert.Empty(lines);
    }

    [Fact]
    public void AChangeIsSavedWithoutBeingAskedFor() => Play((store, file) =>
    {
        store.SetInt("Coins", 7);
        // The file has to appear while the run is still going, because the save at its close would
        // hide a missing automatic one.
        KeepStepping(file, until: () => File.Exists(SettingsPath));
        Assert.Contains("\"Coins\": 7", File.ReadAllText(SettingsPath));
    });

    [Fact]
    public void AKillAtAnyMomentLeavesAWholeAndRecentState()
    {
        var chance = new SeededRandom(1);
        for (var life = 0; life < 20; life++)
        {
            using var saver = new RestlessSaver(path);
            var firstSaved = saver.ReadLine();
            Thread.Sleep(chance.Range(0, 40));
            // The last number printed before the kill stands for a save that was finished. If none
            // followed the first line, that first one counts.
            var lastSaved = int.Parse(saver.Kill().LastOrDefault(firstSaved));

            Play((store, _) =>
            {
                var bought = store.GetInt("Bought");
                // The closing full stop proves the text whole, and [..^1] takes it off before the
                // number is parsed.
                var delivered = int.Parse(store.GetSideFile(RestlessSaver.Goods, text => text.EndsWith('.'))![..^1]);
                // The state may be newer than the last reported save but not older, and no payment
                // may run ahead of its goods. With 12 reported and 14 delivered, Bought may be 12,
                // 13 or 14.
                Assert.InRange(bought, lastSaved, delivered);
                Assert.Equal(-bought, store.GetInt("Coins"));
            });
        }
        Assert.Empty(lines);
    }

    /// <summary>
    /// Cut off, unreadable or wrongly shaped, each text makes the whole file give way to its
    /// backup. Even a single bad value does so here, whereas without a backup the rest of the file
    /// would be salvaged.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"ints": {"Coins": 9""")]
    [InlineData("\0\0\u00ff junk")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"ints": {"Coins": "many"}, "floats": {}, "texts": {}}""")]
    [InlineData("""{"ints": null, "floats": {}, "texts": {}}""")]
    [InlineData("""{"ints": {}, "floats": {}, "texts": {"Name": null}}""")]
    public void ADamagedFileIsSetAsideAndItsBackupLoaded(string damage)
    {
        // Two runs leave 2 in the settings file and 1 in its backup, which is one save behind.
        Play((store, _) => store.SetInt("Coins", 1));
        Play((store, _) => store.SetInt("Coins", 2));
        for (var time = 1; time <= 2; time++)
        {
            File.WriteAllText(SettingsPath, damage);
            Play((store, _) =>
            {
                // The second round reads 1 again although 3 was saved in between, so neither the
                // damaged file nor the save after it may replace the good backup.
                Assert.Equal((1, SetAside.ForItsBackup), (store.GetInt("Coins"), store.Damage));
                store.SetInt("Coins", 3);
            });
            Assert.Equal(damage, File.ReadAllText($"{SettingsPath}.damaged-{time}"));
            Assert.Equal(time, lines.Count);
        }
        Play((store, _) => Assert.Equal(3, store.GetInt("Coins")));
    }

    /// <summary>With no backup to go back to, one bad value costs that value only, and the damaged file is kept.</summary>
    [Theory]
    [InlineData("""{"ints": {"Coins": 99999999999, "Level": 7}, "floats": {"Bar": 0.5}, "texts": {"Name": "Zoë"}}""")]
    [InlineData("""{"ints": {"Coins": "many", "Level": 7}, "floats": {"Bar": 0.5, "Odd": {}}, "texts": {"Name": "Zoë", "No": 3}}""")]
    [InlineData("""{"ints": {"Level": 7}, "floats": {"Bar": 0.5, "Far": 1e39}, "texts": {"Name": "Zoë", "Gone": null}}""")]
    public void ABadValueIsRefusedAndEveryOtherKept(string damage)
    {
        // There is no backup yet. 99999999999 does not fit an int nor 1e39 a float, so both are
        // refused just like a value of the wrong type, and Coins reads as 0.
        File.WriteAllText(SettingsPath, damage);
        Play((store, _) =>
        {
            Assert.Equal((0, 7, 0.5f, "Zoë"), (store.GetInt("Coins"), store.GetInt("Level"), store.GetFloat("Bar"), store.GetText("Name")));
            Assert.False(store.HasFloat("Odd") || store.HasFloat("Far") || store.HasText("No") || store.HasText("Gone"));
            Assert.Equal(SetAside.InPart, store.Damage);
        });
        Assert.Equal(damage, File.ReadAllText($"{SettingsPath}.damaged-1"));
        Assert.Contains("what could be read", Assert.Single(lines));
        // The close of the run before wrote a sound file, so this load finds no damage to report.
        Play((store, _) => Assert.Equal((7, null), (store.GetInt("Level"), store.Damage)));
    }

    [LinuxFact]
    public void OnAFullDiskItSaysSoOnceKeepsTheOldFileAndTriesAgain()
    {
        File.WriteAllText(SettingsPath, Sound);
        // Every write to /dev/full fails for want of space. The link stands where the temporary
        // file goes, so the save fails before the settings file is replaced.
        var full = File.CreateSymbolicLink($"{SettingsPath}.tmp", "/dev/full");
        Play((store, file) =>
        {
            store.SetInt("Coins", 8);
            // The first SaveNow returns false, so || goes on to the second. Both have to fail, yet
            // only one line may be logged.
            Assert.False(file.SaveNow() || file.SaveNow());
            Assert.Contains("No space left", Assert.Single(lines));
            Assert.Equal(Sound, File.ReadAllText(SettingsPath));

            // This removes the link and not the device, so the next attempt can create a real
            // temporary file.
            full.Delete();
            KeepStepping(file, until: () => store.SaveProblem is null);
            Assert.Contains("\"Coins\": 8", File.ReadAllText(SettingsPath));
        });
    }

    [Fact]
    public void ABinarySideFileKeepsItsBytesAndOneTooLongIsSetAside()
    {
        // These bytes are not valid UTF-8, so a detour through text would change them.
        byte[] goods = [0, 0xFF, 0x80, 10, 0xC3];
        Play((store, _) => store.SetSideFile("goods.data", goods));
        Assert.Equal(goods, File.ReadAllBytes(Path.Combine(path, "goods.data")));
        // Five bytes are exactly the limit and pass. The ten written next can only be refused for
        // their length, as the check accepts anything.
        Play((store, _) => Assert.Equal(goods, store.GetSideFile("goods.data", (byte[] _) => true, maxBytes: 5)));

        Play((store, _) => store.SetSideFile("goods.data", [.. goods, .. goods]));
        Play((store, _) => Assert.Equal(goods, store.GetSideFile("goods.data", (byte[] _) => true, maxBytes: 5)));
        Assert.Contains("going on from its backup", Assert.Single(lines));
    }

    /// <summary>A file's own backup may be a purchase behind its payment, or missing after the first purchase.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void ADamagedSideFileIsTakenBackInStepWithItsPayment(int purchases)
    {
        for (var bought = 1; bought <= purchases; bought++)
            Play((store, _) =>
            {
                store.SetInt("Stars", 100 - bought);
                store.SetSideFile("goods.data", $"bought {bought}");
            });
        // A save that does not touch the goods still has to carry their copy along, or there would
        // be nothing to restore below.
        Play((store, _) => store.SetInt("Other", 1));
        File.WriteAllText(Path.Combine(path, "goods.data"), "bou\0");

        Play((store, _) =>
        {
            // After three purchases this has to give "bought 3" beside 97 stars, where an older
            // backup of the goods would have lost the third one.
            Assert.Equal($"bought {purchases}", store.GetSideFile("goods.data", text => text.StartsWith("bought ", StringComparison.Ordinal)));
            Assert.Equal((100 - purchases, SetAside.ForItsBackup), (store.GetInt("Stars"), store.Damage));
        });
        Assert.Contains("copy saved with the settings", Assert.Single(lines));
    }

    [LinuxFact]
    public void APaymentIsNotSavedUnlessItsGoodsAre()
    {
        // Only the temporary file of the goods is blocked. The settings could be written, so their
        // absence shows that they wait for the goods.
        File.CreateSymbolicLink(Path.Combine(path, "goods.tmp"), "/dev/full");
        Play((store, _) =>
        {
            store.SetInt("Coins", 0);
            store.SetSideFile("goods", "a ball");
        });
        Assert.False(File.Exists(SettingsPath));
    }

    [LinuxFact, SupportedOSPlatform("linux")]
    public void InAReadOnlyFolderItPlaysOnAndNeverOverwritesADamagedFile()
    {
        File.WriteAllText(SettingsPath, "junk");
        File.WriteAllText($"{SettingsPath}.bak", Sound);
        // The lock of a folder that the game has used, and without which it is refused.
        File.WriteAllText(Path.Combine(path, ".lock"), "");
        var writable = File.GetUnixFileMode(path);
        // Without write permission on the folder, files in it can be neither created, renamed nor
        // deleted, so the junk cannot be set aside yet.
        File.SetUnixFileMode(path, writable & ~UnixFileMode.UserWrite);

        using var saver = new RestlessSaver(path);
        Assert.Contains("going on from its backup", saver.ReadLine());
        Assert.Contains("cannot be saved", saver.ReadLine());
        // With the permission back, the running saver's next attempt can succeed, and Dispose can
        // delete the folder.
        File.SetUnixFileMode(path, writable);
        Assert.Contains("saved again", saver.ReadLine());
        Assert.Equal("junk", File.ReadAllText($"{SettingsPath}.damaged-1"));
    }

    [Fact]
    public void ASecondCopyIsRefusedUntilTheFirstHasDied()
    {
        using var first = new RestlessSaver(path);
        // Waiting for a line ensures that the first copy holds the folder before the second one
        // asks for it.
        first.ReadLine();
        Assert.Contains(path, Assert.Throws<DataFolderInUseException>(() => new DataFolder(path)).Message);
        first.Kill();
        new DataFolder(path).Dispose();
    }

    /// <summary>Two copies on a folder that neither can lock would write over each other's progress.</summary>
    [Theory]
    [InlineData(".lock")]
    [InlineData("settings.json/inner")]
    public void AFolderThatCannotBeLockedIsRefusedWithItsReason(string blocker)
    {
        // Either a directory stands where the lock file should be, or the folder itself would have
        // to lie beneath a regular file. The second case relies on SettingsFile.Name being
        // settings.json.
        var folder = blocker == ".lock" ? path : Path.Combine(path, blocker);
        if (blocker == ".lock")
            Directory.CreateDirectory(Path.Combine(path, blocker));
        else
            File.WriteAllText(SettingsPath, Sound);

        var refusal = Assert.Throws<DataFolderRefusedException>(() => new DataFolder(folder));
        Assert.Contains(folder, refusal.Message);
        Assert.Contains("cannot be locked", refusal.Message);
    }

    [Fact]
    public void ACappedFileKeepsItsNewestLinesWithinTheCap()
    {
        using var folder = new DataFolder(path);
        var file = new CappedFile(folder, "log", maxBytes: 100);
        file.Append(new('x', 500));
        Assert.Equal(100, new FileInfo(file.Path).Length);

        for (var line = 1000; line < 1050; line++)
            file.Append($"{line}");
        var kept = File.ReadLines($"{file.Path}.old").Concat(File.ReadLines(file.Path));
        Assert.Equal(Enumerable.Range(1020, 30), kept.Select(int.Parse));
    }

    /// <summary>
    /// Calls SaveIfDue as a game's frames would until the condition holds, and fails the test if
    /// that takes more than 30 seconds.
    /// </summary>
    static void KeepStepping(SettingsFile file, Func<bool> until) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            file.SaveIfDue();
            return until();
        },
        TimeSpan.FromSeconds(30)));

    /// <summary>One run of a game, from loading to the save at its close.</summary>
    void Play(Action<SettingsStore, SettingsFile> run)
    {
        // The log is listened to before the file is opened, so complaints about loading are caught
        // too. The file is disposed before the folder, so the closing save happens while the
        // folder is still held.
        var (store, log) = (new SettingsStore(), new Log());
        log.Written += (_, line) => lines.Add(line);
        using var folder = new DataFolder(path);
        using var file = new SettingsFile(folder, store, log);
        run(store, file);
    }
}
