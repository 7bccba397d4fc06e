/*
 * Checks where widgets and texts land on the screen and what drawing them costs. Tests build
 * widgets on the inherited canvas and read their screen areas and positions directly, or call Draw
 * and look at the batches, corners and textures in the sketch. The screen is 1080 by 1920 with y
 * pointing up, which the expected numbers rest on.
 */
using System.Diagnostics;

namespace Quindle.Engine.Tests;

public sealed class LayoutTests : InterfaceTest
{
    [Fact]
    public void AnchorsAndPosesAddUpAndWhatIsAboveTheCanvasHasNoSay()
    {
        // The prop's place and scale of 3 must leave no trace in the canvas under it.
        Scene.AddChild("Prop", new(5, 5, 5)).Scaled(3).AddChild(Canvas);
        var panel = Canvas.Add(new Widget("Panel").Sized(400, 200).Docked(Anchor.TopLeft, 20, -20).Scaled(2));
        var inner = panel.Add(new Widget("Inner").Filling(left: 10, top: 20, right: 30, bottom: 40));
        // The panel is 800 by 400 after scaling, with its left at 20 and its bottom at 1920 - 20 -
        // 400 = 1500. The margins double too: left 20 + 2 * 10 = 40, bottom 1500 + 2 * 40 = 1580,
        // width 2 * (400 - 40) = 720, height 2 * (200 - 60) = 280.
        Assert.Equal(new Rect(40, 1580, 720, 280), inner.ScreenArea);

        panel.Turned(30);
        inner.ScreenPosition = new(100, 200);
        AssertNear(new(100, 200, 0), inner.ScreenPosition.WithZ(0), 0.01f);
    }

    [Fact]
    public void AGridClosesUpRoundHiddenWidgetsAndCentresAShortLine()
    {
        Widget[] cells = [.. Enumerable.Range(0, 4).Select(_ => new Widget("Cell").Sized(100))];
        var grid = Canvas.Add(new Grid(columns: 2, gap: 20).With(cells));
        cells[1].Hide();

        Assert.Equal(new Vector2(220), grid.ScreenArea.Size);
        // With cell 1 hidden, cell 2 moves up into the first line, and cell 3 is alone in the
        // second, so it sits in the middle. Centres are 100 + 20 apart, hence 60 to each side.
        Assert.Equal(Screen.Centre + new Vector2(60, 60), cells[2].ScreenPosition);
        Assert.Equal(Screen.Centre + new Vector2(0, -60), cells[3].ScreenPosition);
    }

    [Theory]
    [InlineData("9,999,999", false)]
    [InlineData("A few more words than one line will ever hold", true)]
    [InlineData("Unbreakablylongword", true)]
    [InlineData("हिन्दी 中文", false)]
    public void ATextShrinksIntoItsBox(string text, bool wraps)
    {
        var label = Canvas.Add(new Label(text, Plain) { Wraps = wraps }.Sized(100, 90));

        // The lower bounds keep a text that has shrunk to almost nothing from passing.
        Assert.InRange(label.TextSize.X, 50, 100.01f);
        Assert.InRange(label.TextSize.Y, 5, 90.01f);
        // The size alone could be right for an empty picture, so some pixel must be visible.
        Assert.Contains(Draw().Batches[0].Texture!.Result.Picture.Pixels, pixel => pixel.Alpha > 0);
    }

    /// <summary>As long a line as a damaged file may hold costs time in step with its length.</summary>
    [Fact]
    public void AVeryLongLineIsLaidOutInLinearTime()
    {
        var label = Canvas.Add(new Label(string.Concat(Enumerable.Repeat("Longname", 50_000)), Plain).Sized(1000, 100));
        var clock = Stopwatch.StartNew();

        // This is 400,000 letters with no space to break at, and measuring them falls within the
        // clock's time.
        Assert.True(label.TextSize.X > 0);
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 5);
    }

    [Fact]
    public void ASolidBackdropSparesAllBeneathItUntilItFades()
    {
        Canvas.Add(new Label("Beneath", Plain));
        var backdrop = Canvas.Add(new Image().Filling());
        Assert.True(Draw().HidesTheWorld);
        Assert.Empty(Stage.Interface.Texts());

        // Slightly see-through is enough: both the world and the label beneath count as visible
        // again.
        backdrop.Opacity = 0.9f;
        Assert.False(Draw().HidesTheWorld);
        Assert.Equal(["Beneath"], Stage.Interface.Texts());
    }

    [Theory]
    [InlineData(FillDirection.Right, -1, 0)]
    [InlineData(FillDirection.Down, 0, 1)]
    [InlineData(FillDirection.Clockwise, 1, 1)]
    [InlineData(FillDirection.Anticlockwise, -1, 1)]
    public void AQuarterFillLiesOnTheSideWhereItBegins(FillDirection direction, int towardsX, int towardsY)
    {
        Canvas.Add(new Image { Fill = 0.25f, FillDirection = direction }.Sized(100));
        var corners = Draw().Vertices.ToArray().Select(corner => corner.Position - Screen.Centre).ToArray();
        // The middle of the filled part's bounds tells its side: a fill to the right begins at the
        // left, so x is negative; a clockwise one begins at the top and takes the upper right
        // quarter.
        var middle = (corners.Aggregate(Vector2.Min) + corners.Aggregate(Vector2.Max)) / 2;

        // Rounding comes first, as a tiny error around zero would otherwise give a sign of 1 or
        // -1.
        Assert.Equal(towardsX, Math.Sign(MathF.Round(middle.X)));
        Assert.Equal(towardsY, Math.Sign(MathF.Round(middle.Y)));
    }

    [Fact]
    public void ASteadyFrameMakesNoGarbageAndOldTextsAreForgotten()
    {
        var label = new Label("", Plain);
        Canvas.Add(new ScrollView(new Row().With(label, NewButton("button"), new Image().Sized(10))).Sized(500));
        var first = Frame(0);
        // The finger stays down from here on, so the measured frame also has a held button in it.
        Press(Screen.Centre);
        Frame(0);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frame(0);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        Frame(1);
        // After one other number the texture for 0 is still kept; after 299 others it has been
        // dropped and is made anew.
        Assert.Same(first, Frame(0));
        for (var number = 1; number < 300; number++)
            Frame(number);
        Assert.NotSame(first, Frame(0));

        Texture? Frame(int number)
        {
            label.SetNumber(number);
            Step();
            return Draw().Batches[0].Texture;
        }
    }
}
