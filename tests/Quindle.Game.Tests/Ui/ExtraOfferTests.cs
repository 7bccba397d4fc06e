using Quindle.Game.Gameplay;
using Quindle.Game.Ui;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Tests.Ui;

public sealed class ExtraOfferTests
{
    [Theory]
    [InlineData(99), InlineData(100)]
    public void ALifeIsOfferedOnceForCoinsOrAnAd(int coins) => FreshGame.Run(() =>
    {
        using var game = new Playthrough();
        game.Enter();
        AddCoins(coins);
        Lives.Reset(0);
        game.Wait(0.5f);
        Assert.Equal((0, null), (game.Stage.Time.Scale, game.FindButton("Pause")));
        Assert.Equal(coins >= 100, game.FindButton("Buy") is not null);

        if (coins >= 100)
            game.Tap("Buy");
        else
            game.WatchAdOf("Watch");
        game.Wait(1.1f);
        Assert.Equal((1, coins % 100, timeScale), (lives, GetCoins(), game.Stage.Time.Scale));

        Lives.Reset(0);
        Assert.False(game.WaitFor(() => game.Shows("EXTRA LIFE"), patience: 0.5f));
        Assert.Empty(game.Errors);
    });

    [Theory]
    [InlineData(0), InlineData(3), InlineData(10)]
    public void NoThanksTakesOneTapAlsoWhileTheOfferGrowsIn(int framesAfterItOpens) => FreshGame.Run(() =>
    {
        using var game = new Playthrough();
        game.Enter();
        Lives.Reset(0);
        for (var frame = 0; frame <= framesAfterItOpens; frame++)
            game.Step();

        // A tap where the words stand now, held for a few frames, while the popup still grows and carries them away.
        game.Press(game.FindButton("NoThanks")!.Value.Centre);
        for (var frame = 0; frame < 6; frame++)
            game.Step();
        game.Release();
        game.Wait(0.2f);
        Assert.Equal((false, timeScale), (game.Shows("EXTRA LIFE"), game.Stage.Time.Scale));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void TimeNeedsItsPriceAndADecisionEndsAnOffer() => FreshGame.Run(() =>
    {
        using var game = new Playthrough();
        game.Enter();
        var offer = MenuHandler.instance!.ExtraTimerMenu!;
        timeToAdd = 10;
        AddCoins(800);
        offer.Show();
        game.Until("+10");
        game.Tap("Buy");
        game.Wait(1.1f);
        Assert.Equal((300, false), (GetCoins(), offer.IsShown));

        offer.Show();
        game.Wait(0.5f);
        Assert.Null(game.FindButton("Buy"));
        game.Tap("NoThanks");
        Assert.Equal((300, timeScale), (GetCoins(), game.Stage.Time.Scale));

        Lives.Reset(0);
        Assert.True(game.Shows("EXTRA LIFE"));
        game.Lose();
        game.Step();
        Assert.Equal((false, timeScale), (game.Shows("EXTRA LIFE"), game.Stage.Time.Scale));
        Assert.Empty(game.Errors);
    });
}
