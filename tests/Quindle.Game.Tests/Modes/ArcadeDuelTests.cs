using Quindle.Game.Gameplay;
using Quindle.Game.Modes.Arcade;
using Quindle.Game.Modes.ArcadeDuel;
using Quindle.Game.Tests.Services;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Tests.Modes;

public sealed class ArcadeDuelTests
{
    const int Purse = 700;

    static ArcadeMultiplayerController Duel => ArcadeMultiplayerController.instance!;

    /// <summary>Reached from the arcade modes menu, as a player would, with the fee paid.</summary>
    static Playthrough StartDuel(int coins = Purse)
    {
        var game = new Playthrough();
        game.Stage.Settings.SetInt("Coins", coins);
        game.Stage.Settings.SetInt("ArcadeTutorial", 1);
        game.StartOnMainMenu();
        game.Tap("Arcade");
        game.Tap("Start duel");
        game.Until(() => ArcadeMultiplayerController.instance is { IsRunning: true, opponentPlayerBalls.Count: > 0 }
            && ArcadeModeController.instance!.Machine.ReleaseBar.IsOpen, "a duel", 40);
        return game;
    }

    /// <summary>
    /// The card that comes back to a player who has not touched the screen for a while stops the duel behind it, and
    /// the rival throws only after a moment to get ready once it is closed.
    /// </summary>
    [Fact]
    public void TheRivalWaitsBehindTheCardThatComesBackAndAMomentAfter() => FreshGame.Run(() =>
    {
        using var game = StartDuel();
        var arcade = ArcadeModeController.instance!;
        ArcadeTests.HaveSeenALevelComplete();
        game.Until(() => arcade.ArcadeTutorialPanel.IsShown, "the card again", 40);
        var score = Duel.opponentScore;
        Assert.Equal(0, Throws(game, 20));
        Assert.Equal(score, Duel.opponentScore);

        game.Tap("Got it");
        Assert.Equal(0, Throws(game, 1));
        Assert.True(game.Stage.Find<PlayResumption>()!.IsGettingReady);
        Assert.True(Throws(game, 6) > 0, "the rival has not thrown again");
        Assert.Empty(game.Errors);
    });

    /// <summary>The rival's throws in so many real seconds, seen as its balls take off.</summary>
    static int Throws(Playthrough game, float seconds)
    {
        var throws = 0;
        var flying = Duel.opponentPlayerBalls.Select(ball => ball.Get<OpponentBallControl>().thrown).ToArray();
        for (var waited = 0f; waited < seconds; waited += 0.1f)
        {
            game.Wait(0.1f);
            for (var i = 0; i < flying.Length; i++)
            {
                var now = Duel.opponentPlayerBalls[i].Get<OpponentBallControl>().thrown;
                throws += now && !flying[i] ? 1 : 0;
                flying[i] = now;
            }
        }
        return throws;
    }

    [Theory]
    [InlineData(-12, 0f)]
    [InlineData(0, 0f)]
    [InlineData(3, 0f)]
    [InlineData(6, 0.4f)]
    [InlineData(9, 0.8f)]
    [InlineData(12, 1f)]
    [InlineData(27, 1f)]
    public void TheRivalAimsWorseTheFurtherItLeads(int lead, float range) =>
        Assert.Equal(range, ArcadeMultiplayerController.AimRange(lead));

    [Theory]
    [InlineData(5)]
    [InlineData(0)]
    [InlineData(40)]
    public void TheRivalsBallIsNeverThePlayers(int players)
    {
        var random = new SeededRandom(7);
        var drawn = Enumerable.Range(0, 300).Select(_ => DuelScreens.RivalBall(random, players)).ToHashSet();
        Assert.DoesNotContain(players, drawn);
        Assert.Equal(players is >= 0 and < 14 ? 13 : 14, drawn.Count);
        Assert.All(drawn, ball => Assert.InRange(ball, 0, 13));
    }

