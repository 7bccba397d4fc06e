/*
 * Makes saving fail in a running game and checks that the warning strip overlaps no control or
 * filled label, first on the main menu and then in a level.
 */
using Quindle.Game.State;

namespace Quindle.Game.Tests.State;

public sealed class SaveWarningTests
{
    /// <summary>The strip stays up for as long as saving fails, so it must hide nothing that a player reads or presses.</summary>
    [Fact]
    public void TheStripOfAFailingSaveCoversNoControlAndNoTextInTheMenusOrInPlay() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartOnMainMenu();
        // Writing to /dev/full fails as if the disk were full, so the save breaks at its temporary
        // file while the rest of the data folder works. The changed setting gives Flush something
        // to write.
        File.CreateSymbolicLink(game.Data.PathOf($"{SettingsFile.Name}.tmp"), "/dev/full");
        game.Stage.Settings.SetInt("Coins", 3);
        game.Stage.Settings.Flush();
        var strip = Assert.Single(game.Stage.Overlay.FindBelow<SaveWarning>()).Strip;
        game.Until(() => strip.Owner.IsActive, "the strip");
        AssertCoversNothing();

        game.OpenLevel(7);
        game.Wait(2);
        Assert.True(strip.Owner.IsActive);
        AssertCoversNothing();

        void AssertCoversNothing()
        {
            // The strip lives in the overlay, which is not searched, so it can't be found covering
            // itself. Controls count even without text, labels only with some.
            var covered = game.Stage.Scene.Tree().Concat(game.Stage.Persistent.Tree())
                .Where(member => member.IsActive)
                .SelectMany(member => member.Components.OfType<Widget>())
                .Where(widget => widget is Control or Label { Text.Length: > 0 } && widget.ScreenArea.Overlaps(strip.ScreenArea))
                .Select(widget => $"{widget.Owner.Name} ({widget.ScreenArea})");
            Assert.Empty(covered);
        }
    });
}
