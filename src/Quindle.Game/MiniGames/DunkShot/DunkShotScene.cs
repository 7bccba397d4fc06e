using Quindle.Game.MiniGames.SkinShop;
using Quindle.Game.Ui;

namespace Quindle.Game.MiniGames.DunkShot;

/// <summary>
/// What stands where in dunk shot: a climbing camera that carries the walls, the floor and the pool's return, a field
/// in which the ball and the baskets share one origin, and the game's own counters.
/// </summary>
static class DunkShotScene
{
    public const float HalfHeight = 6;
    const float CameraLead = 4, CameraDistance = 20;
    const float BallRadius = 0.28f, BallBounce = 0.35f;
    /// <summary>
    /// Force for each logical pixel of pull. Low enough that a long basket takes a pull of a quarter of the screen,
    /// so that a hand that lands a few pixels off still puts the dots on the basket.
    /// </summary>
    const float Power = 1.5f;

    const float StillSpeed = 0.1f;
    const int Dots = 30;

    /// <summary>
    /// Baskets are taken back once they have dropped well below the picture. Hung at the least rise, more than six still
    /// stand above that line when the ball dunks, which left the ball with no basket to go to: twelve keep one free.
    /// </summary>
    const int Baskets = 12;
    /// <summary>How wide each side wall is, at the edge of the view.</summary>
    public const float WallWidth = 0.3f;

    const float FloorDrop = 6.8f, ReturnDrop = 9.5f;

    /// <summary>Where the ball hangs before the first shot, left of and below the first basket.</summary>
    static readonly Vector3 HangingSpot = new(-1.2f, 0, 0);

    /// <summary>The first basket, on the right and tilted toward the ball. The pool keeps its baskets here.</summary>
    static readonly Vector3 FirstBasketSpot = new(BallControllerDS.BasketSide, 1.6f, 0);

    public static float HalfWidth => HalfHeight * Screen.Aspect;

    /// <summary>A basket's ring is smaller than the court's, to fit the narrow view.</summary>
    const float BasketScale = 0.7f;

    public const float BasketRingRadius = Court.RingRadius * BasketScale;

    public static (SceneObject Game, DunkShotLevelSetter Setter, BallControllerDS Ball) Create(Camera backdrop)
    {
        var game = new SceneObject("Dunk shot");
        var field = game.AddChild("Field").Hidden();
        var manager = game.AddChild("Manager");

        var ballObject = field.AddChild("Ball", HangingSpot);
        var look = ballObject.AddChild(BallRenderer.Create(radius: BallRadius).Owner).Get<BallRenderer>();
        var dots = field.AddChild("Dots");
        var pool = field.AddChild("Baskets").Add(new BasketPoolManagerDS
        {
            objectToPool = Basket.Create,
            amountToPool = Baskets,
            parent = field,
        });
        var ball = ballObject.With(
            new Body2D { Mass = 1, AngularDrag = 0.5f },
            new CircleCollider2D(BallRadius) { Bounciness = BallBounce, Friction = 0.5f },
            new BallSpriteChangerDS { CurrentSprite = look }).Add(new BallControllerDS
            {
                power = Power,
                dotsValut = Dots,
                dotPrefab = Dot,
                dotsTransform = dots,
                SpriteRenderer = look,
                Pool = pool,
            });

        var camera = game.AddChild("Camera", new(0, HangingSpot.Y + CameraLead, -CameraDistance));
        camera.Add(new Camera { Rank = 50, HalfHeight = HalfHeight, Background = Palette.Sky });
        var background = camera.AddChild("Background", new(0, 0, CameraDistance * 2))
            .Add(new SpriteRenderer(Backdrops.Clouds(BackdropMood.Day), new(HalfWidth * 2, HalfHeight * 2)) { Order = -100 });
        var walls = new List<SpriteRenderer>();
        foreach (var side in (float[])[-1, 1])
        {
            var wall = camera.AddChild(side < 0 ? "Left wall" : "Right wall",
                new(side * (HalfWidth - WallWidth / 2), 0, CameraDistance)).Tagged("Wall");
            wall.Add(new BoxCollider2D(WallWidth, HalfHeight * 6) { Bounciness = 0.5f });
            walls.Add(wall.Add(new SpriteRenderer(DunkShotThemes.Find("Themes/1/wall_1")!, new(WallWidth, HalfHeight * 2.2f))));
        }
        camera.AddChild("Floor", new(0, -FloorDrop, CameraDistance)).Tagged("Floor")
            .Add(new BoxCollider2D(HalfWidth * 2, 0.4f));
        var destroyPool = camera.AddChild("DestroyPool", new(0, -ReturnDrop, CameraDistance)).Tagged("DestroyPool");
        destroyPool.Add(new BoxCollider2D(HalfWidth * 4, 1) { IsTrigger = true });
        camera.Add(new CameraFollowDS { target = ballObject, destroyColl = destroyPool });
        DunkShotSky.AddTo(camera, HalfWidth, HalfHeight);

        var shop = new SkinShopScreen
        {
            IsOffered = () => ball.Owner.IsActive && ball.IsResting && (ball.IsHanging || ball.Velocity.Length() < StillSpeed)
                && GameManagerDS.instance is { isGameOver: false },
        };
        ball.IsHeldBack = () => shop.IsOpen;
        var (screen, counter, gameOver) = Interface(shop);
        game.AddChild(screen);
        foreach (var canvas in shop.Canvases)
            game.AddChild(canvas);
        manager.With(
            new AudioSource(),
            new GameManagerDS { gameItems = [field, screen.Owner], gameOverPanel = gameOver.Panel.Owner },
            new MoneyManagerDS { MoneyText = counter },
            new ScoreManagerDS { ScoreText = gameOver.Score, BestScoreText = gameOver.Best },
            new ThemeControllerDS
            {
                ThemeCheck = [],
                BgRenderer = background,
                WallRenderer = walls,
                BackgroundChanged = texture => backdrop.Backdrop = texture,
            });
        manager.Add(new AudioControllerDS { audioSource = manager.Get<AudioSource>() });
        var store = new StoreDS { Pager = new ScrollSnapRectDS { Screen = shop } };
        var saveLoad = new SaveLoadDS { CurrentStore = store, DataNeme = "DunkShotBalls" };
        shop.Wire(manager, saveLoad, new BuyButtonDS { SaveLoad = saveLoad, Money = manager.Get<MoneyManagerDS>() });
        screen.Hide();

        var setter = game.AddChild("Setter").Add(new DunkShotLevelSetter { DunkShotComponents = game });
        return (game, setter, ball);
    }

