using Quindle.Game.Gameplay;
using Quindle.Game.Levels.Rival.Simulation;
using Quindle.Game.Shot;
using Quindle.Game.Ui.Hud;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Tests.Levels;

public sealed class SimulationTests
{
    const int Level = 150, Blocked = 1, Open = 2;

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
        var (min, max) = Court.FloorArea;
        foreach (var layout in SimulationLayout.Variants)
        {
            foreach (var spot in layout.Team.Concat(layout.Runs))
            {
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

        Stroke(game, Seen(carrier).from, Seen(carrier).from + new Vector2(0, 500));
        game.Wait(1);
        Assert.Same(carrier, passes.mainPlayer);

        var receiver = TeamController.instance!.teamPlayers[Open]!;
        Stroke(game, Seen(carrier).from, Seen(receiver).from);
        game.Until(() => passes.isPassFlying, "the pass to fly", patience: 2);
        var mate = TeamController.instance.teamPlayers[3]!;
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
        Assert.Equal(3, level.lives);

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
        CurrentScore = (int)LevelDetailSetterController.instance!.TargetScore_2;
        HudController.instance!.UpdateStarsPanel();
        Assert.Equal(2, HudController.instance.numberOfActiveStars);

        level.variantsPass = 2;
        SimulationScoreManager.instance!.goal = true;
        SimulationScoreManager.instance.Delay();

        Assert.True(GameplayManager.instance!.IsDecided);
        Assert.Equal(2, getRating(levelSelected));
        Assert.Equal((int)LevelDetailSetterController.instance.CoinsEarned_3, CoinsEarned);
        Assert.Equal(1, GetSimulationLevelPlay());
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// The carrier who reaches the shooting spot is the one seen to shoot: the shot's figure stands on his spot in his
    /// kit, and wears its own again once the move's figures are gone.
    /// </summary>
    [Fact]
    public void TheCarrierTakesTheShotFromHisSpotInHisKit() => FreshGame.Run(() =>
    {
        using var game = StartAtFirstMove();
        var passes = ShootController.instance!;
        var shooter = PlayerThrow_AnimationController_Gameplay.instance!;
        var ownKit = shooter.Figure.Outfit;
        var carrier = passes.mainPlayer!;
        carrier.Figure.Outfit = Outfit.Opponents[0];
        var spot = SimulationLevelManager.instance!.ShootingSpot!;
        spot.Show();
        carrier.targetPoint = spot.Position;
        carrier.moveToGoal = true;
        game.Until(() => passes.canGoal && !carrier.moveToGoal, "the shooting spot", patience: 20);

        Assert.Same(Outfit.Opponents[0], shooter.Figure.Outfit);
        Assert.False(carrier.Owner.IsShown);
        Assert.InRange(Vector3.Distance(shooter.PlayerPositionPointer.Position.WithY(0), carrier.Owner.Position.WithY(0)), 0, 0.5f);

        SimulationScoreManager.instance!.ResetALL();
        game.Until(() => TeamController.instance!.teamPlayers[0] != carrier, "the next move", patience: 5);
        Assert.Same(ownKit, shooter.Figure.Outfit);
        Assert.Empty(game.Errors);
    });

    static Playthrough StartAtFirstMove()
    {
        var game = new Playthrough().StartInLevel(Level);
        game.Until(() => ShootController.instance is { mainPlayer.SimulationBall_Instance: not null }
            && SimulationLevelManager.instance is { } level && level.Screens.Fade.Opacity < 0.3f, "the first move", patience: 20);
        return game;
    }

    static (Vector2 from, float depth) Seen(SimulationPlayerAnimationController player)
    {
        var at = ShootController.instance!.simulationCamera.WorldToScreen(player.Owner.Position + Vector3.Up * 3);
        return (at.XY, at.Z);
    }

    static void Stroke(Playthrough game, Vector2 from, Vector2 to, float seconds = 0.4f)
    {
        game.Press(from);
        game.MoveTo((from + to) / 2, seconds / 2);
        game.MoveTo(to, seconds / 2);
        game.Release();
    }
}
