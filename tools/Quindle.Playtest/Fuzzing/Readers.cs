using System.Diagnostics;
using System.Text;
using Quindle.Game.MiniGames.BounceBall;
using Quindle.Game.MiniGames.SkinShop;
using Quindle.Game.Services;

namespace Quindle.Playtest.Fuzzing;

/// <summary>
/// Hands a file to the game's own reader of its kind, as the game does when it meets one. Each says whether the file was
/// used as it stands, and the fault of the program if there was one: an exception that got out, or an error in the log.
/// </summary>
public static class Readers
{
    /// <summary>For the kinds that need no running game.</summary>
    public static (bool IsUsed, string? Fault) Read(string sample, byte[] bytes) => Judge(log =>
    {
        switch (sample)
        {
            case Samples.Settings:
                {
                    using var folder = new ScratchFolder();
                    File.WriteAllBytes(Path.Combine(folder.Path, Samples.Settings), bytes);
                    using var data = new DataFolder(folder.Path);
                    using var file = new SettingsFile(data, new(), log);
                    return true;
                }
            case Samples.Configuration:
                {
                    using var folder = new ScratchFolder();
                    var path = Path.Combine(folder.Path, Samples.Configuration);
                    File.WriteAllBytes(path, bytes);
                    // The file of remote values that the sample names, or the configuration is refused for its lack.
                    File.WriteAllText(Path.Combine(folder.Path, Samples.RemoteValues), "{}");
                    try
                    {
                        Configuration.Load(path);
                        return true;
                    }
                    catch (ConfigurationException)
                    {
                        return false;
                    }
                }
            case Samples.Track:
                LevelJsonLoader.Parse(Encoding.UTF8.GetString(bytes), log);
                return true;
            default:
                return SkinShopFile.Read(bytes, Samples.Shops.Single(shop => shop.File == sample).RecordName) is not null;
        }
    });

    /// <summary>
    /// For the remote documents and the file of remote values, which running components read. Call it in a fresh game;
    /// each pair is a sample's name and the damaged bytes. As it begins each, it sets its slot of the heartbeats to the
    /// time, and of the current cases to the case's index.
    /// </summary>
    public static (bool IsUsed, string? Fault)[] ReadDocuments(
        IReadOnlyList<(string Sample, byte[] Bytes)> cases, long[] heartbeats, int[] current, int slot, int[] indices)
    {
        using var folder = new ScratchFolder();
        using var game = new Playthrough(dataFolder: folder.Path).StartOnMainMenu();
        var fetcher = CloudDataFetcher.Instance!;
        var device = game.Stage.Find<DeviceSettingsManager>()!;
        var verdicts = new (bool IsUsed, string? Fault)[cases.Count];
        var (warnings, errorsBefore) = (0, 0);
        game.Stage.Log.Written += (severity, _) => warnings += severity == Severity.Warning ? 1 : 0;

        for (var i = 0; i < cases.Count; i++)
        {
            (heartbeats[slot], current[slot]) = (Stopwatch.GetTimestamp(), indices[i]);
            var (sample, bytes) = cases[i];
            (warnings, errorsBefore) = (0, game.Errors.Count);
            string? fault = null;
            var isUsed = false;
            try
            {
                isUsed = Read(sample, bytes) && warnings == 0;
                for (var frame = 0; frame < 3; frame++)
                    game.Step();
            }
            catch (Exception escaped)
            {
                fault = $"{escaped.GetType().Name}: {escaped.Message}\n{escaped.StackTrace}";
            }
            verdicts[i] = (isUsed, fault ?? game.Errors.Skip(errorsBefore).FirstOrDefault());
        }
        return verdicts;

        bool Read(string sample, byte[] bytes)
        {
            var text = Encoding.UTF8.GetString(bytes);
            switch (sample)
            {
                case Samples.RemoteValues:
                    return Fetch(bytes);
                case DeviceSettingsManager.VariableName:
                    device.deviceSettingsJson = text;
                    device.ApplyDeviceSettings();
                    return true;
                default:
                    fetcher.remoteConfigVariables.Single(variable => variable.variableName == sample).fetchVariableJson = text;
                    fetcher.UpdateLocalVariables();
                    return true;
            }
        }

        // As a fetch does: each value that the game knows is taken, and then the documents are read.
        bool Fetch(byte[] bytes)
        {
            var path = Path.Combine(folder.Path, Samples.RemoteValues);
            File.WriteAllBytes(path, bytes);
            var source = new DesktopRemoteValues(game.Stage, new() { File = path });
            FetchResult? result = null;
            source.Fetch(fetched => result = fetched);
            game.Step();
            if (result?.Status != FetchStatus.Success)
                return false;
            source.Activate(() => { });
            game.Step();
            foreach (var (name, value) in source.All)
            {
                try
                {
                    fetcher.remoteConfigVariables.FirstOrDefault(variable => variable.variableName == name)?.Take(value, game.Stage.Settings);
                }
                catch (FormatException)
                {
                    return false;
                }
            }
            fetcher.UpdateLocalVariables();
            return true;
        }
    }

    static (bool IsUsed, string? Fault) Judge(Func<Log, bool> read)
    {
        var log = new Log();
        var (warnings, error) = (0, (string?)null);
        log.Written += (severity, line) =>
        {
            warnings += severity == Severity.Warning ? 1 : 0;
            error ??= severity == Severity.Error ? line : null;
        };
        try
        {
            var isUsed = read(log);
            return (isUsed && warnings == 0, error);
        }
        catch (Exception escaped)
        {
            return (false, $"{escaped.GetType().Name}: {escaped.Message}\n{escaped.StackTrace}");
        }
    }
}
