using Quindle.Game.Levels.Rival.Trampoline;
using Quindle.Game.Ui;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Tests.Levels;

public sealed class TrampolineTests
{
    const int FirstLayout = 58, SecondLayout = 64;

    static readonly Vector2 Thumb = new(540, 1100);

    static LevelManager_TS Race => LevelManager_TS.instance!;

    static Player_TS Player => Player_TS.instance!;

    static IReadOnlyList<Opponent_TS> Rivals => OpponentsManager.instance!.opponents;

    /// <summary>Past the start screen, with the race held still until its tap.</summary>
    static Playthrough StartRace(int design = FirstLayout)
    {
        var game = new Playthrough().StartInLevel(design);
        game.Until(() => MenuHandler.instance is { LoadingMenu.IsShown: false } && Player_TS.instance is { IsRunning: true }
            && game.FindButton("Tap to start") is not null, "the start screen");
        Assert.Equal(0, game.Stage.Time.Scale);
        game.Tap("Tap to start");
        game.UntilReady();
        Assert.Equal((1f, false), (game.Stage.Time.Scale, Race.canvas.IsActive));
        return game;
    }

    /// <summary>The player's balls that have left the hands.</summary>
    static List<SceneObject> ThrownBalls => [.. Player.throwParent.Children.Where(ball => ball.Find<Ball_TS>() is not null)];

    static void Land(Playthrough game, StageRacer racer) => game.Until(() => !racer.movingToNext && !racer.IsFlying, "the landing", patience: 10);

    [Theory]
    [InlineData(0, false, 0, false, 2, true, 1, 0, 2)]
    [InlineData(1, false, 1, false, 2, true, 0, 1, 2)]
    [InlineData(0, false, 1, false, 2, true, 0, 1, 2)]
    [InlineData(2, true, 1, false, 2, false, 2, 0, 1)]
    [InlineData(0, false, 2, true, 0, false, 1, 2, 0)]
    [InlineData(2, false, 2, true, 1, false, 0, 2, 1)]
    public void TiesGoToTheEarlierRacerInTheOrder(int stage1, bool first1, int stage2, bool first2, int stage3, bool first3,
        int rank1, int rank2, int rank3)
    {
        for (var seed = 0; seed < 5; seed++)
        {
            var ranks = LevelManager_TS.RanksOf([(stage1, first1), (stage2, first2), (stage3, first3)], new SeededRandom(seed));
            Assert.Equal([rank1, rank2, rank3], ranks);
        }
    }

