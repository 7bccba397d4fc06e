using Quindle.Game.Levels.Small.Throwing;
using Quindle.Game.Shot;

namespace Quindle.Game.Levels.Small.SkyRide;

/// <summary>
/// A ring of ten baskets that turns high over a meadow, a ball on a pedestal before it, and clouds that drift across
/// the throw. The ring's object turns about its own z, which points up.
/// </summary>
public static class SkyRideScene
{
    const int Baskets = 10;
    const float RingRadius = 9, RingHeight = 8;

    /// <summary>The ring's middle: its front basket stands at the origin's height, in front of it.</summary>
    static readonly Vector3 Middle = new(0, RingHeight, RingRadius);

    static readonly Vector3 BallSpot = new(0, 4.6f, -11), Target = new(0, RingHeight + 1.5f, 0.05f);

    static readonly Vector3 CameraAt = new(0, 11.5f, -23), LooksAt = new(0, 5.4f, 0);
    const float FieldOfView = 50;

    /// <summary>
    /// Each cloud: where it crosses the throw, how far it drifts, and how fast. Each sits where the arc passes at its
    /// height. The first, the only one of the easier design, floats just before the front basket, so that a cloud
    /// seen in front of that basket is the one that the ball meets as it comes down to it; the second meets the ball
    /// nearer the top of its arc.
    /// </summary>
    static readonly (Vector3 Middle, float Reach, float Period, float Lead)[] Clouds =
        [(new(0, 10.15f, -2.3f), 3.6f, 3.4f, 0), (new(0, 10.3f, -5.4f), 3.2f, 4.6f, 1.2f)];

    /// <summary>
    /// The shade under each cloud, on the ground below it, which shows how far away it floats; it lies on the plaza's
    /// top, which the nearer cloud's shade half covers.
    /// </summary>
    const float CloudShadeRadius = 2.2f, CloudShadeStrength = 0.4f, CloudShadeFade = 40, ShadeFloor = 0.06f;

    /// <summary>A cloud is a big puff between two smaller ones.</summary>
    const float CloudRadius = 1.1f, PuffRadius = 0.8f, PuffOffset = 1.1f;

    public static SkyRideLevelManager Create()
    {
        var root = new SceneObject("Sky ride");
        var sounds = root.Add(new LevelSounds());
        root.Add(new SkyRideScoreManager());
        root.AddChild(Sets.Meadow(BackdropMood.Day));
        root.AddChild(ShotTags.Floor).Tagged(ShotTags.Floor)
            .Add(new BoxCollider(120, 4, 120) { Centre = Vector3.Down * 2, Bounciness = 0.5f });

        root.AddProp(Plaza, Surfaces.Floor()).At(Middle.WithY(0));
        root.AddProp(TowerMesh).At(Middle.WithY(0))
            .Add(CapsuleCollider.Between(Vector3.Zero, Vector3.Up * (RingHeight - 1), 0.8f));
        var ring = root.AddChild("Baskets ring").At(Middle).Turned(-90, 0, 0);
        var level = ring.AddChild("Level").Turned(90, 0, 0);
        level.AddProp(HubMesh);
        var hoops = new List<Hoop>();
        for (var i = 0; i < Baskets; i++)
        {
            var outward = Quaternion.FromAngles(0, 180 + i * 360f / Baskets, 0);
            var hoop = Hoop.WithBoard();
            hoop.PaddingColor = Palette.Brights[i % Palette.Brights.Count];
            level.AddChild(hoop.Owner).At(outward * Vector3.Forward * RingRadius).LocalRotation = outward;
            hoop.MadeToCatch();
            hoops.Add(hoop);
        }

        root.AddProp(PedestalMesh).At(BallSpot.WithY(0));
        var ballSpot = root.AddChild("Ball spot", BallSpot);
        var target = root.AddChild("Throw target", Target);
        var hurdles = Clouds.Select(cloud => root.AddProp(CloudMesh).At(cloud.Middle).Tagged(ProjectileThrow.ObstacleTag).With(
            new SphereCollider(CloudRadius) { Bounciness = 0.6f },
            new SphereCollider(PuffRadius) { Centre = Vector3.Left * PuffOffset, Bounciness = 0.6f },
            new SphereCollider(PuffRadius) { Centre = Vector3.Right * PuffOffset, Bounciness = 0.6f },
            new BlobShadow(CloudShadeRadius) { FloorY = ShadeFloor, Strength = CloudShadeStrength, FadeHeight = CloudShadeFade },
            new Shuttle { Reach = cloud.Reach, Period = cloud.Period, Lead = cloud.Lead })).ToList();

        root.AddChild("Camera", CameraAt).Facing(LooksAt).Add(new Camera { Rank = 50, FieldOfView = FieldOfView });
        return root.Add(new SkyRideLevelManager
        {
            BallPrefab = () => ThrownBall.Create(new SkyRideBall { Sounds = sounds }),
            Parent = root,
            BallPosition = ballSpot,
            ThrowTarget = target,
            BasketsRing = ring,
            hurdles = hurdles,
            boards = hoops,
        });
    }

