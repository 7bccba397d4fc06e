using Quindle.Game.Economy.Customisation;

namespace Quindle.Game.Levels.Small.InflateBall;

/// <summary>
/// A floor pump on the polished boards of a gym, its hose running to a flat ball on a stand: hold to pump, and let go
/// in time.
/// </summary>
static class InflateBallScene
{
    /// <summary>The bar's width and its pointer's, in logical pixels, and how fast a held finger slides the pointer.</summary>
    public const float BarWidth = 600, PointerWidth = 20, PointerSpeed = 110;

    /// <summary>Where on the bar a release fills the ball, and where the ball bursts if the finger stays down.</summary>
    public const float PassFrom = 40, BurstsAt = 175;

    const float StrokeSeconds = 1, FillFrom = 0.05f, FillTo = 0.55f, StrokeDepth = 0.85f;

    /// <summary>Seconds of swelling, in the pump's filling strokes, until the ball bursts.</summary>
    const float SwellSeconds = 2.2f, AfterBurst = 0.4f;

    /// <summary>The top of the stand, on which the ball sits; and the pump's foot.</summary>
    static readonly Vector3 BallAt = new(0.9f, 1.76f, 0), PumpAt = new(-1.35f, 0, 0.4f);

    const float BallRadius = 0.95f, PoolRadius = 5.5f;

    /// <summary>Above and before the pump and the ball, looking down on the boards; the ball at its fullest just fits the width.</summary>
    static readonly Vector3 CameraAt = new(0.12f, 5.6f, -10.6f), CameraLooksAt = new(0.12f, 2.0f, 0);

    static readonly Mesh Pump = new("Pump", mesh => mesh
        .Box(new(0, 0.06f, 0), new(1.3f, 0.12f, 0.5f), Palette.Navy, bevel: 0.05f)
        .Cylinder(new(0, 0.1f, 0), new(0, 2.2f, 0), 0.26f, Palette.Red, sides: 24)
        .Ring(new(0, 2.2f, 0), Vector3.Up, 0.26f, 0.05f, Palette.Frost, sides: 24)
        .Ring(new(0, 0.5f, 0), Vector3.Up, 0.27f, 0.04f, Palette.Frost, sides: 24)
        .Cylinder(new(0.24f, 0.35f, 0), new(0.42f, 0.35f, 0), 0.07f, Palette.Ink, sides: 10));

    static readonly Mesh Handle = new("Pump handle", mesh => mesh
        .Cylinder(new(0, 0, 0), new(0, 1.2f, 0), 0.06f, Palette.Frost, sides: 10)
        .Capsule(new(-0.55f, 1.25f, 0), new(0.55f, 1.25f, 0), 0.12f, Palette.Red)
        .Sphere(new(-0.62f, 1.25f, 0), 0.1f, Palette.Frost).Sphere(new(0.62f, 1.25f, 0), 0.1f, Palette.Frost));

    static readonly Mesh Stand = new("Ball stand", mesh => mesh
        .Cylinder(new(0, 0, 0), new(0, 0.08f, 0), 0.7f, Palette.Gold, sides: 28)
        .Cone(new(0, 0.08f, 0), new(0, 1.7f, 0), 0.22f, 0.1f, Palette.Gold, sides: 18)
        .Ring(new(0, 1.72f, 0), Vector3.Up, 0.36f, 0.06f, Palette.Gold, sides: 24));

    /// <summary>A warm pool of light on the boards round the pump and the stand, fading into the gym.</summary>
    static readonly Mesh LightPool = new("Light pool", mesh =>
        mesh.Quad(new(0, 0.02f, 0), Vector3.Right * PoolRadius, Vector3.Forward * PoolRadius, Palette.Cream));

    /// <summary>The shade right under the pump's foot and the stand's, where the boards meet them.</summary>
    static readonly Mesh Footprints = new("Footprints", mesh => mesh
        .Quad(PumpAt.WithY(0.03f), Vector3.Right * 1.3f, Vector3.Forward * 0.65f, Color.White)
        .Quad(BallAt.WithY(0.03f), Vector3.Right * 1.25f, Vector3.Forward * 1.25f, Color.White));

