/*
 * Keeps the game's folders in layers by checking the dependencies in its compiled assembly. For
 * each floor below the top, it gathers the namespaces of the floors above and collects the types
 * that depend on them, so that one failure lists the offenders of all floors together.
 */
using NetArchTest.Rules;

namespace Quindle.Game.Tests;

public sealed class ArchitectureTests
{
    /// <summary>From the ground up. A folder may name its own floor and those below, never one above.</summary>
    static readonly string[][] Floors =
    [
        ["State"],
        ["Shot", "Gameplay", "Ui", "Services", "Economy"],
        ["Modes", "Levels", "MiniGames"],
        ["Startup"],
    ];

    [Fact]
    public void NoFolderNamesOneAboveIt()
    {
        var game = Types.InAssembly(typeof(GameConstants).Assembly);
        var offenders = new List<string>();
        for (var floor = 0; floor < Floors.Length - 1; floor++)
        {
            // For the second floor this gives Modes, Levels, MiniGames and Startup. Folders on the
            // same floor are left out, so they may name each other.
            string[] above = [.. Floors[(floor + 1)..].SelectMany(folders => folders).Select(NamespaceOf)];
            foreach (var folder in Floors[floor])
            {
                var rule = game.That().ResideInNamespace(NamespaceOf(folder)).Should().NotHaveDependencyOnAny(above);
                offenders.AddRange(rule.GetResult().FailingTypeNames ?? []);
            }
        }
        Assert.Empty(offenders);
    }

    static string NamespaceOf(string folder) => $"Quindle.Game.{folder}";
}
