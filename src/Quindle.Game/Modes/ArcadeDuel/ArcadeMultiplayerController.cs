/*
 * Runs a duel on the arcade machine from set-up to end screen. Start takes the machine's rival
 * balls, score text and basket aim; a short delay later SetupForArcadeMultiplayer zeroes the
 * scores, subscribes to the balls' static goal events and starts the throwing routine. That
 * routine only picks a ball and moves the aim; the ball's own OpponentBallThrowControl throws it.
 * Goals come back through the events to Goal and PlayerGoal, and both end in
 * CheckMultiplayerComplete, whose multiplayercompleted flag stops the routine and keeps the end
 * from running twice.
 */
using Quindle.Game.Gameplay;
using Quindle.Game.Modes.Arcade;
using Quindle.Game.Services;
using Quindle.Game.Ui;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Modes.ArcadeDuel;

/// <summary>
/// The arcade duel: the player and a rival throw at one machine at once, three points a basket, and the first to 30
/// wins. The rival throws on its own clock, and aims less well the further it leads.
/// </summary>
public sealed class ArcadeMultiplayerController : Component
{
    public enum Winner { player, opponent }

    /// <summary>
    /// The throw loop waits a gap after FirstThrowDelay as well, so with an ease of 5 the rival's
    /// first lob comes 4.5 to 7.5 seconds after set-up.
    /// </summary>
    const float SetUpDelay = 0.1f, ReleaseDelay = 1, FirstThrowDelay = 2.5f, MinThrowGap = 2, EndScreenDelay = 1;
    const int PlayerBallLook = 9, HatTrick = 3;

    public static ArcadeMultiplayerController? instance { get => field.OrNull(); private set; }

    public int scorePerShot { get; } = 3;
    public float ease { get; init; } = 3;
    public int perPlayerBalls { get; init; } = 4;
    public int targetScore { get; set; } = 30;

    public IReadOnlyList<SceneObject> opponentPlayerBalls { get; private set; } = [];

    /// <summary>What the rival throws at; the aim moves it sideways.</summary>
    public SceneObject basketPos { get; private set; } = null!;

    /// <summary>
    /// The aim's resting place, taken once in Start. Each aim is worked out from it and not from
    /// the last aim, so errors do not add up.
    /// </summary>
    public Vector3 basketperfectPos { get; private set; }
    public float basketFalsePos { get; private set; }
    public int hattrickGoalCount { get; private set; }
    public int lastThrownBall { get; private set; } = -1;
    public bool multiplayercompleted { get; private set; }
    public int opponentScore { get; private set; }
    public int playerScore { get; private set; }
    /// <summary>
    /// Has meaning only once multiplayercompleted is set; until then it reads as player, the enum's
    /// zero value.
    /// </summary>
    public Winner _winner { get; private set; }

    WorldText opponentScoreText = null!;

    static bool IsDuel => _levelType_Status == LevelType_Status.arcademultiplayer;

    static ArcadeModeController Arcade => ArcadeModeController.instance!;

    /// <summary>The rival's aim is off by up to this much, by its lead; level or behind, it aims true.</summary>
    public static float AimRange(int lead) => lead switch
    {
        6 => 0.4f,
        9 => 0.8f,
        >= 10 => 1,
        _ => 0,
    };

    /// <summary>Switches on the throw of one rival ball; any other number switches them all off.</summary>
    public void ActivateThrowScripts(int ball)
    {
        // Visits each ball, so that choosing one also switches off the one before; -1 matches no
        // index.
        for (var i = 0; i < opponentPlayerBalls.Count; i++)
            opponentPlayerBalls[i].Get<OpponentBallThrowControl>().IsOn = i == ball;
    }

