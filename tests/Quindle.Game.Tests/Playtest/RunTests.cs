using Quindle.Playtest.Commands;

namespace Quindle.Game.Tests.Playtest;

public sealed class RunTests
{
    [Fact]
    public void RunsInProcessesOfTheirOwnFailTheCommandWhenOneFailsOrSaysNothing()
    {
        var passes = Plays.Level(1, PlayStyle.Win, seed: 1, pictures: null);
        Assert.Equal(0, Run.Apart([passes], processes: 2, pictures: null));
        Assert.Equal(1, Run.Apart([passes, Plays.Level(999, PlayStyle.Win, seed: 1, pictures: null)], processes: 2, pictures: null));
        Assert.Equal(1, Run.Apart([passes, new("no-such-command", () => (true, 0))], processes: 2, pictures: null));
    }
}
