using Quindle.Game.Economy.Customisation;
using Quindle.Game.Gameplay;
using Quindle.Game.Levels.Small.Throwing;

namespace Quindle.Game.Levels.Small.Slingshot;

/// <summary>
/// Slings on the court in front of its hoop. Each sling's frame faces the hoop along +z; its ball waits at local z −2,
/// between the fork's prongs, and is pulled back and down along the frame's −y and −z.
/// </summary>
public static class SlingshotScene
{
    /// <summary>On what a press must hit to take hold of the ball.</summary>
    public const string BallTag = "slingshotball";

    /// <summary>Wider than the ball, so that a finger need not be exact.</summary>
    const float GripRadius = 0.95f;

    /// <summary>The wide collider that a press finds, taken away once the ball is let go.</summary>
    public const string GripName = "Grip";

    const float BallMass = 1, SpringStiffness = 900, SpringDamping = 2;

    /// <summary>How far from the hoop the slings stand, how high their frames are, and how far apart three stand.</summary>
    const float SlingZ = 6.5f, FrameHeight = 3.4f, Spacing = 2.7f;

    /// <summary>Above the ring's centre, so that a perfect flight drops into the ring at its end.</summary>
    static readonly Vector3 TargetAboveRing = new(0, 1.1f, 0);

    /// <summary>Where the spring pulls to, in the frame: over the fork, ahead of the ball.</summary>
    static readonly Vector3 AnchorAt = new(0, 0.9f, 0.4f);

    /// <summary>The rope runs from between the prongs, back and down to the ball.</summary>
    static readonly Vector3 RopeOrigin = new(0, 0.887f, -1.113f);

    const float ProngHalfWidth = 1.05f, ForkBaseY = -0.6f;

    /// <summary>
    /// The views: one real camera, driven by the view of the sling being shot. It looks high and wide enough that the
    /// board stands whole below the HUD, and the sling above the hint.
    /// </summary>
    static readonly Vector3 ViewOffset = new(0, 6.9f, 14.5f), LookAt = new(0, -5.9f, -1.5f);

    const float FieldOfView = 60;

    public static SlingShotLevelManager Create()
    {
        var root = new SceneObject("Slingshot");
        var sounds = root.Add(new LevelSounds());
        var cameraObject = root.AddChild("Camera");
        var camera = cameraObject.Add(new Camera { Rank = 50, FieldOfView = FieldOfView });
        cameraObject.Add(new CameraDriver());

        var arrowHolder = root.AddChild("Arrow holder");
        var arrow = arrowHolder.AddProp(ArrowMesh, Surfaces.Shiny()).At(0, 0.55f, 0).Hidden();
        arrow.Get<MeshRenderer>().CastsShadow = false;

        var levelPos = root.AddChild("Level spot", new(0, Court.FloorY, SlingZ));
        return root.Add(new SlingShotLevelManager
        {
            oneSlingLevel = () => OneSling(camera, sounds),
            threeSlingsLevel = () => ThreeSlings(camera, sounds),
            levelPos = levelPos,
            arrow = arrow,
        });
    }

    static SceneObject OneSling(Camera camera, LevelSounds sounds)
    {
        var level = new SceneObject("One sling");
        var (frame, sling, anchor) = AddSling(level, 0);
        AddView(level, 0).Show();
        var ball = AddBall(frame, sling, anchor, sounds, withLook: true);
        var resetPos = frame.AddChild("Ball spot", ball.LocalPosition);
        level.Add(new SlingTouchControl
        {
            balls = [ball],
            slingShotCamera = camera,
            Variant = SlingShotLevelManager.Slings.onesling,
            Sounds = sounds,
            sling = sling,
            slingRB = anchor,
            resetPos = resetPos,
            ballPrefab = () => Ball(sounds, strap: null, bases: null),
        });
        return level;
    }

