/*
 * Keeps the score and its label in step by passing every change through SetValue, from the
 * starting value through each Add to a Reset.
 */
namespace Quindle.Game.Shot;

/// <summary>Holds and shows the running score.</summary>
public sealed class ScoreCurrentControl : Component
{
    public required Label text { get; init; }
    public int valueAtStart { get; init; }
    public float resetAnimationDelay { get; init; }

    public int value { get; private set; }

    public int GetValue() => value;

    public void SetValue(int score) => text.SetNumber(value = score);

    /// <summary>
    /// Also copies the new sum to GameConstants.CurrentScore, which SetValue and Reset leave as it
    /// was.
    /// </summary>
    public void Add(int points) => SetValue(GameConstants.CurrentScore = value + points);

    public void Reset()
    {
        SetValue(0);
        PlayResetAnimation();
    }

    public void PlayResetAnimation() => RunAfter(Wait.Seconds(resetAnimationDelay), () => text.Owner.Pulse());

    protected override void Start() => SetValue(valueAtStart);
}
