using System.Text.Json.Nodes;

namespace Quindle.Game.Tests.Services;

/// <summary>What the tests of the services ask of a game.</summary>
static class ServiceRig
{
    /// <summary>Starts a game on a configuration and perhaps remote values, and waits for its main menu.</summary>
    public static Playthrough StartWith(this Playthrough game, string settings = "", string remoteValues = "{}")
    {
        var path = game.Data.PathOf("configuration.json");
        File.WriteAllText(game.Data.PathOf("remote.json"), remoteValues);
        File.WriteAllText(path, $$"""{ "remoteValues": { "file": "remote.json" }, {{settings}} }""");
        game.ClosesUnaskedAds = false;
        game.HaveReached(8).Start(path);
        game.Until(() => game.IsOnMainMenu, "the main menu");
        return game;
    }

    /// <summary>The events so far whose names begin so, each as its name and its parameters.</summary>
    public static string[] Events(this Playthrough game, string prefix) =>
    [
        .. game.AnalyticsEvents().Select(line => JsonNode.Parse(line)!)
            .Select(sent => $"{sent["event"]}{string.Concat(sent["parameters"]!.AsObject().Select(Describe))}")
            .Where(sent => sent.StartsWith(prefix, StringComparison.Ordinal)),
    ];

    static string Describe(KeyValuePair<string, JsonNode?> parameter) => $" {parameter.Key}={parameter.Value}";
}
