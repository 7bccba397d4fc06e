/*
 * Covers a red block with a black screen for a second's worth of drawings, then hides the cover
 * and looks at the middle pixel for the block's return.
 */
using Quindle.Art;
using Quindle.Desktop.Window;
using SkiaSharp;

namespace Quindle.Desktop.Tests;

public sealed class HiddenWorldTests
{
    const int PictureWidth = 108;

    /// <summary>A screen that covers the world for long lets go of the world's picture, which is drawn anew once it goes.</summary>
    [Fact]
    public void TheWorldShowsAgainAfterAScreenHasLongCoveredIt()
    {
        using var stage = new Stage();
        Photographer.Shared.Serve(stage);
        stage.Scene.AddChild("Camera").At(0, 0, -6).Facing(Vector3.Zero).Add(new Camera { FieldOfView = 40 });
        var block = new Mesh("Block behind a cover", mesh => mesh.Box(default, new(2), Color.White, bevel: 0));
        stage.Scene.AddChild("Block").Add(new MeshRenderer(block, Surfaces.Plastic(new(1, 0, 0))) { CastsShadow = false });
        var cover = stage.Scene.AddChild(new Canvas("Cover")).Add(new Image { Tint = new(0, 0, 0) }.Filling());
        stage.Step();
        // Only drawings pass here, with no step between them, so the scene stays as it is while
        // the world remains covered.
        for (var frame = 0; frame < GameTime.FramesPerSecond; frame++)
            Photographer.Shared.Draw(stage, PictureWidth);
        // Shows that the cover really hid the block; otherwise the last check could pass without
        // the world ever having gone.
        using (var covered = Photographer.Shared.Photograph(stage, PictureWidth, oversamples: false))
            Assert.Equal(SKColors.Black, covered.GetPixel(covered.Width / 2, covered.Height / 2));

        cover.Hide();
        stage.Step();
        using var picture = Photographer.Shared.Photograph(stage, PictureWidth, oversamples: false);
        var middle = picture.GetPixel(picture.Width / 2, picture.Height / 2);
        // Light changes how bright the red is, so the channels are compared with each other. A
        // picture left black fails, as 0 is not more than 0.
        Assert.True(middle.Red > 2 * Math.Max(middle.Green, middle.Blue), $"the block shows {middle}, not red");
    }
}
