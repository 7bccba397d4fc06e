namespace Quindle.Game.MiniGames.BounceBall;

/// <summary>
/// A runway of blue tiles with pink kerbs high over a meadow, coming at a bouncing basketball: green gates to hop
/// through, red spikes and dark holes to steer round, and diamonds. The ball stands at the world's origin and never
/// moves along the runway; the track does.
/// </summary>
static class BounceBallScene
{
    const int Stripes = 10;

    const float LaneWidth = 5.4f, LaneDepth = 0.6f, SlabDepth = 0.7f, BallRadius = 0.42f, GateWidth = 1.9f, GateHeight = 2.3f, PostRadius = 0.13f;

    /// <summary>How far the painted marks stand above the runway.</summary>
    const float Mark = 0.006f;

    static readonly Vector3 CameraAt = new(0, 5.2f, -7.4f), CameraLooksAt = new(0, 0.4f, 8);

    static readonly Vector3 MeadowMiddle = new(0, -6, -8);

    /// <summary>
    /// Deep blue, with pink kerbs on a violet slab, so that the orange ball, the green gates and the red spikes stand out.
    /// </summary>
    static readonly Color LaneBlue = Palette.Blue, BandBlue = 0x245FE0, Kerb = Palette.Pink, Slab = Palette.Violet,
        TileLine = 0x6FB8FF;

    /// <summary>
    /// One unit of runway along z, stretched to each piece's length: a slab with striped kerbs, every other tile darker, lines
    /// between the tiles and two along the length, so that the runway reads as tiles in motion rather than a bare strip.
    /// One mesh, so that a piece costs one draw.
    /// </summary>
    static readonly Mesh Lane = new("Runway", mesh =>
    {
        mesh.Box(new(0, -LaneDepth / 2, 0.5f), new(LaneWidth, LaneDepth, 1), LaneBlue)
            .Block(new(0, -LaneDepth - SlabDepth / 2, 0.5f), new(LaneWidth + 0.5f, SlabDepth, 1), Slab);
        foreach (var side in (float[])[-1, 1])
            mesh.Quad(new(side * (LaneWidth / 2 - 0.4f), Mark * 2, 0.5f), new(0.06f, 0, 0), new(0, 0, 0.5f), Palette.Lemon);
        for (var tile = 0; tile < Stripes; tile++)
        {
            var z = (float)tile / Stripes;
            // The kerbs are striped pink and white a tile at a time, as a race track's are, and show the speed at the edges.
            foreach (var side in (float[])[-1, 1])
                mesh.Block(new(side * (LaneWidth / 2 + 0.15f), -0.22f, z + 0.5f / Stripes), new(0.3f, 0.9f, 1f / Stripes), tile % 2 == 0 ? Kerb : Palette.White);
            mesh.Quad(new(0, Mark / 2, z + 0.25f / Stripes), new(LaneWidth / 2, 0, 0), new(0, 0, 0.25f / Stripes), BandBlue)
                .Quad(new(0, Mark, z), new(LaneWidth / 2, 0, 0), new(0, 0, 0.005f), TileLine);
        }
    });

    static readonly Mesh Spikes = new("Spikes", mesh =>
    {
        mesh.Cylinder(Vector3.Zero, new(0, 0.08f, 0), 0.52f, Palette.Ink, sides: 20);
        foreach (var (x, z, h) in new[] { (0f, 0f, 0.95f), (-0.28f, -0.2f, 0.6f), (0.3f, -0.16f, 0.65f), (0.05f, 0.3f, 0.6f) })
            mesh.Cone(new(x, 0.06f, z), new(x, 0.06f + h, z), 0.2f, 0, Palette.Red, sides: 10);
    });

    /// <summary>
    /// The share of a hole, across and along the runway, that a ball falls into: the rest is its rim, on which a ball
    /// that only grazes the hole stays up (<see cref="HoleController"/> sizes its collider so).
    /// </summary>
    const float PitAcross = 0.6f, PitAlong = 0.8f;

