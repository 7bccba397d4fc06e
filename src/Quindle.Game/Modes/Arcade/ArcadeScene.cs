using Quindle.Game.Economy.Customisation;
using Quindle.Game.Modes.ArcadeDuel;
using Quindle.Game.Ui;

namespace Quindle.Game.Modes.Arcade;

/// <summary>What the controller reaches in a built machine.</summary>
public sealed record ArcadeMachine(
    SceneObject Root,
    SceneObject Part,
    SceneObject Body,
    Camera Camera,
    CameraShaker Shaker,
    IReadOnlyList<SceneObject> Balls,
    IReadOnlyList<SceneObject> OpponentBalls,
    SceneObject RivalRack,
    SceneObject BasketPos,
    SceneObject Respawn,
    ReleaseBar ReleaseBar,
    BasketMotion Motion,
    Material Skin,
    IReadOnlyList<Color> Skins,
    WorldText CurrentScore,
    WorldText HighScore,
    WorldText ScoreHeading,
    WorldText TargetHeading,
    WorldText StageText,
    SceneObject GoalEffect,
    SceneObject TutorialPanel,
    SceneObject TimesUp,
    SceneObject Warning,
    Vector3 BoosterSpot,
    Action<string> Popup);

/// <summary>
/// A ball-return basket machine in a studio, seen from the player's place: a tray of four balls at the front behind a
/// gate, a cage of glass walls, the basket on its board high at the back, and under it the ramp that rolls every ball
/// home. The camera looks level along +z; the ring is 7.5 ahead of a held ball and a little above it. For a duel a
/// rack on the right holds the rival's four balls, which a glass lift carries back up from the ramp's foot.
/// </summary>
public static class ArcadeScene
{
    public const int BallCount = 4;

    public const float BallRadius = Court.BallRadius, BallMass = 0.4f;

    /// <summary>
    /// A rival's ball is heavier, so that its one push (measured from the rack, where it rests about 3 high) carries it
    /// over the point that it aims at, or 1.2 higher, in a lob of little more than a second.
    /// </summary>
    public const float RivalBallMass = 1.2f;

    /// <summary>
    /// Where the rival aims when nothing puts it off: a hand's width past the ring's centre, seen from its rack, so
    /// that about half of its lobs come off the back of the ring or the board and out, as a casual player's would.
    /// </summary>
    static readonly Vector3 RivalHabit = new(-0.5f, 0, 0.45f);

    /// <summary>The camera's eye, and where the ring's centre stands.</summary>
    public static readonly Vector3 Eye = new(0, 2.2f, 0), RingAt = new(0, 3.2f, 9.75f);

    /// <summary>
    /// Wide enough that the sign over the score panels stands whole below the HUD's bars; a duel's view is a little
    /// wider still, so that the rival's rack at the right edge shows whole.
    /// </summary>
    public const float FieldOfView = 60, DuelFieldOfView = 70;

    const float HalfWidth = 3.1f, WallHeight = 6.2f, Back = 12.4f, Front = 1.9f;

    /// <summary>The sign's height, in the middle of the marquee that stands on the cage, just over the score panels.</summary>
    const float SignY = WallHeight + 0.9f, MarqueeHeight = 1.2f;

    /// <summary>The tray runs down to the front lip; the ramp runs down from under the board to the tray.</summary>
    const float TrayFront = 3.4f, TrayBack = 7, TrayLow = 0.35f, TrayHigh = 0.6f, RampHigh = 1.5f;

    const float BarZ = 4.5f, DoubleApart = 1.45f, RampTilt = 15;

    /// <summary>
    /// The shoulders beside the tray, under the hood: a ball that rolls off the ramp's foot beside the tray, or drops
    /// in beside it, runs down them to the tray's back and into it. Each has a dead zone over it, clear of the tray.
    /// </summary>
    const float ShoulderInner = 0.72f, ShoulderTilt = 6, ShoulderFrontY = 1.1f, ShoulderBackY = 0.86f, ShoulderBack = TrayBack + 0.35f;

    /// <summary>Where the shoulders begin: behind a held ball, which the player may take out to the side.</summary>
    const float ShoulderFront = 2.8f;

    /// <summary>The ledges in the front corners: their inner edge just over the apron's, rising to the walls.</summary>
    const float LedgeInnerY = 0.92f, LedgeTilt = 10;

    /// <summary>
    /// A glass hood over the tray, under the flight of a throw: a ball that bounces back rolls off it to the ramp, and
    /// so goes home the way that every ball does. The pick ray passes through it.
    /// </summary>
    const float HoodFront = 3, HoodFrontHeight = 1.8f, HoodBack = 1.68f, HoodEnd = 8.1f;

    const int SeeThroughLayer = 2;

    /// <summary>Higher than any ball on the ramp's raised sides can be.</summary>
    const float CaughtHigh = 3;

    /// <summary>
    /// The rival's rack on the right, beside the board and in front of it, so that no throw from it clips the board. It
    /// slopes down to a stop at the front, and the lift drops the balls in at the back. It stands close enough to the
    /// middle that a portrait screen shows all of it.
    /// </summary>
    const float RackX = 1.8f, RackFront = 7.55f, RackBack = 10.9f, RackFrontY = 2.55f, RackBackY = 2.75f;

    /// <summary>Where a rival's ball that has come down the ramp is taken from the tray: behind the gate and its reset.</summary>
    const float TrayTakeX = 1.2f, TrayTakeTop = 1.6f;

