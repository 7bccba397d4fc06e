using Quindle.Art;
using Quindle.Desktop.Window;

namespace Quindle.Desktop.Tests;

public sealed class LooseTrianglesTests
{
    const int PictureWidth = 160;

    /// <summary>Runs of one material that are drawn one after the other go to the device as one draw.</summary>
    [Fact]
    public void TheShadesOfACrowdCostOneDraw()
    {
        Assert.Equal(Draws(spots: 1), Draws(spots: 24));

        static int Draws(int spots)
        {
            using var stage = Scene(scene =>
            {
                for (var i = 0; i < spots; i++)
                    scene.AddChild($"Spot {i}").At(i % 6 - 2.5f, 0, i / 6 - 1.5f).Add(new BlobShadow(0.4f) { FloorY = 0 });
            });
            return Photographer.Shared.Draw(stage, PictureWidth).DrawCalls;
        }
    }

    /// <summary>
    /// Only runs that are drawn one after the other are joined: a pane of another material between two of one keeps
    /// its place, so the near red pane still covers the blue one behind it.
    /// </summary>
    [Fact]
    public void JoiningKeepsTheOrderOfDrawing()
    {
        var red = Pane.Material(new Color(1, 0, 0));
        using var stage = Scene(scene =>
        {
            scene.AddChild("Far").Add(new Pane(red, -2));
            scene.AddChild("Middle").Add(new Pane(Pane.Material(new Color(0, 0, 1)), 0));
            scene.AddChild("Near").Add(new Pane(red, 2));
        });
        using var picture = Photographer.Shared.Photograph(stage, PictureWidth, oversamples: false);
        var middle = picture.GetPixel(picture.Width / 2, picture.Height / 2);
        Assert.True(middle.Red > 200 && middle.Blue < 60, $"the middle of the picture is {middle}");
    }

    static Stage Scene(Action<SceneObject> furnish)
    {
        var stage = new Stage();
        Photographer.Shared.Serve(stage);
        stage.Scene.AddChild("Camera").At(0, 2, -8).Facing(Vector3.Zero).Add(new Camera { FieldOfView = 40 });
        furnish(stage.Scene);
        stage.Step();
        return stage;
    }

    /// <summary>A see-through square across the view, at a depth along it.</summary>
    sealed class Pane(Material material, float z) : Visual
    {
        public static Material Material(Color color)
        {
            var material = Quindle.Engine.Material.Flat(null);
            material.Tint = color;
            return material;
        }

        protected override void Draw(Sketch sketch)
        {
            var centre = new Vector3(0, 0, z);
            sketch.BeginTriangles(material, 0, centre);
            sketch.AddQuad(centre, Vector3.Right * 3, Vector3.Up * 3, Color.White.WithAlpha(0.9f), Rect.Unit);
        }
    }
}
