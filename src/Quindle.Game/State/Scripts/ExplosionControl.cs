/*
 * Hides the explosion on creation, then lets Show run a routine that puts it at the pivot, waits,
 * shows it, waits again and hides it.
 */
namespace Quindle.Game.State;

/// <summary>Shows an explosion at a pivot for a while, unless it is showing already.</summary>
public sealed class ExplosionControl : Component
{
    public required SceneObject explosion { get; init; }
    public required SceneObject pivot { get; init; }
    public float delayBeforeShowing { get; init; }
    public float delayBeforeDisabling { get; init; } = 2;

    public void Show()
    {
        if (!explosion.IsShown)
            Run(Explode());
    }

    protected override void Created() => explosion.Hide();

    Routine Explode()
    {
        (explosion.Position, explosion.Rotation) = (pivot.Position, pivot.Rotation);
        // The pose is copied once, before this wait, so later moves of the pivot are not copied.
        yield return Wait.Seconds(delayBeforeShowing);
        explosion.Show();
        yield return Wait.Seconds(delayBeforeDisabling);
        explosion.Hide();
    }
}