    /// <summary>
    /// Both at 27, the rival's goal is looked at first and ends the duel for it; the player's goal after that changes
    /// nothing. The loser is paid nothing, and the events count the duel once.
    /// </summary>
    [Fact]
    public void TheFirstToThirtyWinsOnceAndALossPaysNothing() => FreshGame.Run(() =>
    {
        using var game = StartDuel();
        Assert.Equal(Purse - 500, GetCoins());
        Assert.Equal(["Arcade_Multiplayer_Mode started=1"], game.Events("Arcade_Multiplayer_Mode"));
        for (var goal = 0; goal < 9; goal++)
        {
            Duel.PlayerGoal(clear: true);
            Duel.Goal(clear: true);
        }
        Assert.False(Duel.multiplayercompleted);
        Duel.Goal(clear: false);
        Duel.PlayerGoal(clear: false);
        Assert.Equal((ArcadeMultiplayerController.Winner.opponent, 30, 30), (Duel._winner, Duel.opponentScore, Duel.playerScore));
        Assert.False(EnableInputArcadeMode);
        Assert.Equal(
            ["Arcade_Multiplayer_Mode started=1", "Arcade_Multiplayer_Mode ended=2", "Arcade_Multiplayer_Mode lost=2"],
            game.Events("Arcade_Multiplayer_Mode"));
        game.Until(() => game.FindButton("Continue") is not null, "the result", 10);
        Assert.True(game.Shows("YOU LOSE"));
        game.Wait(4);
        Assert.Equal(Purse - 500, GetCoins());
        Assert.Empty(game.Errors);
    });

