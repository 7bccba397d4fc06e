using Quindle.Game.Gameplay;
using Quindle.Game.Modes.Arcade;
using Quindle.Game.Modes.ArcadeDuel;
using Quindle.Game.Ui;
using Quindle.Playtest.Bots;
using Quindle.Playtest.Gallery;

namespace Quindle.Playtest.Tours;

/// <summary>
/// The two arcade offers inside the career, each in a run of its own, as each comes once a run: the offer over its
/// level, the mode it leads to, and the way back to the career's next level.
/// </summary>
sealed class OfferTours : ITourGuide
{
    const int DuelLevel = 10, ArcadeLevel = 30;

    /// <summary>The level that offers the arcade comes from the remote values, which arrive some seconds after the start.</summary>
    const float RemoteValuesSeconds = 11;

    const float Patience = 60;

    public IEnumerable<Tour> Tours() =>
    [
        new("offer-duel", Duel),
        new("offer-arcade", Arcade),
    ];

    static void Duel(Playthrough game)
    {
        game.Stage.Settings.SetInt("Coins", 600);
        game.StartOnMainMenu(DuelLevel + 1);
        var next = GameConstants.GetUnlockedLevelNumber();
        game.OpenLevel(DuelLevel);
        game.Until(() => game.FindButton("Play duel") is not null, "the duel's offer", 5);
        Look(game, 1.5f, "offer-duel");
        game.Tap("Play duel");
        Look(game, 2, "offer-duel-search");
        game.Until(() => game.IsInLevel && GameConstants._levelType_Status == LevelKind.arcademultiplayer
            && ArcadeMultiplayerController.instance is { IsRunning: true, multiplayercompleted: false }, "the duel", Patience);
        Expect(game, game.PlayLevel(PlayStyle.Win).Result == Result.Pass, "the duel is won");
        game.Until(() => game.FindButton("Continue") is not null, "the duel's result", Patience);
        Look(game, 1, "offer-duel-result");
        game.Tap("Continue");
        BackInCareer(game, next);
        Look(game, 1, "offer-duel-back");
    }

    static void Arcade(Playthrough game)
    {
        game.Stage.Settings.SetInt("ArcadeTutorial", 1);
        game.StartOnMainMenu(ArcadeLevel + 1);
        var next = GameConstants.GetUnlockedLevelNumber();
        game.Wait(RemoteValuesSeconds);
        game.OpenLevel(ArcadeLevel);
        game.Until(() => game.FindButton("Play arcade") is not null, "the arcade's offer", 5);
        Look(game, 1.5f, "offer-arcade");
        game.Tap("Play arcade");
        game.Until(() => game.IsInLevel && GameConstants._arcadeModePlayedAs == GameConstants.ArcadeModePlayedAs.TimerMode
            && ArcadeModeController.instance is { startTimer: true }, "the endless run with its clock", Patience);
        // It is left to run out, which the bot counts as the end of a run that cannot be lost.
        game.PlayLevel(PlayStyle.Lose);
        game.Until(() => MenuHandler.instance!.ArcadeModeEndMenu!.IsShown && game.FindButton("Continue") is not null,
            "the run's result", Patience);
        Look(game, 1, "offer-arcade-result");
        game.Tap("Continue");
        BackInCareer(game, next);
        Look(game, 1, "offer-arcade-back");
    }

    /// <summary>The career's next level, of its own type, with a clock and shots of its own.</summary>
    static void BackInCareer(Playthrough game, int level) =>
        game.Until(() => game.IsInLevel && GameConstants.levelSelected == level
            && GameConstants._levelType_Status is not (LevelKind.arcade or LevelKind.arcademultiplayer)
            && GameplayManager.instance is { IsRunning: true }, $"level {level} of the career", Patience);

    static void Expect(Playthrough game, bool isMet, string what)
    {
        if (!isMet)
            throw game.Failure($"not so: {what}");
    }

    static void Look(Playthrough game, float seconds, string picture)
    {
        game.Wait(seconds);
        game.Shot(picture);
    }
}
