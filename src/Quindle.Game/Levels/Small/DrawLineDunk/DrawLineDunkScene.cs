using Quindle.Game.Economy.Customisation;
using Quindle.Game.Levels.Small.Ragdoll;
using Quindle.Game.Levels.Small.Throwing;
using SkiaSharp;

namespace Quindle.Game.Levels.Small.DrawLineDunk;

/// <summary>
/// A half court seen from high above: two runners at the near end, each with a ball, two hoops at the far end with an
/// end zone under each in the colour of the runner that dunks there, the zones crossed over, and a defender between.
/// </summary>
static class DrawLineDunkScene
{
    /// <summary>The court, from side to side and from end to end.</summary>
    const float HalfWidth = 9.5f, NearEnd = 11, FarEnd = -21;

    const float PixelsPerUnit = 32, HoopX = 5.5f, HoopZ = -14.5f, ZoneZ = -8, StartX = 4.5f, StartZ = 7;

    const float RunnerRadius = 0.8f, PickRadius = 1.7f, PickHeight = 6.5f, ObstacleRadius = 1.1f, LineWidth = 0.5f;

    /// <summary>The runners' pace, in units a game second.</summary>
    const float RunnerSpeed = 5;

    /// <summary>The ring over this floor, at its usual height.</summary>
    static readonly float RingHeight = Court.RingCentre.Y - Court.FloorY;

    public static readonly Vector3 ObstacleAt = new(0, 0, -1);

    /// <summary>
    /// The end points: the first runner's on the right as the camera sees it, which is -x, and the second's on the left,
    /// while the first runner starts on the left: so their paths cross.
    /// </summary>
    public static readonly Vector3 P1 = new(-HoopX, 0, ZoneZ), P2 = new(HoopX, 0, ZoneZ);

    public static readonly Vector3 FirstStart = new(StartX, 0, StartZ), SecondStart = new(-StartX, 0, StartZ);

    static readonly Color FirstColor = Palette.Red, SecondColor = Palette.Blue;

    static readonly Texture Floor = new("Draw line dunk court", (int)(2 * HalfWidth * PixelsPerUnit),
        (int)((NearEnd - FarEnd) * PixelsPerUnit), PaintCourt)
    { IsSeenAtASlant = true };

    static readonly Mesh Slab = new("Draw line dunk court", mesh =>
    {
        var (middle, length) = ((NearEnd + FarEnd) / 2, NearEnd - FarEnd);
        // Seen from the near end, +x is on the left: the picture's top is the near end, turned half round.
        mesh.Quad(new(0, 0, middle), new(HalfWidth, 0, 0), new(0, 0, length / 2), Color.White);
    });

    static readonly Mesh Apron = new("Draw line dunk apron", mesh =>
    {
        var (middle, length) = ((NearEnd + FarEnd) / 2, NearEnd - FarEnd);
        mesh.Box(new(0, -0.16f, middle), new(2 * HalfWidth + 1.2f, 0.3f, length + 1.2f), Palette.Purple, bevel: 0.12f);
    });

