/*
 * Builds the whole draw-line game in code and returns it hidden, with its ball and manager, for
 * the level to bring in. Create lays out the camera, walls, floors, basket and ball first, then
 * the panels, and then the components on the manager object, which are given references to what
 * was made before them. Basket and Interface supply the basket's parts and the screen's panels,
 * while NewLine is handed over as a factory that runs once for each stroke. The ball's own
 * component comes near the end, because it needs the drawing controller and the game manager.
 */
using Quindle.Game.MiniGames.SkinShop;
using Quindle.Game.Ui;

namespace Quindle.Game.MiniGames.DrawLine;

/// <summary>
/// What stands where in draw line: a painted court from above, a basket that jumps about its lower half, a ball that
/// hangs above it at first, and the game's panels and buttons.
/// </summary>
static class DrawLineScene
{
    public const float HalfHeight = 5.2f;
    const float CameraDistance = 20;
    static readonly Vector3 CameraSpot = new(1.5f, 3, -CameraDistance);

    const float BallRadius = 0.25f;
    static readonly Vector3 HangingSpot = new(0.5f, 4.6f, 0);
    static readonly Vector3 FirstBasketSpot = new(2.2f, 1.2f, 0);

    const float WallInside = 0.75f, WallWidth = 0.3f, WallBehind = 0.2f, FieldLeft = 0, FieldRight = 3;
    /// <summary>
    /// The camera sees y from 3 - 5.2 = -2.2 up to 8.2, so the first floor is in view and the last
    /// lies below it. The manager throws each new ball from y -6, between the two floors, so this
    /// order of heights must hold.
    /// </summary>
    const float FirstBottom = -1.5f, LastBottom = -8;

    /// <summary>Where the backdrop's court runs: from just under the stands' boards down to the foot of its apron.</summary>
    const float BoardsTop = 6.7f, BoardsFoot = -1.15f;
    const float LineWidth = 0.16f;

    static float HalfWidth => HalfHeight * Screen.Aspect;

