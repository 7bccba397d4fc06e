using Quindle.Game.Gameplay;

namespace Quindle.Game.Levels.Small.MatchPair3D;

/// <summary>Tap two things of a kind, and they drop through the hatch together; match every pair in time.</summary>
public sealed class MatchPair3DLevel : LevelType
{
    PickUpController controller = null!;
    IdleHint? hint;
    PointingHand? tap;

    public override HudLayout Hud => new() { Counter = HudCounter.Timer };

    public override bool IsTimed => true;

    public override Widget BuildHudPiece() => hint =
        new IdleHint(tap = PointingHand.Tap(), "Tap two that match", new(540, 900), wordsHeight: 330)
        {
            // Until the first touch; after that, back after a while without one, as the end screens allow.
            IsApt = () => controller.startTime == 0 || IdleHint.EndScreensAllow(),
        };

    protected override void Build(SceneObject root) => controller = MatchPair3DScene.Create(root);

    protected internal override void SetUp(int design)
    {
        controller.pairsToMatch = design switch
        {
            3 or 42 or 51 => 4,
            65 => 5,
            _ => controller.pairsToMatch,
        };
        MatchPair3DScene.Paint(controller, () => GameplayManager.VariantOf(GameConstants.match3DObjectsColor));
    }

    protected internal override void Bind() => On(PickUpController.AllPairsMatched, Grade);

    protected override void Step() => hint?.PointsAt = HintedThing()?.Owner;

    /// <summary>
    /// While none waits, the hand taps one thing of a pair and then its partner, turn about, which shows what a match
    /// is; once one waits, it keeps to that one's partner. It moves on while it is lifted between its taps.
    /// </summary>
    MoveObjectToTable? HintedThing()
    {
        var thing = controller.Suggestion;
        if (thing is null || tap is null || controller.objectsPicked > 0)
            return thing;
        tap.Clock ??= () => Time.Now;
        if ((int)(Time.Now / (tap.SecondsToLift + PointingHand.LiftSeconds)) % 2 == 0)
            return thing;
        // The things are listed pair by pair, and the two of a pair leave the display together.
        var things = controller.PairObjects;
        for (var i = 0; i < things.Count; i++)
        {
            if (things[i] == thing)
                return things[i ^ 1];
        }
        return thing;
    }

    /// <summary>Solved in time is three stars; solved after the clock ran out is still a loss.</summary>
    void Grade()
    {
        if (GameConstants.levelTimer > 0)
            Hub.Target3Achieved();
        else
            Hub.LevelFailed();
    }

    /// <summary>A loss passes with all three stars.</summary>
    protected internal override void PassAnyway() => Hub.Target3Achieved();
}