    /// <summary>
    /// The lift's way: down a hole in the tray's back corner, under the ramp to the back, up a glass tube beside the
    /// board and over the rack's back end. The tube is drawn from where the way comes out of the ramp.
    /// </summary>
    static readonly Vector3[] LiftPath =
    [
        new(0.5f, 0.7f, 7.3f), new(RackX, 0.3f, 7.7f), new(RackX, 1.1f, 11.45f), new(RackX, 3.75f, 11.45f),
        new(RackX, 3.75f, RackBack - 0.3f),
    ];

    const int TubeFrom = 2;

    /// <summary>
    /// Where a time booster stands: on the way down of a flick thrown wide to the right, below the score panels and
    /// beside the board, so that it hides neither.
    /// </summary>
    static readonly Vector3 BoosterSpot = new(1.5f, 3.75f, 8.5f);

    /// <summary>A goal's points rise beside the ring, from its own height, and end short of the cheer above the board.</summary>
    static readonly Vector3 PointsAside = new(-1.8f, -0.3f, -1);

    static readonly Color[] Skins = [Palette.Blue, Palette.Purple, Palette.Pink, Palette.Teal];

    static readonly Mesh Frame = new("Arcade cabinet", mesh =>
    {
        foreach (var x in (float[])[-HalfWidth - 0.25f, HalfWidth + 0.25f])
        {
            mesh.Box(new(x, WallHeight / 2 - 0.4f, (Front + Back) / 2), new(0.5f, WallHeight + 0.8f, Back - Front + 0.4f),
                Color.White, bevel: 0.2f);
        }
        mesh.Box(new(0, -0.2f, (Front + Back) / 2), new(2 * HalfWidth + 1, 1.2f, Back - Front + 0.4f), Color.White, bevel: 0.3f)
            .Box(new(0, SignY + 0.05f, Back - 0.3f), new(2 * HalfWidth + 1, MarqueeHeight, 0.8f), Color.White, bevel: 0.3f)
            .Box(new(0, WallHeight / 2, Back + 0.2f), new(2 * HalfWidth + 0.8f, WallHeight + 1, 0.4f), Color.White, bevel: 0.15f);
    });

    static readonly Mesh Trim = new("Arcade trim", mesh =>
    {
        foreach (var x in (float[])[-HalfWidth - 0.52f, HalfWidth + 0.52f])
            mesh.Box(new(x, WallHeight - 0.2f, (Front + Back) / 2), new(0.08f, 0.3f, Back - Front), Color.White, bevel: 0.04f);
        mesh.Box(new(0, 0.42f, Front - 0.05f), new(2 * HalfWidth + 0.9f, 0.2f, 0.12f), Color.White, bevel: 0.05f)
            .Box(new(0, SignY - MarqueeHeight / 2 + 0.13f, Back - 0.72f), new(2 * HalfWidth + 0.9f, 0.12f, 0.06f), Color.White, bevel: 0.03f);
    });

    /// <summary>
    /// The cabinet's inside: on each side wall a row of arrows that light the way to the basket over a darker band, and
    /// on the back wall a dark panel in a gold frame that sets off the board.
    /// </summary>
    static readonly Mesh Dressing = new("Arcade dressing", mesh =>
    {
        const float Inset = 0.03f, BandLow = 2.3f, BandHigh = 4.9f, ArrowY = 3.6f, ArrowHalf = 0.55f, Stroke = 0.16f;
        foreach (var side in (float[])[-1, 1])
        {
            var x = side * (HalfWidth - Inset);
            DoubleQuad(mesh, new(x, (BandLow + BandHigh) / 2, (Front + Back) / 2 + 0.6f), new(0, 0, (Back - Front) / 2 - 0.6f),
                new(0, (BandHigh - BandLow) / 2, 0), Palette.Navy);
            var stripeX = side * (HalfWidth - 2 * Inset);
            foreach (var y in (float[])[BandLow + 0.08f, BandHigh - 0.08f])
                DoubleQuad(mesh, new(stripeX, y, (Front + Back) / 2 + 0.6f), new(0, 0, (Back - Front) / 2 - 0.6f), new(0, 0.05f, 0), Palette.Gold);
            for (var z = 3.4f; z < Back - 2; z += 1.5f)
            {
                // A chevron that points to the back, towards the basket: two slanted strokes meeting at its tip.
                foreach (var arm in (float[])[1, -1])
                {
                    var centre = new Vector3(stripeX, ArrowY + arm * ArrowHalf / 2, z);
                    DoubleQuad(mesh, centre, new(0, -arm * ArrowHalf / 2, ArrowHalf / 2), new(0, Stroke, 0), Palette.Lemon);
                }
            }
        }
        const float PanelHigh = 5.3f, PanelLow = 1.9f, PanelHalf = HalfWidth - 0.35f;
        var back = Back - 0.12f;
        mesh.Box(new(0, (PanelHigh + PanelLow) / 2, back), new(2 * PanelHalf, PanelHigh - PanelLow, 0.06f), Palette.Navy, bevel: 0.03f);
        foreach (var y in (float[])[PanelLow, PanelHigh])
            mesh.Box(new(0, y, back - 0.04f), new(2 * PanelHalf + 0.1f, 0.1f, 0.06f), Palette.Gold, bevel: 0.02f);
        foreach (var x in (float[])[-PanelHalf, PanelHalf])
            mesh.Box(new(x, (PanelHigh + PanelLow) / 2, back - 0.04f), new(0.1f, PanelHigh - PanelLow, 0.06f), Palette.Gold, bevel: 0.02f);
    });

