namespace Quindle.Playtest.Commands;

/// <summary>Presses, drags, pauses and restarts at random, and then looks for the way back to the main menu.</summary>
public sealed class Monkey(Playthrough game, SeededRandom whim)
{
    const float MinutesBetweenRestarts = 1;

    public static Run Rampage(int seed, float minutes, string? pictures) => new($"monkey --seeds {seed}..{seed} --minutes {minutes}", () =>
    {
        using var scratch = new ScratchFolder();
        var (isExpected, errors) = (true, 0);
        for (var life = 0; life * MinutesBetweenRestarts < minutes && isExpected; life++)
        {
            var report = Live(seed, life, MathF.Min(MinutesBetweenRestarts, minutes - life * MinutesBetweenRestarts), scratch.Path, pictures);
            (isExpected, errors) = (report.IsExpected, errors + report.Errors);
        }
        Console.WriteLine($"seed={seed} result={(isExpected ? "pass" : "stuck")} errors={errors}");
        return (isExpected, errors);
    });

    /// <summary>One run of the program, from its start until it is closed.</summary>
    static (bool IsExpected, int Errors) Live(int seed, int life, float minutes, string folder, string? pictures) => FreshGame.Run(() =>
        Run.With(new(seed, folder) { PictureFolder = pictures }, game =>
        {
            var whim = new SeededRandom(seed * 1000 + life);
            if (life == 0)
                game.StartInLevel(whim.Range(1, LevelTable.LastDesign + 1));
            else
                game.Start();

            var monkey = new Monkey(game, whim);
            for (var end = game.Stage.Time.RealNow + minutes * 60; game.Stage.Time.RealNow < end;)
                monkey.Act();
            game.GoHome();
            return true;
        }));

    void Act()
    {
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
        game.Wait(whim.Chance(0.3f) ? 0 : whim.Range(0f, 0.6f));
    }

    void PressAButton()
    {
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
        game.Clock.Now += TimeSpan.FromHours(whim.Range(0f, 30f));
        game.Stage.AnnouncePause(false);
    }

    Vector2 Anywhere() => new Vector2(whim.Next(), whim.Next()) * Screen.Size;
}
