using Quindle.Game.Economy.Customisation;
using Quindle.Game.Levels.Small.Throwing;
using Quindle.Game.Shot;

namespace Quindle.Game.Levels.Small.StraightSlide;

/// <summary>
/// A slingshot chute on the court that fires straight up its track, at a hoop that slides to and fro on a rail. The
/// chute's frame has the ball's path along +z, and its band lies in a mount that faces back along the chute.
/// </summary>
public static class StraightSlideScene
{
    /// <summary>On what a press must hit to take hold of the ball.</summary>
    public const string BallTag = "slingshotball";

    /// <summary>Degrees up from the floor along which the ball is fired.</summary>
    const float Pitch = 55;

    /// <summary>So heavy that the launcher's full force sends it through the hoop.</summary>
    const float BallMass = 1.36f;

    const float BallBounce = 0.75f, BallFriction = 0.4f;

    /// <summary>The chute's bed, along its frame's z, and where its fork stands.</summary>
    const float ChuteBack = -4, ChuteFront = 1.2f, ChuteWidth = 1.3f, BedDepth = 0.3f, ForkZ = 1.2f, ForkHalfWidth = 1.55f;

    /// <summary>The hoop comes back to the chute's line as the ball gets there, so a ball let go as it lines up meets it.</summary>
    const float HoopReach = 3, HoopPeriod = 4.4f;

    /// <summary>Wider than the ball, so that a finger need not be exact.</summary>
    const float GripRadius = 0.9f;

    /// <summary>The chute's pivot, high over the court's middle, and the hoop's track across the court.</summary>
    static readonly Vector3 ChuteOrigin = new(0, Court.FloorY + 4.6f, 10);

    /// <summary>
    /// Where a ball pulled right back to the chute's stop comes down, which is where a player pulls to. The launch is the
    /// same for any pull, so a ball let go from further forward flies further, over the ring.
    /// </summary>
    static readonly Vector3 RailMiddle = new(0, Court.FloorY, 22.2f);
    const float RingHeight = 6;

    static readonly Vector3 BallRest = new(0, 0, -2);

    /// <summary>Where the camera keeps from the waiting ball, and the point that it looks at to start with.</summary>
    static readonly Vector3 CameraOffset = new(0, 6.3f, -9.8f), LooksAtFirst = new(0, Court.FloorY + 3.4f, 17);

    const float FieldOfView = 52, CameraLag = 0.45f, Yaw = -24;

    /// <summary>Where the waiting ball stands, in the level's own space.</summary>
    static readonly Vector3 BallStart = ChuteOrigin + Quaternion.FromAngles(-Pitch, 0, 0) * BallRest;

    public static StraightSlideBallSpawner Create()
    {
        // Turned off the court's axis, so that the hoop at its far end stays out of the picture.
        var turn = Quaternion.FromAngles(0, Yaw, 0);
        var root = new SceneObject("Straight slide");
        root.LocalRotation = turn;
        var sounds = root.Add(new LevelSounds());

        var chute = root.AddChild("Chute").At(ChuteOrigin).Turned(-Pitch, 0, 0);
        AddChute(chute);
        var anchor = chute.AddChild("Anchor", new(0, -BedDepth - Court.BallRadius, BallRest.Z))
            .With(new BoxCollider(0.2f, 0.2f, 0.2f) { IsTrigger = true }).Add(new Body { IsKinematic = true });
        chute.AddChild("Grip", BallRest).Tagged(BallTag).Add(new SphereCollider(GripRadius) { IsTrigger = true });
        var spawnPosition = chute.AddChild("Ball spot", BallRest);
        var rope = AddBand(chute);
        root.AddProp(StandMesh).At(ChuteOrigin.WithY(Court.FloorY)).Tagged(ShotTags.Floor)
            .Add(new BoxCollider(3.4f, 1.2f, StandLength) { Centre = new(0, 0.6f, StandZ) });

        var hoop = AddSlidingHoop(root);
        var waiting = AddRack(root, StraightSlideBallSpawner.TotalShots - 1);

        var ball = chute.AddChild(Ball(sounds)).At(BallRest);
        var cameraObject = root.AddChild("Camera");
        var camera = cameraObject.Add(new Camera { Rank = 50, FieldOfView = FieldOfView });
        cameraObject.Add(new CameraDriver());
        var vCam = root.AddChild("Ball camera", BallStart + CameraOffset).Facing(turn * LooksAtFirst)
            .Add(new VirtualCamera { FieldOfView = FieldOfView, FollowOffset = turn * CameraOffset, Lag = CameraLag });

        root.Add(new StraightSlideTouchControl { rope = rope, StraightSlideCamera = camera, Sounds = sounds });
        var spawner = root.Add(new StraightSlideBallSpawner
        {
            ballPrefab = () => Ball(sounds),
            parent = chute,
            spawnPosition = spawnPosition,
            connectedBody = anchor,
            vCam = vCam,
            Net = hoop.Net,
            FirstBall = ball,
            Waiting = waiting,
        });
        return spawner;
    }