    public static (SceneObject Game, BallBontroller Ball, GameManagerDrawLine Manager) Create(Camera backdrop)
    {
        var game = new SceneObject("Draw line").Hidden();
        // First, so that the drawing area has seen a tap begin or end before the drawing and the ball step.
        var manager = game.AddChild("Manager");
        var camera = game.AddChild("Camera", CameraSpot).Add(new Camera
        {
            Rank = 50,
            HalfHeight = HalfHeight,
            Backdrop = backdrop.Backdrop,
        });
        // At 40 in front of a camera at z -20, the board stands at z 20, behind the court at z 0.
        // Its size is the camera's view, taken from the screen's aspect once, when the scene is
        // built.
        var dark = camera.Owner.AddChild("Dark board", new(0, 0, CameraDistance * 2)).Hidden();
        dark.Add(new SpriteRenderer(Backdrops.Tabletop(BackdropMood.Night), new(HalfWidth * 2, HalfHeight * 2)) { Order = -100 });

        foreach (var side in (float[])[-1, 1])
        {
            var x = side < 0 ? FieldLeft - WallInside - WallWidth / 2 : FieldRight + WallInside + WallWidth / 2;
            // A little behind the baskets, so that a basket's board by the wall shows whole in front of the rail.
            var wall = game.AddChild(side < 0 ? "Left wall" : "Right wall", new(x, CameraSpot.Y, WallBehind)).Tagged("Basket");
            wall.Add(new BoxCollider2D(WallWidth, 40));
            // The boards show where the wall stands, along the court's sides: the stands' boards go on down them.
            var boards = side < 0 ? DrawLinePictures.LeftBoards : DrawLinePictures.RightBoards;
            // The picture is 8/5 as wide as the wall because its panels fill only 5/8 of it: 0.48
            // * 5/8 = 0.3, the collider's width. The wall sits at y 3, so the boards' centre,
            // 2.775, becomes -0.225 as a child's position.
            wall.AddChild("Boards", new(0, (BoardsTop + BoardsFoot) / 2 - CameraSpot.Y, 0))
                .Add(new SpriteRenderer(boards, new(WallWidth * 8 / 5, BoardsTop - BoardsFoot)));
        }
        // This floor goes to the manager, which switches it off for half a second so that a new
        // ball can rise through it; the last bottom below stays solid meanwhile.
        var bottom = game.AddChild("Bottom", new(1.5f, FirstBottom, 0)).Tagged("Bottom").Add(new BoxCollider2D(12, 0.3f));
        game.AddChild("Last bottom", new(1.5f, LastBottom, 0)).Tagged("Bottom").Add(new BoxCollider2D(40, 0.3f));

        var (basket, board, boardCollider, coin) = Basket();
        game.AddChild(basket);
        var warning = game.AddChild("Warning").Hidden();
        warning.AddChild("Arrow", new(0, 0.5f, 0))
            .Add(new SpriteRenderer(DrawLinePictures.Warning, new(0.5f, 0.62f)) { Order = Effect.Order });
        warning.Pulse(0.2f, 0.5f).Looped();

        var ballObject = game.AddChild("Ball", HangingSpot);
        var look = ballObject.AddChild(BallRenderer.Create(radius: BallRadius).Owner).Get<BallRenderer>();
        var body = ballObject.Add(new Body2D { Mass = 1, AngularDrag = 0.2f });
        ballObject.Add(new CircleCollider2D(BallRadius) { Bounciness = 0.3f, Friction = 0.4f });
        var skin = ballObject.Add(new BallSpriteChanger { CurrentSprite = look });

        // Made early because the screen holds its corner; it is wired only at the end, once the
        // money counter and the ball's skin changer exist.
        var shop = new SkinShopScreen();
        var (screen, panels) = Interface(shop);
        game.AddChild(screen);
        foreach (var canvas in shop.Canvases)
            game.AddChild(canvas);

        var handlers = manager.Add(new UIController());
        manager.Add(new DrawingArea { Handlers = handlers });
        var gameManager = manager.Add(new GameManagerDrawLine
        {
            menuPanel = panels.Menu,
            gamePanel = panels.Game,
            pausePanel = panels.Pause,
            ball = ballObject,
            basket = basket,
            warningObject = warning,
            MoneyObject = coin,
            basketBoardSprite = board,
            basketBoardColl = boardCollider,
            bottomColl = bottom,
        });
        // Each stroke becomes a child of this object, which is how DrawController.Reset finds the
        // old lines to destroy them.
        var lines = game.AddChild("Lines");
        var drawing = manager.Add(new DrawController
        {
            linePrefab = NewLine,
            lines = lines,
            linesCountText = panels.LinesLeft,
            DrawLineCamera = camera,
        });
        manager.Add(new AudioSource());
        manager.Add(new AudioController { audioSource = manager.Get<AudioSource>(), bounseSound = Sounds.Thud });
        var money = manager.Add(new MoneyManager { MoneyText = panels.Stars });
        manager.Add(new ScoreManager { scoreText = panels.Nets });
        var mode = manager.Add(new DarkMode
        {
            DarkModeBg = dark,
            ButtonImage = panels.ModeButton.Icon,
            ButtonSprites = [DrawLinePictures.Sun, DrawLinePictures.Moon],
        });
        panels.ModeButton.OnClick(mode.ChangeMode);

        var ball = ballObject.Add(new BallBontroller
        {
            ballRB = body,
            poofFX = game.AddChild(Puffs.Goal(0.45f).Reusable().Owner).Get<ParticleEmitter>(),
            basketTransform = basket,
            drawController = drawing,
            gameManager = gameManager,
        });
        // The shop is offered only while nothing is under way: the ball is active, the run is not
        // over, no stroke is being drawn, and the ball either still hangs or moves at less than
        // 0.1. The state is read afresh at each call.
        shop.IsOffered = () => ballObject.IsActive && !gameManager.isGameOver && !drawing.IsDrawing
            && (ball.IsHanging || body.Velocity.Length() < 0.1f);
        var store = new Store { Pager = new ScrollSnapRect { Screen = shop } };
        var saveLoad = new SaveLoad { CurrentStore = store, DataNeme = "DrawLineBalls" };
        shop.Wire(manager, saveLoad, new BuyButton { SaveLoad = saveLoad, Money = money, Ball = skin });
        return (game, ball, gameManager);
    }

    static Line NewLine()
    {
        var stroke = new SceneObject("Line").Tagged("Line");
        var (core, outline) = Strokes.Drawn(stroke, LineWidth, Palette.Coral.Lighter(0.15f));
        // The collider gets its points from Line, and only from the second one on, so a click that
        // never moves leaves no solid edge.
        var edge = stroke.Add(new EdgeCollider2D { Friction = 0.2f });
        return stroke.Add(new Line { currentLineRenderer = core, currentEdgeCollider2D = edge, Outline = outline });
    }

