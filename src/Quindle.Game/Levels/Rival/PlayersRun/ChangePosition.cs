using Quindle.Game.Gameplay;
using Quindle.Game.Shot;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Levels.Rival.PlayersRun;

/// <summary>Walks each racer a step towards the hoops for every basket that it scores.</summary>
public sealed class ChangePosition : Component
{
    /// <summary>Every step is this long, measured from wherever the figure stands when it sets off.</summary>
    public const float StepLength = 5;

    /// <summary>The steps from the start to the finish, unless the scene sets another count.</summary>
    public const int Steps = 4;

    const float FigureLookUpDelay = 0.1f, ObjectiveShownAt = 0.25f, ObjectiveSeconds = 5;

    Vector3 startPos, startPosOppo1, startPosOppo2;
    float layerWeight;
    bool wasRootMotionOn;

    public static ChangePosition? instance { get => field.OrNull(); private set; }

    /// <summary>The rivals' score keepers, whose shooters carry the figures.</summary>
    public required PlayersRunBasketballGameControl opponent1Reference { get; init; }

    public required PlayersRunBasketballGameControl opponent2Reference { get; init; }

    public int totalPositions { get; init; } = Steps;

    /// <summary>The player's steps, counted when each has been walked.</summary>
    public int currentPos { get; private set; }

    /// <summary>The distance a step covers in each frame, whatever the time scale.</summary>
    public float moveSpeed { get; init; } = 0.1f;

    public float layerweigthSpeed { get; init; } = 0.1f;

    /// <summary>The rivals' steps, counted as each sets off.</summary>
    public int oppo1CurrentPos { get; private set; }

    public int oppo2CurrentPos { get; private set; }

    public bool changePos { get; private set; }
    public bool changeOppo1Pos { get; private set; }
    public bool changeOppo2Pos { get; private set; }

    public SceneObject? opponent1 { get => field.OrNull(); private set; }
    public SceneObject? opponent2 { get => field.OrNull(); private set; }

    /// <summary>The banner that says what the race is about.</summary>
    public Widget? objectiveText { get; set; }

    /// <summary>A figure has finished a step: 0 for the player, else the rival's number.</summary>
    public event Action<int>? Stepped;

    Vector3 newPos => new(0, 0, moveSpeed);

    static SceneObject Player => GameplayManager.instance!.Player;

    static Animator PlayerAnimator => Player.Get<Animator>();

    /// <summary>What carries the player's figure, its release spot and the camera.</summary>
    static SceneObject PlayerRig => PlayerThrow_AnimationController_Gameplay.instance!.MainCameraPivot;

    static bool IsRaceOver => PlayersRunGameplayController.playersRunLevelCompleted;

    /// <summary>Starts a step of the player's, for a goal of his. Clean or not, each counts the same.</summary>
    public void CheckForPositionChange(bool isClear)
    {
        if (currentPos >= totalPositions)
            return;
        startPos = Player.Position;
        wasRootMotionOn = PlayerAnimator.AppliesRootMotion;
        PlayerAnimator.AppliesRootMotion = false;
        ThrowControl.instance?.enableSwipeTouch = false;
        changePos = true;
    }

    /// <summary>Starts a step of a rival's, for a goal of his that counts.</summary>
    public void CheckForOpponentPosition(int opponentNo)
    {
        if (IsRaceOver)
            return;
        if (opponentNo == 2)
        {
            startPosOppo2 = opponent2?.Position ?? startPosOppo2;
            if (oppo2CurrentPos < totalPositions)
                (oppo2CurrentPos, changeOppo2Pos) = (oppo2CurrentPos + 1, true);
        }
        else if (opponentNo == 1)
        {
            startPosOppo1 = opponent1?.Position ?? startPosOppo1;
            if (oppo1CurrentPos < totalPositions)
                (oppo1CurrentPos, changeOppo1Pos) = (oppo1CurrentPos + 1, true);
        }
    }

    public void EnableObjectiveText(bool state) => objectiveText?.IsShown = state;

    /// <summary>Hooks the step to the player's new ball, once it is his current one.</summary>
    public void AssignChangePosition() => Run(HookCurrentBall());

    Routine HookCurrentBall()
    {
        yield return Wait.Seconds(FigureLookUpDelay);
        Ball_Instantiation_Controller.instance?.ball_BasketballBallControl_Instance?.OnGoal += CheckForPositionChange;
    }

    protected override void Created() => instance ??= this;

    protected override void Enabled()
    {
        RunAfter(Wait.Seconds(FigureLookUpDelay), () =>
            (opponent1, opponent2) = (FigureOf(opponent1Reference), FigureOf(opponent2Reference)));
        PlayersRunBasketballGameControl._OpponentScored.Listen(this, CheckForOpponentPosition);
        Run(ShowObjective());
    }

    protected override void Disabled()
    {
        Ball_Instantiation_Controller.instance?.ball_BasketballBallControl_Instance?.OnGoal -= CheckForPositionChange;
        PlayersRunBasketballGameControl._OpponentScored.Forget(this);
    }

    protected override void Step()
    {
        if (LevelDetailSetterController.instance?.TotalShootAvailable <= 0 && IsRaceOver)
            return;
        if (changePos)
            StepPlayer();
        if (changeOppo1Pos && opponent1 is { } first)
            changeOppo1Pos = StepRival(first, startPosOppo1, 1);
        if (changeOppo2Pos && opponent2 is { } second)
            changeOppo2Pos = StepRival(second, startPosOppo2, 2);
    }

    static SceneObject FigureOf(PlayersRunBasketballGameControl rival) => rival.Shooter.Figure.PlayerCharacterInstance;

    void StepPlayer()
    {
        if (Player.Position.Z > startPos.Z - StepLength)
        {
            PlayerAnimator.SecondLayerWeight = layerWeight;
            layerWeight += layerweigthSpeed;
            PlayerRig.Position -= newPos;
            return;
        }
        (layerWeight, changePos) = (0, false);
        currentPos++;
        PlayerAnimator.AppliesRootMotion = wasRootMotionOn;
        ThrowControl.instance?.enableSwipeTouch = true;
        PlayerAnimator.SecondLayerWeight = 0;
        Stepped?.Invoke(0);
    }

    /// <summary>Whether the rival is still stepping.</summary>
    bool StepRival(SceneObject figure, Vector3 start, int number)
    {
        var animator = figure.Get<Animator>();
        if (figure.Position.Z > start.Z - StepLength)
        {
            figure.Position -= newPos;
            animator.SecondLayerWeight = 1;
            animator.AppliesRootMotion = false;
            return true;
        }
        animator.SecondLayerWeight = 0;
        Stepped?.Invoke(number);
        return false;
    }

    Routine ShowObjective()
    {
        yield return Wait.Seconds(ObjectiveShownAt);
        EnableObjectiveText(true);
        yield return Wait.Seconds(ObjectiveSeconds);
        EnableObjectiveText(false);
    }
}