    /// <summary>A round plaza under the ring and a path of stepping stones out to the pedestal, so that the grass in
    /// front of the throw is not bare.</summary>
    static readonly Mesh Plaza = new("Plaza", mesh =>
    {
        mesh.Cylinder(Vector3.Zero, new(0, 0.04f, 0), RingRadius + 2.5f, Palette.Lilac, bevel: 0.02f, sides: 72)
            .Ring(new(0, 0.04f, 0), Vector3.Up, RingRadius + 1.6f, 0.14f, Palette.White, sides: 72)
            .Cylinder(new(0, 0.005f, 0), new(0, 0.05f, 0), 3.2f, Palette.Sky, bevel: 0.02f, sides: 40);
        for (var z = -RingRadius - 4.5f; z > BallSpot.Z - RingRadius + 1.5f; z -= 2.2f)
            mesh.Cylinder(new(0, 0, z), new(0, 0.05f, z), 0.9f, Palette.Cream, bevel: 0.02f, sides: 20);
    });

    /// <summary>The mast that holds the ring up, from the ground.</summary>
    static readonly Mesh TowerMesh = new("Tower", mesh =>
    {
        mesh.Cylinder(Vector3.Zero, Vector3.Up * 0.6f, 1.8f, Palette.Violet)
            .Cylinder(Vector3.Zero, Vector3.Up * (RingHeight - 1), 0.75f, Palette.Frost);
        for (var band = 1; band < 5; band++)
            mesh.Ring(Vector3.Up * band * 1.5f, Vector3.Up, 0.78f, 0.12f, Palette.Pink, sides: 20);
    });

    /// <summary>The ring's hub, its spokes out to the boards and a striped canopy, about the ring's middle.</summary>
    static readonly Mesh HubMesh = new("Ring hub", mesh =>
    {
        mesh.Cylinder(Vector3.Down * 1.2f, Vector3.Up * 1.2f, 1.4f, Palette.Purple);
        for (var i = 0; i < Baskets; i++)
        {
            var outward = Quaternion.FromAngles(0, 180 + i * 360f / Baskets, 0) * Vector3.Forward;
            mesh.Tube(outward * 1.2f, outward * (RingRadius - Court.BoardSetBack - 0.3f), 0.16f, Palette.Frost, sides: 8)
                .Tube(outward * 1.2f + Vector3.Up * 1.4f, outward * (RingRadius - Court.BoardSetBack - 0.3f) + Vector3.Up * 1.3f,
                    0.12f, Palette.Frost, sides: 8);
        }
        const int Stripes = 20;
        for (var stripe = 0; stripe < Stripes; stripe++)
        {
            var (from, to) = (stripe * 360f / Stripes, (stripe + 1) * 360f / Stripes);
            var color = stripe % 2 == 0 ? Palette.Red : Palette.Cream;
            mesh.Grid(2, 1, (u, v) =>
            {
                var heading = Quaternion.FromAngles(0, from + (to - from) * u, 0) * Vector3.Forward;
                var point = heading * (RingRadius - 2.6f) * v + Vector3.Up * (4.2f - v * 1.6f);
                return new(point, Vector3.Up, new(u, v), color);
            });
        }
        mesh.Sphere(Vector3.Up * 4.4f, 0.55f, Palette.Gold, sides: 14)
            .Cylinder(Vector3.Up * 1.2f, Vector3.Up * 4.2f, 0.25f, Palette.Frost);
    });

    /// <summary>A striped column with a cup on top, where each ball waits.</summary>
    static readonly Mesh PedestalMesh = new("Pedestal", mesh =>
    {
        var top = BallSpot.Y - Court.BallRadius;
        mesh.Cylinder(Vector3.Zero, Vector3.Up * 0.5f, 1.6f, Palette.Blue)
            .Cylinder(Vector3.Zero, Vector3.Up * (top - 0.1f), 0.45f, Palette.Frost);
        for (var band = 1; band < 4; band++)
            mesh.Ring(Vector3.Up * band * 1.1f, Vector3.Up, 0.48f, 0.1f, Palette.Sky, sides: 16);
        mesh.Cone(Vector3.Up * (top - 0.35f), Vector3.Up * (top + 0.05f), 0.35f, 0.6f, Palette.Gold, sides: 18);
    });

    /// <summary>A puffy cloud, as round as its collider.</summary>
    static readonly Mesh CloudMesh = new("Cloud", mesh =>
    {
        mesh.Sphere(Vector3.Zero, CloudRadius, Color.White, sides: 18)
            .Sphere(Vector3.Left * PuffOffset, PuffRadius, Color.White, sides: 14)
            .Sphere(Vector3.Right * PuffOffset, PuffRadius, Color.White, sides: 14)
            .Sphere(new(0.5f, 0.55f, -0.2f), 0.7f, Palette.Frost, sides: 14)
            .Ellipsoid(new(0, -0.45f, 0), new(1.7f, 0.4f, 0.8f), Palette.Frost, sides: 16);
    });
}
