using Quindle.Game.Ui;
using SkiaSharp;

namespace Quindle.Game.MiniGames.TappyBall;

/// <summary>
/// The flight, seen from the side: a winged ball keeps its place on the left while the ground, the roof and posts
/// with hoops on top scroll towards it.
/// </summary>
static class TappyBallScene
{
    const float HalfHeight = 8;

    /// <summary>The ground's top, about halfway from the middle of the screen to the banner.</summary>
    const float GroundY = -4.5f, RoofY = 5.4f;

    const float TileWidth = 10, TileDepth = 3.2f;
    const int Tiles = 3;

    const float FlyerRadius = 0.45f;

    /// <summary>The bushes' share of the scene's speed: they are further off.</summary>
    const float BushesPace = 0.5f;

    /// <summary>One tap brings the flyer up 0.9 units or so.</summary>
    const float Lift = 50;

    const float RingRadius = 1.3f, RimRadius = 0.16f, PostWidth = 0.9f, PostLength = 9;

    /// <summary>Where a basket counts from, below the ring's middle, so that all of its opening scores.</summary>
    const float BasketBelowRing = 0.9f;

    static readonly float[] WingFrames = [35, 5, -25, 5];

    /// <summary>Brown, grass, brown with snow, snow, rock: the top band and the body of each.</summary>
    static readonly (Color Top, Color Body, Color Speck)[] Looks =
    [
        (0xC98A4E, 0xA8693A, 0x8E5530), (0x5BD64A, 0xB07440, 0x8E5530), (Palette.White, 0xA8693A, 0x8E5530),
        (Palette.White, 0xBFE6FF, 0x8FCBF5), (0xB9A8F0, 0x8A78D8, 0x6E5CC0),
    ];

    static readonly Texture[] Themes = [.. Looks.Select((look, i) => new Texture($"Flight ground {i}", 512, 160, canvas =>
    {
        canvas.DrawRoundRect(new SKRect(0, 0, 512, 160), 0, 0, Paints.Fill(look.Body));
        for (var speck = 0; speck < 14; speck++)
            canvas.DrawCircle(speck * 37 % 512, 60 + speck * 53 % 90, 6 + speck % 3 * 3, Paints.Fill(look.Speck));
        canvas.DrawRoundRect(new SKRect(-20, -20, 532, 38), 18, 18, Paints.Fill(look.Top));
        for (var bump = 0; bump < 9; bump++)
            canvas.DrawCircle(bump * 64 + 16, 36, 16, Paints.Fill(look.Top));
    }))];

    /// <summary>Rounded bushes along the bottom of a clear strip, which pass behind the posts more slowly.</summary>
    static readonly Texture Bushes = new("Flight bushes", 1024, 256, canvas =>
    {
        for (var bush = 0; bush < 9; bush++)
        {
            var (x, radius) = (bush * 128 + 40, 70 + bush * 37 % 50);
            canvas.DrawCircle(x, 256 - radius * 0.6f, radius, Paints.Fill(bush % 2 == 0 ? 0x34B86A : 0x48CC78));
            canvas.DrawCircle(x - radius * 0.35f, 256 - radius * 0.85f, radius * 0.3f, Paints.Fill(0x7CE29A));
        }
    });

    static readonly Mesh Wing = new("Wing", mesh => mesh
        .Ellipsoid(new(-0.42f, 0.05f, 0), new(0.46f, 0.14f, 0.06f), Palette.White)
        .Ellipsoid(new(-0.62f, 0.16f, 0), new(0.3f, 0.1f, 0.05f), Palette.White));

    static readonly Mesh HoopRing = new("Flight hoop", mesh => mesh
        .Ring(Vector3.Zero, new Vector3(1, 0, -0.9f).Unit(), RingRadius, RimRadius, Palette.White, sides: 40));

    public static SceneObject Create() => new SceneObject("Tappy ball").With(
        new TappyBallLevelSetter { tappyBallPrefab = CreateGame });

