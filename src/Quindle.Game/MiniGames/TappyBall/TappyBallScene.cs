using Quindle.Game.Ui;
using SkiaSharp;

namespace Quindle.Game.MiniGames.TappyBall;

/// <summary>
/// The flight, seen from the side: a winged ball keeps its place on the left while the ground, the roof and posts
/// with hoops on top scroll towards it. The camera looks level from the flyer's height, so that the grass on top of
/// the ground recedes into the picture, and the bushes stand behind it.
/// </summary>
static class TappyBallScene
{
    /// <summary>Half the height that the picture shows in the plane of the flight, and how far off the camera stands.</summary>
    const float HalfHeight = 7.4f, CameraDistance = 20;

    /// <summary>
    /// Above the flight's middle, so that the roof's puffs hang below the header's shade, which would dull their white,
    /// and the ground still stands well clear of the banner.
    /// </summary>
    const float CameraUp = 0.7f;

    /// <summary>The ground's top, about halfway from the middle of the screen to the banner.</summary>
    const float GroundY = -4.5f, RoofY = 5.4f, GroundToRoof = RoofY - GroundY;

    /// <summary>
    /// A tile's width and the height of its face; and how far the ground reaches in front of the flight and behind it.
    /// </summary>
    const float TileWidth = 10, TileDepth = 3.2f, SlabDepth = 3;
    const int Tiles = 3, GroundTiles = 4;

    /// <summary>
    /// The ground row, which carries the posts, stands this far ahead, with a tile more to cover the left edge: a post
    /// is planted as a tile passes, so the first one comes no sooner than two seconds after the first tap.
    /// </summary>
    const float GroundAhead = 5;

    /// <summary>
    /// How far to the right of the flyer's column the flight's plane is in view, which sets how long a hoop is seen
    /// before it arrives; the camera looks ahead of the flyer by what that needs.
    /// </summary>
    const float SeenAhead = 5.7f, CameraAhead = SeenAhead - HalfHeight * Screen.Aspect;

    const float FlyerRadius = 0.45f;

    /// <summary>The bushes' share of the scene's speed: they stand further off, behind the ground.</summary>
    const float BushesPace = 0.5f, BushesBehind = 6, BushesSunk = 1.1f;

    /// <summary>One tap brings the flyer up 0.9 units or so.</summary>
    const float Lift = 50;

    const float RingRadius = 1.3f, RimRadius = 0.16f, PostWidth = 0.9f, PostLength = 9;

