/*
 * Flies real shots through the physics and checks that each ends as its aim promises. TryAll does
 * the bulk of it: for each spot in a range it shoots at every aim point with each height allowed
 * for that outcome, watching the ball on the way. The other tests cover a ball that cannot come
 * down, a spot that changes in mid-flight and a computer shooter beside the player. Outcomes are
 * compared by the order of targetState, so that order matters here.
 */
using Quindle.Game.Shot;
using static Quindle.Game.State.GameConstants.targetState;

namespace Quindle.Game.Tests.Shot;

public sealed class FlightTests
{
    /// <summary>
    /// Shared by all the player's shots, so that in TryAll results differ only by spot, aim point
    /// and height.
    /// </summary>
    const float CleanFill = 0.38f;

    [Fact]
    public void FromCloseSpotsEachOutcomeEndsAsItShould() => FreshGame.Run(() => TryAll(spots => spots.CamPosArray_CloseRange));

    [Fact]
    public void FromMiddleSpotsEachOutcomeEndsAsItShould() => FreshGame.Run(() => TryAll(spots => spots.CamPosArray_MidRange));

    [Fact]
    public void FromLongSpotsEachOutcomeEndsAsItShould() => FreshGame.Run(() => TryAll(spots => spots.CamPosArray_LongRange));

    [Fact]
    public void ABallThatIsHeldUpOnTheRingIsAMiss() => FreshGame.Run(() =>
    {
        using var rig = new ShotRig();
        var ball = rig.Shoot(CleanFill);
        rig.Until(() => ball.IsInFlight);
        // The box closes the ring. The ball is set at rest 1 above it and may not move sideways,
        // so it can neither fall through nor roll off, and only a verdict of a miss can make the
        // input ready again.
        rig.Stage.Scene.AddChild("Lid", Court.RingCentre).Add(new BoxCollider(3, 0.3f, 3));
        (ball.Owner.Position, ball.rigidbody3D.Velocity) = (Court.RingCentre + Vector3.Up, Vector3.Zero);
        ball.rigidbody3D.Frozen = Freeze.X | Freeze.Z;

        rig.Until(() => rig.Input.IsReady);

        Assert.Equal([false], rig.Results);
    });

    [Fact]
    public void AFlyingBallStaysOnItsArcWhenTheSpotMoves() => FreshGame.Run(() =>
    {
        using var rig = new ShotRig();
        var ball = rig.Shoot(CleanFill);
        // The ball must be in the air before the spot changes; a goal then shows that its arc was
        // not worked out anew.
        rig.Wait(0.3f);
        rig.Spots.ChangeCameraAngle(rig.Spots.CamPosArray_LongRange);
        rig.Until(() => ball.Detector.IsDecided);

        Assert.Equal([true], rig.Results);
    });

    [Fact]
    public void AComputerShooterKeepsShootingAndLeavesThePlayersScoreAlone() => FreshGame.Run(() =>
    {
        using var rig = new ShotRig();
        var rival = ShooterScene.CreateComputer(ShooterProfile.Versus, rig.Hoop, rig.Input.cameraMain, Outfit.Player);
        rig.Stage.Scene.AddChild(rival.Owner.At(Court.Spot(15, -9)).Facing(Court.UnderRing));
        var results = new List<bool>();
        // Each result asks for the next shot, which keeps the rival going without a game mode to
        // drive it.
        rival.Scored += _ => Next(true);
        rival.Missed += () => Next(false);
        rival.Cycle.InitThrowingObjects();
        rival.RequestShot();

        rig.Until(() => results.Count == 20, realSeconds: 100);

        // Between 20% and 80% may go in, so the rival neither always scores nor always misses.
        Assert.InRange(results.Count(isGoal => isGoal), 4, 16);
        Assert.Equal(0, GameConstants.CurrentScore);
        // Creating a second shooter must not replace the player's launcher in the static instance.
        Assert.Same(rig.Shooter.Launcher, BallLauncher.instance);

        void Next(bool isGoal)
        {
            results.Add(isGoal);
            rival.RequestShot();
        }
    });

    /// <summary>Every aim point, with each height that it can be shot with, and the picture meanwhile.</summary>
    static void TryAll(Func<CameraAngleChangeAfterShot, IReadOnlyList<SceneObject>> range)
    {
        using var rig = new ShotRig();
        var (aims, launcher, camera) = (rig.Hoop.Aims, rig.Shooter.Launcher, rig.Input.cameraMain);
        (GameConstants.targetState Outcome, SceneObject Point)[] targets =
        [
            (TargetDump1, aims.Clean), (TargetDump2, aims.Board),
            .. aims.Misses.SelectMany(miss => miss.Value.Select(point => (miss.Key, point))),
        ];
        // Faults are gathered so that one run reports them all. The set keeps a fault once, even
        // if the ball shows it again at a later moment of the flight.
        var faults = new HashSet<string>();
        foreach (var spot in range(rig.Spots))
        {
            rig.Spots.ChangeCameraAngle([spot]);
            foreach (var (outcome, point) in targets)
            {
                foreach (var heightAlter in HeightsOf(outcome))
                {
                    var shot = $"{outcome} at {point.LocalPosition} from {spot.Position} with {heightAlter}";
                    (launcher.DumpTarget1, launcher.heightAlter) = (point, heightAlter);
                    // Whatever the outcome under test, its point now stands in DumpTarget1, so the
                    // same clean fill sends the ball there.
                    var isGoal = rig.Play(CleanFill, ball =>
                    {
                        var seen = camera.WorldToScreen(ball.Owner.Position);
                        // Only the two scoring outcomes must stay in view; a miss may leave it.
                        if (outcome <= TargetDump2 && (seen.Y > Screen.Height * 0.87f || !Screen.Area.Contains(seen.XY)))
                            faults.Add($"{shot} left the view");
                        if (outcome == TargetDump1 && !ball.Detector.isClear)
                            faults.Add($"{shot} touched the ring");
                    });
                    // From TargetProbablyMiss1 on, the ball may go in or stay out, so neither is a
                    // fault.
                    if (outcome < TargetProbablyMiss1 && isGoal != outcome <= TargetDump2)
                        faults.Add($"{shot} {(isGoal ? "went in" : "stayed out")}");
                }
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// The first two misses are shot only with 0.5 and the next four only with 0; the rest must
    /// work with both.
    /// </summary>
    static float[] HeightsOf(GameConstants.targetState outcome) => outcome switch
    {
        TargetMiss0 or TargetMiss1 => [0.5f],
        >= TargetMiss2 and <= TargetMiss5 => [0],
        _ => [0, 0.5f],
    };
}