    /// <summary>The ball, kinematic in the chute and facing along it, on its spring.</summary>
    static SceneObject Ball(LevelSounds sounds)
    {
        var renderer = BallRenderer.Create(BallLooks.All[Catalogue.Balls.Current]);
        renderer.CastsShadow = false;
        var trail = FireTrail.Create();
        trail.IsEmitting = false;
        return renderer.Owner.Tagged(BallTag).With(
            new Body { Mass = BallMass, IsKinematic = true, AngularDrag = 0.3f },
            new SphereCollider(Court.BallRadius) { Bounciness = BallBounce, Friction = BallFriction },
            new SpringJoint(),
            new BlobShadow(0.7f) { FloorY = Court.FloorY },
            trail,
            new StraightSlideBall { Sounds = sounds });
    }

    /// <summary>
    /// A rack on the court beside the stand, with the balls that wait their turn after the one in the chute: those in
    /// the chute and on the rack are the shots left.
    /// </summary>
    static SceneObject[] AddRack(SceneObject root, int balls)
    {
        var rack = root.AddChild("Ball rack").At(RackAt).Turned(0, 90, 0);
        rack.AddProp(RackMesh);
        rack.AddChild("Shadow").Add(new BlobShadow(1.3f) { FloorY = Court.FloorY, Strength = 0.4f });
        return [.. Enumerable.Range(0, balls).Select(slot =>
        {
            var look = BallRenderer.Create(BallLooks.All[Catalogue.Balls.Current]);
            return rack.AddChild(look.Owner).At(0, RackTop + Cradled, RackSlot(slot));
        })];
    }

    /// <summary>Where the rack stands, across the court beside the front of the stand, and how far apart its cradles are.</summary>
    static readonly Vector3 RackAt = new(2.8f, Court.FloorY, 12.6f);

    const float RackTop = 0.75f, RackSpacing = 0.95f, RailApart = 0.28f, RailRadius = 0.1f;

    /// <summary>How high over its two rails a ball rests.</summary>
    static readonly float Cradled = MathF.Sqrt(MathF.Pow(Court.BallRadius + RailRadius, 2) - RailApart * RailApart);

    /// <summary>The next ball waits at the rack's end nearer the chute.</summary>
    static float RackSlot(int slot) => (slot - 0.5f) * RackSpacing;

    static readonly Mesh RackMesh = new("Ball rack", mesh =>
    {
        var length = RackSpacing * 2 + 0.4f;
        mesh.Box(new(0, 0.12f, 0), new(1, 0.24f, length + 0.3f), Palette.Violet, bevel: 0.1f);
        foreach (var side in (float[])[-1, 1])
        {
            var x = side * RailApart;
            foreach (var end in (float[])[-1, 1])
                mesh.Capsule(new(x, 0.24f, end * length / 3), new(x, RackTop, end * length / 3), 0.08f, Palette.Frost);
            mesh.Capsule(new(x, RackTop, -length / 2), new(x, RackTop, length / 2), RailRadius, Palette.Lemon);
        }
    });

