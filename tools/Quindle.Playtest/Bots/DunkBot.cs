using Quindle.Game.Gameplay.Dunk;
using Quindle.Game.Ui.LevelEnd;

namespace Quindle.Playtest.Bots;

/// <summary>
/// The dunk mode: three taps on the dunk bar, and then the claim on the end screen. It also times the tap of any dunk
/// that a hat-trick earns in a shooting level.
/// </summary>
sealed class DunkBot : Bot
{
    /// <summary>Clear of the HUD's buttons, on the screen that the bar's tap fills.</summary>
    static readonly Vector2 TapPoint = new(540, 1150);

    /// <summary>The frames between the hand being told and the bar seeing the tap's release.</summary>
    const int FramesToClick = 7;

    /// <summary>Where it taps: the middle, or the far end that misses.</summary>
    const float Aim = 0, Wide = 300, Tolerance = 12;

    bool hasClaimed;

    public override IReadOnlyList<LevelKind> Kinds => [LevelKind.dunk];

    public override bool CanLose => false;

    /// <summary>Whether a dunk's bar is waiting for its tap.</summary>
    public static bool IsAsked => DunkKnob.instance is { IsRunning: true, pointerMovement: true };

    /// <summary>Taps the bar when its pointer will be in the middle, or near an end to miss.</summary>
    public static Routine Dunk(Hand hand, bool isWell)
    {
        var knob = DunkKnob.instance!;
        var target = isWell ? Aim : Wide;
        yield return Wait.Until(() => !IsAsked || MathF.Abs(MathF.Abs(Ahead(knob)) - target) < Tolerance);
        if (!IsAsked)
            yield break;
        hand.Tap(TapPoint);
        yield return hand.Done;
        yield return Wait.Until(() => !IsAsked);
    }

    /// <summary>Only once the coins have been paid and the menus are back is the round over.</summary>
    public override Result? Verdict() => hasClaimed && DunkLevelEndMenu.Instance is not { IsRunning: true }
        && GameConstants._levelType_Status != LevelKind.dunk ? Result.Pass : null;

    protected override Routine Win()
    {
        while (true)
        {
            yield return Wait.Until(() => IsAsked || DunkLevelEndMenu.Instance is { IsRunning: true });
            if (IsAsked)
            {
                yield return Wait.For(Dunk(Hand, isWell: true));
                continue;
            }

            var claim = DunkLevelEndMenu.Instance!.continueButton;
            yield return Wait.Until(() => claim is { IsRunning: true, IsInteractable: true });
            Hand.Tap(claim.ScreenArea.Centre);
            yield return Hand.Done;
            hasClaimed = true;
            yield return Wait.Until(() => false);
        }
    }

    /// <summary>Where the pointer will be when the tap lands, from its speed and the way it is going.</summary>
    static float Ahead(DunkKnob knob) =>
        knob.Owner.LocalPosition.X + (knob.moveRight ? 1 : -1) * knob.pointerSpeed * FramesToClick;
}
