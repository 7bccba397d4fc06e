/*
 * Tells by counting triangles whether a box was drawn or left out behind a block. Each test calls
 * Triangles twice, without the box and with it, and the difference is what the box added: zero
 * means that it was held back. The count shows what the picture cannot, as a box hidden by the
 * block looks the same either way.
 */
using Quindle.Art;
using Quindle.Desktop.Window;

namespace Quindle.Desktop.Tests;

/// <summary>
/// A big block that says what it fills keeps what lies wholly behind it from the device, and nothing that shows.
/// </summary>
public sealed class BlockTests
{
    const int PictureWidth = 120;

    /// <summary>Wider than the picture and 6 ahead of the eye, which looks along +z; its top shows.</summary>
    static readonly Mesh Block = new("Block", mesh => mesh.Box(new(0, 0, 6), new(4, 3, 1), Color.White, bevel: 0))
    {
        Fills = Bounds.Around(new(0, 0, 6), new(4, 3, 1)),
    };

    /// <summary>
    /// The block's upper front edge is 1.5 high at depth 5.5, so from the eye at the origin it
    /// covers up to 1.5 / 5.5 × 9.8 = 2.67 at depth 9.8, the near face of the boxes centred at 10.
    /// The box centred at 2.2 ends at 2.4 and is hidden; the one at 2.9 spans 2.7 to 3.1 and shows.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, bool> Cases => new()
    {
        { "behind its middle", new(0, 0, 10), new(0.4f), false },
        { "behind it, and out of the picture at both ends", new(0, 0, 10), new(20, 0.4f, 0.4f), false },
        { "behind it, just under its top edge", new(0, 2.2f, 10), new(0.4f), false },
        { "behind it, across its top edge", new(0, 2.9f, 10), new(0.4f), true },
        { "behind it and over it", new(0, 3.5f, 10), new(0.4f), true },
        { "before it", new(0, 0, 4), new(0.4f), true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ABlockHidesOnlyWhatIsWhollyBehindIt(string where, Vector3 centre, Vector3 size, bool isDrawn)
    {
        var alone = Triangles(box: null);
        var added = Triangles(stage => stage.AddProp("Box", mesh => mesh.Box(centre, size, Color.White, bevel: 0),
            Surfaces.Plastic(Palette.Red))) - alone;
        Assert.True(isDrawn ? added > 0 : added == 0, $"a box {where} added {added} triangles");
    }

    [Fact]
    public void ABlockThatReachesBehindTheEyeHidesNothing()
    {
        // It spans z from -1 to 7, so the eye is inside it and the box at 10 lies beyond its far
        // face.
        var around = new Mesh("Around", mesh => mesh.Box(new(0, 0, 3), new(4, 3, 8), Color.White, bevel: 0))
        {
            Fills = Bounds.Around(new(0, 0, 3), new(4, 3, 8)),
        };
        var alone = Triangles(box: null, around);
        var added = Triangles(stage => stage.AddProp("Box", mesh => mesh.Box(new(0, 0, 10), new(0.4f), Color.White, bevel: 0),
            Surfaces.Plastic(Palette.Red)), around) - alone;
        Assert.True(added > 0);
    }

    /// <summary>
    /// Each call builds a fresh stage with the same camera, so two counts with the same block
    /// differ only by the box. Without a block given, the shared one is used.
    /// </summary>
    static int Triangles(Action<SceneObject>? box, Mesh? block = null)
    {
        using var stage = new Stage();
        Photographer.Shared.Serve(stage);
        stage.Scene.AddChild("Camera").Facing(new(0, 0, 1)).Add(new Camera { FieldOfView = 40 });
        stage.Scene.AddProp(block ?? Block, Surfaces.Plastic(Palette.Blue));
        box?.Invoke(stage.Scene);
        stage.Step();
        return Photographer.Shared.Draw(stage, PictureWidth).Triangles;
    }
}