    /// <summary>
    /// A dark pit with its far wall showing, in a raised rim that is solid ground, so that a ball rolling over the rim
    /// is plainly on it rather than over the drop.
    /// </summary>
    static readonly Mesh Pit = new("Hole", mesh =>
    {
        var (across, along) = (PitAcross / 2, PitAlong / 2);
        var (rimAcross, rimAlong) = (0.5f - across, 0.5f - along);
        const float Wall = 0.16f, Lip = 0.025f;
        mesh.Quad(new(0, Mark, 0), new(across, 0, 0), new(0, 0, along), Palette.Ink)
            .Quad(new(0, Mark * 2, along - Wall / 2), new(across, 0, 0), new(0, 0, Wall / 2), Slab.Darker(0.35f));
        foreach (var side in (float[])[-1, 1])
        {
            mesh.Box(new(side * (across + rimAcross / 2), 0.025f, 0), new(rimAcross, 0.05f, 1), Palette.Lemon, bevel: 0.02f, steps: 1)
                .Box(new(0, 0.025f, side * (along + rimAlong / 2)), new(PitAcross, 0.05f, rimAlong), Palette.Lemon, bevel: 0.02f, steps: 1)
                .Quad(new(side * (across + Lip / 2), 0.052f, 0), new(Lip / 2, 0, 0), new(0, 0, along), Palette.Gold)
                .Quad(new(0, 0.052f, side * (along + Lip / 2)), new(across, 0, 0), new(0, 0, Lip / 2), Palette.Gold);
        }
    });

    static readonly Mesh Gate = new("Gate", mesh =>
    {
        var half = GateWidth / 2;
        mesh.Cylinder(new(-half, 0, 0), new(-half, GateHeight, 0), PostRadius, Palette.Lime, sides: 12)
            .Cylinder(new(half, 0, 0), new(half, GateHeight, 0), PostRadius, Palette.Lime, sides: 12)
            .Capsule(new(-half, GateHeight, 0), new(half, GateHeight, 0), 0.17f, Palette.Gold)
            .Sphere(new(-half, GateHeight, 0), 0.22f, Palette.White)
            .Sphere(new(half, GateHeight, 0), 0.22f, Palette.White)
            .Box(new(0, GateHeight - 0.45f, 0), new(GateWidth - 0.26f, 0.14f, 0.06f), Palette.Lemon);
    });

    static readonly Mesh Gem = new("Diamond", mesh => mesh
        .Cone(Vector3.Zero, new(0, 0.26f, 0), 0.3f, 0.17f, Palette.Sky, sides: 8)
        .Cone(Vector3.Zero, new(0, -0.42f, 0), 0.3f, 0, Palette.Violet, sides: 8));

    static readonly Mesh Outline = new("Diamond ring", mesh => mesh.Ring(Vector3.Zero, Vector3.Up, 0.38f, 0.04f, Color.White, sides: 24));

    static readonly Mesh Circle = new("Burst ring", mesh => mesh.Ring(new(0, 0.02f, 0), Vector3.Up, 0.6f, 0.08f, Color.White, sides: 32));

    /// <summary>White words with a dark edge, to be tinted.</summary>
    static readonly TextStyle Tintable = FloatingPoints.Gold with { Top = Palette.White, Bottom = Palette.Frost, Outline = Palette.Ink };