    public static SceneObject Build()
    {
        var level = new SceneObject("Draw line dunk");
        var sounds = level.Add(new LevelSounds());
        level.AddChild(Sets.Gym(BackdropMood.Day)).At(0, -0.3f, -6);
        level.AddProp(Apron, Surfaces.Plastic());
        var floor = level.AddProp(Slab, Surfaces.Floor(texture: Floor, polish: 0.4f));
        floor.Get<MeshRenderer>().Material.TakesShadows = true;
        var court = level.AddChild(new SceneObject("Court") { Layer = DLDLevelManager.CourtLayer });
        court.With(new BoxCollider(2 * HalfWidth, 1, NearEnd - FarEnd)
        {
            Centre = new(0, -0.5f, (NearEnd + FarEnd) / 2),
            Friction = 0.5f,
            Bounciness = 0.55f,
        });

        var camera = level.AddChild("Camera", new(0, 28, 23)).Facing(new(0, 0, -7))
            .With(new Camera { FieldOfView = 52, Rank = 10 }).Get<Camera>();

        var loose = level.AddChild("Loose balls");
        var slam = FigureClips.SlamDunk(RingHeight / Figure.WorldScale);
        var hoops = new List<Hoop>();
        var runners = new List<CarController>();
        foreach (var (name, start, end, zone, color, outfit) in (ReadOnlySpan<(string, Vector3, Vector3, string, Color, Outfit)>)
                 [
                     (DLDLevelManager.FirstRunner, FirstStart, P1, CarController.FirstEndPoint, FirstColor, Outfit.Player),
                     (DLDLevelManager.SecondRunner, SecondStart, P2, CarController.SecondEndPoint, SecondColor,
                         Outfit.Matching(Wardrobe.Liveries[1], Wardrobe.Faces[2])),
                 ])
        {
            var hoop = AddHoop(level, end, zone, color);
            hoops.Add(hoop);
            runners.Add(AddRunner(level, name, (start, end, zone), color, outfit, slam, camera, loose, sounds));
        }

        // Each ball swishes either net.
        foreach (var runner in runners)
        {
            foreach (var hoop in hoops)
                hoop.Net.Spheres.Add(runner.ball.Owner.Get<SphereCollider>());
        }

        AddObstacle(level);
        level.Add(new DLDLevelManager { players = runners, cam = camera });
        return level;
    }

    /// <summary>A hoop over its end zone, whose volume spans the whole radius within which a path is drawn on to it.</summary>
    static Hoop AddHoop(SceneObject level, Vector3 end, string zone, Color color)
    {
        var hoop = Hoop.OnStand();
        hoop.PaddingColor = color;
        level.AddChild(hoop.Owner).At(end.X, RingHeight, HoopZ);
        // The runner's own radius makes up the rest.
        level.AddChild($"End zone {zone}", end).Tagged(zone)
            .Add(CapsuleCollider.Between(new(0, -6, 0), new(0, 6, 0), CarController.ExtendRadius + 0.3f - RunnerRadius))
            .IsTrigger = true;
        return hoop;
    }

    static CarController AddRunner(SceneObject level, string name, (Vector3 Start, Vector3 End, string Zone) run, Color color,
        Outfit outfit, Clip slam, Camera camera, SceneObject loose, LevelSounds sounds)
    {
        var (start, end, zone) = run;
        var runner = level.AddChild(name, start).Turned(0, 180, 0).Tagged(CarController.RunnerTag);
        var figure = Figure.Build(outfit);
        runner.AddChild(figure.Owner).Scaled(Figure.WorldScale);
        figure.Animator.Controller = DLDMoves.Runner(RunnerSpeed, slam);
        PlayerVibrations.AddTo(figure, slam, FigureClips.SlamTakeOffTime);
        figure.Owner.AddChild("Shadow").Add(new BlobShadow(0.9f) { Strength = 0.45f });
        runner.With(new Body { IsKinematic = true, HasGravity = false, FeelsWhileKinematic = true },
            CapsuleCollider.Between(new(0, RunnerRadius, 0), new(0, 5, 0), RunnerRadius));
        runner.Get<CapsuleCollider>().IsTrigger = true;

        var pick = runner.AddChild(new SceneObject("Start") { Layer = DLDLevelManager.RayOnlyLayer });
        var startCollider = pick.Add(CapsuleCollider.Between(new(0, 0, 0), new(0, PickHeight, 0), PickRadius));
        startCollider.IsTrigger = true;

        var ball = BallRenderer.Create(BallLooks.All[Math.Clamp(Catalogue.Balls.Current, 0, BallLooks.All.Count - 1)], Court.BallRadius).Owner;
        ball.Name = $"{name} ball";
        ball.Tagged("Ball");
        var body = ball.Add(new Body { IsKinematic = true, Mass = 1, AngularDrag = 0.3f });
        ball.With(new SphereCollider(Court.BallRadius) { Bounciness = 0.6f, Friction = 0.4f }, new BlobShadow(1) { FloorY = 0 });
        Figure.Attach(ball, figure.Ball);
        var dldBall = ball.Add(new DLDBall { ballRB = body, Sounds = sounds, Loose = loose });

        var stroke = level.AddChild($"{name} path");
        var line = Strokes.Drawn(stroke, LineWidth, color.Lighter(0.1f));
        var pen = Sparkles.Around(0.4f);
        level.AddChild(pen.Owner).Name = $"{name} pen";

        var facing = Quaternion.FromAngles(0, 180, 0);
        var dunkPos = level.AddChild($"{name} dunk spot", FigureClips.DunkSpot(new(end.X, RingHeight, HoopZ), 0, facing));
        dunkPos.LocalRotation = facing;

        return runner.Add(new CarController
        {
            endPoint = zone,
            DLDCamera = camera,
            carSpeed = RunnerSpeed,
            dunkPos = dunkPos,
            rotationSpeed = 10,
            // The walk to the dunk keeps the running pace, a frame of the game's usual time scale at a time.
            moveSpeed = RunnerSpeed * GameConstants.timeScale / GameTime.FramesPerSecond,
            startCollider = startCollider,
            player = figure,
            ball = dldBall,
            ballLocator = figure.Ball,
            raycastMask = LayerMask.Of(DLDLevelManager.CourtLayer),
            lineRenderer = line,
            drawingEffect = pen,
            Sounds = sounds,
            p1 = P1,
            p2 = P2,
        });
    }

