using Quindle.Game.Ui;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Shot;

/// <summary>What stands where for the player's shot, and for a computer shooter beside him.</summary>
public static class ShooterScene
{
    const float PivotHeight = 7;

    /// <summary>The ball rises by the shooting distance over this.</summary>
    const float ArcDivisor = 3.15f;

    /// <summary>The reset waits for the shot to be decided in any case, so the delay itself can be short.</summary>
    const float ResetDelay = 0.4f, ReactionSeconds = 1;

    /// <summary>From the pivot: ahead of it, and to the left of the line to the ring.</summary>
    static readonly Vector3 Stance = new(-2.2f, -PivotHeight, 6.5f);

    /// <summary>Each spot's distance from the ring, and its bearing. The first close one is on the ring's axis.</summary>
    static readonly (float Distance, float Degrees)[]
        CloseSpots = [(21, 0), (21.4f, -15), (21.8f, 6), (20.8f, -8)],
        MidSpots = [(26, 0), (24.4f, -14), (27, 8), (28, -7)],
        LongSpots = [(31.5f, 0), (31, -14), (32, 9), (33, -6)];

    /// <summary>
    /// The player's whole shooter: pivot, camera and figure, the ball cycle, the power bar and the score keeper. Leave
    /// its object at the origin; the pivot and the camera are on its <see cref="CameraAngleChangeAfterShot"/>.
    /// </summary>
    public static Shooter Create(BasketballHoopControl hoop)
    {
        var isMatch = _levelType_Status is LevelType_Status.multiplayer or LevelType_Status.playersrun;
        var isBonus = _levelType_Status == LevelType_Status.bonus;
        var root = new SceneObject("Shooter");
        var profile = isMatch ? ShooterProfile.PlayerInMatch : ShooterProfile.Player;
        var shooter = root.Add(new Shooter { Profile = profile, Hoop = hoop });

        var pivot = root.AddChild("Pivot", SpotAt(CloseSpots[0])).Turned(0, 180, 0);
        var mount = pivot.AddChild("Camera");
        var mark = pivot.AddChild("Player's mark", Stance).Turned(0, 6, 0);
        var lens = mount.AddChild("Lens");
        var framing = lens.Add(new ShotFraming { Camera = lens.Add(new Camera()), Feet = mark });
        framing.Frame(Court.RingCentre);

        var canvas = root.AddChild(new Canvas("Shot", Layers.Level));
        var screen = new PowerBarScreen(canvas);
        var input = new ThrowControl
        {
            cameraMain = framing.Camera,
            Bar = screen.Bar,
            AccuracyBar = screen.Root,
            modeAtAwake = ThrowControl.Mode.Flick,
            resetDelay = ResetDelay,
            ReactionSeconds = ReactionSeconds,
        };
        input.OnReset += _ => input.EnableAccuracyBar(true);
        if (_levelType_Status is LevelType_Status.normal or LevelType_Status.bonus)
            input.OnThrow += framing.Watch;

        root.With(
            new CameraAngleChangeAfterShot
            {
                MainCameraPivot = pivot,
                MainCamera = mount,
                Framing = framing,
                Ring = hoop.Aims.Owner,
                CamPosArray_CloseRange = AddSpots(root, CloseSpots),
                CamPosArray_MidRange = AddSpots(root, MidSpots),
                CamPosArray_LongRange = AddSpots(root, LongSpots),
            },
            new PlayerThrow_AnimationController_Gameplay
            {
                Figure = AddFigure(mark, Outfit.Player, ShooterMoves.Loaded),
                BallShoot_Position = AddReleaseSpot(mark, profile),
                MainCameraPivot = pivot,
                MainCamera = mount,
                PlayerPositionPointer = mark,
            },
            new Ball_Instantiation_Controller(),
            new BallLauncher { Aims = hoop.Aims, h = ArcDivisor, debugBoolBonusPath = isBonus },
            screen.Bar, screen.TapControl, input, screen.ViewFor(input),
            ScoreKeeper(root, canvas, input, hoop),
            new ShotApplause { Shouts = canvas });
        root.AddChild("Sounds").With(new BasketballAudioControl());
        root.Add(new AudioControl { thisAudio = root.Add(new AudioSource()) });
        return shooter;
    }

    /// <summary>
    /// A computer shooter, whose object is where it stands: face it to its hoop. It wants its first ball from
    /// <see cref="BallCycle.InitThrowingObjects"/>, and then <see cref="Shooter.RequestShot"/> for each shot.
    /// </summary>
    public static Shooter CreateComputer(ShooterProfile profile, BasketballHoopControl hoop, Camera camera, Outfit outfit)
    {
        var root = new SceneObject("Computer shooter");
        var shooter = root.Add(new Shooter { Profile = profile, Hoop = hoop });
        var spawner = new Ball_Instantiation_Controller();
        shooter.Scored += _ => spawner.Ball_Destructor_List();
        shooter.Missed += spawner.Ball_Destructor_List;
        root.With(
            new ShooterFigure
            {
                Figure = AddFigure(root, outfit, ShooterMoves.WithWindUp),
                BallShoot_Position = AddReleaseSpot(root, profile),
            },
            spawner,
            new BallLauncher { Aims = hoop.Aims, h = ArcDivisor },
            new BallCycle { cameraMain = camera, resetDelay = ResetDelay, ReactionSeconds = ReactionSeconds });
        return shooter;
    }

    static Vector3 SpotAt((float Distance, float Degrees) spot) =>
        Court.Spot(spot.Distance, spot.Degrees) + Vector3.Up * PivotHeight;

    static SceneObject[] AddSpots(SceneObject root, (float, float)[] spots) =>
        [.. spots.Select(spot => root.AddChild("Spot", SpotAt(spot)))];

    static Figure AddFigure(SceneObject mark, Outfit outfit, AnimatorController moves)
    {
        var figure = mark.AddChild(Figure.Build(outfit));
        figure.Owner.Scaled(Figure.WorldScale).Add(new PlayerAttributesController());
        figure.Animator.Controller = moves;
        return figure;
    }

    static SceneObject AddReleaseSpot(SceneObject mark, ShooterProfile profile) => mark.AddChild(
        "Release spot", (profile.WindUp > 0 ? FigureClips.ReleasePoint : ShooterMoves.LoadedReleasePoint) * Figure.WorldScale);

    static BasketballGameControl ScoreKeeper(SceneObject root, Canvas canvas, ThrowControl input, BasketballHoopControl hoop)
    {
        // The HUD shows the score in its own way, so these two displays only keep their values.
        var (current, best) = (canvas.Add(Skin.Text("").Hidden()), canvas.Add(Skin.Text("").Hidden()));
        var points = canvas.Add(new Label("", FloatingPoints.Gold));
        return new()
        {
            throwControl = input,
            scoreCurrentControl = root.Add(new ScoreCurrentControl { text = current }),
            scoreBestControl = root.Add(new ScoreBestControl { text = best, audioSource = root.Add(new AudioSource()) }),
            textPopupScore = points.Owner.Add(new PopupTextControl
            {
                text = points,
                pivot = hoop.Aims.Owner.AddChild("Points", new(2.8f, -1.2f, 0)),
                speed = 70,
                fadingDelay = 1,
                fadingSpeed = 0.045f,
            }),
        };
    }
}
