using Quindle.Game.Gameplay;
using Quindle.Game.Ui.Hud;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Levels.Small.Eating;

/// <summary>Counts the cookies and the lives, scores each cookie, and ends the level at once on three stars.</summary>
public sealed class EatingLevelController : Component
{
    /// <summary>The cookies on the plate; all of them together reach the top target.</summary>
    public const int CookiesOnPlate = 6;

    const float ScoreDelay = 0.1f, WinDelay = 0.5f;

    public static EatingLevelController? Instance { get => field.OrNull(); private set; }

    public int totalCookies { get; private set; }
    public int eatenCookies { get; set; }
    public int lives { get; set; } = Lives.AtStart;
    public bool eatingLevelCompleted { get; set; }

    int scorePerCookie;

    /// <summary>The points of one cookie: a sixth of the top target, cut to a whole number.</summary>
    public static int ScorePerCookie(float topTarget) => (int)(topTarget / CookiesOnPlate);

    public void SetNumberOfCookies()
    {
        totalCookies = CookiesOnPlate;
        eatenCookies = 0;
        HudController.instance?.SetTally(eatenCookies, totalCookies);
    }

    protected override void Created() => Instance ??= this;

    protected override void Enabled()
    {
        EatingCookiesController.AteCookie_ += UpdateScore;
        EatingCookiesController.AteCookie_ += LevelCompleteCheck;
    }

    protected override void Disabled()
    {
        EatingCookiesController.AteCookie_ -= UpdateScore;
        EatingCookiesController.AteCookie_ -= LevelCompleteCheck;
    }

    protected override void Start() => Schedule(() =>
    {
        scorePerCookie = ScorePerCookie(LevelDetailSetterController.instance?.TargetScore_3 ?? 0);
    }, ScoreDelay);

    void UpdateScore()
    {
        CurrentScore += scorePerCookie;
        HudController.instance?.SetTally(eatenCookies, totalCookies);
        HudController.instance?.UpdateStarsPanel();
    }

    void LevelCompleteCheck()
    {
        var stars = HudController.instance?.numberOfActiveStars ?? 0;
        if (stars == 3 || (stars > 0 && levelTimer <= 0))
            GameplayManager.instance?.Win(stars, WinDelay);
    }
}
