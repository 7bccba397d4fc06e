/*
 * Checks level 150, from the geometry of its passes and its passing camera to whole moves:
 * passing, losing a life, the third goal and the shot by the carrier. The first two tests call
 * static functions and need no running game. The others begin with StartAtFirstMove, which returns
 * once a carrier holds the ball, and act through Stroke, which draws a finger path between points
 * that Seen projects to the screen. Tests of the shot use RunToTheShootingSpot to send the carrier
 * there without playing the passes. The level's controllers are reached through their static
 * instances.
 */
using Quindle.Game.Gameplay;
using Quindle.Game.Levels.Rival.Simulation;
using Quindle.Game.Shot;
using Quindle.Game.Ui.Hud;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Tests.Levels;

public sealed class SimulationTests
{
    /// <summary>
    /// Blocked and Open are indexes into teamPlayers at the first move: a pass to 1 runs into a
    /// defender, a pass to 2 arrives.
    /// </summary>
    const int Level = 150, Blocked = 1, Open = 2;

    /// <summary>
    /// The limit itself still counts as short: 50 gives a rise of 7, so from a floor of -9 the
    /// middle lies at Y -2 and X 25, while 50.1 already gives 14 and Y 5.
    /// </summary>
    [Theory]
    [InlineData(50, 7)]
    [InlineData(50.1f, 14)]
    [InlineData(0, 7)]
    public void APassRisesMoreAboveItsEndOnceItIsLong(float distance, float rise)
    {
        var (start, end) = (new Vector3(0, -9, 4), new Vector3(distance, -9, 4));
        var middle = BezierFollowScript.MiddleOf(start, end);

        Assert.Equal(end.Y + rise, middle.Y, 3);
        Assert.Equal(distance / 2, middle.X, 3);
        Assert.Equal(end, BezierFollowScript.OnCurve(start, middle, end, 1));
    }

    /// <summary>Wherever a team mate stands and whichever way the camera looks at him, it stays inside the walls.</summary>
    [Fact]
    public void ThePassingCameraStaysInsideTheVenue()
    {
        // The floor area is flat, so its Y is the world's Z in the checks below.
        var (min, max) = Court.FloorArea;
        foreach (var layout in SimulationLayout.Variants)
        {
            foreach (var spot in layout.Team.Concat(layout.Runs))
            {
                // Steps of 5 degrees give 72 directions; 180 is left out because it is the same as
                // -180.
                for (var degrees = -180; degrees < 180; degrees += 5)
                {
                    var camera = CameraRotationController.SpotFor(SimulationLayout.OnFloor(spot), degrees);
                    Assert.InRange(camera.X, min.X + 1, max.X - 1);
                    Assert.InRange(camera.Z, min.Y + 1, max.Y - 1);
                    Assert.True(camera.Y > SimulationLayout.Floor + 9, $"the camera is low at {spot} and {degrees}");
                }
            }
        }
    }