    static SceneObject CreateGame()
    {
        var game = new SceneObject("Flight");
        var camera = game.AddChild("Camera", new(0, 0, -20))
            .Add(new Camera { HalfHeight = HalfHeight, Rank = 10, Backdrop = Backdrops.Hills(BackdropMood.Day) });
        game.AddChild("Light").Add(new ExtraLight(0.04f));
        game.Add(new Reload());
        var sound = game.AddChild("Sound").Add(new AudioSource());

        var roof = game.AddChild("Roof", new(0, RoofY, 0));
        var ground = game.AddChild("Ground", new(0, GroundY, 0));
        var bushes = game.AddChild("Bushes", new(0, GroundY - 0.3f, 1));
        for (var i = 0; i < Tiles; i++)
        {
            AddTile(roof, i).Turned(0, 0, 180);
            AddTile(ground, i);
            bushes.AddChild($"Bushes {i + 1}", new(i * TileWidth, 0, 0))
                .Add(new SpriteRenderer(Bushes, new(TileWidth + 0.02f, TileWidth / 4)) { Pivot = new(0.5f, 0) });
        }

        var endScreen = AddScreens(game, out var score);
        var (flyer, looks, wingPaint) = AddFlyer(game, sound);
        var theme = game.Add(new LevelTheme
        {
            roofParent = roof,
            groundParent = ground,
            Sprites = Themes,
            mainCamera = camera,
            brownGroundThemeColor = 0x74C4FF,
            snowGroundThemeColor = 0xC4F2FF,
            rockGroundThemeColor = 0x9490EE,
        });
        var wreck = game.AddChild(Wreck(wingPaint).Hidden());
        wreck.Add(new BrokenPlaneEndGame { UI = endScreen, scoreHolder = score });
        var plane = flyer.Add(new PlaneMovement
        {
            rb = flyer.Get<Body2D>(),
            brokenPlane = wreck,
            Looks = looks,
            myAudio = sound,
            liftSpeed = Lift,
        });
        game.Add(new SceneLooper
        {
            objectsToLoop = [new(roof), new(ground), new(bushes, BushesPace)],
            obstacles = [() => Post(score, theme, sound)],
            plane = plane,
        });
        return game;
    }

    static SceneObject AddTile(SceneObject row, int index)
    {
        var tile = row.AddChild($"Tile {index + 1}", new(index * TileWidth, 0, -0.5f)).Tagged(TappyTags.Obstacle);
        tile.Add(new SpriteRenderer(Themes[0], new(TileWidth + 0.02f, TileDepth)) { Pivot = new(0.5f, 1), Order = 2 });
        tile.Add(new BoxCollider2D(TileWidth, TileDepth) { Centre = new(0, -TileDepth / 2) });
        return tile;
    }

    static (SceneObject Flyer, SceneObject Looks, Material WingPaint) AddFlyer(SceneObject game, AudioSource sound)
    {
        var flyer = game.AddChild("Flyer", new(-0.35f, 0.5f, 0)).Tagged(TappyTags.Player);
        flyer.Add(new Body2D { GravityScale = 0, AngularDrag = 2 });
        flyer.Add(new CircleCollider2D(FlyerRadius));
        var looks = flyer.AddChild("Looks");
        looks.AddChild(BallRenderer.Create(radius: FlyerRadius));
        var wingPaint = Surfaces.Plastic(Palette.Coral);
        var wings = new List<SceneObject>();
        foreach (var z in (float[])[-0.25f, 0.25f])
            wings.Add(looks.AddProp(Wing, wingPaint).At(-0.05f, 0.3f, z));
        flyer.Add(new PlaneAnimation { Wings = wings, WingPaint = wingPaint, Frames = WingFrames, animationSpeed = 9 });
        return (flyer, looks, wingPaint);
    }

