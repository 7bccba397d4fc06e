using Quindle.Game.Ui;
using SkiaSharp;

namespace Quindle.Game.MiniGames.HoopSwish;

/// <summary>
/// The hoop swish set, seen from the front: four launchers along the top toss balls forwards, and they drop past the
/// hoop, which slides along a rail at the bottom.
/// </summary>
static class HoopSwishScene
{
    /// <summary>The hoop slides at this height; all the balls' arcs come down through it at z = 0.</summary>
    const float RingY = -3.1f;

    /// <summary>Small, so that a special ball has room to make it bigger.</summary>
    const float HolderScale = 0.7f;

    /// <summary>Sizes the kit's ring to the game: its world radius comes to about 0.85.</summary>
    const float HoopScale = 1.35f;

    const float LauncherY = 4.2f, LauncherZ = 4.2f, SpawnZ = 4;

    /// <summary>Raises the launchers' mouths a little, so that their sides show.</summary>
    const float LauncherTilt = 14;

    /// <summary>
    /// Seconds between launches at the start of a scored run, and throughout a timed one. A scored run opens calmly, for
    /// it is the first game of the career, and steps down to 2 and then 1 as the catches add up.
    /// </summary>
    const float ScoreInterval = 3, TimeInterval = 1;

    /// <summary>
    /// The launch, as a force that acts for one step (speed = force x 0.02 / mass): 5 up and 2.18 forwards, which
    /// brings a ball from a launcher to the ring's height at the ring's depth in 1.83 s, in a high arc that is easy to
    /// follow.
    /// </summary>
    const int ForceUp = 250, ForceForwards = -109;

    const int BallsABatch = 5;

    /// <summary>How long the puff of a catch stays, which is longer than it plays.</summary>
    const float CatchPuffSeconds = 1.5f;

    /// <summary>The landing mark's size, and how far its middle stands above the ring, so that its ring lies on the hoop's.</summary>
    const float LandingMarkSize = 2, LandingMarkRise = 0.6f;

    static readonly float[] LauncherXs = [-2.7f, -0.9f, 0.9f, 2.7f];
    static readonly Color[] LauncherColors = [Palette.Pink, Palette.Teal, Palette.Gold, Palette.Purple];

    static readonly Vector3 CameraAt = new(0, 1.5f, -20), CameraLooksAt = new(0, 0, 0);

    static readonly Mesh Launcher = new("Launcher", mesh => mesh
        .Cylinder(new(0, 0, 2.2f), new(0, 0, 0.15f), 0.56f, Palette.White, bevel: 0.12f)
        .Ring(new(0, 0, 1.2f), Vector3.Forward, 0.56f, 0.07f, Palette.White)
        .Ring(new(0, 0, 0.12f), Vector3.Forward, 0.5f, 0.1f, Palette.White)
        .Cylinder(new(0, 0, 0.2f), new(0, 0, 0.1f), 0.42f, Palette.Night, bevel: 0.02f));

    static readonly Mesh Beam = new("Launcher beam", mesh => mesh
        .Box(new(0, 0.2f, 1.1f), new(8.6f, 0.5f, 1.4f), Palette.Navy, bevel: 0.2f)
        .Box(new(0, 0.5f, 1.1f), new(8.2f, 0.12f, 1.2f), Palette.Sky, bevel: 0.05f));

    const float BoardHalfWidth = 1.95f;

    static readonly Mesh Board = new("Small board", mesh => mesh
        .Box(new(0, 1.1f, 1.55f), new(BoardHalfWidth * 2, 2.6f, 0.22f), Palette.White, bevel: 0.16f)
        .Box(new(0, 1.1f, 1.42f), new(3.4f, 2.1f, 0.06f), Palette.Sky, bevel: 0.04f)
        .Box(new(0, 0.75f, 1.37f), new(1.6f, 1.1f, 0.04f), Palette.White, bevel: 0.02f)
        .Box(new(0, 0.75f, 1.35f), new(1.3f, 0.8f, 0.04f), Palette.Sky, bevel: 0.02f)
        .Box(new(0, -0.05f, 0.95f), new(0.5f, 0.25f, 1.1f), Palette.Frost, bevel: 0.08f)
        .Cylinder(new(0, -0.2f, 1.55f), new(0, -3.4f, 1.55f), 0.22f, Palette.Blue, bevel: 0.06f)
        .Box(new(0, -3.45f, 1.55f), new(1.1f, 0.5f, 0.8f), Palette.Blue, bevel: 0.2f));

