/*
 * Builds one scene of balls, a floor and a lettered sign, in which the balls' materials and scales
 * each bring out a different effect. Both exhibits go through Build and differ in focus alone, so
 * their pictures can be compared. The static meshes and textures are shared by both.
 */
using SkiaSharp;

namespace Quindle.Playtest.Gallery;

/// <summary>What the renderer does by itself: shadows, reflections, a dissolve, mirroring and depth of field.</summary>
sealed class RendererExhibition : IExhibition
{
    static readonly Mesh Sphere = new("Sphere", mesh => mesh.Grid(32, 20, (u, v) =>
    {
        // One vector serves as position and as normal, which fits only a ball of radius 1 around
        // its own origin. As v goes from 0 to 1 the first angle goes from -90 to 90, so v = 0.5
        // gives 0.
        var direction = Quaternion.FromAngles(v * 180 - 90, u * -360, 0) * Vector3.Forward;
        return new(direction, direction, new(u, v), Color.White);
    }));

    static readonly Mesh Floor = new("Floor", mesh => mesh.Quad(default, new(30, 0, 0), new(0, 0, 30), Color.White));

    static readonly Texture Sign = new("Sign", 256, 128, canvas =>
        canvas.DrawLettering("UP", new SKPoint(128, 64), 100, Paints.Fill(Palette.Gold), Palette.Ink));

    static readonly Texture Sky = new("Sky", 8, 64, canvas => canvas.DrawPaint(Paints.Fade(Palette.Blue, Palette.Frost, 0, 32)));

    public IEnumerable<Exhibit> Exhibits() =>
    [
        new("renderer-surfaces", root => Build(root, focus: null)),
        new("renderer-focus", root => Build(root, focus: 16)),
    ];

    static void Build(SceneObject root, float? focus)
    {
        // A focus of 16 is the distance along z from the camera to the Dissolving ball at z = 0;
        // Glass is 11 away and Far 38.
        root.AddChild("Camera").At(0, 7, -16).Facing(new(0, 2, 0)).With(new Camera { Backdrop = Sky, FocusDistance = focus });
        root.AddChild("Floor").With(new MeshRenderer(Floor,
            new Material("Floor") { Tint = Palette.Wood, IsLit = false, TakesShadows = true, Polish = 0.3f }));
        root.AddChild("Sign").At(0, 9, 8).With(new SpriteRenderer(Sign, new(8, 4)));
        Ball(new("Plain") { Tint = Palette.Red }).At(-2.5f, 1, -3);
        // The negative x scale turns the mesh inside out, which reverses the winding of its
        // triangles.
        Ball(new("Mirrored") { Tint = Palette.Blue }).At(2.5f, 3, -1).Scaled(-1, 1.5f, 1);
        Ball(new("Dissolving") { Tint = Palette.Green, Dissolve = 0.4f }).At(0, 1, 0);
        Ball(new("Glass") { Tint = Palette.Sky.WithAlpha(0.5f), Blend = Blend.Alpha }).At(1, 1, -5);
        Ball(new("Far") { Tint = Palette.Purple }).At(-5, 2, 22).Scaled(2);

        SceneObject Ball(Material material) =>
            root.AddChild(material.Name).With(new MeshRenderer(Sphere, material) { IsReflected = true });
    }
}