    /// <summary>From the pump's foot along the floor and up to the ball's valve.</summary>
    static readonly Mesh Hose = new("Hose", mesh =>
    {
        Vector3[] bends = [PumpAt + new Vector3(0.42f, 0.35f, 0), new(-0.6f, 0.1f, 0.1f), new(0.2f, 0.1f, -0.25f),
            BallAt + new Vector3(-0.55f, -1.2f, -0.25f), BallAt + new Vector3(-0.32f, 0.18f, -0.2f)];
        for (var i = 0; i + 1 < bends.Length; i++)
            mesh.Tube(bends[i], bends[i + 1], 0.06f, Palette.Ink).Sphere(bends[i + 1], 0.06f, Palette.Ink);
    });

    /// <summary>Grows the ball on the stand, its foot staying where it is.</summary>
    static Track[] Swell(params ReadOnlySpan<Keyframe<Vector3>> keys)
    {
        var scales = Curve.Through(keys);
        return [Track.Scale("Ball", scales), Track.Position("Ball", time => Vector3.Up * BallRadius * scales.At(time).Y)];
    }

    public static SceneObject Build(Widget pointer, Widget slider)
    {
        var level = new SceneObject("Inflate ball");
        // A corner of the gym, whose boards run off towards the walls.
        level.AddChild(Sets.Gym(BackdropMood.Day, polish: 0.35f)).At(-5, 0, -20).Turned(0, 45, 0);
        var (shade, glow) = (Material.Flat(BlobShadow.FirmSpot), Material.Flat(BlobShadow.Spot, Blend.Additive));
        (shade.Tint, glow.Tint) = (Palette.Shade.WithAlpha(0.6f), Palette.Cream.WithAlpha(0.16f));
        level.AddScenery(LightPool, glow).At(-0.2f, 0, 0.4f);
        level.AddScenery(Footprints, shade);
        level.AddChild("Camera", CameraAt).Facing(CameraLooksAt).Add(new Camera { FieldOfView = 44, Rank = 10 });

        var pump = level.AddProp(Pump).At(PumpAt).Reflected();
        var handle = pump.AddProp(Handle).At(0, 2.1f, 0).Reflected();
        handle.Name = "Handle";
        level.AddProp(Hose).Reflected();
        level.AddProp(Stand).At(BallAt.X, 0, BallAt.Z).Reflected();

        var look = BallLooks.All[Math.Clamp(Catalogue.Balls.Current, 0, BallLooks.All.Count - 1)];
        var swelling = level.AddChild("Swelling", BallAt);
        // The renderer keeps the scale that gives it its radius; the swelling scales the object round it.
        var whole = swelling.AddChild("Ball");
        whole.AddChild(BallRenderer.Create(look, BallRadius).Owner);
        var burst = swelling.AddChild(BallRenderer.Create(look, BallRadius).Owner).At(0, 0.08f, 0).Scaled(1.5f, 0.2f, 1.5f).Hidden();

        var pumping = pump.Add(new Animator(new Clip("Pump", StrokeSeconds,
            Track.Position("Handle", [(0, new Vector3(0, 2.1f, 0)), (FillTo, new Vector3(0, 2.1f - StrokeDepth, 0), Ease.InOutSine),
                (StrokeSeconds, new Vector3(0, 2.1f, 0), Ease.InOutSine)]))
        {
            Loops = true,
            Events = [new(FillFrom, nameof(AirPump.FillAir)), new(FillTo, nameof(AirPump.StopFilling))],
        }));
        var inflating = swelling.Add(new Animator(new Clip("Inflate", SwellSeconds + AfterBurst,
            Swell((0, new Vector3(0.62f, 0.42f, 0.62f)), (SwellSeconds * 0.68f, Vector3.One, Ease.OutSine),
                (SwellSeconds, new Vector3(1.32f), Ease.InQuad)))
        {
            Events = [new(SwellSeconds, nameof(BlastBall.Blast))],
        }));

        var controller = level.AddChild("Pumping").Add(new InflateBallController
        {
            pump = pumping,
            ball = inflating,
            pointer = pointer,
            slider = slider,
            speed = PointerSpeed,
        });
        pump.Add(new AirPump { Controller = controller });
        swelling.Add(new BlastBall { Controller = controller, inflatingBall = whole, blastedBall = burst });
        return level;
    }
}
