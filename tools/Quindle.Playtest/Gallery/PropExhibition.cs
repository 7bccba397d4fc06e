/*
 * Sets up the kit's solid objects for inspection: basic shapes, balls, hoops, trampolines and the
 * pieces of the race. A method per exhibit fills the scene, starting with Look, which adds the
 * camera on a flat background. Most are stills, but the trampolines and the swish depend on motion
 * started during the build, so their Seconds must be kept in step with it.
 */
using Quindle.Art;

namespace Quindle.Playtest.Gallery;

/// <summary>The kit's shapes, balls and hoops.</summary>
sealed class PropExhibition : IExhibition
{
    public IEnumerable<Exhibit> Exhibits() =>
    [
        new("props-shapes", Shapes),
        new("props-balls", Balls),
        new("props-hoops", Hoops),
        new("props-trampolines", Trampolines) { Seconds = 0.15f },
        new("props-race", Race),
        new("props-swish", Swish) { Seconds = 0.6f, Frames = 10, Interval = 0.07f, Crop = new(140, 400, 800, 1200) },
        new("props-dissolve", Dissolve) { Crop = new(0, 800, 1080, 320) },
    ];

    static void Look(SceneObject scene, Vector3 from, Vector3 at, float fieldOfView) =>
        scene.AddChild("Camera", from).Facing(at).Add(new Camera { FieldOfView = fieldOfView, Background = 0x6FB8FF });

    static void Shapes(SceneObject scene)
    {
        Look(scene, new(0, 17, -17), Vector3.Zero, 36);
        scene.AddScenery(new("Table", mesh => mesh.Box(new(0, -0.5f, 0), new(8, 1, 16), Palette.Cream)), Surfaces.Floor());
        // The shapes are modelled around the origin and reach down to about -0.8, so placing them
        // at height 0.8 below stands them on the table, whose top is at 0.
        Action<MeshBuilder>[] shapes =
        [
            mesh => mesh.Box(default, new(1.5f), Palette.Wood),
            mesh => mesh.Sphere(default, 0.8f, Palette.Red),
            mesh => mesh.Capsule(new(-0.4f, -0.3f, 0), new(0.4f, 0.5f, 0), 0.45f, Palette.Teal),
            mesh => mesh.Cylinder(new(0, -0.8f, 0), new(0, 0.6f, 0), 0.7f, Palette.Blue),
            mesh => mesh.Cone(new(0, -0.8f, 0), new(0, 1, 0), 0.8f, 0.1f, Palette.Orange),
            mesh => mesh.Ring(default, new(0, 1, -1), 0.7f, 0.25f, Palette.Pink),
            mesh => mesh.Lathe(new(0, -0.8f, 0), [new(0.6f, 0), new(0.2f, 0.3f), new(0.2f, 0.6f),
                new(0.7f, 1), new(0.8f, 1.7f), new(0.65f, 1.7f), new(0, 0.9f)], Palette.Gold),
            mesh => mesh.Tube(share => Lathes.OnGlobe(share * 3, 0.5f) * 0.6f + Vector3.Up * (share * 1.8f - 0.7f),
                0.13f, Palette.Purple, steps: 60),
            mesh => mesh.Extrusion(default, Paints.Star(0.85f, 0.42f), 0.4f, Palette.Gold, bevel: 0.14f),
            mesh => mesh.Extrusion(default, Fonts.Outline("8Q", 1.4f), 0.4f, Palette.Green, bevel: 0.05f),
            mesh => mesh.Extrusion(default, [new(-0.8f, -0.2f), new(0, -0.2f), new(0, -0.6f),
                new(0.8f, 0), new(0, 0.6f), new(0, 0.2f), new(-0.8f, 0.2f)], 0.4f, Palette.Red, 0.1f),
            mesh => mesh.Ellipsoid(default, new(0.6f, 0.85f, 0.6f), Palette.Frost),
        ];
        // Three to a row, with the rows at z 5, 1.6, -1.8 and -5.2. The camera looks from z -17,
        // so the first row is the farthest away.
        foreach (var (index, shape) in shapes.Index())
            scene.AddProp("Shape", shape).At((index % 3 - 1) * 2.4f, 0.8f, 5 - index / 3 * 3.4f).Turned(0, 20, 0);
    }

    static void Balls(SceneObject scene)
    {
        Look(scene, Vector3.Back, Vector3.Zero, 30);
        var canvas = scene.AddChild(new Canvas("Icons"));
        // Four columns centred on the screen, at x -390, -130, 130 and 390, with a new row every
        // 238 units downwards. The tintable look is appended because it is shown along with the
        // regular ones.
        foreach (var (index, look) in BallLooks.All.Append(BallLooks.Tintable).Index())
            canvas.Add(new Image(look.Icon).Sized(250).At((index % 4 - 1.5f) * 260, 830 - index / 4 * 238));
    }