    static SceneObject ThreeSlings(Camera camera, LevelSounds sounds)
    {
        var level = new SceneObject("Three slings");
        var (balls, views) = (new SceneObject[3], new SceneObject[3]);
        for (var i = 0; i < 3; i++)
        {
            var x = (1 - i) * Spacing;
            var (frame, sling, anchor) = AddSling(level, x);
            balls[i] = AddBall(frame, sling, anchor, sounds, withLook: true);
            views[i] = AddView(level, x);
        }
        views[0].Show();
        level.Add(new SlingsCameraManager { slings = views, balls = balls });
        level.Add(new SlingTouchControl
        {
            balls = balls,
            slingShotCamera = camera,
            Variant = SlingShotLevelManager.Slings.threeslings,
            Sounds = sounds,
        });
        return level;
    }

    /// <summary>The sling's view, hidden until its sling is shot.</summary>
    static SceneObject AddView(SceneObject level, float x)
    {
        // Each view leans a little towards its own sling, but keeps all three in the picture.
        var at = new Vector3(x * 0.15f, FrameHeight, 0) + ViewOffset;
        var looksAt = new Vector3(x * 0.1f, LookAt.Y - Court.FloorY, LookAt.Z - SlingZ);
        var view = level.AddChild("Sling view", at).Facing(looksAt - at).Hidden();
        view.Add(new VirtualCamera { FieldOfView = FieldOfView });
        return view;
    }

    /// <summary>A sling on its post, its frame, and the body that its balls' springs are tied to.</summary>
    static (SceneObject Frame, SlingObject Sling, Body Anchor) AddSling(SceneObject level, float x)
    {
        var post = level.AddChild("Sling").At(x, 0, 0);
        post.AddProp(PadMesh);
        var frame = post.AddChild("Frame", new(0, FrameHeight, 0)).Turned(0, 180, 0);
        var fork = frame.AddProp(ForkMeshes[0]);
        fork.Name = "Base";
        var rope = frame.AddProp(RopeMeshes[0]).At(RopeOrigin);
        rope.Name = "Strap";
        rope.LocalRotation = Quaternion.Facing(Vector3.Right, new Vector3(0, 1, -1));
        rope.LocalScale = new(SlingTouchControl.LoadedRopeLength, 1, 1);
        rope.Get<MeshRenderer>().CastsShadow = false;

        // Its local z runs across the sling, along which a sideways drag moves the point that the spring pulls to.
        var anchor = frame.AddChild("Anchor", AnchorAt).Turned(0, 90, 0).Add(new Body { IsKinematic = true });
        var target = level.AddChild("Perfect target").At(Court.RingCentre - new Vector3(0, Court.FloorY, SlingZ) + TargetAboveRing);
        var sling = post.Add(new SlingObject { rope = rope, perfectTarget = target });
        return (frame, sling, anchor);
    }

    static SceneObject AddBall(SceneObject frame, SlingObject sling, Body anchor, LevelSounds sounds, bool withLook)
    {
        var fork = frame.Children.First(child => child.Name == "Base");
        var ball = frame.AddChild(Ball(sounds, withLook ? sling.rope : null, withLook ? fork : null))
            .At(0, 0, SlingTouchControl.RestZ);
        ball.Get<SlingShotBall>().rope = sling.rope;
        ball.Get<ProjectileThrow>().Target = sling.perfectTarget;
        ball.Get<SpringJoint>().Tie(anchor);
        return ball;
    }

