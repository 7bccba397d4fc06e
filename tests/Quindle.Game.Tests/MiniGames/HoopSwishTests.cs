/*
 * Drives the hoop-catching mini-game through simulated play and checks its score, lives, grading,
 * hoop travel, hints and miss cross, plus three small components on a bare stage. The level tests
 * run inside FreshGame.Run, open the level with a Playthrough and wait until the manager runs or
 * its start menu is up. From there they play by touch or raise the game's static events
 * themselves; those that call startGame directly switch AutoShoot off straight after it. The
 * component tests need no game and advance a Stage frame by frame through Step. Score, stars and
 * lives are read from the static GameConstants.
 */
using Quindle.Game.Gameplay;
using Quindle.Game.MiniGames.HoopSwish;
using Quindle.Game.Ui.Hud;
using static Quindle.Game.State.GameConstants;
using Hoop = Quindle.Game.MiniGames.HoopSwish.Hoop;

namespace Quindle.Game.Tests.MiniGames;

public sealed class HoopSwishTests
{
    const int ScoredLevel = 1;

    /// <summary>
    /// Looked up at each use, so it is only good once the level has made its hoop; the ! merely
    /// quiets the compiler.
    /// </summary>
    static Hoop Catch => Hoop.instance!;

    [Fact]
    public void CatchesPayByTheCycleAndMissesCostLives() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(ScoredLevel);
        game.Until(() => GameManagerSwish.instance is { IsRunning: true }, "the game");
        GameManagerSwish.instance!.startGame("Score");
        // With the launchers quiet, the balls dropped below are the only ones that can score or
        // cost a life.
        AutoShoot.startShooting = false;
        var ring = MouseDrag.instance!.Owner.Position;

