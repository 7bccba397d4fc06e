using Quindle.Game.Shot;
using Quindle.Game.Tests.Modes;

namespace Quindle.Game.Tests.Shot;

public sealed class PowerBarTests
{
    const int Match = 0;

    /// <summary>A figure's room from its feet, in its own metres: its shoulders and elbows, up to a ball held overhead.</summary>
    static readonly Bounds FigureRoom = new(new(-0.45f, 0, -0.45f), new(0.45f, 2.1f, 0.45f));

    /// <summary>The words that name the bar's zones, while a new player learns them, cover no figure on the court.</summary>
    [Theory]
    [InlineData(6)] // a race, with a rival in the right-hand lane
    [InlineData(7)]
    [InlineData(Match)] // the versus opponent stands right of the player
    public void TheZonesWordsCoverNoFigure(int level) => FreshGame.Run(() =>
    {
        using var game = level == Match ? VersusTests.StartMatch() : new Playthrough().StartInLevel(level);
        game.Until(() => EnergyBarController.instance is { GreenTutText.Opacity: >= 1, YellowTutText.Opacity: >= 1 },
            "the zones' words", 60);
        var bar = EnergyBarController.instance!;
        var camera = game.Stage.Camera!;
        var figures = game.Stage.FindAll<ShooterFigure>().Select(shooter => shooter.Figure.Owner).ToList();
        Assert.NotEmpty(figures);
        foreach (var figure in figures)
        {
            var room = FigureRoom.Transformed(figure.WorldMatrix);
            var seen = Corners(room).Select(camera.WorldToScreen).Where(point => point.Z > 0).Select(point => point.XY).ToList();
            var place = Rect.Between(seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
            foreach (var words in (Widget[])[bar.GreenTutText, bar.YellowTutText])
                Assert.False(words.ScreenArea.Overlaps(place), $"{words.Owner.Name} at {words.ScreenArea} covers {figure.Name} at {place}");
        }
        Assert.Empty(game.Errors);
    });

    /// <summary>The easy aim that an ad gives counts down from its first frame of play: 14 whole seconds are left.</summary>
    [Fact]
    public void TheAccuracyCountdownFirstShowsTheSecondsLeftAfterAFrame() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(7);
        game.Until(() => game.FindButton("Accuracy") is not null, "the easy aim's offer");
        game.Tap("Accuracy");
        game.WatchAd();
        game.UntilReady();
        var bar = EnergyBarController.instance!;
        Assert.True(bar.startAccuracyTimer);
        Assert.True(!bar.accuracyTimer.IsShown || bar.timerText.Text == "14", $"the countdown shows {bar.timerText.Text}");
        game.Step();
        Assert.Equal((true, "14"), (bar.accuracyTimer.IsShown, bar.timerText.Text));
        game.Wait(1);
        Assert.Equal("13", bar.timerText.Text);
        Assert.Empty(game.Errors);
    });

    static IEnumerable<Vector3> Corners(Bounds box) =>
        from x in (float[])[box.Min.X, box.Max.X]
        from y in (float[])[box.Min.Y, box.Max.Y]
        from z in (float[])[box.Min.Z, box.Max.Z]
        select new Vector3(x, y, z);
}
