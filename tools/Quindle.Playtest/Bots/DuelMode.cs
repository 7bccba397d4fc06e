using Quindle.Game.Modes.Arcade;
using Quindle.Game.Modes.ArcadeDuel;

namespace Quindle.Playtest.Bots;

/// <summary>
/// The arcade duel, reached from the arcade modes menu: a search, the fee, a duel won and its prize, a rematch that
/// the rival takes (a rival who will not is left, and another is found), a duel lost, and home. The last duel that
/// it opens is left to the bot.
/// </summary>
sealed class DuelMode : IMode
{
    const int Purse = 3000, Fee = 500, Prize = 1000, MostRivals = 8;

    const float SearchPatience = 40, ResultPatience = 60, RematchPatience = 8;

    public string Name => "duel";

    public void Reach(Playthrough game)
    {
        game.Stage.Settings.SetInt("Coins", Purse);
        game.StartOnMainMenu(20);

        FindRival(game);
        Expect(game, GameConstants.GetCoins() == Purse - Fee, "the entry fee is taken");
        Expect(game, game.PlayLevel(PlayStyle.Win).Result == Result.Pass, "the first duel is won");
        AwaitResult(game);
        game.Wait(3);
        Expect(game, GameConstants.GetCoins() == Purse - Fee + Prize, "the prize is paid");

        // A willing rival plays again at once, and for no fee; one who will not leaves only the way home.
        for (var rivals = 1; !Rematch(game); rivals++)
        {
            if (rivals == MostRivals)
                throw game.Failure($"not so: one of {MostRivals} rivals takes a rematch");
            game.Tap("Continue");
            game.Until(() => game.IsOnMainMenu, "the main menu after the duel", ResultPatience);
            FindRival(game);
            Expect(game, game.PlayLevel(PlayStyle.Win).Result == Result.Pass, "a duel is won");
            AwaitResult(game);
        }
        var coins = GameConstants.GetCoins();
        Expect(game, game.PlayLevel(PlayStyle.Lose).Result == Result.Fail, "the rematch is lost");
        AwaitResult(game);
        game.Wait(3);
        Expect(game, GameConstants.GetCoins() == coins, "a lost duel pays nothing and the rematch cost nothing");
        game.Tap("Continue");
        game.Until(() => game.IsOnMainMenu, "the main menu after the lost duel", ResultPatience);

        FindRival(game);
    }

    /// <summary>Asks for a rematch, unless the rival has gone already: true if he takes it and a new duel begins.</summary>
    static bool Rematch(Playthrough game)
    {
        var before = ArcadeMultiplayerController.instance;
        if (game.FindButton("Rematch") is null)
            return false;
        game.Tap("Rematch");
        return game.WaitFor(() => IsDuelOn() && ArcadeMultiplayerController.instance != before, RematchPatience);
    }

    static bool IsDuelOn() =>
        GameConstants._levelType_Status == LevelKind.arcademultiplayer && ArcadeModeController.instance is { Machine: not null }
        && ArcadeMultiplayerController.instance is { IsRunning: true, multiplayercompleted: false };

    static void FindRival(Playthrough game)
    {
        game.Tap("Arcade");
        game.Tap("Start duel");
        game.Until(() => game.IsInLevel && IsDuelOn(), "an arcade duel", SearchPatience);
    }

    static void AwaitResult(Playthrough game) =>
        game.Until(() => game.FindButton("Continue") is not null, "the duel's result", ResultPatience);

    static void Expect(Playthrough game, bool isMet, string what)
    {
        if (!isMet)
            throw game.Failure($"not so: {what}");
    }
}