    /// <summary>Bulbs along the top of each side wall and over the marquee, as on a fairground machine.</summary>
    static readonly Mesh Bulbs = new("Arcade bulbs", mesh =>
    {
        const float Radius = 0.085f;
        foreach (var side in (float[])[-1, 1])
        {
            for (var z = Front + 0.5f; z < Back - 0.6f; z += 0.75f)
                mesh.Sphere(new(side * (HalfWidth - 0.08f), WallHeight - 0.5f, z), Radius, 0xFFF2B0, sides: 8);
        }
        for (var x = -HalfWidth; x <= HalfWidth + 0.01f; x += 0.52f)
            mesh.Sphere(new(x, SignY + MarqueeHeight / 2 + 0.02f, Back - 0.72f), Radius, 0xFFF2B0, sides: 8);
    });

    /// <summary>Gold edges and navy bars across a slab's top, as on the lanes of a fairground game.</summary>
    static void Stripes(MeshBuilder mesh, float width, float length)
    {
        const float Edge = 0.1f, Bar = 0.22f, BarGap = 0.75f, Height = 0.008f;
        foreach (var x in (float[])[-1, 1])
            mesh.Box(new(x * (width / 2 - Edge), Height, 0), new(Edge, 0.02f, length - 0.04f), Palette.Gold);
        for (var z = -length / 2 + BarGap / 2; z < length / 2 - Bar; z += BarGap)
            mesh.Box(new(0, Height, z + Bar / 2), new(width - 4 * Edge, 0.02f, Bar), Palette.Navy);
    }

    /// <summary>A quad seen from either side.</summary>
    static void DoubleQuad(MeshBuilder mesh, Vector3 centre, Vector3 halfRight, Vector3 halfUp, Color color) =>
        mesh.Quad(centre, halfRight, halfUp, color).Quad(centre, halfUp, halfRight, color);

    static readonly Mesh Tray = new("Ball tray", mesh =>
    {
        var (low, high) = (new Vector3(0, TrayLow - 0.06f, TrayFront), new Vector3(0, TrayHigh - 0.06f, TrayBack));
        mesh.Box((low + high) / 2, new(2 * BallRadius + 0.5f, 0.12f, TrayBack - TrayFront), Palette.Navy, bevel: 0.05f);
        foreach (var side in (float[])[-1, 1])
            mesh.Capsule(low + new Vector3(side * (BallRadius + 0.25f), 0.25f, 0), high + new Vector3(side * (BallRadius + 0.25f), 0.25f, 0), 0.07f, Palette.Frost);
        mesh.Box(new(0, TrayLow + 0.1f, TrayFront - 0.15f), new(2 * BallRadius + 0.6f, 0.45f, 0.12f), Palette.Frost, bevel: 0.05f);
    });

    static readonly Mesh Ramp = new("Return ramp", mesh =>
        mesh.Box(new(0, -0.06f, 0), new(2 * HalfWidth, 0.12f, 1), Color.White, bevel: 0.04f));

    static readonly Mesh Bar = new("Release bar", mesh =>
        mesh.Capsule(new(-BallRadius - 0.3f, 0, 0), new(BallRadius + 0.3f, 0, 0), 0.1f, Palette.Red));

    static readonly Mesh Panel = new("Score panel", mesh =>
        mesh.Box(Vector3.Zero, new(1.9f, 1.05f, 0.16f), Palette.Navy, bevel: 0.12f));