    static void AddObstacle(SceneObject level)
    {
        var defender = level.AddChild("Defender", ObstacleAt).Tagged(CarController.ObstacleTag);
        var figure = Figure.Build(Outfit.Defender);
        defender.AddChild(figure.Owner).Scaled(Figure.WorldScale);
        figure.Animator.Play(FigureClips.Defend);
        figure.Owner.AddChild("Shadow").Add(new BlobShadow(1.1f) { Strength = 0.45f });
        defender.Add(CapsuleCollider.Between(new(0, ObstacleRadius, 0), new(0, 5, 0), ObstacleRadius)).IsTrigger = true;
    }

    static void PaintCourt(SKCanvas canvas)
    {
        var (width, height) = (2 * HalfWidth * PixelsPerUnit, (NearEnd - FarEnd) * PixelsPerUnit);
        canvas.DrawPlanks(new(0, 0, width, height), width / 14, 0xFFD79A, Palette.Wood);
        var white = Paints.Line(Palette.White, 10);
        const float Edge = 14;
        canvas.DrawRoundRect(new SKRect(Edge, Edge, width - Edge, height - Edge), 24, 24, white);
        foreach (var (end, color) in (ReadOnlySpan<(Vector3, Color)>)[(P1, FirstColor), (P2, SecondColor)])
        {
            var centre = Pixel(end);
            var radius = CarController.ExtendRadius * PixelsPerUnit;
            canvas.DrawCircle(centre, radius, Paints.Radial(centre, radius, color.WithAlpha(0.2f), color.WithAlpha(0.55f)));
            canvas.DrawCircle(centre, radius - 6, Paints.Line(color, 12));
            canvas.DrawCircle(centre, radius - 6, Paints.Line(Palette.White.WithAlpha(0.7f), 3));
            canvas.DrawCircle(centre, 18, Paints.Fill(Palette.White));
            canvas.DrawCircle(centre, 18, Paints.Line(color, 6));
        }
        foreach (var (start, color) in (ReadOnlySpan<(Vector3, Color)>)[(FirstStart, FirstColor), (SecondStart, SecondColor)])
        {
            canvas.DrawCircle(Pixel(start), PickRadius * PixelsPerUnit, Paints.Fill(color.WithAlpha(0.45f)));
            canvas.DrawCircle(Pixel(start), PickRadius * PixelsPerUnit - 4, Paints.Line(color, 8));
        }
    }

    /// <summary>Where a point of the court lies in its picture, whose top is the near end.</summary>
    static SKPoint Pixel(Vector3 point) => new((point.X + HalfWidth) * PixelsPerUnit, (NearEnd - point.Z) * PixelsPerUnit);
}
