using Quindle.Game.Gameplay;
using static Quindle.Game.MiniGames.HoopSwish.GameManagerSwish;

namespace Quindle.Game.MiniGames.HoopSwish;

/// <summary>Slide the hoop to catch the balls that the launchers toss: until three drop, or against the clock.</summary>
public sealed class HoopSwishLevel : LevelType
{
    const int TimedDesign = 27;

    /// <summary>The sweep of the hint's hand either side of the hoop.</summary>
    const float HintSweep = 250;

    static bool IsAgainstClock => _swishLevelType == SwishLevelType.timer;

    public override HudLayout Hud => new() { Stars = true, Lives = !IsAgainstClock, Counter = IsAgainstClock ? HudCounter.Timer : HudCounter.None };

    public override Widget BuildHudPiece() => new IdleHint(
        PointingHand.Drag(share => new(MathF.Sin(share * MathF.Tau) * HintSweep, 0), seconds: 2.4f),
        "Slide the hoop to catch the balls", new(540, 560))
    {
        PointsAt = MouseDrag.instance?.Owner,

        // A tap starts the first game of the career, but only a slide catches: the hint stays until the hoop has moved.
        IdleSeconds = 0,
        IsApt = () => MouseDrag.instance is not { } drag || !drag.HasSlid || drag.IsOneMinutePassed(),
    };

    protected override void Build(SceneObject root) =>
        root.AddChild(HoopSwishScene.Create(Design == TimedDesign ? BackdropMood.Sunset : BackdropMood.Day));

    protected internal override void SetUp(int design) =>
        _swishLevelType = design == TimedDesign ? SwishLevelType.timer : SwishLevelType.score;

    protected internal override void Bind()
    {
        On(Hoop.OnScore, UpdateSwishLevelScore);
        On(Hoop.OnScore, HoopSwishLevelCompleteCheck);
        On(OnGameOver, HoopSwishLevelCompleteCheck);
    }

    /// <summary>Grades a moment from now, once the run is over, and stops the launchers.</summary>
    public void HoopSwishLevelCompleteCheck() => RunAfter(Wait.Seconds(GameplayManager.CheckDelay), () =>
    {
        if (GameManagerSwish.instance is not { gameOver: true } manager)
            return;
        AutoShoot.startShooting = false;
        var isPassed = Table.StarsForScore > 0;
        Hub.GradeByScore();
        if (isPassed)
            MouseDrag.instance?.ShowerConffeti(0);
        manager.gameOver = false;
        Hoop.OnScore.Forget(this);
        OnGameOver.Forget(this);
    });

    /// <inheritdoc cref="HoopSwishLevelCompleteCheck()"/>
    public void HoopSwishLevelCompleteCheck(int score) => HoopSwishLevelCompleteCheck();

    /// <summary>A lost run that is won after all, by a skip, shows its stars over the court without the cross of the loss.</summary>
    protected internal override void Decided(bool isWon)
    {
        if (isWon)
            instance?.IconBallMissed.Hide();
    }

    protected internal override void PassAnyway()
    {
        AutoShoot.startShooting = false;
        MouseDrag.instance?.ShowerConffeti(0);
        Hub.Target1Achieved();
        instance?.gameOver = false;
    }

    /// <summary>Counts a catch on the HUD; the top target ends the run.</summary>
    void UpdateSwishLevelScore(int points)
    {
        GameConstants.CurrentScore += points;
        if (GameConstants.CurrentScore >= Table.TargetScore_3)
            instance?.gameOver = true;
        ShowScore();
    }
}