    public static ArcadeMachine Build()
    {
        var root = new SceneObject("Arcade machine");
        root.AddChild(Sets.Studio(BackdropMood.Candy)).At(0, -1.2f, 6);
        var part = root.AddChild("Machine part");
        var rig = part.AddChild("Camera rig", Eye);
        var camera = rig.AddChild("Camera").Add(new Camera { FieldOfView = FieldOfView, Rank = 10 });
        var shaker = camera.Owner.Add(new CameraShaker());

        var skin = Surfaces.Plastic(Skins[0]);
        var body = part.AddChild("Machine body");
        body.AddProp(Frame, skin);
        var (trim, glass) = (Surfaces.Plastic(ArcadeMachineSetter.Looks[0].Outline), Surfaces.Glass(ArcadeMachineSetter.Looks[0].Side, 0.16f));
        body.AddProp(Trim, trim);
        body.AddProp(Dressing, Surfaces.Plastic());
        body.AddProp(Bulbs, Surfaces.Unlit());
        BuildWalls(body, glass);
        BuildTray(body, skin, out var bar);
        BuildRamp(body);
        BuildHood(body);

        var basketHome = part.AddChild("Basket", RingAt);
        var motion = basketHome.Add(new BasketMotion());
        var single = basketHome.AddChild("Single basket");
        BuildBasket(single, Vector3.Zero, withBoard: true);
        var twin = basketHome.AddChild("Double basket");
        twin.AddProp(HoopBoard.Mesh, Surfaces.Plastic(Palette.Frost)).Tagged("board")
            .With(new BoxCollider(HoopBoard.Size) { Centre = HoopBoard.Centre, Bounciness = 0.6f });
        var baskets = new[] { -DoubleApart, DoubleApart }.Select(x => BuildBasket(twin, new(x, 0, 0), withBoard: false)!).ToList();

        var (texts, panels) = BuildPanels(body);
        // A ball that left the machine comes back at the top of the ramp, so that it crosses the dead zone like any other.
        var respawn = body.AddChild("Respawn", new(0, RampHigh + 1.2f, Back - 1.6f));
        var balls = Enumerable.Range(0, BallCount).Select(i => Ball(i, basketHome, respawn)).ToList();
        foreach (var (ball, i) in balls.Select((ball, i) => (ball, i)))
            root.AddChild(ball).At(0, TrayHigh + BallRadius + 0.05f - i * 0.04f, BarZ + 0.5f + i * (2 * BallRadius + 0.05f));
        var rack = BuildRack(part);
        var rivals = Enumerable.Range(0, BallCount).Select(i => RivalBall(i, basketHome, respawn)).ToList();
        foreach (var (ball, i) in rivals.Select((ball, i) => (ball, i)))
        {
            var z = RackFront + BallRadius + 0.05f + i * (2 * BallRadius + 0.02f);
            root.AddChild(ball).At(RackX, RackY(z) + BallRadius + 0.1f, z);
        }
        rack.Add(new RivalRack { PlayerBalls = balls });
        var basketPos = root.AddChild("Basket pos", RingAt + RivalHabit);

        // The cheer lights up on the board, above the ring and below the panels' words, where it hides neither the
        // ring nor the rival's rack.
        var goal = body.AddChild("Goal lights", RingAt + new Vector3(0, 1.2f, 0.95f)).Hidden()
            .With(new WorldText("SCORE!", TextStyles.Cheer, 0.56f) { FacesCamera = true });
        body.AddChild("Sign", new(0, SignY, Back - 0.75f))
            .With(new WorldText("HOOP SHOT", TextStyles.Cheer, 0.4f));
        var warning = body.AddChild("Hurry", new(0, RingAt.Y - 1.7f, RingAt.Z - 1.5f)).Hidden()
            .With(new WorldText("HURRY UP!", TextStyles.Gold with { Top = 0xFFE36A, Bottom = Palette.Red }, 0.55f));
        // A dark plate behind the words, which the ramp's yellow and orange would swallow.
        warning.AddProp("Hurry plate", mesh => mesh.Box(new(0, 0, 0.12f), new(3.7f, 0.85f, 0.08f), Palette.Navy, bevel: 0.3f));
        body.Add(new ArcadeMachineSetter
        {
            Basket = single,
            DoubleBasket = twin,
            Panels = panels,
            MultipleBaskets = baskets,
            outlines = trim,
            leftRight = glass,
        });

        return new(root, part, body, camera, shaker, balls, rivals, rack, basketPos, respawn, bar, motion, skin, Skins,
            texts[0], texts[1], texts[2], texts[3], texts[4], goal, root.AddChild(Tutorial()), root.AddChild(TimesUp()), warning,
            BoosterSpot, text => root.AddChild(FloatingPoints.InWorld(text, 0.45f)).At(RingAt + PointsAside));
    }

    static void BuildWalls(SceneObject body, Material glass)
    {
        var walls = body.AddChild("Cage");
        foreach (var side in (float[])[-1, 1])
        {
            walls.AddChild("Side glass", new(side * HalfWidth, WallHeight / 2, (Front + Back) / 2)).Tagged("pole")
                .With(new BoxCollider(0.1f, WallHeight + 2, Back - Front) { Bounciness = 0.4f });
        }
        walls.AddChild("Back wall", new(0, WallHeight / 2, Back)).Tagged("board")
            .With(new BoxCollider(2 * HalfWidth, WallHeight + 2, 0.2f) { Bounciness = 0.4f });
        walls.AddChild("Roof", new(0, WallHeight + 1.2f, (Front + Back) / 2)).Tagged("pole")
            .With(new BoxCollider(2 * HalfWidth, 0.2f, Back - Front));
        walls.AddChild("Front glass", new(0, 0.3f, Front)).With(new BoxCollider(2 * HalfWidth, 1.4f, 0.1f));
        walls.AddChild("Lost", new(0, -4, 6)).Tagged("out").With(new BoxCollider(80, 1, 80));
        foreach (var side in (float[])[-1, 1])
        {
            walls.AddProp("Glass", mesh => mesh.Quad(new(side * HalfWidth, WallHeight / 2, (Front + Back) / 2),
                new(0, 0, (Back - Front) / 2), new(0, WallHeight / 2, 0), Color.White), glass);
        }
    }