    public static SceneObject Build(BounceBallScreen screen)
    {
        var game = new SceneObject("Bounce ball");
        // The meadow's middle lies under the camera, so that its fence, bushes and trees stand close along the runway.
        game.AddChild(Sets.Meadow(BackdropMood.Day)).At(MeadowMiddle);

        var sound = game.AddChild("Sound").Add(new AudioSource());
        game.Add(new AudioManagerBB
        {
            audioSource = sound,
            uiTapSound = Sounds.Click,
            ballMoveSound = Sounds.FloorHit,
            passPortalSound = Sounds.Goal,
            getDiamondSound = Sounds.ItemPickup,
            crushSound = Sounds.Thud,
        });
        game.Add(new GameManagerBB());
        game.Add(new ScoreManagerBB());
        game.Add(new DiamondsManager());
        game.Add(new InputManagerBB());


        // The ball target and the camera target share a parent; the camera target starts where the camera is.
        var targets = game.AddChild("Targets");
        var camera = game.AddChild("Camera", CameraAt).Facing(CameraLooksAt);
        var lens = camera.Add(new Camera { FieldOfView = 56, Rank = 10 });
        var cameraTarget = targets.AddChild("Camera target", CameraAt);
        cameraTarget.Add(new CamTargetPosController());
        targets.AddChild("Ball target").Add(new BallTargetPosController { cameraBB = lens });
        camera.Add(new CameraControllerBB { tween = camera.Add(new TweenPosition { duration = 0.1f }), targetPos = cameraTarget });

        // Runway that is always under the near end, and one that waits ahead of the ball on the title.
        var apron = game.AddChild("Apron", new Vector3(0, -0.02f, -14));
        apron.AddProp(Lane, Surfaces.Plastic()).LocalScale = new Vector3(1, 1, 14);
        var waiting = game.AddChild("Waiting lane", new Vector3(0, -0.01f, 0));
        waiting.AddChild(Piece()).Get<LevelPieceController>().Begin(new LevelPieceModel { LevelEndZ = 60 });
        var track = game.AddChild("Track");
        var home = game.AddChild("Spare pieces");
        var clear = game.AddChild("ClearTrigger", new Vector3(0, 0, -6));
        var show = game.AddChild("ShowTrigger", new Vector3(0, 0, 20));
        track.Add(new LevelManagerBB
        {
            levelPieceContainer = Piece,
            spikePrefab = Spike,
            holePrefab = Hole,
            portalPrefab = Portal,
            diamondPrefab = Diamond,
            textMessagePrefab = Message,
            clearTrigger = clear,
            showTrigger = show,
            poolHome = home,
        });

        game.Add(new UIManagerBB { screens = screen, waitingLane = waiting });
        Ball(game);
        return game;
    }

    static void Ball(SceneObject game)
    {
        var ball = game.AddChild("Ball");
        ball.Add(new Body { IsKinematic = true });
        var sphere = ball.Add(new SphereCollider(BallRadius) { IsTrigger = true, Centre = Vector3.Up * BallRadius });
        var shadow = ball.AddChild("Shadow").With(new BlobShadow(0.55f) { Strength = 0.5f });
        var hop = ball.AddChild("Hop");
        var look = hop.AddChild(BallRenderer.Create(radius: BallRadius).Owner.At(Vector3.Up * BallRadius));
        // Its blob, straight below, says where it will land; the key light's shadow beside it would be a second one.
        foreach (var part in look.FindBelow<MeshRenderer>())
            part.CastsShadow = false;
        var ring = ball.AddProp(Circle, Surfaces.Unlit(Palette.Red)).Hidden();
        var vfx = ball.Add(new BallDieVFX { ballSprite = look, ballShadow = shadow, circleWithHole = ring });
        var tween = ball.Add(new TweenPosition { duration = 0.1f });
        var bounce = hop.Add(new BallBounce());
        ball.Add(new BallControllerBB
        {
            triggerDetector = ball.Add(new TriggerDetector3D { sphere = sphere }),
            ballRenderer = look,
            animator = bounce,
            dieVfx = vfx,
            tween = tween,
        });
    }

    static SceneObject Piece()
    {
        var piece = new SceneObject("Track piece");
        var floor = piece.AddChild("Floor");
        floor.AddProp(Lane, Surfaces.Plastic());
        piece.Add(new LevelPieceController
        {
            levelStartBorder = piece.AddChild("LevelStart"),
            levelEndBorder = piece.AddChild("LevelEnd"),
            Spikes = piece.AddChild("Spikes"),
            Holes = piece.AddChild("Holes"),
            Portals = piece.AddChild("Portals"),
            Diamonds = piece.AddChild("Diamonds"),
            floor = floor,
        });
        return piece;
    }

