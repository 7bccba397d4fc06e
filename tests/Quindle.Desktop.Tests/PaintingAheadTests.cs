using Quindle.Desktop.Window;

namespace Quindle.Desktop.Tests;

public sealed class PaintingAheadTests
{
    const int Side = 64;

    /// <summary>A portrait that is asked for ahead is painted in the frames before its first sight, and not again then.</summary>
    [Fact]
    public void APortraitAskedForAheadIsPaintedBeforeItIsSeen()
    {
        var models = 0;
        var portrait = new Portrait("Still made ahead", Side, Side, () =>
        {
            models++;
            return new SceneObject("Nothing to see");
        }, Viewpoint.Looking(new(0, 0, -3), Vector3.Zero, fieldOfView: 30));
        using var stage = new Stage();
        Photographer.Shared.Serve(stage);

        stage.Prepare([portrait]);
        Photographer.Shared.Draw(stage, Side);
        Assert.Equal(1, models);

        stage.Scene.AddChild(new Canvas("Shelf")).Add(new Image(portrait).Sized(Side));
        stage.Step();
        Photographer.Shared.Draw(stage, Side);
        Assert.Equal(1, models);
    }

    /// <summary>A picture that is asked for ahead goes to the device, which takes it over, in a frame before it shows.</summary>
    [Fact]
    public void APictureAskedForAheadIsPutOnTheDeviceBeforeItIsSeen()
    {
        var picture = new Texture("Picture made ahead", Side, Side, _ => { });
        using var stage = new Stage();
        Photographer.Shared.Serve(stage);

        stage.Prepare([picture]);
        Assert.True(SpinWait.SpinUntil(() => picture.IsReady, TimeSpan.FromSeconds(10)));
        Photographer.Shared.Draw(stage, Side);
        Assert.False(picture.IsReady);
    }
}