    static void BuildTray(SceneObject body, Material skin, out ReleaseBar bar)
    {
        body.AddProp(Tray);
        var (low, high) = (new Vector3(0, TrayLow, TrayFront), new Vector3(0, TrayHigh, TrayBack));
        var slope = MathF.Atan2(TrayHigh - TrayLow, TrayBack - TrayFront) * 180 / MathF.PI;
        body.AddChild("Tray bed", (low + high) / 2 + Vector3.Down * 0.06f).Turned(-slope, 0, 0)
            .With(new BoxCollider(2 * BallRadius + 0.5f, 0.12f, TrayBack - TrayFront + 0.2f) { Friction = 0.2f });
        foreach (var side in (float[])[-1, 1])
        {
            body.AddChild("Tray rail", (low + high) / 2 + new Vector3(side * (BallRadius + 0.28f), 0.3f, 0)).Turned(-slope, 0, 0)
                // Slick, so that a ball pressed against a rail by the next one slides on to the front.
                .With(new BoxCollider(0.1f, 0.6f, TrayBack - TrayFront + 0.2f) { Friction = 0 });
        }
        body.AddChild("Tray lip", new(0, TrayLow + 0.1f, TrayFront - 0.15f)).With(new BoxCollider(2 * BallRadius + 0.6f, 0.5f, 0.12f));
        BuildShoulders(body, skin);
        var gate = body.AddChild("Release bar", new(0, TrayLow + (TrayHigh - TrayLow) * (BarZ - TrayFront) / (TrayBack - TrayFront) + 0.3f, BarZ));
        gate.AddProp(Bar);
        bar = gate.With(new BoxCollider(2 * BallRadius + 0.6f, 0.2f, 0.2f)).Add(new ReleaseBar());
    }

    static void BuildShoulders(SceneObject body, Material skin)
    {
        // In front of the tray's lip an apron drops a ball that comes in there over the lip, through a dead zone of its own.
        var (apronFront, apronBack) = (new Vector3(0, 0.86f, Front + 0.05f), new Vector3(0, TrayLow + 0.38f, TrayFront - 0.2f));
        var apronTilt = MathF.Atan2(apronFront.Y - apronBack.Y, apronBack.Z - apronFront.Z) * 180 / MathF.PI;
        body.AddProp("Tray apron", mesh => mesh.Box(new(0, -0.05f, 0), new(2 * ShoulderInner, 0.1f, apronBack.Z - apronFront.Z), Color.White, bevel: 0.03f),
                skin)
            .At((apronFront + apronBack) / 2).Turned(apronTilt, 0, 0)
            .With(new BoxCollider(2 * ShoulderInner, 0.1f, apronBack.Z - apronFront.Z) { Centre = new(0, -0.05f, 0), Friction = 0.2f });
        body.AddChild("Apron dead zone", (apronFront + apronBack) / 2 + new Vector3(0, 0.3f, -0.1f)).Tagged("deadZone")
            .With(new BoxCollider(2 * ShoulderInner, 0.5f, apronBack.Z - apronFront.Z - 0.2f) { IsTrigger = true });

        var width = HalfWidth - ShoulderInner;
        var rise = width / 2 * MathF.Tan(ShoulderTilt * MathF.PI / 180);
        var length = ShoulderBack - ShoulderFront;
        var pitch = MathF.Atan2(ShoulderFrontY - ShoulderBackY, length) * 180 / MathF.PI;
        foreach (var side in (float[])[-1, 1])
        {
            var middle = new Vector3(side * (ShoulderInner + width / 2), (ShoulderFrontY + ShoulderBackY) / 2 + rise, (ShoulderFront + ShoulderBack) / 2);
            body.AddProp("Shoulder stripes", mesh => Stripes(mesh, width, length), Surfaces.Plastic()).At(middle).Turned(pitch, 0, side * ShoulderTilt);
            body.AddProp("Tray shoulder", mesh => mesh.Box(new(0, -0.06f, 0), new(width, 0.12f, length), Color.White, bevel: 0.04f), skin)
                .At(middle).Turned(pitch, 0, side * ShoulderTilt)
                .With(new BoxCollider(width, 0.12f, length) { Centre = new(0, -0.06f, 0), Friction = 0.2f, Bounciness = 0.3f });
            // Glass across the shoulder's front, so that a ball which runs up it comes back.
            body.AddChild("Shoulder glass", new(middle.X, 1.5f, ShoulderFront + 0.06f)).With(new BoxCollider(width, 1.4f, 0.1f) { Bounciness = 0.3f });
            body.AddChild("Shoulder dead zone", middle).Turned(pitch, 0, side * ShoulderTilt).Tagged("deadZone")
                .With(new BoxCollider(width - 0.2f, 0.5f, length) { Centre = new(0.1f * side, 0.25f, 0), IsTrigger = true });
            // In front of the shoulder's glass a ledge tips a ball that drops there in to the apron.
            var ledgeRise = width / 2 * MathF.Tan(LedgeTilt * MathF.PI / 180);
            var ledge = new Vector3(side * (ShoulderInner + width / 2), LedgeInnerY + ledgeRise, (Front + ShoulderFront) / 2 + 0.03f);
            var ledgeLength = ShoulderFront - Front + 0.06f;
            body.AddProp("Ledge stripes", mesh => Stripes(mesh, width, ledgeLength), Surfaces.Plastic()).At(ledge).Turned(0, 0, side * LedgeTilt);
            body.AddProp("Corner ledge", mesh => mesh.Box(new(0, -0.06f, 0), new(width, 0.12f, ledgeLength), Color.White, bevel: 0.04f), skin)
                .At(ledge).Turned(0, 0, side * LedgeTilt)
                .With(new BoxCollider(width, 0.12f, ledgeLength) { Centre = new(0, -0.06f, 0), Friction = 0.2f, Bounciness = 0.3f });
        }
    }

