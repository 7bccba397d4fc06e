using Quindle.Game.Gameplay;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Levels.Story.Injury;

/// <summary>The player lies hurt on the treatment table: rub the sore spot with the tool until it is healed, before the clock runs out.</summary>
public sealed class InjuryLevel : LevelType
{
    /// <summary>The one design that is an injury level: a sore back, and the massager.</summary>
    const int SoreBack = 19;

    /// <summary>Between the three points of the hint's drag, in screen pixels.</summary>
    const float RubReach = 150;

    InjuryLevelDetailSetter setter = null!;
    InjuryLevelGameplayController controller = null!;

    public override CourtUse Court => CourtUse.None;

    public override HudLayout Hud => new() { Stars = true, TallyIcon = Icons.Heart };

    public override bool IsTimed => true;

    public override bool ClockRuns => EnableTouchControl_InjuryLevel;

    public override bool OffersExtraLife => false;

    public override Widget BuildHudPiece() => new IdleHint(PointingHand.Drag(Rub), "Drag over where it hurts", new(540, 960))
    {
        PointsAt = setter.currentHealingObject,
        IsApt = () => EnableTouchControl_InjuryLevel,
    };

    protected override void Build(SceneObject root) => (setter, controller) = InjuryScene.Create(root);

    protected internal override void SetUp(int design)
    {
        _injuryLevelType = design == SoreBack ? InjuryLevelType.backInjury : InjuryLevelType.legInjury2;
        setter.SetInjuryLevelAccordingType();
    }

    protected internal override void TimeRanOut() => controller.CheckLevelComplete();

    protected internal override void Decided(bool isWon) => EnableTouchControl_InjuryLevel = false;

    /// <summary>The healing goes on with more time: the input that the loss shut, and the clock that runs with it, open again.</summary>
    protected internal override void Continue()
    {
        EnableTouchControl_InjuryLevel = true;
        base.Continue();
    }

    protected internal override void ClearForCelebration()
    {
        setter.InjuryGameobjectInstanceDestroyer();
        base.ClearForCelebration();
    }

    /// <summary>Back and forth through three points across the sore spot.</summary>
    static Vector2 Rub(float share)
    {
        var there = 1 - MathF.Abs(1 - 2 * share);
        return new(RubReach * (there * 2 - 1), RubReach * 0.4f * MathF.Sin(there * MathF.PI));
    }
}
