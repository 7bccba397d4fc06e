using Quindle.Game.Gameplay;
using Quindle.Game.Modes.Arcade;
using Quindle.Game.Ui;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Tests.Modes;

public sealed class ArcadeTests
{
    const int CareerMachine = 13;

    [Theory]
    [InlineData(1, 0)]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    public void TenGoalsFillTheStageBarWhichEmptiesUnlessItIsTheLastStage(int stage, float after)
    {
        var (fill, share) = (0f, 1f / (30f / 3));
        for (var goal = 1; goal < 10; goal++)
        {
            fill = ArcadeModeController.NextFill(fill, share, stage, lastStage: 10);
            Assert.InRange(fill, goal * share - 1e-4f, goal * share + 1e-4f);
        }
        fill = ArcadeModeController.NextFill(fill, share, stage, lastStage: 10);
        Assert.Equal(after, fill);
        Assert.Equal(after == 1 ? 1 : share, ArcadeModeController.NextFill(fill, share, stage, lastStage: 10), 1e-4f);
    }

    [Theory]
    [InlineData(0, null)]
    [InlineData(27, null)]
    [InlineData(30, 1)]
    [InlineData(150, 5)]
    [InlineData(270, 9)]
    [InlineData(330, 9)]
    public void AStageBeginsAtEachThirtyPoints(int score, int? reached) =>
        Assert.Equal(reached, ArcadeModeController.StageReached(score));

    [Theory]
    [InlineData(true, 150, 120, "NEW HIGH SCORE ACHIEVED", 200)]
    [InlineData(false, 138, 150, "YOU WERE SO CLOSE, LET'S TRY AGAIN", 0)]
    [InlineData(false, 150, 150, "YOU WERE SO CLOSE, LET'S TRY AGAIN", 0)]
    [InlineData(false, 135, 150, "YOU HAVE DONE WELL, LET'S PLAY AGAIN", 0)]
    public void TheResultLineAndBonusFollowTheHighScore(bool isHighScore, int score, int best, string line, int bonus) =>
        Assert.Equal((line, bonus), ArcadeModeEndMenu.Result(isHighScore, score, best, 200));

    /// <summary>A career level on the machine, its tutorial seen before, with the clock running.</summary>
    static Playthrough StartCareerMachine()
    {
        var game = new Playthrough();
        game.Stage.Settings.SetInt("ArcadeTutorial", 1);
        game.StartInLevel(CareerMachine);
        game.Until(() => ArcadeModeController.instance is { startTimer: true }, "the clock to start", 20);
        return game;
    }

