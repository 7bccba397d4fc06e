/*
 * Runs a dunk from its announcement to its score. A start method waits out a delay and calls
 * startDunkCutscene, which places a fresh copy of the template, clears the court, casts the dunker
 * and schedules the bar. The tap on the bar calls startTimelime2, which picks the slam or the miss
 * and runs Outcome; that plays the cutscene, tidies up and ends in UpdateScoreOnDunk. The mode,
 * the score and the dunks left are shared through GameConstants, and Time.Scale is changed for the
 * whole game, so each path has to put it back.
 */
using Quindle.Game.Economy.Customisation;
using Quindle.Game.Services;
using Quindle.Game.Shot;
using Quindle.Game.Ui;
using Quindle.Game.Ui.Hud;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Gameplay.Dunk;

/// <summary>
/// The dunk: a copy of the player's figure runs in and leaps, the pointer sweeps while it hangs in the air, and the
/// tap decides a slam worth six points or a miss. A hat-trick earns one in a shooting level; the dunk mode is three.
/// </summary>
public sealed class DunkTimeline : Component
{
    public enum Dunk { pass, fail }

    /// <summary>
    /// Measured against the dunk mode's targets of 6, 9 and 15, one slam reaches the first, two
    /// make 12 and reach the second, and three make 18 and reach the third.
    /// </summary>
    public const int Points = 6;

    /// <summary>Game seconds that the slow motion of a slam lasts, and of a miss, and its time scale.</summary>
    const float SlamSlowSeconds = 0.3f, MissSlowSeconds = 0.5f, SlowScale = 0.2f;

    /// <summary>The pointer comes this long before the end of the run-up.</summary>
    const float PointerLead = 3;

    /// <summary>
    /// The first is the wait before leftover balls are swept up, the second how long the dunker
    /// outlives its dunk.
    /// </summary>
    const float BallSweepDelay = 0.05f, PlayerLinger = 1;

    // The children of a copy of the template, by their place.
    const int RunUpChild = 0, SlamChild = 1, MissChild = 2, RunUpStartChild = 5, OutcomeStartChild = 6, BallChild = 7;

    /// <summary>The gameplay rig's children from this one on are hidden during a dunk: all but its camera.</summary>
    const int FirstGameplayChild = 1;

    public static DunkTimeline? Instance { get => field.OrNull(); private set; }

    public required IReadOnlyList<SceneObject> warningImages { get; init; }
    public required SceneObject SliderForInput { get; init; }
    public required SceneObject beforeDunkShotImage { get; init; }
    public required Button DunkButton { get; init; }
    public required Func<SceneObject> dunkTimelinePrefab { get; init; }

    /// <summary>The gameplay camera rig.</summary>
    public required SceneObject mainCameraOfGame { get; init; }

    /// <summary>
    /// This and the members down to basketball are null until PlaceTemplate, and afterwards refer
    /// to the latest copy; obj is the same object as this one.
    /// </summary>
    public SceneObject? AllTimelineCompnents { get; private set; }
    public SceneObject? obj { get; private set; }
    public Cutscene? playableDirector1 { get; private set; }
    public Cutscene? playableDirector2 { get; private set; }
    public Cutscene? playableDirector2fail { get; private set; }
    public SceneObject? Timeline1 { get; private set; }
    public SceneObject? Timeline2 { get; private set; }
    public SceneObject? Timeline2fail { get; private set; }
    public SceneObject? playerStartPosTimeline1 { get; private set; }
    public SceneObject? playerStartPosTimeline2 { get; private set; }
    public SceneObject? basketball { get; private set; }
    public SceneObject? GamePlayer { get; private set; }
    public double timeOfTimeline1 { get; private set; }
    public IReadOnlyList<SceneObject> ballArray { get; private set; } = [];

    /// <summary>
    /// What the last hiding took away, kept so that objects which were already hidden stay hidden
    /// when the rest come back.
    /// </summary>
    SceneObject[] hiddenForDunk = [];

    public Dunk dunkstate { get; set; } = Dunk.fail;
    public bool dunkCompleted { get; set; }

    static bool IsDunkMode => _levelType_Status == LevelType_Status.dunk;

    static SceneObject? CustomizationButton => TimelineCutscene.instance?.CustomizationButton;

