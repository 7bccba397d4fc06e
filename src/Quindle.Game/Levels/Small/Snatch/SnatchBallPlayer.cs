/*
 * Lowers a jumper's animator speed when a clip raises the event named after SlowDownAnimation.
 */
namespace Quindle.Game.Levels.Small.Snatch;

/// <summary>What the jumpers' clips can ask of them.</summary>
public sealed class SnatchBallPlayer : Component
{
    const float SlowestSpeed = 0.1f;

    public required Animator animator { get; init; }

    public float slowRate { get; init; } = 0.01f;

    protected override void Start() => animator.On(nameof(SlowDownAnimation), SlowDownAnimation);

    public void SlowDownAnimation()
    {
        // Runs to its end within one call; slowRate must be above zero.
        while (animator.Speed > SlowestSpeed)
            animator.Speed -= slowRate;
    }
}
