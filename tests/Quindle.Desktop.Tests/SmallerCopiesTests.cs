using Quindle.Art;
using Quindle.Desktop.Window;
using SkiaSharp;

namespace Quindle.Desktop.Tests;

public sealed class SmallerCopiesTests
{
    const int Side = 256, Shown = 400, PictureWidth = 54;

    /// <summary>
    /// A picture drawn at a twentieth of its size is read from its smallest copies. A device reads a texture that lacks
    /// one of them as black, so each kind of picture must bring them all: the painted ones and the stills.
    /// </summary>
    [Fact]
    public void PicturesDrawnFarSmallerKeepTheirColour()
    {
        var painted = new Texture("Red card", Side, Side, canvas => canvas.Clear(SKColors.Red));
        var still = new Portrait("Red block", Side, Side, () => Props.Create("Block", mesh => mesh.Box(default, new(2), Palette.Red)), Viewpoint.Looking(new(0, 0, -4), Vector3.Zero, fieldOfView: 30));
        using var stage = new Stage();
        Photographer.Shared.Serve(stage);
        var shelf = stage.Scene.AddChild(new Canvas("Shelf"));
        shelf.Add(new Image(painted).Sized(Shown).At(-Shown / 2 - 20, 0));
        shelf.Add(new Image(still).Sized(Shown).At(Shown / 2 + 20, 0));
        stage.Step();

        using var picture = Photographer.Shared.Photograph(stage, PictureWidth, oversamples: false);
        var (left, right, middle) = (picture.Width / 2 - 10, picture.Width / 2 + 10, picture.Height / 2);
        Assert.All([picture.GetPixel(left, middle), picture.GetPixel(right, middle)], pixel => Assert.True(
            pixel.Red > 2 * Math.Max(pixel.Green, pixel.Blue) && pixel.Red > 120, $"{pixel} is not red"));
    }
}
