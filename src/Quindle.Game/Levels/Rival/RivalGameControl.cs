using Quindle.Game.Gameplay;
using Quindle.Game.Shot;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Levels.Rival;

/// <summary>
/// A computer shooter's score keeper: it sounds each decided shot, counts a goal, and asks for the next shot until the
/// match is over.
/// </summary>
public abstract class RivalGameControl : Component
{
    const int FlatPoints = 3;

    /// <summary>What the streak stands at when the second and the third goal in a row come.</summary>
    const int OneGoalStreak = FlatPoints, HatTrickStreak = 2 * FlatPoints;

    const string Superb = "SUPERB!", Boom = "BOOM!";

    // Its own generator, shared by the rivals so that their words differ, and so that a word never changes how a
    // match plays.
    static readonly SeededRandom WordChooser = new(seed: 0);

    public required Shooter Shooter { get; init; }

    /// <summary>Raised after every decided shot, a goal or a miss.</summary>
    public event Action? _UpdateAfterShoot;

    /// <summary>A word for the second goal in a row, and for each one past the hat trick.</summary>
    public event Action<string>? Praised;

    public int pointsCombo { get; private set; }
    public int pointsGoalNormal { get; init; } = 2;
    public int pointsGoalClear { get; init; } = 3;
    public bool isPointsComboOn { get; init; } = true;

    /// <summary>Makes every goal worth three.</summary>
    public bool isPointsDistanceToBasketOn { get; init; } = true;

    /// <summary>Asks for a shot, unless the match is over.</summary>
    public void LaunchHoop()
    {
        if (_LevelEndStatus == LevelEndStatus.none)
            Shooter.RequestShot();
    }

    public void Goal(bool isClearBall)
    {
        Haptics.Play(HapticPreset.Success);
        if (isClearBall)
            BasketballAudioControl.Instance?.PlayGoalClear();
        else
            BasketballAudioControl.Instance?.PlayGoalNormal();

        if (!isPointsComboOn)
            pointsCombo = 0;
        else if (pointsCombo == HatTrickStreak)
            GameplayParticleController.instance?.Enable_Hattick_Fx();
        else if (pointsCombo is OneGoalStreak or > HatTrickStreak)
            Praised?.Invoke(WordChooser.Range(0, 2) == 1 ? Boom : Superb);
        var points = isPointsDistanceToBasketOn ? FlatPoints : isClearBall ? pointsGoalClear : pointsGoalNormal;
        pointsCombo += points;
        if (GetTutorialTwoStatus() == 1)
            AddScore(points);
        FinishShot();
    }

    public void Fail()
    {
        Haptics.Play(HapticPreset.Failure);
        BasketballAudioControl.Instance?.PlayFail();
        pointsCombo = 0;
        FinishShot();
    }

    /// <summary>Counts the points of a goal.</summary>
    protected abstract void AddScore(int value);

    protected override void Created()
    {
        Shooter.Scored += Goal;
        Shooter.Missed += Fail;
    }

    /// <summary>A hoop that stood hidden for a rival who might never come is put up now.</summary>
    protected override void Start() => Shooter.Hoop.Owner.Show();

    void FinishShot()
    {
        _UpdateAfterShoot?.Invoke();
        LaunchHoop();
    }
}
