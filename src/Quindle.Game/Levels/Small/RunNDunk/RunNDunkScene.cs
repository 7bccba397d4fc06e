using Quindle.Game.Economy.Customisation;
using Quindle.Game.Levels.Small.Ragdoll;
using Quindle.Game.Levels.Small.Throwing;

namespace Quindle.Game.Levels.Small.RunNDunk;

/// <summary>
/// Three team-mates side by side at one end of a gym's runway, the middle one dribbling, defenders in the lanes
/// ahead, and a hoop on its stand at the far end.
/// </summary>
static class RunNDunkScene
{
    public const float LaneGap = 4, RunnerSpeed = 5, StartZ = 22, EndZ = -16;

    const float RunwayHalfWidth = 7, RunwayStart = 34, RunwayEnd = -24, HoopZ = -22.6f;

    /// <summary>The gym grown from its own 60 units square to hold the run, from behind the hoop to behind the camera.</summary>
    const float GymScale = 1.25f, GymMiddle = 7.5f;

    /// <summary>The ring over this floor, at its usual height.</summary>
    static readonly float RingHeight = Court.RingCentre.Y - Court.FloorY;

    /// <summary>Runners' radius, and the tackle volume's: together under the defender's attack distance.</summary>
    const float RunnerRadius = 0.7f, TackleRadius = 1;

    /// <summary>How far ahead of its runner a pass is aimed: as far as the receiver runs while the ball flies.</summary>
    const float PassLead = 6;

    /// <summary>
    /// The defenders' spots: one in the carrier's lane, then two in the others, further apart than a pass. The first
    /// stands far enough down the runway that a new player has nearly two seconds after the start to read the hint and
    /// swipe before it charges.
    /// </summary>
    static readonly Vector3[] Defenders = [new(0, 0, 2), new(-LaneGap, 0, -12), new(LaneGap, 0, -12)];

    public const int FirstCarrier = 1;

    /// <summary>The runners' faces: each with dark hair, so that no head is taken for the ball from behind.</summary>
    static readonly int[] RunnerFaces = [0, 5, 2];

    /// <summary>Round the carrier's feet, wider than a runner's shadow.</summary>
    static readonly Mesh CarrierRing = new("Carrier ring", mesh =>
        mesh.Ring(Vector3.Zero, Vector3.Up, 1.5f, 0.22f, Palette.Lemon).Ring(Vector3.Zero, Vector3.Up, 1.05f, 0.1f, Palette.Lemon));

    static readonly Texture Boards = new("Runway boards", 256, 1024, canvas =>
        canvas.DrawPlanks(new(0, 0, 256, 1024), 256 / 7f, 0xFFD79A, Palette.Wood))
    { IsSeenAtASlant = true };

    static readonly Mesh Runway = new("Runway", mesh =>
    {
        var (middle, length) = ((RunwayStart + RunwayEnd) / 2, RunwayStart - RunwayEnd);
        mesh.Box(new(0, -0.1f, middle), new(2 * RunwayHalfWidth, 0.2f, length), Color.White, bevel: 0.05f, steps: 1);
    });

    static readonly Mesh Lines = new("Lane lines", mesh =>
    {
        var (middle, length) = ((RunwayStart + RunwayEnd) / 2, RunwayStart - RunwayEnd);
        foreach (var x in (float[])[-LaneGap / 2, LaneGap / 2])
            mesh.Box(new(x, 0.01f, middle), new(0.16f, 0.02f, length - 1), Palette.Lemon, bevel: 0.01f, steps: 1);
        foreach (var x in (float[])[-RunwayHalfWidth, RunwayHalfWidth])
            mesh.Box(new(x, 0.05f, middle), new(0.5f, 0.2f, length), Palette.Blue, bevel: 0.08f);
        // The key before the hoop, where the run ends.
        mesh.Box(new(0, 0.012f, EndZ - 0.6f), new(2 * RunwayHalfWidth - 1, 0.02f, 0.3f), Palette.Red, bevel: 0.01f, steps: 1);
    });

