using Quindle.Game.Gameplay;

namespace Quindle.Game.Levels.Small.RunNDunk;

/// <summary>
/// A team-mate running down its lane. The one with the ball, at the end of the run, turns to the ring and dunks; one
/// tackled with the ball goes down, and the level is lost.
/// </summary>
public sealed class RunNDunkPlayer : Component
{
    public const string Dribbling = "dribble", Pass = "pass", Stop = "stop", Dunk = "dunk", Falling = "fall";

    /// <summary>Game seconds from the dunk, and from the fall, to the result.</summary>
    const float SecondsToResult = 2;

    const float ArrivalDistance = 0.5f;

    public required Figure Figure { get; init; }

    public bool hasBall { get; set; }
    public bool move { get; set; } = true;

    /// <summary>Set once, when it is brought down.</summary>
    public bool hasFallen { get; private set; }

    public required SceneObject target { get; set; }
    public required SceneObject dunkPoint { get; init; }

    /// <summary>Units a second.</summary>
    public float moveSpeed { get; init; } = 0.1f;

    public required SceneObject handPosition { get; init; }
    public required SceneObject ballLocator { get; init; }

    public Animator anim { get; private set; } = null!;

    static RunNDunkLevelManager Level => RunNDunkLevelManager.instance!;

    protected override void Created() => Figure.Animator.On(FigureClips.ReleaseEvent, ReleaseAtTheRing);

    protected override void Enabled()
    {
        anim ??= Figure.Animator;
        if (hasBall)
            Dribble(true);
    }

    protected override void Step()
    {
        anim.SetBool(RunnerMoves.Running, move);
        if (!move)
            return;
        if (Vector3.Distance(Owner.Position, target.Position) > ArrivalDistance)
        {
            var next = Steps.Towards(Owner.LocalPosition, target.LocalPosition, moveSpeed * Time.Delta);
            if (next != Owner.LocalPosition)
                Owner.LocalRotation = Quaternion.Facing(next - Owner.LocalPosition);
            Owner.LocalPosition = next;
        }
        else if (hasBall)
        {
            Level.enableTouch = false;
            hasBall = false;
            target = dunkPoint;
        }
        else if (target != dunkPoint && !anim.GetBool(Stop))
        {
            Level.enableTouch = false;
            anim.SetBool(Stop, true);
        }
        else if (target == dunkPoint && !anim.GetBool(Dunk))
        {
            // The slam is made for its spot, facing the ring: the last half unit of the run is taken in the stride.
            (Owner.LocalPosition, Owner.LocalRotation) = (dunkPoint.LocalPosition, dunkPoint.LocalRotation);
            SetBallInHand();
            anim.AppliesRootMotion = true;
            if (Level.Decide())
                Run(Raise(RunNDunkLevelManager.OnLevelSuccess));
            anim.SetBool(Dunk, true);
            Level.Sounds.Play(Art.Sounds.Whoosh, volume: 0.6f);
        }
    }

    /// <summary>The slam's moment: the ball goes down through the ring and its net.</summary>
    void ReleaseAtTheRing()
    {
        if (!anim.IsIn(RunnerMoves.Dunking) || Level.ball.Owner.Parent != handPosition)
            return;
        ReleaseBall();
        Level.ballRB.Velocity = FigureClips.SlammedBall;
        Haptics.Play(HapticPreset.LightImpact);
        Level.Sounds.Play(Art.Sounds.NetSwish);
        Level.Sounds.Play(Art.Sounds.Goal, volume: 0.6f);
        Level.Sounds.Play(Art.Sounds.CrowdCheer, volume: 0.6f);
    }

    Routine Raise(Signal result)
    {
        yield return Wait.Seconds(SecondsToResult);
        result.Raise();
    }

    public void SetBallInHand()
    {
        Level.ballAnim.IsEnabled = false;
        Figure.Attach(Level.ball.Owner, handPosition);
    }

    public void ReleaseBall()
    {
        var ball = Level.ball.Owner;
        ball.SetParent(Level.Owner);
        (Level.ballRB.IsKinematic, Level.ballRB.HasGravity) = (false, true);
    }

    /// <summary>Brought down by a tackle: the ball drops, and no later swipe or result counts.</summary>
    public void Fall()
    {
        if (hasFallen)
            return;
        hasFallen = true;
        move = false;
        anim.AppliesRootMotion = true;
        anim.SetBool(Falling, true);
        Figure.Mood = -1;
        var isFirstResult = Level.Decide();
        SetBallInHand();
        ReleaseBall();
        Level.ballRB.Velocity = Owner.Rotation * new Vector3(1.5f, 3, 4);
        Level.StopCamera();
        Level.Sounds.Play(Art.Sounds.Thud);
        Level.Sounds.Play(Art.Sounds.CrowdOut, volume: 0.6f);
        if (isFirstResult)
            Run(Raise(RunNDunkLevelManager.OnLevelFail));
    }

    public void Dribble(bool state) => anim.SetBool(Dribbling, state);
}
