/*
 * Claims seven daily rewards in a row and then the first of the next week, moving the game's clock
 * by hand between them. After each claim the balance is checked through ShopTours.Expect, with
 * further presses that must pay nothing while the next reward is not due.
 */
using Quindle.Playtest.Gallery;

namespace Quindle.Playtest.Tours;

/// <summary>A week of daily rewards, claimed by pointer a day apart, and the new week that follows at once.</summary>
sealed class DailyTours : ITourGuide
{
    public IEnumerable<Tour> Tours() =>
    [
        new("daily", game =>
        {
            var settings = game.Stage.Settings;
            settings.SetInt("FirstTimeDailyReward", 0);
            game.StartOnMainMenu();
            Look(game, "daily-main-menu");
            game.Tap("Daily");
            Look(game, "daily-1");
            (string Key, int Gain)[] week =
            [
                ("Coins", 250), ("Coins", 400), ("Energy", 10), ("Shorts29", 2), ("Sneakers29", 2),
                ("Coins", 500), ("Sleeveless29", 2),
            ];
            foreach (var (day, (key, gain)) in week.Index())
            {
                // An item key ends at exactly 2, owned, so it counts from 0; coins and energy
                // count from the present balance.
                var before = key.EndsWith("29", StringComparison.Ordinal) ? 0 : settings.GetInt(key);
                game.Tap("Claim");
                game.Wait(1.5f);
                var isLast = day == week.Length - 1;
                // Up to day six Claim is pressed again and must not pay twice. On day seven the
                // new week is ready at once, so a second press would claim it.
                ShopTours.Expect(game, key, before + gain, isLast ? game.Step : PressAgain);
                Look(game, $"daily-{day + 1}-claimed");
                if (isLast)
                    break;
                game.Dismiss();
                // After 23.9 hours a press must still leave the coins alone; the 0.1 added below
                // completes the 24.
                game.Clock.Now += TimeSpan.FromHours(23.9);
                game.Tap("Daily");
                ShopTours.Expect(game, "Coins", settings.GetInt("Coins"), PressAgain);
                game.Dismiss();
                game.Clock.Now += TimeSpan.FromHours(0.1);
                game.Tap("Daily");
            }

            // A new week, at once.
            ShopTours.Expect(game, "Coins", settings.GetInt("Coins") + 250, () => game.Tap("Claim"));
            // The new week's first claim has moved the day from 1 to 2.
            ShopTours.Expect(game, "CurrentDay", 2, game.Step);
            game.Dismiss();
            game.GoHome();

            // A claim button that is not ready is pressed in vain.
            void PressAgain()
            {
                if (game.FindButton("Claim") is { } claim)
                    game.Click(claim.Centre);
            }
        }),
    ];

    static void Look(Playthrough game, string picture)
    {
        game.Wait(0.8f);
        game.Shot(picture);
    }
}