    /// <summary>A ball for a sling: kinematic until it is let go, with gravity on, on a spring that is not yet tied.</summary>
    static SceneObject Ball(LevelSounds sounds, SceneObject? strap, SceneObject? bases)
    {
        var root = new SceneObject("Sling ball");
        var renderer = BallRenderer.Create(BallLooks.All[Catalogue.Balls.Current]);
        var look = root.AddChild(renderer.Owner);
        var trail = FireTrail.Create();
        trail.IsEmitting = false;
        root.AddChild(GripName).Tagged(BallTag).Add(new SphereCollider(GripRadius) { IsTrigger = true });
        return root.Tagged(BallTag).With(
            new Body { Mass = BallMass, IsKinematic = true, HasGravity = true, FeelsWhileKinematic = true, AngularDrag = 0.3f },
            new SphereCollider(Court.BallRadius) { Bounciness = 0.6f, Friction = 0.4f },
            new SpringJoint { Stiffness = SpringStiffness, Damping = SpringDamping },
            new ProjectileThrow { Projectile = root },
            new BlobShadow(0.7f) { FloorY = Court.FloorY },
            trail,
            new SlingShotBall { rotatingBall = look, Sounds = sounds, strap = strap, Base = bases });
    }

    /// <summary>The fork and its rope in the colours of the two looks.</summary>
    internal static readonly Mesh[] ForkMeshes = [Fork(Palette.Red, Palette.Gold), Fork(Palette.Blue, Palette.Lemon)];

    internal static readonly Mesh[] RopeMeshes = [Rope(Palette.Lime), Rope(Palette.Pink)];

    static Mesh Fork(Color wood, Color caps) => new("Fork", mesh =>
    {
        var forkZ = RopeOrigin.Z;
        var fromFloor = -FrameHeight;
        mesh.Capsule(new(0, fromFloor + 0.3f, forkZ), new(0, ForkBaseY, forkZ), 0.32f, wood);
        foreach (var side in (float[])[-1, 1])
        {
            var tip = new Vector3(side * ProngHalfWidth, RopeOrigin.Y, forkZ);
            mesh.Tube(share =>
            {
                var along = share * share * (3 - 2 * share);
                return new(side * ProngHalfWidth * MathF.Sin(share * MathF.PI / 2), ForkBaseY + (tip.Y - ForkBaseY) * along, forkZ);
            }, 0.24f, wood, steps: 10);
            mesh.Sphere(tip + Vector3.Up * 0.12f, 0.3f, caps, sides: 14);
        }
        mesh.Cylinder(new(0, ForkBaseY - 0.15f, forkZ), new(0, ForkBaseY + 0.2f, forkZ), 0.42f, caps);
    });

    /// <summary>In the rope's own units: from the prongs (x 0, across its z) back to the pouch round the ball.</summary>
    static Mesh Rope(Color band) => new("Rope", mesh =>
    {
        const float Ball = 1.414f, Wrap = 0.46f;
        var tips = ProngHalfWidth;
        foreach (var side in (float[])[-1, 1])
            mesh.Tube(new(0, 0, side * tips), new(Ball, 0, side * Wrap), 0.07f, band, sides: 8);
        var pouch = Enumerable.Range(0, 13).Select(step =>
        {
            var angle = MathF.PI * step / 12;
            return new Vector3(Ball + MathF.Sin(angle) * Wrap * 0.9f, 0, -MathF.Cos(angle) * Wrap);
        }).ToArray();
        mesh.Tube(pouch, 0.12f, Palette.Brown, sides: 8);
    });

    /// <summary>The sling's foot on the court.</summary>
    static readonly Mesh PadMesh = new("Sling pad", mesh =>
    {
        var z = -RopeOrigin.Z;
        mesh.Cylinder(new(0, 0, z), new(0, 0.35f, z), 1.1f, Palette.Violet)
            .Cylinder(new(0, 0.35f, z), new(0, 0.5f, z), 0.8f, Palette.Purple);
    });

    /// <summary>Points up the screen from its foot, one unit of length to a unit of y scale.</summary>
    static readonly Mesh ArrowMesh = new("Aim arrow", mesh =>
    {
        mesh.Capsule(new(0, 0, 0), new(0, 1.3f, 0), 0.16f, Palette.Gold)
            .Cone(new(0, 1.25f, 0), new(0, 2, 0), 0.45f, 0, Palette.Orange);
    });
}