        // A ball that touched the ring pays 1 and starts the count again; one that falls beside the hoop costs a life.
        (bool TouchedRing, float Aside, int Score, int Lives)[] drops =
        [
            (false, 0, 2, 3), (false, 0, 5, 3), (false, 0, 6, 3), (true, 0, 7, 3), (false, 0, 9, 3), (false, 3, 9, 2),
        ];
        // Score and Lives are running totals. Clean drops add 2, 3 and 1, the ring touch adds 1,
        // and the clean drop after it adds 2 again: 2, 5, 6, 7, 9. The last ball, 3 units aside,
        // adds nothing and takes the lives from 3 to 2.
        foreach (var (touchedRing, aside, score, lives) in drops)
        {
            var ball = BallPooling.instance!.GetRandomBall();
            ball.Position = ring + new Vector3(aside, 2, 0);
            ball.Show();
            ball.Get<Body>().Velocity = new(0, -6, 0);
            // The touch is not played but set: the hoop compares against the id of the ball that
            // hit its ring, so it must be this ball's.
            if (touchedRing)
                Catch.ballIDHasHitRing = ball.Id;
            game.Wait(1);
            ball.Hide();
            BallPooling.instance.ReturnBlockToQueue(ball);
            // The loop's own lives hides the statically imported one, hence the qualified name for
            // the game's count.
            Assert.Equal((score, lives), (CurrentScore, GameConstants.lives));
        }
        Assert.Empty(game.Errors);
    });

    /// <summary>Warnings go to the player's error log, so a run that its bot wins, speeding up as it goes, writes none.</summary>
    [Fact]
    public void AWonRunWritesNothingToTheErrorLog() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(ScoredLevel);
        var logged = new List<string>();
        // Listening begins after StartInLevel has returned, so lines written before that are not
        // collected.
        game.Stage.Log.Written += (severity, line) =>
        {
            if (severity != Severity.Info)
                logged.Add(line);
        };
        Assert.Equal(Result.Pass, game.PlayLevel(PlayStyle.Win).Result);
        Assert.Empty(logged);
    });

    [Fact]
    public void ARunIsGradedOnceAndLosesNoLifeOnceItIsOver() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(ScoredLevel);
        game.Until(() => GameManagerSwish.instance is { IsRunning: true }, "the game");
        var manager = GameManagerSwish.instance!;
        manager.startGame("Score");
        AutoShoot.startShooting = false;
        // One point short of the three-star target, so the single point raised next reaches it and
        // ends the run.
        CurrentScore = (int)LevelDetailSetterController.instance!.TargetScore_3 - 1;
        Hoop.OnScore.Raise(1);
        Assert.True(manager.gameOver);
        // This miss falls between the end of the run and the level's decision, when a ball still
        // in the air could come down.
        TriggerGameOver.OnBallMissed.Raise();
        game.Until(() => GameplayManager.instance!.IsDecided, "the decision");
        game.Wait(0.5f);

        // After the decision, another miss and a second game-over event must change neither the
        // stars, the three lives nor the pass.
        TriggerGameOver.OnBallMissed.Raise();
        GameManagerSwish.OnGameOver.Raise();
        game.Wait(0.5f);
        Assert.Equal((3, 3, LevelEndStatus.pass), (StarsCollected, GameConstants.lives, _LevelEndStatus));
        Assert.False(AutoShoot.startShooting);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void TheHoopSlidesToTheOuterLaunchersButNoFurtherThanTheScreensEdges() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(ScoredLevel);
        game.Until(() => GameManagerSwish.inStartMenu, "the start menu");
        game.Wait(0.5f);
        game.Click(new(540, 700));
        game.Wait(0.3f);
        var drag = MouseDrag.instance!;
        var hoop = drag.Owner;
        // The greatest distance of a launcher from the middle on either side, so one number serves
        // for both edges.
        var outermost = game.Stage.Scene.FindBelow<AutoShoot>().Single().spawnPoints.Max(spawn => MathF.Abs(spawn.Position.X));
        foreach (var edge in (float[])[0, Screen.Width])
        {
            game.Press(new(540, 700));
            game.MoveTo(new(edge, 700), 0.3f);
            game.Wait(0.2f);
            game.Release();
            // HalfWidth is in the hoop's own units; its scale turns it into the world distance
            // from the middle to the rim.
            var reach = drag.HalfWidth * hoop.LocalScale.X;
            var (left, right) = (drag.camera.WorldToScreen(hoop.Position - new Vector3(reach, 0, 0)).X,
                drag.camera.WorldToScreen(hoop.Position + new Vector3(reach, 0, 0)).X);
            // Both rims are projected to the screen and may pass its edges by 1 at most, which
            // leaves room for rounding.
            Assert.InRange(left, -1, Screen.Width + 1);
            Assert.InRange(right, -1, Screen.Width + 1);
            // The other half of the rule: a hoop held back too early would also stay on the
            // screen, but could not get under the outermost launcher.
            Assert.True(MathF.Abs(hoop.Position.X) >= outermost - 0.05f, $"the hoop stops at {hoop.Position.X}, short of {outermost}");
        }
        Assert.Empty(game.Errors);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSettingsWipeActsOnlyWhenSwitchedOn(bool isOn)
    {
        using var stage = new Stage();
        stage.Settings.SetInt("Coins", 500);
        stage.Scene.AddChild("Wipe").Add(new DestroyStoredSettings { destroyStoredSettings = isOn });
        stage.Step();
        // The key written before the step must survive when the switch is off and be gone when it
        // is on.
        Assert.Equal(!isOn, stage.Settings.HasInt("Coins"));
    }

    [Fact]
    public void APuffIsTakenAwayAfterItsLifetime()
    {
        using var stage = new Stage();
        var puff = stage.Scene.AddChild("Puff").With(new DestroyParticles { lifetime = 0.5f });
        // At 0.4 s the puff is inside its 0.5 s lifetime; 0.2 s more brings it to 0.6 s, past the
        // end.
        Step(stage, 0.4f);
        Assert.False(puff.IsDestroyed);
        Step(stage, 0.2f);
        Assert.True(puff.IsDestroyed);
    }

    [Fact]
    public void TheFollowerEasesOverTheFloorOnlyWhileAFingerIsHeld()
    {
        using var stage = new Stage();
        var eye = stage.Scene.AddChild("Camera", new(3, 5, -10)).Add(new Camera { Rank = 1 });
        var follower = stage.Scene.AddChild("Follower", new(0, 2, 0)).With(new InputHelper { speed = 2 });
        Step(stage, 0.2f);
        Assert.Equal(new Vector3(0, 2, 0), follower.Position);
        // The press is never released, so the finger counts as held for the rest of the test.
        stage.Input.Press(new(200, 300));
        Step(stage, 0.1f);
        var once = follower.Position;
        Step(stage, 3);
        // After 0.1 s the height lies strictly between the start at 2 and the floor at 0: the
        // follower eases and does not jump.
        Assert.True(once.Y is < 2 and > 0, $"at {once}");
        // The goal is the camera's place brought down to the floor, here (3, 0, -10).
        Assert.True(Vector3.Distance(new(eye.Owner.Position.X, 0, eye.Owner.Position.Z), follower.Position) < 0.05f, $"at {follower.Position}");
    }

    /// <summary>
    /// Runs whole frames until their sum reaches the time asked, so it may overshoot by about a
    /// frame; zero seconds run none.
    /// </summary>
    static void Step(Stage stage, float seconds)
    {
        for (var t = 0f; t < seconds; t += GameTime.FrameLength)
            stage.Step();
    }

    [Fact]
    public void TheFirstRunShowsWhereToSlideUntilTheHoopHasSlid() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(ScoredLevel);
        game.Until(() => GameManagerSwish.inStartMenu, "the start menu");
        game.Wait(0.5f);
        var hint = HudController.instance!.SpecialLevelCanvases.Owner.FindBelow<IdleHint>().Single();
        var marks = game.Stage.Scene.FindBelow<LandingMarks>().Single().Marks;

        // A tap only starts the run: the first ball leaves a moment later, and its landing place under its launcher
        // lights up. Taps leave the hint up.
        game.Click(new(540, 700));
        game.Wait(0.5f);
        Assert.False(GameManagerSwish.inStartMenu);
        Assert.DoesNotContain(BallPooling.instance!.Owner.Children, ball => ball.IsActive);
        game.Until(() => marks.Any(mark => mark.Owner.IsActive), "a landing mark");
        var lit = marks.Single(mark => mark.Owner.IsActive).Owner.Position.X;
        // Single also checks that just one ball is in play, so the lit mark can only be its own.
        var ball = BallPooling.instance!.Owner.Children.Single(ball => ball.IsActive);
        Assert.Equal(lit, ball.Position.X, 0.1f);
        game.Click(new(540, 700));
        game.Wait(0.5f);
        Assert.True(hint.Presence > 0.9f);

        // Sliding the hoop shows that the gesture is found.
        game.Press(new(540, 700));
        game.MoveTo(new(900, 700), 0.3f);
        game.Release();
        game.Wait(0.5f);
        Assert.Equal(0, hint.Presence);
        // The ball may be put away or drop past the hoop, which has been slid aside; either ends
        // its fall.
        game.Until(() => !ball.IsActive || ball.Position.Y < MouseDrag.instance!.Owner.Position.Y - 1, "the ball's fall");
        game.Wait(0.3f);
        // Another ball may have lit a mark by now, so only a mark within 0.1 of the old landing
        // place has to be dark.
        Assert.DoesNotContain(marks, mark => mark.Owner.IsActive && MathF.Abs(mark.Owner.Position.X - lit) < 0.1f);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void TheMissCrossOfALostRunLeavesWithASkip() => FreshGame.Run(() =>
    {
        using var game = new Playthrough().StartInLevel(ScoredLevel);
        game.Until(() => GameManagerSwish.inStartMenu && !game.Shows("LOADING"), "the start menu");
        var manager = GameManagerSwish.instance!;
        manager.startGame("Score");
        AutoShoot.startShooting = false;

        // The last life goes, the extra one is turned down, and the cross marks the lost run under the fail screen.
        Lives.Reset(1);
        // With a single life left, this one miss loses the run.
        TriggerGameOver.OnBallMissed.Raise();
        game.Until(() => game.FindButton("NoThanks") is not null, "the extra-life offer");
        game.Tap("NoThanks");
        game.Until(() => game.FindButton("Restart") is not null, "the fail screen");
        // The cross has to be seen here first, or its absence after the skip would prove nothing.
        Assert.True(manager.IconBallMissed.IsShown);

        // Skipping wins the level, whose stars then stand over the court without it.
        game.Tap("SkipLevel");
        // The skip is granted for an ad, so the pass is looked for only after it has been watched.
        game.WatchAd();
        game.Wait(0.5f);
        Assert.Equal(LevelEndStatus.pass, _LevelEndStatus);
        Assert.False(manager.IconBallMissed.IsShown);
        Assert.Empty(game.Errors);
    });
}
