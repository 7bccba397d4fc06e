using Quindle.Game.Gameplay;

namespace Quindle.Playtest.Bots;

/// <summary>
/// The versus match, reached from the main menu: a search, the fee, a match won and the prize, a rematch or a second
/// search, a match lost, the offer inside a career level, and leaving a match from its pause menu. The last match that
/// it opens is left to the bot.
/// </summary>
sealed class VersusMode : IMode
{
    const int Purse = 2000, Fee = 500, Prize = 1000;

    /// <summary>The level at which the match is offered, while the remote values say nothing else.</summary>
    const int OfferLevel = 20;

    const float SearchPatience = 40, ResultPatience = 60, OfferPatience = 3;

    public string Name => "versus";

    public void Reach(Playthrough game)
    {
        game.Stage.Settings.SetInt("Coins", Purse);
        game.StartOnMainMenu(OfferLevel);

        FindRival(game, () => game.Tap("Versus"));
        Expect(game, GameConstants.GetCoins() == Purse - Fee, "the entry fee is taken");
        Expect(game, game.PlayLevel(PlayStyle.Win).Result == Result.Pass, "the first match is won");
        AwaitResult(game);
        game.Wait(3);
        Expect(game, GameConstants.GetCoins() == Purse - Fee + Prize, "the prize is paid");

        // A rival who is willing plays again at once; one who is not leaves only the way on.
        game.Tap("Rematch");
        if (!game.WaitFor(() => game.FindButton("Rematch") is null && IsMatchOn(), SearchPatience))
        {
            game.Tap("Continue");
            game.Until(() => game.IsOnMainMenu, "the main menu after the match", ResultPatience);
            FindRival(game, () => game.Tap("Versus"));
        }
        Expect(game, game.PlayLevel(PlayStyle.Lose).Result == Result.Fail, "the second match is lost");
        AwaitResult(game);
        game.Tap("Continue");
        game.Until(() => game.IsOnMainMenu, "the main menu after the lost match", ResultPatience);

        // The offer in a career level leads to a match; its pause menu leads home.
        game.OpenLevel(OfferLevel);
        FindRival(game, () =>
        {
            // The level offers the match once the remote values are in; the button beside the court always does.
            if (!game.WaitFor(() => game.FindButton("Play versus") is not null, OfferPatience))
                game.Tap("Versus");
            game.Tap("Play versus");
        });
        game.Tap("Pause");
        game.Tap("Home");
        game.Tap("Home");
        game.Until(() => game.IsOnMainMenu, "the main menu from the pause menu", ResultPatience);

        FindRival(game, () => game.Tap("Versus"));
    }

    static bool IsMatchOn() =>
        GameConstants._levelType_Status == LevelKind.multiplayer && GameplayManager.instance is { IsRunning: true, IsDecided: false };

    /// <summary>Opens the search, and waits until the match is on and the ball waits at hand, as the screen shows it.</summary>
    static void FindRival(Playthrough game, Action open)
    {
        open();
        var sight = new CourtSight { Stage = game.Stage };
        game.Until(() =>
        {
            sight.Look();
            return game.IsInLevel && IsMatchOn() && sight.IsShotAtHand(ShootingBot.Thumb);
        }, "a versus match", SearchPatience);
    }

    static void AwaitResult(Playthrough game) =>
        game.Until(() => game.FindButton("Continue") is not null, "the result screen", ResultPatience);

    static void Expect(Playthrough game, bool isMet, string what)
    {
        if (!isMet)
            throw game.Failure($"not so: {what}");
    }
}