    static void BuildHood(SceneObject body)
    {
        // A shallow V like the ramp's, at the same height above it, and clear of a throw's flight.
        var (front, back) = (new Vector3(0, HoodFrontHeight, HoodFront), new Vector3(0, HoodBack, HoodEnd));
        var slope = MathF.Atan2(front.Y - back.Y, back.Z - front.Z) * 180 / MathF.PI;
        var length = (back - front).Length();
        var rise = HalfWidth / 2 * MathF.Tan(RampTilt * MathF.PI / 180);
        foreach (var side in (float[])[-1, 1])
        {
            var half = body.AddChild("Tray hood", (front + back) / 2 + new Vector3(side * HalfWidth / 2, rise, 0))
                .Turned(slope, 0, side * RampTilt)
                .With(new BoxCollider(HalfWidth, 0.08f, length) { Bounciness = 0.3f, Friction = 0.1f });
            half.Layer = SeeThroughLayer;
            half.AddProp("Hood glass", mesh => mesh.Quad(new(0, 0.05f, 0), new(HalfWidth / 2, 0, 0),
                new(0, 0, length / 2), Color.White), Surfaces.Glass(Palette.Sky, 0.12f));
        }
    }

    static void BuildRamp(SceneObject body)
    {
        // Steps of ramp from under the board down to the tray: the upper ones are the floor of the shot, and a
        // ball that has been decided forgets its shot at the dead zone, before the gate's side.
        const int Steps = 6;
        var (from, to) = (new Vector3(0, RampHigh, Back), new Vector3(0, TrayHigh + 0.05f, TrayBack + 0.4f));
        var slope = MathF.Atan2(from.Y - to.Y, from.Z - to.Z) * 180 / MathF.PI;
        var length = (from - to).Length();
        for (var i = 0; i < Steps; i++)
        {
            var centre = Vector3.Lerp(to, from, (i + 0.5f) / Steps);
            var paint = Surfaces.Plastic(i % 2 == 0 ? Palette.Lemon : Palette.Orange);
            // Each step is a shallow V, so that the balls gather in the middle on their way down.
            foreach (var side in (float[])[-1, 1])
            {
                var half = body.AddProp(Ramp, paint)
                    .At(centre + new Vector3(side * HalfWidth / 2, HalfWidth / 2 * MathF.Tan(RampTilt * MathF.PI / 180), 0))
                    .Turned(-slope, 0, side * RampTilt).Scaled(0.5f, 1, length / Steps + 0.02f)
                    .With(new BoxCollider(2 * HalfWidth, 0.12f, 1) { Centre = new(0, -0.06f, 0), Friction = 0.2f, Bounciness = 0.3f });
                half.Tagged(i >= 1 ? "floor" : "ramp");
            }
        }
        var gateSide = Vector3.Lerp(to, from, 0.5f / Steps);
        body.AddChild("Dead zone", gateSide + Vector3.Up * 0.5f).Tagged("deadZone")
            .With(new BoxCollider(2 * HalfWidth, 0.9f, 0.3f) { IsTrigger = true });
        body.AddChild("Reset", new(0, TrayHigh + 0.5f, TrayBack - 0.5f))
            .With(new BoxCollider(2 * HalfWidth, 0.9f, 0.2f) { IsTrigger = true });
        body.AddChild("PlayZone", new(0, RampHigh + 2, RingAt.Z))
            .With(new BoxCollider(2 * HalfWidth, 5, 5) { IsTrigger = true });
    }

    static ArcadeBasketActivation? BuildBasket(SceneObject parent, Vector3 at, bool withBoard)
    {
        var hoop = Hoop.RingOnly();
        hoop.Owner.Turned(0, 180, 0);
        if (withBoard)
        {
            parent.AddProp(SmallBoard.Mesh, Surfaces.Plastic(Palette.Frost)).Tagged("board")
                .With(new BoxCollider(SmallBoard.Size) { Centre = SmallBoard.Centre, Bounciness = 0.6f });
        }
        hoop.RingColor = Palette.Red;
        var basket = parent.AddChild("Basket", at);
        basket.AddChild(hoop.Owner);
        hoop.Ring.Tagged("ring");
        hoop.Board?.Tagged("board");
        hoop.Net.Owner.Tagged("net");
        // Every basket counts a goal, the live one or not: the pointer only marks the one to aim at.
        basket.AddChild("RingTrigger", new(0, -0.1f, 0)).With(new BoxCollider(1.3f, 0.15f, 1.3f) { IsTrigger = true });
        basket.AddChild("NetTrigger", new(0, -0.75f, 0)).With(new BoxCollider(1.0f, 0.45f, 1.0f) { IsTrigger = true });
        if (withBoard)
            return null;
        var pointer = basket.AddChild("Pointer");
        pointer.AddChild("Arrow", new(0, 1.15f, 0)).With(new WorldText("▼", TextStyles.Gold, 0.7f) { FacesCamera = true });
        return basket.Add(new ArcadeBasketActivation { Marker = pointer });
    }

    static (WorldText[] Texts, SceneObject[] Panels) BuildPanels(SceneObject body)
    {
        var y = RingAt.Y + 2.9f;
        SceneObject Plate(string name, float x) =>
            Name(body.AddProp(Panel).At(x, y, Back - 0.2f), name);
        var (score, best, stage) = (Plate("Score panel", -2.1f), Plate("High score panel", 2.1f), Plate("Stage panel", 0));
        stage.Scaled(1.1f, 0.7f, 1).At(0, y - 0.05f, Back - 0.2f);
        WorldText Text(SceneObject on, float dy, float height, TextStyle style) =>
            on.AddChild("Text", new(0, dy, -0.12f)).Add(new WorldText("", style, height) { MaxWidth = 1.75f });
        var texts = new[]
        {
            Text(score, -0.15f, 0.55f, TextStyles.Score), Text(best, -0.15f, 0.55f, TextStyles.Score),
            Text(score, 0.32f, 0.28f, TextStyles.Caption), Text(best, 0.32f, 0.28f, TextStyles.Caption),
            Text(stage, 0, 0.5f, TextStyles.Gold),
        };
        return (texts, [stage, best, score]);
    }

