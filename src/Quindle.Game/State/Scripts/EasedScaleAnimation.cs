namespace Quindle.Game.State;

/// <summary>The two sizes of a pulse, and the seconds that it takes from one to the other.</summary>
public sealed record AnimationParameters(float minScale, float maxScale, float timeDuration, Ease easeType = Ease.Linear);

/// <summary>Draws the eye to its object for ever, in real time: it pulses, rattles or flips.</summary>
public sealed class EasedScaleAnimation : Component
{
    const float RattleSeconds = 1, RattlesPerSecond = 10;

    public enum AnimationType { Scale, vibration, Flip }

    public AnimationType animationType { get; init; }

    public AnimationParameters animationParameters { get; init; } = new(minScale: 1, maxScale: 1.1f, timeDuration: 0.5f);

    /// <summary>The seconds before the first pulse.</summary>
    public float delay { get; init; }

    public float vibrationStrength { get; init; }

    /// <summary>The seconds of one flip, there and back.</summary>
    public float animationDuration { get; init; } = 1;

    /// <summary>The seconds before the first flip.</summary>
    public float delayBetweenLoops { get; init; } = 2;

    public float maxYRotation { get; init; } = 90;

    protected override void Start()
    {
        var endless = animationType switch
        {
            AnimationType.Scale => Pulse().Delayed(delay),
            AnimationType.vibration => Owner.Shake(new(vibrationStrength), RattleSeconds, RattlesPerSecond),
            _ => ThereAndBack(animationDuration, Ease.InSine, share => Owner.Turned(0, maxYRotation * share, 0))
                .Delayed(delayBetweenLoops),
        };
        endless.Looped().InRealTime();
    }

    Tween Pulse()
    {
        var (min, max, seconds, ease) = animationParameters;
        Owner.Scaled(min);
        return ThereAndBack(seconds * 2, ease, share => Owner.Scaled(float.Lerp(min, max, share)));
    }

    // One curve eases the round trip as a whole, not each way on its own.
    Tween ThereAndBack(float seconds, Ease ease, Action<float> show) =>
        Owner.Tween(0f, 2f, seconds, way => show(Maths.BackAndForth(way, 1)), ease);
}
