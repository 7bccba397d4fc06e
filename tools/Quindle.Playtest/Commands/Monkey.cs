/*
 * Random play that hunts for errors, negative balances and screens with no way home. Rampage
 * splits the time into lives, each a new game in its own FreshGame on one shared scratch folder,
 * so a later life meets what earlier ones saved. Within a life, Act and CheckBalances alternate
 * until the time is up, and a failure thrown there ends the life through Run.With as not expected.
 * Kills drives Act by itself, without the balance checks.
 */
using Quindle.Game.MiniGames.SkinShop;

namespace Quindle.Playtest.Commands;

/// <summary>
/// Presses, drags, pauses and restarts at random, checking that no balance falls below zero, and then looks for the way
/// back to the main menu.
/// </summary>
public sealed class Monkey(Playthrough game, SeededRandom whim)
{
    const float MinutesBetweenRestarts = 1;

    public static Run Rampage(int seed, float minutes, string? pictures) => new($"monkey --seeds {seed}..{seed} --minutes {minutes}", () =>
    {
        using var scratch = new ScratchFolder();
        var (isExpected, errors) = (true, 0);
        // With 2.5 minutes there are three lives, of 1, 1 and 0.5 minutes, and Copies comes to 4.
        // The first life that goes wrong ends the loop, while errors add up over all lives played.
        for (var life = 0; life * MinutesBetweenRestarts < minutes && isExpected; life++)
        {
            var report = Live(seed, life, MathF.Min(MinutesBetweenRestarts, minutes - life * MinutesBetweenRestarts), scratch.Path, pictures);
            (isExpected, errors) = (report.IsExpected, errors + report.Errors);
        }
        Console.WriteLine($"seed={seed} result={(isExpected ? "pass" : "stuck")} errors={errors}");
        return (isExpected, errors);
    })
    {
        // Its own, and one for each start of the program.
        Copies = 1 + (int)MathF.Ceiling(minutes / MinutesBetweenRestarts),
    };

    /// <summary>One run of the program, from its start until it is closed.</summary>
    static (bool IsExpected, int Errors) Live(int seed, int life, float minutes, string folder, string? pictures) => FreshGame.Run(() =>
        Run.With(new(seed, folder) { PictureFolder = pictures }, game =>
        {
            // Each life gets its own sequence that the seed repeats: seed 3 in life 2 uses 3002.
            var whim = new SeededRandom(seed * 1000 + life);
            if (life == 0)
                game.StartInLevel(whim.Range(1, LevelTable.LastDesign + 1));
            else
                game.Start();

            var monkey = new Monkey(game, whim);
            // The limit is counted in the stage's own time, in seconds, not in that of the machine
            // running the tool.
            for (var end = game.Stage.Time.RealNow + minutes * 60; game.Stage.Time.RealNow < end;)
            {
                monkey.Act();
                monkey.CheckBalances();
            }
            game.GoHome();
            return true;
        }));

    internal void Act()
    {
        // The bounds are cumulative: a roll of 60 passes the first two and falls below 88, so it
        // drags, and drags get 88 - 55 = 33 of the rolls.
        Action act = whim.Range(0, 100) switch
        {
            < 35 => PressAButton,
            < 55 => () => game.Click(Anywhere()),
            < 88 => Drag,
            < 92 => () => game.Hit(Key.Escape),
            < 94 => () => game.Type("Ab 7é"),
            < 96 => Minimise,
            _ => () => game.Wait(whim.Range(1f, 6f)),
        };
        act();
        // Some acts follow with a wait of zero, so that input also lands while the last act is
        // still taking effect.
        game.Wait(whim.Chance(0.3f) ? 0 : whim.Range(0f, 0.6f));
    }

    /// <summary>No act may leave the player owing coins, diamonds, energy, fire or stars.</summary>
    void CheckBalances()
    {
        foreach (var currency in Enum.GetValues<Currency>())
        {
            if (GameConstants.GetBalance(currency) is < 0 and var owed)
                throw game.Failure($"the balance of {currency} is {owed}");
        }
        if (game.Stage.Settings.GetInt(StarsCounter.Key) is < 0 and var stars)
            throw game.Failure($"the balance of stars is {stars}");
    }

    void PressAButton()
    {
        // With no button on the screen the list pattern does not match, and the act does nothing.
        if (game.Buttons.ToList() is [_, ..] buttons)
            game.Click(whim.Pick(buttons).Centre);
    }

    void Drag()
    {
        game.Press(Anywhere());
        game.MoveTo(Anywhere(), whim.Range(0f, 1f));
        game.Release();
    }

    void Minimise()
    {
        game.Stage.AnnouncePause(true);
        // The clock jumps while the game is paused, so on return up to 30 hours seem to have
        // passed, which can cross into another day.
        game.Clock.Now += TimeSpan.FromHours(whim.Range(0f, 30f));
        game.Stage.AnnouncePause(false);
    }

    Vector2 Anywhere() => new Vector2(whim.Next(), whim.Next()) * Screen.Size;
}