    static SceneObject Wreck(Material wingPaint)
    {
        var wreck = new SceneObject("Wreck");
        wreck.Add(new Body2D { AngularDrag = 0.5f });
        wreck.Add(new CircleCollider2D(FlyerRadius) { Bounciness = 0.4f });
        wreck.AddChild(BallRenderer.Create(radius: FlyerRadius));
        wreck.AddProp(Wing, wingPaint).At(0.1f, 0.1f, -0.3f).Turned(0, 0, -70);
        wreck.AddChild(Sparkles.Around(radius: 0.7f));
        return wreck;
    }

    /// <summary>A post from the ground with a hoop on top, to fly through; its root is what a wrap clears away.</summary>
    static SceneObject Post(ScoreHolder score, LevelTheme theme, AudioSource sound)
    {
        var root = new SceneObject("Post").Tagged(TappyTags.Basket);
        var post = root.AddChild("Obstacle", new(0, -RingRadius - RimRadius - PostLength / 2, 0)).Tagged(TappyTags.Obstacle);
        post.Add(new SpriteRenderer(theme.Sprite, new(PostLength, PostWidth)) { Order = 1 }).Owner.Turned(0, 0, 90);
        post.Add(new BoxCollider2D(PostLength, PostWidth));
        post.Add(new BoxCollider2D(30, 0.3f) { IsTrigger = true });
        post.Add(new Obstacle { scoreHolder = score, myTheame = theme, myAudio = sound, crossingSFX = Sounds.Pop });

        var ring = root.AddProp(HoopRing, Surfaces.Shiny(0xFF4A1C));

        // Seen from the side the hoop is an opening between two rims: the flyer has to pass between them.
        foreach (var side in (float[])[1, -1])
            root.AddChild(side > 0 ? "Top rim" : "Bottom rim", new(0, side * RingRadius, 0)).Tagged(TappyTags.Obstacle)
                .Add(new CircleCollider2D(RimRadius));
        var points = root.AddChild(FloatingPoints.InWorld("+3", 0.8f).Hidden()).At(0, RingRadius + 0.8f, -1);
        root.AddChild("Basket", new(0, -BasketBelowRing, 0)).With(
            new BoxCollider2D(0.4f, (RingRadius - RimRadius) * 2) { IsTrigger = true, Centre = new(0, BasketBelowRing) },
            new Basket { scoreHolder = score, basketScore = points, Ring = ring, myAudio = sound, crossingSFX = Sounds.Goal });
        root.AddChild("Star").Tagged(TappyTags.Star).With(
            new SpriteRenderer(Icons.Star, new(0.9f, 0.9f)) { Order = 3 },
            new CircleCollider2D(0.35f) { IsTrigger = true });
        return root;
    }

    static Widget AddScreens(SceneObject game, out ScoreHolder score)
    {
        var canvas = game.AddChild(new Canvas("Flight screens", Layers.Level));
        var live = Skin.Text("0", TextStyles.Title.Sized(110));
        var (end, best, endBest) = (Skin.Text("Score : 0", TextStyles.Title.Sized(70)),
            Skin.Text("Best : 0", TextStyles.Caption), Skin.Text("Best : 0", TextStyles.Caption));
        var alert = Skin.Text("NEW BEST!", TextStyles.Cheer).With(Liveliness.Pulse()).Hidden();
        var endScreen = Skin.Panel(700, 420).At(0, 120).With(
            new Column(20).With(Skin.Text("CRASHED!", TextStyles.Title.Sized(90)), end, endBest, alert)).Hidden();
        canvas.With(live.At(Anchor.Top, 0, -330), best.At(Anchor.Top, 0, -420), endScreen);
        score = game.Add(new ScoreHolder
        {
            scoreText = live,
            endScoreText = end,
            newHightScoreAlert = alert,
            bestScoreTexts = [best, endBest],
        });
        return endScreen;
    }
}