    /// <summary>One throw of the rival: never the ball of the throw before, and aimed by the rival's lead.</summary>
    public void SelectBallToThrow()
    {
        // Draws again until the ball differs from the last, which needs at least two balls to end.
        var ball = Random.Range(0, perPlayerBalls);
        while (ball == lastThrownBall)
            ball = Random.Range(0, opponentPlayerBalls.Count);
        lastThrownBall = ball;
        // The ball throws in its own LateStep and reads basketPos there, so the aim set below, in
        // the same call, is in place before it flies.
        ActivateThrowScripts(ball);

        // Leads go in steps of 3. At 15 to 9 the lead is 6 and the range 0.4; a lead of 3 still
        // gives 0, and 12 or more gives 1.
        var range = AimRange(opponentScore - playerScore);
        if (range == 0)
        {
            basketPos.LocalPosition = basketperfectPos;
            return;
        }
        // One draw shifts the aim along both X and Z: 0.3 moves it by (0.3, 0, 0.3).
        basketFalsePos = Random.Range(-range, range);
        basketPos.LocalPosition = basketperfectPos + new Vector3(basketFalsePos, 0, basketFalsePos);
    }

    public void Goal(bool clear)
    {
        opponentScore += scorePerShot;
        SetOpponentScore();
        CheckMultiplayerComplete();
    }

    public void PlayerGoal(bool clear)
    {
        // Counts baskets in a row; a miss zeroes it through PlayerGoalFail, but a rival's goal
        // does not. The third sets it back to 0, so the next hat trick needs three more.
        if (++hattrickGoalCount == HatTrick)
        {
            hattrickGoalCount = 0;
            GameplayParticleController.instance?.Enable_ArcadeHattrick_Fx();
            Arcade.Machine.Shaker.Shake(ShakePreset.Heavy);
        }
        playerScore += scorePerShot;
        Arcade.SetPlayerScore(playerScore);
        Arcade.EnableGoalVFX();
        Arcade.Machine.Popup($"+{scorePerShot}");
        CheckMultiplayerComplete();
    }

    public void PlayerGoalFail() => hattrickGoalCount = 0;

    /// <summary>After each goal: the rival's score is looked at first, and a decided duel ends once.</summary>
    public void CheckMultiplayerComplete()
    {
        // The goal events stay subscribed until Disabled, so a late goal can still raise a score;
        // it must not change the winner or open the end screen again.
        if (multiplayercompleted)
            return;
        var analytics = AnalyticsManagerDremlin.Instance;
        if (opponentScore >= targetScore)
        {
            analytics.ArcadeMultiplayerAnalytics(GetArcadeMultiplayerCount(), AnalyticsManagerDremlin.LevelStates.ended);
            analytics.ArcadeMultiplayerAnalytics(GetArcadeMultiplayerCount(), AnalyticsManagerDremlin.LevelStates.lost);
            _winner = Winner.opponent;
        }
        else if (playerScore >= targetScore)
        {
            analytics.ArcadeMultiplayerAnalytics(GetArcadeMultiplayerCount(), AnalyticsManagerDremlin.LevelStates.ended);
            analytics.ArcadeMultiplayerAnalytics(GetArcadeMultiplayerCount(), AnalyticsManagerDremlin.LevelStates.win);
            _winner = Winner.player;
        }
        else
            return;

        multiplayercompleted = true;
        // A ball left switched on would throw again as soon as it was reset.
        ActivateThrowScripts(-1);
        RunAfter(Wait.Seconds(EndScreenDelay), () => MenuHandler.instance?.ActivateArcadeMultiEndScreen(true));
        EnableInputArcadeMode = false;
        SoundManagerNew.instance?.StopMusic("ArcadeBG");
        Arcade.ActivateBalls(perPlayerBalls, false);
        ActivateOpponentBalls(perPlayerBalls, false);
        Arcade.TurnOnBall(-1);
    }

    public void ApplyTextureOnOpponentBall(IEnumerable<SceneObject> balls) =>
        ArcadeModeController.ApplyTextureOnBalls(balls, opponentBallTexture);

