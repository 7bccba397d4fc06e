namespace Quindle.Game.Tests.Playtest;

/// <summary>Runs alone, since it counts the copies of the game's code that are still loaded.</summary>
[CollectionDefinition(nameof(UnloadTests), DisableParallelization = true)]
[Collection(nameof(UnloadTests))]
public sealed class UnloadTests
{
    /// <summary>A cache that outlives a fresh game keeps its whole copy, scenes and all, and a long run runs out of memory.</summary>
    [Fact]
    public void APlayedGameLeavesNothingBehindThatHoldsItsCode()
    {
        FreshGame.Run(() =>
        {
            using var game = new Playthrough();
            game.StartInLevel(2);
            game.PlayLevel(PlayStyle.Win);
            game.GoHome();
        });
        for (var i = 0; i < 10 && Copies() > 0; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
        Assert.Equal(0, Copies());
    }

    static int Copies() => AppDomain.CurrentDomain.GetAssemblies().Count(assembly => assembly.IsCollectible);
}