    static Button? VersusButton => HudController.instance?.MultiplayerOnscreenButton;

    /// <summary>Raised with false as a dunk clears the court of the level's obstacles, and with true as it gives it back.</summary>
    public static readonly Signal<bool> ObstaclesShown = new();

    static void TurnOnOffDefenderInGamePlay(bool isShown) => ObstaclesShown.Raise(isShown);

    public void startDunkAfterDelay(float delay)
    {
        beforeDunkShotImage.Show();
        CustomizationButton?.Hide();
        Run(startDunkCutsceneAfterDelay(delay));
    }

    /// <summary>
    /// The delay is waited twice, once here and once in the routine that this starts, so a delay of
    /// 1 puts the dunk 2 seconds away. The score is checked after the first wait, and a score at
    /// the third target gets no dunk.
    /// </summary>
    public Routine startDunkAfterDelay_OnHatrick(float delay)
    {
        yield return Wait.Seconds(delay);
        if (_levelType_Status != LevelType_Status.bonus && CurrentScore < LevelDetailSetterController.instance!.TargetScore_3)
            Run(startDunkCutsceneAfterDelay(delay));
    }

    public void startDunkCutscene()
    {
        VersusButton?.Hide();
        // Comes before the steps below, which use the cutscenes and marks of the new copy.
        PlaceTemplate();
        _inGameDunk_Status = InGameDunk_Status.On;
        Ball_Instantiation_Controller.instance?.Destroy_All_Balls();
        TurnOnOffDefenderInGamePlay(false);
        ThrowControl.instance?.enableSwipeTouch = false;
        DunkButton.IsInteractable = false;
        timeOfTimeline1 = playableDirector1!.Duration;
        // A run-up of 4.5 seconds less the lead of 3 shows the bar at 1.5 seconds, as the leap
        // begins.
        RunAfter(Wait.Seconds((float)timeOfTimeline1 - PointerLead), SliderForInput.Show);
        SetStateOfGameplayObjects(false);
        Timeline1!.Show();
        CastPlayer();
        playableDirector1.Bind(DunkScene.ActorPrefix, GamePlayer);
        // CastPlayer sets the rotation and this the position; the clips' root motion then carries
        // the figure on from here.
        GamePlayer?.At(playerStartPosTimeline1!.Position);
        RunAfter(Wait.Seconds(BallSweepDelay), FindBallsWithTag);
    }

    /// <summary>The tap on the bar: the zone that the pointer is in decides a slam or a miss.</summary>
    public void startTimelime2()
    {
        var knob = DunkKnob.instance!;
        knob.stopPointer();
        // Reads the value that SelectMultiplier stored earlier in the same tap: 4 and 5 dunk, 2
        // and 3 miss.
        knob.dunk = DunkKnob.Dunks(knob.multiplierValue);
        playableDirector1?.Speed = 1;
        // Has to come before Outcome, which sets the slow motion; afterwards it would cancel it.
        Time.Scale = LevelType.PlayTimeScale;
        // Hiding the bar also takes away its button, so one dunk gets one tap.
        SliderForInput.Hide();
        Run(Outcome(knob.dunk));
    }

    /// <summary>
    /// Expects dunkstate and the count of dunks left to be up to date, as Outcome leaves them. The
    /// points go in first, because the stars, the shown score and the check for the level's end all
    /// depend on them.
    /// </summary>
    public void UpdateScoreOnDunk()
    {
        if (dunkstate == Dunk.pass)
            BasketballGameControl.instance?.AddScore(Points);
        if (IsDunkMode)
            DunkLevelDetailSetter.Instance?.SetHudTexts();
        CustomizationButton?.Show();
        HudController.instance?.updateStars();
        HudController.instance?.UpdateScore();

        if (IsDunkMode)
        {
            // A miss uses up a dunk too, so the round ends after a fixed number of tries, whatever
            // the score.
            if (GetDunksForDunkMode() <= 0)
            {
                AnalyticsCallingManager.instance?.AnalyticsCallingEndWin();
                MenuHandler.instance?.DunkLevelEndMenuPanel?.Show();
            }

            return;
        }

        // Set ahead of CheckLevelComplete, so that the hub already knows of the slam when it
        // checks.
        if (dunkstate == Dunk.pass && GameplayManager.instance is { } hub)
            hub.HasJustDunked = true;
        GameplayManager.instance?.CheckLevelComplete();
        TurnOnOffDefenderInGamePlay(true);
        // Play goes on just while the third target is out of reach. With a target of 20 and 15
        // points, a miss brings the throwing back, while a slam makes 21 and does not.
        if (CurrentScore < LevelDetailSetterController.instance!.TargetScore_3)
            ThrowControl.instance?.InitThrowingObjects();
    }