    /// <summary>
    /// A ball at rest on the hood goes back towards the ramp, one caught high up beside the board (on the edge of the
    /// rival's rack) off towards the middle and down onto the ramp, and one on the ramp down to the tray and the middle.
    /// </summary>
    static Vector3 Homeward(Vector3 at) =>
        at.Y > CaughtHigh && at.Z > HoodEnd ? new(-MathF.Sign(at.X) * 1.2f, 0.5f, -0.6f)
        : at.Y > HoodBack + MathF.Abs(at.X) * 0.27f ? new(0, 0.5f, 1.2f)
        : at.Z > TrayBack - 0.1f ? new(-MathF.Sign(at.X) * 0.8f, 0.6f, -1.2f)
        : MathF.Abs(at.X) > ShoulderInner ? new(0, 0.4f, 1.2f)
        : Vector3.Zero;

    static bool IsOnRack(Vector3 at) => at.X > RackX - 0.6f && at.Y > RackFrontY && at.Z is > RackFront and < RackBack;

    static float RackY(float z) => RackFrontY + (RackBackY - RackFrontY) * (z - RackFront) / (RackBack - RackFront);

    /// <summary>
    /// The rival's rack and lift, hidden but for a duel: a shelf between two rails with a stop at its front, and the
    /// glass tube that brings the balls up beside the board.
    /// </summary>
    static SceneObject BuildRack(SceneObject part)
    {
        var rack = part.AddChild("Rival rack").Hidden();
        var (front, back) = (new Vector3(RackX, RackFrontY, RackFront), new Vector3(RackX, RackBackY, RackBack));
        var slope = MathF.Atan2(RackFrontY - RackBackY, RackBack - RackFront) * 180 / MathF.PI;
        var length = RackBack - RackFront + 0.2f;
        // The camera looks up at the rack a little: its rail and stop are low, so that the balls on it stay in sight.
        var paint = Surfaces.Plastic(Palette.Teal);
        var (rail, railAt) = (new Vector3(0.1f, 0.16f, length), new Vector3(BallRadius + 0.12f, 0.12f, 0));
        rack.AddProp("Rack", mesh => mesh
            .Box(Vector3.Zero, new(2 * BallRadius + 0.3f, 0.12f, length), Color.White, bevel: 0.05f)
            .Box(railAt with { X = -railAt.X }, rail, Color.White, bevel: 0.04f)
            .Box(railAt, rail with { Y = 0.5f }, Color.White, bevel: 0.04f), paint)
            .At((front + back) / 2).Turned(slope, 0, 0)
            .With(new BoxCollider(2 * BallRadius + 0.3f, 0.12f, length) { Friction = 0.2f },
                new BoxCollider(rail) { Centre = railAt with { X = -railAt.X } },
                new BoxCollider(rail with { Y = 0.5f }) { Centre = railAt });
        rack.AddProp("Rack stop", mesh => mesh.Box(Vector3.Zero, new(2 * BallRadius + 0.3f, 0.3f, 0.12f), Color.White, bevel: 0.04f), paint)
            .At(front + new Vector3(0, 0.12f, -0.12f)).With(new BoxCollider(2 * BallRadius + 0.3f, 0.3f, 0.12f));
        // Low enough that a ball raised from the rack to be thrown stays clear of it.
        rack.AddChild("Rack Reset", new(RackX, RackBackY + 0.45f, RackBack - 0.3f))
            .With(new BoxCollider(2 * BallRadius + 0.2f, 0.6f, 0.3f) { IsTrigger = true });
        rack.AddProp("Lift tube", mesh =>
        {
            mesh.Tube(LiftPath[TubeFrom] with { Y = RampHigh + 0.3f }, LiftPath[TubeFrom + 1], BallRadius + 0.08f, Color.White);
            for (var i = TubeFrom + 2; i < LiftPath.Length; i++)
                mesh.Tube(LiftPath[i - 1], LiftPath[i], BallRadius + 0.08f, Color.White);
        }, Surfaces.Glass(Palette.Teal, 0.42f));
        rack.AddChild("Rival sign", new(RackX - 0.15f, RackFrontY + 1.15f, RackFront + 1.6f))
            .With(new WorldText("RIVAL", TextStyles.Gold, 0.34f) { FacesCamera = true });
        return rack;
    }

