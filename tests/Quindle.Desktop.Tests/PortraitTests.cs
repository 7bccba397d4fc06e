using Quindle.Desktop.Window;

namespace Quindle.Desktop.Tests;

public sealed class PortraitTests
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
}