    public void resetAllNormalGameComponents()
    {
        Time.Scale = LevelType.PlayTimeScale;
        ThrowControl.instance?.enableSwipeTouch = true;
        // The dunker is a child of the copy as well, so it vanishes here at once, though it is
        // destroyed later.
        AllTimelineComponentsState(false);
        SetStateOfGameplayObjects(true);
        if (HudController.instance is not { } hud)
            return;
        // The extra buttons return from level 3 on, and then just if the HUD has them switched on.
        if (levelSelected > 2 && hud.extraButtons)
        {
            hud.MultiplayerOnscreenButton.Show();
            hud.MultiplayerOnscreenButton.IsInteractable = true;
        }
        else
        {
            hud.TurnOffExtraButtonsForGameplay();
        }
    }

    public void TurnOffDunkButton()
    {
        DunkButton.Hide();
        VersusButton?.Hide();
    }

    public void warning()
    {
        // Hiding it first lets the warning play its entrance again when it is already on screen.
        warningImages[0].Hide();
        warningImages[0].Show();
    }

    public void turnOnSlider() => SliderForInput.Show();

    public void resetValuesForDunkMode()
    {
        dunkCompleted = true;
        basketball?.Hide();
    }

    public void DunkTImleineComponentsPlace() => PlaceTemplate();

    protected override void Created() => Instance ??= this;

    protected override void Enabled()
    {
        DunkButton.Hide();
        VersusButton?.Hide();
        _inGameDunk_Status = InGameDunk_Status.Off;
    }

    protected override void Start()
    {
        // Placing a copy up front gives these level types a filled obj before their first dunk,
        // which resetAllNormalGameComponents relies on.
        if (_levelType_Status is LevelType_Status.normal or LevelType_Status.bonus or LevelType_Status.dunk
            or LevelType_Status.multiplayer or LevelType_Status.playersrun or LevelType_Status.dunkshot)
            PlaceTemplate();
    }

    Routine startDunkCutsceneAfterDelay(float delay)
    {
        yield return Wait.Seconds(delay);
        beforeDunkShotImage.Hide();
        CustomizationButton?.Hide();

        // A hat-trick with the last shot comes after the level has been decided, and earns nothing more.
        if (GameplayManager.instance is not { IsDecided: true })
            startDunkCutscene();
    }

    void PlaceTemplate()
    {
        obj = AllTimelineCompnents = Owner.AddChild(dunkTimelinePrefab());
        // Children 3 and 4, the effects and the dust, are not picked out here, since Staging holds
        // them itself.
        var children = obj.Children;
        (Timeline1, Timeline2, Timeline2fail) = (children[RunUpChild], children[SlamChild], children[MissChild]);
        (playableDirector1, playableDirector2, playableDirector2fail) =
            (Timeline1.Get<Cutscene>(), Timeline2.Get<Cutscene>(), Timeline2fail.Get<Cutscene>());
        (playerStartPosTimeline1, playerStartPosTimeline2) = (children[RunUpStartChild], children[OutcomeStartChild]);
        basketball = children[BallChild];
    }

