using Quindle.Art;
using Quindle.Desktop.Window;
using SkiaSharp;

namespace Quindle.Desktop.Tests;

public sealed class DroppedMeshTests
{
    const int PictureWidth = 90;

    /// <summary>Larger than all that the device keeps, so that showing it has everything else that is unused dropped.</summary>
    const int PosterSide = 4096;

    static readonly Color Red = new(1, 0.1f, 0.1f);

    /// <summary>
    /// A mesh's vertices go to the device and are not kept beside it. When the device's copy has been dropped, a mesh
    /// that shows again is made anew, and looks as it did.
    /// </summary>
    [Fact]
    public void AMeshWhoseCopyWasDroppedIsMadeAgainWhenItShows()
    {
        var makings = 0;
        var block = new Mesh("Block made again", mesh =>
        {
            Interlocked.Increment(ref makings);
            mesh.Box(default, new(2), Color.White, bevel: 0);
        });
        using var stage = new Stage();
        Photographer.Shared.Serve(stage);
        stage.Scene.AddChild("Camera").At(0, 0, -5).Facing(Vector3.Zero).Add(new Camera { FieldOfView = 40 });
        var shown = stage.Scene.AddChild(Props.Create(block, Surfaces.Plastic(Red)));
        shown.Get<MeshRenderer>().CastsShadow = false;
        stage.Step();

        Assert.True(IsRed(Middle(stage)));
        Assert.Equal(1, makings);
        Assert.False(block.IsReady);

        shown.Hide();
        var poster = new Texture("Poster larger than the device keeps", PosterSide, PosterSide, canvas => canvas.Clear(SKColors.Blue));
        var wall = stage.Scene.AddChild(new Canvas("Wall"));
        wall.Add(new Image(poster).Sized(100));
        for (var frame = 0; frame <= GameTime.FramesPerSecond + 1; frame++)
        {
            stage.Step();
            Photographer.Shared.Draw(stage, PictureWidth);
        }

        shown.Show();
        wall.Owner.Hide();
        stage.Step();
        Assert.True(IsRed(Middle(stage)));
        Assert.Equal(2, makings);
    }

    static SKColor Middle(Stage stage)
    {
        using var picture = Photographer.Shared.Photograph(stage, PictureWidth, oversamples: false);
        return picture.GetPixel(picture.Width / 2, picture.Height / 2);
    }

    static bool IsRed(SKColor pixel) => pixel.Red > 2 * Math.Max(pixel.Green, pixel.Blue) && pixel.Red > 100;
}