    public void SetTargetText() => Arcade.Machine.StageText.Text = $"Target {targetScore}";

    public void SetOpponentScore() => opponentScoreText.Text = opponentScore.ToString();

    public void ResetScores()
    {
        (opponentScore, playerScore) = (0, 0);
        opponentScoreText.Text = "0";
    }

    public void ActivateOpponentBalls(int balls, bool state)
    {
        foreach (var ball in opponentPlayerBalls.Take(balls))
            ball.IsShown = state;
    }

    protected override void Created() => instance ??= this;

    protected override void Start()
    {
        if (!IsDuel)
            return;
        Arcade.PrefabDataSetter();
        var machine = Arcade.Machine;
        opponentPlayerBalls = machine.OpponentBalls;
        opponentScoreText = machine.HighScore;
        machine.RivalRack.Show();
        machine.Camera.FieldOfView = ArcadeScene.DuelFieldOfView;
        ActivateOpponentBalls(opponentPlayerBalls.Count, true);
        basketPos = machine.BasketPos;
        basketperfectPos = basketPos.LocalPosition;
        RunAfter(Wait.Seconds(SetUpDelay), SetupForArcadeMultiplayer);
    }

    protected override void Step()
    {
        if (IsDuel && Arcade.Machine is not null && !Arcade.ballPicked && EnableInputArcadeMode && Pointer.IsPresent)
            Arcade.SelectBall();
    }

    protected override void Disabled()
    {
        // These events are static and outlive this component: left subscribed, it would go on
        // counting goals in a later duel. Removing a handler that was never added does nothing.
        OpponentBallControl.OnGoal -= Goal;
        BallsControl.OnGoal -= PlayerGoal;
        BallsControl.OnFail -= PlayerGoalFail;
    }

    void SetupForArcadeMultiplayer()
    {
        if (!IsDuel)
            return;
        AnalyticsManagerDremlin.Instance.ArcadeMultiplayerAnalytics(GetArcadeMultiplayerCount(), AnalyticsManagerDremlin.LevelStates.started);
        IncrementArcadeMultiplayerCount();
        ResetScores();
        multiplayercompleted = false;
        Arcade.SetArcadeMachineTexture(2);
        ArcadeModeController.ApplyTextureOnBalls(Arcade.Balls, PlayerBallLook);
        ApplyTextureOnOpponentBall(opponentPlayerBalls);

        OpponentBallControl.OnGoal += Goal;
        BallsControl.OnGoal += PlayerGoal;
        BallsControl.OnFail += PlayerGoalFail;

        Arcade.SetScoreHeadings("YOUR SCORE", "OPPONENT SCORE");
        SetTargetText();
        Arcade.SetPlayerScore(0);
        RunAfter(Wait.Seconds(ReleaseDelay), () => Arcade.Machine.ReleaseBar.IsOpen = true);
        Arcade.arcadeTimer = 60;

        Arcade.ActivateBalls(perPlayerBalls, true);
        Arcade.Machine.Part.Show();
        ActivateOpponentBalls(perPlayerBalls, true);
        ActivateThrowScripts(-1);
        // Has to follow the reset of multiplayercompleted, which the routine's loop tests.
        Run(StartThrowingBalls());
        Arcade.TurnOnBall(-1);
        SoundManagerNew.instance?.playMusic("ArcadeBG", loop: true);
        EnableInputArcadeMode = true;
        if (TimelineCutscene.instance?.HudPanels is [var first, ..])
            first.Hide();
    }

    Routine StartThrowingBalls()
    {
        yield return Wait.Seconds(FirstThrowDelay);
        while (!multiplayercompleted)
        {
            yield return Wait.Seconds(Random.Range(MinThrowGap, ease));
            // The duel may have been decided during the wait; going on would switch a ball back on
            // after the end had switched them all off.
            if (multiplayercompleted)
                yield break;
            SelectBallToThrow();
        }
    }
}