    static SceneObject Spike()
    {
        var spike = new SceneObject("Spike");
        var look = spike.AddChild("Look");
        look.AddProp(Spikes, Surfaces.Shiny());
        look.AddChild("Shadow").With(new BlobShadow(0.7f) { Strength = 0.35f });
        spike.Tag = "Obstacle";
        spike.Add(new BoxCollider(0.9f, 0.9f, 0.9f) { IsTrigger = true, Centre = Vector3.Up * 0.45f });
        spike.Add(new SpikeController { animator = look.Add(new ElementPose()) });
        return spike;
    }

    static SceneObject Hole()
    {
        var hole = new SceneObject("Hole");
        var look = hole.AddChild("Look");
        look.AddProp(Pit, Surfaces.Matte());
        hole.Tag = "Obstacle";
        var box = hole.Add(new BoxCollider(1, 0.6f, 1) { IsTrigger = true, Centre = Vector3.Up * 0.3f });
        hole.Add(new HoleController { animator = look.Add(new ElementPose()), col = box });
        return hole;
    }

    static SceneObject Portal()
    {
        var portal = new SceneObject("Portal");
        var look = portal.AddChild("Look");
        var model = look.AddProp(Gate, Surfaces.Shiny());
        var shadow = look.AddChild("Shadow").With(new BlobShadow(1.1f) { Strength = 0.3f });
        look.AddChild(Sparkles.Glow(Palette.Sky, 0.9f).Owner.At(Vector3.Up * 1.1f));
        var score = portal.AddChild("Score");
        score.Tag = "Score";
        // A ball scores once its middle is between the posts: wider, one bouncing straight on beside a gate scored too.
        var between = GateWidth - 2 * (PostRadius + BallRadius);
        var collider = score.Add(new BoxCollider(between, 2, 0.3f) { IsTrigger = true, Centre = Vector3.Up });
        portal.Add(new PortalController { animator = look.Add(new ElementPose()), scoreCollider = collider, portalModel = model, portalShadow = shadow });
        return portal;
    }

    static SceneObject Diamond()
    {
        var diamond = new SceneObject("Diamond");
        var look = diamond.AddChild("Look");
        var mesh = look.AddChild("Gem", Vector3.Up * 0.9f);
        mesh.AddProp(Gem, Surfaces.Shiny()).With(new Spin());
        mesh.AddChild(Sparkles.Glow(Palette.Sky, 0.5f).Owner);
        var shadow = look.AddChild("Shadow").With(new BlobShadow(0.4f) { Strength = 0.35f });
        var outline = look.AddProp(Outline, Surfaces.Unlit(Palette.White)).At(Vector3.Up * 0.9f).Hidden();
        var pickup = diamond.AddChild("Pickup");
        pickup.Tag = "Diamond";
        pickup.Add(new BoxCollider(1, 1.6f, 1) { IsTrigger = true, Centre = Vector3.Up * 0.8f });
        diamond.Add(new DiamondController { animator = look.Add(new ElementPose()), mesh = mesh, diamondShadow = shadow, diamondOutline = outline });
        return diamond;
    }

    static SceneObject Message()
    {
        var message = new SceneObject("Message");
        var words = message.AddChild("Words").Add(new WorldText("+1", Tintable, 0.8f) { FacesCamera = true, Order = Effect.Order + 1 });
        message.Add(new TextMessageController { message = words });
        return message;
    }

    /// <summary>Turns a diamond slowly on the spot.</summary>
    sealed class Spin : Component
    {
        protected override void Step() => Owner.LocalRotation *= Quaternion.FromAngles(new Vector3(0, 120 * Time.Delta, 0));
    }
}