    static void AddChute(SceneObject chute)
    {
        var bedCentre = new Vector3(0, -Court.BallRadius - BedDepth / 2, (ChuteBack + ChuteFront) / 2);
        var bedSize = new Vector3(ChuteWidth, BedDepth, ChuteFront - ChuteBack);
        chute.AddProp(ChuteMesh).With(new BoxCollider(bedSize) { Centre = bedCentre, Friction = 0.1f });
    }

    /// <summary>The band, at rest in its mount; the touch control stretches it.</summary>
    static SceneObject AddBand(SceneObject chute)
    {
        // The mount faces back along the chute, so that the band's length runs back with the ball.
        var turn = Quaternion.FromAngles(0, 180, 0);
        var bandOrigin = new Vector3(0, 0, BandOriginZ);
        var mount = chute.AddChild("Band mount", bandOrigin - turn * StraightSlideTouchControl.RopeRestPosition);
        mount.LocalRotation = turn;
        var band = mount.AddProp(BandMesh, Surfaces.Plastic()).At(StraightSlideTouchControl.RopeRestPosition)
            .Scaled(StraightSlideTouchControl.RopeRestScale.X);
        band.LocalRotation = Quaternion.Between(Vector3.Up, Vector3.Forward);
        return band;
    }

    static Hoop AddSlidingHoop(SceneObject root)
    {
        root.AddProp(RailMesh).At(RailMiddle).Tagged(ShotTags.Floor)
            .Add(new BoxCollider(HoopReach * 2 + 7, 0.5f, 1.2f) { Centre = new(0, 0.25f, CarriageZ) });
        var basket = root.AddChild("Basket").At(RailMiddle).With(new Shuttle { Reach = HoopReach, Period = HoopPeriod });
        basket.AddProp(CarriageMesh).Tagged(ShotTags.Floor).With(
            new BoxCollider(3, 1.3f, 2.4f) { Centre = new(0, 0.85f, CarriageZ) },
            CapsuleCollider.Between(new(0, 1, PostZ), new(0, RingHeight + 1.2f, PostZ), 0.32f));
        var hoop = Hoop.WithBoard();
        hoop.MadeToCatch();
        basket.AddChild(hoop.Owner).At(0, RingHeight, 0).Turned(0, 180, 0);
        basket.AddChild("Shadow", new(0, 0.02f, CarriageZ)).Add(new BlobShadow(2.6f) { Strength = 0.5f });
        return hoop;
    }

    const float BandOriginZ = -0.35f, CarriageZ = 1.6f, PostZ = 1.75f;

    /// <summary>The stand's middle and length, along the court from under the chute's pivot.</summary>
    const float StandZ = -0.8f, StandLength = 3.6f;

    static readonly Mesh ChuteMesh = new("Chute", mesh =>
    {
        var bedY = -Court.BallRadius - BedDepth / 2;
        var length = ChuteFront - ChuteBack;
        var middle = (ChuteBack + ChuteFront) / 2;
        mesh.Box(new(0, bedY, middle), new(ChuteWidth, BedDepth, length), Palette.Blue, bevel: 0.12f);
        mesh.Box(new(0, bedY + 0.02f, middle), new(0.5f, BedDepth, length - 0.3f), Palette.Sky, bevel: 0.1f);
        foreach (var side in (float[])[-1, 1])
        {
            var x = side * (ChuteWidth / 2 - 0.05f);
            mesh.Capsule(new(x, -0.2f, ChuteBack + 0.2f), new(x, -0.2f, ChuteFront - 0.2f), 0.1f, Palette.Lemon);
            // The fork: a padded post on each side, joined under the bed.
            var post = new Vector3(side * ForkHalfWidth, 0, ForkZ);
            mesh.Capsule(post.WithY(-0.75f), post.WithY(0.05f), 0.24f, Palette.Red)
                .Sphere(post.WithY(0.2f), 0.27f, Palette.Gold, sides: 14);
        }
        mesh.Capsule(new(-ForkHalfWidth, -0.75f, ForkZ), new(ForkHalfWidth, -0.75f, ForkZ), 0.2f, Palette.Red);
        mesh.Cylinder(new(0, bedY - 0.4f, ChuteBack + 0.4f), new(0, bedY - 0.1f, ChuteBack + 0.4f), 0.5f, Palette.Navy);
    });

