using Quindle.Game.Levels.Small.Throwing;

namespace Quindle.Game.Levels.Small.RunNDunk;

/// <summary>
/// A defender in a lane. It notices a runner that comes near, runs at it and stops in its way; the runner that then
/// reaches it is tackled if it has the ball, and otherwise knocks the defender over.
/// </summary>
public sealed class RunNDunkOpponent : Component
{
    /// <summary>The height of the run's floor, which a chasing defender keeps to.</summary>
    public const float FloorY = -12;

    public required Figure Figure { get; init; }

    /// <summary>Round the defender: a runner that enters it once the defender stands is met.</summary>
    public required Collider opponentCollider { get; init; }

    /// <summary>Ahead of the defender, one lane wide: a runner that enters it is chased.</summary>
    public required Collider rangeCollider { get; init; }

    public required LevelSounds Sounds { get; init; }

    public RunNDunkPlayer? target { get; private set; }

    /// <summary>Units a second.</summary>
    public float speed { get; init; } = 10;

    public bool move { get; private set; }
    public bool reachedTarget { get; private set; }
    public float attackDistance { get; init; } = 2;

    public Animator anim => Figure.Animator;

    public bool hasFallen { get; private set; }

    protected override void Enabled()
    {
        opponentCollider.IsEnabled = false;
        rangeCollider.IsEnabled = true;
    }

    protected override void TriggerEntered(Collider other)
    {
        if (hasFallen || other.Tag != "Obstacle" || other.Owner.Find<RunNDunkPlayer>() is not { } runner)
            return;
        if (!reachedTarget)
        {
            move = true;
            anim.SetBool("run", true);
            target = runner;
            opponentCollider.IsEnabled = true;
            rangeCollider.IsEnabled = false;
            Sounds.Play(Art.Sounds.Whoosh, volume: 0.6f);
        }
        else if (!runner.hasBall)
        {
            anim.SetBool("fall", true);
            hasFallen = true;
            Figure.Mood = -1;
            Sounds.Play(Art.Sounds.Thud);
        }
        else
        {
            runner.Fall();
        }
    }

    protected override void Step()
    {
        if (!move || target is null)
            return;
        var distance = Vector3.Distance(Owner.Position, target.Owner.Position);
        if (opponentCollider.IsEnabled && distance < attackDistance)
        {
            move = false;
            reachedTarget = true;
            anim.SetBool("attack", true);
            return;
        }
        var goal = new Vector3(target.Owner.Position.X, FloorY, target.Owner.Position.Z);
        var next = Steps.Towards(Owner.Position, goal, speed * Time.Delta);
        if ((goal - Owner.Position).WithY(0) is var way && way.LengthSquared() > 0.01f)
            Owner.Rotation = Quaternion.Facing(way);
        Owner.Position = next;
    }
}