    [Fact]
    public void AFlickDecidesOneShotAndTheBallComesHomeReadyForTheNext() => FreshGame.Run(() =>
    {
        using var game = StartCareerMachine();
        var arcade = ArcadeModeController.instance!;
        Assert.Equal(LevelTable.Rows[CareerMachine].Timer, arcade.arcadeTimer, 1f);
        var (goals, misses) = (0, 0);
        BallsControl.OnGoal += _ => goals++;
        BallsControl.OnFail += () => misses++;

        var ball = arcade.Balls.OrderBy(b => b.Position.Z).First();
        Flick(game, arcade, ball);
        game.Until(() => ball.Get<BallsControl>().thrown, "the throw", 2);
        game.Until(() => !ball.Get<BallsControl>().thrown && ball.Position.Z < 7, "the ball back in the tray", 15);

        Assert.Equal(1, goals + misses);
        Assert.Equal(3 * goals, CurrentScore);
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// A ball that the finger took and let fall into a dead zone is a miss though it was never thrown; a goal's ball
    /// crosses more than one dead zone on its way home, and is not also counted a miss there.
    /// </summary>
    [Fact]
    public void ADroppedBallIsAMissAndAGoalIsNotAlsoAMissOnItsWayHome() => FreshGame.Run(() =>
    {
        using var game = StartCareerMachine();
        var arcade = ArcadeModeController.instance!;
        var (goals, misses) = (0, 0);
        BallsControl.OnGoal += _ => goals++;
        BallsControl.OnFail += () => misses++;
        SceneObject Zone(string name) => arcade.Machine.Body.Children.First(child => child.Name == name);

        var balls = arcade.Balls.OrderBy(b => b.Position.Z).ToList();
        // A ball that lies in the tray has nothing to lose.
        Hold(game, balls[1], Zone("Apron dead zone").Position);
        Assert.Equal((0, 0), (goals, misses));

        arcade.TurnOnBall(0);
        Hold(game, balls[0], Zone("Apron dead zone").Position);
        Assert.Equal((0, 1), (goals, misses));

        var shot = balls[2].Get<BallsControl>();
        shot.SetThrown();
        shot.SetGoaled();
        Hold(game, balls[2], Zone("Dead zone").Position);
        Hold(game, balls[2], Zone("Shoulder dead zone").Position);
        Assert.Equal((1, 1), (goals, misses));
        Assert.False(shot.thrown);
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// An endless run that beats the best says so, shows its bonus as a number (0 for a run that does not: one that only
    /// equals the best is close to it) and pays the points and the bonus once, however long the result stands.
    /// </summary>
    [Theory]
    [InlineData(30, "NEW HIGH SCORE ACHIEVED", "200", 245)]
    [InlineData(45, "YOU WERE SO CLOSE, LET'S TRY AGAIN", "0", 45)]
    [InlineData(60, "YOU HAVE DONE WELL, LET'S PLAY AGAIN", "0", 45)]
    public void AnEndlessRunEndsWithItsLineAndBonus(int best, string line, string bonus, int paid) => FreshGame.Run(() =>
    {
        using var game = new Playthrough();
        game.Stage.Settings.SetInt("ArcadeTutorial", 1);
        game.Stage.Settings.SetInt("ArcadeHighScore", best);
        game.StartOnMainMenu();
        game.Tap("Arcade");
        game.Tap("Start arcade");
        game.Until(() => ArcadeModeController.instance is { startTimer: true }, "the clock to start", 40);
        var arcade = ArcadeModeController.instance!;
        for (var goal = 0; goal < 15; goal++)
            arcade.Goal(clear: true);
        var coins = GetCoins();
        arcade.arcadeTimer = 0.2f;
        game.Until(() => game.FindButton("Home") is not null, "the result", 10);
        var menu = ArcadeModeEndMenu.Instance!;
        game.Wait(3);
        Assert.Equal((line, bonus, "45"), (menu.levelResultText.Text, menu.bonusScoreText.Text, menu.currentScore.Text));
        game.Tap("Home");
        game.Until(() => game.IsOnMainMenu, "the main menu", 30);
        Assert.Equal(coins + paid, GetCoins());
        Assert.Empty(game.Errors);
    });

    /// <summary>On the machine with two baskets a goal counts in the basket that is not live too, and makes it the live one.</summary>
    [Fact]
    public void AGoalInTheBasketThatIsNotLiveCountsAndMakesItLive() => FreshGame.Run(() =>
    {
        using var game = new Playthrough();
        game.Stage.Settings.SetInt("ArcadeTutorial", 1);
        game.StartInLevel(TwoBaskets);
        game.Until(() => ArcadeModeController.instance is { startTimer: true }, "the clock to start", 20);
        var arcade = ArcadeModeController.instance!;
        var baskets = arcade.Machine.Root.FindBelow<ArcadeBasketActivation>().ToList();
        Assert.Equal(1, baskets.Count(basket => basket.isActive));
        var other = baskets.Single(basket => !basket.isActive);
        var goals = 0;
        BallsControl.OnGoal += _ => goals++;

        var ball = arcade.Balls.OrderBy(b => b.Position.Z).First();
        arcade.TurnOnBall(ball.Get<BallInfo>().ballNo);
        ball.Get<BallsControl>().SetThrown();
        var (ring, net) = (other.Owner.Children.Single(c => c.Name == "RingTrigger"), other.Owner.Children.Single(c => c.Name == "NetTrigger"));
        foreach (var at in (Vector3[])[ring.Position + Vector3.Up * 0.6f, ring.Position, net.Position, net.Position + Vector3.Down * 1.2f])
            Hold(game, ball, at);

        Assert.Equal(1, goals);
        Assert.Equal(3, CurrentScore);
        Assert.True(other.isActive);
        Assert.Equal(1, baskets.Count(basket => basket.isActive));
        Assert.Empty(game.Errors);
    });

    const int TwoBaskets = 36;

    /// <summary>
    /// The card comes back only once the level-complete screen has been made, as it is by the first level won in a
    /// session: it is shown and hidden here.
    /// </summary>
    internal static void HaveSeenALevelComplete()
    {
        var screen = MenuHandler.instance!.LevelSuccessMenu!;
        screen.Show();
        screen.Hide();
    }

    /// <summary>Keeps a ball at one place for a few steps, as though it passed there.</summary>
    static void Hold(Playthrough game, SceneObject ball, Vector3 at)
    {
        for (var step = 0; step < 4; step++)
        {
            ball.Position = at;
            ball.Get<Body>().Stop();
            game.Wait(1 / 60f);
        }
    }

    /// <summary>
    /// The card that comes back after 20 s without a touch stops the clock behind it; once it is closed the clock
    /// holds a moment more, for the player to get ready, and then runs.
    /// </summary>
    [Fact]
    public void TheCardThatComesBackStopsTheClockUntilThePlayerIsReady() => FreshGame.Run(() =>
    {
        using var game = StartCareerMachine();
        var arcade = ArcadeModeController.instance!;
        ArcadeTests.HaveSeenALevelComplete();
        game.Until(() => arcade.ArcadeTutorialPanel.IsShown, "the card again", 30);
        var left = arcade.arcadeTimer;
        game.Wait(15);
        Assert.Equal(left, arcade.arcadeTimer);

        game.Tap("Got it");
        game.Wait(PlayResumption.ReadySeconds / 2);
        Assert.Equal(left, arcade.arcadeTimer);
        Assert.Contains("READY?", game.Texts);
        game.Until("GO!", patience: PlayResumption.ReadySeconds);
        game.Wait(1);
        Assert.InRange(arcade.arcadeTimer, left - 2, left - 0.3f);
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// The invitations to the arcade's modes freeze the level a moment after they open; turned down, they give it back
    /// after the same moment to get ready as every other card, and taken, they leave for the mode with none.
    /// </summary>
    [Theory]
    [InlineData("arcade", false), InlineData("duel", false), InlineData("arcade", true)]
    public void AModeOfferGivesTheLevelBackAfterAMomentToGetReady(string mode, bool isTaken) => FreshGame.Run(() =>
    {
        const int PlainLevel = 20;
        using var game = new Playthrough().StartInLevel(PlainLevel);
        game.UntilReady();
        var hub = MenuHandler.instance!;
        (mode == "arcade" ? hub.ArcadeModeOfferMenu : hub.ArcadeMultiplayerOfferDialog)!.Show();
        game.Wait(1);
        Assert.Equal(0, game.Stage.Time.Scale);

        game.Tap(isTaken ? "Play arcade" : "NoThanks");
        if (isTaken)
        {
            // The level that is left gives no moment; the machine's own level, opened after an ad, may.
            game.Until(() => game.Shows("READY?") || game.Stage.Find<LoadingScreenScript>() is not null, "the way to the machine", 2);
            Assert.False(game.Shows("READY?"), "a moment to get ready for the level that is left");
            game.Until(() => ArcadeModeController.instance is { Machine: not null }, "the machine", 20);
        }
        else
        {
            var now = game.Stage.Time.Now;
            game.Until("READY?", patience: 0.5f);
            game.Wait(PlayResumption.ReadySeconds / 2);
            Assert.Equal(now, game.Stage.Time.Now);
            game.Until("GO!", patience: PlayResumption.ReadySeconds);
            Assert.Equal(timeScale, game.Stage.Time.Scale);
        }
        Assert.Empty(game.Errors);
    });

    /// <summary>The cheer stays lit for two seconds from the last goal, not from the first of a quick pair.</summary>
    [Fact]
    public void AQuickSecondGoalKeepsTheCheerLit() => FreshGame.Run(() =>
    {
        using var game = StartCareerMachine();
        var arcade = ArcadeModeController.instance!;
        // Waits are in real seconds, and the level plays at one and a half times that.
        var start = game.Stage.Time.Now;
        arcade.Goal(clear: true);
        game.Wait(1);
        arcade.Goal(clear: true);
        game.Wait(0.6f);
        Assert.InRange(game.Stage.Time.Now - start, 2.1f, 3.2f);
        Assert.True(arcade.Machine.GoalEffect.IsShown);
        game.Wait(1);
        Assert.False(arcade.Machine.GoalEffect.IsShown);
        Assert.Empty(game.Errors);
    });

    /// <summary>A ball wedged where no nudge moves it is put back at the top of the ramp, and rolls home from there.</summary>
    [Fact]
    public void AWedgedBallIsPutBackOnTheRamp() => FreshGame.Run(() =>
    {
        using var game = StartCareerMachine();
        var arcade = ArcadeModeController.instance!;
        var ball = arcade.Balls.OrderBy(b => b.Position.Z).Last();
        // A box just bigger than the ball, high up beside the board: whatever pushes it, it stays put.
        var wedge = new Vector3(-2.2f, 4.6f, 10.2f);
        var box = arcade.Machine.Root.AddChild("Wedge", wedge);
        foreach (var side in (Vector3[])[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ])
            box.AddChild("Side", side * 0.45f).With(new BoxCollider(new Vector3(1) - new Vector3(0.9f) * Vector3.Abs(side)));
        ball.Position = wedge;
        ball.Get<Body>().Stop();
        game.Wait(1.5f);
        Assert.True(Vector3.Distance(ball.Position, wedge) < 0.3f, "the box holds the ball");
        game.Wait(2);
        Assert.True(Vector3.Distance(ball.Position, wedge) > 2, $"the ball is still wedged at {ball.Position}");
        game.Until(() => ball.Position.Z < 7 && ball.Position.Y < 1.3f, "the ball back in the tray", 15);
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// While a new player's tutorial card stands over the stopped machine, a flick takes no ball (it would hang in the
    /// air), the level's own hint keeps out of the card's way and nothing behind it can be pressed; once the card is
    /// closed and the moment to get ready is past, a flick throws.
    /// </summary>
    [Fact]
    public void TheTutorialCardHoldsTheBallsUntilItIsClosed() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(CareerMachine);
        game.Until(() => ArcadeModeController.instance is { Machine.TutorialPanel.IsActive: true }, "the tutorial card", 20);
        var arcade = ArcadeModeController.instance!;
        var ball = arcade.Balls.OrderBy(b => b.Position.Z).First();
        var home = ball.Position;
        Flick(game, arcade, ball);
        Assert.True(Vector3.Distance(ball.Position, home) < 0.05f, $"the ball was taken from {home} to {ball.Position}");
        Assert.All(game.Stage.FindAll<IdleHint>(), hint => Assert.False(hint.IsDue));
        // Its "Got it" starts the clock, which must not run under a pause menu opened behind the card.
        Assert.Null(game.FindButton("Pause"));

        game.Tap("Got it");
        game.UntilReady();
        Flick(game, arcade, ball);
        game.Until(() => ball.Get<BallsControl>().thrown, "the throw", 2);
        Assert.Empty(game.Errors);
    });

    /// <summary>Up from the ball to the middle of the screen.</summary>
    internal static void Flick(Playthrough game, ArcadeModeController arcade, SceneObject ball)
    {
        var at = arcade.controllerCamera.WorldToScreen(ball.Position).XY;
        game.Press(at);
        game.MoveTo(at + new Vector2(0, 6), 0.05f);
        game.MoveTo(new(540, 760), 0.3f);
        game.MoveTo(new(540, 910), 0.03f);
        game.Release();
    }

    public enum Run { Career, Endless, Duel }

    /// <summary>
    /// The machine's sign stands whole on the screen and clear of the HUD, and the cheer of a goal is whole and hides
    /// none of the panels' words, in each way that the machine is played.
    /// </summary>
    [Theory]
    [InlineData(Run.Career)]
    [InlineData(Run.Endless)]
    [InlineData(Run.Duel)]
    public void TheSignAndTheCheerStandClearOfTheHudAndThePanels(Run run) => FreshGame.Run(() =>
    {
        using var game = run == Run.Career ? StartCareerMachine() : new Playthrough();
        if (run != Run.Career)
        {
            game.Stage.Settings.SetInt("ArcadeTutorial", 1);
            game.Stage.Settings.SetInt("Coins", 1000);
            game.StartOnMainMenu();
            game.Tap("Arcade");
            game.Tap(run == Run.Duel ? "Start duel" : "Start arcade");
            game.Until(() => ArcadeModeController.instance is { Machine: not null } arcade && (arcade.startTimer || arcade.Machine.ReleaseBar.IsOpen),
                "the machine at play", 40);
        }
        game.Wait(0.5f);
        var arcade = ArcadeModeController.instance!;
        var machine = arcade.Machine;
        machine.GoalEffect.Show();
        game.Wait(0.1f);
        var camera = game.Stage.Camera!;
        Framing.AssertClearOfTheHud(SeenArea(camera, machine.Body.Children.Single(child => child.Name == "Sign").Get<WorldText>()), "the sign");

        var cheer = SeenArea(camera, machine.GoalEffect.Get<WorldText>());
        Assert.True(Framing.IsWhole(cheer), $"the cheer at {cheer} is cut by the screen's edge");
        foreach (var words in (WorldText[])[machine.CurrentScore, machine.HighScore, machine.ScoreHeading, machine.TargetHeading, machine.StageText])
        {
            var place = SeenArea(camera, words);
            Assert.False(place.Overlaps(cheer), $"the cheer at {cheer} covers \"{words.Text}\" at {place}");
        }
        Assert.Empty(game.Errors);
    });

    /// <summary>Where a text in the world lies on the screen: the box round its projected corners.</summary>
    static Rect SeenArea(Camera camera, WorldText text)
    {
        var matrix = text.Owner.WorldMatrix;
        var (right, up) = (matrix.X.AsVector3(), matrix.Y.AsVector3());
        if (text.FacesCamera)
        {
            var view = camera.Owner.WorldMatrix;
            (right, up) = (Vector3.Normalize(view.X.AsVector3()) * right.Length(), Vector3.Normalize(view.Y.AsVector3()) * up.Length());
        }
        var half = text.Extent / 2;
        return Framing.Seen(camera, from x in (float[])[-1, 1]
                                    from y in (float[])[-1, 1]
                                    select matrix.Translation + x * half.X * right + y * half.Y * up);
    }
}