    public static SceneObject Build(SceneObject startControl)
    {
        var level = new SceneObject("Run n dunk");
        // Long enough for the whole run, and for the camera to start inside it: from outside, the near wall's rack
        // stood in the way.
        level.AddChild(Sets.Gym(BackdropMood.Mint)).At(0, -0.2f, GymMiddle).Scaled(GymScale);
        var runway = level.AddProp(Runway, Surfaces.Floor(texture: Boards, polish: 0.5f));
        runway.Get<MeshRenderer>().Material.TakesShadows = true;
        runway.With(new BoxCollider(60, 0.2f, 60) { Centre = new(0, -0.1f, 0), Friction = 0.5f, Bounciness = 0.5f });
        level.AddProp(Lines, Surfaces.Plastic());

        var hoop = Hoop.OnStand();
        // The stand stands on this floor, with the ring at its usual height over it.
        level.AddChild(hoop.Owner).At(0, RingHeight, HoopZ);

        var sounds = level.Add(new LevelSounds());
        var ball = BuildBall(level);
        hoop.Net.Spheres.Add(ball.Owner.Get<SphereCollider>());
        var team = level.AddChild("Team");
        var facing = Quaternion.FromAngles(0, 180, 0);
        var ring = new Vector3(0, RingHeight, HoopZ);
        var dunkPoint = team.AddChild("Dunk point", FigureClips.DunkSpot(ring, 0, facing));
        dunkPoint.LocalRotation = facing;
        var slam = FigureClips.SlamDunk(RingHeight / Figure.WorldScale);
        var players = Enumerable.Range(0, 3).Select(lane => AddRunner(team, lane, dunkPoint, slam)).ToList();
        players[FirstCarrier].hasBall = true;
        Figure.Attach(ball.Owner, players[FirstCarrier].ballLocator);
        ball.Owner.Get<DribbledBall>().Carrier = players[FirstCarrier];

        var mark = level.AddChild("Carrier mark");
        mark.Add(new CarrierMark { Runners = players, Ring = mark.AddProp(CarrierRing, Surfaces.Unlit(Palette.Lemon)) });

        foreach (var spot in Defenders)
            AddDefender(level, spot, sounds);

        var rig = level.AddChild("Camera rig");
        var camera = rig.AddChild("Camera", new(0, 14, StartZ + 17)).Facing(new(0, 1.5f, StartZ - 9))
            .With(new Camera { FieldOfView = 52, Rank = 10 });
        var cameraTarget = rig.AddChild("Camera target", camera.LocalPosition - new Vector3(0, 0, StartZ - EndZ));
        var follow = camera.Add(new RunNDunkCamera { target = cameraTarget, moveSpeed = RunnerSpeed, move = false });

        level.Add(new RunNDunkLevelManager
        {
            players = players,
            ball = ball,
            ballRB = ball.Owner.Get<Body>(),
            ballAnim = ball.Owner.Get<DribbledBall>(),
            camera = follow,
            startControl = startControl,
            Sounds = sounds,
        });
        return level;
    }

    static ProjectileThrow BuildBall(SceneObject level)
    {
        var renderer = BallRenderer.Create(BallLooks.All[Math.Clamp(Catalogue.Balls.Current, 0, BallLooks.All.Count - 1)], Court.BallRadius);
        var ball = level.AddChild(renderer.Owner);
        ball.Name = "Run ball";
        ball.Add(new Body { IsKinematic = true, HasGravity = false, Mass = 1, AngularDrag = 0.3f });
        ball.With(new SphereCollider(Court.BallRadius) { Bounciness = 0.6f, Friction = 0.4f }, new DribbledBall(),
            new BlobShadow(1) { FloorY = 0 });
        return ball.Add(new ProjectileThrow { Projectile = ball });
    }

    static RunNDunkPlayer AddRunner(SceneObject team, int lane, SceneObject dunkPoint, Clip slam)
    {
        // The row runs toward -z, away from the camera behind it, so the player's left is +x: lane 0 stands there.
        var x = (1 - lane) * LaneGap;
        var runner = team.AddChild($"Runner {lane + 1}", new(x, 0, StartZ)).Turned(0, 180, 0).Tagged("Obstacle");
        var figure = Figure.Build(Outfit.Matching(Wardrobe.Liveries[0], Wardrobe.Faces[RunnerFaces[lane]]));
        runner.AddChild(figure.Owner).Scaled(Figure.WorldScale);
        figure.Animator.Controller = RunnerMoves.Runner(RunnerSpeed, slam);
        PlayerVibrations.AddTo(figure, slam, FigureClips.SlamTakeOffTime);
        figure.Owner.AddChild("Shadow").Add(new BlobShadow(0.9f) { Strength = 0.45f });
        runner.With(new Body { IsKinematic = true, HasGravity = false, FeelsWhileKinematic = true },
            CapsuleCollider.Between(new(0, RunnerRadius, 0), new(0, 5, 0), RunnerRadius));
        var target = team.AddChild($"Run end {lane + 1}", new(x, 0, EndZ));
        var locator = runner.AddChild("Pass locator", new(0, 1.2f * Figure.WorldScale, PassLead));
        return runner.Add(new RunNDunkPlayer
        {
            Figure = figure,
            target = target,
            dunkPoint = dunkPoint,
            moveSpeed = RunnerSpeed,
            move = false,
            handPosition = figure.Ball,
            ballLocator = locator,
        });
    }

    static void AddDefender(SceneObject level, Vector3 spot, LevelSounds sounds)
    {
        var defender = level.AddChild("Defender", spot);
        var figure = Figure.Build(Outfit.Defender);
        defender.AddChild(figure.Owner).Scaled(Figure.WorldScale);
        figure.Animator.Controller = RunnerMoves.Defender(10);
        figure.Owner.AddChild("Shadow").Add(new BlobShadow(0.9f) { Strength = 0.45f });
        defender.Add(new Body { IsKinematic = true, HasGravity = false, FeelsWhileKinematic = true });
        var tackle = defender.AddChild("Tackle volume").Add(new SphereCollider(TackleRadius) { Centre = new(0, 1.5f, 0), IsTrigger = true });
        var range = defender.AddChild("Notice volume").Add(new BoxCollider(LaneGap - 0.4f, 4, 5) { Centre = new(0, 2, 3), IsTrigger = true });
        defender.Add(new RunNDunkOpponent { Figure = figure, opponentCollider = tackle, rangeCollider = range, Sounds = sounds });
    }
}