    /// <summary>A rival's ball: no finger picks it, it throws itself when the duel says so, and it takes the lift home.</summary>
    static SceneObject RivalBall(int number, SceneObject baskets, SceneObject respawn)
    {
        var ball = BallRenderer.Create(BallLooks.Classic, BallRadius).Owner;
        ball.Name = $"Rival ball {number}";
        var ring = baskets.FindBelow<Hoop>().First();
        ball.With(
            new Body { Mass = RivalBallMass, AngularDrag = 0.3f },
            new SphereCollider(BallRadius) { Bounciness = 0.55f, Friction = 0.4f },
            new AudioSource());
        var shot = ball.Add(new OpponentBallControl { ring = () => ring.Ring, respawnpos = () => respawn });
        ball.Add(new ReturnNudge { PushAt = at => IsOnRack(at) ? Vector3.Zero : Homeward(at), Shot = shot });
        ball.Add(new OpponentBallThrowControl());
        ball.Add(new OpponentBallReturn
        {
            Path = LiftPath,
            IsInTray = at => MathF.Abs(at.X) < TrayTakeX && at.Y < TrayTakeTop && at.Z is > Front and < TrayBack + 0.55f,
            IsOnRack = IsOnRack,
        });
        SwishEveryNet(baskets, ball);
        return ball.Hidden();
    }

    static SceneObject Name(SceneObject thing, string name)
    {
        thing.Name = name;
        return thing;
    }

    static SceneObject Ball(int number, SceneObject baskets, SceneObject respawn)
    {
        var look = BallLooks.All[Math.Clamp(Catalogue.Balls.Current, 0, BallLooks.All.Count - 1)];
        var ball = BallRenderer.Create(look, BallRadius).Owner;
        ball.Name = $"Ball {number}";
        // Every ring stands at one height, which tells a ball that has dropped past it.
        var ring = baskets.FindBelow<Hoop>().First();
        ball.With(
            new Body { Mass = BallMass, AngularDrag = 0.3f },
            new SphereCollider(BallRadius) { Bounciness = 0.55f, Friction = 0.4f },
            new AudioSource(),
            new BallInfo { ballNo = number });
        var shot = ball.Add(new BallsControl { ring = () => ring.Ring, respawnpos = () => respawn });
        ball.Add(new ReturnNudge { PushAt = Homeward, Shot = shot });
        ball.Add(new BallThrowControl { controllerCamera = () => ArcadeModeController.instance!.controllerCamera });
        SwishEveryNet(baskets, ball);
        return ball;
    }

    static void SwishEveryNet(SceneObject baskets, SceneObject ball)
    {
        foreach (var hoop in baskets.FindBelow<Hoop>(includeHidden: true))
            hoop.Net.Spheres.Add(ball.Get<SphereCollider>());
    }

    /// <summary>
    /// The card that teaches the flick: a ball at the foot of the card and a hoop above it, and the hand flicking from
    /// one to the other, clear of the words above and of the button below.
    /// </summary>
    static SceneObject Tutorial()
    {
        const float BallAt = -120, HoopAt = 150;
        var canvas = new Canvas("Arcade tutorial", Layers.Dialogs).Hidden();
        // The card stops the clock, and closing it starts it again: so nothing behind it may be pressed meanwhile, such as
        // the pause button, whose menu would then stand with the clock running.
        canvas.With(
            Skin.Dimmer(),
            Skin.Panel(820, 920, Swatch.Blue).At(0, 40).With(
                Skin.Text("FLICK TO SHOOT", TextStyles.Title.Sized(78)).At(0, 370),
                Skin.Text("Touch a ball, then flick it at the hoop", TextStyles.Heading.Sized(44), maxWidth: 700).At(0, 285),
                Skin.Icon(Icons.Hoop, 200).At(0, HoopAt),
                Skin.Icon(Icons.Ball, 150).At(0, BallAt),
                PointingHand.Swipe(0, HoopAt - BallAt - 60).At(0, BallAt),
                Skin.Button("GOT IT", Swatch.Green, Icons.Play).Named("Got it").Sized(420, 140).At(0, -375)
                    .OnClick(() => ArcadeModeController.instance?.TurnOffArcadeTutorial())));
        return canvas.Owner;
    }

    static SceneObject TimesUp()
    {
        var canvas = new Canvas("Time's up", Layers.Hints).Hidden();
        canvas.With(Skin.Pill(760, 170).At(0, 200).Turned(-4).With(
            Skin.Text("TIME'S UP!", TextStyles.Gold.Sized(96)), Liveliness.PopIn()));
        return canvas.Owner;
    }
}

/// <summary>The board behind the single basket, small enough to leave the score panels above it in sight.</summary>
static class SmallBoard
{
    public static readonly Vector3 Size = new(3.4f, 2.5f, 0.24f), Centre = new(0, 0.95f, 1.25f);

    public static readonly Mesh Mesh = new("Board", mesh =>
        mesh.Box(Centre, Size, Color.White, bevel: 0.12f)
            .Box(Centre + new Vector3(0, -0.25f, -0.14f), new(1.9f, 1.3f, 0.04f), Palette.Red, bevel: 0.02f)
            .Box(Centre + new Vector3(0, -0.25f, -0.15f), new(1.6f, 1.0f, 0.04f), Color.White, bevel: 0.02f));
}

/// <summary>One wide board behind the row of two baskets.</summary>
static class HoopBoard
{
    public static readonly Vector3 Size = new(5.8f, 2.5f, 0.24f), Centre = new(0, 0.95f, 1.25f);

    public static readonly Mesh Mesh = new("Double board", mesh =>
        mesh.Box(Centre, Size, Color.White, bevel: 0.12f)
            .Box(Centre + new Vector3(0, -0.6f, -0.14f), new(4.2f, 1.6f, 0.04f), Palette.Red, bevel: 0.02f));
}