    /// <summary>A player who wins and leaves at once still gets the prize, once; a player short of the fee plays free.</summary>
    [Fact]
    public void TheWinnersPrizeIsPaidOnceEvenToAPlayerInAHurry() => FreshGame.Run(() =>
    {
        using var game = StartDuel(coins: 499);
        Assert.Equal(499, GetCoins());
        for (var goal = 0; goal < 10; goal++)
            Duel.PlayerGoal(clear: true);
        Assert.Equal(ArcadeMultiplayerController.Winner.player, Duel._winner);
        game.Until(() => game.FindButton("Continue") is not null, "the result", 10);
        game.Tap("Continue");
        game.Until(() => game.IsOnMainMenu, "the main menu", 30);
        game.Wait(3);
        Assert.Equal(499 + 1000, GetCoins());
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// The rival's lobs are real throws: kept level, so that nothing puts it off, it still misses some of them, and it
    /// takes its time between them. A player who scores every few seconds beats it to 30; one who scores seldom loses.
    /// </summary>
    [Theory]
    [InlineData(3, ArcadeMultiplayerController.Winner.player)]
    [InlineData(8, ArcadeMultiplayerController.Winner.opponent)]
    public void APlayerWhoScoresOftenWinsAndOneWhoScoresSeldomLoses(float everySeconds, ArcadeMultiplayerController.Winner winner) =>
        FreshGame.Run(() =>
        {
            using var game = StartDuel();
            var start = game.Stage.Time.Now;
            var next = start + everySeconds;
            while (!Duel.multiplayercompleted)
            {
                game.Wait(0.05f);
                if (game.Stage.Time.Now >= next)
                {
                    next += everySeconds;
                    Duel.PlayerGoal(clear: true);
                }
                Assert.True(game.Stage.Time.Now - start < 180, $"no winner after three minutes, {Duel.playerScore} to {Duel.opponentScore}");
            }
            Assert.Equal(winner, Duel._winner);
            Assert.Empty(game.Errors);
        });

    [Fact]
    public void TheRivalKeptLevelMissesSomeLobsAndTakesItsTime() => FreshGame.Run(() =>
    {
        const float Minutes = 4;
        using var game = StartDuel();
        Duel.targetScore = int.MaxValue;
        var (goals, misses) = (0, 0);
        void Goal(bool clear) => goals++;
        void Miss() => misses++;
        OpponentBallControl.OnGoal += Goal;
        OpponentBallControl.OnFail += Miss;
        var end = game.Stage.Time.Now + Minutes * 60;
        while (game.Stage.Time.Now < end)
        {
            game.Wait(0.1f);
            while (Duel.playerScore < Duel.opponentScore)
                Duel.PlayerGoal(clear: true);
        }
        OpponentBallControl.OnGoal -= Goal;
        OpponentBallControl.OnFail -= Miss;
        var share = goals / (float)(goals + misses);
        Assert.InRange(share, 0.35f, 0.8f);
        // Ten baskets, for 30 points, take it more than 35 s.
        Assert.InRange(goals / Minutes, 4, 60 * 10 / 35f);
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// Ten minutes of both sides throwing, with no end: every ball stays in the machine, none lies still away from its
    /// tray or rack for long, every rival ball keeps coming back to be thrown, and both sides score.
    /// </summary>
    [Fact]
    public void TenMinutesOfThrowingLoseAndJamNoBall() => FreshGame.Run(() =>
    {
        const float Minutes = 10, LongestStill = 6;
        using var game = StartDuel();
        Duel.targetScore = int.MaxValue;
        var arcade = ArcadeModeController.instance!;
        var balls = arcade.Balls.Concat(Duel.opponentPlayerBalls).ToList();
        var still = new float[balls.Count];
        var throws = new int[balls.Count];
        var thrown = new bool[balls.Count];
        var end = game.Stage.Time.Now + Minutes * 60;
        while (game.Stage.Time.Now < end)
        {
            var before = game.Stage.Time.Now;
            if (!arcade.ballPicked && arcade.Balls.FirstOrDefault(IsReady) is { } ready)
                Flick(game, arcade, ready);
            else
                game.Wait(0.3f);
            var seconds = game.Stage.Time.Now - before;
            for (var i = 0; i < balls.Count; i++)
            {
                var (ball, isRival) = (balls[i], i >= arcade.Balls.Count);
                Assert.True(IsInCage(ball.Position), $"{ball.Name} left the machine at {ball.Position}");
                var isHome = isRival ? IsOnRack(ball.Position) || ball.Get<OpponentBallReturn>().Leg is not null : IsInTray(ball.Position);
                still[i] = !isHome && ball.Get<Body>().Velocity.Length() < 0.05f ? still[i] + seconds : 0;
                Assert.True(still[i] < LongestStill, $"{ball.Name} lies still at {ball.Position}");
                var isThrown = ball.Get<ArcadeBallShot>().thrown;
                if (isThrown && !thrown[i])
                    throws[i]++;
                thrown[i] = isThrown;
            }
        }
        Assert.All(throws, count => Assert.True(count > 20, $"a ball thrown only {count} times in {Minutes} minutes"));
        Assert.True(Duel.playerScore > 30 && Duel.opponentScore > 30, $"scores {Duel.playerScore} to {Duel.opponentScore}");
        Assert.Empty(game.Errors);
    });

    static bool IsReady(SceneObject ball) => !ball.Get<BallsControl>().thrown && ball.Position.Z < 4.2f && ball.Position.Y < 1.6f;

    static bool IsInCage(Vector3 at) => at.X is > -3.1f and < 3.1f && at.Y is > 0 and < 7.4f && at.Z is > 1.5f and < 12.4f;

    static bool IsInTray(Vector3 at) => MathF.Abs(at.X) < 0.7f && at.Y < 1.3f && at.Z is > 3.2f and < 7.7f;

    static bool IsOnRack(Vector3 at) => at.X > 1.3f && at.Y > 2.4f && at.Z is > 7.4f and < 11.2f;

    /// <summary>The flick of the arcade's tests: up from the middle of the screen.</summary>
    static void Flick(Playthrough game, ArcadeModeController arcade, SceneObject ball)
    {
        ArcadeTests.Flick(game, arcade, ball);
        game.Wait(0.8f);
    }
}
