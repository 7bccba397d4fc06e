using Quindle.Art;
using Quindle.Desktop.Window;
using SkiaSharp;

namespace Quindle.Desktop.Tests;

public sealed class FocusTests
{
    const int PictureWidth = 540;
    const float PostDistance = 4, WallDistance = 40;

    /// <summary>
    /// A lens focused on a near post blurs the striped wall far behind it, in its own place in the picture, and leaves
    /// the post as it is. The blur is drawn at half size and laid over the sharp picture, so a blur put in the wrong
    /// place or at the wrong size changes the wall's average, and one laid over what is in focus changes the post's edge.
    /// </summary>
    [Fact]
    public void AFocusedLensBlursTheFarWallAndKeepsTheNearPost()
    {
        using var sharp = Photograph(focus: null);
        using var focused = Photograph(focus: PostDistance);
        var wall = new SKRectI(0, sharp.Height / 50, sharp.Width, sharp.Height / 3);
        var (sharpWall, focusedWall) = (Measure(sharp, wall), Measure(focused, wall));
        Assert.True(sharpWall.Spread > 60, $"the wall's stripes are too faint to test: {sharpWall.Spread:0}");
        Assert.True(focusedWall.Spread < sharpWall.Spread / 2, $"the far wall is not blurred: {focusedWall.Spread:0} against {sharpWall.Spread:0}");
        Assert.InRange(focusedWall.Mean, sharpWall.Mean - 12, sharpWall.Mean + 12);

        // The post's top edge, and the rows just under it, where the blurred wall above would show if it were laid on.
        var middle = sharp.Width / 2;
        var edge = Enumerable.Range(0, sharp.Height).First(row => IsPost(sharp.GetPixel(middle, row)));
        for (var row = edge; row < edge + 3; row++)
        {
            for (var column = middle - 20; column <= middle + 20; column++)
                Assert.Equal(sharp.GetPixel(column, row), focused.GetPixel(column, row));
        }
    }

    static bool IsPost(SKColor pixel) => pixel.Red > 150 && pixel.Green < 120 && pixel.Blue < 80;

    /// <summary>The mean of the green channel over that rectangle, and how far its pixels lie from it.</summary>
    static (double Mean, double Spread) Measure(SKBitmap picture, SKRectI area)
    {
        var greens = new List<double>();
        for (var y = area.Top; y < area.Bottom; y++)
        {
            for (var x = area.Left; x < area.Right; x++)
                greens.Add(picture.GetPixel(x, y).Green);
        }
        var mean = greens.Average();
        return (mean, Math.Sqrt(greens.Average(green => (green - mean) * (green - mean))));
    }

    static SKBitmap Photograph(float? focus)
    {
        using var stage = new Stage();
        Photographer.Shared.Serve(stage);
        stage.Scene.AddChild("Camera").At(0, 1.5f, -PostDistance).Facing(new(0, 1.5f, 0))
            .Add(new Camera { FieldOfView = 50, FocusDistance = focus });
        stage.Scene.AddProp("Wall", mesh =>
        {
            // Stripes a few pixels wide, far enough to be out of focus.
            for (var stripe = -80; stripe < 80; stripe++)
            {
                mesh.Quad(new(stripe * 0.15f, 20, WallDistance), Vector3.Right * 0.075f, Vector3.Up * 20,
                    stripe % 2 == 0 ? Color.White : Color.Black);
            }
        }, Surfaces.Unlit());
        stage.Scene.AddProp("Post", mesh => mesh.Box(new(0, 0.5f, 0), new(1.2f, 1, 0.2f), new(0.9f, 0.3f, 0.1f), bevel: 0),
            Surfaces.Unlit());
        stage.Step();
        return Photographer.Shared.Photograph(stage, PictureWidth, oversamples: false);
    }
}