    /// <summary>A stage front under the rail, so that the rail stands on something and not in the middle of the sky.</summary>
    static readonly Mesh Stage = new("Rail stage", mesh =>
    {
        mesh.Box(new(0, -3.2f, 0.9f), new(16, 6, 1.2f), Palette.Violet, bevel: 0.2f)
            .Box(new(0, -0.1f, 0.6f), new(16.2f, 0.3f, 1.6f), Palette.Teal, bevel: 0.1f);
        for (var x = -7.5f; x <= 7.5f; x += 1.5f)
            mesh.Extrusion(new(x, -1.2f, 0.25f), Paints.Star(0.32f, 0.15f), 0.1f, Palette.Lilac.Lighter(0.3f));
    });

    static readonly Mesh Rail = new("Rail", mesh => mesh
        .Capsule(new(-7, 0, 0), new(7, 0, 0), 0.2f, Palette.Gold)
        .Box(new(0, -0.35f, 0.1f), new(14.5f, 0.3f, 0.5f), Palette.Navy, bevel: 0.12f));

    public static SceneObject Create(BackdropMood mood)
    {
        var root = new SceneObject("Hoop swish");
        var camera = root.AddChild("Camera", CameraAt).Facing(CameraLooksAt)
            .Add(new Camera { FieldOfView = 40, Rank = 10, Backdrop = Backdrops.City(mood) });
        root.AddChild("Light").Add(new ExtraLight(0.04f));
        root.AddChild("Setter").Add(new HoopSwishController { HoopSwishComponents = () => CreateGame(camera) });
        return root;
    }

    static SceneObject CreateGame(Camera camera)
    {
        var (game, settings) = (new SceneObject("Hoop swish game"), new SOGameMainSettings());
        game.Add(new DestroyStoredSettings());
        var sounds = game.AddChild("Sounds").Add(new AudioSource());
        var (spawns, launchers) = AddLaunchers(game);
        game.AddScenery(Rail).At(0, RingY - 2.45f, 1.1f);
        game.AddScenery(Stage).At(0, RingY - 2.95f, 1.1f);

        var floating = game.AddChild(new Canvas("Floating points", Layers.Level));
        var (holder, net) = AddHoop(game, camera, floating, sounds);
        game.AddChild("Miss zone", new(0, RingY - 51, 0))
            .With(new BoxCollider(60, 100, 20) { IsTrigger = true }, new TriggerGameOver
            {
                Missed = place =>
                {
                    var point = camera.WorldToScreen(place);
                    floating.Add(FloatingPoints.OnScreen("MISS", 0.55f, FloatingPoints.Red)).At(Anchor.BottomLeft, point.X, point.Y);
                },
            });

        var pool = game.AddChild("Balls").Add(new BallPooling
        {
            poolingPrefabs =
            [
                new(() => Ball(BallLooks.Classic, SwishTags.Ball), BallsABatch),
                new(() => Ball(BallLooks.All[4], SwishTags.Candy), BallsABatch),
                new(() => Ball(BallLooks.All[10], SwishTags.Special), BallsABatch),
            ],
            hoopNetCloth = net,
            SpecialBallName = settings.SpecialBallName,
        });
        game.Add(new LandingMarks { Pool = pool, Marks = AddLandingMarks(game) });
        game.AddChild("Launchers").Add(new AutoShoot
        {
            spawnPoints = spawns,
            Pool = pool,
            forceY = ForceUp,
            forceZ = ForceForwards,
            intervall = ScoreInterval,
            intervall_timeMode = TimeInterval,
            Fired = spawn =>
            {
                launchers[spawns.IndexOf(spawn)].Pulse(0.18f, 0.3f);
                Puffs.Hit(0.6f).PlayAt(game, spawn.Position);
                sounds.PlayOneShot(Sounds.Pop, 0.8f);
            },
        });
        AddMenu(game, sounds, settings);
        return game;
    }

    static (List<SceneObject> Spawns, List<SceneObject> Launchers) AddLaunchers(SceneObject game)
    {
        var (spawns, launchers) = (new List<SceneObject>(), new List<SceneObject>());
        game.AddScenery(Beam).At(0, LauncherY + 0.55f, LauncherZ);
        for (var i = 0; i < LauncherXs.Length; i++)
        {
            var launcher = game.AddProp(Launcher, Surfaces.Shiny(LauncherColors[i]))
                .At(LauncherXs[i], LauncherY, LauncherZ).Turned(LauncherTilt, 0, 0);
            launchers.Add(launcher);
            spawns.Add(game.AddChild($"Spawn point {i + 1}", new(LauncherXs[i], LauncherY, SpawnZ)));
        }
        return (spawns, launchers);
    }

