/*
 * Start loads the stored best score, or valueAtFirstStart if there is none, and SaveAndShow
 * replaces it in the settings, in memory and on the label.
 */
namespace Quindle.Game.Shot;

/// <summary>Holds, stores and shows the best score.</summary>
public sealed class ScoreBestControl : Component
{
    public required Label text { get; init; }
    public required AudioSource audioSource { get; init; }
    public IReadOnlyList<Sound> sounds { get; init; } = [Sounds.Achievement];
    public string storeKey { get; init; } = "ScoreBest";
    public int valueAtFirstStart { get; init; } = 3;
    public float animationDelay { get; init; } = 0.4f;
    public float soundDelay { get; init; }

    public int value { get; private set; }

    public int GetValue() => value;

    /// <summary>
    /// Changes the value and the label only, so the score is lost at the next start unless
    /// SaveAndShow stores it.
    /// </summary>
    public void SetValue(int score) => text.SetNumber(value = score);

    /// <summary>
    /// Does not compare: a lower score would overwrite the best, so callers check first, as
    /// AddScore does.
    /// </summary>
    public void SaveAndShow(int score)
    {
        Stage.Settings.SetInt(storeKey, score);
        SetValue(score);
    }

    public void PlayBestScoreSound() => RunAfter(Wait.Seconds(soundDelay), () => audioSource.PlayOneShot(Random.Pick(sounds)));

    public void PlayBestScoreAnimation() => RunAfter(Wait.Seconds(animationDelay), () => text.Owner.Pulse());

    protected override void Start() => SetValue(Stage.Settings.GetInt(storeKey, valueAtFirstStart));
}