    /// <summary>
    /// A tap throws only with the ball in the hands: not a second time in the moment before the ball is let go, and
    /// not in the air. A ball through the ring moves the figure, and the view, up a stage.
    /// </summary>
    [Fact]
    public void ATapThrowsOnlyTheBallThatIsHeld() => FreshGame.Run(() =>
    {
        using var game = StartRace();
        Assert.True(Player.CanThrow);
        game.Click(Thumb);
        game.Click(Thumb);
        game.Wait(0.3f);
        var thrown = Assert.Single(ThrownBalls).Get<Body>();
        // One throw's forward speed: a second impulse on the same ball would double it.
        Assert.InRange(thrown.Velocity.Z, 0.9f * 1.1f * Player.force, 1.1f * 1.1f * Player.force);
        Assert.False(Player.CanThrow);
        game.Until(() => Player.CanThrow, "the next ball", patience: 2);

        Player.MoveToNextPos();
        game.Wait(0.2f);
        Assert.True(Player.IsFlying);
        game.Click(Thumb);
        Assert.Single(ThrownBalls, ball => !ball.Get<Body>().IsKinematic);
        Land(game, Player);
        Assert.Equal(1, Player.currentStage);
        Assert.True(Vector3.Distance(Player.Owner.Position, Player.stages[1].Position) < 0.5f);
        Assert.True(Player.CMCams[1].IsShown && !Player.CMCams[2].IsShown);
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// After a long spell without a touch the hint comes back over the running race, and not the start screen: the race
    /// runs on under it, and the next tap throws as ever and puts the hint away.
    /// </summary>
    [Fact]
    public void TheIdleHintLetsTheRaceRunAndTheTapThrow() => FreshGame.Run(() =>
    {
        using var game = StartRace();
        // The rivals, with nothing in their hands, cannot end the race while it waits.
        foreach (var rival in Rivals)
            rival.ballRB!.Owner.Destroy();
        game.Wait(timerForTUT - 1);
        Assert.False(Race.canvas.IsActive);
        game.Wait(1.5f);
        Assert.True(Race.canvas.IsActive);
        Assert.Equal(1, game.Stage.Time.Scale);
        Assert.Null(game.FindButton("Tap to start"));
        game.Click(Thumb);
        game.Wait(0.3f);
        Assert.Single(ThrownBalls);
        Assert.False(Race.canvas.IsActive);
        Assert.Empty(game.Errors);
    });

    /// <summary>However long a frame, a jump lands on its spot and does not fly on past it.</summary>
    [Fact]
    public void ALongFrameLandsTheJump() => FreshGame.Run(() =>
    {
        using var game = StartRace();
        Player.MoveToNextPos();
        OpponentsManager.instance!.CallStartMoving(1);
        game.Stage.Time.Scale = 90;
        game.Step();
        game.Step();
        game.Stage.Time.Scale = 1;
        game.Step();
        foreach (var racer in (StageRacer[])[Player, Rivals[1]])
        {
            Assert.False(racer.movingToNext || racer.IsFlying);
            Assert.True(Vector3.Distance(racer.Owner.Position, racer.stages[1].Position) < 0.5f);
        }
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// The race ends while the player's ball hangs in the air before the throw: the throw ends there, and no ball is
    /// thrown or held after. The player, third, lands on the podium and the level is lost.
    /// </summary>
    [Fact]
    public void TheRaceCanEndInTheMomentBeforeTheThrow() => FreshGame.Run(() =>
    {
        using var game = StartRace();
        ClimbToTheTop(game, Rivals[0]);
        game.Click(Thumb);
        Assert.Equal(Player.throwParent, Player.ballRB!.Owner.Parent);
        Rivals[0].first = true;
        Race.LevelComplete = true;
        game.Wait(0.5f);
        Assert.Null(Player.ballRB);
        Assert.Empty(ThrownBalls);
        game.Until(() => _LevelEndStatus == LevelEndStatus.fail, "the loss", patience: 10);
        Assert.Equal([2, 1, 0], Race.playerRanks!);
        Assert.True(Vector3.Distance(Player.Owner.Position, Race.finalPositions[0].Position) < 0.5f);
        Assert.Null(Player.ballRB);
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// At the start the rivals that race the player stand inside the picture, not half out of it at its edge: both
    /// from the middle lane, and from a side lane the one in the lane beside, whose rival beyond waits at the edge.
    /// </summary>
    [Theory]
    [InlineData(FirstLayout, 2, 80)]
    [InlineData(SecondLayout, 1, 150)]
    public void TheRivalsBesideThePlayerAreInTheView(int design, int seen, float margin) => FreshGame.Run(() =>
    {
        using var game = StartRace(design);
        game.Wait(2);
        var camera = game.Stage.Scene.FindBelow<CameraDriver>().Single().Owner.Get<Camera>();
        var lane = Player.Owner.Position.X;
        foreach (var rival in Rivals.Where(rival => MathF.Abs(rival.Owner.Position.X - lane) < 10))
            Assert.InRange(camera.WorldToScreen(rival.Owner.Position).X, margin, Screen.Width - margin);
        Assert.Equal(seen, Rivals.Count(rival => MathF.Abs(rival.Owner.Position.X - lane) < 10));
    });

    /// <summary>First wins, second and third lose; the podium place and the pose match, and a closed overlay no
    /// longer stops the race once it is over.</summary>
    [Theory]
    [InlineData(2, LevelEndStatus.pass)]
    [InlineData(1, LevelEndStatus.fail)]
    [InlineData(0, LevelEndStatus.fail)]
    public void TheRaceEndsOnThePodium(int place, LevelEndStatus result) => FreshGame.Run(() =>
    {
        using var game = StartRace();
        StageRacer winner = place == 2 ? Player : Rivals[1];
        ClimbToTheTop(game, winner);
        if (place == 1)
        {
            Player.MoveToNextPos();
            Land(game, Player);
        }
        winner.first = true;
        Race.LevelComplete = true;
        Race.PauseGame();
        Assert.Equal(1, game.Stage.Time.Scale);
        game.Until(() => _LevelEndStatus != LevelEndStatus.none, "the result", patience: 10);
        Assert.Equal((place, result), (Race.playerRanks![2], _LevelEndStatus));
        Assert.True(Vector3.Distance(Player.Owner.Position, Race.finalPositions[place].Position) < 0.5f);
        Assert.Equal((float)place, Player.anim.GetFloat(StageRacer.Place));
        Assert.Empty(game.Errors);
    });

    static void ClimbToTheTop(Playthrough game, StageRacer racer)
    {
        while (!racer.IsPlayerOnLastStage())
        {
            if (racer is Player_TS player)
                player.MoveToNextPos();
            else
                OpponentsManager.instance!.CallStartMoving(Rivals.ToList().IndexOf((Opponent_TS)racer));
            game.Wait(0.1f);
            Land(game, racer);
        }
    }
}