    /// <summary>Deep enough below the ring that the highest post still reaches into the ground.</summary>
    const float StandFoot = 9;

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
        {
            // Drawn once on each side as well, so that a speck cut by one edge goes on at the other.
            foreach (var wrap in (int[])[-512, 0, 512])
                canvas.DrawCircle(speck * 37 % 512 + wrap, 60 + speck * 53 % 90, 6 + speck % 3 * 3, Paints.Fill(look.Speck));
        }
        // The top band casts a little shade on the face under its scallops, and catches the light along its edge.
        for (var bump = 0; bump < 9; bump++)
            canvas.DrawCircle(bump * 64 + 16, 42, 17, Paints.Fill(look.Body.Darker(0.22f)));
        canvas.DrawRect(0, 30, 512, 12, Paints.Fill(look.Body.Darker(0.22f)));
        canvas.DrawRoundRect(new SKRect(-20, -20, 532, 38), 18, 18, Paints.Fill(look.Top));
        for (var bump = 0; bump < 9; bump++)
            canvas.DrawCircle(bump * 64 + 16, 36, 16, Paints.Fill(look.Top));
        canvas.DrawRect(0, 0, 512, 6, Paints.Fill(look.Top.Lighter(0.3f)));
    }))];

    /// <summary>
    /// The roof's bank of cloud for each look: the sky's blue that its top fades into, its lit face, the shade under its
    /// puffs and their outline. A bank of the sky's own kind of cloud, so that the flight's ceiling reads as the top of
    /// the sky and not as ground hung upside down. The header's shade lies over its top, and would turn white there
    /// lilac; over the sky's blue it deepens the blue, as it does in every other level, and the white puffs below it
    /// stay white. Their shade and outline lean to cyan for the same reason.
    /// </summary>
    static readonly (Color Sky, Color Face, Color Shade, Color Rim)[] RoofLooks =
    [
        (0x3C9CFF, Palette.White, 0xC6E6FF, 0x84BEF2), (0x3C9CFF, Palette.White, 0xC6E6FF, 0x84BEF2),
        (0x3C9CFF, Palette.White, 0xC6E6FF, 0x84BEF2), (0x74C4FF, Palette.White, 0xCDEBFF, 0x8CC4F0),
        (0xB4A8F2, 0xE6E0FF, 0xB4A8F2, 0x8474D8),
    ];

    /// <summary>
    /// The roof's picture, painted as the screen shows it: the tile is turned over, so the picture is turned with it.
    /// One outline runs round the bank and the round puffs that hang from it over the roof's edge, each puff lit on top
    /// and shaded underneath.
    /// </summary>
    static readonly Texture[] RoofThemes = [.. RoofLooks.Select((look, i) => new Texture($"Flight roof {i}", 512, 160, canvas =>
    {
        // Eleven puffs to a picture, each drawn again a picture's width away, so that the bank runs on from tile to tile.
        const float Edge = 160, Puffs = 11, Gap = 512 / Puffs, Body = Edge - 40;
        canvas.RotateDegrees(180, 256, Edge / 2);
        var bank = new SKPath();
        bank.AddRect(new(-20, -20, 532, Body));
        using var lit = new SKPath();
        for (var puff = 0; puff < Puffs; puff++)
        {
            var radius = 21 + puff * 5 % 4 * 4;
            var y = Edge - 6 - puff * 3 % 4 * 3 - radius;
            foreach (var wrap in (int[])[-512, 0, 512])
            {
                var x = (puff + 0.5f) * Gap + wrap;
                using var round = new SKPath();
                round.AddCircle(x, y, radius);
                if (bank.Op(round, SKPathOp.Union) is { } union)
                {
                    bank.Dispose();
                    bank = union;
                }
                lit.AddCircle(x - radius * 0.12f, y - radius * 0.3f, radius * 0.8f);
            }
        }
        canvas.DrawPath(bank, Paints.Fade(new SKPoint(0, 0), new SKPoint(0, Edge), look.Sky, look.Sky, look.Sky, look.Face, look.Shade));
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.ClipPath(bank);
            canvas.DrawPath(lit, Paints.Fade(Palette.White, look.Face, Body - 30, Edge - 16));
        }
        canvas.DrawPath(bank, Paints.Line(look.Rim, 5));
        bank.Dispose();
    }))];

    /// <summary>
    /// Rounded bushes along the bottom of a clear strip, which pass behind the posts more slowly: each lit from the upper
    /// left, with puffs of leaves catching the light, a deeper foot and a few flowers.
    /// </summary>
    static readonly Texture Bushes = new("Flight bushes", 1024, 256, canvas =>
    {
        (Color Light, Color Dark)[] greens = [(0x5ED88A, 0x1F9A5A), (0x7CE29A, 0x2FAE68), (0x4CC878, 0x178A50)];
        Color[] flowers = [Palette.White, Palette.Pink.Lighter(0.3f), Palette.Lemon];
        for (var bush = 0; bush < 8; bush++)
        {
            var (x, radius) = (bush * 128 + 40, 70 + bush * 37 % 50);
            var (light, dark) = greens[bush % greens.Length];
            foreach (var wrap in (int[])[-1024, 0, 1024])
            {
                var middle = new SKPoint(x + wrap, 256 - radius * 0.6f);
                canvas.DrawCircle(middle, radius + 3, Paints.Fill(dark.Darker(0.2f)));
                canvas.DrawCircle(middle, radius, Paints.Radial(new(middle.X - radius * 0.35f, middle.Y - radius * 0.5f), radius * 1.5f, light, dark));
                for (var puff = 0; puff < 4; puff++)
                {
                    var angle = -150 + puff * 35 + bush * 7 % 20;
                    var at = Around(middle, angle, radius * 0.62f);
                    var size = radius * (0.26f + puff % 2 * 0.06f);
                    canvas.DrawCircle(at, size, Paints.Radial(new(at.X - size * 0.3f, at.Y - size * 0.4f), size * 1.3f, light.Lighter(0.25f), light));
                }
                for (var flower = 0; flower < 3; flower++)
                {
                    var at = Around(middle, -120 + flower * 60 + bush * 13 % 30, radius * (0.35f + flower % 2 * 0.25f));
                    canvas.DrawCircle(at, 5.5f, Paints.Fill(flowers[(bush + flower) % flowers.Length]));
                    canvas.DrawCircle(at, 2.2f, Paints.Fill(Palette.Gold));
                }
            }
        }

        static SKPoint Around(SKPoint middle, float degrees, float distance)
        {
            var way = Vector2.AtAngle(degrees) * distance;
            return new(middle.X + way.X, middle.Y + way.Y);
        }
    });

    /// <summary>The grass on top of a ground tile, from its front edge back, mown in stripes that show it pass.</summary>
    static readonly Mesh GrassTop = new("Flight grass", mesh =>
    {
        const int Stripes = 4;
        const float Mark = 0.01f, Width = TileWidth + 0.02f;
        Strip(-Width / 2, Width, 0, 0x5BD64A, 0x2FA860);
        for (var stripe = 0; stripe < Stripes; stripe++)
            Strip((stripe - Stripes / 2f) * Width / Stripes, Width / Stripes / 2, Mark, 0x4CC443, 0x28985A);

        void Strip(float left, float width, float y, Color front, Color back) => mesh.Grid(1, 2, (u, v) =>
            new(new(left + u * width, y, v * SlabDepth * 2), Vector3.Up, default, front.Blend(back, v)));
    });

    /// <summary>A padded stand, like a hoop's, from deep in the ground up to the ring.</summary>
    static readonly Mesh Stand = new("Flight stand", mesh =>
    {
        const float Top = -RingRadius - RimRadius, Radius = PostWidth / 2;
        mesh.Cylinder(new(0, -StandFoot, 0), new(0, Top, 0), Radius, Palette.Blue, sides: 14)
            .Cylinder(new(0, Top - 0.94f, 0), new(0, Top - 0.44f, 0), Radius + 0.04f, Palette.White, sides: 14)
            .Cylinder(new(0, Top - 0.12f, 0), new(0, Top + 0.05f, 0), Radius + 0.08f, Palette.Gold, sides: 14);
    });

    /// <summary>Three feathers fanning back from the shoulder, the longest in the middle, so that it reads as a wing.</summary>
    static readonly Mesh Wing = new("Wing", mesh =>
    {
        // Coarse, as the wings are small: the four parts take fewer triangles than two smooth ones would.
        const int Sides = 14;
        mesh.Ellipsoid(new(-0.2f, 0.04f, 0), new(0.24f, 0.15f, 0.07f), Palette.White, Sides);
        foreach (var (tilt, length) in (ReadOnlySpan<(float, float)>)[(22, 0.36f), (4, 0.5f), (-14, 0.4f)])
        {
            using (mesh.Placed(new(-0.22f, 0.06f, 0), roll: tilt))
                mesh.Ellipsoid(new(-length, 0, 0), new(length, 0.085f, 0.05f), Palette.White, Sides);
        }
    });

    static readonly Mesh HoopRing = new("Flight hoop", mesh => mesh
        .Ring(Vector3.Zero, new Vector3(1, 0, -0.9f).Unit(), RingRadius, RimRadius, Palette.White, sides: 40));

    public static SceneObject Create() => new SceneObject("Tappy ball").With(
        new TappyBallLevelSetter { tappyBallPrefab = CreateGame });

    static SceneObject CreateGame()
    {
        var game = new SceneObject("Flight");
        var camera = game.AddChild("Camera", new(CameraAhead, CameraUp, -CameraDistance)).Add(new Camera
        {
            FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(HalfHeight / CameraDistance)),
            Rank = 10,
            Backdrop = Backdrops.Open(BackdropMood.Day),
        });
        game.AddChild("Light").Add(new ExtraLight(0.04f));
        game.Add(new Reload());
        var sound = game.AddChild("Sound").Add(new AudioSource());

        var roof = game.AddChild("Roof", new(0, RoofY, 0));
        var ground = game.AddChild("Ground", new(GroundAhead, GroundY, 0));
        var bushes = game.AddChild("Bushes", new(0, GroundY - BushesSunk, BushesBehind));
        for (var i = 0; i < Tiles; i++)
        {
            AddTile(roof, i, texture: RoofThemes[0]).Turned(0, 0, 180);
            bushes.AddChild($"Bushes {i + 1}", new(i * TileWidth, 0, 0))
                .Add(new SpriteRenderer(Bushes, new(TileWidth + 0.02f, TileWidth / 4)) { Pivot = new(0.5f, 0) });
        }
        for (var i = 0; i < GroundTiles; i++)
            AddTile(ground, i - 1, GrassTop);
        var sky = TappyBallSky.AddTo(game).ToList();

        var endScreen = AddScreens(game, out var score);
        var (flyer, looks, wingPaint) = AddFlyer(game, sound);
        var theme = game.Add(new LevelTheme
        {
            roofParent = roof,
            groundParent = ground,
            Sprites = Themes,
            RoofSprites = RoofThemes,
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
            objectsToLoop = [new(roof), new(ground), new(bushes, BushesPace), .. sky],
            obstacles = [() => Post(score, theme, sound)],
            plane = plane,
        });
        return game;
    }

    /// <summary>
    /// A tile whose face is the theme's picture. Given a top, it is a slab, its face in front of the flight and its top
    /// reaching behind it.
    /// </summary>
    static SceneObject AddTile(SceneObject row, int index, Mesh? top = null, Texture? texture = null)
    {
        var tile = row.AddChild($"Tile {row.Children.Count + 1}", new(index * TileWidth, 0, top is null ? 0 : -SlabDepth))
            .Tagged(TappyTags.Obstacle);
        tile.Add(new SpriteRenderer(texture ?? Themes[0], new(TileWidth + 0.02f, TileDepth)) { Pivot = new(0.5f, 1), Order = 2 });
        if (top is not null)
            tile.AddScenery(top, Surfaces.Matte());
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
        // A soft spot straight below, not the key light's shadow far off to the side, tells how high it flies.
        foreach (var part in looks.FindBelow<MeshRenderer>())
            part.CastsShadow = false;
        flyer.Add(new BlobShadow(0.6f) { FloorY = GroundY, FadeHeight = GroundToRoof, Strength = 0.45f });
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
        // The ground's tiles stand in front of the flight: the hoop stands back in it.
        var hoop = root.AddChild("Hoop", new(0, 0, SlabDepth));
        hoop.AddScenery(Stand, Surfaces.Plastic());
        hoop.AddChild("Shadow").Add(new BlobShadow(0.9f) { FloorY = GroundY, Strength = 0.55f });
        var post = hoop.AddChild("Obstacle", new(0, -RingRadius - RimRadius - PostLength / 2, 0)).Tagged(TappyTags.Obstacle)
            .Turned(0, 0, 90);
        post.Add(new BoxCollider2D(PostLength, PostWidth));
        post.Add(new BoxCollider2D(30, 0.3f) { IsTrigger = true });
        post.Add(new Obstacle { scoreHolder = score, myTheame = theme, myAudio = sound, crossingSFX = Sounds.Pop });

        var ring = hoop.AddProp(HoopRing, Surfaces.Shiny(0xFF4A1C));

        // Seen from the side the hoop is an opening between two rims: the flyer has to pass between them.
        foreach (var side in (float[])[1, -1])
            hoop.AddChild(side > 0 ? "Top rim" : "Bottom rim", new(0, side * RingRadius, 0)).Tagged(TappyTags.Obstacle)
                .Add(new CircleCollider2D(RimRadius));
        var points = hoop.AddChild(FloatingPoints.InWorld("+3", 0.8f).Hidden()).At(0, RingRadius + 0.8f, -1);
        hoop.AddChild("Basket", new(0, -BasketBelowRing, 0)).With(
            new BoxCollider2D(0.4f, (RingRadius - RimRadius) * 2) { IsTrigger = true, Centre = new(0, BasketBelowRing) },
            new Basket { scoreHolder = score, basketScore = points, Ring = ring, myAudio = sound, crossingSFX = Sounds.Goal });
        hoop.AddChild("Star").Tagged(TappyTags.Star).With(
            new SpriteRenderer(Icons.Star, new(0.9f, 0.9f)) { Order = 3 },
            new CircleCollider2D(0.35f) { IsTrigger = true });
        return root;
    }

    const float FlightPillWidth = 400, FlightPillHeight = 130;

    static Widget AddScreens(SceneObject game, out ScoreHolder score)
    {
        var canvas = game.AddChild(new Canvas("Flight screens", Layers.Level));
        // The level's points stand in the HUD's bar; the flight's count of walls and hoops passed is a smaller thing of
        // its own, named, so that the two are not read as one score shown twice.
        var live = Skin.Text("0", TextStyles.Gold.Sized(60));
        var (end, best, endBest) = (Skin.Text("Score : 0", TextStyles.Title.Sized(70)),
            Skin.Text("Best : 0", TextStyles.Caption), Skin.Text("Best : 0", TextStyles.Caption));
        var alert = Skin.Text("NEW BEST!", TextStyles.Cheer).With(Liveliness.Pulse()).Hidden();
        var endScreen = Skin.Panel(700, 420).At(0, 120).With(
            new Column(20).With(Skin.Text("CRASHED!", TextStyles.Title.Sized(90)), end, endBest, alert)).Hidden();
        var flight = Skin.Pill(FlightPillWidth, FlightPillHeight).At(Anchor.Top, 0, -320).With(
            new Column(0).With(new Row(gap: 16).With(Skin.Text("FLIGHT", TextStyles.Caption.Sized(40)), live), best));
        canvas.With(flight, endScreen);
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