    /// <summary>A ring with its net over a solid floor, walled in below, with a board for the side by the wall.</summary>
    static (SceneObject Basket, SceneObject Board, Collider2D BoardCollider, SceneObject Coin) Basket()
    {
        const float Scale = 0.6f, RingRadius = Court.RingRadius * Scale, CoinHeight = 1.3f;
        var basket = new SceneObject("Basket") { LocalPosition = FirstBasketSpot };
        var hoop = Hoop.RingOnly();
        // The tilt and the scale apply to the drawn hoop alone. The colliders hang from the basket
        // instead and stay in the plane of play, with RingRadius scaled by the same 0.6 so that
        // they meet the drawn ring.
        basket.AddChild(hoop.Owner.Scaled(Scale).Turned(-22, 0, 0));
        hoop.NetColor = Palette.White;
        foreach (var side in (float[])[-1, 1])
        {
            basket.AddChild(side < 0 ? "Left rim" : "Right rim", new(side * RingRadius, 0, 0)).Tagged("Rim")
                .Add(new CircleCollider2D(0.07f) { Bounciness = 0.3f });
        }
        basket.AddChild("Net", new(0, -0.14f, 0)).Tagged("Net").Add(new BoxCollider2D(RingRadius * 1.6f, 0.08f));
        basket.AddChild("Cup").Tagged("Basket").Add(new EdgeCollider2D(
            new(-RingRadius, -0.06f), new(-RingRadius * 0.6f, -0.8f), new(RingRadius * 0.6f, -0.8f), new(RingRadius, -0.06f)));

        // The board is built on the left only: the manager mirrors the whole basket with an x
        // scale of -1 to bring it to the other side. Its picture and its collider both start off,
        // and are switched together there.
        var board = basket.AddChild("Board", new(-RingRadius - 0.2f, 0.35f, 0.1f)).Tagged("Basket").Hidden();
        board.Add(new SpriteRenderer(DrawLinePictures.Board, new(0.5f, 1.2f)));
        var boardCollider = board.Add(new BoxCollider2D(0.14f, 1.2f) { IsEnabled = false });

        var coin = basket.AddChild("Coin", new(0, CoinHeight, 0)).Tagged("Money");
        coin.Add(new CircleCollider2D(0.3f) { IsTrigger = true });
        // Starting 35 degrees to one side and turning by 70, the star swings evenly between -35
        // and 35 degrees.
        coin.AddProp(new("Draw-line star", mesh => mesh.Extrusion(Vector3.Zero, Paints.Star(0.28f, 0.13f), 0.14f, Palette.Gold)),
            Surfaces.Shiny(Palette.Gold)).Turned(0, -35, 0).RotateBy(new(0, 70, 0), 1.2f, Ease.InOutSine).Yoyo();
        coin.AddChild(Sparkles.Glow(Palette.Gold, 0.6f).Owner);
        return (basket, board, boardCollider, coin);
    }

    sealed record Panels(SceneObject Menu, SceneObject Game, SceneObject Pause, Label LinesLeft, Label Stars, Label Nets,
        GlossyButton ModeButton);

    static (Canvas Screen, Panels Panels) Interface(SkinShopScreen shop)
    {
        var stars = new CounterPill(Icons.Star, "x 0");
        var linesLeft = new CounterPill(Icons.Pencil, "x 0");
        var mode = Skin.RoundButton(DrawLinePictures.Sun, Swatch.Gold).Named("Mode");
        var menu = new Widget("Start menu").Filling().With(
            new TitleRibbon("DRAW LINE", 620).At(Anchor.Top, 0, -370),
            Skin.Paragraph("Draw a slide that rolls the ball into the hoop", 640, TextStyles.Caption.Sized(40))
                .At(Anchor.Top, 0, -500));
        var play = new Widget("Game panel").Filling().Hidden().With(
            linesLeft.Docked(Anchor.TopLeft, 40, -300));
        var nets = new Label("0", TextStyles.Score);
        var pause = new Dialog("PAUSED", 700, 560).Listing(Skin.Text("NETS", TextStyles.Heading), nets);
        pause.Hide();
        // The mode button, the stars and the shop's corner go on the screen itself rather than in
        // the menu or the game panel, so they stay when StartGame swaps the two.
        var screen = new Canvas("Draw line screen", Layers.Level).With(
            menu,
            play,
            mode.Docked(Anchor.TopLeft, 40, -390),
            stars.Docked(Anchor.TopRight, -40, -300),
            shop.Corner.Docked(Anchor.TopRight, -70, -400),
            pause);
        return (screen, new(menu.Owner, play.Owner, pause.Owner, linesLeft.Label, stars.Label, nets, mode));
    }
}
