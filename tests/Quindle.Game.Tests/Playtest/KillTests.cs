using Quindle.Playtest.Commands;

namespace Quindle.Game.Tests.Playtest;

public sealed class KillTests
{
    [Fact]
    public void AKilledGameLosesNoMoreThanItsLastSecondAndNoPurchase() => Assert.Equal(0, Kills.Run(count: 6, seed: 1, chains: 3));
}