    [Fact]
    public void AStrokeOnlyPassesFromTheCarrierToATeamMateAndNotTwiceInOneFlight() => FreshGame.Run(() =>
    {
        using var game = StartAtFirstMove();
        var passes = ShootController.instance!;
        var carrier = passes.mainPlayer!;

        // This stroke starts on the carrier but ends on no team mate, so the ball must stay with
        // him.
        Stroke(game, Seen(carrier).from, Seen(carrier).from + new Vector2(0, 500));
        game.Wait(1);
        Assert.Same(carrier, passes.mainPlayer);

        var receiver = TeamController.instance!.teamPlayers[Open]!;
        Stroke(game, Seen(carrier).from, Seen(receiver).from);
        game.Until(() => passes.isPassFlying, "the pass to fly", patience: 2);
        var mate = TeamController.instance.teamPlayers[3]!;
        // A quick stroke, so that it is finished while the first pass is still in the air;
        // passTaken below must then remain 1.
        Stroke(game, Seen(carrier).from, Seen(mate).from, seconds: 0.1f);
        game.Until(() => !passes.isPassFlying, "the pass to land", patience: 3);

        Assert.Same(receiver, passes.mainPlayer);
        Assert.Equal(1, BezierFollowScript.instance!.passTaken);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void APassIntoADefenderCostsALifeAndGoesBackToTheFirstMove() => FreshGame.Run(() =>
    {
        using var game = StartAtFirstMove();
        var level = SimulationLevelManager.instance!;
        // As if this move were the second: the cut-off pass must still send the next one back to the first.
        level.levelVariant = 1;
        var carrier = ShootController.instance!.mainPlayer!;
        Stroke(game, Seen(carrier).from, Seen(TeamController.instance!.teamPlayers[Blocked]!).from);
        game.Until(() => BallDetectorScript.instance is { ballCollidedWithOpponent: true }, "a defender to cut the pass off", patience: 3);
        // The cut-off alone takes no life yet; the count drops only on the way to the next move.
        Assert.Equal(3, level.lives);

        // The lower count is not enough: a carrier must hold a ball again before the move counters
        // are read.
        game.Until(() => level.lives == 2 && ShootController.instance!.mainPlayer is { SimulationBall_Instance: not null },
            "the next move", patience: 12);
        Assert.Equal((0, 0), (level.levelVariant, level.variantsPass));
        Assert.Empty(game.Errors);
    });

    /// <summary>The third goal wins with the stars that the HUD shows, and pays the top coins whatever they are.</summary>
    [Fact]
    public void TheThirdGoalKeepsTheShownStarsAndPaysTheTopCoins() => FreshGame.Run(() =>
    {
        using var game = StartAtFirstMove();
        var level = SimulationLevelManager.instance!;
        // The score is set for two stars while the third goal is about to fall, so that stars and
        // coins differ and show which rule each follows.
        CurrentScore = (int)LevelDetailSetterController.instance!.TargetScore_2;
        HudController.instance!.UpdateStarsPanel();
        Assert.Equal(2, HudController.instance.numberOfActiveStars);

        // Two moves already passed make the next goal the third.
        level.variantsPass = 2;
        SimulationScoreManager.instance!.goal = true;
        // The goal flag must be set before this call, and the level is decided within it, as no
        // game time passes before the checks.
        SimulationScoreManager.instance.Delay();

        Assert.True(GameplayManager.instance!.IsDecided);
        Assert.Equal(2, getRating(levelSelected));
        Assert.Equal((int)LevelDetailSetterController.instance.CoinsEarned_3, CoinsEarned);
        Assert.Equal(1, GetSimulationLevelPlay());
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// The carrier who reaches the shooting spot shoots: he takes the shot's mark and holds a ball there while the shot's
    /// own figure keeps out of sight in its own kit, and so does the shot's own ball: one ball is seen, his. The throw plays
    /// on him, and the shot's ball flies from his hands as the one that he held goes.
    /// </summary>
    [Fact]
    public void TheCarrierTakesTheShotHimself() => FreshGame.Run(() =>
    {
        using var game = StartAtFirstMove();
        var passes = ShootController.instance!;
        var shooter = PlayerThrow_AnimationController_Gameplay.instance!;
        // Taken before the run, so that the later comparison shows whether the hidden figure was
        // given another outfit.
        var ownKit = shooter.Figure.Outfit;
        var carrier = RunToTheShootingSpot(game);

        Assert.True(carrier.Owner.IsShown);
        Assert.False(shooter.PlayerCharacterInstance.IsShown);
        Assert.Same(ownKit, shooter.Figure.Outfit);
        Assert.Equal(shooter.PlayerPositionPointer.Position, carrier.Owner.Position);
        // Looks at the hand's children afresh on each call, as the answer changes from true to
        // false at the throw.
        bool Holds() => carrier.Figure.Ball.Children.Any(child => child.IsShown);
        Assert.True(Holds());

        game.Until(() => Ball_Instantiation_Controller.instance is { Ball: { } ball } && !ball.isThrown
            && ThrowControl.instance!.enableSwipeTouch, "the shot's ball", patience: 10);
        var shotBall = Ball_Instantiation_Controller.instance!.Ball!;
        Assert.False(shotBall.materialControl.renderer3D.IsEnabled);
        var (flewFrom, hands) = (Vector3.Zero, Vector3.Zero);
        // Both positions are recorded at the very moment of the throw, since the ball has left the
        // hands by the next look. The handler must be attached before Launch, and a zero vector
        // means that no throw has come yet.
        ThrowControl.instance!.OnThrow += ball => (flewFrom, hands) = (ball.Owner.Position, carrier.Figure.Ball.Position);
        BallLauncher.instance!.Launch(targetState.TargetDump1);
        Assert.True(carrier.Figure.Animator.IsIn(ShooterMoves.Throw));
        game.Until(() => flewFrom != Vector3.Zero, "the throw", patience: 3);
        Assert.False(Holds());
        Assert.True(shotBall.materialControl.renderer3D.IsEnabled);
        Assert.InRange(Vector3.Distance(flewFrom, hands), 0, 3);
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// Once on the spot he stands still, the ball in his hands, until he throws; a throw that begins sooner plays through
    /// and is not stopped in the middle.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCarrierHoldsStillUntilHeThrows(bool throwsAtOnce) => FreshGame.Run(() =>
    {
        using var game = StartAtFirstMove();
        var moves = RunToTheShootingSpot(game).Figure.Animator;
        game.Until(() => Ball_Instantiation_Controller.instance is { Ball.isThrown: false }, "the shot's ball", patience: 10);
        // In this case the throw starts before the carrier has settled into his still pose, which
        // is when a late stop could cut it off.
        if (throwsAtOnce)
            BallLauncher.instance!.Launch(targetState.TargetDump1);
        game.Wait(1.2f);

        // A switched-off animator is what holds him still, so it must be off while he waits and on
        // while he throws.
        Assert.Equal(throwsAtOnce, moves.IsEnabled);
        Assert.Equal(!throwsAtOnce, moves.IsIn(ShooterMoves.PreThrow));
        if (!throwsAtOnce)
        {
            BallLauncher.instance!.Launch(targetState.TargetDump1);
            // Launch has to switch the animator on again at once, or the throw would not be seen
            // to play.
            Assert.True(moves.IsEnabled && moves.IsIn(ShooterMoves.Throw));
        }
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// Sets the target and the run flag itself, as no pass is played here, and returns the carrier
    /// once he has arrived: canGoal is set and his own flag is cleared.
    /// </summary>
    static SimulationPlayerAnimationController RunToTheShootingSpot(Playthrough game)
    {
        var passes = ShootController.instance!;
        var carrier = passes.mainPlayer!;
        var spot = SimulationLevelManager.instance!.ShootingSpot!;
        spot.Show();
        carrier.targetPoint = spot.Position;
        carrier.moveToGoal = true;
        game.Until(() => passes.canGoal && !carrier.moveToGoal, "the shooting spot", patience: 20);
        return carrier;
    }

    static Playthrough StartAtFirstMove()
    {
        var game = new Playthrough().StartInLevel(Level);
        // A ball in the carrier's hands is not enough; the fade must also have dropped below 0.3
        // opacity.
        game.Until(() => ShootController.instance is { mainPlayer.SimulationBall_Instance: not null }
            && SimulationLevelManager.instance is { } level && level.Screens.Fade.Opacity < 0.3f, "the first move", patience: 20);
        return game;
    }

    /// <summary>
    /// Aims 3 units above the player's position, on his body rather than at his feet. Player and
    /// camera move, so ask again right before each stroke.
    /// </summary>
    static (Vector2 from, float depth) Seen(SimulationPlayerAnimationController player)
    {
        var at = ShootController.instance!.simulationCamera.WorldToScreen(player.Owner.Position + Vector3.Up * 3);
        return (at.XY, at.Z);
    }

    /// <summary>
    /// Goes through the midpoint, each half taking half the time: 500 pixels in 0.4 s is 250 in 0.2
    /// s, twice.
    /// </summary>
    static void Stroke(Playthrough game, Vector2 from, Vector2 to, float seconds = 0.4f)
    {
        game.Press(from);
        game.MoveTo((from + to) / 2, seconds / 2);
        game.MoveTo(to, seconds / 2);
        game.Release();
    }
}
