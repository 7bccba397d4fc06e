using Quindle.Game.Gameplay;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Levels.Story.Training;

/// <summary>A workout in the gym: each tap drives the exercise on, and the repetitions before the clock runs out are the score.</summary>
public sealed class TrainingLevel : LevelType
{
    TrainingLevelDetailSetter setter = null!;
    TrainingLevelController controller = null!;

    /// <summary>The exercise of each design that trains.</summary>
    public static TrainingLevelType ExerciseOf(int design) => design switch
    {
        38 or 66 or 107 or 128 or 149 => TrainingLevelType.pushup,
        52 or 73 or 91 or 114 or 135 => TrainingLevelType.squats,
        26 or 60 or 81 or 101 or 122 or 143 => TrainingLevelType.punchbag,
        48 or 86 or 110 or 131 => TrainingLevelType.weightlift,
        _ => TrainingLevelType.pikewalk,
    };

    /// <summary>The figure is the shooter's, taken into the gym.</summary>
    public override CourtUse Court => CourtUse.None;

    public override HudLayout Hud => new() { Stars = true, TallyIcon = Icons.Sneaker };

    public override bool IsTimed => true;

    public override bool ClockRuns => EnableTouchControl_TrainingLevel;

    public override bool OffersExtraLife => false;

    public override Widget BuildHudPiece() => new IdleHint(PointingHand.Tap(), Words, new(560, 820));

    static string Words => _trainingLevelType switch
    {
        TrainingLevelType.pushup => "Tap fast to do push-ups!",
        TrainingLevelType.squats => "Tap fast to squat!",
        TrainingLevelType.punchbag => "Tap fast to punch!",
        TrainingLevelType.weightlift => "Tap fast to lift!",
        _ => "Tap fast to walk your hands!",
    };

    protected override void Build(SceneObject root) => (setter, controller) = TrainingScene.Create(root);

    protected internal override void SetUp(int design)
    {
        _trainingLevelType = ExerciseOf(design);
        setter.setTrainingLevelAccordingType();
    }

    protected internal override void TimeRanOut() => controller.CheckLevelComplete();

    protected internal override void Decided(bool isWon) => EnableTouchControl_TrainingLevel = false;

    /// <summary>The workout goes on with more time: the input that the loss shut, and the clock that runs with it, open again.</summary>
    protected internal override void Continue()
    {
        EnableTouchControl_TrainingLevel = true;
        base.Continue();
    }

    protected internal override void ClearForCelebration()
    {
        setter.trainingGameobjectInstanceDestroyer();
        base.ClearForCelebration();
    }
}
