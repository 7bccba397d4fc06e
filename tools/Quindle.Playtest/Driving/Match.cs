using Quindle.Playtest.Bots;

namespace Quindle.Playtest.Driving;

/// <summary>Lets a bot play the running level.</summary>
public static class Match
{
    /// <summary>A late ball may still better the result in this time; a won level is on screen for longer.</summary>
    const float Afterglow = 0.6f;

    /// <summary>How long a level that cannot be lost is played badly, to show that this does no harm.</summary>
    const float UnlosableSeconds = 20;

    const int FramesBetweenPopupChecks = 10;

    /// <summary>Plays to the result, turning down any offer on the way. With a picture folder, it takes pictures.</summary>
    public static Outcome PlayLevel(this Playthrough game, PlayStyle style)
    {
        var (level, kind) = (GameConstants.levelSelected, GameConstants._levelType_Status);
        var (began, errors) = (game.Stage.Time.RealNow, game.Errors.Count);
        var bot = Bot.For(kind) ?? throw game.Failure($"no bot plays {kind}");
        var name = $"level-{level:000}-{kind}-{style.ToString().ToLowerInvariant()}";

        Result result;
        using (var album = new Album(game, name))
            result = Play(game, bot, style);
        var seconds = game.Stage.Time.RealNow - began;
        var stars = GameConstants.StarsCollected;
        game.Wait(Afterglow);
        game.Shot($"{name}-3-end");
        stars = result == Result.Pass ? Math.Max(stars, GameConstants.StarsCollected) : 0;
        return new(level, kind, style, result, stars, seconds, game.Errors.Count - errors);
    }

    static Result Play(Playthrough game, Bot bot, PlayStyle style)
    {
        // The bot thinks on a stage of its own, so that the game's holds nothing that a player's would not.
        using var mind = new Stage(log: game.Stage.Log);
        var thinker = mind.Scene.Add(new Thinker());
        var hand = new Hand(game.Stage.Input, game.Seed + (int)game.Stage.Time.Frame, isShaky: style == PlayStyle.Casual);
        var cannotLose = style == PlayStyle.Lose && !bot.CanLose;
        var deadline = game.Stage.Time.RealNow + (cannotLose ? UnlosableSeconds : bot.Patience);

        thinker.Run(bot.Begin(game.Stage, hand, style));
        Result? verdict = null;
        while (verdict is null && game.Stage.Time.RealNow < deadline)
        {
            hand.Step();
            game.Step();
            verdict = bot.Verdict();
            if (verdict is null && game.Stage.Time.Frame % FramesBetweenPopupChecks == 0 && game.HasPopup)
            {
                hand.Withdraw();
                game.Dismiss();
                thinker.StopRoutines();
                thinker.Run(bot.Begin(game.Stage, hand, style));
            }
            mind.Time.Scale = game.Stage.Time.Scale;
            // A player does nothing under the loading screen, an ad or the "READY?" that follows a card.
            if (verdict is null && game.IsReadyToPlay)
                mind.Step();
        }
        hand.Withdraw();
        return cannotLose && verdict != Result.Fail ? Result.Unlosable : verdict ?? Result.Stuck;
    }

    sealed class Thinker : Component;

    /// <summary>Takes a level's start and play pictures, and a sheet of its first stretch.</summary>
    sealed class Album : IDisposable
    {
        const int StartFrame = 60, PlayFrame = 330;
        const int SheetFrames = 16;
        const float SheetInterval = 0.75f;

        readonly Playthrough game;
        readonly string name;
        readonly Film film;
        int frames;

        public Album(Playthrough game, string name)
        {
            (this.game, this.name, film) = (game, name, new(game, $"film-{name}", SheetFrames, SheetInterval));
            game.Stepped += Expose;
        }

        public void Dispose()
        {
            game.Stepped -= Expose;
            film.Dispose();
        }

        void Expose(TimeSpan took, long allocated)
        {
            if (++frames is StartFrame or PlayFrame)
                game.Shot(frames == StartFrame ? $"{name}-1-start" : $"{name}-2-play");
        }
    }
}