    /// <summary>The band in its own units: its length along y from the posts (y -1) to the pouch behind the ball.</summary>
    static readonly Mesh BandMesh = new("Band", mesh =>
    {
        const float Back = 1.353f, Wrap = 0.27f, Post = 1;
        var around = Enumerable.Range(0, 13).Select(step =>
        {
            var angle = MathF.PI * step / 12;
            return new Vector3(-MathF.Cos(angle) * Wrap, Back - Wrap + MathF.Sin(angle) * Wrap, 0);
        });
        Vector3[] points = [new(-Post, -1, 0), .. around, new(Post, -1, 0)];
        mesh.Tube(points, 0.045f, Palette.Lime, sides: 8,
            taper: share => 1 + 1.2f * Maths.SmoothShare(0.32f, 0.42f, share) * Maths.SmoothShare(0.68f, 0.58f, share));
    });

    /// <summary>What holds the chute up, from the floor at the chute's pivot.</summary>
    static readonly Mesh StandMesh = new("Stand", mesh =>
    {
        mesh.Box(new(0, 0.3f, StandZ), new(3.4f, 0.6f, StandLength), Palette.Violet, bevel: 0.25f)
            .Box(new(0, 0.75f, StandZ), new(2.6f, 0.3f, StandLength - 0.8f), Palette.Purple, bevel: 0.12f);
        foreach (var side in (float[])[-0.45f, 0.45f])
        {
            mesh.Capsule(new(side, 0.8f, -1.16f), new(side, 1.75f, -1.16f), 0.2f, Palette.Frost)
                .Capsule(new(side, 0.8f, 0.56f), new(side, 4.2f, 0.56f), 0.2f, Palette.Frost);
        }
    });

    static readonly Mesh RailMesh = new("Rail", mesh =>
    {
        var half = HoopReach + 3.5f;
        mesh.Box(new(0, 0.12f, CarriageZ), new(half * 2, 0.24f, 1.4f), Palette.Navy, bevel: 0.1f);
        foreach (var side in (float[])[-0.35f, 0.35f])
            mesh.Capsule(new(-half + 0.3f, 0.3f, CarriageZ + side), new(half - 0.3f, 0.3f, CarriageZ + side), 0.08f, Palette.Frost);
        foreach (var end in (float[])[-half, half])
            mesh.Cylinder(new(end, 0, CarriageZ), new(end, 0.7f, CarriageZ), 0.45f, Palette.Pink);
    });

    /// <summary>The basket's trolley and its post, under the ring's centre.</summary>
    static readonly Mesh CarriageMesh = new("Carriage", mesh =>
    {
        mesh.Box(new(0, 0.85f, CarriageZ), new(3, 0.9f, 2.4f), Palette.Blue, bevel: 0.3f)
            .Box(new(0, 1.35f, CarriageZ), new(2.3f, 0.25f, 1.8f), Palette.Sky, bevel: 0.1f);
        foreach (var x in (float[])[-1.1f, 1.1f])
        {
            foreach (var side in (float[])[-1, 1])
            {
                var hub = new Vector3(x, 0.38f, CarriageZ + side * 1.2f);
                mesh.Cylinder(hub, hub + Vector3.Forward * side * 0.3f, 0.36f, Palette.Ink)
                    .Cylinder(hub, hub + Vector3.Forward * side * 0.34f, 0.16f, Palette.Gold);
            }
        }
        mesh.Cylinder(new(0, 1.3f, PostZ), new(0, RingHeight + 1.2f, PostZ), 0.3f, Palette.Frost);
    });
}
