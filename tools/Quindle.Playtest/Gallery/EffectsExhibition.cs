/*
 * Lists exhibits that set an effect going on a small stage and catch it in a strip of frames.
 * Strip places a camera before the two-toned backdrop and leaves the subject to its caller, who
 * often starts from Prop for a still object or Throw for a moving one. HatTrick builds a whole
 * venue instead, and chains a ball's flight, its score and its landing, so that several effects
 * follow one another as in play. The effects start while the scene is built, so the timing of the
 * frames decides what the pictures show.
 */
using Quindle.Art;

namespace Quindle.Playtest.Gallery;

/// <summary>The kit's effects, each against a bright sky on the left and a dark hall on the right.</summary>
sealed class EffectsExhibition : IExhibition
{
    static readonly Rect Square = new(0, 420, 1080, 1080);

    static readonly Texture Backdrop = new("day and night", 64, 64, canvas =>
    {
        canvas.DrawRect(0, 0, 32, 64, Paints.Fade(0x2492FF, 0xC4F2FF, 0, 64));
        canvas.DrawRect(32, 0, 32, 64, Paints.Fade(Palette.Night, 0x5B4FD6, 0, 64));
    });

    /// <summary>
    /// The circle fills 20 of the 32 pixels across, so a tile 0.4 long along the aim line shows a
    /// dot of 0.25 and a gap of 0.15. The texture has to repeat for one tile to follow another.
    /// </summary>
    static readonly Texture Dot = new("dot", 32, 32, canvas => canvas.DrawCircle(16, 16, 10, Paints.Fill(Palette.White)))
    {
        Repeats = true,
    };

    static readonly Mesh Ball = new("ball", mesh => mesh.Sphere(Vector3.Zero, Court.BallRadius, Palette.Orange));
    static readonly Mesh Ring =
        new("ring", mesh => mesh.Ring(Vector3.Zero, Vector3.Up, Court.RingRadius, Court.RingTubeRadius, 0xFF4A1C));

    /// <summary>
    /// The numbers given to Strip are the span in world units and the seconds between frames: "hit"
    /// is caught at 0.05, 0.13, 0.21 and 0.29 s. Effects drawn over the screen replace the square
    /// crop with the whole screen, and their span matters little.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits() =>
    [
        Strip("hit", 4, 0.08f, scene => Puffs.Hit().PlayAt(Prop(scene, Ball).At(0.2f, 0.3f, 0), Vector3.Zero)),
        Strip("dust", 5, 0.14f, scene => Prop(scene, Ball).AddChild(Puffs.Dust()).Owner.At(0, -Court.BallRadius, 0)),
        Strip("goal", 10, 0.17f, scene => Prop(scene, Ring).AddChild(Puffs.Goal())),
        Strip("sparkle-burst", 6, 0.16f, scene => scene.AddChild(Sparkles.Burst())),
        Strip("sparkles-and-glow", 4, 0.3f, scene =>
        {
            Prop(scene, Ball).AddChild(Sparkles.Around());
            scene.AddChild(Sparkles.Glow(Palette.Gold, 1.3f));
        }),
        Strip("flames-ring", 5, 0.2f, scene => Prop(scene, Ring).At(0, -0.6f, 0).AddChild(Flames.OnRing())),
        Strip("flames-ball", 4, 0.2f, scene => Prop(scene, Ball).At(0, -0.6f, 0).AddChild(Flames.OnBall())),
        Strip("flames-flight", 10, 0.22f, scene => Throw(scene).AddChild(Flames.OnBall())),
        Strip("trail-and-line", 10, 0.2f, scene =>
        {
            Throw(scene).Add(new Trail { Width = 0.6f, Colors = [(0, 0xFFFBD0), (1, Palette.Gold)] });
            var dots = scene.AddChild("Aim").Add(new Line(Material.Flat(Dot)) { Width = 0.4f, TileLength = 0.4f });
            // Steps run from -12 to 12, which gives 25 points on an arch: x goes from -3 to 3, and
            // y is 0 in the middle and -144 / 48 = -3 at both ends.
            dots.Points.AddRange(Enumerable.Range(-12, 25).Select(step => new Vector3(step / 4f, -step * step / 48f, 0)));
        }),
        Strip("confetti-burst", 12, 0.35f, scene => Confetti.Burst().PlayAt(scene, new(0, -4, 0))),
        Strip("confetti-shower", 14, 0.7f, scene => Confetti.Shower().PlayAt(scene, new(0, 6, 0))),
        Strip("points", 6, 0.33f, scene =>
        {
            scene.AddChild(FloatingPoints.InWorld("+3").At(-1.4f, -1, 0));
            scene.AddChild(new Canvas("Screen")).Add(FloatingPoints.OnScreen("+25", style: FloatingPoints.Green).At(260, -100));
        }),
        Strip("screen-confetti", 10, 0.7f, scene => scene.AddChild(Confetti.OverScreen()))
            with { Crop = Screen.Area, Seconds = 0.2f },
        Strip("screen-sparkles", 10, 0.25f, scene => scene.AddChild(new Canvas("Screen").With(
            Confetti.Falling(), Sparkles.OnScreen(800, 400).At(0, 500), Sparkles.BurstOnScreen())))
            with { Crop = Screen.Area },
        .. Enum.GetValues<VenueKind>().Select(HatTrick),
    ];

