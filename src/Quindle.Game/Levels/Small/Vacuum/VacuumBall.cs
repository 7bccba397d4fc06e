namespace Quindle.Game.Levels.Small.Vacuum;

/// <summary>
/// A ball of the vacuum floor: in the suction of its own colour it rises to the nozzle and sticks there; one that
/// falls off the floor comes back at a spawn point.
/// </summary>
public sealed class VacuumBall : Component
{
    public const string NozzleTag = "vacuum", FailZoneTag = "vacuumfailzone";

    /// <summary>Half of the two waits between touching the nozzle and being held by it.</summary>
    const float CatchStepSeconds = 0.05f;

    public bool moveUp { get; set; }

    public bool collided { get; set; }

    /// <summary>An acceleration that <see cref="NegativeGravity"/> gives the ball.</summary>
    public Vector3 force { get; init; }

    /// <summary>Units a second at which it rises to the nozzle.</summary>
    public float maxStep { get; init; } = 0.1f;

    public Body rb { get; private set; } = null!;

    public void NegativeGravity() => rb.AddAcceleration(force);

    protected override void Enabled() => rb = Owner.Get<Body>();

    protected override void Step()
    {
        if (!moveUp || VacuumController.instance is not { } vacuum)
            return;
        // Straight at the nozzle, with nothing of its fall left in it. It goes by its speed, so that the balls that it
        // meets on the way are nudged aside rather than flung.
        var way = vacuum.VacuumCenter.Position - Owner.Position;
        var distance = way.Length();
        rb.Velocity = distance < 1e-4f ? Vector3.Zero : way / distance * MathF.Min(maxStep, distance / Time.Delta);
    }

    protected override void TriggerStayed(Collider other)
    {
        if (moveUp || VacuumController.instance is not { EnableSuction: true } vacuum || other.Tag != Owner.Tag)
            return;
        rb.HasGravity = false;
        moveUp = true;
        vacuum.movingBalls.Add(this);
    }

    protected override void TriggerEntered(Collider other)
    {
        if (!collided && other.Tag == NozzleTag)
        {
            collided = true;
            Run(Stick(other.Owner));
        }
        else if (other.Tag == FailZoneTag)
            VacuumBallsCollector.instance?.ResetBallPosition(Owner);
    }

    /// <summary>
    /// Held by the nozzle in two short steps. A finger that lifts between them leaves the ball held until the next
    /// release.
    /// </summary>
    Routine Stick(SceneObject nozzle)
    {
        yield return Wait.Seconds(CatchStepSeconds);
        Owner.SetParent(nozzle);
        moveUp = false;
        SoundManagerNew.instance?.playSound(VacuumController.CatchSound);
        yield return Wait.Seconds(CatchStepSeconds);
        rb.IsKinematic = true;
        VacuumController.instance?.collectedBalls.Add(rb);
    }
}
