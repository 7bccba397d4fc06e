/*
 * Opens the ball-skin shop from inside a level, at level 57 for one tour and 61 for the other.
 * Both run the same Visit, which takes a picture at four stages under the tour's own name. Each
 * tap needs the screen left by the one before, so the order matters.
 */
using Quindle.Playtest.Gallery;

namespace Quindle.Playtest.Tours;

/// <summary>The mini-games' ball-skin shops: a skin bought, one too dear, and one put on the ball.</summary>
sealed class SkinShopTours : ITourGuide
{
    public IEnumerable<Tour> Tours() =>
    [
        new("skinshop-dunkshot", game => Visit(game, level: 57, "skinshop-dunkshot")),
        new("skinshop-drawline", game => Visit(game, level: 61, "skinshop-drawline")),
    ];

    static void Visit(Playthrough game, int level, string name)
    {
        // Set before the level starts. 130 has to cover the first skin but not the second as well,
        // or the refusal awaited below does not come.
        game.Stage.Settings.SetInt("Star", 130);
        game.StartInLevel(level);
        game.Until(() => game.FindButton("Balls") is not null, "the shop's button");
        game.Wait(0.5f);
        game.Tap("Balls");
        game.Wait(0.6f);
        game.Shot($"{name}-1-open");
        game.Tap("Next");
        game.Wait(0.6f);
        game.Tap("Buy");
        game.Wait(0.4f);
        game.Shot($"{name}-2-bought");
        game.Tap("Next");
        game.Wait(0.6f);
        game.Tap("Buy");
        game.Until("NOT ENOUGH STARS", patience: 2);
        game.Wait(0.4f);
        game.Shot($"{name}-3-too-dear");
        game.Tap("Ok");
        game.Tap("Previous");
        game.Wait(0.6f);
        game.Tap("USE");
        game.Wait(0.5f);
        game.Shot($"{name}-4-in-use");
    }
}
