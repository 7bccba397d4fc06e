using Quindle.Game.Shot;
using Quindle.Game.Tests.Modes;

namespace Quindle.Game.Tests.Shot;

public sealed class PowerBarTests
{
    const int Match = 0;

    /// <summary>A figure's room from its feet, in its own metres: its shoulders and elbows, up to a ball held overhead.</summary>
    static readonly Bounds FigureRoom = new(new(-0.45f, 0, -0.45f), new(0.45f, 2.1f, 0.45f));

    /// <summary>A ring and the net that hangs from it, in the game's units.</summary>
    static readonly Bounds RingRoom = new(new(-1.3f, -1.6f, -1.3f), new(1.3f, 0.2f, 1.3f));

    /// <summary>
    /// The words that name the bar's zones, while a new player learns them, cover no figure on the court and no hoop; on a
    /// court where nobody stands by the bar they do show.
    /// </summary>
    [Theory]
    [InlineData(6, false)] // a race, with a rival in the right-hand lane
    [InlineData(7, true)]
    [InlineData(20, true)] // baskets all over the court, one of them right of the middle
    [InlineData(35, false)] // a defender right of the player
    [InlineData(Match, false)] // the versus opponent stands right of the player
    public void TheZonesWordsCoverNoFigureAndNoHoop(int level, bool mustShow) => FreshGame.Run(() =>
    {
        using var game = level == Match ? VersusTests.StartMatch() : new Playthrough().StartInLevel(level);
        game.Until(() => ThrowControl.instance is { IsReady: true }, "the shot at hand", 60);
        game.Wait(1);
        var bar = EnergyBarController.instance!;
        var camera = game.Stage.Camera!;
        var figures = game.Stage.FindAll<ShooterFigure>().Select(shooter => shooter.Figure.Owner)
            .Concat(game.Stage.FindAll<Figure>().Select(figure => figure.Owner)).Where(figure => figure.IsActive).Distinct()
            .Select(figure => (figure.Name, Place: ScreenBox(FigureRoom, figure.WorldMatrix, camera))).ToList();
        var hoops = game.Stage.FindAll<Hoop>().Where(hoop => hoop.IsRunning).SelectMany(hoop =>
            (IEnumerable<(string, Rect)>)[("Ring", ScreenBox(RingRoom, hoop.Ring.WorldMatrix, camera)),
                .. hoop.Board?.Get<MeshRenderer>() is { Mesh.Bounds: { IsEmpty: false } board }
                    ? [("Board", ScreenBox(board, hoop.Board.WorldMatrix, camera))] : Array.Empty<(string, Rect)>()]).ToList();
        Assert.NotEmpty(figures);
        Assert.NotEmpty(hoops);
        var words = ((Widget[])[bar.GreenTutText, bar.YellowTutText]).Where(word => word.Opacity > 0).ToList();
        if (mustShow)
            Assert.Equal(2, words.Count);
        foreach (var word in words)
        {
            foreach ((string name, Rect place) in figures.Concat(hoops))
                Assert.False(word.ScreenArea.Overlaps(place), $"{word.Owner.Name} at {word.ScreenArea} covers {name} at {place}");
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

    static Rect ScreenBox(Bounds box, Matrix4x4 world, Camera camera)
    {
        var seen = Corners(box.Transformed(world)).Select(camera.WorldToScreen).Where(point => point.Z > 0)
            .Select(point => point.XY).ToList();
        return Rect.Between(seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
    }

    static IEnumerable<Vector3> Corners(Bounds box) =>
        from x in (float[])[box.Min.X, box.Max.X]
        from y in (float[])[box.Min.Y, box.Max.Y]
        from z in (float[])[box.Min.Z, box.Max.Z]
        select new Vector3(x, y, z);
}