    /// <summary>White with a dark rim, so that the path shows on a pale sky and on a deep one.</summary>
    static readonly Texture DotPicture = new("Aim dot", 64, 64, canvas =>
    {
        canvas.DrawCircle(32, 32, 26, Paints.Fill(Palette.White));
        canvas.DrawCircle(32, 32, 26, Paints.Line(Palette.Ink.WithAlpha(0.7f), 7));
    });

    static SceneObject Dot()
    {
        var dot = new SceneObject("Dot");
        dot.Add(new SpriteRenderer(DotPicture, new(0.2f)) { Order = Effect.Order });
        return dot;
    }

    sealed record GameOverPanel(Image Panel, Label Score, Label Best);

    /// <summary>The stars counter and the shop's button, and the game's own game-over panel, which nothing opens.</summary>
    static (Canvas Screen, Label Counter, GameOverPanel GameOver) Interface(SkinShopScreen shop)
    {
        var counter = new CounterPill(Icons.Star, "0");
        var panel = Skin.Panel(700, 520).Hidden().With(
            Skin.Text("GAME OVER", TextStyles.Title).At(Anchor.Top, 0, -110),
            new Label("0", TextStyles.Score).As(out var score).At(0, -10),
            new Label("BEST SCORE: 0", TextStyles.Heading).As(out var best).At(Anchor.Bottom, 0, 90));
        var screen = new Canvas("Dunk shot screen", Layers.Level).With(
            counter.Docked(Anchor.TopRight, -40, -300),
            shop.Corner.Docked(Anchor.TopRight, -70, -400),
            panel);
        return (screen, counter.Label, new(panel, score, best));
    }

    /// <summary>A tilted hoop with a solid cup that holds the ball, a net trigger inside it, and a star above.</summary>
    static class Basket
    {
        const float Scale = BasketScale, RingRadius = BasketRingRadius, RimRadius = 0.09f;
        const float CupDepth = 0.74f, StarHeight = 1.5f, StarRadius = 0.32f;
        const float RingLean = -22;

        static readonly Mesh StarShape = new("Dunk star", mesh => mesh.Extrusion(
            Vector3.Zero, Paints.Star(StarRadius, StarRadius * 0.48f), 0.16f, Palette.Gold));

        public static SceneObject Create()
        {
            var basket = new SceneObject("Basket") { LocalPosition = FirstBasketSpot, LocalAngles = new(0, 0, BallControllerDS.BasketTilt) };
            var hoop = Hoop.RingOnly();
            basket.AddChild(hoop.Owner.Scaled(Scale).Turned(RingLean, 0, 0));
            hoop.NetColor = Palette.White;
            var mounts = ((float[])[-1, 1]).Select(side => basket.AddChild(BasketMount.Create(side))).ToArray();

            foreach (var side in (float[])[-1, 1])
            {
                basket.AddChild(side < 0 ? "Left rim" : "Right rim", new(side * RingRadius, 0, 0)).Tagged("Rim")
                    .Add(new CircleCollider2D(RimRadius) { Bounciness = 0.3f });
            }
            basket.AddChild("Cup").Add(new EdgeCollider2D(
                new(-RingRadius, -0.02f), new(-RingRadius * 0.78f, -CupDepth * 0.62f), new(-RingRadius * 0.4f, -CupDepth),
                new(RingRadius * 0.4f, -CupDepth), new(RingRadius * 0.78f, -CupDepth * 0.62f), new(RingRadius, -0.02f))
            { Bounciness = 0.05f, Friction = 0.8f });
            var net = basket.AddChild("Net", new(0, -CupDepth * 0.45f, 0)).Tagged("Net")
                .Add(new BoxCollider2D(RingRadius * 1.1f, 0.35f) { IsTrigger = true });

            var star = basket.AddChild("Star", new(0, StarHeight, 0)).Tagged("Star");
            star.Add(new CircleCollider2D(StarRadius * 1.2f) { IsTrigger = true });
            star.AddProp(StarShape, Surfaces.Shiny(Palette.Gold)).Turned(0, -35, 0).RotateBy(new(0, 70, 0), 1.2f, Ease.InOutSine).Yoyo();
            star.AddChild(Sparkles.Glow(Palette.Gold, 0.7f).Owner);

            // A body of its own gathers its parts' contacts, so that it hears the pool's return.
            basket.Add(new Body2D { IsKinematic = true });
            var goal = basket.AddChild(Puffs.Goal(0.55f).Reusable().Owner).Get<ParticleEmitter>();
            var burst = basket.AddChild(Sparkles.Burst(0.5f).Reusable().Owner.At(star.LocalPosition)).Get<ParticleEmitter>();
            basket.Add(new BasketControllerDS { coll = net, Star = star, Hoop = hoop, Goal = goal, StarBurst = burst, Mounts = mounts });
            return basket;
        }
    }
}
