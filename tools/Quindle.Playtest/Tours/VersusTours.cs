/*
 * Plays versus matches through the buttons a player would use, from the main menu and from a
 * level. Each tour first stores 1200 coins and then starts the game. Look paces the tours by
 * waiting before each picture, while Until holds them where the length of a step varies, such as
 * the search for a rival.
 */
using Quindle.Playtest.Bots;
using Quindle.Playtest.Gallery;

namespace Quindle.Playtest.Tours;

/// <summary>The search for a rival, the end of a match won and of one lost, the offer in a level and the pause menu.</summary>
sealed class VersusTours : ITourGuide
{
    const int OfferLevel = 20;

    public IEnumerable<Tour> Tours() =>
    [
        new("versus-search", Search),
        new("versus-result", Results),
        new("versus-offer", Offer),
    ];

    static void Search(Playthrough game)
    {
        game.Stage.Settings.SetInt("Coins", 1200);
        game.StartOnMainMenu();
        game.Tap("Versus");
        // The waits add up: the four pictures fall about 1.5, 5, 6.8 and 8.8 seconds after the tap
        // on Versus.
        Look(game, 1.5f, "versus-search-spinning");
        Look(game, 3.5f, "versus-search-named");
        Look(game, 1.8f, "versus-search-found");
        Look(game, 2, "versus-search-fee");
        game.Until(() => game.IsInLevel, "the match", 20);
    }

    static void Results(Playthrough game)
    {
        game.Stage.Settings.SetInt("Coins", 1200);
        game.StartOnMainMenu();
        game.Tap("Versus");
        game.Until(() => game.IsInLevel, "the match", 20);
        game.PlayLevel(PlayStyle.Win);
        Look(game, 3, "versus-end-won");
        AwaitResult(game);
        Look(game, 1.5f, "versus-result-won");
        game.Tap("Rematch");
        Look(game, 0.8f, "versus-result-rematch");
        // A rematch can lead to a new match or back to the menu, so Continue is tapped only if it
        // is there, and the wait below accepts both ends. From the menu a new search supplies the
        // match to lose.
        if (game.FindButton("Continue") is not null)
            game.Tap("Continue");
        game.Until(() => game.IsInLevel || game.IsOnMainMenu, "a match or the menu", 30);
        if (game.IsOnMainMenu)
        {
            game.Tap("Versus");
            game.Until(() => game.IsInLevel, "the match", 20);
        }
        game.Wait(3);
        game.PlayLevel(PlayStyle.Lose);
        Look(game, 3, "versus-end-lost");
        AwaitResult(game);
        Look(game, 1.5f, "versus-result-lost");
        // Stays on the result screen 12 seconds longer, and Continue must still be there
        // afterwards.
        Look(game, 12, "versus-result-left");
        game.Tap("Continue");
        game.Until(() => game.IsOnMainMenu, "the main menu", 30);
        Look(game, 1, "versus-home-again");
    }

    static void Offer(Playthrough game)
    {
        game.Stage.Settings.SetInt("Coins", 1200);
        game.StartInLevel(OfferLevel);
        game.Tap("Versus");
        Look(game, 1.5f, "versus-offer");
        game.Tap("Play versus");
        // The tour is in a level before the match begins, so IsInLevel alone could pass too early;
        // the level's kind tells the match from level 20.
        game.Until(() => game.IsInLevel && GameConstants._levelType_Status == LevelKind.multiplayer, "the match", 30);
        game.Wait(2);
        game.Tap("Pause");
        game.Tap("Home");
        Look(game, 1, "versus-pause");
        game.Tap("Play on");
    }

    static void AwaitResult(Playthrough game) =>
        game.Until(() => game.FindButton("Continue") is not null, "the result screen", 60);

    static void Look(Playthrough game, float seconds, string picture)
    {
        game.Wait(seconds);
        game.Shot(picture);
    }
}
