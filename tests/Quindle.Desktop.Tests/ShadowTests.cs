using Quindle.Art;
using Quindle.Desktop.Window;
using SkiaSharp;

namespace Quindle.Desktop.Tests;

public sealed class ShadowTests
{
    const int PictureWidth = 160;

    static readonly Color Blue = new(0.1f, 0.2f, 1);
    static readonly float[] Posts = [-1.5f, 0, 1.5f];

    /// <summary>
    /// A shadow is drawn with one call for the slots of a mesh that follow each other. The posts of one mesh, each in
    /// a slot of its own, the middle one two-sided, must shade the floor just as the same posts shown apart.
    /// </summary>
    [Fact]
    public void AMeshOfManySlotsCastsTheShadowOfAllOfThem()
    {
        using var apart = Photograph(floor =>
        {
            foreach (var x in Posts)
                floor.AddProp("Post", mesh => Post(mesh, x), Surfaces.Plastic(Blue));
        });
        var twoSided = Surfaces.Plastic(Blue);
        twoSided.IsTwoSided = true;
        using var together = Photograph(floor => floor.AddProp("Posts", mesh =>
        {
            for (var slot = 0; slot < Posts.Length; slot++)
            {
                mesh.Slot = slot;
                Post(mesh, Posts[slot]);
            }
        }, Surfaces.Plastic(Blue), twoSided, Surfaces.Plastic(Blue)));
        var (shadedApart, shadedTogether) = (Shaded(apart), Shaded(together));
        Assert.True(shadedApart > 500, $"only {shadedApart} pixels of the floor are in shadow");
        Assert.InRange(shadedTogether, shadedApart * 0.98, shadedApart * 1.02);
    }

    /// <summary>The pixels of the floor that are in shadow: grey, and darker than the lit floor.</summary>
    static int Shaded(SKBitmap picture) =>
        picture.Pixels.Count(pixel => pixel.Blue - pixel.Red < 40 && pixel.Red < 215);

    static void Post(MeshBuilder mesh, float x) => mesh.Box(new(x, 1.5f, 0), new(0.6f, 3, 0.6f), Color.White, bevel: 0);

    static SKBitmap Photograph(Action<SceneObject> furnish)
    {
        using var stage = new Stage();
        Photographer.Shared.Serve(stage);
        stage.Scene.AddChild("Camera").At(0, 9, -6).Facing(new(0, 0, 0.5f)).Add(new Camera { FieldOfView = 40 });
        var floor = stage.Scene.AddProp("Floor",
            mesh => mesh.Quad(default, Vector3.Right * 8, Vector3.Forward * 8, Color.White), Surfaces.Floor());
        furnish(floor);
        stage.Step();
        return Photographer.Shared.Photograph(stage, PictureWidth, oversamples: false);
    }
}
