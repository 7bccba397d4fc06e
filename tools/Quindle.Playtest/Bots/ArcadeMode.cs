using Quindle.Game.Modes.Arcade;

namespace Quindle.Playtest.Bots;

/// <summary>
/// The endless run on the arcade machine, reached from the main menu: ten stages, a time booster on the way, a high
/// score stored and its coins paid, and home again. The last run that it opens is left to the bot.
/// </summary>
sealed class ArcadeMode : IMode
{
    const float LoadPatience = 20, EndPatience = 30;

    public string Name => "arcade";

    public void Reach(Playthrough game)
    {
        game.StartOnMainMenu(20);
        var coins = GameConstants.GetCoins();
        StartRun(game);
        Expect(game, game.PlayLevel(PlayStyle.Win).Result == Result.Pass, "the run ends on its result screen");
        Expect(game, ArcadeModeController.instance!.stage == 10, $"all ten stages are climbed (reached {ArcadeModeController.instance!.stage})");
        var arcade = ArcadeModeController.instance!;
        Expect(game, arcade.generateTimeBoosterAfter < 30 && !arcade.timerBoosterGenerated, "a time booster is taken");
        Expect(game, GameConstants.GetArcadeHighScore() > 0, "the high score is stored");
        game.Tap("Home");
        game.Until(() => game.IsOnMainMenu, "the main menu after the run", EndPatience);
        Expect(game, GameConstants.GetCoins() > coins, "the run's coins are paid");
        StartRun(game);
    }

    static void StartRun(Playthrough game)
    {
        game.Tap("Arcade");
        game.Tap("Start arcade");
        game.Until(() => game.IsInLevel && ArcadeModeController.instance is { Machine: not null }, "the arcade machine", LoadPatience);
    }

    static void Expect(Playthrough game, bool isMet, string what)
    {
        if (!isMet)
            throw game.Failure($"not so: {what}");
    }
}