    /// <summary>Effects at the size that a player sees them.</summary>
    static Exhibit HatTrick(VenueKind kind) => new($"effects-in-{kind.ToString().ToLowerInvariant()}", scene =>
    {
        scene.AddChild("Camera", Court.Spot(31) + Vector3.Up * 10).Facing(Court.UnderRing + Vector3.Up * 6)
            .Add(new Camera { FieldOfView = 46 });
        scene.AddChild(Venue.Create(kind));
        scene.AddChild(Hoop.OnStand());
        var ball = scene.AddChild(BallRenderer.Create()).Owner.At(Court.RingCentre + new Vector3(4, -2, 12));
        var fire = ball.AddChild(Flames.OnBall());
        // The flight takes 0.6 s and the drop 0.55 s, so the score falls at 0.6 s and the dust at
        // about 1.15 s. A change to either length moves the effects against the frame times set
        // below.
        ball.MoveAlong([Court.RingCentre + new Vector3(2, 4, 5), Court.RingCentre], 0.6f)
            .Then(Score)
            .Then(ball.MoveTo(Court.UnderRing + Vector3.Up * Court.BallRadius, 0.55f, Ease.InQuad))
            .Then(() => Puffs.Dust().PlayAt(scene, Court.UnderRing));

        // Runs when the ball reaches the ring. The ball's own fire stops here, so the drop to the
        // floor is seen without it while the ring burns.
        void Score()
        {
            fire.Stop();
            Puffs.Goal().PlayAt(scene, Court.RingCentre);
            Flames.OnRing(seconds: 2).PlayAt(scene, Court.RingCentre);
            Confetti.Burst().PlayAt(scene, Court.RingCentre);
            scene.AddChild(FloatingPoints.InWorld("+3").At(Court.RingCentre + new Vector3(-3.5f, 2, 0)));
        }
    })
    {
        // The frames fall at 0.45, 0.87, 1.29 and 1.71 s: the ball in flight, the drop after the
        // score, then twice after the landing.
        Seconds = 0.45f,
        Frames = 4,
        Interval = 0.42f,
    };

    /// <param name="span">The width of the picture, in world units.</param>
    static Exhibit Strip(string name, float span, float interval, Action<SceneObject> build) => new($"effects-{name}", scene =>
    {
        // The camera backs off in proportion to the span, so a subject twice as large fills the
        // same share of the picture. A span of 10 puts it at height 6 and 21 units back.
        scene.AddChild("Camera").At(0, span * 0.6f, span * -2.1f).Facing(Vector3.Zero)
            .Add(new Camera { FieldOfView = 44, Backdrop = Backdrop });
        build(scene);
    })
    {
        Seconds = 0.05f,
        Frames = 4,
        Interval = interval,
        Crop = Square,
    };

    static SceneObject Prop(SceneObject scene, Mesh mesh) => scene.AddProp(mesh, new Material("Plain"));

    /// <summary>
    /// Sends a ball over an arch from the lower left to the right, and hands it back at once so
    /// that the caller can hang a trail or flames on it before it moves.
    /// </summary>
    static SceneObject Throw(SceneObject scene)
    {
        var ball = Prop(scene, Ball).At(-4, -4, 0);
        ball.MoveAlong([new(-2.5f, 1, 0), new(0.5f, 3.4f, 0), new(4, 0, 0)], Pace.Speed(16));
        return ball;
    }
}
