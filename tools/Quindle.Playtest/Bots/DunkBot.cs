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

    /// <summary>A pointer that has stood still for so many game seconds has stopped.</summary>
    const float Stopped = 0.3f;

    /// <summary>Whether a dunk's bar shows, waiting for its tap.</summary>
    public static bool IsAsked(Stage stage) => Drawn.Button(stage, "Dunk tap") is not null;

    /// <summary>
    /// Taps the bar when its pointer will be in the middle, or near an end to miss, by the pace and the way that it is
    /// seen to go from frame to frame.
    /// </summary>
    public static Routine Dunk(Stage stage, Hand hand, bool isWell)
    {
        var knob = DunkKnob.instance!.Owner;
        var target = isWell ? Aim : Wide;
        var (was, still) = (knob.LocalPosition.X, stage.Time.Now);
        var step = 0f;
        yield return Wait.Until(() =>
        {
            var x = knob.LocalPosition.X;
            if (x != was)
                (step, still) = (x - was, stage.Time.Now);
            was = x;
            return !IsAsked(stage) || stage.Time.Now - still > Stopped
                || (step != 0 && MathF.Abs(MathF.Abs(x + step * FramesToClick) - target) < Tolerance);
        });
        if (!IsAsked(stage) || stage.Time.Now - still > Stopped)
            yield break;
        hand.Tap(TapPoint);
        yield return hand.Done;
        yield return Wait.Until(() =>
        {
            var x = knob.LocalPosition.X;
            if (x != was)
                still = stage.Time.Now;
            was = x;
            return !IsAsked(stage) || stage.Time.Now - still > Stopped;
        });
    }

    /// <summary>Only once the coins have been paid and the menus are back is the round over.</summary>
    public override Result? Verdict() => hasClaimed && DunkLevelEndMenu.Instance is not { IsRunning: true }
        && GameConstants._levelType_Status != LevelKind.dunk ? Result.Pass : null;

    protected override Routine Win()
    {
        while (true)
        {
            yield return Wait.Until(() => IsAsked(Stage) || DunkLevelEndMenu.Instance is { IsRunning: true });
            if (IsAsked(Stage))
            {
                yield return Wait.For(Dunk(Stage, Hand, isWell: true));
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
}
