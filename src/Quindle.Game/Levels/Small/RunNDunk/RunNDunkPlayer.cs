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

    /// <summary>When, into the dunk, the ball leaves the hand at the ring.</summary>
    const float SecondsToRelease = 0.55f;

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

    /// <summary>Where the dunked ball goes through.</summary>
    public required SceneObject ring { get; init; }

    public Animator anim { get; private set; } = null!;

    static RunNDunkLevelManager Level => RunNDunkLevelManager.instance!;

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
            SetBallInHand();
            Owner.LocalRotation = Quaternion.Facing((ring.Position - Owner.Position).WithY(0));
            Run(DunkTheBall());
            if (Level.Decide())
                Run(Raise(RunNDunkLevelManager.OnLevelSuccess));
            anim.SetBool(Dunk, true);
        }
    }

    Routine DunkTheBall()
    {
        yield return Wait.Seconds(SecondsToRelease);
        var ball = Level.ball.Owner;
        ball.SetParent(Level.Owner);
        yield return ball.MoveTo(ring.Position + new Vector3(0, 0.6f, 0), 0.15f, Ease.OutQuad).UntilOver();
        ReleaseBall();
        SoundManagerNew.instance?.playSound("NetSwish");
        SoundManagerNew.instance?.playSound("CrowdCheer");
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
        SoundManagerNew.instance?.playSound("Thud");
        SoundManagerNew.instance?.playSound("CrowdOut");
        if (isFirstResult)
            Run(Raise(RunNDunkLevelManager.OnLevelFail));
    }

    public void Dribble(bool state) => anim.SetBool(Dribbling, state);
}
