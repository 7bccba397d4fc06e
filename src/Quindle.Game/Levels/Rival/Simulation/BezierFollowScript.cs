using Quindle.Game.Gameplay;
using Quindle.Game.Shot;

namespace Quindle.Game.Levels.Rival.Simulation;

/// <summary>
/// The pass ball's flight: a curve from the carrier's pass point over a middle point to the receiver's, in one
/// second of game time whatever the distance. On arrival the receiver takes the ball and gets his run order.
/// </summary>
public sealed class BezierFollowScript : Component
{
    /// <summary>A pass rises so far above the receiver's pass point at its middle control point, more on a long one.</summary>
    public const float Rise = 7, LongRise = 14, LongPass = 50;

    const float FlightSeconds = 1;

    public static BezierFollowScript? instance { get => field.OrNull(); private set; }

    public SceneObject? startPoint1 { get; set; }
    public SceneObject? endPoint1 { get; set; }

    /// <summary>The flight may start.</summary>
    public bool isFlightStarting { get; private set; }

    /// <summary>The ball hit a defender.</summary>
    public bool collided { get; set; }

    public float tParam { get; private set; }
    public Vector3 ballPosition { get; private set; }

    /// <summary>Passes completed in the move.</summary>
    public int passTaken { get; set; }

    static ShootController Passes => ShootController.instance!;
    static SimulationLevelManager Level => SimulationLevelManager.instance!;

    protected override void Created() => instance ??= this;

    protected override void Start() => FreelookCamAdjustmentValue();

    /// <summary>The middle control point of a pass between two points.</summary>
    public static Vector3 MiddleOf(Vector3 start, Vector3 end)
    {
        var distance = Vector3.Distance(start, end);
        var middle = distance < 0.00001f ? start : (start + end) / 2;
        return middle.WithY(end.Y + (distance > LongPass ? LongRise : Rise));
    }

    /// <summary>Where a ball is on the curve through three points.</summary>
    public static Vector3 OnCurve(Vector3 p0, Vector3 p1, Vector3 p2, float t) =>
        (1 - t) * (1 - t) * p0 + 2 * t * (1 - t) * p1 + t * t * p2;

    public void CalculatePoints()
    {
        if (startPoint1 is null || endPoint1 is null)
            return;
        var (start, end) = (startPoint1.Position, endPoint1.Position);
        var routes = Passes.routesParent.Children;
        (routes[0].Position, routes[1].Position, routes[2].Position) = (start, MiddleOf(start, end), end);
        Owner.SetParent(Passes.Owner);
        Owner.Scaled(1);
        Passes.mainPlayer?.Play(FigureClips.Pass);
        isFlightStarting = true;
    }

    protected override void PhysicsStep()
    {
        if (!isFlightStarting || !Passes.canPass)
            return;
        isFlightStarting = false;
        Passes.isPassFlying = true;
        Run(GoByTheRoute());
    }

    Routine GoByTheRoute()
    {
        if (collided)
            yield break;
        var routes = Passes.routesParent.Children;
        var (p0, p1, p2) = (routes[0].Position, routes[1].Position, routes[2].Position);
        if (Passes.mainPlayer is { } passer)
            Steering.Face(passer.Owner, p2);
        SoundManagerNew.instance?.playSound("BallThrow");
        while (tParam < 1)
        {
            // One long frame must not carry the ball past its end.
            tParam = Math.Min(1, tParam + Time.Delta / FlightSeconds);
            ballPosition = OnCurve(p0, p1, p2, tParam);
            if (!collided)
                Owner.Position = ballPosition;
            CheckDefenders();
            if (!Passes.canGoal && !(BallDetectorScript.instance?.ballCollidedWithOpponent ?? false))
                Passes.playerToPass?.Play(FigureClips.Catch);
            yield return Wait.NextFrame;
        }
        tParam = 0;
        Passes.isPassFlying = false;
        if (collided)
            Passes.RemoveBallParents();
        else if (Passes.canPass)
            Arrive();
    }