    /// <summary>A ring of light a little wider than the hoop, dashed, with an arrow over it: slide the hoop in here.</summary>
    static readonly Texture LandingMark = new("Landing mark", 256, 256, canvas =>
    {
        canvas.DrawOval(new SKRect(20, 150, 236, 214), Paints.Radial(new(128, 182), 110, Palette.White.WithAlpha(0.45f), Color.Clear));
        using var dashes = Paints.Line(Palette.White, 9);
        dashes.PathEffect = SKPathEffect.CreateDash([22, 14], 0);
        canvas.DrawOval(new SKRect(26, 156, 230, 208), dashes);
        using var arrow = Paints.Path("M128 132L92 84H112V24H144V84H164Z");
        canvas.DrawPath(arrow, Paints.Fill(Palette.White));
        canvas.DrawPath(arrow, Paints.Line(Palette.Ink.WithAlpha(0.35f), 5));
    });

    static List<SpriteRenderer> AddLandingMarks(SceneObject game)
    {
        var marks = new List<SpriteRenderer>();
        for (var i = 0; i < LauncherXs.Length; i++)
        {
            var mark = game.AddChild($"Landing mark {i + 1}", new(LauncherXs[i], RingY + LandingMarkRise, -0.6f))
                .Add(new SpriteRenderer(LandingMark, new(LandingMarkSize)) { Blend = Blend.Additive, Order = Effect.Order });
            mark.Owner.Hide();
            marks.Add(mark);
        }
        return marks;
    }

    static (SceneObject Holder, Cloth Net) AddHoop(SceneObject game, Camera camera, Widget floating, AudioSource sounds)
    {
        var holder = game.AddChild("Hoop holder", new(0, RingY, 0)).Scaled(HolderScale);
        holder.Add(new Body { IsKinematic = true, HasGravity = false });
        holder.Add(new MouseDrag { camera = camera, HalfWidth = BoardHalfWidth });
        var board = holder.AddProp(Board, Surfaces.Plastic());

        var hoop = holder.AddChild(Art.Hoop.RingOnly()).Owner.Scaled(HoopScale);
        var art = hoop.Get<Art.Hoop>();
        art.Ring.Add(new CheckBallHit { Clang = sounds });
        holder.AddChild("Catch", new(0, -0.62f, 0)).With(
            new CylinderCollider(0.9f, 0.2f) { IsTrigger = true },
            new Hoop
            {
                Holder = holder,
                CanvasFloating = floating,
                floTxtPrefab = text => FloatingPoints.OnScreen(text, 0.8f, text == "+3" ? FloatingPoints.Green : null),
                effect = () =>
                {
                    var puff = Puffs.Goal(0.7f);
                    puff.Afterwards = Afterwards.Stay;
                    puff.Owner.Add(new DestroyParticles { lifetime = CatchPuffSeconds });
                    return puff;
                },
            });
        holder.Add(new CatchFlourish { Board = board, Source = sounds });
        return (holder, art.Net);
    }

    static SceneObject Ball(BallLook look, string tag)
    {
        var renderer = BallRenderer.Create(look);
        renderer.CastsShadow = false;
        var ball = renderer.Owner.Tagged(tag);
        ball.Add(new Body { AngularDrag = 0.3f });
        ball.Add(new SphereCollider(Court.BallRadius) { Bounciness = 0.5f, Friction = 0.3f });
        if (tag == SwishTags.Special)
            ball.AddChild(Sparkles.Around(radius: 0.6f));
        return ball;
    }

    static void AddMenu(SceneObject game, AudioSource sounds, SOGameMainSettings settings)
    {
        var main = game.AddChild(new Canvas("Start menu", Layers.Level));
        var best = Skin.Text("BEST: 0", TextStyles.Caption.Sized(46));
        var start = main.Add(new Control("Start") { BlocksPointer = true }.Filling()).With(
            Skin.Pill(720, 150).At(0, 120).With(
                Skin.Text("SLIDE TO PLAY", TextStyles.Title.Sized(84)).With(Liveliness.Pulse(0.05f))),
            Skin.Pill(340, 76).At(0, 0).With(best));
        start.Pressed += () => sounds.PlayOneShot(Sounds.Click);

        var missed = game.AddChild(new Canvas("Missed", Layers.Level)).Hidden();
        missed.Add(Skin.Icon(Icons.Cross, 260).At(0, 150).With(Liveliness.PopIn()));
        game.Add(new GameManagerSwish
        {
            MainGameSettings = settings,
            StartMenu = start,
            MAINCanvas = main,
            IconBallMissed = missed,
            BestScore = best,
        });
    }
}
