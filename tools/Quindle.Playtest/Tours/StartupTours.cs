/*
 * Takes its picture straight after the start, with no wait between, because the cover gives way to
 * the menus scene awaited next.
 */
using Quindle.Playtest.Gallery;

namespace Quindle.Playtest.Tours;

/// <summary>The first thing that the window shows.</summary>
sealed class StartupTours : ITourGuide
{
    public IEnumerable<Tour> Tours() =>
    [
        new("startup", game =>
        {
            game.HaveReached(2).Start();
            game.Shot("startup-cover");
            game.Until(() => game.Stage.Scenes.ActiveName == SceneNames.Menus, "the menus");
        }),
    ];
}