    void Arrive()
    {
        Passes.RemoveAndAddBallOnMainPlayer();
        Passes.canPass = false;
        passTaken++;
        SoundManagerNew.instance?.playSound("goalkeeper_catch");
        var isFirstPlay = GameConstants.GetSimulationLevelPlay() == 0;
        if (isFirstPlay)
            TutorialOnOff();
        CameraRotationController.instance?.resetCam = true;
        if (isFirstPlay && SimulationTutorialManager.instance is { tut4Rotation.IsShown: true } tutorial)
        {
            tutorial.tut4Rotation.Hide();
            tutorial.DelayTut2On();
        }
        CameraRotationController.instance?.allowRotate = true;
        FreelookCamAdjustmentValue();
        MainPlayerMoveToPoints(Level.indexOfNextPos, Level.RunSpots);
    }

    /// <summary>A defender whose reach the ball enters leaps; one whose body it meets drops it.</summary>
    void CheckDefenders()
    {
        if (collided)
            return;
        foreach (var collider in Stage.Physics.InSphere(Owner.Position, Court.BallRadius))
        {
            if (collider.Tag == SimulationDefenderController.ObstacleTag
                && collider.Owner.FindAbove<SimulationDefenderController>() is { } blocker)
            {
                BallDetectorScript.instance?.HitDefender(this, blocker);
                return;
            }
        }
        foreach (var collider in Stage.Physics.InSphere(Owner.Position, SimulationDefenderController.Reach))
        {
            if (collider.Owner.FindAbove<SimulationDefenderController>() is { } defender && defender.target != Owner)
                defender.BallCame(Owner);
        }
    }

    /// <summary>The run order after a pass: on to the next run spot, or to the shooting spot after the last pass.</summary>
    public void MainPlayerMoveToPoints(int index, IReadOnlyList<Vector3> spots)
    {
        if (Passes.mainPlayer is not { } carrier)
            return;
        if (index < spots.Count - 1)
        {
            carrier.targetPoint = spots[index];
            carrier.moveToNextPoint = true;
            Level.indexOfNextPos++;
        }
        else if (index == spots.Count - 1 && passTaken == Level.numberOfPasses)
        {
            Level.ShootingSpot?.Show();
            carrier.targetPoint = spots[index];
            carrier.moveToGoal = true;
            Level.indexOfNextPos++;
        }
    }

    /// <summary>The camera's angle for the next pass, and the marker over its receiver.</summary>
    public void FreelookCamAdjustmentValue()
    {
        if (TeamController.instance is not { } team || SimulationLevelManager.instance is not { } level)
            return;
        void Mark(int shown, int? hidden = null)
        {
            if (hidden is { } gone)
                team.teamPlayers[gone]?.baseParticle.Hide();
            team.teamPlayers[shown]?.baseParticle.Show();
        }
        var camera = CameraRotationController.instance;
        switch (level.levelVariant, passTaken)
        {
            case ( <= 2, 0):
                Mark(2);
                break;
            case (0, 1):
                camera?.positionForCameraPlacing = 64;
                Mark(4, hidden: 2);
                break;
            case (1, 1):
                camera?.positionForCameraPlacing = 60;
                Mark(3, hidden: 2);
                break;
            case (1, 2):
                camera?.positionForCameraPlacing = -70;
                Mark(4, hidden: 3);
                break;
            case (2, 1):
                camera?.positionForCameraPlacing = 0;
                break;
        }
    }

    void TutorialOnOff()
    {
        if (passTaken == 1)
            SimulationTutorialManager.instance?.tut1ForPassing.Hide();
        else if (passTaken == 2)
            SimulationTutorialManager.instance?.tut2ForPass2nd.Hide();
    }

    public void ClearFlight() => (isFlightStarting, collided, passTaken) = (false, false, 0);

    /// <summary>Removes the ordinary shot's current ball, once a move is over.</summary>
    public static void DestroyBall() => Ball_Instantiation_Controller.instance?.ballPrefabInstance?.Destroy();
}