    /// <summary>Dresses a copy of the player's figure, with a ball in its hand, to act in the cutscenes.</summary>
    void CastPlayer()
    {
        if (PlayerThrow_AnimationController_Gameplay.instance is not { } player)
            return;
        // Added beside the run-up's scene and not inside it, so that hiding Timeline1 for the
        // outcome leaves the dunker on show.
        var figure = Timeline1!.Parent!.AddChild(Figure.Build(player.PlayerCharacterInstance.Get<Figure>().Outfit));
        var ball = figure.Ball.AddChild(BallRenderer.Create(BallLooks.All[Catalogue.Balls.Current]).Owner);
        // The controller carries the ball in the hand, and both Staging.Release and
        // turnOffPlayersHandBall look it up there.
        GamePlayer = figure.Owner.Scaled(Figure.WorldScale).With(new PlayerAttributesController { BasketballCutscene = ball });
        (GamePlayer.Name, GamePlayer.LocalRotation) = (DunkScene.ActorPrefix, playerStartPosTimeline1!.Rotation);
        player.SetPlayerCustomization(GamePlayer);
        GamePlayer.Show();
        ball.Show();
        obj!.Get<DunkScene.Staging>().Cast(GamePlayer);
    }

    void FindBallsWithTag()
    {
        if (IsDunkMode)
            return;
        // Copied into an array first, so that destroying the balls cannot disturb the search that
        // found them.
        ballArray = [.. Stage.FindTagged(ShotTags.Ball)];
        foreach (var ball in ballArray)
            ball.Destroy();
    }

    Routine Outcome(bool isDunked)
    {
        var (cutscene, scene) = isDunked ? (playableDirector2!, Timeline2!) : (playableDirector2fail!, Timeline2fail!);
        cutscene.Bind(DunkScene.ActorPrefix, GamePlayer);
        // The run-up's root motion ends on this same mark, so a tap during the hang shows no jump.
        // An earlier tap moves the dunker straight to the top.
        if (GamePlayer is { } actor)
            (actor.Position, actor.Rotation) = (playerStartPosTimeline2!.Position, playerStartPosTimeline2.Rotation);
        Timeline1!.Hide();
        scene.Show();
        // The wait runs in slowed time: 0.3 seconds at a scale of 0.2 last 1.5 real seconds for a
        // slam, and 0.5 last 2.5 for a miss.
        Run(ChangeTimeScaleForSometime(isDunked ? SlamSlowSeconds : MissSlowSeconds, SlowScale));
        RunAfter(Wait.Seconds(DunkMoves.ReleaseTime), turnOffPlayersHandBall);
        if (isDunked)
            Haptics.Play(HapticPreset.HeavyImpact);

        yield return Wait.Seconds(cutscene.Duration);
        dunkstate = isDunked ? Dunk.pass : Dunk.fail;
        // Taken off before UpdateScoreOnDunk, which shows the number left and ends the round at
        // zero.
        SetDunksForDunkMode(GetDunksForDunkMode() - 1);
        scene.Hide();
        dunkCompleted = true;
        basketball?.Hide();
        if (!IsDunkMode)
            resetAllNormalGameComponents();
        // Runs before the scoring because it destroys all balls; later, it could take away what
        // InitThrowingObjects has just set up.
        DestroyGamePlayer();
        UpdateScoreOnDunk();
    }

    Routine ChangeTimeScaleForSometime(float seconds, float scale)
    {
        Time.Scale = scale;
        yield return Wait.Seconds(seconds);
        Time.Scale = LevelType.PlayTimeScale;
    }

    void turnOffPlayersHandBall() => GamePlayer?.Find<PlayerAttributesController>()?.BasketballCutscene?.Hide();

    void DestroyGamePlayer()
    {
        _inGameDunk_Status = InGameDunk_Status.Off;
        Ball_Instantiation_Controller.instance?.Destroy_All_Balls();
        // The local keeps hold of this dunker, so a new one cast within the second is not
        // destroyed in its place.
        if (GamePlayer is { } actor)
            RunAfter(Wait.Seconds(PlayerLinger), () => actor.Destroy());
    }

    /// <summary>Hides the rig's gameplay objects, or shows again those that were shown before.</summary>
    void SetStateOfGameplayObjects(bool isShown)
    {
        var rig = mainCameraOfGame.Children;
        // The list is taken anew at each hiding. With a camera, a shown object and a hidden one in
        // the rig, it holds just the shown one, and that one alone comes back.
        if (!isShown)
            hiddenForDunk = [.. rig.Skip(FirstGameplayChild).Where(child => child.IsShown)];
        foreach (var child in hiddenForDunk)
            child.IsShown = isShown;
    }

    void AllTimelineComponentsState(bool isShown)
    {
        foreach (var child in obj!.Children)
            child.IsShown = isShown;
    }
}
