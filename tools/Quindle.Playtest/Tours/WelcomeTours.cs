using Quindle.Playtest.Gallery;

namespace Quindle.Playtest.Tours;

/// <summary>A new player's gift, which opens over the third level: taken for free, for an ad, or turned down.</summary>
sealed class WelcomeTours : ITourGuide
{
    const int Gift = 200;

    public IEnumerable<Tour> Tours() =>
    [
        new("welcome-free", game =>
        {
            var coins = ReachGift(game);
            Look(game, "welcome");
            game.Tap("Claim");
            Check(game, coins + Gift, isTopOwned: true);
            Look(game, "welcome-claimed");
        }),
        new("welcome-ad", game =>
        {
            var coins = ReachGift(game);
            Look(game, "welcome-offer");
            game.Tap("Watch");
            game.WatchAd();
            Look(game, "welcome-ad");
            game.Tap("Collect");
            Check(game, coins + Gift, isTopOwned: true);
        }),
        new("welcome-declined", game =>
        {
            var coins = ReachGift(game);
            game.Tap("NoThanks");
            Check(game, coins, isTopOwned: false);
        }),
    ];

    /// <summary>Plays from the very first start until the gift shows, and gives the coins of that moment.</summary>
    static int ReachGift(Playthrough game)
    {
        game.Start();
        game.Tap("Agree");
        game.Until(() => game.IsOnMainMenu, "the main menu");
        game.Tap("Play");

        // The levels take no pictures, which the other walks to the gift would take under the same names.
        var pictures = game.PictureFolder;
        game.PictureFolder = null;
        for (var level = 1; !game.Shows("WELCOME GIFT"); level++)
        {
            if (level > 3)
                throw game.Failure("no gift came");
            game.Until(() => game.IsInLevel, $"level {level}");
            if (game.PlayLevel(PlayStyle.Win).Result != Result.Pass)
                throw game.Failure($"level {level} was lost");
            game.WaitFor(() => game.Shows("WELCOME GIFT") || game.TapAny("Collect", "Next", "Skip") && false, 30);
        }
        game.PictureFolder = pictures;
        game.Wait(1);
        return game.Stage.Settings.GetInt("Coins");
    }

    static void Check(Playthrough game, int coins, bool isTopOwned)
    {
        game.Wait(1);
        var settings = game.Stage.Settings;
        if (settings.GetInt("Coins") != coins || settings.GetInt("Sleeveless1") == 2 != isTopOwned)
            throw game.Failure($"the gift paid {settings.GetInt("Coins")} coins and top status {settings.GetInt("Sleeveless1")}");
        if (game.Shows("WELCOME GIFT") || settings.GetText("FirstStart") != "No")
            throw game.Failure("the gift is still on offer");
    }

    static void Look(Playthrough game, string picture)
    {
        game.Wait(0.8f);
        game.Shot(picture);
    }
}
