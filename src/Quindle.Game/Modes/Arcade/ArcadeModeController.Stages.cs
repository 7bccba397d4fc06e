using Quindle.Game.Gameplay;
using Quindle.Game.Services;
using Quindle.Game.Ui.Hud;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Modes.Arcade;

// Goals, hat-tricks and the ten stages of the endless run.
public sealed partial class ArcadeModeController
{
    const int PointsAStage = 30, HatTrick = 3;

    /// <summary>One stage of the endless run: its sound, the basket's movement, the machine's skin and the clock.</summary>
    public sealed record StageRow(string Sound, int Movement, float MovementSpeed, int Skin, int Seconds);

    /// <summary>Stage 1 keeps the movement and the clock that the run starts with.</summary>
    public static readonly IReadOnlyList<StageRow> Stages =
    [
        new("Round1", -2, 0, 0, 0),
        new("Round2", 0, 0.5f, 1, 65),
        new("Round3", 1, 0.5f, 2, 70),
        new("Round4", 2, 0.5f, 3, 75),
        new("Round5", 1, 0.7f, 2, 80),
        new("NextRound", 0, 0.7f, 2, 85),
        new("NextRound", 2, 0.7f, 0, 90),
        new("NextRound", 0, 1, 1, 95),
        new("NextRound", 1, 1, 3, 95),
        new("NextRound", 2, 1, 2, 100),
    ];

    /// <summary>Raised with a stage's number, 1 to 10, to apply it.</summary>
    public static event Action<int>? StageChanged;

    public void Goal(bool clear)
    {
        if (_arcadeModePlayedAs == ArcadeModePlayedAs.TimerMode)
        {
            if (++hattrickGoalCount == HatTrick)
            {
                hattrickGoalCount = 0;
                GameplayParticleController.instance?.Enable_ArcadeHattrick_Fx();
                Machine.Shaker.Shake(ShakePreset.Heavy);
            }
            arcadeModeScore += scoreArcadeShot;
            SetPlayerScore(arcadeModeScore);
            ProgressBarFiller();
            CheckForNextStage();
            if (GetArcadeHighScore() < arcadeModeScore && !highScoreSound)
            {
                SoundManagerNew.instance?.playSound("Achievement");
                highScoreSound = true;
            }
        }
        else if (_arcadeModePlayedAs == ArcadeModePlayedAs.TimerLevel)
        {
            CurrentScore += scoreArcadeShot;
            SetPlayerScore(CurrentScore);
            HudController.instance?.UpdateScore();
            HudController.instance?.updateStars();
        }
        EnableGoalVFX();
        if (_arcadeMachineSetup == ArcadeMachineSetup.multiplebaskets)
            ArcadeMachineSetter.instance?.ActivateOtherBasket();
        Machine.Popup($"+{scoreArcadeShot}");
    }

    public void GoalFail() => hattrickGoalCount = 0;

    /// <summary>Fills the bar by a goal's share; a full bar empties as the next stage begins, but not at the last.</summary>
    public void ProgressBarFiller()
    {
        if (Bar is not { } bar)
            return;
        bar.Fill = NextFill(bar.Fill, eachGoalProgress, stage, lastStage);
    }

    /// <summary>The bar after one more goal. Ten shares of a tenth must make it full, whatever the rounding.</summary>
    public static float NextFill(float fill, float share, int stage, int lastStage)
    {
        if (fill >= 1)
            return fill;
        var next = MathF.Min(1, fill + share);
        if (next > 1 - share / 100)
            next = 1;
        return next >= 1 && stage < lastStage ? 0 : next;
    }

    public void CheckForNextStage()
    {
        if (StageReached(arcadeModeScore) is not { } reached || stage != reached)
            return;
        PlaySpecificStage(reached + 1);
        stage++;
    }

    /// <summary>The highest stage from 1 to 9 whose points the score has passed, after which the next begins.</summary>
    public static int? StageReached(int score)
    {
        for (var k = 9; k >= 1; k--)
        {
            if (score >= PointsAStage * k)
                return k;
        }
        return null;
    }

    public static void PlaySpecificStage(int stageno)
    {
        if (stageno is >= 1 and <= 10)
            StageChanged?.Invoke(stageno);
    }

    public void PlayArcadeModeStage() => PlaySpecificStage(arcadeModeStage);

    void ApplyStage(int number)
    {
        var row = Stages[number - 1];
        AnalyticsManagerDremlin.Instance.ArcadeStageAnalytics(number, AnalyticsManagerDremlin.LevelStates.started);
        if (number > 1)
        {
            AnalyticsManagerDremlin.Instance.ArcadeStageAnalytics(number - 1, AnalyticsManagerDremlin.LevelStates.ended);
            ChangeAnimator(row.Movement, row.MovementSpeed);
            SetArcadeMachineTexture(row.Skin);
            arcadeTimer = row.Seconds;
        }
        SoundManagerNew.instance?.playSound(row.Sound);
        ChangeStageText(number);
        SettingStagesText(number);
    }

    public void SettingStagesText(int Stage)
    {
        if (HudController.instance?.ArcadeProgressPanel is { } bar)
            bar.Label.Text = Stage >= lastStage ? $"ROUND {Stage}: CHAMP!" : $"ROUND {Stage} > {Stage + 1}";
    }

    public void ChangeAnimator(int index, float speed) => Machine.Motion.Play(index, speed);

    public void SetArcadeMachineTexture(int texture) => Machine.Skin.Tint = Machine.Skins[texture];

    public void ChangeStageText(int stageno) => Machine.StageText.Text = $"Round {stageno}";
}
