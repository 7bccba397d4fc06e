namespace Quindle.Game.Ui;

/// <summary>
/// Carries its object to and fro along a smooth path. At each end it waits while a defender jumps for it.
/// </summary>
public sealed class TransitionMovePath : Component
{
    bool isMidBool_;
    bool isTurning;

    public required IReadOnlyList<SceneObject> waypointArray { get; init; }
    public required Animator Defender_1 { get; init; }
    public required Animator Defender_2 { get; init; }
    public float percentsPerSecond { get; set; } = 0.02f;
    public float currentPathPercent { get; private set; }

    // In the space of its parent, so that the path goes along when all of it is moved.
    SmoothPath Path => field ??= new(waypointArray.Select(point => Owner.Parent!.PointToLocal(point.Position)));

    protected override void Step()
    {
        var stride = percentsPerSecond * Time.Delta;
        currentPathPercent = Maths.Clamp01(currentPathPercent + (isMidBool_ ? -stride : stride));
        Owner.LocalPosition = Path.At(currentPathPercent);
        if (!isTurning && currentPathPercent == (isMidBool_ ? 0 : 1))
            Run(TurnBack(isMidBool_ ? Defender_1 : Defender_2));
    }

    protected override void Disabled() => isTurning = false;

    Routine TurnBack(Animator defender)
    {
        isTurning = true;
        defender.SetFloat("speed", percentsPerSecond);
        defender.Play("Jump");
        yield return Wait.Seconds(Maths.Clamp01(1 - percentsPerSecond));
        (isMidBool_, isTurning) = (!isMidBool_, false);
    }
}