    static void Dissolve(SceneObject scene)
    {
        // A narrow lens from 30 units away keeps perspective low, so the five balls look alike
        // except for how far they have dissolved.
        Look(scene, new(0, 0, -30), Vector3.Zero, 14.5f);
        for (var step = 0; step < 5; step++)
        {
            var ball = scene.AddChild(BallRenderer.Create());
            ball.Owner.At((step - 2) * 0.82f, 0, 0);
            // Runs through 0, 0.19, 0.38, 0.57 and 0.76, from a whole ball on the left to one that
            // is mostly gone but still visible.
            ball.Material.Dissolve = step * 0.19f;
        }
    }

    static void Hoops(SceneObject scene)
    {
        Look(scene, Court.RingCentre + new Vector3(12, 4, 30), Court.RingCentre + new Vector3(0, 0.5f, 0), 42);
        scene.AddChild(Hoop.OnStand());
        var dark = scene.AddChild(Hoop.WithBoard(BoardFace.Dark));
        (dark.Owner.Position, dark.PaddingColor, dark.RingColor) =
            (Court.RingCentre + new Vector3(-3, 6, 0), Palette.Pink, Palette.Gold);
        scene.AddChild(Hoop.WithBoard(BoardFace.Sunny)).Owner.At(Court.RingCentre + new Vector3(3.4f, 6, 0));
        scene.AddChild(Hoop.RingOnly()).Owner.At(Court.RingCentre + new Vector3(4, -4, 3));
    }

    static void Trampolines(SceneObject scene)
    {
        Look(scene, new(9, 11, 19), new(0, 0.5f, 0), 40);
        scene.AddScenery(new("Floor", mesh => mesh.Box(new(0, -0.5f, 0), new(30, 1, 30), Palette.Cream)), Surfaces.Floor());
        scene.AddChild(Trampoline.Create(Palette.Pink).Owner).At(0, 0, -4);
        // The near one is caught as its bed gives under a landing.
        var landed = Trampoline.Create(Palette.Teal);
        scene.AddChild(landed.Owner).At(0, 0, 3.5f);
        // The bounce starts with the scene, and the exhibit's Seconds of 0.15 picks the moment of
        // it that is seen.
        landed.Bounce();
    }

    /// <summary>A tower with its trampoline, one mat pressed down, a wall of bricks and the podium.</summary>
    static void Race(SceneObject scene)
    {
        Look(scene, new(34, 15, 2), new(-1, 2, 0), 42);
        scene.AddScenery(new("Ground", mesh => mesh.Box(new(0, -0.5f, 0), new(30, 1, 30), Palette.Lime)), Surfaces.Floor());
        scene.AddProp(Towers.Of(6.8f, 7.6f, 4, Palette.Blue)).At(-4, 0, 0);
        // Raised by 4 to rest on the tower, which is made with the same 4. Change both together.
        scene.AddChild(Trampoline.Create(Palette.Sky).Owner).At(-4, 4, 0);
        var pressed = Trampoline.Create(Palette.Pink);
        scene.AddChild(pressed.Owner).At(-4, 0, -7);
        // Set by hand to the full give of the bed, so the pressed state is shown without anything
        // landing on it.
        pressed.Sink = Trampoline.Give;
        // Two rows of three. Brick 4 is in column 1 of row 1, with its centre at 1.5 brick
        // heights; the added half makes the bottom row rest on the ground instead of sinking into
        // it. The colours start over when there are fewer than six.
        for (var brick = 0; brick < 6; brick++)
            scene.AddProp(Bricks.Mesh, Surfaces.Plastic(Bricks.Colours[brick % Bricks.Colours.Count]))
                .At(-8 + brick % 3 * Bricks.Size.X, Bricks.Size.Y * (brick / 3 + 0.5f), 6);
        scene.AddProp(Podium.Mesh).At(6, 0, 3);
    }

    static void Swish(SceneObject scene)
    {
        Look(scene, new(7, 1.5f, 8.5f), new(0, -0.3f, 0), 44);
        var ball = scene.AddChild(BallRenderer.Create()).Owner.At(0, 3.2f, 1.8f);
        // The hoop stays at the origin. The ball's collider has to be listed with the net for the
        // net to be pushed by it; a body passing through is not enough.
        scene.AddChild(Hoop.WithBoard()).Net.Spheres.Add(ball.Add(new SphereCollider(Court.BallRadius)));
        ball.Add(FireTrail.Create()).IsEmitting = true;
        // At 3 units per second the ball covers the 1.8 to the middle of the ring in 0.6 s, which
        // is when the first frame is taken. The remaining nine follow it down to 1.23 s. Change
        // the start, the speed and the exhibit's Seconds together.
        ball.Add(new Body()).Velocity = new(0, -2.5f, -3);
    }
}
