namespace Quindle.Art;

/// <summary>The mood that a venue's spectators act out.</summary>
public sealed class Crowd : Component
{
    const float SwingsPerSecond = 3.5f;

    float mood;
    float wanted;
    float secondsLeft;

    /// <summary>From 0 to 1.</summary>
    public float Joy => MathF.Max(mood, 0);

    /// <summary>From 0 to 1.</summary>
    public float Dismay => MathF.Max(-mood, 0);

    public void Cheer(float seconds = 2) => (wanted, secondsLeft) = (1, seconds);

    public void Groan(float seconds = 1.3f) => (wanted, secondsLeft) = (-1, seconds);

    protected override void Step()
    {
        secondsLeft -= Time.Delta;
        mood = Maths.Approach(mood, secondsLeft > 0 ? wanted : 0, SwingsPerSecond * Time.Delta);
    }
}
