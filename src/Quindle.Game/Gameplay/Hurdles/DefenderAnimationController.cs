using Quindle.Game.Shot;

namespace Quindle.Game.Gameplay;

/// <summary>Makes a defender jump at each of the player's shots, after a delay that suits where he stands.</summary>
public sealed class DefenderAnimationController : Component
{
    public const string JumpState = "Jump";

    public enum DefenderType { close, mid, far }

    /// <summary>The far defender's delay, by the shooting distance below which it holds.</summary>
    static readonly (float Below, float Min, float Max)[] FarDelays =
        [(18, 0.05f, 0.2f), (25, 0.9f, 1.4f), (30, 1.4f, 1.8f), (35, 1.8f, 2), (float.MaxValue, 2, 2.2f)];

    const float CloseMin = 0.035f, CloseMax = 0.08f;

    public required Animator Animator { get; init; }

    public DefenderType defenderTypeState { get; init; }

    /// <summary>The delay window of a middle defender, and the last one chosen for the others.</summary>
    public float Defender_MinTime { get; set; }

    public float Defender_MaxTime { get; set; }

    /// <summary>Sets the window for the shooting distance, draws a delay from it, and jumps after it.</summary>
    public void PlayJumpAnimation()
    {
        if (defenderTypeState == DefenderType.close)
            (Defender_MinTime, Defender_MaxTime) = (CloseMin, CloseMax);
        else if (defenderTypeState == DefenderType.far && FarWindow(CameraAngleChangeAfterShot.instance?.distance ?? 0) is { } window)
            (Defender_MinTime, Defender_MaxTime) = window;
        var delay = Random.Range(Defender_MinTime, Defender_MaxTime);
        RunAfter(Wait.Seconds(delay), () => Animator.Play(JumpState, fade: 0));
    }

    /// <summary>The window at a distance; none at the exact edge of two, which keeps the one before.</summary>
    public static (float Min, float Max)? FarWindow(float distance)
    {
        var lower = float.NegativeInfinity;
        foreach (var (below, min, max) in FarDelays)
        {
            if (distance == lower)
                return null;
            if (distance < below)
                return (min, max);
            lower = below;
        }
        return null;
    }

    // A dunk hides the obstacles for a while: the defender must be back on watch when it shows them again.
    protected override void Enabled() => BallLauncher._playDefenderJumpAnimation += PlayJumpAnimation;

    protected override void Disabled() => BallLauncher._playDefenderJumpAnimation -= PlayJumpAnimation;
}
